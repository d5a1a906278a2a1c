using System.Diagnostics;

namespace Pilferox.Playtest;

/// <summary>Runs this tool once more. The engine holds one run at a time, so runs side by side take a process each.</summary>
static class OwnProcess
{
    /// <summary>Steps have limits in frames; this is for a frame that never ends.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromMinutes(10);

    public static (bool Passed, string Output) Run(string[] words, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. words])
        {
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Longest))
        {
            process.Kill();
            process.WaitForExit();
        }
        return (process.ExitCode == 0, output.Result);
    }
}
