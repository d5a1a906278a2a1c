namespace Pilferox.Content;

/// <summary>
/// Carries the focus camera and its two marks, so that the player fills the left half of a screen of any shape. It turns
/// to a side that is free of walls, and grows to take in a mount or a load.
/// </summary>
sealed class FocusStand(Camera camera, Transform lookAt) : Behaviour
{
    const float Clearance = 0.4f;

    /// <summary>Doors, sills and beams jut out of their walls' colliders, so a side with this much room is preferred.</summary>
    const float ElbowRoom = 1.8f;

    const float SmallestScale = 0.3f;
    const float ScalePerSecond = 2.5f;

    /// <summary>The framing suits a half screen of this shape, and backs off for a narrower one.</summary>
    const float WideAspect = 1.6f;

    static readonly Vector3 Lens = new(0, 0.9f, 5.8f);
    static readonly LayerMask Solids = LayerMask.Of(Layers.Ground, Layers.Props, Layers.Cover);

    /// <summary>The sides to look from, best first. From the first, the player faces the panel.</summary>
    static readonly float[] Yaws = [28, -15, 60, -55, 95, -95, 125, -125, 180];

    readonly Collider?[] nearLens = new Collider?[1];

    public static SceneObject Build()
    {
        var stand = new SceneObject("Focus stand").At(0, 1.35f, 0);
        var lookAt = stand.Child("Focus look-at").Transform;
        var camera = new Camera { FieldOfView = 42, ShowsLabels = false };
        var focus = new FocusCamera { target = stand.Child("Focus target").At(Lens).Transform, lockAt = lookAt };
        stand.Child("Focus camera").With(camera, focus);
        return stand.With(new FocusStand(camera, lookAt));
    }

    protected override void OnLateUpdate()
    {
        var aspect = Device.ScreenSize.X / Device.ScreenSize.Y;
        var isLarge = The.Hub.IsRiding || The.PlayerAction.stealing;
        var wanted = (isLarge ? 1.8f : 1) * MathF.Max(1, WideAspect / aspect);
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
        var best = (Yaw: 0f, Scale: wanted, Worth: 0f);
        for (var i = 0; i < Yaws.Length && best.Worth < wanted; i++)
        {
            var scale = Room(Yaws[i], wanted);
            var lens = Transform.Position + WayToLens(Yaws[i]) * scale;
            var isCramped = Physics.OverlapSphere(lens, ElbowRoom, nearLens, Solids, hitTriggers: false) > 0;
            var worth = isCramped ? scale / 2 : scale;
            if (worth > best.Worth)
                best = (Yaws[i], scale, worth);
        }
        SceneObject.Turned(yaw: best.Yaw).Scaled(best.Scale);
    }

    Vector3 WayToLens(float yaw) => Lens.Rotated(Transform.Parent!.Rotation * Quaternion.Euler(0, yaw, 0));

    /// <summary>The scale, up to the wanted one, at which the lens is still clear of everything solid.</summary>
    float Room(float yaw, float wanted)
    {
        var way = WayToLens(yaw);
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
