namespace Pilferox;

/// <summary>How an item is come by. With <see cref="Video"/>, its price is a number of rewarded videos.</summary>
public enum UnlockType : byte
{
    None,
    Free,
    Gold,
    Video,
    Owned,
}

public enum ChestType : byte
{
    None,
    Wooden,
    Silver,
    Golden,
}

public enum RewardType
{
    None,
    Gold,
    LotsOfGold,
    Gem,
}

/// <summary>The faces that the rules put on buttons.</summary>
public enum ButtonSettingType
{
    None,
    Gray,
    Gray_two,
    Green,
    Green_two,
    Yellow,
    Red,
    SettingOn,
    SettingOff,
}

public enum BoosterType : byte
{
    None,
    Shield,
    MagicKey,
}

public enum EffectType
{
    None,
    vfx_Smoke,
}

public enum VibraType
{
    all,
    win,
}

public enum SoundType
{
    buttonClick,
    attack,
    move,
    jump,
    getHit,
    moneyCollect,
    bearTrap,
    spikeTrap,
    gunTurret,
    boosterFreeze,
    boosterX2Gold,
}
