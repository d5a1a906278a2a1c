namespace Pilferox.Content;

/// <summary>
/// Carries the focus camera and its two marks, so that the player fills the left half of a screen of any shape. It turns
/// to a side that is free of walls, and grows to take in a mount or a load.
/// </summary>
sealed class FocusStand(Camera camera, Transform lookAt) : Behaviour
{
    const float Clearance = 0.4f;
    const float SmallestScale = 0.3f;
    const float ScalePerSecond = 2.5f;

    /// <summary>The framing suits a half screen of this shape, and backs off for a narrower one.</summary>
    const float WideAspect = 1.6f;

    static readonly Vector3 Lens = new(0, 1.1f, 6.4f);
    static readonly LayerMask Solids = LayerMask.Of(Layers.Ground, Layers.Props);

    /// <summary>The sides to look from, best first. From the first, the player faces the panel.</summary>
    static readonly float[] Yaws = [28, -15, 60, -55, 95, -95, 140, -140, 180];

    public static SceneObject Build()
    {
        var stand = new SceneObject("Focus stand").At(0, 1.35f, 0);
        var lookAt = stand.Child("Focus look-at").Transform;
        var camera = new Camera { FieldOfView = 42 };
        var focus = new FocusCamera { target = stand.Child("Focus target").At(Lens).Transform, lockAt = lookAt };
        stand.Child("Focus camera").With(camera, focus);
        return stand.With(new FocusStand(camera, lookAt));
    }

    protected override void OnLateUpdate()
    {
        var aspect = Device.ScreenSize.X / Device.ScreenSize.Y;
        var isLarge = The.Hub._vehicleController is not null || The.PlayerAction.stealing;
        var wanted = (isLarge ? 1.75f : 1) * MathF.Max(1, WideAspect / aspect);
        if (camera.Enabled)
        {
            var fitting = Room(Transform.LocalEulerAngles.Y, wanted);
            SceneObject.Scaled(Maths.MoveTowards(Transform.LocalScale.X, fitting, ScalePerSecond * Time.RealDelta));
            return;
        }

        TurnToRoom(wanted);
        var quarterScreen = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * aspect / 2;
        lookAt.LocalPosition = -Vector3.Right * quarterScreen * Lens.Length();
    }

    void TurnToRoom(float wanted)
    {
        var (bestYaw, bestRoom) = (0f, 0f);
        for (var i = 0; i < Yaws.Length && bestRoom < wanted; i++)
        {
            if (Room(Yaws[i], wanted) is var room && room > bestRoom)
                (bestYaw, bestRoom) = (Yaws[i], room);
        }
        SceneObject.Turned(yaw: bestYaw).Scaled(bestRoom);
    }

    /// <summary>The scale, up to the wanted one, at which the lens is still clear of everything solid.</summary>
    float Room(float yaw, float wanted)
    {
        var way = Lens.Rotated(Transform.Parent!.Rotation * Quaternion.Euler(0, yaw, 0));
        return Physics.SphereCast(
            Transform.Position,
            Clearance,
            way.Normalized,
            way.Length() * wanted,
            Solids,
            out var hit
        )
            ? MathF.Max(SmallestScale, hit.Distance / way.Length())
            : wanted;
    }
}
