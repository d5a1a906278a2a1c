/*
 * Models five large creatures with their idle loops, and All returns them next to their
 * QuibbletType. Balls anchor the faces, limbs are built on one side and then mirrored or paired,
 * and pieces that move become named parts, mostly children of "body" so that its motion carries
 * them. A pivot is given in the same coordinates as the shapes, so a piece that is moved needs its
 * pivot moved as well. Keyed motions come back to zero at their last key, which lets the loop
 * restart without a jump.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>Giants and curiosities, about 2.6 tall.</summary>
static class MythicCreatures
{
    /// <summary>
    /// Nothing is cached: each read calls the five builders and makes a new array. Type and builder
    /// are matched by hand, so a mix-up would still compile and give a creature the wrong model.
    /// </summary>
    public static (QuibbletType, Model)[] All =>
        [
            (QuibbletType.Riddlecrate, Riddlecrate()),
            (QuibbletType.Emberprowl, Emberprowl()),
            (QuibbletType.Glacierhorn, Glacierhorn()),
            (QuibbletType.Gearowl, Gearowl()),
            (QuibbletType.Cragknuckle, Cragknuckle()),
        ];

    /// <summary>Something that lives in a crate and peeps out from under the lid, asking questions.</summary>
    static Model Riddlecrate()
    {
        // Flipped covers just the stroke, since calls bind tighter than +. The dot is centred on
        // the origin, which later becomes the part's pivot; its top at 0.09 stays clear of the
        // stroke's end at 0.2 - 0.07 = 0.13.
        var question =
            Tube(
                    (-0.2f, 0.52f, 0, 0.07f),
                    (-0.08f, 0.72f, 0, 0.08f),
                    (0.18f, 0.68f, 0, 0.08f),
                    (0.2f, 0.46f, 0, 0.08f),
                    (0.02f, 0.32f, 0, 0.07f),
                    (0, 0.2f, 0, 0.07f)
                )
                .Flipped() + Sphere(0.09f);
        // The crate spans y 0.25 to 1.15. Posts and base band stand a little proud of it, because
        // faces in the same plane would flicker. Stars go on the sides and back, leaving the front
        // free for the tongue.
        var crate =
            Box(1.4f, 0.9f, 1.2f).At(0, 0.7f, 0).Paint(Purple)
            + (Box(0.18f, 0.96f, 0.18f).At(0.66f, 0.7f, 0.56f) + Box(0.18f, 0.96f, 0.18f).At(0.66f, 0.7f, -0.56f))
                .Mirrored()
                .Paint(Gold)
                .NotFar()
            + Box(1.46f, 0.14f, 1.26f).At(0, 0.3f, 0).Paint(Plum).NotFar()
            + (Star(0.26f, 4).Turned(yaw: 90).At(0.7f, 0.74f, 0).Mirrored() + Star(0.26f, 4).At(0, 0.74f, -0.6f))
                .Paint(Gold)
                .NearOnly();
        // The ball reaches from 0.77 to 1.73, so its lower part is hidden in the crate and the
        // eyes, 20 degrees up, clear the rim at 1.15.
        var dweller = new Ball(Ink, 0.62f, 0.48f, 0.5f).At(0, 1.25f, 0.04f);
        // Subtracting 1.5 centres the four teeth: x is -0.45, -0.15, 0.15 and 0.45. They point up
        // here and are turned over when the lid takes them.
        var teeth = Repeat(4, i => Cone(0.1f, 0.17f).At(0.3f * (i - 1.5f), 0, 0)).Paint(White).Plain().NearOnly();
        // Stretching x by 2.6 flattens a round tube into a tongue: a radius of 0.08 becomes 0.208
        // sideways and stays 0.08 thick. Offsets in x are stretched too, so the path has to keep
        // close to x 0.
        var tongue = Tube((0, 1.17f, 0.4f, 0.07f), (0, 1.14f, 0.68f, 0.08f), (0.02f, 0.75f, 0.72f, 0.08f))
            .Scaled(2.6f, 1, 1)
            .Paint(Pink)
            .NotFar();
        var limbs =
            Leg(0.15f, 0.3f, Charcoal, Magenta).At(0.38f, 0, 0.15f)
            + Tube((0.7f, 0.8f, 0.15f, 0.08f), (1, 0.78f, 0.2f, 0.07f), (1.14f, 1.02f, 0.25f, 0.07f))
                .Paint(Charcoal)
                .NotFar()
            + (Sphere(0.16f) + Sphere(0.07f).At(-0.16f, 0.04f, 0).NearOnly()).At(1.17f, 1.14f, 0.26f).Paint(White);
        // The lid is modelled shut with its hinge at the origin, reaching forward along z. That
        // lets the Model call open it by 42 degrees first and then move the hinge to the crate's
        // top back edge, which is also the pivot.
        var lid =
            Box(1.5f, 0.22f, 1.32f, 0.05f).At(0, 0.1f, 0.62f).Paint(Purple)
            + Box(0.26f, 0.27f, 1.37f).At(0, 0.1f, 0.62f).Paint(Gold).NotFar()
            + teeth.Turned(180).At(0, 0, 1.18f);
        // Lid keys add to the built-in tilt of -42: 12 drops it to 30 degrees open and -8 lifts it
        // to 50, so it claps twice. The question mark is scaled before it is moved, which keeps
        // its height at 2.3, and it names no parent, so the body's sway leaves it alone.
        return new Model(
            crate
                + dweller.Skin.Plain()
                + dweller.Eyes(0.19f, apart: 27, up: 20, iris: Amber)
                + tongue
                + limbs.Mirrored()
        )
            .Part("lid", lid.Turned(-42).At(0, 1.14f, -0.58f), new(0, 1.14f, -0.58f), "body")
            .Part("question", question.Glow(Yellow, 0.7f).Scaled(0.8f).At(0, 2.3f, 0.1f), new(0, 2.3f, 0.1f))
            .Idle(
                2.8f,
                Turn("lid", (0.55f, 0, 0, 0), (0.63f, 12, 0, 0), (0.7f, -8, 0, 0), (0.78f, 12, 0, 0), (0.9f, 0, 0, 0)),
                Sway("body", roll: 4, times: 2),
                Sway("question", yaw: 30, roll: 10),
                Bob("question", 0.05f, 2)
            );
    }

    /// <summary>A fox that stalks low under five tails of fire.</summary>
    static Model Emberprowl()
    {
        var head = new Ball(Red, 0.54f, 0.43f, 0.45f).At(0, 1.02f, 0.72f);
        var body =
            Tube((0, 0.72f, 0.35f, 0.36f), (0, 0.8f, -0.1f, 0.31f), (0, 0.95f, -0.5f, 0.36f)).Paint(Red)
            + Fan(3, 26, Drop(0.15f, 0.46f)).Turned(165).At(0, 0.8f, 0.62f).Paint(Cream).NotFar();
        // One foreleg and one hind leg, each from hip to paw; the Model call mirrors and paints
        // them. The last radius about equals its height, 0.12 at 0.12, so the paws touch the
        // ground.
        var legs =
            Tube((0.26f, 0.7f, 0.35f, 0.15f), (0.4f, 0.36f, 0.35f, 0.11f), (0.36f, 0.12f, 0.68f, 0.12f))
            + Tube(
                (0.24f, 0.9f, -0.5f, 0.22f),
                (0.36f, 0.5f, -0.38f, 0.13f),
                (0.38f, 0.3f, -0.65f, 0.09f),
                (0.38f, 0.11f, -0.55f, 0.12f)
            );
        // Snout and nose are sprouted as one piece: the cone ends at 0.28 and the nose ball sits
        // at 0.29, so it stays on the tip whichever way the snout points.
        var face =
            head.Patch(Cream, 38, -34, 38, 26).Mirrored()
            + head.Eyes(0.135f, Mood.Fierce, 29, 8, Amber)
            + head.Sprout(
                Cone(0.19f, 0.28f, 0.07f).Paint(Cream) + Sphere(0.075f).At(0, 0.29f, 0).Paint(Ink).Glossy().Plain(),
                0,
                -18
            )
            + Ear(Leaf, 0.22f, 0.68f, Charcoal, Amber).Turned(roll: -22).At(0.26f, 1.22f, 0.62f).Mirrored()
            + Fan(2, 16, Cone(0.12f, 0.36f)).Turned(roll: -102).At(0.42f, 0.9f, 0.72f).Mirrored().Paint(Cream).NotFar()
            + head.On(Leaf(0.07f, 0.22f), 0, 30).Glow(Yellow).NearOnly();
        // The paint is set on one upright tail before Fan, so the colour follows the length of
        // each tail and not its height in the model. Both branches give Orange at 0.9, which
        // avoids a seam: y 0.45 is halfway from Crimson to Orange, y 1.25 halfway on to Butter.
        var tails = Fan(
            5,
            58,
            Blob((0, 0), (0.12f, 0.4f), (0.29f, 1), (0.2f, 1.38f), (0, 1.75f))
                .Paint(point =>
                    point.Y < 0.9f
                        ? Color.Lerp(Crimson, Orange, point.Y / 0.9f)
                        : Color.Lerp(Orange, Butter, (point.Y - 0.9f) / 0.7f)
                )
                .Glow(0.7f)
        );
        // The tails sway twice a loop with a lag of 0.2, trailing the body's own two sways, while
        // the quicker breathing adds a flicker.
        return new Model(body + legs.Mirrored().Paint(Charcoal, Red).NotFar())
            .Part("head", head.Skin + face, new(0, 0.85f, 0.45f), "body")
            .Part("tails", tails.Turned(-14).At(0, 0.95f, -0.7f), new(0, 0.95f, -0.7f), "body")
            .Idle(
                3,
                Sway("head", yaw: 18),
                Sway("body", yaw: 4, roll: 2, times: 2),
                Sway("tails", roll: 9, times: 2, lag: 0.2f),
                Breathe("tails", 0.04f, 7)
            );
    }

    /// <summary>A woolly ram with great curled horns of ice and a glacier on its back.</summary>
    static Model Glacierhorn()
    {
        var fleece = new Ball(Snow, 0.66f, 0.58f, 0.85f).At(0, 1.05f, -0.3f);
        var head = new Ball(Navy, 0.44f, 0.48f, 0.46f).At(0, 1.58f, 0.62f);
        // Seven tufts go round the fleece about 51.4 degrees apart. The f in 360f matters:
        // whole-number division would give 51 and leave the last gap wider. Each tuft is sunk 0.1
        // into the surface.
        var wool = Repeat(7, i => fleece.On(Sphere(0.32f).At(0, 0, -0.1f), 360f / 7 * i, -8)).Paint(Snow).NotFar();
        // The path goes out, over and back in beneath itself, thinning from 0.2 to 0.04. Its first
        // point lies inside the head ball, so the root shows no gap. Five flat sides give the look
        // of cut ice.
        var horn = Tube(
                (0.22f, 1.9f, 0.55f, 0.2f),
                (0.58f, 2.25f, 0.45f, 0.22f),
                (1.05f, 2.05f, 0.42f, 0.2f),
                (1.12f, 1.55f, 0.52f, 0.16f),
                (0.8f, 1.36f, 0.68f, 0.12f),
                (0.7f, 1.66f, 0.78f, 0.04f)
            )
            .Sides(5)
            .Faceted()
            .Paint(Blue, Ice)
            .Glow(0.3f)
            .Glossy();
        var face =
            head.Patch(Ice, 0, -36, 34, 28)
            + head.Eyes(0.13f, apart: 30, up: 8, iris: Cyan)
            + head.Nose(0.065f, -20)
            + head.Lip(14, -28)
            + (Sphere(0.2f).At(0, 2.02f, 0.76f) + Sphere(0.15f).At(0.2f, 1.96f, 0.8f).Mirrored()).Paint(Snow).NotFar()
            + Crystal(0.11f, 0.42f).Turned(170).At(0, 1.2f, 0.85f).Paint(Ice).NotFar();
        // The bases lie inside the fleece ball, whose top is at 1.63, so the crystals seem to
        // break out of the wool. Lowering the fleece would bare them.
        var glacier =
            Crystal(0.3f, 1.35f).Turned(-10).At(0, 1.4f, -0.35f)
            + (
                Crystal(0.2f, 0.8f).Turned(-20, 0, -26).At(0.25f, 1.35f, -0.5f).Mirrored()
                + Crystal(0.18f, 0.7f).Turned(-45).At(0, 1.3f, -0.75f)
            ).NotFar();
        // The two tracks form one headbutt and share the key times 0.3, 0.55, 0.65 and 0.9: head
        // and body draw back at 0.55 and lunge at 0.65. Change the times in both or they fall out
        // of step.
        return new Model(
            fleece.Skin
                + wool
                + glacier.Paint(Blue, Ice).Glow(0.3f).Glossy()
                + FourOf(Leg(0.15f, 0.7f, Navy, Cyan), 0.36f, 0.2f, -0.72f)
        )
            .Part("head", head.Skin + horn.Mirrored() + face, new(0, 1.25f, 0.35f), "body")
            .Idle(
                3.2f,
                Turn("head", (0, 0, 0, 0), (0.3f, 0, 10, 4), (0.55f, -12, 0, 0), (0.65f, 24, 0, 0), (0.9f, 0, 0, 0)),
                Shift("body", (0.3f, 0, 0, 0), (0.55f, 0, 0, -0.12f), (0.65f, 0, 0, 0.14f), (0.9f, 0, 0, 0))
            );
    }

    /// <summary>A clockwork owl with cogs for spectacles and a key in its back.</summary>
    static Model Gearowl()
    {
        var body = new Ball(Wood, 0.68f, 0.75f, 0.6f).At(0, 0.9f, 0);
        var head = new Ball(Wood, 0.76f, 0.56f, 0.58f).At(0, 1.85f, 0.02f);
        // Cog and eye are built at the origin facing z, so the yaw of 16 that follows turns them
        // in place before they are moved to the face and mirrored.
        var eye =
            Cog(0.39f, 8, 0.14f).Paint(Gold).Glossy().NotFar()
            + Eye(0.23f, iris: Teal).Scaled(1.12f, 1, 1).At(0, 0, 0.08f);
        var face =
            eye.Turned(yaw: 16).At(0.35f, 1.88f, 0.54f).Mirrored()
            + Drop(0.11f, 0.34f).Turned(160).At(0, 1.74f, 0.6f).Paint(Orange)
            + Fan(2, 14, Leaf(0.14f, 0.62f)).Turned(roll: -38).At(0.42f, 2.15f, 0.05f).Mirrored().Paint(Teal);
        // Feathers get shorter and hang lower, with lengths 1.05, 0.97 and 0.89 at rolls of -104,
        // -124 and -144. The small step back in z keeps overlapping blades out of the same plane.
        var wings =
            Repeat(
                    3,
                    i =>
                        Leaf(0.2f, 1.05f - 0.08f * i)
                            .Turned(roll: -104 - 20 * i)
                            .At(0.48f, 1.35f, -0.02f * i)
                            .Paint(i % 2 == 0 ? Teal : Mint)
                )
                .Glossy(0.5f)
                .NotFar() + Sphere(0.15f).At(0.6f, 1.3f, 0.1f).Paint(Gold).NotFar();
        var feet =
            Fan(3, 32, Cone(0.09f, 0.36f, 0.04f)).Lying().At(0.28f, 0.075f, 0.15f).NearOnly()
            + Cylinder(0.09f, 0.3f).At(0.28f, 0.17f, 0.1f).NotFar();
        // The rod runs along z at x 0 and y 1, in line with the pivot, so a roll spins the key on
        // its own shaft. Mirroring one ring gives both halves of the grip.
        var key =
            Rod(new(0, 1, -0.5f), new(0, 1, -1), 0.06f)
            + (Cylinder(0.22f, 0.08f) + Cylinder(0.1f, 0.1f).Paint(Cocoa).NearOnly()).At(0.21f, 1, -1.05f).Mirrored();
        // Both spins are whole turns, one forward and two backward, so cog and key end as they
        // began. The head repeats each pose in two keys to hold it, then snaps to the next in 0.04
        // of the loop, like clockwork.
        return new Model(
            body.Skin.Glossy(0.5f) + body.Patch(Cream, 0, -6, 44, 46) + (wings + feet.Paint(Gold)).Mirrored()
        )
            .Part("head", head.Skin.Glossy(0.5f) + face, new(0, 1.5f, 0), "body")
            .Part(
                "cog",
                Cog(0.3f, 7, 0.16f).At(0, 0.85f, 0.6f).Paint(Teal).NotFar()
                    + Lens(0.1f, 0.06f).At(0, 0.85f, 0.68f).Paint(Gold),
                new(0, 0.85f, 0.6f),
                "body"
            )
            .Part("key", key.Paint(Gold).Glossy().NotFar(), new(0, 1, -0.5f), "body")
            .Idle(
                4,
                Spin("cog", roll: 360),
                Spin("key", roll: -720),
                Turn(
                    "head",
                    (0.2f, 0, 0, 0),
                    (0.24f, 0, 40, 0),
                    (0.45f, 0, 40, 0),
                    (0.49f, 0, 0, 18),
                    (0.7f, 0, 0, 18),
                    (0.74f, 0, -35, 0),
                    (0.94f, 0, -35, 0),
                    (0.98f, 0, 0, 0)
                )
            );
    }

    /// <summary>A mountain of an ape, snow on its peaks, resting on knuckles of amber.</summary>
    static Model Cragknuckle()
    {
        var head = new Ball(Slate, 0.48f, 0.46f, 0.42f).At(0, 1.72f, 0.55f);
        var muzzle = new Ball(Sand, 0.34f, 0.22f, 0.22f).At(0, 1.52f, 0.82f);
        var torso =
            Ellipsoid(0.85f, 0.8f, 0.62f).Sides(8).Faceted().At(0, 1.3f, -0.05f).Paint(Charcoal, Slate)
            + Rock(0.3f, 0.3f, 0.16f).At(0.25f, 1.08f, 0.42f).Mirrored().Paint(Stone).NotFar()
            + Leg(0.24f, 0.8f, Charcoal, Stone).At(0.36f, 0, -0.3f).Mirrored();
        // The middle peak stands on the line of symmetry, so only the smaller shoulder peak is
        // mirrored.
        var peaks =
            Peak(0.55f, 1.15f).At(0, 1.7f, -0.22f)
            + Peak(0.38f, 0.75f).Turned(roll: -14).At(0.55f, 1.7f, -0.15f).Mirrored().NotFar();
        // The fist is 0.55 high with its centre at 0.28, so it rests on the ground. The crystals
        // at x 0.88, 1.1 and 1.32 are centred on its 1.1; shift the fist and they must shift too.
        var arm =
            Rock(0.42f, 0.42f, 0.42f).At(0.92f, 1.58f, 0.1f).Paint(Slate)
            + Ellipsoid(0.3f, 0.14f, 0.3f).Turned(roll: -22).At(1, 1.85f, 0.1f).Paint(Grass).NotFar()
            + Cone(0.36f, 1, 0.24f)
                .Sides(6)
                .Faceted()
                .Turned(-12, 0, 6)
                .At(1.1f, 0.45f, 0.38f)
                .Paint(Charcoal, Slate)
                .NotFar()
            + Box(0.72f, 0.55f, 0.66f, 0.14f).Faceted().At(1.1f, 0.28f, 0.42f).Paint(Stone)
            + Repeat(3, i => Crystal(0.11f, 0.3f).Turned(70).At(0.88f + 0.22f * i, 0.34f, 0.68f))
                .Glow(Amber, 0.6f)
                .NearOnly();
        var face =
            head.Patch(Sand, 20, 6, 28, 30).Mirrored()
            + head.Eyes(0.1f, Mood.Bead, 22, 8, Amber)
            + muzzle.Skin
            + muzzle.Smile(34, -2, 18)
            + muzzle.On(Lens(0.03f, 0.02f), 12, 32).Mirrored().Paint(Ink)
            + Box(0.66f, 0.12f, 0.2f, 0.05f).At(0, 2, 0.82f).Paint(Charcoal).NotFar()
            + Sphere(0.12f).At(0.48f, 1.72f, 0.55f).Mirrored().Paint(Sand).NotFar()
            + Flower(0.14f, Pink, Yellow).Turned(-20).At(0.24f, 2.18f, 0.72f);
        // Each arm rises over 0.2 of the loop and falls in 0.06, which gives the blow its weight.
        // The second begins at 0.35, just as the first lands at 0.36.
        return new Model(torso + peaks)
            .Part("head", head.Skin + face, new(0, 1.55f, 0.35f), "body")
            .Pair("arm", arm, new(0.85f, 1.58f, 0.1f), "body")
            .Idle(
                3,
                Breathe("body", 0.02f),
                Sway("head", yaw: 12),
                Turn("armR", (0.1f, 0, 0, 0), (0.3f, -32, 0, 0), (0.36f, 0, 0, 0)),
                Turn("armL", (0.35f, 0, 0, 0), (0.55f, -32, 0, 0), (0.61f, 0, 0, 0))
            );

        // Makes a stone stump with a white cap. The cap starts at 0.52 of the height, under the
        // stump's top at 0.55, and ends at 0.52 + 0.48 = 1, so the peak is exactly as tall as
        // asked. At radius 0.55 the cap is 0.275 wide at its foot against the stump's 0.2475, so
        // it overhangs like snow.
        static Shape Peak(float radius, float height) =>
            (
                Cone(radius, height * 0.55f, radius * 0.45f).Paint(Stone)
                + Cone(radius * 0.5f, height * 0.48f).At(0, height * 0.52f, 0).Paint(White)
            )
                .Sides(5)
                .Faceted();
    }
}
