/*
 * Hands a message to the run's OnLog callback while the log is on and the level is high enough.
 */
namespace Pilferox.Engine;

public enum LogLevel
{
    /// <summary>
    /// The order counts: Write compares levels as numbers, so a graver one must stand further down.
    /// </summary>
    Info,
    Warning,
    Error,
}

/// <summary>The developers' log. Exceptions do not go through it, so switching it off hides none.</summary>
public static class Log
{
    static readonly PerRun<bool> enabled = new(() => true);
    static readonly PerRun<LogLevel> lowestLevel = new(() => LogLevel.Info);

    public static bool Enabled
    {
        get => enabled.Value;
        set => enabled.Value = value;
    }

    public static LogLevel LowestLevel
    {
        get => lowestLevel.Value;
        set => lowestLevel.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message)
    {
        // With LowestLevel at Warning (1), Info (0) is dropped and Error (2) passes; without a
        // callback, nothing happens.
        if (Enabled && level >= LowestLevel)
            MainLoop.Options.OnLog?.Invoke(level, message);
    }
}
