/*
 * Plays out boss behaviour in a running game: speeds, choice of target, the swing, the sleep cycle
 * and the ring that wakes sleepers. Every test starts its own TestGame, which the using
 * declaration ends, places bosses, bots or the player round the Glade, and lets game time pass
 * before it reads the boss's state. The timings are in game seconds, so an added wait can shift
 * what a later check sees.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class BossTests
{
    static readonly Vector3 Glade = MapPlan.Band(1).Center;

    [Fact]
    public void Three_different_bosses_are_placed_and_the_player_is_faster_than_all_of_them()
    {
        using var game = TestGame.Start(rivals: true);
        var bosses = Scenes.FindAll<BossController>();

        Assert.Equal(3, bosses.DistinctBy(boss => boss.SceneObject.Name).Count());
        // Speeds are scaled so that the first boss found comes to 1.5, which makes the check one
        // of ratios and of the order in which FindAll returns them. The third is the fastest, so
        // comparing the player with bosses[2] covers the other two.
        Assert.Equal(
            [1.5f, 2, 2.3f],
            bosses.Select(boss => MathF.Round(1.5f * boss.agent.Speed / bosses[0].agent.Speed, 2))
        );
        Assert.All(bosses, boss => Assert.Equal(new Vector3(3.5f), boss.Transform.Scale));
        Assert.True(bosses[2].agent.Speed < The.Player._PlayerConfig.MoveSpeed);
    }

    [Fact]
    public void A_boss_minds_only_the_zone_prefers_the_player_and_throws_whoever_it_reaches()
    {
        using var game = TestGame.Start();
        var (boss, bot) = (game.CallBoss(Glade), game.CallBot());
        game.RunSeconds(0.2f);
        Assert.IsType<PatrolState>(boss.currentState);

        bot.agent.Warp(Glade + Vector3.Right * 9);
        game.RunFrames(4);
        Assert.Equal((bot.Transform, true), (boss.target, boss.warning.IsActive));

        // The player stands 14 from the centre and the bot only 9, so a boss that simply took
        // whoever is nearer the centre would hit the bot first.
        game.StandAt(Glade - Vector3.Right * 14);
        game.RunUntil(() => The.PlayerAction._IsHit);
        Assert.False(bot.qzBotAction.isHit);

        game.RunUntil(() => !The.PlayerAction._IsHit);
        game.StandAtGate();
        game.RunUntil(() => bot.qzBotAction.isHit, seconds: 15);
    }

    [Fact]
    public void Stepping_out_of_range_during_the_wind_up_dodges_the_swing()
    {
        using var game = TestGame.Start();
        var boss = game.CallBoss(Glade);
        game.StandAt(Glade + Vector3.Right * 3);
        game.RunSeconds(0.5f);
        Assert.IsType<AttackState>(boss.currentState);

        game.StandAt(Glade + Vector3.Right * 12);
        game.RunSeconds(0.6f);

        Assert.False(The.PlayerAction._IsHit);
    }

    [Fact]
    public void Chases_use_up_the_awake_time_and_a_boss_then_sleeps_for_a_minute_whoever_is_near()
    {
        using var game = TestGame.Start();
        var boss = game.CallBoss(Glade);
        var began = Time.Now;
        game.RunSeconds(170);
        // A short visit at 170 seconds must not prolong the waking time, which still has to end at
        // 180.
        game.StandAt(Glade);
        game.StandAtGate();

        game.RunUntil(() => boss.currentState is SleepState, seconds: 11);
        Assert.Equal(180, Time.Now - began, 0.7);

        game.StandAt(boss);
        game.RunSeconds(59);
        Assert.True(boss.effSleep.IsActive && !The.PlayerAction._IsHit);
        game.RunUntil(() => boss.currentState is not SleepState, seconds: 1.1f);
        Assert.Equal(180, boss.patrolTimerRemaining, 0.1f);
    }

    [Fact]
    public void A_ring_wakes_only_the_bosses_it_reaches_and_comes_back_from_the_pool_as_new()
    {
        using var game = TestGame.Start();
        // The distances of 25 and 40 lie on either side of the ring's reach at noise scale 3, so
        // only the first boss may wake.
        var (near, far) = (
            game.CallBoss(Glade + Vector3.Forward * 25),
            game.CallBoss(Glade + Vector3.Forward * 40, index: 1)
        );
        near.ChangeState(new SleepState());
        far.ChangeState(new SleepState());

        var ring = The.Pool.InstantiateStealDetect(Glade);
        ring.SetNoiseScale(3);
        game.RunSeconds(0.5f);
        Assert.IsType<SleepState>(near.currentState);
        game.RunSeconds(0.45f);
        Assert.IsType<PatrolState>(near.currentState);
        Assert.NotEqual(ring.defaultColor, ring.ringRenderer.Color);

        game.RunUntil(() => !ring.IsRunning, seconds: 1.5f);
        Assert.IsType<SleepState>(far.currentState);
        // The pool must hand back the same ring. No noise scale is set this time, so a radius of
        // 10 shows that the earlier 3 did not stick.
        Assert.Same(ring, The.Pool.InstantiateStealDetect(MapPlan.Gate.Position));
        game.RunSeconds(1.2f);
        Assert.Equal((10f, 0, ring.defaultColor), (ring.currentRadius, ring.bossCount, ring.ringRenderer.Color));
    }
}
