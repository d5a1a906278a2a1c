/*
 * Builds the tortoise around one guide ball for the shell. Body, head, flame and stars are
 * separate parts, and the last three are children of the body. Chimney, flame and stars share z =
 * -0.25, the shell's centre line; if the shell moves, these offsets and pivots must move too, or
 * the stars will no longer circle the chimney.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A tortoise whose shell is a kiln, in which stars are fired.</summary>
    static Model Starkiln()
    {
        // Only the ball's centre and surface angles are used, not its skin. The visible dome
        // repeats its radii of 1, 1.15 and 1, and the two must agree or portholes and bricks will
        // float or sink.
        var shell = new Ball(Coral, 1, 1.15f, 1).At(0, 0.5f, -0.25f);
        var head = new Ball(Sand, 0.48f, 0.42f, 0.44f).At(0, 0.92f, 1.02f);
        // The portholes sit at 36, 108, 180, 252 and 324 degrees, halfway between the brick
        // columns at multiples of 72. Their layers step outward to stay visible: the gold face at
        // 0.04, the navy disc at 0.05, the star at 0.06.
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
        var bricks = Repeat(
                5,
                i => shell.On(Box(0.3f, 0.14f, 0.06f), 72 * i, 48) + shell.On(Box(0.3f, 0.14f, 0.06f), 72 * i, 22)
            )
            .Paint(Peach)
            .NearOnly();
        var neck = Tube((0, 0.5f, 0.5f, 0.26f), (0, 0.75f, 0.92f, 0.24f)).Paint(Sand).NotFar();
        // The first yaw of 40 turns each small star about itself; the second, after the move to
        // radius 0.72, spreads them to 60, 180 and 300 degrees.
        var stars =
            Star(0.36f).At(0, 2.8f, 0).Glow(Yellow)
            + Repeat(3, i => Star(0.16f).Turned(yaw: 40).At(0, 2.2f + 0.14f * i, 0.72f).Turned(yaw: 120 * i + 60))
                .Glow(Butter)
                .NotFar();
        // The neck belongs to the head part, and the pivot is its first point, inside the shell,
        // so its root stays hidden when the head sways. The flame's pivot is its base, so it
        // flickers upward from the chimney.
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
}
