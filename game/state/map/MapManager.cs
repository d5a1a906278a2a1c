namespace Pilferox;

/// <summary>The root of the map, and the way to its managers and areas.</summary>
public sealed class MapManager : Behaviour
{
    /// <summary>Where the bots wander.</summary>
    public Collider? mapAreaCollider;

    /// <summary>Where the bosses patrol.</summary>
    public Collider? ZoneBoss;

    /// <summary>A decoration that goes with the map's own textures only.</summary>
    public SceneObject? RedCarpet;

    /// <summary>Where the older family's spawner puts its free creature.</summary>
    public SceneObject? freeQuibbletPoint;

    public List<MapTextureSwitcherRemote> mapTextureSwitchers = [];
    public SpawnQuibbletManager spawnQuibbletManager = null!;
    public SpawnBotManager spawnBotManager = null!;
    public ZoneSteal zoneSteal = null!;
    public HouseManager houseManager = null!;

    public void ChangeAllTexturesToConfig()
    {
        ForEachSwitcher(switcher => switcher.ChangeTextureDefault());
        RedCarpet?.SetActive(false);
    }

    public void RestoreAllTextures()
    {
        ForEachSwitcher(switcher => switcher.RestoreOriginal());
        RedCarpet?.SetActive(true);
    }

    protected override void OnValidate()
    {
        mapTextureSwitchers = SceneObject.GetAllInChildren<MapTextureSwitcherRemote>();
        spawnQuibbletManager = SceneObject.RequireInChildren<SpawnQuibbletManager>();
        spawnBotManager = SceneObject.RequireInChildren<SpawnBotManager>();
        zoneSteal = SceneObject.RequireInChildren<ZoneSteal>();
        houseManager = SceneObject.RequireInChildren<HouseManager>();
    }

    void ForEachSwitcher(Action<MapTextureSwitcherRemote> operation)
    {
        foreach (var switcher in mapTextureSwitchers)
        {
            if (switcher.IsDestroyed)
                Log.Warning("MapTextureSwitcherRemote is null in MapManager.");
            else
                operation(switcher);
        }
    }
}
