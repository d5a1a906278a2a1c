using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

sealed class DecalPainter
{
    readonly GL gl;
    readonly uint layout;
    readonly uint buffer;
    readonly (ShaderProgram Program, Uniform IsSky) plain;
    readonly (ShaderProgram Program, Uniform IsSky) pictured;

    public DecalPainter(GL gl)
    {
        this.gl = gl;
        (plain, pictured) = (Compile(""), Compile("#define PICTURED\n"));
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.DescribeVertex(Unsafe.SizeOf<DecalCorner>(), Field.Floats(3), Field.Floats(2), Field.FourBytes);
    }

    /// <param name="isSky">The corners are directions, and lie behind everything.</param>
    public void Draw(Decals decals, bool isSky = false)
    {
        if (decals.Corners.IsEmpty)
            return;

        gl.BeginPass(solid: false);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, decals.Corners, BufferUsageARB.StreamDraw);
        var start = 0;
        foreach (var (texture, end) in decals.Runs)
        {
            var shader = texture == 0 ? plain : pictured;
            shader.Program.Use();
            shader.IsSky.Set(isSky ? 1 : 0);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
            start = end;
        }
    }

    (ShaderProgram, Uniform) Compile(string header)
    {
        var program = new ShaderProgram(
            gl,
            FrameUniforms.Declaration + ShaderProgram.Source("decal.vert"),
            header + ShaderProgram.Source("decal.frag")
        );
        return (program, program.Uniform("isSky"));
    }
}
