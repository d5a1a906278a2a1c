/*
 * Makes up the bots around the player and gives the board its order and ranks. RebuildAroundPlayer
 * makes a fresh list, gives the bots cups to suit their side of the player, and sorts.
 * UpdateLeaderboardForRank1 builds the board for a player at the top, and UpdateBotsAfterOffline
 * lets the existing bots gain cups. They all work on leaderboardEntries, which sorting replaces
 * with a new list.
 */
using System.Globalization;

namespace Pilferox.LeaderBoard;

// Making up the rivals, and ranking the board.
public sealed partial class LeaderBoardManager
{
    public const int BOTS_ABOVE_PLAYER = 20;
    public const int BOTS_BELOW_PLAYER = 10;
    public const int TOTAL_BOTS = BOTS_ABOVE_PLAYER + BOTS_BELOW_PLAYER;

    /// <summary>The player's row, counted from 1, when all the bots above are there.</summary>
    public const int PLAYER_POSITION = BOTS_ABOVE_PLAYER + 1;

    const int English = 10;

    /// <summary>
    /// The numbers of English, Chinese, Spanish, French, German, Japanese, Korean, Russian, Portuguese, Italian, Arabic
    /// and Hindi.
    /// </summary>
    static readonly int[] topCountries = [English, 6, 34, 14, 15, 22, 23, 30, 28, 21, 1, 42];

    IEnumerable<LeaderboardEntry> Bots => leaderboardEntries.Where(entry => entry != playerEntry);

    /// <summary>
    /// Falls back to a number written as text when the name data is missing or empty.
    /// </summary>
    public string GetRandomBotName() =>
        The.Game.rawNameAiData?.rawNameAiCollections is { Count: > 0 } rows
            ? Chance.Rules.Pick(rows).Name
            : Chance.Rules.Range(1000, 9999).ToString(CultureInfo.InvariantCulture);

    public int GetRandomTopCountry() => Chance.Rules.Pick(topCountries);

    /// <summary>
    /// The order matters: cups depend on each bot's place relative to the player, and ranks depend
    /// on the sorted cups.
    /// </summary>
    void RebuildAroundPlayer()
    {
        EnsurePlayerAtFixedPosition();
        UpdateSurroundingItems();
        SortLeaderboard();
    }

    void EnsurePlayerAtFixedPosition()
    {
        // Rank 5 puts 4 bots above the player and 26 below. Rank 300 is clamped to 21, which gives
        // 20 above and 10 below. Without cups the player goes last, under all 30.
        var above = Player.cupPoints <= 0 ? TOTAL_BOTS : Math.Clamp(Player.rank, 1, PLAYER_POSITION) - 1;
        leaderboardEntries.Clear();
        AddBots(TOTAL_BOTS);
        leaderboardEntries.Insert(above, Player);
    }

    /// <summary>Gives each bot the cups that suit its side of the player.</summary>
    void UpdateSurroundingItems()
    {
        var (cups, place) = (Player.cupPoints, leaderboardEntries.IndexOf(Player));
        foreach (var (index, bot) in leaderboardEntries.Index().Where(each => each.Index != place))
        {
            // Without cups on the player's side, the bots get a few each. Otherwise a bot above
            // gets the player's cups plus a gap and one below gets them minus a gap, but at least
            // 1: 5 cups with a gap of 20 gives 1.
            bot.cupPoints =
                cups <= 0 ? Chance.Rules.Range(1, 10)
                : index < place ? cups.Plus(Gap())
                : Math.Max(1, cups - Gap());
        }

        static int Gap() => Chance.Rules.Range(1, 50);
    }

    void UpdateLeaderboardForRank1()
    {
        leaderboardEntries.Clear();
        leaderboardEntries.Add(Player);
        AddBots(TOTAL_BOTS);
        foreach (var bot in Bots)
        {
            // Keeps the bots below the player. With 2000 cups, they are drawn from the range 1500
            // to 1999.
            bot.cupPoints = Chance.Rules.Range(Math.Max(1, Player.cupPoints - 500), Player.cupPoints - 1);
            bot.country = GetRandomTopCountry();
        }

        OrderByCups();
        foreach (var (index, entry) in leaderboardEntries.Index())
            entry.rank = index + 1;
    }

    void UpdateBotsAfterOffline(float hours)
    {
        // The gain depends on the rank held before the absence, so the cups are raised first and
        // the ranks renewed by the sort.
        foreach (var bot in Bots)
            bot.cupPoints = bot.cupPoints.Plus(Ranks.CalculateBotCupIncrease(bot.rank, hours));
        SortLeaderboard();
    }

    void SortLeaderboard()
    {
        // Comes first because the numbering below is counted from the player's rank.
        RankPlayer();
        OrderByCups();
        // A player without cups is moved to the end, whatever the bots have.
        if (Player.cupPoints <= 0)
            leaderboardEntries = [.. Bots, Player];

        var (rank, place) = (Player.rank, leaderboardEntries.IndexOf(Player));
        // Ranks are counted outwards from the player. With rank 300 at index 20, index 0 gets 280
        // and index 30 gets 310. With a rank of 20 or better, the rows above count from 1 instead,
        // so their numbers do not fall to zero or below.
        foreach (var (index, entry) in leaderboardEntries.Index())
            entry.rank = index < place && rank <= BOTS_ABOVE_PLAYER ? index + 1 : Math.Max(1, rank + index - place);
    }

    /// <summary>
    /// New bots have 0 cups and the lowest rank; the callers set their cups, and the ranks follow
    /// after sorting.
    /// </summary>
    void AddBots(int count)
    {
        for (var i = 0; i < count; i++)
            leaderboardEntries.Add(new LeaderboardEntry(GetRandomBotName(), 0, Ranks.Lowest, isPlayer: false));
    }

    /// <summary>Entries with equal cups keep their order.</summary>
    void OrderByCups() => leaderboardEntries = [.. leaderboardEntries.OrderByDescending(entry => entry.cupPoints)];
}
