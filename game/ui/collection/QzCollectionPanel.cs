namespace Pilferox;

/// <summary>The collection book: every kind of creature, on a tab for each variant.</summary>
public sealed class QzCollectionPanel : BaseUI
{
    public TabIndex currentTab;
    public required Template<IndexItem> itemIndexPrefab;
    public required List<Transform> tabParents;

    /// <summary>For each tab, what shows only while it is the current one.</summary>
    public required List<SceneObject> barGameObjects;

    public MouseOverPlayer mouseOverPlayer = null!;

    public readonly Dictionary<TabIndex, VariantType> tabToVariant = new()
    {
        [TabIndex.normal] = VariantType.Normal,
        [TabIndex.gold] = VariantType.Golden,
        [TabIndex.diamond] = VariantType.Diamond,
        [TabIndex.rainbow] = VariantType.Rainbow,
    };

    public void Open()
    {
        The.Events.Raise(new TabIndexEvent(TabIndex.normal));
        The.Hub.modelQuibbletPreview.Clear();
        The.Hub.ShowModelQuibblet();
        Show();
    }

    public void Close()
    {
        The.Hub.HideModelQuibblet();
        Hide();
    }

    /// <summary>
    /// Makes every tab's entries while the game loads, and has their pictures made at the size they are shown at, so
    /// that neither the first opening of the book nor the first turn to a tab stalls.
    /// </summary>
    public void Prepare()
    {
        foreach (var tab in Enum.GetValues<TabIndex>())
            SpawnIndexItemsForTab(tab);
        ScreenRehearsal.Request([SceneObject, .. barGameObjects]);
    }

    /// <summary>Makes the tab's entries the first time, and brings them up to date after that.</summary>
    public void SpawnIndexItemsForTab(TabIndex tab)
    {
        var parent = tabParents[(int)tab];
        if (parent.Children.Count > 0)
        {
            foreach (var entry in parent.Children)
                entry.SceneObject.Require<IndexItem>().SetInfor();
            return;
        }

        if (!tabToVariant.TryGetValue(tab, out var variant))
        {
            Log.Warning($"The tab {tab} has no variant.");
            return;
        }

        foreach (var kind in Enum.GetValues<QZQuibbletType>().Where(kind => IsOf(variant, kind.ToString())))
        {
            var entry = itemIndexPrefab.Clone(parent);
            entry.type = kind;
            entry.SetInfor();
        }
        Log.Info($"Made the list of the tab {tab}.");
    }

    protected override void OnValidate() => mouseOverPlayer = SceneObject.RequireInChildren<MouseOverPlayer>();

    // The book listens for its entries: each entry that listened itself would cost garbage at every opening.
    protected override void OnEnable()
    {
        The.Events.AddListener<TabIndexEvent>(TabSelectCallBack);
        The.Events.AddListener<IndexItemOnclick>(OnEntryChosen);
    }

    protected override void OnDestroy()
    {
        The.Events.RemoveListener<TabIndexEvent>(TabSelectCallBack);
        The.Events.RemoveListener<IndexItemOnclick>(OnEntryChosen);
    }

    static bool IsOf(VariantType variant, string kindName) =>
        kindName.EndsWith(variant.ToString(), StringComparison.OrdinalIgnoreCase)
        || (variant == VariantType.Normal && !KindNames.VariantSuffixes.Any(kindName.Contains));

    void OnEntryChosen(IndexItemOnclick e)
    {
        foreach (var entry in tabParents[(int)currentTab].Children)
            entry.SceneObject.Require<IndexItem>().ShowChosen(e.type);
    }

    void TabSelectCallBack(TabIndexEvent e)
    {
        foreach (var (index, bar) in barGameObjects.Index())
            bar.SetActive(index == (int)e.type);
        currentTab = e.type;
        SpawnIndexItemsForTab(e.type);
    }
}
