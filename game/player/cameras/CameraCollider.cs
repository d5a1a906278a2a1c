namespace Pilferox;

/// <summary>
/// Keeps the camera at its distance behind the target, and in front of whatever would block the view.
/// </summary>
public sealed class CameraCollider : Behaviour
{
    const float Reach = 100;
    const float WallGap = 0.1f;

    /// <summary>
    /// Nearer than this, the camera would be in the player's head. It rises over what is behind it instead, as far as
    /// the steepest a player may turn it; where that leaves it too near still, it looks past what is in the way, which
    /// fades.
    /// </summary>
    const float Roomy = 2.5f;

    /// <summary>
    /// How far the player may step from where the camera's view changes, towards what is behind and back, before it
    /// changes back: pacing there, the view stays as it is. A distance that jumps by as much is a cut.
    /// </summary>
    const float Margin = 1.5f;

    const float LiftStep = 10;

    /// <summary>How far apart the places along the arm are, past what is in the way, where the camera looks for room.</summary>
    const float PastStep = 1;

    static readonly Collider?[] Overlapping = new Collider?[1];

    /// <summary>
    /// How far below the point followed the player's knees are. A low wall or rail that hides them from the camera is
    /// risen over too, so that it never cuts the player's legs off.
    /// </summary>
    const float Knees = 1.9f;

    /// <summary>
    /// How far below the point followed the player's feet are, and the share of the picture's half height below its
    /// middle that they may reach: where a wall behind keeps the camera too near for them, it rises until they are in.
    /// </summary>
    const float Feet = 2.3f;

    const float LowestInPicture = 0.9f;

    /// <summary>The share of the way to its new height that the camera rises or sinks each frame.</summary>
    const float LiftEase = 0.25f;

    /// <summary>
    /// Where the picture is looked along for solids that crowd it in front of the player, as shares of its half width
    /// and half height. When so many of them meet one, the camera comes in past it, a step at a time.
    /// </summary>
    static readonly Vector2[] Probes =
    [
        .. from x in (float[])[-0.8f, -0.5f, 0, 0.5f, 0.8f]
        from y in (float[])[-0.5f, 0, 0.5f]
        where x != 0 || y != 0
        select new Vector2(x, y),
    ];

    const int Crowded = 2;
    const float CrowdStep = 1;

    /// <summary>
    /// Coming in past what crowds the picture, the camera stops here: nearer, the player's head would fill it, and a
    /// post right beside the player crowds it at every distance anyway, faded.
    /// </summary>
    const float NearestPastCrowds = 4;

    /// <summary>What stands this near the player is beside them, not in front of the lens.</summary>
    const float BesideThePlayer = 1.5f;

    static readonly LayerMask Crowding = LayerMask.Of(Layers.Ground, Layers.Props, Layers.Cover);

    /// <summary>
    /// Where a platform or a canopy that feet pass under leaves the camera no room at any rise, or none with the feet in
    /// the picture, as beside the legs of a watchtower, it keeps out of the walls alone and hangs inside the cover, which
    /// fades while it is in the way.
    /// </summary>
    static readonly LayerMask Walls = LayerMask.Of(Layers.Ground);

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
    FollowPlayer rig = null!;

    /// <summary>Degrees by which the arm that holds the camera is raised above the pivot's pitch.</summary>
    float lift;

    /// <summary>The view that the camera has.</summary>
    View kept;

    /// <summary>Where the rig stood when the camera last found its view.</summary>
    Vector3 lastFrom;

    /// <summary>Where the camera hangs from, for the view that is looked for: the rig, or a place a margin behind it.</summary>
    Vector3 from;

    /// <summary>The pitch that the camera is on its way to, the lift included.</summary>
    float aim;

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

    protected override void OnValidate() => rig = SceneObject.Require<FollowPlayer>();

    protected override void OnLateUpdate()
    {
        if (_target is null || isCamCut)
            return;

        var pivot = _cam.Parent!;
        if (rig.PitchDrag != 0 && TurnsTheView(pivot, rig.PitchDrag))
            return;
        aim = Place(pivot, FollowPlayer.ClampSigned(pivot.LocalEulerAngles.X, -90, 90));
    }

    /// <summary>
    /// A drag turns the view that the camera is on its way to, its lift included, as far as that has room, and the pivot
    /// takes the pitch that the view turns to. A drag that turns the view no way is spent: none of it is kept in the
    /// pivot, to swing the camera round once the player walks on.
    /// </summary>
    bool TurnsTheView(Transform pivot, float drag)
    {
        var was = (Lift: lift, Kept: kept, At: _cam.LocalPosition, Rotation: _cam.LocalRotation);
        var wanted = Math.Clamp(aim + drag, rig.minY, rig.maxY);

        // From where the camera looks now, so that it moves on smoothly.
        lift = rig.DraggedFrom + lift - wanted;
        pivot.LocalEulerAngles = new Vector3(wanted, 0, 0);
        var to = Place(pivot, wanted);
        if ((to - aim) / drag > 0)
        {
            (aim, lift) = (to, lift - (to - wanted));
            pivot.LocalEulerAngles = new Vector3(to, 0, 0);
            var arm = Quaternion.Euler(lift, 0, 0);
            (_cam.LocalPosition, _cam.LocalRotation) = (
                (-Vector3.Forward).Rotated(arm) * _cam.LocalPosition.Length(),
                arm
            );
            return true;
        }
        (lift, kept, _cam.LocalPosition, _cam.LocalRotation) = (was.Lift, was.Kept, was.At, was.Rotation);
        pivot.LocalEulerAngles = new Vector3(rig.DraggedFrom, 0, 0);
        return false;
    }

    /// <summary>
    /// Hangs the camera behind the pivot, so pitched, and gives the pitch that it is on its way to. Another view than
    /// the one that it has is taken only where the camera would take it a margin nearer to what is behind as well;
    /// elsewhere it keeps the view that it has, while that still has room, so that a player who paces where the view
    /// changes never sees it go back and forth, whatever is behind.
    /// </summary>
    float Place(Transform pivot, float pitch)
    {
        from = Transform.Position;
        var view = Choose(pivot, pitch);
        // Put somewhere else, the player has paced nowhere.
        var isPut = Transform.Position.DistanceTo(lastFrom) > Margin;
        lastFrom = Transform.Position;
        var held =
            isPut || view.IsLike(kept) || kept.Pitch != pitch || IsTakenANearer(pivot, view)
                ? null
                : Kept(pivot) ?? KeptShort(pivot, view);
        kept = held ?? view;
        Hang(pivot, pitch, kept);
        return pitch + kept.Rise;
    }

    /// <summary>Whether the camera would take a view with the player a margin nearer to what is behind, too.</summary>
    bool IsTakenANearer(Transform pivot, View view)
    {
        var back = (-Vector3.Forward).Rotated(Transform.Rotation);
        var step = Physics.SphereCast(Transform.Position, WallGap, back, Margin, _layerMask, out var hit)
            ? MathF.Max(0, hit.Distance - WallGap)
            : Margin;
        from = Transform.Position + back * step;
        var nearer = Choose(pivot, view.Pitch);
        from = Transform.Position;
        return nearer.IsLike(view);
    }

    /// <summary>The view that the camera has, from where the player stands now, or none where it is no good there.</summary>
    View? Kept(Transform pivot)
    {
        if (kept.IsPast)
        {
            var isPast = Past(pivot, kept.Pitch, kept.Mask, out var rise, out var room);
            return isPast ? kept with { Rise = rise, Distance = room, At = At(pivot, rise, room) } : null;
        }
        var arm = Quaternion.Euler(kept.Rise, 0, 0);
        var distance = MathF.Min(kept.Distance, Room(pivot, arm, kept.Mask));
        return IsGoodView(pivot, kept.Pitch + kept.Rise, arm, distance, kept.Mask)
            ? kept with
            {
                Distance = distance,
                At = At(pivot, kept.Rise, distance),
            }
            : null;
    }

    /// <summary>
    /// Where the view that the camera has is no good any more, and the one that it takes hangs further back, it takes
    /// that only as far back as it hangs now, where that is a good view too: it moves back once it would be as far
    /// back a margin nearer as well.
    /// </summary>
    View? KeptShort(Transform pivot, View view)
    {
        if (view.IsPast || kept.IsPast || view.Distance <= kept.Distance)
            return null;
        var arm = Quaternion.Euler(view.Rise, 0, 0);
        return IsGoodView(pivot, view.Pitch + view.Rise, arm, kept.Distance, view.Mask)
            ? view with
            {
                Distance = kept.Distance,
                At = At(pivot, view.Rise, kept.Distance),
            }
            : null;
    }

    /// <summary>The view that the camera takes from the place that it hangs from.</summary>
    View Choose(Transform pivot, float pitch)
    {
        var (rise, mask) = (LiftFor(pivot, pitch, _layerMask, out var room), _layerMask);
        if (room < Roomy || !FeetInPicture(pitch + rise, room))
        {
            var inside = LiftFor(pivot, pitch, Walls, out var roomInside);
            if (room < Roomy || FeetInPicture(pitch + inside, roomInside))
                (rise, mask, room) = (inside, Walls, roomInside);
        }
        if (room < Roomy && Past(pivot, pitch, mask, out var risePast, out var roomPast))
            return new View(pitch, risePast, mask, IsPast: true, roomPast, At(pivot, risePast, roomPast));
        var distance = Uncrowded(pivot, pitch + rise, Quaternion.Euler(rise, 0, 0), room);
        return new View(pitch, rise, mask, IsPast: false, distance, At(pivot, rise, distance));
    }

    /// <summary>
    /// How the camera hangs: so pitched, its arm raised so far above that, looking past what is in the way or not,
    /// so far behind the pivot.
    /// </summary>
    readonly record struct View(float Pitch, float Rise, LayerMask Mask, bool IsPast, float Distance, Vector3 At)
    {
        /// <summary>
        /// Whether the camera goes from one view to the other without a cut: it rises and sinks smoothly, but it
        /// cuts through what is in the way, and a jump towards the player or away would be a cut too.
        /// </summary>
        public bool IsLike(View other) =>
            (Pitch, IsPast) == (other.Pitch, other.IsPast)
            && new Vector2(At.X - other.At.X, At.Z - other.At.Z).Length() < Margin;
    }

    /// <summary>Hangs the camera as the view has it, on its way there.</summary>
    void Hang(Transform pivot, float pitch, View view)
    {
        if (view.IsPast)
        {
            HangPast(pivot, view.Rise, view.Distance, view.Mask);
            return;
        }
        lift = Eased(pivot, pitch, view.Rise, Room(pivot, Quaternion.Euler(view.Rise, 0, 0), view.Mask), view.Mask);
        var arm = Quaternion.Euler(lift, 0, 0);
        var room = Room(pivot, arm, view.Mask);
        Hang(arm, MathF.Min(view.Distance, room), room);
    }

    /// <summary>Where the camera hangs on an arm so raised, so far behind the pivot.</summary>
    Vector3 At(Transform pivot, float rise, float room) =>
        from + (-Vector3.Forward).Rotated(pivot.Rotation * Quaternion.Euler(rise, 0, 0)) * room;

    /// <summary>Whether something stands in the way from one place of the camera to another.</summary>
    static bool Blocks(Vector3 from, Vector3 to, LayerMask mask)
    {
        var way = to - from;
        return way.Length() > WallGap && Physics.SphereCast(from, WallGap, way.Normalized, way.Length(), mask, out _);
    }

    /// <summary>Puts the camera on the arm, on its way to the distance wanted, and never further than the room.</summary>
    void Hang(Quaternion arm, float wanted, float room)
    {
        // It eases back out, and in past what crowds the picture, but comes in to the room at once: half the way would
        // still be inside the wall.
        var distance = offer + Maths.Lerp(_cam.LocalPosition.Length(), wanted, LiftEase);
        var most = MathF.Max(dis_min, MathF.Min(room, wanted > _cam.LocalPosition.Length() ? wanted : room));
        _cam.LocalPosition = (-Vector3.Forward).Rotated(arm) * Math.Clamp(distance, dis_min, most);
        _cam.LocalRotation = arm;
    }

    /// <summary>
    /// Hangs the camera past what is in the way. Where the way there is clear, as from one place past a wall to
    /// another, it moves there; through what is in the way, it would be inside it on the way, and cuts there at once.
    /// </summary>
    void HangPast(Transform pivot, float rise, float room, LayerMask mask)
    {
        var share = Blocks(_cam.Position, At(pivot, rise, room), mask) ? 1 : LiftEase;
        lift = Maths.Lerp(lift, rise, share);
        var arm = Quaternion.Euler(lift, 0, 0);
        _cam.LocalPosition = (-Vector3.Forward).Rotated(arm) * Maths.Lerp(_cam.LocalPosition.Length(), room, share);
        _cam.LocalRotation = arm;
    }

    /// <summary>The steepest the camera looks down: no steeper than a player may turn it, or than it is turned.</summary>
    float Steepest(float pitch) => MathF.Max(pitch, rig.maxY);

    /// <summary>
    /// Where nothing up to the steepest gives the camera room, as with the player's back to a house's door, the least
    /// rise at which it has room past what is in the way, with the feet in the picture, and as far back as it may
    /// hang there: what it looks through fades.
    /// </summary>
    bool Past(Transform pivot, float pitch, LayerMask mask, out float rise, out float room)
    {
        var most = Steepest(pitch) - pitch;
        for (var step = 0f; step < most + LiftStep; step += LiftStep)
        {
            rise = MathF.Min(step, most);
            var back = (-Vector3.Forward).Rotated(pivot.Rotation * Quaternion.Euler(rise, 0, 0));
            for (room = dis_max; room >= Roomy && FeetInPicture(pitch + rise, room); room -= PastStep)
            {
                var eye = from + back * room;
                if (Physics.OverlapSphere(eye, WallGap, Overlapping, mask, hitTriggers: false) == 0)
                    return true;
            }
        }
        (rise, room) = (0, 0);
        return false;
    }

    /// <summary>
    /// The least rise that gives the camera room, a sight of the knees and the feet in the picture. Where none does,
    /// as under a platform, the one that still has the feet in the picture, or else the one that gives the most room.
    /// </summary>
    float LiftFor(Transform pivot, float pitch, LayerMask mask, out float room)
    {
        var best = 0f;
        room = Room(pivot, Quaternion.Identity, mask);
        if (IsGoodView(pivot, pitch, Quaternion.Identity, room, mask))
            return 0;

        var fits = FeetInPicture(pitch, room);
        var most = Steepest(pitch) - pitch;
        for (var step = LiftStep; step < most + LiftStep; step += LiftStep)
        {
            var rise = MathF.Min(step, most);
            var arm = Quaternion.Euler(rise, 0, 0);
            var more = Room(pivot, arm, mask);
            if (IsGoodView(pivot, pitch + rise, arm, more, mask))
            {
                room = more;
                return rise;
            }
            var fitsToo = FeetInPicture(pitch + rise, more);
            if ((fitsToo && !fits) || (fitsToo == fits && more > room && room < Roomy))
                (best, room, fits) = (rise, more, fitsToo);
        }
        return best;
    }

    /// <summary>
    /// The lift on its way to the rise. Where the arms in between are cramped, as over a wall just behind the head, the
    /// camera would come in along them onto the player, or so near that the legs are out of the picture: it goes to
    /// the rise at once instead, as it comes in at once.
    /// </summary>
    float Eased(Transform pivot, float pitch, float rise, float room, LayerMask mask)
    {
        var eased = Maths.Lerp(lift, rise, LiftEase);
        if (room < Roomy)
            return eased;
        var roomOnTheWay = Room(pivot, Quaternion.Euler(eased, 0, 0), mask);
        var isCramped =
            roomOnTheWay < Roomy || (!FeetInPicture(pitch + eased, roomOnTheWay) && FeetInPicture(pitch + rise, room));
        return isCramped ? rise : eased;
    }

    bool IsGoodView(Transform pivot, float pitch, Quaternion arm, float room, LayerMask mask) =>
        room >= Roomy && FeetInPicture(pitch, room) && SeesKnees(pivot, arm, room, mask);

    bool FeetInPicture(float pitch, float distance) => distance >= NearestShowingFeet(pitch);

    /// <summary>
    /// The nearest the camera may hang behind the point followed, looking down so steeply, with the feet still in the
    /// picture: in the camera's frame they lie ahead of it by the distance and a share of their depth, and below by the
    /// rest. Looking down steeply, it may come in close; level, it keeps well back.
    /// </summary>
    float NearestShowingFeet(float pitch)
    {
        if (_cam.SceneObject.Get<Camera>() is not { } camera)
            return Roomy;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        var lowest = LowestInPicture * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        return MathF.Max(Roomy, Feet * (cos / lowest - sin));
    }

    /// <summary>
    /// Only a wall cuts the legs off: cover that the sight of them passes through, such as the bars of a shut gate,
    /// fades.
    /// </summary>
    bool SeesKnees(Transform pivot, Quaternion arm, float room, LayerMask mask)
    {
        var eye = from + (-Vector3.Forward).Rotated(pivot.Rotation * arm) * room;
        var knees = _target!.Position + (from - Transform.Position) - Vector3.Up * Knees;
        var sight = knees - eye;
        return !Physics.Raycast(eye, sight.Normalized, sight.Length(), new LayerMask(mask.Bits & Walls.Bits), out _);
    }

    /// <summary>
    /// The furthest the camera may hang, up to the room it has, where solids near it fill no good part of the picture;
    /// it comes in no nearer than the feet allow, nor than keeps it off the player's head.
    /// </summary>
    float Uncrowded(Transform pivot, float pitch, Quaternion arm, float room)
    {
        if (_cam.SceneObject.Get<Camera>() is not { } camera)
            return room;

        var turn = pivot.Rotation * arm;
        var slope =
            MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2))
            * new Vector2(Device.ScreenSize.X / Device.ScreenSize.Y, 1);
        var (distance, nearest) = (room, MathF.Max(NearestShowingFeet(pitch), NearestPastCrowds));
        for (; distance > nearest; distance -= CrowdStep)
        {
            var eye = from + (-Vector3.Forward).Rotated(turn) * distance;
            var met = 0;
            foreach (var probe in Probes)
            {
                // Each look reaches as deep into the picture as the player stands, short of what is beside them.
                var along = new Vector3(probe * slope, 1);
                var reach = (distance - BesideThePlayer) * along.Length();
                if (Physics.Raycast(eye, along.Normalized.Rotated(turn), reach, Crowding, out _))
                    met++;
            }
            if (met < Crowded)
                return distance;
        }
        return MathF.Min(room, nearest);
    }

    /// <summary>
    /// How far the camera may hang behind the pivot on an arm so raised. The cast starts at the pivot, which trails
    /// the target a little: that is the line the camera really hangs on. A ball keeps the gap also to a wall that the
    /// line only grazes.
    /// </summary>
    float Room(Transform pivot, Quaternion arm, LayerMask mask)
    {
        var back = (-Vector3.Forward).Rotated(pivot.Rotation * arm);
        var blocked = Physics.SphereCast(from, WallGap, back, Reach, mask, out var hit);
        return MathF.Min(blocked ? MathF.Max(dis_min, hit.Distance) : dis_max, dis_max);
    }

    Tween TweenOffer(float to, float seconds) => Tween.To(() => offer, to, seconds, value => offer = value);
}
