namespace Pilferox;

/// <summary>The book of the older family's creatures. A scene that holds it has to set it up and open it.</summary>
public sealed class CollectionPanel : BaseUI
{
    public required Button btnClose;
    public required Page normal;
    public required Page golden;
    public required Page diamond;
    public required Page rainbow;

    /// <summary>The kind on the stage.</summary>
    public QuibbletType quibbletTypeChoosed { get; private set; }

    static IEnumerable<SlotCollection> Slots => The.Pool.slotCollectionPool.Values;

    /// <summary>In the order of the variants.</summary>
    Page[] Pages => [normal, golden, diamond, rainbow];

    public void SetInfo()
    {
        btnClose.Clicked += Close;
        normal.Tab.Clicked += ClickButtonNormal;
        golden.Tab.Clicked += ClickButtonGolden;
        diamond.Tab.Clicked += ClickButtonDiamond;
        rainbow.Tab.Clicked += ClickButtonRainbow;
        InitSlot();
    }

    public void Open()
    {
        The.Hub._CameraController.SwitchCameraShop();
        Show();
        The.UI.joystickMove.Reset();
        ChangeBoard(normal.Board);

        var latest = (QuibbletType)The.Profile.latestQuibblet;
        SetUnActiveAllFrameChoose();
        if (The.Pool.slotCollectionPool.TryGetValue(latest, out var slot))
        {
            slot.frameChoose.SetActive(true);
            The.Hub._renderModelManager?.InitModel(quibbletTypeChoosed = latest);
        }
        RefreshSlotCollection();
    }

    public void Close()
    {
        The.Audio.PlayClick();
        The.Hub._CameraController.SwitchThirdPersionCamera();
        Hide();
        ClearModel();
    }

    public void ChangeBoard(SceneObject board)
    {
        foreach (var page in Pages)
        {
            page.Board.SetActive(page.Board == board);
            page.ActiveMark.SetActive(page.Board == board);
        }
    }

    public void ClearModel()
    {
        The.Hub._renderModelManager?.RemoveModel();
        quibbletTypeChoosed = QuibbletType.None;
    }

    public void RefreshSlotCollection()
    {
        foreach (var slot in Slots)
            slot.CheckUnlockQuibblet();
    }

    public void SetUnActiveAllFrameChoose()
    {
        foreach (var slot in Slots)
            slot.frameChoose.SetActive(false);
    }

    public void ClickButtonNormal() => TurnTo(normal);

    public void ClickButtonGolden() => TurnTo(golden);

    public void ClickButtonDiamond() => TurnTo(diamond);

    public void ClickButtonRainbow() => TurnTo(rainbow);

    void TurnTo(Page page)
    {
        if (page.Board.IsActive)
            return;

        The.Audio.PlayClick();
        ChangeBoard(page.Board);
    }

    void InitSlot()
    {
        foreach (var row in The.Game.rawQuibbletData.rawQuibblets)
        {
            if (row.QuibbletType == QuibbletType.None || Pages.ElementAtOrDefault((int)row.VariantType) is not { } page)
                continue;

            var slot = The.Pool.GetSlotCollection(row.QuibbletType, page.Content);
            slot.rawQuibblet = row;
            slot.SetInfoSlot();
        }
    }

    /// <summary>What the book has for one variant.</summary>
    /// <param name="ActiveMark">Shows on the tab that this page is open.</param>
    /// <param name="Content">The parent of its slots.</param>
    public sealed record Page(Button Tab, SceneObject ActiveMark, SceneObject Board, Transform Content);
}
