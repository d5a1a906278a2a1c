/*
 * Seats the player on a vehicle and takes them off again, with _vehicleController as the record of
 * whether they ride. EquipVehicle ends any current ride, InitVehicle takes an instance from the
 * pool and stores it, and UseVehicle moves the player, camera and pose over to it. ExitVehicle
 * hands all of that back and clears the field. UseVehicle and ExitVehicle need a stored vehicle:
 * without one they log an error and change nothing.
 */
namespace Pilferox;

public sealed partial class GameController
{
    const float WalkingCameraDistance = 10;
    const string NoVehicle = "VehicleController is null";

    /// <summary>The vehicle that the player rides, if any.</summary>
    public VehicleController? _vehicleController;

    public bool IsRiding => _vehicleController is not null;

    /// <summary>What moves the player: the vehicle under them, or else their own feet.</summary>
    public JumpingMover Mover => (JumpingMover?)_vehicleController ?? _pThirdPersonController;

    public void EquipVehicle(VehicleType vehicleType)
    {
        The.Inventory.vehicleEquip = vehicleType;
        if (vehicleType == VehicleType.None)
            return;

        // The old vehicle must go before InitVehicle overwrites the field, or nothing here could
        // return it to the pool. ExitVehicle also sets vehicleEquip to None, and UseVehicle then
        // writes the new type again.
        if (IsRiding)
            ExitVehicle();
        InitVehicle(vehicleType);
        UseVehicle();
        The.Hud.ActiveExitVehicleButton(vehicleType);
        The.Pool.slotVehiclePool.GetValueOrDefault(vehicleType)?.SetSibling();
    }

    /// <summary>Hands a vehicle over: the player owns it and rides it.</summary>
    public void GetVehicle(VehicleType vehicleType)
    {
        The.Inventory.vehicleUnlocked.Add(vehicleType);
        EquipVehicle(vehicleType);
        PuffSmoke();
        ChangeTextGoldRateCollectionPlayer();
    }

    public void InitVehicle(VehicleType vehicleType) =>
        SetVehicleType(The.Pool.InstantiateVehicle(vehicleType, Vector3.Zero));

    public void SetVehicleType(VehicleController vehicle) => _vehicleController = vehicle;

    /// <summary>Seats the player on the vehicle, where they stand.</summary>
    public void UseVehicle()
    {
        if (_vehicleController is not { } vehicle)
        {
            Log.Error(NoVehicle);
            return;
        }

        var rider = _pThirdPersonController.Transform;
        vehicle.Transform.Position = rider.Position;
        vehicle.Transform.Rotation = rider.Rotation;
        vehicle.SetActive(true);
        The.PlayerAction._IsMove = false;
        The.PlayerAction._IsJump = false;
        The.PlayerAction.SetAnimation();

        // The seat is read only after the vehicle has been moved to the player. Once parented, the
        // player is carried along, and the identity local rotation turns them the way the vehicle
        // faces.
        rider.Position = vehicle._playerPos.Position;
        rider.SetParent(vehicle.Transform);
        rider.LocalRotation = Quaternion.Identity;

        var info = The.Config.vehicleInfoDict[vehicle._vehicleType];
        vehicle._playerConfig.MoveSpeed = info.MoveSpeed;
        _CameraController._FollowPlayer.SetTarget(vehicle._lookAtPoint);
        _CameraController._CameraCollider.SetDistancePlayerMax(info.CameraDistance);
        The.Inventory.vehicleEquip = vehicle._vehicleType;
        SetPlayerAnimation(vehicle._vehicleType);
    }

    public void ExitVehicle()
    {
        if (_vehicleController is not { } vehicle)
        {
            Log.Error(NoVehicle);
            return;
        }

        // Detached while the vehicle still exists, so that the player does not leave the scene
        // with it and its seat can still give the position to stand at.
        _pThirdPersonController.Transform.SetParent(null);
        _pThirdPersonController.Transform.Position = vehicle._playerPos.Position;
        _CameraController._FollowPlayer.SetTarget(_pThirdPersonController._lookAtPoint);
        _CameraController._CameraCollider.SetDistancePlayerMax(WalkingCameraDistance);
        _pThirdPersonController.Enabled = true;

        The.Inventory.vehicleEquip = VehicleType.None;
        The.Pool.DestroyVehicle(vehicle._vehicleType, vehicle.SceneObject);
        The.PlayerAction.SetPlayerAnimationType(PlayerAnimType.Normal);
        // From here on IsRiding is false and Mover falls back to the player's own controller.
        _vehicleController = null;
        The.Hud.DeactiveExitVehicleButton();
    }

    public void SetPlayerAnimation(VehicleType vehicleType) =>
        The.PlayerAction.SetPlayerAnimationType(RidingPose(vehicleType));

    /// <summary>
    /// Types without a case, None included, get the Normal pose, so a new vehicle needs a case here
    /// to be ridden differently: Tiger gives DriveDragon.
    /// </summary>
    public static PlayerAnimType RidingPose(VehicleType vehicleType) =>
        vehicleType switch
        {
            VehicleType.CandyCar => PlayerAnimType.DriveCar,
            VehicleType.BlackDragon or VehicleType.Tiger or VehicleType.ThunderDragon => PlayerAnimType.DriveDragon,
            _ => PlayerAnimType.Normal,
        };
}
