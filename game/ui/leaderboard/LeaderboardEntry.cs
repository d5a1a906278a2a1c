namespace Pilferox.LeaderBoard;

public sealed class LeaderboardEntry(string playerName, int cupPoints, int rank, bool isPlayer)
{
    public string playerName = playerName;
    public int cupPoints = cupPoints;

    /// <summary>1 is the best.</summary>
    public int rank = rank;

    /// <summary>The number of a language.</summary>
    public int country;

    public bool isPlayer = isPlayer;
}
