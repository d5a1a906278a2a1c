namespace Pilferox.Content;

/// <summary>What lies over what. A panel's dimmed background takes the order just below its own.</summary>
public static class ScreenOrder
{
    public const int Hud = 2;
    public const int InfoBar = 4;
    public const int Strength = 6;
    public const int Inventory = 10;
    public const int Outfits = 12;
    public const int Upgrade = 22;
    public const int Leaderboard = 24;
    public const int Collection = 26;
    public const int Settings = 30;
    public const int Rating = 34;
    public const int Chest = 40;
    public const int AdBreak = 50;
    public const int FirstChoice = 54;
    public const int Notices = 60;
    public const int NetworkError = 70;
    public const int FlyingRewards = 80;
    public const int Curtain = 90;
    public const int PlaceholderAds = 10_000;
}
