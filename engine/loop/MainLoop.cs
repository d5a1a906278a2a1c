namespace Pilferox.Engine;

/// <summary>
/// One run of the engine, stepped frame by frame by a window, a test or a tool. There is one at a time: making a
/// new one leaves everything of the last behind.
/// </summary>
public sealed class MainLoop : IDisposable
{
    static readonly RunOptions NoRun = new();

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly int run;
    double physicsBacklog;

    public MainLoop(RunOptions? options = null)
    {
        run = ++RunNumber;
        Options = options ?? new RunOptions();
        Time.Reset();
        MainThread.Enter();
        try
        {
            if (Options.Scenes.Count > 0)
                Scenes.LoadNow(0);
            Faults.ThrowUnhandled();
        }
        catch
        {
            // Nobody else can: the caller never gets the loop.
            Dispose();
            throw;
        }
    }

    /// <summary>Raised once a frame when everything stands where it should be drawn.</summary>
    public event Action? Drawing;

    public Input Input { get; } = new();
    public bool IsPaused { get; private set; }

    internal static int RunNumber { get; private set; }
    internal static RunOptions Options { get; private set; } = NoRun;

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MainThread.Enter();
        Time.Advance(seconds);
        Scenes.LoadRequested();

        Input.Play();
        Behaviour.StartPending();
        StepPhysics();
        Behaviour.UpdateAll();

        Routine.ResumeAll(FramePoint.AfterUpdate);
        MainThread.ResumeAll(FramePoint.AfterUpdate);
        Tween.StepAll();

        Faults.Guard(Crowd.Current, static crowd => crowd.Step());
        Animator.AdvanceAll();
        Behaviour.LateUpdateAll();

        UiScreen.Step(draw: Drawing is not null);
        Drawing?.Invoke();

        Routine.ResumeAll(FramePoint.EndOfFrame);
        MainThread.ResumeAll(FramePoint.EndOfFrame);
        SceneObject.DestroyDoomed();
        Faults.ThrowUnhandled();
    }

    /// <summary>Lays the screens out and draws again without time passing, as for a window resized during a pause.</summary>
    public void Redraw()
    {
        UiScreen.Step(draw: true);
        Drawing?.Invoke();
    }

    /// <summary>Tells every behaviour that the application was put aside or taken up again.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        AudioMixer.Output.SetPaused(paused);
        Behaviour.TellPaused(paused);
        if (paused)
            Preferences.FlushAndWait();
        Faults.ThrowUnhandled();
    }

    /// <summary>Tells every behaviour that the application is closing. Disposing without it is a crash.</summary>
    public void Quit()
    {
        Behaviour.TellQuit();
        Preferences.FlushAndWait();
        Faults.ThrowUnhandled();
    }

    public void Dispose()
    {
        if (run != RunNumber)
            return;

        SynchronizationContext.SetSynchronizationContext(outerContext);
        try
        {
            Faults.ThrowUnhandled();
        }
        finally
        {
            RunNumber++;
            Options = NoRun;
        }
    }

    void StepPhysics()
    {
        for (physicsBacklog += Time.Delta; physicsBacklog >= Time.PhysicsStep; physicsBacklog -= Time.PhysicsStep)
        {
            Behaviour.PhysicsStepAll();
            PhysicsWorld.Current.DeliverContacts();
        }
    }
}
