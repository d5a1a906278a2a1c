/*
 * Assembles a heavy, faceted creature from a base of torso and peaks, a "head" part and a mirrored
 * pair of arms, then gives it a looping idle. Only one arm is modelled, on the positive x side,
 * and Pair supplies both. The motions address the two as "armR" and "armL", names derived from the
 * "arm" passed to Pair. Head and arms are both tied to "body", the name by which the base shape is
 * animated.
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
    /// <summary>A mountain of an ape, snow on its peaks, resting on knuckles of amber.</summary>
    static Model Cragknuckle()
    {
        var head = new Ball(Slate, 0.48f, 0.46f, 0.42f).At(0, 1.72f, 0.55f);
        var muzzle = new Ball(Sand, 0.34f, 0.22f, 0.22f).At(0, 1.52f, 0.82f);
        var torso =
            Ellipsoid(0.85f, 0.8f, 0.62f).Sides(8).Faceted().At(0, 1.3f, -0.05f).Paint(Charcoal, Slate)
            + Rock(0.3f, 0.3f, 0.16f).At(0.25f, 1.08f, 0.42f).Mirrored().Paint(Stone).NotFar()
            + Leg(0.24f, 0.8f, Charcoal, Stone).At(0.36f, 0, -0.3f).Mirrored();
        var peaks =
            Peak(0.55f, 1.15f).At(0, 1.7f, -0.22f)
            + Peak(0.38f, 0.75f).Turned(roll: -14).At(0.55f, 1.7f, -0.15f).Mirrored().NotFar();
        // The three crystals sit at x = 0.88, 1.1 and 1.32, so the row is centred on the stone box
        // at x = 1.1. Shifting the fist means shifting the 0.88 start as well.
        var arm =
            Rock(0.42f, 0.42f, 0.42f).At(0.92f, 1.58f, 0.1f).Paint(Slate)
            + Ellipsoid(0.3f, 0.14f, 0.3f).Turned(roll: -22).At(1, 1.85f, 0.1f).Paint(Grass).NotFar()
            + Cone(0.36f, 1, 0.24f)
                .Sides(6)
                .Faceted()
                .Turned(-12, 0, 6)
                .At(1.1f, 0.45f, 0.38f)
                .Paint(Charcoal, Slate)
                .NotFar()
            + Box(0.72f, 0.55f, 0.66f, 0.14f).Faceted().At(1.1f, 0.28f, 0.42f).Paint(Stone)
            + Repeat(3, i => Crystal(0.11f, 0.3f).Turned(70).At(0.88f + 0.22f * i, 0.34f, 0.68f))
                .Glow(Amber, 0.6f)
                .NearOnly();
        var face =
            head.Patch(Sand, 20, 6, 28, 30).Mirrored()
            + head.Eyes(0.13f, Mood.Bright, 24, 8, Amber)
            + muzzle.Skin
            + muzzle.Smile(34, -2, 18)
            + muzzle.On(Lens(0.03f, 0.02f), 12, 32).Mirrored().Paint(Ink)
            + Box(0.66f, 0.12f, 0.2f, 0.05f).At(0, 2, 0.82f).Paint(Charcoal).NotFar()
            + Sphere(0.12f).At(0.48f, 1.72f, 0.55f).Mirrored().Paint(Sand).NotFar()
            + Flower(0.14f, Pink, Yellow).Turned(-20).At(0.24f, 2.18f, 0.72f);
        // Each arm takes 0.2 of the loop to swing to -32 and only 0.06 to drop back, which reads
        // as a blow. The left arm runs the same keys 0.25 later, starting at 0.35 just before the
        // right lands at 0.36.
        return new Model(torso + peaks)
            .Part("head", head.Skin + face, new(0, 1.55f, 0.35f), "body")
            .Pair("arm", arm, new(0.85f, 1.58f, 0.1f), "body")
            .Idle(
                3,
                Breathe("body", 0.02f),
                Sway("head", yaw: 12),
                Turn("armR", (0.1f, 0, 0, 0), (0.3f, -32, 0, 0), (0.36f, 0, 0, 0)),
                Turn("armL", (0.35f, 0, 0, 0), (0.55f, -32, 0, 0), (0.61f, 0, 0, 0))
            );

        // The white cap starts at 0.52 of the height and is 0.48 tall, so the tip lands exactly at
        // the requested height. The stone below reaches 0.55, and this overlap hides the join. For
        // a height of 1.15 the stone ends near 0.63 and the cap starts near 0.6.
        static Shape Peak(float radius, float height) =>
            (
                Cone(radius, height * 0.55f, radius * 0.45f).Paint(Stone)
                + Cone(radius * 0.5f, height * 0.48f).At(0, height * 0.52f, 0).Paint(White)
            )
                .Sides(5)
                .Faceted();
    }
}
