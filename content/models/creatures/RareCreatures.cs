/*
 * Builds nine creature models from simple solids and pairs each with its QuibbletType. All is the
 * only way in: it calls the private builders in turn, and they share no state. A builder sizes one
 * or more Balls, places features on them by angle, joins solids with + and returns a Model with
 * named parts and an Idle loop. Part geometry and pivots use the same model coordinates, so a part
 * that moves needs its pivot moved too. Geometry given to the Model constructor answers to the
 * name "body", whereas Quillspin starts empty and names that part itself. Motions find parts by
 * string, so names must match.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>Animals crossed with things about the house, about 1.7 tall.</summary>
static class RareCreatures
{
    /// <summary>
    /// The expression body runs every builder again on each read and fills a new array, so a caller
    /// that needs the models often should keep the result.
    /// </summary>
    public static (QuibbletType, Model)[] All =>
        [
            (QuibbletType.Bubblefin, Bubblefin()),
            (QuibbletType.Barkbelly, Barkbelly()),
            (QuibbletType.Buttonbug, Buttonbug()),
            (QuibbletType.Kettlecrab, Kettlecrab()),
            (QuibbletType.Wobblehorn, Wobblehorn()),
            (QuibbletType.Lanternmoth, Lanternmoth()),
            (QuibbletType.Pillowhog, Pillowhog()),
            (QuibbletType.Quillspin, Quillspin()),
            (QuibbletType.Frostwaddle, Frostwaddle()),
        ];

    /// <summary>A goldfish that swims in the air, blowing bubbles.</summary>
    static Model Bubblefin()
    {
        var body = new Ball(Orange, 0.46f, 0.5f, 0.62f).At(0, 0.8f, 0.1f);
        // Turning is about the origin, so each fan is tilted before At carries it to the body; the
        // other order would swing it away from its place. Mirrored binds tighter than +, so it
        // doubles only the side fan and leaves a single fin on the back.
        var fins =
            Fan(3, 24, Petal(0.13f, 0.5f)).Turned(-25, 0, 0).Turned(roll: -108).At(0.38f, 0.62f, 0.1f).Mirrored()
            + Fan(3, 26, Petal(0.15f, 0.5f)).Turned(yaw: 90).Turned(-25).At(0, 1.18f, 0.05f);
        var tail = Fan(4, 48, Petal(0.21f, 0.88f).Paint(Teal, Ice)).Turned(yaw: 90).Turned(-75).At(0, 0.85f, -0.38f);
        // Solids handed to Sprout are built standing along y, which Sprout then points out of the
        // surface. The lips therefore lie flat here, with the dark disc raised 0.07 to fill their
        // opening.
        var face =
            body.Patch(Cream, 0, -62, 50, 48)
            + body.Eyes(0.16f, apart: 34, up: 16, iris: Teal)
            + body.Cheeks(0.08f, 56, -14)
            + body.Sprout(
                    Torus(0.085f, 0.05f).At(0, 0.06f, 0).Paint(Red) + Disc(0.08f).At(0, 0.07f, 0).Paint(Ink),
                    0,
                    -10
                )
                .NotFar();
        var bubbles =
            Sphere(0.07f).At(0, 0.95f, 1) + Sphere(0.11f).At(0, 1.32f, 0.92f) + Sphere(0.17f).At(-0.08f, 1.7f, 0.7f);
        // The bubbles pivot at the mouth, 0.75 high, so growing also carries them upward: the top
        // one, modelled at 1.7, starts at 0.75 and reaches about 1.8 when the offset is 0.1. Grow
        // keys are offsets from the modelled size, so -1 is nothing and 0 is full size. The first
        // and last keys match to close the loop, and the drop over the last 0.04 of the cycle
        // makes the pop.
        return new Model(body.Skin.Glossy(0.6f) + fins.Paint(Cyan).NotFar() + face)
            .Part("tail", tail, new(0, 0.85f, -0.38f), "body")
            .Part("bubbles", bubbles.Glow(Ice, 0.4f).Glossy(), new(0, 0.75f, 0.75f), "body")
            .Idle(
                2,
                Bob("body", 0.1f),
                Sway("body", yaw: 6, times: 2),
                Sway("tail", yaw: 26, times: 2, lag: 0.3f),
                Grow("bubbles", (0, -1, -1, -1), (0.4f, 0, 0, 0), (0.96f, 0.1f, 0.1f, 0.1f), (1, -1, -1, -1))
            );
    }

    /// <summary>A beaver with a log for a middle, slapping its tail.</summary>
    static Model Barkbelly()
    {
        var body = new Ball(Bark, 0.62f, 0.58f, 0.52f).At(0, 0.62f, 0);
        var head = new Ball(Wood, 0.44f, 0.37f, 0.38f).At(0, 1.36f, 0.08f);
        // The log end is built upright, then laid down and moved forward as one piece. The
        // cylinder reaches 0.15 either side of its centre, so a disc at 0.17 stands 0.02 clear of
        // its face instead of fighting with it for the same plane.
        var rings =
            Cylinder(0.43f, 0.3f).Paint(Cocoa)
            + Disc(0.38f).At(0, 0.17f, 0).Paint(Sand)
            + (Torus(0.26f, 0.018f) + Torus(0.13f, 0.018f)).At(0, 0.17f, 0).Paint(Wood).NearOnly();
        // Eyes, cheeks and nose are placed by angle and follow the head Ball when it is resized.
        // Teeth, ears and leaves have fixed coordinates and must be moved by hand.
        var face =
            head.Eyes(0.09f, Mood.Bead, 28, 14, Orange)
            + head.On(Ellipsoid(0.15f, 0.12f, 0.11f), 15, -20).Mirrored().Paint(Cream).NotFar()
            + head.On(Ellipsoid(0.08f, 0.055f, 0.07f).At(0, 0, 0.07f), 0, -5).Paint(Ink).Glossy().Plain()
            + Box(0.085f, 0.17f, 0.03f).At(0.048f, 1.09f, 0.48f).Mirrored().Paint(White).Plain().NotFar()
            + Ear(Petal, 0.12f, 0.24f, Bark, Peach).Turned(roll: -35).At(0.27f, 1.56f, 0.02f).Mirrored()
            + Fan(2, 42, Leaf(0.1f, 0.32f)).At(0, 1.7f, 0.08f).Paint(Lime).NotFar();
        // Calls bind tighter than +, so Wood and NotFar apply to the arm alone and the paw keeps
        // its own paint. Only one side is built here; the mirroring comes when the model is put
        // together.
        var limbs =
            Tube((0.48f, 0.98f, 0.05f, 0.13f), (0.7f, 0.72f, 0.2f, 0.12f), (0.5f, 0.6f, 0.45f, 0.11f))
                .Paint(Wood)
                .NotFar() + Paw(0.18f, 0.3f).Turned(yaw: 25).At(0.38f, 0, 0.25f).Paint(Cocoa);
        // Repeat counts from 0, so the three bands sit at 0.55, 0.73 and 0.91 along the tail.
        var tail =
            Petal(0.32f, 1.3f).Paint(Cocoa)
            + Repeat(3, i => Ellipsoid(0.29f, 0.025f, 0.145f).At(0, 0.55f + 0.18f * i, 0)).Paint(Tan).NearOnly();
        // The tail hinges at the point its base is moved to, so it swings without coming loose. It
        // lifts over the first 0.6 of the cycle and slaps down in the next 0.1, and that
        // difference in pace is what makes it read as a slap.
        return new Model(body.Skin + rings.Lying().At(0, 0.6f, 0.38f) + limbs.Mirrored())
            .Part("head", head.Skin + face, new(0, 1.1f, 0), "body")
            .Part("tail", tail.Turned(-25, 0, -48).At(0.15f, 0.15f, -0.35f), new(0.15f, 0.15f, -0.35f), "body")
            .Idle(
                1.4f,
                Breathe("body"),
                Sway("head", pitch: 3, times: 6),
                Turn("tail", (0, 0, 0, 0), (0.6f, 12, 0, 10), (0.7f, -16, 0, -22), (1, 0, 0, 0))
            );
    }

    /// <summary>A beetle with a coat button for a shell and pins for feelers.</summary>
    static Model Buttonbug()
    {
        var head = new Ball(Navy, 0.42f, 0.37f, 0.36f).At(0, 0.52f, 0.62f);
        // One hole at (0.2, 0.2) is ringed into four, a quarter turn apart. The thread runs corner
        // to corner through two of them, rising to 0.15 in the middle, and its mirror image takes
        // the other two to finish the cross. Holes and thread must share the 0.2 if either
        // changes.
        var button =
            (Cylinder(0.72f, 0.16f).Paint(Red) + Torus(0.7f, 0.11f).At(0, 0.06f, 0).Paint(Red)).Glossy()
            + Disc(0.1f).At(0.2f, 0.1f, 0.2f).Ring(4).Paint(Ink)
            + Tube((-0.2f, 0.1f, -0.2f, 0.04f), (0, 0.15f, 0, 0.04f), (0.2f, 0.1f, 0.2f, 0.04f))
                .Mirrored()
                .Paint(Cream)
                .NearOnly();
        // The last point is 0.07 high with a radius of 0.07, so the foot just touches the ground
        // at y 0.
        var leg = Tube((0.3f, 0.36f, 0, 0.06f), (0.72f, 0.42f, 0, 0.055f), (0.9f, 0.07f, 0, 0.07f)).NotFar();
        var pins =
            Rod(new(0.16f, 0.8f, 0.68f), new(0.62f, 1.32f, 0.85f), 0.025f).Paint(Silver).NotFar()
            + Sphere(0.12f).At(0.64f, 1.35f, 0.86f).Paint(Yellow).Glossy();
        // The legs turn by -32, 0 and 32 degrees before mirroring, which gives three a side. Shift
        // holds x at -0.12 and then at 0.12, crossing in 0.15 of the cycle each way, so the beetle
        // scuttles and pauses instead of gliding. The button pivots 0.48 below its centre, so its
        // roll also slides it sideways, and the lag makes it trail.
        return new Model(
            Ellipsoid(0.5f, 0.34f, 0.62f).At(0, 0.45f, -0.15f).Paint(Navy)
                + Repeat(3, i => leg.Turned(yaw: 32 * (i - 1)).At(0, 0, -0.1f)).Mirrored().Paint(Charcoal)
        )
            .Part(
                "head",
                head.Skin
                    + head.Patch(Peach, 0, -10, 62, 48)
                    + head.Eyes(0.11f, Mood.Bead, 27, 4, Blue)
                    + head.Grin(0.09f, -24)
                    + head.Cheeks(0.06f, 44, -20)
                    + pins.Mirrored(),
                new(0, 0.5f, 0.4f),
                "body"
            )
            .Part("button", button.Turned(52).At(0, 1.08f, -0.32f), new(0, 0.6f, 0), "body")
            .Idle(
                1.6f,
                Shift(
                    "body",
                    (0, -0.12f, 0, 0),
                    (0.35f, -0.12f, 0, 0),
                    (0.5f, 0.12f, 0, 0),
                    (0.85f, 0.12f, 0, 0),
                    (1, -0.12f, 0, 0)
                ),
                Sway("head", roll: 9, times: 2),
                Sway("button", roll: 9, lag: 0.6f)
            );
    }

    /// <summary>A crab that lives in a kettle on the boil.</summary>
    static Model Kettlecrab()
    {
        var pot = new Ball(Teal, 0.6f, 0.5f, 0.56f).At(0, 0.72f, 0);
        // The steam puffs are placed by hand above the last spout point, (0.92, 1.38, -0.28). They
        // belong to the body, so they rattle with the kettle and must be moved if the spout is.
        var fittings =
            Tube(
                    (0.45f, 0.75f, -0.15f, 0.15f),
                    (0.72f, 0.95f, -0.22f, 0.1f),
                    (0.78f, 1.28f, -0.25f, 0.075f),
                    (0.92f, 1.38f, -0.28f, 0.07f)
                )
                .Paint(Teal)
            + Torus(0.46f, 0.05f, 200).Turned(-90).At(0, 1.18f, 0).Paint(Cocoa).NotFar()
            + (Dome(0.3f).Scaled(1, 0.45f, 1).At(0, 1.15f, 0) + Sphere(0.08f).At(0, 1.34f, 0)).Paint(Cream)
            + (Sphere(0.09f).At(1, 1.56f, -0.28f) + Sphere(0.14f).At(0.92f, 1.78f, -0.28f)).Glow(White, 0.5f).NotFar();
        var leg = Tube((0.35f, 0.36f, 0, 0.07f), (0.68f, 0.36f, 0, 0.07f), (0.8f, 0.03f, 0, 0.03f)).NotFar();
        // The two pincers are shaped, flattened and turned at the origin, then moved to the end of
        // the arm. The arm starts at (0.45, 0.5, 0.25), which is also the pivot given to Pair, so
        // the claw swings from where it meets the pot.
        var claw =
            Tube((0.45f, 0.5f, 0.25f, 0.07f), (0.78f, 0.5f, 0.45f, 0.07f)).NotFar()
            + (Drop(0.2f, 0.6f).Turned(roll: -8) + Drop(0.11f, 0.42f).Turned(roll: 48).At(-0.02f, 0.08f, 0))
                .Scaled(1, 1, 0.75f)
                .Turned(10, 0, -22)
                .At(0.8f, 0.44f, 0.48f);
        var face =
            pot.Eyes(0.15f, apart: 22, up: 14, iris: Orange) + pot.Smile(12, -12, 9) + pot.Cheeks(0.08f, 40, -10);
        // The legs are turned by -12, 18 and 48 degrees, leaving the front clear for the claws.
        // Pair makes clawR and clawL from one shape, and Idle must use those suffixed names. Their
        // rolls have opposite signs, with a lag on the left so that they do not move in step.
        return new Model(
            pot.Skin.Glossy()
                + fittings
                + face
                + Ellipsoid(0.52f, 0.2f, 0.48f).At(0, 0.34f, 0).Paint(Coral)
                + Repeat(3, i => leg.Turned(yaw: 30 * i - 12)).Mirrored().Paint(Coral)
        )
            .Pair("claw", claw.Paint(Red).Glossy(0.5f), new(0.45f, 0.5f, 0.25f), "body")
            .Idle(
                1.6f,
                Sway("body", roll: 2.5f, times: 8),
                Breathe("body", 0.05f),
                Sway("clawR", roll: 14, times: 2),
                Sway("clawL", roll: -14, times: 2, lag: 0.3f)
            );
    }

    /// <summary>A baby rhinoceros whose horn is a lime jelly far too big for it.</summary>
    static Model Wobblehorn()
    {
        var body = new Ball(Lilac, 0.5f, 0.45f, 0.64f).At(0, 0.62f, -0.35f);
        var head = new Ball(Lilac, 0.48f, 0.44f, 0.42f).At(0, 0.88f, 0.22f);
        // The muzzle is a Ball of its own so that the smile can follow its curve rather than that
        // of the head behind it.
        var muzzle = new Ball(Snow, 0.38f, 0.26f, 0.34f).At(0, 0.6f, 0.56f);
        // The points weave in x and z while the radius falls from 0.2 to 0.015, giving a bent
        // jelly that tapers to a tip. It starts near the origin so that it can be tilted about its
        // base before being moved.
        var horn = Tube(
                (0, 0.05f, 0, 0.2f),
                (0, 0.36f, 0.1f, 0.16f),
                (0.03f, 0.62f, -0.02f, 0.11f),
                (-0.03f, 0.86f, 0.14f, 0.07f),
                (0, 1.08f, -0.02f, 0.015f)
            )
            .Paint(Green, Yellow)
            .Glow(0.3f)
            .Glossy();
        var ears = Ear(Petal, 0.13f, 0.38f, Lilac, Pink).Turned(roll: -48).At(0.3f, 1.14f, 0.1f).Mirrored();
        var spots = (
            body.Patch(Purple, 100, 30, 16, 18)
            + body.Patch(Purple, 145, 35, 14, 14)
            + body.Patch(Purple, 120, -4, 10, 11)
        )
            .Mirrored()
            .NearOnly();
        var tail = Leaf(0.09f, 0.36f).Turned(-60).At(0, 0.7f, -0.92f).Paint(Purple).NotFar();
        // The horn names "head" as its parent, so its own wobble adds to the roll of the head. Its
        // pivot equals its At position, which keeps the base planted on the muzzle. The legs go at
        // z -0.02 and -0.65, roughly even about the body centre at -0.35.
        return new Model(body.Skin + spots + tail + FourOf(Leg(0.16f, 0.45f, Lilac, Purple), 0.3f, -0.02f, -0.65f))
            .Part(
                "head",
                head.Skin
                    + muzzle.Skin
                    + ears
                    + head.Eyes(0.12f, apart: 42, up: 14, iris: Purple)
                    + muzzle.Smile(26, -6, 14),
                new(0, 0.7f, 0.05f),
                "body"
            )
            .Part("horn", horn.Turned(14).At(0, 0.78f, 0.7f), new(0, 0.78f, 0.7f), "head")
            .Idle(
                1.5f,
                Sway("head", roll: 8),
                Sway("horn", pitch: 5, roll: 15, times: 3),
                Breathe("horn", 0.12f, 3, 0.25f)
            );
    }

    /// <summary>A furry moth with a paper lantern for an abdomen.</summary>
    static Model Lanternmoth()
    {
        var head = new Ball(Cream, 0.35f, 0.3f, 0.3f).At(0, 1.25f, 0.1f);
        // The ribs are sized to the lantern: 0.14 above or below its centre the ellipsoid has a
        // radius of 0.3 × √(1 - (0.14 / 0.33)²), about 0.272, so rings of 0.275 sit on the paper.
        // Resizing the lantern means working these out again.
        var lantern =
            Ellipsoid(0.3f, 0.33f, 0.3f).At(0, 0.58f, 0.05f).Paint(Orange, Yellow).Glow()
            + (
                Torus(0.275f, 0.015f).At(0, 0.72f, 0.05f)
                + Torus(0.3f, 0.015f).At(0, 0.58f, 0.05f)
                + Torus(0.275f, 0.015f).At(0, 0.44f, 0.05f)
            )
                .Paint(Red)
                .NearOnly()
            + (Cylinder(0.13f, 0.07f).At(0, 0.25f, 0.05f) + Cone(0.06f, 0.18f).At(0, 0.05f, 0.05f)).Paint(Crimson);
        // Ring copies the sphere around the y axis, so the 0.2 sets the radius of the ruff. The
        // second At comes after it and shifts the finished ring over the lantern, whose centre is
        // also at z 0.05.
        var ruff = Sphere(0.14f).At(0, 0.95f, 0.2f).Ring(6).At(0, 0, 0.05f).Paint(White).NotFar();
        var feelers = Leaf(0.1f, 0.48f).Turned(10, 0, -26).At(0.1f, 1.48f, 0.12f).Mirrored().Paint(Amber).NotFar();
        // The wing is drawn with its root near the origin, so the later At puts that root on the
        // shoulder pivot. In the large eyespot the glowing core is 0.1 deep and the amber disc
        // 0.07, so the core shows 0.015 proud on both faces.
        var wing =
            SoftSlab(0.05f, (0, 0), (0.3f, 0.52f), (0.95f, 0.72f), (1.02f, 0.2f), (0.6f, -0.08f)).Paint(Plum)
            + SoftSlab(0.04f, (0, -0.02f), (0.55f, -0.05f), (0.76f, -0.4f), (0.6f, -0.85f), (0.25f, -0.5f))
                .At(0, 0, -0.03f)
                .Paint(Purple)
            + (Cylinder(0.22f, 0.07f).Paint(Amber) + Cylinder(0.11f, 0.1f).Glow(Butter).NearOnly())
                .Lying()
                .At(0.68f, 0.34f, 0)
                .NotFar()
            + Cylinder(0.11f, 0.07f).Lying().At(0.52f, -0.38f, -0.03f).Paint(Amber).NearOnly();
        return new Model(
            head.Skin
                + lantern
                + ruff
                + feelers
                + head.Eyes(0.105f, Mood.Bead, 32, 0, Orange)
                + head.Smile(9, -20)
                + head.Cheeks(0.055f, 54, -22)
        )
            .Pair("wing", wing.At(0.12f, 1, -0.16f), new(0.12f, 1, -0.16f), "body")
            .Idle(
                2.2f,
                Bob("body", 0.05f),
                Sway("body", roll: 4),
                Sway("wingR", yaw: 24, times: 3),
                Sway("wingL", yaw: -24, times: 3)
            );
    }

    /// <summary>A pig that is a pillow, fast asleep in its nightcap.</summary>
    static Model Pillowhog()
    {
        var body = new Ball(Blush, 0.85f, 0.58f, 0.5f).At(0, 0.72f, 0);
        // Each tassel sits by hand at the tip of its corner. The upper drop is 0.95 long and
        // rolled 56 degrees outward from (0.22, 0.76), which ends near (1.01, 1.29), and its
        // tassel is at (1.02, 1.3). A change to a drop's length or roll needs a new tassel
        // position.
        var corners =
            (
                Drop(0.36f, 0.95f).Turned(roll: -56).At(0.22f, 0.76f, 0)
                + Drop(0.36f, 0.92f).Turned(roll: -120).At(0.22f, 0.68f, 0)
            ).Paint(Blush)
            + (Sphere(0.09f).At(1.02f, 1.3f, 0) + Sphere(0.09f).At(1.03f, 0.21f, 0)).Paint(Gold).NotFar();
        var snout = body.Sprout(
            Cylinder(0.16f, 0.26f, 0.05f).Scaled(1.3f, 1, 1).At(0, 0.05f, 0).Paint(Pink)
                + Disc(0.04f).Scaled(1, 1, 1.5f).At(0.08f, 0.19f, 0).Mirrored().Paint(Crimson).Plain(),
            0,
            -10
        );
        var ears = body.On(Leaf(0.15f, 0.32f).Turned(-35, 0, -150).At(0, 0.08f, 0.04f), 42, 42)
            .Mirrored()
            .Paint(Pink)
            .NotFar();
        var cap =
            Tube((0, 1.2f, 0, 0.3f), (0.04f, 1.55f, 0, 0.19f), (0.3f, 1.74f, 0, 0.1f), (0.52f, 1.62f, 0, 0.04f))
                .Paint(Blue)
            + (Torus(0.31f, 0.08f).At(0, 1.27f, 0) + Sphere(0.11f).At(0.57f, 1.56f, 0)).Paint(White).NotFar();
        var tail = Torus(0.1f, 0.035f, 300).Turned(roll: 90).At(0, 0.7f, -0.58f).Paint(Pink).NearOnly();
        // The cap pivots at the first point of its tube, so it flops from the brow. The bubble
        // pivots beside the snout rather than at its own centre, so Pulse draws it toward the nose
        // as it shrinks.
        return new Model(
            body.Skin
                + corners.Mirrored()
                + snout
                + ears
                + tail
                + body.Eyes(0.13f, Mood.Asleep, 25, 12)
                + body.Cheeks(0.1f, 38, -8)
                + FourOf(Leg(0.11f, 0.32f, Blush, Pink), 0.3f, 0.18f, -0.2f)
        )
            .Part("cap", cap, new(0, 1.2f, 0), "body")
            .Part(
                "bubble",
                Sphere(0.12f).At(-0.2f, 0.56f, 0.76f).Glow(Ice, 0.4f).Glossy(),
                new(-0.08f, 0.6f, 0.68f),
                "body"
            )
            .Idle(3.4f, Breathe("body", 0.07f), Sway("cap", roll: 7, lag: 0.2f), Pulse("bubble", 0.7f, lag: 0.5f));
    }

    /// <summary>A hedgehog that pirouettes on the point of a spinning top.</summary>
    static Model Quillspin()
    {
        var head = new Ball(Cream, 0.42f, 0.4f, 0.4f).At(0, 1.08f, 0.1f);
        // The hood is larger than the head and set back, so it covers the top and rear, while the
        // head comes through in front: its front is at z 0.5 against 0.36 for the hood.
        var hood = new Ball(Cocoa, 0.48f, 0.46f, 0.42f).At(0, 1.12f, -0.06f);
        var quill = Cone(0.15f, 0.48f).Paint(Cocoa, Sand);
        // Here At comes before Turned on purpose: each quill is pushed out from the origin first,
        // so turning spreads the quills around the hood's centre. The first row runs from -96 to
        // 96 degrees in steps of 32. The second is tipped back by 45 and runs from -105 to 105 in
        // steps of 42, and a last quill covers the back.
        var quills =
            Repeat(7, i => quill.At(0, 0.38f, 0).Turned(-8, 0, 32 * (i - 3))).At(hood.Center)
            + Repeat(6, i => quill.At(0, 0.34f, 0).Turned(-45).Turned(roll: 42 * (i - 2.5f))).At(hood.Center).NotFar()
            + hood.Sprout(quill, 180, 0);
        // The two profiles share the point (0.4, 0.4), so gold meets teal without a gap. The dots
        // sit at 0.61, midway up the rim that runs from 0.56 to 0.66, and 0.01 outside its radius
        // of 0.68.
        var top =
            Lathe((0, 0), (0.08f, 0.16f), (0.4f, 0.4f)).Paint(Gold)
            + Lathe((0.4f, 0.4f), (0.68f, 0.56f), (0.68f, 0.66f), (0, 0.78f)).Paint(Teal)
            + Dot(0.05f).At(0, 0.61f, 0.69f).Ring(10).Paint(White).NearOnly();
        var face =
            head.Eyes(0.1f, Mood.Bead, 30, 10, Wood)
            + head.Sprout(
                Cone(0.13f, 0.2f, 0.05f).Paint(Cream) + Sphere(0.065f).At(0, 0.22f, 0).Paint(Ink).Glossy().Plain(),
                0,
                -8
            )
            + head.Smile(14, -30)
            + head.Cheeks(0.07f, 46, -14);
        var arms = Tube((0.3f, 0.85f, 0.2f, 0.07f), (0.62f, 1.02f, 0.32f, 0.08f)).Mirrored().Paint(Tan).NotFar();
        // Neither part names a parent, so the top can spin without carrying the hedgehog round.
        // Both turns are whole ones, 1440 being four and 720 two, so each ends facing the way it
        // began and the loop does not jump. The body stands still until 0.65 of the cycle.
        return new Model()
            .Part("top", top.Glossy(0.6f))
            .Part("body", head.Skin + hood.Skin + quills + face + arms)
            .Idle(
                3,
                Spin("top", yaw: 1440),
                Turn("body", (0.65f, 0, 0, 0), (1, 0, 720, 0)),
                Sway("body", roll: 3, times: 3)
            );
    }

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
        // The scarf hides the join where the head, reaching down to 0.86, sinks into the body,
        // whose top is at 1.18.
        var scarf =
            Torus(0.37f, 0.1f).At(0, 0.97f, 0.02f)
            + Box(0.2f, 0.42f, 0.07f, 0.03f).Turned(-24, 25, 10).At(0.24f, 0.76f, 0.45f).NotFar();
        var feet = Ellipsoid(0.18f, 0.07f, 0.27f).Turned(yaw: 22).At(0.26f, 0.06f, 0.28f).Mirrored().Paint(Orange);
        // Yaw and roll are separate calls because the order matters: the leaf is twisted about its
        // own length first, then swung out and down.
        var flipper = Leaf(0.19f, 0.68f).Turned(yaw: 30).Turned(roll: -128).At(0.4f, 0.9f, 0).Paint(Navy);
        // The head and feet are part of the body, so the whole bird tilts as one piece and only
        // the flippers move apart from it.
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
