/*
 * Builds the acorn with cap, face and arms in one body mesh, and the legs as a pair hinged at the
 * hips. LegR and legL pitch in opposite directions once per cycle while the body hops twice, so
 * each step gets its own hop.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>An acorn that tiptoes on two long twigs.</summary>
    static Model Twigtoe()
    {
        var nut = new Ball(Tan, 0.35f, 0.36f, 0.33f).At(0, 0.92f, 0);
        // Stalk and leaf are added around the cap's own origin, so the later tilt of -24 degrees
        // carries them along.
        var cap =
            Blob((0, -0.02f), (0.36f, 0), (0.4f, 0.08f), (0.28f, 0.22f), (0, 0.28f)).Paint(Bark)
            + Tube((0, 0.24f, 0, 0.045f), (0.05f, 0.4f, 0, 0.035f)).Paint(Cocoa).NotFar()
            + Leaf(0.11f, 0.36f).Turned(roll: -62).At(0.04f, 0.36f, 0).Paint(Lime);
        var arm =
            Tube((0.3f, 0.82f, 0, 0.035f), (0.5f, 0.78f, 0.03f, 0.03f), (0.62f, 0.92f, 0.05f, 0.025f))
                .Paint(Bark)
                .NotFar() + Leaf(0.07f, 0.2f).Turned(roll: -25).At(0.61f, 0.9f, 0.05f).Paint(Lime);
        // The hip at (0.13, 0.66, 0) lies inside the nut, which hides the top of the leg as it
        // swings. Pair repeats this point as its pivot.
        var leg =
            Tube((0.13f, 0.66f, 0, 0.05f), (0.25f, 0.36f, 0.06f, 0.05f), (0.2f, 0.06f, 0, 0.045f))
            + Fan(3, 42, Cone(0.045f, 0.32f, 0.025f)).Turned(95, 15).At(0.2f, 0.06f, 0).NotFar();
        var face =
            nut.Eyes(0.11f, apart: 28, up: 6, iris: Pine) + nut.Smile(11, -18) + nut.Cheeks(0.06f, 50, -15, Coral);
        return new Model(nut.Skin + face + cap.Turned(-24).At(0, 1.1f, -0.07f) + arm.Mirrored())
            .Pair("leg", leg.Paint(Bark), new(0.13f, 0.66f, 0), "body")
            .Idle(
                1.2f,
                Sway("body", roll: 6),
                Hop("body", 0.05f, 2),
                Sway("legR", pitch: 22),
                Sway("legL", pitch: -22)
            );
    }
}
