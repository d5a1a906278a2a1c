namespace Pilferox.Engine;

/// <summary>A* over the corners of a mesh. One search serves all agents, so that none allocates.</summary>
sealed class PathSearch
{
    const int Start = -1;

    static readonly PerRun<PathSearch> shared = new(() => new PathSearch());

    readonly PriorityQueue<(int Corner, int From, float Length), float> open = new(4096);
    Visit[] visits = [];

    public static PathSearch Shared => shared.Value;

    /// <summary>Adds the corners of the shortest way between two points that do not see each other, last first.</summary>
    public bool Find(NavMesh mesh, Vector2 start, Vector2 goal, List<Vector2> bends)
    {
        var corners = mesh.Corners;
        if (visits.Length < corners.Length)
            visits = new Visit[corners.Length];
        visits.AsSpan(0, corners.Length).Fill(new Visit { Length = float.PositiveInfinity });
        open.Clear();

        // Most corners are never reached, so whether the start sees one is asked only when its turn comes.
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].IsPassedFrom(start))
                Offer(i, Start, Vector2.Distance(start, corners[i].Position));
        }

        while (open.TryDequeue(out var way, out _))
        {
            var corner = corners[way.Corner];
            if (visits[way.Corner].IsDone || way.From == Start && !mesh.IsClear(start, corner.Position))
                continue;

            visits[way.Corner] = new Visit { From = way.From, IsDone = true };
            if (corner.IsPassedFrom(goal) && mesh.IsClear(corner.Position, goal))
            {
                for (var i = way.Corner; i != Start; i = visits[i].From)
                    bends.Add(corners[i].Position);
                return true;
            }

            foreach (var next in mesh.Links[way.Corner])
            {
                var length = way.Length + Vector2.Distance(corner.Position, corners[next].Position);
                if (visits[next].IsDone || length >= visits[next].Length)
                    continue;
                visits[next].Length = length;
                Offer(next, way.Corner, length);
            }
        }
        return false;

        void Offer(int corner, int from, float length) =>
            open.Enqueue((corner, from, length), length + Vector2.Distance(corners[corner].Position, goal));
    }

    struct Visit
    {
        public float Length;
        public int From;
        public bool IsDone;
    }
}
