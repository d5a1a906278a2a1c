/*
 * Each property follows its path again from a singleton whenever it is read, and nothing is kept
 * here. A replaced object is therefore seen at the next read, while a null link partway along
 * throws at the caller.
 */
namespace Pilferox;

/// <summary>Short ways to the things that there is one of. All are reached through the singletons.</summary>
public static class The
{
    public static GameManager Game => GameManager.Instance;
    public static GameConfig Config => Game.gameConfig;
    public static PlayerProfiles Profile => Game.PlayerProfile;
    public static InventoryProfiles Inventory => Profile.inventoryProfile;
    public static ObjectPool Pool => Game.objectPool;
    public static SpriteCollection Sprites => Game.spriteCollection;

    public static GameController Hub => GameController.Instance;
    public static pThirdPersonController Player => Hub._pThirdPersonController;
    public static pThirdPersonAction PlayerAction => Player._pThirdPersonAction;
    public static MapManager Map => Hub._mapManager;
    /// <summary>
    /// Passes through Hub, Map and houseManager, so all three must be set before this is read.
    /// </summary>
    public static QZHouseManager House => Map.houseManager.QzHouseManager;

    public static UIMainManager UI => UIMainManager.Instance;
    public static InGamePanel Hud => UI.inGamePanel;

    public static AudioManager Audio => AudioManager.Instance;
    public static AdManager Ads => AdManager.Instance;
    public static EventManager Events => EventManager.Instance;
}
