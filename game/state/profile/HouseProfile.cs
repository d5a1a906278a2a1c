namespace Pilferox;

/// <summary>Whether the second floor of the player's older house is open.</summary>
public sealed class HouseProfile
{
    public bool isUnlocked;

    static string Key => SaveKeys.SecondFloor(The.Config.playerHouseId);

    public bool IsHouseFloor2Unlocked() => isUnlocked;

    public void SaveHouseFloor2UnlockState(bool unlocked) => isUnlocked = unlocked;

    public void Load() => isUnlocked = Saved.GetFlag(Key);

    public void Save() => Saved.SetFlag(Key, isUnlocked);
}
