/*
 * Plays through earning pets, a weapon, a vehicle, an outfit, a trap and a shield, then checks
 * that a restart keeps them. Run calls its steps in a fixed order because later ones lean on
 * earlier ones: Ride needs the vehicle from EarnInPanels, and CrossYard must meet its first trap
 * before a shield is up. TakeFrom collects from pads in the world, while Earn collects from panel
 * slots by sitting through videos. Belongings turns the outcome into one string, which is compared
 * across the restart.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class Equipment : Scenario
{
    /// <summary>
    /// Bounds the loop in TakeFrom: up to ten tries, with a trip home before each but the first.
    /// </summary>
    const int MostTries = 10;

    /// <summary>
    /// Order counts, because EarnInPanels compares with SequenceEqual: the fox comes from its pad
    /// first, then the two pets from the panel.
    /// </summary>
    static readonly PetType[] Followers = [PetType.Fox, PetType.Bunny, PetType.Ragdoll];

    public override string Summary =>
        "Videos earn a weapon, pets, a vehicle, an outfit, a trap and a shield, and a restart keeps them.";

    static InventoryPanel Inventory => The.UI.inventoryPanel;

    /// <summary>
    /// Fills slot 0 in the save, so that Run has a creature in slots[0] whose income it can
    /// measure.
    /// </summary>
    public override void Prepare(PreferenceStore save) =>
        save["slot_quibblet_0"] = (int)QZQuibbletType.Snailamp_Rainbow;

    public override void Run(Play play)
    {
        play.EnterGame();
        var earner = The.House.slots[0];
        // Read before anything is earned, as the baseline for the rate and income checks below.
        var (plainRate, plainIncome) = (The.Profile.GetRateGold(), earner.moneyPerSec);

        TakeFrom(play, The.Hub._petManager.petOnMaps.Single(pad => pad.petType == PetType.Fox), "pet-pad");
        EarnInPanels(play);
        // The gains so far must add 0.44 to the rate, with 0.001 either way for float error.
        play.CheckBetween(0.439f, 0.441f, The.Profile.GetRateGold() - plainRate);
        // Income must grow in proportion to the rate, rounded to a whole number: a plain rate of 1
        // and income of 50 would become 1.44 and 72.
        play.CheckEqual((int)MathF.Round(plainIncome * The.Profile.GetRateGold() / plainRate), earner.moneyPerSec);
        Ride(play);
        PlaceTrap(play);
        CrossYard(play);

        var left = Belongings();
        play.Restart();
        play.EnterGame();
        play.CheckEqual(left, Belongings());
        play.Shot("next-run");
    }

    static void EarnInPanels(Play play)
    {
        Open(play, Inventory.btnWeapon);
        Earn(play, The.Pool.slotWeaponPool[WeaponType.BaseballBat], videos: 1);
        play.CheckEqual(WeaponType.BaseballBat, The.Hud.buttonWeapon.weaponType);
        play.Shot("weapon");

        // The inventory is still open from the weapon step, so clicking the tab is enough.
        play.Click(Inventory.btnPet);
        Earn(play, The.Pool.slotPetPool[PetType.Bunny], videos: 1);
        Earn(play, The.Pool.slotPetPool[PetType.Ragdoll], videos: 1);
        var fourth = The.Pool.slotPetPool[PetType.Teacup];
        Earn(play, fourth, videos: 2);
        // The slot is unlocked by now, yet this click must leave the three followers unchanged and
        // in the same order.
        play.Click(fourth.slotButton);
        play.Check(
            fourth.isUnlock && The.Hub.petControllers.Select(pet => pet.petType).SequenceEqual(Followers),
            "a fourth pet is owned, but refused"
        );
        play.Shot("pets");

        play.Click(Inventory.btnVehicle);
        Earn(play, The.Pool.slotVehiclePool[VehicleType.CandyCar], videos: 2);
        play.Shot("vehicles");
        Close(play);

        play.Press(Key.O);
        Earn(play, The.Pool.slotOutfitPool[CharacterType.Adventurer], videos: 1);
        play.CheckEqual(CharacterType.Adventurer, The.Profile.outfitProfile.skinEquip);
        play.Shot("outfit");
        Close(play);
    }

    static void Ride(Play play)
    {
        var car = play.WaitFor(() => The.Hub._vehicleController);
        play.WalkClaimingChests(MapPlan.Gate.Offset(0, 22).Position, within: 2);
        play.Shot("riding");
        play.Press(Key.Space);
        play.WaitUntil(() => car.Transform.Position.Y > MapPlan.Ground + 2.5f, seconds: 1);
        play.Shot("jumping");
        // Landing is awaited before the exit button is clicked, so the player doesn't leave the
        // car in mid-air.
        play.WaitUntil(() => car.Grounded, seconds: 2);

        play.Click(The.Hud.btnExitVehicle);
        play.Wait(1.5f);
        play.Check(The.Hub._vehicleController is null && The.Player.Grounded, "the player is on foot");
        play.Check(
            The.Hub.petControllers.TrueForAll(pet =>
                pet.Transform.Position.DistanceTo(The.Player.Transform.Position) < 7
            ),
            "the pets have followed"
        );
        play.Shot("on-foot");
    }

    static void PlaceTrap(Play play)
    {
        var pickup = play.WaitFor(OutsideYard<TrapReward>, seconds: 300);
        // Kept from the pickup because the panel slot, the stock and the placed traps are all
        // looked up by this type.
        var type = pickup.weaponType;
        TakeFrom(play, pickup, "trap-pickup");
        Open(play, Inventory.btnWeapon);
        play.Click(The.Pool.slotWeaponPool[type].slotButton);
        Close(play);

        play.WaitUntil(() => !The.PlayerAction.IsHelpless);
        play.Press(Key.F);
        // The one trap picked up has moved from stock to the ground, so stock reads 0 and placed
        // reads 1.
        play.CheckEqual((0, 1), (The.Inventory.TrapStock(type), The.Inventory.PlacedTraps(type)!.Count));
        play.Wait(0.5f);
        play.Shot("trap-placed");
    }

    static void CrossYard(Play play)
    {
        // Must come before the shield pickup, since this check expects the trap to stun.
        Spring(play, The.Hub._trapManager.BearTraps.First());
        play.Check(The.PlayerAction._IsStunned, "the trap holds a player without a shield");
        play.Shot("stunned");

        // Prefers a shield outside the yard, but settles for one anywhere rather than wait longer.
        TakeFrom(
            play,
            play.WaitFor(
                () => OutsideYard<BoosterReward>() ?? Scenes.FindAll<BoosterReward>().FirstOrDefault(),
                seconds: 120
            ),
            "shield-pickup"
        );
        Spring(play, The.Hub._trapManager.SpikeTraps.First());
        play.Check(!The.PlayerAction._IsStunned && The.Player._shieldFx.IsActive, "the shield keeps the trap off");
        play.Shot("shielded");

        // Ride left the car, so it is called again here; otherwise Belongings would record an
        // empty vehicle entry on leaving.
        Open(play, Inventory.btnVehicle);
        play.WaitUntil(() => !The.PlayerAction.IsHelpless);
        play.Click(The.Pool.slotVehiclePool[VehicleType.CandyCar].slotButton);
        Close(play);
    }

    static T? OutsideYard<T>()
        where T : Behaviour => Scenes.FindAll<T>().Find(pickup => !MapPlan.Yard.Contains(pickup.Transform.Position));

    static void Spring(Play play, Trap trap)
    {
        // The walk aims at the trap's exact spot and ends once its renderer is on, which is taken
        // as the sign that it was sprung.
        play.WalkClaimingChests(trap.Transform.Position, within: 0, until: () => trap.trapRenderer.Enabled);
        play.Wait(0.3f);
    }

    /// <summary>A rival's or a guard's blow can spoil a try, so it goes home to shake them off, and comes again.</summary>
    static void TakeFrom(Play play, RewardPad pad, string picture)
    {
        var place = pad.Transform.Position;
        play.WalkClaimingChests(place, within: 4);
        play.Shot(picture);
        for (var tries = 0; tries < MostTries && pad.IsRunning; tries++)
        {
            // The first try starts from close by, so only a failed one leads home.
            if (tries > 0)
                GoHome(play);
            play.WalkClaimingChests(place, within: 0.7f);
            play.Wait(1);
            play.WaitUntil(() => !Time.IsHeld);
        }
        play.Check(!pad.IsRunning, $"{pad.SceneObject} has paid");
    }

    static void GoHome(Play play)
    {
        play.Press(Key.H);
        play.Wait(8);
    }

    static void Earn(Play play, ItemSlot slot, int videos)
    {
        for (var i = 0; i < videos; i++)
        {
            play.Click(slot.slotButton);
            play.WaitUntil(() => Time.IsHeld);
            // Needs the wait above it: time is not yet held just after the click, so this one
            // alone could pass before the video began.
            play.WaitUntil(() => !Time.IsHeld);
            play.Wait(0.6f);
        }
    }

    static void Open(Play play, Button tab)
    {
        play.Press(Key.I);
        play.Wait(0.4f);
        play.Click(tab);
    }

    static void Close(Play play)
    {
        play.Press(Key.Escape);
        play.Wait(0.5f);
    }

    /// <summary>
    /// Pets, traps and pads are listed in the order found, so a change of order fails the
    /// comparison too. Inactive pads are included, so one that is switched off after paying still
    /// counts.
    /// </summary>
    static string Belongings() =>
        string.Join(
            ", ",
            [
                .. The.Hub.petControllers.Select(pet => $"{pet.petType}"),
                .. The
                    .Hub.SceneObject.GetAllInChildren<CountedPickup>(includeInactive: true)
                    .Where(pad => !pad.IsRunning)
                    .Select(pad => $"{pad.SceneObject} gone"),
                .. Scenes
                    .FindAll<Behaviour>()
                    .Where(IsOwnTrap)
                    .Select(trap => $"{trap.GetType().Name} at {trap.Transform.Position}"),
                $"{The.Hub._vehicleController?._vehicleType}",
                $"{The.Profile.outfitProfile.skinEquip}",
                $"bat {The.Inventory.GetWeaponQuantity(WeaponType.BaseballBat)}",
                $"bubble {The.Player._shieldFx.IsActive}",
                $"rate {The.Profile.GetRateGold()}",
            ]
        );

    /// <summary>
    /// A behaviour that is neither kind of trap yields null, which matches no actual house id.
    /// </summary>
    static bool IsOwnTrap(Behaviour each) =>
        ((each as Trap)?.houseId ?? (each as GunTurret)?.houseId) == The.Config.playerHouseId;
}
