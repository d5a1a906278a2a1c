namespace Pilferox.LeaderBoard;

// The two ways in which the list travels to the player's row.
public sealed partial class LeaderBoardPanel
{
    const float ScrollSeconds = 0.5f;
    const float LiftSeconds = 0.3f;
    const float LiftedScale = 1.5f;
    const float SettlingShare = 0.7f;

    /// <summary>A rank-up to this rank or a worse one heads for a fixed row.</summary>
    const int BeginnersRank = 900;

    /// <summary>A rank-up has been started in this frame.</summary>
    public bool isAnimatingRankChange;

    /// <summary>A row outside the list, which floats over it during a rank-up.</summary>
    public required LeaderBoardItem externalPlayerItem;
    public float rankUpAnimationDuration = 1.5f;
    public Ease rankUpAnimationEase = Ease.OutBack;

    Tween? journey;

    public void AnimatePlayerRankChange(int oldRank, int newRank)
    {
        if (isAnimatingRankChange || !leaderboardPanel1.IsActive)
            return;

        EndJourney();
        if (items.ElementAtOrDefault(PlayerIndex) is not { entry: { } player } row)
            return;

        Log.Info($"Rank {oldRank} becomes {newRank}.");
        isAnimatingRankChange = true;
        AnimateRankChangeForPanel(row, player, newRank);
        StartRoutine(FinishRankAnimation());
    }

    /// <summary>
    /// The list's position that has a row in the middle of the window, or as near it as the list can go.
    /// </summary>
    public float CalculateScrollPosition(int index)
    {
        if (index < 0 || index >= items.Count || scrollRect.Range <= 0)
            return scrollRect.VerticalPosition;

        var offset = grid.Padding.Top + items.Take(index).Sum(item => item.rect.Height + grid.Spacing);
        return Maths.Clamp01(1 - (offset - (scrollRect.Rect.Height - items[index].rect.Height) / 2) / scrollRect.Range);
    }

    IEnumerable<Wait> ScrollToPlayer()
    {
        // By then the rows have their places and the content its height.
        for (var i = 0; i < 3; i++)
            yield return Wait.EndOfFrame;
        ScrollToPlayerInPanel();
    }

    void ScrollToPlayerInPanel()
    {
        EndJourney();
        journey = ScrollTo(PlayerIndex, ScrollSeconds, Ease.OutQuad).InRealTime().BoundTo(SceneObject);
    }

    void AnimateRankChangeForPanel(LeaderBoardItem playerRow, LeaderboardEntry player, int newRank)
    {
        // With the layout off, a hidden row leaves a gap for the floating one to land in.
        grid.Arrange();
        UpdateContentSizeForPanel(itemsContainer, grid);
        (scrollRect.Enabled, grid.Enabled) = (false, false);
        scrollRect.VerticalPosition = 0;
        externalPlayerItem.SetInfo(player, leaderboardManager?.GetCountryFlag());
        playerRow.SetActive(false);

        var target = TargetRow(player, newRank);
        if (newRank >= BeginnersRank)
            items.ElementAtOrDefault(target)?.SetActive(false);

        var floating = externalPlayerItem.Transform;
        var sequence = new Sequence()
            .Then(() => externalPlayerItem.SetActive(true))
            .Then(floating.TweenScale(LiftedScale, LiftSeconds, Ease.OutBack))
            .Then(ScrollTo(target, rankUpAnimationDuration, rankUpAnimationEase));
        if (target == LeaderBoardManager.BOTS_ABOVE_PLAYER || target < items.Count - 1)
            sequence.Then(floating.TweenScale(1, SettlingShare * rankUpAnimationDuration, Ease.OutElastic));
        journey = sequence.InRealTime().BoundTo(SceneObject).OnComplete(EndJourney);
    }

    int TargetRow(LeaderboardEntry player, int newRank)
    {
        if (newRank >= BeginnersRank)
            return LeaderBoardManager.PLAYER_POSITION;
        if (items.FindIndex(item => item.entry?.rank == newRank) is var holder and >= 0)
            return holder;
        return player.cupPoints <= 0 ? items.Count - 1 : LeaderBoardManager.BOTS_ABOVE_PLAYER;
    }

    IEnumerable<Wait> FinishRankAnimation()
    {
        yield return Wait.EndOfFrame;
        if (leaderboardPanel1.IsActive)
        {
            SetInfo();
            scrollRect.Enabled = true;
        }
        isAnimatingRankChange = false;
    }

    Tween ScrollTo(int index, float seconds, Ease ease) =>
        Tween.To(
            () => scrollRect.VerticalPosition,
            CalculateScrollPosition(index),
            seconds,
            position => scrollRect.VerticalPosition = position,
            ease
        );

    /// <summary>Puts the list back in order. Two journeys at once would fight over it.</summary>
    void EndJourney()
    {
        journey?.Kill();
        externalPlayerItem.SetActive(false);
        externalPlayerItem.Transform.LocalScale = Vector3.One;
        items.ForEach(item => item.SetActive(true));
        grid.Enabled = true;
    }
}
