/*
 * Builds a creature in two parts, a hill that stays still and a body that ducks into it and
 * springs out. The pieces are shaped around the origin or on the head Ball, joined with +, then
 * given to Model along with a looping idle. Neither part names a parent, which is what keeps the
 * hill still while the body is squashed.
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
    /// <summary>A mole in a hard hat, popping out of its hill.</summary>
    static Model Burrowbop()
    {
        // Mixed once, 35 percent of the way from Slate to Plum, and shared by head, trunk and arms
        // so that they match.
        var coat = Color.Lerp(Slate, Plum, 0.35f);
        var head = new Ball(coat, 0.37f, 0.36f, 0.37f).At(0, 0.88f, 0);
        // The profile climbs to 0.3 at the rim and falls back to 0.24 in the middle, leaving a
        // shallow crater for the body to rise from.
        var hill =
            Lathe((0.72f, 0), (0.58f, 0.2f), (0.44f, 0.3f), (0, 0.24f)).Sides(9).Faceted().Paint(Bark, Wood)
            + Rock(0.14f, 0.11f, 0.13f).At(0.3f, 0.1f, 0.62f).Ring(3).Paint(Tan).NearOnly();
        // The lamp housing is 0.1 long and centred at z 0.27, so its front is at 0.32, where the
        // lens sits.
        var hat =
            (Dome(0.31f).Paint(Amber) + Cylinder(0.37f, 0.04f).At(0, 0.01f, 0.04f).Paint(Amber)).Glossy()
            + Cylinder(0.09f, 0.1f).Lying().At(0, 0.15f, 0.27f).Paint(Charcoal)
            + Lens(0.075f, 0.04f).At(0, 0.15f, 0.32f).Glow(Butter);
        var hand =
            Tube((0.28f, 0.55f, 0.05f, 0.1f), (0.5f, 0.68f, 0.12f, 0.08f)).Paint(coat).NotFar()
            + (
                Ellipsoid(0.14f, 0.13f, 0.07f)
                + Fan(3, 32, Cone(0.055f, 0.12f, 0.02f).At(0, 0.09f, 0)).Paint(Cream).NearOnly()
            )
                .Turned(roll: -35)
                .At(0.57f, 0.76f, 0.14f)
                .Paint(Pink);
        var face =
            head.Eyes(0.085f, apart: 30, up: 12)
            + head.Sprout(
                Cone(0.17f, 0.24f, 0.07f).Paint(Cream) + Sphere(0.085f).At(0, 0.26f, 0).Paint(Pink).Glossy(),
                0,
                -12
            )
            + Fan(3, 16, Cone(0.014f, 0.34f))
                .Turned(roll: -90)
                .At(0.08f, 0.78f, 0.44f)
                .Mirrored()
                .Paint(White)
                .NearOnly()
            + Box(0.06f, 0.11f, 0.03f).At(0.035f, 0.63f, 0.44f).Mirrored().Paint(White).Plain();
        // The body pivots at 0.2, just inside the hill, so squashing pulls it down into the
        // crater. At an offset of -0.45 its height is 0.55 of normal, and the head centre drops
        // from 0.88 to about 0.57 before springing past its rest height.
        return new Model()
            .Part("hill", hill)
            .Part(
                "body",
                head.Skin
                    + Blob((0.36f, 0.14f), (0.38f, 0.36f), (0.24f, 0.7f)).Paint(coat)
                    + face
                    + hand.Mirrored()
                    + hat.Turned(-12, 0, 8).At(-0.02f, 1.08f, -0.03f),
                new(0, 0.2f, 0)
            )
            .Idle(
                1.8f,
                Grow(
                    "body",
                    (0, 0, 0, 0),
                    (0.5f, 0, 0, 0),
                    (0.65f, 0.06f, -0.45f, 0.06f),
                    (0.78f, -0.06f, 0.18f, -0.06f),
                    (0.9f, 0, 0, 0)
                ),
                Sway("body", yaw: 16, roll: 6, times: 2)
            );
    }
}
