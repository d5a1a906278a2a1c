/*
 * Models a heavy horned creature whose idle is a charge: head and body wind up, lunge and settle
 * together. The fleece ball anchors the ring of wool and the head ball anchors most of the face,
 * so those details follow changes to the balls. Horns and back crystals use fixed coordinates
 * instead and must be moved by hand.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A woolly ram with great curled horns of ice and a glacier on its back.</summary>
    static Model Glacierhorn()
    {
        var fleece = new Ball(Snow, 0.66f, 0.58f, 0.85f).At(0, 1.05f, -0.3f);
        var head = new Ball(Navy, 0.44f, 0.48f, 0.46f).At(0, 1.58f, 0.62f);
        // Seven tufts are spaced about 51.4 degrees apart around the fleece. The f suffix matters:
        // integer division would give 51 and leave a wider gap after the last tuft.
        var wool = Repeat(7, i => fleece.On(Sphere(0.32f).At(0, 0, -0.1f), 360f / 7 * i, -8)).Paint(Snow).NotFar();
        // The path goes out and up from the head, down past x = 1.12, then back in and forward.
        // The radius shrinks from 0.22 to 0.04 to form the tip.
        var horn = Tube(
                (0.22f, 1.9f, 0.55f, 0.2f),
                (0.58f, 2.25f, 0.45f, 0.22f),
                (1.05f, 2.05f, 0.42f, 0.2f),
                (1.12f, 1.55f, 0.52f, 0.16f),
                (0.8f, 1.36f, 0.68f, 0.12f),
                (0.7f, 1.66f, 0.78f, 0.04f)
            )
            .Sides(5)
            .Faceted()
            .Paint(Blue, Ice)
            .Glow(0.3f)
            .Glossy();
        var face =
            head.Patch(Ice, 0, -36, 34, 28)
            + head.Eyes(0.13f, apart: 30, up: 8, iris: Cyan)
            + head.Nose(0.065f, -20)
            + head.Lip(14, -28)
            + (Sphere(0.2f).At(0, 2.02f, 0.76f) + Sphere(0.15f).At(0.2f, 1.96f, 0.8f).Mirrored()).Paint(Snow).NotFar()
            + Crystal(0.11f, 0.42f).Turned(170).At(0, 1.2f, 0.85f).Paint(Ice).NotFar();
        var glacier =
            Crystal(0.3f, 1.35f).Turned(-10).At(0, 1.4f, -0.35f)
            + (
                Crystal(0.2f, 0.8f).Turned(-20, 0, -26).At(0.25f, 1.35f, -0.5f).Mirrored()
                + Crystal(0.18f, 0.7f).Turned(-45).At(0, 1.3f, -0.75f)
            ).NotFar();
        // Head and body share the keys at 0.3, 0.55, 0.65 and 0.9, so retime them together. At
        // 0.55 the body is 0.12 back with the head at -12; by 0.65 it is 0.14 forward with the
        // head at 24.
        return new Model(
            fleece.Skin
                + wool
                + glacier.Paint(Blue, Ice).Glow(0.3f).Glossy()
                + FourOf(Leg(0.15f, 0.7f, Navy, Cyan), 0.36f, 0.2f, -0.72f)
        )
            .Part("head", head.Skin + horn.Mirrored() + face, new(0, 1.25f, 0.35f), "body")
            .Idle(
                3.2f,
                Turn("head", (0, 0, 0, 0), (0.3f, 0, 10, 4), (0.55f, -12, 0, 0), (0.65f, 24, 0, 0), (0.9f, 0, 0, 0)),
                Shift("body", (0.3f, 0, 0, 0), (0.55f, 0, 0, -0.12f), (0.65f, 0, 0, 0.14f), (0.9f, 0, 0, 0))
            );
    }
}
