/*
 * Makes a pickup template for each listed booster by standing its model on a cyan ring and giving
 * that ring to the reward. Build gives every type but Shield the magic key, so a new type needs
 * its own case there.
 */
namespace Pilferox.Content;

public static class Boosters
{
    public static readonly IReadOnlyList<BoosterType> All = [BoosterType.Shield, BoosterType.MagicKey];

    public static List<Template<BoosterReward>?> Templates =>
        Kinds.Templates(
            All,
            type =>
                Stands.Pickup(
                    Build(type),
                    type,
                    Palette.Cyan,
                    ring => new BoosterReward { progressReward = ring, boosterType = type }
                )
        );

    /// <summary>A draft of the model alone, standing on the origin.</summary>
    public static SceneObject Build(BoosterType type) =>
        (type == BoosterType.Shield ? TrapModels.Shield : TrapModels.MagicKey).Build();
}
