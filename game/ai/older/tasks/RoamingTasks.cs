using Pilferox.Engine.Trees;

namespace Pilferox;

/// <summary>Walks to one of the scene's patrol points, and fails on arrival.</summary>
public sealed class BotPatrol : BaseBotAction
{
    List<Transform>? waypoints;

    protected override void OnStart()
    {
        waypoints = The.Hub._botPointManager?._points;
        WalkTo(The.Hub._botPointManager?.GetRandomPoint());
        Body._IsMove = true;
    }

    protected override TreeStatus OnUpdate()
    {
        if (waypoints.IsNullOrEmpty())
            return Fail("The bot has no points to patrol.");

        var hasArrived = !Agent.IsPathPending && Agent.RemainingDistance < Agent.StoppingDistance;
        return hasArrived ? TreeStatus.Failure : TreeStatus.Running;
    }
}

/// <summary>Stands about half of the time, and then makes up the bot's mind about buying and stealing.</summary>
public sealed class BotWait : BaseBotAction
{
    public float minWaitTime = 1;
    public float maxWaitTime = 5;

    bool isWaiting;
    float waitTime;

    /// <summary>The seconds waited so far.</summary>
    float startTime;

    protected override void OnStart()
    {
        isWaiting = OneIn(2);
        if (!isWaiting)
            return;

        (waitTime, startTime) = (Chance.Rules.Range(minWaitTime, maxWaitTime), 0);
        Body._IsMove = false;
        Agent.ResetPath();
    }

    protected override TreeStatus OnUpdate()
    {
        if (isWaiting && (startTime += Time.Delta) < waitTime)
            return TreeStatus.Running;

        _botController._canBuyQuibblet = OneIn(6);
        return TreeStatus.Success;
    }

    protected override void OnEnd() => _botController._canStealQuibblet = OneIn(3);
}

/// <summary>Lets two to nine seconds pass, and fails.</summary>
public sealed class BotIdle : TreeAction
{
    /// <summary>How long to idle.</summary>
    int idleTimer;
    float idleTime;

    protected override void OnStart()
    {
        Log.Info("A bot idles.");
        (idleTime, idleTimer) = (0, Chance.Rules.Range(2, 10));
    }

    protected override TreeStatus OnUpdate()
    {
        if ((idleTime += Time.Delta) < idleTimer)
            return TreeStatus.Running;

        Log.Info("A bot has idled enough.");
        return TreeStatus.Failure;
    }
}

/// <summary>Holds a variable clear for as long as the tree lets it.</summary>
public sealed class ResetCheckReachTarget : BaseBotAction
{
    public required TreeVariable<bool> _IsReachTarget;

    protected override TreeStatus OnUpdate()
    {
        _IsReachTarget.Value = false;
        return TreeStatus.Running;
    }
}
