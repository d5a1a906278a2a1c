using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>
/// The plan and look of a home: a roofless court with a row of pedestals down either side, walled low enough for the
/// camera to see over, with a cottage at its back. Its own space has the doorway at the origin and the court towards -Z.
/// </summary>
sealed record Court(Spot Spot, Color Color, Shape Cottage, Shape GateCap, int Rows = 5, float Width = 18)
{
    public const float Doorway = 8;
    public const float WallHeight = 1.4f;
    public const float PedestalTop = 0.28f;

    /// <summary>The middle of the board over the doorway. The camera passes under it.</summary>
    public const float BoardHeight = 7.2f;

    /// <summary>How far in front of a pedestal's middle its pad lies.</summary>
    public const float PadReach = 3;

    public const float PadRadius = 1.1f;

    const float WallDepth = 0.8f;
    const float SlotSpacing = 4.5f;
    const float FirstRow = 5;
    const float PedestalSide = 3.2f;
    const float PillarRadius = 0.7f;
    const float PillarHeight = 3;

    public static readonly Court Player = new(
        MapPlan.PlayerHouse,
        Orange,
        Cottages.Manor,
        Cottages.FoxCap,
        Rows: 8,
        Width: 23.5f
    )
    {
        Floor = Tan,
        Carpet = Red,
    };

    public static readonly IReadOnlyList<Court> Bots =
    [
        new(MapPlan.BotHomes[0], Pink, Cottages.Toadstool, Cottages.ToadstoolCap),
        new(MapPlan.BotHomes[1], Blue, Cottages.Lighthouse, Cottages.LighthouseCap),
        new(MapPlan.BotHomes[2], Purple, Cottages.Castle, Cottages.CastleCap),
        new(MapPlan.BotHomes[3], Teal, Cottages.Teapot, Cottages.TeacupCap),
        new(MapPlan.BotHomes[4], Gold, Cottages.Beehive, Cottages.BeeCap),
    ];

    static readonly Shape WindowBox =
        Box(2, 0.35f, 0.7f).At(0, WallHeight + 0.17f, 0).Paint(Wood)
        + Repeat(
            3,
            i =>
                (Dome(0.42f).Sides(6).Paint(Green) + Plants.Bloom(i == 1 ? Yellow : Red).At(0, 0.2f, 0.1f)).At(
                    0.62f * (i - 1),
                    WallHeight + 0.35f,
                    0
                )
        );

    /// <summary>The lamps on the gate's pillars: green, unless the shut gate covers them with red ones.</summary>
    public static Shape Lamps(Color color, float radius) =>
        Sphere(radius).Sides(10).At(Doorway / 2 + PillarRadius, 1.9f, PillarRadius - 0.08f).Mirrored().Glow(color);

    public static Transform Anchor(SceneObject slot) => slot.Child("Anchor").At(0, PedestalTop, 0).Transform;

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

    public void Raise(Scenery scenery)
    {
        RaiseCourt(scenery);
        RaiseCottage(scenery);
    }

    public void RaiseCourt(Scenery scenery)
    {
        scenery.Reserve(Spot.Offset(0, -Depth / 2), Width + 2, Depth + 2);
        scenery.Reserve(Spot.Offset(0, 3), Width - 2, 6);
        LayFloor(scenery);
        RaiseWalls(scenery);
        RaiseGate(scenery);

        const float Rim = PedestalSide / 2;
        var pedestal =
            Flats.Round(14, _ => Rim).At(0, PedestalTop, 0).Paint(White)
            + Lathe((Rim + 0.35f, Level.Floor), (Rim - 0.1f, PedestalTop - 0.02f)).Sides(14).Paint(Color);
        foreach (var slot in Slots)
        {
            scenery.Put(pedestal, slot);
            scenery.Block(slot, PedestalSide * 0.85f, PedestalTop, PedestalSide * 0.85f, Layers.Props);
            var pad =
                this == Player
                    ? Pads.Shape(Amber).Scaled(PadRadius, 1, PadRadius)
                    : Flats.Round(12, _ => PadRadius).At(0, Level.Rug, 0).Paint(White);
            scenery.Put(pad, slot.Offset(0, PadReach));
        }
    }

    void RaiseCottage(Scenery scenery)
    {
        var cottage = Spot.Offset(0, -Depth - Cottages.Radius);
        scenery.Put(Cottage, cottage);
        scenery.Reserve(cottage, Width - 2, 12);
        if (this != Player)
        {
            scenery.Post(cottage, Cottages.Radius + 0.2f, 11, Layers.Ground);
            return;
        }

        // Deep enough to keep the camera from under the eaves.
        scenery.Block(cottage, 22, 10, 2 * Cottages.Radius + 1.6f);
        scenery.LetterBothSides(Spot, BoardHeight, "Your House", 5.6f, 1.35f, White);
    }

    static int Side(int index) => index % 2 == 0 ? 1 : -1;

    /// <summary>A point of the arch that holds the board, from a pillar up.</summary>
    static Vector3 Bow(int step) =>
        new((Doorway / 2 + 0.2f) * Maths.Cos(12 * step), 2.6f + 4.3f * Maths.Sin(12 * step), 0);

    void LayFloor(Scenery scenery)
    {
        var middle = Spot.Offset(0, -Depth / 2);
        scenery.Lay(
            Flats.Checks((int)(Width / 3), (int)(Depth / 3), Width, Depth, Floor.Lighter(0.5f), Floor.Lighter(0.28f)),
            middle,
            Level.Floor
        );
        scenery.Lay(
            Tile(3.4f, Depth).Paint(Carpet) + Tile(0.3f, Depth).At(1.85f, 0, 0).Mirrored().Paint(White),
            middle,
            Level.Rug
        );
        for (var row = 0; row < Rows; row++)
            scenery.Lay(
                Flats.Star(0.9f, 4, 0.45f).Paint(Carpet.Lighter(0.55f)),
                Spot.Offset(0, -FirstRow - row * SlotSpacing),
                Level.Inlay
            );
    }

    void RaiseWalls(Scenery scenery)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * Width / 2;
            Spot[] corners =
            [
                Spot.Offset(side * (Doorway / 2 + PillarRadius), 0),
                Spot.Offset(x, 0),
                Spot.Offset(x, -Depth),
                Spot.Offset(side * 2.6f, -Depth),
            ];
            foreach (var (from, to) in corners.Zip(corners[1..]))
                Land.Along(from, to, float.MaxValue, (spot, length) => Wall(scenery, spot, length));

            var pier =
                Box(1.3f, 1.8f, 1.3f).At(0, 0.9f, 0).Glow(White, 0.4f)
                + Sphere(0.62f).Sides(10).At(0, 2.25f, 0).Paint(Color);
            foreach (var spot in (Spot[])[corners[1], corners[2], Spot.Offset(x, -Depth / 2)])
            {
                scenery.Put(pier, spot);
                scenery.Post(spot, 0.75f, 2.8f);
            }
            scenery.Put(WindowBox, Spot.Offset(side * (Width + Doorway + 2) / 4, 0));
        }
    }

    void Wall(Scenery scenery, Spot spot, float length)
    {
        scenery.Put(
            Box(length, 0.4f, WallDepth + 0.14f).At(0, 0.2f, 0).Paint(Color.Darker(0.12f))
                + Box(length, WallHeight - 0.3f, WallDepth).At(0, WallHeight / 2 - 0.1f, 0).Paint(Cream).Glow(0.25f)
                + Box(length, 0.3f, WallDepth + 0.3f).At(0, WallHeight - 0.15f, 0).Paint(Color),
            spot
        );
        scenery.Block(spot, length, WallHeight, WallDepth + 0.2f);
    }

    void RaiseGate(Scenery scenery)
    {
        const float X = Doorway / 2 + PillarRadius;
        var pillar =
            (
                Cone(PillarRadius + 0.25f, 0.8f, PillarRadius + 0.15f).Paint(Color)
                + Lathe((PillarRadius, 0.8f), (PillarRadius, PillarHeight - 0.4f)).Paint(Cream).Glow(0.25f)
                + Cylinder(PillarRadius + 0.2f, 0.4f).At(0, PillarHeight - 0.2f, 0).Paint(Color)
            ).Sides(10) + GateCap.Scaled(0.8f).At(0, PillarHeight, 0);
        var arch =
            Repeat(6, i => Rod(Bow(i), Bow(i + 1), 0.17f)).Sides(4).Mirrored().Glow(White, 0.4f)
            + Signs.Board(5.6f, 1.3f, Color).At(0, BoardHeight, 0);
        scenery.Put(arch + pillar.At(X, 0, 0).Mirrored() + Lamps(Green.Lighter(0.2f), 0.36f), Spot);
        foreach (var side in (int[])[-1, 1])
            scenery.Post(Spot.Offset(side * X, 0), PillarRadius + 0.1f, PillarHeight + 1.8f, Layers.Ground);
    }
}
