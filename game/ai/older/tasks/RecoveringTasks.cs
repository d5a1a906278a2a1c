using Pilferox.Engine.Trees;

namespace Pilferox;

/// <summary>Lies where a hit has thrown the bot, and fails when it is up again. It leaves the agent stopped.</summary>
public sealed class BotStandUp : BaseBotAction
{
    public required TreeVariable<bool> isHit;
    public float timeToStandUp = 3;

    float timer;

    protected override void OnStart()
    {
        Agent.IsStopped = false;
        Agent.ResetPath();
        Body.RestoreStealSlot();
        (timer, timeToStandUp) = (0, _botController.timeToStandUp);
    }

    protected override TreeStatus OnUpdate() =>
        (timer += Time.Delta) < timeToStandUp ? TreeStatus.Running : TreeStatus.Failure;

    protected override void OnEnd()
    {
        isHit.Value = Body._IsHit = false;
        Agent.IsStopped = true;
    }
}

/// <summary>Stands in a trap, and fails when that is over.</summary>
public sealed class BotStun : BaseBotAction
{
    /// <summary>How long it has lasted so far.</summary>
    float _stunDuration;

    protected override void OnStart()
    {
        _stunDuration = 0;
        Body.RestoreStealSlot();
        Body._IsMove = false;
        Agent.IsStopped = true;
        Agent.ResetPath();
    }

    protected override TreeStatus OnUpdate()
    {
        if ((_stunDuration += Time.Delta) < BotAction.StunSeconds)
            return TreeStatus.Running;

        Body.StunComplete();
        return TreeStatus.Failure;
    }

    protected override void OnEnd() => Agent.IsStopped = false;
}
