namespace Pilferox.Engine;

/// <summary>
/// A named thing in a scene: a transform, behaviours and children. A new one is only a draft, which a recipe fills
/// in at leisure; it comes to life when it is put into a scene or under an object that is in one.
/// </summary>
public sealed partial class SceneObject
{
    static readonly PerRun<List<SceneObject>> doomed = new(() => []);
    static int lastId;

    readonly List<Behaviour> behaviours = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public int Id { get; } = NextId();
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            field = value;
            Transform.RaiseChanged();
        }
    }

    public Transform Transform { get; }
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The template that made this object, if one did.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The object is in a scene, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps an object at the top of a scene, with all it holds, when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    internal bool IsInScene { get; private set; }

    public bool HasTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (active == IsActive || IsDestroyed)
            return;

        IsActive = active;
        Settle();
    }

    /// <summary>Attaches a behaviour and hands it back.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        behaviour.Settle();
        return behaviour;
    }

    /// <summary>Destroys the object with all it holds at the end of the frame.</summary>
    public void Destroy() => doomed.Value.Add(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        Scenes.RemoveRoot(this);
        Transform.Unlink();
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal static int NextId() => Interlocked.Increment(ref lastId);

    internal static void DestroyDoomed()
    {
        var objects = doomed.Value;
        for (var i = 0; i < objects.Count; i++)
            objects[i].DestroyNow();
        objects.Clear();
    }

    internal void Detach(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal void Validate()
    {
        foreach (var behaviour in GetAllInChildren<Behaviour>(includeInactive: true))
            behaviour.Validate();
    }

    internal void OnParentChanged()
    {
        if (Transform.Parent is { } parent)
        {
            Scenes.RemoveRoot(this);
            IsInScene = parent.SceneObject.IsInScene;
        }
        else if (IsInScene)
        {
            Scenes.AddRoot(this);
        }
        Settle();
    }

    /// <summary>Makes the object a part of the scene that others can find, without waking it yet.</summary>
    internal void EnterScene()
    {
        IsInScene = true;
        Scenes.AddRoot(this);
        SpreadState();
    }

    /// <summary>Gives the behaviours of the whole subtree the callbacks that they are due, in scene order.</summary>
    internal void SettleBehaviours()
    {
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].Settle();

        // A callback may move children about. Settling twice is harmless, so step back rather than miss one.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SceneObject.SettleBehaviours();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    void Settle()
    {
        if (SpreadState())
            SettleBehaviours();
    }

    /// <summary>Brings the flags of the subtree up to date, and tells whether this object was switched.</summary>
    bool SpreadState()
    {
        var parent = Transform.Parent?.SceneObject;
        var wasActive = IsActiveInScene;
        IsInScene = parent?.IsInScene ?? IsInScene;
        IsActiveInScene = IsActive && (parent?.IsActiveInScene ?? IsInScene);

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadState();
        return IsActiveInScene != wasActive;
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var behaviour in behaviours.ToArray())
            behaviour.MarkDestroyed();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.MarkDestroyed();
    }
}
