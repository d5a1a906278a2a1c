/*
 * Builds a red scorpion whose two claws differ and gives it a looping hammer blow. Shapes are made
 * as locals, moved into place and joined with +. What goes to the Model constructor is addressed
 * later as "body", and the tail hangs from it as a separate part. Motions find their part by name,
 * so the strings in Part and Idle must agree.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A scorpion smith: one claw is an anvil and its sting a hammer.</summary>
    static Model Anvilclaw()
    {
        var head = new Ball(Red, 0.56f, 0.52f, 0.5f).At(0, 0.8f, 0.2f);
        // The points run once round the outline, so their order matters. The top reaches 0.64 on
        // one side and 0.38 on the other, which gives the anvil its horn.
        var anvil =
            Slab(
                    0.36f,
                    (-0.3f, 0),
                    (0.3f, 0),
                    (0.13f, 0.16f),
                    (0.15f, 0.3f),
                    (0.42f, 0.38f),
                    (0.64f, 0.58f),
                    (-0.38f, 0.58f),
                    (-0.38f, 0.38f),
                    (-0.15f, 0.3f),
                    (-0.13f, 0.16f)
                )
                .Paint(Charcoal, Stone)
                .Glossy() + Box(0.34f, 0.06f, 0.16f).At(0, 0.61f, 0).Glow(Amber).NotFar();
        // Mirrored applies to the tube alone, so the anvil at x 0.95 and the pincer at -0.95 stay
        // single. Flipped later swaps their sides.
        var arms =
            Tube((0.4f, 0.5f, 0.15f, 0.12f), (0.78f, 0.36f, 0.2f, 0.11f), (0.95f, 0.36f, 0.32f, 0.15f))
                .Mirrored()
                .Paint(Crimson)
                .NotFar()
            + anvil.Scaled(0.9f).At(0.95f, 0.36f, 0.36f)
            + (Drop(0.2f, 0.58f) + Drop(0.11f, 0.42f).Turned(roll: -48).At(0, 0.08f, 0))
                .Turned(20, 0, 15)
                .At(-0.95f, 0.34f, 0.36f)
                .Paint(Red);
        // Yaws come out as -34, 0 and 34, and mirroring turns three legs into six.
        var legs = Repeat(
                3,
                i =>
                    Tube((0.25f, 0.45f, 0, 0.09f), (0.58f, 0.38f, 0, 0.085f), (0.72f, 0.04f, 0, 0.04f))
                        .Turned(yaw: 34 * i - 34)
                        .At(0, 0, -0.1f - 0.08f * i)
            )
            .Mirrored()
            .Paint(Crimson)
            .NotFar();
        var tail =
            Sphere(0.25f).At(0, 0.72f, -0.78f).Paint(Red)
            + Sphere(0.22f).At(0, 1.08f, -0.84f).Paint(Crimson)
            + Sphere(0.19f).At(0, 1.4f, -0.72f).Paint(Red)
            + Sphere(0.16f).At(0, 1.63f, -0.5f).Paint(Crimson)
            + (Cylinder(0.22f, 0.72f, 0.05f).Paint(Stone).Glossy() + Cylinder(0.24f, 0.18f).Paint(Gold).NotFar())
                .Turned(roll: 90)
                .At(0, 1.82f, -0.25f);
        var face =
            head.Patch(Peach, 0, -42, 50, 32) + head.Eyes(0.16f, Mood.Fierce, 26, 14, Amber) + head.Grin(0.14f, -20);
        // The tail draws back to -14, strikes to 22 at 0.62, and the body squashes at 0.65, just
        // after the blow. Its first and last keys are zero, so the loop closes without a jump.
        return new Model(
            head.Skin
                + Ellipsoid(0.42f, 0.32f, 0.55f).At(0, 0.5f, -0.32f).Paint(Crimson)
                + face
                + arms.Flipped().At(0, 0.25f, 0)
                + legs
        )
            .Part("tail", tail, new(0, 0.55f, -0.7f), "body")
            .Idle(
                1.3f,
                Turn("tail", (0, 0, 0, 0), (0.5f, -14, 0, -8), (0.62f, 22, 0, 34), (0.7f, 16, 0, 28), (1, 0, 0, 0)),
                Grow("body", (0.58f, 0, 0, 0), (0.65f, 0.03f, -0.07f, 0.03f), (0.85f, 0, 0, 0))
            );
    }
}
