using System.Reflection;

namespace Quorvane.Core.Runtime.Pool;

/// <summary>Inactive clones of one template, kept for reuse. The last one returned is the first one taken.</summary>
public sealed class ClonePool
{
    public Template? sourceTemplate;

    /// <summary>The most objects that the cache holds; 0 or less for no limit.</summary>
    public int Capacity;
    public int PreloadCount;
    public PoolItemNotificationType NotificationType;

    /// <summary>Keeps an inactive copy of the template in the scene and clones that, so that clones begin asleep.</summary>
    public bool WarmOnLoad = true;

    /// <summary>Moves returned objects under the pool's root.</summary>
    public bool ParentOnCache;
    public bool useCustomID;
    public int customID = -1;

    readonly Wait waitEndFrame = Wait.EndOfFrame;
    Stack<SceneObject> cache = [];
    Transform? parentTransform;

    /// <summary>A pool for a recipe to fill in. The manager calls <see cref="Init"/> when it wakes.</summary>
    public ClonePool() { }

    public ClonePool(Template? template, Transform rootTransform, bool warmOnLoad, int preloadCount, int capacity)
        : this(null, template, rootTransform, warmOnLoad, preloadCount, capacity) { }

    public ClonePool(
        int? id,
        Template? template,
        Transform rootTransform,
        bool warmOnLoad,
        int preloadCount,
        int capacity
    )
    {
        (useCustomID, customID) = (id.HasValue, id ?? customID);
        (sourceTemplate, WarmOnLoad, PreloadCount, Capacity) = (template, warmOnLoad, preloadCount, capacity);
        Init(rootTransform);
    }

    /// <summary>Who is told when an object leaves or enters the cache.</summary>
    public enum PoolItemNotificationType
    {
        None,

        /// <summary>The object's own <see cref="IClonePoolItem"/> behaviours.</summary>
        Interface,

        /// <summary>The object's own behaviours that have a method of the same name as in the interface.</summary>
        SendMessage,

        /// <summary>As <see cref="SendMessage"/>, and those of its children too.</summary>
        BroadcastMessage,
    }

    public int ID { get; private set; }
    public bool IsValid { get; private set; }
    public string Name => Source.Name;
    public int Cached => cached_internal;
    public IEnumerable<SceneObject> CachedObjects => cache;

    int cached_internal => cache.Count;
    Template Source => sourceTemplate ?? throw new InvalidOperationException("This pool has no template.");

    public bool Init(Transform rootTransform)
    {
        if (sourceTemplate is null)
        {
            Log.Error("A pool is being made without a template.");
            return IsValid = false;
        }

        cache = new Stack<SceneObject>(PreloadCount);
        parentTransform = rootTransform;
        ID = useCustomID ? customID : sourceTemplate.Id;
        if (WarmOnLoad)
        {
            var sceneSource = MakeClone(Vector3.Zero, Quaternion.Identity, parentTransform);
            sourceTemplate = Template.Like(sceneSource.Named(Name + "_SceneSource").Inactive());
        }

        for (var i = 0; i < PreloadCount; i++)
            PoolDestroy(MakeClone(Vector3.Zero, Quaternion.Identity, null));
        return IsValid = true;
    }

    /// <summary>
    /// Takes an object. The placement is local to its parent, and a reused object that is given no parent keeps the
    /// one it had.
    /// </summary>
    public SceneObject PoolInstantiate(Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (PopLiving() is not { } reused)
        {
            var clone = MakeClone(position, rotation, parent);
            if (WarmOnLoad)
                clone.SetActive(true);
            return clone;
        }

        reused.Transform.LocalPosition = position;
        reused.Transform.LocalRotation = rotation;
        if (parent is not null)
            reused.Transform.SetParent(parent, keepWorldPlacement: false);
        reused.SetActive(true);
        Notify(reused, nameof(IClonePoolItem.OnPoolInstantiate), static item => item.OnPoolInstantiate());
        return reused;
    }

    public SceneObject PoolInstantiate(Transform? parent) => PoolInstantiate(Vector3.Zero, Quaternion.Identity, parent);

    public T PoolInstantiate<T>(Vector3 position, Quaternion rotation, Transform? parent)
        where T : class => PoolInstantiate(position, rotation, parent).Require<T>();

    /// <summary>Takes an object back on trust: each must be returned once, and to its own pool.</summary>
    public void PoolDestroy(SceneObject? sceneObject)
    {
        if (sceneObject is not { IsDestroyed: false })
        {
            Log.Warning("Attempt to destroy a null object");
            return;
        }
        if (Capacity > 0 && Cached >= Capacity)
        {
            sceneObject.Destroy();
            return;
        }

        cache.Push(sceneObject);
        if (ParentOnCache)
            sceneObject.Transform.SetParent(parentTransform, keepWorldPlacement: false);
        Notify(sceneObject, nameof(IClonePoolItem.OnPoolDestroy), static item => item.OnPoolDestroy());
        sceneObject.SetActive(false);
    }

    public void PoolDestroy<T>(T? sceneObject)
        where T : Behaviour => PoolDestroy(sceneObject?.SceneObject);

    public void ClearCache()
    {
        while (cache.TryPop(out var cached))
            cached.Destroy();
    }

    /// <summary>Clears the cache one object a frame.</summary>
    public IEnumerable<Wait> CoClearCache()
    {
        while (Cached > 0)
        {
            yield return waitEndFrame;
            if (cache.TryPop(out var cached))
                cached.Destroy();
        }
    }

    SceneObject MakeClone(Vector3 position, Quaternion rotation, Transform? parent) =>
        Source.Clone(position, rotation, parent);

    SceneObject? PopLiving()
    {
        while (cache.TryPop(out var cached))
        {
            if (!cached.IsDestroyed)
                return cached;
            Log.Warning(
                $"The pool of {Name} holds an entry destroyed from outside. Never destroy cached items by hand."
            );
        }
        return null;
    }

    void Notify(SceneObject target, string message, Action<IClonePoolItem> tell)
    {
        if (NotificationType == PoolItemNotificationType.None)
            return;

        Behaviour[] receivers =
            NotificationType == PoolItemNotificationType.BroadcastMessage
                ? [.. target.GetAllInChildren<Behaviour>(includeInactive: false)]
                : [.. target.Behaviours];
        foreach (var receiver in receivers)
        {
            if (receiver is IClonePoolItem item)
                tell(item);
            else if (NotificationType != PoolItemNotificationType.Interface)
                SendByName(receiver, message);
        }
    }

    static void SendByName(Behaviour receiver, string message) =>
        receiver
            .GetType()
            .GetMethod(message, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.Invoke(receiver, null);
}
