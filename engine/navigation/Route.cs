namespace Pilferox.Engine;

/// <summary>The points that an agent still has to pass.</summary>
sealed class Route
{
    /// <summary>A goal that has strayed no further than this since the last search is taken to lie the same way.</summary>
    const float GoalDrift = 1.5f;

    // The goal comes first, so that passing a point takes it off the end.
    readonly List<Vector2> points = new(64);
    Vector2 searchedGoal;

    public bool IsEmpty => points.Count == 0;
    public Vector2 Next => points[^1];
    public Vector2 Goal => points[0];

    public void Clear() => points.Clear();

    public void PassNext() => points.RemoveAt(points.Count - 1);

    public float LengthFrom(Vector2 position)
    {
        var length = 0f;
        for (var i = points.Count - 1; i >= 0; position = points[i--])
            length += Vector2.Distance(position, points[i]);
        return length;
    }

    /// <summary>Leads the route to a goal. One that is in sight or has only moved a little needs no search.</summary>
    public bool Plan(NavMesh mesh, Vector2 position, Vector2 goal)
    {
        if (points.Count > 1 && Vector2.Distance(goal, searchedGoal) <= GoalDrift && mesh.IsClear(points[1], goal))
        {
            points[0] = goal;
            return true;
        }
        return PlanAfresh(mesh, position, goal);
    }

    /// <summary>Cuts a bend that is no longer needed, and finds a new way if the agent has lost sight of this one.</summary>
    public bool Follow(NavMesh mesh, Vector2 position)
    {
        if (points.Count == 1 || !mesh.IsClear(position, points[^2]))
            return mesh.IsClear(position, Next) || PlanAfresh(mesh, position, Goal);

        PassNext();
        return true;
    }

    bool PlanAfresh(NavMesh mesh, Vector2 position, Vector2 goal)
    {
        points.Clear();
        points.Add(searchedGoal = goal);
        return mesh.IsClear(position, goal) || PathSearch.Shared.Find(mesh, position, goal, points);
    }
}
