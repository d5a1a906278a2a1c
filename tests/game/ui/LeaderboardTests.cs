/*
 * Tests the leaderboard as a model, as saved data and as an animated screen. The model holds the
 * player among 30 bots and is rebuilt as cups change; its rank goes to the HUD and the save. Tests
 * of loading first make a genuine save with PlayedSave, then age or damage single keys and start a
 * second game on it. Tests of the screen open it and sample the animation at chosen seconds.
 */
using System.Globalization;
using Pilferox.LeaderBoard;

namespace Pilferox.Tests;

public sealed class LeaderboardTests
{
    static LeaderBoardPanel Screen => The.UI.leaderBoardPanel;
    static LeaderBoardManager Model => Screen.leaderboardManager!;
    /// <summary>
    /// Single throws unless exactly one row belongs to the player.
    /// </summary>
    static LeaderBoardItem PlayerRow => Screen.items.Single(row => row.entry!.isPlayer);

    /// <summary>
    /// Counted back from the start of a fresh frame clock, not from the real time, and written as
    /// text in the current culture.
    /// </summary>
    static string Ago(TimeSpan time) => (new FrameClock().Start.DateTime - time).ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Holds for any valid board: 31 entries, one of them the player's and the same object as
    /// playerEntry, sorted by falling cups.
    /// </summary>
    static void AssertSoundBoard()
    {
        Assert.Equal(31, Model.leaderboardEntries.Count);
        Assert.Same(Model.playerEntry, Assert.Single(Model.leaderboardEntries, entry => entry.isPlayer));
        var cups = Model.leaderboardEntries.ConvertAll(entry => entry.cupPoints);
        Assert.Equal(cups.OrderDescending(), cups);
    }

    [Fact]
    public void The_board_is_built_round_the_rank_that_the_cups_give()
    {
        using var game = TestGame.Start();
        (int Cups, int Rank, int Above)[] climb =
        [
            (0, 1000, 30),
            (1, 1000, 20),
            (4, 1000, 20),
            (5, 975, 20),
            (999, 25, 20),
            (1000, 20, 19),
            (2000, 3, 2),
            (2499, 2, 1),
            (2500, 1, 0),
            (int.MaxValue, 1, 0),
        ];

        foreach (var (cups, rank, above) in climb)
        {
            // SetCup adds its argument to the cups held, so the difference to the wanted total is
            // passed.
            The.Profile.SetCup(cups - The.Profile.Cup);

            AssertSoundBoard();
            Assert.Equal(above, Model.leaderboardEntries.IndexOf(Model.playerEntry!));
            Assert.Equal(Enumerable.Range(rank - above, 31), Model.leaderboardEntries.Select(entry => entry.rank));
            Assert.Equal(($"#{rank}", rank), (The.Hud.txtRankCup.Text, game.Save["PlayerLeaderboardRank"]));
            // The start time is stored only while the player is first.
            Assert.Equal(rank == 1, game.Save["Rank1StartTime"] is not null);
        }
    }

    /// <summary>
    /// At rank 864 four hours yield nothing and eight yield one cup. The 20 hours in the last row
    /// count as 8.
    /// </summary>
    [Theory]
    [InlineData(3, 0.2f, 2)]
    [InlineData(864, 4, 0)]
    [InlineData(864, 8, 1)]
    [InlineData(1, 20, 125)]
    public void Bots_gain_cups_by_rank_for_at_most_eight_hours(int rank, float hours, int gain) =>
        Assert.Equal(gain, Ranks.CalculateBotCupIncrease(rank, hours));

    [Theory]
    [InlineData(7, false)]
    [InlineData(9, true)]
    public void Eight_hours_at_the_top_restart_the_period(int hours, bool restarts)
    {
        // 3000 cups are above the 2500 that give rank 1, so the board is saved with the player
        // first.
        var save = PlayedSave(cups: 3000);
        save["Rank1StartTime"] = Ago(TimeSpan.FromHours(hours));
        var before = save["Rank1StartTime"];

        using var game = TestGame.Start(save);

        Assert.True(Model.isPlayerRank1);
        Assert.Equal(restarts, !Equals(before, Preferences.GetString("Rank1StartTime")));
    }

    /// <summary>
    /// Each row spoils one key. The player is entry 0, so clearing that flag leaves no player and
    /// setting the one at 7 makes two; the others are impossible counts or ranks, text that is no
    /// number or time, and a start in the far future.
    /// </summary>
    [Theory]
    [InlineData("LeaderboardCount", int.MaxValue)]
    [InlineData("LeaderboardCount", -5)]
    [InlineData("Leaderboard_0_IsPlayer", 0)]
    [InlineData("Leaderboard_7_IsPlayer", 1)]
    [InlineData("Leaderboard_0_Rank", int.MinValue)]
    [InlineData("Leaderboard_3_Cups", "lots")]
    [InlineData("LastSessionTime", "teatime")]
    [InlineData("Rank1StartTime", "12/31/9999")]
    public void A_damaged_board_is_replaced(string key, object value)
    {
        var save = PlayedSave(cups: 3000);
        save["Rank1StartTime"] = Ago(TimeSpan.FromDays(1));
        save[key] = value;

        using var game = TestGame.Start(save);

        AssertSoundBoard();
        Assert.Equal((1, 31), (Model.playerEntry!.rank, save["LeaderboardCount"]));
    }

    [Fact]
    public void The_top_three_have_medals_for_numbers_and_only_bots_have_flags()
    {
        // 2250 cups give rank 2, so the player is the row at index 1: it has the silver place's
        // medal and the player's mark, but no flag.
        using var game = TestGame.Start(new() { [SaveKeys.Cup] = 2250 });

        Screen.ShowLeaderBoard();

        Assert.Equal(31, Screen.items.Count);
        foreach (var (index, row) in Screen.items.Index())
        {
            Assert.Equal(
                [index == 0, index == 1, index == 2, index == 1, index != 1],
                new[] { row.Rank1Image, row.Rank2Image, row.Rank3Image, row.playerIndicator, row.nationImage }.Select(
                    mark => mark!.SceneObject.IsActive
                )
            );
            Assert.Equal(index > 2, row.rankText.Enabled);
        }
    }

    [Fact]
    public void A_better_rank_is_celebrated_once_and_every_opening_ends_on_the_players_row()
    {
        using var game = TestGame.Start();
        The.Profile.SetCup(100);

        foreach (var isCelebrated in new[] { true, false })
        {
            Screen.ShowLeaderBoard();
            game.RunSeconds(1);
            // The separate player row is on show only during the celebration, which the second
            // opening must skip, the rank being the same.
            Assert.Equal(isCelebrated, Screen.externalPlayerItem.SceneObject.IsActive);
            game.RunSeconds(2.2f);
            Assert.Equal(
                Screen.scrollRect.Rect.ScreenBounds.Center.Y,
                PlayerRow.rect.ScreenBounds.Center.Y,
                tolerance: 1
            );
            Screen.Close();
            game.RunSeconds(0.5f);
        }
    }

    [Fact]
    public void Rank_ups_that_overtake_one_another_leave_no_row_hidden()
    {
        using var game = TestGame.Start();
        Screen.ShowLeaderBoard();

        // These are added up, to 5, 10, 310 and 2310. At 0.7 seconds apart a rise can begin before
        // the last one has been shown to its end.
        foreach (var cups in new[] { 5, 5, 300, 2000 })
        {
            The.Profile.SetCup(cups);
            game.RunSeconds(0.7f);
        }
        game.RunSeconds(3);

        Assert.All(Screen.items, row => Assert.True(row.SceneObject.IsActive));
        // The celebration must give back scrolling and the grid's layout and put its own row away.
        Assert.True(
            Screen.scrollRect.Enabled && Screen.grid.Enabled && !Screen.externalPlayerItem.SceneObject.IsActive
        );
    }

    [Fact]
    public void A_rider_stays_still_on_the_mount_when_the_screen_is_closed()
    {
        using var game = TestGame.Start();
        The.Hub.EquipVehicle(VehicleType.FlyingCarpet);

        Screen.ShowLeaderBoard();
        Screen.Close();
        game.RunSeconds(1);

        Assert.False(The.PlayerAction._IsMove);
    }

    /// <summary>A save with a board, left an hour ago.</summary>
    static PreferenceStore PlayedSave(int cups)
    {
        using var game = TestGame.Start();
        The.Profile.SetCup(cups);
        game.Loop.Quit();
        // Set after Quit, so that nothing written on quitting can replace it.
        game.Save["LastSessionTime"] = Ago(TimeSpan.FromHours(1));
        return game.Save;
    }
}
