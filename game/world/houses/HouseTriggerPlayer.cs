namespace Pilferox;

/// <summary>The inside of the player's house while it is locked: throws every bot out.</summary>
public sealed class HouseTriggerPlayer : Behaviour
{
    public Collider col = null!;
    public QZHouseManager qZHouseManager = null!;

    public void ShowCollider() => col.Enabled = true;

    public void HideCollier() => col.Enabled = false;

    protected override void OnValidate()
    {
        col = SceneObject.Require<Collider>();
        qZHouseManager = SceneObject.RequireInParents<QZHouseManager>();
    }

    protected override void OnStart() => HideCollier();

    protected override void OnContactEnter(Collider other) =>
        other.SceneObject.Get<QzBotController>()?.ForceExitHouse(qZHouseManager.pointOut.Position);
}
