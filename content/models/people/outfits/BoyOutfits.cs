/*
 * Makes the boys' outfits, each method returning a new one from its colours and then adding shapes
 * to a body part at a time through Wearing. Shapes are placed in the coordinates of the whole
 * figure, either directly or on the curve of Skull, Scalp or Chest. Three outfits set HidesHead
 * and model a head of their own around Mask. For those, People.Build swaps the head's mesh for
 * LitFace, which is why their fronts have to agree with Mask.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Figure;
using static Pilferox.Content.Garments;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>
/// The order of calls in a chain matters: a shape turns about the origin, so it is turned before At
/// moves it, and Mirrored comes after the move to give a pair. Paint and glow cover only the chain
/// or bracket before them.
/// </summary>
static class BoyOutfits
{
    /// <summary>The curve that the outfits with heads of their own keep at the front, for the lit face to lie on.</summary>
    static readonly Ball Mask = new Ball(Ink, 0.62f, 0.52f, 0.55f).At(Skull.Center.X, Skull.Center.Y, 0);

    /// <summary>
    /// Built on first use and then shared by the outfits that hide their head. It holds just the
    /// eyes and the mouth, not the surface behind them, which the outfit supplies. Positions are
    /// angles on the mask: the mouth's corners are at -14 and its middle at -25, which makes a
    /// smile.
    /// </summary>
    public static readonly Lazy<Mesh> LitFace = MeshOn(
        Head,
        (
            Mask.On(Faces.Lens(0.085f, 0.04f).Scaled(1, 1.45f, 1), 20, 9).Mirrored()
            + Mask.Line(Butter, 0.032f, (-18, -14), (-9, -23), (0, -25), (9, -23), (18, -14))
        ).Glow(Butter)
    );

    /// <summary>
    /// The cap is modelled level around its own origin, then tipped and lifted as a whole. Figures
    /// face +Z, so the peak at z -0.54 points backwards.
    /// </summary>
    public static Outfit Everyday() =>
        new Outfit(SexType.Man, new(Peach, Bark, Blue), new(Orange, Cream, Navy, Blue, Sleeves: Orange))
            .Wearing(
                Head,
                (
                    Dome(1).Scaled(0.585f, 0.43f, 0.575f).Paint(Blue)
                    + Ellipsoid(0.42f, 0.04f, 0.4f).Turned(pitch: 22).At(0, 0.05f, -0.54f).Paint(Yellow)
                    + Sphere(0.07f).At(0, 0.43f, 0).Paint(Yellow)
                )
                    .Turned(pitch: -17)
                    .At(0, 2.06f, -0.06f)
            )
            .Wearing(
                Torso,
                Ellipsoid(0.29f, 0.15f, 0.17f).At(0, 1.27f, -0.24f).Paint(Orange.Darker(0.1f))
                    + Rod(new(0.08f, 1.28f, 0.23f), new(0.09f, 1.06f, 0.3f), 0.018f).Mirrored().Paint(Cream).NearOnly()
                    + Features.Star(0.14f).OnBack(0.99f, 0.29f).Paint(Cream)
            );

    /// <summary>
    /// The hat's red band is slightly wider than the dome, 0.595 to 0.58, so that it shows. Parts
    /// of the pack overlap to leave no gap: its back is at -0.4 - 0.15 = -0.55, and the pocket, 0.1
    /// deep around -0.57, sinks 0.03 into it.
    /// </summary>
    public static Outfit Adventurer() =>
        new Outfit(SexType.Man, new(Tan, Cocoa, Green), new(Moss, Bark, Sand, Cocoa, Sleeves: Cream, Mitts: Wood))
            .Wearing(
                Head,
                (
                    Lathe((0, 0), (0.84f, -0.06f), (0.84f, -0.02f), (0.56f, 0.07f)).Paint(Sand)
                    + Dome(1).Scaled(0.58f, 0.46f, 0.58f).Paint(Sand)
                    + Cone(0.595f, 0.11f, 0.565f).At(0, 0.05f, 0).Paint(Crimson)
                    + Features.Leaf(0.1f, 0.6f).Paint(Teal, Lime).Turned(pitch: -25, yaw: 60).At(0.56f, 0.1f, -0.05f)
                )
                    .Turned(pitch: -13)
                    .At(0, 2.1f, -0.04f)
            )
            .Wearing(
                Torso,
                Box(0.56f, 0.54f, 0.3f, 0.1f).At(0, 0.95f, -0.4f).Paint(Wood)
                    + Box(0.34f, 0.22f, 0.1f, 0.04f).At(0, 0.87f, -0.57f).Paint(Tan).NotFar()
                    + Cylinder(0.12f, 0.76f).Turned(roll: 90).At(0, 1.28f, -0.48f).Paint(Red)
                    + Straps(Bark)
                    + Chest.On(Faces.Lens(0.08f, 0.04f).Paint(Gold).Glossy(), 0, 10).NotFar()
            );

    /// <summary>
    /// The ruff is one ellipsoid set forward and repeated eight times round the body, 45 degrees
    /// apart. The heart is upside down, so its notch, at about 1.13 - 0.45 * 0.16 = 1.06, meets the
    /// tail's end at 1.05 and its point tops the tail. The buttons sit at 18 and -2 degrees on the
    /// chest.
    /// </summary>
    public static Outfit DevilClown() =>
        new Outfit(
            SexType.Man,
            new(Snow, Teal, Amber),
            new(Crimson, Gold, Plum, Gold, Sleeves: Plum, Legs: Crimson, Mitts: White)
        )
            .Wearing(
                Head,
                Tube((0.3f, 2.2f, 0.1f, 0.14f), (0.55f, 2.42f, 0.1f, 0.1f), (0.5f, 2.75f, 0.1f, 0.02f))
                    .Mirrored()
                    .Paint(Crimson, Coral)
                    + (Cone(0.18f, 0.42f).Paint(Plum) + Sphere(0.07f).At(0, 0.43f, 0).Paint(Gold)).OnHair(0, forward: 8)
                    + Sphere(0.1f).At(Skull.Point(0, -12)).Paint(Red).Glossy()
                    + Skull.On(Features.Star(0.09f, 4, 0.4f), 43, -20).Mirrored().Paint(Purple).NearOnly()
            )
            .Wearing(
                Torso,
                Ellipsoid(0.13f, 0.07f, 0.16f).At(0, 1.31f, 0.29f).Ring(8).Paint(White).NotFar()
                    + Repeat(2, i => Chest.On(Sphere(0.06f), 0, 18 - 20 * i)).Paint(Gold).NearOnly()
            )
            .Wearing(
                Tail,
                Tube(
                        (0, 0.72f, -0.24f, 0.05f),
                        (0, 0.55f, -0.6f, 0.045f),
                        (0.1f, 0.75f, -0.88f, 0.04f),
                        (0.15f, 1.05f, -0.85f, 0.03f)
                    )
                    .Paint(Crimson) + Heart(0.16f).Turned(roll: 180).At(0.15f, 1.13f, -0.85f).Paint(Red)
            );

    /// <summary>
    /// The gem and the crest are laid on the same spot of the scalp. The gem is pushed out by 0.08
    /// against the crest's 0.05, which keeps it in front. It stays outside the glossy bracket
    /// because it glows instead. Feathers makes only a right wing, and it is handed to Winged, not
    /// to Wearing.
    /// </summary>
    public static Outfit DivineSentinel() =>
        new Outfit(
            SexType.Man,
            new(Wood, Snow, Amber),
            new(Snow, Gold, Blue, Gold, Sleeves: Silver, Legs: Silver, Mitts: Gold)
        )
            .Wearing(
                Head,
                (
                    Torus(0.565f, 0.045f).Turned(pitch: -16).At(0, 2.06f, -0.03f).Paint(Gold)
                    + Scalp.On(Features.Fan(3, 38, Features.Leaf(0.08f, 0.36f)).At(0, 0, 0.05f), 0, 36).Paint(Gold)
                ).Glossy()
                    + Scalp.On(Faces.Lens(0.07f, 0.06f).At(0, 0.03f, 0.08f), 0, 36).Glow(Cyan)
                    + Tuft(Snow, White)
                    + Halo(Butter).At(0, 2.72f, -0.1f)
            )
            .Wearing(
                Torso,
                Dome(0.21f).Turned(roll: -28).At(0.38f, 1.2f, 0).Mirrored().Paint(Gold).Glossy()
                    + Chest.On(Features.Star(0.16f, 8, 0.62f), 0, 12).Glow(Gold, 0.5f)
            )
            .Wearing(Cape, Cloak(Blue, Navy))
            .Winged(Feathers(1.45f, White, Gold).At(0, 0.05f, -0.14f).Glow(0.35f));

    /// <summary>
    /// The amber sphere lies on the ring round the head: 0.86 out at a roll of 14 degrees is about
    /// 0.83 across and 0.21 up from 2.1. Adjust them together. The jet pack is one tank modelled
    /// around x = 0, then shifted and mirrored into two. Its fin starts at 0.1, inside the tank's
    /// radius of 0.16, so that the joint is hidden.
    /// </summary>
    public static Outfit HyperNova() =>
        new Outfit(
            SexType.Man,
            new(Peach, Cyan, Magenta),
            new(Navy, Cyan, Plum, Snow, Sleeves: Snow, Legs: Navy, Mitts: Magenta)
        )
            .Wearing(
                Head,
                Torus(0.86f, 0.035f).Scaled(1, 0.8f, 1).Turned(pitch: -16, roll: 14).At(0, 2.1f, 0).Glow(Magenta)
                    + Tuft(Cyan, White)
                    + Sphere(0.11f).At(0.82f, 2.3f, 0.1f).Glow(Amber, 0.6f)
                    + Cylinder(0.18f, 0.14f, 0.05f).Turned(roll: 90).At(0.6f, 1.76f, 0).Mirrored().Paint(Snow)
                    + Scalp.On(Features.Star(0.2f, 4, 0.36f).At(0, 0.05f, 0.1f), 0, 46).Glow(Yellow)
            )
            .Wearing(
                Torso,
                Chest.On(Features.Star(0.17f, 4, 0.4f), 0, 12).Glow(Yellow)
                    + (
                        Capsule(0.16f, 0.66f).At(0, 1.05f, 0).Paint(Snow, Silver).Glossy()
                        + Cylinder(0.168f, 0.09f).At(0, 1.1f, 0).Paint(Magenta)
                        + Cone(0.15f, 0.13f, 0.09f).At(0, 0.66f, 0).Paint(Charcoal)
                        + Features.Flame(0.11f, 0.46f, White, Cyan).Turned(pitch: 180).At(0, 0.72f, 0)
                        + Slab(0.04f, (0.1f, 1.1f), (0.36f, 0.8f), (0.36f, 0.62f), (0.1f, 0.82f)).Paint(Magenta)
                    )
                        .At(0.17f, 0, -0.42f)
                        .Mirrored()
            );

    /// <summary>
    /// The head is a monitor whose screen is a box, 0.05 proud of the casing, with the mask bulging
    /// through it for the lit face to lie on. The mask is narrowed only sideways, to 0.62 * 0.97 =
    /// 0.60, which keeps it within the casing's 0.63 without moving its front. The vents lie on the
    /// rear face, at -0.42 - 0.2 = -0.62.
    /// </summary>
    public static Outfit KeyboardHero() =>
        new Outfit(
            SexType.Man,
            new(Peach, Bark, Blue),
            new(Charcoal, Lime, Slate, Lime, Sleeves: Green, Legs: Slate, Mitts: White)
        )
        {
            HidesHead = true,
        }
            .Wearing(
                Head,
                Box(1.26f, 1.06f, 0.8f, 0.14f).At(0, 1.86f, 0).Paint(Cream)
                    + Box(0.84f, 0.7f, 0.4f, 0.12f).At(0, 1.84f, -0.42f).Paint(Sand)
                    + (Box(1.04f, 0.82f, 0.2f, 0.1f).At(0, 1.84f, 0.35f) + Mask.Bare.Scaled(0.97f, 1, 1)).Paint(
                        Pine.Darker(0.55f)
                    )
                    + Repeat(3, i => Box(0.5f, 0.04f, 0.03f).At(0, 1.72f + 0.12f * i, -0.62f)).Paint(Bark).NotFar()
                    + Slab(
                            0.07f,
                            (0, 0.5f),
                            (0, 0.05f),
                            (0.11f, 0.14f),
                            (0.18f, 0),
                            (0.26f, 0.04f),
                            (0.19f, 0.18f),
                            (0.33f, 0.19f)
                        )
                        .At(0.15f, 2.38f, 0.1f)
                        .Glow(Lime, 0.6f)
            )
            .Wearing(
                Torso,
                Keyboard().Turned(roll: 24).OnBack(0.92f, 0.36f)
                    + Straps(Lime)
                    + Chest.On(Box(0.2f, 0.2f, 0.08f, 0.035f), 0, 10).Paint(White)
            );

    /// <summary>
    /// Each ear cup is built upright and rolled by -90 degrees, so that its glowing cap faces
    /// outwards before it is mirrored. Subtracting 2.5 centres the six bars. The speakers are set
    /// on the box's front face, half its depth of 0.26 out, and OnBack then turns the whole box to
    /// face behind.
    /// </summary>
    public static Outfit RgbMusic() =>
        new Outfit(
            SexType.Man,
            new(Peach, Bark, Blue),
            new(Plum, Cyan, Charcoal, White, Sleeves: Magenta, Legs: Charcoal, Mitts: Cyan)
        )
        {
            HidesHead = true,
        }
            .Wearing(
                Head,
                Mask.Bare.Paint(Plum.Darker(0.45f)).Glossy()
                    + Torus(0.68f, 0.06f, 180).Turned(pitch: -90).Scaled(1, 0.88f, 1.6f).At(Mask.Center).Paint(Snow)
                    + (Cylinder(0.27f, 0.2f, 0.07f).Paint(Snow) + Cylinder(0.17f, 0.04f).At(0, 0.1f, 0).Glow(Magenta))
                        .Turned(roll: -90)
                        .At(0.64f, 1.8f, 0)
                        .Mirrored()
                    + Repeat(6, i => EqualiserBar(i).At(0.13f * (i - 2.5f), 2.36f, 0))
            )
            .Wearing(
                Torso,
                (
                    Box(0.86f, 0.5f, 0.26f, 0.07f).Paint(Charcoal)
                    + Woofer(Cyan).At(0.21f, 0, 0.13f)
                    + Woofer(Lime).At(-0.21f, 0, 0.13f)
                ).OnBack(1, 0.4f)
                    + Repeat(6, i => EqualiserBar(i).Scaled(0.45f).At(0.062f * (i - 2.5f), 0.93f, 0.28f)).NearOnly()
            );

    /// <summary>
    /// One rib is repeated eight times round the vertical axis, so it has to be ringed and scaled
    /// at the origin before it moves to the mask's centre. The first turn of 22.5 degrees, half the
    /// spacing, puts a groove and not a rib at the middle of the face.
    /// </summary>
    public static Outfit ThunderPumpkin() =>
        new Outfit(
            SexType.Man,
            new(Peach, Bark, Blue),
            new(Charcoal, Yellow, Plum, Orange, Sleeves: Plum, Legs: Charcoal, Mitts: Moss)
        )
        {
            HidesHead = true,
        }
            .Wearing(
                Head,
                (
                    Ellipsoid(0.27f, 0.5f, 0.3f)
                        .At(0, 0, 0.27f)
                        .Turned(yaw: 22.5f)
                        .Ring(8)
                        .Scaled(1.2f, 1, 0.98f)
                        .At(Mask.Center)
                ).Paint(Orange.Darker(0.25f), Orange)
                    + Tube((0, 2.22f, 0, 0.13f), (0.02f, 2.42f, 0, 0.075f), (0.14f, 2.54f, 0, 0.06f)).Paint(Pine)
                    + Bolt(0.3f).Turned(roll: -25).At(0.52f, 2.4f, 0).Mirrored().Glow(Cyan)
            )
            .Wearing(Torso, Chest.On(Bolt(0.17f), 0, 10).Glow(Yellow))
            .Wearing(Cape, Cloak(Plum, Purple) + Bolt(0.26f).Turned(pitch: -14).OnBack(0.8f, 0.5f).Glow(Yellow));

    /// <summary>
    /// The remainder gives the column and the whole-number division the row, for two rows of seven.
    /// Key 8 is in column 1 of row 1, at x = 0.15 * (1 - 3) = -0.3 and y = 0.005. Keys 0, 5 and 10
    /// are lime. The long coral key stands where a third row would.
    /// </summary>
    static Shape Keyboard() =>
        Box(1.16f, 0.48f, 0.1f, 0.04f).Paint(Slate)
        + Repeat(
                14,
                i =>
                    Box(0.115f, 0.1f, 0.06f)
                        .At(0.15f * (i % 7 - 3), 0.14f - 0.135f * (i / 7), 0.06f)
                        .Paint(i % 5 == 0 ? Lime : White)
            )
            .NotFar()
        + Box(0.66f, 0.1f, 0.06f).At(0, -0.135f, 0.06f).Paint(Coral).NotFar();

    /// <summary>
    /// The index also picks the colour, so it has to be within Rainbow, from 0 to 5.
    /// </summary>
    static Shape EqualiserBar(int index)
    {
        // The remainders run 0, 1, 2, 3, 0, 1, so the heights are 0.2, 0.3, 0.4, 0.5, 0.2, 0.3.
        // Raising a bar by half its height puts its foot on the origin, where it stays when the
        // bar is scaled.
        var height = 0.2f + 0.1f * (index * 5 % 4);
        return Box(0.1f, height, 0.1f).At(0, height / 2, 0).Glow(Rainbow[index]);
    }

    /// <summary>
    /// The dark lens is narrower but thicker, so it rises through the glowing one and leaves 0.055
    /// of it as a rim.
    /// </summary>
    static Shape Woofer(Color ring) =>
        Faces.Lens(0.17f, 0.02f).Glow(ring) + Faces.Lens(0.115f, 0.06f).Paint(Ink).Glossy();
}
