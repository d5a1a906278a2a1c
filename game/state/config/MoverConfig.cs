namespace Pilferox;

public sealed class PlayerConfig
{
    public float MoveSpeed = 8;

    /// <summary>The speed while the guide arrow leads a creature of the older family home.</summary>
    public float MoveSpeedQuibblet = 6;

    public float RotationSmoothTime = 0.12f;
    public float JumpHeight = 3;
    public float Gravity = -15;
    public float SpeedChangeRate = 10;
}

public sealed class GroundCheckConfig
{
    /// <summary>How far below the feet the probe is centred; negative is above them.</summary>
    public float GroundedOffset = -0.14f;

    public float GroundedRadius = 0.28f;
    public LayerMask GroundLayers = LayerMask.Of(Layers.Ground, Layers.Props);
}

public sealed record VehicleInfo(float MoveSpeed, float CameraDistance);
