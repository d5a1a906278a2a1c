/*
 * Builds a hovering insect with a glowing lantern under its head. Head, lantern, ruff and feelers
 * form the base shape, and the wings are a mirrored pair tied to "body". The wings beat three
 * times for each bob of the body.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A furry moth with a paper lantern for an abdomen.</summary>
    static Model Lanternmoth()
    {
        var head = new Ball(Cream, 0.35f, 0.3f, 0.3f).At(0, 1.25f, 0.1f);
        // The hoops follow the lantern's curve. At 0.14 above or below its centre the ellipsoid's
        // radius is about 0.272, so those hoops use 0.275, and the middle one uses the full 0.3.
        var lantern =
            Ellipsoid(0.3f, 0.33f, 0.3f).At(0, 0.58f, 0.05f).Paint(Orange, Yellow).Glow()
            + (
                Torus(0.275f, 0.015f).At(0, 0.72f, 0.05f)
                + Torus(0.3f, 0.015f).At(0, 0.58f, 0.05f)
                + Torus(0.275f, 0.015f).At(0, 0.44f, 0.05f)
            )
                .Paint(Red)
                .NearOnly()
            + (Cylinder(0.13f, 0.07f).At(0, 0.25f, 0.05f) + Cone(0.06f, 0.18f).At(0, 0.05f, 0.05f)).Paint(Crimson);
        // Ring copies the tuft around the vertical axis at the origin, so the final shift to z =
        // 0.05 has to come after it to move the finished collar as a whole.
        var ruff = Sphere(0.14f).At(0, 0.95f, 0.2f).Ring(6).At(0, 0, 0.05f).Paint(White).NotFar();
        var feelers = Leaf(0.1f, 0.48f).Turned(10, 0, -26).At(0.1f, 1.48f, 0.12f).Mirrored().Paint(Amber).NotFar();
        // The wing is drawn flat with its root at the origin. The lower panel sits 0.03 behind the
        // upper one so that they don't share a plane where they overlap, and the round spots are
        // laid down to face forward.
        var wing =
            SoftSlab(0.05f, (0, 0), (0.3f, 0.52f), (0.95f, 0.72f), (1.02f, 0.2f), (0.6f, -0.08f)).Paint(Plum)
            + SoftSlab(0.04f, (0, -0.02f), (0.55f, -0.05f), (0.76f, -0.4f), (0.6f, -0.85f), (0.25f, -0.5f))
                .At(0, 0, -0.03f)
                .Paint(Purple)
            + (Cylinder(0.22f, 0.07f).Paint(Amber) + Cylinder(0.11f, 0.1f).Glow(Butter).NearOnly())
                .Lying()
                .At(0.68f, 0.34f, 0)
                .NotFar()
            + Cylinder(0.11f, 0.07f).Lying().At(0.52f, -0.38f, -0.03f).Paint(Amber).NearOnly();
        // The wing's placement and its joint point are the same (0.12, 1, -0.16), which keeps the
        // beat hinged at the root. The two wings get opposite yaw signs.
        return new Model(
            head.Skin
                + lantern
                + ruff
                + feelers
                + head.Eyes(0.105f, Mood.Bead, 32, 0, Orange)
                + head.Smile(9, -20)
                + head.Cheeks(0.055f, 54, -22)
        )
            .Pair("wing", wing.At(0.12f, 1, -0.16f), new(0.12f, 1, -0.16f), "body")
            .Idle(
                2.2f,
                Bob("body", 0.05f),
                Sway("body", roll: 4),
                Sway("wingR", yaw: 24, times: 3),
                Sway("wingL", yaw: -24, times: 3)
            );
    }
}
