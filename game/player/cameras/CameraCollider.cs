namespace Pilferox;

/// <summary>
/// Keeps the camera at its distance behind the target, and in front of whatever would block the view.
/// </summary>
public sealed class CameraCollider : Behaviour
{
    const float Reach = 100;
    const float WallGap = 0.1f;

    public required Transform _cam;
    public LayerMask _layerMask = LayerMask.Of(Layers.Ground, Layers.Cover);
    public float dis_min = 0.5f;
    public float dis_max = 10;

    /// <summary>A bias that is added to the distance every frame.</summary>
    public float offer;

    /// <summary>Leaves the camera where it is, for a cut scene.</summary>
    public bool isCamCut;

    Transform? _target;
    Tween? _tZoom;
    bool _isZoom;

    public void SetTarget(Transform target) => _target = target;

    public void SetDistancePlayerMax(float value) =>
        Tween.To(() => dis_max, value, 0.4f, distance => dis_max = distance);

    /// <summary>Creeps in for as long as it is held, or else gives one short twitch.</summary>
    public void ZoomIn(bool isHold)
    {
        if (isHold)
        {
            _tZoom = TweenOffer(-1, 5);
        }
        else if (!_isZoom)
        {
            _isZoom = true;
            new Sequence().Then(TweenOffer(0.7f, 0.08f)).Then(TweenOffer(1, 0.08f)).OnComplete(() => _isZoom = false);
        }
    }

    public void ZoomOut()
    {
        _tZoom?.Pause();
        TweenOffer(1, 0.5f);
    }

    protected override void OnLateUpdate()
    {
        if (_target is null || isCamCut)
            return;

        // Cast from the pivot, which trails the target a little: that is the line the camera really hangs on.
        // A ball keeps the gap also to a wall that the line only grazes.
        var blocked = Physics.SphereCast(Transform.Position, WallGap, -_cam.Forward, Reach, _layerMask, out var hit);
        var wanted = blocked ? MathF.Max(dis_min, hit.Distance) : dis_max;
        var distance = offer + Maths.Lerp(MathF.Abs(_cam.LocalPosition.Z), wanted, 0.5f);

        // It eases back out, but comes in at once: half the way would still be inside the wall.
        _cam.LocalPosition =
            -Vector3.Forward * Math.Clamp(distance, dis_min, MathF.Max(dis_min, MathF.Min(wanted, dis_max)));
    }

    Tween TweenOffer(float to, float seconds) => Tween.To(() => offer, to, seconds, value => offer = value);
}
