using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>Shapes that lie on the ground.</summary>
static class Flats
{
    /// <summary>An outline given by its distance from the middle at each of so many corners.</summary>
    public static Shape Round(int corners, Func<int, float> radius) =>
        Patch([.. Enumerable.Range(0, corners).Select(i => Polar(radius(i), 360f * i / corners))]);

    public static Shape Star(float radius, int points = 5, float waist = 0.5f) =>
        Round(2 * points, i => i % 2 == 0 ? radius : radius * waist);

    /// <summary>An uneven round. Those of one <paramref name="wobble"/> and different radii nest evenly.</summary>
    public static Shape Puddle(float radius, float wobble, int corners = 14) =>
        Round(
            corners,
            i => radius * (1 + 0.14f * Maths.Sin(720f * i / corners + wobble) + 0.08f * Maths.Sin(1080f * i / corners))
        );

    /// <summary>The piece of a ring between two radii and two headings.</summary>
    public static Shape Wedge(float inner, float outer, float from, float to) =>
        Patch(Polar(inner, from), Polar(outer, from), Polar(outer, to), Polar(inner, to));

    public static Shape Checks(int across, int along, float width, float depth, Color one, Color other) =>
        Repeat(
            across * along,
            i =>
                Tile(width / across, depth / along)
                    .At(width * ((i % across + 0.5f) / across - 0.5f), 0, depth * ((i / across + 0.5f) / along - 0.5f))
                    .Paint((i % across + i / across) % 2 == 0 ? one : other)
        );

    public static Shape Paw(float size) =>
        (
            Disc(0.5f).Sides(14).Scaled(1.1f, 1, 0.9f).At(0, 0, -0.3f)
            + (Disc(0.22f).At(0.27f, 0, 0.52f) + Disc(0.2f).At(0.7f, 0, 0.2f)).Sides(10).Mirrored()
        ).Scaled(size, 1, size);

    /// <summary>Shallow water with a bank, paler towards its edge, and ripples.</summary>
    public static Shape Pool(float radius, float wobble, Color bank, Color water)
    {
        var corners = 18 + 2 * (int)radius;
        var ripples = Repeat(3, i => Ripple(radius * (0.2f + 0.15f * i)).Turned(yaw: wobble + 130 * i));
        return ripples.At(0, 0.06f, 0).Paint(water.Lighter(0.7f)).NearOnly()
            + Puddle(radius * 0.78f, wobble, corners).At(0, 0.04f, 0).Paint(water)
            + Puddle(radius, wobble, corners).At(0, 0.02f, 0).Paint(water.Lighter(0.35f))
            + Puddle(radius + 0.6f, wobble, corners).Paint(bank);
    }

    /// <summary>An arrowhead that points forward.</summary>
    public static Shape Chevron(float width) =>
        Patch((0, 0.4f), (0.5f, 0), (0.5f, -0.25f), (0, 0.15f), (-0.5f, -0.25f), (-0.5f, 0)).Scaled(width, 1, width);

    static Shape Ripple(float radius) => Repeat(5, i => Wedge(radius, radius + 0.13f, 20 * i, 20 * (i + 1)));

    static (float, float) Polar(float radius, float heading) =>
        (radius * Maths.Sin(heading), radius * Maths.Cos(heading));
}
