namespace Pilferox;

public static class Roaming
{
    /// <summary>The walkable point next to a random one of an area, if there is one within the radius.</summary>
    public static Vector3? PointIn(Collider? area, float snapRadius)
    {
        if (area is null)
            return null;

        var bounds = area.Bounds;
        var x = Chance.Rules.Range(bounds.Min.X, bounds.Max.X);
        var z = Chance.Rules.Range(bounds.Min.Z, bounds.Max.Z);
        return NavMesh.Sample(new Vector3(x, bounds.Center.Y, z), snapRadius, out var point) ? point : null;
    }
}
