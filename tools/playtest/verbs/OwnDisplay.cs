using System.ComponentModel;
using System.Diagnostics;
using Pilferox.Desktop;

namespace Pilferox.Playtest;

/// <summary>A display server in memory, for a window that is shown where there is no screen. It goes with this.</summary>
sealed class OwnDisplay : IDisposable
{
    const string Server = "Xvfb";

    readonly Process server;

    /// <exception cref="NoGraphicsException">When there is no such server to start.</exception>
    public OwnDisplay(int width, int height)
    {
        // The server picks a free display number, and names it when it is ready.
        var start = new ProcessStartInfo(
            Server,
            ["-displayfd", "1", "-noreset", "-nolisten", "tcp", "-screen", "0", $"{width}x{height}x24"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new NoGraphicsException($"This needs a display, or {Server} to make one.");
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Name = server.StandardOutput.ReadLine() is { Length: > 0 } number
            ? $":{number}"
            : throw new NoGraphicsException($"{Server} did not start.");
    }

    /// <summary>What DISPLAY is set to for a program that is to show its windows here.</summary>
    public string Name { get; }

    /// <summary>Whether this process was started with a display to show its windows on.</summary>
    public static bool IsAtHand =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
