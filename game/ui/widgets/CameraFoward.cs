/*
 * Copies the camera's forward direction each tick, so the sign lies parallel to the view rather
 * than facing the camera's position. The text is switched only once FindPlayer has supplied the
 * player.
 */
namespace Pilferox;

/// <summary>Turns a sign the way the camera looks, and switches its text off while the player is far away.</summary>
public sealed class CameraFoward : TickableBehaviour
{
    const float DistanceInPlay = 70;

    public WorldLabel? txtInfo;
    public float activeDistance = 5;

    Camera? main;
    Transform? player;

    public override void OnTickableUpdated(float dt)
    {
        // The tick that looks the camera up does not turn the sign; turning starts with the next.
        if (main is null)
            main = Camera.Main;
        else
            Transform.Forward = main.Transform.Forward;

        if (txtInfo is null || player is null)
            return;

        var isNear = Vector3.DistanceSquared(player.Position, Transform.Position) <= activeDistance * activeDistance;
        if (txtInfo.Enabled != isNear)
            txtInfo.Enabled = isNear;
    }

    protected override void OnValidate() => txtInfo ??= SceneObject.GetInChildren<WorldLabel>();

    protected override void OnEnable()
    {
        base.OnEnable();
        main = Camera.Main;
        // Replaces whatever distance was set on the object, at each enabling.
        activeDistance = DistanceInPlay;
    }

    protected override void OnStart() => StartRoutine(FindPlayer());

    IEnumerable<Wait> FindPlayer()
    {
        yield return Wait.EndOfFrame;
        player = The.Player.Transform;
    }
}
