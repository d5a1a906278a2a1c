/*
 * Checks that RemoteConfigManager finishes starting whatever the remote service does, and which
 * value it then gives for a key. Wake fills the inactive manager with entries and switches it on,
 * and the Remote fake plays one outcome of the fetch. Another test covers the validation of an
 * entry list, which needs no running game.
 */
using static Quorvane.RemoteConfig.RemoteConfigType;

namespace Pilferox.Tests.Services;

public class RemoteConfigTests
{
    [Theory]
    [InlineData(true, FetchOutcome.Success, 7, "remote")]
    [InlineData(true, FetchOutcome.Failure, 42, "hello")]
    [InlineData(true, FetchOutcome.Pending, 42, "hello")]
    [InlineData(false, FetchOutcome.Success, 42, "hello")]
    public void Start_up_ends_however_the_fetch_goes_and_keeps_the_first_of_a_repeated_key(
        bool fetch,
        FetchOutcome outcome,
        int number,
        string text
    )
    {
        List<string> log = [];
        using var loop = ServicesRun.Start(new() { RemoteConfig = new Remote(outcome) }, (_, line) => log.Add(line));
        // Logging has to be on before Wake, because the line about the repeated key is written
        // while the manager starts.
        Log.Enabled = true;

        var manager = Wake(
            loop,
            fetch,
            Entry("number", INT, " 42 "),
            Entry("number", STRING, "again"),
            Entry("text", STRING, " hello ")
        );

        // Both values are the same in every row, even after a failed fetch or none, so they tell
        // that start-up is over and not that remote values arrived.
        Assert.Equal((true, RemoteFetchStatus.FetchFinish), (manager.isFetchSuccess, manager.FetchStatus));
        // The second "number" entry is text, yet GetInt gives 42 from the first one, with the
        // spaces around it ignored. After a successful fetch, 7 replaces it.
        Assert.Equal((number, text), (manager.GetInt("number"), manager.GetString("text")));
        Assert.Single(log, line => line.Contains("listed twice"));
    }

    [Fact]
    public void Offline_every_key_answers_with_its_default()
    {
        using var loop = ServicesRun.Start(new());
        var flag = Entry("flag", BOOL, " TRUE ");

        // A fetch is asked for, but the run has no remote service, so the defaults have to answer.
        var manager = Wake(loop, fetch: true, flag, Entry("number", INT, "-3"), Entry("broken", INT, "4.5"));

        // The default " TRUE " is trimmed, read without regard to case, and written back to the
        // entry as "True".
        Assert.Equal((true, "True"), (manager.GetBool("flag"), flag.value));
        // "4.5" is not a whole number, so the key answers 0; a key that is not listed answers with
        // empty text.
        Assert.Equal((-3, 0, ""), (manager.GetInt("number"), manager.GetInt("broken"), manager.GetString("missing")));
    }

    [Theory]
    [InlineData("b", "2", "")]
    [InlineData(" ", "2", "element 1 : name or default value MUST NOT EMPTY")]
    [InlineData("b", "4.5", "element 1 : default value IS INVALID")]
    [InlineData("a", "2", "element 1 : Key is already existed")]
    public void Validation_names_the_first_faulty_entry(string key, string defaultValue, string expected)
    {
        // Elements are counted from 0 and the first entry is sound, so the messages speak of
        // element 1.
        RemoteConfigEntry[] list = [Entry("a", BOOL, "false"), Entry(key, INT, defaultValue)];

        Assert.Equal(expected == "", RemoteConfigData.IsValidRemoteConfigList(list, out var message));
        Assert.Equal(expected, message);
    }

    static RemoteConfigEntry Entry(string key, RemoteConfigType type, string defaultValue) =>
        new()
        {
            key = key,
            type = type,
            defaultValue = defaultValue,
        };

    /// <summary>
    /// The data must be assigned before SetActive, since the manager reads it as it wakes. The two
    /// frames then let the fetch run its course.
    /// </summary>
    static RemoteConfigManager Wake(MainLoop loop, bool fetch, params RemoteConfigEntry[] entries)
    {
        var manager = Scenes.Find<RemoteConfigManager>(includeInactive: true)!;
        manager.remoteConfigData = new() { isGetRemoteConfig = fetch, RemoteConfigList = [.. entries] };
        manager.SetActive(true);
        loop.RunFrames(2);
        return manager;
    }

    sealed class Remote(FetchOutcome outcome) : IRemoteConfigService
    {
        public FetchInfo LastFetch => new(outcome, Clock.Now);

        public Task SetDefaults(IReadOnlyDictionary<string, string> defaults) => Task.CompletedTask;

        /// <summary>
        /// Failure throws here, whereas Pending completes normally and is only told by LastFetch,
        /// so a manager that relied on the exception alone would miss it.
        /// </summary>
        public Task Fetch(TimeSpan cacheAge) =>
            outcome == FetchOutcome.Failure ? Task.FromException(new IOException()) : Task.CompletedTask;

        public Task Activate() => Task.CompletedTask;

        public string GetText(string key) => "remote";

        /// <summary>
        /// The answer is the same for any key and differs from the defaults in the tests, so a 7
        /// can only have come from here.
        /// </summary>
        public long GetInteger(string key) => 7;

        public bool GetBool(string key) => true;
    }
}
