/*
 * Follows treasure chests from their arrival on the map to the claim. OnlyDraw settles which kind
 * the draw can give, WaitForChest runs the game until one stands there, and the tests then walk
 * the player on and off it and read the panel. The first chest of a profile ignores the draw, so
 * tests of other chests set firstCollected beforehand.
 */
namespace Pilferox.Tests;

public sealed class ChestTests
{
    /// <summary>
    /// Looked up afresh at each use, and null while no chest is out.
    /// </summary>
    static TreasureChestReward? OnMap => Array.Find(The.Hub._miniEventManager.treasureChests, chest => chest.IsRunning);
    static TreasureChestPanel Panel => The.UI.treasureChestPanel;

    [Fact]
    public void The_first_chest_is_silver_opens_once_and_the_next_comes_an_interval_after_the_claim()
    {
        using var game = TestGame.Start();
        // Only wooden chests have any weight, yet the first to come is silver. The weight shows
        // its effect on the second chest.
        OnlyDraw(ChestType.Wooden);
        var chest = WaitForChest(game);
        var gold = The.Profile.Gold;
        Assert.Equal((ChestType.Silver, false), (chest.chest.ChestType, chest.progressReward.IsRunning));

        // Touched again while it opens, it would offer its gold a second time after a quick claim.
        game.StandAt(chest);
        game.StandAtGate();
        game.RunSeconds(0.3f);
        game.StandAt(chest);
        Assert.False(Panel.IsVisible());
        // About 0.3 seconds have gone by since the first touch, so the panel must appear within
        // roughly half a second of it.
        game.RunUntil(Panel.IsVisible, seconds: 0.2f);
        Panel.ClickClaimX1();
        game.StandAtGate();

        game.RunSeconds(The.Config.timeActiveChest - 0.5f);
        Assert.Equal((gold + chest.chest.Gold, false, null), (The.Profile.Gold, Panel.IsVisible(), OnMap));
        game.RunSeconds(1);
        Assert.Equal(ChestType.Wooden, OnMap?.chest.ChestType);
    }

    [Fact]
    public void A_video_chest_needs_the_whole_ring_and_the_whole_video_but_a_stun_does_not_stop_the_ring()
    {
        using var game = TestGame.Start();
        The.Profile.miniEventProfile.firstCollected = 1;
        OnlyDraw(ChestType.Golden);
        var chest = WaitForChest(game);

        // Stepping on and straight off must not fill the ring, even when two seconds pass
        // afterwards.
        game.StandAt(chest);
        game.StandAtGate();
        game.RunSeconds(2);
        Assert.Empty(game.Videos.Placements);

        game.Videos.Script = AdScript.CloseEarly;
        game.StandAt(chest);
        game.RunSeconds(2);
        Assert.Equal(["watch_ads_treasureChest"], game.Videos.Placements);
        Assert.False(Panel.IsVisible());

        game.Videos.Script = AdScript.Succeed;
        game.StandAtGate();
        game.StandAt(chest);
        // The same on-and-off steps brought no video before. With a stun in between, the ring goes
        // on filling and the panel opens.
        The.PlayerAction.SetStun(2).Forget();
        game.StandAtGate();
        game.RunUntil(Panel.IsVisible, seconds: 2);
        Assert.Equal(($"{chest.chest.Gold}", null), (Panel.textGold.Text, OnMap));
    }

    [Fact]
    public void Without_any_weight_no_chest_comes()
    {
        using var game = TestGame.Start();
        The.Profile.miniEventProfile.firstCollected = 1;
        OnlyDraw(ChestType.None);

        game.RunSeconds(The.Config.timeActiveChest + 1);

        Assert.Null(OnMap);
    }

    /// <summary>
    /// Rows are copied with a weight of 1 for the wanted kind and 0 for the rest, and a new table
    /// replaces the old. Call it before the draw it should affect.
    /// </summary>
    static void OnlyDraw(ChestType kind) =>
        The.Game.rawTreasureData = new([
            .. The.Game.rawTreasureData.rawTreasures.Select(row =>
                row with
                {
                    DropRate = row.ChestType == kind ? 1 : 0,
                }
            ),
        ]);

    static TreasureChestReward WaitForChest(TestGame game)
    {
        game.RunUntil(() => OnMap is not null, seconds: The.Config.timeActiveChest + 1);
        return OnMap!;
    }
}
