/*
 * Builds a tall four-legged creature with a glowing disc above its head. The disc is a part of the
 * head and the head a part of the body, so it stays between the antlers however the head turns,
 * while it spins about its own centre. The shapes are made first, grouped by the part that carries
 * them, and the idle clip then names those parts.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A white stag that holds the sun between its antlers.</summary>
    static Model Sunstag()
    {
        var body = new Ball(Cream, 0.44f, 0.42f, 0.78f).At(0, 1.15f, -0.25f);
        var head = new Ball(Cream, 0.43f, 0.39f, 0.41f).At(0, 1.98f, 0.48f);
        var muzzle = new Ball(White, 0.21f, 0.17f, 0.24f).At(0, 1.84f, 0.8f);
        // The hoof is 0.18 high and the shaft starts at 0.15, so the two overlap and leave no gap.
        var leg =
            Lathe((0.07f, 0.15f), (0.085f, 0.55f), (0.16f, 1), (0.05f, 1.2f)).Paint(Amber, Cream)
            + Cone(0.13f, 0.18f, 0.08f).Paint(Orange).Glossy().NotFar();
        var ruff = Fan(5, 56, Drop(0.17f, 0.62f).Paint(Gold, Orange)).Turned(158).At(0, 1.62f, 0.46f).NotFar();
        // With i from 0 to 2 the spots sit at 85, 109 and 133 round the flank and at heights of
        // 32, 22 and 32, a zigzag that Mirrored repeats on the other side.
        var spots = Repeat(3, i => body.Patch(Amber, 85 + 24 * i, 32 - 10 * (i % 2), 7, 9)).Mirrored().NearOnly();
        // The side branches start close to the main beam's curve, so moving the beam's points
        // leaves them hanging unless they move too.
        var antler =
            Tube(
                (0.18f, 2.25f, 0.42f, 0.075f),
                (0.62f, 2.42f, 0.36f, 0.07f),
                (0.88f, 2.85f, 0.32f, 0.06f),
                (0.72f, 3.3f, 0.32f, 0.025f)
            )
            + (
                Tube((0.55f, 2.38f, 0.36f, 0.06f), (1, 2.4f, 0.36f, 0.05f), (1.25f, 2.62f, 0.36f, 0.02f))
                + Tube((0.84f, 2.72f, 0.33f, 0.055f), (1.1f, 2.88f, 0.3f, 0.045f), (1.18f, 3.14f, 0.3f, 0.02f))
            ).NotFar();
        var face =
            head.Eyes(0.125f, Mood.Bead, 36, 8, Amber)
            + muzzle.Skin.NotFar()
            + muzzle.Nose(0.07f, 20, Cocoa)
            + muzzle.Smile(30, -16, 12)
            + head.On(Star(0.09f, 4), 0, 38).Glow(Orange).NearOnly()
            + Ear(Leaf, 0.14f, 0.48f, Cream, Coral).Turned(roll: -80).At(0.34f, 2.1f, 0.42f).Mirrored().NotFar();
        var sun =
            Star(0.56f, 10, 0.66f).Scaled(1, 1, 0.4f).Glow(Orange).NotFar()
            + Ellipsoid(0.33f, 0.33f, 0.2f).Paint(Gold, Butter).Glow();
        // The neck tube belongs to the head part, and the pivot lies near its lower end, so the
        // neck swings with the head. The disc is placed at its own pivot, which keeps its spin
        // centred, and one whole turn per clip lets the loop close. The head nods twice for one
        // swing from side to side.
        return new Model(
            body.Skin
                + spots
                + ruff
                + FourOf(leg, 0.23f, 0.22f, -0.7f)
                + Flame(0.17f, 0.6f, Gold, Orange).Turned(-40).At(0, 1.28f, -0.9f)
        )
            .Part(
                "head",
                head.Skin
                    + Tube((0, 1.3f, 0.25f, 0.28f), (0, 1.8f, 0.4f, 0.2f)).Paint(Cream).NotFar()
                    + face
                    + antler.Mirrored().Paint(Amber, Yellow).Glossy(),
                new(0, 1.35f, 0.28f),
                "body"
            )
            .Part("sun", sun.At(0, 2.95f, 0.32f), new(0, 2.95f, 0.32f), "head")
            .Idle(
                8,
                Spin("sun", roll: 360),
                Pulse("sun", 0.06f, 4),
                Sway("head", yaw: 14),
                Sway("head", pitch: 3, times: 2),
                Breathe("body", 0.012f, 3)
            );
    }
}
