namespace Pilferox;

/// <summary>An older creature on display: on the upgrade pickup, where it counts videos, or in the older book.</summary>
public sealed class QuibbletModel : RewardPad
{
    const float PickupScale = 2;

    public required QuibbletType type;
    public RawQuibblet rawQuibblet = null!;
    public List<MeshRenderer> animators = [];

    /// <summary>The videos watched for this model. They are not saved.</summary>
    public int currentReward { get; private set; }

    protected override string Placement => $"watch_ads_quibblet{type}";
    protected override bool TakesPlayer => true;

    public void SetInfo()
    {
        currentReward = 0;
        SceneObject.At(Vector3.Zero).Turned().Scaled(PickupScale);
        progressReward.SetActive(true);
        ShowCount();
        SetActive(true);
    }

    protected override void OnRewardComplete()
    {
        progressReward.ResetProcess();
        if (++currentReward >= rawQuibblet.Reward)
        {
            currentReward = 0;
            The.Hub._spawnQuibbletForUpgrade?.HandOver(type);
        }
        The.UI.adsBonusRewardPanel.ResetShowInter();
        ShowCount();
    }

    protected override void OnValidate()
    {
        animators = SceneObject.GetAllInChildren<MeshRenderer>();
        animators.ForEach(mesh => mesh.SceneObject.Layer = Layers.Stage);
    }

    void ShowCount() => progressReward.SetTextInfoReward(currentReward, rawQuibblet.Reward);
}
