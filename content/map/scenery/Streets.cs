/*
 * Paves the streets on a grid of square cells, lays the round plaza over their crossing, and
 * reserves the ground of both. Lay visits the town's cells and IsPaved tests each centre against
 * Ways; a paved cell gets a slab, grout and any kerbs it needs. LayPlaza then combines Rounds,
 * whose wedges touch, with Cobbles, whose wedges leave joints.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The paved ways of the town, and the round plaza where they meet.</summary>
static class Streets
{
    const float Cell = 2;

    static readonly Color Grout = Color.Hex(0xE9C68A);
    static readonly Color[] Pavers = [Sand, Sand.Lighter(0.25f), Color.Hex(0xFBE6B4), Color.Hex(0xF3D191)];

    /// <summary>Their edges lie on the grid of the cells.</summary>
    static readonly Bounds[] Ways =
    [
        Land.Region(-4, -32, 4, 26),
        Land.Region(-48, -26, 32, -22),
        Land.Region(-44, -14, 52, -10),
        Land.Region(-30, 10, 30, 14),
        Land.Region(-30, -32, -26, -26),
        Land.Region(26, -32, 30, -26),
        Land.Region(-48, -36, -44, -26),
        Land.Region(-34, -22, -30, -14),
        Land.Region(30, -26, 34, -14),
    ];

    public static void Lay(Scenery scenery)
    {
        // A square with two opposite corners cut, so a half turn changes nothing and quarter turns
        // give two looks. Being 1.8 wide in a cell of 2, it leaves 0.2 of grout between
        // neighbours.
        var paver = Patch((-0.9f, -0.65f), (-0.65f, -0.9f), (0.9f, -0.9f), (0.9f, 0.65f), (0.65f, 0.9f), (-0.9f, 0.9f));
        // Straddles the cell's edge, 0.25 of it outside, and overruns each end by 0.25 so that
        // kerbs meet at outer corners.
        var kerb = Tile(Cell + 0.5f, 0.5f).At(0, 0, Cell / 2).Paint(Cream);
        for (var z = MapPlan.Town.Min.Z; z < MapPlan.Border; z += Cell)
        for (var x = MapPlan.Town.Min.X + 1; x < MapPlan.Town.Max.X; x += Cell)
        {
            var cell = new Spot(x, z);
            // A cell's corners lie 1.41 from its centre, so one skipped here, over 2 inside the
            // rim, is wholly under the plaza.
            if (!IsPaved(cell) || cell.Position.Flat.Length() < MapPlan.PlazaRadius - Cell)
                continue;

            scenery.Lay(
                paver.Turned(yaw: 90 * scenery.Dice.Range(0, 2)).Paint(scenery.Dice.Pick(Pavers)).NearOnly(),
                cell,
                Level.Bed
            );
            scenery.Lay(Tile(Cell, Cell).Paint(Grout), cell, Level.Patch);
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                // Only Ways are asked, not the plaza, so a street that runs on beneath it gets no
                // kerb across.
                if (!IsPaved((cell with { Yaw = yaw }).Offset(0, Cell)))
                    scenery.Lay(kerb, cell with { Yaw = yaw }, Level.Paving);
            }
        }

        // The extra 0.5 covers the 0.25 of kerb on either side.
        foreach (var way in Ways)
            scenery.Reserve(new Spot(way.Center.X, way.Center.Z), way.Size.X + 0.5f, way.Size.Z + 0.5f);
        LayPlaza(scenery);
        foreach (var z in (float[])[14.4f, 16.6f])
            scenery.Lay(Flats.Chevron(3.6f).Paint(Green), new Spot(0, z), Level.Floor);
    }

    /// <summary>Rings of pavers that meet edge to edge.</summary>
    public static Shape Rounds(int sectors, params (float Radius, Color One, Color Other)[] rings) =>
        Repeat(
            rings.Length * sectors,
            i =>
            {
                var (ring, sector) = Math.DivRem(i, sectors);
                var (outer, one, other) = rings[ring];
                // Each ring begins at the radius before it, so radii must rise. An odd number of
                // sectors would put two of one colour side by side where the ring closes.
                return Flats
                    .Wedge(
                        ring == 0 ? 0.01f : rings[ring - 1].Radius,
                        outer,
                        360f * sector / sectors,
                        360f * (sector + 1) / sectors
                    )
                    .Paint((ring + sector) % 2 == 0 ? one : other);
            }
        );

    /// <summary>A ring of stones, a cell wide, with joints between them.</summary>
    static Shape Cobbles(float inner, int count, Func<int, Color> color)
    {
        // Dividing by the radius keeps joints equally wide in every ring: two margins of 5 / inner
        // degrees span about 0.17 at the inner edge.
        var (step, joint) = (360f / count, 5 / inner);
        return Repeat(
            count,
            i =>
                Flats
                    .Wedge(inner + 0.08f, inner + Cell - 0.08f, step * i + joint, step * (i + 1) - joint)
                    .Paint(color(i))
        );
    }

    static bool IsPaved(Spot cell) => Array.Exists(Ways, way => way.Contains(cell.Position.Flat));

    static void LayPlaza(Scenery scenery)
    {
        var middle = new Spot(0, 0);
        scenery.Lay(
            Rounds(
                32,
                (3.7f, Teal, Teal),
                (4.1f, White, White),
                (12.2f, Grout, Grout),
                (MapPlan.PlazaRadius, Coral, White)
            ),
            middle,
            Level.Floor
        );
        scenery.Lay(Cobbles(4.2f, 14, i => i % 2 == 0 ? Teal.Lighter(0.35f) : Mint), middle, Level.Rug);
        scenery.Lay(Cobbles(6.2f, 20, _ => scenery.Dice.Pick(Pavers)), middle, Level.Rug);
        scenery.Lay(Cobbles(8.2f, 28, i => i % 2 == 0 ? Peach : Coral.Lighter(0.25f)), middle, Level.Rug);
        scenery.Lay(Cobbles(10.2f, 36, _ => scenery.Dice.Pick(Pavers)), middle, Level.Rug);
        scenery.Lay(Flats.Paw(2.7f).Paint(Cream), middle, Level.Rug);
        // Three squares, 30 degrees apart, approximate the circle: together they reach at least
        // 0.92 of the radius every way.
        for (var yaw = 0; yaw < 90; yaw += 30)
            scenery.Reserve(middle with { Yaw = yaw }, MapPlan.PlazaRadius * 1.6f, MapPlan.PlazaRadius * 1.6f);
    }
}
