namespace Pilferox;

/// <summary>One requirement of a house upgrade: the gold, or so many creatures of a kind.</summary>
public sealed class SlotUpgrade : Behaviour
{
    public RawUpgrade? rawUpgrade;
    public required Image icon;
    public required Label txt;
    public required Label txtNameSlot;

    /// <summary>The mark that shows while the requirement is met.</summary>
    public required SceneObject check;

    public bool IsMet => check.IsActive;
}
