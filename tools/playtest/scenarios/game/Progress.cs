/*
 * Plays through early progress in one session, where later steps live on what earlier ones did.
 * FindOneTooHeavy passes a weight to CarryHome, and GrowStronger in between buys the strength that
 * makes this weight easy to carry. The catch brought home must then have improved the rank that
 * SeeRankUp looks at. Prepare sets the gold, rank, slot and book entries that these steps rely on,
 * and Dismiss returns to open play after most panels.
 */
namespace Pilferox.Playtest;

sealed class Progress : Scenario
{
    const int Purse = 2500;
    const int LevelsBought = 3;
    const QZQuibbletType Earner = QZQuibbletType.Snailamp_Rainbow;

    public override string Summary =>
        "Strength, a house upgrade, the book, a rank-up, the first chest and the settings.";

    static float Speed => The.Player._PlayerConfig.MoveSpeed;

    public override void Prepare(PreferenceStore save)
    {
        (save[SaveKeys.Gold], save[SaveKeys.Cup], save[SaveKeys.Rank]) = ((float)Purse, 19, 885);
        // UpgradeHouse compares the income of slot 0 before and after, so something has to be
        // earning there.
        save["slot_quibblet_0"] = (int)Earner;
        // Leaves out 1, 4, 7 and so on up to 58, which makes 40 of the 60 kinds: 0,2,3,5,6,8 and
        // so on. The book thus has both known and unknown entries.
        save[SaveKeys.Collection] = string.Join(',', Enumerable.Range(0, 60).Where(kind => kind % 3 != 1));
    }

    public override void Run(Play play)
    {
        play.EnterGame();
        UpgradeHouse(play);
        var weight = FindOneTooHeavy(play);
        GrowStronger(play);
        CarryHome(play, weight);
        SeeRankUp(play);
        BrowseBook(play);
        ClaimChestTwiceOver(play);
        Mute(play);
    }

    static void UpgradeHouse(Play play)
    {
        var slot = The.House.slots[0];
        var income = slot.moneyPerSec;
        play.Press(Key.U);
        play.Wait(1);
        play.Shot("house-upgrade");
        play.Click(The.UI.upgradePanel.btnUpgrade);
        // Checked without a wait, so the new income must be in place by the time the click
        // returns.
        play.Check(slot.moneyPerSec > income);
        play.Wait(0.5f);
        play.Shot("house-upgraded");
        Dismiss(play);
    }

    /// <summary>Gives the strength that it asks for.</summary>
    static int FindOneTooHeavy(Play play)
    {
        var fullSpeed = Speed;
        // One more than the strength at level 0 is the least that is too heavy for an untrained
        // player.
        var heavy = Take(play, leastWeight: StrengthAt(0) + 1);
        play.Check(Speed < fullSpeed, "it slows the player down");
        play.Shot("too-heavy");
        play.Press(Key.Q);
        // Only the weight is handed on. CarryHome may pick a different creature that is at least
        // as heavy.
        return heavy.strength;
    }

    static void GrowStronger(Play play)
    {
        var panel = The.UI.upgradePowerPanel;
        play.WalkTo(play.Find<PowerLassoWorld>(), until: panel.IsVisible);
        play.Wait(0.6f);
        play.Shot("strength");
        play.Click(panel.bGold);
        play.Press(Key.E);
        // The click and the E key must together have brought the strength to 2; the video then
        // adds the last level, up to LevelsBought.
        play.CheckEqual(2, The.Profile.strength);
        play.Click(panel.bVideo);
        play.WaitUntil(() => The.Profile.strength == LevelsBought);
        play.Wait(0.3f);
        play.Shot("stronger");
    }

    static void CarryHome(Play play, int weight)
    {
        // Read with empty hands after the training, so that the comparison below shows the effect
        // of the load alone.
        var fullSpeed = Speed;
        Take(play, weight);
        play.Check(!The.UI.upgradePowerPanel.IsVisible(), "walking off closes the strength panel");
        play.CheckEqual(fullSpeed, Speed);
        play.WalkTo(The.Hub.gatePlayer.Position, within: 3);
        play.Shot("carrying-at-full-speed");
    }

    /// <summary>Picks up the nearest creature of at least that weight which the strength to be bought can carry.</summary>
    static QuibbletChar Take(Play play, int leastWeight)
    {
        // Nearest here means the smallest Z, not the shortest distance. The upper limit keeps out
        // what LevelsBought levels could not carry. At least one free creature must match, as
        // MinBy gives null for an empty sequence of objects.
        var creature = Scenes
            .FindAll<QuibbletChar>()
            .Where(each => each.IsFree && each.strength >= leastWeight && each.strength <= StrengthAt(LevelsBought))
            .MinBy(each => each.Transform.Position.Z)!;
        play.WalkTo(creature, until: () => The.PlayerAction.quibbletChar == creature);
        play.Click("Take");
        play.CheckEqual(creature, The.PlayerAction.Carried);
        return creature;
    }

    /// <summary>
    /// The level is an index into the table, with 0 for an untrained player.
    /// </summary>
    static int StrengthAt(int level) => The.Game.rawUpgradeStrengthData.rawUpgradeStrengths[level].Strength;

    static void SeeRankUp(Play play)
    {
        var board = The.UI.leaderBoardPanel;
        play.Check(The.Profile.Rank < 885, "the catch has won cups");
        play.Press(Key.L);
        // The waits follow the row's flight: it must still be floating after 0.55 seconds, and the
        // later pictures come at about 2.25 and 3.15 seconds.
        play.Wait(0.55f);
        play.Check(board.externalPlayerItem.SceneObject.IsActive, "the player's row floats");
        play.Shot("rank-up");
        play.Wait(1.7f);
        play.Shot("rank-up-landing");
        play.Wait(0.9f);
        play.Shot("leaderboard");
        Dismiss(play);
    }

    static void BrowseBook(Play play)
    {
        var book = The.UI.qzCollectionPanel;
        play.Press(Key.C);
        play.Wait(0.5f);
        play.Shot("book");
        // AsEnumerable selects LINQ's Reverse, which yields a new sequence, over any Reverse of
        // the collection that works in place.
        foreach (var tab in book.SceneObject.GetAllInChildren<TabSelect>().AsEnumerable().Reverse())
        {
            play.Click(tab.SceneObject.Require<Button>());
            // Each tab needs at least one unlocked entry, which the saved collection has to
            // provide.
            var entry = Scenes.FindAll<IndexItem>().FindLast(each => each.unlock)!;
            play.WaitFrames();
            play.Click(entry.SceneObject.Require<Button>());
            play.CheckEqual(entry.type, The.Hub.currentQzModelQuibblet?.type);
            play.Wait(0.5f);
            play.Shot($"book-{tab.type}");
        }

        var stage = book.mouseOverPlayer.SceneObject.Require<UiRect>().ScreenBounds.Center;
        // Dragging 90 pixels to the right has to leave the model heading at 120 degrees, give or
        // take one.
        play.Drag(stage, stage + new Vector2(90, 0));
        play.CheckBetween(119, 121, The.Hub.currentQzModelQuibblet!.Transform.Forward.Yaw);
        play.Shot("book-turned");
        Dismiss(play);
    }

    static void ClaimChestTwiceOver(Play play)
    {
        var (chest, panel) = (play.Find<TreasureChestReward>(seconds: 40), The.UI.treasureChestPanel);
        play.Check(The.Profile.miniEventProfile.firstCollected == 0, "it is the first chest");
        play.WalkTo(chest, until: panel.IsVisible);
        // The walk may also end by reaching the chest before its panel is up, and this covers that
        // case.
        play.WaitUntil(panel.IsVisible);
        play.Wait(0.6f);
        play.Shot("chest");
        // Worked out before the claim: with 1000 gold and a chest of 50, exactly 1100 is expected.
        // No other income may arrive in between.
        var expected = The.Profile.Gold + 2 * chest.chest.Gold;
        play.Click(panel.claimX2);
        play.WaitUntil(() => !panel.IsVisible());
        play.CheckEqual(expected, The.Profile.Gold);
        play.Wait(0.4f);
        play.Shot("claimed-double");
        play.Wait(0.2f);
    }

    static void Mute(Play play)
    {
        play.Press(Key.Escape);
        play.Click(The.UI.settingPanel.btnSound);
        play.Click(The.UI.settingPanel.btnMusic);
        play.CheckEqual(AudioMixer.Silence, AudioMixer.GetVolume(AudioMixer.Sound));
        play.CheckEqual(AudioMixer.Silence, AudioMixer.GetVolume(AudioMixer.Music));
        play.Wait(0.5f);
        play.Shot("settings");
        Dismiss(play);
    }

    /// <summary>
    /// Call it only with a panel open, since Escape in open play brings up the settings. The final
    /// half second lets the screen settle before the next step's input.
    /// </summary>
    static void Dismiss(Play play)
    {
        play.Press(Key.Escape);
        play.WaitUntil(() => !The.UI.IsAnyPopupActive() && The.UI.joystickMove.IsReachable, seconds: 2);
        play.Wait(0.5f);
    }
}
