namespace Pilferox;

/// <summary>A chest on the map. A free one opens at a touch, and the others after their ring and a video.</summary>
public sealed class TreasureChestReward : RewardPad
{
    const float OpeningSeconds = 0.5f;

    public required Animator animator;

    /// <summary>The row that the chest stands for this time.</summary>
    public RawTreasure chest = new();

    bool isOpening;

    protected override string Placement => "watch_ads_treasureChest";

    protected override bool TakesPlayer => chest.UnlockType == UnlockType.Video;

    public void CollectAward() => The.Profile.ChangeGold(chest.Gold);

    protected override void OnRewardComplete()
    {
        progressReward.ResetProcess();
        OpenChest();
        The.UI.adsBonusRewardPanel.ResetShowInter();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isOpening = false;
        SetupChest();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (isOpening)
            return;

        base.OnContactEnter(other);
        if (other.HasTag(Tags.Player) && chest.UnlockType == UnlockType.Free)
            OpenChest();
    }

    protected override void OnContactExit(Collider other)
    {
        // Whoever is knocked off the ring still gets the video.
        if (isOpening || !other.HasTag(Tags.Player) || The.PlayerAction.IsHelpless)
            return;

        progressReward.SetActive(true);
        base.OnContactExit(other);
    }

    void SetupChest() => progressReward.SetActive(chest.UnlockType == UnlockType.Video);

    void OpenChest()
    {
        if (isOpening)
            return;

        isOpening = true;
        AnimOpenChest();
        Tween.After(OpeningSeconds, OfferGold);
    }

    void AnimOpenChest() => animator.SetTrigger(AnimatorParameters.IS_OPEN);

    void OfferGold()
    {
        var panel = The.UI.treasureChestPanel;
        panel.chest = chest;
        panel.Show();
        panel.SetupGold();
        SetActive(false);
        if (The.Profile.miniEventProfile.firstCollected == 0)
            The.Profile.miniEventProfile.firstCollected = 1;
    }
}
