namespace Pilferox;

static class Trespassing
{
    /// <summary>
    /// Whether turrets and bullets of a house act on whoever this is. The rivals on the square are never theirs.
    /// </summary>
    public static bool IsEnemyOf(this Collider who, int houseId) =>
        who.HasTag(Tags.Player) ? The.Player._houseId != houseId : who.TreeBotAgainst(houseId) is not null;

    public static bool IsPlayerOf(this Collider who, int houseId) =>
        who.HasTag(Tags.Player) && The.Player._houseId == houseId;

    public static BotController? AsTreeBot(this Collider who) =>
        who.HasTag(Tags.Enemy) ? who.SceneObject.Get<BotController>() : null;

    /// <summary>The behaviour-tree bot that this is, if it belongs to another house.</summary>
    public static BotController? TreeBotAgainst(this Collider who, int houseId) =>
        who.AsTreeBot() is { } bot && bot._houseId != houseId ? bot : null;
}
