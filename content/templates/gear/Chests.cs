/*
 * Builds chest models and the inactive chests that hold them. Reward puts the ring, shadow,
 * effects and reward component on a chest object, and the animator on the model beneath it. The
 * reward keeps the animator, and the coins are tied to the moment when the lid lifts, not to the
 * opening trigger.
 */
using static Pilferox.Engine.AnimationState;

namespace Pilferox.Content;

public static class Chests
{
    /// <summary>In the order that the manager holds them.</summary>
    public static readonly IReadOnlyList<ChestType> All = [ChestType.Golden, ChestType.Silver, ChestType.Wooden];

    /// <summary>A draft of the model alone.</summary>
    public static SceneObject Build(ChestType type, bool open = false) =>
        open ? ChestModels.Opening.Freeze(Build(type), 1) : ChestModels.All[type].Build();

    /// <summary>An inactive chest for the manager to place.</summary>
    internal static TreasureChestReward Reward(ChestType type)
    {
        var chest = new SceneObject($"{type} chest").Inactive().With(new BlobShadow(1.3f));
        var ring = Pads.Ring(chest, Palette.Gold, radius: 2.1f, labelHeight: 2.8f);
        ring.txtInfoReward!.Text = "Open";

        var animator = new Animator([
            Stay(ChestModels.Opening).OnTrigger(AnimatorParameters.IS_OPEN),
            Loop(ChestModels.Waiting),
        ]);
        var coins = Effects.Coins();
        animator.On(ChestModels.LidLifts, coins.Play);
        // One Video row for this type is enough to raise the model by the pad's height. The ring
        // and shadow stay at ground level.
        var isOnPad = GameTables.Treasures.Exists(row => row.ChestType == type && row.UnlockType == UnlockType.Video);
        chest.Child(Build(type)).At(0, isOnPad ? Pads.Top : 0, 0).With(animator, new Watching());
        chest.Holding(Particles.Sparkles(1), coins.SceneObject);
        chest.Child(ChestModels.Beacon.Build(Effects.Glass));
        return chest.Add(new TreasureChestReward { progressReward = ring, animator = animator });
    }
}
