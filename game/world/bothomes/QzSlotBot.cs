namespace Pilferox;

/// <summary>
/// A slot of a rival's home. It keeps its creature until the thief has brought that home, so that an interrupted
/// theft can be undone.
/// </summary>
public sealed class QzSlotBot : Behaviour
{
    /// <summary>The slot is occupied.</summary>
    public bool isDroped;

    /// <summary>A bot or the player is carrying its creature away.</summary>
    public bool isBeingStolen;
    public required Transform pointQuibblet;
    public QuibbletChar? curQuibbletChar;

    /// <summary>Where a thieving bot stands.</summary>
    public required Transform btnSlot;

    public bool IsFree => !isDroped && curQuibbletChar is null;

    public bool CanBeStolen() => isDroped && curQuibbletChar is not null && !isBeingStolen;

    public void SetQuibblet(QuibbletChar? quibbletChar)
    {
        if (quibbletChar is null)
            Log.Error("QuibbletChar is null");
        else
            curQuibbletChar = quibbletChar;
    }

    public void Seat(QuibbletChar creature) => ResetToSlot(creature, pointQuibblet);

    public void ResetToSlot(QuibbletChar quibbletChar, Transform parent)
    {
        quibbletChar.PlaceOn(parent, QuibbletChar.SlotYaw);
        quibbletChar.ShowIncome();
        (isDroped, isBeingStolen) = (true, false);
        SetQuibblet(quibbletChar);
    }

    public void ClearQuibblet()
    {
        curQuibbletChar?.originalSlotBot = null;
        ResetSlot();
    }

    public void ResetSlot() => (curQuibbletChar, isBeingStolen, isDroped) = (null, false, false);

    protected override void OnContactEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || !CanBeStolen() || The.PlayerAction.stealing)
            return;

        The.Hud.stealQbBot.SetActive(true);
        The.PlayerAction.SetPickQuibblet(curQuibbletChar);
    }

    protected override void OnContactExit(Collider other)
    {
        // The player may already stand at the next slot, whose button this is then.
        if (!other.HasTag(Tags.Player) || !CanBeStolen() || The.PlayerAction.quibbletChar != curQuibbletChar)
            return;

        The.Hud.stealQbBot.SetActive(false);
        The.PlayerAction.ClearPickQuibblet();
    }
}
