/*
 * Tests the playtest tools themselves: that runs repeat exactly for a seed, that a failing
 * scenario is reported with its place and reason, and how restarts treat the save. Scenarios are
 * made from lambdas through Improvised and run by Play.Perform or by Referee.Judge. Trace reduces
 * a run to one number per sampled frame, so that two runs can be compared as lists.
 */
using Pilferox.Playtest;

namespace Pilferox.Tests;

public sealed class PlaytestTests
{
    /// <summary>
    /// Pairs a piece of the expected report with the steps that provoke it.
    /// </summary>
    public static TheoryData<string, Action<Play>> Failures =>
        new()
        {
            {
                "frame 61: check 1 + 1 == 3",
                play =>
                {
                    // One second is 60 frames, so the check falls in frame 61, as the expected
                    // text says.
                    play.Wait(1);
                    play.Check(1 + 1 == 3);
                }
            },
            { "Not within 2 s", play => play.WaitUntil(() => false, seconds: 2) },
            { "The player is at", play => play.WalkToward(new Vector3(1, 0, -5), seconds: 3) },
            {
                "A finger cannot press it",
                play =>
                {
                    CoverTheScreen();
                    play.Click("Send");
                }
            },
            {
                "Broken in a callback",
                play =>
                {
                    // The exception comes from the object's start and not from the steps, and
                    // still has to fail the scenario.
                    Scenes.Add(
                        new SceneObject("Faulty").AtStart(() =>
                            throw new InvalidOperationException("Broken in a callback")
                        )
                    );
                    play.Wait(1);
                }
            },
        };

    [Fact]
    public void Two_runs_with_one_seed_and_the_same_input_agree_in_every_frame()
    {
        var first = Trace(seed: 7);

        Assert.Equal(first, Trace(seed: 7));
        // A different seed must give different numbers; otherwise the equality above could come
        // from a digest that notices nothing.
        Assert.NotEqual(first, Trace(seed: 8));
    }

    [Fact]
    public void Two_games_with_one_seed_and_the_same_input_end_alike()
    {
        var first = Trace(new FirstCreature(), seed: 3, everyFrames: 30);
        // A whole game is long, so only every thirtieth frame is digested; the save is compared in
        // addition.
        var second = Trace(new FirstCreature(), seed: 3, everyFrames: 30);

        Assert.Equal(first.Save, second.Save);
        Assert.Equal(first.Frames, second.Frames);
    }

    /// <summary>
    /// Discovery is told not to list the rows, since a delegate cannot be written out as test data.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures), DisableDiscoveryEnumeration = true)]
    public void A_scenario_that_goes_wrong_fails_and_says_where(string explanation, Action<Play> steps)
    {
        var output = new StringWriter();

        Assert.False(Referee.Judge(new Improvised(steps), seed: 5, viewer: null, output));

        Assert.StartsWith("FAILED improvised, seed 5, frame ", output.ToString());
        Assert.Contains(explanation, output.ToString());
    }

    [Fact]
    public void A_restart_keeps_the_save_and_the_clock_and_a_crash_loses_what_was_not_flushed()
    {
        using var play = new Play(
            new Improvised(play =>
            {
                var began = Clock.Now;
                Preferences.SetInt("cups", 1);
                play.Wait(10);
                play.Restart(away: TimeSpan.FromHours(1));
                Preferences.SetInt("cups", 2);
                play.CrashAndRestart();

                // The 1 outlived an ordinary restart. The 2 was set after it and not flushed, so
                // the crash takes it away and the 1 is back.
                Assert.Equal(1, Preferences.GetInt("cups"));
                // Ten seconds of play and an hour away make 3610; the spare second covers the
                // frames that the two restarts take.
                Assert.InRange((Clock.Now - began).TotalSeconds, 3610, 3611);
            })
        );
        play.Perform();
    }

    /// <summary>
    /// A sorting order of 9 is meant to put the image over the other canvases, where it catches the
    /// press.
    /// </summary>
    static void CoverTheScreen() =>
        Scenes.Add(new SceneObject("Cover").With(new Canvas { SortingOrder = 9 }, new Image { BlocksPointer = true }));

    static List<int> Trace(int seed) => Trace(new ProvingGround(), seed, everyFrames: 1).Frames;

    /// <summary>A digest of where everything stands, now and then, and the save that the run left.</summary>
    static (List<int> Frames, string Save) Trace(Scenario scenario, int seed, int everyFrames)
    {
        List<int> frames = [];
        using var play = new Play(scenario, seed);
        play.FrameEnded += () =>
        {
            // The digest folds in the matrices in tree order, so a changed order alters it too.
            // HashCode is seeded per process, so these numbers can be compared within one test run
            // but not stored.
            if (play.Frame % everyFrames == 0)
                frames.Add(
                    Scenes
                        .Roots.SelectMany(root => root.Subtree())
                        .Aggregate(0, (digest, each) => HashCode.Combine(digest, each.Transform.Matrix))
                );
        };
        play.Perform();
        // Sorted by key, so the order in which entries were saved cannot make two equal saves
        // differ.
        return (frames, string.Join('\n', play.Save.Saved.OrderBy(pair => pair.Key, StringComparer.Ordinal)));
    }
}
