using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The stockade that the sentries guard.</summary>
static class Yard
{
    const float GateWidth = 9;
    const float WallHeight = 2;

    static readonly Color Dirt = Color.Hex(0xC9A06B);

    static readonly Shape Watchtower =
        Box(0.4f, 6.4f, 0.4f).At(1.2f, 3.2f, 1.2f).Ring(4).Paint(Bark)
        + Box(0.2f, 4, 0.2f).Turned(roll: 36).At(0, 1.8f, 1.2f).Ring(4).Paint(Wood)
        + Box(3.3f, 1.2f, 3.3f).At(0, 4.1f, 0).Paint(Wood)
        + Cone(2.9f, 1.7f).Sides(4).Faceted().At(0, 6.3f, 0).Paint(Crimson)
        + Sphere(0.45f).At(0, 5.9f, 0).Glow(Yellow)
        + Things.Flag(Ink).At(0, 7.8f, 0);

    static readonly Prop Tent = new(
        Slab(4.4f, (-2.4f, 0), (2.4f, 0), (0, 3)).Paint(Crimson)
            + Slab(4.5f, (-0.9f, 0), (0.9f, 0), (0, 2.2f)).Paint(Ink),
        Girth: 2.2f,
        Height: 3,
        Shade: 3
    );

    public static void Lay(Scenery scenery)
    {
        var (min, max, gate) = (MapPlan.Yard.Min, MapPlan.Yard.Max, MapPlan.YardGate);
        var middle = new Spot(MapPlan.Yard.Center.X, MapPlan.Yard.Center.Z);
        scenery.Lay(Flats.Checks(6, 8, max.X - min.X, max.Z - min.Z, Dirt, Dirt.Darker(0.04f)), middle, Level.Patch);
        for (var i = 0; i < 14; i++)
            scenery.Lay(
                Flats.Puddle(1 + i % 3 * 0.6f, i * 70, 9).Paint(Dirt.Darker(0.12f)),
                scenery.Anywhere(MapPlan.Yard.Grown(-4)),
                Level.Bed
            );
        scenery.Scatter(24, MapPlan.Yard.Grown(-1), Things.Pebbles(Stone), Plants.Tuft(Moss));
        scenery.Reserve(middle, max.X - min.X + 3, max.Z - min.Z + 3);

        var east = max.X - 0.7f;
        Spot[] wall =
        [
            gate.Offset(GateWidth / 2, 0),
            new(min.X, max.Z),
            new(east, max.Z),
            new(east, min.Z),
            new(min.X, min.Z),
            gate.Offset(-GateWidth / 2, 0),
        ];
        foreach (var (from, to) in wall.Zip(wall[1..]))
            Stockade(scenery, from, to);

        RaiseGate(scenery, gate);
        foreach (
            var tower in (Spot[])
                [new(min.X + 2.4f, min.Z + 2.4f), new(east - 2.4f, min.Z + 2.4f), new(min.X + 2.4f, max.Z - 2.4f)]
        )
            scenery.Put(new Prop(Watchtower, Girth: 1.7f, Height: 7, Shade: 2.4f), tower);
        scenery.Put(Tent, new Spot(77.5f, -34, -80));
        foreach (
            var (x, z) in ((float, float)[])[(79.5f, -4), (77.6f, -3.8f), (54, -30), (54, -32), (60, -40), (79.5f, -23)]
        )
            scenery.Put(Things.Crate, new Spot(x, z, x * z));
        foreach (
            var (x, z) in ((float, float)[])
                [(79.7f, -6), (54, -28), (62, -40.2f), (68, -40.2f), (79.7f, -13), (64, -3.6f)]
        )
            scenery.Put(Things.Barrel, new Spot(x, z));
    }

    static void Stockade(Scenery scenery, Spot from, Spot to)
    {
        Land.Along(
            from,
            to,
            1.15f,
            (spot, _) =>
            {
                var height = WallHeight + scenery.Dice.Range(-0.5f, -0.1f);
                var bark = Color.Lerp(Bark, Wood, scenery.Dice.Value());
                scenery.Put(
                    (
                        Lathe((0.6f, 0), (0.6f, height)).Paint(bark)
                        + Lathe((0.6f, height), (0, height + 0.8f)).Paint(Sand)
                    )
                        .Sides(5)
                        .Scaled(1.15f, 1, 1),
                    spot
                );
            }
        );
        Land.Along(from, to, float.MaxValue, (spot, length) => scenery.Block(spot, length, WallHeight, 1.1f));
    }

    static void RaiseGate(Scenery scenery, Spot gate)
    {
        const float Height = 7.4f;
        var post = (Lathe((0.75f, 0), (0.7f, 8.6f)).Paint(Bark) + Lathe((0.7f, 8.6f), (0, 9.6f)).Paint(Sand)).Sides(7);
        scenery.Put(
            post.At(GateWidth / 2, 0, 0).Mirrored() + Signs.Board(GateWidth - 1.5f, 1.6f, Crimson).At(0, Height, 0),
            gate
        );
        scenery.Letter(gate, Height, "KEEP OUT!", GateWidth - 1.5f, 1.6f, White);
        scenery.Lay(Flats.Checks(8, 1, GateWidth, 1.4f, Yellow, Charcoal), gate, Level.Floor);
        scenery.Signpost(gate.Offset(-10.5f, 2), Crimson, "The Yard", "Loot, traps and guards", 7);
        foreach (var side in (int[])[-1, 1])
        {
            scenery.Post(gate.Offset(side * GateWidth / 2, 0), 0.75f, 9);
            scenery.Put(Things.Brazier, gate.Offset(side * (GateWidth / 2 + 0.6f), 1.8f));
        }
    }
}
