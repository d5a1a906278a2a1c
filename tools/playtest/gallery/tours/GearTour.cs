/*
 * Visits the pads, rides the vehicles with pets in tow, and then lays out finds and traps by the
 * gate. Visit and Put move the player by placing it on a spot, so no step depends on walking
 * there. Each step clears away what would spoil the next: vehicles and pets are taken off, and
 * finds are hidden before the traps are set.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class GearTour : Tour
{
    public override string Summary =>
        "The pads, every vehicle on the move with pets behind it, traps, pickups and chests.";

    public override void Run(Play play)
    {
        play.EnterGame();
        Visit(play, "pet-pads", MapPlan.PetPads[1].Offset(-2.5f, -5));
        Visit(play, "outfit-pads", MapPlan.OutfitPads[1].Offset(2.5f, -5));
        Visit(play, "vehicle-pads", MapPlan.VehiclePads[1].Offset(-3, 6));
        Visit(play, "pet-garden", MapPlan.PetGarden);

        // The pets are gone through twice and cut into groups of at most MostPets. Zip stops at
        // the shorter side, so each vehicle needs a group of its own to be shown.
        foreach (var (vehicle, pets) in Vehicles.All.Zip(Pets.All.Concat(Pets.All).Chunk(InventoryProfiles.MostPets)))
        {
            Put(MapPlan.Gate);
            The.Hub.EquipVehicle(vehicle);
            Array.ForEach(pets, The.Hub.EquipPet);
            // W stays down while the picture is taken, so that vehicle and pets are seen moving.
            play.KeysDown(Key.W);
            play.ShotAfter(1.2f, $"{vehicle}");
            play.KeysUp(Key.W);
            The.Hub.ExitVehicle();
            Array.ForEach(pets, The.Hub.UnequipPet);
        }

        ShowFinds(play);
        ShowTraps(play);
    }

    static void ShowFinds(Play play)
    {
        List<Behaviour> finds =
        [
            .. Traps.All.Select(type => The.Pool.InstantiateTrap(type, default)),
            .. Boosters.All.Select(type => The.Pool.InstantiateBooster(type, default)),
        ];
        foreach (var (chest, type) in The.Hub._miniEventManager.treasureChests.Zip(Chests.All))
        {
            // Single throws unless exactly one row has this type. The row is set before the chest
            // is switched on.
            chest.chest = GameTables.Treasures.Single(row => row.ChestType == type);
            chest.SetActive(true);
            finds.Add(chest);
        }
        // The first five stand at -9, -4.5, 0, 4.5 and 9 in the back row. The rest stand nearer,
        // from -3.5 in steps of 7: number 5 at -3.5, number 6 at 3.5, number 7 at 10.5.
        foreach (var (i, find) in finds.Index())
            find.SceneObject.On(
                i < 5 ? MapPlan.Gate.Offset(4.5f * (i - 2), 8) : MapPlan.Gate.Offset(7 * (i - 6) + 3.5f, 3)
            );

        Visit(play, "finds", MapPlan.Gate);
        finds.ForEach(find => find.SetActive(false));
    }

    static void ShowTraps(Play play)
    {
        // Each trap is placed twice, once for the player's house and once for the yard. The player
        // still stands at the gate from the last visit, so the yard's traps land around its feet,
        // except for the turret, which stands off at (7, 5).
        foreach (var (i, type) in Traps.All.Index())
        {
            Place(type, MapPlan.Gate.Offset(-3 - 2.5f * i, 2), The.Config.playerHouseId);
            Place(
                type,
                type == WeaponType.GunTurret ? MapPlan.Gate.Offset(7, 5) : MapPlan.Gate.Offset(i - 0.5f, 0),
                HubManagers.YardHouseId
            );
        }
        play.ShotAfter(0.3f, "sprung");
        play.ShotAfter(0.28f, "shot");

        // Traps are sunk by TrapSink, as their position is not at ground level.
        static void Place(WeaponType type, Spot spot, int house) =>
            The.Hub._trapManager.Place(type, spot.Position - Vector3.Up * ButtonWeapon.TrapSink, house);
    }

    static void Visit(Play play, string name, Spot spot)
    {
        Put(spot);
        play.ShotAfter(1.5f, name);
    }

    static void Put(Spot spot) => The.Player.SceneObject.On(spot);
}
