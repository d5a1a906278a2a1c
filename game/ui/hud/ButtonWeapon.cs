/*
 * Holds the chosen weapon or trap and acts on it at a tap. The choice is kept both here and in the
 * inventory panel: Choose writes the two together, while SetUpButton writes only this one, with
 * its picture and stock. While the component is enabled, three trap events refresh the stock
 * label.
 */
namespace Pilferox;

/// <summary>The one button that swings the chosen weapon or places the chosen trap.</summary>
public sealed class ButtonWeapon : Behaviour
{
    const float TrapReach = 5;

    /// <summary>How far below the ground a trap is placed.</summary>
    public const float TrapSink = 0.3f;

    public required Button btnUseWeapon;
    public required Image icon;

    /// <summary>The stock of the chosen trap.</summary>
    public required Label txtQuantity;

    public WeaponType weaponType;

    /// <summary>
    /// The slaps are tested as a range, so the order of the enum's members decides what counts as
    /// an attack weapon.
    /// </summary>
    public static bool IsAttackWeapon(WeaponType type) =>
        type is WeaponType.Sword or WeaponType.BaseballBat or (>= WeaponType.IceSlap and <= WeaponType.CosmicSlap);

    public static int GetTrapQuantity(WeaponType type) => The.Inventory.TrapStock(type);

    public void SetInfo()
    {
        btnUseWeapon.Clicked += ClickButtonUseWeapon;
        SetSwordWeapon();
    }

    public void SetSwordWeapon()
    {
        Choose(WeaponType.Sword);
        The.Player._playerSkin.SetPlayerSwordInfo();
        SetUpButton(WeaponType.Sword, The.Sprites.weapons[WeaponType.Sword], hasQuantity: false);
    }

    /// <summary>Empties the player's hand.</summary>
    public void ResetButton()
    {
        Choose(WeaponType.None);
        The.Player._playerSkin.ResetPlayerStatus();
        btnUseWeapon.SetActive(false);
    }

    public void SetUpButton(WeaponType type, Sprite picture, bool hasQuantity)
    {
        weaponType = type;
        icon.Sprite = picture;
        // Reads weaponType, so it has to follow the assignment above.
        ShowStock();
        txtQuantity.SetActive(hasQuantity);
        btnUseWeapon.SetActive(true);
    }

    protected override void OnEnable()
    {
        The.Events.AddListener<BearTrapEvent>(OnStockChanged);
        The.Events.AddListener<SpikeTrapEvent>(OnStockChanged);
        The.Events.AddListener<GunTurretEvent>(OnStockChanged);
    }

    protected override void OnDisable()
    {
        The.Events.RemoveListener<BearTrapEvent>(OnStockChanged);
        The.Events.RemoveListener<SpikeTrapEvent>(OnStockChanged);
        The.Events.RemoveListener<GunTurretEvent>(OnStockChanged);
    }

    /// <summary>
    /// The event's own type is ignored: the stock of the chosen weapon is read again, whichever
    /// trap changed.
    /// </summary>
    void OnStockChanged(GameEvent e) => ShowStock();

    void ShowStock() => txtQuantity.Text = $"x{GetTrapQuantity(weaponType)}";

    void Choose(WeaponType type)
    {
        weaponType = The.UI.inventoryPanel.weaponTypeChoose = type;
        The.UI.inventoryPanel.RefreshWeaponChoose();
    }

    void ClickButtonUseWeapon()
    {
        Log.Info($"Use: {weaponType}");
        The.Player._playerSkin.SetActiveWeapon(weaponType);
        // Any other type is handled as a trap, and is placed only if the nav mesh has a point
        // within 5 of posTrap. A point at height 2 puts the trap at 1.7.
        if (IsAttackWeapon(weaponType))
            The.Hud.OnAttack();
        else if (NavMesh.Sample(The.Player.posTrap.Position, TrapReach, out var place))
            The.Hub._trapManager.PlaceTrap(weaponType, place - Vector3.Up * TrapSink, The.Config.playerHouseId);
    }
}
