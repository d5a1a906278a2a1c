namespace Pilferox.Engine;

/// <summary>
/// The one shape behind the colliders, in the world. A box has no radius; the core of a capsule is a line along its
/// own Y, and that of a sphere a point.
/// </summary>
readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius) : IConvex
{
    const float Tiny = 1e-5f;
    const int Bisections = 18;

    public bool IsNothing => Radius + Half.X + Half.Y + Half.Z < Tiny;

    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Center + core.Min, Center + core.Max).Grown(Radius);
        }
    }

    bool HasLineCore => Half.X == 0 && Half.Z == 0;

    public static RoundedBox Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    public Vector3 Nearest(Vector3 point) => ToWorld(Clamp(ToLocal(point - Center)));

    public Vector3 ToWorld(Vector3 localPoint) => Center + localPoint.Rotated(Rotation);

    public bool Overlaps(in RoundedBox other) =>
        other.HasLineCore ? Against(other).Depth >= 0
        : HasLineCore ? other.Against(this).Depth >= 0
        : !IsApartFrom(other);

    /// <summary>How a capsule or a sphere lies against this shape.</summary>
    public Penetration Against(in RoundedBox capsule)
    {
        var middle = ToLocal(capsule.Center - Center);
        var arm = ToLocal(capsule.Half.Rotated(capsule.Rotation));
        var onLine = NearestOnLine(middle, arm);
        var onCore = Clamp(onLine);
        var distance = onLine.DistanceTo(onCore);
        if (distance < 10 * Tiny)
            return ShortestWayOut(middle, arm, capsule.Radius);

        var normal = ((onLine - onCore) / distance).Rotated(Rotation);
        return new Penetration(normal, Radius + capsule.Radius - distance);
    }

    Vector3 ToLocal(Vector3 direction) => direction.Rotated(Quaternion.Conjugate(Rotation));

    Vector3 Clamp(Vector3 localPoint) => Vector3.Clamp(localPoint, -Half, Half);

    Vector3 NearestOnLine(Vector3 middle, Vector3 arm)
    {
        // Nearly everything stands upright, and then only the height is in question.
        if (MathF.Abs(arm.X) + MathF.Abs(arm.Z) < Tiny)
            return middle with { Y = middle.Y - Math.Clamp(middle.Y, -MathF.Abs(arm.Y), MathF.Abs(arm.Y)) };

        var along = 0f;
        for (var (i, stride) = (0, 0.5f); i < Bisections; i++, stride /= 2)
        {
            var point = middle + arm * along;
            along -= stride * MathF.Sign(Vector3.Dot(point - Clamp(point), arm));
        }
        return middle + arm * along;
    }

    /// <summary>For a capsule whose very core is inside. The way out is never downward, where the ground is.</summary>
    Penetration ShortestWayOut(Vector3 middle, Vector3 arm, float radius)
    {
        var best = new Penetration(default, float.MaxValue);
        for (var face = 0; face < 6; face++)
        {
            var (axis, sign) = (face / 2, face % 2 * 2 - 1);
            var outward = Vector3.Zero.WithElement(axis, sign).Rotated(Rotation);
            var depth = Half[axis] + Radius + MathF.Abs(arm[axis]) + radius - sign * middle[axis];
            if (depth < best.Depth && outward.Y > -0.7f)
                best = new Penetration(outward, depth);
        }
        return best;
    }

    /// <summary>Two boxes are apart when their shadows are, on an axis of either or on one across an axis of each.</summary>
    bool IsApartFrom(in RoundedBox other)
    {
        var offset = ToLocal(other.Center - Center);
        var turn = Quaternion.Conjugate(Rotation) * other.Rotation;
        var (x, y, z) = (Vector3.UnitX.Rotated(turn), Vector3.UnitY.Rotated(turn), Vector3.UnitZ.Rotated(turn));
        var (half, otherHalf) = (Half, other.Half);

        foreach (var own in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            foreach (var theirs in (ReadOnlySpan<Vector3>)[x, y, z])
            {
                if (Separates(own) || Separates(theirs) || Separates(Vector3.Cross(own, theirs)))
                    return true;
            }
        }
        return false;

        bool Separates(Vector3 axis)
        {
            var forOther = new Vector3(Vector3.Dot(axis, x), Vector3.Dot(axis, y), Vector3.Dot(axis, z));
            var reach = Vector3.Dot(half, Vector3.Abs(axis)) + Vector3.Dot(otherHalf, Vector3.Abs(forOther));
            return MathF.Abs(Vector3.Dot(offset, axis)) > reach + Tiny;
        }
    }
}
