namespace Pilferox;

static class Trespassing
{
    /// <summary>Whether turrets and bullets of a house act on whoever this is. The rivals on the square are never theirs.</summary>
    public static bool IsEnemyOf(this Collider who, int houseId) =>
        who.HasTag(Tags.Player) && The.Player._houseId != houseId;
}
