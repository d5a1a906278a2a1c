namespace Pilferox;

/// <summary>The plainest mover: it follows the joystick, and neither falls nor jumps.</summary>
public sealed class pThirdPersonMove : JoystickMover
{
    public override void OnTickableUpdated(float dt) => MoveJoystick();
}
