/*
 * Models plants by joining simple solids and flat outlines around a foot at the origin. The fixed
 * kinds are built once, when the class is initialised, and then shared; those that vary in colour
 * or size are built anew at each call. Trees, conifers and shrubs come from three private
 * builders, told apart by their colours. A plant without a girth is walked through, and one
 * without a bulk does not hold off the camera.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>All that grows, from daisies to trees.</summary>
static class Plants
{
    /// <summary>The distances from a bloom's heart, once round a petal.</summary>
    static readonly float[] PetalOutline = [0.15f, 0.31f, 0.36f, 0.31f];

    public static readonly Prop Oak = Tree(Green, Lime);
    public static readonly Prop AppleTree = Tree(Pine.Lighter(0.1f), Grass, fruit: Red);
    public static readonly Prop BlossomTree = Tree(Pink, Blush.Lighter(0.3f));
    public static readonly Prop Maple = Tree(Orange, Yellow);
    public static readonly Prop RedMaple = Tree(Red, Amber);
    public static readonly Prop Fir = Conifer(Pine, Green);
    public static readonly Prop SnowyFir = Conifer(Teal.Darker(0.2f), White);
    public static readonly Prop Bush = Shrub(Green, Lime);
    public static readonly Prop RoseBush = Shrub(Pine, Grass, berries: Pink);

    /// <summary>
    /// The head is tilted about its own heart and only then raised to the top of the stem; the
    /// other order would swing it away from the stem.
    /// </summary>
    public static readonly Prop Sunflower = new(
        Cone(0.09f, 1.7f, 0.07f).Sides(3).Paint(Moss).NearOnly()
            + Flats.Star(0.55f, 2, 0.3f).Turned(yaw: 70, roll: 15).At(0, 0.7f, 0).Paint(Green).NearOnly()
            + (
                Flats.Star(0.65f, 8, 0.62f).Paint(Yellow).Glow(0.5f)
                + Cone(0.3f, 0.12f).Sides(6).Paint(Bark)
                + Cone(0.45f, 0.2f).Sides(4).Turned(pitch: 180).At(0, -0.04f, 0).Paint(Moss)
            )
                .Turned(pitch: -50)
                .At(0, 1.8f, 0)
    );

    /// <summary>
    /// Each stalk is leaned, moved off the middle and turned last, so that the turn carries it
    /// round the clump, to headings 0, 95, 190 and 285.
    /// </summary>
    public static readonly Prop Wheat = new(
        Repeat(
                4,
                i =>
                    Lathe((0.04f, 0), (0.04f, 0.6f), (0.14f, 0.8f), (0, 1.3f))
                        .Sides(3)
                        .Scaled(1 - 0.08f * i)
                        .Turned(pitch: 14)
                        .At(0, 0, 0.12f)
                        .Turned(yaw: 95 * i)
            )
            .Paint(Orange, Butter)
            .NearOnly()
    );

    public static readonly Prop Reeds = new(
        Repeat(
                3,
                i =>
                    (
                        Cone(0.08f, 1.7f).Sides(3).Paint(Pine)
                        + Cylinder(0.11f, 0.45f).Sides(4).At(0, 1.2f, 0).Paint(Bark)
                    )
                        .Scaled(1 - 0.15f * i)
                        .Turned(pitch: 10)
                        .At(0, 0, 0.2f)
                        .Turned(yaw: 120 * i)
            )
            .NearOnly()
    );

    /// <summary>
    /// Corner 0 is drawn in to 0.1 while the other eight stay at 0.7, which cuts a single notch.
    /// </summary>
    public static readonly Shape LilyPad =
        Flats.Round(9, i => i == 0 ? 0.1f : 0.7f).Paint(Green)
        + Cone(0.05f, 0.25f, 0.28f).Sides(5).At(0.2f, 0, -0.1f).Paint(Blush).NearOnly();

    public static readonly Prop Pumpkin = new(
        Ellipsoid(0.8f, 0.6f, 0.8f).Sides(8).Faceted().At(0, 0.5f, 0).Paint(Orange.Darker(0.1f), Amber)
            + Cone(0.14f, 0.4f, 0.09f).At(0, 1, 0).Paint(Moss),
        Shade: 1
    );

    public static Prop Tuft(Color color) =>
        new(
            Repeat(
                    3,
                    i =>
                        Cone(0.13f, 0.7f - 0.13f * i)
                            .Sides(3)
                            .Turned(pitch: 22)
                            .At(0, -0.04f, 0.08f)
                            .Turned(yaw: 120 * i)
                )
                .Paint(color.Darker(0.12f), color.Lighter(0.3f))
                .NearOnly()
        );

    /// <summary>A few blooms, low enough to be walked over.</summary>
    public static Prop Flowers(Color petals) =>
        new(Repeat(2, i => Bloom(petals).Scaled(1.2f - 0.3f * i).At(0, 0, 0.45f).Turned(yaw: 160 * i)));

    /// <summary>
    /// Twenty corners over an outline of four make five petals, so the corner count must stay a
    /// multiple of four. The heart is orange on yellow petals, where gold would hardly show, and
    /// lies 0.02 above them so that the surfaces do not coincide.
    /// </summary>
    public static Shape Bloom(Color petals) =>
        (
            Flats.Star(0.46f, 2, 0.35f).At(0, -0.1f, 0).Paint(Green)
            + (
                Flats.Round(20, i => PetalOutline[i % 4]).Paint(petals)
                + Flats.Round(6, _ => 0.12f).At(0, 0.02f, 0).Paint(petals == Yellow ? Orange : Gold)
            ).Turned(pitch: 14)
        )
            .At(0, 0.24f, 0)
            .NearOnly();

    /// <summary>
    /// The spots are set on a ball of the cap's radius, then squashed and raised just as the cap
    /// is, so those numbers must change together. Steps of 144 degrees go round twice and give five
    /// different headings.
    /// </summary>
    public static Prop Toadstool(Color cap, float size) =>
        new(
            (
                Lathe((0.36f, 0), (0.24f, 0.9f)).Paint(Cream)
                + Dome(0.85f).Sides(size > 1 ? 12 : 7).Scaled(1, 0.7f, 1).At(0, 0.85f, 0).Paint(cap, cap.Lighter(0.2f))
                + Repeat(5, i => Flats.Round(8, _ => 0.17f).Lying().OnBall(0.85f, 144 * i, 22 + 11 * i))
                    .Scaled(1, 0.7f, 1)
                    .At(0, 0.85f, 0)
                    .Paint(White)
                    .NotFar()
            ).Scaled(size),
            Girth: size > 1 ? 0.35f * size : 0,
            Height: 1.4f * size,
            Shade: size > 1 ? 0.9f * size : 0
        )
        {
            // Size 1 and below is walked through and has no bulk. Size 2 has a girth of 0.7 and a
            // bulk of radius 1.6 from -0.2 to 3.
            Bulk = size > 1 ? new Bulk(0.8f, -0.1f, 1.5f).Scaled(size) : null,
        };

    static Prop Tree(Color dark, Color light, Color? fruit = null)
    {
        var crown =
            Sphere(2.2f).At(0, 5.3f, 0) + Sphere(1.45f).At(1.55f, 4.5f, 0.3f) + Sphere(1.35f).At(-1.45f, 4.6f, -0.6f);
        var tree = Lathe((0.75f, 0), (0.45f, 0.6f), (0.38f, 3.6f)).Paint(Wood) + crown.Paint(dark, light);
        // The fruit share the centre of the crown's largest sphere, on a ball 0.08 smaller, so
        // they are partly sunk in the leaves. Steps of 137 degrees keep one from hanging right
        // above another.
        if (fruit is { } color)
            tree += Repeat(5, i => Sphere(0.34f).Sides(7).OnBall(2.12f, 137 * i, 5 + 9 * i))
                .At(0, 5.3f, 0)
                .Paint(color)
                .NearOnly();
        // From 2.1 to 7.7 is just twice the radius, so this bulk is a ball round the crown, and
        // the lower trunk is left out.
        return new Prop(tree, Girth: 0.55f, Height: 6, Shade: 2.8f) { Bulk = new(2.8f, 2.1f, 7.7f) };
    }

    /// <summary>
    /// The tiers start at 1.2, 2.8 and 4.4 and end at 4, 5.4 and 6.8; each begins below the tip of
    /// the last, so no gap shows.
    /// </summary>
    static Prop Conifer(Color dark, Color light) =>
        new(
            Lathe((0.5f, 0), (0.4f, 1.4f)).Paint(Bark)
                + Repeat(3, i => Cone(2.3f - 0.55f * i, 2.8f - 0.2f * i).Paint(dark, light).At(0, 1.2f + 1.6f * i, 0)),
            Girth: 1.6f,
            Height: 6,
            Shade: 2.4f
        )
        {
            Bulk = new(2, -0.4f, 6.2f),
        };

    static Prop Shrub(Color dark, Color light, Color? berries = null)
    {
        var bush = (Mound(1.1f) + Mound(0.8f).At(1, 0, 0.2f) + Mound(0.7f).At(-0.9f, 0, -0.3f)).Paint(dark, light);
        // The berries lie 0.01 outside the largest mound, and their lift of 0.55 is half its
        // radius of 1.1, as in Mound; change them together.
        if (berries is { } color)
            bush += Repeat(6, i => Disc(0.17f).Sides(5).Lying().OnBall(1.11f, 137 * i, 25 + 9 * i))
                .At(0, 0.55f, 0)
                .Paint(color)
                .NearOnly();
        return new Prop(bush, Shade: 1.7f);

        static Shape Mound(float radius) => Sphere(radius).Sides(8).At(0, radius / 2, 0);
    }
}
