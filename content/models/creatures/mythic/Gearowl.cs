/*
 * Puts together a mechanical bird from a fixed base of body, wings and feet, plus three moving
 * parts tied to "body": the head, a cog on the chest and a key at the back. Paired features are
 * modelled on the positive x side and mirrored, some of them only once the base is joined. The
 * idle loop turns the cog and key steadily while the head snaps between held poses.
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
    /// <summary>A clockwork owl with cogs for spectacles and a key in its back.</summary>
    static Model Gearowl()
    {
        var body = new Ball(Wood, 0.68f, 0.75f, 0.6f).At(0, 0.9f, 0);
        var head = new Ball(Wood, 0.76f, 0.56f, 0.58f).At(0, 1.85f, 0.02f);
        // The eye is built around the origin facing forward, so one shape can be angled, placed
        // and mirrored as a unit in the face. The lens is pushed 0.08 forward to stand out from
        // the cog behind it.
        var eye =
            Cog(0.39f, 8, 0.14f).Paint(Gold).Glossy().NotFar()
            + Eye(0.23f, iris: Teal).Scaled(1.12f, 1, 1).At(0, 0, 0.08f);
        var face =
            eye.Turned(yaw: 16).At(0.35f, 1.88f, 0.54f).Mirrored()
            + Drop(0.11f, 0.34f).Turned(160).At(0, 1.74f, 0.6f).Paint(Orange)
            + Fan(2, 14, Leaf(0.14f, 0.62f)).Turned(roll: -38).At(0.42f, 2.15f, 0.05f).Mirrored().Paint(Teal);
        // Successive feathers get shorter, hang lower and sit slightly further back, which keeps
        // them from lying in one plane. Lengths run 1.05, 0.97, 0.89 and rolls -104, -124, -144,
        // coloured Teal, Mint, Teal.
        var wings =
            Repeat(
                    3,
                    i =>
                        Leaf(0.2f, 1.05f - 0.08f * i)
                            .Turned(roll: -104 - 20 * i)
                            .At(0.48f, 1.35f, -0.02f * i)
                            .Paint(i % 2 == 0 ? Teal : Mint)
                )
                .Glossy(0.5f)
                .NotFar() + Sphere(0.15f).At(0.6f, 1.3f, 0.1f).Paint(Gold).NotFar();
        var feet =
            Fan(3, 32, Cone(0.09f, 0.36f, 0.04f)).Lying().At(0.28f, 0.075f, 0.15f).NearOnly()
            + Cylinder(0.09f, 0.3f).At(0.28f, 0.17f, 0.1f).NotFar();
        var key =
            Rod(new(0, 1, -0.5f), new(0, 1, -1), 0.06f)
            + (Cylinder(0.22f, 0.08f) + Cylinder(0.1f, 0.1f).Paint(Cocoa).NearOnly()).At(0.21f, 1, -1.05f).Mirrored();
        // Both spins are whole turns, one for the cog and two the other way for the key, so the
        // loop restarts without a jump. The head's paired keys hold each pose for about 0.2 of the
        // loop and change it in 0.04, and those short gaps make the movement look clockwork.
        return new Model(
            body.Skin.Glossy(0.5f) + body.Patch(Cream, 0, -6, 44, 46) + (wings + feet.Paint(Gold)).Mirrored()
        )
            .Part("head", head.Skin.Glossy(0.5f) + face, new(0, 1.5f, 0), "body")
            .Part(
                "cog",
                Cog(0.3f, 7, 0.16f).At(0, 0.85f, 0.6f).Paint(Teal).NotFar()
                    + Lens(0.1f, 0.06f).At(0, 0.85f, 0.68f).Paint(Gold),
                new(0, 0.85f, 0.6f),
                "body"
            )
            .Part("key", key.Paint(Gold).Glossy().NotFar(), new(0, 1, -0.5f), "body")
            .Idle(
                4,
                Spin("cog", roll: 360),
                Spin("key", roll: -720),
                Turn(
                    "head",
                    (0.2f, 0, 0, 0),
                    (0.24f, 0, 40, 0),
                    (0.45f, 0, 40, 0),
                    (0.49f, 0, 0, 18),
                    (0.7f, 0, 0, 18),
                    (0.74f, 0, -35, 0),
                    (0.94f, 0, -35, 0),
                    (0.98f, 0, 0, 0)
                )
            );
    }
}
