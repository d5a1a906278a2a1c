using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The two fixtures on the square: the strength station and the portal.</summary>
static class Stations
{
    public const float PortalRadius = 2.2f;
    public const float PortalMiddle = 2.5f;

    public static void Lay(Scenery scenery)
    {
        RaiseGym(scenery, MapPlan.StrengthStation);
        RaisePortal(scenery, MapPlan.Portal);
    }

    static void RaiseGym(Scenery scenery, Spot spot)
    {
        var weights =
            Cylinder(1.15f, 0.45f).At(0, 1.9f, 0).Paint(Red) + Cylinder(0.85f, 0.4f).At(0, 2.33f, 0).Paint(Gold);
        var barbell = (
            Cylinder(0.15f, 5.6f).Sides(6).Paint(Silver) + (weights + weights.Scaled(1, -1, 1)).Sides(14)
        ).Turned(roll: 90);
        var rack =
            Box(0.3f, 3.4f, 0.3f).At(1.3f, 1.7f, 0).Paint(Charcoal)
            + Box(0.6f, 0.3f, 1.4f).At(1.3f, 0.15f, 0).Paint(Charcoal);
        var kettlebell =
            Sphere(0.55f).At(0, 0.55f, 0).Paint(Blue) + Torus(0.35f, 0.1f).Lying().At(0, 1.15f, 0).Paint(Charcoal);
        var back = spot.Offset(0, -3);
        scenery.Put(
            rack.Mirrored()
                + barbell.At(0, 1.9f, 0.3f)
                + Signs.Board(5.4f, 1.3f, Red).At(0, 4.1f, 0)
                + kettlebell.At(3, 0, 2).Mirrored(),
            back
        );
        scenery.Letter(back, 4.1f, "Get Stronger", 5.4f, 1.3f, White);
        scenery.Block(back, 5.4f, 3, 1.6f, Layers.Props);
        Dais(scenery, spot.Offset(0, -1), Red);
    }

    static void RaisePortal(Scenery scenery, Spot spot)
    {
        var stones = Repeat(
            12,
            i =>
                Box(1.25f, i % 2 == 0 ? 0.95f : 0.75f, i % 2 == 0 ? 1.2f : 0.9f)
                    .At(0, PortalRadius + 0.3f, 0)
                    .Turned(roll: 30 * i)
                    .Paint(i % 2 == 0 ? Purple : Lilac)
        );
        var crystals = Things.Crystals(Cyan, 1.1f).Shape.At(3.4f, 0, 0.3f).Mirrored();
        scenery.Put(stones.At(0, PortalMiddle - 0.3f, 0) + crystals + Signs.Board(5, 1.1f, Plum).At(0, 5.8f, 0), spot);
        scenery.Letter(spot, 5.8f, "Switch Server", 5, 1.15f, White);
        foreach (var side in (int[])[-1, 1])
            scenery.Block(spot.Offset(side * (PortalRadius + 0.7f), 0), 1.6f, 4, 1.2f, Layers.Props);
        Dais(scenery, spot, Purple);
    }

    static void Dais(Scenery scenery, Spot spot, Color color)
    {
        scenery.Lay(
            Streets.Rounds(20, (4, color.Lighter(0.8f), color.Lighter(0.62f)), (4.5f, color, color)),
            spot,
            Level.Rug
        );
        scenery.Reserve(spot, 8.5f, 8.5f);
    }
}
