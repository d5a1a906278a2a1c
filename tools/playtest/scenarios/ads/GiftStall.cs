/*
 * Builds a small scene round one panel: a camera, a lawn, a turning box and a screen with buttons.
 * Opening the panel stops game time, and the end of its closing motion starts it again. Watch asks
 * AdManager for a video, whose callback counts a gift and rewrites the tally, while Restock
 * requests another video to be loaded.
 */
using Pilferox.Content;
using Pilferox.Engine.Modelling;
using Quorvane.UI;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Playtest;

/// <summary>A panel that stops game time and gives a gift for a video, in a scene with little else.</summary>
sealed class GiftStall(Label tally) : BaseUI
{
    public static Scene Scene { get; } = new("Gift stall", Build);

    public int Gifts { get; private set; }

    /// <summary>
    /// Not done on Hide, so the world stays still until the panel has finished closing.
    /// </summary>
    public override void OnOutAnimationFinish() => Time.Scale = 1;

    protected override void OnStart()
    {
        // Videos are loaded only on request, so that the stall can run out of them.
        AdManager.Instance.adsConfig.checkLoadAdsInterval = float.PositiveInfinity;
        AdManager.Instance.InitAdsInGame(hasShowBanner: false);
    }

    static SceneObject[] Build() =>
        [
            .. ServiceObjects.Build(new OutsideServices(), out _),
            new SceneObject("Camera").At(0, 3, -8).Turned(pitch: 12).With(new Camera()),
            Tile(900, 900).Paint(Palette.Grass).Build("Grass"),
            Box(2, 2, 2, round: 0.2f)
                .At(0, 1, 0)
                .Paint(Palette.Coral)
                .Build("Gift")
                .With(new BlobShadow(1.8f), TweenAnimation.Spin(Vector3.Up, secondsPerTurn: 4)),
            Screens(),
        ];

    static SceneObject Screens()
    {
        var root = Widgets.Screen("Screens");
        root.SceneObject.Add(new Manager { background = root.SceneObject.AddBackground(Theme.Dim) });

        var panel = root.Group("Stall");
        var window = panel.Window("Gifts", Icons.Chest, Theme.Yellow, 560, 340);
        var tally = window.Body.Pill(Icons.Coin, "0").Pin(Anchor.Top, 0, -40).Caption;
        // The order is fixed by what each part needs: the stall takes the tally's caption, and the
        // buttons take the stall's methods.
        var stall = panel.SceneObject.AddPanel(new GiftStall(tally), PanelMotion.Pop, sortingOrder: 10);
        window.Close.OnClick(stall.Hide);

        var offers = window.Body.Row().Across(Anchor.Bottom, 80, y: 10);
        offers.TextButton("Watch", Theme.Green, Icons.Video).OnClick(stall.AskForVideo);
        offers.TextButton("Restock", Theme.Blue).OnClick(() => AdManager.Instance.LoadAd(AdsType.Rewarded));

        // The menu hangs from the root and not from the panel, so it stays on the screen when the
        // panel is hidden.
        var menu = root.Column().Down(Anchor.Left, 80, x: Theme.Margin, margin: Theme.Margin);
        menu.IconButton(Icons.Chest, "Gifts", Theme.Yellow).OnClick(stall.Open);
        menu.IconButton(Icons.Video, "Banners", Theme.Blue).OnClick(ShowInlineAds);
        return root.SceneObject;
    }

    static void ShowInlineAds()
    {
        AdManager.Instance.Show(AdsType.Banner, null, "");
        AdManager.Instance.Show(AdsType.MREC, null, "");
    }

    void Open()
    {
        // The panel's opening motion has to run on a clock that Time.Scale does not stop, or it
        // would hang at its first frame.
        Time.Scale = 0;
        Show();
    }

    /// <summary>
    /// Gifts goes up in the callback, not on the click, so asking alone pays nothing. The first
    /// payment turns both the count and the text from 0 to 1.
    /// </summary>
    void AskForVideo() => AdManager.Instance.ShowRewardedVideo(() => tally.Text = $"{++Gifts}", null, "gift");

    sealed class Manager : UIManagerSingleton<Manager>;
}
