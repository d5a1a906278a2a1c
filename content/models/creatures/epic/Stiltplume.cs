/*
 * Builds a wading bird that balances on one leg, nods and flicks its plumes. The neck belongs to
 * the head part, whose pivot is the neck's lowest point, so a nod bends from the chest. The plumes
 * are a second part, hinged at the rump. Both hang from "body" and lean with its slight roll.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A haughty wading bird on one long leg, with a fan of plumes.</summary>
    static Model Stiltplume()
    {
        var body = new Ball(Coral, 0.33f, 0.3f, 0.48f).At(0, 1.08f, -0.08f);
        var head = new Ball(Coral, 0.28f, 0.26f, 0.28f).At(0, 1.88f, 0.36f);
        // The legs are not mirrored: one rod stands at x 0.08, and the other leg runs from the hip
        // out to a knee at (-0.42, 0.6, 0.2) and back to the standing leg. The rod and tube share
        // that knee point, so move both together.
        var legs =
            Rod(new(0.08f, 0, 0), new(0.08f, 0.9f, -0.05f), 0.04f)
            + Sphere(0.07f).At(0.08f, 0.45f, -0.02f).NearOnly()
            + Fan(3, 42, Petal(0.06f, 0.32f)).Lying().At(0.08f, 0.03f, -0.03f).NotFar()
            + (
                Rod(new(-0.12f, 0.88f, 0), new(-0.42f, 0.6f, 0.2f), 0.04f)
                + Tube((-0.42f, 0.6f, 0.2f, 0.06f), (0, 0.42f, 0.1f, 0.035f))
            ).NotFar();
        var neck = Tube(
                (0, 1.15f, 0.22f, 0.15f),
                (0, 1.38f, 0.4f, 0.1f),
                (0, 1.6f, 0.28f, 0.09f),
                (0, 1.8f, 0.3f, 0.1f)
            )
            .Paint(Coral);
        var beak = Tube((0, 1.82f, 0.58f, 0.095f), (0, 1.8f, 0.8f, 0.075f), (0, 1.66f, 0.94f, 0.025f))
            .Paint(Navy, Cream);
        var crest = Fan(3, 28, Petal(0.06f, 0.36f).Paint(Coral, Gold)).Turned(-25).At(0, 2.08f, 0.3f).NotFar();
        // The plume grows upwards from the origin, so Fan can spread the copies from a common
        // root. The teal spot sits at 0.76 of its length of 1.
        var plume =
            Petal(0.16f, 1).Paint(Pink, White)
            + (Ellipsoid(0.09f, 0.12f, 0.065f).At(0, 0.76f, 0)).Paint(Teal).NearOnly();
        // The wing needs two turns in this order: the first spins the leaf about its length, the
        // second lays it along the body. The plumes rest until 0.4, narrow by 0.6, overshoot by
        // 0.15 and settle back to zero.
        return new Model(
            body.Skin
                + legs.Paint(Amber)
                + Leaf(0.2f, 0.66f)
                    .Turned(yaw: 80)
                    .Turned(-95, -14)
                    .At(0.3f, 1.1f, 0.22f)
                    .Mirrored()
                    .Paint(Red)
                    .NotFar()
        )
            .Part(
                "head",
                head.Skin + neck + beak + crest + head.Eyes(0.1f, Mood.Sleepy, 42, 14, Teal),
                new(0, 1.15f, 0.22f),
                "body"
            )
            .Part("plumes", Fan(5, 68, plume).Turned(-25).At(0, 1.1f, -0.42f), new(0, 1.1f, -0.42f), "body")
            .Idle(
                3,
                Sway("body", roll: 2.5f),
                Sway("head", pitch: 9, times: 2),
                Grow(
                    "plumes",
                    (0, 0, 0, 0),
                    (0.4f, 0, 0, 0),
                    (0.6f, -0.6f, -0.1f, 0),
                    (0.72f, 0.15f, 0.08f, 0),
                    (1, 0, 0, 0)
                )
            );
    }
}
