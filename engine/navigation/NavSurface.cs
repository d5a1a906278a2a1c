namespace Pilferox.Engine;

/// <summary>Says where agents may walk. The mesh is built from the scene's solids as they stand when this wakes.</summary>
public sealed class NavSurface : Behaviour
{
    static readonly PerRun<NavSurface?> current = new(() => null);

    Dictionary<string, NavMesh> subMeshes = [];
    NavMesh mesh = null!;

    /// <summary>The ground in the world, seen from above.</summary>
    public required Bounds Area { get; init; }

    /// <summary>The level of the ground in the world.</summary>
    public required float Height { get; init; }

    /// <summary>How far the middle of an agent keeps from obstacles and from the edge of the area.</summary>
    public float Clearance { get; init; } = 0.5f;

    /// <summary>Solids no higher than this are floors, which agents walk on.</summary>
    public float StepHeight { get; init; } = 0.35f;

    /// <summary>Solids that begin above this are walked under.</summary>
    public float Headroom { get; init; } = 2;

    public LayerMask ObstacleLayers { get; init; } = LayerMask.All;

    /// <summary>The parts of the ground that an agent can be kept to, by <see cref="NavAgent.Area"/>.</summary>
    public Dictionary<string, Bounds> SubAreas { get; } = [];

    internal static NavSurface? Current => current.Value;

    /// <summary>
    /// Builds the meshes for a draft of a map on another thread, so that a scene with the same solids finds them
    /// ready. A scene that comes sooner waits for them: the game is the same either way.
    /// </summary>
    public static Task Prepare(params IReadOnlyList<SceneObject> drafts)
    {
        var plans = drafts
            .SelectMany(draft => draft.GetAllInChildren<NavSurface>())
            .SelectMany(
                surface => surface.SubAreas.Values.Prepend(surface.Area),
                (surface, area) => surface.Plan(area, drafts)
            )
            .ToList();
        return Task.Run(() => plans.ForEach(plan => NavMesh.For(plan)));
    }

    internal NavMesh MeshOf(string? area) =>
        area is null
            ? mesh
            : subMeshes.GetValueOrDefault(area) ?? throw new InvalidOperationException($"No area is named \"{area}\".");

    /// <summary>A point on the ground, or on the low floor that covers it there.</summary>
    internal Vector3 OnFloor(Vector2 point)
    {
        var above = new Vector3(point.X, Height + StepHeight + 0.01f, point.Y);
        var isCovered =
            Physics.Raycast(above, -Vector3.Up, StepHeight, ObstacleLayers, out var hit) && IsScenery(hit.Collider);
        return above with { Y = isCovered ? hit.Point.Y : Height };
    }

    protected override void OnEnable()
    {
        mesh = NavMesh.For(Plan(Area, Scenes.Roots));
        subMeshes = SubAreas.ToDictionary(each => each.Key, each => NavMesh.For(Plan(each.Value, Scenes.Roots)));
        current.Value = this;
    }

    protected override void OnDisable()
    {
        if (current.Value == this)
            current.Value = null;
    }

    bool IsScenery(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, IsObstacle: true }
        && ObstacleLayers.Has(collider.SceneObject.Layer)
        && collider.SceneObject.GetInParents<NavAgent>() is null
        && collider.SceneObject.GetInParents<CharacterController>() is null;

    GroundPlan Plan(Bounds area, IEnumerable<SceneObject> roots)
    {
        var (min, max) = (Vector3.Max(area.Min, Area.Min), Vector3.Min(area.Max, Area.Max));
        var walkedThrough = new Bounds(
            min with
            {
                Y = Height + StepHeight + 0.001f,
            },
            max with
            {
                Y = Height + Headroom,
            }
        );
        var obstacles = roots
            .Where(root => root.IsActive)
            .SelectMany(root => root.GetAllInChildren<Collider>(includeInactive: false))
            .Where(IsScenery)
            .Select(collider => collider.Measure())
            .Where(shape => !shape.IsNothing && shape.Bounds.Overlaps(walkedThrough));
        return new GroundPlan(walkedThrough, Clearance, [.. obstacles]);
    }
}
