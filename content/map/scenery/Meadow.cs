/*
 * Lays out the meadow from a table of bands, and tells which band a position is in and where that
 * band's creatures appear. Lay marks the border and sets the landmarks, then Dress covers the
 * bands one by one, starting at the border. That order matters, because Scatter keeps off only the
 * ground that is already reserved. Dress rolls the Scenery's shared Dice, so one roll more or less
 * shifts whatever is scattered after it; Points rolls dice of its own and is not affected.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The look of one of the meadow's bands.</summary>
/// <param name="Small">Walked through, and strewn all over it.</param>
/// <param name="Large">Solid, and kept to its sides.</param>
/// <param name="Wood">Beyond the fence.</param>
sealed record MeadowBand(
    string Name,
    string Rarities,
    Color Ground,
    Color Accent,
    Color Trail,
    Prop[] Small,
    Prop[] Large,
    Prop[] Wood
);

/// <summary>The five bands where the wild creatures appear, and the border to the town.</summary>
static class Meadow
{
    /// <summary>Creatures appear, and nothing solid stands, within this distance of the trail.</summary>
    const float OpenHalfWidth = 29;

    const int PointsInRow = 10;
    const float PointSpacing = 5.5f;

    /// <summary>
    /// The entries stand in the order of the bands on the ground, counted from the border, and the
    /// index is what ties an entry to its MapPlan.Band. A prop that is listed twice fills two of
    /// the places Dice.Pick draws from.
    /// </summary>
    static readonly MeadowBand[] Bands =
    [
        new(
            "Clover Field",
            "Common and Rare",
            Color.Hex(0xA9E34F),
            Green,
            Sand,
            [
                Plants.Flowers(White),
                Plants.Flowers(Yellow),
                Plants.Flowers(Pink),
                Plants.Tuft(Grass),
                Plants.Tuft(Grass),
            ],
            [Plants.Oak, Plants.Bush, Plants.RoseBush, Things.Rock],
            [Plants.Oak, Plants.AppleTree, Plants.BlossomTree]
        ),
        new(
            "Honey Fields",
            "Epic and Legend",
            Color.Hex(0xF7CB55),
            Orange,
            Cream,
            [Plants.Wheat, Plants.Wheat, Plants.Tuft(Lime), Plants.Flowers(Red), Plants.Flowers(White)],
            [Things.HayBale, Plants.Pumpkin, Plants.Maple],
            [Plants.Maple, Plants.RedMaple]
        ),
        new(
            "Toadstool Marsh",
            "Mythic",
            Color.Hex(0x4FCBA4),
            Magenta,
            Mint,
            [
                Plants.Toadstool(Magenta, 0.55f),
                Plants.Toadstool(Coral, 0.45f),
                Plants.Tuft(Teal),
                Plants.Tuft(Teal),
                Plants.Reeds,
            ],
            [Plants.Toadstool(Magenta, 2.8f), Plants.Toadstool(Coral, 2), Plants.Toadstool(Purple, 1.5f)],
            [Plants.Toadstool(Magenta, 4.6f), Plants.Toadstool(Purple, 3.8f), Plants.Toadstool(Coral, 3.2f)]
        ),
        new(
            "Frosty Flats",
            "Quibblet Gods",
            Color.Hex(0xD3E6F5),
            Blue,
            Palette.Sky.Lighter(0.5f),
            [Things.Crystals(Palette.Sky, 0.45f), Things.Pebbles(White), Things.Pebbles(Silver)],
            [Plants.SnowyFir, Things.Boulder(Stone, White), Things.Crystals(Palette.Sky, 1.8f)],
            [Plants.SnowyFir]
        ),
        new(
            "Starfall Crater",
            "Secret",
            Color.Hex(0x8566D6),
            Plum,
            Lilac,
            [
                Things.Crystals(Magenta, 0.5f),
                Things.Crystals(Cyan, 0.4f),
                Things.Pebbles(Plum),
                new(Flats.Star(0.55f).At(0, Level.Inlay, 0).Glow(Yellow)),
            ],
            [Things.Crystals(Magenta, 2), Things.Crystals(Cyan, 1.6f), Things.Boulder(Plum, Purple)],
            [Things.Crystals(Magenta, 4), Things.Crystals(Cyan, 3), Things.Crystals(Purple, 5)]
        ),
    ];

    /// <summary>
    /// The cast drops the fraction, so a point 2.5 band depths past the border is in band 2. The
    /// clamp gives the first band to anything before the border, the town included, and the last
    /// band to anything beyond the far end.
    /// </summary>
    public static MeadowBand BandAt(float z) =>
        Bands[Math.Clamp((int)((z - MapPlan.Border) / MapPlan.BandDepth), 0, Bands.Length - 1)];

    /// <summary>
    /// Three staggered rows, too far apart for the player to touch two creatures at once. They keep to the near side
    /// of their band, because a creature that is too heavy is carried at a crawl.
    /// </summary>
    public static IEnumerable<Spot> Points(int band)
    {
        // The band is the seed, so listing the points again gives the same ones.
        var dice = new Dice(band);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < PointsInRow; column++)
        {
            // Even rows shift by -0.25 of a column and odd ones by +0.25, which sets them half a
            // spacing apart: row 0 runs from about -26.1 to 23.4, row 1 from -23.4 to 26.1. With
            // the jitter of 0.3 they stay within OpenHalfWidth, clear of the large props, and no
            // two points come nearer than about 4.9.
            var x = (column - (PointsInRow - 1) / 2f + (row % 2 - 0.5f) / 2) * PointSpacing;
            var z = MapPlan.Band(band).Min.Z + 4 + 5 * row;
            yield return new Spot(x + dice.Range(-0.3f, 0.3f), z + dice.Range(-0.3f, 0.3f));
        }
    }

    public static void Lay(Scenery scenery)
    {
        MarkBorder(scenery);
        PlaceLandmarks(scenery);
        for (var i = 0; i < Bands.Length; i++)
            Dress(scenery, i);
    }

    static void MarkBorder(Scenery scenery)
    {
        const float Span = 25;
        // This is the middle of the board. With its frame the board is 2.9 high, so it hangs from
        // 6.95 to 9.85, level with the tops of the poles.
        const float Height = 8.4f;
        Land.Along(
            new Spot(MapPlan.Meadow.Min.X, MapPlan.Border),
            new Spot(MapPlan.Meadow.Max.X, MapPlan.Border),
            4,
            (spot, length) =>
            {
                scenery.Lay(Flats.Checks(2, 1, length, 1.4f, Red, White), spot, Level.Rug);
                scenery.Reserve(spot, length, 1.6f);
            }
        );

        scenery.Chalk(new Spot(0, MapPlan.Border - 4.2f, 180), new Vector2(7.6f, 2.3f), Bands[0].Name, Lime);
        scenery.Chalk(new Spot(0, MapPlan.Border - 6.2f, 180), new Vector2(7.6f, 1.5f), Bands[0].Rarities, White);

        var arch = new Spot(0, MapPlan.Border - 1.4f, 180);
        // Seven rings of 1.4 reach 9.8, and the ball, 0.75 in radius round 10.2, sinks a little
        // into the top one.
        var pole =
            Repeat(7, i => Lathe((0.45f, 1.4f * i), (0.45f, 1.4f * (i + 1))).Sides(8).Paint(i % 2 == 0 ? Red : White))
            + Cone(0.9f, 0.7f, 0.7f).Sides(8).Paint(Cream)
            + Sphere(0.75f).At(0, 10.2f, 0).Paint(Gold);
        var words = new Vector2(Span - 1, 2.2f);
        // Each side has words of its own: the first are read on the way into the meadow, the
        // second, turned about, on the way home.
        scenery.PutSeeThrough(
            "Meadow gate",
            pole.At(Span / 2, 0, 0).Mirrored()
                + Signs.Board(Span - 1, 2.4f, Blue).At(0, Height, 0)
                + Things
                    .Bunting(Span / 2, Red, Yellow, White, Green)
                    .Scaled(1, 0.7f, 1)
                    .At(Span / 4, Height - 1.35f, 0)
                    .Mirrored(),
            arch,
            () => Signs.Words(Height, words, "Grab a Quibblet, carry it home!", 180),
            () => Signs.Words(Height, words, "Cross the line and it's yours!", 180).Turned(yaw: 180)
        );
        // The gate's mesh brings no collider, so these posts are all that is solid in it and the
        // way between them stays open.
        foreach (var side in (int[])[-1, 1])
            scenery.Post(arch.Offset(side * Span / 2, 0), 0.6f, 10);
    }

    static void PlaceLandmarks(Scenery scenery)
    {
        // These places are fixed numbers, while the bands come from MapPlan: if the border or the
        // band depth changes, they have to be moved by hand. The yaw is worked out from x, which
        // leaves the shared dice alone.
        foreach (var (x, z) in ((float, float)[])[(-13, 74), (11, 79), (24, 72), (-25, 81)])
            Ponds.Dig(scenery, new Spot(x, z, x * 20), 3.6f, bank: Mint);
        foreach (var (x, z) in ((float, float)[])[(-11, 98), (14, 94), (-26, 93), (25, 101)])
            Sunken(new Spot(x, z, x * 20), Flats.Pool(3.6f, x, White, Cyan.Lighter(0.4f)));
        foreach (var (x, z) in ((float, float)[])[(-14, 114), (12, 119), (24, 112), (-25, 121)])
            Sunken(new Spot(x, z), Crater(2.8f));

        foreach (var side in (int[])[-1, 1])
        {
            // The remainders give an uneven look without dice: flower 3 stands at 37.9 in the
            // outer row, turned by 56 degrees on the right side, at scale 1.1.
            for (var i = 0; i < 12; i++)
                scenery.Put(
                    Plants.Sunflower,
                    new Spot(side * (35.5f + i % 2 * 2.4f), 48.5f + 1.4f * i, side * 45 + i * 37 % 40 - 20),
                    1.1f + i % 3 * 0.15f
                );
            scenery.Reserve(new Spot(side * 37, 56), 5, 18);
            scenery.Put(Things.Snowman, new Spot(side * 31, 90, -side * 140));
        }

        Landmarks.Windmill(scenery, new Spot(-49, 57, 130));
        // The crater is 8 in radius, so it begins 1 beyond the meadow's end. It reserves its
        // ground here, before the last band's woods are scattered round it.
        Landmarks.FallenStar(scenery, new Spot(0, MapPlan.Meadow.Max.Z + 9, 180));

        void Sunken(Spot spot, Shape shape)
        {
            scenery.Lay(shape, spot, Level.Bed);
            scenery.Reserve(spot, 7, 7);
        }
    }

    static Shape Crater(float radius) =>
        Lathe((radius + 0.8f, 0), (radius, 0.26f), (radius - 0.6f, 0.02f)).Sides(12).Paint(Purple, Lilac)
        + Flats.Star(1.2f).At(0, 0.04f, 0).Glow(Yellow)
        + Disc(radius - 0.6f).Sides(12).At(0, 0.02f, 0).Paint(Plum);

    /// <summary>
    /// The first stands aside, out of the way of whoever hurries for the border. The others take turns left and right,
    /// and the further ones stand further out, so that from the gate none hides behind the one before it.
    /// </summary>
    static Spot SignSpot(int band) =>
        band == 0
            ? new Spot(33, MapPlan.Border + 6, -145)
            : new Spot((band % 2 == 0 ? 1 : -1) * (band < 3 ? 7.5f : 21), MapPlan.Band(band).Min.Z - 0.5f, 180);

    static void Dress(Scenery scenery, int index)
    {
        var (band, area, dice) = (Bands[index], MapPlan.Band(index), scenery.Dice);
        // The left side is taken as -fence, so the meadow has to lie evenly about x = 0.
        var (south, north, fence) = (area.Min.Z, area.Max.Z, area.Max.X);
        scenery.Signpost(SignSpot(index), band.Accent, band.Name, band.Rarities, 9);

        // A scalloped hem laps over the band before.
        for (var x = -57.5f; index > 0 && x < 60; x += 5)
            scenery.Lay(
                Patch(
                        (2.5f, 0.7f),
                        (-2.5f, 0.7f),
                        (-2.5f, 0),
                        (-1.7f, -1),
                        (-0.6f, -1.45f),
                        (0.6f, -1.45f),
                        (1.7f, -1),
                        (2.5f, 0)
                    )
                    .Paint(band.Ground)
                    .Dappled(new Spot(x, south)),
                new Spot(x, south),
                Level.Patch
            );

        for (var z = south + 2.2f; z < north; z += 2.5f)
        {
            // The sine is in degrees of the map's own z, so the trail winds on from band to band
            // without a break, one full bend in about 25.7.
            var stone = new Spot(1.5f * Maths.Sin(z * 14), z, dice.Range(0f, 360));
            // Bed lies above Patch, so the next band's hem cannot cover the last stones.
            scenery.Lay(Flats.Puddle(1, z * 50, 11).Paint(band.Trail), stone, Level.Bed);
            scenery.Reserve(stone, 1.5f, 1.5f);
        }

        // The count is a limit, not a promise: Scatter gives up after eight tries for each prop
        // asked for. The sign and the stones have reserved their ground by now and stay clear.
        scenery.Scatter(85, Land.Region(1 - fence, south + 1, fence - 1, north - 1), band.Small);
        scenery.Scatter(4, Land.Region(OpenHalfWidth + 3, south + 3, fence - 2, north - 1), band.Large);
        scenery.Scatter(4, Land.Region(2 - fence, south + 3, -OpenHalfWidth - 3, north - 1), band.Large);
        scenery.Scatter(6, Land.Region(fence + 4, south + 5, fence + 20, north), band.Wood);
        scenery.Scatter(6, Land.Region(-fence - 20, south + 5, -fence - 4, north), band.Wood);
        // Only the last band has open country at its far end.
        if (index == Bands.Length - 1)
            scenery.Scatter(12, Land.Region(-fence, north + 4, fence, north + 9), band.Wood);
    }
}
