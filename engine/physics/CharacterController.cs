namespace Pilferox.Engine;

/// <summary>An upright capsule that is moved by hand and stopped by solids. Its object stands at its feet.</summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>An overlap too slight to matter, so that resting against something is not a collision.</summary>
    const float Slack = 1e-3f;

    /// <summary>
    /// How far from its middle an edge still carries the capsule. From one further out it slips, so that it does not
    /// hang where a probe at its feet finds no ground.
    /// </summary>
    const float Foothold = 0.22f;

    /// <summary>The upward share of the normal of the steepest slope that can be walked up.</summary>
    const float SteepestSlope = 0.7f;

    const int MostPushes = 8;
    const int MostStrides = 2000;
    const int EscapeRings = 40;
    const int EscapeHeadings = 12;

    RoundedBox capsule;

    public CharacterController() => Center = Vector3.Up * Height / 2;

    /// <summary>The highest edge that is walked over.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>Caught in a gap that narrows downwards: it cannot fall, although nothing is under its feet.</summary>
    public bool IsWedged
    {
        get
        {
            capsule = Measure();
            var place = capsule.Center;
            return !TryStride(ref place, Vector3.Up * -LongestStride);
        }
    }

    /// <summary>Too short to carry the capsule's core into a solid, however thin.</summary>
    float LongestStride => MathF.Max(capsule.Radius / 2, 0.01f);

    /// <summary>Moves as far as the solids allow, sliding along them. Gravity is the caller's business.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !motion.IsAllFinite)
            return;

        capsule = Measure();
        var place = Freed(capsule.Center);

        var strides = MathF.Ceiling(motion.Length() / LongestStride);
        var stride = motion / strides;
        for (var i = 0; i < MathF.Min(strides, MostStrides); i++)
        {
            if (!TryStride(ref place, stride) && !TryStride(ref place, stride.Flat))
                TryStride(ref place, Vector3.Up * stride.Y);
        }
        Transform.Position += place - capsule.Center;
    }

    internal override RoundedBox Measure() => base.Measure() with { Rotation = Quaternion.Identity };

    bool TryStride(ref Vector3 place, Vector3 stride)
    {
        var highestStep = place.Y - capsule.Half.Y - capsule.Radius + StepHeight + Slack;
        var next = place + stride;
        for (var i = 0; i < MostPushes && (next - place).XZ.Length() <= capsule.Radius; i++)
        {
            if (Deepest(next, out var overlap) is not { } solid)
            {
                place = next;
                return true;
            }
            next += PushFrom(solid, overlap, next, stride, highestStep);
        }
        return false;
    }

    /// <summary>Floors and steps lift straight up and walls push level, so that nothing creeps and no wall is climbed.</summary>
    Vector3 PushFrom(Body solid, Penetration overlap, Vector3 place, Vector3 stride, float highestStep)
    {
        var normal = overlap.Normal;
        if (normal.Y < -Slack || overlap.Depth >= capsule.Radius)
            return normal * overlap.Depth;

        var distance = capsule.Radius - overlap.Depth;
        var (aside, above) = (normal.XZ.Length() * distance, normal.Y * distance);
        var isLow = solid.Bounds.Max.Y <= highestStep;
        var climbs = (isLow || normal.Y >= SteepestSlope) && Vector2.Dot(stride.XZ, normal.XZ) < 0;
        var stands = normal.Y >= SteepestSlope && aside <= Foothold;
        if (!climbs && !stands)
            return normal.Flat.Normalized * (OtherLeg(above) - aside);

        // A step that is higher than the capsule's round end is met with the side.
        if (normal.Y < Slack)
            above = place.Y - capsule.Half.Y - solid.Bounds.Max.Y;
        return Vector3.Up * (OtherLeg(aside) - above);

        float OtherLeg(float leg) => MathF.Sqrt(MathF.Max(capsule.Radius * capsule.Radius - leg * leg, 0));
    }

    /// <summary>The way out for a capsule that was put into something, or had something put on it.</summary>
    Vector3 Freed(Vector3 start)
    {
        var place = start;
        for (var i = 0; i < MostPushes; i++)
        {
            if (Deepest(place, out var overlap) is null)
                return place;
            place += overlap.Normal * overlap.Depth;
        }

        // Solids that push it into one another: look round, ever further, for a free spot.
        for (var ring = 1; ring <= EscapeRings; ring++)
        for (var heading = 0; heading < EscapeHeadings; heading++)
        {
            var (yaw, reach) = (360f * heading / EscapeHeadings, ring * capsule.Radius / 2);
            place = start + new Vector3(Maths.Sin(yaw) * reach, MathF.Min(reach, StepHeight), Maths.Cos(yaw) * reach);
            if (Deepest(place, out _) is null)
                return place;
        }
        return start;
    }

    Body? Deepest(Vector3 place, out Penetration deepest)
    {
        Body? solid = null;
        deepest = new Penetration(default, Slack);
        var shape = capsule with { Center = place };
        var blockers = MainLoop.Options.Layers.BlockersOf(SceneObject.Layer);
        foreach (var body in PhysicsWorld.Current.Search(shape.Bounds, blockers))
        {
            if (body.IsTrigger || IsKin(body.Collider.Transform))
                continue;
            if (body.Collider.Against(body.Shape, shape) is var overlap && overlap.Depth > deepest.Depth)
                (solid, deepest) = (body, overlap);
        }
        return solid;
    }

    bool IsKin(Transform other) => other.IsInside(Transform) || Transform.IsInside(other);
}
