using System.Diagnostics;

namespace Pilferox.Tests;

/// <summary>A folder and processes that last as long as one test.</summary>
public sealed class Scratch : IDisposable
{
    readonly List<Process> processes = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("pilferox-").FullName;

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>
    /// Starts a program with both its outputs captured, to be ended with the test. A variable without a value is taken
    /// away.
    /// </summary>
    public Process Start(string[] command, Dictionary<string, string?>? environment = null)
    {
        processes.Add(Launch(command, environment));
        return processes[^1];
    }

    /// <summary>
    /// Runs a short program to its end and lets go of it, so that a test that asks again and again holds nothing open.
    /// </summary>
    /// <returns>Its exit code and outputs, or null where it had not ended in time, and was ended.</returns>
    public (int ExitCode, string Output, string Error)? Run(
        string[] command,
        Dictionary<string, string?>? environment,
        TimeSpan patience
    )
    {
        using var process = Launch(command, environment);
        // Outputs that are read are the reader's to close: the process lets go only of its own.
        using var outputs = process.StandardOutput;
        using var errors = process.StandardError;
        var (output, error) = (outputs.ReadToEndAsync(), errors.ReadToEndAsync());
        if (process.WaitForExit(patience))
            return (process.ExitCode, output.Result, error.Result);

        process.Kill();
        process.WaitForExit();
        return null;
    }

    /// <summary>The command that runs one of the solution's executables, which the build puts beside the tests.</summary>
    public static string[] Built(string name) => ["dotnet", Path.Combine(AppContext.BaseDirectory, name + ".dll")];

    static Process Launch(string[] command, Dictionary<string, string?>? environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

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
