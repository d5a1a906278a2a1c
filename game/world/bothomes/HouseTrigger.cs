namespace Pilferox;

/// <summary>
/// The inside of a rival's home. It is on while the home is locked, and throws all but the owner out.
/// </summary>
public sealed class HouseTrigger : Behaviour
{
    public Collider col = null!;
    public required QzBotHome botHome;

    public void EvictIfStranger(QzBotController bot)
    {
        if (bot.myBotHome != botHome && FindExit() is { } exit)
            bot.ForceExitHouse(exit);
    }

    protected override void OnValidate() => col = SceneObject.Require<Collider>();

    protected override void OnContactEnter(Collider other)
    {
        if (other.SceneObject.Get<QzBotController>() is { } bot)
            EvictIfStranger(bot);
        else if (other.SceneObject.Get<pThirdPersonAction>() is { } player && FindExit() is { } exit)
            player.ForceExitHouse(exit);
    }

    Vector3? FindExit()
    {
        if (botHome.pointOut is null)
            Log.Warning($"{botHome.SceneObject} has no exit point to put a visitor at.");
        return botHome.pointOut?.Position;
    }
}
