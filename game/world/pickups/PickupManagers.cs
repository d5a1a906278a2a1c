/*
 * Three managers that collect their pickups from their descendants in OnValidate and, on Init,
 * have each one hide itself if owned or else show its count.
 */
namespace Pilferox;

// Each holds the pickups of one sort, which are its descendants.

public sealed class PetManager : Behaviour
{
    public List<PetRewardOnMap> petOnMaps = [];

    /// <summary>
    /// Walks the list as it stands, so a pickup added since the last OnValidate is not refreshed.
    /// </summary>
    public void Init() => petOnMaps.ForEach(pickup => pickup.Init());

    protected override void OnValidate() => petOnMaps = SceneObject.GetAllInChildren<PetRewardOnMap>();
}

public sealed class SkinManager : Behaviour
{
    public List<SkinOnMap> skinOnMaps = [];

    public void Init() => skinOnMaps.ForEach(pickup => pickup.Init());

    protected override void OnValidate() => skinOnMaps = SceneObject.GetAllInChildren<SkinOnMap>();
}

public sealed class VehicleManager : Behaviour
{
    public List<VehicleOnMap> vehicleOnMaps = [];

    public void Init() => vehicleOnMaps.ForEach(pickup => pickup.Init());

    protected override void OnValidate() => vehicleOnMaps = SceneObject.GetAllInChildren<VehicleOnMap>();
}
