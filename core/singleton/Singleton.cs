using System.Reflection;

namespace Quorvane.Core.Runtime.Singleton;

/// <summary>A manager of which there is one: the first to wake becomes the instance, and later copies destroy themselves.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    static readonly PerRun<T?> _instance = new(() => null);

    /// <summary>Never searches and never creates: whoever may come before the manager asks <see cref="Exists"/> first.</summary>
    public static T Instance =>
        _instance.Value ?? throw new InvalidOperationException($"No {typeof(T).Name} has woken yet.");

    /// <summary>The instance has woken and has not been destroyed since.</summary>
    public static bool Exists => _instance.Value is { IsDestroyed: false };

    /// <summary>Runs once, on the instance only, as soon as it is the instance.</summary>
    protected abstract void Init();

    protected sealed override void OnCreate()
    {
        if (GetInstance() == this)
            Init();
        else
            SceneObject.Destroy();
    }

    static T? GetInstance()
    {
        if (Exists)
            return Instance;

        var attribute = typeof(T).GetCustomAttribute<SingletonAttribute>();
        var found = Scenes.FindAll<T>();
        if (found.Count == 0)
            return _instance.Value = CloneFromResources(attribute);

        _instance.Value = found[0];
        if (found.Count > 1)
            Log.Warning($"There are several of {typeof(T).Name}: the first stays and the others are destroyed.");
        foreach (var duplicate in found.Skip(1))
            duplicate.SceneObject.DestroyNow();

        if (attribute is { IsDontDestroy: true })
            Instance.SceneObject.SurvivesLoads = true;
        return Instance;
    }

    static T? CloneFromResources(SingletonAttribute? attribute)
    {
        if (attribute is null)
            Log.Error($"{typeof(T).Name} lacks a {nameof(SingletonAttribute)}.");
        else if (attribute.Name.Length == 0)
            Log.Error($"No template is named for {typeof(T).Name}.");
        else if (Resources.Load<Template>(attribute.Name) is not { } template)
            Log.Error($"The template of {typeof(T).Name} must be among the resources as \"{attribute.Name}\".");
        else
        {
            // It is the instance before it wakes, so that its own search ends at once.
            var draft = template.Build().Named(typeof(T).FullName!);
            _instance.Value = draft.Get<T>();
            return Scenes.Add(draft).Get<T>();
        }
        return null;
    }
}

/// <summary>A singleton whose recipe fills in dictionaries of designer data.</summary>
public abstract class SerializedSingleton<T> : Singleton<T>
    where T : SerializedSingleton<T>;
