using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;

namespace Pilferox.Content;

/// <summary>
/// The plan and look of a home: a roofless court with a row of pedestals down either side, walled low enough for the
/// camera to see over, with a cottage at its back. Its own space has the doorway at the origin and the court towards -Z.
/// </summary>
sealed partial record Court(Spot Spot, Color Color, Cottage? Cottage, Shape GateCap, int Rows = 5, float Width = 18)
{
    public const float Doorway = 8;
    public const float WallHeight = 1.4f;
    public const float PedestalTop = 0.28f;

    /// <summary>
    /// The middle of the board over the doorway. The camera passes under it, and from a few steps outside the gate it
    /// is still below the top of the view.
    /// </summary>
    public const float BoardHeight = 7;

    /// <summary>How far in front of a pedestal's middle its pad lies.</summary>
    public const float PadReach = 3;

    /// <summary>The same for the second pad, which only the player's slots have.</summary>
    public const float CollectReach = PadReach + 2.6f;

    public const float PadRadius = Pads.SlotRadius;

    const float WallDepth = 0.8f;
    const float SlotSpacing = 4.5f;
    const float FirstRow = 5;

    static readonly Vector2 BoardSize = new(5.6f, 1.3f);

    public static readonly Court Player = new(
        MapPlan.PlayerHouse,
        Orange,
        Cottages.Manor,
        GateCaps.Fox,
        Rows: 8,
        Width: 23.5f
    )
    {
        Floor = Tan,
        Carpet = Red,
    };

    public static readonly IReadOnlyList<Court> Bots =
    [
        new(MapPlan.BotHomes[0], Pink, Cottages.Toadstool, GateCaps.Toadstool),
        new(MapPlan.BotHomes[1], Blue, Cottages.Lighthouse, GateCaps.Lighthouse),
        new(MapPlan.BotHomes[2], Purple, Cottages.Castle, GateCaps.Castle),
        new(MapPlan.BotHomes[3], Teal, Cottages.Teapot, GateCaps.Teacup),
        new(MapPlan.BotHomes[4], Gold, Cottages.Beehive, GateCaps.Bee),
    ];

    public static Transform Anchor(SceneObject slot) => slot.Child("Anchor").At(0, PedestalTop, 0).Transform;

    /// <summary>Lays a picture on the pad that is let into the floor in front of a pedestal.</summary>
    public static SceneObject MarkPad(SceneObject pad, Sprite icon) =>
        Pads.Decal(pad, icon, PadRadius * 1.35f).SceneObject.At(0, Level.Inlay + 0.02f, 0);

    public Color Floor { get; init; } = Color.Lighter(0.45f);
    public Color Carpet { get; init; } = Color;

    public float Depth => FirstRow + SlotSpacing * Rows - 1.5f;

    /// <summary>The slots from the door back, left and right in turn, each facing the aisle.</summary>
    public IEnumerable<Spot> Slots =>
        Enumerable
            .Range(0, 2 * Rows)
            .Select(i => Spot.Offset(Side(i) * (Width / 2 - 2.5f), -FirstRow - i / 2 * SlotSpacing, -Side(i) * 90));

    /// <summary>Where those who are thrown out land.</summary>
    public Spot Outside => Spot.Offset(0, 6);

    /// <summary>A trigger that fills the court, too high to be jumped over, and out of reach from outside the walls.</summary>
    public BoxCollider Interior() =>
        new()
        {
            IsTrigger = true,
            Size = new Vector3(Width - WallDepth, 40, Depth - WallDepth),
            Center = new Vector3(0, 0, -Depth / 2),
        };

    /// <summary>How far to turn something on a slot, so that its picture is upright for whoever comes in at the door.</summary>
    public float TurnToDoor(Spot slot) => Spot.Yaw - slot.Yaw;

    /// <summary>
    /// The gateway, under a parent that stands at the origin: its pillars, the arch and the board over the doorway,
    /// and the words on the board, which it gives. It is kept apart from the merged scenery, so that all of it turns
    /// see-through when it stands in front of the player: the camera passes through its pillars rather than jump in
    /// front of them.
    /// </summary>
    public Lettering NameBoard(SceneObject parent)
    {
        var gateway = parent
            .Child("Gateway")
            .On(Spot)
            .With(new MeshRenderer(LazyInitializer.EnsureInitialized(ref gatewayMesh, BuildGateway)), new SeeThrough());
        var name = Signs.Blank(BoardSize, White, 0, 180);
        gateway.Child(name.SceneObject).At(0, BoardHeight, 0);
        return name;
    }

    static int Side(int index) => index % 2 == 0 ? 1 : -1;
}
