namespace Pilferox;

// The profile reuses one payload of each of the first four kinds, so a listener keeps no reference to it.

public sealed class GoldEvent(double gold = 0) : GameEvent
{
    public double Gold = gold;
}

public sealed class CupChangeEvent(int cup = 0) : GameEvent
{
    public int Cup = cup;
}

public sealed class AddCupEvent : GameEvent;

public sealed class StrengthEvent : GameEvent
{
    public int strength;
}

public sealed class ShieldEvent(int count) : GameEvent
{
    public int Shield => count;
}

public sealed class MagicKeyEvent(int count) : GameEvent
{
    public int MagicKey => count;
}

public sealed class BearTrapEvent(int stock) : GameEvent
{
    public int BearTrap => stock;
}

public sealed class SpikeTrapEvent(int stock) : GameEvent
{
    public int SpikeTrap => stock;
}

public sealed class GunTurretEvent(int stock) : GameEvent
{
    public int GunTurret => stock;
}
