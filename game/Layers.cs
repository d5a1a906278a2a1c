namespace Pilferox;

public static class Layers
{
    /// <summary>Ground and walls: they block feet, paths and the camera.</summary>
    public const int Ground = 0;

    /// <summary>Low or thin solids, such as fences, trunks and gates: they block feet but not the camera.</summary>
    public const int Props = 1;

    /// <summary>Trigger volumes that wait for somebody to come: pads, zones, creatures and traps.</summary>
    public const int Zones = 2;

    /// <summary>Weapons' hit boxes and bullets.</summary>
    public const int Hits = 3;

    /// <summary>Tree tops, roofs and the like: they block the camera but not feet.</summary>
    public const int Cover = 4;

    /// <summary>Models that only a panel's own camera sees.</summary>
    public const int Stage = 5;

    public const int Player = 6;
    public const int Bots = 7;
    public const int Bosses = 8;

    /// <summary>The door of the player's older house, which lets the player through.</summary>
    public const int OwnDoor = 9;

    public const int Vehicles = 10;
}
