/*
 * Tests how bots take and deal blows: knock-back and stun per weapon, the chase, eviction from a
 * locked home and the flight after a boss's throw. HitWith and ThrowLikeABoss start a hit
 * directly, after which the game runs until isHit clears or a set time is over. Positions are set
 * up with Warp and StandAt beforehand, because the direction of a push depends on where the player
 * stands.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class BotFightTests
{
    [Theory]
    [InlineData(WeaponType.Sword, 1.4f, 13)]
    [InlineData(WeaponType.IceSlap, 4.5f, 0)]
    [InlineData(WeaponType.VineSlap, 3.5f, 0)]
    [InlineData(WeaponType.CosmicSlap, 3.4f, 13)]
    [InlineData(WeaponType.BearTrap, 0, 0)]
    public void The_weapon_in_the_players_hand_decides_how_long_and_how_far(
        WeaponType weapon,
        float seconds,
        float distance
    )
    {
        using var game = TestGame.Start();
        var bot = game.CallBot();
        // The bot stands straight ahead of the player along Z, so the whole push shows in the Z
        // difference measured below.
        bot.agent.Warp(The.Player.Transform.Position + Vector3.Forward * 2);
        var (start, began) = (bot.Transform.Position, Time.Now);

        bot.HitWith(weapon);
        // A second blow in the same frame must leave the time and distance of the row as they are.
        bot.HitWith(weapon);
        game.RunUntil(() => !bot.qzBotAction.isHit);

        Assert.Equal(seconds, Time.Now - began, 0.06);
        Assert.Equal(distance, bot.Transform.Position.Z - start.Z, 0.2f);
        Assert.False(bot.effStun.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bot_chases_and_swings_once_and_hurts_its_victim_but_not_itself(bool atPlayer)
    {
        using var game = TestGame.Start();
        var (bot, other) = (game.CallBot(0), game.CallBot(3));
        bot.attackTarget = atPlayer ? The.Player.Transform : other.Transform;

        bot.ChangeState(new BotAttackState());
        game.RunUntil(() => atPlayer ? The.PlayerAction._IsHit : other.qzBotAction.isHit, seconds: 3);

        Assert.False(bot.qzBotAction.isHit);
        game.RunUntil(() => bot.currentState is BotIdleState, seconds: 1.2f);
        Assert.All(bot.qzBotAction.weapons, weapon => Assert.False(weapon.attackCollider.IsRunning));
    }

    [Fact]
    public void A_chase_ends_when_the_target_gets_away()
    {
        using var game = TestGame.Start();
        var bot = game.CallBot();
        bot.attackTarget = The.Player.Transform;
        bot.ChangeState(new BotAttackState());
        // Instances are compared, not types, because the bot might go straight into another
        // attack. Only StandAt runs between here and the check, so the chase must end within that
        // call.
        var chase = bot.currentState;

        game.StandAt(The.Player.Transform.Position + Vector3.Forward * 20);

        Assert.NotSame(chase, bot.currentState);
    }

    [Fact]
    public void A_bot_that_is_knocked_into_a_locked_home_is_put_outside()
    {
        using var game = TestGame.Start();
        var (bot, home, door) = (game.CallBot(), Rivals.Homes[3], MapPlan.BotHomes[3]);
        home.LockDoor(Rivals.Ages);
        // The player is farther out from the door than the bot, 8 against 6, so the blow drives
        // the bot inwards.
        game.StandAt(door.Offset(0, 8).Position);
        bot.agent.Warp(door.Offset(0, 6).Position);

        bot.HitWith(WeaponType.BaseballBat);
        game.RunUntil(() => !bot.qzBotAction.isHit);

        Assert.InRange(bot.Transform.Position.DistanceTo(home.pointOut!.Position), 0, 0.5f);
    }

    [Fact]
    public void A_thrown_bot_flies_homewards_in_an_arc_and_walks_again_even_if_a_weapon_hits_it_on_the_way()
    {
        using var game = TestGame.Start();
        var bot = game.CallBot();
        bot.agent.Warp(MapPlan.Band(2).Center);
        var gap = GapToHome();

        bot.ThrowLikeABoss();
        game.RunSeconds(1);
        Assert.Equal(MapPlan.Ground + 3, bot.Transform.Position.Y, 0.3f);
        bot.HitWith(WeaponType.IceSlap);
        // IceSlap holds a bot for 4.5 seconds, so 4.6 more outlast it even though it landed in
        // mid-flight.
        game.RunSeconds(4.6f);

        Assert.Equal(30 * bot.lucbayxa, gap - GapToHome(), 2f);
        // Locking the home requires a walk there, so its lock timer shows whether the bot can move
        // on its own again.
        bot.ChangeState(new BotLockHomeState());
        game.RunUntil(() => bot.myBotHome!.lockTimer <= 60, seconds: 30);

        float GapToHome() => bot.Transform.Position.DistanceTo(bot.FlyPoint!.Position);
    }
}
