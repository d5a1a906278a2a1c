/*
 * Builds one scene object per manager, named after the manager's type, with the things it looks
 * after as children. Most members come from pairing a list of kinds with a list of spots from
 * MapPlan by position, so the order of either list decides what stands where, and whatever exceeds
 * the shorter list is left out. For the pets, Union puts those of the square first and adds the
 * rest without repeats. Work that needs a running scene, such as placing traps, is put off with
 * AtStart.
 */
namespace Pilferox.Content;

/// <summary>The managers that stand under the hub, with their pads, their chests and the scene's bindings.</summary>
public static class HubManagers
{
    /// <summary>The house that guards the yard, and owns the traps there.</summary>
    public const int YardHouseId = 9;

    /// <summary>The pets that stand on the square. The others wait in the garden.</summary>
    static readonly PetType[] SquarePets =
    [
        PetType.Fox,
        PetType.PoliceDog,
        PetType.FlamingCorgy,
        PetType.UnicornPirazel,
    ];

    /// <summary>
    /// The order matters: the first outfit goes to the first pad in MapPlan.
    /// </summary>
    static readonly CharacterType[] ShownOutfits =
    [
        CharacterType.Adventurer,
        CharacterType.Kitty,
        CharacterType.ThunderPumkin,
        CharacterType.BlackAngel,
    ];

    static readonly WeaponType[] YardTraps =
    [
        WeaponType.BearTrap,
        WeaponType.SpikeTrap,
        WeaponType.BearTrap,
        WeaponType.GunTurret,
    ];

    /// <summary>As the hub's children they start after it, and so find the scene set up.</summary>
    public static IEnumerable<SceneObject> Build() =>
        [
            TrapsManager(),
            BoostersManager(),
            Group(new PetManager(), SquarePets.Union(Pets.All).Zip(MapPlan.PetPads, Stands.Pet)),
            Group(new SkinManager(), ShownOutfits.Zip(MapPlan.OutfitPads, Stands.Outfit)),
            Group(new VehicleManager(), VehiclesToEarn().Zip(MapPlan.VehiclePads, Stands.Vehicle)),
            Group(new PosSpawnManager(), []).Holding(MapPlan.PickupPoints.Select(Place)),
            ChestsManager(),
        ];

    /// <summary>
    /// Only vehicles unlocked by video get a pad, in the order of the table, so moving rows in
    /// vehicles.csv moves vehicles between pads.
    /// </summary>
    static IEnumerable<VehicleType> VehiclesToEarn() =>
        GameTables.Vehicles.Where(row => row.UnlockType == UnlockType.Video).Select(row => row.VehicleType);

    static SceneObject TrapsManager()
    {
        var traps = new TrapManager();
        return Group(traps, [])
            .AtStart(traps.SetInfo)
            .AtStart(() =>
            {
                // Each trap is lowered by TrapSink from its spot and given to the yard's house as
                // its owner.
                foreach (var (type, spot) in YardTraps.Zip(MapPlan.YardTraps))
                    traps.Place(type, spot.Position - Vector3.Up * ButtonWeapon.TrapSink, YardHouseId);
            });
    }

    static SceneObject BoostersManager()
    {
        var boosters = new BoosterManager();
        return Group(boosters, [])
            .With(new ShieldBinding(boosters))
            .AtStart(() => boosters.StartRoutine(boosters.SpawnBoosterRewardOnMap()));
    }

    static SceneObject ChestsManager()
    {
        // The chests, like the places below, are collected at once because they are used twice, by
        // the manager and as children. A lazy query would build a second set, and the manager
        // would hold objects that are not in the scene.
        TreasureChestReward[] chests = [.. Chests.All.Select(Chests.Reward)];
        var places = MapPlan.ChestPlaces.Select(Place).ToList();
        var manager = new MiniEventManager
        {
            treasureChests = chests,
            posTreasureChests = [.. places.Select(place => place.Transform)],
        };
        return Group(manager, chests).Holding(places);
    }

    static SceneObject Group(Behaviour manager, IEnumerable<Behaviour> members) =>
        new SceneObject(manager.GetType().Name).With(manager).Holding(members.Select(member => member.SceneObject));

    static SceneObject Place(Spot spot) => new SceneObject("Place").On(spot);

    /// <summary>Shows the player's bubble for as long as a shield is held.</summary>
    internal sealed class ShieldBinding(BoosterManager boosters) : Behaviour
    {
        protected override void OnEnable() => The.Events.AddListener<ShieldEvent>(OnShield);

        protected override void OnDisable() => The.Events.RemoveListener<ShieldEvent>(OnShield);

        protected override void OnStart()
        {
            The.Player.BodySetUp += boosters.CheckBoosterShieldActive;
            // Covers a shield that is already held at the start, for which no event may come. The
            // handlers likewise ignore the event's contents and have the manager check again.
            boosters.CheckBoosterShieldActive();
        }

        void OnShield(ShieldEvent e) => boosters.CheckBoosterShieldActive();
    }
}
