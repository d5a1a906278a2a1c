namespace Pilferox;

/// <summary>The tile of an item that stays locked until enough videos have been watched for it.</summary>
public abstract class UnlockableSlot : ItemSlot
{
    /// <summary>The videos watched, of those needed.</summary>
    public required Label txtAds;
    public required SceneObject iconLock;
    public bool isUnlock;

    /// <summary>Ridden, worn or following the player.</summary>
    public abstract bool IsInUse { get; }

    protected abstract bool IsOwned { get; }
    protected abstract Offer Terms { get; }

    /// <summary>Where on the board an owned item goes while it is not in use.</summary>
    protected virtual int PlaceWhenOwned => 1;

    public virtual void CheckUnlock()
    {
        isUnlock = IsOwned;
        iconLock.SetActive(!isUnlock);
        var countsVideos = !isUnlock && Terms.UnlockType == UnlockType.Video;
        if (countsVideos)
            txtAds.Text = $"{Terms.Watched}/{Terms.Price}";
        txtAds.SetActive(countsVideos);
    }

    /// <summary>Sorts the tile in: what is in use comes first, then what is owned, and what is locked last.</summary>
    public void SetSibling()
    {
        if (IsInUse)
            Transform.MoveToFirst();
        else if (IsOwned)
            Transform.SiblingIndex = PlaceWhenOwned;
        else
            Transform.MoveToLast();
    }

    public void SetInfoSlot()
    {
        ShowItem();
        CheckUnlock();
        SetSibling();
    }

    public sealed override void ClickButtonSlot()
    {
        if (isUnlock)
            Use();
        else
            The.Ads.ShowRewardedVideo(OnRewardComplete, null, Terms.Placement);
    }

    protected static string Bonus(float percent) => $"+{percent}%";

    protected abstract void ShowItem();

    protected abstract void Use();

    protected readonly record struct Offer(UnlockType UnlockType, int Price, int Watched, string Placement);
}
