namespace Pilferox.Engine.Modelling;

/// <summary>When a piece shows.</summary>
enum Showing
{
    Always,
    EyesOpen,
    EyesShut,
}

/// <summary>One form of the kit, placed and painted. Paint is asked for in the form's own space.</summary>
sealed record Piece(Func<Detail, Surface> Form)
{
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;
    public Func<Vector3, Color>? Paint { get; init; }
    public int? Sides { get; init; }
    public bool IsFaceted { get; init; }
    public byte Swatch { get; init; }
    public byte Glow { get; init; }
    public byte Gloss { get; init; }

    /// <summary>How much of the paint a gold, diamond or rainbow finish leaves, out of 255.</summary>
    public byte Plainness { get; init; }

    public bool IsPlain => Plainness > 0;

    public bool IsFine { get; init; }
    public Showing Showing { get; init; }

    /// <summary>How many tolerances the piece may stray by in every level but the closest.</summary>
    public float Slack { get; init; } = 1;

    /// <summary>The coarsest tolerance at which the piece is still made.</summary>
    public float LastTolerance { get; init; } = float.PositiveInfinity;
}

/// <summary>
/// Forms of the <see cref="Kit"/>, placed and painted. Every operation gives a new shape and they apply in the order
/// written, so scale and turn first and place last. Models stand on the origin and face +Z.
/// </summary>
public sealed class Shape
{
    internal Shape(Piece[] pieces) => Pieces = pieces;

    internal Piece[] Pieces { get; }

    public static Shape operator +(Shape a, Shape b) => new([.. a.Pieces, .. b.Pieces]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Moved(Matrix4x4.CreateTranslation(offset));

    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Moved(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)));

    /// <summary>Tips the shape over so that what pointed up points forward.</summary>
    public Shape Lying() => Turned(pitch: 90);

    /// <summary>Tips the shape over so that what pointed up points along a direction.</summary>
    public Shape Pointing(Vector3 direction) =>
        Moved(Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, direction)));

    /// <summary>
    /// Sticks a forward-facing shape onto a ball round the origin, so many degrees to the right and up from its front:
    /// eyes, spots and buttons.
    /// </summary>
    public Shape OnBall(float radius, float right, float up) => At(0, 0, radius).Turned(pitch: -up, yaw: right);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Moved(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape's mirror image on the other side of the middle.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>So many copies, evenly turned round the Y axis.</summary>
    public Shape Ring(int count) => Kit.Repeat(count, i => Turned(yaw: 360f * i / count));

    /// <summary>Paints whatever has no paint yet.</summary>
    public Shape Paint(Color color) => Paint(_ => color);

    /// <summary>Paints whatever has no paint yet, blending from its lowest point to its highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        var bounds = Meshing.Cut(this, Meshing.Rough).Bounds;
        return Paint(point => Color.Lerp(bottom, top, Maths.Share(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Paints whatever has no paint yet, corner by corner, by where the corner is now.</summary>
    public Shape Paint(Func<Vector3, Color> paint) =>
        Each(piece =>
            piece.Paint is null
                ? piece with
                {
                    Paint = point => paint(Vector3.Transform(point, piece.Placement)),
                }
                : piece
        );

    /// <summary>Multiplies the paint that is there, corner by corner, by where the corner is now.</summary>
    public Shape Shaded(Func<Vector3, Color> shade) =>
        Each(piece =>
            piece with
            {
                Paint = point =>
                    (piece.Paint?.Invoke(point) ?? Color.White) * shade(Vector3.Transform(point, piece.Placement)),
            }
        );

    /// <summary>Paints with a colour that shines by itself, in full or in part.</summary>
    public Shape Glow(Color color, float strength = 1) => Paint(color).Glow(strength);

    public Shape Glow(float strength = 1) => Each(piece => piece with { Glow = (byte)(255 * strength) });

    public Shape Glossy(float strength = 1) => Each(piece => piece with { Gloss = (byte)(255 * strength) });

    /// <summary>Leaves the colour to one of the material's swatches, counted from 1. Any paint shades it.</summary>
    public Shape Swatch(int number) => Each(piece => piece with { Swatch = (byte)number });

    /// <summary>Keeps the paint under a gold, diamond or rainbow finish, in full or in part.</summary>
    public Shape Plain(float share = 1) => Each(piece => piece with { Plainness = (byte)(255 * share) });

    /// <summary>Shades each triangle flat, as on a gem or a rock.</summary>
    public Shape Faceted() => Each(piece => piece with { IsFaceted = true });

    /// <summary>Fixes the number of sides of round forms, at every distance.</summary>
    public Shape Sides(int count) => Each(piece => piece with { Sides = count });

    /// <summary>Cuts the closest level finer still, for the small round things that a portrait is judged by.</summary>
    public Shape Fine() => Each(piece => piece with { IsFine = true });

    /// <summary>Spends fewer triangles outside close-up, except on fine and plain pieces, which make the face.</summary>
    public Shape Coarsened(float slack) =>
        Each(piece => piece.IsFine || piece.IsPlain ? piece : piece with { Slack = slack });

    /// <summary>Marks trimming that is left out from middle distance on, however large it is.</summary>
    public Shape NearOnly() => Each(piece => piece with { LastTolerance = Meshing.Near });

    /// <summary>Marks trimming that is left out of the farthest level only.</summary>
    public Shape NotFar() =>
        Each(piece => piece with { LastTolerance = MathF.Min(piece.LastTolerance, Meshing.Rough) });

    /// <summary>Open eyes, together with what takes their place in a blink.</summary>
    public Shape Blinking(Shape shut) =>
        Each(piece => piece with { Showing = Showing.EyesOpen })
        + shut.Each(piece => piece with { Showing = Showing.EyesShut });

    /// <summary>The mesh with all its coarser levels. Scenery, never seen in close-up, can do without the finest.</summary>
    public Mesh ToMesh(bool closeUp = true) => Meshing.Levels(this, closeUp);

    /// <summary>Levels for trees, hills and buildings, which may stray so far even up close and coarsen sooner than a model.</summary>
    public Mesh ToRoughMesh(float stray) => Meshing.RoughLevels(this, stray);

    /// <summary>A draft object that draws the shape. For a shape that is used more than once, keep a <see cref="Model"/>.</summary>
    public SceneObject Build(string name, Material? material = null) =>
        new SceneObject(name).With(new MeshRenderer(ToMesh()) { Material = material });

    internal static Shape Of(Func<Detail, Surface> form) => new([new Piece(form)]);

    Shape Moved(Matrix4x4 matrix) => Each(piece => piece with { Placement = piece.Placement * matrix });

    Shape Each(Converter<Piece, Piece> change) => new(Array.ConvertAll(Pieces, change));
}
