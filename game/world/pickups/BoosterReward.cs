/*
 * Pays one magic key or one shield, chosen by boosterType, when SpawnedPickup calls Grant after a
 * completed video.
 */
namespace Pilferox;

/// <summary>A shield or a magic key for a video.</summary>
public sealed class BoosterReward : SpawnedPickup
{
    public required BoosterType boosterType;

    protected override string Placement => $"watch_ads_booster_{boosterType}";

    public void AddBooster()
    {
        if (boosterType == BoosterType.MagicKey)
            The.Profile.boosterProfile.ChangeMagicKey(1);
        else if (boosterType == BoosterType.Shield)
            The.Profile.boosterProfile.ChangeShield(1);
    }

    protected override void Grant() => AddBooster();

    /// <summary>
    /// SpawnedPickup calls this after Grant and after it has read the position to free the spawn
    /// point.
    /// </summary>
    protected override void GiveBack() => The.Pool.DestroyBooster(boosterType, SceneObject);
}
