/*
 * Builds the rabbit from two overlapping balls, body and head, and places face and moss by angles
 * on them. The ears are separate parts because they lag behind the hop: all three motions run
 * twice per cycle, with the ears delayed by 0.2 and 0.3.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A loaf of a rabbit under a blanket of moss, with one ear that will not stay up.</summary>
    static Model Mossbun()
    {
        var body = new Ball(Cream, 0.44f, 0.36f, 0.5f).At(0, 0.36f, -0.2f);
        var head = new Ball(Cream, 0.44f, 0.36f, 0.37f).At(0, 0.56f, 0.2f);
        var face =
            head.Skin
            + head.Eyes(0.095f, Mood.Bead, 30, 0, Moss)
            + head.Cheeks(0.08f, 48, -20)
            + head.Nose(0.04f, -10, Pink)
            + head.Lip(12, -15);
        // Both patches lie towards the back, at 180 degrees, which leaves the face bare. The lump
        // at 36 degrees is mirrored to -36, and the flower at -42 rests on that copy; its 0.07
        // offset points out from the head and clears the lump's depth of 0.06.
        var moss =
            body.Patch(Moss, 180, 62, 70, 70)
            + head.Patch(Moss, 180, 72, 62, 62)
            + head.On(Ellipsoid(0.13f, 0.1f, 0.06f), 0, 44).Paint(Moss).NotFar()
            + head.On(Ellipsoid(0.12f, 0.09f, 0.06f), 36, 42).Mirrored().Paint(Moss).NotFar()
            + head.On(Flower(0.13f, White, Amber).At(0, 0, 0.07f), -42, 38);
        var feet = FourOf(Paw(0.13f, 0.17f), 0.22f, 0.08f, -0.3f).Paint(Cream).NotFar();
        var ear = Ear(Petal, 0.15f, 0.72f, Moss, Blush);
        // The ear folds because an upright petal carries a second ear rolled by -85 degrees, set
        // at 0.34, below the petal's full height of 0.42, so that the joint is covered.
        var floppy =
            Petal(0.14f, 0.42f).Paint(Moss)
            + Ear(Petal, 0.14f, 0.48f, Moss, Blush).Turned(roll: -85).At(-0.04f, 0.34f, 0.03f);
        return new Model(body.Skin + face + moss + feet + Sphere(0.17f).At(0, 0.42f, -0.74f).Paint(White))
            .Part("ear", ear.Turned(roll: 10).At(-0.16f, 0.84f, 0.14f), new(-0.16f, 0.88f, 0.14f), "body")
            .Part("flop", floppy.Turned(roll: -16).At(0.16f, 0.86f, 0.14f), new(0.16f, 0.88f, 0.14f), "body")
            .Idle(
                1.6f,
                Hop("body", 0.1f, 2),
                Sway("ear", pitch: 10, times: 2, lag: 0.2f),
                Sway("flop", roll: 12, times: 2, lag: 0.3f)
            );
    }
}
