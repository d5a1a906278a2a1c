/*
 * Models the map's solid objects and ornaments from painted solids that stand on the origin. The
 * fixed ones are built once, when the class is initialised, and shared, while the methods build a
 * new one at each call from a colour, size or length. Most results are props, whose girth, height
 * and shade are set by hand and do not follow the shape when it changes. Bunting and flags are
 * bare shapes without those figures.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>What was built, dropped or left lying about.</summary>
static class Things
{
    public static readonly Prop Rock = Boulder(Stone, Silver);

    /// <summary>
    /// Post, lantern and roof meet at heights 3 and 3.7, so a change to one part has to move the
    /// next.
    /// </summary>
    public static readonly Prop Lamp = new(
        Lathe((0.38f, 0), (0.3f, 0.5f), (0.12f, 0.7f), (0.1f, 3)).Sides(6).Paint(Navy)
            + Lathe((0.22f, 3), (0.4f, 3.7f)).Sides(6).Glow(Butter)
            + Cone(0.55f, 0.45f).Sides(6).At(0, 3.7f, 0).Paint(Navy),
        Girth: 0.25f,
        Height: 4,
        Shade: 0.7f
    )
    {
        // The camera stays out of the lantern, which would fill the picture from up close, and in front of the post,
        // which would stand in front of the player.
        Bulk = new(0.8f, 0, 4.4f),
    };

    /// <summary>
    /// The side frame is drawn in profile, turned across the bench and mirrored to make the other
    /// end. Its 0.62 step reaches just into the seat, whose underside is at 0.61, and its upright
    /// stands behind the backrest.
    /// </summary>
    public static readonly Prop Bench = new(
        (Box(2.8f, 0.18f, 0.9f).At(0, 0.7f, 0) + Box(2.8f, 0.6f, 0.16f).At(0, 1.25f, -0.45f)).Paint(Tan)
            + Slab(0.24f, (-0.45f, 0), (0.7f, 0), (0.7f, 1.5f), (0.5f, 1.5f), (0.5f, 0.62f), (-0.45f, 0.62f))
                .Turned(yaw: 90)
                .At(1.1f, 0, 0)
                .Mirrored()
                .Paint(Navy),
        Girth: 0.7f,
        Height: 0.8f,
        Shade: 1.4f
    );

    /// <summary>
    /// Everything is built round the middle of the box, so that one corner post can be repeated
    /// round the axis, and is raised by half the box's height at the end.
    /// </summary>
    public static readonly Prop Crate = new(
        (
            Box(1.6f, 1.6f, 1.6f).Paint(Tan)
            + (Box(0.26f, 1.7f, 0.26f).At(0.74f, 0, 0.74f).Ring(4) + Box(1.66f, 0.24f, 1.66f).At(0, 0.7f, 0)).Paint(
                Wood
            )
        ).At(0, 0.8f, 0),
        Girth: 1,
        Height: 1.7f,
        Shade: 1.4f
    );

    /// <summary>
    /// The hoop stands 0.03 proud of the staves and within their straight stretch, 0.55 to 1.15. It
    /// needs the same number of sides, or the corners of the barrel would poke through.
    /// </summary>
    public static readonly Prop Barrel = new(
        Lathe((0.6f, 0), (0.78f, 0.55f), (0.78f, 1.15f), (0.6f, 1.7f), (0, 1.7f)).Sides(8).Paint(Wood)
            + Lathe((0.81f, 0.7f), (0.81f, 1)).Sides(8).Paint(Charcoal),
        Girth: 0.8f,
        Height: 1.7f,
        Shade: 1.1f
    );

    /// <summary>
    /// The amber core is 0.06 longer than the bale and the red band 0.03 wider in radius, so both
    /// show at the surface instead of being buried in it.
    /// </summary>
    public static readonly Prop HayBale = new(
        (
            Cylinder(1.1f, 1.7f).Sides(10).Paint(Gold)
            + Cylinder(0.7f, 1.76f).Sides(10).Paint(Amber)
            + Cylinder(1.13f, 0.2f).Sides(10).Paint(Red)
        )
            .Lying()
            .At(0, 1, 0),
        Girth: 1.1f,
        Shade: 1.6f
    );

    /// <summary>
    /// Nose and eyes are placed about the middle of the head and then raised by the same 2.35 as
    /// the head, so the two heights must agree.
    /// </summary>
    public static readonly Prop Snowman = new(
        (Sphere(1.1f).At(0, 0.9f, 0) + Sphere(0.75f).At(0, 2.35f, 0)).Paint(White)
            + Cylinder(0.68f, 0.3f).At(0, 1.85f, 0).Paint(Red)
            + (Cylinder(0.7f, 0.1f).At(0, 3, 0) + Cylinder(0.45f, 0.7f).At(0, 3.3f, 0)).Paint(Charcoal)
            + (
                Cone(0.14f, 0.7f).Lying().At(0, 0, 0.65f).Paint(Orange)
                + Sphere(0.11f).OnBall(0.72f, 22, 18).Mirrored().Paint(Ink)
            ).At(0, 2.35f, 0),
        Girth: 1,
        Height: 3,
        Shade: 1.5f
    );

    public static readonly Prop Brazier = new(
        Lathe((0.45f, 0), (0.18f, 0.4f), (0.18f, 1.5f), (0.65f, 2), (0, 2)).Sides(6).Paint(Charcoal)
            + Lathe((0.3f, 2), (0.48f, 2.35f), (0, 3.2f)).Sides(5).Paint(Red, Yellow).Glow(),
        Girth: 0.4f,
        Shade: 0.9f
    )
    {
        // Up against the lens, the bowl and its flame would fill the picture.
        Bulk = new(0.8f, 0, 3.4f),
    };

    /// <summary>
    /// The girth is measured from the middle of the large stone; the small one, centred about 1.4
    /// out, lies mostly beyond it.
    /// </summary>
    public static Prop Boulder(Color dark, Color light) =>
        new(
            (
                Ellipsoid(1.3f, 1.1f, 1.1f).Sides(6).Turned(roll: 14).At(0, 0.4f, 0)
                + Sphere(0.65f).Sides(5).At(1.3f, 0.2f, 0.5f)
            )
                .Faceted()
                .Paint(dark, light),
            Girth: 1.1f,
            Height: 1.4f,
            Shade: 1.7f
        );

    public static Prop Pebbles(Color color) =>
        new(
            (Cone(0.4f, 0.26f, 0.22f) + Cone(0.25f, 0.17f, 0.12f).At(0.6f, 0, 0.2f))
                .Sides(5)
                .Faceted()
                .Paint(color)
                .NearOnly()
        );

    public static Prop Crystals(Color color, float size)
    {
        // The shard starts 0.2 below the ground, which keeps the feet of the leaning copies
        // buried.
        var shard = Lathe((0.22f, -0.2f), (0.36f, 1.2f), (0, 1.8f))
            .Sides(5)
            .Faceted()
            .Paint(color.Darker(0.15f), color.Lighter(0.6f))
            .Glow(0.45f);
        var cluster =
            shard
            + shard.Scaled(0.65f).Turned(roll: -30).At(0.25f, 0, 0)
            + shard.Scaled(0.5f).Turned(pitch: -15, roll: 35).At(-0.25f, 0, 0);
        // Only above size 1 is the cluster solid, shaded and given a bulk: size 2 has a girth of
        // 1, a height of 3.2 and a shade of 1.6.
        return new Prop(cluster.Scaled(size), size > 1 ? 0.5f * size : 0, 1.6f * size, size > 1 ? 0.8f * size : 0)
        {
            Bulk = size > 1 ? new Bulk(0.5f, -0.2f, 1.8f).Scaled(size) : null,
        };
    }

    /// <summary>A string of pennants along X that sags between its two ends.</summary>
    public static Shape Bunting(float length, params Color[] colors)
    {
        // Rounding down makes each step at least 0.95: a length of 10 gives 10 pennants of width
        // 1. The length must be at least 0.95, or the count is 0, and at least one colour is
        // needed, as the colours are picked by remainder.
        var count = (int)(length / 0.95f);
        var step = length / count;
        return Repeat(
            count,
            i =>
            {
                // Neighbours share a knot, so the string has no breaks. The sine is 0 at both ends
                // and lowest halfway, where a length of 10 hangs 0.6 down.
                var (left, right) = (Hang(i), Hang(i + 1));
                var pennant = Patch(left, right, ((left.X + right.X) / 2, (left.Y + right.Y) / 2 - 0.8f))
                    .Turned(pitch: -90);
                // The pennant is a flat patch seen from one side; the copy mirrored in Z covers
                // the same place and faces the other way.
                return (pennant + pennant.Scaled(1, 1, -1)).Paint(colors[i % colors.Length]).Glow(0.4f);
            }
        );

        (float X, float Y) Hang(int knot) =>
            (step * knot - length / 2, -length * 0.06f * Maths.Sin(180f * knot / count));
    }

    public static Shape Flag(Color color) =>
        Cylinder(0.08f, 2).Sides(4).At(0, 1, 0).Paint(Cream)
        + Slab(0.08f, (0, 2), (1.5f, 1.55f), (0, 1.1f)).Paint(color);
}
