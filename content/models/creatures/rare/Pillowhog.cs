/*
 * Makes a sleeping, cushion-shaped animal that barely moves. Snout, ears, eyes and cheeks are
 * placed through the body ball and so follow its surface, while corners, cap and tail use fixed
 * coordinates. The cap and a small bubble are parts tied to "body", so they ride on its slow
 * breathing. Both have a lag, which keeps the three motions from peaking together.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A pig that is a pillow, fast asleep in its nightcap.</summary>
    static Model Pillowhog()
    {
        var body = new Ball(Blush, 0.85f, 0.58f, 0.5f).At(0, 0.72f, 0);
        // Covers the two corners on the positive x side; the other two appear when the base
        // mirrors them. The gold spheres are positioned by hand at the drop tips, so changing a
        // drop's length or roll means moving its sphere.
        var corners =
            (
                Drop(0.36f, 0.95f).Turned(roll: -56).At(0.22f, 0.76f, 0)
                + Drop(0.36f, 0.92f).Turned(roll: -120).At(0.22f, 0.68f, 0)
            ).Paint(Blush)
            + (Sphere(0.09f).At(1.02f, 1.3f, 0) + Sphere(0.09f).At(1.03f, 0.21f, 0)).Paint(Gold).NotFar();
        // The nostril discs sit at 0.19, just beyond the cylinder's end at 0.18, so they stay
        // visible.
        var snout = body.Sprout(
            Cylinder(0.16f, 0.26f, 0.05f).Scaled(1.3f, 1, 1).At(0, 0.05f, 0).Paint(Pink)
                + Disc(0.04f).Scaled(1, 1, 1.5f).At(0.08f, 0.19f, 0).Mirrored().Paint(Crimson).Plain(),
            0,
            -10
        );
        var ears = body.On(Leaf(0.15f, 0.32f).Turned(-35, 0, -150).At(0, 0.08f, 0.04f), 42, 42)
            .Mirrored()
            .Paint(Pink)
            .NotFar();
        var cap =
            Tube((0, 1.2f, 0, 0.3f), (0.04f, 1.55f, 0, 0.19f), (0.3f, 1.74f, 0, 0.1f), (0.52f, 1.62f, 0, 0.04f))
                .Paint(Blue)
            + (Torus(0.31f, 0.08f).At(0, 1.27f, 0) + Sphere(0.11f).At(0.57f, 1.56f, 0)).Paint(White).NotFar();
        var tail = Torus(0.1f, 0.035f, 300).Turned(roll: 90).At(0, 0.7f, -0.58f).Paint(Pink).NearOnly();
        // The bubble's point lies between the snout and the sphere's centre, not at the centre
        // itself, so the pulse makes it swell outward from the snout.
        return new Model(
            body.Skin
                + corners.Mirrored()
                + snout
                + ears
                + tail
                + body.Eyes(0.13f, Mood.Asleep, 25, 12)
                + body.Cheeks(0.1f, 38, -8)
                + FourOf(Leg(0.11f, 0.32f, Blush, Pink), 0.3f, 0.18f, -0.2f)
        )
            .Part("cap", cap, new(0, 1.2f, 0), "body")
            .Part(
                "bubble",
                Sphere(0.12f).At(-0.2f, 0.56f, 0.76f).Glow(Ice, 0.4f).Glossy(),
                new(-0.08f, 0.6f, 0.68f),
                "body"
            )
            .Idle(3.4f, Breathe("body", 0.07f), Sway("cap", roll: 7, lag: 0.2f), Pulse("bubble", 0.7f, lag: 0.5f));
    }
}
