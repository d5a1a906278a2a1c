namespace Pilferox.Engine;

/// <summary>The running agents, stepped together so that they can make room for one another.</summary>
sealed class Crowd
{
    /// <summary>The speed at which two agents on the very same spot move apart.</summary>
    const float EasingSpeed = 5;

    static readonly PerRun<Crowd> current = new(() => new Crowd());

    // In order of X, so that an agent's neighbours on the ground are near it in the list.
    readonly List<NavAgent> agents = [];

    public static Crowd Current => current.Value;

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void Step()
    {
        if (NavSurface.Current is not { } surface)
            return;

        foreach (var agent in agents)
        {
            agent.Prepare(surface);
            agent.Nudge = Vector2.Zero;
        }
        Sort();
        NudgeNeighbours();
        foreach (var agent in agents)
            agent.Walk(surface, Time.Delta);
    }

    static void Nudge(NavAgent one, NavAgent other)
    {
        var (offset, room) = (other.Position - one.Position, one.Radius + other.Radius);
        var distance = offset.Length();
        if (distance >= room || !one.DrivesTransform || !other.DrivesTransform)
            return;

        // Slightly askew, or two that meet head on would have no side to give way to.
        var away = distance > 0 ? offset / distance : Vector2.UnitX;
        var push = (away + new Vector2(away.Y, -away.X) / 4) * EasingSpeed * (1 - distance / room);

        // Who stands keeps its place, and lets the one who walks go round.
        if (one.IsWalking || !other.IsWalking)
            one.Nudge -= push;
        if (other.IsWalking || !one.IsWalking)
            other.Nudge += push;
    }

    /// <summary>By insertion, as the order hardly changes from one frame to the next.</summary>
    void Sort()
    {
        for (var i = 1; i < agents.Count; i++)
        for (var j = i; j > 0 && agents[j].Position.X < agents[j - 1].Position.X; j--)
            (agents[j], agents[j - 1]) = (agents[j - 1], agents[j]);
    }

    void NudgeNeighbours()
    {
        var widest = 0f;
        foreach (var agent in agents)
            widest = MathF.Max(widest, agent.Radius);

        for (var i = 0; i < agents.Count; i++)
        {
            var reach = agents[i].Position.X + agents[i].Radius + widest;
            for (var j = i + 1; j < agents.Count && agents[j].Position.X < reach; j++)
                Nudge(agents[i], agents[j]);
        }
    }
}
