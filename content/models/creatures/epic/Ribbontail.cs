/*
 * Builds a slim white kitten with a ribbon for a tail. Body, legs and a small collar bow form the
 * base, while the head and tail are parts hung from it. The local function Bow makes the knot for
 * both the collar and the tail tip. Two sways act on the tail together, a slow swing and a roll at
 * twice the rate, so its path is not a plain arc.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A slender kitten whose tail is a dancer's ribbon, tied in a bow.</summary>
    static Model Ribbontail()
    {
        var body = new Ball(Snow, 0.32f, 0.52f, 0.36f).At(0, 0.55f, 0);
        var head = new Ball(Snow, 0.5f, 0.4f, 0.4f).At(0, 1.32f, 0.1f);
        var ears = Ear(Leaf, 0.2f, 0.52f, Pink, Blush).Turned(roll: -22).At(0.26f, 1.5f, 0.06f).Mirrored();
        var face =
            head.Eyes(0.125f, Mood.Bead, 30, 0, Magenta)
            + head.Nose(0.04f, -12, Pink)
            + head.Lip(11, -17)
            + head.Cheeks(0.07f, 48, -22)
            + head.Patch(Pink, 0, 50, 9, 24)
            + Fan(2, 18, Cone(0.09f, 0.26f)).Turned(roll: -98).At(0.42f, 1.2f, 0.1f).Mirrored().Paint(Snow).NotFar();
        var legs =
            Leg(0.085f, 0.65f, Snow, Pink).At(0.13f, 0, 0.25f)
            + Ellipsoid(0.18f, 0.24f, 0.28f).At(0.27f, 0.23f, -0.05f).Paint(Snow);
        // The ribbon is drawn in the z = 0 plane, so flattening z thins it without moving it. The
        // later shift to z -0.3 puts its first point on the part's pivot (0.1, 0.15, -0.3).
        var ribbon =
            Tube(
                    (0.1f, 0.15f, 0, 0.07f),
                    (0.75f, 0.2f, 0, 0.09f),
                    (1.12f, 0.6f, 0, 0.1f),
                    (0.75f, 0.98f, 0, 0.09f),
                    (0.78f, 1.38f, 0, 0.08f),
                    (1.02f, 1.7f, 0, 0.06f)
                )
                .Scaled(1, 1, 0.6f)
                .Paint(Magenta) + Bow().Turned(roll: -25).At(1.03f, 1.74f, 0);
        return new Model(body.Skin + legs.Mirrored() + Bow().Scaled(0.5f).At(0, 0.9f, 0.33f).NotFar())
            .Part("head", head.Skin + ears + face, new(0, 1, 0), "body")
            .Part("tail", ribbon.Glossy(0.5f).At(0, 0, -0.3f), new(0.1f, 0.15f, -0.3f), "body")
            .Idle(
                2.6f,
                Sway("tail", pitch: 6, yaw: 24),
                Sway("tail", roll: 5, times: 2),
                Sway("head", yaw: 10, roll: 7, lag: 0.2f)
            );

        // Centred on the origin so that callers can scale, turn and place it freely. Mirrored
        // doubles one loop and one loose end; the gold knot is added after it and stays single.
        static Shape Bow() =>
            (
                Drop(0.2f, 0.46f).Scaled(1, 1, 0.5f).At(0, -0.46f, 0).Turned(roll: 100)
                + Leaf(0.07f, 0.36f).Turned(roll: -150).NearOnly()
            )
                .Mirrored()
                .Paint(Magenta) + Sphere(0.1f).Paint(Gold);
    }
}
