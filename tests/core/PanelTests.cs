/*
 * Checks how panels open, close and share backgrounds, and what can be clicked meanwhile. The
 * constructor builds a canvas with one button behind three panels, each with a different motion
 * and a button of its own. Tests call Show and Hide, run frames, then compare the scene with
 * AssertOpen or AssertAllClosed. Each Witness logs its animation callbacks, so the order and
 * number of calls can be checked too.
 */
using Quorvane.UI;

namespace Pilferox.Tests.Core;

/// <summary>All of it happens while game time stands still.</summary>
public sealed class PanelTests : IDisposable
{
    static readonly Color Dim = Color.Black.WithAlpha(0.5f);

    readonly MainLoop loop = new();
    readonly SceneObject root = new SceneObject("Root").With(new Canvas());
    readonly Button behind;
    readonly Witness[] panels;

    public PanelTests()
    {
        // Motions therefore have to run on unscaled time, or no panel would ever finish opening.
        Time.Scale = 0;
        root.Add(new Manager { background = root.AddBackground(Dim) });
        // Reachable only while no panel is open, which makes it the probe for blocked input.
        behind = root.Child("Behind").Add(new Button());
        PanelMotion[] motions = [PanelMotion.Pop, PanelMotion.Slide(Move.MoveDirection.Right), PanelMotion.Fade];
        // Index 0 pops, 1 slides and 2 fades, with sorting orders 10, 20 and 30.
        panels =
        [
            .. motions.Select(
                (motion, i) => root.Child("Panel").With(new Button()).AddPanel(new Witness(), motion, 10 * (i + 1))
            ),
        ];
        Scenes.Add(root);
    }

    /// <summary>
    /// Searched anew on each read, since showing several panels adds backgrounds.
    /// </summary>
    List<UIBackground> Backgrounds => root.GetAllInChildren<UIBackground>();

    public void Dispose() => loop.Dispose();

    [Fact]
    public void A_panel_that_starts_hidden_is_never_on_screen_and_raises_nothing()
    {
        AssertAllClosed();
        loop.RunSeconds(1);

        AssertAllClosed();
        Assert.All(panels, panel => Assert.Empty(panel.Calls));
    }

    [Fact]
    public void A_panel_comes_and_goes_once_however_often_it_is_asked()
    {
        var panel = panels[1];
        loop.RunFrames();

        panel.Show();
        panel.Show();
        loop.RunFrames();
        // After one frame the slide still stands a full canvas width to the right, so it does not
        // skip its starting position.
        Assert.Equal(Canvas.Area.Size.X, panel.Transform.LocalPosition.X);
        loop.RunSeconds(0.5f);
        AssertOpen(panel);

        panel.Hide();
        panel.Hide();
        // Input goes back to the button behind at once, before the closing motion has run.
        Assert.Equal([behind], Button.AllReachable());
        loop.RunSeconds(0.5f);
        AssertAllClosed();
        Assert.Equal(["in", "shown", "out", "hidden"], panel.Calls);
    }

    [Fact]
    public void A_hide_takes_over_from_where_the_show_had_got_to()
    {
        loop.RunFrames();
        panels[0].Show();
        loop.RunFrames(3);
        var (scale, alpha) = (panels[0].Transform.LocalScale, panels[0].UiElement.CanvasGroup.Alpha);

        panels[0].Hide();

        // Proves the show was caught midway; at either end the comparison below would say little.
        Assert.InRange(alpha, 0.1f, 0.9f);
        Assert.Equal((scale, alpha), (panels[0].Transform.LocalScale, panels[0].UiElement.CanvasGroup.Alpha));
    }

    [Fact]
    public void Any_flurry_of_shows_and_hides_ends_as_last_asked()
    {
        var dice = new Dice(3);
        loop.RunFrames();
        for (var round = 0; round < 300; round++)
        {
            var panel = dice.Pick(panels);
            for (var flips = dice.Range(2, 6); flips > 0; flips--)
            {
                (panel.IsVisible() ? (Action)panel.Hide : panel.Show)();
                // A quarter of the picks are 0, so opposite requests often follow each other with
                // no frame between.
                loop.RunFrames(dice.Pick([0, 0, 1, 2, 11, 14, 18, 19]));
            }
            loop.RunSeconds(0.5f);
            // Only the last two calls are compared, because interrupted motions may leave starts
            // without finishes before them.
            Assert.Equal(panel.IsVisible() ? ["in", "shown"] : ["out", "hidden"], panel.Calls[^2..]);

            if (panel.IsVisible())
                AssertOpen(panel);
            panel.Hide();
            loop.RunSeconds(0.5f);
            AssertAllClosed();
        }
        // Backgrounds are reused: 300 rounds must not pile them up.
        Assert.Equal(2, Backgrounds.Count);
    }

    [Fact]
    public void A_show_cut_short_by_deactivation_is_made_good()
    {
        loop.RunFrames();
        panels[0].Show();

        root.SetActive(false);
        root.SetActive(true);

        // No frame has run since the show, so reactivation itself must bring the panel to its
        // finished state.
        AssertOpen(panels[0]);
    }

    [Fact]
    public void Each_open_panel_has_a_background_just_below_it_and_a_tint_does_not_linger()
    {
        panels[0].UiElement.newColorBackground = true;
        Array.ForEach(panels, panel => panel.Show());
        // Each background sorts one below its panel, such as 9 under 10, and only the first panel
        // asks for its own colour.
        Assert.Equal(
            [(9, Color.Black), (19, Dim), (29, Dim)],
            Backgrounds.Select(each => (each.canvas.SortingOrder, each.bgImg.Color)).OrderBy(each => each.SortingOrder)
        );

        Array.ForEach(panels, panel => panel.Hide());
        panels[1].Show();
        // The background now in use may be the one tinted black before, so its colour has to be
        // set again.
        Assert.Equal(Dim, Backgrounds.Single(each => each.uiElement.isVisible).bgImg.Color);
    }

    [Fact]
    public void An_element_that_deactivates_when_hidden_comes_back_only_through_ShowUiElement()
    {
        var element = panels[0].UiElement;
        element.disableWhenHidden = true;
        element.Show(instantAction: true);
        element.HideUiElement();
        loop.RunSeconds(0.5f);
        Assert.False(element.SceneObject.IsActive);

        element.ShowUiElement();
        loop.RunSeconds(0.5f);
        AssertOpen(panels[0]);
    }

    /// <summary>
    /// Holds only once the motion has ended and with no other panel open: the panel's button is the
    /// sole reachable one, and exactly one background is enabled.
    /// </summary>
    void AssertOpen(Witness panel)
    {
        Assert.Equal([panel.SceneObject.Require<Button>()], Button.AllReachable());
        Assert.Equal(
            (Vector3.Zero, Vector3.One, 1),
            (panel.Transform.LocalPosition, panel.Transform.LocalScale, panel.UiElement.CanvasGroup.Alpha)
        );
        Assert.Equal(1, Backgrounds.Single(each => each.canvas.Enabled).uiElement.CanvasGroup.Alpha);
    }

    void AssertAllClosed()
    {
        Assert.Equal([behind], Button.AllReachable());
        Assert.All(root.GetAllInChildren<UIElement>(), each => Assert.False(each.isVisible || each.Canvas.Enabled));
    }

    sealed class Manager : UIManagerSingleton<Manager>;

    sealed class Witness : BaseUI
    {
        public List<string> Calls { get; } = [];

        public override void OnInAnimationStart() => Calls.Add("in");

        public override void OnInAnimationFinish() => Calls.Add("shown");

        public override void OnOutAnimationStart() => Calls.Add("out");

        public override void OnOutAnimationFinish() => Calls.Add("hidden");
    }
}
