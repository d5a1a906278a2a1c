/*
 * Drives processes from launch to end, one pass per UpdateProcesses call. A pass updates each
 * process, finishes those that have ended, and only afterwards removes them and launches their
 * follow-ups, which therefore get their first update in the next pass.
 */
namespace Quorvane.Core.Runtime.Process;

public sealed class ProcessManager
{
    readonly List<Process> processes = new(100);
    readonly List<Process> toRemove = new(20);
    readonly List<Process> toStart = new(20);

    public void LaunchProcess(Process process)
    {
        processes.Add(process);
        process.Start();
    }

    public void UpdateProcesses(float dt)
    {
        // An index loop, because a callback may launch a process and so lengthen the list during
        // the pass; a foreach would throw.
        for (var i = 0; i < processes.Count; i++)
        {
            var process = processes[i];

            // One more update could run a cancelled process to its end, and so turn it into a terminated one.
            if (process.State != ProcessState.CANCELLED)
                process.Update(dt);

            if (process.State == ProcessState.CANCELLED)
                CancelProcess(process);
            else if (process.State == ProcessState.TERMINATED)
                TerminateProcess(process);
        }
        UpdateProcessList();
    }

    public void PauseProcesses(bool isPause)
    {
        for (var i = 0; i < processes.Count; i++)
        {
            // Resuming a CountDownProcess can call Terminate, which would turn a cancelled process
            // into a terminated one.
            if (!processes[i].HasEnded)
                processes[i].Pause(isPause);
        }
    }

    void TerminateProcess(Process process)
    {
        process.OnTerminate();
        process.InvokeTerminateCallback();

        // The callback may have started the process over.
        if (process.State == ProcessState.TERMINATED)
            toRemove.Add(process);
        // Follow-ups are queued even when the callback has restarted the process.
        toStart.AddRange(process.Attached);
    }

    void CancelProcess(Process process) => toRemove.Add(process);

    void UpdateProcessList()
    {
        foreach (var process in toRemove)
            processes.Remove(process);
        toRemove.Clear();

        foreach (var process in toStart)
            LaunchProcess(process);
        toStart.Clear();
    }
}
