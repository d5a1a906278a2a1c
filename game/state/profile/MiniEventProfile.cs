namespace Pilferox;

public sealed class MiniEventProfile
{
    /// <summary>1 once the player has opened a treasure chest.</summary>
    public int firstCollected;

    public void Load() => firstCollected = Saved.GetCount(SaveKeys.FirstChest);

    public void Save() => Preferences.SetInt(SaveKeys.FirstChest, firstCollected);
}
