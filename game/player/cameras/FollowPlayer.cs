namespace Pilferox;

/// <summary>Keeps the rig on its target, and turns it by the drag on the touch field.</summary>
public sealed class FollowPlayer : Behaviour
{
    /// <summary>The pivot that pitches.</summary>
    public required Transform po;

    public TouchField? _touchField;
    public Transform? target;

    /// <summary>The share of the way to the target that the rig covers each frame.</summary>
    public float smooth_speed = 1;

    /// <summary>Degrees a second for each pixel of drag.</summary>
    public float speedRotate = 15;

    /// <summary>The lowest pitch.</summary>
    public float minY;

    /// <summary>The highest pitch.</summary>
    public float maxY = 70;

    CameraCollider _cameraCollider = null!;

    /// <summary>Degrees by which this frame's drag pitches the view, downward being positive.</summary>
    public float PitchDrag { get; private set; }

    /// <summary>The pivot's pitch before this frame's drag.</summary>
    public float DraggedFrom { get; private set; }

    /// <summary>The pitch that the rig was built with, which looks over the player's head at what lies ahead.</summary>
    float restPitch;

    public static float ClampSigned(float angle, float min, float max) =>
        Math.Clamp(angle > 180 ? angle - 360 : angle, min, max);

    public void SetTarget(Transform newTarget)
    {
        target = newTarget;
        _cameraCollider.SetTarget(newTarget);
    }

    /// <summary>Cuts to the rig's first pitch behind the target, looking the way that a spot faces.</summary>
    public void LookOutOf(Transform spot)
    {
        if (target is not null)
            Transform.Position = target.Position;
        Transform.LocalEulerAngles = new Vector3(0, spot.EulerAngles.Y, 0);
        po.LocalEulerAngles = new Vector3(restPitch, 0, 0);
    }

    protected override void OnValidate()
    {
        _cameraCollider = SceneObject.Require<CameraCollider>();
        restPitch = ClampSigned(po.LocalEulerAngles.X, minY, maxY);
    }

    protected override void OnStart() => _touchField ??= The.UI._TouchField;

    protected override void OnLateUpdate()
    {
        PitchDrag = 0;
        if (target is null)
            return;

        Transform.Position = Vector3.Lerp(Transform.Position, target.Position, Maths.Clamp01(smooth_speed));

        var turn = (_touchField?.TouchDist ?? default) * speedRotate * Time.Delta;
        (PitchDrag, DraggedFrom) = (turn.Y, ClampSigned(po.LocalEulerAngles.X, minY, maxY));
        Transform.LocalEulerAngles = new Vector3(0, Transform.LocalEulerAngles.Y + turn.X, 0);
        po.LocalEulerAngles = new Vector3(Math.Clamp(DraggedFrom + turn.Y, minY, maxY), 0, 0);
    }
}
