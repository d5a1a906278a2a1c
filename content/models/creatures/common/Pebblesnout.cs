using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A stone piglet that balances a cairn on its snout.</summary>
    static Model Pebblesnout()
    {
        var body = new Ball(Stone, 0.5f, 0.42f, 0.62f).At(0, 0.56f, -0.15f);
        var snout =
            Cylinder(0.21f, 0.44f, 0.1f).Scaled(1.25f, 1, 0.9f).Lying().At(0, 0.42f, 0.58f).Paint(Silver)
            + Dot(0.04f).Scaled(1, 1.5f, 1).At(0.08f, 0.42f, 0.806f).Mirrored().Paint(Charcoal).Plain();
        var ears = Ear(Leaf, 0.18f, 0.4f, Slate, Blush).Turned(10, 25, -35).At(0.28f, 0.82f, 0.08f).Mirrored();
        var back = Repeat(3, i => body.On(Rock(0.2f, 0.17f, 0.15f), 180, 90 - 27 * i)).Paint(Slate).NotFar();
        var tail = Tube((0, 0.55f, -0.74f, 0.04f), (0.06f, 0.6f, -0.92f, 0.04f), (0, 0.74f, -0.9f, 0.03f))
            .Paint(Blush)
            .NearOnly();
        var cairn =
            Ellipsoid(0.15f, 0.08f, 0.14f).At(0, 0.67f, 0).Paint(Slate)
            + Ellipsoid(0.11f, 0.08f, 0.11f).At(0.01f, 0.81f, 0).Paint(Sand)
            + Ellipsoid(0.1f, 0.09f, 0.1f).At(-0.01f, 0.96f, 0).Paint(Coral)
            + Ellipsoid(0.08f, 0.07f, 0.08f).At(0.01f, 1.1f, 0).Paint(Silver)
            + Sphere(0.06f).At(0, 1.21f, 0).Paint(Teal);
        return new Model(
            body.Skin
                + snout
                + ears
                + back
                + tail
                + body.Eyes(0.12f, apart: 38, up: 16)
                + body.Cheeks(0.08f, 52, -12)
                + FourOf(Leg(0.12f, 0.35f, Stone, Slate), 0.28f, 0.12f, -0.42f)
        )
            .Part("cairn", cairn.At(0, 0, 0.66f), new(0, 0.6f, 0.66f), "body")
            .Idle(2, Sway("body", yaw: 7), Sway("cairn", roll: 12, lag: 0.15f));
    }
}
