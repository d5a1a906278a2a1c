namespace Pilferox.Engine;

/// <summary>A particle as it was born. All that it does later follows from its age, so nothing steps it.</summary>
public readonly record struct Particle(
    double Birth,
    float Life,
    Vector3 Origin,
    Vector3 Velocity,
    float Size,
    float Spin,
    Color Color
)
{
    const float FadeInShare = 0.08f;
    const float FadeOutShare = 0.4f;

    public float Age => (float)(Time.Now - Birth);

    /// <summary>It starts as if it had been turning for a second, so that a burst does not start in step.</summary>
    public float Roll => Spin * (Age + 1);

    public Vector3 Position(ParticleStyle style, float scale)
    {
        var age = Age;
        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        return Origin + Velocity * coasted - Vector3.Up * (style.Gravity * scale * age * age / 2);
    }

    public float Width(ParticleStyle style) => Size * Maths.Lerp(1, style.Growth, Age / Life);

    public Color Tint(ParticleStyle style)
    {
        var share = Age / Life;
        var color = Color.Lerp(Color, style.EndColor ?? Color, share);
        return color.WithAlpha(color.A * Maths.Clamp01(MathF.Min(share / FadeInShare, (1 - share) / FadeOutShare)));
    }
}
