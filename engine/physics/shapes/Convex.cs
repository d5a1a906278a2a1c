namespace Pilferox.Engine;

/// <summary>A convex core with a rounding around it.</summary>
interface IConvex
{
    float Radius { get; }

    /// <summary>The point of the core that is nearest to a point.</summary>
    Vector3 Nearest(Vector3 point);
}

/// <summary>How a shape lies against a solid.</summary>
/// <param name="Normal">The way out of the solid.</param>
/// <param name="Depth">How far the shape must go that way to be free; negative when it is free.</param>
readonly record struct Penetration(Vector3 Normal, float Depth)
{
    public static readonly Penetration None = new(default, float.NegativeInfinity);
}

/// <summary>A ball sent along a line. With no radius it is a ray.</summary>
readonly record struct Sweep(Vector3 Origin, Vector3 Direction, float Distance, float Radius)
{
    const float Touch = 1e-4f;
    const int MostAdvances = 24;

    /// <summary>Finds where the ball first meets a shape. One that holds the origin is never met.</summary>
    public bool Meets<T>(in T shape, out float distance, out Vector3 normal)
        where T : struct, IConvex
    {
        (distance, normal) = (0, -Direction);
        for (var i = 0; i < MostAdvances && distance <= Distance; i++)
        {
            var point = Origin + Direction * distance;
            var away = point - shape.Nearest(point);
            var length = away.Length();
            if (i == 0 && length <= shape.Radius + Touch)
                return false;
            if (length > 10 * Touch || i == 0)
                normal = away / length;

            var gap = length - shape.Radius - Radius;
            var closing = -Vector3.Dot(normal, Direction);
            if (gap <= Touch)
                return closing > 0;
            if (closing <= 0)
                return false;

            // A convex shape lies wholly behind the plane at its nearest point, so the way to that plane is free.
            distance += gap / closing;
        }
        return false;
    }
}
