namespace Pilferox;

/// <summary>Who a contact is with.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>One of the rivals who live round the square.</summary>
    public const string Bot = "QZBotAi";

    /// <summary>A behaviour-tree bot.</summary>
    public const string Enemy = "Enemy";

    public const string Boss = "Boss";
}
