namespace Pilferox;

/// <summary>A pad that turns up on a free spawn point, pays once, and frees its point again.</summary>
public abstract class SpawnedPickup : RewardPad
{
    protected abstract void Grant();

    /// <summary>Hands the pickup back to the pool that it came from, which switches it off.</summary>
    protected abstract void GiveBack();

    protected sealed override void OnRewardComplete()
    {
        Grant();
        progressReward.ResetProcess();
        The.Hub._posSpawnManager.spawnPointsUsed.Remove(Transform.Position);
        GiveBack();
        The.UI.adsBonusRewardPanel.ResetShowInter();
    }
}
