/*
 * Turns the stick's direction into movement relative to the camera's yaw. MoveJoystick reads the
 * stick, then Move eases the speed, lets Steer set the heading and turn the body, and moves the
 * controller. A subclass that falls or jumps, such as JumpingMover, sets _verticalVelocity first,
 * since the same step applies it.
 */
namespace Pilferox;

/// <summary>Moves a character controller where the joystick points, as seen from the main camera.</summary>
public abstract class JoystickMover : TickableBehaviour
{
    public const string JOYSTICK_MOVE = "Move";

    public readonly InputState _input = new();
    public PlayerConfig _PlayerConfig = new();
    public CharacterController _controller = null!;

    protected float _verticalVelocity;

    float _speed;

    /// <summary>The heading of the movement, which the body's own yaw follows smoothly.</summary>
    float _targetRotation;

    float _rotationVelocity;

    protected virtual float TopSpeed => _PlayerConfig.MoveSpeed;

    public bool IsInputOrControllerNull()
    {
        if (_controller.IsDestroyed)
            Log.Warning($"{SceneObject} has lost its character controller.");
        return _controller.IsDestroyed;
    }

    public void MoveJoystick()
    {
        _input.move = Joystick.Axis(JOYSTICK_MOVE);
        Move();
    }

    /// <summary>Reads the keyboard in place of the joystick.</summary>
    public void GetInput() => _input.move = new Vector2(KeyAxis(Key.A, Key.D), -KeyAxis(Key.W, Key.S));

    protected override void OnValidate() => _controller = SceneObject.Require<CharacterController>();

    static float KeyAxis(Key negative, Key positive) =>
        Keyboard.IsHeld(negative) ? -1
        : Keyboard.IsHeld(positive) ? 1
        : 0;

    void Move()
    {
        if (IsInputOrControllerNull())
            return;

        // With analogMovement a half push asks for half of TopSpeed; otherwise any push asks for
        // all of it.
        var wanted = _input.IsMoving ? TopSpeed * (_input.analogMovement ? _input.move.Length() : 1) : 0;
        _speed = MathF.Round(Maths.Lerp(_speed, wanted, Time.Delta * _PlayerConfig.SpeedChangeRate) * 1000) / 1000;
        if (_input.IsMoving)
            Steer();

        // Without input the last heading stays, so the character coasts along it while the speed
        // eases down.
        var heading = new Vector3(Maths.Sin(_targetRotation), 0, Maths.Cos(_targetRotation));
        _controller.Move((heading * _speed + Vector3.Up * _verticalVelocity) * Time.Delta);
    }

    void Steer()
    {
        var cameraYaw = The.Hub._CameraController._MainCamera.Transform.EulerAngles.Y;
        // A stick at (0, 1) gives 0, which is the camera's own yaw; (1, 0) adds 90 degrees.
        _targetRotation = Maths.Atan2(_input.move.X, _input.move.Y) + cameraYaw;

        var yaw = Transform.EulerAngles.Y;
        // Takes the shorter way round: from a yaw of 350 to a target of 10 it aims for 370, a turn
        // of 20 instead of 340 back.
        var nearestTarget = yaw + Maths.AngleDelta(yaw, _targetRotation);
        yaw = Maths.SmoothDamp(yaw, nearestTarget, ref _rotationVelocity, _PlayerConfig.RotationSmoothTime, Time.Delta);
        Transform.Rotation = Quaternion.Euler(0, yaw, 0);
    }
}
