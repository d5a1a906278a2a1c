/*
 * Builds the chick as a body with a separate head that carries the thimble, face and crest, so all
 * of them swing together about a pivot at the neck. The idle loop first tilts the head to one
 * side, then pecks.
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
    /// <summary>A pecking chick that has its beak stuck in a thimble and a needle for a tail.</summary>
    static Model Thimblebeak()
    {
        var body = new Ball(Yellow, 0.33f, 0.3f, 0.4f).At(0, 0.55f, -0.15f);
        var head = new Ball(Yellow, 0.36f).At(0, 0.98f, 0.08f);
        // The dots follow the tapering wall, which narrows by about 0.011 for each 0.1 of height:
        // row 0 is at y 0.19 and z 0.166, row 1 at y 0.29 and z 0.155. Seven dots stand about 51
        // degrees apart, so the 25 degree yaw sets the second row between those of the first.
        var thimble =
            Lathe((0.18f, 0), (0.14f, 0.36f), (0.09f, 0.43f), (0, 0.45f)).Paint(Silver).Glossy()
            + Torus(0.18f, 0.035f).At(0, 0.08f, 0).Paint(Slate).NotFar()
            + Repeat(2, i => Dot(0.024f).At(0, 0.19f + 0.1f * i, 0.166f - 0.011f * i).Ring(7).Turned(yaw: 25 * i))
                .Paint(Slate)
                .NearOnly();
        var crest = Fan(3, 32, Petal(0.06f, 0.26f)).Turned(-15).At(0, 1.28f, 0.06f).Paint(Red).NotFar();
        var leg =
            Rod(new(0.14f, 0.02f, -0.08f), new(0.13f, 0.36f, -0.12f), 0.035f)
            + Fan(3, 40, Petal(0.05f, 0.22f)).Lying().At(0.14f, 0.03f, -0.1f).NearOnly();
        // The order of the two turns matters. The yaw of 70 twists the leaf about its own length
        // while it is still upright; only then is it laid back by -110.
        var wings = Leaf(0.16f, 0.46f)
            .Turned(0, 70, 0)
            .Turned(-110, -22)
            .At(0.3f, 0.64f, 0.05f)
            .Mirrored()
            .Paint(Amber);
        var needle = (
            Cone(0.03f, 0.5f, 0.035f) + Torus(0.07f, 0.025f).Lying().Scaled(1, 1.5f, 1).At(0, 0.58f, 0).NearOnly()
        )
            .Turned(-38)
            .At(0, 0.62f, -0.42f)
            .Paint(Silver)
            .Glossy();
        // The head pitches to 36 degrees at 0.58 and again at 0.74, lifting just to 8 in between,
        // which gives a quick double peck before it returns to rest at 0.9.
        return new Model(body.Skin + leg.Mirrored().Paint(Orange) + wings + needle)
            .Part(
                "head",
                head.Skin
                    + head.Sprout(thimble, 0, -20)
                    + head.Eyes(0.09f, Mood.Bead, 36, 18, Bark)
                    + head.Cheeks(0.07f, 58, -6, Coral)
                    + crest,
                new(0, 0.7f, 0),
                "body"
            )
            .Idle(
                2.2f,
                Turn(
                    "head",
                    (0, 0, 0, 0),
                    (0.25f, 0, 0, 14),
                    (0.5f, -8, 0, 0),
                    (0.58f, 36, 0, 0),
                    (0.66f, 8, 0, 0),
                    (0.74f, 36, 0, 0),
                    (0.9f, 0, 0, 0)
                ),
                Breathe("body", times: 2)
            );
    }
}
