using Pilferox.Desktop;

namespace Pilferox.Playtest;

/// <summary>Takes pictures of screens at several sizes, and checks that no button is off the screen.</summary>
abstract class ScreenTour : Tour
{
    /// <summary>The smallest window: the interface at its smallest, with no room to spare either way.</summary>
    protected static readonly (int Width, int Height) Smallest = (GameWindow.SmallestWidth, GameWindow.SmallestHeight);

    protected abstract (int Width, int Height)[] Sizes { get; }

    /// <summary>Lets things settle, and takes the picture at each size.</summary>
    protected void Show(Play play, string name)
    {
        play.Wait(1);
        AtEachSize(play, () => Picture(play, name));
    }

    protected void ShowStaged(Play play, string name, BaseUI panel, Action open)
    {
        open();
        Show(play, name);
        panel.Hide();
        play.Wait(0.5f);
    }

    /// <summary>The close view is framed when a panel opens, so the panel is opened anew at each size.</summary>
    protected void Visit(Play play, Key key, string name, Action? browse = null) =>
        AtEachSize(
            play,
            () =>
            {
                play.Press(key);
                browse?.Invoke();
                play.Wait(0.7f);
                Picture(play, name);
                play.Press(Key.Escape);
                play.Wait(0.7f);
            }
        );

    protected void ShowChest(Play play, RawTreasure treasure)
    {
        var panel = The.UI.treasureChestPanel;
        panel.chest = treasure;
        panel.SetupGold();
        ShowStaged(play, "chest", panel, panel.Open);
    }

    protected void ShowWarning(Play play, string creature)
    {
        var panel = The.UI.warningPanel;

        // Or the picture might catch it between two blinks.
        panel.blinkDuration = panel.totalBlinkTime = 60;
        ShowStaged(play, "warning", panel, () => panel.ShowWarning($"Someone is stealing your {creature}"));
    }

    /// <summary>They would walk into the pictures, and knock the player about.</summary>
    protected static void SendRivalsAway() => Scenes.FindAll<QzBotController>().ForEach(bot => bot.SetActive(false));

    void AtEachSize(Play play, Action take)
    {
        foreach (var (width, height) in Sizes)
        {
            play.Resize(width, height);
            take();
        }
    }

    static void Picture(Play play, string name)
    {
        var screen = new Rect(Vector2.Zero, Device.ScreenSize);
        play.Shot($"{name}-{screen.Width}x{screen.Height}");
        foreach (var button in Button.AllReachable().Where(each => each.SceneObject.GetInParents<ScrollView>() is null))
        {
            var bounds = button.Rect.ScreenBounds.Grown(-1);
            play.Check(screen.Intersect(bounds) == bounds, $"\"{button.SceneObject}\" is on the screen in {name}");
        }
    }
}
