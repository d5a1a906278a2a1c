/*
 * Builds a badger inside a bell and rocks it from side to side. The feet, body and head are
 * separate parts with no parent, so the feet stay planted while the other two swing. Body and head
 * share the pivot (0, 1.2, 0), which keeps them together at the neck as they tilt in opposite
 * directions.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A badger that wears a tower bell as a coat, and rings as it rocks.</summary>
    static Model Bellbadger()
    {
        var head = new Ball(White, 0.47f, 0.4f, 0.46f).At(0, 1.52f, 0.06f);
        // The profile is open at the bottom, so the disc, turned to face down at 0.29, closes the
        // mouth just above the 0.28 rim.
        var bell =
            Blob((0.82f, 0.28f), (0.62f, 0.48f), (0.52f, 0.9f), (0.38f, 1.18f), (0, 1.28f)).Paint(Amber, Gold)
            + Torus(0.79f, 0.08f).At(0, 0.28f, 0).Paint(Orange).NotFar()
            + Lathe((0.64f, 0.55f), (0.61f, 0.64f), (0.5f, 0.65f)).Paint(Bark).NearOnly()
            + Disc(0.8f).Turned(180).At(0, 0.29f, 0).Paint(Cocoa);
        var face =
            (
                head.Patch(Charcoal, 30, 24, 17, 58)
                + head.Patch(Charcoal, 155, 24, 15, 58)
                + Ear(Petal, 0.14f, 0.28f, Charcoal, White).Turned(roll: -38).At(0.3f, 1.74f, 0).NotFar()
            ).Mirrored()
            + head.Eyes(0.105f, apart: 30, up: 8, iris: Blue)
            + head.Sprout(
                Cone(0.18f, 0.22f, 0.08f).Paint(White)
                    + Ellipsoid(0.1f, 0.07f, 0.075f).At(0, 0.24f, 0).Paint(Ink).Glossy().Plain(),
                0,
                -12
            )
            + head.Grin(0.08f, -42);
        var arm = Tube((0.42f, 0.98f, 0.05f, 0.12f), (0.7f, 0.78f, 0.18f, 0.11f)).Paint(Charcoal).NotFar();
        // The hanger belongs to the bell by look but goes into the head part, so it tilts with the
        // head.
        var hanger = (Torus(0.2f, 0.06f).Lying().At(0, 2.16f, 0.04f) + Cone(0.2f, 0.14f, 0.1f).At(0, 1.87f, 0.04f))
            .Paint(Gold)
            .Glossy();
        // Shifting the drop by its own length of 0.28 brings its end to the origin, where the
        // mirrored halves meet. Flattening comes before the final At, as scaling afterwards would
        // also pull z from 0.48 to 0.288.
        var bow = Drop(0.12f, 0.28f)
            .At(0, -0.28f, 0)
            .Turned(roll: 90)
            .Mirrored()
            .Scaled(1, 1, 0.6f)
            .At(0, 1.08f, 0.48f)
            .Paint(Red)
            .NotFar();
        return new Model()
            .Part("feet", Leg(0.15f, 0.3f, Charcoal, Charcoal).At(0.24f, 0, 0.28f).Mirrored())
            .Part("body", bell.Glossy() + arm.Mirrored() + bow, new(0, 1.2f, 0))
            .Part("head", head.Skin + face + hanger, new(0, 1.2f, 0))
            .Idle(1.4f, Sway("body", roll: 12), Sway("head", roll: -7, lag: 0.1f));
    }
}
