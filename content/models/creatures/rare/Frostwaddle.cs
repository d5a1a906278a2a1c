/*
 * Models an upright bird that waddles on the spot. Head, face, crest, scarf and feet all belong to
 * the base shape, so the whole figure tilts as one and only the flippers move separately. They
 * come from a single shape through Pair and are animated as "flipperR" and "flipperL".
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A penguin in a scarf, with icicles for a crest.</summary>
    static Model Frostwaddle()
    {
        var body = new Ball(Blue, 0.56f, 0.58f, 0.5f).At(0, 0.6f, 0);
        var head = new Ball(Blue, 0.43f, 0.39f, 0.4f).At(0, 1.25f, 0.02f);
        var face =
            head.Patch(White, 24, -4, 32, 38).Mirrored()
            + head.Eyes(0.09f, Mood.Bead, 27, 4, Blue)
            + head.Cheeks(0.06f, 44, -16)
            + head.Sprout(Cone(0.12f, 0.22f).Scaled(1.2f, 1, 0.7f), 0, -12).Paint(Orange);
        var crest = Fan(3, 30, Crystal(0.09f, 0.42f)).At(0, 1.52f, 0.05f).Glow(Ice, 0.3f).Glossy().NotFar();
        var scarf =
            Torus(0.37f, 0.1f).At(0, 0.97f, 0.02f)
            + Box(0.2f, 0.42f, 0.07f, 0.03f).Turned(-24, 25, 10).At(0.24f, 0.76f, 0.45f).NotFar();
        var feet = Ellipsoid(0.18f, 0.07f, 0.27f).Turned(yaw: 22).At(0.26f, 0.06f, 0.28f).Mirrored().Paint(Orange);
        // Modelled for the positive x side. The yaw is applied in its own call before the roll, so
        // the blade is twisted about its length first and then swung down to hang beside the body.
        var flipper = Leaf(0.19f, 0.68f).Turned(yaw: 30).Turned(roll: -128).At(0.4f, 0.9f, 0).Paint(Navy);
        // Two hops fit into one sway, giving a hop for each lean. Both flippers lag by 0.1, so
        // they follow the body instead of moving in step with it.
        return new Model(
            body.Skin
                + body.Patch(White, 0, -8, 48, 52)
                + head.Skin
                + face
                + crest
                + scarf.Paint(Red)
                + feet
                + Leaf(0.2f, 0.4f).Turned(-100).At(0, 0.2f, -0.3f).Paint(Navy).NotFar()
        )
            .Pair("flipper", flipper, new(0.42f, 0.88f, 0), "body")
            .Idle(
                1,
                Sway("body", yaw: 9, roll: 8),
                Hop("body", 0.05f, 2),
                Sway("flipperR", roll: 18, lag: 0.1f),
                Sway("flipperL", roll: 18, lag: 0.1f)
            );
    }
}
