/*
 * Checks what a player can buy to grow: the house level, paid for with gold and creatures, and
 * strength, paid for with gold or a finished video. A test starts its own game, sets the balance
 * and inventory through the profile, calls the panels' handlers directly, then reads labels,
 * buttons and profile. The house tests share AssertReadiness, and two of them swap in a small
 * table with UseDemandingTable. The last test works on drawn pictures instead, which FaceDrawn
 * looks up. A new game already holds 50 gold, and the sums here count on it.
 */
namespace Pilferox.Tests;

public sealed class UpgradeTests
{
    static UpgradePanel House => The.UI.upgradePanel;
    static UpgradePowerPanel Strength => The.UI.upgradePowerPanel;

    /// <summary>Two creature rows, then one, and no third level though the table has three rows.</summary>
    static void UseDemandingTable() =>
        The.Game.rawUpgradeData = new([
            new()
            {
                // Rows with the same BaseLevel make up one level and must all be met. Their cash
                // is not added up: the purchase below costs 1500, not 1501.
                BaseLevel = 1,
                RequireCash = 1,
                QuibbletType = QuibbletType.Mossbun,
                RequireQuibbletQty = 2,
            },
            new()
            {
                BaseLevel = 1,
                RequireCash = 1500,
                QuibbletType = QuibbletType.Puddlehop,
                RequireQuibbletQty = 1,
                Benefit = 12.5f,
                LockTime = 10,
                Luck = 3,
                OfflineEarn = 20,
            },
            new()
            {
                BaseLevel = 2,
                RequireCash = 100,
                QuibbletType = QuibbletType.Snailamp,
                RequireQuibbletQty = 1,
                Luck = 4,
            },
        ]);

    /// <summary>
    /// The dot on the HUD and the button in the panel must agree, so one flag is compared with
    /// both. The percentage is passed separately because the top level shows 100% while both are
    /// off.
    /// </summary>
    static void AssertReadiness(string percent, bool isReady) =>
        Assert.Equal(
            (percent, isReady, isReady),
            (The.Hud.txtPercentUpgrade.Text, The.Hud.redDotUpgrade.IsActive, House.btnUpgrade.Interactable)
        );

    [Fact]
    public void A_level_is_bought_once_all_its_rows_are_met_and_the_next_one_reuses_them()
    {
        using var game = TestGame.Start(arrange: UseDemandingTable);
        var (profile, gains) = (The.Profile, The.Profile.upgradeBaseLevelProfiles);
        AssertReadiness("0%", false);
        Assert.Equal(
            ["1.5K", "+12%", "+10s", "+3", "+20m"],
            new[]
            {
                House.slotGoldNeed.txt,
                House.txtProfit,
                House.txtLockTime,
                House.txtLuck,
                House.txtOfflineEarn,
            }.Select(label => label.Text)
        );

        // With the 50 gold of a new game this makes exactly 1500, so a balance equal to the price
        // is enough here.
        profile.ChangeGold(1450);
        profile.AddQuibbletInventory(QuibbletType.Puddlehop);
        profile.AddQuibbletInventory(QuibbletType.Mossbun);
        // This click comes one Mossbun short and must change nothing. Two of three are met, and
        // 66.7 is shown cut down to 66%.
        House.ClickUpgrade();
        AssertReadiness("66%", false);
        Assert.Equal([QuibbletType.Mossbun], House.GetQuibbletNeedUpgrade());

        profile.AddQuibbletInventory(QuibbletType.Mossbun);
        AssertReadiness("100%", true);
        House.ClickUpgrade();

        // The benefit of 12.5 is stored as the fraction 0.125, although the label shows it as
        // +12%.
        Assert.Equal(
            (2, 0.125f, 10, 3, 20),
            (gains.houseLevel, gains.profit, gains.bonusLockTime, gains.luck, gains.offlineEarn)
        );
        // The gold is spent but the three creatures stay in the inventory, so they can count again
        // for a later level.
        Assert.Equal((0, 3), (profile.Gold, profile.quibbletInventory.Count));
        // Level 2 has a single row, so the second slot made for level 1 is hidden and not left
        // showing an old demand.
        Assert.Equal([true, false], House.slotUpgradePool.Select(slot => slot.SceneObject.IsActive));
        Assert.Equal([QuibbletType.Snailamp], House.GetQuibbletNeedUpgrade());
        Assert.True(House.slotLuck.IsActive && !House.slotProfit.IsActive);
    }

    /// <summary>
    /// Level 3 is what buying level 2 leads to, and it also equals the number of rows, so a check
    /// against the row count would go wrong here. Level 99 stands for a save far beyond the table.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(99)]
    public void A_level_without_rows_is_the_top(int level)
    {
        using var game = TestGame.Start(new() { [SaveKeys.HouseLevel] = level }, arrange: UseDemandingTable);

        // So much gold rules out poverty as the reason that the click does nothing.
        The.Profile.ChangeGold(1_000_000);
        House.ClickUpgrade();

        Assert.Equal(level, The.Profile.upgradeBaseLevelProfiles.houseLevel);
        Assert.True(House.topLevelNotice.IsActive && !House.board.IsActive);
        AssertReadiness("100%", false);
    }

    [Fact]
    public void A_shipped_upgrade_asks_for_gold_alone_and_raises_the_income_at_once()
    {
        using var game = TestGame.Start(new() { ["slot_quibblet_0"] = (int)QZQuibbletType.Snailamp_Rainbow });
        var slot = The.House.slots[0];
        var income = slot.moneyPerSec;
        Assert.Empty(House.slotUpgradePool);
        AssertReadiness("0%", false);

        // This comes on top of the starting gold, so the price is covered; with no creature rows,
        // nothing else is asked for.
        The.Profile.ChangeGold(House.slotGoldNeed.rawUpgrade!.RequireCash);
        House.ClickUpgrade();

        // No frame runs between the click and this check, so the slot must be recalculated within
        // the click. The upper bound catches a percentage used as a whole multiplier.
        Assert.InRange(slot.moneyPerSec, income + 1, income * 2);
    }

    /// <summary>
    /// The button wants strictly more than the cost, while the handler also accepts the exact
    /// amount. With nothing to spare the button is off, yet the first direct call still buys.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    public void The_strength_button_needs_more_gold_than_the_cost(float spare, bool isOffered)
    {
        using var game = TestGame.Start();
        The.Profile.Gold = The.Game.rawUpgradeStrengthData.rawUpgradeStrengths[0].Cost + spare;
        Strength.Open();
        Assert.Equal(isOffered, Strength.bGold.Interactable);

        Strength.OnBuyGold();
        // The second call finds only the spare 0 or 0.5 gold left and must buy nothing. Strength
        // counts from 0 and the label from 1, hence strength 1 and "Level 2".
        Strength.OnBuyGold();

        Assert.Equal((1, spare, "Level 2"), (The.Profile.strength, The.Profile.Gold, Strength.oldLevel.Text));
    }

    [Fact]
    public void Strength_comes_only_with_a_finished_video_and_ends_at_the_last_row()
    {
        using var game = TestGame.Start();
        // Strength is an index into the rows, so the highest value is the count less one. The test
        // starts one step below it, with gold in plenty, so that at the end only the top level can
        // switch the gold button off.
        var last = The.Game.rawUpgradeStrengthData.rawUpgradeStrengths.Count - 1;
        (The.Profile.strength, The.Profile.Gold) = (last - 1, 1e12f);
        Strength.Open();

        foreach (var (script, level) in new[] { (AdScript.CloseEarly, last - 1), (AdScript.Succeed, last) })
        {
            game.Videos.Script = script;
            game.RunUntil(() => game.Videos.IsReady);
            Strength.OnVideo();
            Assert.Equal(level, The.Profile.strength);
        }

        Assert.Equal(("MAX", "MAX"), (Strength.newLevel.Text, Strength.newStrength.Text));
        Assert.False(Strength.bGold.Interactable || Strength.bVideo.Interactable);
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_wears_the_grey_of_the_house_upgrade_whatever_its_own_colour()
    {
        using var game = TestGame.Start();
        game.Loop.Drawing += () => { };
        game.StandAt(Scenes.FindAll<PowerLassoWorld>().Single());
        game.RunSeconds(1);
        Assert.False(Strength.bGold.Interactable);
        var poor = FaceDrawn(Strength.bGold);

        // Added to the starting gold, the cost leaves a balance above the price, as the button
        // demands. SetInfo then works out the button's state anew, and the frames bring it into
        // the draw list.
        The.Profile.ChangeGold(Strength.data!.Cost);
        Strength.SetInfo();
        game.RunFrames(2);
        // The faces are taken while the strength panel is still showing, since the player leaves
        // it next.
        var (rich, video) = (FaceDrawn(Strength.bGold), FaceDrawn(Strength.bVideo));
        game.StandAtGate();
        game.Loop.Input.KeyDown(Key.U);
        game.Loop.Input.KeyUp(Key.U);
        game.RunSeconds(1);

        Assert.False(House.btnUpgrade.Interactable);
        Assert.Same(FaceDrawn(House.btnUpgrade), poor);
        // FaceDrawn gives null when it finds nothing, and two nulls would pass as the same
        // picture.
        Assert.NotNull(poor);
        Assert.Equal(3, new[] { poor, rich, video }.Distinct().Count());
    }

    /// <summary>The picture that is drawn across the whole of the button, under all that it holds.</summary>
    static Sprite? FaceDrawn(Button button)
    {
        var bounds = button.Rect.ScreenBounds;
        foreach (var item in DrawList.Current.Items)
        {
            // Both corners must lie within one unit of the button's, which passes over icons and
            // labels that cover only a part. The first match in list order is taken.
            var drawn = item.Box.Transformed(item.ToScreen);
            if (
                item.Sprite is not null
                && (drawn.Min - bounds.Min).Length() < 1
                && (drawn.Max - bounds.Max).Length() < 1
            )
                return item.Sprite;
        }
        return null;
    }
}
