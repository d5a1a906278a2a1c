/*
 * Builds the walled yard: its painted ground, stockade, gate, towers and the props inside. The
 * static shapes and props are made once and set down by Lay, which paints and strews the ground
 * first, then runs Stockade along each stretch of wall and RaiseGate in the opening. Stockade and
 * RaiseGate each add what is seen and, separately, the solids that stop movement, so a change to
 * one needs the other checked.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The stockade that the sentries guard.</summary>
static class Yard
{
    /// <summary>
    /// Sets the gap in the wall, the posts, the board and the threshold together, so they stay in
    /// line.
    /// </summary>
    const float GateWidth = 9;
    const float WallHeight = 2;

    static readonly Color Dirt = Color.Hex(0xDDB47A);

    /// <summary>
    /// One corner leg and one slanting brace are each copied four times. The legs end at 6.4, just
    /// inside the roof that starts at 6.3, and the flag's foot at 7.8 is sunk below the roof's tip
    /// at 8.
    /// </summary>
    static readonly Shape Watchtower =
        Box(0.4f, 6.4f, 0.4f).At(1.2f, 3.2f, 1.2f).Ring(4).Paint(Bark)
        + Box(0.2f, 4, 0.2f).Turned(roll: 36).At(0, 1.8f, 1.2f).Ring(4).Paint(Wood)
        + Box(3.3f, 1.2f, 3.3f).At(0, 4.1f, 0).Paint(Wood)
        + Cone(2.9f, 1.7f).Sides(4).Faceted().At(0, 6.3f, 0).Paint(Crimson)
        + Sphere(0.45f).At(0, 5.9f, 0).Glow(Yellow)
        + Things.Flag(Ink).At(0, 7.8f, 0);

    /// <summary>
    /// The dark triangle is 0.1 thicker than the tent, so it stands out 0.05 at both ends and reads
    /// as an opening.
    /// </summary>
    static readonly Prop Tent = new(
        Slab(4.4f, (-2.4f, 0), (2.4f, 0), (0, 3)).Paint(Crimson)
            + Slab(4.5f, (-0.9f, 0), (0.9f, 0), (0, 2.2f)).Paint(Ink),
        Girth: 2.2f,
        Height: 3,
        Shade: 3
    )
    {
        Bulk = new(2.6f, -2, 3.2f),
    };

    /// <summary>
    /// The coin stacks cycle through heights of 0.2, 0.45 and 0.7, and stand just beyond the foot
    /// of the heap, 47 degrees apart.
    /// </summary>
    static readonly Prop Hoard = new(
        Cone(2, 1.3f, 0.5f).Sides(8).Faceted().Paint(Amber, Yellow).Glow(0.3f)
            + Repeat(7, i => Cylinder(0.35f, 0.2f + i % 3 * 0.25f).Sides(7).At(0, 0.2f, 2.1f).Turned(yaw: 47 * i))
                .Glow(Gold, 0.3f)
            + Things.Crystals(Red, 0.6f).Shape.At(0, 1.2f, 0),
        Girth: 1.5f,
        Height: 1.5f,
        Shade: 2.6f
    );

    /// <summary>
    /// The bars run from 0.2 to 2.6, so each is buried 0.1 in the floor below and the roof above.
    /// </summary>
    static readonly Prop Cage = new(
        (Box(0.12f, 2.4f, 0.12f).At(0, 1.4f, 1.2f).Ring(10) + Cone(1.45f, 0.8f).Sides(10).At(0, 2.5f, 0)).Paint(
            Charcoal
        ) + Cone(1.45f, 0.3f, 1.4f).Sides(10).Paint(Gold),
        Girth: 1.4f,
        Height: 3,
        Shade: 1.9f
    );

    /// <summary>
    /// Each smaller disc of the target is also thicker, 0.4, 0.46 and 0.52, so its face stands in
    /// front of the larger one.
    /// </summary>
    static readonly Prop Dummy = new(
        (Box(0.2f, 2, 0.2f).At(0, 1, 0) + Box(2, 0.18f, 0.18f).At(0, 1.8f, 0)).Paint(Bark)
            + Sphere(0.45f).Sides(8).At(0, 2.55f, 0).Paint(Sand)
            + Repeat(3, i => Cylinder(0.7f - 0.22f * i, 0.4f + 0.06f * i).Sides(10).Paint(i % 2 == 0 ? Red : White))
                .Lying()
                .At(0, 1.5f, 0),
        Girth: 0.5f,
        Shade: 1
    );

    /// <summary>
    /// The cloth's front lies at 0.2 and the paw at 0.23, which keeps the two from flickering into
    /// each other.
    /// </summary>
    static readonly Prop Banner = new(
        (Box(0.2f, 4.8f, 0.2f).At(0, 2.4f, 0) + Box(1.9f, 0.16f, 0.16f).At(0, 4.5f, 0.15f)).Paint(Cocoa)
            + Slab(0.08f, (-0.8f, 4.45f), (0.8f, 4.45f), (0.8f, 2.2f), (0, 2.7f), (-0.8f, 2.2f))
                .At(0, 0, 0.16f)
                .Paint(Crimson)
            + Flats.Paw(0.6f).Turned(pitch: -90, yaw: 180).At(0, 3.6f, 0.23f).Glow(Cream, 0.5f),
        Girth: 0.25f,
        Height: 4,
        Shade: 0.6f
    );

    /// <summary>Painted on the ground, to be read from the gate.</summary>
    static readonly Shape Skull =
        (
            Flats.Round(12, _ => 0.62f).At(0.85f, 0.04f, 0.3f).Mirrored()
            + Patch((-0.3f, -0.9f), (0.3f, -0.9f), (0, -0.3f)).At(0, 0.04f, 0)
        ).Paint(Crimson)
        + (Flats.Round(18, _ => 2).At(0, 0, 0.3f) + Repeat(3, i => Tile(0.6f, 1.2f).At(0.75f * (i - 1), 0, -1.9f)))
            .At(0, 0.02f, 0)
            .Paint(Cream)
        + Streets.Rounds(24, (3.7f, Crimson, Crimson), (4.5f, Yellow, Charcoal));

    public static void Lay(Scenery scenery)
    {
        var (min, max, gate) = (MapPlan.Yard.Min, MapPlan.Yard.Max, MapPlan.YardGate);
        var middle = new Spot(MapPlan.Yard.Center.X, MapPlan.Yard.Center.Z);
        // Both colours are Dirt, so the checks themselves do not show.
        scenery.Lay(Flats.Checks(6, 8, max.X - min.X, max.Z - min.Z, Dirt, Dirt).Dappled(middle), middle, Level.Patch);
        var emblem = middle.Offset(0, 5, 90);
        scenery.Lay(Skull, emblem, Level.Paving);
        // Fits the emblem's outer ring, of radius 4.5, and keeps the pebbles and tufts scattered
        // next off the painting.
        scenery.Reserve(emblem, 9, 9);
        scenery.Scatter(60, MapPlan.Yard.Grown(-1), Things.Pebbles(Stone), Plants.Tuft(Moss), Plants.Tuft(Amber));
        // Follows the scattering on purpose: reserved earlier, the whole yard would have had no
        // room for it.
        scenery.Reserve(middle, max.X - min.X + 3, max.Z - min.Z + 3);

        var east = max.X - 0.7f;
        // Walks from one side of the gate round the four corners to the other side. Pairing each
        // spot with the next gives five runs, and since the last is not joined to the first, the
        // gateway stays open. The gate's own right must point towards max.Z, or the end runs would
        // cross the opening.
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
            scenery.Put(
                new Prop(Watchtower, Girth: 1.7f, Height: 7, Shade: 2.4f) { Bulk = new(2.5f, 2.2f, 8.6f) },
                tower
            );
        // From here on the places are plain map coordinates, which do not follow if MapPlan.Yard
        // is moved.
        scenery.Put(Hoard, new Spot(79, -13));
        scenery.Put(Cage, new Spot(79.3f, -24));
        scenery.Put(Cage, new Spot(72, -4.2f), 0.85f);
        scenery.Put(Dummy, new Spot(54.2f, -22, 90));
        scenery.Put(Dummy, new Spot(54.2f, -25, 80));
        scenery.Put(Things.Brazier, new Spot(74.5f, -32.5f));
        foreach (
            var spot in (Spot[])
                [
                    new(80.2f, -9.5f, -90),
                    new(80.2f, -20.5f, -90),
                    new(80.2f, -29, -90),
                    new(65, -40.8f),
                    new(73, -40.8f),
                    new(61, -3.2f, 180),
                ]
        )
            scenery.Put(Banner, spot);
        scenery.Put(Tent, new Spot(77.5f, -34, -80));
        // The product serves as a fixed but uneven turn: (54, -32) gives -1728 degrees, the same
        // as 72.
        foreach (var (x, z) in ((float, float)[])[(79.5f, -4), (77.6f, -3.8f), (54, -30), (54, -32), (60, -40)])
            scenery.Put(Things.Crate, new Spot(x, z, x * z));
        foreach (var (x, z) in ((float, float)[])[(79.7f, -6), (54, -28), (62, -40.2f), (68, -40.2f), (64, -3.6f)])
            scenery.Put(Things.Barrel, new Spot(x, z));
    }

    static void Stockade(Scenery scenery, Spot from, Spot to)
    {
        // Gathered first and put down as one group, anchored at the middle stake, so a run must be
        // long enough to yield at least one.
        List<(Shape Stake, Spot Spot)> stakes = [];
        Land.Along(
            from,
            to,
            1.15f,
            (spot, _) =>
            {
                // Shafts come out 1.5 to 1.9 high and the points add 0.8, so tips reach 2.7 at
                // most, under the 2.9 of the camera's block below.
                var height = WallHeight + scenery.Dice.Range(-0.5f, -0.1f);
                var bark = Color.Lerp(Bark, Wood, scenery.Dice.Value());
                var stake =
                    Lathe((0.6f, 0), (0.6f, height)).Paint(bark)
                    + Lathe((0.6f, height), (0, height + 0.8f)).Paint(Sand);
                // Widened along the wall only, so that stakes set 1.15 apart overlap and leave no
                // chinks.
                stakes.Add((stake.Sides(5).Scaled(1.15f, 1, 1), spot));
            }
        );

        // Stakes stand too close together to fade one by one: side by side they fill the picture, though none alone does.
        scenery.PutTogether(stakes[stakes.Count / 2].Spot, stakes);
        // The solids follow the whole side instead of single stakes, so the wall is smooth to walk
        // along.
        Land.Along(
            from,
            to,
            Land.WholeSide,
            (spot, length) =>
            {
                scenery.Block(spot, length, WallHeight, 1.1f);
                // The camera stays clear of the pointed tops too, which stand above the solid and out of its sides.
                scenery.Block(spot, length, WallHeight + 0.9f, 1.4f, Layers.Cover);
            }
        );
    }

    static void RaiseGate(Scenery scenery, Spot gate)
    {
        // Shared by the board and its words, which are made separately and must agree in height
        // and size to coincide.
        const float Height = 7.4f;
        var post = (Lathe((0.75f, 0), (0.7f, 8.6f)).Paint(Bark) + Lathe((0.7f, 8.6f), (0, 9.6f)).Paint(Sand)).Sides(7);
        scenery.PutSeeThrough(
            "Yard gate",
            post.At(GateWidth / 2, 0, 0).Mirrored() + Signs.Board(GateWidth - 1.5f, 1.6f, Crimson).At(0, Height, 0),
            gate,
            () => Signs.Words(Height, new Vector2(GateWidth - 1.5f, 1.6f), "KEEP OUT!", 0, 180)
        );
        scenery.Lay(Flats.Checks(8, 1, GateWidth, 1.4f, Yellow, Charcoal), gate, Level.Floor);
        scenery.Signpost(gate.Offset(-10.5f, 2), Crimson, "The Yard", "Loot, traps and guards", 7);
        foreach (var side in (int[])[-1, 1])
        {
            // The solid post has the radius of the drawn one's foot, and stands where the wall's
            // end runs stop.
            scenery.Post(gate.Offset(side * GateWidth / 2, 0), 0.75f, 9);
            scenery.Put(Things.Brazier, gate.Offset(side * (GateWidth / 2 + 0.6f), 1.8f));
        }
    }
}
