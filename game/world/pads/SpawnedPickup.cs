namespace Pilferox;

/// <summary>A pad that turns up on a free spawn point, pays once, and frees its point again.</summary>
public abstract class SpawnedPickup : RewardPad
{
    protected abstract void Grant();

    protected sealed override void OnRewardComplete()
    {
        Grant();
        progressReward.ResetProcess();
        The.Hub._posSpawnManager.spawnPointsUsed.Remove(Transform.Position);
        SetActive(false);
        The.UI.adsBonusRewardPanel.ResetShowInter();
    }
}
