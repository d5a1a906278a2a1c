namespace Pilferox.Engine;

/// <summary>What an emitter throws out, and how. Lengths follow the scale of its object.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many appear at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds the rate keeps up.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>In seconds.</summary>
    public float Life { get; init; } = 0.8f;

    /// <summary>Half the size of the ball, or the flattened ball, in which they appear.</summary>
    public Vector3 Area { get; init; }

    public float Speed { get; init; } = 2;

    /// <summary>How many degrees they may stray from the object's up: 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast they lose their first speed: by about two thirds in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>They move along with the emitter, and are not left behind.</summary>
    public bool FollowsEmitter { get; init; }

    public Sprite Sprite { get; init; } = EffectSprites.Puff;

    /// <summary>The width at birth.</summary>
    public float Size { get; init; } = 0.4f;

    /// <summary>Multiplies the size by the end of life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Each takes one of these at birth.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What they turn into as they age. They fade out at the end in any case.</summary>
    public Color? EndColor { get; init; }

    /// <summary>From 0, where they cover what is behind them, to 1, where they only add light.</summary>
    public float Glow { get; init; }

    /// <summary>The most degrees a second that they turn, either way. Without spin they stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>They face upwards, like a ripple, and not towards the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>The share by which life, speed and size may each fall short.</summary>
    public float Variety { get; init; } = 0.4f;
}
