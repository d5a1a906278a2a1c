using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The buildings at the back of the courts, and the ornaments of their gates. Each faces +Z.</summary>
static class Cottages
{
    /// <summary>The radius of the round cottages.</summary>
    public const float Radius = 4.6f;

    public static readonly Shape Manor =
        Gabled(9, 6, 8, Orange).At(0, 0, 0.6f)
        + Gabled(7, 4, 22, Orange).Turned(yaw: 90).At(0, 0, -0.2f)
        + (Door(Red).Scaled(1.15f) + Window().Scaled(1.2f).At(0, 6.4f, 0) + Window().At(3, 2.6f, 0).Mirrored()).At(
            0,
            0,
            4.6f
        )
        + (Window().At(6.4f, 2.2f, 3.3f) + Window().At(9.2f, 2.2f, 3.3f)).Mirrored()
        + Ear().At(3, 7.9f, 3.8f).Mirrored()
        + Box(1.3f, 3, 1.3f).At(8, 6.8f, 0).Paint(Coral)
        + Box(1.7f, 0.4f, 1.7f).At(8, 8.4f, 0).Paint(Cream);

    public static readonly Shape Toadstool =
        Blob((Radius - 0.3f, 0), (Radius - 0.1f, 2), (3.6f, 5.2f)).Glow(Cream, 0.4f)
        + (
            Dome(6.4f).Paint(Magenta, Pink)
            + Repeat(11, i => Flats.Round(9, _ => 1).Lying().OnBall(6.36f, 137.5f * i, 17 + 5.5f * i)).Paint(White)
        )
            .Scaled(1, 0.68f, 1)
            .At(0, 4.8f, 0)
        + Openings(Magenta);

    public static readonly Shape Lighthouse =
        Repeat(
            4,
            i =>
                Lathe((Radius - 0.45f * i, 1.9f * i), (Radius - 0.45f * (i + 1), 1.9f * (i + 1)))
                    .Paint(i % 2 == 0 ? White : Blue)
        )
        + Cylinder(3.6f, 0.5f).At(0, 7.8f, 0).Paint(Navy)
        + Cylinder(1.9f, 1.8f).Sides(8).At(0, 8.9f, 0).Glow(Yellow)
        + Cone(2.7f, 1.8f).At(0, 9.8f, 0).Paint(Red)
        + Openings(Red, lean: 13);

    public static readonly Shape Castle =
        Cylinder(Radius - 0.15f, 6).At(0, 3, 0).Paint(Lilac.Lighter(0.35f))
        + Box(1.5f, 1.4f, 0.9f).At(0, 6.2f, Radius - 0.3f).Ring(10).Paint(Lilac)
        + Turret(2.1f, 8)
        + Turret(1.4f, 5).At(5.2f, 0, 0).Mirrored()
        + Openings(Plum);

    public static readonly Shape Teapot =
        Blob((3.9f, 0), (Radius, 2.2f), (4.3f, 4.6f), (2.8f, 6.4f)).Paint(Teal, Mint)
        + Dome(3.1f).Scaled(1, 0.45f, 1).At(0, 6.3f, 0).Paint(White)
        + Sphere(0.8f).At(0, 8.2f, 0).Paint(Gold)
        + Tube((3.8f, 2.2f, 0, 1.2f), (6, 3.4f, 0, 0.9f), (6.8f, 5.6f, 0, 0.65f), (7.7f, 6.3f, 0, 0.55f))
            .Sides(7)
            .Glow(White, 0.3f)
        + Torus(1.9f, 0.45f).Lying().At(-5, 3.8f, 0).Paint(White)
        + Openings(Coral);

    public static readonly Shape Beehive =
        Repeat(
            5,
            i =>
                Cylinder(Radius * Maths.Cos(15.5f * i), 1.8f, 0.85f)
                    .At(0, 0.8f + 1.45f * i, 0)
                    .Paint(i % 2 == 0 ? Gold : Amber)
        )
        + Bee().Scaled(1.5f).Turned(yaw: 50).At(0, 8.4f, 0)
        + Openings(Bark, lean: 4);

    public static readonly Shape FoxCap = (
        Ellipsoid(1.35f, 1.1f, 1.15f).Paint(Orange)
        + Ear().Scaled(0.55f).At(0.65f, 0.65f, 0).Mirrored()
        + Cone(0.62f, 0.95f, 0.16f).Lying().At(0, -0.3f, 0.75f).Paint(White)
        + Sphere(0.22f).At(0, -0.27f, 1.7f).Paint(Ink)
        + Ellipsoid(0.16f, 0.23f, 0.12f).OnBall(1.14f, 28, 14).Mirrored().Paint(Ink)
    )
        .Sides(10)
        .At(0, 0.9f, 0);

    public static readonly Shape ToadstoolCap = Plants.Toadstool(Magenta, 1.9f).Shape.At(0, -1.6f, 0);
    public static readonly Shape LighthouseCap =
        Cylinder(0.7f, 0.9f).At(0, 0.45f, 0).Glow(Yellow) + Cone(1.25f, 1.2f).At(0, 0.9f, 0).Paint(Blue);
    public static readonly Shape CastleCap =
        Cone(1.4f, 2.2f).Paint(Purple) + Things.Flag(Gold).Scaled(0.7f).At(0, 2, 0);

    public static readonly Shape TeacupCap =
        Lathe((0, 0), (1.35f, 0.15f), (0.6f, 0.15f), (1.1f, 0.7f), (1.2f, 1.5f), (1, 1.5f)).Sides(10).Glow(White, 0.4f)
        + Disc(1.05f).At(0, 1.45f, 0).Paint(Wood)
        + Torus(0.42f, 0.14f).Lying().At(1.3f, 0.9f, 0).Paint(Teal);

    public static readonly Shape BeeCap = Bee().At(0, 0.75f, 0);

    /// <summary>Stands on the origin, half sunk into the wall behind it.</summary>
    public static Shape Door(Color color) =>
        Arch(1.45f, 3.6f, 0.7f).Paint(White)
        + Arch(1.15f, 3.3f, 0.9f).Paint(color)
        + Sphere(0.17f).At(0.7f, 1.4f, 0.5f).Paint(Gold);

    static Shape Arch(float half, float height, float depth) =>
        Slab(
            depth,
            [
                (-half, 0),
                (half, 0),
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => (half * Maths.Cos(30 * i), height - half + half * Maths.Sin(30 * i))),
            ]
        );

    public static Shape Window() =>
        (
            Lathe((0.95f, -0.4f), (0.95f, 0.3f)).Sides(10).Paint(White)
            + Flats.Round(10, _ => 0.95f).At(0, 0.3f, 0).Glow(White, 0.6f)
            + Flats.Round(10, _ => 0.72f).At(0, 0.33f, 0).Glow(Blue.Lighter(0.3f), 0.7f)
        ).Lying() + (Box(1.5f, 0.14f, 0.1f) + Box(0.14f, 1.5f, 0.12f)).At(0, 0, 0.36f).Paint(White).NearOnly();

    static Shape Openings(Color door, float lean = 0) =>
        Door(door).Turned(pitch: -lean).At(0, 0, Radius - 0.15f)
        + Window().At(0, 2.7f, 0).Turned(pitch: -lean).At(0, 0, Radius - 0.1f).Turned(yaw: 38).Mirrored();

    public static Shape Gabled(float width, float height, float depth, Color roof)
    {
        var (x, ridge) = (width / 2, height + width * 0.36f);
        return Slab(depth, (-x, 0), (x, 0), (x, height), (0, ridge), (-x, height)).Glow(Cream, 0.45f)
            + Slab(
                    depth + 1.2f,
                    (0, ridge - 0.1f),
                    (x + 0.8f, height - 0.7f),
                    (x + 1.1f, height - 0.1f),
                    (0, ridge + 0.7f)
                )
                .Mirrored()
                .Paint(roof);
    }

    static Shape Ear() =>
        (
            Slab(0.9f, (-1.1f, -0.6f), (1.1f, -0.6f), (0, 2.2f)).Paint(Orange)
            + Slab(0.2f, (-0.55f, 0), (0.55f, 0), (0, 1.45f)).At(0, 0, 0.42f).Paint(Cream)
        ).Turned(roll: -22);

    static Shape Turret(float radius, float height) =>
        Cylinder(radius, height).At(0, height / 2, 0).Paint(Lilac)
        + Cone(radius + 0.5f, radius * 1.7f).At(0, height, 0).Paint(Purple)
        + Things.Flag(Gold).At(0, height + radius * 1.5f, 0);

    static Shape Bee() =>
        (
            Ellipsoid(0.85f, 0.8f, 1.1f).Paint(Yellow)
            + (Cylinder(0.84f, 0.28f).At(0, 0.1f, 0) + Cylinder(0.75f, 0.26f).At(0, -0.45f, 0)).Lying().Paint(Cocoa)
            + Ellipsoid(0.35f, 0.6f, 0.15f).At(0, 1.2f, 0).Turned(roll: -25).Mirrored().Paint(White)
        ).Sides(8) + Sphere(0.13f).OnBall(1, 20, 12).Mirrored().Paint(Ink);
}
