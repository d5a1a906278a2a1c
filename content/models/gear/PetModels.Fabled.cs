/*
 * Builds the hoofed, many-headed and winged pets from balls, tubes and the helpers that this class
 * shares. The deer and the unicorn are raised by Leggy and go through Walker, which hangs a head
 * and a tail on the body. The winged ones go through Flier, where head, body and tail are one
 * shape and just the wings move apart from it. The two small dragons share the wingless shape from
 * Whelp, and the four-headed one puts its parts together by itself.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

// The hoofed and the winged.
static partial class PetModels
{
    /// <summary>How much higher than a dog's the back of a hoofed pet is.</summary>
    const float Leggy = 0.16f;

    /// <summary>
    /// The legs are 0.44 long to match Leggy: a trunk raised by 0.16 has its underside at 0.29, so
    /// their tops end inside it. A change to Leggy calls for a new length here.
    /// </summary>
    static Shape Hooves(Color coat, Color hoof) => FourOf(Leg(0.062f, 0.44f, coat, hoof), 0.13f, 0.12f, -0.27f);

    /// <summary>
    /// A tilt of 68 lays the ears almost level, pointing out to the sides.
    /// </summary>
    static Shape SideEars(Ball head, Color lining) => Ears(head, Ear(Leaf, 0.1f, 0.32f, head.Coat, lining), 68, 0.24f);

    /// <summary>
    /// The wing has to be drawn with its root at the origin, since the shoulder serves both as the
    /// place it is moved to and as the pivot it beats about.
    /// </summary>
    static Model Flier(Shape body, Shape wing, Vector3 shoulder) =>
        new Model(body).Pair("wing", wing.At(shoulder), shoulder, "body");

    /// <summary>
    /// The antlers and the tail are placed by plain numbers that already include the raised back,
    /// such as 0.58 for a tail at 0.42 + 0.16. They don't follow when Leggy changes.
    /// </summary>
    static Model Stag()
    {
        // Head and trunk take the same lift that Walker gets below, or the pivots would part from
        // the shapes.
        var (head, trunk) = (Head(Wood, Leggy), Trunk(Wood, Leggy));
        // The beam is followed by two tines that start on its curve, near its second point and
        // between its second and third. One side is drawn, and the other comes from Mirrored.
        var antler =
            Tube(
                (0.12f, 1.12f, 0.2f, 0.045f),
                (0.26f, 1.34f, 0.16f, 0.042f),
                (0.5f, 1.46f, 0.14f, 0.04f),
                (0.6f, 1.68f, 0.16f, 0.03f)
            )
            + Tube((0.24f, 1.32f, 0.16f, 0.04f), (0.2f, 1.58f, 0.2f, 0.03f))
            + Tube((0.42f, 1.42f, 0.14f, 0.04f), (0.39f, 1.68f, 0.14f, 0.03f));
        // The flank spots alternate between heights of 20 and 42 while moving back from 75 to 141,
        // four on each side.
        return Walker(
            trunk.Skin
                + trunk.Patch(Cream, 0, -8, 40, 48)
                + Repeat(4, i => trunk.Patch(Cream, 75 + 22 * i, 20 + 22 * (i % 2), 8, 10)).Mirrored()
                + Hooves(Wood, Cocoa)
                + Collar(Green, 0.5f + Leggy),
            head.Skin
                + Snout(Muzzle(head, Cream, 0.14f))
                + head.Eyes(0.075f, Mood.Bead, 31, 5, Tan)
                + SideEars(head, Cream)
                + antler.Mirrored().Paint(Sand),
            Leaf(0.1f, 0.26f).Turned(pitch: -40).At(0, 0.58f, -0.38f).Paint(Cream),
            Leggy
        );
    }

    /// <summary>A fawn made of the night sky, with the moon between its horns and a breeze for a tail.</summary>
    static Model NightwindDeer()
    {
        var (head, trunk) = (Head(Navy, Leggy), Trunk(Navy, Leggy));
        var horn =
            Tube((0.13f, 1.12f, 0.2f, 0.04f), (0.31f, 1.3f, 0.16f, 0.035f), (0.3f, 1.58f, 0.08f, 0.02f))
            + Tube((0.3f, 1.3f, 0.16f, 0.03f), (0.48f, 1.42f, 0.12f, 0.018f));
        // A crescent drawn around the origin: the outline runs down the outer curve and returns
        // along the inner one. It gets its place between the horns and its glow later.
        var moon = SoftSlab(
            0.05f,
            (0.06f, 0.16f),
            (-0.1f, 0.11f),
            (-0.14f, -0.04f),
            (0, -0.16f),
            (0.15f, -0.08f),
            (0.02f, -0.06f),
            (-0.03f, 0.04f)
        );
        // One wisp of the tail, starting at the origin so that the fan can spread copies from a
        // common root before they are moved to the rump.
        var gust = Tube(
            (0, 0, 0, 0.05f),
            (0, 0.1f, -0.25f, 0.08f),
            (0, 0.34f, -0.4f, 0.06f),
            (0, 0.42f, -0.26f, 0.02f)
        );
        return Walker(
            trunk.Skin
                + trunk.Patch(Lilac, 0, -8, 38, 46)
                + Repeat(3, i => trunk.On(Star(0.055f), 75 + 30 * i, 12 + 24 * (i % 2))).Mirrored().Glow(Butter)
                + Hooves(Navy, Cyan)
                + Collar(Cyan, 0.5f + Leggy),
            head.Skin
                + Snout(Muzzle(head, Lilac, 0.13f))
                + head.Eyes(0.088f, Mood.Bright, 31, 7, Cyan)
                + SideEars(head, Lilac)
                + horn.Mirrored().Glow(Cyan)
                + moon.At(0, 1.44f, 0.16f).Glow(Butter),
            Fan(3, 40, gust).At(0, 0.56f, -0.38f).Paint(Purple, Cyan).Glow(0.6f),
            Leggy
        );
    }

    static Model Unicorn()
    {
        // Indexed by the mane with 0 to 4 and by the tail with 0, 2 and 4, so fewer than five
        // colours would throw.
        Color[] rainbow = [Pink, Amber, Mint, Palette.Sky, Lilac];
        var (head, trunk) = (Head(White, Leggy), Trunk(White, Leggy));
        // Takes the muzzle's place on the head from the helper and replaces its three radii, so
        // the length passed in has no further effect.
        var muzzle = Muzzle(head, Blush, 0.14f) with { Radii = new Vector3(0.18f, 0.12f, 0.14f) };
        // Five tufts run from the crown at 95 down the back of the head to -17, in steps of 28.
        var mane = Repeat(5, i => head.On(Ellipsoid(0.13f, 0.13f, 0.11f), 180, 95 - 28 * i).Paint(rainbow[i]));
        // The rings shrink with the cone. At heights of 0.12 and 0.23 a cone tapering to a point
        // is about 0.051 and 0.033 wide, so radii of 0.055 and 0.035 lie on its surface.
        var horn =
            Cone(0.07f, 0.44f)
            + Repeat(2, i => Torus(0.055f - 0.02f * i, 0.016f).At(0, 0.12f + 0.11f * i, 0).NearOnly());
        // A lock of the tail with its root at the origin. It is copied at yaws of -22, 0 and 22
        // and then moved to the rump, so the three spread from one point.
        var lock1 = Tube(
            (0, 0, 0, 0.04f),
            (0, 0.16f, -0.18f, 0.08f),
            (0, 0, -0.36f, 0.08f),
            (0, -0.22f, -0.42f, 0.025f)
        );
        // The tufts above the brow are placed one by one and not mirrored, as they differ in size
        // and colour.
        return Walker(
            trunk.Skin
                + trunk.On(Star(0.09f), 118, 8).Mirrored().Paint(Magenta)
                + Hooves(White, Gold)
                + Collar(Purple, 0.5f + Leggy),
            head.Skin
                + muzzle.Skin
                + muzzle.On(Faces.Lens(0.018f, 0.01f), 24, 18).Mirrored().Paint(Magenta)
                + muzzle.Smile(26, -10, 14)
                + head.Eyes(0.078f, Mood.Bead, 32, 6, Purple)
                + Ears(head, Ear(Leaf, 0.09f, 0.28f, White, Pink), 28, 0.21f)
                + mane
                + head.On(Ellipsoid(0.15f, 0.09f, 0.07f).Turned(roll: -25), 24, 44).Paint(Pink)
                + head.On(Ellipsoid(0.12f, 0.08f, 0.07f).Turned(roll: 25), -24, 46).Paint(Lilac)
                + head.Sprout(horn.Glow(Gold, 0.3f).Glossy(), 0, 56),
            Repeat(3, i => lock1.Turned(yaw: 22 * (i - 1)).At(0, 0.58f, -0.38f).Paint(rainbow[2 * i])),
            Leggy
        );
    }

    /// <summary>A hydra hatchling whose four heads never agree. Two of them wag, as a tail would.</summary>
    static Model FourHead()
    {
        // Lower and wider than the shared Trunk, and without a lift.
        var trunk = new Ball(Green, 0.36f, 0.27f, 0.38f).At(0, 0.32f, -0.04f);
        // Both groups of heads turn about this point, close to where the necks leave the trunk, so
        // the necks stay joined to it as they swing.
        var root = new Vector3(0, 0.4f, 0.08f);
        // The heads are split crosswise: each group has a high inner neck on one side and a low
        // outer one on the other. When the groups move differently, neighbouring heads part.
        return new Model(
            trunk.Skin
                + trunk.Patch(Butter, 0, -8, 42, 44)
                + FourOf(Leg(0.1f, 0.22f, Green, Lime), 0.22f, 0.14f, -0.22f)
                + Tube((0, 0.3f, -0.3f, 0.14f), (0, 0.22f, -0.6f, 0.08f), (0.1f, 0.36f, -0.78f, 0.03f)).Paint(Green)
                + Collar(Purple, 0.47f, 0.07f, 0.27f)
        )
            .Part(
                "head",
                Hydra(0.25f, 1.14f, 0.06f, Lime, Mood.Bright) + Hydra(-0.52f, 0.72f, 0.24f, Teal, Mood.Sleepy),
                root,
                "body"
            )
            .Part(
                "heads",
                Hydra(-0.26f, 1.1f, 0.04f, Grass, Mood.Fierce) + Hydra(0.52f, 0.74f, 0.24f, Mint, Mood.Happy),
                root,
                "body"
            );

        // Makes one neck with its head from the head's position alone. The neck leaves the trunk
        // at 0.3 of x and bows outwards through 0.8 of it: for x -0.52 and y 0.72 it passes x
        // -0.156, then -0.416 at a height of about 0.52, and ends in the head.
        static Shape Hydra(float x, float y, float z, Color coat, Mood mood)
        {
            var head = new Ball(coat, 0.2f, 0.175f, 0.2f).At(x, y, z);
            // The neck shades from the trunk's green into the head's own coat, which hides the
            // joint. The happy head gets a grin, and the others get a smile whose last value is -6
            // for the fierce one and 10 otherwise.
            return Tube(
                        (x * 0.3f, 0.42f, 0.06f, 0.09f),
                        (x * 0.8f, y * 0.72f, z - 0.08f, 0.07f),
                        (x, y, z - 0.04f, 0.07f)
                    )
                    .Paint(Green, coat)
                + head.Skin
                + head.Eyes(0.062f, mood, 30, 12, Orange)
                + (mood == Mood.Happy ? head.Grin(0.06f) : head.Smile(24, -18, mood == Mood.Fierce ? -6 : 10))
                + head.Sprout(Cone(0.045f, 0.15f), 60, 58).Paint(Orange)
                + head.Sprout(Cone(0.045f, 0.15f), -60, 58).Paint(Orange);
        }
    }

    static Model FairyButterfly()
    {
        var head = new Ball(Butter, 0.26f, 0.23f, 0.23f).At(0, 0.92f, 0.08f);
        var feeler =
            Tube((0.07f, 1.1f, 0.08f, 0.015f), (0.12f, 1.28f, 0.1f, 0.015f), (0.2f, 1.34f, 0.14f, 0.015f)).Paint(Plum)
            + Star(0.07f).At(0.21f, 1.36f, 0.14f).Glow(Yellow);
        // Both lobes grow from the origin, the large one rolled by -52 and the small one by -122,
        // so they meet at the shoulder where Flier attaches them.
        var wing =
            Lobe(0.25f, 0.8f, Magenta, Pink).Turned(roll: -52) + Lobe(0.18f, 0.55f, Purple, Cyan).Turned(roll: -122);
        // The face and feelers belong to the body here, as a flier has no head part of its own.
        return Flier(
            Drop(0.16f, 0.5f).Turned(pitch: 195).At(0, 0.76f, 0.04f).Paint(Purple, Lilac)
                + Sphere(0.05f).At(0.15f, 0.6f, 0.12f).Mirrored().Paint(Butter)
                + Collar(Pink, 0.71f, 0.04f, 0.12f)
                + head.Skin
                + head.Eyes(0.062f, Mood.Bead, 30, 0, Magenta)
                + head.Cheeks(0.05f)
                + head.Smile()
                + head.Patch(Lilac, 180, 55, 80, 88)
                + feeler.Mirrored(),
            wing,
            new(0.05f, 0.7f, -0.14f)
        );

        // The spot scales with the lobe. For a width of 0.25 and a length of 0.8 it lies 0.544
        // from the root and is 0.1125 by 0.1375 in half-size. Just the petal is flattened, since
        // the scaling is applied before the spot is added.
        static Shape Lobe(float width, float length, Color root, Color tip) =>
            Petal(width, length).Scaled(1, 1, 0.4f).Paint(root, tip).Glow(0.4f)
            + Ellipsoid(width * 0.45f, width * 0.55f, width * 0.2f).At(0, length * 0.68f, 0).Glow(Butter, 0.7f);
    }

    /// <summary>
    /// The fourth colour given to Whelp tints both the eyes and the collar.
    /// </summary>
    static Model WhiteDragon() =>
        Flier(
            Whelp(Snow, Ice, Palette.Sky, Blue, Mood.Bead),
            DragonWing(0.66f, Snow, Palette.Sky),
            new(0.14f, 0.66f, -0.16f)
        );

    /// <summary>A little sun of a dragon, crowned and feathered.</summary>
    static Model EmpyreanDragon() =>
        Flier(
            Whelp(Crimson, Gold, Gold, Cyan, Mood.Bright)
                + (Torus(0.44f, 0.035f).Lying() + Fan(7, 96, Cone(0.055f, 0.19f).At(0, 0.45f, 0)))
                    .At(0, 1.08f, -0.14f)
                    .Glow(Yellow)
                + Crystal(0.06f, 0.22f).Turned(pitch: 25).At(0, 1.18f, 0.24f).Glow(Cyan, 0.7f)
                + Flame(0.13f, 0.4f, Yellow, Orange).At(0.12f, 0.46f, -0.7f),
            Wing(0.85f, Red, Yellow).Glow(0.4f) + Wing(0.5f, Crimson, Red).At(0, 0, 0.05f),
            new(0.14f, 0.62f, -0.18f)
        );

    /// <summary>A whiskered serpent that rides a cloud with its pearl. Its wings are wisps of that cloud.</summary>
    static Model CelestialDragon()
    {
        var head = new Ball(Teal, 0.29f, 0.24f, 0.26f).At(0, 1.08f, 0.24f);
        var muzzle = Muzzle(head, Mint, 0.15f) with { Radii = new Vector3(0.18f, 0.1f, 0.15f) };
        (float X, float Y, float Z, float Radius)[] coils =
        [
            (0, 1, 0.18f, 0.13f),
            (0, 0.66f, 0.18f, 0.16f),
            (0.1f, 0.48f, -0.1f, 0.15f),
            (0.2f, 0.78f, -0.38f, 0.12f),
            (0.05f, 0.6f, -0.66f, 0.09f),
            (-0.14f, 0.82f, -0.84f, 0.04f),
        ];
        var whisker = Tube(
            (0.14f, 1, 0.52f, 0.016f),
            (0.34f, 1.02f, 0.52f, 0.016f),
            (0.44f, 0.88f, 0.48f, 0.014f),
            (0.56f, 0.92f, 0.44f, 0.01f)
        );
        var antler =
            Tube((0.12f, 1.26f, 0.2f, 0.04f), (0.22f, 1.52f, 0.08f, 0.025f))
            + Tube((0.16f, 1.38f, 0.15f, 0.03f), (0.33f, 1.44f, 0.14f, 0.02f));
        // Four puffs, pushed out by 0.17 and then turned to 45, 135, 225 and 315, form a ring
        // under the coils.
        var cloud = Repeat(4, i => Ellipsoid(0.22f, 0.15f, 0.22f).At(0, 0.3f, 0.17f).Turned(yaw: 45 + 90 * i));
        // The fins take their places from the last three coil points, raised by 0.6 of the radius
        // so that their roots stay sunk in the tube. The first sits at 0.78 + 0.072 = 0.852. They
        // follow changes to those points, but the array has to keep at least six.
        return Flier(
            Tube(coils).Paint(Teal)
                + Repeat(
                        3,
                        i =>
                            Drop(0.06f, 0.2f)
                                .At(coils[i + 3].X, coils[i + 3].Y + coils[i + 3].Radius * 0.6f, coils[i + 3].Z)
                    )
                    .Glow(Gold, 0.4f)
                + cloud.Glow(White, 0.4f)
                + Sphere(0.11f).At(0, 0.58f, 0.4f).Glow(Blush, 0.6f).Glossy()
                + Sphere(0.055f).At(0.12f, 0.58f, 0.35f).Mirrored().Paint(Mint)
                + Collar(Red, 0.84f, 0.19f, 0.14f)
                + head.Skin
                + Nostrils(muzzle)
                + head.Eyes(0.08f, Mood.Bright, 30, 14, Amber)
                + Fan(7, 115, Leaf(0.1f, 0.44f)).At(0, 1.06f, 0.12f).Paint(Coral)
                + (whisker + antler).Mirrored().Glow(Gold, 0.4f),
            (Ellipsoid(0.17f, 0.11f, 0.15f).At(0.16f, 0, 0) + Sphere(0.08f).At(0.34f, 0.04f, 0)).Glow(White, 0.4f),
            new(0.18f, 0.3f, 0)
        );
    }

    /// <summary>
    /// Includes the muzzle's skin, so callers pass the ball and don't add the skin again.
    /// </summary>
    static Shape Nostrils(Ball muzzle) =>
        muzzle.Skin + muzzle.On(Faces.Lens(0.018f, 0.01f), 24, 26).Mirrored().Paint(Ink) + muzzle.Smile(40, -6, 16);

    /// <summary>A hovering baby dragon, without its wings.</summary>
    static Shape Whelp(Color coat, Color belly, Color horns, Color iris, Mood mood)
    {
        // Head and trunk are set for a hovering pose: the trunk's underside is at 0.24 and the
        // feet reach down to about 0.16.
        var head = new Ball(coat, 0.32f, 0.27f, 0.28f).At(0, 0.98f, 0.12f);
        var trunk = new Ball(coat, 0.25f, 0.28f, 0.24f).At(0, 0.52f, 0);
        var horn = Tube((0.16f, 1.17f, 0.08f, 0.06f), (0.24f, 1.32f, 0, 0.045f), (0.24f, 1.44f, -0.1f, 0.015f));
        // Three spikes run down the back at 35, 7 and -21. The tail ends at (0.12, 0.48, -0.7),
        // where EmpyreanDragon sets a flame by plain numbers, so the two have to move together.
        return trunk.Skin
            + trunk.Patch(belly, 0, -12, 42, 50)
            + (Ellipsoid(0.09f, 0.11f, 0.12f).At(0.16f, 0.27f, 0.12f) + Sphere(0.065f).At(0.2f, 0.56f, 0.19f))
                .Mirrored()
                .Paint(coat)
            + Tube((0, 0.42f, -0.12f, 0.14f), (0, 0.3f, -0.45f, 0.08f), (0.12f, 0.48f, -0.7f, 0.035f)).Paint(coat)
            + Repeat(3, i => trunk.Sprout(Cone(0.06f, 0.17f), 180, 35 - 28 * i)).Paint(horns)
            + Collar(iris, 0.73f, 0.05f, 0.17f)
            + head.Skin
            + Nostrils(Muzzle(head, belly) with { Radii = new Vector3(0.18f, 0.11f, 0.14f) })
            + head.Eyes(0.08f, mood, 32, 10, iris)
            + head.Cheeks(0.055f, 54, -16)
            + horn.Mirrored().Paint(horns).Glossy()
            + Fan(2, 18, Leaf(0.06f, 0.22f)).Turned(roll: -78).At(0.28f, 0.99f, 0.06f).Mirrored().Paint(horns).NotFar();
    }
}
