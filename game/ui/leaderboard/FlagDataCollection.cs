namespace Pilferox.LeaderBoard;

/// <summary>The flags beside the leaderboard's names.</summary>
public sealed class FlagDataCollection
{
    /// <summary>By the country's name in English.</summary>
    public Dictionary<string, Sprite> FlagDictionary = [];

    /// <summary>For a country that has no flag here.</summary>
    public required Sprite whiteFlag;

    public Sprite GetCountryFlag(string name) =>
        The.Game.FlagDataCollection.FlagDictionary.GetValueOrDefault(name, whiteFlag);

    /// <summary>Forgets all flags.</summary>
    public void GetData() => FlagDictionary = [];
}
