namespace Pilferox;

/// <summary>The video pad in front of a second floor that is not in use.</summary>
public sealed class UnlockFloorReward : RewardPad
{
    protected override string Placement => "unlock_floor_2";
    protected override bool TakesPlayer => true;

    /// <summary>Grants nothing, which is why the pad stands on no map that players get.</summary>
    protected override void OnRewardComplete() { }
}
