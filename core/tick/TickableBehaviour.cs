namespace Quorvane.Core.Runtime.TickManager;

/// <summary>A behaviour that the <see cref="TickManager"/>, which must have woken first, calls while it is enabled.</summary>
public class TickableBehaviour : Behaviour, ITickable
{
    bool isAdded;
    int listIndex = -1;

    public virtual void OnTickableDisabled()
    {
        if (!isAdded)
            return;

        TickManager.Instance.RemoveTickable(this);
        isAdded = false;
    }

    public virtual void OnTickableEnabled()
    {
        TickManager.Instance.AddTickable(this);
        isAdded = true;
    }

    public virtual void OnTickableUpdated(float dt) { }

    public virtual void OnTickableFixedUpdated(float dt) { }

    /// <summary>The same for every subclass, so that all are called in the order in which they were enabled.</summary>
    public virtual int GetId() => typeof(TickableBehaviour).GetHashCode();

    public void SetListIndex(int index) => listIndex = index;

    public int GetListIndex() => listIndex;

    protected override void OnEnable() => OnTickableEnabled();

    protected override void OnDisable() => OnTickableDisabled();
}
