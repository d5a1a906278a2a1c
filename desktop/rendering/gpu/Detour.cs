/*
 * Notes the draw framebuffer and viewport size when made, and binds them again when disposed, so a
 * using block can enclose drawing elsewhere.
 */
using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Puts the framebuffer and the viewport back after drawing somewhere else.</summary>
readonly unsafe ref struct Detour
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly (uint Width, uint Height) size;

    public Detour(GL gl)
    {
        this.gl = gl;
        framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        size = ((uint)viewport[2], (uint)viewport[3]);
    }

    public void Dispose()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Only the size was kept: the viewport returns with its corner at 0, 0.
        gl.Viewport(0, 0, size.Width, size.Height);
    }
}
