namespace Pilferox;

/// <summary>The area of the wild creatures. Whoever leaves it with one has captured it.</summary>
public sealed class ZoneSteal : Behaviour
{
    const float ExitCooldown = 0.3f;

    /// <summary>The player and the bots that are inside.</summary>
    public readonly List<Transform> playersInZone = [];

    public BoxCollider boxCollider = null!;

    /// <summary>For each carrier: it left a moment ago, and leaving again does not count yet.</summary>
    readonly Dictionary<Transform, bool> hasExitedDict = [];

    public List<Transform> GetPlayersInZone() => playersInZone;

    public bool IsPlayerInZone(Transform who) => playersInZone.Contains(who);

    /// <summary>Whether a point of the ground lies inside, at whatever height.</summary>
    public bool Holds(Vector3 point)
    {
        var box = boxCollider.Bounds;
        return box.Contains(point with { Y = box.Center.Y });
    }

    protected override void OnValidate() => boxCollider = SceneObject.Require<BoxCollider>();

    protected override void OnContactEnter(Collider other)
    {
        if (IsCarrier(other) && !IsPlayerInZone(other.Transform))
            playersInZone.Add(other.Transform);
    }

    protected override void OnContactExit(Collider other)
    {
        if (!IsCarrier(other))
            return;

        playersInZone.Remove(other.Transform);
        if (hasExitedDict.GetValueOrDefault(other.Transform))
            return;

        StartRoutine(IgnoreExitsOf(other.Transform));
        if (other.HasTag(Tags.Bot))
            other.SceneObject.RequireInParents<QzBotController>().OnCarriedOutOfZone();
        else if (The.PlayerAction.Carried is { } creature)
            Capture(creature);
    }

    static bool IsCarrier(Collider other) => other.HasTag(Tags.Player) || other.HasTag(Tags.Bot);

    static void Capture(QuibbletChar creature)
    {
        var player = The.PlayerAction;
        player.RestoreSpeed();
        The.Hud.ShowDropButton(false);
        creature.OffOutlineText();

        The.Profile.SetQzQuibbletUnlock(creature.type);
        if (!player.StealedNotDrop)
            The.Profile.SetCup(creature.data.Cup);
        player.StealedNotDrop = true;

        The.Map.spawnQuibbletManager.RemoveInList(creature);
        The.Events.Raise(new OnStealQuibblet());
    }

    IEnumerable<Wait> IgnoreExitsOf(Transform carrier)
    {
        hasExitedDict[carrier] = true;
        yield return Wait.Seconds(ExitCooldown);
        hasExitedDict[carrier] = false;
    }
}
