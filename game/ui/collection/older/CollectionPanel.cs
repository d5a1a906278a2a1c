/*
 * Runs a book of four boards, one for each variant, of which ChangeBoard leaves one showing.
 * SetInfo has to come before Open: it hooks up the buttons and fills the boards with a slot for
 * each usable row of the raw data. The slots are held in the pool's dictionary, keyed by kind, and
 * the frame and unlock passes walk that dictionary. Open turns the camera to the book and puts the
 * profile's latest creature on the stage; Close turns the camera back and empties the stage.
 */
namespace Pilferox;

/// <summary>The book of the older family's creatures. A scene that holds it has to set it up and open it.</summary>
public sealed class CollectionPanel : BaseUI
{
    public required Button btnClose;
    public required Button btnNormal;
    public required Button btnGolden;
    public required Button btnDiamond;
    public required Button btnRainbow;

    // Each shows on its tab that the board is open.
    public required SceneObject btnNormalActive;
    public required SceneObject btnGoldenActive;
    public required SceneObject btnDiamondActive;
    public required SceneObject btnRainbowActive;

    public required SceneObject boardNormal;
    public required SceneObject boardGolden;
    public required SceneObject boardDiamond;
    public required SceneObject boardRainbow;

    // The parents of the slots.
    public required Transform contentNormal;
    public required Transform contentGolden;
    public required Transform contentDiamond;
    public required Transform contentRainbow;

    /// <summary>The kind on the stage.</summary>
    public QuibbletType quibbletTypeChoosed { get; private set; }

    static IEnumerable<SlotCollection> Slots => The.Pool.slotCollectionPool.Values;

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again, and one tap would then run
    /// Close twice.
    /// </summary>
    public void SetInfo()
    {
        btnClose.Clicked += Close;
        btnNormal.Clicked += ClickButtonNormal;
        btnGolden.Clicked += ClickButtonGolden;
        btnDiamond.Clicked += ClickButtonDiamond;
        btnRainbow.Clicked += ClickButtonRainbow;
        InitSlot();
    }

    public void Open()
    {
        The.Hub._CameraController.SwitchCameraShop();
        Show();
        The.UI.joystickMove.Reset();
        ChangeBoard(boardNormal);

        // The profile's value is cast to a kind. If no slot has that kind, every frame stays off
        // and no model is asked for.
        var latest = (QuibbletType)The.Profile.latestQuibblet;
        SetUnActiveAllFrameChoose();
        if (The.Pool.slotCollectionPool.TryGetValue(latest, out var slot))
        {
            slot.frameChoose.SetActive(true);
            // The assignment is an argument of the null-conditional call, so without a stage
            // manager quibbletTypeChoosed keeps its old value too.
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
        Switch(boardNormal, btnNormalActive);
        Switch(boardGolden, btnGoldenActive);
        Switch(boardDiamond, btnDiamondActive);
        Switch(boardRainbow, btnRainbowActive);

        // Passing boardGolden, for example, turns on the golden board and its mark, and turns off
        // the other three pairs.
        void Switch(SceneObject each, SceneObject mark)
        {
            each.SetActive(each == board);
            mark.SetActive(each == board);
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

    public void ClickButtonNormal() => TurnTo(boardNormal);

    public void ClickButtonGolden() => TurnTo(boardGolden);

    public void ClickButtonDiamond() => TurnTo(boardDiamond);

    public void ClickButtonRainbow() => TurnTo(boardRainbow);

    void TurnTo(SceneObject board)
    {
        // A tap on the tab that is already open does nothing, not even the click sound.
        if (board.IsActive)
            return;

        The.Audio.PlayClick();
        ChangeBoard(board);
    }

    void InitSlot()
    {
        foreach (var row in The.Game.rawQuibbletData.rawQuibblets)
        {
            // Rows without a kind, and variants for which ContentOf gives null, get no slot.
            if (row.QuibbletType == QuibbletType.None || ContentOf(row.VariantType) is not { } content)
                continue;

            var slot = The.Pool.GetSlotCollection(row.QuibbletType, content);
            // SetInfoSlot reads rawQuibblet, so the row has to be in place first.
            slot.rawQuibblet = row;
            slot.SetInfoSlot();
        }
    }

    Transform? ContentOf(VariantType variant) =>
        variant switch
        {
            VariantType.Normal => contentNormal,
            VariantType.Golden => contentGolden,
            VariantType.Diamond => contentDiamond,
            VariantType.Rainbow => contentRainbow,
            _ => null,
        };
}
