/*
 * Builds a four-legged creature as a chain of parts: the horn hangs from the head and the head
 * from the body, so a sway of the head carries the horn along. Shapes are given in the model's
 * coordinates, except for the horn, which is made near the origin and moved to its root at the
 * end.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A baby rhinoceros whose horn is a lime jelly far too big for it.</summary>
    static Model Wobblehorn()
    {
        var body = new Ball(Lilac, 0.44f, 0.37f, 0.6f).At(0, 0.58f, -0.38f);
        var head = new Ball(Lilac, 0.48f, 0.46f, 0.42f).At(0, 0.95f, 0.22f);
        var muzzle = new Ball(Snow, 0.38f, 0.26f, 0.34f).At(0, 0.6f, 0.56f);
        // The middle points lean to and fro in x and z while the radius shrinks from 0.17 to 0.02,
        // so the horn looks bent even at rest.
        var horn = Tube(
                (0, 0.05f, 0, 0.17f),
                (0, 0.36f, 0.17f, 0.16f),
                (0.03f, 0.64f, -0.02f, 0.12f),
                (-0.03f, 0.92f, 0.22f, 0.085f),
                (0, 1.24f, -0.04f, 0.02f)
            )
            .Paint(Green, Yellow)
            .Glow(0.3f)
            .Glossy();
        var ears = Ear(Petal, 0.14f, 0.46f, Lilac, Pink).Turned(roll: -32).At(0.26f, 1.24f, 0.1f).Mirrored();
        var spots = (
            body.Patch(Purple, 100, 30, 16, 18)
            + body.Patch(Purple, 145, 35, 14, 14)
            + body.Patch(Purple, 120, -4, 10, 11)
        )
            .Mirrored()
            .NearOnly();
        var tail = Leaf(0.09f, 0.36f).Turned(-60).At(0, 0.7f, -0.92f).Paint(Purple).NotFar();
        // The horn's position and its pivot are the same point and have to move together, or it
        // would swing about a spot away from its root. It sways three times in a clip in which the
        // head sways once.
        return new Model(body.Skin + spots + tail + FourOf(Leg(0.15f, 0.42f, Lilac, Purple), 0.26f, -0.02f, -0.65f))
            .Part(
                "head",
                head.Skin
                    + muzzle.Skin.NotFar()
                    + ears.NotFar()
                    + head.Eyes(0.12f, apart: 38, up: 8, iris: Purple)
                    + muzzle.Smile(26, -6, 14),
                new(0, 0.7f, 0.05f),
                "body"
            )
            .Part("horn", horn.Turned(20).At(0, 0.76f, 0.74f), new(0, 0.76f, 0.74f), "head")
            .Idle(
                1.5f,
                Sway("head", roll: 8),
                Sway("horn", pitch: 5, roll: 15, times: 3),
                Breathe("horn", 0.12f, 3, 0.25f)
            );
    }
}
