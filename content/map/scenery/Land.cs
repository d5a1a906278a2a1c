using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The ground, the fence round the map, and the country beyond it.</summary>
static class Land
{
    public static readonly Color Lawn = Color.Hex(0x7ED353);

    static readonly Color Wooded = new(0.35f, 0.62f, 0.8f);
    static readonly Color MownShade = new(0.93f, 0.96f, 1);

    const float TileSide = 5;
    const float FieldSide = MapPlan.BandDepth;
    const float FenceBay = 5;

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
        RaiseHills(scenery);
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

    static Color ColorAt(float z) => z < MapPlan.Border ? Lawn : Meadow.BandAt(z).Ground;

    /// <summary>Fields within the fence are mown in checks. The others are plain, and are tucked under their neighbours.</summary>
    static void Mow(Scenery scenery)
    {
        const int Checks = (int)(FieldSide / TileSide);
        for (var row = 0; row < Country.Size.Z / FieldSide; row++)
        for (var x = Country.Min.X + FieldSide / 2; x < Country.Max.X; x += FieldSide)
        {
            var field = new Spot(x, Country.Min.Z + (row + 0.5f) * FieldSide);
            var inner = Bounds.Around(field.Position, new Vector3(FieldSide - 6));
            var color = ColorAt(field.Z);
            if (inner.Overlaps(MapPlan.Town) || inner.Overlaps(MapPlan.Meadow))
                scenery.Lay(Flats.Checks(Checks, Checks, FieldSide, FieldSide, color, color * MownShade), field, 0);
            else
                scenery.Lay(
                    Tile(FieldSide + 0.4f, FieldSide + 0.4f).Paint(color * MownShade),
                    field,
                    -0.04f * (1 + row % 2)
                );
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
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
        {
            Along(from, to, FenceBay, (spot, length) => Fence(scenery, spot, length));
            Along(
                from,
                to,
                float.MaxValue,
                (spot, length) =>
                    scenery.Block(spot.Offset(0, -BarrierDepth / 2), length, BarrierHeight, BarrierDepth, Layers.Props)
            );
        }
    }

    static void Fence(Scenery scenery, Spot spot, float length)
    {
        var post = Lathe((0.36f, 0), (0.36f, 1.7f), (0, 2.05f)).Sides(4).At(-length / 2, 0, 0).Paint(Cream);
        var rail = Lathe((0.26f, -length / 2), (0.26f, length / 2))
            .Sides(3)
            .Scaled(1, 1, 0.6f)
            .Turned(roll: 90)
            .Paint(Tan);
        scenery.Put(post + rail.At(0, 0.65f, 0) + rail.At(0, 1.3f, 0), spot.Offset(0, -0.2f));
        scenery.Reserve(spot, length, 1);
    }

    /// <summary>Two rings of hills hide the end of the ground. Those by the meadow take its colours.</summary>
    static void RaiseHills(Scenery scenery)
    {
        var dice = scenery.Dice;
        Spot[] corners = [new(-122, -114), new(124, -114), new(110, 172), new(-110, 172)];
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
        {
            Along(
                from,
                to,
                26,
                (spot, _) => WoodedHill(spot, dice.Range(27f, 31), dice.Range(7f, 13), ColorAt(spot.Z))
            );
            Along(
                from,
                to,
                52,
                (spot, _) =>
                    Hill(
                        spot.Offset(0, -42),
                        dice.Range(44f, 54),
                        dice.Range(17f, 26),
                        Color.Lerp(ColorAt(spot.Z), Teal, 0.4f)
                    )
            );
            Hill(from, 30, 14, ColorAt(from.Z));
        }

        void WoodedHill(Spot spot, float radius, float height, Color color)
        {
            Hill(spot, radius, height, color.Darker(0.06f));

            // Each cone starts well under the slope, so that it stands on it however coarse the hill is drawn.
            var tree = Lathe((2.6f, -3), (0, 4.2f)).Sides(5).Paint(color * Wooded, color.Darker(0.1f));
            scenery.Put(
                Repeat(
                    4,
                    _ =>
                        tree.Scaled(dice.Range(0.7f, 1.1f))
                            .At(0, 0.62f * height, 0.62f * radius)
                            .Turned(yaw: dice.Range(-55f, 55))
                ),
                spot
            );
        }

        void Hill(Spot spot, float radius, float height, Color color) =>
            scenery.Put(
                Lathe((1, 0), (0.68f, 0.62f), (0.34f, 0.93f), (0, 1))
                    .Sides(10)
                    .Scaled(radius, height, radius)
                    .At(0, -0.3f, 0)
                    .Paint(color, color.Lighter(0.22f)),
                spot
            );
    }
}
