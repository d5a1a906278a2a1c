/*
 * Holds the old quarter's fixed spots and house plans and lays its scenery from them. Build hands
 * out the scenery through Laid, which runs Lay on first use; Lay puts land, paving, courts,
 * furniture and plants into one Scenery. RaiseTownhouse is shared with OldCourt, which uses it for
 * the house behind a terrace. In a Spot, yaw 0 looks towards growing z and yaw 90 towards growing
 * x.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>Where everything is in the old quarter, and its scenery: timbered houses round a cobbled market.</summary>
public static class OldStreet
{
    public static readonly Spot Market = new(0, -13);

    /// <summary>Where the player starts, looking across the market at the rivals' houses.</summary>
    public static readonly Spot Gate = new(0, -19);

    public static readonly Spot UpgradePickup = new(19, -17, -90);
    public static readonly Spot KeyPickup = new(0, -5);
    public static readonly Spot FreeCreature = new(-26, -24);

    /// <summary>The spawner's row of stalls.</summary>
    public static readonly IReadOnlyList<Spot> Stalls =
    [
        .. Enumerable.Range(0, 4).Select(i => new Spot(-24, -20 + 4.6f * i, 90)),
    ];

    /// <summary>
    /// Six points on a circle of radius 8 round the market, 60 degrees apart: the first, at yaw 30,
    /// is about (4, -6.1). Static fields are set in the order written, so Market has to stay above
    /// this one.
    /// </summary>
    public static readonly IReadOnlyList<Spot> PatrolPoints =
    [
        .. Enumerable.Range(0, 6).Select(i => (Market with { Yaw = 30 + 60 * i }).Offset(0, 8)),
    ];

    internal static readonly OldCourt Home = new(
        new Spot(0, -31),
        Orange,
        GateCaps.Fox,
        new GameConfig().playerHouseId,
        "Your House"
    );

    /// <summary>
    /// The order matters: OldQuarterScene uses the index for the built houses, the thieves and
    /// their outfits alike.
    /// </summary>
    internal static readonly IReadOnlyList<OldCourt> Rivals =
    [
        new(new Spot(-13, 1, 180), Teal, GateCaps.Teacup, 3, "Magpie"),
        new(new Spot(13, 1, 180), Purple, GateCaps.Castle, 4, "Weasel"),
    ];

    /// <summary>
    /// Laid once and kept, so a later Build reuses the same cobbles and scattered plants. Being
    /// lazy, Lay runs when the static fields it reads, such as Home, Rivals and Stalls, are already
    /// set.
    /// </summary>
    static readonly Lazy<Scenery> Laid = new(Lay);

    public static SceneObject Build() => Laid.Value.Build().With(new Sky { GroundHeight = MapPlan.Ground });

    /// <param name="doorstep">How high above the ground its door is.</param>
    internal static void RaiseTownhouse(Scenery scenery, Spot spot, Color roof, float width, float doorstep = 0)
    {
        const float Depth = 6;
        var house = Townhouse(width, Depth, roof).At(0, doorstep, 0);
        // The stone base runs from just below the ground to half a unit above the doorstep. For a
        // doorstep of 2.1 it is 2.7 high with its middle at 1.25, so it spans -0.1 to 2.6.
        scenery.Put(
            house + Box(width + 0.3f, doorstep + 0.6f, Depth + 0.3f).At(0, doorstep / 2 + 0.2f, 0).Paint(Stone),
            spot
        );
        scenery.Block(spot, width, 12, Depth);
        scenery.Reserve(spot, width + 2, Depth + 3);
    }

    static Shape Townhouse(float width, float depth, Color roof)
    {
        const float Eaves = 7.4f;
        var (half, front) = (width / 2, depth / 2);
        // Posts and braces are given for the right half and mirrored. The gable post grows with
        // the width: at 9 it is 3.06 high round 8.84, so it starts just under the eaves at 7.31
        // and ends at 10.37.
        var timbers =
            (
                Box(width + 0.2f, 0.4f, depth + 0.3f).At(0, 4.1f, 0)
                + Box(width + 0.2f, 0.3f, depth + 0.3f).At(0, Eaves - 0.2f, 0)
            )
            + (
                Box(0.45f, Eaves, 0.45f).At(half - 0.1f, Eaves / 2, front - 0.1f)
                + Box(0.45f, Eaves, 0.45f).At(half - 0.1f, Eaves / 2, 0.1f - front)
                + Box(0.3f, 3, 0.2f).At(1.5f, 5.7f, front)
                + Box(0.26f, 3.5f, 0.2f).Turned(roll: 32).At(half - 1.2f, 5.7f, front)
            ).Mirrored()
            + Box(0.3f, width * 0.34f, 0.2f).At(0, Eaves + width * 0.16f, front);
        // Placed as if the front wall stood at z 0; the returned shape moves them to the front
        // together.
        var openings =
            Joinery.Door(roof.Darker(0.15f))
            + Joinery.Window().At(0, 5.7f, 0)
            + Joinery.Window().At(half * 0.62f, 2.3f, 0).Mirrored();
        return Joinery.Gabled(width, Eaves, depth, roof)
            + timbers.Paint(Bark)
            + openings.At(0, 0, front)
            + Box(1.1f, 3.4f, 1.1f).At(half * 0.6f, Eaves + width * 0.18f + 0.6f, -1).Paint(Coral);
    }

    /// <summary>
    /// Plants come last, since they are scattered over ground of which the paving, courts and
    /// houses have by then reserved their parts.
    /// </summary>
    static Scenery Lay()
    {
        var scenery = new Scenery();
        Land.Lay(scenery);
        Pave(scenery);
        foreach (var court in Rivals.Prepend(Home))
            court.Raise(scenery);
        Furnish(scenery);
        Plant(scenery);
        return scenery;
    }

    static void Pave(Scenery scenery)
    {
        const float Cell = 2;
        Color[] stones = [Silver, Silver.Lighter(0.3f), Cream.Darker(0.06f), Color.Lerp(Silver, Sand, 0.5f)];
        var cobble = Flats.Round(8, _ => 1.02f).Turned(yaw: 22.5f);
        // Sixteen rows of 28 cells cover x from -28 to 28 and z from -31 to 1. The area reserved
        // below is half a unit larger on each side, so a change to the loops needs one there too.
        for (var z = -30f; z < 2; z += Cell)
        for (var x = -27f; x < 28; x += Cell)
        {
            scenery.Lay(cobble.Paint(scenery.Dice.Pick(stones)), new Spot(x, z), Level.Bed);
            scenery.Lay(Tile(Cell, Cell).Paint(Stone.Lighter(0.2f)), new Spot(x, z), Level.Patch);
        }
        scenery.Reserve(new Spot(0, -15), 57, 33);
        scenery.Lay(
            Streets.Rounds(
                24,
                (2.6f, Crimson, Crimson),
                (3, White, White),
                (4.4f, Sand, Tan),
                (5.8f, Coral, Peach),
                (6.3f, White, White)
            ),
            Market,
            Level.Floor
        );
        scenery.Lay(Flats.Star(2.2f, 8, 0.55f).Paint(Gold), Market, Level.Rug);
    }

    static void Furnish(Scenery scenery)
    {
        Color[] roofs = [Red, Blue, Gold, Pine, Pink, Coral];
        Spot[] houses =
        [
            new(-33, -8, 90),
            new(-33, -20, 90),
            new(33, -8, -90),
            new(33, -20, -90),
            new(-19, -36),
            new(19, -36),
        ];
        // Zip stops at the shorter list: a seventh house would be left out unless a colour were
        // added. The four stalls below take the first four colours.
        foreach (var (spot, roof) in houses.Zip(roofs))
            RaiseTownhouse(scenery, spot, roof, 9);

        foreach (var (stall, color) in Stalls.Zip(roofs))
        {
            scenery.Put(Stall(color), stall);
            // Blocks just the back of the stall, where its counter stands, so that the mat can
            // still be walked on.
            scenery.Block(stall.Offset(0, -2.2f), 4, 4, 0.4f, Layers.Props);
        }

        foreach (var side in (int[])[-1, 1])
        {
            scenery.Put(Things.Lamp, new Spot(side * 26, -1));
            scenery.Put(Things.Lamp, new Spot(side * 13, -28.5f));
            scenery.Put(Things.Barrel, new Spot(side * 26.5f, -29));
            scenery.Put(Things.Crate, new Spot(side * 24.5f, -29.5f, 20));
        }
        scenery.Put(Things.Bench, new Spot(26, -13, -90));
        scenery.Put(Plants.BlossomTree, new Spot(0, 7), 0.9f);
        scenery.Signpost(UpgradePickup.Offset(5.5f, -5), Orange, "Wanted", "for your next upgrade", 6);
    }

    /// <summary>A mat under a striped awning, which is high enough for a creature's label.</summary>
    static Shape Stall(Color color) =>
        Disc(1.8f).Sides(14).At(0, Level.Floor, 0).Paint(color.Lighter(0.5f))
        + Box(0.25f, 6, 0.25f).At(1.9f, 3, -2.2f).Mirrored().Paint(Wood)
        + Box(3.8f, 1.3f, 0.2f).At(0, 0.65f, -2.2f).Paint(Tan)
        + Repeat(6, i => Box(0.7f, 0.12f, 2.6f).At(0.7f * i - 1.75f, 0, 0).Paint(i % 2 == 0 ? color : White).Glow(0.4f))
            .Turned(pitch: 20)
            .At(0, 5.7f, -1.3f);

    static void Plant(Scenery scenery)
    {
        Prop[] trees = [Plants.Oak, Plants.Maple, Plants.RedMaple, Plants.Fir];
        foreach (var side in (int[])[-1, 1])
        {
            // Written out per side because the lower x goes first in Region: -56, then -27.
            // Multiplying 27 and 56 by the side would swap them in the west.
            var (west, east) = side < 0 ? (-56, -27) : (27, 56);
            scenery.Scatter(8, Land.Region(west, 5, east, 40), trees);
            scenery.Scatter(8, Land.Region(west, -58, east, -30), trees);
            scenery.Scatter(5, Land.Region(side * 48 - 7, -30, side * 48 + 7, 5), trees);
        }
        scenery.Scatter(9, Land.Region(-30, 40, 30, 50), trees);
        scenery.Scatter(18, Land.Region(-40, -50, 40, 20), Plants.Bush, Plants.RoseBush);
        scenery.Scatter(
            90,
            Land.Region(-45, -55, 45, 24),
            Plants.Tuft(Green),
            Plants.Flowers(White),
            Plants.Flowers(Yellow)
        );
    }
}
