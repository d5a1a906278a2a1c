using Quorvane.UI;
using Tidewick;

namespace Pilferox.Content;

/// <summary>The toasts, the warning banner and the two notices of a missing network.</summary>
public static class Notices
{
    public static ToastPanel NoEmptySlot(Behaviour root) =>
        Toast(root, new NoEmptySlotPanel(), Icons.Home, "No empty slot in your house!", y: -172);

    public static ToastPanel NotEnoughMoney(Behaviour root) =>
        Toast(root, new NotEnoughMoneyPanel(), Icons.Coin, "Not enough money!", y: -244);

    /// <summary>For the loading scene. It is small, for the game plays just as well without a network.</summary>
    public static NetworkErrorPanel2 Offline(Behaviour screen)
    {
        var banner = screen
            .Toast(Icons.NoNetwork, "No network", width: 260)
            .Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
            .Hidden();
        var notice = banner.SceneObject.Add(new NetworkErrorPanel2());
        banner.SceneObject.Add(new Button()).OnClick(notice.OnTap);
        return notice;
    }

    public static WarningPanel Warning(Behaviour root)
    {
        var screen = root.Group("Warning");
        var banner = screen.Toast(Icons.Warning, "", width: 660).Pin(Anchor.Top, 0, -100);
        banner.Sprite = Plates.Chip(Theme.Red);

        // The blink has a group of its own, since the panel's is busy fading in and out.
        var panel = new WarningPanel
        {
            canvasGroup = banner.SceneObject.Add(new CanvasGroup()),
            warningText = banner.Caption,
        };
        return screen.SceneObject.AddPanel(panel, PanelMotion.Fade, ScreenOrder.Notices, useBackground: false);
    }

    /// <summary>
    /// Up to three lines, under the counters at the top, where it hides no button and not the player. A long notice
    /// wraps rather than shrinks: the causes are in words, and a long name is cut short.
    /// </summary>
    public static SaveNoticePanel SaveTrouble(Behaviour root)
    {
        var screen = root.Group("Save notice");
        var banner = screen.Toast(Icons.Warning, "", width: 760).Pin(Anchor.Top, 0, -96).Sized(760, 96);
        banner.Caption.Style = banner.Caption.Style with { Wraps = true };
        var panel = new SaveNoticePanel
        {
            message = banner.Caption,
            icon = banner.Glyph,
            warning = Icons.Warning,
            mended = Icons.Check,
        };
        return screen.SceneObject.AddPanel(panel, PanelMotion.Fade, ScreenOrder.Notices, useBackground: false);
    }

    public static NetworkErrorPanel NetworkError(Behaviour root)
    {
        var screen = root.Group("Network error");
        var card = screen.Card(480, 380);
        card.Ribbon("No Network", Theme.Red, width: 300);
        card.Icon(Icons.NoNetwork, 130).Pin(Anchor.Top, 0, -50);
        card.Prose("Check your connection\nand try again.", Theme.TextSize).Across(Anchor.Top, 70, y: -186, margin: 50);

        var panel = screen.SceneObject.AddPanel(new NetworkErrorPanel(), PanelMotion.Pop, ScreenOrder.NetworkError);
        card.SceneObject.Add(new Button()).OnClick(panel.OnTap);
        card.TextButton("OK", Theme.Green).Pin(Anchor.Bottom, 0, 40).Keyed(Key.Escape, inset: 10).OnClick(panel.OnTap);
        return panel;
    }

    static ToastPanel Toast(Behaviour root, ToastPanel panel, Sprite icon, string text, float y) =>
        root.Toast(icon, text, width: 130 + 13 * text.Length)
            .Pin(Anchor.Top, 0, y)
            .SceneObject.AddPanel(panel, PanelMotion.Pop, ScreenOrder.Notices, useBackground: false);
}
