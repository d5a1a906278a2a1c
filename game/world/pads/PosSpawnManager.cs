namespace Pilferox;

/// <summary>Hands out its children's places to pickups. Whoever took a place removes it from the used ones.</summary>
public sealed class PosSpawnManager : Behaviour
{
    public readonly List<Vector3> spawnPointsUsed = [];
    public List<Transform> spawnPoints = [];

    public Transform? GetSpawnPoint()
    {
        var free = spawnPoints.FindAll(point => !spawnPointsUsed.Contains(point.Position));
        if (free.Count == 0)
            return null;

        var drawn = Chance.Rules.Pick(free);
        spawnPointsUsed.Add(drawn.Position);
        return drawn;
    }

    protected override void OnValidate() => spawnPoints = [.. Transform.Children];
}
