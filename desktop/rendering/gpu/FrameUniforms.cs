using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>The view, light and haze, which all the world's shaders read from one buffer.</summary>
sealed class FrameUniforms(GL gl)
{
    public const string Declaration = """
        layout(std140) uniform Frame {
            mat4 toClip;
            vec4 eye, toSun, sunlight, shade, haze;
            vec2 screenSize;
            float hazeStart, hazePerUnit, seconds;
        };

        // Not yet clamped, so that it stays true across the largest triangle.
        float hazeAt(vec4 clip) { return (clip.w - hazeStart) * hazePerUnit; }

        """;

    // Single precision turns jerky after some hours. All that moves with this clock repeats within the period.
    const double ClockPeriod = 3600;

    readonly uint buffer = gl.GenBuffer();

    public void Set(in View view, Sky sky, Vector3 toSun)
    {
        var block = new Block(
            view.ToClip,
            new Vector4(view.Eye, 1),
            new Vector4(toSun.Normalized, 0),
            sky.Sunlight,
            sky.Shade,
            sky.Haze,
            view.Size,
            new Vector2(sky.HazeStart, 1 / (sky.HazeEnd - sky.HazeStart)),
            new Vector4((float)(Time.RealNow % ClockPeriod))
        );
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    readonly record struct Block(
        Matrix4x4 ToClip,
        Vector4 Eye,
        Vector4 ToSun,
        Color Sunlight,
        Color Shade,
        Color Haze,
        Vector2 ScreenSize,
        Vector2 HazeRange,
        Vector4 Seconds
    );
}
