/*
 * Makes an insect that shuffles from side to side with a sewn button on its back. The base shape
 * is an ellipsoid with six legs, and the head and button are parts tied to "body", so both ride
 * along with its sideways shift. The button is modelled flat at the origin and tilted only when
 * its part is added. Its delayed sway makes it trail behind the movement.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A beetle with a coat button for a shell and pins for feelers.</summary>
    static Model Buttonbug()
    {
        var head = new Ball(Navy, 0.42f, 0.37f, 0.36f).At(0, 0.52f, 0.62f);
        // The four holes come from one disc ringed around the centre, and each stitch runs between
        // opposite holes. Mirroring the stitch completes the cross, so the 0.2 offsets of disc and
        // tube must match. The discs sit at 0.1, just above the cylinder's top at 0.08.
        var button =
            (Cylinder(0.72f, 0.16f).Paint(Red) + Torus(0.7f, 0.11f).At(0, 0.06f, 0).Paint(Red)).Glossy()
            + Disc(0.1f).At(0.2f, 0.1f, 0.2f).Ring(4).Paint(Ink)
            + Tube((-0.2f, 0.1f, -0.2f, 0.04f), (0, 0.15f, 0, 0.04f), (0.2f, 0.1f, 0.2f, 0.04f))
                .Mirrored()
                .Paint(Cream)
                .NearOnly();
        var leg = Tube((0.3f, 0.36f, 0, 0.06f), (0.72f, 0.42f, 0, 0.055f), (0.9f, 0.07f, 0, 0.07f)).NotFar();
        var pins =
            Rod(new(0.16f, 0.8f, 0.68f), new(0.62f, 1.32f, 0.85f), 0.025f).Paint(Silver).NotFar()
            + Sphere(0.12f).At(0.64f, 1.35f, 0.86f).Paint(Yellow).Glossy();
        // The one leg shape is turned to -32, 0 and 32 degrees and mirrored to make six. In the
        // shift, repeated values at 0 and 0.35, then 0.5 and 0.85, make the body pause at each
        // side before sliding across.
        return new Model(
            Ellipsoid(0.5f, 0.34f, 0.62f).At(0, 0.45f, -0.15f).Paint(Navy)
                + Repeat(3, i => leg.Turned(yaw: 32 * (i - 1)).At(0, 0, -0.1f)).Mirrored().Paint(Charcoal)
        )
            .Part(
                "head",
                head.Skin
                    + head.Patch(Peach, 0, -10, 62, 48)
                    + head.Eyes(0.11f, Mood.Bead, 27, 4, Blue)
                    + head.Grin(0.09f, -24)
                    + head.Cheeks(0.06f, 44, -20)
                    + pins.Mirrored(),
                new(0, 0.5f, 0.4f),
                "body"
            )
            .Part("button", button.Turned(52).At(0, 1.08f, -0.32f), new(0, 0.6f, 0), "body")
            .Idle(
                1.6f,
                Shift(
                    "body",
                    (0, -0.12f, 0, 0),
                    (0.35f, -0.12f, 0, 0),
                    (0.5f, 0.12f, 0, 0),
                    (0.85f, 0.12f, 0, 0),
                    (1, -0.12f, 0, 0)
                ),
                Sway("head", roll: 9, times: 2),
                Sway("button", roll: 9, lag: 0.6f)
            );
    }
}
