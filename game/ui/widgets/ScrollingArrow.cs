namespace Pilferox;

/// <summary>A guide line from this object to a target, whose arrows keep their size however long it is.</summary>
public sealed class ScrollingArrow : Behaviour
{
    public Transform? target;
    public required Material arrowMaterial;
    public required LineRenderer line;

    /// <summary>Repeats of the texture to a unit of length.</summary>
    public float deltaDistance = 1.5f;

    public void SetTarget(Transform? newTarget) => target = newTarget;

    public void UpdateLineTarget()
    {
        if (target is null)
            return;

        var (from, to) = (Transform.Position, target.Position);
        line.SetEnds(from, to);
        line.Material.MapScale = new Vector2(from.DistanceTo(to) * deltaDistance, 1);
    }

    protected override void OnStart() => line.Material = arrowMaterial;
}
