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
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, sampleCount);
        if (sampleCount > 0)
        {
            samples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, sampleCount);
            return;
        }

        Texture = gl.CreateTexture(width, height, []);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>What was drawn, bottom row first. A multisampled target has none.</summary>
    public uint Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture to a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        Blit(framebuffer, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>Stretches the picture and its depth over a framebuffer of another size, and leaves that one bound.</summary>
    public void StretchTo(uint framebuffer, int width, int height)
    {
        Blit(framebuffer, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        Blit(framebuffer, width, height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteRenderbuffer(samples);
        gl.DeleteTexture(Texture);
    }

    void Blit(uint framebuffer, int width, int height, ClearBufferMask what, BlitFramebufferFilter filter)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, what, filter);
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
