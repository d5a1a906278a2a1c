namespace Quorvane.Core.Runtime.Process;

public enum ProcessState
{
    CREATED,
    STARTED,
    TERMINATED,
    CANCELLED,
}

public delegate void OnTerminateCallback();

/// <summary>A task that a <see cref="ProcessManager"/> advances frame by frame until it terminates or is cancelled.</summary>
public abstract class Process
{
    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; set; }

    /// <summary>The follow-ups, which are launched when this process terminates.</summary>
    public List<Process> Attached { get; } = new(5);

    internal bool HasEnded => State is ProcessState.TERMINATED or ProcessState.CANCELLED;

    public abstract void Update(float dt);

    public virtual void Pause(bool isPause) { }

    public virtual void OnBegin() { }

    public virtual void OnTerminate() { }

    /// <summary>Begins the process without handing it to a manager.</summary>
    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    /// <summary>The manager finishes the process at its next pass.</summary>
    public void Terminate() => State = ProcessState.TERMINATED;

    /// <summary>The manager drops the process, without its callback or its follow-ups.</summary>
    public void Cancel()
    {
        Log.Info($"{GetType().Name} was cancelled.");
        State = ProcessState.CANCELLED;
    }

    public void Attach(Process process) => Attached.Add(process);

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();

    /// <summary>How much of a whole is done. Of nothing, all is done at once.</summary>
    private protected static float Portion(float done, float whole) => whole > 0 ? done / whole : 1;
}
