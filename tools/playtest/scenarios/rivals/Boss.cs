/*
 * Follows one boss from sleep through waking and attack to the throw. FindSleeper picks a sleeping
 * boss with a free creature near enough to be heard; Run then walks up to the creature, takes it,
 * and waits for the hit. The distance to the gate and the longest step in a frame are measured
 * around the throw.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class Boss : Scenario
{
    /// <summary>How far the quietest pick-up is heard, less a margin.</summary>
    const float Earshot = 9;

    public override string Summary =>
        "The noise of a pick-up wakes a sleeping boss, which chases the player and throws them towards the gate.";

    public override void Run(Play play)
    {
        play.EnterGame();
        var bosses = Scenes.FindAll<BossController>();
        play.WalkTo(new Spot(0, MapPlan.Border - 4).Position);
        play.ShotOf(bosses.MinBy(each => each.Transform.Position.Z)!, "on-patrol");

        var (boss, creature) = FindSleeper(play, bosses);
        play.WalkTo(boss, within: 7);
        play.ShotOf(boss, "asleep");
        play.WalkTo(creature, until: () => The.PlayerAction.quibbletChar == creature);
        play.ShotOf(boss, "within-earshot");
        // Without this check, a boss woken by the footsteps would pass for one woken by the
        // pick-up.
        play.Check(boss.currentState is SleepState && boss.effSleep.IsActive, "walking past does not wake it");

        play.Press(Key.E);
        play.WaitUntil(() => boss.currentState is not SleepState, seconds: 1.5f);
        play.Wait(0.3f);
        play.Shot("woken");

        play.WaitUntil(() => boss.currentState is AttackState || The.PlayerAction._IsHit, seconds: 20);
        play.Wait(0.55f);
        play.Shot("wind-up");
        // Taken before the hit, so that the later difference is what the throw gained towards the
        // gate.
        var gap = GapToGate();
        play.WaitUntil(() => The.PlayerAction._IsHit, seconds: 2);
        var (last, longestStep) = (Play.Walker.Position, 0f);
        // Measuring covers only the time in which the player counts as hit, so that ordinary
        // walking stays out of it. The lower bound of 0.1 further down also fails if no movement
        // was seen.
        play.FrameEnded += MeasureStep;
        play.Wait(0.35f);
        play.Shot("thrown");
        play.WaitUntil(() => !The.PlayerAction._IsHit, seconds: 3);
        play.FrameEnded -= MeasureStep;
        play.Shot("landed");
        play.Check(!The.PlayerAction.stealing, "the creature was dropped");
        play.CheckBetween(5, 45, gap - GapToGate());
        play.CheckBetween(0.1, 0.5, longestStep);
        play.Check(
            The.UI.warningPanel.IsVisible() && The.UI.warningPanel.warningText.Text.StartsWith("A giant threw you")
        );

        // The flight is followed frame by frame, never a leap.
        void MeasureStep() => longestStep = MathF.Max(longestStep, last.DistanceTo(last = Play.Walker.Position));
    }

    static float GapToGate() => Play.Walker.Position.DistanceTo(The.Hub.gatePlayer.Position);

    /// <summary>Waits for a nap that is taken within earshot of a creature, with time left to walk there.</summary>
    static (BossController, QuibbletChar) FindSleeper(Play play, List<BossController> bosses)
    {
        var spawner = The.Map.spawnQuibbletManager;
        while (true)
        {
            play.WaitUntil(() => bosses.TrueForAll(boss => boss.currentState is SleepState), seconds: 250);
            // The gap must be beyond the boss's attack range yet within 9 times the creature's
            // NoisyArea: with a NoisyArea of 2, less than 18. The pair whose creature has the
            // lowest Z is taken.
            var pairs =
                from boss in bosses
                from creature in spawner.listQuibbletChars
                let gap = boss.Transform.Position.DistanceTo(creature.Transform.Position)
                where creature.IsFree && gap > boss.attackRange && gap < Earshot * creature.data.NoisyArea
                orderby creature.Transform.Position.Z
                select (boss, creature);
            if (pairs.ToList() is [var nearest, ..])
                return nearest;
            // No pair fits this nap, so one boss has to wake before all are awaited asleep again.
            // Otherwise the loop would come straight back to the same nap.
            play.WaitUntil(() => bosses.Exists(boss => boss.currentState is not SleepState), seconds: 61);
        }
    }
}
