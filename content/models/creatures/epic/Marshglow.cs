/*
 * Builds a glowing toadstool with a tilting cap and three lights circling it. The stem is the
 * body, the cap hangs from it, and the flies have no parent, so the stem's breathing does not
 * disturb their orbit. The full 360 degree spin ends where it began, and the other motions repeat
 * a whole number of times, so the loop joins up.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A shy toadstool whose spots shine, circled by fireflies.</summary>
    static Model Marshglow()
    {
        var stem = new Ball(Cream, 0.52f, 0.68f, 0.48f).At(0, 0.74f, 0);
        // Left at the origin because the cap is built there and then tilted and lifted as one. It
        // only places the spots, and its radii must match the scaled dome.
        var dome = new Ball(Teal, 0.95f, 0.62f, 0.95f);
        var cap = (
            Dome(1).Scaled(0.95f, 0.62f, 0.95f).Paint(Pine, Teal)
            + Torus(0.88f, 0.09f).Glow(Mint, 0.7f).NotFar()
            + (
                Repeat(6, i => dome.Patch(Lime, 60 * i + 12, 26, 12, 14))
                + Repeat(3, i => dome.Patch(Butter, 120 * i + 40, 58, 12, 12))
            ).Glow()
            + (Cylinder(0.05f, 0.3f).At(0, 0.1f, 0).Paint(Cream) + Dome(0.18f).At(0, 0.22f, 0).Glow(Lime))
                .Turned(roll: -25)
                .At(0.35f, 0.55f, 0)
                .NotFar()
        );
        var limbs =
            Tube((0.44f, 0.6f, 0.1f, 0.1f), (0.66f, 0.46f, 0.18f, 0.085f)).Paint(Cream).NotFar()
            + Paw(0.17f, 0.24f).At(0.22f, 0, 0.12f).Paint(Pine);
        // Placing before turning swings the spheres round the stem: yaws 75, 195 and 315 at
        // heights 0.45, 0.7 and 0.95. The 1.05 radius clears the cap's 0.97 rim.
        var flies = Repeat(3, i => Sphere(0.075f).At(0, 0.45f + 0.25f * i, 1.05f).Turned(yaw: 120 * i + 75))
            .Glow(Yellow);
        return new Model(
            stem.Skin
                + limbs.Mirrored()
                + stem.Eyes(0.115f, Mood.Bead, 26, 6, Teal)
                + stem.Smile(8, -9, 4)
                + stem.Cheeks(0.075f, 44, -8)
        )
            .Part("cap", cap.Turned(-22).At(0, 1.22f, -0.1f), new(0, 1.2f, 0), "body")
            .Part("flies", flies)
            .Idle(
                5,
                Spin("flies", yaw: 360),
                Bob("flies", 0.12f, 3),
                Sway("cap", roll: 7, times: 2),
                Breathe("body", 0.03f, 2)
            );
    }
}
