namespace Pilferox;

/// <summary>The player's house. A slot's place in the list is its place in the save.</summary>
public sealed class QZHouseManager : Behaviour
{
    /// <summary>Where bots that are thrown out are put.</summary>
    public required Transform pointOut;

    public List<QZSlot> slots = [];
    public HouseTriggerPlayer houseTriggerPlayer = null!;

    /// <summary>The slot whose pad the player stands on.</summary>
    public QZSlot? curQzSlot;

    /// <summary>False while a lock runs.</summary>
    public bool isOpen;

    public void SetCurrentSlot(QZSlot? slot) => curQzSlot = slot;

    /// <summary>The slots have taken what the save held for them: until then, there is nothing new to write.</summary>
    bool hasLoaded;

    public void SaveAllSlots()
    {
        if (!hasLoaded)
            return;

        foreach (var (index, slot) in slots.Index())
            slot.SaveSlot(index);
    }

    public void UpdateAllSlotsGoldRate() => slots.ForEach(slot => slot.UpdateGoldRate1());

    protected override void OnValidate()
    {
        slots = SceneObject.GetAllInChildren<QZSlot>();
        houseTriggerPlayer = SceneObject.RequireInChildren<HouseTriggerPlayer>();
        foreach (var (index, slot) in slots.Index())
            slot.Id = index;
    }

    protected override void OnEnable() => The.Events.AddListener<QuibbletTohome>(QuibbletTohomeCallBack);

    protected override void OnDisable() => The.Events.RemoveListener<QuibbletTohome>(QuibbletTohomeCallBack);

    protected override void OnStart()
    {
        foreach (var (index, slot) in slots.Index())
            slot.LoadSlot(index);
        (hasLoaded, isOpen) = (true, true);
    }

    void QuibbletTohomeCallBack(QuibbletTohome e)
    {
        if (slots.Find(slot => slot.unlock && !slot.isDroped) is not { } free)
            return;

        free.SetQuibblet(The.PlayerAction.Carried);
        free.OnDrop();
    }
}
