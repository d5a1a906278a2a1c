/*
 * Builds the treasure chests, the light that marks them and the clips that move them. Chest makes
 * one model from colours and a crest: a "body" with the box and its heap of coins, and a "lid"
 * hinged on it. The clips turn and stretch those two parts by name, so they work for a model from
 * Chest whatever its colours. Sizes shared by the box, the lid and the hinge are constants, which
 * keeps the three in line.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static class ChestModels
{
    /// <summary>
    /// Names the event that Opening carries, so that whoever plays the clip can react to the lid
    /// without repeating the text.
    /// </summary>
    public const string LidLifts = "LidLifts";

    const float Width = 1.7f;
    const float Depth = 1.15f;
    /// <summary>
    /// Height of the box and also of the hinge, and the level at which the heap is centred.
    /// </summary>
    const float Brim = 0.8f;
    const float CoinRadius = 0.15f;

    /// <summary>The share of the heap's slope that a coin follows.</summary>
    const float CoinSettle = 0.7f;

    /// <summary>Now and then it jumps, and its lid rattles.</summary>
    public static readonly Clip Waiting = new(
        2.2f,
        Shift("body", (0.6f, 0, 0, 0), (0.7f, 0, 0.3f, 0), (0.8f, 0, 0, 0)),
        Grow(
            "body",
            (0.5f, 0, 0, 0),
            (0.6f, 0.08f, -0.12f, 0.08f),
            (0.68f, -0.04f, 0.08f, -0.04f),
            (0.82f, 0.06f, -0.08f, 0.06f),
            (0.92f, 0, 0, 0)
        ),
        Turn("lid", (0.64f, 0, 0, 0), (0.75f, -18, 0, 0), (0.83f, 0, 0, 0))
    );

    /// <summary>
    /// Key times are shares of the clip's length. The lid flies past its resting angle to -118 and
    /// falls back to -100, while the body starts squashed and then stretches. The last keys aren't
    /// zero, so the clip ends with the chest open and slightly swollen.
    /// </summary>
    public static readonly Clip Opening = new(
        0.35f,
        Turn("lid", (0, 0, 0, 0), (0.65f, -118, 0, 0), (1, -100, 0, 0)),
        Grow("body", (0, 0.1f, -0.15f, 0.1f), (0.5f, 0, 0.2f, 0), (1, 0.1f, 0.1f, 0.1f))
    )
    {
        Events = [new(LidLifts, 0.1f)],
    };

    /// <summary>
    /// The models are built once, when the class is initialised, and shared by whoever looks them
    /// up. A chest type without an entry makes the indexer throw. An empty Group leaves the wooden
    /// chest without a crest.
    /// </summary>
    public static readonly Dictionary<ChestType, Model> All = new()
    {
        [ChestType.Golden] = Chest(
            Crimson,
            Gold,
            Mint,
            Cone(0.2f, 0.16f, 0.24f).Paint(Yellow)
                + (Cone(0.09f, 0.24f).Paint(Yellow) + Sphere(0.055f).At(0, 0.24f, 0).Paint(Red))
                    .At(0, 0.12f, 0.17f)
                    .Ring(5)
        ),
        [ChestType.Silver] = Chest(Blue, Silver, Cyan, Crystal(0.14f, 0.32f).Glow(Ice, 0.4f)),
        [ChestType.Wooden] = Chest(Wood, Slate, Ink, Group()),
    };

    /// <summary>A shaft of light, by which a chest is found from across the square.</summary>
    public static readonly Model Beacon = new(
        Lathe((0.45f, 1.3f), (0.65f, 3), (1.1f, 13))
            .Sides(12)
            .Paint(point => Yellow.WithAlpha(point.Y is > 2 and < 4 ? 0.55f : 0))
            .Glow()
    );

    static Model Chest(Color boards, Color metal, Color jewel, Shape crest)
    {
        // Centred on the brim, so just the upper half shows. Its half-widths of 0.76 and 0.48 stay
        // inside the box's 0.85 and 0.575.
        var heap = new Ball(Amber, 0.76f, 0.3f, 0.48f).At(0, Brim, 0);
        // Three boards, with the middle one darker, are stacked to the brim. The coins turn by
        // 137.5 degrees from one to the next while climbing from 40 to about 84, which spreads
        // them over the heap without lining them up in rows.
        var box =
            Repeat(
                3,
                i =>
                    Box(Width, Brim / 3, Depth, 0.05f)
                        .At(0, Brim * (i + 0.5f) / 3, 0)
                        .Paint(boards.Darker(0.1f * (i % 2)))
            )
            + (
                Box(0.22f, Brim, Depth + 0.08f).At(0.58f, Brim / 2 - 0.01f, 0).Mirrored()
                + Box(Width + 0.1f, 0.14f, Depth + 0.12f, 0.05f).At(0, 0.07f, 0)
                + Torus(0.16f, 0.04f).Turned(roll: 90).At(Width / 2 + 0.03f, 0.45f, 0).Mirrored()
            )
                .Paint(metal)
                .Glossy()
            + Tile(Width - 0.2f, Depth - 0.2f).At(0, Brim + 0.01f, 0).Paint(Cocoa)
            + heap.Bare.Sides(10).Paint(Orange, Amber)
            + Rock(0.15f, 0.17f, 0.15f).At(0.2f, Brim + 0.34f, 0.1f).Glow(Magenta, 0.4f)
            + Repeat(14, i => Coin(heap, 137.5f * i, 40 + 3.4f * i).Glow(i % 2 == 0 ? Yellow : Gold, 0.6f)).NotFar()
            + Repeat(9, i => heap.Patch(i % 2 == 0 ? Gold : Yellow, 40 * i + 15, 8 + 9 * (i % 3), 17, 15)).Glow(0.6f);
        // Built with its lower edge at y 0 and lifted to the brim at the end. The straps sit at x
        // 0.58 like those of the box, and their vault is 0.04 wider so that they stand out from
        // the boards.
        var lid =
            Vault(Depth / 2, Width).Paint(boards)
            + Box(Width - 0.2f, 0.06f, Depth - 0.2f).At(0, -0.02f, 0).Paint(boards.Darker(0.35f))
            + (
                Vault(Depth / 2 + 0.04f, 0.22f).At(0.58f, 0, 0).Mirrored()
                + Box(Width + 0.1f, 0.13f, Depth + 0.12f, 0.05f).At(0, 0.04f, 0)
                + Box(0.4f, 0.46f, 0.14f, 0.06f).At(0, -0.04f, Depth / 2 + 0.05f)
            )
                .Paint(metal)
                .Glossy()
            + Rock(0.11f, 0.14f, 0.08f).At(0, -0.04f, Depth / 2 + 0.12f).Glow(jewel, 0.4f)
            + crest.At(0, Depth / 2 - 0.03f, 0).Glossy();
        // The pivot is the back edge of the brim, so a negative pitch raises the front.
        return new Model(box).Part("lid", lid.At(0, Brim, 0), new(0, Brim, -Depth / 2), "body");
    }

    /// <summary>
    /// A coin on the heap, lying flatter than the skin beneath it: the heap curves away too sharply at its rim for a
    /// coin laid along it, which would stand out over the chest's side.
    /// </summary>
    static Shape Coin(Ball heap, float right, float up)
    {
        var point = heap.Point(right, up) - heap.Center;
        // Dividing by the squared radii gives the direction of an ellipsoid's normal; its length
        // doesn't matter, as the angle needs just the ratio.
        var normal = point / (heap.Radii * heap.Radii);
        // Zero at the top of the heap and 90 at its rim. A point 0.212 above the centre and 0.339
        // in front of it has a normal 58 degrees above level, so the slope is 32 and the coin
        // tilts by 22.4.
        var slope = 90 - Maths.Atan2(normal.Y, new Vector2(normal.X, normal.Z).Length());
        // The tilt has to come before the yaw: the coin first leans forward and is then swung
        // round to face its own bearing. In the other order the coins would lean the same way all
        // over the heap.
        return Cylinder(CoinRadius, 0.035f)
            .Turned(pitch: slope * CoinSettle)
            .Turned(yaw: right)
            .At(heap.Point(right, up) + new Vector3(0, 0.02f, 0));
    }

    /// <summary>Half a barrel that lies across the chest.</summary>
    static Shape Vault(float radius, float length) =>
        Slab(
                length,
                [.. Enumerable.Range(0, 9).Select(i => (radius * Maths.Cos(22.5f * i), radius * Maths.Sin(22.5f * i)))]
            )
            .Turned(yaw: 90);
}
