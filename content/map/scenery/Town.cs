/*
 * Furnishes the open ground of the town, from the fixed pieces to the random growth. Lay first
 * reserves the places that play needs, then sets the square, the pet garden and the ponds, and
 * scatters trees, bushes and tufts last, so that chance has to fit around what is already there.
 * Flowerbed and Kennel build the pieces that those steps set down.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The gardens, lamps and trees between the houses.</summary>
static class Town
{
    /// <summary>
    /// Oak is listed twice to give it two of the five places in the draw.
    /// </summary>
    static readonly Prop[] Trees = [Plants.Oak, Plants.Oak, Plants.AppleTree, Plants.BlossomTree, Plants.Fir];

    static readonly Color[] Roofs = [Red, Blue, Purple, Teal];

    static readonly Prop[] Undergrowth =
    [
        Plants.Tuft(Green),
        Plants.Tuft(Green),
        Plants.Tuft(Grass),
        Plants.Flowers(White),
        Plants.Flowers(Yellow),
        Plants.Flowers(Pink),
    ];

    public static void Lay(Scenery scenery)
    {
        // Must come before the scattering below, which could otherwise fill the pads, pickups and
        // chests with plants.
        KeepClear(scenery);
        FurnishSquare(scenery);
        LayPetGarden(scenery);
        Ponds.Dig(scenery, new Spot(-21, -5), 3, Sand, hasDuck: true);
        Ponds.Dig(scenery, new Spot(58, -57), 8, Sand, hasDuck: true);
        Ponds.Dig(scenery, new Spot(73, 11), 5, Sand, hasDuck: true);

        // Crowns would hide the player from the camera, so trees keep away from where people walk.
        var town = MapPlan.Town;
        scenery.Scatter(7, Land.Region(-76, -69, -15, -60), Trees);
        scenery.Scatter(9, Land.Region(15, -69, 80, -46), Trees);
        scenery.Scatter(5, Land.Region(-76, 0, -62, 24), Trees);
        scenery.Scatter(4, Land.Region(62, 2, 80, 24), Trees);
        scenery.Scatter(22, Land.Region(-85, town.Min.Z - 12, 85, town.Min.Z - 4), Trees);
        scenery.Scatter(11, Land.Region(town.Min.X - 8, -70, town.Min.X - 3, 30), Trees);
        scenery.Scatter(11, Land.Region(town.Max.X + 3, -70, town.Max.X + 6, 30), Trees);
        scenery.Scatter(14, Land.Region(-76, -69, 80, -28), Plants.Bush, Plants.RoseBush, Things.Rock);
        scenery.Scatter(210, Land.Region(town.Min.X + 1, town.Min.Z + 1, town.Max.X - 1, town.Max.Z - 1), Undergrowth);
        scenery.Scatter(50, MapPlan.Square, Undergrowth);
    }

    static void KeepClear(Scenery scenery)
    {
        Spot[] pads =
        [
            .. MapPlan.PetPads,
            .. MapPlan.OutfitPads,
            .. MapPlan.VehiclePads,
            .. MapPlan.PickupPoints,
            .. MapPlan.ChestPlaces,
        ];
        foreach (var spot in pads)
            scenery.Reserve(spot, 4, 4);
    }

    static void FurnishSquare(Scenery scenery)
    {
        // Multiplying x and yaw by the side mirrors each piece: the bench at 14.4 is turned -76
        // degrees, its twin at -14.4 is turned 76.
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var (x, z) in ((float, float)[])[(13.6f, -8.6f), (38, -8.8f)])
                scenery.Put(Things.Lamp, new Spot(side * x, z));
            scenery.Put(Things.Bench, new Spot(side * 14.4f, -3.6f, -side * 76));
            scenery.Put(Plants.BlossomTree, new Spot(side * 26.5f, 0), 0.8f);
            scenery.Put(Plants.RoseBush, new Spot(side * 26, 22.5f));

            scenery.Put(Plants.Fir, new Spot(side * 15.4f, -36), 0.62f);
            scenery.Put(Plants.Bush, new Spot(side * 15.7f, -30.5f));
            Flowerbed(scenery, new Spot(side * 7.4f, 20), 1.9f, side < 0 ? Red : Magenta);
        }
        Flowerbed(scenery, new Spot(20.5f, -5.5f), 2.1f, Red);
    }

    static void Flowerbed(Scenery scenery, Spot spot, float radius, Color color)
    {
        const float Mound = 0.8f;
        // Each bloom is moved outward and then turned about the centre by 137.5 degrees more than
        // the last, the golden angle, so none line up. The square root spreads them evenly over
        // the area, from 0 to 0.77 of the radius at i = 9, where the lean reaches 27 degrees.
        var blooms = Repeat(
            10,
            i =>
                Plants
                    .Bloom(i % 3 == 0 ? Yellow : color)
                    .Scaled(1.25f)
                    .Turned(pitch: 3 * i)
                    .At(OnMound(MathF.Sqrt(i / 15f)))
                    .Turned(yaw: 137.5f * i)
        );
        // Squashed to the height of Mound whatever the radius, which is the same curve that
        // OnMound follows.
        var leaves = Dome(radius).Sides(12).Scaled(1, Mound / radius, 1).Paint(Pine, Green);
        var rim = Lathe((radius + 0.3f, 0), (radius + 0.25f, 0.28f), (radius - 0.3f, 0.28f)).Sides(12).Paint(Cream);
        scenery.Put(blooms + leaves + rim, spot);
        scenery.Reserve(spot, 2 * radius, 2 * radius);

        // Height of the ellipsoid at a share of its radius, less 0.15 to sink the stem: 0.65 in
        // the middle, about 0.36 for the last bloom. The share must not pass 1, or the root is not
        // a number.
        Vector3 OnMound(float outward) => new(0, Mound * MathF.Sqrt(1 - outward * outward) - 0.15f, radius * outward);
    }

    static Prop Kennel(Color roof) =>
        new(
            Joinery.Gabled(9, 6, 9, roof).Scaled(0.27f) + Joinery.Door(Cocoa).Scaled(0.5f).At(0, 0, 1.1f),
            Girth: 1.3f,
            Shade: 2
        )
        {
            Bulk = new(1.7f, -1, 3),
        };

    static void LayPetGarden(Scenery scenery)
    {
        var garden = MapPlan.PetGarden;
        scenery.Lay(
            Streets.Rounds(
                24,
                (3, Pink, Pink),
                (3.4f, White, White),
                (8, Blush, Cream),
                (12.6f, Mint, Mint.Lighter(0.3f)),
                (13.2f, White, White)
            ),
            garden,
            Level.Floor
        );
        scenery.Lay(Flats.Paw(2.2f).Paint(White), garden.Offset(0, 0, 180), Level.Rug);
        for (var i = 0; i < 9; i++)
        {
            // Nine places, 15 from the centre and turned back to face it, run from 99 to 351
            // degrees. The remaining 108 degrees stay open as the way in.
            var place = (garden with { Yaw = 99 + 31.5f * i }).Offset(0, 15, 180);
            // Odd places 1, 3, 5 and 7 take roofs 0 to 3, so each colour is used once. A tenth
            // place would ask for a fifth roof.
            scenery.Put(i % 2 == 0 ? Plants.RoseBush : Kennel(Roofs[i / 2]), place);
        }
        scenery.Reserve(garden, 23, 23);
        // With the square before it this makes an eight-pointed star, reaching between 12.4 and
        // 16.3 from the centre, about the outer ring of 13.2.
        scenery.Reserve(garden.Offset(0, 0, 45), 23, 23);
        scenery.Signpost(new Spot(-40.6f, -29, 30), Pink, "Pet Garden", "More pets this way", 5.5f);
    }
}
