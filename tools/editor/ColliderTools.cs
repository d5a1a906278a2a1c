namespace Pilferox.Editor;

/// <summary>Makes the meshes below it solid, exactly as they are drawn.</summary>
public sealed class AddMeshCollider : Behaviour
{
    public void AddMesh() =>
        SceneObject.MeshesWithoutCollider().ForEach(mesh => mesh.SceneObject.Add(new MeshCollider(mesh.Mesh)));

    public void DestroyMeshCollider() => SceneObject.RemoveAll<MeshCollider>();

    public void AddGroundLayer()
    {
        foreach (var each in SceneObject.Subtree())
            each.Layer = Layers.Ground;
    }
}

public static class ColliderTools
{
    extension(SceneObject root)
    {
        public List<MeshRenderer> MeshesWithoutCollider() =>
            root.GetAllInChildren<MeshRenderer>().FindAll(mesh => mesh.SceneObject.Get<Collider>() is null);

        /// <summary>Takes every collider of a kind off the subtree at once, and counts them.</summary>
        public int RemoveAll<T>()
            where T : Collider
        {
            var colliders = root.GetAllInChildren<T>();
            colliders.ForEach(collider => collider.Remove());
            return colliders.Count;
        }
    }
}
