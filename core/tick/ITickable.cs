namespace Quorvane.Core.Runtime.TickManager;

public interface ITickable
{
    /// <summary>The key of the group that the tickable is called in.</summary>
    int GetId();

    void OnTickableEnabled();
    void OnTickableDisabled();
    void OnTickableUpdated(float dt);
    void OnTickableFixedUpdated(float dt);
    void SetListIndex(int index);

    /// <summary>The place in its group that the tickable got when it registered; removals do not update it.</summary>
    int GetListIndex();
}
