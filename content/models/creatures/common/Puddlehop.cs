/*
 * Builds a hopping drop over a puddle. The model starts empty and both parts are added by name;
 * the puddle is not a child of the body, so it stays on the ground while the body hops, and
 * answers with a pulse late in the cycle.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A raindrop with frog's legs, bouncing in its own puddle.</summary>
    static Model Puddlehop()
    {
        var drop = new Ball(Palette.Sky, 0.47f, 0.42f, 0.45f).At(0, 0.56f, 0);
        // The tube starts inside the ball, with radius 0.36 where the drop is about 0.43 wide, so
        // the tip grows out of it without a visible end.
        var tip = Tube(
            (0, 0.72f, -0.02f, 0.36f),
            (0, 1.02f, -0.04f, 0.19f),
            (0.07f, 1.26f, -0.06f, 0.08f),
            (0.24f, 1.38f, -0.06f, 0.03f)
        );
        var leg =
            Tube((0.3f, 0.32f, -0.1f, 0.13f), (0.62f, 0.46f, 0, 0.1f), (0.5f, 0.1f, 0.05f, 0.06f)).Paint(Blue).NotFar()
            + Fan(3, 35, Petal(0.08f, 0.32f)).Turned(90, 25).At(0.5f, 0.12f, 0.02f).Paint(Blue).NearOnly();
        var face = drop.Eyes(0.14f, apart: 27, up: 8, iris: Navy) + drop.Grin(0.13f, -20) + drop.Cheeks(0.07f);
        var splash = Drop(0.07f, 0.22f).Turned(roll: 150).At(0.72f, 0.98f, 0).Mirrored().Paint(Ice).NotFar();
        // Gloss is applied to the skin and tip before legs and face are added, so those keep their
        // own finish.
        return new Model()
            .Part(
                "puddle",
                (Dome(0.72f).Scaled(1, 0.2f, 1) + Dome(0.28f).Scaled(1, 0.4f, 1).At(0.62f, 0, 0.42f).NearOnly())
                    .Paint(Cyan, Ice)
                    .Glossy()
            )
            .Part("body", (drop.Skin + tip.Paint(Palette.Sky)).Glossy() + leg.Mirrored() + face + splash)
            .Idle(0.9f, Hop("body", 0.3f), Breathe("body", 0.1f, lag: 0.25f), Pulse("puddle", 0.08f, lag: 0.85f));
    }
}
