/*
 * Keeps one dictionary of pools and finds or builds them on request. The static methods go through
 * Instance, so they throw until a manager has woken. On waking, the first manager publishes itself
 * and registers the predefined pools; later requests by template or id end in a dictionary lookup
 * or in FindOrCreate. Because an existing pool is returned as it is, the first request for an id
 * fixes its template, preload count and capacity.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Core.Runtime.Pool;

/// <summary>
/// Owns the scene's pools, by the id of their template or by one of the caller's choosing. Asking for a missing pool
/// always creates it, whatever <c>createIfNotExists</c> says; asking for an existing one never changes it.
/// </summary>
public sealed class ClonePoolManager : Behaviour
{
    /// <summary>
    /// Applies to pools first requested through the untyped GetPool without a count; the typed and
    /// the by-id lookups preload nothing.
    /// </summary>
    const int DefaultPreload = 5;

    static readonly PerRun<ClonePoolManager?> instance = new(() => null);

    /// <summary>Pools that the scene's recipe sets up, registered when the manager wakes.</summary>
    public List<ClonePool> predefinedPools = [];

    /// <summary>
    /// Each key equals its pool's ID, which DestroyPool relies on to remove the entry.
    /// </summary>
    readonly Dictionary<int, ClonePool> pools = [];

    public static ClonePoolManager Instance =>
        instance.Value ?? throw new InvalidOperationException($"No {nameof(ClonePoolManager)} has woken yet.");

    /// <summary>
    /// Also false for a destroyed manager, which Instance would still return, so PoolDespawner asks
    /// this first.
    /// </summary>
    public static bool Exists => instance.Value is { IsDestroyed: false };

    public IReadOnlyDictionary<int, ClonePool> Pools => pools;

    /// <summary>The root of all the pools.</summary>
    Transform curTransform => Transform;

    [return: NotNullIfNotNull(nameof(template))]
    public static ClonePool? CreatePool(Template? template, bool warmOnLoad, int preloadCount, int capacity) =>
        Instance.FindOrCreate(null, template, warmOnLoad, preloadCount, capacity);

    [return: NotNullIfNotNull(nameof(template))]
    public static ClonePool? CreatePool(int id, Template? template, bool warmOnLoad, int preloadCount, int capacity) =>
        Instance.FindOrCreate(id, template, warmOnLoad, preloadCount, capacity);

    [return: NotNullIfNotNull(nameof(component))]
    public static ClonePool? CreatePoolC<T>(Template<T>? component, bool warmOnLoad, int preloadCount, int capacity)
        where T : Behaviour => component is null ? null : CreatePool(component, warmOnLoad, preloadCount, capacity);

    /// <summary>The pool is warm, whatever <paramref name="warmOnLoad"/> says.</summary>
    public static void CreatPoolIfNotExisted(Template? template, bool warmOnLoad, int preloadCount, int capacity)
    {
        if (template is not null)
            CreatePool(template, warmOnLoad: true, preloadCount, capacity);
    }

    [return: NotNullIfNotNull(nameof(template))]
    public static ClonePool? GetPool(Template? template, bool createIfNotExists) =>
        GetPool(template, DefaultPreload, createIfNotExists);

    [return: NotNullIfNotNull(nameof(component))]
    public static ClonePool? GetPool<T>(Template<T>? component, bool createIfNotExists)
        where T : Behaviour => GetPool(component, preloadCount: 0, createIfNotExists);

    [return: NotNullIfNotNull(nameof(template))]
    public static ClonePool? GetPool(Template? template, int preloadCount, bool createIfNotExists)
    {
        // The count matters only on the first request: after a call with 5, a call with 20 finds
        // the same pool and adds no clones. Capacity 0 means no limit.
        if (template is not null)
            return CreatePool(template, warmOnLoad: true, preloadCount, capacity: 0);

        Log.Error("Trying to get pool for null object");
        return null;
    }

    /// <summary>
    /// The dictionary is read before CreatePool because FindOrCreate rejects a null template before
    /// it looks at the id. This way an existing pool is found by id alone, as PoolDestroy by id
    /// needs.
    /// </summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static ClonePool? GetPool(int id, Template? template, bool createIfNotExists) =>
        Instance.pools.GetValueOrDefault(id) ?? CreatePool(id, template, warmOnLoad: true, 0, 0);

    /// <summary>
    /// Destroys the cached objects only; those in use stay in the scene. The next request for the
    /// id builds a new pool.
    /// </summary>
    public static void DestroyPool(ClonePool pool)
    {
        pool.ClearCache();
        Instance.pools.Remove(pool.ID);
    }

    /// <summary>Empties one pool after another, one object a frame. The pools stay registered.</summary>
    public static IEnumerable<Wait> CoDestroyPoolSlowly()
    {
        // The array is a snapshot: this routine spans many frames, and a pool added meanwhile
        // would break an enumeration of the live dictionary.
        foreach (var pool in Instance.pools.Values.ToArray())
            yield return Wait.For(Instance.StartRoutine(pool.CoClearCache()));
    }

    protected override void OnCreate()
    {
        if (Exists)
        {
            Log.Error("You cannot have more than one instance of ClonePoolManager in the scene!");
        }
        else
        {
            instance.Value = this;
            predefinedPools.ForEach(Register);
        }
        predefinedPools.Clear();
    }

    void Register(ClonePool pool)
    {
        // Init has to run first, since it sets the ID used as the key. It returns false, having
        // logged, when the template is missing. On a duplicate ID the earlier pool stays
        // registered.
        if (pool.Init(curTransform) && !pools.TryAdd(pool.ID, pool))
        {
            Log.Error(
                "ClonePoolManager has a several pools with the same ID. Please make sure that all your pools have unique IDs"
            );
        }
    }

    ClonePool? FindOrCreate(int? customId, Template? template, bool warmOnLoad, int preloadCount, int capacity)
    {
        if (template is null)
        {
            Log.Error("Creating pool with null object");
            return null;
        }

        // The pool receives customId rather than id, and works out the same ID itself: the custom
        // one if given, else the template's.
        var id = customId ?? template.Id;
        if (!pools.TryGetValue(id, out var pool))
            pools[id] = pool = new ClonePool(customId, template, curTransform, warmOnLoad, preloadCount, capacity);
        return pool;
    }
}
