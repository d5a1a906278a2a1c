namespace Pilferox.Engine;

/// <summary>How a change spreads over its time. Back and elastic eases overshoot.</summary>
public enum Ease
{
    Linear = 1,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
}

public static class Eases
{
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The share of the change that is done after a share <paramref name="t"/> of the time.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        t is <= 0 or >= 1
            ? Maths.Clamp01(t)
            : ease switch
            {
                Ease.InOutSine => (1 - Maths.Cos(180 * t)) / 2,
                Ease.InQuad => t * t,
                Ease.OutQuad => Mirrored(Ease.InQuad, t),
                Ease.InOutQuad => BothWays(Ease.InQuad, t),
                Ease.InCubic => t * t * t,
                Ease.OutCubic => Mirrored(Ease.InCubic, t),
                Ease.InOutCubic => BothWays(Ease.InCubic, t),
                Ease.InBack => t * t * (t + BackOvershoot * (t - 1)),
                Ease.OutBack => Mirrored(Ease.InBack, t),
                Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * Maths.Cos(360 * t / ElasticPeriod),
                _ => t,
            };

    static float Mirrored(Ease ease, float t) => 1 - ease.Evaluate(1 - t);

    static float BothWays(Ease ease, float t) => (t < 0.5f ? ease.Evaluate(2 * t) : 1 + Mirrored(ease, 2 * t - 1)) / 2;
}
