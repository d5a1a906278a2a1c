/*
 * Tests the yard's two sentries, first as hunters and then against each thing that stops them. Run
 * keeps a check on every frame that they stay in the yard, while GetThrownOut, three calls of
 * Spring and Freeze play out one after another. The steps before an ambush share
 * WaitTillGateIsClear, and the player retreats to Outside between them. Spring waits until its
 * trap is spent and the sentries are moving before it returns, so that the next one starts clean.
 */
using Pilferox.Content;
using Pilferox.Engine.Trees;

namespace Pilferox.Playtest;

public sealed class Yard : Scenario
{
    /// <summary>To one side of the gateway, where the player does not hide what happens inside.</summary>
    static readonly Vector3 Outside = MapPlan.YardGate.Offset(-2.5f, 1).Position;

    static readonly Vector3 OpenGround = MapPlan.PatrolPoints[1].Position;

    /// <summary>The patrol point inside the gate, which the sentries are sure to pass.</summary>
    static readonly Vector3 Ambush = MapPlan.PatrolPoints[0].Position;

    public override string Summary =>
        "The yard's sentries go for the player, and traps, a turret and the freeze stop them.";

    static List<BotController> Guards => Scenes.FindAll<BotController>();

    /// <summary>
    /// One of each trap is enough for one Spring apiece, and lets it check that the stock falls to
    /// 0.
    /// </summary>
    public override void Prepare(PreferenceStore save) =>
        save[SaveKeys.BearTraps] = save[SaveKeys.SpikeTraps] = save[SaveKeys.GunTurrets] = save[SaveKeys.Shield] = 1;

    public override void Run(Play play)
    {
        play.EnterGame();
        var guards = Guards;
        play.CheckEqual(2, guards.Count);
        // The margin of 0.1 allows for a sentry standing right on the edge.
        play.FrameEnded += () =>
            play.Check(guards.TrueForAll(guard => MapPlan.Yard.Grown(0.1f).Contains(guard.Transform.Position)));
        play.LookAlong(90);
        play.WalkTo(Outside);
        play.Shot("gate");

        GetThrownOut(play);
        Spring(play, WeaponType.BearTrap, The.Hud.bearTrapUsed, guard => guard._isStunned);
        Spring(play, WeaponType.SpikeTrap, The.Hud.spikeTrapUsed, guard => guard._botAction._Agent.IsStopped);
        Spring(play, WeaponType.GunTurret, The.Hud.gunTurretUsed, guard => guard.IsHitAttack);
        Freeze(play, guards[0]._botAction._Agent);
    }

    /// <summary>
    /// Reads the sentry's own behaviour tree, so it reports what the sentry has noticed, not how
    /// near the player is.
    /// </summary>
    static bool IsAlert(BotController guard) =>
        guard.SceneObject.Require<BehaviourTree>().Variable<bool>(BotTrees.Detected).Value;

    static void GetThrownOut(Play play)
    {
        WaitTillGateIsClear(play);
        play.WalkTo(Ambush);
        // Stops walking once a sentry is alert. If the player arrives unnoticed, the next line
        // waits up to a minute for it.
        play.WalkTo(OpenGround, until: () => Guards.Exists(IsAlert));
        var guard = play.WaitFor(() => Guards.Find(IsAlert), seconds: 60);
        play.LookPast(guard);
        play.Shot("spotted");

        play.WaitUntil(() => The.PlayerAction._IsHit);
        // Noted as the hit begins, so that the distance afterwards measures the throw: more than 2
        // units.
        var hitAt = Play.Walker.Position;
        play.Wait(0.2f);
        play.Shot("knocked-back");
        play.WaitUntil(() => !The.PlayerAction._IsHit);
        play.Check(Play.Walker.Position.DistanceTo(hitAt) > 2);

        play.WalkTo(Outside);
        play.WaitUntil(() => !Guards.Exists(IsAlert), seconds: 1);
        play.LookAlong(90);
    }

    /// <summary>
    /// Both sentries must be more than 17 units from the ambush, which leaves time to walk in and
    /// set a trap.
    /// </summary>
    static void WaitTillGateIsClear(Play play) =>
        play.WaitUntil(
            () => Guards.TrueForAll(guard => guard.Transform.Position.DistanceTo(Ambush) > 17),
            seconds: 180
        );

    /// <summary>
    /// The badge and the test for a stopped sentry come from the caller, as each trap shows its
    /// effect in a different way.
    /// </summary>
    static void Spring(Play play, WeaponType trap, SceneObject badge, Predicate<BotController> isStopped)
    {
        play.Press(Key.I);
        play.Wait(0.5f);
        play.Click(The.Pool.slotWeaponPool[trap].SceneObject.RequireInChildren<Button>());
        play.Press(Key.Escape);
        play.Wait(0.6f);
        WaitTillGateIsClear(play);
        play.WalkTo(MapPlan.YardGate.Position);
        play.WalkTo(Ambush, within: 2.6f);
        play.Press(Key.F);
        play.Check(badge.IsActive);
        play.CheckEqual(("x1", 0), (badge.RequireInChildren<Label>().Text, The.Inventory.TrapStock(trap)));
        // The walk breaks off if a sentry is caught early. The wait further down then finds it at
        // once, or goes on watching from outside.
        play.WalkTo(Outside, until: () => Guards.Exists(isStopped));
        play.Shot($"{trap}-placed");

        var caught = play.WaitFor(() => Guards.Find(isStopped), seconds: 180);
        play.Wait(0.45f);
        play.Shot($"{trap}-stops-a-sentry");
        var place = caught.Transform.Position;
        play.Wait(2);
        // A caught sentry may slide a little, but no more than 1.3 units in two seconds.
        play.CheckBetween(0, 1.3f, caught.Transform.Position.DistanceTo(place));
        play.WalkTo(Outside);
        play.WaitUntil(() => !badge.IsActive && !Guards.Exists(isStopped), seconds: 180);
    }

    static void Freeze(Play play, NavAgent guard)
    {
        // The handler captures this variable and raises it on each frame, so resetting it to zero
        // later starts a new measurement.
        var topSpeed = 0f;
        play.FrameEnded += () => topSpeed = MathF.Max(topSpeed, guard.Velocity.Length());
        var speed = guard.Speed;
        // Shows that the sentry does reach its full speed, without which a low reading during the
        // freeze would mean little.
        play.WaitUntil(() => topSpeed > speed - 0.1f, seconds: 30);

        play.Click(The.Hud.btnFreezeAI);
        play.SitThroughVideo();
        play.WaitUntil(() => guard.Speed == speed / 2, seconds: 2);
        play.Wait(0.3f);
        play.Shot("frozen");
        topSpeed = 0;
        var seconds = play.SecondsUntil(() => guard.Speed == speed, atMost: 60);
        // Timing starts only after the halved speed was seen and a short wait, so up to 2 seconds
        // may be missing: for a freeze of 10, between 8 and 10 pass.
        play.CheckBetween(The.Config.timeFreezeAI - 2, The.Config.timeFreezeAI, seconds);
        // Checks real movement as well as the setting: at a normal speed of 4, the fastest frame
        // must lie between 1.9 and 2.7.
        play.CheckBetween(speed / 2 - 0.1f, speed / 2 + 0.7f, topSpeed);
    }
}
