namespace Quorvane.Core.Runtime.Pool;

/// <summary>A behaviour that hears when its object leaves or enters a pool's cache. A fresh clone hears nothing.</summary>
public interface IClonePoolItem
{
    void OnPoolInstantiate();
    void OnPoolDestroy();
}
