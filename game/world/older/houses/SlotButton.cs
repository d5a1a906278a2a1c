/*
 * Decides what happens when the player steps on or off a slot's pad, by whether a creature is at
 * home and whether the house is the player's. Stepping on pays out, places a stolen creature or
 * offers one to steal; stepping off takes back the buttons and the outline. The steal target lives
 * in The.PlayerAction, shared between pads, so a pad checks it before changing it.
 */
namespace Pilferox;

/// <summary>The pad of an older slot. At home it pays or takes a stolen creature; elsewhere it offers one to steal.</summary>
public sealed class SlotButton : Behaviour
{
    public Slot slot = null!;

    bool IsAtHome => slot._house.houseID == The.Player._houseId;

    /// <summary>The creature is no longer there for the taking, unless the player already has it in hand.</summary>
    public void WithdrawOffer()
    {
        var target = The.PlayerAction._stealQuibbletMonster;
        // A target from another slot belongs to that slot's pad, so its button must stay.
        if (target is not null && target.slot != slot)
            return;

        slot._quibbletMonster?.outline.Enabled = false;
        // True only for a target that is not being carried. A null target gives null here and is
        // left alone.
        if (target?.IsCarriedBy(The.Player.Transform) == false)
            The.PlayerAction.ClearStealQuibbletMonster();
        The.Hud.stealQuibbletBtn.SetActive(false);
    }

    protected override void OnValidate() => slot = SceneObject.RequireInParents<Slot>();

    protected override void OnContactEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        // While a creature is being carried off, the slot still refers to it, so only the log
        // branch applies and nothing can be placed here.
        if (slot.HasCreatureAtHome && IsAtHome)
            PayOut(slot._quibbletMonster);
        else if (slot.HasCreatureAtHome)
            OfferToSteal(slot._quibbletMonster);
        else if (slot._quibbletMonster is null && IsAtHome)
            The.PlayerAction.OnPlaceStealQuibblet(slot);
        else
            Log.Info("There is no creature on this slot.");
    }

    protected override void OnContactExit(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        if (IsAtHome)
            LeaveOwnPad();
        else
            WithdrawOffer();
    }

    static void OfferToSteal(QuibbletMonster creature)
    {
        // An earlier target, perhaps already in hand, is not replaced.
        if (The.PlayerAction._stealQuibbletMonster is not null)
            return;

        creature.outline.Enabled = true;
        The.PlayerAction.SetStealQuibbletMonster(creature);
        The.Hud.stealQuibbletBtn.SetActive(true);
    }

    void PayOut(QuibbletMonster creature)
    {
        creature.outline.Enabled = true;
        slot.Collect();
        The.PlayerAction.SetSlotButton(this);
        The.Hud.SetupSellButton(creature.rawQuibblet.SellPrice);
    }

    void LeaveOwnPad()
    {
        The.Hud.sellQuibbletBtn.SetActive(false);
        The.PlayerAction.ClearSlotButton();
        // The slot may have been emptied while the player stood here, hence the null check.
        slot._quibbletMonster?.outline.Enabled = false;
    }
}
