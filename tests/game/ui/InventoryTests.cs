/*
 * Plays through the inventory as a player does: open it by key, choose a tab, watch videos on a
 * slot until its item is earned, then click the slot again. For weapons, pets, vehicles and
 * outfits a slot's Price is the number of videos. After each step the tests compare the slot with
 * what it controls, such as the weapon in hand, the pets that follow or the skin worn, because
 * these must change together. The slots come from The.Pool and are looked up once the game has
 * started.
 */
namespace Pilferox.Tests;

public sealed class InventoryTests
{
    static InventoryPanel Panel => The.UI.inventoryPanel;
    static ButtonWeapon WeaponButton => The.Hud.buttonWeapon;

    [Fact]
    public void A_weapon_is_earned_by_its_last_video_and_a_further_click_empties_the_hand()
    {
        using var game = TestGame.Start();
        game.Open(Key.I);
        // A price above 1 leaves a state to look at before the last video, and the active video
        // mark means the weapon is not yet earned.
        var slot = The.Pool.slotWeaponPool.Values.First(each =>
            each.rawWeapon.Price > 1 && each.videoRewardGo.IsActive
        );
        var (kind, price) = (slot.rawWeapon.WeaponType, slot.rawWeapon.Price);

        game.Watch(slot.slotButton, times: price - 1);
        Assert.Equal(($"{price - 1}/{price}", WeaponType.Sword), (slot.txtVideoReward.Text, Panel.weaponTypeChoose));

        game.Watch(slot.slotButton);
        // Each video is reported under the weapon's own placement, once per view.
        Assert.Equal(Enumerable.Repeat($"watch_ads_weapon_{kind}", price), game.Videos.Placements);
        Assert.False(slot.videoRewardGo.IsActive);
        AssertInHand(kind);

        game.Click(slot.slotButton);
        // Clicking the weapon in hand puts it away, and the sword does not take its place.
        AssertInHand(WeaponType.None);
        Assert.False(WeaponButton.btnUseWeapon.IsRunning);
    }

    [Fact]
    public void A_traps_tile_follows_its_stock_and_choosing_it_clears_the_dots()
    {
        using var game = TestGame.Start();
        The.Inventory.ChangeBearTrap(1);
        var slot = The.Pool.slotWeaponPool[WeaponType.BearTrap];
        // Both dots are asked to update by hand, first the slot's and then the HUD's.
        slot.CheckDotRed(WeaponType.BearTrap);
        The.Hud.CheckDotRedInventory();
        Assert.True(slot.dotRed.IsActive && The.Hud.redDotInventory.IsActive);

        game.Open(Key.I);
        game.Click(slot.slotButton);
        AssertInHand(WeaponType.BearTrap);
        Assert.False(slot.dotRed.IsActive || The.Hud.redDotInventory.IsActive);
        Assert.Equal(PlayerAnimType.UseTrap, (PlayerAnimType)The.PlayerAction._IdleId);

        The.Inventory.ChangeBearTrap(2);
        // One trap and two more make 3, written with a plus on the tile and with an x on the
        // weapon button.
        Assert.Equal(("+3", "x3"), (slot.txtQuantity.Text, WeaponButton.txtQuantity.Text));

        game.Click(slot.slotButton);
        Assert.Equal(PlayerAnimType.Normal, (PlayerAnimType)The.PlayerAction._IdleId);

        // Takes the stock to 0, which must hide the tile; the next trap brings it back with a
        // fresh count.
        The.Inventory.ChangeBearTrap(-3);
        Assert.False(slot.IsRunning);
        The.Inventory.ChangeBearTrap(1);
        Assert.Equal("+1", slot.txtQuantity.Text);
        Assert.True(slot.IsRunning);
    }

    [Fact]
    public void An_earned_pet_follows_at_once_unless_three_do_already()
    {
        using var game = TestGame.Start();
        game.Open(Key.I);
        game.Click(Panel.btnPet);
        // Four pets, one more than may follow at once, so the last is earned but has to wait.
        var slots = The.Pool.slotPetPool.Values.Skip(2).Take(4).ToList();

        foreach (var slot in slots)
            game.Watch(slot.slotButton, times: slot.rawPet.Price);
        game.Click(slots[3].slotButton);

        Assert.All(slots, slot => Assert.False(slot.iconLock.IsActive || slot.txtAds.IsRunning));
        Assert.Equal([true, true, true, false], slots.Select(slot => slot.imgFrameChoose.IsRunning));
        // Each pet that starts to follow moves to the front, so the third earned is at 0 and the
        // first at 2. The fourth does not follow and stays behind them at 3.
        Assert.Equal([2, 1, 0, 3], slots.Select(slot => slot.Transform.SiblingIndex));
        Assert.Equal($"watch_ads_pet_{slots[3].rawPet.PetType}", game.Videos.Placements[^1]);

        // Sending the first pet away frees a place, which the fourth takes with the next click.
        // The hub then holds the three in the order in which they joined.
        game.Click(slots[0].slotButton);
        game.Click(slots[3].slotButton);
        Assert.Equal(slots[1..].Select(slot => slot.rawPet.PetType), The.Hub.petControllers.Select(pet => pet.petType));
        Assert.Equal([false, true, true, true], slots.Select(slot => slot.imgFrameChoose.IsRunning));
    }

    [Fact]
    public void An_earned_vehicle_is_ridden_at_once_and_cannot_be_mounted_while_stunned()
    {
        using var game = TestGame.Start();
        game.Open(Key.I);
        game.Click(Panel.btnVehicle);
        var slot = The.Pool.slotVehiclePool.Values.Last(each => !each.isUnlock);

        game.Watch(slot.slotButton, times: slot.rawVehicle.Price);
        Assert.Equal(slot.rawVehicle.VehicleType, The.Hub._vehicleController?._vehicleType);
        Assert.True(slot is { isUnlock: true, imgFrameChoose.IsRunning: true, Transform.SiblingIndex: 0 });

        // A click on the vehicle being ridden dismounts, and its slot gives up the first place.
        game.Click(slot.slotButton);
        Assert.True(slot is { imgFrameChoose.IsRunning: false, Transform.SiblingIndex: 1 });

        // The stun outlasts the click, so the hub must still have no vehicle afterwards.
        The.PlayerAction.SetStun(2).Forget();
        game.Click(slot.slotButton);
        Assert.Null(The.Hub._vehicleController);
    }

    [Fact]
    public void An_outfit_is_worn_and_pays_its_cups_at_the_last_video_and_a_skipped_one_does_not_count()
    {
        using var game = TestGame.Start();
        game.Open(Key.O);
        var slot = The.Pool.slotOutfitPool.Values.First(each => !each.isUnlock && each.rawOutfit.Price > 1);
        var (row, cups) = (slot.rawOutfit, The.Profile.Cup);

        // A video closed early adds nothing, so it still takes the full price in finished ones.
        game.Videos.Script = AdScript.CloseEarly;
        game.Watch(slot.slotButton);
        game.Videos.Script = AdScript.Succeed;
        game.Watch(slot.slotButton, times: row.Price - 1);
        Assert.Equal(($"{row.Price - 1}/{row.Price}", false), (slot.txtAds.Text, slot.isUnlock));

        game.Watch(slot.slotButton);
        // Clicking a worn outfit must neither take it off, as it would a weapon, nor pay its cups
        // a second time.
        game.Click(slot.slotButton);
        Assert.Equal((row.CharacterType, cups + row.Cup), (The.Player._playerSkin.characterType, The.Profile.Cup));
        Assert.Equal([slot], The.Pool.slotOutfitPool.Values.Where(each => each.imgFrameChoose.IsRunning));
        Assert.Equal(0, slot.Transform.SiblingIndex);
        // One more than the price, because the skipped video was shown as well.
        Assert.Equal(Enumerable.Repeat($"watch_ads_skin_{row.CharacterType}", row.Price + 1), game.Videos.Placements);

        game.Click(The.Pool.slotOutfitPool[CharacterType.GirlDefault].slotButton);
        Assert.Equal(CharacterType.GirlDefault, The.Profile.outfitProfile.skinEquip);
        Assert.False(slot.imgFrameChoose.IsRunning);
    }

    /// <summary>
    /// Checks that panel, weapon button, player model and slot frames agree on one weapon. With
    /// None no slot may be framed.
    /// </summary>
    static void AssertInHand(WeaponType kind)
    {
        Assert.Equal((kind, kind), (Panel.weaponTypeChoose, WeaponButton.weaponType));
        // FindIndex gives the place of the first active weapon, or -1 if there is none, so
        // weaponList has to follow the numbers of WeaponType.
        Assert.Equal((int)kind, The.Player._playerSkin.weaponList.FindIndex(weapon => weapon.IsActive));
        Assert.All(
            The.Pool.slotWeaponPool,
            each => Assert.Equal(each.Key == kind, each.Value.imgFrameChoose.IsRunning)
        );
    }
}
