/*
 * Builds a red panda that bounces on its feet and throws a punch with each fist in turn. One paw
 * is modelled on the +x side, and Pair makes two parts of it, which Idle addresses as "pawR" and
 * "pawL". Head, tail and legs are part of the body, so the hop lifts them together, and the paws
 * follow as its children.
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
    /// <summary>A red panda that boxes with boulders for gloves.</summary>
    static Model Boulderpaw()
    {
        var body = new Ball(Orange, 0.5f, 0.6f, 0.45f).At(0, 0.85f, 0);
        var head = new Ball(Orange, 0.58f, 0.46f, 0.47f).At(0, 1.68f, 0.05f);
        var muzzle = new Ball(White, 0.22f, 0.16f, 0.15f).At(0, 1.54f, 0.46f);
        var face =
            head.Patch(White, 54, -20, 24, 24).Mirrored()
            + head.Eyes(0.13f, Mood.Fierce, 26, 8)
            + muzzle.Skin.NotFar()
            + muzzle.Nose(0.07f, 28)
            + muzzle.Lip(34, 0)
            + Ear(Leaf, 0.23f, 0.5f, White, Cocoa).Turned(roll: -34).At(0.32f, 1.9f, 0).Mirrored();
        // The boulder is turned before the pads join it, so they face forward squarely whatever
        // its tilt.
        var stone = Ellipsoid(0.46f, 0.44f, 0.44f).Sides(8).Faceted().Turned(20, 10, 15).Paint(Slate, Silver);
        var pads =
            Lens(0.17f, 0.08f).Scaled(1.15f, 1, 1).At(0, -0.08f, 0.4f)
            + Fan(3, 40, Lens(0.075f, 0.07f).At(0, 0.2f, 0.37f));
        var paw =
            Tube((0.38f, 1.15f, 0, 0.16f), (0.85f, 0.95f, 0.2f, 0.15f)).Paint(Cocoa).NotFar()
            + (stone + pads.Paint(Pink).NotFar()).At(0.98f, 1.02f, 0.42f);
        // Balls shrink from 0.25 to 0.19 in alternating colours. The i * i term bends the tail
        // upwards: heights run 0.4, 0.43, 0.52, 0.67.
        var tail = Repeat(
                4,
                i =>
                    Sphere(0.25f - 0.02f * i)
                        .At(-0.18f * i, 0.4f + 0.03f * i * i, -0.5f - 0.18f * i)
                        .Paint(i % 2 == 0 ? Orange : Cream)
            )
            .NotFar();
        // The yaws have opposite signs because the paws are mirror images. The second punch starts
        // at 0.35, before the first has returned at 0.4.
        return new Model(
            body.Skin
                + body.Patch(Cocoa, 0, -4, 42, 48)
                + head.Skin
                + face
                + tail
                + Leg(0.18f, 0.5f, Cocoa, Cocoa).At(0.3f, 0, 0.03f).Mirrored()
        )
            .Pair("paw", paw, new(0.38f, 1.15f, 0), "body")
            .Idle(
                1.6f,
                Hop("body", 0.08f, 4),
                Turn("pawR", (0.1f, 0, 0, 0), (0.2f, -14, -34, 0), (0.4f, 0, 0, 0)),
                Turn("pawL", (0.35f, 0, 0, 0), (0.45f, -14, 34, 0), (0.65f, 0, 0, 0))
            );
    }
}
