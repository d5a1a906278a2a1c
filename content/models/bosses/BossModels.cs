/*
 * Builds the four boss models and lists each with its name in All. A builder makes a BossBody,
 * takes its belly and head balls as the base for a torso and a face, models a tool upright with
 * its grip at the origin, and hands all three to Dressed, which adds eyes, brows, limbs and the
 * joints that BossClips moves. Features are set on a ball by angles, first round from the front
 * (180 is the back), then up.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The meadow's keepers: big and grumpy, and armed with whatever their day job gave them.</summary>
public static class BossModels
{
    /// <summary>
    /// This is a field and not a property, so the builders run once and all readers share the same
    /// four models.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Model Model)> All =
    [
        ("Ranger Bruin", RangerBruin()),
        ("Farmer Grub", FarmerGrub()),
        ("Chef Hornswog", ChefHornswog()),
        ("Old Flurry", OldFlurry()),
    ];

    /// <summary>A bear in a ranger's hat, with a mallet.</summary>
    static Model RangerBruin()
    {
        var bear = new BossBody(Wood, Bark);
        var (belly, head) = (bear.Belly, bear.Head);
        var muzzle = new Ball(Sand, 0.15f, 0.11f, 0.13f).At(0, 1.02f, 0.29f);
        var torso =
            belly.Skin
            + belly.Patch(Sand, 0, -10, 42, 42)
            + Kerchief(Red)
            + belly.On(Star(0.085f), 40, 22).Paint(Gold).Glossy().NotFar()
            + belly.On(Sphere(0.1f), 180, -28).Paint(Bark);
        var ear = Ellipsoid(0.1f, 0.1f, 0.06f).Paint(Wood) + Faces.Lens(0.06f, 0.03f).At(0, 0, 0.045f).Paint(Sand);
        // The hat goes on at y 1.33, a little below the top of the head at 1.09 + 0.265 = 1.355,
        // so that no gap shows under it. The gold band's radius of 0.165 just clears the 0.16 of
        // the felt.
        var hat =
            (Cylinder(0.27f, 0.03f, 0.015f) + Blob((0.16f, 0), (0.145f, 0.12f), (0.07f, 0.19f), (0, 0.2f))).Paint(Pine)
            + Cylinder(0.165f, 0.05f).At(0, 0.04f, 0).Paint(Gold);
        var face =
            head.Skin
            + muzzle.Skin
            + muzzle.Nose(0.06f, 28)
            + muzzle.Smile(30, -34, sag: -14)
            + ear.At(0.29f, 1.25f, 0.04f).Mirrored()
            + hat.Turned(pitch: -10).At(0, 1.33f, 0.04f);
        // Ends sets its two caps apart along y, so it must come before Lying, which lays the head
        // and caps down together. The caps reach 0.19 + 0.04 = 0.23 from the middle, just past the
        // head's 0.22.
        var mallet =
            Handle(0.62f, Tan)
            + (Cylinder(0.16f, 0.44f, 0.04f).Paint(Red) + Ends(Cylinder(0.17f, 0.08f, 0.03f), 0.19f).Paint(Cream))
                .Lying()
                .At(0, 0.68f, 0);
        return bear.Dressed(torso, face, mallet, lids: Wood, brows: Cocoa, iris: Bark);
    }

    /// <summary>An ogre in dungarees, with a prize carrot for a club.</summary>
    static Model FarmerGrub()
    {
        var ogre = new BossBody(Teal, Mint);
        var (belly, head) = (ogre.Belly, ogre.Head);
        // Cloth has to lie just outside the skin: this copy is 2.5 percent larger than the belly,
        // so the bib, straps and buttons set on it are not sunk in. The pocket goes another 0.012
        // forward to clear the bib.
        var denim = belly with { Radii = belly.Radii * 1.025f };
        var torso =
            belly.Skin
            + Shell(1, -90, -2).Scaled(0.445f, 0.415f, 0.395f).At(belly.Center).Paint(Navy)
            + denim.Patch(Navy, 0, 4, 34, 28)
            + denim.Patch(Blue, 0, 0, 14, 12).At(0, 0, 0.012f)
            + denim.Line(Navy, 0.03f, (24, 20), (40, 48), (90, 56), (145, 42), (160, 0)).Mirrored()
            + denim.On(Faces.Lens(0.04f, 0.04f), 24, 20).Mirrored().Paint(Gold).Glossy();
        var jaw = new Ball(Teal, 0.27f, 0.13f, 0.22f).At(0, 0.95f, 0.16f);
        var hat =
            Lathe((0, 0), (0.42f, -0.03f), (0.42f, -0.01f), (0.19f, 0.05f), (0.15f, 0.18f), (0, 0.2f)).Paint(Yellow)
            + Cone(0.195f, 0.05f, 0.18f).At(0, 0.05f, 0).Paint(Red)
            + Flower(0.08f, White, Amber).At(0.13f, 0.11f, 0.15f);
        var face =
            head.Skin
            + jaw.Skin
            + jaw.Line(Ink, 0.013f, (-50, 14), (-25, 20), (0, 22), (25, 20), (50, 14))
            + Cone(0.035f, 0.11f).At(jaw.Point(38, 16)).Mirrored().Paint(White)
            + head.On(Ellipsoid(0.08f, 0.065f, 0.08f), 0, -3).Paint(Mint).Glossy(0.3f)
            + Ear(Leaf, 0.085f, 0.26f, Teal, Mint).Turned(roll: -78).At(0.26f, 1.1f, 0.07f).Mirrored()
            + hat.Turned(pitch: -16, roll: 6).At(0, 1.32f, 0.02f);
        // The grip at the origin falls near the thin end, which reaches down to -0.2, as Handle
        // does for the other tools.
        var carrot =
            Blob((0, -0.2f), (0.05f, -0.05f), (0.11f, 0.35f), (0.16f, 0.62f), (0.11f, 0.74f), (0, 0.76f)).Paint(Orange)
            + (Torus(0.1f, 0.012f, 150).At(0, 0.3f, 0) + Torus(0.14f, 0.012f, 150).Turned(yaw: 120).At(0, 0.5f, 0))
                .Paint(Red)
                .NearOnly()
            + Petal(0.07f, 0.32f).Turned(pitch: 24).Ring(4).At(0, 0.72f, 0).Paint(Pine, Grass);
        return ogre.Dressed(torso, face, carrot, lids: Teal, brows: Pine, iris: Amber);
    }

    /// <summary>A rhino in an apron, with a frying pan and the egg still in it.</summary>
    static Model ChefHornswog()
    {
        var rhino = new BossBody(Purple, Lilac);
        var (belly, head) = (rhino.Belly, rhino.Head);
        var snout = new Ball(Lilac, 0.21f, 0.135f, 0.19f).At(0, 0.97f, 0.25f);
        // The apron string is a ring of radius 1 scaled to the belly's width and depth, which also
        // thins its 0.05 tube to about 0.02 across and 0.03 high.
        var torso =
            belly.Skin
            + belly.Patch(White, 0, -8, 48, 48)
            + Torus(1, 0.05f).Scaled(0.43f, 0.6f, 0.385f).At(0, 0.54f, 0).Paint(White)
            + Petal(0.07f, 0.18f).Turned(roll: -70).Mirrored().At(0, 0.54f, -0.41f).Paint(White)
            + (belly.On(Faces.Lens(0.03f, 0.04f), 12, 12) + belly.On(Faces.Lens(0.03f, 0.04f), 12, -20))
                .Mirrored()
                .Paint(Red)
            + Kerchief(Amber);
        var toque =
            Cylinder(0.15f, 0.16f).At(0, 0.06f, 0)
            + Sphere(0.11f).At(0, 0.2f, 0.1f).Ring(5)
            + Sphere(0.13f).At(0, 0.24f, 0);
        var face =
            head.Skin
            + snout.Skin
            + snout.Smile(44, -24, sag: -10)
            + snout.On(Faces.Lens(0.024f, 0.012f), 30, 14).Mirrored().Paint(Plum)
            + Tube((0, 1.05f, 0.36f, 0.06f), (0, 1.14f, 0.42f, 0.04f), (0, 1.24f, 0.42f, 0.01f)).Paint(Cream)
            + Ear(Leaf, 0.075f, 0.2f, Purple, Pink).Turned(roll: -50).At(0.22f, 1.22f, 0.03f).Mirrored()
            + toque.Turned(pitch: -10, roll: -8).At(0, 1.31f, 0.02f).Paint(White);
        // The profile runs out along the underside, over the rim and back along the floor at y 0,
        // which gives the pan its thickness and the egg a level to lie on. Both are modelled flat
        // and tipped up together by Lying.
        var pan =
            Lathe((0, -0.03f), (0.22f, -0.03f), (0.28f, 0.05f), (0.255f, 0.05f), (0.21f, 0), (0, 0))
                .Paint(Charcoal)
                .Glossy()
            + Dome(1).Scaled(0.16f, 0.025f, 0.14f).Paint(White)
            + Dome(0.06f).At(0.02f, 0.01f, 0.01f).Paint(Gold).Glossy();
        return rhino.Dressed(
            torso,
            face,
            Handle(0.4f, Red) + pan.Lying().At(0, 0.62f, 0),
            lids: Purple,
            brows: Plum,
            iris: Blue
        );
    }

    /// <summary>A yeti in a scarf, with an ice lolly that it has already bitten into.</summary>
    static Model OldFlurry()
    {
        var yeti = new BossBody(Snow, Palette.Sky);
        var (belly, head) = (yeti.Belly, yeti.Head);
        var torso =
            belly.Skin
            + belly.Patch(Ice, 0, -12, 38, 38)
            + Drop(0.1f, 0.24f).Turned(pitch: 162).At(0, 0.46f, 0.31f).Ring(9).Paint(Snow).NotFar()
            + Torus(0.27f, 0.075f).At(0, 0.88f, 0.03f).Paint(Red)
            + (Box(0.13f, 0.3f, 0.05f, 0.02f).Paint(Red) + Ends(Box(0.135f, 0.04f, 0.056f), 0.07f).Paint(White))
                .Turned(pitch: -24, yaw: -24)
                .At(-0.16f, 0.73f, 0.34f);
        var face =
            head.Skin
            + head.Patch(Palette.Sky, 0, 2, 54, 38)
            + head.Nose(0.045f, -2, Navy)
            + head.Smile(24, -24, sag: -6).At(0, 0, 0.008f)
            + Cone(0.028f, 0.075f).At(head.Point(17, -23)).At(0, 0, 0.02f).Mirrored().Paint(White)
            + Fan(3, 32, Drop(0.07f, 0.2f)).At(0, 1.29f, 0.1f).Paint(Snow)
            + Fan(2, 18, Drop(0.07f, 0.17f)).Turned(roll: -108).At(0.25f, 1.03f, 0.08f).Mirrored().Paint(Snow).NotFar()
            + Tube((0.22f, 1.24f, 0.05f, 0.06f), (0.36f, 1.3f, 0.05f, 0.048f), (0.37f, 1.46f, 0.07f, 0.012f))
                .Mirrored()
                .Paint(Amber);
        // The blocks overlap, 0.25 to 0.47, 0.42 to 0.66 and 0.6 to 0.86, so no gap shows. The top
        // one spans x -0.17 to 0.05 where the others reach 0.17 both ways: one edge stays flush
        // and the bite is at the other.
        var lolly =
            Handle(0.3f, Sand)
            + Box(0.34f, 0.22f, 0.15f, 0.05f).At(0, 0.36f, 0).Paint(Lime)
            + Box(0.34f, 0.24f, 0.15f, 0.05f).At(0, 0.54f, 0).Paint(Yellow)
            + Box(0.22f, 0.26f, 0.15f, 0.07f).At(-0.06f, 0.73f, 0).Paint(Magenta);
        // The lids match the Sky patch that the eyes lie on, not the Snow coat.
        return yeti.Dressed(torso, face, lolly.Glossy(0.4f), lids: Palette.Sky, brows: Navy, iris: Navy);
    }

    /// <summary>
    /// The shaft is length + 0.2 long with its middle at length / 2 - 0.1, so it goes from 0.2
    /// below the grip up to length. For 0.62 the middle is at 0.21 and the ends are at -0.2 and
    /// 0.62.
    /// </summary>
    static Shape Handle(float length, Color color) =>
        Capsule(0.04f, length + 0.2f).At(0, length / 2 - 0.1f, 0).Paint(color);

    static Shape Ends(Shape shape, float apart) => shape.At(0, apart, 0) + shape.At(0, -apart, 0);

    /// <summary>
    /// It belongs to the torso, close to the neck joint at y 0.9, so it covers the join and does
    /// not turn with the head.
    /// </summary>
    static Shape Kerchief(Color color) =>
        (Torus(0.255f, 0.05f).At(0, 0.88f, 0.03f) + Leaf(0.1f, 0.2f).Turned(pitch: 146).At(0, 0.87f, 0.27f)).Paint(
            color
        );
}
