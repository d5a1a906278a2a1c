namespace Pilferox;

/// <summary>
/// The hub of the game scene: it sets the scene up, and every change of the player's equipment goes through it.
/// </summary>
public sealed partial class GameController : Singleton<GameController>
{
    public required CameraController _CameraController;
    public required pThirdPersonController _pThirdPersonController;

    /// <summary>The gate of the player's house: where the player starts, and is thrown towards.</summary>
    public required Transform gatePlayer;

    public TrapManager _trapManager = null!;
    public BoosterManager _boosterManager = null!;
    public PetManager _petManager = null!;
    public SkinManager _skinManager = null!;
    public VehicleManager _vehicleManager = null!;
    public PosSpawnManager _posSpawnManager = null!;
    public MiniEventManager _miniEventManager = null!;
    public AppReviewManager _appReviewManager = null!;
    public MapManager _mapManager = null!;

    // The older family's, where the scene has them
    public BotPointManager? _botPointManager;
    public RenderModelManager? _renderModelManager;
    public SpawnQuibbletForUpgrade? _spawnQuibbletForUpgrade;

    // The collection book's stage
    public required SceneObject modelQuibbletIndex;
    public required Transform pointModel;
    public required ModelQuibbletPreview modelQuibbletPreview;
    public QzModelQuibblet? currentQzModelQuibblet;

    public void SetInfo()
    {
        _vehicleController?.SetActive(false);
        _pThirdPersonController._houseId = The.Config.playerHouseId;
        _pThirdPersonController.SetActive(true);
        _CameraController._FollowPlayer.SetTarget(_pThirdPersonController._lookAtPoint);

        _boosterManager.SetInfo();
        _petManager.Init();
        _skinManager.Init();
        _vehicleManager.Init();
        _miniEventManager.SetInfo();
        The.UI.SetInfo();

        EquipSkin(The.Profile.outfitProfile.skinEquip);
        EquipVehicle(The.Inventory.vehicleEquip);
        InitPetEquiped();
        CheckIosPlatform();
    }

    public void ShowModelQuibblet() => modelQuibbletIndex.SetActive(true);

    public void HideModelQuibblet() => modelQuibbletIndex.SetActive(false);

    /// <summary>Applies the review mode of <see cref="GameConfig.is_ios"/>.</summary>
    public void CheckIosPlatform()
    {
        var isIos = The.Config.is_ios;
        _skinManager.SetActive(!isIos);
        _vehicleManager.SetActive(!isIos);
        _petManager.SetActive(!isIos);
        _pThirdPersonController.SetInfoIOS(isIos);
    }

    /// <summary>A weapon or a bullet has hit the player. The knock-back is the same whatever it was.</summary>
    public void TakeDamageFromEnemy(Vector3 attackerPosition)
    {
        The.PlayerAction.KnockBack2(attackerPosition, horizontalForce: 10, upwardForce: 7, duration: 1).Forget();
        The.Game.vibrationData.SetVibra(VibraType.win);
    }

    public void PlayerTriggerSpikeTrap() =>
        (_vehicleController?.SetSpikeTrap() ?? The.PlayerAction.SetSpikeTrap()).Forget();

    public void PlayerTriggerBearTrap() =>
        (_vehicleController?.SetBearTrap() ?? The.PlayerAction.SetStun(pThirdPersonAction.TrapStunSeconds)).Forget();

    /// <summary>
    /// Brings the player, and any vehicle under them, to the gate after two frames, facing out of it with the camera
    /// behind them.
    /// </summary>
    public async Task HouseBack()
    {
        var mover = Mover;
        mover.Enabled = false;
        await Wait.Frames(2);

        // The player's own mover goes to the gate whenever it is enabled.
        mover.Enabled = true;
        _vehicleController?.Transform.Position = gatePlayer.Position;
        _vehicleController?.Transform.Rotation = gatePlayer.Rotation;
        _CameraController._FollowPlayer.LookOutOf(gatePlayer);
    }

    public void ShakeCamera(float duration, float magnitude) =>
        _CameraController._ShakeCamera.StartShake(duration, magnitude, StartShake, EndShake);

    /// <summary>Writes the collection to the log.</summary>
    public void LoadListQzQuibblet()
    {
        foreach (var (index, value) in The.Profile.QzQuibbletUnlock.Index())
        {
            var name = value is >= 0 and <= byte.MaxValue ? Enum.GetName((QZQuibbletType)value) : null;
            Log.Info($"{index}: {name ?? "UNKNOWN"} ({value})");
        }
    }

    protected override void Init() { }

    protected override void OnValidate()
    {
        _trapManager = SceneObject.RequireInChildren<TrapManager>();
        _boosterManager = SceneObject.RequireInChildren<BoosterManager>();
        _petManager = SceneObject.RequireInChildren<PetManager>();
        _skinManager = SceneObject.RequireInChildren<SkinManager>();
        _vehicleManager = SceneObject.RequireInChildren<VehicleManager>();
        _posSpawnManager = SceneObject.RequireInChildren<PosSpawnManager>();
        _miniEventManager = SceneObject.RequireInChildren<MiniEventManager>();
        _appReviewManager = AppReviewManager.Instance;
        _mapManager = Scenes.FindAll<MapManager>().Single();
        _botPointManager = Scenes.Find<BotPointManager>();
        _renderModelManager = Scenes.Find<RenderModelManager>();
        _spawnQuibbletForUpgrade = Scenes.Find<SpawnQuibbletForUpgrade>();
    }

    protected override void OnEnable()
    {
        The.Events.AddListener<UseFreezeBoosterEvent>(UseFreezeBoosterEventCallback);
        The.Events.AddListener<CancleFreezeBoosterEvent>(CancleFreezeBoosterEventCallback);
    }

    protected override void OnDisable()
    {
        The.Events.RemoveListener<UseFreezeBoosterEvent>(UseFreezeBoosterEventCallback);
        The.Events.RemoveListener<CancleFreezeBoosterEvent>(CancleFreezeBoosterEventCallback);
    }

    protected override void OnStart()
    {
        SetInfo();
        HideModelQuibblet();
    }

    void UseFreezeBoosterEventCallback(UseFreezeBoosterEvent e) => _pThirdPersonController.SetFreezeBooster().Forget();

    /// <summary>The effect that began the freeze has long ended by itself, so there is nothing to undo.</summary>
    void CancleFreezeBoosterEventCallback(CancleFreezeBoosterEvent e) { }

    void StartShake() => _CameraController.SetFollowing(false);

    void EndShake() => _CameraController.SetFollowing(true);
}
