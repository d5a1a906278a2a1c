namespace Pilferox;

// The action buttons. The world shows and hides those that depend on where the player stands.
public sealed partial class InGamePanel
{
    public required ButtonWeapon buttonWeapon;
    public required Button btnBackHouse;
    public required Button btnExitVehicle;
    public required Image imgExitVehicle;

    /// <summary>Takes a wild creature.</summary>
    public required SceneObject stealQuibbletBtn;

    /// <summary>Takes a creature out of a bot's slot.</summary>
    public required SceneObject stealQbBot;

    /// <summary>Puts the carried creature on the ground.</summary>
    public required SceneObject dropQb;

    public required SceneObject dropQbToSlot;
    public required SceneObject sellQuibbletBtn;
    public required Label txtSellQuibblet;
    public SceneObject? buyQuibbletBtn;

    public void OnStealQuibblet()
    {
        // The mover is off between a press of the home button and the jump to the gate, which would take the
        // catch along.
        if (!The.PlayerAction.CanInteract() || !The.Hub.Mover.Enabled)
            return;

        stealQuibbletBtn.SetActive(false);
        The.PlayerAction.OnStealQuibbletMonster();
        ShowDropButton(The.PlayerAction.stealing);
    }

    public void OnStealQuibbletBot()
    {
        The.PlayerAction.OnStealQuibbletBot();
        stealQbBot.SetActive(false);
    }

    public void OnDrop()
    {
        The.PlayerAction.OnDropQuibblet();
        ShowDropButton(false);
    }

    public void OnDropToSlot()
    {
        dropQbToSlot.SetActive(false);
        CurrentSlot()?.OnDrop();
    }

    public void OnSellQuibblet() => CurrentSlot()?.OnSell();

    public void OnBuyQuibblet() => The.PlayerAction.OnBuyQuibbletMonster();

    public void OnJump() => The.Hub.Mover.OnJump();

    public void OnAttack() => The.PlayerAction.SetAttack();

    /// <summary>
    /// The put-down button takes the home button's place, which would be a free way out of the meadow.
    /// </summary>
    public void ShowDropButton(bool shown)
    {
        dropQb.SetActive(shown);
        SetActiveHouseBackButton(!shown);
    }

    public void SetActiveHouseBackButton(bool shown) => btnBackHouse.SetActive(shown);

    public void SetupSellButton(int costSell)
    {
        txtSellQuibblet.Text = "$ " + ((float)costSell).ToReadableString();
        sellQuibbletBtn.SetActive(true);
    }

    public void SetActiveBuyQuibbletButton(bool shown)
    {
        if (buyQuibbletBtn is null)
            Log.Warning("Buy Quibblet button is not assigned.");
        else
            buyQuibbletBtn.SetActive(shown);
    }

    public void ActiveExitVehicleButton(VehicleType type)
    {
        imgExitVehicle.Sprite = The.Sprites.vehicles[type];
        btnExitVehicle.SetActive(true);
    }

    public void DeactiveExitVehicleButton() => btnExitVehicle.SetActive(false);

    static QZSlot? CurrentSlot()
    {
        if (The.House.curQzSlot is null)
            Log.Warning("The player stands at no slot.");
        return The.House.curQzSlot;
    }

    static void ClickExitVehicle()
    {
        The.Audio.PlayClick();
        The.Hub.ExitVehicle();
        The.UI.inventoryPanel.RefreshVehicleSlots();
    }

    static void OnHouseBack()
    {
        Log.Info("OnHouseBack called");
        The.Hub.HouseBack().Forget();
    }

    void SetUpActions()
    {
        foreach (
            var button in (SceneObject?[])
                [stealQuibbletBtn, stealQbBot, dropQb, dropQbToSlot, sellQuibbletBtn, buyQuibbletBtn]
        )
            button?.SetActive(false);
        DeactiveExitVehicleButton();

        btnExitVehicle.Clicked += ClickExitVehicle;
        btnBackHouse.Clicked += OnHouseBack;
        buttonWeapon.SetInfo();
    }
}
