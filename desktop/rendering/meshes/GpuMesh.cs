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
    static readonly TriangleRuns runs = new();
    static uint[] runCounts = [];
    static nint[] runStarts = [];
    static byte[] sorted = [];

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    readonly uint count;
    readonly DrawElementsType indexType;
    readonly FacingGroups? groups;
    GpuMesh? hull;
    uint indicesInOrder;

    public GpuMesh(GL gl, Mesh mesh)
        : this(gl, mesh, mesh.Vertices, grouped: true) { }

    /// <param name="grouped">Whether its triangles are sorted so that a draw may leave out those that cannot show.</param>
    GpuMesh(GL gl, Mesh mesh, ReadOnlySpan<Vertex> corners, bool grouped)
    {
        this.gl = gl;
        this.mesh = mesh;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        ReadOnlySpan<int> order = default;
        groups = grouped ? FacingGroups.Sort(corners, mesh.Indices, out order) : null;
        gl.BufferData(
            BufferTargetARB.ElementArrayBuffer,
            groups is null ? mesh.Indices.Bytes : Sorted(mesh.Indices, order),
            BufferUsageARB.StaticDraw
        );
        (count, indexType) = (
            (uint)mesh.Indices.Length,
            mesh.Indices.AreNarrow ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt
        );
        gl.DescribeVertex(Unsafe.SizeOf<Vertex>(), Field.Floats(3), Field.PackedTens, Field.FourBytes, Field.FourBytes);

        // A mesh may be some of the triangles on another's corners.
        for (var i = 0; i < mesh.Indices.Length && !IsGlossy; i++)
            IsGlossy = corners[mesh.Indices[i]].Gloss > 0;
    }

    public bool IsGlossy { get; }
    public int TriangleCount => mesh.TriangleCount;
    public int LastUse { get; set; }

    /// <summary>The same triangles with one normal to each corner, so that swelling them opens no cracks at edges.</summary>
    public GpuMesh Hull => hull ??= new GpuMesh(gl, mesh, Welded(mesh.Vertices), grouped: false);

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, count, indexType, null);
    }

    /// <summary>Draws the triangles in the order they were built, as blending needs where they overlap.</summary>
    public void DrawInOrder()
    {
        if (groups is null)
        {
            Draw();
            return;
        }

        gl.BindVertexArray(layout);
        if (indicesInOrder == 0)
        {
            indicesInOrder = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indicesInOrder);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Bytes, BufferUsageARB.StaticDraw);
        }
        else
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indicesInOrder);
        gl.DrawElements(PrimitiveType.Triangles, count, indexType, null);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
    }

    /// <summary>Leaves out what faces away from the eye or lies outside the picture, and says how many triangles it drew.</summary>
    /// <param name="toWorld">Where the mesh is placed, for a view of the world.</param>
    public int Draw(in View view, in Matrix4x4 toWorld)
    {
        if (groups is null || !groups.Choose(view, toWorld, runs) || runs.Triangles == TriangleCount)
        {
            Draw();
            return TriangleCount;
        }
        if (runs.Count == 0)
            return 0;

        gl.BindVertexArray(layout);
        var indexSize = indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(uint);
        if (runCounts.Length < runs.Count)
            (runCounts, runStarts) = (new uint[runs.Count * 2], new nint[runs.Count * 2]);
        for (var i = 0; i < runs.Count; i++)
            (runCounts[i], runStarts[i]) = ((uint)runs.Counts[i] * 3, runs.Firsts[i] * 3 * indexSize);

        fixed (uint* counts = runCounts)
        fixed (nint* starts = runStarts)
            gl.MultiDrawElements(PrimitiveType.Triangles, counts, indexType, (void**)starts, (uint)runs.Count);
        return runs.Triangles;
    }

    public void Dispose()
    {
        hull?.Dispose();
        groups?.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
        if (indicesInOrder != 0)
            gl.DeleteBuffer(indicesInOrder);
    }

    /// <summary>The mesh's indices, a triangle at a time in the given order.</summary>
    static ReadOnlySpan<byte> Sorted(MeshIndices indices, ReadOnlySpan<int> order)
    {
        var size = indices.AreNarrow ? sizeof(ushort) : sizeof(int);
        if (sorted.Length < indices.Length * size)
            sorted = new byte[indices.Length * size];
        if (indices.AreNarrow)
            Place(MemoryMarshal.Cast<byte, ushort>(sorted.AsSpan()), indices, order, static index => (ushort)index);
        else
            Place(MemoryMarshal.Cast<byte, int>(sorted.AsSpan()), indices, order, static index => index);
        return sorted.AsSpan(0, indices.Length * size);

        static void Place<T>(Span<T> into, MeshIndices indices, ReadOnlySpan<int> order, Func<int, T> number)
        {
            for (var i = 0; i < order.Length; i++)
            {
                for (var corner = 0; corner < 3; corner++)
                    into[i * 3 + corner] = number(indices[order[i] * 3 + corner]);
            }
        }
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
