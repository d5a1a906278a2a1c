/*
 * Builds the elephant and its cloud as one body, so the cloud floats up and down with its rider.
 * Head, tusks and crown are in that mesh too; just the ears and the trunk move by themselves. The
 * ears beat twice for each bob, with opposite yaw so that they flap as mirror images.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>An elephant that sits on a cloud and flies with its ears.</summary>
    static Model Cloudtusk()
    {
        var head = new Ball(Palette.Sky, 0.62f, 0.58f, 0.56f).At(0, 1.95f, 0.25f);
        var body = new Ball(Palette.Sky, 0.62f, 0.62f, 0.6f).At(0, 1.1f, -0.1f);
        // The puffs alternate between radius 0.3 and 0.38 through i % 2 and stand at 30, 90, 150
        // degrees and so on. The count must stay even, or two equal puffs would meet where the
        // ring closes.
        var cloud =
            Ellipsoid(0.9f, 0.32f, 0.8f).At(0, 0.48f, 0)
            + Repeat(6, i => Sphere(0.3f + 0.08f * (i % 2)).At(0, 0.48f, 0.8f).Turned(yaw: 60 * i + 30)).NotFar();
        var legs = Tube((0.36f, 1.25f, 0.25f, 0.18f), (0.38f, 0.88f, 0.55f, 0.2f))
            .Mirrored()
            .Paint(Palette.Sky)
            .NotFar();
        var tusks = Tube((0.28f, 1.66f, 0.62f, 0.09f), (0.48f, 1.48f, 0.92f, 0.085f), (0.7f, 1.68f, 1.12f, 0.02f))
            .Mirrored()
            .Paint(Gold)
            .Glossy()
            .NotFar();
        // The five points are ringed about the vertical axis before the crown is moved onto the
        // head; after the move they would circle the wrong centre. At y = 2.5 its base sinks 0.03
        // into the head, whose top is at 2.53.
        var crown =
            (Cone(0.22f, 0.16f, 0.26f) + Cone(0.08f, 0.2f).At(0, 0.14f, 0.2f).Ring(5).NearOnly())
                .At(0, 2.5f, 0.25f)
                .Paint(Gold)
                .Glossy() + Sphere(0.13f).At(0, 2.72f, 0.25f).Glow(Pink, 0.5f).NotFar();
        var trunk = Tube(
                (0, 1.85f, 0.68f, 0.2f),
                (0, 1.52f, 0.98f, 0.16f),
                (-0.1f, 1.36f, 1.28f, 0.12f),
                (-0.3f, 1.55f, 1.46f, 0.11f)
            )
            .Paint(Palette.Sky);
        // The ear is modelled around its centre but hinged near its inner edge: it is placed at x
        // = 0.95 while the pivot is at 0.5.
        var ear =
            Ellipsoid(0.52f, 0.62f, 0.1f).Paint(Palette.Sky)
            + Lens(0.4f, 0.06f).Scaled(1, 1.2f, 1).At(0, 0, 0.065f).Paint(Blush).NotFar();
        return new Model(
            cloud.Paint(Lilac, White).Glow(0.35f)
                + body.Skin
                + legs
                + head.Skin
                + tusks
                + crown
                + head.Eyes(0.135f, Mood.Bead, 33, 12, Blue)
                + head.Cheeks(0.1f, 52, -8)
        )
            .Pair("ear", ear.Turned(roll: -22).At(0.95f, 2.1f, 0.1f), new(0.5f, 2, 0.1f), "body")
            .Part("trunk", trunk, new(0, 1.85f, 0.68f), "body")
            .Idle(
                2.6f,
                Bob("body", 0.1f),
                Sway("earR", yaw: 22, times: 2),
                Sway("earL", yaw: -22, times: 2),
                Sway("trunk", pitch: 10, yaw: 12)
            );
    }
}
