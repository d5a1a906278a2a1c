namespace Pilferox.Content;

/// <summary>A place on the ground, and the way that whatever stands there faces.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, MapPlan.Ground, Z);
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>The spot so far to this one's right and in front of it.</summary>
    public Spot Offset(float right, float ahead, float turn = 0)
    {
        var place = Position + new Vector3(right, 0, ahead).Rotated(Rotation);
        return new Spot(place.X, place.Z, Yaw + turn);
    }

    /// <summary>The two spots so far to this one's left and right.</summary>
    public Spot[] Sides(float apart, float ahead = 0) => [Offset(-apart, ahead), Offset(apart, ahead)];
}

/// <summary>
/// Where everything is, in the world. The town lies round the square at the origin, with the player's house to the
/// south (-Z), the yard to the east (+X) and the meadow to the north.
/// </summary>
public static class MapPlan
{
    public const float Ground = -11.9f;

    /// <summary>The line between town and meadow, five seconds' walk from the gate.</summary>
    public const float Border = 26;

    public const float BandDepth = 20;
    public const int BandCount = 5;
    public const float PlazaRadius = 13;

    /// <summary>The name of the yard among the navigation mesh's areas.</summary>
    public const string YardArea = "yard";

    public const string MeadowArea = "meadow";

    public static readonly Bounds Town = Area(-78, -71, 82, Border);
    public static readonly Bounds Meadow = Area(-40, Border, 40, Border + BandCount * BandDepth);
    public static readonly Bounds Whole = Town.Including(Meadow);

    /// <summary>The open ground between the houses.</summary>
    public static readonly Bounds Square = Area(-28, -27, 28, 21);

    public static readonly Bounds Yard = Area(52, -42, 82, -2);

    // A house's spot is the middle of its doorway, and it faces out.
    public static readonly Spot PlayerHouse = new(0, -31);

    /// <summary>
    /// Where the player starts and comes home to: a step out of their own gate, looking down the square at the
    /// meadow's gate and its sign.
    /// </summary>
    public static readonly Spot Gate = PlayerHouse.Offset(0, 2);

    public static readonly IReadOnlyList<Spot> BotHomes =
    [
        new(-29, 12, 90),
        new(29, 12, -90),
        new(-44, -12, 90),
        new(-28, -31),
        new(28, -31),
    ];

    public static readonly Spot StrengthStation = new(-15.8f, 5, 140);
    public static readonly Spot Portal = new(16.2f, 5.6f, -140);
    public static readonly Spot YardGate = new(52, -12, -90);
    public static readonly Spot PetGarden = new(-57, -43, 45);

    /// <summary>Four on the square, then a ring of them in the pet garden.</summary>
    public static readonly IReadOnlyList<Spot> PetPads =
    [
        .. Row(4, new Spot(-11, -19), -5.5f),
        .. Enumerable.Range(0, 11).Select(i => (PetGarden with { Yaw = 85 + 28 * i }).Offset(0, 10.5f, 180)),
    ];

    public static readonly IReadOnlyList<Spot> OutfitPads = [.. Row(4, new Spot(11, -19), 5.5f)];
    public static readonly IReadOnlyList<Spot> VehiclePads = [.. Row(4, new Spot(28, -5, 180), -6.5f)];

    /// <summary>For trap and shield pickups: half round the square, half in the yard.</summary>
    public static readonly IReadOnlyList<Spot> PickupPoints =
    [
        new(-21, 19),
        new(21, 19),
        new(-30, -5),
        new(-36, -19),
        new(36, -19),
        new(45, -22),
        new(60, -7),
        new(76, -8),
        new(68, -17),
        new(58, -28),
        new(76, -28),
        new(64, -36),
    ];

    /// <summary>Half round the square, half in the yard.</summary>
    public static readonly IReadOnlyList<Spot> ChestPlaces =
    [
        new(-13, 18, 160),
        new(13, 18, -160),
        new(-37, -5, 130),
        new(68, -6, -130),
        new(77, -18, -90),
        new(72, -36, -30),
    ];

    public static readonly IReadOnlyList<Spot> YardTraps = [new(60, -15), new(72, -12), new(62, -23), new(71, -30)];
    public static readonly IReadOnlyList<Spot> SentryPosts = [new(58, -19, -60), new(72, -23, -70)];

    public static readonly IReadOnlyList<Spot> PatrolPoints =
    [
        new(57, -11),
        new(65, -11),
        new(75, -14),
        new(73, -25),
        new(67, -33),
        new(58, -24),
    ];

    /// <summary>One of the meadow's bands, counted from the border.</summary>
    public static Bounds Band(int index) =>
        Area(Meadow.Min.X, Border + index * BandDepth, Meadow.Max.X, Border + (index + 1) * BandDepth);

    /// <summary>Whether a place is within the fence, or at most a margin beyond it, at whatever height.</summary>
    public static bool Holds(Vector3 place, float margin = 0) =>
        Town.Grown(margin).Contains(place with { Y = Ground })
        || Meadow.Grown(margin).Contains(place with { Y = Ground });

    /// <summary>Puts an object, whose parents stand at the origin, on a spot.</summary>
    public static SceneObject On(this SceneObject self, Spot spot) => self.Over(spot, 0);

    public static SceneObject Over(this SceneObject self, Spot spot, float height) =>
        self.At(spot.Position + Vector3.Up * height).Turned(yaw: spot.Yaw);

    /// <summary>A box whose middle is on the ground, tall enough to hold whoever jumps or is thrown.</summary>
    static Bounds Area(float west, float south, float east, float north) =>
        new(new Vector3(west, Ground - 30, south), new Vector3(east, Ground + 30, north));

    static IEnumerable<Spot> Row(int count, Spot first, float step) =>
        Enumerable.Range(0, count).Select(i => first.Offset(step * i, 0));
}
