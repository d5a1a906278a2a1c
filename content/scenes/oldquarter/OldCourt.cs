using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>
/// The plan and look of an older house. Its ground floor is a court like any other; stairs at the back lead to the
/// second floor, a terrace in front of a timbered house, so that the camera sees into both.
/// </summary>
sealed record OldCourt(Court Court, int HouseId, string Name)
{
    /// <summary>Low enough for a thief on the ground floor to reach a creature at the terrace's edge.</summary>
    public const float TerraceHeight = Steps * 0.3f;

    /// <summary>The terrace's gate against that of the ground floor.</summary>
    public const float GateScale = 0.6f;

    const int Steps = 7;
    const float StepDepth = 0.6f;
    const float StairsWidth = 4.4f;
    const float TerraceDepth = 11;

    /// <summary>Unseen walls go on up to here, so that a locked house cannot be jumped into.</summary>
    const float BarrierHeight = 9;

    public OldCourt(Spot spot, Color color, Shape gateCap, int houseId, string name)
        : this(new Court(spot, color, Cottage: null, gateCap, Rows: 3), houseId, name) { }

    /// <summary>The top of the stairs, facing down them.</summary>
    public Spot Landing => Court.Spot.Offset(0, -Court.Depth - 0.6f);

    public Spot FootOfStairs => Court.Spot.Offset(0, -Court.Depth + Steps * StepDepth + 1.9f);

    /// <summary>Along the terrace's edge, looking out. Their pads are behind them.</summary>
    public IEnumerable<Spot> TerraceSlots =>
        ((float[])[-7.3f, -4.6f, 4.6f, 7.3f]).Select(x => Landing.Offset(x, -1.5f));

    /// <summary>Both floors and the doorstep, where a magic key has to work while the door is shut.</summary>
    public BoxCollider Interior() =>
        new()
        {
            IsTrigger = true,
            Size = new Vector3(Court.Width - 1, 40, Court.Depth + TerraceDepth + 1.5f),
            Center = new Vector3(0, 0, (1.5f - Court.Depth - TerraceDepth) / 2),
        };

    public void Raise(Scenery scenery)
    {
        Court.Raise(scenery);
        RaiseStairs(scenery);
        RaiseTerrace(scenery);
        Bar(scenery);
        OldStreet.RaiseTownhouse(
            scenery,
            Court.Spot.Offset(0, -Court.Depth - TerraceDepth - 3),
            Court.Color,
            15,
            TerraceHeight
        );
    }

    void RaiseStairs(Scenery scenery)
    {
        for (var step = 1; step <= Steps; step++)
        {
            var (height, spot) = (
                TerraceHeight * step / Steps,
                Court.Spot.Offset(0, -Court.Depth + (Steps - step + 0.5f) * StepDepth)
            );
            scenery.Put(
                (
                    Box(StairsWidth, height, StepDepth).Paint(Silver)
                    + Box(3, height + 0.04f, StepDepth + 0.04f).Paint(Court.Color)
                ).At(0, height / 2, 0),
                spot
            );
            scenery.Block(spot, StairsWidth, height, StepDepth, Layers.Props);
        }
    }

    void RaiseTerrace(Scenery scenery)
    {
        var (middle, color) = (Court.Spot.Offset(0, -Court.Depth - TerraceDepth / 2), Court.Color);
        scenery.Put(
            Box(Court.Width + 0.6f, TerraceHeight - 0.04f, TerraceDepth)
                .At(0, TerraceHeight / 2 - 0.02f, 0)
                .Paint(Stone, Silver)
                + Flats
                    .Checks(6, 4, Court.Width, TerraceDepth, color.Lighter(0.8f), color.Lighter(0.66f))
                    .At(0, TerraceHeight, 0),
            middle
        );
        scenery.Block(middle, Court.Width + 0.6f, TerraceHeight, TerraceDepth);
        scenery.Reserve(middle, Court.Width + 3, TerraceDepth + 2);

        foreach (var slot in TerraceSlots)
            scenery.Put(
                Cone(1.3f, Court.PedestalTop - 0.02f, 1.15f).Paint(color).At(0, TerraceHeight, 0)
                    + Disc(1.1f).Paint(White).At(0, TerraceHeight + Court.PedestalTop, 0),
                slot
            );

        var post =
            Cylinder(0.9f, 3.8f).At(0, 1.9f, 0).Paint(Cream).Glow(0.25f)
            + Cone(1.25f, 1.3f).At(0, 3.8f, 0).Paint(color);
        var gateway =
            post.Sides(10).At(Court.Doorway / 2 + 0.9f, 0, 0).Mirrored() + Court.Lamps(Green.Lighter(0.2f), 0.36f);
        scenery.Put(gateway.Scaled(GateScale).At(0, TerraceHeight, 0), Landing);

        var rail =
            Box(0.22f, 0.2f, TerraceDepth).At(0, 1.1f, 0).Paint(color)
            + Repeat(8, i => Box(0.24f, 1, 0.24f).At(0, 0.5f, 1.5f * i - 5.25f)).Paint(Cream);
        scenery.Put(rail.At(Court.Width / 2, TerraceHeight, 0).Mirrored(), middle);
    }

    void Bar(Scenery scenery)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * Court.Width / 2;
            Barrier(Court.Spot.Offset(side * Court.Doorway / 2, 0), Court.Spot.Offset(x, 0));
            Barrier(Court.Spot.Offset(x, 0), Court.Spot.Offset(x, -Court.Depth - TerraceDepth - 1));
            Barrier(Landing.Offset(side * GateScale * Court.Doorway / 2, 0.3f), Landing.Offset(x, 0.3f));
        }

        void Barrier(Spot from, Spot to) =>
            Land.Along(
                from,
                to,
                float.MaxValue,
                (spot, length) => scenery.Block(spot, length, BarrierHeight, 0.5f, Layers.Props)
            );
    }
}
