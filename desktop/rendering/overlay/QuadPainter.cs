using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Each kind of quad has a shader of its own, because a software renderer pays for every line at every pixel.</summary>
public enum Shading
{
    Plain,
    Picture,
    Letters,
}

/// <summary>What quads must share to be drawn in one call.</summary>
public readonly record struct Brush(Shading Shading, uint Texture = 0);

/// <summary>
/// What quads hide behind: the depth of the target that they are drawn on, or else that of a smaller picture of the
/// world that was stretched over it.
/// </summary>
/// <param name="Depth">The smaller picture's depth texture.</param>
/// <param name="ToDepth">From the target's pixels to that texture's coordinates.</param>
public readonly record struct Walls(uint Depth = 0, Vector2 ToDepth = default)
{
    public bool AreStretched => Depth != 0;
}

/// <summary>Draws quads with premultiplied alpha, never writing depth.</summary>
public sealed unsafe class QuadPainter
{
    const int QuadsPerCall = 16384;

    const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerPaint;
        layout(location = 3) in vec2 cornerEdge;
        uniform vec2 screen;
        noperspective out vec2 uv;
        flat out vec4 paint;
        flat out vec2 edge;
        void main() {
            uv = cornerUv;
            paint = cornerPaint;
            edge = cornerEdge;
            gl_Position = vec4(position.xy / screen * 2.0 - 1.0, position.z, 1.0);
        }
        """;

    const int WallsUnit = 1;

    readonly GL gl;
    readonly uint layout;
    readonly uint buffer;
    readonly QuadShader[] shaders;
    readonly QuadShader[] behindStretchedWalls;
    Vector2 screen;
    Walls? walls;

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        string[] colors =
        [
            "paint",
            "paint * texture(picture, uv)",
            "paint * clamp(texture(picture, uv).r * edge.x + edge.y, 0.0, 1.0)",
        ];
        shaders = [.. colors.Select(color => Shader(color, ""))];

        // The depth test as it would be, against the wall that covers this pixel in the smaller picture.
        behindStretchedWalls =
        [
            .. colors.Select(color =>
                Shader(color, "if (gl_FragCoord.z > texture(walls, gl_FragCoord.xy * toWalls).r) discard;")
            ),
        ];

        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 2, VertexAttribPointerType.Float, 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 20);
        Attribute(3, 2, VertexAttribPointerType.Float, 24);

        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[QuadsPerCall * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + pattern[i % 6]);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
    }

    /// <param name="hidingBehind">What the quads hide behind, if anything; over all else otherwise.</param>
    public void Begin(Vector2 screenSize, Walls? hidingBehind)
    {
        (screen, walls) = (screenSize, hidingBehind);
        gl.Switch(EnableCap.DepthTest, walls is { AreStretched: false });
        if (walls is { AreStretched: true } stretched)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + WallsUnit);
            gl.BindTexture(TextureTarget.Texture2D, stretched.Depth);
        }
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }

    public void Draw(Brush brush, Quads quads)
    {
        var shader = (walls is { AreStretched: true } ? behindStretchedWalls : shaders)[(int)brush.Shading];
        shader.Program.Use();
        shader.Screen.Set(screen);
        if (walls is { AreStretched: true } stretched)
            shader.ToWalls.Set(stretched.ToDepth);
        gl.BindTexture(TextureTarget.Texture2D, brush.Texture);
        var left = quads.Corners;
        while (!left.IsEmpty)
        {
            var count = Math.Min(left.Length, QuadsPerCall * 4);
            gl.BufferData(BufferTargetARB.ArrayBuffer, left[..count], BufferUsageARB.StreamDraw);
            gl.DrawElements(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedShort, null);
            left = left[count..];
        }
    }

    public void End()
    {
        if (walls is { AreStretched: true })
        {
            gl.ActiveTexture(TextureUnit.Texture0 + WallsUnit);
            gl.BindTexture(TextureTarget.Texture2D, 0);
            gl.ActiveTexture(TextureUnit.Texture0);
        }
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    QuadShader Shader(string color, string test)
    {
        var program = new ShaderProgram(
            gl,
            VertexShader,
            $$"""
            uniform sampler2D picture;
            uniform sampler2D walls;
            uniform vec2 toWalls;
            noperspective in vec2 uv;
            flat in vec4 paint;
            flat in vec2 edge;
            out vec4 color;
            void main() {
                {{test}}
                color = {{color}};
            }
            """
        );
        program.Use();
        program.Uniform("walls").Set(WallsUnit);
        return new QuadShader(program, program.Uniform("screen"), program.Uniform("toWalls"));
    }

    void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(Corner), offset);
    }

    readonly record struct QuadShader(ShaderProgram Program, Uniform Screen, Uniform ToWalls);
}
