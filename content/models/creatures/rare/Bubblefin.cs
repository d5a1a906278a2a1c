/*
 * Shapes a floating fish from a base of body, fins and face, with a swishing tail and a string of
 * bubbles as parts tied to "body". The face is placed through the body ball, as there is no
 * separate head. The tail's sway lags the body's, and the bubbles grow and vanish once per loop.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A goldfish that swims in the air, blowing bubbles.</summary>
    static Model Bubblefin()
    {
        var body = new Ball(Orange, 0.46f, 0.5f, 0.62f).At(0, 0.8f, 0.1f);
        var fins =
            Fan(3, 24, Petal(0.12f, 0.46f)).Turned(-20, 0, 0).Turned(roll: -138).At(0.32f, 0.56f, 0.12f).Mirrored()
            + Fan(3, 26, Petal(0.15f, 0.5f)).Turned(yaw: 90).Turned(-25).At(0, 1.18f, 0.05f);
        // The order of turns matters. The quarter turn first stands the flat fan edge-on to the
        // front, and the second then tips it backward behind the body.
        var tail = Fan(4, 42, Petal(0.19f, 0.88f).Paint(Teal, Ice)).Turned(yaw: 90).Turned(-82).At(0, 0.85f, -0.46f);
        var face =
            body.Patch(Cream, 0, -62, 50, 48)
            + body.Eyes(0.15f, apart: 40, up: 16, iris: Teal)
            + body.Cheeks(0.08f, 56, -14)
            + body.Sprout(
                    Torus(0.085f, 0.05f).At(0, 0.06f, 0).Paint(Red) + Disc(0.08f).At(0, 0.07f, 0).Paint(Ink),
                    0,
                    -10
                )
                .NotFar();
        var bubbles =
            Sphere(0.07f).At(0, 0.95f, 1) + Sphere(0.11f).At(0, 1.32f, 0.92f) + Sphere(0.17f).At(-0.08f, 1.7f, 0.7f);
        // Grow values are offsets from full size, so -1 is nothing and 0 is as modelled. The
        // bubbles swell from the point near the mouth, overshoot to 1.1 and pop in the last 0.04,
        // so the restart is unseen.
        return new Model(body.Skin.Glossy(0.6f) + fins.Paint(Cyan).NotFar() + face)
            .Part("tail", tail, new(0, 0.85f, -0.46f), "body")
            .Part("bubbles", bubbles.Glow(Ice, 0.4f).Glossy(), new(0, 0.75f, 0.75f), "body")
            .Idle(
                2,
                Bob("body", 0.1f),
                Sway("body", yaw: 6, times: 2),
                Sway("tail", yaw: 26, times: 2, lag: 0.3f),
                Grow("bubbles", (0, -1, -1, -1), (0.4f, 0, 0, 0), (0.96f, 0.1f, 0.1f, 0.1f), (1, -1, -1, -1))
            );
    }
}
