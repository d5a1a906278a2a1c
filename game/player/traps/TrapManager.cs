namespace Pilferox;

/// <summary>Places traps, keeps the profile's record of the player's, and puts trap pickups on the map.</summary>
public sealed class TrapManager : Behaviour
{
    static readonly IReadOnlyList<WeaponType> traps = WeaponKinds.Traps;

    /// <summary>The pickups on the map.</summary>
    public int trapCount;

    /// <summary>The traps of the other houses.</summary>
    readonly List<ITrap> foreignTraps = [];

    public IEnumerable<BearTrap> BearTraps => foreignTraps.OfType<BearTrap>();
    public IEnumerable<SpikeTrap> SpikeTraps => foreignTraps.OfType<SpikeTrap>();
    public IEnumerable<GunTurret> GunTurrets => foreignTraps.OfType<GunTurret>();

    /// <summary>Brings back the traps that the player had placed, and starts the pickups.</summary>
    public void SetInfo()
    {
        InitTrapUsed();
        StartRoutine(SpawnTrapRewardOnMap());
    }

    public WeaponType GetRandomTrapType() => Chance.Rules.Pick(traps);

    /// <summary>Places one of the player's stock.</summary>
    public void PlaceTrap(WeaponType type, Vector3 position, int houseId)
    {
        Place(type, position, houseId);
        UseTrap(type);
        AddTrapToListUsed(type, position);
    }

    public void Place(WeaponType type, Vector3 position, int houseId)
    {
        ITrap? trap = type switch
        {
            WeaponType.BearTrap => Arm(The.Pool.InstantiateBearTrap(position), houseId),
            WeaponType.SpikeTrap => Arm(The.Pool.InstantiateSpikeTrap(position), houseId),
            WeaponType.GunTurret => Arm(The.Pool.InstantiateGunTurret(position), houseId),
            _ => null,
        };
        if (trap is not null && houseId != The.Config.playerHouseId)
            foreignTraps.Add(trap);
    }

    /// <summary>
    /// Strikes a trap that is used up off the record, so that it does not come back with the next start.
    /// </summary>
    public void Forget(ITrap trap, WeaponType type)
    {
        if (foreignTraps.Remove(trap))
            return;

        The.Inventory.PlacedTraps(type)?.Remove(trap.SceneObject.Transform.Position);
        The.Hud.ShowPlacedTraps();
    }

    /// <summary>A trap that has sprung goes back to its pool.</summary>
    public void PutAway(Trap trap, WeaponType type)
    {
        foreignTraps.Remove(trap);
        if (type == WeaponType.BearTrap)
            The.Pool.DestroyBearTrap(trap.SceneObject);
        else
            The.Pool.DestroySpikeTrap(trap.SceneObject);
    }

    /// <summary>Destroys the traps of the other houses.</summary>
    public void ClearTraps()
    {
        foreach (var trap in foreignTraps.Where(trap => trap.SceneObject.IsActive))
            trap.SceneObject.Destroy();
        foreignTraps.Clear();
    }

    public void Spawn(WeaponType type)
    {
        if (trapCount >= The.Config.trapMax || The.Hub._posSpawnManager.GetSpawnPoint() is not { } point)
            return;

        var pickup = The.Pool.InstantiateTrap(type, point.Position);
        pickup.Transform.SetParent(Transform);
        pickup.progressReward.SetActive(true);
        pickup.progressReward.ResetProcess();
        trapCount++;
    }

    static Trap Arm(Trap trap, int houseId)
    {
        trap.houseId = houseId;
        trap.SetTrapVisibility();
        return trap;
    }

    static GunTurret Arm(GunTurret turret, int houseId)
    {
        turret.SetInfo();
        turret.houseId = houseId;
        return turret;
    }

    static void UseTrap(WeaponType type)
    {
        The.Inventory.ChangeTrapStock(type, -1);
        The.Hud.buttonWeapon.SetSwordWeapon();
    }

    static void AddTrapToListUsed(WeaponType type, Vector3 position)
    {
        The.Inventory.PlacedTraps(type)?.Add(position);
        The.Hud.ShowPlacedTraps();
    }

    void InitTrapUsed()
    {
        foreach (var type in traps)
            The.Inventory.PlacedTraps(type)?.ForEach(position => Place(type, position, The.Config.playerHouseId));
    }

    IEnumerable<Wait> SpawnTrapRewardOnMap()
    {
        var interval = Wait.Seconds(The.Config.timeSpawnTrap);
        while (true)
        {
            yield return interval;
            Spawn(GetRandomTrapType());
        }
    }
}
