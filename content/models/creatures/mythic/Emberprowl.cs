/*
 * Composes a low, long-bodied creature whose base shape holds trunk and legs, with the head and a
 * fan of tails as separate parts tied to "body". Most shapes are modelled where they belong, but
 * the tails are built upright at the origin and only tilted and moved when the part is added. The
 * idle loop layers two motions on the tails, a lagging sway and a breathing swell, over the slower
 * sway of the body.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A fox that stalks low under five tails of fire.</summary>
    static Model Emberprowl()
    {
        var head = new Ball(Red, 0.54f, 0.43f, 0.45f).At(0, 1.02f, 0.72f);
        var body =
            Tube((0, 0.72f, 0.35f, 0.36f), (0, 0.8f, -0.1f, 0.31f), (0, 0.95f, -0.5f, 0.36f)).Paint(Red)
            + Fan(3, 26, Drop(0.15f, 0.46f)).Turned(165).At(0, 0.8f, 0.62f).Paint(Cream).NotFar();
        // These are the front and hind legs of the positive x side only; the mirroring and paint
        // come when the base is assembled. The fourth number of each point is the tube's radius,
        // so the front paw, centred at 0.12 with radius 0.12, just touches y = 0.
        var legs =
            Tube((0.26f, 0.7f, 0.35f, 0.15f), (0.4f, 0.36f, 0.35f, 0.11f), (0.36f, 0.12f, 0.68f, 0.12f))
            + Tube(
                (0.24f, 0.9f, -0.5f, 0.22f),
                (0.36f, 0.5f, -0.38f, 0.13f),
                (0.38f, 0.3f, -0.65f, 0.09f),
                (0.38f, 0.11f, -0.55f, 0.12f)
            );
        var face =
            head.Patch(Cream, 38, -34, 38, 26).Mirrored()
            + head.Eyes(0.135f, Mood.Fierce, 29, 8, Amber)
            + head.Sprout(
                Cone(0.19f, 0.28f, 0.07f).Paint(Cream) + Sphere(0.075f).At(0, 0.29f, 0).Paint(Ink).Glossy().Plain(),
                0,
                -18
            )
            + Ear(Leaf, 0.22f, 0.68f, Charcoal, Amber).Turned(roll: -22).At(0.26f, 1.22f, 0.62f).Mirrored()
            + Fan(2, 16, Cone(0.12f, 0.36f)).Turned(roll: -102).At(0.42f, 0.9f, 0.72f).Mirrored().Paint(Cream).NotFar()
            + head.On(Leaf(0.07f, 0.22f), 0, 30).Glow(Yellow).NearOnly();
        // Colour follows height along a single tail, because the paint is applied before Fan
        // spreads the copies. Both branches give Orange at y = 0.9, so there is no seam. At y =
        // 0.45 the mix is half Crimson and half Orange, and at 1.25 it is half Orange and half
        // Butter.
        var tails = Fan(
            5,
            58,
            Blob((0, 0), (0.12f, 0.4f), (0.29f, 1), (0.2f, 1.38f), (0, 1.75f))
                .Paint(point =>
                    point.Y < 0.9f
                        ? Color.Lerp(Crimson, Orange, point.Y / 0.9f)
                        : Color.Lerp(Orange, Butter, (point.Y - 0.9f) / 0.7f)
                )
                .Glow(0.7f)
        );
        return new Model(body + legs.Mirrored().Paint(Charcoal, Red).NotFar())
            .Part("head", head.Skin + face, new(0, 0.85f, 0.45f), "body")
            .Part("tails", tails.Turned(-20).At(0, 1.02f, -0.7f), new(0, 0.95f, -0.7f), "body")
            .Idle(
                3,
                Sway("head", yaw: 18),
                Sway("body", yaw: 4, roll: 2, times: 2),
                Sway("tails", roll: 9, times: 2, lag: 0.2f),
                Breathe("tails", 0.04f, 7)
            );
    }
}
