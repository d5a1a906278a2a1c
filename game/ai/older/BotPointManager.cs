namespace Pilferox;

/// <summary>Marks a place that behaviour-tree bots patrol to.</summary>
public sealed class BotPoint : Behaviour;

/// <summary>The places that behaviour-tree bots patrol between: its children.</summary>
public sealed class BotPointManager : Behaviour
{
    public List<Transform> _points = [];

    public Transform? GetRandomPoint() => _points.Count > 0 ? Chance.Rules.Pick(_points) : null;

    protected override void OnValidate() => _points = [.. Transform.Children];
}
