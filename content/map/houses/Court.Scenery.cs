/*
 * Lays a court into the scenery: Raise reserves the ground, then lays floor, walls, the solids of
 * the gate, a pedestal and pad for each slot, and the cottage. Places are offsets from the court's
 * Spot, so drawings and solids stay together wherever the court stands. The gateway takes another
 * path: BuildGateway makes it as one mesh, which NameBoard asks for and keeps in gatewayMesh.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

sealed partial record Court
{
    /// <summary>
    /// A slot's pad begins 3 - 1.1 = 1.9 from the pedestal's middle, so a radius above that would
    /// run into it.
    /// </summary>
    const float PedestalRadius = 1.8f;
    const float PillarRadius = 0.7f;
    const float PillarHeight = 3;
    const float GateRoughness = 0.08f;
    const float PillarX = Doorway / 2 + PillarRadius;

    /// <summary>
    /// Null until NameBoard first needs it, then reused. As a field of a record it is also copied
    /// by a with expression and counts in equality.
    /// </summary>
    Mesh? gatewayMesh;

    /// <summary>Multiplies the floor along the walls, which keep some of the sky from it.</summary>
    static readonly Color WallShadow = new(0.84f, 0.8f, 0.88f);

    /// <summary>
    /// Heights include the wall's, so it is placed at ground level. Its length runs along X, and a
    /// side wall needs it turned by 90.
    /// </summary>
    static readonly Shape WindowBox =
        Box(2, 0.35f, 0.7f).At(0, WallHeight + 0.17f, 0).Paint(Wood)
        + Repeat(
            3,
            i =>
                (Dome(0.42f).Sides(6).Paint(Green) + Plants.Bloom(i == 1 ? Yellow : Red).At(0, 0.2f, 0.1f)).At(
                    0.62f * (i - 1),
                    WallHeight + 0.35f,
                    0
                )
        );

    /// <summary>The lamps on the gate's pillars: green, unless the shut gate covers them with red ones.</summary>
    public static Shape Lamps(Color color, float radius) =>
        Sphere(radius).Sides(10).At(Doorway / 2 + PillarRadius, 1.9f, PillarRadius - 0.08f).Mirrored().Glow(color);

    public void Raise(Scenery scenery)
    {
        scenery.Reserve(Spot.Offset(0, -Depth / 2), Width + 2, Depth + 2);
        // The strip outside the door, from the doorway to 6 in front of it, where Outside lies.
        scenery.Reserve(Spot.Offset(0, 3), Width - 2, 6);
        LayFloor(scenery);
        RaiseWalls(scenery);
        RaiseGate(scenery);
        foreach (var slot in Slots)
            FurnishSlot(scenery, slot);
        RaiseCottage(scenery);
    }

    /// <summary>Its top is a flat outline, because a turned form has too few sides from afar to pass for round.</summary>
    void FurnishSlot(Scenery scenery, Spot slot)
    {
        const int Corners = 18;
        // The flat layers are 0.02 apart so that they don't share a plane. All use the same number
        // of corners, so the side meets the rim edge to edge.
        var pedestal =
            Flats
                .Paw(0.85f)
                .Turned(yaw: TurnToDoor(slot) + 180)
                .At(0, PedestalTop, 0)
                .Paint(Color.Lighter(0.72f))
                .NearOnly()
            + Flats.Round(Corners, _ => PedestalRadius - 0.3f).At(0, PedestalTop - 0.02f, 0).Paint(White).NotFar()
            + Flats.Round(Corners, _ => PedestalRadius).At(0, PedestalTop - 0.04f, 0).Paint(Color.Lighter(0.2f))
            + Lathe((PedestalRadius, Level.Floor), (PedestalRadius, PedestalTop - 0.04f))
                .Sides(Corners)
                .Paint(Color.Darker(0.15f))
                .NearOnly();
        scenery.Put(pedestal, slot);
        // A box 2.7 wide stands in for a round of 3.6: its corners stick out by about 0.1 and its
        // sides lie 0.45 inside the rim. Its top is where Anchor puts what stands on the slot.
        scenery.Block(slot, 1.5f * PedestalRadius, PedestalTop, 1.5f * PedestalRadius, Layers.Props);

        // PadReach also places the picture and the trigger of a rival's slot, so the three stay
        // over one another.
        var pad = Flats.Round(Corners, _ => PadRadius).NotFar();
        scenery.Lay(pad.Paint(Cream.Lighter(0.5f)), slot.Offset(0, PadReach), Level.Rug);
    }

    void RaiseCottage(Scenery scenery)
    {
        if (Cottage is null)
            return;

        // Set back by the radius, a round cottage touches the line of the back wall with its front
        // and closes the gap that RaiseWalls leaves there.
        var site = Spot.Offset(0, -Depth - Cottages.Radius);
        scenery.Put(Cottage.Shape, site);
        scenery.Reserve(site, Width - 2, 12);
        Cottage.MakeSolid(scenery, site);
    }

    /// <summary>A point of the arch that holds the board, from a pillar up.</summary>
    static Vector3 Bow(int step) =>
        new((Doorway / 2 + 0.2f) * Maths.Cos(12 * step), 2.6f + (BoardHeight - 2.9f) * Maths.Sin(12 * step), 0);

    void LayFloor(Scenery scenery)
    {
        var middle = Spot.Offset(0, -Depth / 2);
        // The casts round down, so a check is never under 3 wide: a depth of 26 gives 8 checks of
        // 3.25. Corners within 1 of the side and back walls are darkened; the door's side is not,
        // and White leaves a colour as it is.
        scenery.Lay(
            Flats
                .Checks((int)(Width / 3), (int)(Depth / 3), Width, Depth, Floor.Lighter(0.5f), Floor.Lighter(0.28f))
                .Shaded(corner => MathF.Abs(corner.X) > Width / 2 - 1 || corner.Z < 1 - Depth / 2 ? WallShadow : White),
            middle,
            Level.Floor
        );
        // The carpet ends at 1.7 and the stripes cover 1.7 to 2, so they meet without overlapping.
        scenery.Lay(
            Tile(3.4f, Depth).Paint(Carpet) + Tile(0.3f, Depth).At(1.85f, 0, 0).Mirrored().Paint(White),
            middle,
            Level.Rug
        );
        // The same steps as in Slots, so a star lies between the two pedestals of each row.
        for (var row = 0; row < Rows; row++)
            scenery.Lay(
                Flats.Star(0.9f, 4, 0.45f).Paint(Carpet.Lighter(0.55f)),
                Spot.Offset(0, -FirstRow - row * SlotSpacing),
                Level.Inlay
            );
    }

    /// <summary>Each side, with its piers and its plants, turns see-through as one wall.</summary>
    void RaiseWalls(Scenery scenery)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * Width / 2;
            // From the gate's pillar round to the back, stopping 2.6 short of the middle: the two
            // sides leave 5.2 open for the cottage's door.
            Spot[] corners =
            [
                Spot.Offset(side * (Doorway / 2 + PillarRadius), 0),
                Spot.Offset(x, 0),
                Spot.Offset(x, -Depth),
                Spot.Offset(side * 2.6f, -Depth),
            ];
            List<(Shape, Spot)> parts = [];
            // Pairing each corner with the next turns four corners into three runs: front, side
            // and back.
            foreach (var (from, to) in corners.Zip(corners[1..]))
                Land.Along(from, to, Land.WholeSide, (spot, length) => parts.Add((Wall(scenery, spot, length), spot)));

            var pier =
                Box(1.3f, 1.8f, 1.3f).At(0, 0.9f, 0).Paint(Sand, Cream).Glow(0.3f)
                + Box(1.55f, 0.22f, 1.55f).At(0, 1.75f, 0).Glow(White, 0.4f).NearOnly()
                + Sphere(0.56f).Sides(8).At(0, 2.3f, 0).Paint(Color);
            var middle = Spot.Offset(x, -Depth / 2);
            // The ends of the run get no pier, since the gate's pillar and the cottage stand
            // there.
            foreach (var spot in (Spot[])[corners[1], corners[2], middle])
            {
                parts.Add((pier, spot));
                scenery.Post(spot, 0.75f, 2.8f, Layers.Ground);
            }

            // On the side walls, away from the gate, where no pad has the camera look over them. The camera that rises
            // over the wall stays above the plants.
            var box = Spot.Offset(x, -Depth / 4, 90);
            parts.Add((WindowBox, box));
            scenery.Block(box, 2.2f, WallHeight + 0.9f, 1, Layers.Cover);
            scenery.PutTogether(middle, parts);
        }
    }

    /// <summary>
    /// Lays the solid itself but only returns the drawing, which the caller must place on the same
    /// spot. The solid is 0.2 deeper than the wall's body, and the coping ends exactly at
    /// WallHeight.
    /// </summary>
    Shape Wall(Scenery scenery, Spot spot, float length)
    {
        scenery.Block(spot, length, WallHeight, WallDepth + 0.2f);
        return Box(length, 0.4f, WallDepth + 0.14f).At(0, 0.2f, 0).Paint(Color.Darker(0.12f)).NotFar()
            + Box(length, WallHeight - 0.3f, WallDepth).At(0, WallHeight / 2 - 0.1f, 0).Paint(Cream).Glow(0.25f)
            + Box(length, 0.3f, WallDepth + 0.3f).At(0, WallHeight - 0.15f, 0).Paint(Color);
    }

    /// <summary>The pillars' solids: the arch and pillars themselves are drawn by <see cref="Court.NameBoard"/>.</summary>
    void RaiseGate(Scenery scenery)
    {
        // The posts are 0.1 wider than the pillars, which leaves 7.8 of the doorway's 8 to walk
        // through. The extra height covers the caps.
        foreach (var spot in Spot.Sides(PillarX))
            scenery.Post(spot, PillarRadius + 0.1f, PillarHeight + 1.8f);
    }

    Mesh BuildGateway()
    {
        var pillar =
            (
                Cone(PillarRadius + 0.25f, 0.8f, PillarRadius + 0.15f).Paint(Color)
                + Lathe((PillarRadius, 0.8f), (PillarRadius, PillarHeight - 0.4f)).Paint(Cream).Glow(0.25f)
                + Cylinder(PillarRadius + 0.2f, 0.4f).At(0, PillarHeight - 0.2f, 0).Paint(Color)
            ).Sides(10) + GateCap.Scaled(0.8f).At(0, PillarHeight, 0);
        // Half the arch, mirrored: it climbs from 4.2 out and 2.6 up to 1.3 out and 6.5 up, where
        // its end is hidden by the board, whose lower edge is at 6.35.
        var arch =
            Repeat(6, i => Rod(Bow(i), Bow(i + 1), 0.17f)).Sides(4).Mirrored().Glow(White, 0.4f)
            + Signs.Board(BoardSize.X, BoardSize.Y, Color).At(0, BoardHeight, 0);
        // Lamps already stand at the pillars and are mirrored, so they are added after the pillar
        // has been moved. Their 0.36 must stay under the shut gate's 0.45, or green would show
        // through the red.
        return (arch + pillar.At(PillarX, 0, 0).Mirrored() + Lamps(Green.Lighter(0.2f), 0.36f)).ToRoughMesh(
            GateRoughness
        );
    }
}
