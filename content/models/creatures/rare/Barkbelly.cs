/*
 * Builds a stout animal with a cut-log front and a flat tail, then loops a tail slap over gentle
 * breathing and nodding. The log end and the tail are modelled upright at the origin and laid down
 * or tilted on assembly. Head and tail are separate parts tied to "body", so each can move by
 * itself while still following the base.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A beaver with a log for a middle, slapping its tail.</summary>
    static Model Barkbelly()
    {
        var body = new Ball(Bark, 0.62f, 0.58f, 0.52f).At(0, 0.62f, 0);
        var head = new Ball(Wood, 0.44f, 0.37f, 0.38f).At(0, 1.36f, 0.08f);
        // The cylinder reaches 0.15 either side of its centre, so the disc and rings at 0.17 stand
        // just clear of its end and are not buried. Lying later turns that end to face forward.
        var rings =
            Cylinder(0.43f, 0.3f).Paint(Cocoa)
            + Disc(0.38f).At(0, 0.17f, 0).Paint(Sand)
            + (Torus(0.26f, 0.018f) + Torus(0.13f, 0.018f)).At(0, 0.17f, 0).Paint(Wood).NearOnly();
        var face =
            head.Eyes(0.09f, Mood.Bead, 28, 14, Orange)
            + head.On(Ellipsoid(0.15f, 0.12f, 0.11f), 15, -20).Mirrored().Paint(Cream).NotFar()
            + head.On(Ellipsoid(0.08f, 0.055f, 0.07f).At(0, 0, 0.07f), 0, -5).Paint(Ink).Glossy().Plain()
            + Box(0.085f, 0.17f, 0.03f).At(0.048f, 1.09f, 0.48f).Mirrored().Paint(White).Plain().NotFar()
            + Ear(Petal, 0.12f, 0.24f, Bark, Peach).Turned(roll: -35).At(0.27f, 1.56f, 0.02f).Mirrored()
            + Fan(2, 42, Leaf(0.1f, 0.32f)).At(0, 1.7f, 0.08f).Paint(Lime).NotFar();
        var limbs =
            Tube((0.48f, 0.98f, 0.05f, 0.13f), (0.7f, 0.72f, 0.2f, 0.12f), (0.5f, 0.6f, 0.45f, 0.11f))
                .Paint(Wood)
                .NotFar() + Paw(0.18f, 0.3f).Turned(yaw: 25).At(0.38f, 0, 0.25f).Paint(Cocoa);
        // The three ridges cross the tail at 0.55, 0.73 and 0.91 of its 1.3 length, before the
        // whole is tilted.
        var tail =
            Petal(0.32f, 1.3f).Paint(Cocoa)
            + Repeat(3, i => Ellipsoid(0.29f, 0.025f, 0.145f).At(0, 0.55f + 0.18f * i, 0)).Paint(Tan).NearOnly();
        // The tail lifts slowly until 0.6, then slaps down within a tenth of the loop. Its first
        // and last keys are both zero, so the loop closes smoothly.
        return new Model(body.Skin + rings.Lying().At(0, 0.6f, 0.38f) + limbs.Mirrored())
            .Part("head", head.Skin + face, new(0, 1.1f, 0), "body")
            .Part("tail", tail.Turned(-25, 0, -48).At(0.15f, 0.15f, -0.35f), new(0.15f, 0.15f, -0.35f), "body")
            .Idle(
                1.4f,
                Breathe("body"),
                Sway("head", pitch: 3, times: 6),
                Turn("tail", (0, 0, 0, 0), (0.6f, 12, 0, 10), (0.7f, -16, 0, -22), (1, 0, 0, 0))
            );
    }
}
