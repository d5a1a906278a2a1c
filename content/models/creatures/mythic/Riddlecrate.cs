/*
 * Builds a box with a creature inside it, a hinged lid and a glowing mark floating above. The box,
 * the dweller, its tongue and its limbs form the base shape, so they sway as one. The lid is a
 * part tied to "body" and follows that sway, while the "question" part names no parent and has its
 * own sway and bob. Lid and mark are modelled around the origin and moved into place when their
 * parts are added.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>Something that lives in a crate and peeps out from under the lid, asking questions.</summary>
    static Model Riddlecrate()
    {
        // Flipped applies to the curved stroke alone, since the dot is added afterwards. The dot
        // stays at the origin, which makes it the base point when the mark is scaled to 0.8 and
        // raised.
        var question =
            Tube(
                    (-0.2f, 0.52f, 0, 0.07f),
                    (-0.08f, 0.72f, 0, 0.08f),
                    (0.18f, 0.68f, 0, 0.08f),
                    (0.2f, 0.46f, 0, 0.08f),
                    (0.02f, 0.32f, 0, 0.07f),
                    (0, 0.2f, 0, 0.07f)
                )
                .Flipped() + Sphere(0.09f);
        var crate =
            Box(1.4f, 0.9f, 1.2f).At(0, 0.7f, 0).Paint(Purple)
            + (Box(0.18f, 0.96f, 0.18f).At(0.66f, 0.7f, 0.56f) + Box(0.18f, 0.96f, 0.18f).At(0.66f, 0.7f, -0.56f))
                .Mirrored()
                .Paint(Gold)
                .NotFar()
            + Box(1.46f, 0.14f, 1.26f).At(0, 0.3f, 0).Paint(Plum).NotFar()
            + (Star(0.26f, 4).Turned(yaw: 90).At(0.7f, 0.74f, 0).Mirrored() + Star(0.26f, 4).At(0, 0.74f, -0.6f))
                .Paint(Gold)
                .NearOnly();
        var dweller = new Ball(Ink, 0.62f, 0.48f, 0.5f).At(0, 1.25f, 0.04f);
        // Subtracting 1.5 centres the four teeth, at x = -0.45, -0.15, 0.15 and 0.45. A different
        // count needs a different offset, half of the count less one.
        var teeth = Repeat(4, i => Cone(0.1f, 0.17f).At(0.3f * (i - 1.5f), 0, 0)).Paint(White).Plain().NearOnly();
        // Stretching x by 2.6 flattens the round tube into a ribbon: a radius of 0.08 becomes a
        // half-width of about 0.21. It stretches the x positions too, so the path stays close to x
        // = 0.
        var tongue = Tube((0, 1.17f, 0.4f, 0.07f), (0, 1.14f, 0.68f, 0.08f), (0.02f, 0.75f, 0.72f, 0.08f))
            .Scaled(2.6f, 1, 1)
            .Paint(Pink)
            .NotFar();
        var limbs =
            Leg(0.15f, 0.3f, Charcoal, Magenta).At(0.38f, 0, 0.15f)
            + Tube((0.7f, 0.8f, 0.15f, 0.08f), (1, 0.78f, 0.2f, 0.07f), (1.14f, 1.02f, 0.25f, 0.07f))
                .Paint(Charcoal)
                .NotFar()
            + (Sphere(0.16f) + Sphere(0.07f).At(-0.16f, 0.04f, 0).NearOnly()).At(1.17f, 1.14f, 0.26f).Paint(White);
        // The lid is modelled with its back edge near z = 0 and its front near 1.28, so turning it
        // by -42 before placing it swings it open at the hinge. The teeth are turned upside down
        // to hang by the front edge.
        var lid =
            Box(1.5f, 0.22f, 1.32f, 0.05f).At(0, 0.1f, 0.62f).Paint(Purple)
            + Box(0.26f, 0.27f, 1.37f).At(0, 0.1f, 0.62f).Paint(Gold).NotFar()
            + teeth.Turned(180).At(0, 0, 1.18f);
        return new Model(
            crate
                + dweller.Skin.Plain()
                + dweller.Eyes(0.19f, apart: 27, up: 20, iris: Amber)
                + tongue
                + limbs.Mirrored()
        )
            .Part("lid", lid.Turned(-42).At(0, 1.14f, -0.58f), new(0, 1.14f, -0.58f), "body")
            .Part("question", question.Glow(Yellow, 0.7f).Scaled(0.8f).At(0, 2.3f, 0.1f), new(0, 2.3f, 0.1f))
            .Idle(
                2.8f,
                Turn("lid", (0.55f, 0, 0, 0), (0.63f, 12, 0, 0), (0.7f, -8, 0, 0), (0.78f, 12, 0, 0), (0.9f, 0, 0, 0)),
                Sway("body", roll: 4, times: 2),
                Sway("question", yaw: 30, roll: 10),
                Bob("question", 0.05f, 2)
            );
    }
}
