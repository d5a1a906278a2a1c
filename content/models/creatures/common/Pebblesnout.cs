/*
 * Builds the piglet as a single body mesh and keeps the cairn as a child part pivoted on the
 * snout. The body's yaw carries the cairn along, and the cairn's own roll follows 0.15 later,
 * which makes it look barely balanced.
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
    /// <summary>A stone piglet that balances a cairn on its snout.</summary>
    static Model Pebblesnout()
    {
        var body = new Ball(Stone, 0.5f, 0.42f, 0.56f).At(0, 0.52f, -0.2f);
        // The snout is modelled upright and then laid down, so the 0.9 scale on z ends up
        // flattening its height. The pad's front face lies at 0.64 + 0.08 + 0.15 = 0.87, and the
        // nostrils at z = 0.876 sit just ahead of it; shift them with the snout.
        var snout =
            (Cone(0.27f, 0.62f, 0.17f).Paint(Stone) + Cylinder(0.2f, 0.16f).At(0, 0.64f, 0).Paint(Pink))
                .Scaled(1.2f, 1, 0.9f)
                .Lying()
                .At(0, 0.38f, 0.15f)
            + Dot(0.04f).Scaled(1, 1.5f, 1).At(0.08f, 0.38f, 0.876f).Mirrored().Paint(Crimson).Plain();
        var ears = Ear(Leaf, 0.2f, 0.52f, Slate, Blush)
            .Turned(-8, 15, -30)
            .At(0.24f, 0.78f, -0.08f)
            .Mirrored()
            .NotFar();
        var back = Repeat(3, i => body.On(Rock(0.2f, 0.17f, 0.15f), 180, 90 - 27 * i)).Paint(Slate).NearOnly();
        var tail = Tube((0, 0.62f, -0.7f, 0.045f), (0.1f, 0.72f, -0.98f, 0.045f), (0.06f, 0.92f, -0.9f, 0.035f))
            .Paint(Blush)
            .NearOnly();
        // Each stone sinks slightly into the one below: the first ends at 0.61 + 0.08 = 0.69 and
        // the second starts at 0.78 - 0.1 = 0.68. A change of height or radius must keep that
        // overlap, or a gap opens.
        var cairn =
            Ellipsoid(0.17f, 0.08f, 0.16f).At(0, 0.61f, 0).Paint(Slate)
            + Ellipsoid(0.11f, 0.1f, 0.11f).At(0.01f, 0.78f, 0).Paint(Sand)
            + Ellipsoid(0.17f, 0.09f, 0.16f).At(-0.01f, 0.96f, 0).Paint(Coral)
            + Ellipsoid(0.09f, 0.11f, 0.09f).At(0.01f, 1.14f, 0).Paint(Teal);
        return new Model(
            body.Skin
                + snout
                + ears
                + back
                + tail
                + body.Eyes(0.12f, apart: 42, up: 16)
                + body.Cheeks(0.08f, 52, -12)
                + FourOf(Leg(0.11f, 0.3f, Stone, Slate), 0.26f, 0.02f, -0.42f)
        )
            .Part("cairn", cairn.At(0, 0, 0.7f), new(0, 0.54f, 0.7f), "body")
            .Idle(2, Sway("body", yaw: 7), Sway("cairn", roll: 12, lag: 0.15f));
    }
}
