namespace Pilferox;

// A locked slot is a pad of its own, with its trigger on the slot's object.
public sealed partial class QZSlot
{
    /// <summary>The slot can be used. The save overrules what the map says.</summary>
    public bool unlock;

    /// <summary>The slot's place in its house's list.</summary>
    public int Id;

    /// <summary>Shown only while the slot is locked.</summary>
    public ProgressReward progressReward = null!;

    protected override void OnEnable() => progressReward.action += ProgressRewardAction;

    protected override void OnDisable() => progressReward.action -= ProgressRewardAction;

    protected override void OnContactEnter(Collider other)
    {
        if (other.HasTag(Tags.Player) && !unlock)
            progressReward.StartFill();
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            progressReward.SttopFill();
    }

    void ProgressRewardAction() => The.Ads.ShowRewardedVideo(OnRewardComplete, null, "unlock_floor_2");

    void OnRewardComplete()
    {
        unlock = true;
        progressReward.SetActive(false);
        SaveSlot(Id);
    }
}
