/*
 * Lays a pond with its pads, reeds and pebbles into the merged scenery and reserves the ground; a
 * duck, if asked for, is added as a fixture, because it moves.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>Water shallow enough to wade through.</summary>
static class Ponds
{
    static readonly Shape Duck =
        (
            Ellipsoid(0.5f, 0.38f, 0.65f).At(0, 0.2f, 0)
            + Sphere(0.33f).At(0, 0.75f, 0.35f)
            + Cone(0.2f, 0.45f).Turned(pitch: -50).At(0, 0.3f, -0.45f)
        ).Paint(Yellow)
        + Ellipsoid(0.17f, 0.07f, 0.2f).At(0, 0.7f, 0.68f).Paint(Orange)
        + Sphere(0.05f).OnBall(0.31f, 38, 18).Mirrored().At(0, 0.75f, 0.35f).Paint(Ink);

    /// <summary>
    /// This has to stay below Duck, since static fields are set in the order they are written.
    /// </summary>
    static readonly Model Swimmer = new(Duck);

    public static void Dig(Scenery scenery, Spot spot, float radius, Color bank, bool hasDuck = false)
    {
        var pads = Repeat((int)(radius * 0.8f), i => Plants.LilyPad.At(0, 0.08f, radius * 0.68f).Turned(yaw: 137 * i));
        scenery.Lay(pads + Flats.Pool(radius, spot.X * 30, bank, Palette.Sky), spot, Level.Bed);
        scenery.Reserve(spot, 2 * radius + 1, 2 * radius + 1);
        scenery.Put(Plants.Reeds, spot.Offset(radius * 0.75f, radius * 0.7f));
        scenery.Put(Plants.Reeds, spot.Offset(-radius, radius * 0.2f), 0.8f);
        scenery.Put(Things.Pebbles(Silver), spot.Offset(0, -radius - 0.4f), 1.6f);
        if (!hasDuck)
            return;

        // The duck sits off the middle of a spinning object, and so swims in a circle. A turn
        // takes longer in a larger pond, which keeps its speed near 0.6 a second.
        scenery.Add(() =>
            new SceneObject("Duck")
                .On(spot)
                .With(TweenAnimation.Spin(Vector3.Up, secondsPerTurn: 4 * radius))
                .Holding(Swimmer.Build().At(-radius * 0.38f, 0.05f, 0))
        );
    }
}
