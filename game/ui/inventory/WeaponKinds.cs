namespace Pilferox;

public static class WeaponKinds
{
    extension(WeaponType type)
    {
        /// <summary>It is put down from a stock, not swung.</summary>
        public bool IsTrap => type is WeaponType.BearTrap or WeaponType.GunTurret or WeaponType.SpikeTrap;
    }
}
