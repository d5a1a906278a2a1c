/*
 * Builds a small lion whose face sits inside a ring of thistle petals. The mane is part of the
 * head, so the head's shake carries the whole flower. The head and tail hang from "body", which
 * holds the capsule trunk and four legs. The shake fills the second half of the cycle, while the
 * tail and breathing run throughout.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A little lion in the middle of an enormous thistle flower.</summary>
    static Model Thistlemane()
    {
        var head = new Ball(Sand, 0.48f, 0.43f, 0.38f).At(0, 1.25f, 0.42f);
        // Each cone is moved 0.34 outwards before fanning, which leaves room for the face.
        // Thirteen cones behind and twelve in front keep the rows from lining up, and the plum
        // ellipsoid fills the middle from behind.
        var mane =
            Fan(13, 166, Cone(0.2f, 0.6f).Scaled(1, 1, 0.6f).At(0, 0.34f, 0).Paint(Plum, Purple)).At(0, 1.25f, 0.18f)
            + Fan(12, 165, Cone(0.17f, 0.42f).Scaled(1, 1, 0.6f).At(0, 0.34f, 0).Paint(Purple, Pink))
                .At(0, 1.25f, 0.33f)
                .NotFar()
            + Ellipsoid(0.52f, 0.52f, 0.36f).At(0, 1.25f, 0.1f).Paint(Plum);
        var muzzle = new Ball(White, 0.2f, 0.14f, 0.12f).At(0, 1.1f, 0.73f);
        var face =
            head.Eyes(0.12f, apart: 28, up: 10, iris: Green)
            + muzzle.Skin.NotFar()
            + muzzle.Nose(0.07f, 34, Plum)
            + muzzle.Lip(38, 2)
            + Ear(Petal, 0.13f, 0.26f, Sand, Pink).Turned(roll: -35).At(0.27f, 1.52f, 0.48f).Mirrored().NotFar();
        // The tuft is assembled at the origin, tilted, then set near the tube's end at (0.4, 1.05,
        // -1.1). Move the two together.
        var tail =
            Tube((0, 0.65f, -0.75f, 0.05f), (0.2f, 0.7f, -1.05f, 0.045f), (0.4f, 1.05f, -1.1f, 0.04f))
                .Paint(Sand)
                .NotFar()
            + (Sphere(0.12f).Paint(Green) + Cone(0.07f, 0.24f, 0.19f).At(0, 0.06f, 0).Paint(Purple, Pink))
                .Turned(roll: -20)
                .At(0.42f, 1.12f, -1.1f);
        // The head swings 20, -20, 14, -8 and back to 0, a shake that dies away before the loop
        // restarts.
        return new Model(
            Capsule(0.33f, 1.2f).Lying().At(0, 0.6f, -0.25f).Paint(Sand)
                + FourOf(Leg(0.13f, 0.55f, Sand, White), 0.21f, 0.16f, -0.6f)
        )
            .Part("head", head.Skin + mane + face, new(0, 1.1f, 0.2f), "body")
            .Part("tail", tail, new(0, 0.65f, -0.75f), "body")
            .Idle(
                3,
                Turn(
                    "head",
                    (0.5f, 0, 0, 0),
                    (0.58f, 0, 0, 20),
                    (0.66f, 0, 0, -20),
                    (0.74f, 0, 0, 14),
                    (0.82f, 0, 0, -8),
                    (0.9f, 0, 0, 0)
                ),
                Sway("tail", roll: 22, times: 2),
                Breathe("body", 0.02f, 2)
            );
    }
}
