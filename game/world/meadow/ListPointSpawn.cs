namespace Pilferox;

/// <summary>Hands out the places of its descendants, each at most once between two resets.</summary>
public sealed class ListPointSpawn : Behaviour
{
    readonly List<int> _usedIndices = [];

    /// <summary>Where wild creatures appear, and at the start the bosses.</summary>
    public List<Transform> _botPoints = [];

    /// <summary>A random free place, or the world's origin when there is none.</summary>
    public Vector3 SetRandomStartPoint()
    {
        if (_usedIndices.Count == _botPoints.Count)
        {
            Log.Warning(
                _botPoints.Count == 0 ? "Fishing points list is empty or null." : "Every point of the list is in use."
            );
            return Vector3.Zero;
        }

        int index;
        do index = Chance.Rules.Range(0, _botPoints.Count);
        while (_usedIndices.Contains(index));

        _usedIndices.Add(index);
        return _botPoints[index].Position;
    }

    public void ResetUsedPoints()
    {
        Log.Info("ResetUsedPoints called, clearing used list");
        _usedIndices.Clear();
    }

    protected override void OnValidate() =>
        _botPoints = [.. SceneObject.Subtree().Skip(1).Select(point => point.Transform)];
}
