namespace Pilferox.Engine;

/// <summary>
/// The faces of a mesh, hollow inside. Every question goes through all of them, so this is for small meshes. Another
/// mesh collider, and an agent planning its way, see only the box round it.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    } = mesh;

    internal override RoundedBox Measure()
    {
        var box = Mesh.Bounds.IsEmpty ? default : Mesh.Bounds;
        return new RoundedBox(Transform.ToWorld(Center + box.Center), Transform.Rotation, box.HalfSize * WorldScale, 0);
    }

    internal override bool Overlaps(in RoundedBox own, in RoundedBox other) => Against(own, other).Depth >= 0;

    internal override Penetration Against(in RoundedBox own, in RoundedBox capsule)
    {
        var (deepest, reach) = (Penetration.None, capsule.Bounds);
        for (var i = 0; i < Mesh.TriangleCount; i++)
        {
            var face = Face(i);
            if (face.Bounds.Overlaps(reach) && face.Against(capsule) is var found && found.Depth > deepest.Depth)
                deepest = found;
        }
        return deepest;
    }

    internal override bool Stops(in RoundedBox own, in Sweep sweep, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        for (var i = 0; i < Mesh.TriangleCount; i++)
        {
            if (sweep.Meets(Face(i), out var faceDistance, out var faceNormal) && faceDistance < distance)
                (distance, normal) = (faceDistance, faceNormal);
        }
        return float.IsFinite(distance);
    }

    Triangle Face(int index) => new(Corner(3 * index), Corner(3 * index + 1), Corner(3 * index + 2));

    Vector3 Corner(int index) => Transform.ToWorld(Center + Mesh.Vertices[Mesh.Indices[index]].Position);
}
