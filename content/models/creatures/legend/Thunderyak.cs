/*
 * Builds one creature as a static posed model plus a looping idle motion. Shapes are assembled as
 * locals, with the facial features placed through the head and muzzle balls so that they follow
 * those balls if resized. The locals are then joined into a base shape, a "head" part tied to
 * "body", and a "cloud" part given no parent name. The idle motions find their targets by those
 * same strings, so a renamed part needs its motions renamed too.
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
    /// <summary>A shaggy yak with lightning for horns and a storm of its own overhead.</summary>
    static Model Thunderyak()
    {
        var head = new Ball(Slate, 0.5f, 0.46f, 0.42f).At(0, 1.02f, 0.72f);
        var muzzle = new Ball(Peach, 0.36f, 0.23f, 0.24f).At(0, 0.78f, 1);
        var coat =
            Blob((0.68f, 0.36f), (0.76f, 0.75f), (0.6f, 1.3f), (0, 1.62f)).Scaled(1, 1, 1.25f).Paint(Navy, Blue)
            + Drop(0.24f, 0.62f).Turned(172).At(0, 0.82f, 0.6f).Ring(8).Scaled(1, 1, 1.25f).Paint(Navy).NotFar();
        var bolt = Slab(
                0.15f,
                (0, -0.12f),
                (0.55f, 0.02f),
                (0.45f, 0.26f),
                (0.78f, 0.34f),
                (0.78f, 0.95f),
                (0.56f, 0.52f),
                (0.18f, 0.44f),
                (0.27f, 0.2f),
                (0, 0.14f)
            )
            .Glow(Yellow, 0.6f);
        var fringe = Fan(5, 58, Drop(0.14f, 0.42f)).Turned(138).At(0, 1.58f, 0.78f).Paint(Snow).NotFar();
        var face =
            head.Eyes(0.13f, apart: 32, up: 8, iris: Blue)
            + muzzle.Skin
            + muzzle.On(Lens(0.045f, 0.02f), 24, 18).Mirrored().Paint(Cocoa)
            + muzzle.Smile(24, -14, 12)
            + Leaf(0.12f, 0.36f).Turned(roll: -112).At(0.42f, 1.06f, 0.66f).Mirrored().Paint(Slate).NotFar();
        var cloud = (Sphere(0.28f) + Sphere(0.2f).At(0.3f, -0.06f, 0).Mirrored()).Paint(Stone, Snow);
        // The step i * (i + 1) makes the ridge fall faster toward the rump. For i = 0, 1, 2 the
        // heights are 1.58, 1.48 and 1.28, while z moves back evenly through -0.05, -0.38 and
        // -0.71.
        var blaze =
            Repeat(
                    3,
                    i => Drop(0.2f, 0.55f).Turned(-70 - 22 * i).At(0, 1.58f - 0.05f * i * (i + 1), -0.05f - 0.33f * i)
                )
                .Paint(Snow) + Drop(0.13f, 0.55f).Turned(-150).At(0, 0.95f, -1.05f).Paint(Yellow);
        // The cloud's placement and the point passed with its part are both (0, 2.3, 0.45), so
        // move them together. Its Grow keys return to zero between the 0.35 and 0.2 peaks, giving
        // two quick swells, the second weaker, then rest.
        return new Model(
            coat.At(0, 0, -0.2f) + blaze.NotFar() + FourOf(Leg(0.18f, 0.45f, Charcoal, Gold), 0.38f, 0.25f, -0.65f)
        )
            .Part("head", head.Skin + bolt.At(0.38f, 1.28f, 0.66f).Mirrored() + fringe + face, new(0, 1, 0.4f), "body")
            .Part("cloud", cloud.At(0, 2.3f, 0.45f), new(0, 2.3f, 0.45f))
            .Idle(
                3,
                Breathe("body", 0.025f),
                Sway("head", pitch: 4, roll: 7),
                Bob("cloud", 0.07f),
                Grow(
                    "cloud",
                    (0.6f, 0, 0, 0),
                    (0.64f, 0.35f, 0.35f, 0.35f),
                    (0.7f, 0, 0, 0),
                    (0.74f, 0.2f, 0.2f, 0.2f),
                    (0.85f, 0, 0, 0)
                )
            );
    }
}
