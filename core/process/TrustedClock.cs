namespace Quorvane.Core.Runtime.Process;

/// <summary>The wall clock, except that it never goes back within a run.</summary>
public static class TrustedClock
{
    static readonly PerRun<DateTime> latest = new(() => DateTime.MinValue);

    public static DateTime Now => Clock.Now is var now && now > latest.Value ? latest.Value = now : latest.Value;
}
