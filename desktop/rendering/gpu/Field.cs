using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>One member of a vertex. A shader reads bytes as numbers from 0 to 1, and packed signed tens from -1 to 1.</summary>
public readonly record struct Field(int Count, VertexAttribPointerType Type, int Size)
{
    public static readonly Field FourBytes = new(4, VertexAttribPointerType.UnsignedByte, 4);

    /// <summary>Three signed components of ten bits each in four bytes, as <see cref="Vertex.Normal"/> is packed.</summary>
    public static readonly Field PackedTens = new(4, VertexAttribPointerType.Int2101010Rev, 4);

    public static Field Floats(int count) => new(count, VertexAttribPointerType.Float, count * sizeof(float));
}
