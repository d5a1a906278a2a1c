using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Something to draw on other than the window, with a depth buffer of its own.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint depth;
    readonly uint samples;

    public RenderTarget(GL gl, int width, int height, int sampleCount = 0)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        Handle = gl.GenFramebuffer();
        Bind();
        if (sampleCount > 0)
        {
            depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, sampleCount);
            samples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, sampleCount);
            return;
        }

        Depth = CreateDepthTexture();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Depth, 0);
        Texture = gl.CreateTexture(width, height, []);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>What was drawn, bottom row first. A multisampled target has none.</summary>
    public uint Texture { get; }

    /// <summary>How far away what was drawn is, as a texture sampled at the nearest pixel. A multisampled target has none.</summary>
    public uint Depth { get; }

    public void Bind() => Bind((Width, Height));

    /// <summary>Draws on the bottom left corner of that size only.</summary>
    public void Bind((int Width, int Height) corner)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)corner.Width, (uint)corner.Height);
    }

    /// <summary>Copies the picture to a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        Blit(framebuffer, (Width, Height), Width, Height, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>
    /// Stretches the picture over a framebuffer of another size, and leaves that one bound. Its depth stays behind: a
    /// window's depth may be stored otherwise, and then it cannot be copied there (<see cref="Depth"/> serves instead).
    /// </summary>
    /// <param name="corner">The part of the picture to stretch, from the bottom left; all of it if not given.</param>
    public void StretchTo(uint framebuffer, int width, int height, (int Width, int Height)? corner = null)
    {
        var from = corner ?? (Width, Height);
        RepeatEdges(from);
        Blit(framebuffer, from, width, height, BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteRenderbuffer(samples);
        gl.DeleteTexture(Texture);
        gl.DeleteTexture(Depth);
    }

    void Blit(uint framebuffer, (int Width, int Height) from, int width, int height, BlitFramebufferFilter filter)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, from.Width, from.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>
    /// A stretch blends each pixel with its neighbours, and would take in the pixels just past a corner's edges: they
    /// are made to repeat the edges, as it does at the edges of the whole picture.
    /// </summary>
    void RepeatEdges((int Width, int Height) corner)
    {
        var (width, height) = corner;
        if (width == Width && height == Height)
            return;

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Handle);
        var (right, top) = (Math.Min(width + 1, Width), Math.Min(height + 1, Height));
        if (width < Width)
            Copy((width - 1, 0, width, height), (width, 0, right, height));
        if (height < Height)
            Copy((0, height - 1, right, height), (0, height, right, top));

        void Copy((int Left, int Bottom, int Right, int Top) from, (int Left, int Bottom, int Right, int Top) to) =>
            gl.BlitFramebuffer(
                from.Left,
                from.Bottom,
                from.Right,
                from.Top,
                to.Left,
                to.Bottom,
                to.Right,
                to.Top,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest
            );
    }

    uint CreateDepthTexture()
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent24,
            (uint)Width,
            (uint)Height,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedInt,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        return texture;
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format, int sampleCount)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)sampleCount,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
