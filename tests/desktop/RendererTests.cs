/*
 * Draws small scenes in a hidden window and judges the frames by their pixels, triangle counts or
 * allocated bytes. A test fills the static Scenes, and a helper then draws a frame, saves it as a
 * PNG in the scratch folder and reads the colours back. Red is the probe: the subjects are red and
 * the helpers look for strong red with little green. Late frames are reported to the renderer by
 * hand, so no test depends on how fast the machine draws.
 */
using Pilferox.Desktop;
using Pilferox.Engine.Modelling;
using SkiaSharp;

namespace Pilferox.Tests;

/// <summary>The camera looks along +Z, and the picture spans -10 to 10 both ways where the subjects stand.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// In pixels. With 20 units across the picture, one unit where the subjects stand is 10 pixels,
    /// which is what ties the places in the tests to the columns and rows they count.
    /// </summary>
    const int Side = 200;
    static readonly Color Red = new(1, 0, 0);

    readonly GameWindow window = GameWindow.OpenHidden(Side, Side);
    readonly MainLoop loop = new();
    readonly Scratch scratch = new();
    /// <summary>
    /// A view of 90 degrees from 10 units away reaches 10 * tan 45° = 10 units to each side. A
    /// change to this angle or to the camera's place moves every pixel that the tests look at.
    /// </summary>
    readonly Camera camera = new() { FieldOfView = 90 };
    readonly Renderer renderer;

    public RendererTests()
    {
        renderer = new Renderer(window);
        Scenes.Add(new SceneObject("Camera").At(0, 0, -10).With(camera));
    }

    /// <summary>
    /// Lets go in the reverse of the order in which the fields are made, so the window with its GL
    /// context goes last.
    /// </summary>
    public void Dispose()
    {
        scratch.Dispose();
        loop.Dispose();
        window.Dispose();
    }

    [Fact]
    public void Right_is_right_and_only_front_faces_show_even_on_a_mirrored_object()
    {
        // Four cards, one in each quarter: plain, mirrored, turned to show its back, and on a
        // layer that the camera's mask leaves out. A negative scale reverses the winding of the
        // triangles, so the second shows only if culling allows for that.
        Scenes.Add(Card().At(5, 5, 0));
        Scenes.Add(Card().At(5, -5, 0).Scaled(new Vector3(-1, 1, 1)));
        Scenes.Add(Card().At(-5, 5, 0).Turned(yaw: 180));
        Scenes.Add(Card().At(-5, -5, 0).OnLayer(3));
        camera.Layers = LayerMask.Of(0);

        Assert.Equal([true, true, false, false], RedAt((5, 5), (5, -5), (-5, 5), (-5, -5)));
    }

    [Fact]
    public void An_arc_runs_clockwise_from_the_top()
    {
        var ring = new SpriteRenderer(EffectSprites.Puff) { Color = Red };
        ring.Material.SetNumber(Material.Arc, 160);
        Scenes.Add(new SceneObject("Ring").Scaled(20).With(ring));

        // Clockwise from the top these places lie at 45, 135, about 175 and 315 degrees. An arc of
        // 160 covers the first two and stops just short of the third.
        Assert.Equal([true, true, false, false], RedAt((4, 4), (4, -4), (0.5f, -6), (-4, 4)));
    }

    [Fact]
    public void A_camera_sprite_shows_its_own_camera_upright_and_leaves_the_world_around_it()
    {
        // The second camera and its card stand 500 units up, out of the main camera's view, so red
        // at (5, 5) can only come through the sprite. An upside-down sprite would put it at (5,
        // -5), and one that painted over its surroundings would hide the card at (-5, -5).
        var stage = new Camera { FieldOfView = 90 };
        var sprite = new CameraSprite("Stage", new Vector2(Side), stage);
        Scenes.Add(new SceneObject("Stage").At(0, 500, -10).With(stage));
        Scenes.Add(Card().At(5, 505, 0));
        Scenes.Add(Card().At(-5, -5, 0));
        DrawList.Current.AddImage(new Rect(Vector2.Zero, sprite.Size), Matrix3x2.Identity, Color.White, sprite);

        Assert.Equal([true, true, false], RedAt((5, 5), (-5, -5), (5, -5)));
    }

    [Fact]
    public void A_model_costs_fewer_triangles_from_afar_and_none_out_of_sight()
    {
        var ball = Scenes.Add(Kit.Sphere(2).Build("Ball"));
        // The camera stands at -10, so these are 4 and 40 units ahead, 10 behind and 510 ahead.
        // The count from behind is what the frame costs without the ball: the far ball must cost
        // more than that, and the speck exactly as much.
        var (near, far, behind, speck) = (TrianglesAt(-6), TrianglesAt(30), TrianglesAt(-20), TrianglesAt(500));

        Assert.InRange(far, behind + 1, near - 1);
        Assert.Equal(behind, speck);

        int TrianglesAt(float z)
        {
            ball.At(0, 0, z);
            renderer.Draw();
            return renderer.Triangles;
        }
    }

    [Fact]
    public void A_see_through_card_that_has_faded_out_all_the_way_costs_nothing_to_draw()
    {
        var card = Card().At(0, 0, 0).Get<MeshRenderer>()!;
        Scenes.Add(card.SceneObject);
        // Opacity 1 is drawn as opaque and 0.3 as translucent, and both must cost the same. The
        // frame drawn after the card is switched off gives the cost without it, which opacity 0
        // has to match.
        var (bare, faint, gone) = (TrianglesWith(1), TrianglesWith(0.3f), TrianglesWith(0));
        card.SceneObject.SetActive(false);
        renderer.Draw();

        Assert.Equal(bare, faint);
        Assert.Equal(renderer.Triangles, gone);
        Assert.True(gone < bare, $"The card costs {bare - gone} triangles.");

        int TrianglesWith(float opacity)
        {
            card.Material = new Material { IsTranslucent = opacity < 1, BaseColor = Red with { A = opacity } };
            renderer.Draw();
            return renderer.Triangles;
        }
    }

    [Fact]
    public void A_frame_with_every_kind_of_thing_allocates_nothing()
    {
        var line = new LineRenderer();
        line.SetEnds(Vector3.Zero, Vector3.One);
        var sparks = new ParticleEmitter(new ParticleStyle { Burst = 9, Size = 2 });
        Scenes.Add(new SceneObject("Sky").With(new Sky { GroundHeight = -5 }));
        Scenes.Add(Card().With(new Outline(), new BlobShadow(2), new TrailRenderer(), line, sparks));
        Scenes.Add(Card().With(new SpriteRenderer(EffectSprites.Star), new SpriteRenderer(EffectSprites.Glow)));
        loop.RunFrames();

        // The first frames try out the shaders.
        for (var frame = 0; frame < 10; frame++)
            renderer.Draw();

        // The counter only grows and is not lowered by a collection, so a single boxed value or
        // closure on this thread makes the two readings differ.
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_label_gives_way_to_a_cover_of_the_interface_but_a_warning_moves_clear_of_it()
    {
        // The cover ends at column 70. Labels at x -8 are centred on column 20, under it, and the
        // one at x 3 on column 130, clear of it. The upper label stays in view, so its red must
        // turn up to the right.
        CoverTheLeftThird();
        foreach (var (x, y, staysInView) in new[] { (-8f, -5f, false), (3f, -5f, false), (-8f, 5f, true) })
            Scenes.Add(
                new SceneObject("Label")
                    .At(x, y, 0)
                    .With(
                        new WorldLabel
                        {
                            Text = "MM",
                            Color = Red,
                            Size = 2,
                            StaysInView = staysInView,
                        }
                    )
            );
        loop.RunFrames(2);

        // The picture's rows run from the top.
        var (left, lowRight, highRight) = (
            RedPixels(0, 70),
            RedPixels(80, Side, 100, Side),
            RedPixels(80, Side, 0, 100)
        );

        Assert.Equal(0, left);
        Assert.True(lowRight > 20 && highRight > 20, $"{lowRight} and {highRight} red pixels");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_board_loses_only_the_letters_that_come_near_a_cover_of_the_interface(bool whileDrawnSmaller)
    {
        var screen = CoverTheLeftThird();

        // In the lower right, as a panel stands.
        screen
            .Child("Panel")
            .With(
                new UiRect { AnchorMin = new Vector2(0.5f, 0), AnchorMax = new Vector2(1, 0.3f) },
                new Image { Color = Color.Clear },
                new LabelCover()
            );

        // The first line of letters reaches into the cover on the left, and the short word's board does too. The last
        // board stands just above the panel, so that only its letters' feet would reach it.
        Board("MMMMMMMMMMMMMMMM", y: 6);
        // Heights of 6, 1 and -3.3 put the boards' centres on rows 40, 90 and 133, so the bands of
        // rows counted below hold one board each. The panel takes the lowest 0.3 of the picture,
        // from row 140 down.
        Board("MM", y: 1, x: 4);
        Board("MMMMMMMMMMMMMMMM", y: -3.3f);
        loop.RunFrames(2);
        // Taken at full size, before any late frame, as the measure for the same strip afterwards.
        // Letters dropped too early or too late at a smaller scale would change the count by more
        // than the 30% allowed.
        var besideTheCover = RedPixels(70, 110, 0, 60);
        if (whileDrawnSmaller)
            HearLateFrames();

        var (covered, clear, shortWord, abovePanel) = (
            RedPixels(0, 70, 0, 60),
            RedPixels(90, Side, 0, 60),
            RedPixels(0, Side, 60, 110),
            RedPixels(110, Side, 110, 140)
        );

        // A world drawn smaller still measures its letters' way to the covers in the window's own pixels.
        Assert.Equal(whileDrawnSmaller, renderer.WorldScale < 1);
        Assert.InRange(RedPixels(70, 110, 0, 60), besideTheCover * 0.7, besideTheCover * 1.3);
        Assert.Equal((0, 0), (covered, abovePanel));
        Assert.True(clear > 100 && shortWord > 50, $"{clear} and {shortWord} red pixels");

        void Board(string text, float y, float x = 0)
        {
            var face = new SpriteRenderer { Color = Red };
            Scenes.Add(
                new SceneObject("Board")
                    .At(x, y, 0)
                    .Scaled(20)
                    .With(face, new Lettering(new Vector2(800, 96), face) { Text = text })
            );
        }
    }

    /// <summary>
    /// Frames late in a window of this size. A new picture is let be for its first two seconds; then a few late frames
    /// give up some of the size.
    /// </summary>
    void HearLateFrames()
    {
        renderer.Draw();
        // The times are only reported: nothing sleeps and nothing is drawn in between. A caller
        // has to draw again before it looks at pixels.
        for (var frame = 0; frame < 150; frame++)
            renderer.Took(TimeSpan.FromSeconds(1));
    }

    /// <summary>Puts up a screen that world text gives way to on its left, and gives it back for further covers.</summary>
    SceneObject CoverTheLeftThird()
    {
        // The cover is 0.35 * 200 = 70 columns wide and as tall as the screen. Its image is clear,
        // so it adds no colour of its own to the pixels counted there.
        Device.ScreenSize = new Vector2(Side);
        var screen = Scenes.Add(new SceneObject("Screen").With(new Canvas(), new UiRect()));
        screen
            .Child("Buttons")
            .With(
                new UiRect { AnchorMax = new Vector2(0.35f, 1) },
                new Image { Color = Color.Clear },
                new LabelCover()
            );
        return screen;
    }

    [Fact]
    public void While_frames_run_late_the_world_is_drawn_smaller_over_the_whole_window_and_labels_still_hide_behind_walls()
    {
        Scenes.Add(Card().At(5, 5, 0));
        // The wall is 10 wide about x -5 and so fills the left half. It stands at depth 0 with the
        // label behind it at 5. White fails the helpers' limit on green, so red in that half means
        // that the label shows through.
        var wall = Scenes.Add(Kit.Tile(10, 20).Pointing(-Vector3.Forward).Glow(Color.White).Build("Wall").At(-5, 0, 0));
        Scenes.Add(RedLabel().At(-5, -2, 5));
        loop.RunFrames();
        HearLateFrames();

        Assert.Equal([true, false], RedAt((5, 5), (5, -5)));
        var smaller = renderer.WorldScale;
        Assert.InRange(smaller, 0.5f, 0.95f);
        Assert.Equal(0, RedPixels(0, Side / 2));

        // Quicker at that size but still late: the next size down is drawn in a corner of the same picture.
        for (var frame = 0; frame < 30; frame++)
            renderer.Took(TimeSpan.FromSeconds(0.5));
        // The card reaches from 3 to 7 both ways. The place at 6.5 is 5 pixels inside its corner
        // and misses if the smaller picture is stretched by a wrong ratio.
        Assert.Equal([true, true, false], RedAt((5, 5), (6.5f, 6.5f), (5, -5)));
        Assert.True(renderer.WorldScale < smaller);
        Assert.Equal(0, RedPixels(0, Side / 2));

        wall.SetActive(false);
        Assert.True(RedPixels(0, Side / 2) > 20);
    }

    [Fact]
    public void A_window_made_large_while_frames_run_late_keeps_no_picture_of_that_size_once_it_is_small_again()
    {
        Scenes.Add(Card().At(5, 5, 0));
        renderer.Draw();
        var kept = renderer.PixelsKept;

        // Sixteen times the pixels of the first window, so a picture held over from this size
        // would show plainly in the count at the end.
        window.Resize(4 * Side, 4 * Side);
        HearLateFrames();
        renderer.Draw();
        Assert.True(renderer.WorldScale < 1);

        window.Resize(Side, Side);
        // This draws at the small size again, which has to happen before the kept pixels are
        // compared.
        Assert.Equal([true, false], RedAt((5, 5), (5, -5)));
        Assert.Equal(kept, renderer.PixelsKept);
    }

    [Fact]
    public void A_label_with_a_tail_looks_as_it_does_with_the_tail_at_the_end_of_its_text()
    {
        var label = new WorldLabel
        {
            Text = "MM\n<color=#FFFF00>W</color>\nWMW\n",
            Color = Red,
            Size = 2,
        };
        Scenes.Add(new SceneObject("Label").At(0, -5, 0).With(label));
        // Text and tail below join to exactly the text drawn here, and the two frames are compared
        // byte for byte, so a shift of one pixel or a lost colour tag fails.
        var whole = Picture();

        (label.Text, label.Tail) = ("MM\n<color=#FFFF00>W</color>\n", "WMW\n");

        Assert.Equal(whole, Picture());
    }

    /// <summary>
    /// The pixels are copied out because the bitmap that owns them is gone once the method returns.
    /// </summary>
    byte[] Picture()
    {
        renderer.Draw();
        renderer.SavePng(scratch.PathOf("frame.png"));
        using var picture = SKBitmap.Decode(scratch.PathOf("frame.png"));
        return picture.GetPixelSpan().ToArray();
    }

    static SceneObject RedLabel() =>
        new SceneObject("Label").With(
            new WorldLabel
            {
                Text = "MM",
                Color = Red,
                Size = 2,
            }
        );

    /// <summary>
    /// Reaches 2 units, or 20 pixels, to each side of its centre, and faces the camera when it is
    /// not turned.
    /// </summary>
    static SceneObject Card() => Kit.Tile(4, 4).Pointing(-Vector3.Forward).Glow(Red).Build("Card");

    /// <summary>
    /// Draws a new frame and tells for each place whether it is red. Rows run down while Y runs up:
    /// (5, 5) becomes column (10 + 5) * 200 / 20 = 150 and row (10 - 5) * 200 / 20 = 50. A place at
    /// X 10 would already be column 200, outside the picture.
    /// </summary>
    bool[] RedAt(params (float X, float Y)[] places)
    {
        renderer.Draw();
        renderer.SavePng(scratch.PathOf("frame.png"));
        using var picture = SKBitmap.Decode(scratch.PathOf("frame.png"));
        return Array.ConvertAll(
            places,
            at =>
                picture.GetPixel((int)((10 + at.X) * Side / 20), (int)((10 - at.Y) * Side / 20))
                    is { Red: > 200, Green: < 50 }
        );
    }

    /// <summary>
    /// Draws a new frame on each call, so it sees changes made since the last one. The upper bounds
    /// are left out of the count: 0 to 70 and 70 to 110 share no column.
    /// </summary>
    int RedPixels(int fromX, int toX, int fromY = 0, int toY = Side)
    {
        renderer.Draw();
        renderer.SavePng(scratch.PathOf("frame.png"));
        using var picture = SKBitmap.Decode(scratch.PathOf("frame.png"));
        var count = 0;
        for (var x = fromX; x < toX; x++)
        for (var y = fromY; y < toY; y++)
            count += picture.GetPixel(x, y) is { Red: > 200, Green: < 50 } ? 1 : 0;
        return count;
    }
}
