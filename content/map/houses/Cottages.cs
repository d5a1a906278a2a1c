/*
 * Models the buildings behind the courts and pairs each drawing with a call that lays its solids.
 * A court puts the shape on a spot and then calls MakeSolid with the same spot, so both are
 * measured from the building's middle at ground level and have to be changed together. The round
 * cottages share Openings for door and windows and SolidRound for the body, and SolidWithWings
 * adds a post on either side. Ear and Bee also serve the gate ornaments.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Joinery;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>A building, and what keeps feet and the camera out of it once it stands on a spot.</summary>
sealed record Cottage(Shape Shape, Action<Scenery, Spot> MakeSolid);

/// <summary>The buildings at the back of the courts. Each faces +Z.</summary>
static class Cottages
{
    /// <summary>The radius of the round cottages.</summary>
    public const float Radius = 4.6f;

    /// <summary>Its gable is a fox's face. The solid is deep enough to keep the camera from under the eaves.</summary>
    public static readonly Cottage Manor = new(
        Gabled(9, 6, 8, Orange).At(0, 0, 0.6f)
            + Gabled(7, 4.4f, 22, Orange).Turned(yaw: 90).At(0, 0, -0.2f)
            + (Door(Red) + FoxFace()).At(0, 0, 4.6f)
            + (
                ShutteredWindow().At(7.6f, 2.5f, 3.3f)
                + Box(0.5f, 4.4f, 0.5f).At(10.85f, 2.2f, 3.15f).Paint(Wood).NotFar()
            ).Mirrored()
            + Ear().Scaled(1.25f).At(3, 7.9f, 4).Mirrored()
            + Box(1.3f, 3, 1.3f).At(8, 7.2f, 0).Paint(Coral)
            + Box(1.7f, 0.4f, 1.7f).At(8, 8.8f, 0).Paint(Cream),
        (scenery, spot) => scenery.Block(spot, 23.2f, 10, 2 * Radius + 1.6f)
    );

    /// <summary>
    /// The white dots lie on a ball of 6.42, just outside the dome's 6.4, so that they show. They
    /// are squashed together with the dome; scaling the dome alone would leave them floating.
    /// </summary>
    public static readonly Cottage Toadstool = new(
        Blob((Radius - 0.3f, 0), (Radius - 0.1f, 2), (3.6f, 5.2f)).Glow(Cream, 0.4f)
            + (
                Dome(6.4f).Paint(Magenta, Pink)
                + Repeat(11, i => Flats.Round(9, _ => 1).Lying().OnBall(6.42f, 137.5f * i, 17 + 5.5f * i)).Paint(White)
            )
                .Scaled(1, 0.68f, 1)
                .At(0, 4.8f, 0)
            + Openings(Magenta),
        (scenery, spot) =>
        {
            SolidRound(scenery, spot);
            // The cap reaches 6.4 out, past the post's 4.9, so ten solids ring it, one each 36
            // degrees. The turn comes before the step of 4.5; the other way round, all ten would
            // stand on one point.
            for (var yaw = 0; yaw < 360; yaw += 36)
                scenery.Cover(spot.Offset(0, 0, yaw).Offset(0, 4.5f), new Bulk(2.2f, 3.8f, 8.6f));
        }
    );

    /// <summary>
    /// Each ring starts at the radius and height where the one below ends, so the tower narrows
    /// from 4.6 to 2.8 at 7.6 up. A slope of 0.45 in 1.9 is about 13 degrees, which is the lean
    /// given to the openings.
    /// </summary>
    public static readonly Cottage Lighthouse = new(
        Repeat(
            4,
            i =>
                Lathe((Radius - 0.45f * i, 1.9f * i), (Radius - 0.45f * (i + 1), 1.9f * (i + 1)))
                    .Paint(i % 2 == 0 ? White : Blue)
                    .Glow(0.25f)
        )
            + Cylinder(3.6f, 0.5f).At(0, 7.8f, 0).Paint(Navy)
            + Cylinder(1.9f, 1.8f).Sides(8).At(0, 8.9f, 0).Glow(Yellow)
            + Cone(2.7f, 1.8f).At(0, 9.8f, 0).Paint(Red)
            + Openings(Red, lean: 13),
        SolidRound
    );

    public static readonly Cottage Castle = new(
        Cylinder(Radius - 0.15f, 6).At(0, 3, 0).Paint(Lilac.Lighter(0.35f))
            + Box(1.5f, 1.4f, 0.9f).At(0, 6.2f, Radius - 0.3f).Ring(10).Paint(Lilac)
            + Turret(2.1f, 8)
            + Turret(1.4f, 5).At(5.2f, 0, 0).Mirrored()
            + Openings(Plum),
        (scenery, spot) => SolidWithWings(scenery, spot, 5.2f, 1.6f)
    );

    /// <summary>
    /// Spout and handle differ, so neither is mirrored, yet one pair of posts serves both: 6 + 1.7
    /// reaches 7.7, the end of the spout's path, and the handle ends at 7.35.
    /// </summary>
    public static readonly Cottage Teapot = new(
        Blob((3.9f, 0), (Radius, 2.2f), (4.3f, 4.6f), (2.8f, 6.4f)).Paint(Teal, Mint)
            + Dome(3.1f).Scaled(1, 0.45f, 1).At(0, 6.3f, 0).Paint(White)
            + Sphere(0.8f).At(0, 8.2f, 0).Paint(Gold)
            + Tube((3.8f, 2.2f, 0, 1.2f), (6, 3.4f, 0, 0.9f), (6.8f, 5.6f, 0, 0.65f), (7.7f, 6.3f, 0, 0.55f))
                .Sides(7)
                .Glow(White, 0.3f)
            + Torus(1.9f, 0.45f).Lying().At(-5, 3.8f, 0).Paint(White)
            + Openings(Coral),
        (scenery, spot) => SolidWithWings(scenery, spot, 6, 1.7f)
    );

    /// <summary>
    /// The layers are 1.8 thick but only 1.45 apart, so they overlap by 0.35 and leave no gaps. The
    /// cosine rounds the hive off, from 4.6 at the bottom to about 2.2 at the top.
    /// </summary>
    public static readonly Cottage Beehive = new(
        Repeat(
            5,
            i =>
                Cylinder(Radius * Maths.Cos(15.5f * i), 1.8f, 0.85f)
                    .At(0, 0.8f + 1.45f * i, 0)
                    .Paint(i % 2 == 0 ? Gold : Amber)
        )
            + Bee().Scaled(1.5f).Turned(yaw: 50).At(0, 8.4f, 0)
            + Openings(Bark, lean: 4),
        SolidRound
    );

    /// <summary>
    /// A post of radius 4.9 and height 12, which tops even the lighthouse's roof at 11.6.
    /// </summary>
    static void SolidRound(Scenery scenery, Spot spot) => scenery.Post(spot, Radius + 0.3f, 12, Layers.Ground);

    static void SolidWithWings(Scenery scenery, Spot spot, float reach, float radius)
    {
        SolidRound(scenery, spot);
        foreach (var wing in spot.Sides(reach))
            scenery.Post(wing, radius, 7.5f, Layers.Ground);
    }

    static Shape Openings(Color door, float lean = 0)
    {
        // The window is raised before it is tilted, so it leans about the foot of the wall: at 2.7
        // up, 13 degrees moves it 0.6 inwards, as the wall does. Only then is it pushed out to the
        // wall and turned round the cottage, and mirroring gives windows at 38 and 150 degrees on
        // both sides.
        var window = Window().At(0, 2.7f, 0).Turned(pitch: -lean).At(0, 0, Radius - 0.1f);
        return Door(door).Turned(pitch: -lean).At(0, 0, Radius - 0.15f)
            + (window.Turned(yaw: 38) + window.Turned(yaw: 150).NotFar()).Mirrored();
    }

    /// <summary>Brow, eyes and nose, on the front of a gable nine wide.</summary>
    static Shape FoxFace() =>
        Slab(0.2f, (0, 4.2f), (1.3f, 4.9f), (3, 4.5f), (4.5f, 5.2f), (4.5f, 6), (0, 9.2f))
            .Mirrored()
            .Paint(Orange, Amber)
            .Glow(0.4f)
        + Window().At(1.9f, 5.9f, 0).Mirrored()
        + Ellipsoid(0.65f, 0.45f, 0.45f).Sides(8).At(0, 4.35f, 0.1f).Paint(Ink)
        + Sphere(0.3f).Sides(6).At(2.3f, 2.6f, 0.2f).Mirrored().Glow(Yellow).NotFar();

    static Shape ShutteredWindow() => Window() + Box(0.8f, 1.8f, 0.2f).At(1.45f, 0, 0).Mirrored().Paint(Teal).NotFar();

    /// <summary>
    /// Leans to one side only, so callers place it at positive X and mirror it to get a pair.
    /// </summary>
    public static Shape Ear() =>
        (
            Slab(0.9f, (-1.1f, -0.6f), (1.1f, -0.6f), (0, 2.2f)).Paint(Orange)
            + Slab(0.2f, (-0.55f, 0), (0.55f, 0), (0, 1.45f)).At(0, 0, 0.42f).Paint(Cream)
        ).Turned(roll: -22);

    /// <summary>
    /// The flag's foot is 0.2 of the radius below the cone's tip, so that no gap shows.
    /// </summary>
    static Shape Turret(float radius, float height) =>
        Cylinder(radius, height).At(0, height / 2, 0).Paint(Lilac)
        + Cone(radius + 0.5f, radius * 1.7f).At(0, height, 0).Paint(Purple)
        + Things.Flag(Gold).At(0, height + radius * 1.5f, 0);

    public static Shape Bee() =>
        (
            Ellipsoid(0.85f, 0.8f, 1.1f).Paint(Yellow)
            + (Cylinder(0.84f, 0.28f).At(0, 0.1f, 0) + Cylinder(0.75f, 0.26f).At(0, -0.45f, 0)).Lying().Paint(Cocoa)
            + Ellipsoid(0.35f, 0.6f, 0.15f).At(0, 1.2f, 0).Turned(roll: -25).Mirrored().Paint(White)
        ).Sides(8) + Sphere(0.13f).OnBall(1, 20, 12).Mirrored().Paint(Ink);
}
