namespace Pilferox.Engine;

/// <summary>Leaves quiet sound as it is and turns loud sound down, so that no sample ever passes the ceiling.</summary>
sealed class Limiter
{
    const float Knee = 0.6f;
    const float Ceiling = 0.95f;
    const float Release = 1 - 1 / (0.25f * AudioClip.SampleRate);

    float peak;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var sample in mix)
        {
            var level = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            peak = MathF.Max(Knee, MathF.Max(level, peak * Release));
            if (peak > Knee)
                sample *= (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
        }
    }
}
