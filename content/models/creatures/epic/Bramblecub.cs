/*
 * Builds a seated bear cub that rocks, looks about and waves a berry. The head and the raised arm
 * are parts hung from "body", so they add their own sway to its roll. The lowered arm and the legs
 * go straight into the body and have no motion of their own. Facial features are placed by angle
 * on the head and muzzle balls, so they follow if a ball is moved or resized.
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
    /// <summary>A bear cub, sat down in a wreath of brambles, holding up a prize berry.</summary>
    static Model Bramblecub()
    {
        var body = new Ball(Wood, 0.55f, 0.58f, 0.5f).At(0, 0.58f, -0.05f);
        var head = new Ball(Wood, 0.56f, 0.47f, 0.48f).At(0, 1.42f, 0.05f);
        var muzzle = new Ball(Sand, 0.23f, 0.17f, 0.16f).At(0, 1.28f, 0.46f);
        // The offset of 0.4 sets the ring's radius, just outside the 0.38 torus; Ring(8) then
        // spaces the thorns 45 degrees apart.
        var thorn = Cone(0.05f, 0.18f).Turned(55).At(0, 0.03f, 0.4f);
        var wreath = (
            Torus(0.38f, 0.06f).Paint(Pine)
            + thorn.Ring(8).Paint(Lime).NearOnly()
            + Sphere(0.09f).At(0.2f, 0.06f, 0.36f).Ring(4).Paint(Magenta).Glossy()
        )
            .Turned(0, 0, -8)
            .At(0.03f, 1.77f, 0.07f)
            .NotFar();
        var face =
            muzzle.Skin.NotFar()
            + muzzle.Nose(0.08f, 26)
            + muzzle.Lip(34, -2)
            + head.Eyes(0.1f, Mood.Bead, 28, 6, Orange)
            + head.Cheeks(0.08f, 46, -16, Coral)
            + Ear(Petal, 0.2f, 0.4f, Bark, Sand).Turned(roll: -42).At(0.36f, 1.62f, 0).Mirrored();
        var leg =
            Tube((0.3f, 0.24f, 0.1f, 0.22f), (0.52f, 0.22f, 0.55f, 0.2f)).Paint(Bark)
            + Lens(0.13f, 0.05f).Turned(yaw: 26).At(0.6f, 0.23f, 0.71f).Paint(Sand).NotFar();
        // Plum and gloss apply to the bracketed fruit, while the leaves are added afterwards and
        // stay green.
        var berry =
            (
                Sphere(0.12f).At(0, 0, 0.13f).Ring(5).NotFar()
                + Sphere(0.12f).At(0, 0.17f, 0.09f).Ring(3).NotFar()
                + Sphere(0.17f).At(0, -0.04f, 0)
            )
                .Paint(Plum)
                .Glossy() + Fan(2, 55, Leaf(0.08f, 0.28f)).At(0, 0.24f, 0).Paint(Green).NearOnly();
        // The tube starts at (0.42, 0.88, 0), which is also the part's pivot, so the arm swings
        // from the shoulder. The berry is in the same shape and travels with the hand.
        var arm =
            Tube((0.42f, 0.88f, 0, 0.16f), (0.8f, 0.98f, 0.12f, 0.15f), (0.95f, 1.22f, 0.18f, 0.15f)).Paint(Bark)
            + berry.At(1, 1.52f, 0.18f);
        return new Model(
            body.Skin
                + body.Patch(Sand, 0, 0, 36, 40)
                + leg.Mirrored()
                + Tube((-0.45f, 0.88f, 0, 0.16f), (-0.52f, 0.58f, 0.3f, 0.15f)).Paint(Bark).NotFar()
                + Sphere(0.14f).At(0, 0.25f, -0.52f).Paint(Bark)
        )
            .Part("head", head.Skin + face + wreath, new(0, 1.05f, 0), "body")
            .Part("arm", arm, new(0.42f, 0.88f, 0), "body")
            .Idle(2.2f, Sway("body", roll: 5), Sway("head", yaw: 12, lag: 0.15f), Sway("arm", pitch: 14, times: 2));
    }
}
