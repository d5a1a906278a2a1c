namespace Pilferox.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger in one frame: where it is and how far it came since the last, in pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>The fingers of this frame, oldest first. A lifted finger stays for the frame in which it ends.</summary>
public static class Touches
{
    static readonly PerRun<List<Touch>> touches = new(() => []);
    static readonly PerRun<Action<Touch>?> fingerUpdated = new(() => null);

    /// <summary>Raised once a frame for each finger, before the updates.</summary>
    public static event Action<Touch> FingerUpdated
    {
        add => fingerUpdated.Value += value;
        remove => fingerUpdated.Value -= value;
    }

    public static ReadOnlySpan<Touch> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(touches.Value);

    public static Touch? Find(int id) => IndexOf(id) is var index and >= 0 ? All[index] : null;

    internal static void BeginFrame()
    {
        var list = touches.Value;
        list.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < list.Count; i++)
            list[i] = list[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
    }

    internal static Touch Begin(int id, Vector2 position)
    {
        touches.Value.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
        return All[^1];
    }

    internal static Touch Move(int id, Vector2 step)
    {
        var index = IndexOf(id);
        var touch = All[index];
        var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
        return touches.Value[index] = new Touch(id, touch.Position + step, touch.Delta + step, phase);
    }

    internal static Touch End(int id, TouchPhase phase)
    {
        var index = IndexOf(id);
        return touches.Value[index] = All[index] with { Phase = phase };
    }

    internal static void AnnounceAll()
    {
        if (fingerUpdated.Value is not { } listeners)
            return;
        foreach (var touch in All)
            Faults.Guard(touch, listeners);
    }

    static int IndexOf(int id)
    {
        for (var i = 0; i < All.Length; i++)
        {
            if (All[i].Id == id)
                return i;
        }
        return -1;
    }
}
