/*
 * Fills one row of the leaderboard from an entry. The first three ranks show a medal image in
 * place of the number, and the player's own row shows an indicator in place of a flag. Images that
 * are null are skipped.
 */
namespace Pilferox.LeaderBoard;

/// <summary>A row of the leaderboard.</summary>
public sealed class LeaderBoardItem : Behaviour
{
    /// <summary>
    /// Goes with the three rank images: rank 3 shows a medal, rank 4 shows its number.
    /// </summary>
    const int Medals = 3;

    public Image? nationImage;
    public required Label cupPointText;
    public required Label nameText;
    public required Label rankText;
    public required UiRect rect;
    public Image? Rank1Image;
    public Image? Rank2Image;
    public Image? Rank3Image;
    public Image? playerIndicator;
    public LeaderboardEntry? entry;

    public void SetInfo(LeaderboardEntry entry, Sprite? flag)
    {
        this.entry = entry;
        nameText.Text = entry.playerName;
        cupPointText.Text = $"{entry.cupPoints}";
        rankText.Text = $"{entry.rank}";
        rankText.Enabled = entry.rank > Medals;

        // The player's row hides the flag, so its sprite is left alone.
        if (!entry.isPlayer)
            nationImage?.Sprite = flag;
        nationImage?.SetActive(!entry.isPlayer);
        Rank1Image?.SetActive(entry.rank == 1);
        Rank2Image?.SetActive(entry.rank == 2);
        Rank3Image?.SetActive(entry.rank == 3);
        playerIndicator?.SetActive(entry.isPlayer);
    }
}
