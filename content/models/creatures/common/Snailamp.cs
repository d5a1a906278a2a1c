/*
 * Builds the snail's soft body as one mesh and its lantern shell as a child part that rocks on the
 * back. The crawl is a stretch in place: halfway through the cycle the body is lower by 0.05 and
 * longer by 0.12, and equal keys at 0 and 1 close the loop.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A snail whose shell is a lit lantern.</summary>
    static Model Snailamp()
    {
        var head = new Ball(Mint, 0.26f, 0.25f, 0.25f).At(0, 0.56f, 0.52f);
        var foot = Tube(
                (0, 0.5f, 0.5f, 0.2f),
                (0, 0.22f, 0.38f, 0.21f),
                (0, 0.19f, -0.2f, 0.19f),
                (0, 0.07f, -1, 0.06f)
            )
            .Scaled(1.15f, 1, 1);
        // The stalk follows this ball through eye.Center, but the Eye below repeats x and y by
        // hand and adds 0.095 to z. Move both together.
        var eye = new Ball(Mint, 0.135f).At(0.18f, 1.02f, 0.58f);
        var stalk =
            Rod(new(0.1f, 0.72f, 0.52f), eye.Center, 0.04f).Paint(Mint).NotFar()
            + eye.Skin
            + Eye(0.115f, iris: Teal).At(0.18f, 1.02f, 0.675f);
        // The lantern is built around the vertical axis because Ring(5) copies the bar about it;
        // tilting and moving it to the back come last. The glow covers the glass alone.
        var lantern =
            Blob((0.22f, 0.08f), (0.38f, 0.28f), (0.38f, 0.48f), (0.24f, 0.68f)).Paint(Amber, Butter).Glow()
            + (
                Cylinder(0.3f, 0.12f).At(0, 0.05f, 0)
                + Lathe((0, 0.64f), (0.42f, 0.64f), (0.17f, 0.8f), (0, 0.92f))
                + Torus(0.1f, 0.03f).Lying().At(0, 0.98f, 0).NearOnly()
                + Tube((0.27f, 0.1f, 0, 0.025f), (0.4f, 0.38f, 0, 0.025f), (0.28f, 0.66f, 0, 0.025f)).Ring(5).NearOnly()
            ).Paint(Crimson);
        return new Model(
            foot.Paint(Mint) + head.Skin + stalk.Mirrored() + head.Grin(0.09f, -4) + head.Cheeks(0.055f, 44, 6)
        )
            .Part("shell", lantern.Turned(-8).At(0, 0.32f, -0.28f), new(0, 0.3f, -0.28f), "body")
            .Idle(2.6f, Sway("shell", roll: 8), Grow("body", (0, 0, 0, 0), (0.5f, 0, -0.05f, 0.12f), (1, 0, 0, 0)));
    }
}
