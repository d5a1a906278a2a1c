/*
 * Rings the map with hills, a low wooded ring in front of a taller bare one, plus one hill at each
 * corner. Land.Round walks the sides between the corners and hands over spots that face the map,
 * so a negative offset leads outwards and the trees, put in front, look inwards. Sizes come from
 * the scenery's dice, so an added or moved draw changes the hills after it.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>Two rings of hills that hide the end of the ground. Those by the meadow take its colours.</summary>
static class Hills
{
    static readonly Color Needles = new(0.35f, 0.62f, 0.8f);
    static readonly Spot[] Corners = [new(-124, -116), new(130, -116), new(114, 172), new(-110, 172)];

    public static void Lay(Scenery scenery)
    {
        var dice = scenery.Dice;
        // The first side is 254 long and gets 10 hills 25.4 apart; with radii of at least 27 they
        // overlap.
        Land.Round(
            Corners,
            26,
            (spot, _) => Wooded(scenery, spot, dice.Range(27f, 31), dice.Range(7f, 13), Land.ColorAt(spot.Z))
        );
        Land.Round(
            Corners,
            52,
            (spot, _) => Bare(scenery, spot.Offset(0, -42), dice.Range(44f, 54), dice.Range(17f, 26), Distant(spot))
        );
        // The spots lie in the middle of their stretches, so without these hills the corners would
        // be the thinnest places.
        foreach (var corner in Corners)
            Bare(scenery, corner, 30, 14, Land.ColorAt(corner.Z));

        static Color Distant(Spot spot) => Color.Lerp(Land.ColorAt(spot.Z), Teal, 0.4f);
    }

    /// <summary>The trees are on its front slope, and each starts well under the ground, so that none can float.</summary>
    public static void Wooded(Scenery scenery, Spot spot, float radius, float height, Color color)
    {
        var dice = scenery.Dice;
        var tree = (Lathe((3.6f, -2.8f), (0, 3.4f)) + Lathe((1.5f, 1.5f), (0, 4.9f)))
            .Sides(5)
            .Paint(color * Needles, color.Darker(0.1f));
        // At 0.62 of the radius the slope in Bare is about 0.67 of the height, so each tree's
        // origin lies just under it. Headings 36 apart, shifted by up to 13, stay at least 10
        // degrees apart.
        var wood = Repeat(
            3,
            i =>
                tree.Scaled(dice.Range(0.7f, 1.1f))
                    .At(0, 0.62f * height, 0.62f * radius)
                    .Turned(yaw: 36 * (i - 1) + dice.Range(-13f, 13))
        );
        scenery.PutFarOut(wood, spot);
        Bare(scenery, spot, radius, height, color.Darker(0.06f));
    }

    static void Bare(Scenery scenery, Spot spot, float radius, float height, Color color) =>
        scenery.PutFarOut(
            Lathe((1, 0), (0.68f, 0.62f), (0.34f, 0.93f), (0, 1))
                .Sides(10)
                .Scaled(radius, height, radius)
                .At(0, -0.3f, 0)
                .Paint(color, color.Lighter(0.22f)),
            spot
        );
}
