using Pilferox.Desktop;
using Pilferox.Engine.Modelling;
using SkiaSharp;

namespace Pilferox.Tests;

/// <summary>The camera looks along +Z, and the picture spans -10 to 10 both ways where the subjects stand.</summary>
public sealed class RendererTests : IDisposable
{
    const int Side = 200;
    static readonly Color Red = new(1, 0, 0);

    readonly GameWindow window = GameWindow.OpenHidden(Side, Side);
    readonly MainLoop loop = new();
    readonly Scratch scratch = new();
    readonly Camera camera = new() { FieldOfView = 90 };
    readonly Renderer renderer;

    public RendererTests()
    {
        renderer = new Renderer(window);
        Scenes.Add(new SceneObject("Camera").At(0, 0, -10).With(camera));
    }

    public void Dispose()
    {
        scratch.Dispose();
        loop.Dispose();
        window.Dispose();
    }

    [Fact]
    public void Right_is_right_and_only_front_faces_show_even_on_a_mirrored_object()
    {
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

        Assert.Equal([true, true, false, false], RedAt((4, 4), (4, -4), (0.5f, -6), (-4, 4)));
    }

    [Fact]
    public void A_camera_sprite_shows_its_own_camera_upright_and_leaves_the_world_around_it()
    {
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

        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_label_fades_out_in_the_margin_that_the_screen_keeps_for_its_buttons()
    {
        // About a third of the picture on the left.
        camera.LabelMargins = new Vector2(400, 0);
        foreach (var x in (float[])[-8, 3])
            Scenes.Add(RedLabel().At(x, 0, 0));
        loop.RunFrames();

        var (left, right) = (RedPixels(0, 60), RedPixels(110, Side));

        Assert.Equal(0, left);
        Assert.True(right > 20, $"{right} red pixels");
    }

    [Fact]
    public void While_frames_run_late_the_world_is_drawn_smaller_over_the_whole_window_and_labels_still_hide_behind_walls()
    {
        Scenes.Add(Card().At(5, 5, 0));
        var wall = Scenes.Add(Kit.Tile(10, 20).Pointing(-Vector3.Forward).Glow(Color.White).Build("Wall").At(-5, 0, 0));
        Scenes.Add(RedLabel().At(-5, -2, 5));
        loop.RunFrames();
        for (var frame = 0; frame < 3; frame++)
            renderer.Took(TimeSpan.FromSeconds(1));

        Assert.Equal([true, false], RedAt((5, 5), (5, -5)));
        Assert.InRange(renderer.WorldScale, 0.5f, 0.95f);
        Assert.Equal(0, RedPixels(0, Side / 2));

        wall.SetActive(false);
        Assert.True(RedPixels(0, Side / 2) > 20);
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

    static SceneObject Card() => Kit.Tile(4, 4).Pointing(-Vector3.Forward).Glow(Red).Build("Card");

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

    int RedPixels(int fromX, int toX)
    {
        renderer.Draw();
        renderer.SavePng(scratch.PathOf("frame.png"));
        using var picture = SKBitmap.Decode(scratch.PathOf("frame.png"));
        var count = 0;
        for (var x = fromX; x < toX; x++)
        for (var y = 0; y < Side; y++)
            count += picture.GetPixel(x, y) is { Red: > 200, Green: < 50 } ? 1 : 0;
        return count;
    }
}
