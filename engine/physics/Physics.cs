namespace Pilferox.Engine;

/// <param name="Distance">How far the ray, or the middle of the sphere, got.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions about the running colliders, as they stand at this moment.</summary>
public static class Physics
{
    /// <summary>A cast searches this much of its way at a time, so that a long one ends at the first wall.</summary>
    const float CastStretch = 16;
    const float LongestCast = 4096;

    /// <summary>Fills <paramref name="results"/> with as many as fit of the colliders that a sphere meets, and counts those.</summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider?> results,
        LayerMask layers,
        bool hitTriggers
    )
    {
        var sphere = RoundedBox.Sphere(center, radius);
        var count = 0;
        foreach (var body in PhysicsWorld.Current.Search(sphere.Bounds, layers))
        {
            if (
                count < results.Length
                && (hitTriggers || !body.IsTrigger)
                && body.Collider.Overlaps(body.Shape, sphere)
            )
                results[count++] = body.Collider;
        }
        return count;
    }

    /// <summary>Finds the first solid along a ray, leaving out any that the ray starts in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask layers, out RayHit hit) =>
        SphereCast(origin, 0, direction, distance, layers, out hit);

    /// <summary>A thick ray. A solid that the sphere touches from the start stops it only if it heads further in.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        LayerMask layers,
        out RayHit hit
    )
    {
        hit = default;
        var sweep = new Sweep(origin, direction.Normalized, MathF.Min(distance, LongestCast), radius);
        for (var from = 0f; from < sweep.Distance; from += CastStretch)
        {
            var start = origin + sweep.Direction * from;
            var end = origin + sweep.Direction * MathF.Min(from + CastStretch, sweep.Distance);
            foreach (
                var body in PhysicsWorld.Current.Search(new Bounds(start, start).Including(end).Grown(radius), layers)
            )
            {
                if (body.IsTrigger || !body.Collider.Stops(body.Shape, sweep, out var reached, out var normal))
                    continue;
                hit = new RayHit(body.Collider, origin + sweep.Direction * reached - normal * radius, normal, reached);
                sweep = sweep with { Distance = reached };
            }
        }
        return hit.Collider is not null;
    }
}
