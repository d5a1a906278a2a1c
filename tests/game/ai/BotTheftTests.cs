namespace Pilferox.Tests;

public sealed class BotTheftTests
{
    public static TheoryData<string> Interruptions => ["weapon", "boss", "eviction"];

    [Fact]
    public void Of_two_thieves_one_gets_the_creature_which_cannot_be_sold_and_leaves_its_slot_only_at_the_bots_home()
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var (thief, late, slot) = (game.CallBot(0), game.CallBot(1), The.House.slots[0]);
        late.SendToRob(The.House);
        var creature = game.LetRob(thief, The.House);
        var gold = The.Profile.Gold;

        slot.OnSell();
        game.RunUntil(() => late.currentState is not BotStealState);
        Assert.Equal((gold, creature, 0), (The.Profile.Gold, slot.curQuibbletChar, slot.currentMoney));
        Assert.Null(late.curQuibblet);

        // Its next choice may well be a swing at the thief.
        late.SetActive(false);
        game.RunUntil(() => thief.curQuibblet is null, seconds: 30);
        var newSlot = thief.myBotHome!.slotBots[0];
        Assert.True(slot is { curQuibbletChar: null, isDroped: false, isBeingStolen: false });
        Assert.Equal(
            (newSlot, null, newSlot.pointQuibblet),
            (creature.originalSlotBot, creature.originalSlot, creature.Transform.Parent)
        );
    }

    [Fact]
    public void A_thief_with_a_full_home_leaves_the_creature_there_and_spares_a_slot_that_holds_another_by_then()
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var (thief, slot) = (game.CallBot(), The.House.slots[0]);
        thief.myBotHome!.slotBots.ForEach(each => each.isDroped = true);
        var creature = game.LetRob(thief, The.House);
        var newcomer = The.Pool.InstantiateQuibbletChar(QZQuibbletType.Mossbun, Vector3.Zero);
        slot.ResetToSlot(newcomer, slot.qbPlace);

        game.RunUntil(() => thief.curQuibblet is null, seconds: 30);

        Assert.Same(newcomer, slot.curQuibbletChar);
        Assert.Null(creature.Transform.Parent);
        Assert.Equal(0.5f, creature.Transform.Position.DistanceTo(thief.Transform.Position), 0.3f);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_interrupted_theft_puts_the_creature_back_to_earn_again(string how)
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var (thief, slot) = (game.CallBot(), The.House.slots[0]);
        var creature = game.LetRob(thief, The.House);

        Interrupt(thief, how);

        Assert.Equal(
            (slot.qbPlace, creature, null),
            (creature.Transform.Parent, slot.curQuibbletChar, thief.curQuibblet)
        );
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
        game.RunUntil(() => bot.stealedNotDrop, seconds: 30);

        bot.HitWith(WeaponType.IceSlap);
        The.Map.spawnQuibbletManager.timeSpawn = 0;
        game.RunUntil(() => bot.curQuibblet is null, seconds: 40);

        Assert.Same(creature, bot.myBotHome!.slotBots[0].curQuibbletChar);
        Assert.Contains("/s", creature.infoTxt.Text);
    }

    [Fact]
    public void At_the_end_of_a_batch_a_carrier_lets_go_and_a_bot_on_its_way_chooses_again()
    {
        using var game = TestGame.Start();
        var (carrier, walker) = (game.CallBot(0), game.CallBot(1));
        var carried = game.LetCatch(carrier);
        var wanted = walker.SendToCatch();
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

        if (playerIsFirst)
            The.Hud.OnStealQuibbletBot();
        game.RunUntil(() => bot.curQuibblet is not null || bot.currentState != errand, seconds: 30);
        game.RunFrames();
        Assert.False(The.Hud.stealQbBot.IsActive);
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

        Assert.True(slot.CanBeStolen() && creature.Transform.Parent == slot.pointQuibblet);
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
