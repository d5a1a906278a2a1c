using static Pilferox.Engine.AnimationState;

namespace Pilferox.Content;

static class Gaits
{
    /// <summary>For a pet or a vehicle, which idles until it is told that it moves.</summary>
    public static Animator IdleOrMoving(Clip idle, Clip moving) =>
        new([Loop(moving).While(AnimatorParameters.IS_MOVE), Loop(idle)]) { IsDecoration = true };
}
