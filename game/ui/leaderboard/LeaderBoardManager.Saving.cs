/*
 * Keeps the board in Preferences and brings it back. SaveLeaderboard and LoadLeaderboard share the
 * names in Keys, some for the board as a whole and some numbered by entry, so a change to one
 * method has to be matched in the other. The times of the last session and of the start at rank 1
 * are stored as text by Stamp, and TimeSince measures from them to the present.
 */
using System.Globalization;

namespace Pilferox.LeaderBoard;

public sealed partial class LeaderBoardManager
{
    static string StoredPlayerName => Preferences.GetString(Keys.PlayerName, "You");

    /// <summary>
    /// Needs a player entry, as Player throws without one. Keys of a longer board are not deleted:
    /// when 10 entries are saved over 12, numbers 10 and 11 stay stored, and Count keeps them from
    /// being read.
    /// </summary>
    public void SaveLeaderboard()
    {
        Preferences.SetInt(Keys.Initialized, 1);
        Preferences.SetInt(Keys.PlayerRank, Player.rank);
        Preferences.SetInt(Keys.PlayerCountry, Player.country);
        Preferences.SetInt(Keys.Count, leaderboardEntries.Count);
        Saved.SetFlag(Keys.IsRank1, isPlayerRank1);
        foreach (var (index, entry) in leaderboardEntries.Index())
        {
            Preferences.SetString(Keys.EntryName[index], entry.playerName);
            Preferences.SetInt(Keys.EntryCups[index], entry.cupPoints);
            Preferences.SetInt(Keys.EntryRank[index], entry.rank);
            Preferences.SetInt(Keys.EntryCountry[index], entry.country);
            Saved.SetFlag(Keys.EntryIsPlayer[index], entry.isPlayer);
        }
        Preferences.Flush();
    }

    /// <summary>
    /// Tells whether the stored board makes sense. One with more entries than there are ranks is left unread.
    /// </summary>
    public bool LoadLeaderboard()
    {
        leaderboardEntries.Clear();
        var count = Preferences.GetInt(Keys.Count);
        // Accepts 0 to 1000. The list has been emptied by now, so a refused count leaves no
        // entries behind, while playerEntry stays as it was.
        if (count is < 0 or > Ranks.Lowest)
            return false;

        isPlayerRank1 = Saved.GetFlag(Keys.IsRank1);
        leaderboardEntries.AddRange(Enumerable.Range(0, count).Select(LoadEntry));
        // When no stored entry is marked as the player, the one that InitializeLeaderboard made
        // beforehand is kept. CatchUp makes none, so there the result can be null.
        playerEntry = leaderboardEntries.FindLast(entry => entry.isPlayer) ?? playerEntry;
        // The profile's cups replace the stored ones, which may be out of date.
        playerEntry?.cupPoints = The.Profile.Cup;
        // Without an entry the comparison is false. EndRank1Period leaves the stored flag alone,
        // so it is written here to agree with the field.
        if (isPlayerRank1 && playerEntry?.cupPoints < Ranks.CupsForFirst)
        {
            EndRank1Period();
            Saved.SetFlag(Keys.IsRank1, false);
        }
        return true;
    }

    static LeaderboardEntry LoadEntry(int index) =>
        new(
            Preferences.GetString(Keys.EntryName[index], "Unknown"),
            Preferences.GetInt(Keys.EntryCups[index]),
            Preferences.GetInt(Keys.EntryRank[index], Ranks.Lowest - index),
            Saved.GetFlag(Keys.EntryIsPlayer[index])
        )
        {
            country = Preferences.GetInt(Keys.EntryCountry[index], English),
        };

    static void InitializePlayerCountry()
    {
        if (Preferences.Has(Keys.PlayerCountry))
            return;

        Preferences.SetString(Keys.PlayerCountry, Region);
        Preferences.Flush();
    }

    /// <summary>Nothing when the key holds no date.</summary>
    static TimeSpan? TimeSince(string key) =>
        DateTime.TryParse(Preferences.GetString(key), CultureInfo.CurrentCulture, out var then)
            ? Clock.Now - then
            : null;

    /// <summary>
    /// The stored text holds whole seconds, so the returned time can be a fraction of a second
    /// later. TimeSince parses with the same culture setting, and the two must change together.
    /// </summary>
    static DateTime Stamp(string key)
    {
        var now = Clock.Now;
        Preferences.SetString(key, now.ToString(CultureInfo.CurrentCulture));
        return now;
    }

    void StampSession() => lastSessionTime = Stamp(Keys.LastSession);

    void StartRank1Period() => (isPlayerRank1, rank1StartTime) = (true, Stamp(Keys.Rank1Start));

    /// <summary>
    /// With the key gone, TimeSince gives null for it, and InitializeLeaderboard is free to stamp a
    /// new start.
    /// </summary>
    void EndRank1Period()
    {
        isPlayerRank1 = false;
        Preferences.Delete(Keys.Rank1Start);
    }

    static class Keys
    {
        public const string Initialized = "LeaderboardInitialized";
        public const string PlayerRank = "PlayerLeaderboardRank";
        public const string PlayerCountry = "PlayerCountry";
        public const string PlayerName = "PlayerName";
        public const string Count = "LeaderboardCount";
        public const string IsRank1 = "IsPlayerRank1";
        public const string LastSession = "LastSessionTime";
        public const string Rank1Start = "Rank1StartTime";

        public static readonly NumberedKeys EntryName = Entry("Name"),
            EntryCups = Entry("Cups"),
            EntryRank = Entry("Rank"),
            EntryCountry = Entry("Country"),
            EntryIsPlayer = Entry("IsPlayer");

        /// <summary>
        /// Number 0 with the suffix Name gives Leaderboard_0_Name. Saved boards are found by these
        /// exact names.
        /// </summary>
        static NumberedKeys Entry(string suffix) => new(index => $"Leaderboard_{index}_{suffix}");
    }
}
