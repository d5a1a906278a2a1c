namespace Quorvane.Core.Runtime.TickManager;

/// <summary>Calls every registered tickable each frame and each physics step, in the order of registration.</summary>
[Singleton("UpdateManager", true)]
public sealed class TickManager : Singleton<TickManager>
{
    const int GroupCount = 1000;
    const int GroupSize = 500;

    List<int> keyList = [];

    public Dictionary<int, List<ITickable>> TickableDict { get; private set; } = [];

    public void AddTickable(ITickable tickable)
    {
        var key = tickable.GetId();
        if (!TickableDict.TryGetValue(key, out var group))
        {
            TickableDict[key] = group = new List<ITickable>(GroupSize);
            keyList.Add(key);
        }
        group.Add(tickable);
        tickable.SetListIndex(group.Count - 1);
    }

    public void RemoveTickable(ITickable tickable) => TickableDict[tickable.GetId()].Remove(tickable);

    protected override void Init()
    {
        keyList = new(GroupCount);
        TickableDict = new(GroupCount);
    }

    protected override void OnUpdate() => CallAll(static each => each.OnTickableUpdated(Time.Delta));

    protected override void OnPhysicsStep() => CallAll(static each => each.OnTickableFixedUpdated(Time.PhysicsStep));

    // The lists may change under the walk: a newcomer is called in the same pass, and a removal shifts the rest down,
    // so that one of them misses the pass.
    void CallAll(Action<ITickable> call)
    {
        for (var i = 0; i < keyList.Count; i++)
        {
            var group = TickableDict[keyList[i]];
            for (var j = 0; j < group.Count; j++)
                Faults.Guard(group[j], call);
        }
    }
}
