/*
 * Builds a crab whose body is a kettle, with the pot ball carrying the face and fixed coordinates
 * placing the spout, handle, lid and steam. All of that rides in the base shape with the legs,
 * while the claws are a pair tied to "body". The idle combines a fast rattle and a slow swell of
 * the pot with separate claw movements.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A crab that lives in a kettle on the boil.</summary>
    static Model Kettlecrab()
    {
        var pot = new Ball(Teal, 0.6f, 0.5f, 0.56f).At(0, 0.72f, 0);
        var fittings =
            Tube(
                    (0.45f, 0.75f, -0.15f, 0.15f),
                    (0.72f, 0.95f, -0.22f, 0.1f),
                    (0.78f, 1.28f, -0.25f, 0.075f),
                    (0.92f, 1.38f, -0.28f, 0.07f)
                )
                .Paint(Teal)
            + Torus(0.46f, 0.05f, 200).Turned(-90).At(0, 1.18f, 0).Paint(Cocoa).NotFar()
            + (Dome(0.3f).Scaled(1, 0.45f, 1).At(0, 1.15f, 0) + Sphere(0.08f).At(0, 1.34f, 0)).Paint(Cream)
            + (Sphere(0.09f).At(1, 1.56f, -0.28f) + Sphere(0.14f).At(0.92f, 1.78f, -0.28f)).Glow(White, 0.5f).NotFar();
        // The foot is centred at 0.03 with radius 0.03, so it just touches y = 0.
        var leg = Tube((0.35f, 0.36f, 0, 0.07f), (0.68f, 0.36f, 0, 0.07f), (0.8f, 0.03f, 0, 0.03f)).NotFar();
        // Two drops at different rolls form an open pincer. They are flattened before being
        // turned, so the thin direction follows the claw, and then set at the end of the arm tube
        // near (0.78, 0.5, 0.45).
        var claw =
            Tube((0.45f, 0.5f, 0.25f, 0.07f), (0.78f, 0.5f, 0.45f, 0.07f)).NotFar()
            + (Drop(0.2f, 0.6f).Turned(roll: -8) + Drop(0.11f, 0.42f).Turned(roll: 48).At(-0.02f, 0.08f, 0))
                .Scaled(1, 1, 0.75f)
                .Turned(10, 0, -22)
                .At(0.8f, 0.44f, 0.48f);
        var face =
            pot.Eyes(0.15f, apart: 22, up: 14, iris: Orange) + pot.Smile(12, -12, 9) + pot.Cheeks(0.08f, 40, -10);
        // The legs are turned to -12, 18 and 48 degrees, then mirrored to make six. Eight sways in
        // a 1.6 loop give one every 0.2, which reads as boiling. The claws roll with opposite
        // signs, the left one delayed by 0.3.
        return new Model(
            pot.Skin.Glossy()
                + fittings
                + face
                + Ellipsoid(0.52f, 0.2f, 0.48f).At(0, 0.34f, 0).Paint(Coral)
                + Repeat(3, i => leg.Turned(yaw: 30 * i - 12)).Mirrored().Paint(Coral)
        )
            .Pair("claw", claw.Paint(Red).Glossy(0.5f), new(0.45f, 0.5f, 0.25f), "body")
            .Idle(
                1.6f,
                Sway("body", roll: 2.5f, times: 8),
                Breathe("body", 0.05f),
                Sway("clawR", roll: 14, times: 2),
                Sway("clawL", roll: -14, times: 2, lag: 0.3f)
            );
    }
}
