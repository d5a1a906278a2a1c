namespace Pilferox;

/// <summary>An item on a pad that the player earns with a number of videos, counted in the profile.</summary>
public abstract class CountedPickup : RewardPad
{
    protected abstract bool IsOwned { get; }
    protected abstract int VideosWatched { get; }
    protected abstract int Price { get; }

    /// <summary>Hides the pickup if the player owns its item, and else shows how far the count is.</summary>
    public void Init()
    {
        if (IsOwned)
        {
            SetActive(false);
            return;
        }

        progressReward.ResetProcess();
        SetInfoReward();
    }

    public void SetInfoReward() => progressReward.SetTextInfoReward(VideosWatched, Price);

    /// <summary>Has the item's panel count the video, which hands the item over at its price.</summary>
    protected abstract void CountVideo();

    protected sealed override void OnRewardComplete()
    {
        CountVideo();
        Init();
    }
}
