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

    /// <summary>What the slot has asked its ring to do when it is empty.</summary>
    Action? _ua;

    protected override void OnEnable() => progressReward.action += _ua = ProgressRewardAction;

    protected override void OnDisable() => progressReward.action -= _ua;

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
