using System.Collections.Concurrent;

namespace Pilferox.Engine;

/// <summary>A walkable point seen from above. There is a way between two such points when they share an island.</summary>
readonly record struct NavPoint(Vector2 Position, int Island);

/// <summary>
/// The walkable ground: its outlines, and the straight ways between the corners that shortest paths bend round. It
/// never changes, so every run with the same map shares one.
/// </summary>
public sealed class NavMesh
{
    /// <summary>Paths run exactly along the rim, so the walls that stop a line of sight stand this far outside it.</summary>
    internal const float Margin = 0.02f;

    static readonly ConcurrentDictionary<GroundPlan, Lazy<NavMesh>> built = [];

    readonly EdgeGrid rim;
    readonly EdgeGrid walls;

    NavMesh(GroundPlan plan)
    {
        var (exact, grown) = plan.Trace(Margin);
        if (exact.Length == 0)
            throw new InvalidOperationException($"There is no walkable ground in {plan.Area.Min} to {plan.Area.Max}.");

        rim = new EdgeGrid(plan.Area, exact.SelectMany(EdgesOf));
        walls = new EdgeGrid(plan.Area, grown.SelectMany(EdgesOf));
        Corners = [.. exact.SelectMany(Corner.AllOf)];
        Links = LinkCorners();
    }

    internal Corner[] Corners { get; }

    /// <summary>For each corner, those that a shortest path may go on to.</summary>
    internal int[][] Links { get; }

    /// <summary>Finds the nearest walkable point, if there is one within a radius.</summary>
    public static bool Sample(Vector3 position, float radius, out Vector3 nearest)
    {
        nearest = position;
        if (NavSurface.Current is not { } surface || !position.IsAllFinite)
            return false;

        var found = surface.OnFloor(surface.MeshOf(area: null).Nearest(position.XZ).Position);
        if (found.DistanceTo(position) > radius)
            return false;
        nearest = found;
        return true;
    }

    /// <summary>The bends and the end of the shortest way to the reachable point that is nearest to a goal.</summary>
    public static List<Vector3> FindPath(Vector3 from, Vector3 goal)
    {
        if (NavSurface.Current is not { } surface)
            return [];

        var mesh = surface.MeshOf(area: null);
        var start = mesh.Nearest(from.XZ);
        var route = new Route();
        List<Vector3> points = [];
        if (route.Plan(mesh, start.Position, mesh.Nearest(goal.XZ, start.Island).Position))
        {
            for (; !route.IsEmpty; route.PassNext())
                points.Add(surface.OnFloor(route.Next));
        }
        return points;
    }

    /// <summary>Builds the mesh unless that was done, or waits for the thread that is at it.</summary>
    internal static NavMesh For(GroundPlan plan) =>
        built.GetOrAdd(plan, static key => new(() => new NavMesh(key))).Value;

    /// <summary>The point itself if it is walkable, else the nearest that is; on one island, or on any.</summary>
    internal NavPoint Nearest(Vector2 point, int? island = null) =>
        rim.IslandAt(point) is { } under && under == (island ?? under)
            ? new NavPoint(point, under)
            : rim.Nearest(point, island);

    internal bool IsClear(Vector2 from, Vector2 to) => !walls.Crosses(from, to);

    static IEnumerable<Edge> EdgesOf(Contour contour) =>
        contour.Points.Select((point, i) => new Edge(point, contour[i + 1], contour.Island));

    int[][] LinkCorners()
    {
        var links = Array.ConvertAll(Corners, _ => new List<int>());
        for (var i = 0; i < Corners.Length; i++)
        for (var j = 0; j < i; j++)
        {
            var (from, to) = (Corners[i].Position, Corners[j].Position);
            if (!Corners[i].IsPassedFrom(to) || !Corners[j].IsPassedFrom(from) || !IsClear(from, to))
                continue;
            links[i].Add(j);
            links[j].Add(i);
        }
        return Array.ConvertAll(links, each => each.ToArray());
    }
}

/// <summary>A place where an obstacle juts into the walkable ground, with the directions of its two sides.</summary>
readonly record struct Corner(Vector2 Position, Vector2 Back, Vector2 Onward)
{
    public static IEnumerable<Corner> AllOf(Contour contour) =>
        contour
            .Points.Select(
                (point, i) =>
                    new Corner(
                        point,
                        Vector2.Normalize(contour[i - 1] - point),
                        Vector2.Normalize(contour[i + 1] - point)
                    )
            )
            .Where(corner => Vector2.Cross(corner.Back, corner.Onward) > 0);

    /// <summary>Whether the line from a point grazes the obstacle here, as those of a shortest path do, or runs into it.</summary>
    public bool IsPassedFrom(Vector2 point)
    {
        var (back, onward) = (Vector2.Cross(point - Position, Back), Vector2.Cross(point - Position, Onward));
        return back * onward > 0 || MathF.Min(MathF.Abs(back), MathF.Abs(onward)) < 2 * NavMesh.Margin;
    }
}
