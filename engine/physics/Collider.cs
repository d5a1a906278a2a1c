namespace Pilferox.Engine;

/// <summary>A volume that follows its object's place, turn and scale: a solid, or a trigger that only notices.</summary>
public abstract class Collider : Behaviour
{
    readonly Action markChanged;

    protected Collider() => markChanged = MarkChanged;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The middle of the volume in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether agents plan their way round this solid. Not so for what comes and goes, such as a gate.</summary>
    public bool IsObstacle { get; set; } = true;

    /// <summary>The box round the volume in the world, also while the collider is off or part of a draft.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>What the physics world knows of the collider while it runs.</summary>
    internal Body? Body { get; private set; }

    private protected Vector3 WorldScale => Vector3.Abs(Transform.Scale);

    internal abstract RoundedBox Measure();

    internal virtual bool Overlaps(in RoundedBox own, in RoundedBox other) => own.Overlaps(other);

    internal virtual Penetration Against(in RoundedBox own, in RoundedBox capsule) => own.Against(capsule);

    internal virtual bool Stops(in RoundedBox own, in Sweep sweep, out float distance, out Vector3 normal) =>
        sweep.Meets(own, out distance, out normal);

    protected sealed override void OnEnable()
    {
        Body ??= new Body(this);
        Transform.Changed += markChanged;
        MarkChanged();
    }

    protected sealed override void OnDisable()
    {
        Transform.Changed -= markChanged;
        PhysicsWorld.Current.Remove(Body!);
    }

    private protected void Change<T>(ref T member, T value)
    {
        member = value;
        MarkChanged();
    }

    void MarkChanged()
    {
        if (IsRunning)
            PhysicsWorld.Current.MarkChanged(Body!);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override RoundedBox Measure() =>
        new(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Size) * WorldScale / 2, 0);
}

/// <summary>Stays round under any scale, by taking the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override RoundedBox Measure()
    {
        var scale = WorldScale;
        return RoundedBox.Sphere(Transform.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>A capsule along the object's own Y.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    internal override RoundedBox Measure()
    {
        var scale = WorldScale;
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var half = Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0);
        return new RoundedBox(Transform.ToWorld(Center), Transform.Rotation, half, radius);
    }
}
