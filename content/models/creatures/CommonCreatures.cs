/*
 * Builds the eleven common creatures, one method each, and pairs them with their QuibbletType in
 * All. A builder first makes Balls for head and body, then sets eyes, cheeks and patches on them
 * by angles, round from the front and then up, so that a moved ball takes these along. Shapes are
 * joined with + and hung in a Model as named parts, with a pivot and a parent where needed; the
 * shape given to the Model constructor is the part "body". Idle moves parts by name, and Pair
 * makes two names, ending in R and L.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>Small things of hedge and pond, about 1.4 tall.</summary>
static class CommonCreatures
{
    /// <summary>
    /// Each read runs all eleven builders again and gives new models, so a caller does well to keep
    /// the result.
    /// </summary>
    public static (QuibbletType, Model)[] All =>
        [
            (QuibbletType.Mossbun, Mossbun()),
            (QuibbletType.Puddlehop, Puddlehop()),
            (QuibbletType.Thimblebeak, Thimblebeak()),
            (QuibbletType.Pebblesnout, Pebblesnout()),
            (QuibbletType.Burrowbop, Burrowbop()),
            (QuibbletType.Twigtoe, Twigtoe()),
            (QuibbletType.Snailamp, Snailamp()),
            (QuibbletType.Drumstump, Drumstump()),
            (QuibbletType.Tuftwing, Tuftwing()),
            (QuibbletType.Dustmuffin, Dustmuffin()),
            (QuibbletType.Cloverpup, Cloverpup()),
        ];

    /// <summary>A loaf of a rabbit under a blanket of moss, with one ear that will not stay up.</summary>
    static Model Mossbun()
    {
        var body = new Ball(Cream, 0.44f, 0.36f, 0.5f).At(0, 0.36f, -0.2f);
        var head = new Ball(Cream, 0.44f, 0.36f, 0.37f).At(0, 0.6f, 0.2f);
        var face =
            head.Skin
            + head.Eyes(0.095f, Mood.Bead, 30, 0, Moss)
            + head.Cheeks(0.08f, 48, -20)
            + head.Nose(0.04f, -10, Pink)
            + head.Lip(12, -15);
        // The patches cover the back and crown, and the three small tufts in front form a fringe.
        // On points a shape's z axis out of the ball, so the At before it lifts the flower 0.07
        // clear of the moss.
        var moss =
            body.Patch(Moss, 180, 62, 70, 70)
            + head.Patch(Moss, 180, 72, 62, 62)
            + head.On(Ellipsoid(0.13f, 0.1f, 0.06f), 0, 44).Paint(Moss).NotFar()
            + head.On(Ellipsoid(0.12f, 0.09f, 0.06f), 36, 42).Mirrored().Paint(Moss).NotFar()
            + head.On(Flower(0.13f, White, Amber).At(0, 0, 0.07f), -42, 38);
        var feet = FourOf(Paw(0.13f, 0.17f), 0.27f, 0.22f, -0.25f).Paint(Cream).NotFar();
        var ear = Ear(Petal, 0.15f, 0.72f, Moss, Blush);
        var floppy =
            Petal(0.14f, 0.42f).Paint(Moss)
            + Ear(Petal, 0.14f, 0.48f, Moss, Blush).Turned(roll: -85).At(-0.04f, 0.34f, 0.03f);
        // The ears rock twice, as often as the body hops, and their lags of 0.2 and 0.3 make them
        // trail it, the folded one last.
        return new Model(body.Skin + face + moss + feet + Sphere(0.17f).At(0, 0.42f, -0.74f).Paint(White))
            .Part("ear", ear.Turned(roll: 10).At(-0.16f, 0.84f, 0.14f), new(-0.16f, 0.88f, 0.14f), "body")
            .Part("flop", floppy.Turned(roll: -16).At(0.16f, 0.86f, 0.14f), new(0.16f, 0.88f, 0.14f), "body")
            .Idle(
                1.6f,
                Hop("body", 0.1f, 2),
                Sway("ear", pitch: 10, times: 2, lag: 0.2f),
                Sway("flop", roll: 12, times: 2, lag: 0.3f)
            );
    }

    /// <summary>A raindrop with frog's legs, bouncing in its own puddle.</summary>
    static Model Puddlehop()
    {
        var drop = new Ball(Palette.Sky, 0.47f, 0.42f, 0.45f).At(0, 0.56f, 0);
        // The wide end of the tube, 0.36 at y 0.72, is hidden in the ball, whose radius there is
        // about 0.43, so the point grows out without a step.
        var tip = Tube(
            (0, 0.72f, -0.02f, 0.36f),
            (0, 1.02f, -0.04f, 0.19f),
            (0.07f, 1.26f, -0.06f, 0.08f),
            (0.24f, 1.38f, -0.06f, 0.03f)
        );
        var leg =
            Tube((0.3f, 0.32f, -0.1f, 0.13f), (0.62f, 0.46f, 0, 0.1f), (0.5f, 0.1f, 0.05f, 0.06f)).Paint(Blue).NotFar()
            + Fan(3, 35, Petal(0.08f, 0.32f)).Turned(90, 25).At(0.5f, 0.09f, 0.02f).Paint(Blue).NearOnly();
        var face = drop.Eyes(0.14f, apart: 27, up: 8, iris: Navy) + drop.Grin(0.13f, -20) + drop.Cheeks(0.07f);
        var splash = Drop(0.07f, 0.22f).Turned(roll: 150).At(0.72f, 0.98f, 0).Mirrored().Paint(Ice).NotFar();
        // The puddle has no parent and stands beside the body, so the hop does not lift it off the
        // ground.
        return new Model()
            .Part(
                "puddle",
                (Cylinder(0.68f, 0.06f, 0.03f) + Cylinder(0.26f, 0.05f, 0.02f).At(0.6f, 0, 0.4f))
                    .At(0, 0.03f, 0)
                    .Paint(Ice)
                    .Glossy()
            )
            .Part("body", (drop.Skin + tip.Paint(Palette.Sky)).Glossy() + leg.Mirrored() + face + splash)
            .Idle(0.9f, Hop("body", 0.3f), Breathe("body", 0.1f, lag: 0.25f), Pulse("puddle", 0.08f, lag: 0.85f));
    }

    /// <summary>A pecking chick that has its beak stuck in a thimble and a needle for a tail.</summary>
    static Model Thimblebeak()
    {
        var body = new Ball(Yellow, 0.33f, 0.3f, 0.4f).At(0, 0.55f, -0.15f);
        var head = new Ball(Yellow, 0.36f).At(0, 0.98f, 0.08f);
        // The dots follow the wall as it narrows: 0.166 out at y 0.19, then 0.155 at 0.29, both
        // about 0.007 outside it. The second ring is turned 25 degrees, about half of the 360 / 7
        // between dots, which staggers the rows. It is all built upwards, because Sprout points
        // the y axis out of the head.
        var thimble =
            Lathe((0.18f, 0), (0.14f, 0.36f), (0.09f, 0.43f), (0, 0.45f)).Paint(Silver).Glossy()
            + Torus(0.18f, 0.035f).At(0, 0.08f, 0).Paint(Slate).NotFar()
            + Repeat(2, i => Dot(0.024f).At(0, 0.19f + 0.1f * i, 0.166f - 0.011f * i).Ring(7).Turned(yaw: 25 * i))
                .Paint(Slate)
                .NearOnly();
        var crest = Fan(3, 32, Petal(0.06f, 0.26f)).Turned(-15).At(0, 1.28f, 0.06f).Paint(Red).NotFar();
        var leg =
            Rod(new(0.14f, 0.02f, -0.08f), new(0.13f, 0.36f, -0.12f), 0.035f)
            + Fan(3, 40, Petal(0.05f, 0.22f)).Lying().At(0.14f, 0.03f, -0.1f).NearOnly();
        var wings = Leaf(0.16f, 0.46f)
            .Turned(0, 70, 0)
            .Turned(-110, -22)
            .At(0.3f, 0.64f, 0.05f)
            .Mirrored()
            .Paint(Amber);
        // The needle's eye, stretched by 1.5, reaches down past 0.58 - 0.105 = 0.475 and so
        // overlaps the shaft's end at 0.5. They are joined upright, then tilted as one.
        var needle = (
            Cone(0.03f, 0.5f, 0.035f) + Torus(0.07f, 0.025f).Lying().Scaled(1, 1.5f, 1).At(0, 0.58f, 0).NearOnly()
        )
            .Turned(-38)
            .At(0, 0.62f, -0.42f)
            .Paint(Silver)
            .Glossy();
        // The pivot at y 0.7 is below the head's centre at 0.98, so a pitch swings the beak
        // forward and down. The keys tilt the head, draw it back 8 degrees, peck to 36 twice with
        // a lift to 8 between, and rest from 0.9 on, so the loop closes without a jump.
        return new Model(body.Skin + leg.Mirrored().Paint(Orange) + wings + needle)
            .Part(
                "head",
                head.Skin
                    + head.Sprout(thimble, 0, -20)
                    + head.Eyes(0.09f, Mood.Bead, 36, 18, Bark)
                    + head.Cheeks(0.07f, 58, -6, Coral)
                    + crest,
                new(0, 0.7f, 0),
                "body"
            )
            .Idle(
                2.2f,
                Turn(
                    "head",
                    (0, 0, 0, 0),
                    (0.25f, 0, 0, 14),
                    (0.5f, -8, 0, 0),
                    (0.58f, 36, 0, 0),
                    (0.66f, 8, 0, 0),
                    (0.74f, 36, 0, 0),
                    (0.9f, 0, 0, 0)
                ),
                Breathe("body", times: 2)
            );
    }

    /// <summary>A stone piglet that balances a cairn on its snout.</summary>
    static Model Pebblesnout()
    {
        var body = new Ball(Stone, 0.5f, 0.42f, 0.62f).At(0, 0.56f, -0.15f);
        // Scaled comes before Lying, so its third number sets the snout's height: 0.21 x 0.9 =
        // 0.189 each way, which puts the top at about 0.61 for the cairn to stand on. The nostrils
        // at z 0.806 are just proud of the flat end at 0.58 + 0.22 = 0.8.
        var snout =
            Cylinder(0.21f, 0.44f, 0.1f).Scaled(1.25f, 1, 0.9f).Lying().At(0, 0.42f, 0.58f).Paint(Silver)
            + Dot(0.04f).Scaled(1, 1.5f, 1).At(0.08f, 0.42f, 0.806f).Mirrored().Paint(Charcoal).Plain();
        var ears = Ear(Leaf, 0.18f, 0.4f, Slate, Blush).Turned(10, 25, -35).At(0.28f, 0.82f, 0.08f).Mirrored();
        // The rocks sit 90, 63 and 36 degrees up on the back side, a row from the top down towards
        // the tail.
        var back = Repeat(3, i => body.On(Rock(0.2f, 0.17f, 0.15f), 180, 90 - 27 * i)).Paint(Slate).NotFar();
        var tail = Tube((0, 0.55f, -0.74f, 0.04f), (0.06f, 0.6f, -0.92f, 0.04f), (0, 0.74f, -0.9f, 0.03f))
            .Paint(Blush)
            .NearOnly();
        // Each stone sinks 0.02 into the one below: the first ends at 0.67 + 0.08 = 0.75 and the
        // second begins at 0.81 - 0.08 = 0.73. A change to one height means moving the stones
        // above it. The pile is built at z 0 and moved onto the snout in Part, with the pivot near
        // its foot.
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

    /// <summary>A mole in a hard hat, popping out of its hill.</summary>
    static Model Burrowbop()
    {
        var coat = Color.Lerp(Slate, Plum, 0.35f);
        var head = new Ball(coat, 0.37f, 0.36f, 0.37f).At(0, 0.88f, 0);
        // The last point is lower than the rim, 0.24 against 0.3, which leaves a hollow for the
        // mole to come out of.
        var hill =
            Lathe((0.72f, 0), (0.58f, 0.2f), (0.44f, 0.3f), (0, 0.24f)).Sides(9).Faceted().Paint(Bark, Wood)
            + Rock(0.14f, 0.11f, 0.13f).At(0.3f, 0.1f, 0.62f).Ring(3).Paint(Tan).NearOnly();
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
        // The teeth are 0.06 wide and centred 0.035 from the middle, so the mirrored pair leaves a
        // gap of 0.01.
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
        // Hill and body are separate roots, so the hill keeps still. The body's pivot at y 0.2
        // lies inside the hill: squashed to 55 percent of its height at 0.65, the mole ducks
        // towards it, and the stretch to 118 percent at 0.78 pops it up.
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

    /// <summary>An acorn that tiptoes on two long twigs.</summary>
    static Model Twigtoe()
    {
        var nut = new Ball(Tan, 0.35f, 0.36f, 0.33f).At(0, 0.92f, 0);
        // The cap's edge is at least 0.36 from its middle and goes where the nut's radius is only
        // about 0.31, so it overhangs.
        var cap =
            Blob((0, -0.02f), (0.36f, 0), (0.4f, 0.08f), (0.28f, 0.22f), (0, 0.28f)).Paint(Bark)
            + Tube((0, 0.24f, 0, 0.045f), (0.05f, 0.4f, 0, 0.035f)).Paint(Cocoa).NotFar()
            + Leaf(0.11f, 0.36f).Turned(roll: -62).At(0.04f, 0.36f, 0).Paint(Lime);
        var arm =
            Tube((0.3f, 0.82f, 0, 0.035f), (0.5f, 0.78f, 0.03f, 0.03f), (0.62f, 0.92f, 0.05f, 0.025f))
                .Paint(Bark)
                .NotFar() + Leaf(0.07f, 0.2f).Turned(roll: -25).At(0.61f, 0.9f, 0.05f).Paint(Lime);
        // The leg starts at the point that Pair below takes as its pivot, and that point is inside
        // the nut, so no gap shows at the hip as the leg swings. Move both together.
        var leg =
            Tube((0.13f, 0.66f, 0, 0.05f), (0.25f, 0.36f, 0.06f, 0.05f), (0.2f, 0.06f, 0, 0.045f))
            + Fan(3, 42, Cone(0.045f, 0.32f, 0.025f)).Turned(95, 15).At(0.2f, 0.06f, 0).NotFar();
        var face =
            nut.Eyes(0.11f, apart: 28, up: -2, iris: Pine) + nut.Smile(11, -28) + nut.Cheeks(0.06f, 50, -24, Coral);
        return new Model(nut.Skin + face + cap.Turned(-10).At(0, 1.08f, -0.02f) + arm.Mirrored())
            .Pair("leg", leg.Paint(Bark), new(0.13f, 0.66f, 0), "body")
            .Idle(
                1.2f,
                Sway("body", roll: 6),
                Hop("body", 0.05f, 2),
                Sway("legR", pitch: 22),
                Sway("legL", pitch: -22)
            );
    }

    /// <summary>A snail whose shell is a lit lantern.</summary>
    static Model Snailamp()
    {
        var head = new Ball(Mint, 0.26f, 0.25f, 0.25f).At(0, 0.56f, 0.52f);
        // The underside keeps to the ground: height less radius is 0.01, 0 and 0.01 at the last
        // three points. The first point is inside the head, so that the neck joins it.
        var foot = Tube(
                (0, 0.5f, 0.5f, 0.2f),
                (0, 0.22f, 0.38f, 0.21f),
                (0, 0.19f, -0.2f, 0.19f),
                (0, 0.07f, -1, 0.06f)
            )
            .Scaled(1.15f, 1, 1);
        var eye = new Ball(Mint, 0.135f).At(0.18f, 1.02f, 0.58f);
        // The stalk follows eye.Center, but the place of Eye is written out again, 0.095 in front
        // of that centre, so change both if the eye moves.
        var stalk =
            Rod(new(0.1f, 0.72f, 0.52f), eye.Center, 0.04f).Paint(Mint).NotFar()
            + eye.Skin
            + Eye(0.115f, iris: Teal).At(0.18f, 1.02f, 0.675f);
        // Only the glass glows; the frame is a group of its own, painted Crimson. The lantern is
        // built upright on its own origin, then tilted and set on the back in Part, with the pivot
        // near its foot so that it rocks there.
        var lantern =
            Blob((0.22f, 0.08f), (0.38f, 0.28f), (0.38f, 0.48f), (0.24f, 0.68f)).Paint(Amber, Butter).Glow()
            + (
                Cylinder(0.3f, 0.12f).At(0, 0.05f, 0)
                + Lathe((0, 0.64f), (0.42f, 0.64f), (0.17f, 0.8f), (0, 0.92f))
                + Torus(0.1f, 0.03f).Lying().At(0, 0.98f, 0).NearOnly()
                + Tube((0.27f, 0.1f, 0, 0.025f), (0.4f, 0.38f, 0, 0.025f), (0.28f, 0.66f, 0, 0.025f)).Ring(5).NearOnly()
            ).Paint(Crimson);
        return new Model(
            foot.Paint(Mint) + head.Skin + stalk.Mirrored() + head.Grin(0.09f, -4) + head.Cheeks(0.055f, 44, 6)
        )
            .Part("shell", lantern.Turned(-8).At(0, 0.32f, -0.28f), new(0, 0.3f, -0.28f), "body")
            .Idle(2.6f, Sway("shell", roll: 8), Grow("body", (0, 0, 0, 0), (0.5f, 0, -0.05f, 0.12f), (1, 0, 0, 0)));
    }

    /// <summary>A tree stump that drums on its own head.</summary>
    static Model Drumstump()
    {
        // This ball is not drawn, as its Skin is not used: it gives the face a curved surface to
        // lie on, about as wide as the trunk and stretched upwards so that its sides are nearly
        // straight.
        var front = new Ball(Wood, 0.46f, 0.9f, 0.46f).At(0, 0.5f, 0);
        var trunk =
            Lathe((0.56f, 0), (0.46f, 0.2f), (0.45f, 0.9f)).Paint(Wood)
            + Tube((0, 0.2f, 0.36f, 0.15f), (0, 0.07f, 0.68f, 0.07f)).Turned(yaw: 45).Ring(4).Paint(Bark).NotFar();
        var drum =
            Cylinder(0.5f, 0.13f, 0.04f).At(0, 0.88f, 0).Paint(Red)
            + Cylinder(0.44f, 0.06f).At(0, 0.95f, 0).Paint(Cream)
            + Torus(0.26f, 0.015f).At(0, 0.98f, 0).Paint(Tan).NearOnly();
        var arm =
            Tube((0.42f, 0.55f, 0, 0.07f), (0.74f, 0.72f, 0, 0.06f), (0.74f, 1.04f, 0, 0.075f)).Paint(Bark)
            + Rod(new(0.82f, 1, 0), new(0.36f, 1.3f, 0), 0.028f).Paint(Sand).NotFar()
            + Sphere(0.11f).At(0.33f, 1.32f, 0).Paint(Red);
        // Mirrored arms given the same roll move in turn, one up while the other goes down, so the
        // drumming alternates.
        return new Model(
            trunk
                + drum
                + front.Eyes(0.12f, apart: 24, up: 6, iris: Moss)
                + front.Grin(0.13f, -9)
                + front.Cheeks(0.07f, 44, -5, Coral)
        )
            .Pair("arm", arm, new(0.42f, 0.55f, 0), "body")
            .Idle(0.7f, Sway("armR", roll: 20), Sway("armL", roll: 20), Breathe("body", 0.03f, 2));
    }

    /// <summary>A tufted fruit bat, more wing and ear than body.</summary>
    static Model Tuftwing()
    {
        var head = new Ball(Lilac, 0.36f, 0.31f, 0.31f).At(0, 0.85f, 0.03f);
        var body = new Ball(Lilac, 0.22f, 0.26f, 0.21f).At(0, 0.46f, 0);
        var ears = Ear(Leaf, 0.16f, 0.46f, Purple, Blush).Turned(roll: -28).At(0.19f, 1, 0).Mirrored();
        var tufts =
            Fan(3, 30, Leaf(0.07f, 0.28f)).At(0, 1.1f, 0.12f)
            + Fan(3, 38, Leaf(0.08f, 0.24f)).Turned(160).At(0, 0.62f, 0.17f).NearOnly();
        // The outline starts at the wing's root, x 0, so that At can put that root on the pivot,
        // inside the body. The tube traces the upper edge with nearly the same points, so a change
        // to that edge must be made in both lists.
        var wing =
            Slab(
                    0.05f,
                    (0, 0.1f),
                    (0.32f, 0.42f),
                    (0.62f, 0.4f),
                    (0.88f, 0.06f),
                    (0.66f, 0.1f),
                    (0.56f, -0.12f),
                    (0.38f, 0),
                    (0.22f, -0.2f),
                    (0, -0.1f)
                )
                .Paint(Purple)
            + Tube((0, 0.1f, 0, 0.045f), (0.32f, 0.41f, 0, 0.04f), (0.62f, 0.39f, 0, 0.035f), (0.88f, 0.06f, 0, 0.02f))
                .Paint(Plum)
                .NearOnly();
        var face =
            head.Eyes(0.1f, Mood.Bead, 30, 2, Purple)
            + head.Nose(0.035f, -10, Pink)
            + head.Smile(14, -22)
            + head.Cheeks(0.06f, 52, -20)
            + head.On(Cone(0.025f, 0.07f).Turned(roll: 180).At(0, 0, 0.02f), 9, -28).Mirrored().Paint(White).Plain();
        // On a mirrored pair, opposite signs of yaw and roll give matching movement, so both wings
        // beat up and down together.
        return new Model(
            head.Skin
                + body.Skin
                + ears
                + tufts.Paint(Cream).NotFar()
                + face
                + Sphere(0.07f).At(0.1f, 0.2f, 0.05f).Mirrored().Paint(Plum)
        )
            .Pair("wing", wing.At(0.16f, 0.52f, -0.08f), new(0.16f, 0.52f, -0.08f), "body")
            .Idle(
                0.6f,
                Bob("body", 0.06f, lag: 0.25f),
                Sway("wingR", yaw: 14, roll: 24),
                Sway("wingL", yaw: -14, roll: -24)
            );
    }

    /// <summary>A muffin, dusted with sugar, that sneezes its cherry into the air.</summary>
    static Model Dustmuffin()
    {
        var top = new Ball(Tan, 0.58f, 0.4f, 0.54f).At(0, 0.8f, 0);
        // The cup widens upwards and the ribs lean with its wall. Lifted by 0.1 it ends at 0.6,
        // while the cake's underside reaches down to 0.4, so the cake sits in it.
        var cup =
            Cone(0.32f, 0.5f, 0.46f).Paint(Pink)
            + Rod(new(0, 0.01f, 0.31f), new(0, 0.48f, 0.44f), 0.03f).Ring(10).Paint(White).NearOnly();
        // The seven blobs are 51 degrees apart round the icing. Their height follows the patch,
        // whose middle is 10 degrees behind the top: 42 up at the front for i = 0, above the eyes,
        // and about 32 towards the back for i = 3 and 4.
        var sugar =
            top.Patch(White, 180, 80, 58, 52)
            + Repeat(7, i => top.On(Lens(0.15f, 0.08f), 360f / 7 * i, 42 - 10 * MathF.Abs(Maths.Sin(180f / 7 * i))))
                .Paint(White)
                .NearOnly();
        var face = top.Eyes(0.1f, Mood.Bead, 24, 2, Red) + top.Grin(0.075f, -14) + top.Cheeks(0.08f, 42, -16, Coral);
        var cherry =
            Sphere(0.14f).At(0, 1.3f, 0).Paint(Red).Glossy()
            + Tube((0, 1.4f, 0, 0.018f), (0.03f, 1.52f, 0, 0.018f), (0.12f, 1.58f, 0, 0.018f)).Paint(Pine).NearOnly();
        // The sneeze snaps from 12 degrees back at 0.62 to 14 forward at 0.68, 0.18 s of the 3 s
        // clip. The cherry leaves at 0.64, amid that snap, is 0.45 up at 0.78 and lands at 0.92,
        // once the body is at rest again; keep that order when changing the times.
        return new Model(
            cup.At(0, 0.1f, 0) + top.Skin + sugar + face + Paw(0.13f, 0.19f).At(0.19f, 0, 0.2f).Mirrored().Paint(Wood)
        )
            .Part("cherry", cherry, new(0, 1.3f, 0), "body")
            .Idle(
                3,
                Turn("body", (0.4f, 0, 0, 0), (0.62f, -12, 0, 0), (0.68f, 14, 0, 0), (0.9f, 0, 0, 0)),
                Shift("cherry", (0.64f, 0, 0, 0), (0.78f, 0, 0.45f, 0), (0.92f, 0, 0, 0)),
                Breathe("body", times: 2)
            );
    }

    /// <summary>A sitting puppy with leaves for ears, wagging a four-leaved clover.</summary>
    static Model Cloverpup()
    {
        var body = new Ball(White, 0.3f, 0.38f, 0.34f).At(0, 0.38f, -0.1f);
        var head = new Ball(White, 0.42f, 0.36f, 0.36f).At(0, 0.98f, 0.08f);
        var muzzle = new Ball(Cream, 0.19f, 0.13f, 0.16f).At(0, 0.86f, 0.37f);
        // The tan patch is not mirrored, so it surrounds one eye only.
        var face =
            head.Patch(Tan, 32, 12, 26, 32)
            + head.Eyes(0.09f, Mood.Bead, 30, 8, Bark)
            + muzzle.Skin.NotFar()
            + muzzle.Nose(0.065f, 28)
            + muzzle.Lip(38, -2)
            + Petal(0.06f, 0.17f).Turned(150).At(0, 0.81f, 0.45f).Paint(Coral).NearOnly();
        // Two calls fix the order of the turns: the petal is first twisted round its own length,
        // then swung 142 degrees over so that it hangs.
        var ears = Petal(0.18f, 0.54f)
            .Turned(yaw: 35)
            .Turned(roll: -142)
            .At(0.27f, 1.31f, 0.06f)
            .Mirrored()
            .Paint(Green);
        var legs =
            Leg(0.09f, 0.45f, White, Tan).At(0.14f, 0, 0.18f)
            + Ellipsoid(0.15f, 0.18f, 0.24f).At(0.28f, 0.17f, -0.12f).Paint(Tan);
        // The stem begins at the point used as the tail's pivot, so wagging does not pull it off
        // the body.
        var clover =
            Tube((0, 0.2f, -0.38f, 0.04f), (0.3f, 0.3f, -0.56f, 0.035f), (0.58f, 0.58f, -0.56f, 0.03f))
                .Paint(Pine)
                .NotFar() + Fan(4, 135, Petal(0.12f, 0.28f)).At(0.6f, 0.62f, -0.54f).Paint(Lime);
        // The collar belongs to the body, just under the head's pivot at y 0.7, so it covers the
        // joint and does not roll with the head.
        return new Model(
            body.Skin
                + legs.Mirrored()
                + Torus(0.22f, 0.05f).At(0, 0.65f, 0).Paint(Red).NotFar()
                + Sphere(0.06f).At(0, 0.58f, 0.27f).Paint(Gold)
        )
            .Part("head", head.Skin + face + ears, new(0, 0.7f, 0), "body")
            .Part("tail", clover, new(0, 0.2f, -0.38f), "body")
            .Idle(2, Sway("head", roll: 12), Sway("tail", roll: 18, times: 6), Breathe("body", 0.02f, 4));
    }
}
