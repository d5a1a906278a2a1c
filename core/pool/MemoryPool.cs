namespace Quorvane.Core.Runtime.Pool;

public interface IPoolable
{
    void Reset();
}

/// <summary>A pool of plain objects that any thread may use. It begins with <c>maxCount</c> items and may outgrow that.</summary>
public sealed class MemoryPool<T>(int maxCount)
    where T : IPoolable, new()
{
    readonly Stack<T> _items = new(Enumerable.Range(0, maxCount).Select(_ => new T()));
    readonly Lock _sync = new();

    public T Get()
    {
        lock (_sync)
            return _items.TryPop(out var item) ? item : new T();
    }

    public void Free(T item)
    {
        lock (_sync)
        {
            item.Reset();
            _items.Push(item);
        }
    }
}
