/*
 * Steps an iterator through the waits that it yields. The constructor takes the first step, then
 * ResumeAll takes further ones as each wait ends, and drops routines that are over from the shared
 * roster.
 */
namespace Pilferox.Engine;

/// <summary>A frame routine: it runs its first step when started, and stops with its object.</summary>
public sealed class Routine
{
    readonly Behaviour owner;
    readonly int generation;
    readonly IEnumerator<Wait> steps;
    Waiting waiting;
    bool ended;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        // StopAllRoutines only raises the owner's number, so a routine that holds an older one no
        // longer counts as running.
        generation = owner.RoutineGeneration;
        ended = !owner.SceneObject.IsActiveInScene;
        if (ended)
            return;

        Active<Routine>.All.Add(this);
        Faults.Guard(this, static routine => routine.TakeStep());
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    public void Stop() => ended = true;

    internal static void ResumeAll(FramePoint point)
    {
        foreach (var routine in Active<Routine>.All)
        {
            try
            {
                if (routine.IsRunning && routine.waiting.IsOver(point))
                    routine.TakeStep();
            }
            catch (Exception exception)
            {
                // A routine that fails is stopped, so that it leaves the roster below and is not
                // tried again.
                routine.Stop();
                Faults.Report(exception);
            }
            if (!routine.IsRunning)
                Active<Routine>.All.Remove(routine);
        }
    }

    void TakeStep()
    {
        while (IsRunning && steps.MoveNext())
        {
            // A condition that already holds costs no frame: the next step follows at once.
            if (steps.Current.Condition?.Invoke() == true)
                continue;
            waiting = new Waiting(steps.Current);
            return;
        }
        ended = true;
    }
}
