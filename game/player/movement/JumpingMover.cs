namespace Pilferox;

/// <summary>A mover that also falls and jumps: the player on foot, and every vehicle.</summary>
public abstract class JumpingMover : JoystickMover
{
    /// <summary>Keeps the capsule pressed to the ground.</summary>
    const float GroundedVelocity = -2;

    readonly Collider?[] _groundHits = new Collider?[2];

    /// <summary>What the follow camera looks at.</summary>
    public required Transform _lookAtPoint;

    public GroundCheckConfig _GroundCheckConfig = new();

    public bool Grounded { get; private set; } = true;

    /// <summary>Asks for a jump, which is forgotten if there is no ground to jump from.</summary>
    public void OnJump() => _input.jump = true;

    protected virtual void OnTakeOff() { }

    protected void MoveFreely()
    {
        JumpAndGravity();
        GroundedCheck();
        MoveJoystick();
    }

    void JumpAndGravity()
    {
        if (Grounded && _verticalVelocity < 0)
            _verticalVelocity = GroundedVelocity;
        if (Grounded && _input.jump)
        {
            _verticalVelocity = MathF.Sqrt(_PlayerConfig.JumpHeight * -2 * _PlayerConfig.Gravity);
            OnTakeOff();
        }

        _input.jump = false;
        _verticalVelocity += _PlayerConfig.Gravity * Time.Delta;
    }

    void GroundedCheck()
    {
        var probe = _GroundCheckConfig;
        var center = Transform.Position - Vector3.Up * probe.GroundedOffset;
        var hits = Physics.OverlapSphere(
            center,
            probe.GroundedRadius,
            _groundHits,
            probe.GroundLayers,
            hitTriggers: false
        );

        // Whoever has fallen between a barrel and a wall must be able to jump out again.
        Grounded = hits > 0 || _controller.IsWedged;
    }
}
