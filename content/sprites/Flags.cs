/*
 * Draws the flags as SVG text and turns them into sprites when the class is first used. Small
 * helpers each return a fragment for one shape, and a flag's cloth is those fragments joined, with
 * later ones painted over earlier ones. Flag then clips the cloth to a rounded rectangle and
 * outlines it. Build hands the result to the leaderboard by country name, with the white flag
 * apart from the countries.
 */
using Pilferox.LeaderBoard;
using static System.FormattableString;

namespace Pilferox.Content;

/// <summary>Simple flags in the game's own paints, each drawn on a cloth of 48 by 32.</summary>
public static class Flags
{
    static readonly Sprite White = Flag("White", Bands("white"));

    /// <summary>
    /// The names become dictionary keys in Build, so a repeated one would throw there. A paint
    /// listed twice makes a broader band: Colombia's four bands are 8 high each, which gives yellow
    /// 16, and navy and red 8.
    /// </summary>
    static readonly Sprite[] Countries =
    [
        Flag("Argentina", Bands("sky", "white", "sky") + Spot(24, 16, 3.6f, "amber")),
        Flag("Austria", Bands("red", "white", "red")),
        Flag("Belgium", Stripes("charcoal", "yellow", "red")),
        Flag("Brazil", Bands("green") + Patch("M4 16L24 3 44 16 24 29Z", "yellow") + Spot(24, 16, 7, "navy")),
        Flag(
            "China",
            Bands("red") + Star(10, 11, 6, "yellow") + Stars(1.8f, "yellow", (19, 5), (22, 10), (22, 15), (19, 20))
        ),
        Flag("Colombia", Bands("yellow", "yellow", "navy", "red")),
        Flag("Denmark", Bands("red") + Cross(17, 5, "white")),
        Flag("Finland", Bands("white") + Cross(17, 8, "navy")),
        Flag("France", Stripes("navy", "white", "red")),
        Flag("Germany", Bands("charcoal", "red", "gold")),
        Flag(
            "India",
            Bands("orange", "white", "green")
                + Spot(24, 16, 4.4f, "navy")
                + Spot(24, 16, 3, "white")
                + Spot(24, 16, 1.4f, "navy")
        ),
        Flag("Indonesia", Bands("red", "white")),
        Flag("Ireland", Stripes("green", "white", "orange")),
        Flag("Italy", Stripes("pine", "white", "red")),
        Flag("Japan", Bands("white") + Spot(24, 16, 9, "red")),
        Flag("Netherlands", Bands("crimson", "white", "navy")),
        Flag("Nigeria", Stripes("pine", "white", "pine")),
        Flag("Norway", Bands("red") + Cross(17, 8, "white") + Cross(17, 4, "navy")),
        Flag("Poland", Bands("white", "red")),
        Flag("Spain", Bands("red", "gold", "gold", "red") + Patch("M11 12h7v6q-3.5 5-7 0Z", "crimson")),
        Flag("Sweden", Bands("blue") + Cross(17, 6, "yellow")),
        Flag("Thailand", Bands("red", "white", "navy", "navy", "white", "red")),
        Flag("Ukraine", Bands("blue", "yellow")),
        Flag(
            "United Kingdom",
            Bands("navy") + Saltire(6, "white") + Saltire(2, "red") + Cross(24, 10, "white") + Cross(24, 6, "red")
        ),
        Flag(
            "United States",
            Bands("red", "white", "red", "white", "red", "white", "red")
                + Patch("M0 0H23V18.3H0Z", "navy")
                + Stars(
                    2.2f,
                    "white",
                    (5, 5),
                    (12, 5),
                    (19, 5),
                    (8.5f, 9.5f),
                    (15.5f, 9.5f),
                    (5, 14),
                    (12, 14),
                    (19, 14)
                )
        ),
        Flag("Vietnam", Bands("red") + Star(24, 17, 10, "yellow")),
    ];

    public static IEnumerable<Sprite> All => [White, .. Countries];

    public static FlagDataCollection Build() =>
        new() { FlagDictionary = Countries.ToDictionary(flag => flag.Name), whiteFlag = White };

    static VectorSprite Flag(string country, string cloth)
    {
        // Left open on purpose, so that each use can close the tag or add attributes first.
        const string Outline = """<rect width="48" height="32" rx="5" """;
        var drawing = $"""
            <clipPath id="cloth">{Outline}/></clipPath>
            <g clip-path="url(#cloth)">{cloth}</g>
            {Outline} fill="none" stroke="var(--ink)" stroke-width="2.6"/>
            """;
        // The cloth of 48 by 32 gets a margin of 2 on every side, which is why the corner lies at
        // -2. Half of the 2.6 stroke, 1.3, falls outside the cloth and would be cut off without
        // it.
        var size = new Vector2(52, 36);
        return new VectorSprite(country, size, SvgFile.Paint(drawing, new Vector2(-2), size));
    }

    /// <summary>Each band reaches to the far edge under the next, so that no seam shows.</summary>
    static string Bands(params string[] paints) =>
        string.Concat(paints.Select((paint, i) => Patch(Invariant($"M0 {32f * i / paints.Length}H48V32H0Z"), paint)));

    /// <summary>
    /// Like the bands, each stripe runs on to the far edge beneath the next: three of them start at
    /// 0, 16 and 32. Invariant formatting keeps a decimal comma out of the path, where it would
    /// read as a separator.
    /// </summary>
    static string Stripes(params string[] paints) =>
        string.Concat(
            paints.Select(
                (paint, i) => Patch(Invariant($"M{48f * i / paints.Length} 0H48V32H{48f * i / paints.Length}Z"), paint)
            )
        );

    /// <summary>
    /// The level bar is fixed at mid-height, and x places the upright: 24 is the centre, 17 is
    /// nearer the left. A narrower cross on top leaves a border, so Norway's 4 over 8 shows 2 of
    /// white on each side.
    /// </summary>
    static string Cross(int x, int width, string paint) => Line($"M{x} 0V32M0 16H48", width, paint);

    static string Saltire(int width, string paint) => Line("M0 0L48 32M0 32L48 0", width, paint);

    static string Spot(float x, float y, float radius, string paint) =>
        Invariant($"""<circle cx="{x}" cy="{y}" r="{radius}" fill="var(--{paint})"/>""");

    /// <summary>
    /// Steps of 144 degrees visit every second tip, which draws a five-pointed star in one crossing
    /// line. The cosine is subtracted because y grows downwards, so the first tip points up:
    /// Vietnam's star, centred at 24, 17 with radius 10, starts at 24, 7.
    /// </summary>
    static string Star(float x, float y, float radius, string paint)
    {
        var points = Enumerable
            .Range(0, 5)
            .Select(i => Invariant($"{x + radius * Maths.Sin(144 * i):F2} {y - radius * Maths.Cos(144 * i):F2}"));
        return Patch($"M{string.Join('L', points)}Z", paint);
    }

    static string Stars(float radius, string paint, params (float X, float Y)[] places) =>
        string.Concat(places.Select(place => Star(place.X, place.Y, radius, paint)));

    /// <summary>
    /// Inserts the path as it stands, so callers must already have formatted any fractions
    /// invariantly.
    /// </summary>
    static string Patch(string path, string paint) => $"""<path d="{path}" fill="var(--{paint})"/>""";

    static string Line(string path, int width, string paint) =>
        $"""<path d="{path}" fill="none" stroke="var(--{paint})" stroke-width="{width}"/>""";
}
