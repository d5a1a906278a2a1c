/*
 * Covers how bots are set up, how they pick their next errand and how locking a home works.
 * Choices come from BotBehaviorSelector, whose random draws are counted over many calls, and whose
 * CanSteal and CanAttack leave the target they found on the bot. The tests steer these choices by
 * opening and closing homes directly. The last one runs the lock errand through the game loop
 * until the door opens again.
 */
namespace Pilferox.Tests;

public sealed class BotChoiceTests
{
    [Fact]
    public void Every_home_starts_briefly_locked_and_stocked_with_a_named_bot_of_its_own()
    {
        using var game = TestGame.Start(rivals: true);

        // Comparing the sequences pairs every bot with one home, in the same order as
        // Rivals.Homes.
        Assert.Equal(Rivals.Homes, The.Map.spawnBotManager.ListBot.Select(bot => bot.myBotHome));
        foreach (var bot in The.Map.spawnBotManager.ListBot)
        {
            var home = bot.myBotHome!;
            var creatures = home.slotBots.Select(slot => slot.curQuibbletChar).OfType<QuibbletChar>().ToList();
            Assert.InRange(creatures.Count, 5, 10);
            Assert.All(creatures, creature => Assert.Contains($">{creature.type}<", creature.infoTxt.Text));
            Assert.InRange(home.lockTimer, 4, 9);
            Assert.InRange(bot.streng, 15, 19);
            Assert.Contains(home.textGate.Text, The.Game.rawNameAiData.rawNameAiCollections.Select(row => row.Name));
            Assert.Single(bot.qzBotAction.weapons, weapon => weapon.IsRunning);
        }
    }

    /// <summary>
    /// Every choice takes its share of what the ones before it left over. With both open, locking
    /// takes 0.8, stealing 0.6 of the remaining 0.2, which is 0.12, catching half of 0.08 and
    /// attacking half of 0.04. A closed home rules out locking and a closed house rules out
    /// stealing, and their shares pass down.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.8, 0.12, 0.04, 0.02)]
    [InlineData(false, true, 0, 0.6, 0.2, 0.1)]
    [InlineData(false, false, 0, 0, 0.5, 0.25)]
    public void Choices_fall_by_priority(
        bool homeOpen,
        bool houseOpen,
        double locks,
        double steals,
        double catches,
        double attacks
    )
    {
        const int draws = 5000;
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var bot = game.CallBot();
        (bot.myBotHome!.isOpen, The.House.isOpen) = (homeOpen, houseOpen);

        var choices = Enumerable.Range(0, draws).Select(_ => BotBehaviorSelector.ChooseBehavior(bot)).ToList();

        // For 5000 draws the standard deviation of a share is at most about 0.007, so 0.025 leaves
        // room for chance.
        Assert.Equal(locks, Share<BotLockHomeState>(), 0.025);
        Assert.Equal(steals, Share<BotStealState>(), 0.025);
        Assert.Equal(catches, Share<BotCatchState>(), 0.025);
        Assert.Equal(attacks, Share<BotAttackState>(), 0.025);
        // Attacking takes half of what is left, so an equal part remains, and moving takes 0.6 of
        // that: 0.15 in the last row.
        Assert.Equal(0.6 * attacks, Share<BotMoveState>(), 0.025);

        double Share<T>() => (double)choices.OfType<T>().Count() / draws;
    }

    [Fact]
    public void The_player_is_robbed_and_attacked_before_any_bot()
    {
        using var game = TestGame.Start(Rivals.SaveWithOneCreature());
        var (bot, neighbour) = (game.CallBot(0), game.CallBot(1));
        // The bot's own home is open too, and must not be chosen once the player's house is
        // closed.
        bot.myBotHome!.isOpen = Rivals.Homes[3].isOpen = true;

        // Both calls have to run before the next line, since they set targetHouse and
        // attackTarget.
        Assert.True(BotBehaviorSelector.CanSteal(bot) && BotBehaviorSelector.CanAttack(bot));
        Assert.Equal((The.House, The.Player.Transform), (bot.targetHouse, bot.attackTarget));

        The.House.isOpen = false;
        The.Player.Transform.Position -= Vector3.Right * 8;
        Assert.True(BotBehaviorSelector.CanSteal(bot) && BotBehaviorSelector.CanAttack(bot));
        Assert.Equal((Rivals.Homes[3], neighbour.Transform), (bot.targetHouse, bot.attackTarget));
    }

    [Fact]
    public void A_bot_locks_its_home_for_a_minute_which_throws_out_the_player_but_not_the_bot()
    {
        using var game = TestGame.Start();
        var bot = game.CallBot();
        var home = game.OpenHome(0);
        game.StandAt(home.slotBots[^1].btnSlot.Position);

        bot.Idle();
        bot.ChangeState(new BotLockHomeState());
        game.RunUntil(() => !home.isOpen, seconds: 30);
        Assert.Equal("<color=red>60s</color>", home.textTime!.Text);
        bot.Idle();
        bot.agent.Warp(home.pointDropSteal.Position);
        game.RunSeconds(0.5f);

        Assert.InRange(The.Player.Transform.Position.DistanceTo(home.pointOut!.Position), 0, 1);
        Assert.InRange(bot.Transform.Position.DistanceTo(home.pointDropSteal.Position), 0, 1);
        Assert.Equal("The home was locked, and you were put outside!", The.UI.warningPanel.warningText.Text);

        // Half a second of the minute has already gone, so after 59 more the gate still stands and
        // has to open within the next second. The state is kept as an instance to show that the
        // opening sets the bot going again.
        var resting = bot.currentState;
        game.RunSeconds(59);
        Assert.True(home.gate!.IsActive);
        game.RunUntil(() => home.isOpen, seconds: 1);
        Assert.Equal(("", false), (home.textTime.Text, home.gate.IsActive));
        Assert.NotSame(resting, bot.currentState);
    }
}
