/*
 * Makes shapes for outfits to place, and supplies two extension methods that place them. OnHair
 * lifts a shape above the origin, turns it and only then moves it to the skull's centre, so that
 * tilting slides it round the head. Some pieces, such as Halo and Bolt, come centred on the origin
 * for the caller to move, while Cloak, Straps, Feathers and Tuft are already in position.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>Pieces that several outfits share.</summary>
static class Garments
{
    public static readonly Color Fair = Color.Hex(0xFFDCC0);

    /// <summary>
    /// EqualiserBar indexes this with 0 to 5, so fewer than six colours would throw.
    /// </summary>
    public static readonly Color[] Rainbow =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Palette.Green,
        Palette.Cyan,
        Palette.Purple,
    ];

    /// <summary>Turns what stands upright on the origin so that it stands on the hair, tipped to the right.</summary>
    public static Shape OnHair(this Shape shape, float tilt, float forward = 0) =>
        shape.At(0, 0.53f, 0).Turned(pitch: forward, roll: -tilt).At(Figure.Skull.Center);

    /// <summary>Puts what faces forward on the back, facing the other way.</summary>
    public static Shape OnBack(this Shape shape, float height, float depth) =>
        shape.Turned(yaw: 180).At(0, height, -depth);

    /// <summary>
    /// Paint runs from bottom to top, hence the hem comes first. The half turn puts the shell
    /// behind the wearer.
    /// </summary>
    public static Shape Cloak(Color top, Color hem) =>
        Shell(1, 0, 72, 170).Scaled(0.56f, 1.05f, 0.42f).Turned(yaw: 180).At(0, 0.36f, -0.1f).Paint(hem, top);

    /// <summary>A bow that faces forward, centred on the origin.</summary>
    public static Shape Bow(float size, Color ribbon, Color knot) =>
        (
            Features.Drop(0.5f, 1).At(0, -1, 0).Scaled(1, 1, 0.55f).Turned(roll: 100).Mirrored().Paint(ribbon)
            + Sphere(0.24f).Paint(knot)
        ).Scaled(size);

    /// <summary>
    /// The outline reaches from -1 to 1, so size is half the height: 0.3 gives a bolt 0.6 tall.
    /// Thickness scales along with it.
    /// </summary>
    public static Shape Bolt(float size) =>
        Slab(
                0.22f,
                (-0.25f, -1),
                (0.55f, 0.2f),
                (0.1f, 0.2f),
                (0.4f, 1),
                (-0.15f, 1),
                (-0.5f, -0.15f),
                (-0.05f, -0.15f)
            )
            .Scaled(size);

    /// <summary>
    /// The outline goes up the right side and down the left, which repeats the same points with x
    /// negated; change them in pairs.
    /// </summary>
    public static Shape Heart(float size) =>
        SoftSlab(
                0.4f,
                (0, -1),
                (0.85f, 0),
                (0.8f, 0.7f),
                (0.3f, 0.8f),
                (0, 0.45f),
                (-0.3f, 0.8f),
                (-0.8f, 0.7f),
                (-0.85f, 0)
            )
            .Scaled(size);

    /// <summary>
    /// Runs from the chest over the shoulder at 1.33 to the back. It ends at -0.28, just inside a
    /// pack whose near face is at -0.25.
    /// </summary>
    public static Shape Straps(Color color) =>
        Tube(
                (0.17f, 0.86f, 0.25f, 0.03f),
                (0.19f, 1.2f, 0.21f, 0.035f),
                (0.2f, 1.33f, 0, 0.035f),
                (0.17f, 1.2f, -0.28f, 0.03f)
            )
            .Mirrored()
            .Paint(color)
            .NearOnly();

    /// <summary>A right wing of long feathers on the shoulder blade.</summary>
    public static Shape Feathers(float length, Color root, Color tips) =>
        Repeat(
                5,
                i =>
                    Feather()
                        .Scaled(1, length * (1 - 0.13f * i), 1)
                        .Paint(root, tips)
                        .Turned(roll: -48 - 21 * i)
                        .At(0, 0, 0.02f * i)
            )
            .At(0.12f, 1.12f, -0.4f);

    /// <summary>
    /// One unit long with its quill on the origin, so that Feathers can scale it to a length and
    /// fan it out from the root. The fifth feather has 1 - 0.13 * 4 = 0.48 of the full length.
    /// </summary>
    static Shape Feather() =>
        SoftSlab(0.05f, (0, 0), (0.15f, 0.45f), (0.12f, 0.85f), (0, 1), (-0.12f, 0.85f), (-0.15f, 0.45f));

    /// <summary>Hair that stands up at the crown.</summary>
    public static Shape Tuft(Color root, Color tips) =>
        Features.Fan(3, 40, Features.Drop(0.13f, 0.42f)).At(0, -0.06f, 0).Paint(root, tips).OnHair(0, forward: -28);

    /// <summary>
    /// Stays at the origin, tilted; the caller lifts it over the head.
    /// </summary>
    public static Shape Halo(Color color) => Torus(0.33f, 0.045f).Turned(pitch: -14).Glow(color);
}
