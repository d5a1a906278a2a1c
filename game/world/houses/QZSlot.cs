using System.Diagnostics.CodeAnalysis;

namespace Pilferox;

/// <summary>A place in the player's house where a creature earns money.</summary>
public sealed partial class QZSlot : Behaviour
{
    /// <summary>The anchor that the creature stands on.</summary>
    public required Transform qbPlace;

    /// <summary>Shows the uncollected money.</summary>
    public required WorldLabel tMoney;

    /// <summary>The slot's pad, where a thief stands.</summary>
    public QZBtnSlot btnSlot = null!;

    /// <summary>The creature in the slot, or the one that the player is about to put there.</summary>
    public QuibbletChar? curQuibbletChar;

    /// <summary>The slot is occupied.</summary>
    public bool isDroped;

    /// <summary>A bot is carrying the slot's creature away.</summary>
    public bool isBeingStolen;

    public int moneyPerSec;
    public long currentMoney;

    float timer;
    Func<string>? writeMoney;

    [MemberNotNullWhen(true, nameof(curQuibbletChar))]
    public bool IsOccupied => isDroped && curQuibbletChar is not null;

    [MemberNotNullWhen(true, nameof(curQuibbletChar))]
    public bool CanBeStolen() => IsOccupied && !isBeingStolen;

    public void SetQuibblet(QuibbletChar? quibbletChar)
    {
        if (quibbletChar is null)
            Log.Error("QuibbletChar is null");
        else
            curQuibbletChar = quibbletChar;
    }

    /// <summary>Takes the creature out of the player's hands.</summary>
    public void OnDrop()
    {
        var player = The.PlayerAction;
        if (isDroped || curQuibbletChar is not { } creature || creature != player.Carried)
            return;

        player.LetGo();
        player.StealedNotDrop = false;
        The.House.SetCurrentSlot(null);

        creature.QuibbletDropSlot();
        Occupy(creature);
    }

    /// <summary>Whatever money was not collected first is lost.</summary>
    public void OnSell()
    {
        The.Hud.sellQuibbletBtn.SetActive(false);
        if (!CanBeStolen())
            return;

        The.Profile.ChangeGold(curQuibbletChar.data.Sell);
        The.Pool.DestroyQuibbletChar(curQuibbletChar.type, curQuibbletChar.SceneObject);
        ResetSlot();
        SetHideMoneyText();
        The.Audio.PlayClick();
    }

    /// <summary>Pays the uncollected money out.</summary>
    public void GetMoney()
    {
        The.Profile.ChangeGold(currentMoney);
        currentMoney = 0;
        tMoney.Text = "$0";
    }

    /// <summary>Brings the income in line with the gold rate.</summary>
    public void UpdateGoldRate1()
    {
        if (!IsOccupied)
            return;

        var baseMoneyPerSec = curQuibbletChar.data.Dolar;
        moneyPerSec = (int)MathF.Round(The.Profile.GetRateGold() * baseMoneyPerSec);
    }

    /// <summary>The uncollected money goes with its label.</summary>
    public void SetHideMoneyText()
    {
        (currentMoney, timer) = (0, 0);
        tMoney.Text = "";
        tMoney.SetActive(false);
    }

    /// <summary>Takes back a creature whose theft has failed.</summary>
    public void ResetToSlot(QuibbletChar quibbletChar, Transform parent)
    {
        quibbletChar.PlaceOn(parent, QuibbletChar.SlotYaw);
        quibbletChar.ShowIncome();
        (isDroped, isBeingStolen) = (true, false);
        SetQuibblet(quibbletChar);
        ShowMoneyAndResume();
        RenewSaleOffer();
    }

    /// <summary>A bot has taken the creature: it earns nothing on the way, and it is no longer for sale.</summary>
    public void LoseToThief()
    {
        isBeingStolen = true;
        SetHideMoneyText();
        RenewSaleOffer();
    }

    public void ShowMoneyAndResume()
    {
        if (curQuibbletChar is null)
            return;

        currentMoney = 0;
        tMoney.Text = $"Collect\n<color=green>${0f.ToReadableString()}</color>";
        tMoney.SetActive(true);
    }

    public void ClearQuibblet() => curQuibbletChar = null;

    public void ResetSlot() => (curQuibbletChar, isDroped, isBeingStolen) = (null, false, false);

    public void LoadSlot(int index)
    {
        var saved = The.Profile.qZHouseProfile.LoadSlot(index, unlock);
        unlock = saved.Unlocked;
        progressReward.SetActive(!unlock);
        if (saved.Kind is not { } kind)
            return;

        var creature = The.Pool.InstantiateQuibbletChar(kind, qbPlace.Position);
        creature.NameAfterKind();
        creature.LoadToSlot();
        Occupy(creature);
        currentMoney = saved.Money;
        tMoney.Text = CreatureLabel.Uncollected(currentMoney);
    }

    public void SaveSlot(int index) =>
        The.Profile.qZHouseProfile.SaveSlot(index, IsOccupied ? curQuibbletChar : null, currentMoney, unlock);

    protected override void OnValidate()
    {
        btnSlot = SceneObject.RequireInChildren<QZBtnSlot>();
        progressReward = SceneObject.RequireInChildren<ProgressReward>();
    }

    protected override void OnUpdate()
    {
        if (!CanBeStolen())
            return;

        timer += Time.Delta;
        if (timer < 1)
            return;

        timer--;
        currentMoney = currentMoney.Plus(moneyPerSec);
        tMoney.Rewrite(writeMoney ??= () => CreatureLabel.Uncollected(currentMoney));
    }

    /// <summary>The player on the pad is offered the sale exactly while there is a creature to sell.</summary>
    void RenewSaleOffer()
    {
        if (The.House.curQzSlot != this)
            return;

        if (CanBeStolen())
            The.Hud.SetupSellButton(curQuibbletChar.data.Sell);
        else
            The.Hud.sellQuibbletBtn.SetActive(false);
    }

    void Occupy(QuibbletChar creature)
    {
        (curQuibbletChar, isDroped) = (creature, true);
        creature.SetNewOriginSlot(this, null);
        creature.PlaceOn(qbPlace, QuibbletChar.SlotYaw);
        tMoney.SetActive(true);
        UpdateGoldRate1();
    }
}
