namespace Quorvane.Core.Runtime.Process;

/// <summary>Gives a scene object a process manager of its own.</summary>
public sealed class ProcessRythmer : Behaviour
{
    /// <summary>When off, advancing the manager is up to its user.</summary>
    public bool useEngineTime = true;

    public ProcessManager ProcessManager { get; } = new();

    protected override void OnUpdate()
    {
        if (useEngineTime)
            ProcessManager.UpdateProcesses(Time.Delta);
    }
}
