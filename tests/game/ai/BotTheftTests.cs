/*
 * Follows creatures through theft and capture by bots, from the slot or meadow to the bot's home,
 * and through whatever can go wrong on the way. A slot being robbed keeps its reference to the
 * creature until the delivery or the drop, so an interruption can put it back. A creature caught
 * in the meadow has no such slot and falls free. Tests reach the carrying stage with LetRob or
 * LetCatch, then break in with Interrupt, a full home or the end of a batch, and check slot,
 * creature and bot together, since the three must agree. Batches are ended early by setting
 * timeSpawn to 0 or calling ClearQZQuibblet.
 */
namespace Pilferox.Tests;

public sealed class BotTheftTests
{
    /// <summary>
    /// Interrupt matches these strings, so a new entry needs a branch there; unmatched text is
    /// treated as an eviction.
    /// </summary>
    public static TheoryData<string> Interruptions => ["weapon", "boss", "eviction"];

    [Fact]
    public void Of_two_thieves_one_gets_the_creature_which_cannot_be_sold_and_leaves_its_slot_only_at_the_bots_home()
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var (thief, late, slot) = (game.CallBot(0), game.CallBot(1), The.House.slots[0]);
        // The late bot sets out first, so it is already on the errand when the other one takes the
        // creature.
        late.SendToRob(The.House);
        var creature = game.LetRob(thief, The.House);
        var gold = The.Profile.Gold;

        // The slot still refers to the creature while the thief carries it, so a sale must be
        // refused on other grounds: gold stays the same and the slot earns nothing.
        slot.OnSell();
        game.RunUntil(() => late.currentState is not BotStealState);
        Assert.Equal((gold, creature, 0), (The.Profile.Gold, slot.curQuibbletChar, slot.currentMoney));
        Assert.Null(late.curQuibblet);

        // Its next choice may well be a swing at the thief.
        late.SetActive(false);
        game.RunUntil(() => thief.curQuibblet is null, seconds: 30);
        var newSlot = thief.myBotHome!.slotBots[0];
        // Only the delivery frees the old slot. From then on the creature points to the bot's slot
        // and no longer to the player's.
        Assert.True(slot is { curQuibbletChar: null, isDroped: false, isBeingStolen: false });
        Assert.Equal(
            (newSlot, null, newSlot.pointQuibblet),
            (creature.originalSlotBot, creature.originalSlot, creature.Transform.Parent)
        );
    }

    [Fact]
    public void The_sale_offered_at_the_pad_goes_with_a_stolen_creature_and_comes_back_with_it()
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var (thief, slot, hud) = (game.CallBot(), The.House.slots[0], The.Hud);
        game.StandAt(slot.btnSlot);
        Assert.True(hud.sellQuibbletBtn.IsActive);

        var creature = game.LetRob(thief, The.House);
        game.RunFrames();
        Assert.False(hud.sellQuibbletBtn.IsActive);
        var gold = The.Profile.Gold;
        // The key is pressed although the button is hidden, to show that the sale itself is off
        // and not merely its button.
        game.Press(Key.E);
        Assert.Equal((gold, creature), (The.Profile.Gold, thief.curQuibblet));

        // The blow makes the thief give the creature back, and the offer must return without the
        // player leaving the pad.
        thief.HitWith(WeaponType.VineSlap);
        game.RunFrames();
        Assert.True(hud.sellQuibbletBtn.IsActive);
        game.Press(Key.E);
        Assert.Equal((gold + creature.data.Sell, null), (The.Profile.Gold, slot.curQuibbletChar));
    }

    /// <summary>
    /// LeaveACreature picks its path by how these sentences begin and end, so rewording one can
    /// send its case down another branch.
    /// </summary>
    [Theory]
    [InlineData("a thief whose home is full, robbing the player")]
    [InlineData("a thief whose home is full, robbing a bot")]
    [InlineData("a catcher whose home is full")]
    [InlineData("a thief hit while its creature has no slot to go back to")]
    [InlineData("a catcher thrown out of a house after leaving the meadow")]
    public void A_creature_that_a_bot_cannot_keep_lies_free_at_its_feet_until_the_batch_ends(string who)
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var bot = game.CallBot();
        var creature = LeaveACreature(game, bot, who);

        Assert.Null(bot.curQuibblet);
        Assert.True(creature is { IsFree: true, stopCooldown: false, Transform.Parent: null });
        Assert.True(creature.triggerCollider.Enabled && creature.infoTxt.IsRunning && creature.strengthGo.IsActive);
        Assert.Equal(QuibbletChar.GroundHeight, creature.Transform.Position.Y);
        // Height is left out, as the creature lies at GroundHeight whatever the bot's own height.
        // The mesh sample then makes sure that other walkers can get to it.
        Assert.InRange(Vector2.Distance(creature.Transform.Position.XZ, bot.Transform.Position.XZ), 0, 1);
        Assert.True(NavMesh.Sample(creature.Transform.Position, 0.1f, out _));
        Assert.Contains(creature, The.Map.spawnQuibbletManager.listQuibbletChars);
        game.RunFrames();
        Assert.DoesNotContain("/s", creature.infoTxt.Text);

        // Being in the batch's list means sharing its end: once the timer is at 0, the free
        // creature has to go with the rest.
        The.Map.spawnQuibbletManager.timeSpawn = 0;
        game.RunSeconds(0.6f);
        Assert.False(creature.IsRunning);
    }

    [Fact]
    public void The_player_takes_back_what_a_thief_with_a_full_home_left_at_its_door_and_it_earns_again()
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var thief = game.CallBot();
        var creature = LeaveACreature(game, thief, "a thief whose home is full, robbing the player");
        var (playerSlot, cup) = (The.House.slots[0], The.Profile.Cup);
        thief.SetActive(false);
        thief.myBotHome!.LockDoor(0);

        game.StandOver(creature);
        Assert.True(The.Hud.stealQuibbletBtn.IsActive);
        The.Hud.OnStealQuibblet();
        // Raising the event stands in for the walk home. The batch is ended right after it, so a
        // creature still listed as free would vanish instead of earning.
        The.Events.Raise(new QuibbletTohome());
        The.Map.spawnQuibbletManager.timeSpawn = 0;
        game.RunSeconds(3);

        // The cup count must stay the same, as taking back a creature of one's own is no new gain.
        Assert.Equal(
            (creature, playerSlot.qbPlace, cup),
            (playerSlot.curQuibbletChar, creature.Transform.Parent, The.Profile.Cup)
        );
        Assert.True(creature.IsRunning && playerSlot.currentMoney > 0);
    }

    [Fact]
    public void Another_bot_carries_off_at_full_speed_what_a_thief_left_outside_the_meadow()
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var thief = game.CallBot(0);
        var creature = LeaveACreature(game, thief, "a thief whose home is full, robbing the player");
        thief.SetActive(false);
        thief.myBotHome!.LockDoor(0);
        var catcher = game.CallBot(1);
        catcher.streng = 0;
        // With the list cut down to this creature, the catcher cannot choose another.
        The.Map.spawnQuibbletManager.listQuibbletChars.RemoveAll(each => each != creature);

        catcher.ChangeState(new BotCatchState());
        game.RunUntil(() => catcher.curQuibblet == creature, seconds: 60);
        // A bot with streng 0 is slowed when it catches in the meadow, as the interrupted catch
        // below shows, but not when it picks up a creature left outside.
        Assert.Equal(catcher.orginalSpeed, catcher.agent.Speed);
        game.RunUntil(() => catcher.curQuibblet is null, seconds: 60);

        Assert.Same(creature, catcher.myBotHome!.slotBots[0].curQuibbletChar);
    }

    [Fact]
    public void A_thief_with_a_full_home_spares_a_slot_that_holds_another_by_then()
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var (thief, slot) = (game.CallBot(), The.House.slots[0]);
        // Marking the slots as dropped makes the home count as full without putting creatures in
        // it.
        thief.myBotHome!.slotBots.ForEach(each => each.isDroped = true);
        var creature = game.LetRob(thief, The.House);
        var newcomer = The.Pool.InstantiateQuibbletChar(QZQuibbletType.Mossbun, Vector3.Zero);
        // Another creature takes the slot during the theft. When the thief gives up, clearing the
        // slot blindly would wipe out the newcomer, so the stolen creature must be set free
        // without touching it.
        slot.ResetToSlot(newcomer, slot.qbPlace);

        game.RunUntil(() => thief.curQuibblet is null, seconds: 30);

        Assert.Same(newcomer, slot.curQuibbletChar);
        Assert.True(creature.IsFree);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interrupted_theft_puts_the_creature_back_to_earn_again(string how)
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var (thief, slot) = (game.CallBot(), The.House.slots[0]);
        var creature = game.LetRob(thief, The.House);

        Interrupt(thief, how);

        // This is checked before any frame runs, so the creature must be back in its slot within
        // the interrupting call itself.
        Assert.Equal(
            (slot.qbPlace, creature, null),
            (creature.Transform.Parent, slot.curQuibbletChar, thief.curQuibblet)
        );
        // Four seconds outlast the 3.5 of a VineSlap, so the bot is idle again in the weapon case
        // too, and the slot has had time to earn.
        game.RunSeconds(4);
        Assert.True(slot.currentMoney > 0);
        Assert.IsType<BotIdleState>(thief.currentState);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interrupted_catch_leaves_the_creature_free_on_the_ground(string how)
    {
        using var game = TestGame.Start();
        var bot = game.CallBot();
        // With streng 0 the bot is slowed by the rate for the creature's rarity, which gives the
        // speed check after the interruption something to restore.
        bot.streng = 0;
        var creature = game.LetCatch(bot);
        Assert.Equal((1 - CarrySlowDown.ReduceRate(creature.GetRarity())) * bot.orginalSpeed, bot.agent.Speed);

        Interrupt(bot, how);
        game.RunSeconds(4);

        Assert.True(creature is { IsFree: true, Transform: { Parent: null, Position.Y: QuibbletChar.GroundHeight } });
        Assert.Equal(bot.orginalSpeed, bot.agent.Speed);
    }

    [Fact]
    public void A_catch_that_is_out_of_the_zone_outlasts_a_hit_and_the_end_of_its_batch()
    {
        using var game = TestGame.Start();
        var bot = game.CallBot();
        bot.streng = int.MaxValue;
        var creature = game.LetCatch(bot);
        // Once stealedNotDrop is set, the catch counts as out of the zone. From here neither the
        // blow nor the end of the batch may loosen it, unlike the interrupted catch above.
        game.RunUntil(() => bot.stealedNotDrop, seconds: 30);

        bot.HitWith(WeaponType.IceSlap);
        The.Map.spawnQuibbletManager.timeSpawn = 0;
        game.RunUntil(() => bot.curQuibblet is null, seconds: 40);

        Assert.Same(creature, bot.myBotHome!.slotBots[0].curQuibbletChar);
        // The rate per second in the label shows that the creature now earns in its new slot.
        Assert.Contains("/s", creature.infoTxt.Text);
    }

    [Fact]
    public void At_the_end_of_a_batch_a_carrier_lets_go_and_a_bot_on_its_way_chooses_again()
    {
        using var game = TestGame.Start();
        var (carrier, walker) = (game.CallBot(0), game.CallBot(1));
        var carried = game.LetCatch(carrier);
        var wanted = walker.SendToCatch();
        // The walker is put right beside the creature it wants, so it could grab it just as the
        // batch ends. It must come away with nothing and choose anew.
        walker.agent.Warp(wanted.Transform.Position);
        var errand = walker.currentState;

        The.Map.spawnQuibbletManager.ClearQZQuibblet();
        game.RunFrames(2);

        Assert.Equal((null, null, null), (carrier.curQuibblet, walker.curQuibblet, carried.Transform.Parent));
        Assert.Equal(carrier.orginalSpeed, carrier.agent.Speed);
        Assert.NotSame(errand, walker.currentState);
    }

    [Fact]
    public void An_evicted_bot_does_not_catch_its_creature_from_afar()
    {
        using var game = TestGame.Start();
        var bot = game.CallBot();
        var creature = bot.SendToCatch();
        var place = creature.Transform.Position;

        Interrupt(bot, "eviction");
        game.RunSeconds(1);

        // The position must be exactly the same: a catch still pending after the eviction would
        // pull the creature to the bot.
        Assert.Equal(place, creature.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_creature_in_a_bots_slot_belongs_to_whoever_takes_it_first(bool playerIsFirst)
    {
        using var game = TestGame.Start();
        var (bot, home) = (game.CallBot(), game.OpenHome(1));
        var slot = BotStealState.FindSlotToRob(home)!;
        var creature = slot.curQuibbletChar!;
        game.StandAt(slot.btnSlot.Position);
        bot.SendToRob(home);
        var errand = bot.currentState;

        // When the player is first, the bot arrives at an empty slot and the wait ends with its
        // change of state. Otherwise the wait ends when it holds the creature.
        if (playerIsFirst)
            The.Hud.OnStealQuibbletBot();
        game.RunUntil(() => bot.curQuibblet is not null || bot.currentState != errand, seconds: 30);
        game.RunFrames();
        Assert.False(The.Hud.stealQbBot.IsActive);
        // This second call comes when the creature is already taken, by either side, and must
        // change nothing.
        The.Hud.OnStealQuibbletBot();

        Assert.Equal(
            (playerIsFirst, !playerIsFirst),
            (The.PlayerAction.Carried == creature, bot.curQuibblet == creature)
        );
    }

    [Fact]
    public void A_rider_who_is_thrown_gives_a_bots_creature_back_to_its_slot()
    {
        using var game = TestGame.Start();
        var slot = BotStealState.FindSlotToRob(game.OpenHome(1))!;
        The.Hub.EquipVehicle(VehicleType.Tiger);
        game.StandAt(slot.btnSlot.Position);
        The.Hud.OnStealQuibbletBot();
        var creature = The.PlayerAction.Carried!;

        The.PlayerAction.KnockBack(20, 15, 2);

        // No frame runs after the knock-back, so the slot must be whole again, and open to another
        // theft, as soon as the call returns.
        Assert.True(slot.CanBeStolen() && creature.Transform.Parent == slot.pointQuibblet);
    }

    /// <summary>Gives the bot a creature that it has nowhere to put, and sees that the robbed slot is empty.</summary>
    static QuibbletChar LeaveACreature(TestGame game, QzBotController bot, string who)
    {
        bot.streng = int.MaxValue;
        var (home, playerSlot) = (bot.myBotHome!, The.House.slots[0]);
        if (who.StartsWith("a catcher"))
        {
            var caught = game.LetCatch(bot);
            if (who.EndsWith("meadow"))
            {
                // Beyond the meadow a blow no longer makes the bot let go, so this case uses an
                // eviction, which does.
                game.RunUntil(() => bot.stealedNotDrop, seconds: 30);
                bot.ForceExitHouse(The.House.pointOut.Position);
            }
            else
            {
                BringHomeToAFullHome(game, bot);
            }
            return caught;
        }

        if (who.EndsWith("a bot"))
        {
            var victim = game.OpenHome(1);
            var stolen = game.LetRob(bot, victim);
            // The robbed slot has to be found before the walk home, because isBeingStolen is what
            // marks it and is cleared when the theft ends. Single also fails the test if more than
            // one slot is marked.
            var slot = victim.slotBots.Single(each => each.isBeingStolen);
            BringHomeToAFullHome(game, bot);
            Assert.True(slot.IsFree);
            return stolen;
        }

        var creature = game.LetRob(bot, The.House);
        if (who.StartsWith("a thief hit"))
        {
            // Without its original slot the creature cannot return when the blow lands, so it has
            // to fall free; the player's slot must be released all the same.
            creature.originalSlot = null;
            bot.HitWith(WeaponType.VineSlap);
        }
        else
        {
            BringHomeToAFullHome(game, bot);
        }
        Assert.True(playerSlot is { curQuibbletChar: null, isDroped: false, isBeingStolen: false });
        return creature;
    }

    /// <summary>
    /// Fills the home by flag only and waits until the bot, finding no room, lets go of what it
    /// carries.
    /// </summary>
    static void BringHomeToAFullHome(TestGame game, QzBotController bot)
    {
        bot.myBotHome!.slotBots.ForEach(each => each.isDroped = true);
        game.RunUntil(() => bot.curQuibblet is null, seconds: 40);
    }

    static void Interrupt(QzBotController bot, string how)
    {
        if (how == "weapon")
            bot.HitWith(WeaponType.VineSlap);
        else if (how == "boss")
            bot.ThrowLikeABoss();
        else
            bot.ForceExitHouse(The.House.pointOut.Position);
    }
}
