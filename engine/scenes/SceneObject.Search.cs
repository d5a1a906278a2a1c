namespace Pilferox.Engine;

// Get gives nothing when there is no match; Require is for what the recipe must have put there.
// A search of children or parents starts with the object itself.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    public T? GetInChildren<T>(bool includeInactive = true)
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject is var child && (includeInactive || child.IsActive))
                match = child.GetInChildren<T>(includeInactive);
        }
        return match;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = true)
        where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    public T GetOrAdd<T>()
        where T : Behaviour, new() => Get<T>() ?? Add(new T());

    public T Require<T>()
        where T : class => Get<T>() ?? throw Lacks(typeof(T).Name);

    public T RequireInChildren<T>()
        where T : class => GetInChildren<T>() ?? throw Lacks(typeof(T).Name);

    public T RequireInParents<T>()
        where T : class => GetInParents<T>() ?? throw Lacks(typeof(T).Name);

    /// <summary>The first object of that name in the subtree.</summary>
    public SceneObject? GetNamed(string name) => Subtree().FirstOrDefault(each => each.Name == name);

    public SceneObject RequireNamed(string name) => GetNamed(name) ?? throw Lacks($"object named \"{name}\"");

    /// <summary>This object and all its descendants in scene order, active or not.</summary>
    public IEnumerable<SceneObject> Subtree() =>
        Transform.Children.SelectMany(child => child.SceneObject.Subtree()).Prepend(this);

    internal void Collect<T>(List<T> matches, bool includeInactive)
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                matches.Add(match);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject is var child && (includeInactive || child.IsActive))
                child.Collect(matches, includeInactive);
        }
    }

    InvalidOperationException Lacks(string what) => new($"\"{Name}\" has no {what}.");
}
