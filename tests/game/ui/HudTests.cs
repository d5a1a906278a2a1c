/*
 * Tests the in-game HUD by what a player sees and presses: key hints, counters, offers, traps, the
 * freeze and the covers over portal trips. Each test starts a game, brings about a situation
 * through the profile, the hub or the player's position, and runs frames before it reads the HUD,
 * since offers and keys are brought up to date as frames pass. Presses then go through the
 * simulated keyboard, so a test covers the way from key to button to action.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class HudTests
{
    static InGamePanel Hud => The.Hud;

    [Fact]
    public void Every_button_on_the_screen_shows_a_key_of_its_own_also_with_every_offer_and_the_vehicle_on_show()
    {
        using var game = TestGame.Start();
        The.Hub.EquipVehicle(VehicleType.Tiger);
        Hud.SetupSellButton(100);
        // Switched on by hand, because the situations that bring up these offers are not played
        // out here, and the keys must suffice for all of them together.
        foreach (var offer in (SceneObject[])[Hud.stealQuibbletBtn, Hud.stealQbBot, Hud.dropQbToSlot])
            offer.SetActive(true);
        game.RunFrames(2);

        var buttons = Button.AllReachable();
        Assert.Contains(Hud.btnExitVehicle, buttons);
        // The hint is the name of the key, except that Escape is shortened to Esc.
        Assert.All(
            buttons,
            button => Assert.Equal(button.Key == Key.Escape ? "Esc" : $"{button.Key}", button.KeyShown)
        );
        // Two buttons sharing a key would make the distinct count the smaller one.
        Assert.Equal(buttons.Count, buttons.DistinctBy(button => button.Key).Count());
    }

    /// <summary>
    /// The places lie at different edges of a 1280 by 720 screen. The last begins partly outside
    /// it: 1200 + 150 = 1350, so the way out must also bring it 70 pixels back in.
    /// </summary>
    [Theory]
    [InlineData(0, 640)]
    [InlineData(60, 620)]
    [InlineData(20, 60)]
    [InlineData(1200, 650)]
    public void A_shout_that_must_be_read_moves_clear_of_every_tile_of_the_hud_in_its_corner(float x, float y)
    {
        using var game = TestGame.Start();
        Device.ScreenSize = new Vector2(1280, 720);
        game.RunFrames(2);
        var shout = new Rect(new Vector2(x, y), new Vector2(x + 150, y + 40));

        var way = LabelCover.WayOut(shout, Device.ScreenSize);

        // WayOut gives an offset, not a place. Adding it to both corners keeps the size.
        var moved = new Rect(shout.Min + way, shout.Max + way);
        // A share of 1 means that no part is covered.
        Assert.Equal(1, LabelCover.ShareClear(moved));
        Assert.True(moved.Min.X >= 0 && moved.Min.Y >= 0 && moved.Max.X <= 1280 && moved.Max.Y <= 720, $"{moved}");
    }

    [Fact]
    public void With_take_and_sell_on_offer_E_takes_and_the_sale_moves_to_a_key_of_its_own()
    {
        using var game = TestGame.Start();
        var (sell, take) = (Hud.sellQuibbletBtn.Require<Button>(), Hud.stealQuibbletBtn.Require<Button>());
        List<string> presses = [];
        sell.Clicked += () => presses.Add("sell");
        take.Clicked += () => presses.Add("take");
        Hud.SetupSellButton(100);
        game.RunFrames(2);
        // The sale is the only offer yet, so E sells. This is the first of the two sales expected
        // below.
        game.Press(Key.E);

        game.StandOver(The.Map.spawnQuibbletManager.listQuibbletChars[0]);
        game.RunUntil(() => Hud.stealQuibbletBtn.IsActive);
        // The offer has only just appeared; further frames let the keys be dealt out again before
        // they are read.
        game.RunFrames();
        Assert.Equal(("R", "E"), (sell.KeyShown, take.KeyShown));
        game.Press(Key.R);
        game.Press(Key.E);

        Assert.Equal(["sell", "sell", "take"], presses);
        Assert.True(The.PlayerAction.stealing);
    }

    [Fact]
    public void Counters_and_badges_follow_the_profile()
    {
        using var game = TestGame.Start();
        Assert.False(Hud.shieldInfo.IsActive || Hud.magicKeyInfo.IsActive || Hud.bearTrapUsed.IsActive);
        Assert.Equal("0 / 176", Hud.txtQuantityQuibblet.Text);
        var rank = Hud.txtRankCup.Text;

        // ChangeGold takes a difference, so the gold already held is subtracted to arrive at
        // 12,400.
        The.Profile.ChangeGold(12_400 - (int)The.Profile.Gold);
        The.Profile.SetCup(5_000);
        The.Profile.boosterProfile.ChangeShield(3);
        The.Profile.SetQzQuibbletUnlock(default);
        // Raised by hand, as no theft takes place here to announce the new unlock.
        The.Events.Raise(new OnStealQuibblet());
        Hud.SetupSellButton(1_500);
        // 3725.9 seconds are 62 minutes and 5.9 seconds, shown as 62:05: the fraction is dropped
        // and the minutes run past 59 without turning into hours.
        Hud.CheckStatusButtonFreezeAI(3725.9f);
        game.RunFrames(2);

        Label[] labels =
        [
            The.UI.infoPanel.txtGold,
            Hud.txtRankCup,
            Hud.txtShieldQuantity,
            Hud.txtQuantityQuibblet,
            Hud.txtSellQuibblet,
            Hud.txtTimeFreezeAI,
        ];
        Assert.Equal(
            ["12.4K", $"#{The.Profile.Rank}", "x3", "1 / 176", "$ 1.5K", "62:05"],
            labels.Select(label => label.Text)
        );
        Assert.All(labels, label => Assert.True(label.IsShown));
        Assert.NotEqual(rank, Hud.txtRankCup.Text);
    }

    [Fact]
    public void The_freeze_button_starts_the_freeze_and_rests_until_it_is_over()
    {
        using var game = TestGame.Start();
        // Shortened to three seconds, so that the test can wait for the end of the freeze.
        The.Config.timeFreezeAI = 3;

        game.Watch(Hud.btnFreezeAI);
        game.RunSeconds(1.5f);
        Assert.Equal(["ads_freeze_ai"], game.Videos.Placements);
        Assert.Equal(
            ("00:02", The.Config.speedFreeze),
            (Hud.txtTimeFreezeAI.Text, The.Profile.boosterProfile.speedRateAI)
        );
        Assert.False(Hud.btnFreezeAI.IsReachable || Hud.iconAdsButtonFreezeAI.IsActive);

        // With the 1.5 seconds above this makes 3.5, past the end of the freeze, so the button,
        // its video icon and the hidden countdown must all be back as at rest.
        game.RunSeconds(2);
        Assert.True(Hud.btnFreezeAI.IsReachable && Hud.iconAdsButtonFreezeAI.IsActive && !Hud.txtTimeFreezeAI.IsShown);
    }

    [Fact]
    public void Taking_is_refused_while_stunned_and_then_puts_the_put_down_button_in_the_home_buttons_place()
    {
        using var game = TestGame.Start();
        game.StandOver(The.Map.spawnQuibbletManager.listQuibbletChars[0]);
        game.RunUntil(() => Hud.stealQuibbletBtn.IsActive);

        // Not awaited: the stun runs on while the test presses the key.
        The.PlayerAction.SetStun(0.3f).Forget();
        game.Press(Key.E);
        // The press is refused but the offer stays, so the same key can work once the stun is
        // over.
        Assert.Equal((false, true), (The.PlayerAction.stealing, Hud.stealQuibbletBtn.IsActive));

        game.RunUntil(() => !The.PlayerAction.IsHelpless);
        game.Press(Key.E);
        Assert.Equal(
            (true, true, false),
            (The.PlayerAction.stealing, Hud.dropQb.IsActive, Hud.btnBackHouse.IsReachable)
        );

        // Putting the creature down must undo the exchange and make the home button reachable
        // again.
        game.Press(Key.Q);
        Assert.Equal(
            (false, false, true),
            (The.PlayerAction.stealing, Hud.dropQb.IsActive, Hud.btnBackHouse.IsReachable)
        );
    }

    [Fact]
    public void A_creature_cannot_be_snatched_between_the_home_button_and_the_jump_to_the_gate()
    {
        using var game = TestGame.Start();
        game.StandOver(The.Map.spawnQuibbletManager.listQuibbletChars[0]);

        // The key is only pushed down and a frame run, so that E falls between the request to go
        // home and the jump, while the player still stands over the creature.
        game.Loop.Input.KeyDown(Key.H);
        game.RunFrames();
        game.Press(Key.E);
        game.RunFrames(3);

        Assert.InRange(The.Player.Transform.Position.DistanceTo(The.Hub.gatePlayer.Position), 0, 0.5f);
        Assert.False(The.PlayerAction.stealing || Hud.stealQuibbletBtn.IsActive);
    }

    [Fact]
    public void A_trap_is_placed_only_near_walkable_ground_and_then_the_sword_is_back()
    {
        using var game = TestGame.Start();
        The.Inventory.ChangeBearTrap(2);
        The.Pool.slotWeaponPool[WeaponType.BearTrap].ClickButtonSlot();
        var anchor = The.Player.posTrap;

        // Puts the spot for the trap far from walkable ground. The refused press must cost no trap
        // and leave the trap in hand.
        anchor.LocalPosition += Vector3.Forward * 1000;
        game.Press(Key.F);
        Assert.Equal((WeaponType.BearTrap, 2), (Hud.buttonWeapon.weaponType, The.Inventory.bearTrap));

        // Takes back exactly the same offset, so the spot is again the one beside the player.
        anchor.LocalPosition -= Vector3.Forward * 1000;
        game.Press(Key.F);
        game.RunSeconds(0.5f);
        Assert.Equal((WeaponType.Sword, 1), (Hud.buttonWeapon.weaponType, The.Inventory.bearTrap));
        Assert.Equal(("x1", true), (Hud.txtBearTrapUsedQuantity.Text, Hud.txtBearTrapUsedQuantity.IsShown));
    }

    [Fact]
    public void Each_portal_trip_is_covered_throughout_and_only_the_one_away_from_the_bots_clears_their_traps()
    {
        using var game = TestGame.Start();
        var ui = The.UI;

        // The order matters: the first trip leads to the bots and the second away from them, so
        // the second clears traps that the first has left standing.
        foreach (
            var (travel, keepsTraps) in new (Action, bool)[] { (ui.LoadAIServer, true), (ui.LoadPrivateServer, false) }
        )
        {
            travel();
            // 1.9 and then 0.2 seconds lie on either side of the two-second mark. Traps must still
            // stand before it on both trips, so they do not vanish too early.
            game.RunSeconds(1.9f);
            Assert.NotEmpty(Scenes.FindAll<BearTrap>());
            game.RunSeconds(0.2f);
            Assert.Equal(keepsTraps, Scenes.FindAll<BearTrap>().Count > 0);

            game.RunUntil(() => !ui.animatorIn.IsActive, seconds: 1.5f);
            // As the first cover goes, the second must already be opaque, or the change of place
            // would be seen. No button may be reachable behind it.
            Assert.Equal(1, ui.animatorOut.Require<CanvasGroup>().Alpha);
            Assert.Empty(Button.AllReachable());
            game.RunUntil(() => !ui.animatorOut.IsActive, seconds: 1);
            Assert.True(Hud.btnInventory.IsReachable);
        }
    }
}
