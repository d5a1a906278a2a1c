/*
 * Checks which events TrackingManager lets through before the analytics service is available and
 * after consent is withdrawn, and that LocalAnalytics drops old events. Events are compared as
 * lines of text in the order they were sent.
 */
namespace Pilferox.Tests.Services;

public class TrackingTests
{
    [Theory]
    [InlineData(DependencyStatus.Available, "finish_level level=3 play_time=40|screen_view screen_name=shop")]
    [InlineData(DependencyStatus.Missing, "")]
    public void Nothing_is_sent_before_the_service_is_available_and_only_screens_without_consent(
        DependencyStatus status,
        string expected
    )
    {
        // Holds the availability check open, so that "early" is tracked while the status is still
        // unknown; it must be dropped, not sent later.
        var check = new TaskCompletionSource<DependencyStatus>();
        var analytics = new LocalAnalytics { Availability = check.Task };
        using var loop = ServicesRun.Start(new() { Analytics = analytics });
        TrackingManager.TrackEvent("early");

        check.SetResult(status);
        // The frame lets the manager take up the result before the next events.
        loop.RunFrames();
        TrackingManager.TrackLevelCompleted(3, 40);
        TrackingManager.SetEnableUserDataCollected(false);
        TrackingManager.TrackEvent("refused");
        TrackingManager.TrackScreen("shop");

        Assert.Equal(expected, string.Join('|', analytics.Events.Select(ServicesRun.Line)));
        Assert.Equal(status == DependencyStatus.Available, TrackingManager.Instance.analytics_init);
    }

    [Fact]
    public void The_record_in_memory_keeps_only_the_latest_events()
    {
        var analytics = new LocalAnalytics();
        for (var i = 0; i < 1000; i++)
            analytics.LogEvent($"{i}", []);

        // The last event is still "999" when the count stops at the limit, so it is the oldest
        // events that go.
        Assert.Equal((RecentRecords<int>.Limit, "999"), (analytics.Events.Count, analytics.Events.Last().Name));
    }
}
