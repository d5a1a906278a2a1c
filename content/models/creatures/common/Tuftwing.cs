/*
 * Builds the bat from two small balls, with large ears in the body mesh and the wings as a hinged
 * pair. Opposite yaw and roll for wingR and wingL make the two sides beat as mirror images. The
 * body's bob trails the beat by a quarter of a cycle, so it seems to be lifted by the wings.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A tufted fruit bat, more wing and ear than body.</summary>
    static Model Tuftwing()
    {
        var head = new Ball(Lilac, 0.36f, 0.31f, 0.31f).At(0, 0.85f, 0.03f);
        var body = new Ball(Lilac, 0.22f, 0.26f, 0.21f).At(0, 0.46f, 0);
        var ears = Ear(Leaf, 0.16f, 0.46f, Purple, Blush).Turned(roll: -28).At(0.19f, 1, 0).Mirrored();
        var tufts =
            Fan(3, 30, Leaf(0.07f, 0.28f)).At(0, 1.1f, 0.12f)
            + Fan(3, 38, Leaf(0.08f, 0.24f)).Turned(160).At(0, 0.62f, 0.17f).NearOnly();
        // The tube is the wing's arm bone and traces the first four points of the slab's outline,
        // within 0.01 in height. Change the upper edge and the tube together, or the bone leaves
        // the membrane. The root lies at x = 0, so the offset passed to Pair can serve as the
        // hinge too.
        var wing =
            Slab(
                    0.05f,
                    (0, 0.1f),
                    (0.32f, 0.42f),
                    (0.62f, 0.4f),
                    (0.88f, 0.06f),
                    (0.66f, 0.1f),
                    (0.56f, -0.12f),
                    (0.38f, 0),
                    (0.22f, -0.2f),
                    (0, -0.1f)
                )
                .Paint(Purple)
            + Tube((0, 0.1f, 0, 0.045f), (0.32f, 0.41f, 0, 0.04f), (0.62f, 0.39f, 0, 0.035f), (0.88f, 0.06f, 0, 0.02f))
                .Paint(Plum)
                .NearOnly();
        // The fang is a cone rolled by 180 degrees to point down and pushed 0.02 out from the
        // skin; mirroring gives its twin at -9 degrees.
        var face =
            head.Eyes(0.1f, Mood.Bead, 30, 2, Purple)
            + head.Nose(0.035f, -10, Pink)
            + head.Smile(14, -22)
            + head.Cheeks(0.06f, 52, -20)
            + head.On(Cone(0.025f, 0.07f).Turned(roll: 180).At(0, 0, 0.02f), 9, -28).Mirrored().Paint(White).Plain();
        return new Model(
            head.Skin
                + body.Skin
                + ears
                + tufts.Paint(Cream).NotFar()
                + face
                + Sphere(0.07f).At(0.1f, 0.2f, 0.05f).Mirrored().Paint(Plum)
        )
            .Pair("wing", wing.At(0.16f, 0.52f, -0.08f), new(0.16f, 0.52f, -0.08f), "body")
            .Idle(
                0.6f,
                Bob("body", 0.06f, lag: 0.25f),
                Sway("wingR", yaw: 14, roll: 24),
                Sway("wingL", yaw: -14, roll: -24)
            );
    }
}
