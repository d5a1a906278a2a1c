/*
 * Builds the muffin from a cup and a domed top, with the cherry as a part of its own so that it
 * can fly off. The sneeze is two keyed tracks that share one clock: the body snaps from -12 to 14
 * degrees between 0.62 and 0.68 of the cycle, and the cherry leaves at 0.64, inside that snap.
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
    /// <summary>A muffin, dusted with sugar, that sneezes its cherry into the air.</summary>
    static Model Dustmuffin()
    {
        var top = new Ball(Tan, 0.58f, 0.4f, 0.54f).At(0, 0.8f, 0);
        var cup =
            Cone(0.32f, 0.5f, 0.46f).Paint(Pink)
            + Rod(new(0, 0.01f, 0.31f), new(0, 0.48f, 0.44f), 0.03f).Ring(10).Paint(White).NearOnly();
        // The sine lowers the sprinkles towards the back: i = 0 sits at 42 degrees, above the
        // face, while i = 3 and i = 4 both sit near 32. The divisions need the float literals,
        // since 360 / 7 in integers would give 51.
        var sugar =
            top.Patch(White, 180, 80, 58, 52)
            + Repeat(7, i => top.On(Lens(0.15f, 0.08f), 360f / 7 * i, 42 - 10 * MathF.Abs(Maths.Sin(180f / 7 * i))))
                .Paint(White)
                .NearOnly();
        var face = top.Eyes(0.1f, Mood.Bead, 24, 2, Wood) + top.Grin(0.075f, -14) + top.Cheeks(0.08f, 42, -16, Coral);
        var cherry =
            Sphere(0.14f).At(0, 1.3f, 0).Paint(Red).Glossy()
            + Tube((0, 1.4f, 0, 0.018f), (0.03f, 1.52f, 0, 0.018f), (0.12f, 1.58f, 0, 0.018f)).Paint(Pine).NearOnly();
        return new Model(
            cup.At(0, 0.09f, 0) + top.Skin + sugar + face + Paw(0.13f, 0.19f).At(0.2f, 0, 0.12f).Mirrored().Paint(Wood)
        )
            .Part("cherry", cherry, new(0, 1.3f, 0), "body")
            .Idle(
                3,
                Turn("body", (0.4f, 0, 0, 0), (0.62f, -12, 0, 0), (0.68f, 14, 0, 0), (0.9f, 0, 0, 0)),
                Shift("cherry", (0.64f, 0, 0, 0), (0.78f, 0, 0.45f, 0), (0.92f, 0, 0, 0)),
                Breathe("body", times: 2)
            );
    }
}
