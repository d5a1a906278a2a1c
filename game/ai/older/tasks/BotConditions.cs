using Pilferox.Engine.Trees;

namespace Pilferox;

public sealed class BotRandomChance : BaseBotConditional
{
    public float chance = 0.3f;

    float valueRandom;

    protected override void OnStart() => valueRandom = Chance.Rules.Value();

    protected override TreeStatus OnUpdate() => SuccessIf(chance >= valueRandom);
}

public sealed class IsBotIdle : BaseBotConditional
{
    const int IdlePercent = 30;

    bool isIdleState;

    protected override void OnStart()
    {
        Log.Info("A bot wonders whether to idle.");
        isIdleState = Chance.Rules.Range(0, 100) < IdlePercent;
    }

    protected override TreeStatus OnUpdate() => SuccessIf(isIdleState);
}

/// <summary>Decides whether the bot goes home to lock up, and always succeeds.</summary>
public sealed class CheckReturnToLock : BaseBotConditional
{
    public static bool Draw() => The.Config.percentBotLockHouse >= Chance.Rules.Range(0, 100);

    protected override void OnStart() => _BotController._isReturningToLock = Draw();

    protected override TreeStatus OnUpdate() => TreeStatus.Success;
}

/// <summary>Succeeds while the player is near, seen or not.</summary>
public sealed class IsDetectPlayer : TreeCondition
{
    public float viewDistance = 2;

    protected override TreeStatus OnUpdate() =>
        SuccessIf(Transform.Position.DistanceTo(The.Player.Transform.Position) < viewDistance);
}

/// <summary>Sets its variable at the start, and fails whenever that is set.</summary>
public sealed class CheckBotMoveTargetComplete : BaseBotConditional
{
    public required TreeVariable<bool> _IsReachTarget;

    /// <summary>It has not been started yet.</summary>
    public bool _IsFirtOnStart { get; private set; } = true;

    protected override void OnStart() => (_IsFirtOnStart, _IsReachTarget.Value) = (false, true);

    protected override TreeStatus OnUpdate() => _IsReachTarget.Value ? TreeStatus.Failure : TreeStatus.Running;
}

// Mind the sense of those that follow: each is an all-clear, which fails when what it names is so.

public sealed class CheckBuyQuibblet : BaseBotConditional
{
    protected override TreeStatus OnUpdate() => SuccessIf(!_BotController._canBuyQuibblet);
}

public sealed class CheckStealQuibblet : BaseBotConditional
{
    protected override TreeStatus OnUpdate() => SuccessIf(!_BotController._canStealQuibblet);
}

public sealed class IsStun : BaseBotConditional
{
    protected override TreeStatus OnUpdate() => SuccessIf(!_BotController._isStunned);
}

public sealed class IsHit : BaseBotConditional
{
    public required TreeVariable<bool> isHit;

    protected override TreeStatus OnUpdate() => SuccessIf(!isHit.Value);
}

public sealed class IsPlayerVisible : BaseBotConditional
{
    public required TreeVariable<bool> isDetectedPlayer;

    /// <summary>The first start is behind it.</summary>
    bool _IsNotStart;

    protected override void OnStart()
    {
        if (!_IsNotStart)
            (_IsNotStart, isDetectedPlayer.Value) = (true, false);
    }

    protected override TreeStatus OnUpdate() => SuccessIf(!isDetectedPlayer.Value);
}
