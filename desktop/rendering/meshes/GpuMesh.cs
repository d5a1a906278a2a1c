using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    // Room to work in while welding, which happens in the middle of play.
    static readonly Dictionary<Vector3, Vector3> normals = [];
    static readonly List<Vertex> welded = [];

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    readonly uint count;
    readonly DrawElementsType indexType;
    GpuMesh? hull;

    public GpuMesh(GL gl, Mesh mesh)
        : this(gl, mesh, mesh.Vertices) { }

    GpuMesh(GL gl, Mesh mesh, ReadOnlySpan<Vertex> corners)
    {
        this.gl = gl;
        this.mesh = mesh;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Bytes, BufferUsageARB.StaticDraw);
        (count, indexType) = (
            (uint)mesh.Indices.Length,
            mesh.Indices.AreNarrow ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt
        );
        gl.DescribeVertex(Unsafe.SizeOf<Vertex>(), Field.Floats(3), Field.PackedTens, Field.FourBytes, Field.FourBytes);

        foreach (ref readonly var vertex in corners)
            IsGlossy |= vertex.Gloss > 0;
    }

    public bool IsGlossy { get; }
    public int TriangleCount => mesh.TriangleCount;
    public int LastUse { get; set; }

    /// <summary>The same triangles with one normal to each corner, so that swelling them opens no cracks at edges.</summary>
    public GpuMesh Hull => hull ??= new GpuMesh(gl, mesh, Welded(mesh.Vertices));

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, count, indexType, null);
    }

    public void Dispose()
    {
        hull?.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    static ReadOnlySpan<Vertex> Welded(ReadOnlySpan<Vertex> corners)
    {
        normals.Clear();
        foreach (var vertex in corners)
            normals[Corner(vertex)] = normals.GetValueOrDefault(Corner(vertex)) + vertex.Normal;

        welded.Clear();
        foreach (var vertex in corners)
            welded.Add(vertex with { Normal = normals[Corner(vertex)].Normalized });
        return CollectionsMarshal.AsSpan(welded);

        static Vector3 Corner(Vertex vertex) => Vector3.Round(vertex.Position * 1000);
    }
}
