/*
 * Lets async code await a Wait and carry on in step with the frames. Enter installs the context on
 * the calling thread, after which awaits of ordinary tasks there come back through Post. An
 * awaited Wait comes through ResumeAfter instead, and ResumeAll runs both kinds at a given point
 * of the frame.
 */
using System.Collections.Concurrent;

namespace Pilferox.Engine;

/// <summary>Keeps tasks on the thread that steps the frames, and resumes them when their waits are over.</summary>
public static class MainThread
{
    static readonly PerRun<Context> context = new(() => new Context());

    /// <summary>Lets a task run on by itself. A failure is reported; a cancellation ends it quietly.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
                Faults.Report(exception);
        }
    }

    internal static void Enter() => SynchronizationContext.SetSynchronizationContext(context.Value);

    internal static void ResumeAfter(Wait wait, Action continuation) =>
        context.Value.Sleepers.Add((new Waiting(wait), continuation));

    internal static void ResumeAll(FramePoint point)
    {
        while (context.Value.Posted.TryDequeue(out var posted))
            Faults.Guard(posted);

        var sleepers = context.Value.Sleepers;
        var (count, kept) = (sleepers.Count, 0);
        // Waits begun by a resumed task land beyond count and are first looked at in the next
        // call. With 5 sleepers of which 2 are over, kept ends at 3 and RemoveRange(3, 2) closes
        // the gap before any newcomers.
        for (var i = 0; i < count; i++)
        {
            var sleeper = sleepers[i];
            try
            {
                if (sleeper.Waiting.IsOver(point))
                    sleeper.Resume();
                else
                    sleepers[kept++] = sleeper;
            }
            catch (Exception exception)
            {
                // A sleeper whose condition throws is not kept, so its task never resumes.
                Faults.Report(exception);
            }
        }
        sleepers.RemoveRange(kept, count - kept);
    }

    sealed class Context : SynchronizationContext
    {
        public List<(Waiting Waiting, Action Resume)> Sleepers { get; } = [];
        public ConcurrentQueue<Action> Posted { get; } = [];

        /// <summary>
        /// Other threads may post, hence the concurrent queue; Sleepers is a plain list without a
        /// lock.
        /// </summary>
        public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue(() => callback(state));
    }
}
