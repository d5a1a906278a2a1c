namespace Pilferox.Engine;

/// <summary>Something that a scene object does. Override the callbacks that matter; the others cost nothing.</summary>
public abstract partial class Behaviour
{
    SceneObject? sceneObject;

    public SceneObject SceneObject =>
        sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The behaviour's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (sceneObject is not null)
                Settle();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int RoutineGeneration { get; private set; }

    public bool HasTag(string tag) => SceneObject.HasTag(tag);

    /// <summary>Switches the whole object that this behaviour is on.</summary>
    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>Runs the first step at once. On an inactive object the routine does not run at all.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => new(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Takes the behaviour off its object for good, at once.</summary>
    public void Remove()
    {
        Enabled = false;
        SceneObject.Detach(this);
        MarkDestroyed();
    }

    /// <summary>
    /// After a recipe has run, also on inactive objects: the place to gather references from the tree. It runs again
    /// when the object was built into a larger recipe.
    /// </summary>
    protected virtual void OnValidate() { }

    /// <summary>Once, when the object is first active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>A collider on this very object began to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void OnContactEnter(Collider other) { }

    /// <summary>A contact ended, for whatever reason: the other collider may be switched off or destroyed.</summary>
    protected virtual void OnContactExit(Collider other) { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only after <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }
}
