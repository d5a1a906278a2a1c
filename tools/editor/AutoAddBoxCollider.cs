using Pilferox.Editor;

namespace Tidewick;

/// <summary>Puts a box round each mesh below it. The box is as large as the mesh is along the world's axes.</summary>
public sealed class AutoAddBoxCollider : Behaviour
{
    public void AddBoxColliders()
    {
        foreach (var mesh in SceneObject.MeshesWithoutCollider())
        {
            var size = mesh.WorldBounds.Size / mesh.Transform.Scale;
            var center = mesh.Transform.ToLocal(mesh.WorldBounds.Center);

            // An object that is scaled flat gives no size to divide by.
            mesh.SceneObject.Add(
                new BoxCollider { Center = center, Size = size.IsAllFinite ? size : mesh.Mesh.Bounds.Size }
            );
        }
        Log.Info($"Added box colliders below {SceneObject}.");
    }

    public void DestroyAllBoxColliders() => Log.Info($"Removed {SceneObject.RemoveAll<BoxCollider>()} box colliders.");
}
