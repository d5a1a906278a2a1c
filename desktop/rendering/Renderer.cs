using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Draws the current run's frames in a window. All that it holds on the graphics card goes with the window.</summary>
public sealed class Renderer(GameWindow window)
{
    const int Samples = 4;

    readonly GL gl = window.Gl;
    readonly Overlay overlay = new(window.Gl, new SpriteArtist(_ => new SkiaSharp.SKBitmap(1, 1)));
    (int Width, int Height) size;

    // A hidden window owns no pixels that can be read back.
    RenderTarget? standIn;
    RenderTarget? multisampled;

    /// <summary>Of the world, in the last frame.</summary>
    public int Triangles { get; private set; }

    /// <summary>For the world, in the last frame.</summary>
    public int DrawCalls { get; private set; }

    uint Screen => standIn?.Handle ?? 0;

    /// <summary>Draws the frame: the world, its labels, then the screens. The window has yet to present it.</summary>
    public void Draw()
    {
        FitWindow();
        overlay.Gather(new Vector2(size.Width, size.Height));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled?.Handle ?? Screen);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.DepthMask(true);
        gl.ClearColor(0.55f, 0.8f, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        overlay.DrawLabels();
        multisampled?.CopyTo(Screen);
        overlay.DrawScreens();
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
