/*
 * Lets a template hand out clones, and a scene object go back, without the caller holding a pool.
 * Apart from the overload that is given the pool itself, the methods ask ClonePoolManager for it,
 * so a manager must have woken first.
 */
namespace Quorvane.Core.Runtime.Pool;

/// <summary>Shortcuts that find the pool on the way.</summary>
public static class ClonePoolExtensions
{
    extension(Template template)
    {
        public SceneObject PoolInstantiate(Transform? parentTransform) =>
            ClonePoolManager.GetPool(template, false).PoolInstantiate(parentTransform);

        public SceneObject PoolInstantiate(Vector3 position, Quaternion rotation, Transform? parentTransform) =>
            ClonePoolManager.GetPool(template, false).PoolInstantiate(position, rotation, parentTransform);

        // A pool already registered under the id is used even if it clones another template; this
        // template counts only while the id is free.
        public SceneObject PoolInstantiate(int poolID, Transform? parentTransform) =>
            ClonePoolManager.GetPool(poolID, template, false).PoolInstantiate(parentTransform);

        public SceneObject PoolInstantiate(
            int poolID,
            Vector3 position,
            Quaternion rotation,
            Transform? parentTransform
        ) => ClonePoolManager.GetPool(poolID, template, false).PoolInstantiate(position, rotation, parentTransform);
    }

    extension(SceneObject objectToDestroy)
    {
        public void PoolDestroy(Template template) =>
            ClonePoolManager.GetPool(template, false).PoolDestroy(objectToDestroy);

        // A missing pool is created empty here, while the untyped overload above first preloads
        // five clones.
        public void PoolDestroy<T>(Template<T> template)
            where T : Behaviour => ClonePoolManager.GetPool(template, false).PoolDestroy(objectToDestroy);

        public void PoolDestroy(ClonePool pool) => pool.PoolDestroy(objectToDestroy);

        /// <summary>Leaves the object as it is when no pool has that id.</summary>
        public void PoolDestroy(int poolID) =>
            ClonePoolManager.GetPool(poolID, null, false)?.PoolDestroy(objectToDestroy);
    }
}
