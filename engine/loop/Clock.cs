namespace Pilferox.Engine;

/// <summary>The wall clock of the run.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => MainLoop.Options.Clock.GetLocalNow().DateTime;
}

/// <summary>A wall clock that moves with the frames of the run, for runs that must repeat exactly.</summary>
public sealed class FrameClock : TimeProvider
{
    /// <summary>What the clock reads when the run begins. Changing it later sets the clock forward or back.</summary>
    public DateTimeOffset Start { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Start.AddSeconds(Time.RealNow);
}
