/*
 * Proves that the soak run's detectors go off. Each Sabotage row breaks one rule of a running game
 * and names the finding that the Watchdog must report, and the Growth test feeds it a leak and a
 * harmless jump. Fail enters a real game, runs the steps and returns the message of the
 * PlayFailure that must end them.
 */
using Pilferox.Content;
using Pilferox.Playtest;

namespace Pilferox.Tests;

public sealed class SoakTests
{
    public static TheoryData<string, Action<Play>> Sabotage =>
        new()
        {
            {
                "is in the player's slot and in the wild",
                _ => The.House.slots[0].ResetToSlot(Wild, The.House.slots[0].qbPlace)
            },
            { "is active in the pool", _ => PoolOne().SetActive(true) },
            { "has been in no place for 3 s: lying", _ => The.Map.spawnQuibbletManager.RemoveInList(Wild) },
            { "has been in no place for 3 s: lying", _ => Wild.triggerCollider.Enabled = false },
            {
                "has been in no place for 3 s: held by",
                _ => Wild.PlaceOn(The.Map.spawnBotManager.ListBot[0].pointQuibblet)
            },
            { "is off the map", _ => Wild.Transform.Position = new Vector3(float.NaN) },
            { "is off the map", _ => Wild.Transform.Position += Vector3.Right * 100 },
            { "is stuck", _ => The.Map.spawnBotManager.ListBot[0].SetActive(false) },
            { "could not swing", _ => The.Hud.buttonWeapon.btnUseWeapon.SetActive(false) },
            { "could not walk", LameThePlayerAndOpenPanels },
        };

    /// <summary>
    /// Looked up at each use, after the game has been entered. It needs at least one creature in
    /// the wild, and after RemoveInList it would give another one.
    /// </summary>
    static QuibbletChar Wild => The.Map.spawnQuibbletManager.listQuibbletChars[0];

    [Theory]
    [MemberData(nameof(Sabotage), DisableDiscoveryEnumeration = true)]
    public void The_watchdog_fails_a_game_in_which_something_impossible_happens(string finding, Action<Play> sabotage)
    {
        var failure = Fail(play =>
        {
            // Attached before the sabotage, because some rows play on for many seconds inside it
            // and have to be watched meanwhile.
            play.FrameEnded += new Watchdog(play).Inspect;
            sabotage(play);
            // An upper limit for the slowest finding; a failure ends the play earlier. If the time
            // runs out without one, Fail itself fails the test.
            play.Wait(155);
        });

        Assert.Contains(finding, failure);
    }

    [Fact]
    public void A_leak_is_told_from_a_single_step_up()
    {
        var failure = Fail(_ =>
        {
            // A thousand objects in one minute that then stay level must pass. A failure here
            // would end the steps with a message that lacks the rate expected below.
            Measure(objectsAdded: minute => minute == 30 ? 1000 : 0);
            Measure(objectsAdded: _ => 3);
        });

        Assert.Contains("objects", failure);
        // Three objects per reading, with a reading counted as a minute, make 3 * 60 = 180 an
        // hour.
        Assert.Contains("+180 an hour", failure);

        static void Measure(Func<int, int> objectsAdded)
        {
            // A new Growth for each measurement, so the thousand objects of the first are part of
            // the second one's starting level.
            var growth = new Growth();
            for (var minute = 0; minute < 40; minute++)
            {
                for (var left = objectsAdded(minute); left > 0; left--)
                    Scenes.Add(new SceneObject("Litter"));
                // No game time passes between readings; the loop counter plays the part of the
                // minutes.
                growth.Read();
            }
            growth.CheckLevelledOff();
        }
    }

    /// <summary>
    /// Uses the game's own options, since Improvised would otherwise play on the proving ground,
    /// and enters the game before the steps so that the map and its creatures exist.
    /// </summary>
    static string Fail(Action<Play> steps)
    {
        using var play = new Play(
            new Improvised(
                play =>
                {
                    play.EnterGame();
                    steps(play);
                },
                GameSetup.Options
            )
        );
        // Assert.Throws accepts exactly PlayFailure, so another exception from the steps fails the
        // test instead of passing for a finding.
        return Assert.Throws<PlayFailure>(play.Perform).Message;
    }

    /// <summary>
    /// Takes a creature out and gives it straight back, so the object returned is certain to be in
    /// the pool when the row activates it.
    /// </summary>
    static QuibbletChar PoolOne()
    {
        var creature = The.Pool.InstantiateQuibbletChar(QZQuibbletType.Mossbun, Vector3.Zero);
        The.Pool.DestroyQuibbletChar(creature.type, creature.SceneObject);
        return creature;
    }

    static void LameThePlayerAndOpenPanels(Play play)
    {
        // A rival's blow would move the player.
        The.Map.spawnBotManager.ListBot.ForEach(bot => bot.SetActive(false));
        The.Player._PlayerConfig.MoveSpeed = 0;
        // Three rounds of six seconds make 18 seconds of walking in vain, broken up by a second of
        // W with a panel open. The finding has to come in spite of these interruptions.
        for (var rounds = 0; rounds < 3; rounds++)
        {
            play.Hold(6, Key.W);
            play.Press(Key.I);
            play.Hold(1, Key.W);
            play.Press(Key.Escape);
        }
    }
}
