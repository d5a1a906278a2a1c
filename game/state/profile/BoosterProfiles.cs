namespace Pilferox;

public sealed class BoosterProfiles
{
    public int shield;
    public int magicKey;

    /// <summary>Seconds of double gold that the player was granted. Nothing counts them down.</summary>
    public float timeX2Gold;

    public float timeFreezeAI;

    // The two factors are set by the game scene, and not saved.
    public float goldRateBooster = 1;
    public float speedRateAI = 1;

    public int GetShield() => shield;

    public int GetMagicKey() => magicKey;

    public void ChangeShield(int value) => The.Events.Raise(new ShieldEvent(shield = shield.Plus(value)));

    public void ChangeMagicKey(int value) => The.Events.Raise(new MagicKeyEvent(magicKey = magicKey.Plus(value)));

    public void Load()
    {
        shield = Saved.GetCount(SaveKeys.Shield);
        magicKey = Saved.GetCount(SaveKeys.MagicKey);
        timeX2Gold = Saved.GetAmount(SaveKeys.DoubleGoldTime);
        timeFreezeAI = Saved.GetAmount(SaveKeys.FreezeTime);
    }

    public void Save()
    {
        Preferences.SetInt(SaveKeys.Shield, shield);
        Preferences.SetInt(SaveKeys.MagicKey, magicKey);
        Preferences.SetFloat(SaveKeys.DoubleGoldTime, timeX2Gold);
        Preferences.SetFloat(SaveKeys.FreezeTime, timeFreezeAI);
    }
}
