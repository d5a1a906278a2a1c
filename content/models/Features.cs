using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>Ears, feet, wings and ornaments. Each stands upright on the origin and faces forward, unless it says otherwise.</summary>
public static class Features
{
    /// <summary>A plump blade with a pointed tip: leaves, fins and feathers.</summary>
    public static Shape Leaf(float width, float length) => Drop(width, length).Scaled(1, 1, 0.35f);

    /// <summary>A plump blade with a round tip.</summary>
    public static Shape Petal(float width, float length) =>
        Turning(width, length, (0, 0), (0.6f, 0.1f), (1, 0.5f), (0.88f, 0.74f), (0.5f, 0.94f), (0, 1))
            .Scaled(1, 1, 0.38f);

    public static Shape Drop(float radius, float height) =>
        Turning(radius, height, (0, 0), (0.75f, 0.12f), (1, 0.36f), (0.62f, 0.7f), (0, 1));

    /// <summary>A leaf or a petal with a lining of another colour.</summary>
    public static Shape Ear(Func<float, float, Shape> form, float width, float length, Color coat, Color lining) =>
        form(width, length).Paint(coat)
        + form(width * 0.62f, length * 0.7f).At(0, length * 0.14f, width * 0.22f).Paint(lining).NearOnly();

    /// <summary>Copies spread like a hand of cards, so many degrees to each side.</summary>
    public static Shape Fan(int count, float degrees, Shape shape) =>
        Repeat(count, i => shape.Turned(roll: degrees * (2f * i / (count - 1) - 1)));

    /// <summary>A right wing of three feathers, reaching sideways and up from the shoulder.</summary>
    public static Shape Wing(float length, Color coat, Color tips) =>
        Repeat(
            3,
            i =>
                Petal(length * 0.19f, length * (1 - 0.17f * i))
                    .Paint(coat, tips)
                    .Turned(roll: -50 - 27 * i)
                    .At(0, 0, -0.02f * i)
        );

    /// <summary>A right wing of skin on a bony arm, reaching sideways and up from the shoulder.</summary>
    public static Shape DragonWing(float span, Color bone, Color skin) =>
        (
            Slab(
                    0.025f,
                    (0, 0),
                    (0.4f, 0.55f),
                    (1, 0.42f),
                    (0.8f, 0.22f),
                    (0.78f, -0.04f),
                    (0.54f, 0.04f),
                    (0.4f, -0.2f),
                    (0.22f, -0.08f),
                    (0, -0.18f)
                )
                .Paint(skin)
            + Tube((0, 0, 0, 0.055f), (0.34f, 0.5f, 0, 0.045f), (0.5f, 0.55f, 0, 0.04f), (1, 0.42f, 0, 0.018f))
                .Paint(bone)
            + (
                Rod(new(0.4f, 0.54f, 0), new(0.78f, -0.04f, 0), 0.022f)
                + Rod(new(0.4f, 0.54f, 0), new(0.4f, -0.2f, 0), 0.022f)
            )
                .Paint(bone)
                .NotFar()
        ).Scaled(span);

    public static Shape Paw(float width, float length) => Dome(1).Scaled(width, width * 1.1f, length);

    /// <summary>A stout leg, wider at the hip, with a foot of another colour.</summary>
    public static Shape Leg(float radius, float height, Color coat, Color foot) =>
        Lathe((radius * 0.85f, 0.02f), (radius * 1.1f, height), (0, height + radius * 1.6f)).Paint(coat)
        + Paw(radius * 1.15f, radius * 1.4f).At(0, 0, radius * 0.25f).Paint(foot).NotFar();

    /// <summary>Four of a leg, so far to each side and at two places along the body.</summary>
    public static Shape FourOf(Shape leg, float side, float front, float back) =>
        (leg.At(side, 0, front) + leg.At(side, 0, back)).Mirrored();

    public static Shape Flame(float radius, float height, Color heart, Color tip) =>
        Drop(radius, height).Paint(heart, tip).Glow(0.85f);

    public static Shape Crystal(float radius, float height) =>
        Lathe((radius * 0.6f, 0), (radius, height * 0.62f), (0, height)).Sides(5).Faceted();

    /// <summary>A chipped stone, centred on the origin.</summary>
    public static Shape Rock(float x, float y, float z) => Ellipsoid(x, y, z).Sides(6).Faceted();

    /// <summary>A star or, with many short points, a sunburst. It is centred on the origin.</summary>
    public static Shape Star(float radius, int points = 5, float waist = 0.5f) =>
        Slab(
            radius * 0.3f,
            [
                .. Enumerable
                    .Range(0, 2 * points)
                    .Select(i => Polar(radius * (i % 2 == 0 ? 1 : waist), 180f * i / points)),
            ]
        );

    /// <summary>A cogwheel centred on the origin.</summary>
    public static Shape Cog(float radius, int teeth, float thickness) =>
        Slab(
            thickness,
            [.. Enumerable.Range(0, 4 * teeth).Select(i => Polar(radius * (i % 4 < 2 ? 1 : 0.76f), 90f * i / teeth))]
        );

    /// <summary>A blossom centred on the origin.</summary>
    public static Shape Flower(float radius, Color petals, Color heart) =>
        (
            Fan(5, 144, Faces.Lens(radius * 0.42f, radius * 0.2f).At(0, radius * 0.6f, 0)).Paint(petals)
            + Sphere(radius * 0.34f).At(0, 0, radius * 0.1f).Paint(heart)
        ).NearOnly();

    /// <summary>Stretches the profile and not the shape, so that a long, thin one is given few sides.</summary>
    static Shape Turning(float radius, float height, params (float Radius, float Y)[] profile) =>
        Blob([.. profile.Select(point => (point.Radius * radius, point.Y * height))]);

    static (float X, float Y) Polar(float radius, float degrees) =>
        (radius * Maths.Sin(degrees), radius * Maths.Cos(degrees));
}
