using System.Collections;

namespace Pilferox;

/// <summary>The latest records, oldest first. Older ones are forgotten, so that a long run does not grow.</summary>
public sealed class RecentRecords<T> : IReadOnlyCollection<T>
{
    public const int Limit = 256;

    readonly Queue<T> records = [];

    public int Count => records.Count;

    public IEnumerator<T> GetEnumerator() => records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Keep(T record)
    {
        if (records.Count == Limit)
            records.Dequeue();
        records.Enqueue(record);
    }
}
