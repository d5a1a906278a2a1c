using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pilferox.Desktop;

/// <summary>A window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>
    /// The interface shrinks with the window, and below this its smallest labels, the keys on the buttons, can no
    /// longer be read.
    /// </summary>
    public const int SmallestWidth = 800;
    public const int SmallestHeight = 450;

    /// <summary>Pieces of work that make the driver let go of a larger window's pictures, as tried: it costs a few milliseconds.</summary>
    const int WorkToLetGo = 12;

    const string OffscreenDriver = "offscreen";

    /// <summary>
    /// Under a window manager SDL's XInput2 path on X11 hands in a quick click twice, a fraction of a millisecond
    /// apart, and the two cannot be told from a hand's own double click, since events are stamped when they are
    /// collected. X's plain events hand in each click once, and lack only touch and relative motion, which the game
    /// does not use.
    /// </summary>
    const string X11XInput2 = "SDL_VIDEO_X11_XINPUT2";

    readonly SDL_GLContextState* context;
    (int Width, int Height)? largestHeld;

    GameWindow(string title, int width, int height, bool visible)
    {
        Tidying.HandBackLargeBlocks();
        IsVisible = visible;
        if (!StartVideo() && (visible || !StartVideo(OffscreenDriver)))
            throw new NoGraphicsException($"{title} needs a display: {SDL_GetError()}");

        // The environment can pick a driver that shows nothing.
        if (visible && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy")
            throw Failure($"{title} needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var manner = visible
            ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            : SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        Handle = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | manner);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure($"{title} needs OpenGL 3.3: {SDL_GetError()}");
        if (visible)
        {
            SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
            HoldSize();
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var maker = Gl.GetStringS(StringName.Renderer);
        IsSoftware = Array.Exists(
            ["llvmpipe", "softpipe", "software", "basic render"],
            name => maker.Contains(name, StringComparison.OrdinalIgnoreCase)
        );
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public bool IsVisible { get; }

    /// <summary>The processor does the drawing, so every pixel is dear.</summary>
    public bool IsSoftware { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public Vector2 ScreenSize => PixelSize is var (width, height) ? new(width, height) : default;

    /// <summary>Pixels to each unit of the positions in SDL's pointer events: more than 1 on a dense screen.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <exception cref="NoGraphicsException"/>
    public static GameWindow Open(string title, int width = DefaultWidth, int height = DefaultHeight) =>
        new(title, width, height, visible: true);

    /// <summary>A window that nobody sees, for taking pictures. It needs no display.</summary>
    /// <exception cref="NoGraphicsException"/>
    public static GameWindow OpenHidden(int width = DefaultWidth, int height = DefaultHeight) =>
        new("Taking pictures", width, height, visible: false);

    /// <summary>Asks that <see cref="Present"/> wait for the display or not, and tells whether the driver agreed.</summary>
    public bool SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void SetIcon(SKBitmap picture)
    {
        var straight = picture.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        var icon = SDL_CreateSurface(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32);
        using var pixels = picture.PeekPixels();
        if (icon is not null && pixels.ReadPixels(straight, icon->pixels, icon->pitch))
            SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// A window manager keeps the window within its smallest and largest sizes. Where none does, the window comes back
    /// within them.
    /// </summary>
    public void HoldSize()
    {
        int width,
            height;
        SDL_GetWindowSize(Handle, &width, &height);
        var largest = LargestSize();

        // Setting it again would bring the window back to the size that SDL last asked for. Nought is no bound.
        if (largest != largestHeld)
            SDL_SetWindowMaximumSize(Handle, largest?.Width ?? 0, largest?.Height ?? 0);
        largestHeld = largest;
        var held = (
            Math.Clamp(width, SmallestWidth, largest?.Width ?? int.MaxValue),
            Math.Clamp(height, SmallestHeight, largest?.Height ?? int.MaxValue)
        );
        if (held != (width, height))
            SDL_SetWindowSize(Handle, held.Item1, held.Item2);
    }

    /// <summary>
    /// What covers every display, if any tells its bounds: a larger window shows the player nothing more, and each of
    /// its pictures costs the driver hundreds of megabytes that it may keep long after the window is small again.
    /// </summary>
    (int Width, int Height)? LargestSize()
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var i = 0; i < count; i++)
        {
            SDL_Rect bounds;
            if (!SDL_GetDisplayBounds(displays[i], &bounds))
                continue;
            (left, top) = (Math.Min(left, bounds.x), Math.Min(top, bounds.y));
            (right, bottom) = (Math.Max(right, bounds.x + bounds.w), Math.Max(bottom, bounds.y + bounds.h));
        }
        SDL_free(displays);
        if (right <= left || bottom <= top)
            return null;
        return (Math.Max(right - left, SmallestWidth), Math.Max(bottom - top, SmallestHeight));
    }

    /// <summary>
    /// The driver may go on holding the window's pictures of a larger size, hundreds of megabytes for a very large
    /// window, for as long as the game draws at the new size: until it has been handed several pieces of work in a row.
    /// Frames at the new size do not do it, and neither does waiting for it to finish alone. Call it once the window
    /// has settled at a smaller size, before the frame is drawn, which covers what this leaves.
    /// </summary>
    public void LetGoOfLargerPictures()
    {
        var (width, height) = PixelSize;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        for (var i = 0; i < WorkToLetGo; i++)
        {
            Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            Gl.Flush();
        }
        Gl.Finish();
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Shows what was drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static bool StartVideo(string? driver = null)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
        SDL_SetHint(X11XInput2, "0");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    NoGraphicsException Failure(string message)
    {
        Dispose();
        return new NoGraphicsException(message);
    }
}
