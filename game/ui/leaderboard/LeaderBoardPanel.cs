namespace Pilferox.LeaderBoard;

/// <summary>The leaderboard's screen: a list of rows that comes to rest on the player's.</summary>
public sealed partial class LeaderBoardPanel : BaseUI
{
    /// <summary>The content, which is inactive until the screen is first opened.</summary>
    public required SceneObject leaderboardPanel1;
    public required Transform itemsContainer;
    public required ScrollView scrollRect;
    public required Template<LeaderBoardItem> itemPrefab;
    public required ColumnLayout grid;
    public LeaderBoardManager? leaderboardManager;
    public readonly List<LeaderBoardItem> items = [];

    /// <summary>The rank that the player last saw here, or began the run with.</summary>
    int rankLastSeen;

    int PlayerRank => leaderboardManager?.playerEntry?.rank ?? Ranks.Lowest;

    /// <summary>-1 when no row shows the player.</summary>
    int PlayerIndex => items.FindIndex(item => item.entry is { isPlayer: true });

    public void SetInfo() => UpdateItemsInfo(items, itemsContainer);

    public void ShowLeaderBoard()
    {
        The.PlayerAction._IsMove = false;
        UiElement.useBackground = false;
        UiElement.inAnimations.move.moveDirection = Move.MoveDirection.Bottom;
        UiElement.outAnimations.move.moveDirection = Move.MoveDirection.Bottom;
        Show();
        The.UI.joystickMove.Reset();

        leaderboardPanel1.SetActive(true);
        SetInfo();
        UpdateBoard();

        // Cups are won while the screen is closed, and the model has long caught up with them by now.
        if (PlayerRank < rankLastSeen)
            AnimatePlayerRankChange(rankLastSeen, PlayerRank);
        else
            StartRoutine(ScrollToPlayer());
    }

    public void Close()
    {
        // Only a walker's mover takes the flag back: a rider would run on the spot for good.
        The.PlayerAction._IsMove = The.Player.CanWalk;
        Hide();
        The.Audio.PlayClick();
    }

    public override void OnInAnimationStart()
    {
        UpdateBoard();
        The.Hub._CameraController.SwitchCameraShop();
        The.UI.joystickMove.Reset();
    }

    public override void OnOutAnimationStart()
    {
        rankLastSeen = PlayerRank;
        The.Hub._CameraController.SwitchThirdPersionCamera();
    }

    public void UpdateItemsInfo(List<LeaderBoardItem> rows, Transform container)
    {
        if (leaderboardManager is not { } model)
            return;

        var entries = model.GetLeaderboardEntriesToDisplay();
        while (rows.Count < entries.Count)
            rows.Add(itemPrefab.Clone(container));
        while (rows.Count > entries.Count)
        {
            rows[^1].SceneObject.Destroy();
            rows.RemoveAt(rows.Count - 1);
        }

        foreach (var (row, entry) in rows.Zip(entries))
            row.SetInfo(entry, entry.isPlayer ? model.GetCountryFlag() : model.GetRandomBotFlag());
        StartRoutine(UpdateContentSize());
    }

    public void UpdatePlayerCupPoints(int cups)
    {
        if (items.ElementAtOrDefault(PlayerIndex) is not { entry: { } entry } row)
            return;

        row.cupPointText.Text = $"{cups}";
        entry.cupPoints = cups;
    }

    protected override void OnCreate()
    {
        if (leaderboardManager is null)
            Log.Error("LeaderboardManager not found! Please add it to the scene.");
    }

    protected override void OnStart() => rankLastSeen = Ranks.CalculateRankFromCup(The.Profile.Cup);

    /// <summary>The model makes up new rivals, and refreshes the rows.</summary>
    void UpdateBoard()
    {
        if (leaderboardManager is null)
            return;

        leaderboardManager.AddPlayerCups();
        The.Profile.Rank = PlayerRank;
    }

    IEnumerable<Wait> UpdateContentSize()
    {
        yield return Wait.EndOfFrame;
        UpdateContentSizeForPanel(itemsContainer, grid);
    }

    void UpdateContentSizeForPanel(Transform container, LayoutGroup layout) =>
        container
            .SceneObject.Get<UiRect>()
            ?.Height =
                layout.Padding.Size.Y
                + items.Sum(item => item.rect.Height)
                + layout.Spacing * Math.Max(0, items.Count - 1);
}
