namespace Pilferox;

/// <summary>
/// The saved slots of the player's house. The slots themselves hold the state, and load it when they start.
/// </summary>
public sealed class QZHouseProfile
{
    public const string KEY_SLOT_PREFIX = "slot_quibblet_";
    public const string KEY_MONEY_PREFIX = "slot_money_";
    public const string KEY_UNLOCK_PREFIX = "slot_unlock_";

    const int NoCreature = -1;

    static readonly NumberedKeys CreatureKeys = new(slot => KEY_SLOT_PREFIX + slot),
        MoneyKeys = new(slot => KEY_MONEY_PREFIX + slot),
        UnlockKeys = new(slot => KEY_UNLOCK_PREFIX + slot);

    public void Save()
    {
        if (GameController.Exists && Scenes.Find<QZHouseManager>() is { } house)
            house.SaveAllSlots();
        else
            Log.Warning("There is no house whose slots could be saved.");
    }

    public void SaveSlot(int slotIndex, QuibbletChar? creature, long money, bool unlocked)
    {
        Preferences.SetInt(CreatureKeys[slotIndex], creature is null ? NoCreature : (int)creature.type);
        Saved.SetMoney(MoneyKeys[slotIndex], creature is null ? 0 : money);
        Saved.SetFlag(UnlockKeys[slotIndex], unlocked);
    }

    /// <summary>The kind is missing for an empty slot.</summary>
    /// <param name="unlockedAtFirst">Holds where the save says nothing readable of the lock.</param>
    public (QZQuibbletType? Kind, long Money, bool Unlocked) LoadSlot(int slotIndex, bool unlockedAtFirst = false)
    {
        var kind = Preferences.GetInt(CreatureKeys[slotIndex], NoCreature);
        return (
            kind >= 0 && kind < The.Game.rawQZQuibbletData.rawQZQuibblets.Count ? (QZQuibbletType)kind : null,
            Saved.GetMoney(MoneyKeys[slotIndex]),
            Saved.GetFlag(UnlockKeys[slotIndex], unlockedAtFirst)
        );
    }
}
