/*
 * Builds a dark newt with glowing gills and a burning tail. The parts form a chain: the tail hangs
 * from "body" and the fire from "tail", so the flame rides the tail's swing before its own flicker
 * is added. The fire breathes seven times and sways five times a cycle, so the two rarely coincide
 * and it looks irregular.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A coal-dark newt with gills of fire and a torch for a tail.</summary>
    static Model Cindernewt()
    {
        var head = new Ball(Charcoal, 0.62f, 0.43f, 0.48f).At(0, 1.2f, 0.62f);
        var chest = new Ball(Charcoal, 0.38f, 0.46f, 0.38f).At(0, 0.64f, 0.42f);
        // The chest is a ball of its own so that the glowing patch can be placed on it by angle,
        // which the tube does not offer here.
        var body =
            Tube((0, 0.52f, 0.25f, 0.33f), (0, 0.42f, -0.3f, 0.32f), (0, 0.45f, -0.7f, 0.22f)).Paint(Charcoal)
            + chest.Skin
            + chest.Patch(Amber, 0, -8, 36, 44).Glow(0.6f);
        var leg =
            Tube((0, 0.48f, 0, 0.13f), (0.32f, 0.38f, 0.05f, 0.11f), (0.4f, 0.1f, 0.12f, 0.09f))
                .Paint(Charcoal)
                .NotFar()
            + Fan(3, 40, Petal(0.075f, 0.28f)).Turned(90, 25).At(0.4f, 0.05f, 0.1f).Paint(Orange).NearOnly();
        var gills = Fan(3, 34, Flame(0.14f, 0.7f, Red, Yellow)).Turned(roll: -58).At(0.42f, 1.28f, 0.5f).Mirrored();
        var face =
            head.Eyes(0.15f, apart: 32, up: 12, iris: Orange)
            + head.Smile(20, -14, 10, Amber).Glow()
            + head.Cheeks(0.08f, 48, -16, Red)
            + head.Patch(Orange, 0, 52, 8, 12).Glow();
        // The tail starts at z -0.6, inside the body tube that ends at -0.7, so the joint stays
        // covered as it swings.
        var tail = Tube(
                (0, 0.45f, -0.6f, 0.24f),
                (0.25f, 0.6f, -1.05f, 0.19f),
                (0.55f, 1.1f, -1.1f, 0.14f),
                (0.55f, 1.55f, -0.9f, 0.1f)
            )
            .Paint(Charcoal, Red);
        // Built at the origin, then moved to (0.55, 1.48, -0.9), which is also its pivot. That
        // lies 0.07 below the tail's tip, so the flames grow from inside it.
        var fire =
            Flame(0.3f, 0.95f, Yellow, Red)
            + Flame(0.15f, 0.55f, Amber, Red).Turned(roll: 30).At(-0.1f, 0.08f, 0).Mirrored().NotFar();
        return new Model(
            body
                + FourOf(leg, 0.24f, 0.35f, -0.45f)
                + Repeat(3, i => Flame(0.1f, 0.35f, Red, Amber).At(0, 0.76f - 0.06f * i, -0.08f - 0.22f * i)).NotFar()
        )
            .Part("head", head.Skin + gills + face, new(0, 0.95f, 0.5f), "body")
            .Part("tail", tail, new(0, 0.45f, -0.6f), "body")
            .Part("fire", fire.At(0.55f, 1.48f, -0.9f), new(0.55f, 1.48f, -0.9f), "tail")
            .Idle(
                2.4f,
                Sway("head", yaw: 14, roll: 4),
                Sway("tail", roll: 12, lag: 0.3f),
                Breathe("fire", 0.16f, 7),
                Sway("fire", roll: 7, times: 5)
            );
    }
}
