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

    readonly GL gl;
    readonly uint layout;
    readonly uint buffer;
    readonly (ShaderProgram Program, Uniform Screen)[] shaders;
    Vector2 screen;

    public QuadPainter(GL gl)
    {
        this.gl = gl;
        shaders =
        [
            Shader("paint"),
            Shader("paint * texture(picture, uv)"),
            Shader("paint * clamp(texture(picture, uv).r * edge.x + edge.y, 0.0, 1.0)"),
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

    public void Begin(Vector2 screenSize, bool behindWalls)
    {
        screen = screenSize;
        if (behindWalls)
            gl.Enable(EnableCap.DepthTest);
        else
            gl.Disable(EnableCap.DepthTest);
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
        var (program, screenSetting) = shaders[(int)brush.Shading];
        program.Use();
        screenSetting.Set(screen);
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
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    (ShaderProgram, Uniform) Shader(string color)
    {
        var program = new ShaderProgram(
            gl,
            VertexShader,
            $$"""
            uniform sampler2D picture;
            noperspective in vec2 uv;
            flat in vec4 paint;
            flat in vec2 edge;
            out vec4 color;
            void main() { color = {{color}}; }
            """
        );
        return (program, program.Uniform("screen"));
    }

    void Attribute(uint index, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(Corner), offset);
    }
}
