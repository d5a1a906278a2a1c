/*
 * Draws red into one corner of an otherwise green target, stretches that corner over a second
 * target, and reads the result back. It needs a live GL context, which the hidden window gives and
 * which must outlast both targets.
 */
using Pilferox.Desktop;
using Silk.NET.OpenGL;

namespace Pilferox.Tests;

public sealed class RenderTargetTests : IDisposable
{
    readonly GameWindow window = GameWindow.OpenHidden(64, 64);

    public void Dispose() => window.Dispose();

    [Fact]
    public void A_corner_stretched_over_a_larger_picture_brings_nothing_of_what_lies_beyond_it()
    {
        var gl = window.Gl;
        using var picture = new RenderTarget(gl, 50, 40);
        using var whole = new RenderTarget(gl, 64, 64);
        picture.Bind();
        gl.ClearTo(new Color(0, 1, 0));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 35, 28);
        gl.ClearColor(1, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);

        // Only what lies past 35 by 28 is green, so a filter that samples beyond the corner would
        // leave green along the stretched picture's outer edges.
        picture.StretchTo(whole.Handle, whole.Width, whole.Height, (35, 28));

        using var seen = gl.ReadPicture(whole.Width, whole.Height);
        for (var i = 0; i < whole.Width; i++)
        {
            Assert.Equal(0, seen.GetPixel(whole.Width - 1, i).Green);
            Assert.Equal(0, seen.GetPixel(i, 0).Green);
        }
    }
}
