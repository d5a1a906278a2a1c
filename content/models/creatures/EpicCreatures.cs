/*
 * Builds the eight epic creatures and pairs each model with its kind. A builder first makes balls
 * that serve as surfaces for faces and markings, then the remaining shapes, and finally a model
 * whose named parts are moved by the Idle call. Features made for one side are doubled with
 * Mirrored, while those left out of it, such as a raised arm or a handbell, stay single. Pivots
 * usually repeat the first point of a tube, so the two must be changed together or the limb will
 * swing loose from its joint. Part names are plain strings that link parts, parents and motions.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>Beasts of wood and marsh, about 2 tall.</summary>
static class EpicCreatures
{
    /// <summary>
    /// Reading this builds all eight models anew. CreatureModels finds a model by its plain
    /// species, so an entry keyed by a gold or other variant would not be found, and a species
    /// without an entry makes the lookup throw.
    /// </summary>
    public static (QuibbletType, Model)[] All =>
        [
            (QuibbletType.Ribbontail, Ribbontail()),
            (QuibbletType.Marshglow, Marshglow()),
            (QuibbletType.Driftjelly, Driftjelly()),
            (QuibbletType.Anvilclaw, Anvilclaw()),
            (QuibbletType.Bramblecub, Bramblecub()),
            (QuibbletType.Stiltplume, Stiltplume()),
            (QuibbletType.Thistlemane, Thistlemane()),
            (QuibbletType.Bellbadger, Bellbadger()),
        ];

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
        // One front leg and one haunch, both on the +x side. The model mirrors them as a group, so
        // x must stay positive and clear of the middle.
        var legs =
            Leg(0.085f, 0.65f, Snow, Pink).At(0.13f, 0, 0.25f)
            + Ellipsoid(0.18f, 0.24f, 0.28f).At(0.27f, 0.23f, -0.05f).Paint(Snow);
        // The bow is added after the method chain, outside its reach, and so keeps its own
        // proportions and its gold knot. It sits at (1.03, 1.74), just past the last point of the
        // ribbon, and has to follow when that point is moved.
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
        // The ribbon is moved back by 0.3, and its pivot is the tube's first point moved by the
        // same amount, so the root stays put while the rest swings. The tail has two sways that
        // add up: a wide one once per cycle and a small roll twice, which keeps the motion from
        // looking like a pendulum.
        return new Model(body.Skin + legs.Mirrored() + Bow().Scaled(0.5f).At(0, 0.9f, 0.33f).NotFar())
            .Part("head", head.Skin + ears + face, new(0, 1, 0), "body")
            .Part("tail", ribbon.Glossy(0.5f).At(0, 0, -0.3f), new(0.1f, 0.15f, -0.3f), "body")
            .Idle(
                2.6f,
                Sway("tail", pitch: 6, yaw: 24),
                Sway("tail", roll: 5, times: 2),
                Sway("head", yaw: 10, roll: 7, lag: 0.2f)
            );

        // Makes a bow around its own knot, so the callers can scale and place it freely: half size
        // at the neck, full size on the tail. Each loop is a drop 0.46 long, lowered by exactly
        // 0.46 so that its upper end meets the origin. The roll then swings it out sideways around
        // that point, and mirroring adds the other loop.
        static Shape Bow() =>
            (
                Drop(0.2f, 0.46f).Scaled(1, 1, 0.5f).At(0, -0.46f, 0).Turned(roll: 100)
                + Leaf(0.07f, 0.36f).Turned(roll: -150).NearOnly()
            )
                .Mirrored()
                .Paint(Magenta) + Sphere(0.1f).Paint(Gold);
    }

    /// <summary>A shy toadstool whose spots shine, circled by fireflies.</summary>
    static Model Marshglow()
    {
        var stem = new Ball(Cream, 0.52f, 0.68f, 0.48f).At(0, 0.74f, 0);
        // Used only to place the spots. It repeats the radii of the visible dome, and both are
        // centred on the origin, so a change to one must be made to the other.
        var dome = new Ball(Teal, 0.95f, 0.62f, 0.95f);
        // The six lower spots start at yaw 12 and are 60 apart. The three upper ones, at 40, 160
        // and 280, fall nearly midway between two lower ones. Everything is modelled around the
        // origin and gets its tilt and height only in the model.
        var cap = (
            Dome(1).Scaled(0.95f, 0.62f, 0.95f).Paint(Pine, Teal)
            + Torus(0.88f, 0.09f).Glow(Mint, 0.7f).NotFar()
            + (
                Repeat(6, i => dome.Patch(Lime, 60 * i + 12, 26, 12, 14))
                + Repeat(3, i => dome.Patch(Butter, 120 * i + 40, 58, 12, 12))
            ).Glow()
            + (Cylinder(0.05f, 0.3f).At(0, 0.1f, 0).Paint(Cream) + Dome(0.18f).At(0, 0.22f, 0).Glow(Lime))
                .Turned(roll: -25)
                .At(0.35f, 0.55f, 0)
                .NotFar()
        );
        var limbs =
            Tube((0.44f, 0.6f, 0.1f, 0.1f), (0.66f, 0.46f, 0.18f, 0.085f)).Paint(Cream).NotFar()
            + Paw(0.17f, 0.24f).At(0.22f, 0, 0.12f).Paint(Pine);
        // The flies keep 1.05 from the axis, just outside the cap's rim, which reaches 0.97. They
        // are a third of a turn apart and rise by 0.25 each, from 0.45 to 0.95.
        var flies = Repeat(3, i => Sphere(0.075f).At(0, 0.45f + 0.25f * i, 1.05f).Turned(yaw: 120 * i + 75))
            .Glow(Yellow);
        return new Model(
            stem.Skin
                + limbs.Mirrored()
                + stem.Eyes(0.115f, Mood.Bead, 26, 6, Teal)
                + stem.Smile(8, -9, 4)
                + stem.Cheeks(0.075f, 44, -8)
        )
            .Part("cap", cap.Turned(-12).At(0, 1.2f, -0.05f), new(0, 1.2f, 0), "body")
            .Part("flies", flies)
            .Idle(
                5,
                Spin("flies", yaw: 360),
                Bob("flies", 0.12f, 3),
                Sway("cap", roll: 7, times: 2),
                Breathe("body", 0.03f, 2)
            );
    }

    /// <summary>A jellyfish that pulses along above the ground.</summary>
    static Model Driftjelly()
    {
        var bell = new Ball(Pink, 0.72f, 0.72f, 0.68f).At(0, 1.3f, 0);
        // Follows the radii and centre of the bell ball, on which the face and spots are placed.
        // Only the upper half is covered, which is why the angles of eyes, mouth and cheeks are
        // all above 0: lower ones would leave the face hanging below the rim.
        var dome = Dome(1).Scaled(0.72f, 0.72f, 0.68f).At(bell.Center).Paint(Pink, Lilac).Glow(0.25f).Glossy();
        var frill = Ellipsoid(0.24f, 0.13f, 0.18f).At(0, 1.27f, 0.6f).Ring(9).Paint(Blush).NotFar();
        var spots = (
            bell.Patch(White, 40, 58, 9, 9) + bell.Patch(White, 62, 44, 6, 6) + bell.Patch(White, -130, 45, 10, 10)
        ).NearOnly();
        var arm = Tube(
            (0, 1.3f, 0.4f, 0.1f),
            (0.08f, 0.95f, 0.5f, 0.09f),
            (-0.05f, 0.62f, 0.42f, 0.075f),
            (0.04f, 0.32f, 0.62f, 0.06f),
            (0, 0.4f, 0.84f, 0.04f)
        );
        var streamer = Tube(
                (0, 1.3f, 0, 0.16f),
                (0.1f, 0.85f, 0, 0.13f),
                (-0.08f, 0.5f, 0, 0.1f),
                (0.04f, 0.14f, 0, 0.04f)
            )
            .Glow(Cyan, 0.6f);
        // There is no "body" here; the bell takes its place, and the arms name it as parent and
        // share its pivot, so they rise and fall with it. Five arms stand 72 degrees apart, and
        // the turn of 36 puts a gap, not an arm, below the face. The streamer is added after that
        // chain and keeps its own glow. The lag of 0.8 sets the bell's pulse out of step with its
        // bob.
        return new Model()
            .Part(
                "bell",
                dome
                    + frill
                    + spots
                    + bell.Eyes(0.13f, Mood.Bead, 26, 24, Purple)
                    + bell.Grin(0.09f, 15)
                    + bell.Cheeks(0.08f, 42, 14, Magenta),
                bell.Center
            )
            .Part("arms", arm.Ring(5).Turned(yaw: 36).Paint(Cyan, Purple).NotFar() + streamer, bell.Center, "bell")
            .Idle(
                2.4f,
                Bob("bell", 0.12f),
                Breathe("bell", 0.09f, lag: 0.8f),
                Sway("arms", yaw: 20, roll: 4, lag: 0.2f),
                Breathe("arms", 0.1f)
            );
    }

    /// <summary>A scorpion smith: one claw is an anvil and its sting a hammer.</summary>
    static Model Anvilclaw()
    {
        var head = new Ball(Red, 0.56f, 0.52f, 0.5f).At(0, 0.8f, 0.2f);
        // The outline runs from the foot up the right side and down the left. It is lopsided on
        // purpose of shape: the top reaches 0.64 on one side for the horn and 0.38 on the other.
        // The glowing bar is 0.06 high and centred at 0.61, so its underside rests on the top face
        // at 0.58.
        var anvil =
            Slab(
                    0.36f,
                    (-0.3f, 0),
                    (0.3f, 0),
                    (0.13f, 0.16f),
                    (0.15f, 0.3f),
                    (0.42f, 0.38f),
                    (0.64f, 0.58f),
                    (-0.38f, 0.58f),
                    (-0.38f, 0.38f),
                    (-0.15f, 0.3f),
                    (-0.13f, 0.16f)
                )
                .Paint(Charcoal, Stone)
                .Glossy() + Box(0.34f, 0.06f, 0.16f).At(0, 0.61f, 0).Glow(Amber).NotFar();
        // Both upper arms end at 0.95 from the middle, and the two different claws are set there,
        // the anvil at +x and the pincer at -x. Only the tubes are mirrored. The model raises the
        // whole group by 0.25, so these heights are not the final ones.
        var arms =
            Tube((0.4f, 0.5f, 0.15f, 0.12f), (0.78f, 0.36f, 0.2f, 0.11f), (0.95f, 0.36f, 0.32f, 0.15f))
                .Mirrored()
                .Paint(Crimson)
                .NotFar()
            + anvil.Scaled(0.9f).At(0.95f, 0.36f, 0.36f)
            + (Drop(0.2f, 0.58f) + Drop(0.11f, 0.42f).Turned(roll: -48).At(0, 0.08f, 0))
                .Turned(20, 0, 15)
                .At(-0.95f, 0.34f, 0.36f)
                .Paint(Red);
        // Each leg is turned around its own root first, by -34, 0 or 34 degrees, and then moved
        // back to -0.1, -0.18 or -0.26. Turning after the move would shift the roots sideways as
        // well.
        var legs = Repeat(
                3,
                i =>
                    Tube((0.25f, 0.45f, 0, 0.09f), (0.58f, 0.38f, 0, 0.085f), (0.72f, 0.04f, 0, 0.04f))
                        .Turned(yaw: 34 * i - 34)
                        .At(0, 0, -0.1f - 0.08f * i)
            )
            .Mirrored()
            .Paint(Crimson)
            .NotFar();
        var tail =
            Sphere(0.25f).At(0, 0.72f, -0.78f).Paint(Red)
            + Sphere(0.22f).At(0, 1.08f, -0.84f).Paint(Crimson)
            + Sphere(0.19f).At(0, 1.4f, -0.72f).Paint(Red)
            + Sphere(0.16f).At(0, 1.63f, -0.5f).Paint(Crimson)
            + (Cylinder(0.22f, 0.72f, 0.05f).Paint(Stone).Glossy() + Cylinder(0.24f, 0.18f).Paint(Gold).NotFar())
                .Turned(roll: 90)
                .At(0, 1.82f, -0.25f);
        var face =
            head.Patch(Peach, 0, -42, 50, 32) + head.Eyes(0.16f, Mood.Fierce, 26, 14, Amber) + head.Grin(0.14f, -20);
        // The tail draws back until half of the cycle and strikes at 0.62. The body starts to give
        // at 0.58 and is flattest at 0.65, just after the blow: 7 percent lower and 3 percent
        // wider. Retime the two lists together, or the body will flinch at the wrong moment. Both
        // return to zero, so the cycle closes smoothly.
        return new Model(
            head.Skin
                + Ellipsoid(0.42f, 0.32f, 0.55f).At(0, 0.5f, -0.32f).Paint(Crimson)
                + face
                + arms.Flipped().At(0, 0.25f, 0)
                + legs
        )
            .Part("tail", tail, new(0, 0.55f, -0.7f), "body")
            .Idle(
                1.3f,
                Turn("tail", (0, 0, 0, 0), (0.5f, -14, 0, -8), (0.62f, 22, 0, 34), (0.7f, 16, 0, 28), (1, 0, 0, 0)),
                Grow("body", (0.58f, 0, 0, 0), (0.65f, 0.03f, -0.07f, 0.03f), (0.85f, 0, 0, 0))
            );
    }

    /// <summary>A bear cub, sat down in a wreath of brambles, holding up a prize berry.</summary>
    static Model Bramblecub()
    {
        var body = new Ball(Wood, 0.55f, 0.58f, 0.5f).At(0, 0.58f, -0.05f);
        var head = new Ball(Wood, 0.56f, 0.47f, 0.48f).At(0, 1.42f, 0.05f);
        var muzzle = new Ball(Sand, 0.23f, 0.17f, 0.16f).At(0, 1.28f, 0.46f);
        var thorn = Cone(0.05f, 0.18f).Turned(55).At(0, 0.03f, 0.4f);
        // Thorns and berries are rings around the wreath's own axis, so the tilt of -8 and the
        // move onto the head come last. Earlier, they would throw the rings off centre.
        var wreath = (
            Torus(0.38f, 0.06f).Paint(Pine)
            + thorn.Ring(8).Paint(Lime).NearOnly()
            + Sphere(0.09f).At(0.2f, 0.06f, 0.36f).Ring(4).Paint(Magenta).Glossy()
        )
            .Turned(0, 0, -8)
            .At(0.03f, 1.77f, 0.07f)
            .NotFar();
        var face =
            muzzle.Skin.NotFar()
            + muzzle.Nose(0.08f, 26)
            + muzzle.Lip(34, -2)
            + head.Eyes(0.1f, Mood.Bead, 28, 6, Orange)
            + head.Cheeks(0.08f, 46, -16, Coral)
            + Ear(Petal, 0.2f, 0.4f, Bark, Sand).Turned(roll: -42).At(0.36f, 1.62f, 0).Mirrored();
        // The pad's yaw of 26 follows the foot: from the end of the tube to the pad is 0.08 in x
        // and 0.16 in z, which is an angle of about 26 degrees. The distance, 0.18, is just inside
        // the tube's radius of 0.2, so the lens bulges out of the sole.
        var leg =
            Tube((0.3f, 0.24f, 0.1f, 0.22f), (0.52f, 0.22f, 0.55f, 0.2f)).Paint(Bark)
            + Lens(0.13f, 0.05f).Turned(yaw: 26).At(0.6f, 0.23f, 0.71f).Paint(Sand).NotFar();
        var berry =
            (
                Sphere(0.12f).At(0, 0, 0.13f).Ring(5).NotFar()
                + Sphere(0.12f).At(0, 0.17f, 0.09f).Ring(3).NotFar()
                + Sphere(0.17f).At(0, -0.04f, 0)
            )
                .Paint(Plum)
                .Glossy() + Fan(2, 55, Leaf(0.08f, 0.28f)).At(0, 0.24f, 0).Paint(Green).NearOnly();
        // The paw's top is at 1.22 + 0.15 = 1.37 and the berry's core reaches down to 1.31, so the
        // two overlap and the berry seems held. As it belongs to the arm, it follows the swing.
        var arm =
            Tube((0.42f, 0.88f, 0, 0.16f), (0.8f, 0.98f, 0.12f, 0.15f), (0.95f, 1.22f, 0.18f, 0.15f)).Paint(Bark)
            + berry.At(1, 1.52f, 0.18f);
        // Only the raised arm is a part of its own, turning at the shoulder where its tube begins.
        // The other arm is fixed to the body and moves just with the body's sway.
        return new Model(
            body.Skin
                + body.Patch(Sand, 0, 0, 36, 40)
                + leg.Mirrored()
                + Tube((-0.45f, 0.88f, 0, 0.16f), (-0.52f, 0.58f, 0.3f, 0.15f)).Paint(Bark).NotFar()
                + Sphere(0.14f).At(0, 0.25f, -0.52f).Paint(Bark)
        )
            .Part("head", head.Skin + face + wreath, new(0, 1.05f, 0), "body")
            .Part("arm", arm, new(0.42f, 0.88f, 0), "body")
            .Idle(2.2f, Sway("body", roll: 5), Sway("head", yaw: 12, lag: 0.15f), Sway("arm", pitch: 14, times: 2));
    }

    /// <summary>A haughty wading bird on one long leg, with a fan of plumes.</summary>
    static Model Stiltplume()
    {
        var body = new Ball(Coral, 0.33f, 0.3f, 0.48f).At(0, 1.08f, -0.08f);
        var head = new Ball(Coral, 0.28f, 0.26f, 0.28f).At(0, 1.88f, 0.36f);
        // The standing leg is close to the middle at x 0.08, under the body's weight. The raised
        // one bends at (-0.42, 0.6, 0.2), a point that both the rod and the tube use and that must
        // stay the same in both.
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
        var plume =
            Petal(0.16f, 1).Paint(Pink, White)
            + (Ellipsoid(0.09f, 0.12f, 0.065f).At(0, 0.76f, 0)).Paint(Teal).NearOnly();
        // The neck is in the head part and pivots at its first point, which lies inside the body
        // ball, so the joint stays hidden while the head dips. The plumes pivot at the root of the
        // fan: they rest until 0.4 of the cycle, close to 40 percent of their width at 0.6, spring
        // open to 115 percent at 0.72 and settle.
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

    /// <summary>A little lion in the middle of an enormous thistle flower.</summary>
    static Model Thistlemane()
    {
        var head = new Ball(Sand, 0.48f, 0.43f, 0.38f).At(0, 1.25f, 0.42f);
        // Taken as degrees to either side, 166 spaces 13 cones about 27.7 apart and leaves a gap
        // of 28 at the bottom, so the ring looks closed. The front row does the same with 12 cones
        // at 30. Its even number leaves the top free, where the middle cone of the back row shows
        // through. Adding cones calls for a new angle.
        var mane =
            Fan(13, 166, Cone(0.2f, 0.6f).Scaled(1, 1, 0.6f).At(0, 0.34f, 0).Paint(Plum, Purple)).At(0, 1.25f, 0.18f)
            + Fan(12, 165, Cone(0.17f, 0.42f).Scaled(1, 1, 0.6f).At(0, 0.34f, 0).Paint(Purple, Pink))
                .At(0, 1.25f, 0.33f)
                .NotFar()
            + Ellipsoid(0.52f, 0.52f, 0.36f).At(0, 1.25f, 0.1f).Paint(Plum);
        var muzzle = new Ball(White, 0.2f, 0.14f, 0.12f).At(0, 1.1f, 0.73f);
        var face =
            head.Eyes(0.12f, apart: 28, up: 10, iris: Green)
            + muzzle.Skin.NotFar()
            + muzzle.Nose(0.07f, 34, Plum)
            + muzzle.Lip(38, 2)
            + Ear(Petal, 0.13f, 0.26f, Sand, Pink).Turned(roll: -35).At(0.27f, 1.52f, 0.48f).Mirrored().NotFar();
        var tail =
            Tube((0, 0.65f, -0.75f, 0.05f), (0.2f, 0.7f, -1.05f, 0.045f), (0.4f, 1.05f, -1.1f, 0.04f))
                .Paint(Sand)
                .NotFar()
            + (Sphere(0.12f).Paint(Green) + Cone(0.07f, 0.24f, 0.19f).At(0, 0.06f, 0).Paint(Purple, Pink))
                .Turned(roll: -20)
                .At(0.42f, 1.12f, -1.1f);
        // The mane belongs to the head, so the whole flower shakes with it. The head is at rest
        // for the first half, then rolls by 20, -20, 14 and -8 degrees, a step every 0.08 of the
        // cycle, and is still again at 0.9.
        return new Model(
            Capsule(0.33f, 1.2f).Lying().At(0, 0.6f, -0.25f).Paint(Sand)
                + FourOf(Leg(0.13f, 0.55f, Sand, White), 0.21f, 0.16f, -0.6f)
        )
            .Part("head", head.Skin + mane + face, new(0, 1.1f, 0.2f), "body")
            .Part("tail", tail, new(0, 0.65f, -0.75f), "body")
            .Idle(
                3,
                Turn(
                    "head",
                    (0.5f, 0, 0, 0),
                    (0.58f, 0, 0, 20),
                    (0.66f, 0, 0, -20),
                    (0.74f, 0, 0, 14),
                    (0.82f, 0, 0, -8),
                    (0.9f, 0, 0, 0)
                ),
                Sway("tail", roll: 22, times: 2),
                Breathe("body", 0.02f, 2)
            );
    }

    /// <summary>A badger that wears a tower bell as a coat, and rings as it rocks.</summary>
    static Model Bellbadger()
    {
        var head = new Ball(White, 0.47f, 0.4f, 0.46f).At(0, 1.52f, 0.06f);
        // The outline gives radius and height from the rim to the crown. The wall is open below,
        // so a disc turned to face down closes it at 0.29. The thin band at 0.6 has a radius of
        // 0.585 because the wall is about 0.59 wide there; moving it up or down needs a new
        // radius.
        var bell =
            Blob((0.82f, 0.28f), (0.62f, 0.48f), (0.52f, 0.9f), (0.38f, 1.18f), (0, 1.28f)).Paint(Amber, Gold)
            + Torus(0.79f, 0.08f).At(0, 0.28f, 0).Paint(Orange).NotFar()
            + Torus(0.585f, 0.03f).At(0, 0.6f, 0).Paint(Bark).NearOnly()
            + Disc(0.8f).Turned(180).At(0, 0.29f, 0).Paint(Cocoa);
        // Stripes and ears are made for one side and mirrored. The second stripe, at yaw 155,
        // carries the marking on to the back of the head. Eyes stays outside the mirrored group
        // because it makes both eyes by itself.
        var face =
            (
                head.Patch(Charcoal, 30, 24, 17, 58)
                + head.Patch(Charcoal, 155, 24, 15, 58)
                + Ear(Petal, 0.14f, 0.28f, Charcoal, White).Turned(roll: -38).At(0.3f, 1.74f, 0).NotFar()
            ).Mirrored()
            + head.Eyes(0.105f, apart: 30, up: 8, iris: Blue)
            + head.Sprout(
                Cone(0.18f, 0.22f, 0.08f).Paint(White)
                    + Ellipsoid(0.1f, 0.07f, 0.075f).At(0, 0.24f, 0).Paint(Ink).Glossy().Plain(),
                0,
                -12
            )
            + head.Grin(0.08f, -42);
        var arm = Tube((0.42f, 0.98f, 0.05f, 0.12f), (0.8f, 1.08f, 0.15f, 0.11f)).Paint(Charcoal).NotFar();
        // Held with its mouth up: the outline widens towards 0.3 and then turns inward to close.
        // The roll of -14 roughly continues the slope of the handle, which moves 0.08 sideways
        // over 0.36 of height. It is not mirrored, so one paw stays empty.
        var handbell =
            Rod(new(0.84f, 1, 0.16f), new(0.92f, 1.36f, 0.16f), 0.035f).Paint(Bark).NotFar()
            + (
                Blob((0, 0), (0.11f, 0.05f), (0.13f, 0.2f), (0.21f, 0.3f), (0, 0.28f))
                + Sphere(0.065f).At(0, 0.34f, 0).Paint(Bark)
            )
                .Turned(roll: -14)
                .At(0.91f, 1.32f, 0.16f)
                .Paint(Gold)
                .Glossy();
        var bow = Drop(0.12f, 0.28f)
            .At(0, -0.28f, 0)
            .Turned(roll: 90)
            .Mirrored()
            .Scaled(1, 1, 0.6f)
            .At(0, 1.08f, 0.48f)
            .Paint(Red)
            .NotFar();
        // Feet, body and head have no parent, so none passes its motion on. The feet stay planted
        // while the bell rocks by 12 degrees, and the head rolls 7 the other way, slightly late,
        // around the same pivot. Hung from the body, the head would take on the bell's roll too.
        return new Model()
            .Part("feet", Leg(0.15f, 0.45f, Charcoal, Charcoal).At(0.26f, 0, 0.1f).Mirrored())
            .Part("body", bell.Glossy() + arm.Mirrored() + handbell + bow, new(0, 1.2f, 0))
            .Part("head", head.Skin + face, new(0, 1.2f, 0))
            .Idle(1.4f, Sway("body", roll: 12), Sway("head", roll: -7, lag: 0.1f));
    }
}
