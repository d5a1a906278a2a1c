using System.Runtime.InteropServices;

namespace Pilferox.Engine;

/// <summary>
/// One corner of a mesh, laid out as the renderer uploads it. The normal is packed into ten bits a component, signed,
/// which keeps its direction to a tenth of a degree in a quarter of the room.
/// </summary>
/// <param name="Normal">A unit vector, or nought; it is kept only to the packing's precision.</param>
/// <param name="Color">The paint, as <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Swatch">0, or which of the material's swatches (counted from 1) multiplies the paint.</param>
/// <param name="Glow">How far the surface ignores light and shade, from 0 to 255.</param>
/// <param name="Gloss">The strength of its highlight, from 0 to 255.</param>
/// <param name="Plain">255 where the paint shows through any <see cref="Finish"/>, as on eyes.</param>
[StructLayout(LayoutKind.Explicit)]
public readonly record struct Vertex(
    [field: FieldOffset(0)] Vector3 Position,
    Vector3 Normal,
    [field: FieldOffset(16)] uint Color,
    [field: FieldOffset(20)] byte Swatch = 0,
    [field: FieldOffset(21)] byte Glow = 0,
    [field: FieldOffset(22)] byte Gloss = 0,
    [field: FieldOffset(23)] byte Plain = 0
)
{
    /// <summary>Each component of the normal runs from -511 to 511.</summary>
    const float NormalSteps = 511;

    const int NormalBits = 10;
    const uint NormalMask = (1 << NormalBits) - 1;

    [FieldOffset(12)]
    readonly uint normal = Packed(Normal);

    public Vector3 Normal
    {
        get => new(Component(normal), Component(normal >> NormalBits), Component(normal >> (2 * NormalBits)));
        init => normal = Packed(value);
    }

    static uint Packed(Vector3 normal)
    {
        var steps = Vector3.Round(Vector3.Clamp(normal, -Vector3.One, Vector3.One) * NormalSteps);
        return Bits(steps.X) | Bits(steps.Y) << NormalBits | Bits(steps.Z) << (2 * NormalBits);

        static uint Bits(float step) => (uint)(int)step & NormalMask;
    }

    /// <summary>The lowest ten bits, as a signed number.</summary>
    static float Component(uint bits) => ((int)(bits << (32 - NormalBits)) >> (32 - NormalBits)) / NormalSteps;
}

/// <summary>
/// Indexed triangles that never change, so any number of objects and runs can share them. For corners a, b, c in
/// index order, the cross product of b - a and c - a points out of the front face.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    // Nearly every mesh has few enough corners to number them in two bytes, which halves what its triangles take.
    const int MostNarrowCorners = ushort.MaxValue + 1;

    readonly ushort[]? narrow =
        vertices.Length <= MostNarrowCorners ? Array.ConvertAll(indices, index => (ushort)index) : null;
    readonly int[]? wide = vertices.Length <= MostNarrowCorners ? null : indices;

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public MeshIndices Indices => narrow is null ? new(wide) : new(narrow);
    public int TriangleCount { get; } = indices.Length / 3;

    /// <summary>Of the corners that its triangles use: a mesh may be some of the triangles on another's corners.</summary>
    public Bounds Bounds { get; } = BoundsOf(vertices, indices);

    /// <summary>Roughly how far the triangles stray from the shape that was meant, in the mesh's own units.</summary>
    public float Tolerance { get; init; }

    /// <summary>The same shape in fewer triangles, for when its larger tolerance is too small to see.</summary>
    public Mesh? Coarser { get; init; }

    /// <summary>The same shape in a blink, if it has eyes. It has coarser levels of its own.</summary>
    public Mesh? EyesShut { get; init; }

    static Bounds BoundsOf(Vertex[] vertices, int[] indices)
    {
        var box = Bounds.Empty;
        foreach (var index in indices)
            box = box.Including(vertices[index].Position);
        return box;
    }
}

/// <summary>The corners of a mesh's triangles, three to a triangle, each numbered in two bytes or in four.</summary>
public readonly ref struct MeshIndices
{
    readonly ReadOnlySpan<ushort> narrow;
    readonly ReadOnlySpan<int> wide;

    public MeshIndices(ReadOnlySpan<ushort> narrow)
    {
        this.narrow = narrow;
        AreNarrow = true;
    }

    public MeshIndices(ReadOnlySpan<int> wide) => this.wide = wide;

    public bool AreNarrow { get; }
    public int Length => AreNarrow ? narrow.Length : wide.Length;
    public int this[int i] => AreNarrow ? narrow[i] : wide[i];

    /// <summary>The numbers as they lie in memory, for a graphics card.</summary>
    public ReadOnlySpan<byte> Bytes => AreNarrow ? MemoryMarshal.AsBytes(narrow) : MemoryMarshal.AsBytes(wide);
}
