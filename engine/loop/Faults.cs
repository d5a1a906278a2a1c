using System.Runtime.ExceptionServices;

namespace Pilferox.Engine;

/// <summary>Where an exception goes when it leaves a callback, a routine or a task. None is ever swallowed.</summary>
public static class Faults
{
    static readonly PerRun<ExceptionDispatchInfo?> unhandled = new(() => null);

    public static void Report(Exception exception)
    {
        if (MainLoop.Options.OnFault is { } handler)
            handler(exception);
        else
            unhandled.Value ??= ExceptionDispatchInfo.Capture(exception);
    }

    /// <summary>Runs somebody else's code, so that its failure does not take the rest of the frame with it.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Guard(Action callback) => Guard(callback, static call => call());

    internal static void ThrowUnhandled()
    {
        var fault = unhandled.Value;
        unhandled.Value = null;
        fault?.Throw();
    }
}
