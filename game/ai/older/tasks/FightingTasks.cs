/*
 * Spotting, chasing and striking pass their results on through shared state rather than calling
 * each other. LookAround raises isDetectedPlayer and stores the sighted ITarget in the
 * controller's _attackTarget. The other three copy that target into their tree variable when they
 * start, so a target sighted later counts only from their next start. BotChase and IsRangeAttack
 * can raise canAttack, and BotAttack clears it once the victim is out of reach.
 */
using Pilferox.Engine.Trees;

namespace Pilferox;

/// <summary>Watches a cone in front of the eye, for as long as the tree lets it.</summary>
public sealed class LookAround : BaseBotAction
{
    public required Transform? eye;
    public required LayerMask playerLayer;
    public required TreeVariable<bool> isDetectedPlayer;
    public float viewRange = 10;
    public float viewAngle = 120;

    /// <summary>
    /// Reused on each tick, so one look handles two colliders at most.
    /// </summary>
    readonly Collider?[] seen = new Collider?[2];

    protected override void OnStart()
    {
        viewRange = Body._ViewRange;
        if (eye is null)
            Log.Error("The bot has no eye to look around with.");
    }

    protected override TreeStatus OnUpdate()
    {
        // Without an eye the task keeps running and sees nothing, rather than failing.
        if (eye is null)
            return TreeStatus.Running;

        var count = Physics.OverlapSphere(eye.Position, viewRange, seen, playerLayer, hitTriggers: true);
        foreach (var other in seen.AsSpan(0, count))
        {
            // The angle is measured from the line of sight, so a viewAngle of 120 allows 60 to
            // either side.
            if (eye.Forward.AngleTo(other!.Transform.Position - eye.Position) > viewAngle / 2)
                continue;

            // Nothing here lowers the flag again when the player leaves the cone; other tasks do
            // that.
            isDetectedPlayer.Value = true;
            // A collider without an ITarget still counts as a sighting but leaves the old attack
            // target. If both colliders have one, the later wins.
            if (other.SceneObject.Get<ITarget>() is { } target)
                _botController._attackTarget = target;
        }
        return TreeStatus.Running;
    }
}

/// <summary>Runs after the attack target, and succeeds within reach of it.</summary>
public sealed class BotChase : BaseBotAction
{
    public required TreeVariable<SceneObject> target;
    public required TreeVariable<bool> isDetectedPlayer;
    public required TreeVariable<bool> canAttack;
    public float stopChaseRange = 2;

    protected override void OnStart()
    {
        stopChaseRange = Body._AttackRange;
        target.Value = _botController._attackTarget?.TargetGameObject;
        WalkTo(target.Value?.Transform);
        Body._IsMove = true;
    }

    protected override TreeStatus OnUpdate()
    {
        // Checked on each tick, so the chase also ends when another task clears the sighting.
        if (target.Value?.Transform is not { } quarry || !isDetectedPlayer.Value)
            return Fail("The bot sees nobody to chase.");

        WalkTo(quarry);
        if (DistanceTo(quarry) > stopChaseRange)
            return TreeStatus.Running;

        canAttack.Value = true;
        return TreeStatus.Success;
    }

    protected override void OnEnd() => Agent.ResetPath();
}

/// <summary>Faces the attack target and swings at it, until it is out of reach.</summary>
public sealed class BotAttack : BaseBotAction
{
    const float TurnSpeed = 360;

    public required TreeVariable<SceneObject> target;
    public required TreeVariable<bool> canAttack;
    public float attackRange = 2;
    public float cooldown = 2;

    /// <summary>
    /// Kept across restarts of the task, so leaving and re-entering the attack does not shorten the
    /// cooldown.
    /// </summary>
    double lastAttackTime;

    protected override void OnStart()
    {
        attackRange = Body._AttackRange;
        target.Value = _botController._attackTarget?.TargetGameObject;
    }

    protected override TreeStatus OnUpdate()
    {
        if (target.Value?.Transform is not { } victim)
            return Fail("The bot has nobody to attack.");

        if (DistanceTo(victim) > attackRange)
        {
            canAttack.Value = false;
            return TreeStatus.Failure;
        }

        Transform.LookAtSmoothFlat(victim, TurnSpeed);
        // With a cooldown of 2, a swing at 10.0 allows the next from 12.0.
        if (Time.Now >= lastAttackTime + cooldown)
        {
            lastAttackTime = Time.Now;
            Body.SetAttack(true);
        }
        return TreeStatus.Running;
    }

    protected override void OnEnd() => Body.SetAttack(false);
}

/// <summary>Succeeds once the bot may attack, which it finds out a tick before it says so.</summary>
public sealed class IsRangeAttack : BaseBotConditional
{
    public required TreeVariable<SceneObject> target;
    public required TreeVariable<bool> canAttack;
    public required TreeVariable<bool> isDetectedPlayer;
    public float attackRange = 2;

    protected override void OnStart()
    {
        attackRange = _BotController._botAction._AttackRange;
        target.Value = _BotController._attackTarget?.TargetGameObject;
    }

    protected override TreeStatus OnUpdate()
    {
        if (target.Value is not { } victim)
            return TreeStatus.Failure;
        // An earlier yes is taken without measuring the distance again.
        if (canAttack.Value)
            return TreeStatus.Success;

        canAttack.Value =
            isDetectedPlayer.Value && Transform.Position.DistanceTo(victim.Transform.Position) <= attackRange;
        // A fresh yes gives Running, and the check above turns it into Success on the next tick.
        return canAttack.Value ? TreeStatus.Running : TreeStatus.Failure;
    }
}
