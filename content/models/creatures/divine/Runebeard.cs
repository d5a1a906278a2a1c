/*
 * Builds the sprite as a robed body holding a staff, a head part that carries face, beard and hat,
 * and a group of orbiting stones. The stones have no parent, so the body's breathing does not move
 * them. Their spin is a full 360 degrees per cycle, which makes the loop end where it began;
 * another angle that is not a multiple of 360 would jump.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>An old sprite who is mostly hat and beard, with rune stones in orbit.</summary>
    static Model Runebeard()
    {
        var head = new Ball(Lilac, 0.52f, 0.44f, 0.46f).At(0, 1.55f, 0.1f);
        var robe =
            Blob((0.72f, 0), (0.62f, 0.5f), (0.42f, 1.2f), (0, 1.4f)).Paint(Navy, Blue)
            + Tube((0.4f, 1.1f, 0, 0.15f), (0.85f, 0.98f, 0.25f, 0.19f)).Mirrored().Paint(Blue).NotFar()
            + Sphere(0.13f).At(1, 1, 0.36f).Mirrored().Paint(Lilac).NotFar();
        // One stroke serves both the beard and the three stones, so a change here shows in all of
        // them.
        var rune = Tube(
            (0, 0, 0, 0.025f),
            (0.06f, 0.05f, 0, 0.025f),
            (-0.02f, 0.13f, 0, 0.025f),
            (-0.1f, 0, 0, 0.025f),
            (0, -0.12f, 0, 0.025f),
            (0.1f, -0.08f, 0, 0.025f)
        );
        // A pitch of 168 degrees points the leaf down and a little forward: over its length of 1.4
        // the tip moves about 0.29 ahead. The side leaves are offset from the main one first, and
        // then all are moved to the chin together.
        var beard =
            (
                Leaf(0.5f, 1.4f).Turned(168)
                + Leaf(0.24f, 0.85f).Turned(170, 0, 14).At(-0.3f, 0.08f, -0.06f).Mirrored().NotFar()
            )
                .At(0, 1.45f, 0.44f)
                .Paint(Silver, White)
            + rune.Scaled(1.4f).Turned(-10).At(0, 0.88f, 0.74f).Glow(Blue).NearOnly()
            + Leaf(0.12f, 0.48f).Turned(roll: -108).At(0.02f, 1.38f, 0.64f).Mirrored().Paint(White).NotFar();
        // The gold band runs about 0.03 outside the cone, and its last point turns inward to 0.38
        // to close the top edge against it. The bent tip starts at radius 0.29 inside the cone,
        // which is 0.31 wide there.
        var hat =
            Cylinder(0.85f, 0.07f, 0.03f).Paint(Navy)
            + Lathe((0.48f, 0), (0.28f, 0.5f)).Paint(Blue)
            + Tube((0, 0.42f, 0, 0.29f), (-0.08f, 0.8f, 0, 0.17f), (-0.36f, 1, 0, 0.09f), (-0.58f, 0.85f, 0, 0.03f))
                .Paint(Blue)
            + Lathe((0.5f, 0.03f), (0.44f, 0.19f), (0.38f, 0.19f)).Paint(Gold).NotFar()
            + Star(0.14f).At(-0.62f, 0.72f, 0).Glow(Yellow).NotFar();
        var staff =
            Rod(new(1.02f, 0, 0.42f), new(1.08f, 1.9f, 0.42f), 0.05f).Paint(Bark)
            + Crystal(0.17f, 0.55f).At(1.08f, 1.85f, 0.42f).Paint(Cyan, White).Glow().NotFar();
        // Turning after moving is what spreads the stones around the sprite, at -55, 65 and 185
        // degrees and heights 0.5, 0.62 and 0.74. Their inner faces pass at 1.3 - 0.07 = 1.23 from
        // the axis, while the hands reach about 1.19, so a smaller orbit would cut into them.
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
}
