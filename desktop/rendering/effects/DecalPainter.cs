/*
 * Uploads a decal list's corners to a vertex buffer and draws them run by run, in list order, with
 * blending. The constructor compiles two variants of one shader, for runs with and without a
 * picture, and describes the vertex layout once. Draw picks the variant for each run, and
 * DecalShader.Use sets its uniforms, including the interface areas that some runs give way to.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

sealed class DecalPainter
{
    /// <summary>As many as the shader holds; the areas of a full panel are far fewer, since its cards lie within it.</summary>
    const int MostCovers = 128;

    readonly GL gl;
    readonly uint layout;
    readonly uint buffer;
    readonly DecalShader plain;
    readonly DecalShader pictured;

    public DecalPainter(GL gl)
    {
        this.gl = gl;
        (plain, pictured) = (Compile(""), Compile($"#define PICTURED\n#define MOST_COVERS {MostCovers}\n"));
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // These fields follow the order and types of DecalCorner: position, picture coordinates,
        // packed paint. A change to that struct has to be matched here.
        gl.DescribeVertex(Unsafe.SizeOf<DecalCorner>(), Field.Floats(3), Field.Floats(2), Field.FourBytes);
    }

    /// <param name="isSky">The corners are directions, and lie behind everything.</param>
    /// <param name="toWindow">Window pixels to a pixel of the target, which the world may draw at a smaller size.</param>
    public void Draw(Decals decals, bool isSky = false, float toWindow = 1)
    {
        if (decals.Corners.IsEmpty)
            return;

        gl.BeginPass(solid: false);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Each call replaces the buffer's whole contents, so one buffer serves lists of different
        // lengths in turn.
        gl.BufferData(BufferTargetARB.ArrayBuffer, decals.Corners, BufferUsageARB.StreamDraw);
        var start = 0;
        // A run stores only its exclusive end, and starts where the one before it ended: ends of 6
        // and 18 draw corners 0 to 5, then 6 to 17.
        foreach (var (texture, givesWay, end) in decals.Runs)
        {
            // Texture 0 marks a run without a picture. Decals.Use never lets such a run give way,
            // so the plain variant gets no covers.
            var shader = texture == 0 ? plain : pictured;
            shader.Use(isSky, givesWay, toWindow);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
            start = end;
        }
    }

    DecalShader Compile(string header)
    {
        var program = new ShaderProgram(
            gl,
            FrameUniforms.Declaration + ShaderProgram.Source("decal.vert"),
            header + ShaderProgram.Source("decal.frag")
        );
        return new DecalShader(
            program,
            program.Uniform("isSky"),
            program.Uniform("coverCount"),
            program.Uniform("covers"),
            program.Uniform("toWindow"),
            program.Uniform("fading")
        );
    }

    readonly record struct DecalShader(
        ShaderProgram Program,
        Uniform IsSky,
        Uniform CoverCount,
        Uniform Covers,
        Uniform ToWindow,
        Uniform Fading
    )
    {
        public void Use(bool isSky, bool givesWay, float toWindow)
        {
            Program.Use();
            IsSky.Set(isSky ? 1 : 0);
            var covers = givesWay ? LabelCover.Areas : [];
            // Areas beyond the limit are dropped, so that the upload fits the array size compiled
            // into the shader: of 130, the last two are ignored.
            covers = covers[..Math.Min(covers.Length, MostCovers)];
            // Set even when it is zero, because a program keeps its uniforms between draws and
            // would otherwise reuse an earlier run's count.
            CoverCount.Set(covers.Length);
            if (covers.IsEmpty)
                return;

            Covers.Set(covers);
            ToWindow.Set(toWindow);
            Fading.Set(LabelCover.FadingPixels);
        }
    }
}
