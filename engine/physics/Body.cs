namespace Pilferox.Engine;

/// <summary>A collider as the physics world last measured it.</summary>
sealed class Body(Collider collider)
{
    public readonly Collider Collider = collider;

    /// <summary>The bodies that this one has entered and not yet left, oldest first.</summary>
    public readonly List<Body> Touching = new(8);

    public RoundedBox Shape;
    public Bounds Bounds;
    public int Layer;
    public bool IsTrigger;

    /// <summary>Where the body is filed; nowhere while it is off or scaled to nothing.</summary>
    public CellRange? Cells;

    /// <summary>The layer under which it is filed, and when it was last filed in other cells.</summary>
    public int FiledLayer;

    public long FiledAt;

    public long LastSearch;
    public bool AwaitsMeasuring;
    public bool AwaitsContacts;

    public void Measure()
    {
        Shape = Collider.Measure();
        Bounds = Shape.Bounds;
        Layer = Collider.SceneObject.Layer;
        IsTrigger = Collider.IsTrigger;
    }

    public bool Overlaps(Body other) =>
        Bounds.Overlaps(other.Bounds)
        && (
            other.Collider is MeshCollider
                ? other.Collider.Overlaps(other.Shape, Shape)
                : Collider.Overlaps(Shape, other.Shape)
        );

    // A zone may hold hundreds, while each of those touches only a few.
    public bool IsTouching(Body other) =>
        Touching.Count <= other.Touching.Count ? Touching.Contains(other) : other.Touching.Contains(this);
}
