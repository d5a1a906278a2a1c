using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The ground, the fence round the map, and the country beyond it.</summary>
static class Land
{
    public static readonly Color Lawn = Color.Hex(0x7ED353);

    static readonly Color MownShade = new(0.94f, 0.965f, 1);
    static readonly Color Hollow = new(0.84f, 0.92f, 1);
    static readonly Color Knoll = new(1.07f, 1.03f, 0.98f);

    /// <summary>The step that takes a side in one stretch, however long it is.</summary>
    public const float WholeSide = float.MaxValue;

    const float TileSide = 5;
    const float FieldSide = MapPlan.BandDepth;
    const float FenceBay = 5;
    const int BaysToARail = 4;

    /// <summary>Far higher than anybody is thrown, and thicker than a frame's flight.</summary>
    const float BarrierHeight = 80,
        BarrierDepth = 12;

    /// <summary>All the ground there is, in whole fields, whose rows meet the meadow's bands.</summary>
    static readonly Bounds Country = Region(-120, MapPlan.Border - 140, 120, MapPlan.Border + 140);

    public static Bounds Region(float west, float south, float east, float north) =>
        new(new Vector3(west, 0, south), new Vector3(east, 0, north));

    public static void Lay(Scenery scenery)
    {
        Mow(scenery);
        Enclose(scenery);
        Hills.Lay(scenery);
        scenery.Add(() =>
            new SceneObject("Ground")
                .At(0, MapPlan.Ground - 5, 0)
                .OnLayer(Layers.Ground)
                .With(new BoxCollider { Size = new Vector3(400, 10, 400) })
        );
    }

    /// <summary>Calls for each stretch of about so long between two places, with its middle and its length along X.</summary>
    public static void Along(Spot start, Spot end, float step, Action<Spot, float> each)
    {
        var way = end.Position - start.Position;
        var count = MathF.Max(1, MathF.Round(way.Length() / step));
        for (var i = 0; i < count; i++)
            each(
                (start with { Yaw = way.Yaw }).Offset(0, way.Length() * (i + 0.5f) / count, -90),
                way.Length() / count
            );
    }

    /// <summary>The same from corner to corner and back to the first.</summary>
    public static void Round(Spot[] corners, float step, Action<Spot, float> each)
    {
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
            Along(from, to, step, each);
    }

    /// <summary>Gives a piece of ground that will lie on a spot, unturned, the soft lights and darks of open land.</summary>
    public static Shape Dappled(this Shape ground, Spot spot) =>
        ground.Shaded(corner =>
        {
            var (x, z) = (spot.X + corner.X, spot.Z + corner.Z);
            var wave = Maths.Sin(17 * x + 70 * Maths.Sin(9 * z)) + Maths.Sin(21 * z + 60 * Maths.Sin(11 * x));
            return Color.Lerp(Hollow, Knoll, Maths.Share(-2, 2, wave));
        });

    public static Color ColorAt(float z) => z < MapPlan.Border ? Lawn : Meadow.BandAt(z).Ground;

    /// <summary>The town's fields are mown in checks. Those beyond the fence are single tiles, tucked under their neighbours.</summary>
    static void Mow(Scenery scenery)
    {
        const int Checks = (int)(FieldSide / TileSide);
        for (var row = 0; row < Country.Size.Z / FieldSide; row++)
        for (var x = Country.Min.X + FieldSide / 2; x < Country.Max.X; x += FieldSide)
        {
            var field = new Spot(x, Country.Min.Z + (row + 0.5f) * FieldSide);
            var inner = Bounds.Around(field.Position, new Vector3(FieldSide - 6));
            var (color, isTown) = (ColorAt(field.Z), inner.Overlaps(MapPlan.Town));
            var checks = Flats.Checks(Checks, Checks, FieldSide, FieldSide, color, isTown ? color * MownShade : color);
            var tucked = Tile(FieldSide + 0.4f, FieldSide + 0.4f).At(0, -0.04f * (1 + row % 2), 0).Paint(color);
            if (isTown || inner.Overlaps(MapPlan.Meadow))
                scenery.Lay(checks.Dappled(field), field, 0);
            else
                scenery.PutFarOut(tucked.Dappled(field), field);
        }
    }

    static void Enclose(Scenery scenery)
    {
        var (town, meadow) = (MapPlan.Town, MapPlan.Meadow);

        // Anticlockwise, so that each stretch has the map on its left.
        Spot[] corners =
        [
            new(town.Min.X, town.Min.Z),
            new(town.Max.X, town.Min.Z),
            new(town.Max.X, town.Max.Z),
            new(meadow.Max.X, meadow.Min.Z),
            new(meadow.Max.X, meadow.Max.Z),
            new(meadow.Min.X, meadow.Max.Z),
            new(meadow.Min.X, meadow.Min.Z),
            new(town.Min.X, town.Max.Z),
        ];
        Round(corners, FenceBay * BaysToARail, (spot, length) => Fence(scenery, spot, length));
        Round(
            corners,
            WholeSide,
            (spot, length) =>
                scenery.Block(spot.Offset(0, -BarrierDepth / 2), length, BarrierHeight, BarrierDepth, Layers.Props)
        );
    }

    /// <summary>A stretch of fence along X. It ends without a post, because the next stretch begins with one.</summary>
    public static void Fence(Scenery scenery, Spot spot, float length)
    {
        var post = (Lathe((0.42f, 0), (0.42f, 1.75f)) + Lathe((0.42f, 1.75f), (0, 2.1f)).NotFar())
            .Sides(4)
            .Turned(yaw: 45)
            .Faceted()
            .Glow(Cream, 0.35f);
        var rail = Lathe((0.2f, -length / 2), (0.2f, length / 2))
            .Sides(4)
            .Scaled(1, 1, 0.7f)
            .Turned(roll: 90)
            .Glow(Tan, 0.3f);
        scenery.Put(
            Repeat(BaysToARail, i => post.At(length * i / BaysToARail - length / 2, 0, 0))
                + rail.At(0, 0.65f, 0)
                + rail.At(0, 1.3f, 0),
            spot.Offset(0, -0.2f)
        );
        scenery.Reserve(spot, length, 1);
    }
}
