namespace Pilferox;

public sealed class MiniEventProfile
{
    /// <summary>1 once the player has opened a treasure chest.</summary>
    public int firstCollected;

    public void Load() => firstCollected = Preferences.GetInt(SaveKeys.FirstChest, 0);

    public void Save() => Preferences.SetInt(SaveKeys.FirstChest, firstCollected);
}
