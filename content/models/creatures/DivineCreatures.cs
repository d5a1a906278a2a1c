/*
 * Builds the five divine creatures from simple solids and pairs each finished model with its kind.
 * The builders share one way of working: shapes are placed in a space where y is up and faces look
 * along +z, joined with +, and divided into named parts. A part can be given a pivot and the name
 * of the part it follows. The closing Idle call refers to parts by those same strings, so renaming
 * a part means renaming its motions as well. Balls double as rulers, since eyes, patches and
 * ornaments are placed on them by angle. The builders share no state and can run in any order.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>The Quibblet gods, about 2.9 tall.</summary>
static class DivineCreatures
{
    /// <summary>
    /// Each read runs all five builders again and returns a new array, so a caller that needs the
    /// models more than once should keep the result. The kinds listed are the plain species,
    /// because CreatureModels reduces a variant to its species before the lookup and adds gold,
    /// diamond or rainbow through the material. Its dictionary throws if a kind occurs twice.
    /// </summary>
    public static (QuibbletType, Model)[] All =>
        [
            (QuibbletType.Cloudtusk, Cloudtusk()),
            (QuibbletType.Runebeard, Runebeard()),
            (QuibbletType.Tidestrider, Tidestrider()),
            (QuibbletType.Starkiln, Starkiln()),
            (QuibbletType.Moonray, Moonray()),
        ];

    /// <summary>An elephant that sits on a cloud and flies with its ears.</summary>
    static Model Cloudtusk()
    {
        // The head stays a ball because the eyes and cheeks below are placed on it by angle and
        // follow when it is moved or resized. Trunk, tusks, crown and ears have coordinates of
        // their own and must be moved by hand.
        var head = new Ball(Palette.Sky, 0.62f, 0.58f, 0.56f).At(0, 1.95f, 0.25f);
        var body = new Ball(Palette.Sky, 0.62f, 0.62f, 0.6f).At(0, 1.1f, -0.1f);
        // Each puff is first moved 0.8 out along z and then turned about the upright axis, which
        // sets the six in a ring at 30, 90, 150 degrees and so on. The radius alternates between
        // 0.3 and 0.38 through i % 2, so the rim looks uneven.
        var cloud =
            Ellipsoid(0.9f, 0.32f, 0.8f).At(0, 0.48f, 0)
            + Repeat(6, i => Sphere(0.3f + 0.08f * (i % 2)).At(0, 0.48f, 0.8f).Turned(yaw: 60 * i + 30)).NotFar();
        var legs = Tube((0.36f, 1.25f, 0.25f, 0.18f), (0.38f, 0.88f, 0.55f, 0.2f))
            .Mirrored()
            .Paint(Palette.Sky)
            .NotFar();
        var tusks = Tube((0.28f, 1.66f, 0.62f, 0.09f), (0.48f, 1.48f, 0.92f, 0.085f), (0.7f, 1.68f, 1.12f, 0.02f))
            .Mirrored()
            .Paint(Gold)
            .Glossy()
            .NotFar();
        // Method calls bind tighter than +, so the gold and the gloss reach only the bracketed
        // cones, and the pink glow only the sphere.
        var crown =
            (Cone(0.22f, 0.16f, 0.26f) + Cone(0.08f, 0.2f).At(0, 0.14f, 0.2f).Ring(5).NearOnly())
                .At(0, 2.5f, 0.25f)
                .Paint(Gold)
                .Glossy() + Sphere(0.13f).At(0, 2.72f, 0.25f).Glow(Pink, 0.5f).NotFar();
        var trunk = Tube(
                (0, 1.85f, 0.68f, 0.2f),
                (0, 1.52f, 0.98f, 0.16f),
                (-0.1f, 1.36f, 1.28f, 0.12f),
                (-0.3f, 1.55f, 1.46f, 0.11f)
            )
            .Paint(Palette.Sky);
        var ear =
            Ellipsoid(0.52f, 0.62f, 0.1f).Paint(Palette.Sky)
            + Lens(0.4f, 0.06f).Scaled(1, 1.2f, 1).At(0, 0, 0.065f).Paint(Blush).NotFar();
        // The cloud is part of the unnamed first shape, which the later calls address as "body",
        // so it bobs together with the elephant. Pair takes one ear and makes "earR" and "earL",
        // whose yaws have opposite signs so that they flap as mirror images. The ear pivot at x
        // 0.5 lies near the inner edge, not at the ear's centre of 0.95, which makes it hinge at
        // the head. The trunk likewise turns about the first point of its tube.
        return new Model(
            cloud.Paint(Lilac, White).Glow(0.35f)
                + body.Skin
                + legs
                + head.Skin
                + tusks
                + crown
                + head.Eyes(0.135f, Mood.Bead, 33, 12, Blue)
                + head.Cheeks(0.1f, 52, -8)
        )
            .Pair("ear", ear.Turned(roll: -22).At(0.95f, 2.1f, 0.1f), new(0.5f, 2, 0.1f), "body")
            .Part("trunk", trunk, new(0, 1.85f, 0.68f), "body")
            .Idle(
                2.6f,
                Bob("body", 0.1f),
                Sway("earR", yaw: 22, times: 2),
                Sway("earL", yaw: -22, times: 2),
                Sway("trunk", pitch: 10, yaw: 12)
            );
    }

    /// <summary>An old sprite who is mostly hat and beard, with rune stones in orbit.</summary>
    static Model Runebeard()
    {
        var head = new Ball(Lilac, 0.52f, 0.44f, 0.46f).At(0, 1.55f, 0.1f);
        var robe =
            Blob((0.72f, 0), (0.62f, 0.5f), (0.42f, 1.2f), (0, 1.4f)).Paint(Navy, Blue)
            + Tube((0.4f, 1.1f, 0, 0.15f), (0.85f, 0.98f, 0.25f, 0.19f)).Mirrored().Paint(Blue).NotFar()
            + Sphere(0.13f).At(1, 1, 0.36f).Mirrored().Paint(Lilac).NotFar();
        // Drawn around its own origin so that the one rune can be scaled, turned and placed twice:
        // enlarged on the beard and at normal size on the orbiting stones.
        var rune = Tube(
            (0, 0, 0, 0.025f),
            (0.06f, 0.05f, 0, 0.025f),
            (-0.02f, 0.13f, 0, 0.025f),
            (-0.1f, 0, 0, 0.025f),
            (0, -0.12f, 0, 0.025f),
            (0.1f, -0.08f, 0, 0.025f)
        );
        var beard =
            (
                Leaf(0.5f, 1.4f).Turned(168)
                + Leaf(0.24f, 0.85f).Turned(170, 0, 14).At(-0.3f, 0.08f, -0.06f).Mirrored().NotFar()
            )
                .At(0, 1.45f, 0.44f)
                .Paint(Silver, White)
            + rune.Scaled(1.4f).Turned(-10).At(0, 0.88f, 0.74f).Glow(Blue).NearOnly()
            + Leaf(0.12f, 0.48f).Turned(roll: -108).At(0.02f, 1.38f, 0.64f).Mirrored().Paint(White).NotFar();
        // The hat is modelled with its brim at height 0 and is tilted and lifted to 1.88 only when
        // it joins the head part. Heights in here are therefore measured from the brim.
        var hat =
            Cylinder(0.85f, 0.07f, 0.03f).Paint(Navy)
            + Lathe((0.48f, 0), (0.28f, 0.5f)).Paint(Blue)
            + Tube((0, 0.42f, 0, 0.29f), (-0.08f, 0.8f, 0, 0.17f), (-0.36f, 1, 0, 0.09f), (-0.58f, 0.85f, 0, 0.03f))
                .Paint(Blue)
            + Lathe((0.5f, 0.03f), (0.44f, 0.19f), (0.38f, 0.19f)).Paint(Gold).NotFar()
            + Star(0.14f).At(-0.62f, 0.72f, 0).Glow(Yellow).NotFar();
        // At height 1 the rod has reached x 1.05, about 0.08 from the centre of the robe's hand at
        // (1, 1, 0.36). That is within the hand's radius of 0.13, so the staff looks gripped. Move
        // both together.
        var staff =
            Rod(new(1.02f, 0, 0.42f), new(1.08f, 1.9f, 0.42f), 0.05f).Paint(Bark)
            + Crystal(0.17f, 0.55f).At(1.08f, 1.85f, 0.42f).Paint(Cyan, White).Glow().NotFar();
        // The stones end up at yaws of -55, 65 and 185 degrees and at heights of 0.5, 0.62 and
        // 0.74. Moving out to 1.3 has to come before the yaw, or they would turn on the spot and
        // share one place. The rune is set 0.07 forward, half the box's depth of 0.14, which puts
        // it on the front face.
        var stones = Repeat(
                3,
                i =>
                    (
                        Box(0.32f, 0.48f, 0.14f, 0.05f).Paint(Slate)
                        + rune.Turned(roll: 180 * i).At(0, 0, 0.07f).Glow(Cyan).NearOnly()
                    )
                        .At(0, 0.5f + 0.12f * i, 1.3f)
                        .Turned(yaw: 120 * i - 55)
            )
            .NotFar();
        var face =
            head.Eyes(0.12f, Mood.Bead, 28, 8, Cyan)
            + head.Nose(0.15f, -12, Purple)
            + head.On(Leaf(0.07f, 0.3f).Turned(roll: -100).At(-0.08f, 0, 0.04f), 24, 32)
                .Mirrored()
                .Paint(White)
                .NearOnly()
            + Ear(Leaf, 0.18f, 0.62f, Lilac, Pink).Turned(roll: -98).At(0.42f, 1.58f, 0.05f).Mirrored().NotFar();
        // Beard, face and hat belong to the head part and nod as one piece, while the staff stays
        // with the robe and its hand. The stones name no parent, so the breathing of the body does
        // not reach them. A spin of a full 360 ends where it began, which lets the cycle repeat
        // without a jump.
        return new Model(robe + staff)
            .Part("head", head.Skin + face + beard + hat.Turned(-14).At(0, 1.88f, 0.02f), new(0, 1.3f, 0.1f), "body")
            .Part("stones", stones)
            .Idle(
                7,
                Spin("stones", yaw: 360),
                Bob("stones", 0.1f, 3),
                Sway("head", yaw: 6, roll: 4, times: 2),
                Breathe("body", 0.02f, 2)
            );
    }

    /// <summary>A seahorse that rears from a whirl of spray.</summary>
    static Model Tidestrider()
    {
        var head = new Ball(Teal, 0.44f, 0.42f, 0.46f).At(0, 2.25f, 0.15f);
        var belly = new Ball(Teal, 0.42f, 0.55f, 0.44f).At(0, 1.4f, 0.15f);
        var spine = Tube(
                (0, 2.1f, 0, 0.26f),
                (0, 1.5f, 0.02f, 0.3f),
                (0, 0.95f, -0.02f, 0.27f),
                (0, 0.55f, 0.05f, 0.18f),
                (0, 0.36f, 0.38f, 0.13f),
                (0, 0.58f, 0.6f, 0.09f),
                (0, 0.7f, 0.42f, 0.05f)
            )
            .Paint(Teal);
        // The three ribs lie 22 degrees apart, and the middle point of each is 4 degrees lower
        // than its ends, so they sag: the first runs from -22 through -26 back to -22.
        var ribs =
            belly.Patch(Butter, 0, 0, 42, 55)
            + Repeat(3, i => belly.Line(Amber, 0.028f, (-34, 22 * i - 22), (0, 22 * i - 26), (34, 22 * i - 22)));
        // The snout is modelled upright from height 0 and then planted on the head. Lip and dark
        // opening sit at 0.44, the height of the last lathe point, and must move with it if the
        // snout gets longer.
        var snout = head.Sprout(
            Lathe((0.2f, 0), (0.12f, 0.26f), (0.18f, 0.44f)).Paint(Teal)
                + Torus(0.14f, 0.05f).At(0, 0.44f, 0).Paint(Mint).NotFar()
                + Disc(0.15f).At(0, 0.44f, 0).Paint(Navy),
            0,
            -18
        );
        // The order of the two turns matters. The yaw of 90 first brings the fan into the plane
        // that divides left from right, and the pitch then leans it back along the head. Swapped,
        // it would lean to one side.
        var crest =
            Fan(5, 62, Leaf(0.14f, 0.62f).At(0, 0.2f, 0).Paint(Magenta, Coral))
                .Turned(yaw: 90)
                .Turned(-45)
                .At(0, 2.25f, 0.05f)
                .NotFar()
            + Sphere(0.1f).At(0, 2.62f, 0.42f).Paint(White).Glossy()
            + Fan(3, 26, Leaf(0.09f, 0.42f))
                .Turned(roll: -65)
                .At(0.36f, 2.3f, -0.02f)
                .Mirrored()
                .Paint(Coral)
                .NearOnly();
        var spray =
            Petal(0.24f, 0.72f).Paint(Blue, Ice).Turned(48).At(0, 0.04f, 0.5f)
            + Sphere(0.07f).At(0, 0.7f, 1.14f).Paint(Ice).NearOnly();
        var wave = Cone(0.85f, 0.2f, 0.6f).Paint(Blue, Cyan) + spray.Ring(8).NotFar();
        // The model starts empty and names "body" itself, because the wave has to spin while the
        // seahorse above it does not. With the wave as its parent, the body would be whirled round
        // too.
        return new Model()
            .Part("wave", wave.Glossy())
            .Part(
                "body",
                head.Skin
                    + belly.Skin
                    + spine
                    + ribs
                    + snout
                    + crest
                    + head.Eyes(0.135f, apart: 40, up: 14, iris: Navy)
                    + head.Cheeks(0.07f, 56, -16),
                new(0, 0.5f, 0)
            )
            .Pair("fin", Wing(1, Magenta, Peach).At(0.25f, 1.55f, -0.1f), new(0.25f, 1.55f, -0.1f), "body")
            .Idle(
                6,
                Spin("wave", yaw: 360),
                Sway("body", pitch: 6, times: 3),
                Bob("body", 0.08f, 3, 0.25f),
                Sway("finR", yaw: 22, times: 9),
                Sway("finL", yaw: -22, times: 9)
            );
    }

    /// <summary>A tortoise whose shell is a kiln, in which stars are fired.</summary>
    static Model Starkiln()
    {
        // Only a ruler, whose own skin is not drawn. The visible dome repeats its radii of 1, 1.15
        // and 1 and its centre, so doors and bricks placed by angle land on the dome. Change both
        // together.
        var shell = new Ball(Coral, 1, 1.15f, 1).At(0, 0.5f, -0.25f);
        var head = new Ball(Sand, 0.48f, 0.42f, 0.44f).At(0, 0.92f, 1.02f);
        var kiln =
            Dome(1).Scaled(1, 1.15f, 1).At(shell.Center).Paint(Crimson, Coral)
            + Torus(0.98f, 0.12f).At(shell.Center).Paint(Gold).Glossy().NotFar()
            + (
                Lathe((0.38f, 1.5f), (0.27f, 2)).Paint(Coral)
                + Cylinder(0.38f, 0.16f).At(0, 2.03f, 0).Paint(Gold).Glossy()
            ).At(0, 0, -0.25f)
            + Repeat(
                    5,
                    i =>
                        shell.On(
                            Cylinder(0.25f, 0.08f).Lying().Paint(Gold)
                                + Dot(0.2f).At(0, 0, 0.05f).Paint(Navy)
                                + Star(0.17f).At(0, 0, 0.06f).Glow(Yellow).NearOnly(),
                            72 * i + 36,
                            30
                        )
                )
                .NotFar();
        // Bricks stand at yaws 0, 72, 144 and so on, halfway between the doors, which start at 36
        // with the same step.
        var bricks = Repeat(
                5,
                i => shell.On(Box(0.3f, 0.14f, 0.06f), 72 * i, 48) + shell.On(Box(0.3f, 0.14f, 0.06f), 72 * i, 22)
            )
            .Paint(Peach)
            .NearOnly();
        var neck = Tube((0, 0.5f, 0.5f, 0.26f), (0, 0.75f, 0.92f, 0.24f)).Paint(Sand).NotFar();
        // The small stars circle the upright axis through the origin at yaws 60, 180 and 300. The
        // whole group is shifted to z -0.25 later, in line with its pivot, so that it spins around
        // the chimney.
        var stars =
            Star(0.36f).At(0, 2.8f, 0).Glow(Yellow)
            + Repeat(3, i => Star(0.16f).Turned(yaw: 40).At(0, 2.2f + 0.14f * i, 0.72f).Turned(yaw: 120 * i + 60))
                .Glow(Butter)
                .NotFar();
        return new Model(
            kiln
                + bricks
                + FourOf(Leg(0.25f, 0.52f, Sand, Tan), 0.62f, 0.3f, -0.8f)
                + Cone(0.14f, 0.4f).Turned(-100).At(0, 0.42f, -1.15f).Paint(Sand).NotFar()
        )
            .Part(
                "head",
                head.Skin
                    + neck
                    + head.Eyes(0.12f, Mood.Bead, 30, 10, Orange)
                    + head.Grin(0.13f, -16)
                    + head.Cheeks(0.08f, 48, -12, Coral),
                new(0, 0.5f, 0.5f),
                "body"
            )
            .Part("fire", Flame(0.26f, 0.52f, Purple, Cyan).At(0, 2, -0.25f), new(0, 2, -0.25f), "body")
            .Part("stars", stars.At(0, 0, -0.25f), new(0, 2.5f, -0.25f), "body")
            .Idle(
                5,
                Spin("stars", yaw: 360),
                Bob("stars", 0.08f, 2),
                Breathe("fire", 0.2f, 12),
                Breathe("body", 0.025f, 2),
                Sway("head", yaw: 14)
            );
    }

    /// <summary>A manta of the night sky that carries the crescent moon.</summary>
    static Model Moonray()
    {
        var body = new Ball(Navy, 0.62f, 0.42f, 0.75f).At(0, 1.15f, 0.1f);
        var face =
            body.Patch(Snow, 0, -48, 60, 50)
            + body.Eyes(0.15f, apart: 30, up: 18, iris: Purple)
            + body.Smile(14, -12, 10)
            + body.Cheeks(0.08f, 40, -14)
            + Tube((0.42f, 1.1f, 0.5f, 0.12f), (0.55f, 1, 0.85f, 0.1f), (0.42f, 0.88f, 1.02f, 0.05f))
                .Mirrored()
                .Paint(Lilac)
                .NotFar();
        var tail =
            Tube(
                    (0, 1.05f, -0.5f, 0.16f),
                    (0, 0.7f, -0.95f, 0.09f),
                    (0.2f, 0.35f, -0.8f, 0.06f),
                    (0.55f, 0.3f, -0.45f, 0.035f)
                )
                .Paint(Navy)
                .NotFar() + Star(0.2f).At(0.66f, 0.32f, -0.4f).Glow(Butter).NotFar();
        // The wing is drawn flat, with x running from root to tip, and painted before it is
        // turned, so the colour goes from navy at x 0 to purple at x 1. The smaller a star, the
        // more it is stretched through the sail: radius times stretch stays near 0.5 (0.52, 0.48
        // and 0.49).
        var sail =
            SoftSlab(0.12f, (0, 0.5f), (0.5f, 0.52f), (1.15f, 0.28f), (1.12f, 0.1f), (0.6f, -0.2f), (0, -0.62f))
                .Paint(point => Color.Lerp(Navy, Purple, point.X))
            + Tube((0.1f, 0.5f, 0, 0.08f), (0.55f, 0.52f, 0, 0.08f), (1.18f, 0.24f, 0, 0.05f))
                .Glow(Lilac, 0.6f)
                .NotFar()
            + (
                Star(0.13f).Scaled(1, 1, 4).At(0.48f, 0.16f, 0)
                + Star(0.08f).Scaled(1, 1, 6).At(0.82f, 0.22f, 0)
                + Star(0.07f).Scaled(1, 1, 7).At(0.3f, -0.16f, 0)
            )
                .Glow(Butter)
                .NearOnly();
        var moon =
            Tube(
                    (-0.38f, 0.56f, 0, 0.02f),
                    (-0.62f, 0.1f, 0, 0.13f),
                    (-0.38f, -0.38f, 0, 0.21f),
                    (0.15f, -0.48f, 0, 0.19f),
                    (0.55f, -0.2f, 0, 0.1f),
                    (0.64f, 0.12f, 0, 0.02f)
                )
                .Paint(Gold, Butter)
                .Glow(0.8f) + Star(0.2f, 4, 0.35f).At(0.08f, 0.16f, 0).Glow(White).NotFar();
        // The stars on the back shrink from 0.14 to 0.1 while stepping down from 80 to 28 degrees.
        // Wings and moon name the body as parent and rise with its bob, and the moon is drawn
        // around its own origin, so it rocks in place.
        return new Model()
            .Part(
                "body",
                body.Skin
                    + face
                    + tail
                    + Repeat(3, i => body.On(Star(0.14f - 0.02f * i), 180, 80 - 26 * i)).Glow(Butter).NearOnly(),
                body.Center
            )
            .Pair("wing", sail.Turned(-42).Turned(roll: 10).At(0.35f, 1.15f, -0.05f), new(0.35f, 1.15f, 0), "body")
            .Part("moon", moon.At(0, 2.32f, -0.1f), new(0, 2.32f, -0.1f), "body")
            .Idle(
                3.2f,
                Bob("body", 0.14f, lag: 0.3f),
                Sway("wingR", roll: 18),
                Sway("wingL", roll: -18),
                Sway("moon", yaw: 14, roll: 8, lag: 0.5f)
            );
    }
}
