namespace Pilferox.Engine;

/// <summary>
/// Moves the named parts below its object. In each layer the first state that is wanted plays; a later layer
/// overrides earlier ones for the parts that it moves, so that arms can swing while legs run.
/// </summary>
public sealed class Animator(params AnimationState[][] plan) : Behaviour
{
    /// <summary>How many times its own scale a decoration may be from the camera and still move.</summary>
    const float DecorationRange = 60;

    readonly Dictionary<int, float> parameters = [];
    readonly Dictionary<string, Action> listeners = [];
    readonly List<Joint> joints = [];
    AnimationLayer[] layers = [];

    /// <summary>Nothing depends on it, so it starts anywhere in its loop and rests while it is out of sight.</summary>
    public bool IsDecoration { get; set; }

    /// <summary>Seen by a camera of its own, so always in sight, and moving in real time.</summary>
    public bool IsOnStage { get; set; }

    /// <summary>The number that stands for a parameter's name.</summary>
    public static int Hash(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    public bool GetBool(int parameter) => GetFloat(parameter) != 0;

    public float GetFloat(int parameter) => parameters.GetValueOrDefault(parameter);

    public void SetBool(int parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public void SetFloat(int parameter, float value) => parameters[parameter] = value;

    /// <summary>Moves a number towards a value, most of the way within <paramref name="dampTime"/>.</summary>
    public void SetFloat(int parameter, float value, float dampTime, float seconds)
    {
        var damped = Maths.Lerp(value, GetFloat(parameter), MathF.Exp(-3 * seconds / dampTime));
        parameters[parameter] = MathF.Abs(damped - value) < 0.005f ? value : damped;
    }

    public void SetTrigger(int parameter) => SetBool(parameter, true);

    public void ResetTrigger(int parameter) => SetBool(parameter, false);

    /// <summary>Binds an operation to the clips' events of that name.</summary>
    public Animator On(string clipEvent, Action listener)
    {
        listeners[clipEvent] = listeners.GetValueOrDefault(clipEvent) + listener;
        return this;
    }

    internal static void AdvanceAll()
    {
        var eye = Camera.Live?.Transform;
        var (position, forward) = (eye?.Position ?? default, eye?.Forward ?? default);
        foreach (var animator in Active<Animator>.All)
        {
            if (!animator.IsDecoration || animator.IsInSight(position, forward))
                animator.Advance();
        }
    }

    internal void Raise(string clipEvent)
    {
        if (listeners.TryGetValue(clipEvent, out var listener))
            Faults.Guard(listener);
    }

    protected override void OnCreate()
    {
        var parts = SceneObject.Subtree().Skip(1).ToList();
        Dictionary<string, int> found = [];
        layers = Array.ConvertAll(plan, states => new AnimationLayer(this, states, JointOf));

        int JointOf(string name)
        {
            if (found.TryGetValue(name, out var joint))
                return joint;
            if (parts.Find(part => part.Name == name) is not { } match)
                return found[name] = -1;
            joints.Add(new Joint(match.Transform));
            return found[name] = joints.Count - 1;
        }
    }

    protected override void OnEnable()
    {
        Active<Animator>.All.Add(this);
        if (IsDecoration)
            Array.ForEach(layers, layer => layer.Scatter());
    }

    protected override void OnDisable()
    {
        Active<Animator>.All.Remove(this);
        Array.ForEach(layers, layer => layer.Reset());
        parameters.Clear();
        joints.ForEach(joint => joint.Take(default));
    }

    bool IsInSight(Vector3 eye, Vector3 forward)
    {
        var offset = Transform.Position - eye;
        var range = DecorationRange * MathF.Max(1, Transform.LocalScale.Y);
        return IsOnStage || (offset.LengthSquared() < range * range && Vector3.Dot(offset, forward) > 0);
    }

    void Advance()
    {
        Span<Pose> poses = stackalloc Pose[joints.Count];
        foreach (var layer in layers)
        {
            layer.Advance(IsOnStage ? Time.RealDelta : Time.Delta);
            if (!IsRunning)
                return;
            layer.LayOver(poses);
        }
        for (var i = 0; i < poses.Length; i++)
            joints[i].Take(poses[i]);
    }
}
