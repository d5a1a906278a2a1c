using static Pilferox.AnimatorParameters;
using static Pilferox.Engine.AnimationState;

namespace Pilferox.Content;

/// <summary>
/// Tells a body of the player's what the blend ids cannot. Those go back to walking whenever a creature is picked up
/// or put down, but a rider's legs must stay where they are.
/// </summary>
sealed class PlayerPoser(Animator animator) : Behaviour
{
    static readonly int IsRiding = Engine.Animator.Hash("IsRiding");
    static readonly int IsInCar = Engine.Animator.Hash("IsInCar");
    static readonly int IsAstride = Engine.Animator.Hash("IsAstride");
    static readonly int IsDizzy = Engine.Animator.Hash("IsDizzy");

    public static Animator Animator(int swingFlag) =>
        new(
            [Loop(Poses.Thrown, Poses.Jolted).While(IS_HIT).BlendedBy(IsRiding), .. People.Gaits(BLEND___IDLE__ID)],
            [Loop(Poses.InCar).While(IsInCar), Loop(Poses.Astride).While(IsAstride)],
            [Loop(Poses.Dizzy).While(IsDizzy)],
            [Once(Poses.Swing).While(swingFlag)]
        );

    protected override void OnUpdate()
    {
        var vehicle = The.Hub._vehicleController;
        var seat = GameController.RidingPose(vehicle?._vehicleType ?? VehicleType.None);
        animator.SetBool(IsRiding, vehicle is not null);
        animator.SetBool(IsInCar, seat == PlayerAnimType.DriveCar);
        animator.SetBool(IsAstride, seat == PlayerAnimType.DriveDragon);
        animator.SetBool(IsDizzy, The.PlayerAction._stunFx.IsActive);
    }
}
