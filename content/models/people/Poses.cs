/*
 * Describes each pose as a clip made from a list of motions, where a motion moves one named body
 * part. The private helpers return fragments such as legs, arms or trailing cloth, which the clips
 * spread into their own lists. WithEveryLoad joins such fragments into a row of five clips, so
 * that one index picks the same load in Idle, Run and Jump. Swing, Thrown and Jolted also carry
 * events, through which the player of the clip learns that a blow lands or a state ends.
 */
using static Pilferox.Content.Figure;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>How people move. The rows of clips are in the order of <see cref="PlayerAnimType"/>.</summary>
public static class Poses
{
    /// <summary>
    /// Whoever plays a clip binds handlers by these names. Swing raises the first two, while both
    /// Thrown and Jolted raise HitEnds.
    /// </summary>
    public const string SwingLands = "TakeDamage";
    public const string SwingEnds = "OnEndAttack";
    public const string HitEnds = "OnEndHit";

    /// <summary>
    /// Length of one pass through a clip. A motion with times: 2 fits two cycles into it, so a
    /// runner hops every 0.25 seconds.
    /// </summary>
    const float BreathSeconds = 2.6f;
    const float StrideSeconds = 0.5f;
    const float LeapSeconds = 0.9f;

    /// <summary>
    /// WithEveryLoad reads the motions of this clip and of Astride. Static fields are set in the
    /// order they are written, so both have to stay above Idle, Run and Jump, or they would still
    /// be null there.
    /// </summary>
    public static readonly Clip InCar = new(1, Both(Hold(LegR, pitch: -82, yaw: 8)));
    public static readonly Clip Astride = new(1, Both(Hold(LegR, pitch: -38, roll: 44)));

    /// <summary>Side on, with the free arm out for balance, on what is ridden standing.</summary>
    public static readonly Clip Surfing = new(
        2,
        [
            Hold(Hips, yaw: 42),
            Place(Hips, y: -0.05f),
            .. Both(Hold(LegR, yaw: 12, roll: 20)),
            Hold(Torso, pitch: 7, yaw: -14),
            Sway(Torso, roll: 4),
            Hold(Head, pitch: -5, yaw: -24),
            Hold(ArmL, pitch: -12, roll: -72),
            Sway(ArmL, roll: 9, lag: 0.6f),
        ]
    );

    /// <summary>
    /// Poses just the arms and the hand, which leaves the legs and torso to whatever else is
    /// playing.
    /// </summary>
    public static readonly Clip ArmsUp = new(1, Carrying());

    /// <summary>
    /// Shrinks the hips alone, so it hides only what hangs from them.
    /// </summary>
    public static readonly Clip OutOfSight = new(1, ShrunkAway(Hips));

    public static readonly Clip[] Idle = WithEveryLoad(
        BreathSeconds,
        Standing(),
        [.. Both(Hold(ArmR, roll: 22), Sway(ArmR, pitch: 4, roll: 3, lag: 0.15f)), Hold(Hand, pitch: -38, yaw: 55)]
    );

    /// <summary>
    /// The arms are written out one by one because they swing against each other, and each against
    /// the leg on its own side: the right arm sways by -48 while the right leg sways by 54. The
    /// head turns against the torso, 8 degrees to its 11, in both lean and twist.
    /// </summary>
    public static readonly Clip[] Run = WithEveryLoad(
        StrideSeconds,
        Running(),
        [
            .. Both(Hold(ArmR, pitch: -8, roll: 30)),
            Sway(ArmR, pitch: -48),
            Sway(ArmL, pitch: 58),
            Hold(Hand, pitch: -25, yaw: 55),
            Sway(Hand, pitch: 25),
            Hold(Torso, pitch: 11),
            Sway(Torso, yaw: -11),
            Hold(Head, pitch: -8),
            Sway(Head, yaw: 8),
        ]
    );

    /// <summary>
    /// A key is a time as a fraction of the clip, then pitch, yaw and roll. The arms are flung
    /// highest at 0.3 of 0.9 seconds, which is 0.27 seconds in, and then sink to 82 degrees.
    /// </summary>
    public static readonly Clip[] Jump = WithEveryLoad(
        LeapSeconds,
        Leaping(),
        [
            .. Both(Turn(ArmR, (0, -20, 0, 50), (0.3f, -15, 0, 122), (1, 0, 0, 82))),
            Hold(Hand, pitch: 30, yaw: 25),
            Turn(Head, (0, -14, 0, 0), (1, 10, 0, 0)),
        ]
    );

    /// <summary>Moves the upper body only, so that the legs can run or ride on.</summary>
    public static readonly Clip Swing = new(
        0.48f,
        Turn(ArmR, (0, -50, 40, 20), (0.2f, -112, 100, 0), (0.55f, -88, -52, 0), (0.75f, -76, -62, 0), (1, -20, 0, 15)),
        Turn(Hand, (0, 0, 0, 0), (0.2f, 62, 0, 0), (0.4f, 80, 0, 0), (0.72f, 70, 0, 0), (1, -10, 0, 0)),
        Grow(Hand, (0, 0, 0, 0), (0.3f, 0.45f, 0.45f, 0.45f), (0.65f, 0.45f, 0.45f, 0.45f), (1, 0, 0, 0)),
        Turn(Torso, (0, 0, 10, 0), (0.2f, -7, 38, 0), (0.55f, 11, -46, 0), (0.75f, 8, -52, 0), (1, 0, 0, 0)),
        Turn(Head, (0, 0, -8, 0), (0.2f, 4, -28, 0), (0.5f, -8, 24, 0), (0.72f, -6, 28, 0), (1, 0, 0, 0))
    )
    {
        // Event times are fractions of the clip too: the blow lands after 0.25 * 0.48 = 0.12
        // seconds, just past the wind-up key at 0.2, and the swing ends after about 0.41.
        Events = [new(SwingLands, 0.25f), new(SwingEnds, 0.85f, Owed: true)],
    };

    /// <summary>A hit ends a second after its event, which comes late enough to spare the two-second throw.</summary>
    public static readonly Clip Thrown = new(
        1.2f,
        [
            .. Flailing(),
            Hold(Hips, pitch: -28),
            Sway(Hips, pitch: 8, roll: 10, times: 2),
            .. Both(Hold(LegR, pitch: -30, roll: 16)),
            Sway(LegR, pitch: 30, times: 4),
            Sway(LegL, pitch: -30, times: 4),
        ]
    )
    {
        // 0.92 * 1.2 is 1.1 seconds; with the second that follows, the hit lasts 2.1 and so
        // outlives the throw.
        Events = [new(HitEnds, 0.92f, Owed: true)],
    };

    /// <summary>Only the event ends a rider's hit, so it comes at once.</summary>
    public static readonly Clip Jolted = new(
        1.2f,
        [.. Flailing(), Hold(Torso, pitch: -18), Sway(Torso, roll: 9, times: 3)]
    )
    {
        Events = [new(HitEnds, 0.01f, Owed: true)],
    };

    /// <summary>
    /// Pitch and roll run a quarter of a cycle apart, so the head circles instead of nodding along
    /// a line. The torso's lags, 0.85 and 0.1, are a quarter apart as well once they wrap round.
    /// </summary>
    public static readonly Clip Dizzy = new(
        1,
        Sway(Head, pitch: 11),
        Sway(Head, roll: 14, lag: 0.25f),
        Sway(Torso, pitch: 6, lag: 0.85f),
        Sway(Torso, roll: 8, lag: 0.1f)
    );

    /// <summary>
    /// The order is free arms, carrying overhead, holding out, in a car, astride. The two seated
    /// clips ignore both lists passed in, so between Idle, Run and Jump they differ only in length.
    /// </summary>
    static Clip[] WithEveryLoad(float seconds, Motion[] body, Motion[] freeArms) =>
        [
            new(seconds, [.. body, .. freeArms]),
            new(seconds, [.. body, .. Carrying()]),
            new(seconds, [.. body, .. HoldingOut()]),
            new(seconds, [.. Seated(), .. InCar.Motions, .. Both(Hold(ArmR, pitch: -76, yaw: -8)), PutAway()]),
            new(
                seconds,
                [
                    .. Seated(),
                    .. Astride.Motions,
                    .. Both(Hold(ArmR, pitch: -58)),
                    Hold(Hand, pitch: -12, yaw: 40),
                    Hold(Torso, pitch: 9),
                ]
            ),
        ];

    static Motion[] Standing() =>
        [
            Breathe(Torso, 0.022f, times: 2),
            Sway(Torso, roll: 1.5f),
            Sway(Head, yaw: 7, roll: -2.5f, lag: 0.1f),
            .. Both(Hold(LegR, yaw: 9, roll: 3)),
            .. Fluttering(0.3f, times: 2),
        ];

    static Motion[] Running() =>
        [
            Hop(Hips, 0.13f, times: 2),
            Sway(Hips, roll: 3),
            Sway(LegR, pitch: 54),
            Sway(LegL, pitch: -54),
            Breathe(Torso, 0.035f, times: 2, lag: 0.25f),
            Hold(Cape, pitch: 34),
            Hold(Locks, pitch: 12),
            .. Fluttering(1, times: 1),
        ];

    /// <summary>
    /// Grow takes offsets from normal size: the body starts squashed by 0.12, stretches by 0.1 and
    /// is itself again halfway. The legs part in opposite directions, so Both cannot mirror them.
    /// </summary>
    static Motion[] Leaping() =>
        [
            Grow(Hips, (0, 0.08f, -0.12f, 0.08f), (0.15f, -0.06f, 0.1f, -0.06f), (0.5f, 0, 0, 0)),
            Turn(LegR, (0, 0, 0, 0), (0.3f, -58, 0, 6), (1, -22, 0, 12)),
            Turn(LegL, (0, 0, 0, 0), (0.3f, 38, 0, -6), (1, 16, 0, -12)),
            Turn(Cape, (0.3f, 5, 0, 0), (1, 65, 0, 0)),
            .. Fluttering(1.3f, times: 3),
        ];

    static Motion[] Seated() => [Sway(Head, yaw: 5, roll: 2), Hold(Cape, pitch: 25), .. Fluttering(0.5f, times: 2)];

    /// <summary>The arms stretch, or they would not reach past so large a head.</summary>
    static Motion[] Carrying() =>
        [.. Both(Hold(ArmR, roll: 160), Place(ArmR, x: 0.06f, y: 0.14f), Grow(ArmR, (0, 0.3f, 0.6f, 0.3f))), PutAway()];

    /// <summary>
    /// The hand's 68 degrees undo the arm's, which keeps what it holds level. Unlike Carrying, this
    /// leaves the hand in view.
    /// </summary>
    static Motion[] HoldingOut() => [.. Both(Hold(ArmR, pitch: -68)), Hold(Hand, pitch: 68), Place(Hand, x: -0.35f)];

    static Motion[] Flailing() =>
        [
            .. Both(Hold(ArmR, pitch: -25, roll: 100)),
            Sway(ArmR, pitch: 25, roll: 22, times: 4),
            Sway(ArmL, pitch: 25, roll: 22, times: 4, lag: 0.2f),
            Sway(Head, yaw: 14, times: 3),
            .. Fluttering(1.3f, times: 4),
        ];

    /// <summary>
    /// Strength scales the cape and hair fully, but tail and wings keep a base movement: at 0.3 the
    /// cape pitches by 2.4 degrees and the tail still yaws by 15.6.
    /// </summary>
    static Motion[] Fluttering(float strength, int times) =>
        [
            Sway(Cape, pitch: 8 * strength, times: 2 * times),
            Sway(Cape, roll: 5 * strength, times: times),
            Sway(Locks, pitch: 6 * strength, times: 2 * times, lag: 0.3f),
            Sway(Locks, roll: 7 * strength, times: times, lag: 0.2f),
            Sway(Tail, yaw: 12 + 12 * strength, times: times, lag: 0.2f),
            .. Both(Hold(WingR, yaw: 20), Sway(WingR, yaw: 8 + 12 * strength, times: times)),
        ];

    /// <summary>Shrinks the weapon out of sight while both hands are needed.</summary>
    static Motion PutAway() => ShrunkAway(Hand);

    /// <summary>
    /// An offset of -0.995 leaves 0.005 of the size, just short of a scale of zero.
    /// </summary>
    static Motion ShrunkAway(string part) => Grow(part, (0, -0.995f, -0.995f, -0.995f));

    /// <summary>Motions of right-hand parts, with their mirror images on the left.</summary>
    static Motion[] Both(params Motion[] right) =>
        [.. right, .. right.Select(motion => motion.MirroredOn(motion.Part[..^1] + "L"))];
}
