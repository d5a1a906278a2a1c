/*
 * Checks when play is written to the store and what the store then holds. Writes counts the calls
 * that hand values over, so a higher Count means a flush, and reading a key shows what that flush
 * contained. The tests take Count shortly before the step they examine, which leaves earlier
 * writes out.
 */
using System.Collections.Immutable;
using Pilferox.Playtest;

namespace Pilferox.Tests;

public sealed class SavingTests
{
    [Fact]
    public void A_flush_for_the_ranking_right_after_buying_strength_writes_the_gold_that_paid_for_it()
    {
        var save = new Writes { [SaveKeys.Gold] = 100_000f };
        using var game = TestGame.Start(save);
        var cost = The.Game.rawUpgradeStrengthData.rawUpgradeStrengths[0].Cost;
        The.UI.upgradePowerPanel.Open();
        The.UI.upgradePowerPanel.OnBuyGold();

        var creature = game.PickUp();
        // Counted after the purchase and the pickup, so the single write at the gate must carry
        // both.
        var flushes = save.Count;
        game.StandAtGate();

        // What the disk holds if the game is killed now.
        Assert.Equal(flushes + 1, save.Count);
        Assert.Equal<object?>(
            [1, 100_000f - cost, creature.data.Cup, $"{(int)creature.type}"],
            [save[SaveKeys.Strength], save[SaveKeys.Gold], save[SaveKeys.Cup], save[SaveKeys.Collection]]
        );
    }

    [Fact]
    public void Play_is_saved_every_half_minute_and_a_pause_starts_the_count_again()
    {
        var save = new Writes { ["slot_quibblet_0"] = (int)QZQuibbletType.Snailamp };
        using var game = TestGame.Start(save);
        var slot = The.House.slots[0];
        var flushes = save.Count;
        // The first flush only sets a starting point, so that the interval below is measured from
        // one flush to the next.
        game.RunUntil(() => save.Count > flushes, seconds: 31);
        var (frame, money) = (Time.Frame, slot.currentMoney);

        game.RunUntil(() => save.Count > flushes + 1, seconds: 31);
        Assert.Equal(GameManager.SecondsBetweenSaves, (Time.Frame - frame) * Time.RealDelta, 0.05f);
        // Slot money is stored as a whole number, without its fraction. Gold is still the starting
        // 50 because the slot's earnings have not been collected.
        Assert.Equal<object?>([(int)slot.currentMoney, 50f], [save["slot_money_0"], save[SaveKeys.Gold]]);
        Assert.True(slot.currentMoney > money);

        game.RunSeconds(10);
        game.Loop.SetPaused(true);
        game.Loop.SetPaused(false);
        // Read after the resume, so a write made by the pause itself is included. An unbroken
        // count would fire 10 s early, within the quiet stretch below; a restarted one fires only
        // in the 1.1 s after it.
        var paused = save.Count;
        game.RunSeconds(GameManager.SecondsBetweenSaves - 1);
        Assert.Equal(paused, save.Count);
        game.RunSeconds(1.1f);
        Assert.Equal(paused + 1, save.Count);
    }

    /// <summary>Counts what is handed over to be written.</summary>
    sealed class Writes : PreferenceStore
    {
        public int Count { get; private set; }

        public override void Write(ImmutableDictionary<string, object> values)
        {
            base.Write(values);
            // Counted after the base call, so a write that throws does not count as a flush.
            Count++;
        }
    }
}
