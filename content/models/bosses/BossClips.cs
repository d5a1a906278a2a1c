/*
 * Plays four looping clips on the boss model and picks between them by the SLEEP, ATTACK and MOVE
 * parameters, with Stand, the only one without a condition, listed last. Tracks find their parts
 * by string, so the names here must match those that BossBody.Dressed gives. Key times run from 0
 * to 1 over a clip, whatever its length in seconds.
 */
using static Pilferox.AnimatorParameters;
using static Pilferox.Engine.AnimationState;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>How a <see cref="BossBody"/> moves.</summary>
public static class BossClips
{
    public const string SwingLands = "Attack";
    /// <summary>
    /// As the swing loops, this is also the time between blows: the first lands at 0.75 s, the
    /// second at 2.25 s.
    /// </summary>
    public const float SwingSeconds = 1.5f;

    /// <summary>The wind-up before it is a player's warning, and their time to step out of range.</summary>
    const float Impact = 0.5f;

    /// <summary>
    /// A growth of -1 on each axis leaves the bubble no size, so only Snore, which omits this
    /// track, shows it. Keep it above the clips, since static fields are set in the order they are
    /// written.
    /// </summary>
    static readonly Motion NoBubble = Grow("bubble", (0, -1, -1, -1));

    public static readonly Clip Stand = new(2.4f, NoBubble, Breathe("body"), Sway("head", yaw: 20));

    /// <summary>
    /// The body hops twice per loop, once for each step, and each arm swings against the leg on its
    /// own side.
    /// </summary>
    public static readonly Clip Stomp = new(
        0.85f,
        NoBubble,
        Sway("legR", pitch: 38),
        Sway("legL", pitch: -38),
        Hold("body", pitch: 6),
        Sway("body", yaw: 7, roll: 5),
        Hop("body", 0.05f, times: 2),
        Sway("head", yaw: -6, roll: -4, lag: 0.1f),
        Sway("armL", pitch: 34),
        Hold("armR", pitch: -32),
        Sway("armR", pitch: -10),
        Sway("tool", pitch: 7, times: 2)
    );

    /// <summary>
    /// Each track ends in the pose it began with, so the loop has no jump. From 0.42 to Impact the
    /// arm comes down 116 degrees in 0.12 s.
    /// </summary>
    public static readonly Clip Swing = new(
        SwingSeconds,
        NoBubble,
        Turn(
            "armR",
            (0, -32, 0, 0),
            (0.3f, -150, 0, 20),
            (0.42f, -168, 0, 20),
            (Impact, -52, -28, 0),
            (0.7f, -46, -28, 0),
            (1, -32, 0, 0)
        ),
        Turn(
            "tool",
            (0, 0, 0, 0),
            (0.3f, 105, 0, 0),
            (0.42f, 115, 0, 0),
            (Impact, 100, 0, 0),
            (0.7f, 100, 0, 0),
            (1, 0, 0, 0)
        ),
        Turn("body", (0, 6, 0, 0), (0.42f, -18, 26, 0), (Impact, 22, -20, 0), (0.7f, 16, -16, 0), (1, 6, 0, 0)),
        Grow("body", (0, 0, 0, 0), (0.42f, -0.04f, 0.1f, -0.04f), (0.53f, 0.08f, -0.1f, 0.08f), (0.75f, 0, 0, 0)),
        Turn("head", (0, 0, 0, 0), (0.42f, 18, -22, 0), (Impact, -14, 16, 0), (1, 0, 0, 0)),
        Turn("armL", (0, 0, 0, 0), (0.42f, -60, 0, -25), (Impact, 35, 0, -20), (1, 0, 0, 0)),
        Turn("legL", (0, 0, 0, 0), (0.42f, -45, 0, 0), (Impact, 0, 0, 0))
    )
    {
        Events = [new(SwingLands, Impact)],
    };

    /// <summary>Flat on its back, so that it is plain from across the meadow.</summary>
    public static readonly Clip Snore = new(
        3.2f,
        Hold("body", pitch: -58),
        Place("body", y: -0.02f, z: 0.35f),
        Pulse("body", 0.035f),
        Hold("head", pitch: 32, roll: 14),
        Sway("head", pitch: -5),
        Pulse("bubble", 0.6f, lag: 0.5f),
        Hold("armR", pitch: 28, roll: 30),
        Hold("tool", pitch: 60, yaw: 90),
        Hold("armL", pitch: -30, roll: 25),
        Sway("armL", pitch: -5),
        Hold("legR", pitch: -82, yaw: 20),
        Hold("legL", pitch: -82, yaw: -20),
        Place("legR", y: -0.1f, z: 0.42f),
        Place("legL", y: -0.1f, z: 0.42f),
        Sway("legR", yaw: 7)
    );

    // The swing loops, so that it is broken off when its target gets away.
    public static Animator NewAnimator() =>
        new([
            Loop(Snore).While(SLEEP) with
            {
                FadeSeconds = 0.6f,
            },
            Loop(Swing).While(ATTACK),
            Loop(Stomp).While(MOVE) with
            {
                FadeSeconds = 0.3f,
            },
            Loop(Stand),
        ]);
}
