namespace Pilferox.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer(Mesh mesh) : Drawn<MeshRenderer>
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Without one, the mesh shows its own paint.</summary>
    public Material? Material { get; set; }

    /// <summary>The distance from the camera beyond which the mesh is left out, however large it is.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.Matrix);
}
