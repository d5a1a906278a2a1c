using System.Text;

namespace Pilferox.Desktop;

/// <summary>
/// Writes what went wrong to the console and to a file in the save folder, while that folder is this copy's to write.
/// Each fault is written once, since one that happens in a frame is apt to happen in every frame. Any thread may
/// report.
/// </summary>
public sealed class FaultLog(string folder, TextWriter console, DataFolder? hold = null)
{
    public const string Name = "faults.log";
    const long LongestFile = 1 << 20;

    readonly HashSet<string> seen = [];
    readonly Lock gate = new();

    // The message is left out of the identity: it may hold a number that differs every time.
    public void Report(Exception fault) => Write(fault.GetType() + (fault.StackTrace ?? fault.Message), fault);

    public void Report(string problem) => Write(problem, problem);

    void Write(string identity, object fault)
    {
        lock (gate)
        {
            if (!seen.Add(identity))
                return;

            console.WriteLine(fault);
            if (hold?.Loss is not null)
                return;
            try
            {
                Append($"{DateTime.Now:s} {fault}{Environment.NewLine}");
            }
            catch (Exception failure) when (failure.IsFromDisk)
            {
                // The console has it, and there is nowhere else to say that the disk would not.
            }
        }
    }

    void Append(string entry)
    {
        var path = Path.Combine(folder, Name);
        var log = PlainFiles.OpenOwn(path, FileMode.Append, FileShare.Read);
        if (log.Length > LongestFile)
        {
            log.Dispose();
            File.Move(path, path + ".old", overwrite: true);
            log = PlainFiles.OpenOwn(path, FileMode.Append, FileShare.Read);
        }
        using (log)
            log.Write(Encoding.UTF8.GetBytes(entry));
    }
}
