/*
 * Builds a starry toad that puffs its throat and trails a flaming tail. Eyes, legs, stars and face
 * are fixed to the body, while the throat and tail are parts hung from it with their own motion.
 * The tail's flames are built upright at the origin, then tilted and moved to the part's pivot, so
 * they sway and swell from their root.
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
    /// <summary>A midnight toad with stars on its hide and a comet's tail.</summary>
    static Model Cometoad()
    {
        var body = new Ball(Navy, 0.88f, 0.62f, 0.76f).At(0, 0.72f, 0.15f);
        var brow = new Ball(Navy, 0.3f).At(0.44f, 1.28f, 0.42f);
        // The eye is set on the brow's surface before mirroring, so both sides come from a single
        // placement.
        var eyes = (brow.Skin + brow.On(Eye(0.21f, iris: Amber), 8, 4)).Mirrored();
        var legs =
            Ellipsoid(0.28f, 0.38f, 0.46f).Turned(roll: -22).At(0.88f, 0.42f, -0.1f).Paint(Blue)
            + Tube((0.56f, 0.55f, 0.55f, 0.14f), (0.6f, 0.12f, 0.72f, 0.1f)).Paint(Blue).NotFar()
            + (
                Fan(3, 36, Petal(0.09f, 0.34f)).Turned(90, 10).At(0.6f, 0.05f, 0.68f).NearOnly()
                + Petal(0.2f, 0.6f).Turned(90, 35).At(0.88f, 0.07f, 0).NotFar()
            ).Paint(Cyan);
        // Three small stars are mirrored into six and kept for close views. The large one is added
        // after those calls, so it stays single and is not limited to close views.
        var stars =
            (body.On(Star(0.13f), 55, 8) + body.On(Star(0.1f), 85, 40) + body.On(Star(0.14f), 140, 25))
                .Mirrored()
                .NearOnly() + Star(0.26f).Turned(-10).At(0, 1.56f, 0.42f);
        var tail =
            Flame(0.52f, 2, Cyan, White)
            + Flame(0.3f, 1.45f, Blue, Cyan).Turned(roll: 17).At(-0.22f, 0, 0.1f).Mirrored()
            + Flame(0.28f, 1.3f, Purple, Pink).Turned(-20).At(0, 0, -0.2f).NotFar();
        // The throat swells twice, at 0.45 and 0.7, and sinks to 0.05 between, not to zero. Its
        // pivot lies 0.17 behind its centre, so a growth of 0.3 also pushes it forward by about
        // 0.05.
        return new Model(
            body.Skin
                + eyes
                + legs.Mirrored()
                + stars.Glow(Yellow)
                + body.Smile(36, 14, 11, Cyan)
                + body.Cheeks(0.1f, 44, 22)
        )
            .Part(
                "throat",
                Ellipsoid(0.52f, 0.3f, 0.32f).At(0, 0.46f, 0.62f).Glow(Butter, 0.4f),
                new(0, 0.55f, 0.45f),
                "body"
            )
            .Part("tail", tail.Turned(-38, -20).At(0, 0.85f, -0.05f), new(0, 0.85f, -0.05f), "body")
            .Idle(
                2,
                Grow(
                    "throat",
                    (0.3f, 0, 0, 0),
                    (0.45f, 0.2f, 0.12f, 0.3f),
                    (0.55f, 0.05f, 0.05f, 0.05f),
                    (0.7f, 0.2f, 0.12f, 0.3f),
                    (0.9f, 0, 0, 0)
                ),
                Breathe("tail", 0.06f, 5),
                Sway("tail", roll: 5, times: 2)
            );
    }
}
