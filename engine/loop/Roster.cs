using System.Runtime.InteropServices;

namespace Pilferox.Engine;

/// <summary>
/// A set that keeps the order of joining and may change while it is walked: whoever leaves is not visited any more,
/// and whoever joins is first visited by the next walk. Walking allocates nothing.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    readonly List<T?> members = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int walks;

    public int Count => places.Count;

    public void Add(T member)
    {
        if (members.Count == members.Capacity)
            CloseGaps();
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
            members[place] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Walk(this, members.Count);
    }

    void CloseGaps()
    {
        if (walks > 0 || members.Count - Count <= members.Count / 8)
            return;

        var kept = 0;
        foreach (var member in CollectionsMarshal.AsSpan(members))
        {
            if (member is null)
                continue;
            places[member] = kept;
            members[kept++] = member;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.members[next++] is not { } member)
                    continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}

/// <summary>The run's roster of one kind of thing, which joins when it is enabled and leaves when it is disabled.</summary>
public static class Active<T>
    where T : class
{
    static readonly PerRun<Roster<T>> roster = new(() => new Roster<T>());

    public static Roster<T> All => roster.Value;
}
