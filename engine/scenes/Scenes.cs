namespace Pilferox.Engine;

/// <summary>A named recipe for the objects at the top of a scene, in scene order.</summary>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Recipe);

/// <summary>The loaded scene, together with the objects that survived earlier ones.</summary>
public static class Scenes
{
    static readonly PerRun<List<SceneObject>> roots = new(() => []);
    static readonly PerRun<int?> requested = new(() => null);
    static readonly PerRun<Scene?> current = new(() => null);

    public static Scene? Current => current.Value;

    /// <summary>
    /// Raised when a scene has been built in place of another, before any of it starts or is drawn: then what building
    /// it left behind is largest.
    /// </summary>
    public static event Action? Replaced;

    public static IReadOnlyList<SceneObject> Roots => roots.Value;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index) => requested.Value = index;

    /// <summary>Brings a draft to life, at the top of the scene or under a parent.</summary>
    public static SceneObject Add(SceneObject draft, Transform? parent = null)
    {
        if (parent is not null)
            return parent.SceneObject.Child(draft);

        draft.EnterScene();
        draft.SettleBehaviours();
        return draft;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in roots.Value)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        foreach (var root in roots.Value)
        {
            if (includeInactive || root.IsActive)
                root.Collect(matches, includeInactive);
        }
        return matches;
    }

    internal static void AddRoot(SceneObject root) => roots.Value.Add(root);

    internal static void RemoveRoot(SceneObject root) => roots.Value.Remove(root);

    internal static void LoadRequested()
    {
        if (requested.Value is not { } index)
            return;
        requested.Value = null;
        LoadNow(index);
    }

    internal static void LoadNow(int index)
    {
        foreach (var root in Roots.Where(root => !root.SurvivesLoads).ToArray())
            root.DestroyNow();

        var replaces = current.Value is not null;
        current.Value = MainLoop.Options.Scenes[index];
        var built = current.Value.Recipe().ToList();
        built.ForEach(root => root.EnterScene());
        built.ForEach(root => root.Validate());
        built.ForEach(root => root.SettleBehaviours());
        if (replaces)
            Replaced?.Invoke();
    }
}
