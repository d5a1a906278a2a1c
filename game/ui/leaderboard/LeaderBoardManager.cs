/*
 * Runs the leaderboard's model: it takes the player's cups from the profile, turns them into a
 * rank and keeps the list of entries in step. On creation the stored board is caught up with the
 * time away, and on start InitializeLeaderboard loads and rebuilds it. After that an AddCupEvent
 * leads to AddPlayerCups, which rebuilds, saves and refreshes the panel. The panel in turn asks
 * for the entries through GetLeaderboardEntriesToDisplay. The flag isPlayerRank1 decides which
 * kind of board Rebuild makes, so it must be settled first.
 */
using System.Globalization;

namespace Pilferox.LeaderBoard;

/// <summary>
/// The leaderboard, which is all make-believe: the player's rank follows from the cups, and the rivals round the player
/// are made up anew at every change.
/// </summary>
public sealed partial class LeaderBoardManager : Behaviour
{
    public const int RANK1_REVERT_HOURS = 8;

    /// <summary>
    /// A shorter absence leaves the stored board as it is.
    /// </summary>
    static readonly TimeSpan ShortestAbsence = TimeSpan.FromMinutes(10);

    public LeaderBoardPanel? leaderboardPanel;

    /// <summary>The screen's content. Rows are refreshed only while it is active.</summary>
    public SceneObject? leaderboardPanel1;

    /// <summary>The board from the top down, with the player among the bots.</summary>
    public List<LeaderboardEntry> leaderboardEntries = [];

    /// <summary>There is none until the board has been loaded or initialised.</summary>
    public LeaderboardEntry? playerEntry;

    public DateTime lastSessionTime;
    public bool isInitialized;
    public bool isPlayerRank1;
    public DateTime rank1StartTime;
    public int previousRank;
    public int newRank;

    /// <summary>
    /// For code that runs once an entry exists. CheckOfflineTime and CatchUp may run earlier, so
    /// they test playerEntry instead.
    /// </summary>
    LeaderboardEntry Player => playerEntry ?? throw new InvalidOperationException("There is no board yet.");

    static string Region => RegionInfo.CurrentRegion.EnglishName;

    public void InitializeLeaderboard()
    {
        if (isInitialized)
            return;

        InitializePlayerCountry();
        // A starting entry for a first run. LoadLeaderboard replaces it if the stored board has a
        // player.
        playerEntry = new LeaderboardEntry(StoredPlayerName, 0, Ranks.Lowest, isPlayer: true);
        var wasSaved = Preferences.Has(Keys.Initialized) && LoadLeaderboard();
        TakeCupsFromProfile();
        if (wasSaved)
        {
            // The cups decide here, whatever flag was stored. A start time that is already stored
            // is kept, so the period goes on counting across launches.
            isPlayerRank1 = Player.cupPoints >= Ranks.CupsForFirst;
            if (isPlayerRank1 && !Preferences.Has(Keys.Rank1Start))
                StartRank1Period();
        }

        Rebuild();
        isInitialized = true;
        StampSession();
    }

    /// <summary>Catches up with the profile's cups, and makes up new rivals.</summary>
    public void AddPlayerCups()
    {
        InitializeLeaderboard();
        // Must be read before the cups are taken, which overwrites the rank. If the call above has
        // just initialised the board, both ranks come out equal and nothing is animated.
        previousRank = Player.rank;
        TakeCupsFromProfile();
        newRank = Player.rank;

        var isFirst = Player.cupPoints >= Ranks.CupsForFirst;
        if (isFirst && !isPlayerRank1)
            StartRank1Period();
        else if (!isFirst && isPlayerRank1)
            EndRank1Period();
        Rebuild();

        // A smaller number is a better rank: going from 2000 to 2250 cups turns rank 3 into 2, and
        // the climb is shown. A fall is not animated.
        if (newRank < previousRank)
            leaderboardPanel?.AnimatePlayerRankChange(previousRank, newRank);
        leaderboardPanel?.UpdatePlayerCupPoints(Player.cupPoints);
        RefreshScreen();
    }

    /// <summary>The board itself, not a copy.</summary>
    public List<LeaderboardEntry> GetLeaderboardEntriesToDisplay()
    {
        InitializeLeaderboard();
        UpdatePlayerRankIfNeeded();
        return leaderboardEntries;
    }

    /// <summary>
    /// Sorts the entries at hand instead of calling Rebuild, and does nothing while the cups agree
    /// with the profile.
    /// </summary>
    public void UpdatePlayerRankIfNeeded()
    {
        if (Player.cupPoints == The.Profile.Cup)
            return;

        TakeCupsFromProfile();
        SortLeaderboard();
        SaveLeaderboard();
    }

    public void UpdatePlayerName()
    {
        Player.playerName = StoredPlayerName;
        SaveLeaderboard();
        RefreshScreen();
    }

    public Sprite GetCountryFlag() => The.Game.FlagDataCollection.GetCountryFlag(Region);

    public Sprite? GetRandomBotFlag()
    {
        var flags = The.Game.FlagDataCollection.FlagDictionary;
        // ElementAt would throw on an empty dictionary, hence the test. Callers must be ready for
        // null.
        if (flags.Count > 0)
            return flags.Values.ElementAt(Chance.Looks.Range(0, flags.Count));

        Log.Warning("FlagDictionary is empty!");
        return null;
    }

    /// <summary>
    /// Has to come before InitializeLeaderboard, which stamps the session anew and would make the
    /// absence look like nothing.
    /// </summary>
    protected override void OnCreate() => CheckOfflineTime();

    protected override void OnStart()
    {
        The.Events.AddListener<AddCupEvent>(GetRankDisPlay);
        InitializeLeaderboard();
    }

    protected override void OnDestroy() => The.Events.RemoveListener<AddCupEvent>(GetRankDisPlay);

    /// <summary>Cups were won: the board is made anew, and the HUD shows the rank.</summary>
    void GetRankDisPlay(AddCupEvent e)
    {
        The.UI.leaderBoardPanel.leaderboardManager?.AddPlayerCups();
        The.Profile.Rank = Player.rank;
        The.Hud.ChangeTextRank();
    }

    void CheckOfflineTime()
    {
        // After 90 minutes CatchUp gets 1.5. With no readable stamp, or with a clock set back so
        // that the span is negative, it is skipped.
        if (TimeSince(Keys.LastSession) is { } away && away >= ShortestAbsence)
            CatchUp((float)away.TotalHours);

        // Stamped only after the absence has been measured, since this overwrites the time it is
        // measured from.
        StampSession();
        if (playerEntry is not null)
            SaveLeaderboard();
    }

    void CatchUp(float hoursAway)
    {
        LoadLeaderboard();
        if (playerEntry is null)
        {
            // Entries without a player among them are dropped, and the caller then saves nothing.
            leaderboardEntries.Clear();
        }
        else if (isPlayerRank1 && TimeSince(Keys.Rank1Start)?.TotalHours >= RANK1_REVERT_HOURS)
        {
            EndRank1Period();
            RebuildAroundPlayer();
        }
        else
        {
            UpdateBotsAfterOffline(hoursAway);
        }
    }

    void TakeCupsFromProfile()
    {
        Player.cupPoints = The.Profile.Cup;
        RankPlayer();
    }

    void RankPlayer()
    {
        Player.rank = Ranks.CalculateRankFromCup(Player.cupPoints);
        Preferences.SetInt(Keys.PlayerRank, Player.rank);
    }

    /// <summary>
    /// Both branches end in a save. CatchUp calls RebuildAroundPlayer directly and leaves the
    /// saving to CheckOfflineTime.
    /// </summary>
    void Rebuild()
    {
        if (isPlayerRank1)
            UpdateLeaderboardForRank1();
        else
            RebuildAroundPlayer();
        SaveLeaderboard();
    }

    /// <summary>
    /// The panel calls back into GetLeaderboardEntriesToDisplay. That path must not call this
    /// method, or the two would go round in circles.
    /// </summary>
    void RefreshScreen()
    {
        if (leaderboardPanel1 is { IsActive: true })
            leaderboardPanel?.UpdateItemsInfo(leaderboardPanel.items, leaderboardPanel.itemsContainer);
    }
}
