namespace Pilferox;

/// <summary>A pad whose ring the player empties by standing on it, which asks for a rewarded video.</summary>
public abstract class RewardPad : Behaviour
{
    public required ProgressReward progressReward;

    /// <summary>What the pad has registered with its ring.</summary>
    Action? _ua;

    protected abstract string Placement { get; }

    protected virtual bool TakesPlayer => !The.PlayerAction.IsHelpless;

    public void Action() => The.Ads.ShowRewardedVideo(OnRewardComplete, null, Placement);

    protected abstract void OnRewardComplete();

    protected override void OnEnable() => progressReward.action += _ua = Action;

    protected override void OnDisable() => progressReward.action -= _ua;

    protected override void OnContactEnter(Collider other)
    {
        if (other.HasTag(Tags.Player) && TakesPlayer)
            progressReward.StartFill();
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            progressReward.SttopFill();
    }
}
