namespace Pilferox.Engine;

/// <summary>Walks its object to a destination, round obstacles. The object stands at the agent's feet.</summary>
public sealed partial class NavAgent : Behaviour
{
    /// <summary>A difference between the object and the agent that rounding cannot account for.</summary>
    const float OutsideMove = 1e-3f;

    readonly Route route = new();
    NavMesh? mesh;
    Vector2 position;
    int island;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 40;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>The room that the agent likes to have among other agents. Against walls, the surface's clearance counts.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The name of one of the surface's <see cref="NavSurface.SubAreas"/> to keep to.</summary>
    public string? Area { get; set; }

    /// <summary>Brakes and waits, keeping the path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>While this is off the agent leaves its object to others. Afterwards it goes on from where that is.</summary>
    public bool DrivesTransform { get; set; } = true;

    public Vector3 Velocity
    {
        get => new Vector3(Maths.Sin(heading), 0, Maths.Cos(heading)) * pace;
        set => (pace, heading) = (value.XZ.Length(), value.XZ == Vector2.Zero ? heading : value.Yaw);
    }

    /// <summary>The point last asked for, reachable or not.</summary>
    public Vector3 Destination { get; private set; }

    public bool IsPathPending { get; private set; }

    /// <summary>On the way: a path was found, and the agent has not arrived yet.</summary>
    public bool HasPath => !route.IsEmpty;

    /// <summary>Along the path; as the crow flies while that is pending; zero on arrival and without a path.</summary>
    public float RemainingDistance =>
        IsPathPending ? (Destination - Transform.Position).XZ.Length() : route.LengthFrom(position);

    /// <summary>An agent is never off a mesh for long: it takes the nearest walkable point by itself.</summary>
    public bool IsOnMesh => IsRunning && NavSurface.Current is not null;

    /// <summary>Asks for a path, which is there after the agents' next step. Fails for an agent that is switched off.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!SceneObject.IsActiveInScene || !Enabled || !destination.IsAllFinite)
            return false;
        (Destination, IsPathPending) = (destination, true);
        return true;
    }

    public void ResetPath()
    {
        route.Clear();
        IsPathPending = false;
    }

    /// <summary>Puts the agent at rest on the walkable point nearest to a place, and forgets its path.</summary>
    public void Warp(Vector3 place)
    {
        ResetPath();
        pace = 0;
        Transform.Position = place;
        if (NavSurface.Current is { } surface)
            TakeUpPosition(surface);
    }

    protected override void OnEnable() => Crowd.Current.Add(this);

    protected override void OnDisable()
    {
        Crowd.Current.Remove(this);
        ResetPath();
        (mesh, pace) = (null, 0);
    }

    /// <summary>Catches up with what was done to the agent since its last step.</summary>
    internal void Prepare(NavSurface surface)
    {
        var wasMoved = DrivesTransform && Vector2.Distance(Transform.Position.XZ, position) > OutsideMove;
        if (wasMoved || mesh != surface.MeshOf(Area))
            TakeUpPosition(surface);

        if (!IsPathPending)
            return;
        IsPathPending = false;
        if (!route.Plan(mesh!, position, mesh!.Nearest(Destination.XZ, island).Position))
            Recover();
    }

    void TakeUpPosition(NavSurface surface)
    {
        mesh = surface.MeshOf(Area);
        (position, island) = mesh.Nearest(Transform.Position.XZ);
        floor = surface.OnFloor(position).Y;
        if (DrivesTransform)
            Transform.Position = new Vector3(position.X, floor, position.Y);

        IsPathPending |= HasPath;
        route.Clear();
    }

    /// <summary>Only an agent that was squeezed through a hairline gap finds no way. It goes back to its own island.</summary>
    void Recover()
    {
        position = mesh!.Nearest(position, island).Position;
        route.Clear();
        IsPathPending = true;
    }
}
