/*
 * Plays through the player's moves and takes pictures at set moments of each. The order matters,
 * since each step starts from what the last one left: Carrying ends with the creature still in
 * hand for the first picture of Riding, and Riding ends on a vehicle that Indoors leaves first.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class PlayerMoves : Tour
{
    public override string Summary =>
        "The player running, jumping, swinging, carrying, hit, riding and in the close view.";

    /// <summary>
    /// The one bear trap is what OnFoot takes into the hand.
    /// </summary>
    public override void Prepare(PreferenceStore save)
    {
        save[SaveKeys.HasChosenOutfit] = 1;
        save[SaveKeys.BearTraps] = 1;
    }

    public override void Run(Play play)
    {
        play.Find<pThirdPersonController>(seconds: 30);
        play.Wait(2);
        OnFoot(play);
        Carrying(play);
        Riding(play);
        Indoors(play);
    }

    static void OnFoot(Play play)
    {
        play.Shot("standing");
        CloseUp(play, "close");
        // W is held from the run through the jump, so that the jump is made at a run.
        play.KeysDown(Key.W);
        play.ShotAfter(0.62f, "running");
        play.Press(Key.Space);
        play.ShotAfter(0.4f, "jumping");
        play.KeysUp(Key.W);
        play.Wait(1.2f);
        play.Press(Key.F);
        // The second pause counts from the first picture, so the swing is seen about 0.21 seconds
        // after the key.
        play.ShotAfter(0.09f, "winding-up");
        play.ShotAfter(0.12f, "swinging");
        play.Wait(0.5f);

        The.Hub.EquipSkin(CharacterType.Butterfly);
        The.Pool.slotWeaponPool[WeaponType.BearTrap].ClickButtonSlot();
        play.ShotAfter(0.3f, "changing");
        CloseUp(play, "close-with-trap");
        // The sword goes back into the hand before the player is caught in a trap, so the stunned
        // picture is not of one holding a trap.
        The.Hud.buttonWeapon.SetSwordWeapon();
        The.Hub.PlayerTriggerBearTrap();
        play.ShotAfter(1, "stunned");
        play.Wait(2.2f);
        // The blow comes from one step away along the z axis, which gives the throw its direction.
        The.Hub.TakeDamageFromEnemy(Play.Walker.Position - Vector3.Forward);
        play.ShotAfter(0.4f, "thrown");
        play.Wait(1);
    }

    static void Carrying(Play play)
    {
        The.Hub.EquipSkin(CharacterType.Default);
        // Takes the first free creature of strength 4 or less; First throws if there is none. The
        // player is put beside it before picking it up.
        var creature = The.Map.spawnQuibbletManager.listQuibbletChars.First(each => each.IsFree && each.strength <= 4);
        Play.Walker.Position = creature.Transform.Position - Vector3.Forward * 2;
        play.Wait(1);
        The.PlayerAction.SetPickQuibblet(creature);
        The.Hud.OnStealQuibblet();
        play.ShotAfter(0.5f, "carrying");
        Play.Walker.Position = MapPlan.Gate.Position;
        play.Wait(0.5f);
        CloseUp(play, "close-carrying");
    }

    static void Riding(Play play)
    {
        The.Hub.EquipVehicle(VehicleType.Tiger);
        play.ShotAfter(1, "riding-and-carrying");
        // The creature is dropped here, so the other vehicles are shown without it.
        The.Hud.OnDrop();
        play.Hold(0.6f, Key.W);
        foreach (var vehicle in (VehicleType[])[VehicleType.CandyCar, VehicleType.BlackDragon])
        {
            The.Hub.EquipVehicle(vehicle);
            CloseUp(play, $"close-on-{vehicle}".ToLowerInvariant());
        }
    }

    static void Indoors(Play play)
    {
        The.Hub.ExitVehicle();
        The.Hub.EquipSkin(CharacterType.DivineSentinel);
        Play.Walker.Position = MapPlan.PlayerHouse.Offset(0, -6).Position;
        // Five seconds of walking backwards bring the player up against the wall, where the camera
        // has least room.
        play.Hold(5, Key.S);
        play.Shot("at-the-back-wall");
        CloseUp(play, "close-at-the-wall");
        // The window keeps this size to the end of the tour.
        play.Resize(800, 600);
        play.Hold(1, Key.W);
        CloseUp(play, "close-800x600");
    }

    /// <summary>
    /// O opens the outfits panel, which brings the close view. The waits let the camera arrive
    /// before the picture and return after it.
    /// </summary>
    static void CloseUp(Play play, string name)
    {
        play.Press(Key.O);
        play.ShotAfter(1.2f, name);
        play.Press(Key.Escape);
        play.Wait(0.8f);
    }
}
