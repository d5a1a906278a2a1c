using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Pilferox.Engine;

/// <summary>
/// Where the preferences rest between runs: a whole number, a number with a fraction or a string by key. This one keeps them in memory, so a
/// later run that is given the same store carries on from the last flush.
/// </summary>
public class PreferenceStore
{
    readonly ConcurrentQueue<string> notices = new();
    volatile string? trouble;

    public ImmutableDictionary<string, object> Saved { get; protected set; } = [];

    /// <summary>Why the last write did not reach safety, in words for the player; null once one does.</summary>
    public string? Trouble
    {
        get => trouble;
        protected set => trouble = value;
    }

    /// <summary>
    /// Takes the oldest of the things that the player is to be told once, such as a file of theirs that could not be
    /// read and was kept under another name.
    /// </summary>
    public bool TryTakeNotice([MaybeNullWhen(false)] out string notice) => notices.TryDequeue(out notice);

    /// <summary>One saved value. Setting it prepares a save for a run that has not begun yet.</summary>
    public object? this[string key]
    {
        get => Saved.GetValueOrDefault(key);
        set =>
            Saved = value switch
            {
                null => Saved.Remove(key),
                int or float or string => Saved.SetItem(key, value),
                double number => Saved.SetItem(key, SavedNumber.Held(number)),
                _ => throw new ArgumentException($"\"{key}\" must be a number or a string.", nameof(value)),
            };
    }

    /// <summary>Takes the whole new content. It may still be on its way to safety when this returns.</summary>
    public virtual void Write(ImmutableDictionary<string, object> values) => Saved = values;

    public virtual void WaitUntilWritten() { }

    /// <summary>Any thread may tell.</summary>
    protected void Tell(string notice) => notices.Enqueue(notice);
}
