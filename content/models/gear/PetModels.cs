/*
 * Builds one model for each pet listed in its two tables, one for walkers and one for fliers, when
 * the class is initialised. The builders start from common balls for head and trunk, add paws, a
 * collar, a snout and ears from small helpers, and hand three shapes to Walker, which joins them
 * at the neck and the rump. Shapes are given where they stand in the finished pet, and the pivots
 * just say what they turn about. Pets with unusual bodies replace single helpers by their own
 * shapes but keep the same pivots.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>
/// The pets: about 1.1 tall, and told from wild creatures by a collar with a golden tag. Those that walk have the parts
/// "body", "head" and "tail"; those that fly have wings in place of the last two.
/// </summary>
static partial class PetModels
{
    /// <summary>
    /// Neck and Rump have to stay above the tables. Static fields are set in the order of the text,
    /// and building the walkers reads both, so below the tables they would still be zero vectors.
    /// </summary>
    static readonly Vector3 Neck = new(0, 0.5f, 0.18f);
    static readonly Vector3 Rump = new(0, 0.42f, -0.4f);

    /// <summary>
    /// The keys don't always match the builders' names, so go by the table when looking for a pet's
    /// model. A type missing here makes the indexer throw, and fliers have to be looked up in the
    /// other table.
    /// </summary>
    public static readonly Dictionary<PetType, Model> Walkers = new()
    {
        [PetType.Bunny] = Bunny(),
        [PetType.Fox] = Fox(),
        [PetType.Ragdoll] = Ragdoll(),
        [PetType.PoliceDog] = PoliceDog(),
        [PetType.Teacup] = Teacup(),
        [PetType.FireAnt] = FireAnt(),
        [PetType.FlamingCorgy] = FlamingCorgi(),
        [PetType.DeerBig] = Stag(),
        [PetType.NightwindDeer] = NightwindDeer(),
        [PetType.UnicornPirazel] = Unicorn(),
        [PetType.FourHead] = FourHead(),
    };

    /// <summary>
    /// Shares no key with Walkers, so a pet's type tells which table holds it.
    /// </summary>
    public static readonly Dictionary<PetType, Model> Fliers = new()
    {
        [PetType.FairyButterfly] = FairyButterfly(),
        [PetType.WhiteDragon] = WhiteDragon(),
        [PetType.CelestialDragon] = CelestialDragon(),
        [PetType.EmpyreanDragon] = EmpyreanDragon(),
    };

    /// <summary>
    /// The lift raises just the pivots: 0.16 puts the neck at 0.66 and the rump at 0.58. The shapes
    /// have to arrive already raised by the same amount.
    /// </summary>
    static Model Walker(Shape body, Shape head, Shape tail, float lift = 0) =>
        new Model(body)
            .Part("head", head, Neck + Vector3.Up * lift, "body")
            .Part("tail", tail, Rump + Vector3.Up * lift, "body");

    /// <summary>
    /// Returned as a ball and not as a shape, so that eyes, muzzle and ears can be placed on its
    /// surface and follow its size and height.
    /// </summary>
    static Ball Head(Color coat, float lift = 0) => new Ball(coat, 0.35f, 0.29f, 0.29f).At(0, 0.76f + lift, 0.24f);

    /// <summary>
    /// Without a lift it spans heights from 0.13 to 0.59, so the 0.3 long legs from Paws end inside
    /// it.
    /// </summary>
    static Ball Trunk(Color coat, float lift = 0) => new Ball(coat, 0.25f, 0.23f, 0.36f).At(0, 0.36f + lift, -0.08f);

    static Shape Paws(Color coat, Color socks) => FourOf(Leg(0.08f, 0.3f, coat, socks), 0.14f, 0.12f, -0.26f);

    /// <summary>
    /// Made level around the origin, then tipped by 20 so that the front dips, by about 0.07 at a
    /// radius of 0.2, and at last moved to the neck. The tag hangs 0.04 in front of the ring
    /// whatever the radius. Pets with another build pass their own height, depth and radius.
    /// </summary>
    static Shape Collar(Color color, float y = 0.5f, float z = 0.17f, float radius = 0.2f) =>
        (
            Torus(radius, 0.045f).Paint(color)
            + Ellipsoid(0.07f, 0.07f, 0.035f).At(0, -0.06f, radius + 0.04f).Turned(pitch: -8).Paint(Gold).Glossy()
        )
            .Turned(pitch: 20)
            .At(0, y, z);

    /// <summary>
    /// Centred on the head's surface a little below the middle of the face, so its back half is
    /// sunk into the head. The length is a half-length.
    /// </summary>
    static Ball Muzzle(Ball head, Color color, float length = 0.12f) =>
        new(color, new Vector3(0.14f, 0.1f, length), head.Point(0, -24));

    static Shape Snout(Ball muzzle, Color? nose = null) =>
        muzzle.Skin + muzzle.Nose(0.048f, 24, nose) + muzzle.Lip(38, 0);

    /// <summary>
    /// The tilt leans the right ear outwards, and mirroring comes last so that the left one leans
    /// the other way. The root sits at 0.55 of the head's upper half, inside the ball, which hides
    /// its lower end.
    /// </summary>
    static Shape Ears(Ball head, Shape ear, float tilt, float apart = 0.19f) =>
        ear.Turned(roll: -tilt).At(head.Center + new Vector3(apart, head.Radii.Y * 0.55f, -0.03f)).Mirrored();

    /// <summary>A white rabbit who takes a carrot everywhere.</summary>
    static Model Bunny()
    {
        var head = Head(White, -0.04f);
        // Root and leaves both start at the origin and point opposite ways, so they can be turned
        // and placed as one.
        var carrot =
            Drop(0.1f, 0.56f).Paint(Orange) + Fan(3, 28, Leaf(0.06f, 0.26f)).Turned(roll: 180).Paint(Green).NotFar();
        // Sits on its haunches: a round body with its underside at 0.01 and two hind feet take the
        // place of Trunk and Paws. The collar is moved to suit.
        return Walker(
            new Ball(White, 0.28f, 0.27f, 0.3f).At(0, 0.28f, -0.04f).Skin
                + Paw(0.1f, 0.19f).At(0.2f, 0, 0.14f).Mirrored().Paint(Blush)
                + Sphere(0.07f).At(0.17f, 0.33f, 0.24f).Mirrored().Paint(White)
                + carrot.Turned(roll: 100).At(0.26f, 0.3f, 0.34f)
                + Collar(Palette.Sky, 0.48f, 0.1f),
            head.Skin
                + head.Eyes(0.075f, Mood.Bead, 30, 0, Magenta)
                + head.Cheeks(0.065f, 50, -20)
                + head.Nose(0.034f, -10, Pink)
                + head.Lip(12, -15)
                + head.On(Box(0.07f, 0.06f, 0.02f), 0, -27).Paint(Cream).NearOnly()
                + Ears(head, Ear(Petal, 0.115f, 0.62f, White, Pink), 10, 0.13f),
            Sphere(0.14f).At(0, 0.28f, -0.4f).Paint(Blush)
        );
    }

    static Model Fox()
    {
        var (head, trunk) = (Head(Orange), Trunk(Orange));
        // Drawn for the right cheek and mirrored before it is painted.
        var ruff = Leaf(0.11f, 0.24f).Turned(roll: -105).At(0.24f, 0.68f, 0.28f).Mirrored().Paint(White);
        // The white tip starts at 0.42 and ends at 0.78, just past the brush's own 0.72, so it
        // covers the end.
        var brush = Drop(0.22f, 0.72f).Paint(Orange) + Drop(0.16f, 0.36f).At(0, 0.42f, 0).Paint(White);
        return Walker(
            trunk.Skin + trunk.Patch(White, 0, -8, 42, 48) + Paws(Cocoa, Cocoa) + Collar(Teal),
            head.Skin
                + head.Patch(White, 36, -34, 44, 28).Mirrored()
                + ruff
                + Snout(Muzzle(head, White, 0.16f))
                + head.Eyes(0.07f, Mood.Bead, 30, 6, Amber)
                + Ears(head, Ear(Leaf, 0.15f, 0.42f, Cocoa, Cream), 20),
            brush.Turned(pitch: -42, roll: -18).At(0, 0.36f, -0.34f)
        );
    }

    /// <summary>A ragdoll cat who really is one: patched, stitched and much loved.</summary>
    static Model Ragdoll()
    {
        var (head, trunk) = (Head(Cream), Trunk(Cream));
        // Two rods leave the same point on the cheek and end at heights of 0.71 and 0.62.
        var whiskers = Repeat(2, i => Rod(new(0.26f, 0.67f, 0.42f), new(0.48f, 0.71f - 0.09f * i, 0.42f), 0.008f));
        // A seam up the forehead with three stitches across it at 34, 47 and 60. Their half-widths
        // grow from 7 to 13 degrees because the ball narrows towards the crown, which keeps the
        // stitches about equally long.
        var seam =
            head.Line(Bark, 0.009f, (0, 26), (0, 48), (0, 72))
            + Repeat(3, i => head.Line(Bark, 0.009f, (-7 - 3 * i, 34 + 13 * i), (7 + 3 * i, 34 + 13 * i)));
        // The two flank patches differ in colour and place, so they are set singly and not
        // mirrored.
        return Walker(
            trunk.Skin
                + trunk.Patch(Lilac, 100, 20, 34, 38)
                + trunk.Patch(Mint, -110, 25, 32, 36)
                + Paws(Cream, Wood)
                + Collar(Pink),
            head.Skin
                + head.Patch(Tan, 36, 12, 27, 32)
                + head.Eyes(0.088f, Mood.Bright, 29, 4, Blue)
                + head.Cheeks(0.055f, 50, -22)
                + head.Nose(0.034f, -12, Pink)
                + head.Lip(13, -17)
                + seam
                + whiskers.Mirrored().Paint(Bark).NearOnly()
                + Ears(head, Ear(Leaf, 0.14f, 0.32f, Wood, Blush), 24, 0.2f),
            Tube(
                    (0, 0.4f, -0.38f, 0.06f),
                    (0.05f, 0.5f, -0.6f, 0.09f),
                    (0.12f, 0.8f, -0.62f, 0.12f),
                    (0.2f, 0.95f, -0.5f, 0.08f)
                )
                .Paint(Cream, Wood)
        );
    }

    /// <summary>A stern little schnauzer with a moustache, and a siren on his back.</summary>
    static Model PoliceDog()
    {
        // The trunk has another colour than the head, paws and tail, so it looks like a uniform.
        var (head, trunk) = (Head(Stone), Trunk(Navy));
        // Built upwards from its own origin, so that it can be tipped as a whole before it is set
        // on the head.
        var cap =
            Cone(0.17f, 0.14f, 0.23f).Paint(Navy)
            + Ellipsoid(0.23f, 0.06f, 0.23f).At(0, 0.14f, 0).Paint(Blue)
            + Ellipsoid(0.17f, 0.025f, 0.16f).At(0, 0.02f, 0.15f).Paint(Ink).Glossy()
            + Star(0.065f).At(0, 0.1f, 0.22f).Glow(Gold, 0.4f);
        // Flipped gives the other side alone, where Mirrored would give both, so the two lamps can
        // have different colours.
        var siren = Capsule(0.07f, 0.2f).At(0.075f, 0.6f, -0.22f);
        // The ear is first turned about its own length, then folded down by the roll and moved to
        // the head. Another order would fold it in a different direction.
        return Walker(
            trunk.Skin
                + Torus(0.235f, 0.025f).Lying().At(0, 0.36f, -0.08f).Paint(Yellow)
                + siren.Glow(Red)
                + siren.Flipped().Glow(Cyan)
                + Paws(Stone, White)
                + Collar(Red),
            head.Skin
                + Snout(Muzzle(head, Snow, 0.15f))
                + Fan(2, 16, Leaf(0.08f, 0.27f)).Turned(roll: -125).At(0.04f, 0.68f, 0.6f).Mirrored().Paint(White)
                + head.On(Ellipsoid(0.08f, 0.03f, 0.03f).Turned(roll: 12), 30, 29).Mirrored().Paint(White).NotFar()
                + head.Eyes(0.07f, Mood.Bead, 30, 6, Wood)
                + Petal(0.13f, 0.4f)
                    .Turned(yaw: 60)
                    .Turned(roll: -158)
                    .At(0.27f, 0.98f, 0.22f)
                    .Mirrored()
                    .Paint(Charcoal)
                + cap.Turned(pitch: -6).At(0, 0.98f, 0.27f),
            Tube((0, 0.42f, -0.38f, 0.06f), (0, 0.52f, -0.58f, 0.08f), (0, 0.72f, -0.62f, 0.04f)).Paint(Stone, Charcoal)
        );
    }

    /// <summary>A piglet who will not get out of the china.</summary>
    static Model Teacup()
    {
        var head = Head(Blush, 0.02f).At(0, 0.82f, 0.06f);
        // Just the lower half is drawn, as a dome turned over and fitted to this ball. The full
        // ball still serves to place the flowers on the cup.
        var bowl = new Ball(White, 0.43f, 0.44f, 0.43f).At(0, 0.5f, 0);
        // Placed from a point on the head, so it follows when the head moves.
        var snout = new Ball(Pink, new Vector3(0.11f, 0.08f, 0.07f), head.Point(0, -16));
        // The flowers stand at 10, -48, -106, -164 and -222, which leaves a wide gap on the right
        // where the handle is.
        var cup =
            Lathe((0, 0), (0.3f, 0), (0.52f, 0.09f), (0, 0.05f)).Paint(Palette.Sky)
            + bowl.Fitted(Dome(1).Turned(pitch: 180)).Paint(White).Glossy()
            + Torus(0.42f, 0.035f).At(0, 0.5f, 0).Paint(Gold).Glossy()
            + Torus(0.13f, 0.04f).Lying().At(0.48f, 0.34f, 0).Paint(Gold).Glossy()
            + Repeat(5, i => bowl.On(Flower(0.085f, Palette.Sky, Amber), 10 - 58 * i, -24));
        // The disc of drink lies 0.01 above the rim's middle and hides the hollow, so the piglet
        // needs no lower body.
        return Walker(
            cup
                + Disc(0.41f).At(0, 0.51f, 0).Paint(Tan)
                + Collar(Teal, 0.57f, 0.07f, 0.24f)
                + Sphere(0.075f).At(0.2f, 0.55f, 0.36f).Mirrored().Paint(Pink),
            head.Skin
                + snout.Skin
                + snout.On(Faces.Lens(0.02f, 0.01f), 24, 0).Mirrored().Paint(Crimson)
                + head.Eyes(0.065f, Mood.Bead, 32, 8)
                + head.Cheeks(0.06f, 50, -14, Coral)
                + Ears(head, Ear(Leaf, 0.12f, 0.28f, Pink, Coral).Turned(pitch: 25), 38, 0.2f),
            Tube(
                    (0, 0.48f, -0.3f, 0.03f),
                    (0.06f, 0.62f, -0.42f, 0.03f),
                    (-0.05f, 0.68f, -0.4f, 0.028f),
                    (0, 0.6f, -0.5f, 0.025f),
                    (0.03f, 0.74f, -0.55f, 0.02f)
                )
                .Paint(Pink)
        );
    }

    static Model FireAnt()
    {
        var head = Head(Red, -0.04f);
        // Three legs at yaws of -38, 0 and 38, turned about the body's middle so that the feet
        // spread. Mirroring makes six, and the feet end near the ground at 0.04.
        var legs = Repeat(
            3,
            i =>
                Tube((0.1f, 0.32f, 0, 0.035f), (0.3f, 0.34f, 0, 0.035f), (0.4f, 0.04f, 0, 0.045f))
                    .Turned(yaw: 38 * (i - 1))
        );
        // The flame starts slightly below the feeler's end and so wraps its tip.
        var feeler =
            Tube((0.1f, 0.95f, 0.26f, 0.022f), (0.16f, 1.14f, 0.26f, 0.02f), (0.28f, 1.2f, 0.36f, 0.02f)).Paint(Cocoa)
            + Flame(0.065f, 0.2f, Yellow, Orange).At(0.28f, 1.15f, 0.36f);
        // The insect's three segments become the three parts: the middle is the body, and the
        // glowing abdomen is passed as the tail, so it wags about the rump.
        return Walker(
            Sphere(0.19f).At(0, 0.34f, 0).Paint(Crimson).Glossy()
                + legs.Mirrored().Paint(Cocoa)
                + Collar(Yellow, 0.46f, 0.13f, 0.16f),
            head.Skin.Glossy(0.6f)
                + head.Eyes(0.1f, Mood.Bright, 28, 8, Orange)
                + head.Grin(0.075f, -24)
                + feeler.Mirrored(),
            Ellipsoid(0.27f, 0.26f, 0.32f).At(0, 0.42f, -0.42f).Paint(Red, Amber).Glow(0.4f)
                + Fan(3, 30, Flame(0.13f, 0.5f, Yellow, Orange)).Turned(pitch: -25).At(0, 0.54f, -0.48f)
        );
    }

    static Model FlamingCorgi()
    {
        var head = Head(Amber, -0.06f);
        // Longer and lower than the shared Trunk, with its underside at 0.08, which is why the
        // legs are 0.2 long and the rear pair stands further back.
        var trunk = new Ball(Amber, 0.26f, 0.22f, 0.44f).At(0, 0.3f, -0.14f);
        // Kept in a variable because both the snout and the tongue are placed on it.
        var muzzle = Muzzle(head, White, 0.14f);
        // The flames on the back shrink from 0.36 to 0.26 as they go towards the tail. No lift is
        // passed, so the pivots stay at the common neck and rump although the head is 0.06 lower.
        return Walker(
            trunk.Skin
                + trunk.Patch(White, 0, -10, 44, 50)
                + FourOf(Leg(0.085f, 0.2f, White, White), 0.15f, 0.12f, -0.38f)
                + Repeat(
                    3,
                    i => Flame(0.1f, 0.36f - 0.05f * i, Yellow, Red).Turned(pitch: -25).At(0, 0.44f, -0.1f - 0.14f * i)
                )
                + Collar(Red, 0.45f),
            head.Skin
                + head.Patch(White, 0, 12, 10, 44)
                + Snout(muzzle)
                + muzzle.On(Ellipsoid(0.045f, 0.06f, 0.02f).At(0, -0.02f, 0), 0, -34).Paint(Coral).NearOnly()
                + head.Eyes(0.07f, Mood.Bead, 30, 6, Orange)
                + Ears(head, Ear(Petal, 0.15f, 0.44f, Amber, Blush), 24)
                + Flame(0.08f, 0.28f, Yellow, Red).At(0, 0.94f, 0.26f),
            Fan(3, 34, Flame(0.14f, 0.52f, Yellow, Red)).Turned(pitch: -35).At(0, 0.34f, -0.52f)
        );
    }
}
