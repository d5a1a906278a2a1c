/*
 * Builds a prancing foal with three legs on the ground and one raised. The raised leg is a part of
 * its own, because it paws the air while the others stay fixed to the body. The neck and mane go
 * with the head, which pivots at the base of the neck. Leg, head and hop run twice a cycle and so
 * keep step, while the tail swings once.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A prancing foal with crystal hooves and a rainbow in its mane.</summary>
    static Model Prismhoof()
    {
        // The mane reads indices 0 to 4 and the tail 0, 2 and 4, so five colours are needed; a
        // shorter array would throw an IndexOutOfRangeException.
        Color[] rainbow = [Pink, Amber, Yellow, Mint, Cyan];
        var head = new Ball(Snow, 0.4f, 0.38f, 0.4f).At(0, 1.75f, 0.48f);
        var muzzle = new Ball(Blush, 0.26f, 0.21f, 0.26f).At(0, 1.58f, 0.8f);
        var hoof = Cone(0.17f, 0.24f, 0.11f).Sides(5).Faceted().Glow(Cyan, 0.4f).Glossy().NotFar();
        var leg = Lathe((0.085f, 0.2f), (0.14f, 0.85f), (0.05f, 1.05f)).Paint(Snow) + hoof;
        // The hoof is 0.24 tall and set at 0.32, so its top at 0.56 just covers the shin's end at
        // 0.55.
        var raised =
            Tube((0.2f, 0.88f, 0.25f, 0.13f), (0.22f, 0.8f, 0.68f, 0.1f), (0.22f, 0.55f, 0.72f, 0.085f)).Paint(Snow)
            + hoof.At(0.22f, 0.32f, 0.72f);
        // Going down the neck, the locks drop from 2.04 to 1.4, move back from z 0.36 to 0.1 and
        // tilt from -40 to -80.
        var mane = Repeat(
                5,
                i =>
                    Drop(0.19f, 0.6f)
                        .Turned(-40 - 10 * i, -20)
                        .At(0, 2.04f - 0.16f * i, 0.36f - 0.065f * i)
                        .Paint(rainbow[i])
            )
            .NotFar();
        var face =
            head.Eyes(0.125f, Mood.Bead, 40, 8, Purple)
            + muzzle.Skin
            + muzzle.Smile(26, -14, 12)
            + muzzle.On(Dot(0.025f).At(0, 0, 0.01f), 22, 20).Mirrored().Paint(Plum)
            + Ear(Leaf, 0.11f, 0.36f, Snow, Pink).Turned(roll: -28).At(0.22f, 2, 0.4f).Mirrored().NotFar()
            + head.Sprout(Crystal(0.12f, 0.72f).Paint(Cyan, Pink).Glow(0.5f).Glossy(), 0, 56);
        // The factor i - 1 gives -1, 0 and 1, so the strands share a root and spread to x -0.3, 0
        // and 0.3 at the tips.
        var tail = Repeat(
            3,
            i =>
                Tube(
                        (0, 1.1f, -0.68f, 0.07f),
                        (0.16f * (i - 1), 1.32f, -1, 0.14f),
                        (0.24f * (i - 1), 0.95f, -1.25f, 0.15f),
                        (0.3f * (i - 1), 0.5f, -1.3f, 0.03f)
                    )
                    .Paint(rainbow[2 * i])
        );
        var body = new Ball(Snow, 0.38f, 0.36f, 0.64f).At(0, 1, -0.14f);
        // Mirrored gives both hind legs, but the front leg is placed once at x -0.2, leaving the
        // other side to the raised one.
        return new Model(
            body.Skin
                + body.On(Star(0.15f, 4), 115, 10).Mirrored().Paint(Purple).NearOnly()
                + leg.At(0.2f, 0, -0.5f).Mirrored()
                + leg.At(-0.2f, 0, 0.22f)
        )
            .Part(
                "head",
                head.Skin + Tube((0, 1.1f, 0.22f, 0.25f), (0, 1.6f, 0.4f, 0.19f)).Paint(Snow).NotFar() + mane + face,
                new(0, 1.1f, 0.22f),
                "body"
            )
            .Part("leg", raised, new(0.2f, 0.88f, 0.25f), "body")
            .Part("tail", tail, new(0, 1.1f, -0.68f), "body")
            .Idle(
                2,
                Sway("leg", pitch: 22, times: 2),
                Sway("head", pitch: 6, times: 2, lag: 0.3f),
                Sway("tail", yaw: 20),
                Hop("body", 0.04f, 2)
            );
    }
}
