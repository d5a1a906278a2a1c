namespace Pilferox;

/// <summary>The pad of a slot: offers to sell its creature, or to place the one that the player carries.</summary>
public sealed class QZBtnSlot : Behaviour
{
    public QZSlot qzSlot = null!;

    protected override void OnValidate() => qzSlot = SceneObject.RequireInParents<QZSlot>();

    protected override void OnContactEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || !qzSlot.unlock)
            return;

        HideButtons();
        The.House.SetCurrentSlot(qzSlot);
        if (qzSlot.CanBeStolen())
        {
            The.Hud.SetupSellButton(qzSlot.curQuibbletChar.data.Sell);
        }
        else if (!qzSlot.isDroped && The.PlayerAction.Carried is { } creature)
        {
            The.Hud.dropQbToSlot.SetActive(true);
            qzSlot.SetQuibblet(creature);
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        if (!qzSlot.isDroped)
            qzSlot.ClearQuibblet();

        // The player may already stand on the next pad, whose button this is then.
        if (The.House.curQzSlot is { } current && current != qzSlot)
            return;
        The.House.SetCurrentSlot(null);
        HideButtons();
    }

    static void HideButtons()
    {
        The.Hud.sellQuibbletBtn.SetActive(false);
        The.Hud.dropQbToSlot.SetActive(false);
    }
}
