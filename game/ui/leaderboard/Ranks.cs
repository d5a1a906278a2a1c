/*
 * Turns cups into a rank, and a rank with hours away into the cups a rival gains. Both look-ups
 * take the first row that fits, so the order of the tables matters: cups fall from row to row in
 * one, and rank numbers rise in the other. Each table ends in a row that fits whatever is left, so
 * First finds a match.
 */
namespace Pilferox.LeaderBoard;

/// <summary>What cups are worth in ranks, and how fast the rivals of each rank gain them.</summary>
public static class Ranks
{
    public const int Lowest = 1000;
    /// <summary>
    /// Also the first row of ByCups, so it has to stay above the 2250 of the next one.
    /// </summary>
    public const int CupsForFirst = 2500;

    /// <summary>The longest absence that counts.</summary>
    public const float MostHoursAway = 8;

    // csharpier-ignore
    static readonly (int LeastCups, int Rank)[] ByCups =
    [
        (CupsForFirst, 1), (2250, 2), (2000, 3), (1850, 4), (1725, 5), (1625, 6), (1525, 7), (1450, 8), (1375, 9),
        (1300, 10), (1250, 11), (1200, 12), (1150, 13), (1100, 14), (1050, 15), (1000, 20), (850, 25), (750, 30),
        (675, 35), (600, 40), (550, 45), (500, 50), (470, 55), (450, 60), (435, 65), (400, 75), (370, 80), (335, 90),
        (300, 99), (290, 110), (280, 120), (270, 129), (260, 138), (250, 152), (240, 160), (230, 169), (220, 182),
        (210, 191), (200, 201), (190, 218), (180, 240), (170, 258), (165, 269), (160, 282), (150, 303), (140, 320),
        (130, 342), (125, 350), (120, 362), (110, 382), (100, 398), (90, 442), (85, 458), (80, 481), (75, 502),
        (70, 530), (65, 562), (60, 598), (55, 622), (50, 654), (45, 682), (40, 710), (35, 745), (32, 776), (29, 795),
        (26, 805), (23, 825), (20, 863), (17, 885), (14, 905), (11, 928), (8, 953), (5, 975), (int.MinValue, Lowest),
    ];

    // csharpier-ignore
    static readonly (int DownToRank, int Cups)[] GrowthInLongestAbsence =
    [
        (1, 125), (2, 113), (3, 100), (4, 93), (5, 87), (6, 82), (7, 77), (8, 73), (9, 69), (10, 65), (11, 63),
        (12, 60), (13, 58), (14, 55), (15, 53), (20, 50), (25, 43), (30, 38), (35, 34), (40, 30), (45, 28), (50, 25),
        (55, 24), (65, 22), (75, 20), (80, 19), (90, 17), (99, 15), (120, 14), (152, 13), (201, 11), (240, 9),
        (303, 8), (362, 6), (481, 4), (710, 3), (863, 2), (int.MaxValue, 1),
    ];

    /// <summary>
    /// 1249 cups miss the row for 1250 and stop at 1200, which gives rank 12.
    /// </summary>
    public static int CalculatePlayerRankFromCups(int cups) => ByCups.First(row => cups >= row.LeastCups).Rank;

    /// <summary>
    /// 1 to 4 cups also end at rank 1000, through the table's last row.
    /// </summary>
    public static int CalculateRankFromCup(int cups) => cups <= 0 ? Lowest : CalculatePlayerRankFromCups(cups);

    /// <summary>
    /// Rank 17 falls in the row down to 20, worth 50 cups, so 4 hours of 8 give 25. Halves round to
    /// the even number: rank 9 gets 34 from 34.5, and rank 900 gets 0 from 0.5.
    /// </summary>
    public static int CalculateBotCupIncrease(int rank, float hours) =>
        (int)
            MathF.Round(
                GrowthInLongestAbsence.First(row => rank <= row.DownToRank).Cups
                    * (MathF.Min(hours, MostHoursAway) / MostHoursAway)
            );
}
