using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The ground, the fence round the map, and the country beyond it.</summary>
static class Land
{
    public static readonly Color Lawn = Color.Hex(0x7ED353);

    const float TileSide = 5;
    const float FenceBay = 4;

    /// <summary>Far higher than anybody is thrown, and thicker than a frame's flight.</summary>
    const float BarrierHeight = 80,
        BarrierDepth = 12;

    /// <summary>The mown ground, in whole tiles, whose rows meet the border line.</summary>
    static readonly Bounds Mown = Region(-90, MapPlan.Border - 110, 90, MapPlan.Border + 110);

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

    static void Mow(Scenery scenery)
    {
        for (var row = 0; row < Mown.Size.Z / TileSide; row++)
        for (var column = 0; column < Mown.Size.X / TileSide; column++)
        {
            var spot = new Spot(Mown.Min.X + (column + 0.5f) * TileSide, Mown.Min.Z + (row + 0.5f) * TileSide);
            var color = ColorAt(spot.Z);
            scenery.Lay(Tile(TileSide, TileSide).Paint((row + column) % 2 == 0 ? color : color.Darker(0.04f)), spot, 0);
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
        var post = Lathe((0.3f, 0), (0.3f, 1.7f), (0, 2.05f)).Sides(4).Faceted().At(-length / 2, 0, 0);
        var rail = Lathe((0.2f, -length / 2), (0.2f, length / 2))
            .Sides(4)
            .Faceted()
            .Scaled(1, 1, 0.6f)
            .Turned(roll: 90);
        scenery.Put((post + rail.At(0, 0.65f, 0) + rail.At(0, 1.3f, 0)).Paint(White), spot.Offset(0, -0.2f));
        scenery.Reserve(spot, length, 1);
    }

    /// <summary>Two rings of hills hide the end of the ground. Those by the meadow take its colours.</summary>
    static void RaiseHills(Scenery scenery)
    {
        var dice = scenery.Dice;
        Spot[] corners = [new(-108, -102), new(108, -102), new(108, 154), new(-108, 154)];
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
        {
            Along(
                from,
                to,
                26,
                (spot, _) => Hill(spot, dice.Range(27f, 31), dice.Range(7f, 13), ColorAt(spot.Z).Darker(0.08f))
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
            Hill(from, 34, 14, ColorAt(from.Z));
        }

        void Hill(Spot spot, float radius, float height, Color color) =>
            scenery.Put(
                Lathe((1, 0), (0.8f, 0.42f), (0.55f, 0.76f), (0.28f, 0.95f), (0, 1))
                    .Sides(12)
                    .Scaled(radius, height, radius)
                    .At(0, -0.3f, 0)
                    .Paint(color, color.Lighter(0.22f)),
                spot
            );
    }
}
