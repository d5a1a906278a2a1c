using Pilferox.Engine.Modelling;
using static Pilferox.AnimatorParameters;
using static Pilferox.Engine.AnimationState;

namespace Pilferox.Content;

/// <summary>
/// Tells a body of the player's what the blend ids cannot. They hold one pose at a time, but a rider's legs must stay on
/// the mount whatever is picked up or put down, and a carrier's arms under the load whatever is mounted or chosen.
/// </summary>
sealed class PlayerPoser(Animator animator) : Behaviour
{
    /// <summary>A camera that a wall has pushed this close would see nothing but hair.</summary>
    const float NearestCamera = 1.5f;

    static readonly int IsInTheWay = Engine.Animator.Hash("IsInTheWay");
    static readonly int IsRiding = Engine.Animator.Hash("IsRiding");
    static readonly int IsInCar = Engine.Animator.Hash("IsInCar");
    static readonly int IsAstride = Engine.Animator.Hash("IsAstride");
    static readonly int IsSurfing = Engine.Animator.Hash("IsSurfing");
    static readonly int IsCarrying = Engine.Animator.Hash("IsCarrying");
    static readonly int IsDizzy = Engine.Animator.Hash("IsDizzy");

    public static Animator Animator(int swingFlag) =>
        new(
            [Loop(Poses.Thrown, Poses.Jolted).While(IS_HIT).BlendedBy(IsRiding), .. People.Gaits(BLEND___IDLE__ID)],
            [
                Loop(Poses.InCar).While(IsInCar),
                Loop(Poses.Astride).While(IsAstride),
                Loop(Poses.Surfing).While(IsSurfing),
            ],
            [Loop(Poses.ArmsUp).While(IsCarrying)],
            [Loop(Poses.Dizzy).While(IsDizzy)],
            [Once(Poses.Swing).While(swingFlag)],
            [Loop(Poses.OutOfSight).While(IsInTheWay)]
        );

    protected override void OnCreate() =>
        SceneObject.Require<Blinking>().ShutWhile = () => animator.GetBool(IsDizzy) || animator.GetBool(IS_HIT);

    protected override void OnUpdate()
    {
        var vehicle = The.Hub._vehicleController;
        var seat = GameController.RidingPose(vehicle?._vehicleType ?? VehicleType.None);
        animator.SetBool(IsRiding, vehicle is not null);
        animator.SetBool(IsInCar, seat == PlayerAnimType.DriveCar);
        animator.SetBool(IsAstride, seat == PlayerAnimType.DriveDragon);
        animator.SetBool(IsSurfing, vehicle is not null && seat == PlayerAnimType.Normal);
        animator.SetBool(IsCarrying, The.PlayerAction.stealing);
        animator.SetBool(IsDizzy, The.PlayerAction._stunFx.IsActive);

        var camera = The.Hub._CameraController._MainCamera;
        var distance = camera.Transform.Position.DistanceTo(The.Player._lookAtPoint.Position);
        animator.SetBool(IsInTheWay, camera.Enabled && distance < NearestCamera);
    }
}
