/*
 * Builds ready-dressed outfits for SexType.Woman, one per public method, as a new Outfit on each
 * call. The constructor takes face and clothes colours; Wearing and Winged then append to that
 * same Outfit and return it, so the calls chain. Shapes are given in the space of the whole
 * person, and the joint named beside them decides what they move with. A method call binds tighter
 * than +, so the brackets settle which parts a Paint, Turned or Mirrored covers. The private
 * helpers at the end shape hair, ears, tails and wings, and leave the choice of colours to their
 * callers.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Figure;
using static Pilferox.Content.Garments;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

static class GirlOutfits
{
    /// <summary>
    /// Sleeves are given but Legs and Mitts are not, so BodyMaterial fills those two with the skin
    /// colour, Fair. The brackets round the pigtail and its coral ball let one Mirrored serve both;
    /// without them only the ball would be mirrored.
    /// </summary>
    public static Outfit Everyday() =>
        new Outfit(SexType.Woman, new(Fair, Wood, Green), new(Yellow, White, Teal, Coral, Sleeves: Yellow))
            .Wearing(Head, Scalp.On(Features.Flower(0.15f, White, Amber).At(0, 0, 0.07f), -42, 36))
            .Wearing(
                Locks,
                (Pigtail().Paint(Wood, Tan) + Sphere(0.14f).At(0.5f, 2.16f, -0.24f).Paint(Coral)).Mirrored()
            )
            .Wearing(Torso, Straps(Teal) + Features.Flower(0.15f, White, Coral).OnBack(1.03f, 0.29f));

    /// <summary>
    /// The tress is tilted while its root is still at the origin, and only then moved to the side
    /// of the head, so it swings from its root. Winged takes just the right wing and adds the
    /// flipped one itself, hence no Mirrored there.
    /// </summary>
    public static Outfit BlackAngel() =>
        new Outfit(
            SexType.Woman,
            new(Fair, Lilac, Purple),
            new(Ink, Purple, Charcoal, Ink, Sleeves: Charcoal, Legs: Plum)
        )
            .Wearing(
                Head,
                Halo(Magenta).At(0, 2.64f, -0.06f)
                    + Scalp.On(Features.Star(0.12f, 4, 0.4f).At(0, 0, 0.08f), 44, 34).Paint(Ink)
                    + Bow(0.3f, Ink, Magenta).OnBack(2.05f, 0.58f)
            )
            .Wearing(Locks, Tress(0.2f, 0.95f).Turned(roll: 10).At(0.4f, 1.9f, -0.3f).Mirrored().Paint(Purple, Lilac))
            .Wearing(Torso, Chest.On(Heart(0.09f), 0, 16).Glow(Magenta))
            .Winged(Feathers(1.4f, Ink, Plum));

    /// <summary>
    /// The feelers, their glowing tips and the flowers are made for one side and mirrored together;
    /// the ball and ring on the middle line stay outside those brackets. Both wing pieces are
    /// turned about their own roots and then moved as one, so they keep a common hinge. Palette.Sky
    /// is written in full because Sky also names a type, which LoadingBackdrop creates.
    /// </summary>
    public static Outfit Butterfly() =>
        new Outfit(SexType.Woman, new(Wood, Navy, Teal), new(Mint, Butter, Palette.Sky, Teal))
            .Wearing(
                Head,
                (
                    Tube((0.14f, 2.3f, 0.15f, 0.025f), (0.22f, 2.62f, 0.2f, 0.02f), (0.4f, 2.76f, 0.26f, 0.02f))
                        .Paint(Ink)
                    + Sphere(0.08f).At(0.42f, 2.76f, 0.27f).Glow(Yellow, 0.6f)
                    + Scalp.On(Features.Flower(0.14f, Pink, Yellow).At(0, 0, 0.07f), 50, 32)
                ).Mirrored()
                    + Sphere(0.22f).OnHair(0, forward: -48).Paint(Blue)
                    + Torus(0.21f, 0.05f).At(0, 0.04f, 0).OnHair(0, forward: -48).Paint(Pink)
            )
            .Winged(
                (
                    ButterflyWing(Palette.Sky, Cyan).Turned(roll: 14)
                    + ButterflyWing(Magenta, Pink).Scaled(0.68f).Turned(roll: -58)
                ).At(0.06f, 1.08f, -0.38f)
            );

    /// <summary>
    /// The star and the ring of lenses behind the head share one position, so move them together.
    /// The collar is flattened after it is placed, which is harmless only because x and z are 0 and
    /// the height factor is 1: its ring of 0.41 becomes about 0.35 deep and stays at height 1.15.
    /// </summary>
    public static Outfit CatGoddess() =>
        new Outfit(SexType.Woman, new(Tan, Ink, Amber), new(Snow, Gold, Snow, Gold))
            .Wearing(
                Head,
                CatEars(0.6f, Charcoal, Gold)
                    + Torus(0.57f, 0.045f).Turned(pitch: -14).At(0, 2.06f, -0.02f).Paint(Gold).Glossy()
                    + Scalp.On(Faces.Lens(0.08f, 0.06f).At(0, 0, 0.08f), 0, 38).Glow(Teal, 0.6f)
                    + Features.Star(0.36f, 12, 0.72f).At(0, 2.58f, -0.16f).Glow(Gold, 0.6f)
                    + Faces.Lens(0.19f, 0.09f).Ring(2).At(0, 2.58f, -0.16f).Glow(Coral, 0.6f)
                    + Cylinder(0.1f, 0.12f).At(0.52f, 1.55f, 0.24f).Mirrored().Paint(Gold).Glossy()
            )
            .Wearing(
                Torso,
                (
                    Cone(0.42f, 0.16f, 0.26f).At(0, 1.15f, 0).Paint(Teal)
                    + Torus(0.41f, 0.03f).At(0, 1.15f, 0).Paint(Gold)
                )
                    .Scaled(1, 1, 0.86f)
                    .Glossy()
            )
            .Wearing(Tail, CatTail(Charcoal, Gold))
            .Winged(Feathers(0.95f, Teal, Gold).Glossy());

    /// <summary>
    /// The bunches shrink as they hang: for i = 0, 1, 2 the radii are 0.24, 0.195 and 0.15, at
    /// heights 1.98, 1.68 and 1.38. Centres lie about 0.3 apart, less than the sum of neighbouring
    /// radii, so the balls overlap into one lock.
    /// </summary>
    public static Outfit CutePink() =>
        new Outfit(
            SexType.Woman,
            new(Fair, Pink, Magenta),
            new(Blush, White, Pink, Magenta, Sleeves: Blush, Legs: White)
        )
            .Wearing(Head, Bow(0.46f, White, Magenta).At(0, 0.12f, 0).OnHair(0, forward: 10))
            .Wearing(
                Locks,
                Repeat(3, i => Sphere(0.24f - 0.045f * i).At(0.68f + 0.05f * i, 1.98f - 0.3f * i, -0.14f))
                    .Mirrored()
                    .Paint(Blush, Pink)
            )
            .Wearing(Torso, Chest.On(Heart(0.12f), 0, 12).Paint(Red) + Bow(0.34f, White, Red).OnBack(0.86f, 0.38f));

    /// <summary>
    /// The horn is stacked round the origin before OnHair tilts it whole. Its rings are 0.15 high
    /// but set 0.14 apart, so no gap shows, and their last measure falls 0.085, 0.057, 0.029,
    /// 0.001: a fifth ring would make it negative. The mane uses Rainbow[0] to [5] and the tail 0,
    /// 2 and 4, so Rainbow needs six colours. The tail strands start at one point and spread to x =
    /// -0.17, 0 and 0.17.
    /// </summary>
    public static Outfit CuteUnicorn() =>
        new Outfit(
            SexType.Woman,
            new(Peach, Snow, Palette.Sky),
            new(White, Pink, Lilac, Gold, Sleeves: White, Legs: Mint, Mitts: Lilac)
        )
            .Wearing(
                Head,
                Repeat(
                        4,
                        i =>
                            Cone(0.14f - 0.033f * i, 0.15f, 0.085f - 0.028f * i)
                                .At(0, 0.14f * i, 0)
                                .Paint(i % 2 == 0 ? Gold : Butter)
                    )
                    .Glossy()
                    .OnHair(0, forward: 30)
                    + Features.Ear(Features.Leaf, 0.15f, 0.38f, Snow, Pink).OnHair(42).Mirrored()
                    + Repeat(
                        6,
                        i =>
                            Ellipsoid(0.15f, 0.19f, 0.18f)
                                .At(0, 0.06f, 0)
                                .OnHair(0, forward: -2 - 23 * i)
                                .Paint(Rainbow[i].Lighter(0.35f))
                    )
            )
            .Wearing(Torso, Chest.On(Features.Star(0.13f), 0, 12).Paint(Gold))
            .Wearing(
                Tail,
                Repeat(
                    3,
                    i =>
                        Tube(
                                (0, 0.8f, -0.26f, 0.05f),
                                (0.1f * (i - 1), 0.92f, -0.62f, 0.12f),
                                (0.17f * (i - 1), 0.42f, -0.85f, 0.03f)
                            )
                            .Paint(Rainbow[2 * i].Lighter(0.4f))
                )
            );

    /// <summary>
    /// Mirrored covers only the two lines on the face, since CatEars is mirrored already and the
    /// patches are centred on 180. For i = 0 the line runs from -17 to -13, and for i = 1 from -23
    /// to -26, so the pair spreads outwards. The patches sit at 62, 40 and 18.
    /// </summary>
    public static Outfit Kitty() =>
        new Outfit(
            SexType.Woman,
            new(Fair, Orange, Green),
            new(Amber, Cream, Cocoa, Cream, Sleeves: Amber, Legs: Amber, Mitts: Cream)
        )
            .Wearing(
                Head,
                CatEars(0.44f, Orange, Blush)
                    + Repeat(2, i => Skull.Line(Cocoa, 0.01f, (38, -17 - 6 * i), (53, -13 - 13 * i))).Mirrored()
                    + Repeat(3, i => Scalp.Patch(Bark, 180, 62 - 22 * i, 24, 4.5f))
            )
            .Wearing(
                Torso,
                Sphere(0.085f).At(0, 1.22f, 0.3f).Paint(Gold).Glossy()
                    + Chest.On(Faces.Lens(0.14f, 0.03f), 0, 4).Paint(Cream)
            )
            .Wearing(Tail, CatTail(Orange, Cream));

    /// <summary>
    /// The staff is put together upright round the origin, with its gold grips at 0.95 and -0.95,
    /// then tilted and moved behind the back. Tilting the joined parts keeps the grips on the rod.
    /// The chest star is added outside the brackets, so it does not lean with them.
    /// </summary>
    public static Outfit Fighter() =>
        new Outfit(SexType.Woman, new(Peach, Crimson, Amber), new(Teal, Gold, Ink, Charcoal, Legs: Snow, Mitts: Red))
            .Wearing(Head, Torus(0.585f, 0.05f).Scaled(1, 1.3f, 1).Turned(pitch: -14).At(0, 2.03f, -0.01f).Paint(White))
            .Wearing(
                Locks,
                Features
                    .Fan(4, 48, Features.Drop(0.16f, 0.7f))
                    .Turned(pitch: -42)
                    .At(0, 2.2f, -0.32f)
                    .Paint(Crimson, Coral)
                    + Features
                        .Leaf(0.08f, 0.65f)
                        .Turned(pitch: 25, roll: 200)
                        .At(0, 1.92f, -0.62f)
                        .Mirrored()
                        .Paint(White)
            )
            .Wearing(
                Torso,
                (
                    Cylinder(0.04f, 2).Paint(Bark)
                    + Capsule(0.07f, 0.28f).At(0, 0.95f, 0).Paint(Gold)
                    + Capsule(0.07f, 0.28f).At(0, -0.95f, 0).Paint(Gold)
                )
                    .Turned(roll: 52)
                    .At(0, 1.05f, -0.36f) + Chest.On(Features.Star(0.12f, 4, 0.5f), 0, 12).Paint(Gold)
            );

    /// <summary>
    /// Only the lock on the positive x side, unpainted: the caller mirrors and colours it. The
    /// fourth number of a point is the thickness, which swells from 0.08 to 0.17 and ends at 0.03.
    /// </summary>
    static Shape Pigtail() =>
        Tube(
            (0.55f, 2.18f, -0.27f, 0.08f),
            (0.76f, 2.16f, -0.34f, 0.16f),
            (0.86f, 1.85f, -0.38f, 0.17f),
            (0.8f, 1.5f, -0.36f, 0.03f)
        );

    /// <summary>Hair that hangs from the origin.</summary>
    static Shape Tress(float radius, float length) => Features.Drop(radius, length).Turned(pitch: 180);

    /// <summary>
    /// Features.Ear takes the ear's form as a function of width and height; here it is a cone with
    /// its depth halved. The small shift comes before OnHair, so it is measured in the ear's own
    /// space. The result is already a pair, and callers add it as it is.
    /// </summary>
    static Shape CatEars(float length, Color coat, Color lining) =>
        Features
            .Ear((width, height) => Cone(width, height).Scaled(1, 1, 0.5f), 0.24f, length, coat, lining)
            .At(0, -0.03f, 0.04f)
            .OnHair(36)
            .Mirrored();

    /// <summary>
    /// Paint(coat) reaches only the tube. The tip is a ball of radius 0.11 over the tube's last
    /// point, where the tube is 0.085 thick, so it hides the end; if that point moves, the ball
    /// must follow.
    /// </summary>
    static Shape CatTail(Color coat, Color tip) =>
        Tube(
                (0, 0.74f, -0.25f, 0.06f),
                (0, 0.62f, -0.62f, 0.07f),
                (0.36f, 0.7f, -0.75f, 0.08f),
                (0.42f, 1, -0.7f, 0.085f),
                (0.62f, 1.2f, -0.66f, 0.085f)
            )
            .Paint(coat) + Sphere(0.11f).At(0.64f, 1.21f, -0.66f).Paint(tip);

    /// <summary>
    /// The outline starts at (0, 0), which is the hinge: callers turn and scale the wing about that
    /// point before placing it.
    /// </summary>
    static Shape ButterflyWing(Color rim, Color middle)
    {
        (float, float)[] outline =
        [
            (0, 0),
            (0.35f, 0.5f),
            (0.9f, 0.75f),
            (1.2f, 0.45f),
            (0.95f, -0.05f),
            (0.4f, -0.14f),
        ];
        // The middle reuses the outline at a smaller scale but is thicker, 0.07 against 0.04, so
        // it stands out from the rim on the faces. Its tip comes to 1.2 * 0.72 + 0.16 = 1.02 and
        // its top to 0.75 * 0.68 + 0.08 = 0.59, inside the rim's 1.2 and 0.75.
        return SoftSlab(0.04f, outline).Glow(rim, 0.3f)
            + SoftSlab(0.07f, outline).Scaled(0.72f, 0.68f, 1).At(0.16f, 0.08f, 0).Glow(middle, 0.5f)
            + Cylinder(0.11f, 0.1f).Lying().At(0.78f, 0.35f, 0).Glow(White, 0.6f).NotFar();
    }
}
