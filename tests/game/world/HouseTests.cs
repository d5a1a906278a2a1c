/*
 * Covers the player's house: creatures in slots, the money they earn, selling, unlocking slots and
 * locking the door. Most tests load a save made by WithCreatures or pick up a creature, then move
 * the player onto a pad, because standing there sets things off, and compare profile, slot and
 * save. Expected sums include the 50 gold of a new game. Where saving matters, the test quits,
 * saves or restarts the game and reads the stored values.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class HouseTests
{
    /// <summary>
    /// Read from the current house at each use, so after a restart it gives the slots of the new
    /// game. A slot kept in a variable still belongs to the old one.
    /// </summary>
    static List<QZSlot> Slots => The.House.slots;
    static Vector3 Gate => The.Hub.gatePlayer.Position;

    [Fact]
    public void A_creature_brought_home_takes_the_first_free_slot_and_earns_until_it_is_collected()
    {
        using var game = TestGame.Start(WithCreatures(1));
        // The save fills slot 0, which makes slot 1 the first free one.
        var (creature, slot) = (game.PickUp(each => each.dollar < 200), Slots[1]);

        game.StandAt(MapPlan.PlayerHouse.Offset(0, -2).Position);
        // Two whole seconds count and the half does not. Income is rounded for each second before
        // it is doubled: 10 dollars would give 21 a second and 42 in all.
        game.RunSeconds(2.5f);

        // Doubled, with five percent for the two vehicles that everybody owns.
        var earned = 2 * (int)MathF.Round(2 * 1.05f * creature.data.Dolar);
        Assert.Equal((creature, false, earned), (slot.curQuibbletChar, The.PlayerAction.stealing, slot.currentMoney));
        Assert.Equal($"Collect\n <color=green>${earned}.0</color>", slot.tMoney.Text);
        Assert.EndsWith($"<color=yellow>{creature.data.Dolar}.0/s</color>\n", creature.infoTxt.Text);

        game.StandAt(CollectPad(slot));
        Assert.Equal((50 + earned, 0, "$0"), (The.Profile.Gold, slot.currentMoney, slot.tMoney.Text));
    }

    [Fact]
    public void With_every_open_slot_taken_the_player_keeps_carrying()
    {
        // Slots 0 to 7 are filled and slot 8 is still locked, so no open slot is left.
        using var game = TestGame.Start(WithCreatures(8));
        var creature = game.PickUp();

        game.StandAt(MapPlan.PlayerHouse.Offset(0, -2).Position);

        Assert.Same(creature, The.PlayerAction.Carried);
    }

    /// <summary>
    /// Halves go to the even neighbour: 1.25 times 2 is 2.5 and gives 2, while 1.25 times 6 is 7.5
    /// and gives 8.
    /// </summary>
    [Theory]
    [InlineData(2f, 5, 10)]
    [InlineData(1.25f, 2, 2)]
    [InlineData(1.25f, 6, 8)]
    public void Income_is_rounded_to_even_and_added_once_a_frame_at_most(float rate, int dollars, int income)
    {
        var save = WithCreatures(1);
        // This takes away the five percent for vehicles, so that income is just the rate times the
        // dollars.
        save[SaveKeys.OwnedVehicles] = "0";
        using var game = TestGame.Start(
            save,
            arrange: () =>
            {
                The.Config.goldRateX2 = rate;
                The.Game.rawQZQuibbletData = new(GameTables.Creatures.ConvertAll(row => row with { Dolar = dollars }));
            }
        );

        // One frame of three seconds pays a single income. The other two stay owed and are paid in
        // the short frames that follow, which makes three.
        game.Loop.Step(3);
        Assert.Equal(income, Slots[0].currentMoney);
        game.RunFrames(5);
        Assert.Equal(3 * income, Slots[0].currentMoney);
    }

    [Fact]
    public void Gold_and_a_slots_money_stop_at_the_most_the_game_holds_when_loaded_and_in_play()
    {
        // The gold starts far above the limit and the slot one below it, so both the loading and
        // the next payment have to be held back.
        var save = WithCreatures(1);
        (save[SaveKeys.Gold], save["slot_money_0"]) = (1e308, Money.Most - 1);
        using var game = TestGame.Start(save);
        Assert.Equal(Money.Most.ToReadableString(), The.UI.infoPanel.txtGold.Text);

        game.RunSeconds(2);
        Assert.Equal((long)Money.Most, Slots[0].currentMoney);
        // Here a full slot is added to a full purse, and the sum must still be the limit.
        game.StandAt(CollectPad(Slots[0]));
        The.Profile.Save();

        Assert.Equal<object?>([Money.Most, (float)Money.Most], [The.Profile.Gold, game.Save[SaveKeys.Gold]]);
    }

    [Fact]
    public void Uncollected_money_grows_past_the_largest_whole_number_and_comes_back_in_all_its_digits()
    {
        using var first = TestGame.Start(WithCreatures(1, money: int.MaxValue - 1));
        first.RunSeconds(2);
        var money = Slots[0].currentMoney;
        // The growth must be a whole number of payments, so a digit lost to rounding would show up
        // as a remainder.
        Assert.Equal(0, (money - (int.MaxValue - 1)) % Slots[0].moneyPerSec);
        Assert.True(money > int.MaxValue);

        using var game = first.Restart();
        // The save holds the amount as a double, which keeps whole numbers of this size exact.
        Assert.Equal((double)money, game.Save["slot_money_0"]);
        Assert.Equal(money, Slots[0].currentMoney);

        game.StandAt(CollectPad(Slots[0]));
        Assert.Equal(50 + money, The.Profile.Gold);
    }

    [Fact]
    public void A_collect_pad_comes_up_again_however_briefly_it_was_touched()
    {
        using var game = TestGame.Start(WithCreatures(1));
        var pad = CollectPad(Slots[0]);

        // The position is set directly to give the pad exactly one short frame of contact. Its
        // movement is then still under way when the player is gone, and must not leave it at the
        // wrong size.
        foreach (var place in (Vector3[])[pad.Transform.Position, Gate])
        {
            The.Player.Transform.Position = place;
            game.Loop.Step(0.03f);
        }
        game.RunSeconds(0.3f);

        Assert.Equal(Vector3.One, pad.Transform.LocalScale);
    }

    [Fact]
    public void A_sale_pays_the_price_once_and_not_the_uncollected_money()
    {
        using var game = TestGame.Start(WithCreatures(1, money: 500));
        var creature = Slots[0].curQuibbletChar!;
        game.StandAt(Slots[0].btnSlot);
        Assert.True(The.Hud.sellQuibbletBtn.IsActive);

        // The second call finds the slot already empty and must not pay again. The 500 uncollected
        // are lost: the gold ends at 50 plus the price, and -1 marks an empty slot.
        The.Hud.OnSellQuibblet();
        The.Hud.OnSellQuibblet();
        game.Loop.Quit();

        Assert.Equal<object?>(
            [50f + creature.data.Sell, -1, 0],
            [game.Save["Gold"], game.Save["slot_quibblet_0"], game.Save["slot_money_0"]]
        );
        Assert.False(The.Hud.sellQuibbletBtn.IsActive || creature.IsRunning);
        // A sold creature goes back to the pool, so the next request for its kind returns the very
        // same object, free to be taken once more.
        Assert.Same(creature, The.Pool.InstantiateQuibbletChar(creature.type, Vector3.Zero));
        Assert.True(creature.IsFree);
    }

    [Fact]
    public void A_slot_does_not_save_or_keep_a_creature_that_was_only_held_over_it()
    {
        using var game = TestGame.Start();
        game.PickUp();
        game.StandAt(Slots[2].btnSlot);
        Assert.True(The.Hud.dropQbToSlot.IsActive);

        // Quitting writes the save while the creature is only held over the slot, so the slot must
        // still be stored as empty.
        game.Loop.Quit();
        Assert.Equal(-1, game.Save["slot_quibblet_2"]);

        The.PlayerAction.OnDropQuibblet();
        // Nothing is carried any more, so this call must not put the creature just dropped into
        // the slot.
        The.Hud.OnDropToSlot();
        game.StandAtGate();
        Assert.Equal((null, false), (Slots[2].curQuibbletChar, Slots[2].isDroped));
    }

    [Fact]
    public void The_player_may_choose_the_slot()
    {
        using var game = TestGame.Start();
        var creature = game.PickUp();
        // Both slots are touched in turn and the later one counts. The check below also makes sure
        // that the creature sits in no other slot.
        game.StandAt(Slots[2].btnSlot);
        game.StandAt(Slots[4].btnSlot);

        The.Hud.OnDropToSlot();

        Assert.Same(Slots[4], Assert.Single(Slots, slot => slot.curQuibbletChar == creature));
        Assert.True(Slots[4].IsOccupied);
    }

    [Fact]
    public void A_slot_is_unlocked_for_good_by_a_full_ring_and_a_whole_video()
    {
        using var game = TestGame.Start();
        var (slot, videos) = (Slots[8], game.Videos);

        // Two half stays do not add up to a full ring. Once the player has stepped off, the arc
        // reads 360 and no video has been shown.
        Stand(0.5f);
        Stand(0.5f);
        Assert.Equal((0, 360), (videos.Shows, slot.progressReward.sprite.Material.GetNumber("_Arc2")));

        videos.Script = AdScript.CloseEarly;
        Stand(2);
        Assert.False(slot.unlock);

        videos.Script = AdScript.Succeed;
        // The first stay completes the ring and the second meets an open slot. The two placements
        // are thus the video closed early and the one watched to its end.
        Stand(0.9f);
        Stand(0.9f);
        Assert.Equal(["unlock_floor_2", "unlock_floor_2"], videos.Placements);
        Assert.Equal(1, Preferences.GetInt("slot_unlock_8"));

        using var next = game.Restart();
        Assert.Equal((true, false), (Slots[8].unlock, Slots[8].progressReward.IsRunning));
        Assert.Equal((false, true), (Slots[9].unlock, Slots[9].progressReward.IsRunning));

        void Stand(float seconds)
        {
            game.StandAt(slot.progressReward);
            game.RunSeconds(seconds);
            game.StandAtGate();
        }
    }

    [Fact]
    public void A_lock_counts_down_gives_way_only_to_a_longer_one_and_leaves_both_pads_ready()
    {
        using var game = TestGame.Start();
        var (free, paid) = (LockPad(isAds: false), LockPad(isAds: true));
        var readyTexts = (free.txtCooldown.Text, paid.txtCooldown.Text);

        Use(free);
        Assert.Equal(("60s", true, false), (free.txtCooldown.Text, free.door.IsActive, The.House.isOpen));
        game.RunSeconds(1);
        Assert.Equal("59s", free.txtCooldown.Text);

        (free.time, paid.time) = (2, 20);
        // The 20 seconds are more than the free pad's new length of 2 but less than the time left,
        // and it is the time left that decides, so the free lock stays.
        Use(paid);
        Assert.True(free.isCountingDown && free.IsRunning);

        game.RunSeconds(1);
        // Now 60 seconds exceed the 58 or so still to run, so the paid lock takes over.
        paid.time = 60;
        Use(paid);
        Assert.True(paid.isCountingDown && paid.door.IsActive && !free.IsRunning && !The.House.isOpen);

        // A single long frame ends the lock. Both pads must get their first texts back, including
        // the one that was pushed aside.
        game.Loop.Step(60);
        Assert.True(The.House.isOpen && !paid.door.IsActive && paid.video!.IsActive);
        Assert.Equal(readyTexts, (free.txtCooldown.Text, paid.txtCooldown.Text));
        Use(free);
        Assert.False(The.House.isOpen);

        // Goes back to the gate each time, so that the next use is a new touch.
        void Use(DoorLock pad)
        {
            game.StandAt(pad);
            game.StandAtGate();
        }
    }

    [Fact]
    public void Locking_the_door_throws_a_bot_out()
    {
        using var game = TestGame.Start(rivals: true);
        var bot = The.Map.spawnBotManager.ListBot[0];
        bot.SceneObject.Require<NavAgent>().Warp(Slots[5].btnSlot.Transform.Position);

        game.StandAt(LockPad(isAds: false));
        game.RunFrames(2);

        Assert.InRange(Vector3.Distance(bot.Transform.Position, The.House.pointOut.Position), 0, 1.5f);
    }

    /// <summary>
    /// Fills slots from 0 upwards without gaps, each with the same kind and amount. Other entries
    /// of the save are left for the test to add.
    /// </summary>
    static PreferenceStore WithCreatures(int count, int money = 0)
    {
        var save = new PreferenceStore();
        for (var i = 0; i < count; i++)
            (save[$"slot_quibblet_{i}"], save[$"slot_money_{i}"]) = ((int)QZQuibbletType.Snailamp, money);
        return save;
    }

    static QzBtnGetMoney CollectPad(QZSlot slot) => slot.SceneObject.RequireInChildren<QzBtnGetMoney>();

    /// <summary>
    /// Single throws unless there is exactly one pad of the wanted sort.
    /// </summary>
    static DoorLock LockPad(bool isAds) => Scenes.FindAll<DoorLock>().Single(pad => pad.isAds == isAds);
}
