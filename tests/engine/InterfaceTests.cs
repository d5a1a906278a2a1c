/*
 * Drives the interface as a player would, with pointer, wheel and key input fed to the main loop,
 * and checks clicks, touches, the stick's axis and the draw list. Tests build their controls under
 * one root canvas, send input through the helpers and run frames to let it take effect. Buttons
 * made by the helper write their names to a shared click list. Points are in pixels, counted from
 * the bottom left corner of the screen.
 */
namespace Pilferox.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    readonly MainLoop loop = new();
    /// <summary>
    /// Keep this below the loop: field initialisers run in textual order, so the screen joins the
    /// scene once the loop exists.
    /// </summary>
    readonly SceneObject root = Scenes.Add(new SceneObject("Screen").With(new Canvas()));
    readonly List<string> clicks = [];

    public void Dispose() => loop.Dispose();

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_corner_button_stays_in_its_corner_and_takes_an_instant_click(int width, int height)
    {
        Device.ScreenSize = new Vector2(width, height);
        var button = AddButton(root, "jump", Anchor.BottomRight);

        Click(new Vector2(width - 5, 5));

        Assert.Equal(["jump"], clicks);
        Assert.Equal(width, button.Rect.ScreenBounds.Max.X, 0.01f);
        Assert.True(Vector2.GreaterThanOrEqualAll(Canvas.Area.Size, Canvas.ReferenceSize));
    }

    [Fact]
    public void A_key_presses_the_frontmost_of_its_buttons_that_a_finger_could_reach()
    {
        var panel = root.Child("Panel").With(new Canvas { SortingOrder = 5 }, new Image { BlocksPointer = true });
        var close = AddButton(panel, "close", Anchor.Center, Key.Escape);
        var settings = AddButton(root, "settings", Anchor.TopRight, Key.Escape);
        AddButton(root, "jump", Anchor.BottomRight, Key.Space);

        // Escape goes to close on the front panel, and Space does nothing because the panel's
        // image covers jump.
        Tap(Key.Escape, Key.Space);
        Assert.Equal([close], Button.AllReachable());
        close.Interactable = false;
        // A button that is not interactable does not pass its key on: settings is still covered by
        // the panel, so nothing is clicked.
        Tap(Key.Escape);
        panel.Require<Canvas>().Enabled = false;
        // With the panel's canvas off, settings takes Escape and jump takes Space.
        Tap(Key.Escape, Key.Space);
        settings.SetActive(false);
        Tap(Key.Escape);

        Assert.Equal(["close", "settings", "jump"], clicks);
    }

    [Fact]
    public void A_press_that_is_carried_off_or_cancelled_is_no_click()
    {
        var point = AddButton(root, "sell", Anchor.Center).PressPoint!.Value;

        // The release comes 200 pixels to the side, off the button, so the press does not count.
        Drag(point, point + new Vector2(200, 0));
        loop.Input.PointerUp(PointerButton.Left);
        // This press stays on the button but ends in ReleaseAll, which cancels its touch instead
        // of ending it.
        Drag(point, point);
        loop.Input.ReleaseAll();
        loop.RunFrames();

        Assert.Equal(TouchPhase.Canceled, Touches.All[0].Phase);
        loop.RunFrames();
        Assert.True(Touches.All.IsEmpty);
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_right_button_orbits_from_anywhere_and_its_finger_ends_on_a_hidden_field()
    {
        var field = root.Child("Field").Add(new Field());
        var point = AddButton(root, "bag", Anchor.Left).PressPoint!.Value;

        Drag(point, point + new Vector2(30, 0), PointerButton.Right);
        // The finger has moved 30 to reach x 990, so it began at 960 and not under the pointer at
        // the left edge. That is why the bag button there is not clicked.
        Assert.Equal(new Touch(0, new Vector2(990, 360), new Vector2(30, 0), TouchPhase.Moved), Touches.All[0]);
        // The field that took the press must still hear of its release after it is hidden, or it
        // would go on believing that it is held.
        field.SetActive(false);
        loop.Input.PointerUp(PointerButton.Right);
        loop.RunFrames();

        Assert.Equal(["down Began", "up Ended"], field.Heard);
        Assert.Empty(clicks);
    }

    [Fact]
    public void The_stick_follows_a_finger_and_follows_the_keys_only_while_a_finger_could_hold_it()
    {
        var stick = Box(root, Anchor.BottomLeft).Add(new Joystick("Move"));
        Drag(new Vector2(50), new Vector2(50, 400));
        // The finger is 350 pixels above where it pressed, yet the axis goes no further than
        // length 1.
        Assert.Equal(Vector2.UnitY, Joystick.Axis("Move"));

        // The left button is still down, but after the reset its finger no longer steers, so the
        // move below leaves the axis to the D key.
        stick.Reset();
        loop.Input.PointerMoved(new Vector2(60, 300));
        loop.Input.KeyDown(Key.D);
        loop.RunFrames();
        Assert.Equal(Vector2.UnitX, Joystick.Axis("Move"));

        // A later sibling lies in front, so the cover hides the stick from fingers, and the key,
        // though still held, stops counting.
        root.Child("Cover").With(new Image { BlocksPointer = true });
        loop.RunFrames(2);
        Assert.Equal(Vector2.Zero, Joystick.Axis("Move"));
    }

    [Fact]
    public void A_list_clips_its_rows_and_scrolls_by_drag_and_wheel_without_clicking_them()
    {
        var window = Box(root, Anchor.Center, 300);
        var content = Box(window, Anchor.Top, 300).With(new ColumnLayout { Spacing = 10, FitsContent = true });
        var view = window.Add(new ScrollView { Content = content.Require<UiRect>() });
        var rows = Enumerable.Range(0, 20).Select(i => AddButton(content, $"row {i}", Anchor.Center)).ToList();
        loop.RunFrames();
        // 20 rows of 100 and 19 gaps of 10 make 2190.
        Assert.Equal(2190, view.Content.Height);
        Assert.Equal(rows[..3], Button.AllReachable());

        // Dragging up by 220 moves the list by two rows and their gaps, so the reachable rows go
        // from 0 to 2 on to 2 to 4.
        Drag(new Vector2(640, 260), new Vector2(640, 480));
        Assert.Equal(rows[2..5], Button.AllReachable());
        loop.Input.PointerUp(PointerButton.Left);
        // The wheel turn is far more than the list needs, so it ends at the bottom, where the
        // position is 0.
        loop.Input.Wheel(-50);
        loop.RunSeconds(1);
        Click(rows[^1].PressPoint!.Value);

        Assert.Equal(0, view.VerticalPosition);
        Assert.Equal(["row 19"], clicks);
    }

    [Fact]
    public void Drawing_goes_by_sorting_order_then_sibling_order_and_fades_with_groups()
    {
        loop.Drawing += () => { };
        root.Child("Front").With(new Canvas { SortingOrder = 1 }, new Label("front"), new CanvasGroup { Alpha = 0.5f });
        root.Child("Hidden").With(new Canvas { Enabled = false }).Child("Inner").With(new Canvas(), new Label("no"));
        root.Child("Middle").With(new Label("middle"));
        root.Child("Back").With(new Label("back")).Transform.MoveToFirst();

        loop.RunFrames();

        // Front was added first but has the higher sorting order, so it comes last, at its group's
        // half alpha. The label in Hidden is left out although its own canvas is on, because the
        // canvas above it is off.
        Assert.Equal(
            [("back", 1), ("middle", 1), ("front", 0.5f)],
            DrawList.Current.Items.ToArray().Select(item => (item.Text!, item.Color.A))
        );
    }

    [Fact]
    public void A_rehearsed_panel_draws_as_it_will_once_opened_while_it_stays_hidden()
    {
        loop.Drawing += () => { };
        var panel = root.Child("Panel").With(new Canvas { Enabled = false }, new CanvasGroup { Alpha = 0 });
        var window = Box(panel, Anchor.Center, 300);
        var content = Box(window, Anchor.Top, 300).With(new ColumnLayout { Spacing = 10, FitsContent = true });
        window.Add(new ScrollView { Content = content.Require<UiRect>() });
        var rows = Enumerable
            .Range(0, 20)
            .Select(i => Box(content, Anchor.Center).With(new Label($"row {i}")))
            .ToList();
        panel.Child("Other page").With(new Label("elsewhere")).SetActive(false);
        loop.RunFrames();

        var rehearsed = new DrawList();
        ScreenRehearsal.Request(panel);
        Assert.True(ScreenRehearsal.TakeInto(rehearsed));
        // A request is used up by the first take, so the second finds nothing.
        Assert.False(ScreenRehearsal.TakeInto(new DrawList()));
        Assert.Empty(DrawList.Current.Items.ToArray());
        Assert.DoesNotContain(rows, row => row.Require<Label>().IsShown);

        (panel.Require<Canvas>().Enabled, panel.Require<CanvasGroup>().Alpha) = (true, 1);
        loop.RunFrames();
        // Rows start 110 apart in a window 300 tall. Row 3, at 330, is just outside and still
        // drawn, while row 4, at 440, is not.
        Assert.Equal(["row 0", "row 1", "row 2", "row 3"], Drawn(DrawList.Current).Select(item => item.Text));
        Assert.Equal(Drawn(DrawList.Current), Drawn(rehearsed));

        static (string? Text, Rect Box, Vector2 At)[] Drawn(DrawList list) =>
            [.. list.Items.ToArray().Select(item => (item.Text, item.Box, item.ToScreen.Translation))];
    }

    /// <summary>
    /// With both anchors and the pivot on one point, the box is pinned there and its extra size is
    /// its whole size.
    /// </summary>
    static SceneObject Box(SceneObject parent, Vector2 anchor, float size = 100) =>
        parent
            .Child("Box")
            .With(
                new UiRect
                {
                    AnchorMin = anchor,
                    AnchorMax = anchor,
                    Pivot = anchor,
                    ExtraSize = new Vector2(size),
                }
            );

    Button AddButton(SceneObject parent, string name, Vector2 anchor, Key key = Key.None)
    {
        var button = Box(parent, anchor).Named(name).Add(new Button { Key = key });
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            loop.Input.KeyDown(key);
            // A second key down without a release, as when a held key repeats, must not click
            // again.
            loop.Input.KeyDown(key);
            loop.Input.KeyUp(key);
        }
        loop.RunFrames();
    }

    void Click(Vector2 pixel)
    {
        // Press and release both arrive before the frame runs, so a click shorter than a frame has
        // to count.
        loop.Input.PointerMoved(pixel);
        loop.Input.PointerDown(PointerButton.Left);
        loop.Input.PointerUp(PointerButton.Left);
        loop.RunFrames();
    }

    /// <summary>
    /// Leaves the button held, so a caller who wants a release must send it. The frame between
    /// press and move lets the touch begin at the first point before it moves.
    /// </summary>
    void Drag(Vector2 from, Vector2 to, PointerButton button = PointerButton.Left)
    {
        loop.Input.PointerMoved(from);
        loop.Input.PointerDown(button);
        loop.RunFrames();
        loop.Input.PointerMoved(to);
        loop.RunFrames();
    }

    sealed class Field : Behaviour, IPressHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent eventData) => Heard.Add($"down {Touches.All[0].Phase}");

        public void OnPointerUp(PointerEvent eventData) => Heard.Add($"up {Touches.All[0].Phase}");
    }
}
