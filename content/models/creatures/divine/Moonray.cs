/*
 * Builds the manta with wings and moon as children of the body. The model starts empty so that the
 * body can be added with its own pivot, the centre of the ball. Wings, body and moon share one
 * slow cycle with lags of 0, 0.3 and 0.5, so the motion seems to pass from the wings to the moon.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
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
        // The sail is drawn flat, with its root at x = 0 and its tip beyond 1. The paint function
        // uses x as the blend, so the colour goes from navy at the root to an even mix at 0.5 and
        // on to purple. The stars are stretched along z, the sail's thickness, and the smaller
        // ones more, so that they stand out from the surface.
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
        // The radii swell from 0.02 to 0.21 and shrink again, which makes the crescent. Its lowest
        // edge is about 0.67 below its centre, at 2.32 - 0.67 = 1.65, so it floats just above the
        // body's top at 1.57.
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
        // The stars on the back shrink from 0.14 to 0.1 as they run from 80 degrees, near the top,
        // down to 28.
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
