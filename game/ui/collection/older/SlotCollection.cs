namespace Pilferox;

/// <summary>An entry of the older book. A kind that the player has never owned is greyed out.</summary>
public sealed class SlotCollection : Behaviour
{
    static readonly Color LockedText = new(0.3f, 0.3f, 0.3f, 1);
    static readonly Color LockedFrame = new(0.4f, 0.4f, 0.4f, 1);

    public required Button slotButton;
    public required Label nameQuibblet;
    public required Label txtGoldBySecond;
    public required Image imgSlot;
    public required Image imgQuibblet;
    public required Image frameChoose;
    public required Func<QuibbletType, Sprite> portraitOf;

    public Color colorUnlock = Color.White;
    public Color colorLock = Color.Black;
    public Color colorNameNormal = Color.White;
    public required Color colorNameGolden;
    public required Color colorNameDiamond;
    public required Color colorNameRainbow;

    public RawQuibblet rawQuibblet = null!;

    public bool IsUnlocked => The.Profile.IsUnlockQuibblet(rawQuibblet.QuibbletType);

    public void SetInfoSlot()
    {
        CheckUnlockQuibblet();
        nameQuibblet.Text = rawQuibblet.Name;
        nameQuibblet.Color = GetNameColor(rawQuibblet.VariantType);
        imgQuibblet.Sprite = portraitOf(rawQuibblet.QuibbletType);

        // The frames are kept by rarity, and a variant takes that of the same number.
        imgSlot.Sprite = The.Sprites.raritySlotInventory[(RarityType)rawQuibblet.VariantType];
        txtGoldBySecond.Text = ((float)rawQuibblet.Money).ToReadableString() + "/s";
    }

    public void CheckUnlockQuibblet()
    {
        slotButton.Interactable = IsUnlocked;
        (imgQuibblet.Color, nameQuibblet.Color, txtGoldBySecond.Color, imgSlot.Color) = IsUnlocked
            ? (colorUnlock, GetNameColor(rawQuibblet.VariantType), Color.White, Color.White)
            : (colorLock, LockedText, LockedText, LockedFrame);
    }

    public Color GetNameColor(VariantType variant) =>
        variant switch
        {
            VariantType.Golden => colorNameGolden,
            VariantType.Diamond => colorNameDiamond,
            VariantType.Rainbow => colorNameRainbow,
            _ => colorNameNormal,
        };

    /// <summary>The stage always shows the latest creature, so there is nothing to choose.</summary>
    public void ClickButtonSlot() { }

    protected override void OnEnable()
    {
        slotButton.ClearListeners();
        slotButton.Clicked += ClickButtonSlot;
    }
}
