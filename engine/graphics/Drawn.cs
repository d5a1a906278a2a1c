namespace Pilferox.Engine;

/// <summary>A behaviour that the renderer finds in <see cref="Active{T}"/> for as long as it runs.</summary>
public abstract class Drawn<TSelf> : Behaviour
    where TSelf : Drawn<TSelf>
{
    protected override void OnEnable() => Active<TSelf>.All.Add((TSelf)this);

    protected override void OnDisable() => Active<TSelf>.All.Remove((TSelf)this);
}
