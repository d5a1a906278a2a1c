/*
 * Builds the vehicles' models, icons and ridden templates, and works out their speeds from the
 * game table. Build makes the animated model alone, and Ridden sets it under a root that carries
 * the collider, the controller and the wake. While the game runs, Riding reads the model's
 * movement flag and its seat to drive the wake and to hold the player in place.
 */
namespace Pilferox.Content;

public static class Vehicles
{
    /// <summary>What the camera looks at, above the rider's origin.</summary>
    const float RiderEyes = 1.7f;

    const float CameraDistance = 11.5f;

    /// <summary>
    /// Needs one row per vehicle in the table, because ToDictionary throws on a repeated key.
    /// </summary>
    static readonly Dictionary<VehicleType, Sprite> icons = All.ToDictionary(
        type => type,
        Sprite (type) =>
            new ModelSprite($"Vehicle {type}", () => Build(type))
            {
                Yaw = 42,
                Pitch = type is VehicleType.FlyingCarpet or VehicleType.BlackDragon ? 38 : 18,
            }
    );

    /// <summary>Slowest first.</summary>
    public static IEnumerable<VehicleType> All => GameTables.Vehicles.Select(row => row.VehicleType);

    /// <summary>
    /// Vehicle types without a row in the table get null in their place, which keeps the later ones
    /// at their positions.
    /// </summary>
    public static List<Template<VehicleController>?> Templates => Kinds.Templates(All, Ridden);

    /// <summary>Each is as much faster than walking as its row promises.</summary>
    public static Dictionary<VehicleType, VehicleInfo> Info =>
        GameTables.Vehicles.ToDictionary(
            row => row.VehicleType,
            row => new VehicleInfo(new PlayerConfig().MoveSpeed * (1 + row.SpeedBonus / 100f), CameraDistance)
        );

    public static Sprite Icon(VehicleType type) => icons[type];

    /// <summary>A draft of the model, which idles until it is told that it moves.</summary>
    public static SceneObject Build(VehicleType type)
    {
        var (model, idle, moving, _) = VehicleModels.All[type];
        return model.Build().With(Gaits.IdleOrMoving(idle, moving));
    }

    /// <summary>Where the rider's origin is while the vehicle is at rest.</summary>
    public static Vector3 SeatOf(VehicleType type) => VehicleModels.All[type].Model.PivotOf(VehicleModels.Seat);

    /// <summary>
    /// The capsule's centre is half its height, so its foot rests on the root's origin. The look-at
    /// point hangs from the root and not from the seat, so the camera's target doesn't bob with the
    /// model; a seat 1 high puts it at 2.7.
    /// </summary>
    static VehicleController Ridden(VehicleType type)
    {
        var vehicle = new SceneObject("Vehicle")
            .OnLayer(Layers.Vehicles)
            .With(
                new CharacterController
                {
                    Radius = 0.7f,
                    Height = 2.8f,
                    Center = new Vector3(0, 1.4f, 0),
                },
                new BlobShadow(1.4f)
            );
        var model = vehicle.Child(Build(type));
        var seat = model.RequireNamed(VehicleModels.Seat).Transform;
        var wake = VehicleModels.All[type].Wake.OnCue();
        vehicle.Child(wake.SceneObject).At(0, 0.7f, -0.9f);
        return vehicle
            .With(new Riding(model.Require<Animator>(), seat, wake))
            .Add(
                new VehicleController
                {
                    _vehicleType = type,
                    _playerPos = seat,
                    _lookAtPoint = vehicle.Child("LookAt").At(0, SeatOf(type).Y + RiderEyes, 0).Transform,
                }
            );
    }

    /// <summary>Keeps the rider on a seat that bobs, and leaves a wake while the vehicle moves.</summary>
    sealed class Riding(Animator animator, Transform seat, ParticleEmitter wake) : Behaviour
    {
        bool wasMoving;

        /// <summary>
        /// Forgets the movement, so that a vehicle disabled on the move and enabled while still
        /// moving starts its wake again.
        /// </summary>
        protected override void OnDisable() => wasMoving = false;

        protected override void OnLateUpdate()
        {
            // The player is parented to the vehicle's root, which doesn't follow the seat's
            // bobbing, so the position is copied each frame. The parent check keeps other vehicles
            // from pulling the player to their seats.
            if (The.Player.Transform.Parent == Transform)
                The.Player.Transform.Position = seat.Position;

            // Compares with the last frame so that Play and Stop are called on a change and not on
            // each frame.
            var isMoving = animator.GetBool(AnimatorParameters.IS_MOVE);
            if (isMoving && !wasMoving)
                wake.Play();
            else if (wasMoving && !isMoving)
                wake.Stop();
            wasMoving = isMoving;
        }
    }
}
