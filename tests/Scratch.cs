using System.Diagnostics;

namespace Pilferox.Tests;

/// <summary>A folder and processes that last as long as one test.</summary>
public sealed class Scratch : IDisposable
{
    readonly List<Process> processes = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("pilferox-").FullName;

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Starts a program with both its outputs captured. A variable without a value is taken away.</summary>
    public Process Start(string[] command, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }

    /// <summary>The command that runs one of the solution's executables, which the build puts beside the tests.</summary>
    public static string[] Built(string name) => ["dotnet", Path.Combine(AppContext.BaseDirectory, name + ".dll")];

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(Folder, recursive: true);
    }
}
