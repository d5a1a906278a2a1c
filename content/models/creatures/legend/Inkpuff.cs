/*
 * Builds an octopus that sits in a pool of ink and waves a quill. Arms, head and quill are three
 * parts without a parent, so the head's pulse does not shift the other two. The quill part
 * includes the arm that holds it and turns about that arm's root. It combines one slow pitch with
 * six quick rolls, which reads as writing.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A scholarly octopus, flourishing a quill over its blot of ink.</summary>
    static Model Inkpuff()
    {
        var head = new Ball(Purple, 0.74f, 0.72f, 0.7f).At(0, 1.25f, -0.05f);
        var arm = Tube(
            (0, 0.7f, 0.25f, 0.22f),
            (0, 0.25f, 0.62f, 0.18f),
            (0, 0.18f, 1.08f, 0.13f),
            (0, 0.55f, 1.3f, 0.06f)
        );
        // Six arms stand 60 degrees apart, and the 30 degree turn leaves a gap at the front. The
        // round pool shares their yaw, but turning about its own axis does not show.
        var arms =
            arm.Ring(6).Turned(yaw: 30).Paint(Lilac, Purple).NotFar()
            + Cylinder(0.72f, 0.1f).At(0, 0.05f, 0).Paint(Navy).Glossy();
        var beret = (Ellipsoid(0.52f, 0.17f, 0.5f) + Cone(0.05f, 0.16f, 0.04f).At(0, 0.14f, 0).NearOnly())
            .Turned(roll: 18)
            .At(-0.22f, 1.94f, -0.05f)
            .Paint(Navy);
        // Sprout sets the mouth on the head's surface, and the ink disc sits slightly further out
        // than the ring so that it is not hidden.
        var face =
            head.Eyes(0.19f, apart: 26, up: -8, iris: Cyan)
            + head.Cheeks(0.1f, 46, -26)
            + head.Sprout(
                    Torus(0.07f, 0.05f).At(0, 0.07f, 0).Paint(Pink) + Disc(0.07f).At(0, 0.08f, 0).Paint(Ink),
                    0,
                    -30
                )
                .NotFar()
            + (
                head.Patch(Lilac, 30, 32, 8, 8)
                + head.Patch(Lilac, 52, 22, 6, 6)
                + head.Patch(Lilac, 120, 20, 14, 14).Mirrored()
            ).NearOnly();
        // The feather and its nib, turned to point down, are joined first so that one tilt and one
        // move bring both to the hand near (1.15, 1.25, 0.25).
        var quill =
            Tube((0.45f, 0.7f, 0.1f, 0.17f), (0.95f, 0.85f, 0.2f, 0.13f), (1.15f, 1.25f, 0.25f, 0.09f)).Paint(Purple)
            + (
                Leaf(0.2f, 1).At(0, 0.1f, 0).Paint(Cyan, White)
                + Cone(0.05f, 0.45f).Turned(180).At(0, 0.2f, 0).Paint(Gold).NotFar()
            )
                .Turned(roll: -14)
                .At(1.16f, 1.28f, 0.33f);
        return new Model()
            .Part("arms", arms)
            .Part("head", head.Skin.Glossy(0.5f) + beret + face, new(0, 0.6f, 0))
            .Part("quill", quill, new(0.45f, 0.7f, 0.1f))
            .Idle(
                2.4f,
                Pulse("head", 0.05f),
                Sway("arms", yaw: 7),
                Sway("quill", pitch: 10),
                Sway("quill", roll: 5, times: 6)
            );
    }
}
