/*
 * Builds the shapes of traps and pad finds once, as the class is initialised, and keeps them in
 * static readonly fields. The open and shut jaws, like the short and long spikes, come from one
 * builder called with a different angle or height, so the two states line up when one mesh
 * replaces the other. Fields are set from top to bottom and Turret reads Muzzle, so Muzzle has to
 * stay above it.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>Traps, armed and sprung, and what else is found on pads.</summary>
static class TrapModels
{
    /// <summary>
    /// The centre of the barrel's mouth. The barrel is built with its mouth at the origin and then
    /// moved here, so changing this moves the gun too.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0, 1.25f, 1.15f);

    public static readonly Mesh OpenJaws = Jaws(8).ToMesh();
    public static readonly Mesh ShutJaws = Jaws(66).ToMesh();
    public static readonly Mesh ShortSpikes = Spikes(0.42f).ToMesh();
    public static readonly Mesh LongSpikes = Spikes(1.25f).ToMesh();

    /// <summary>
    /// The leg is turned 60 degrees before it is ringed, so the three stand at 60, 180 and 300 and
    /// none is under the barrel.
    /// </summary>
    public static readonly Model Turret = new(
        (
            Tube((0, 0.7f, 0.15f, 0.1f), (0, 0.5f, 0.55f, 0.09f), (0, 0.1f, 0.72f, 0.08f)).Paint(Slate)
            + Dome(0.18f).At(0, 0, 0.72f).Paint(Charcoal)
        )
            .Turned(yaw: 60)
            .Ring(3)
            + Cylinder(0.34f, 0.3f, 0.08f).At(0, 0.72f, 0).Paint(Charcoal)
            + Box(0.95f, 0.8f, 1.05f, 0.3f).At(0, 1.25f, 0).Paint(Red).Glossy()
            + (Cylinder(0.3f, 0.22f, 0.07f).Paint(Yellow) + Cylinder(0.12f, 0.3f).Paint(Charcoal))
                .Turned(roll: 90)
                .At(0.54f, 1.22f, -0.05f)
                .Mirrored()
            + (
                Cylinder(0.17f, 0.7f).At(0, -0.38f, 0).Paint(Silver).Glossy()
                + Cylinder(0.24f, 0.2f, 0.06f).At(0, -0.1f, 0).Paint(Orange)
                + Disc(0.15f).At(0, 0.01f, 0).Paint(Ink)
            )
                .Lying()
                .At(Muzzle)
            + Capsule(0.13f, 0.5f).Lying().At(0, 1.72f, 0.12f).Paint(Charcoal)
            + Sphere(0.1f).At(0, 1.72f, 0.32f).Glow(Cyan)
    );

    public static readonly Model Bullet = new(Capsule(0.16f, 0.55f).Lying().Glow(Yellow));

    public static readonly Model Shield = new(Effects.Badge.Scaled(0.8f).At(0, 0.8f, 0));

    public static readonly Model MagicKey = new(
        (
            Torus(0.3f, 0.1f).Lying().At(0, 1.25f, 0)
            + Capsule(0.09f, 1.05f).At(0, 0.5f, 0)
            + Torus(0.11f, 0.05f).At(0, 0.8f, 0)
            + Repeat(2, i => Box(0.34f, 0.13f, 0.12f, 0.04f).At(0.18f, 0.14f + 0.23f * i, 0))
        )
            .Paint(Gold)
            .Glossy()
            + Rock(0.2f, 0.22f, 0.14f).At(0, 1.25f, 0).Glow(Magenta, 0.6f)
            + Wing(0.5f, Lilac, White).At(0.32f, 1.25f, 0).Mirrored()
    );

    static Shape Jaws(float raised)
    {
        // Half a ring with six teeth, at yaw -65, -39, -13, 13, 39 and 65, which is even about the
        // middle.
        var jaw =
            Torus(0.85f, 0.085f, 180).Paint(Slate)
            + Repeat(
                    6,
                    i =>
                        Cone(0.14f, 0.38f)
                            .Sides(4)
                            .Faceted()
                            .Turned(pitch: -12)
                            .At(0, 0, 0.84f)
                            .Turned(yaw: 26 * i - 65)
                )
                .Paint(Snow);
        // The tilt comes before the lift and the ring, so both halves hinge on one line through
        // the centre.
        return jaw.Glossy().Turned(pitch: -raised).At(0, 0.13f, 0).Ring(2)
            + Box(1.8f, 0.1f, 0.2f).At(0, 0.06f, 0).Paint(Charcoal)
            + Cylinder(0.17f, 0.3f, 0.05f).Turned(roll: 90).At(0.88f, 0.17f, 0).Mirrored().Paint(Amber)
            + Cylinder(0.36f, 0.16f, 0.06f).At(0, 0.12f, 0).Paint(Red).Glossy();
    }

    /// <summary>
    /// The nine cones fill a 3 by 3 grid: i = 5 gives column 2 and row 1, so x = 0.48 and z = 0.
    /// </summary>
    static Shape Spikes(float height) =>
        Box(1.9f, 0.16f, 1.9f, 0.07f).At(0, 0.08f, 0).Paint(Yellow)
        + Repeat(4, i => Box(0.2f, 0.175f, 0.2f).At(0.42f * i - 0.63f, 0.085f, 0.86f)).Ring(4).Paint(Ink).NotFar()
        + Box(1.52f, 0.2f, 1.52f).At(0, 0.11f, 0).Paint(Charcoal)
        + Repeat(9, i => Cone(0.19f, height).At(0.48f * (i % 3 - 1), 0.2f, 0.48f * (i / 3 - 1)))
            .Paint(Stone, White)
            .Glossy();
}
