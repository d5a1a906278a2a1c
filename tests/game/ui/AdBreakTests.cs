/*
 * Follows the timed ad break: the wait, the interstitial, the bonus on its ladder and the board of
 * videos that ends the breaks. Start() shortens the waits and only then calls SetUpBreaks(), so
 * the breaks are set up with the short times. ReachBonus() runs the game until the bonus can be
 * taken, and AssertNoBreak() lets more than a full wait pass without one.
 */
namespace Pilferox.Tests;

public sealed class AdBreakTests
{
    const float FirstWait = 2;
    const float LaterWait = 1;

    static AdsBonusRewardPanel Break => The.UI.adsBonusRewardPanel;

    static TestGame Start(bool setUp = true)
    {
        var game = TestGame.Start();
        (The.Config.interStartTime, The.Config.timeFrequency) = (FirstWait, LaterWait);
        if (setUp)
            Break.SetUpBreaks();
        return game;
    }

    /// <summary>
    /// Visibility alone is not enough, as the bonus can be claimed only once its button is
    /// interactable.
    /// </summary>
    static void ReachBonus(TestGame game) => game.RunUntil(() => Break.IsVisible() && Break.btnGetBonus.Interactable);

    static void AssertNoBreak(TestGame game)
    {
        game.RunSeconds(FirstWait + 1);
        Assert.False(Break.IsVisible());
        // An open break sets the time scale to 0, so 1 also shows that play was not left frozen.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_game_as_shipped_has_no_breaks()
    {
        using var game = Start(setUp: false);
        // Asking for the next break has no effect as long as the breaks have not been set up.
        Break.ResetShowInter();
        AssertNoBreak(game);
    }

    [Fact]
    public void A_break_waits_for_popups_and_stays_away_while_it_is_hidden()
    {
        using var game = Start();
        The.UI.settingPanel.Open();
        AssertNoBreak(game);

        DebugOptions.Is_Hide_AdsBreak = true;
        The.UI.settingPanel.Close();
        AssertNoBreak(game);
        // While the breaks are hidden, neither closing the popup nor asking for a new wait may
        // bring one.
        Break.ResetShowInter();
        AssertNoBreak(game);

        DebugOptions.Is_Hide_AdsBreak = false;
        Break.ResetShowInter();
        ReachBonus(game);
    }

    /// <summary>
    /// A refused interstitial is not shown at all, even though its script would succeed. One that
    /// fails to display still counts as a show. In each case the bonus opens with the game stopped.
    /// </summary>
    [Theory]
    [InlineData(true, AdScript.Succeed, 0)]
    [InlineData(false, AdScript.Succeed, 1)]
    [InlineData(false, AdScript.FailToDisplay, 1)]
    public void The_bonus_comes_whatever_becomes_of_the_interstitial(bool isRefused, AdScript script, int shows)
    {
        using var game = Start();
        (The.Ads.isFakeInter, game.Ads[AdsType.Interstitial].Script) = (isRefused, script);

        ReachBonus(game);

        Assert.Equal((shows, 0), (game.Ads[AdsType.Interstitial].Shows, Time.Scale));
    }

    [Fact]
    public void The_ladder_pays_each_step_once_and_starts_over()
    {
        using var game = Start();
        var awards = The.Game.rawRewardInterData.rawRewardInters.ConvertAll(row => row.Award);

        // The first award is added again at the end to check that the ladder wraps round after its
        // last step.
        foreach (var award in awards.Append(awards[0]))
        {
            ReachBonus(game);
            var gold = The.Profile.Gold;
            Break.ClickGetAward();
            // The second click must pay nothing, or gold would rise by twice the award.
            Break.ClickGetAward();
            Assert.Equal(gold + award, The.Profile.Gold);
        }
    }

    [Fact]
    public void Ten_finished_videos_pay_the_whole_board_and_end_the_breaks()
    {
        using var game = Start();
        ReachBonus(game);
        Break.ClickRemoveAds();
        var gold = The.Profile.Gold;

        // Eleven videos are started, but the first is closed early and must not count. The board
        // has to be open before each click, so it may close only after the tenth finished video.
        foreach (var script in Enumerable.Repeat(AdScript.Succeed, 10).Prepend(AdScript.CloseEarly))
        {
            Assert.True(Break.boardRemoveAds.IsActive);
            game.Videos.Script = script;
            game.RunUntil(() => game.Videos.IsReady);
            Break.ClickButtonWatchVideo();
        }

        Assert.Equal(gold + The.Game.rawRewardRemoveData.rawRewardRemoves.Sum(row => row.Award), The.Profile.Gold);
        Assert.False(Break.boardRemoveAds.IsActive || Break.btnRemoveAds.Interactable);
        // Gold has already been compared, so this bonus does not disturb the sum. Taking it closes
        // the break, after which none may follow.
        Break.ClickGetAward();
        AssertNoBreak(game);
    }
}
