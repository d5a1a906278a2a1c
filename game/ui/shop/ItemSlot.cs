namespace Pilferox;

/// <summary>
/// An item's tile on a panel's board: a button in its rarity's frame, marked while the item is in use.
/// </summary>
public abstract class ItemSlot : Behaviour
{
    public required Button slotButton;
    public required Image frameSlot;
    public required Image imgFrameChoose;

    public void SetFrame(RarityType rarity) => frameSlot.Sprite = The.Sprites.raritySlotInventory[rarity];

    public void SetFrameChoose(bool isChosen) => imgFrameChoose.SetActive(isChosen);

    public abstract void ClickButtonSlot();

    public abstract void OnRewardComplete();

    protected virtual void OnClick() => ClickButtonSlot();

    protected override void OnEnable()
    {
        slotButton.ClearListeners();
        slotButton.Clicked += OnClick;
    }
}
