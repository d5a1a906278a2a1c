namespace Pilferox;

public static class WeaponKinds
{
    public static readonly IReadOnlyList<WeaponType> Traps =
    [
        WeaponType.BearTrap,
        WeaponType.SpikeTrap,
        WeaponType.GunTurret,
    ];

    extension(WeaponType type)
    {
        /// <summary>It is put down from a stock, not swung.</summary>
        public bool IsTrap => type is WeaponType.BearTrap or WeaponType.GunTurret or WeaponType.SpikeTrap;
    }
}
