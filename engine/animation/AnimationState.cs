namespace Pilferox.Engine;

public enum Playback
{
    /// <summary>Goes round and round, and gives way as soon as it is not wanted.</summary>
    Loop,

    /// <summary>Plays to its end unless an earlier state cuts in, and again if it is still wanted then.</summary>
    Once,

    /// <summary>Plays and rests on its last pose while it is wanted; after a trigger, for good.</summary>
    Stay,
}

/// <summary>Something an animator can be doing, and when it wants to. Without a condition it is always wanted.</summary>
public sealed record AnimationState(Playback Playback, params Clip[] Clips)
{
    public float FadeSeconds { get; init; } = 0.12f;

    internal int? Flag { get; private init; }
    internal bool FlagIsTrigger { get; private init; }
    internal int? BlendParameter { get; private init; }

    public static AnimationState Loop(params Clip[] clips) => new(Playback.Loop, clips);

    public static AnimationState Once(params Clip[] clips) => new(Playback.Once, clips);

    public static AnimationState Stay(params Clip[] clips) => new(Playback.Stay, clips);

    /// <summary>Wanted while a flag is on.</summary>
    public AnimationState While(int parameter) => this with { Flag = parameter };

    /// <summary>Wanted when a trigger is set, which starting the state uses up.</summary>
    public AnimationState OnTrigger(int parameter) => this with { Flag = parameter, FlagIsTrigger = true };

    /// <summary>A number picks among the clips by index, and blends the two that it lies between.</summary>
    public AnimationState BlendedBy(int parameter) => this with { BlendParameter = parameter };
}
