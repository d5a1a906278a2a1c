namespace Pilferox;

/// <summary>A creature of the older family.</summary>
public sealed class QuibbletMonster : Behaviour
{
    public required Outline outline;
    public required Collider triggerCollider;
    public required WorldLabel infoTxt;
    public QuibbletType quibbletType;

    /// <summary>The slot that the creature belongs to, also while somebody carries it off.</summary>
    public Slot? slot;

    /// <summary>Handed out without payment.</summary>
    public bool isFree;

    /// <summary>Buying it brings up the rating prompt at once.</summary>
    public bool isRate;

    Animator? animator;

    /// <summary>The row of its kind, unless it was given another.</summary>
    public RawQuibblet rawQuibblet
    {
        get => field ??= The.Game.rawQuibbletData[quibbletType];
        private set;
    }

    public void SetInfo(RawQuibblet data)
    {
        rawQuibblet = data;
        outline.Enabled = false;
        animator?.SetBool(AnimatorParameters.IS_MOVE, false);
        UpdateMoneyText(data.Money);
        SetActive(true);
    }

    public int GetMoneyPerSecond() => rawQuibblet.Money;

    public void UpdateMoneyText(int newMoney) =>
        UpdateInfoText(newMoney, rawQuibblet.BuyCost, rawQuibblet.RarityType, rawQuibblet.VariantType);

    /// <summary>Readies it as a gift, for when it is shown.</summary>
    public void MakeFree()
    {
        isFree = triggerCollider.Enabled = true;
        infoTxt.SetActive(true);
    }

    public bool IsCarriedBy(Transform carrier) => Transform.IsInside(carrier);

    protected override void OnValidate()
    {
        quibbletType = KindNames.FromObjectName<QuibbletType>(SceneObject.Name);
        animator = SceneObject.GetInChildren<Animator>();
    }

    protected override void OnContactEnter(Collider other) => Offer(other, true);

    protected override void OnContactExit(Collider other) => Offer(other, false);

    // The portal destroys creatures wherever they stand, and a slot must not earn from one that is gone.
    protected override void OnDestroy() => slot?.Vacate();

    void UpdateInfoText(float money, float cost, RarityType rarity, VariantType variant) =>
        infoTxt.Text =
            CreatureLabel.Heading(rawQuibblet.Name, variant, rarity)
            + CreatureLabel.Income(money)
            + $"<color=green>${cost.ToReadableString()}</color>";

    void Offer(Collider other, bool isOffered)
    {
        if (!other.HasTag(Tags.Player))
            return;

        outline.Enabled = isOffered;
        The.Hud.stealQuibbletBtn.SetActive(isOffered);
    }
}
