namespace Pilferox.Engine;

/// <summary>A small endless motion away from where the object stood when it started: a pulse, a bob, a spin.</summary>
public sealed class TweenAnimation : Behaviour
{
    Vector3 restPosition;
    Quaternion restRotation;
    Vector3 restScale;
    float phase;

    /// <summary>The offset at the far end of the motion.</summary>
    public Vector3 Move { get; init; }

    /// <summary>The pitch, yaw and roll at the far end of the motion.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>The factor on the scale at the far end of the motion.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The time from rest to the far end.</summary>
    public float Seconds { get; init; } = 0.5f;

    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>Comes back the way it went; otherwise it starts over from rest.</summary>
    public bool SwingsBack { get; init; } = true;

    public bool InRealTime { get; init; }
    public bool IsPlaying { get; set; } = true;

    public static TweenAnimation Spin(Vector3 axis, float secondsPerTurn, bool inRealTime = false) =>
        new()
        {
            Turn = axis * 360,
            Seconds = secondsPerTurn,
            Ease = Ease.Linear,
            SwingsBack = false,
            InRealTime = inRealTime,
        };

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    protected override void OnStart() =>
        (restPosition, restRotation, restScale) = (
            Transform.LocalPosition,
            Transform.LocalRotation,
            Transform.LocalScale
        );

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        phase = Maths.Repeat(phase + (InRealTime ? Time.RealDelta : Time.Delta) / Seconds, SwingsBack ? 2 : 1);
        var share = Ease.Evaluate(phase > 1 ? 2 - phase : phase);

        // What the motion does not touch stays free for others to change.
        if (Move != Vector3.Zero)
            Transform.LocalPosition = restPosition + Move * share;
        if (Turn != Vector3.Zero)
            Transform.LocalRotation = restRotation * Quaternion.Euler(Turn * share);
        if (Scale != 1)
            Transform.LocalScale = restScale * float.Lerp(1, Scale, share);
    }
}
