using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Draws the current run's frames in a window. All that it holds on the graphics card goes with the window.</summary>
public sealed class Renderer
{
    const int Samples = 4;

    readonly GameWindow window;
    readonly GL gl;
    readonly MeshStore store;
    readonly Overlay overlay;
    readonly CameraPictures cameras;
    readonly WorldPass world;
    readonly ScaleGovernor scale = new();
    readonly SettledShrink shrink = new();
    (int Width, int Height) size;
    Scene? scene;

    // Drivers finish compiling a shader at its first draw, which would be a stutter when the first golden model comes
    // into view. So each is tried out early, one to a frame, and none in the first, which the player is waiting for.
    readonly Queue<Action> rehearsals = [];

    // A hidden window owns no pixels that can be read back.
    RenderTarget? standIn;
    RenderTarget? multisampled;

    RenderTarget? reduced;

    public Renderer(GameWindow window)
    {
        this.window = window;
        gl = window.Gl;
        store = new MeshStore(gl);
        Artist = new SpriteArtist(sprite => ModelPictures!.Take(sprite, sprite.Pixels));
        overlay = new Overlay(gl, Artist, (sprite, pixels) => cameras!.Film(sprite, pixels));
        ModelPictures = new ModelPictures(gl, store, overlay.Sprites.Whole);
        cameras = new CameraPictures(window, ModelPictures);
        world = new WorldPass(window, store, overlay.Sprites);

        rehearsals.Enqueue(() => { });
        foreach (var shading in Enum.GetValues<MeshShading>())
            rehearsals.Enqueue(() => store.Rehearse(shading));
        rehearsals.Enqueue(overlay.RehearseFilm);
        rehearsals.Enqueue(RehearseStretch);
    }

    public SpriteArtist Artist { get; }
    public ModelPictures ModelPictures { get; }

    /// <summary>Of the world, in the last frame.</summary>
    public int Triangles => world.Triangles;

    /// <summary>In the last frame.</summary>
    public int DrawCalls => world.DrawCalls + overlay.DrawCalls;

    /// <summary>Of the window's width and height, at which the world was last drawn.</summary>
    public float WorldScale { get; private set; } = 1;

    /// <summary>The next frame does not follow the last, and gets all the detail that it has room for.</summary>
    public void Cut()
    {
        world.StartAfresh();
        scale.StartAfresh();
        overlay.Sprites.PaintAllInNextFrame();
    }

    /// <summary>Hears how long the last whole frame took, its swap included, so that the next fits in its time.</summary>
    public void Took(TimeSpan frame)
    {
        // A new scene costs what it costs: the frames before it, and the long one that built it, tell nothing of that.
        if (Scenes.Current != scene)
        {
            scene = Scenes.Current;
            scale.StartAfresh();
            return;
        }

        // With several samples to a pixel, the world's picture cannot be stretched.
        if (multisampled is null)
            scale.Took(frame, TimeSpan.FromSeconds(1.0 / (Device.TargetFrameRate > 0 ? Device.TargetFrameRate : 60)));
    }

    /// <summary>Of the pictures that the renderer keeps beside the window's own: each costs memory while it is kept.</summary>
    public long PixelsKept => Pixels(standIn) + Pixels(multisampled) + Pixels(reduced);

    /// <summary>The driver would let go of a larger window's pictures in the next frame, which should be drawn.</summary>
    public bool WouldLetGo => window.IsVisible && shrink.IsDue;

    uint Screen => standIn?.Handle ?? 0;

    /// <summary>Draws the frame: the world, its labels, then the screens. The window has yet to present it.</summary>
    public void Draw()
    {
        FitWindow();
        if (window.IsVisible && shrink.LetGoBefore(size))
            window.LetGoOfLargerPictures();
        var pixels = new Vector2(size.Width, size.Height);
        var camera = Camera.Live;
        overlay.Gather(pixels);
        if (camera is not null)
            world.Gather(new View(camera, pixels));

        var target = multisampled?.Handle ?? Screen;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        overlay.DrawRehearsal();

        // Either covers the whole target.
        var walls = new Walls();
        if (camera is null)
            gl.ClearTo(Sky.Current.Haze);
        else if (Reduced() is { } smaller)
            walls = DrawSmaller(smaller, target);
        else
            world.Draw();
        overlay.DrawLabels(walls);
        multisampled?.CopyTo(Screen);
        overlay.DrawScreens();
        store.EndFrame();
        ModelPictures.LetGo();
        if (rehearsals.TryDequeue(out var rehearse))
            rehearse();
    }

    /// <summary>Saves the frame that was drawn last. Call it before the window presents that frame.</summary>
    public void SavePng(string path)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Screen);
        using var picture = gl.ReadPicture(size.Width, size.Height);
        Png.Save(picture, path);
    }

    /// <summary>Gives the walls that the labels, drawn after it at full size, hide behind: those of the smaller picture.</summary>
    Walls DrawSmaller(RenderTarget smaller, uint target)
    {
        var corner = ((int)MathF.Round(size.Width * WorldScale), (int)MathF.Round(size.Height * WorldScale));
        smaller.Bind(corner);
        world.Draw(WorldScale);
        var toCorner = new Vector2(corner.Item1, corner.Item2) / new Vector2(size.Width, size.Height);
        var walls = new Walls(smaller.Depth, toCorner / new Vector2(smaller.Width, smaller.Height));

        // A software driver waits for all that it was given to be drawn when a picture drawn in this frame is first
        // read. So the walls are read first, while the world has to be finished anyway for its stretch: read first by
        // the labels, they would wait a second time, for the stretch.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        overlay.DrawNothingBehind(walls);
        smaller.StretchTo(target, size.Width, size.Height, corner);
        return walls;
    }

    /// <summary>
    /// Where the world is drawn while it is drawn smaller. It is kept while the window keeps its size, and each smaller
    /// size takes a corner of it: a target made anew costs a frame that shows, just when frames are short of time.
    /// </summary>
    RenderTarget? Reduced()
    {
        WorldScale = scale.Scale;
        if (WorldScale >= 1)
            return null;

        var largest = ScaleGovernor.LargestSmaller;
        var (width, height) = ((int)MathF.Round(size.Width * largest), (int)MathF.Round(size.Height * largest));
        if (reduced is null || reduced.Width != width || reduced.Height != height)
        {
            reduced?.Dispose();
            reduced = new RenderTarget(gl, width, height);
        }
        return reduced;
    }

    /// <summary>
    /// A stretch, and labels that hide behind a smaller picture's walls, compile shaders of their own at first use, which
    /// would stutter just when time is short.
    /// </summary>
    void RehearseStretch()
    {
        using var detour = new Detour(gl);
        using var from = new RenderTarget(gl, 2, 2);
        using var to = new RenderTarget(gl, 3, 3);
        from.StretchTo(to.Handle, to.Width, to.Height);
        overlay.DrawNothingBehind(new Walls(from.Depth, Vector2.One / 3));
    }

    void FitWindow()
    {
        if (size == window.PixelSize)
            return;

        var before = (long)size.Width * size.Height;
        size = window.PixelSize;
        if ((long)size.Width * size.Height < before)
            overlay.Sprites.WindowShrank();
        scale.StartAfresh();
        standIn?.Dispose();
        multisampled?.Dispose();

        // It is made anew at the new size when next needed anyway. Kept, the picture of a window made very large would
        // stay until frames ran late at the smaller size, which they seldom do.
        reduced?.Dispose();
        reduced = null;
        standIn = window.IsVisible ? null : new RenderTarget(gl, size.Width, size.Height);
        multisampled = window.IsSoftware ? null : new RenderTarget(gl, size.Width, size.Height, Samples);
    }

    static long Pixels(RenderTarget? target) => target is null ? 0 : (long)target.Width * target.Height;
}
