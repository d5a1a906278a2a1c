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
    (int Width, int Height) size;

    // Drivers finish compiling a shader at its first draw, which would be a stutter when the first golden model comes
    // into view. So each is tried out early, one to a frame, and none in the first, which the player is waiting for.
    readonly Queue<Action> rehearsals = [];

    // A hidden window owns no pixels that can be read back.
    RenderTarget? standIn;
    RenderTarget? multisampled;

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
    }

    public SpriteArtist Artist { get; }
    public ModelPictures ModelPictures { get; }

    /// <summary>Of the world, in the last frame.</summary>
    public int Triangles => world.Triangles;

    /// <summary>In the last frame.</summary>
    public int DrawCalls => world.DrawCalls + overlay.DrawCalls;

    /// <summary>The next frame does not follow the last, and gets all the detail that it has room for.</summary>
    public void Cut() => world.StartAfresh();

    uint Screen => standIn?.Handle ?? 0;

    /// <summary>Draws the frame: the world, its labels, then the screens. The window has yet to present it.</summary>
    public void Draw()
    {
        FitWindow();
        var pixels = new Vector2(size.Width, size.Height);
        var camera = Camera.Live;
        overlay.Gather(pixels);
        if (camera is not null)
            world.Gather(new View(camera, pixels));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled?.Handle ?? Screen);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        if (camera is not null)
            world.Draw();
        else
            gl.ClearTo(Sky.Current.Haze);
        overlay.DrawLabels();
        multisampled?.CopyTo(Screen);
        overlay.DrawScreens();
        store.EndFrame();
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

    void FitWindow()
    {
        if (size == window.PixelSize)
            return;

        size = window.PixelSize;
        standIn?.Dispose();
        multisampled?.Dispose();
        standIn = window.IsVisible ? null : new RenderTarget(gl, size.Width, size.Height);
        multisampled = window.IsSoftware ? null : new RenderTarget(gl, size.Width, size.Height, Samples);
    }
}
