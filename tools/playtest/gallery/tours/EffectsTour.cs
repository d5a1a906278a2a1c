/*
 * Sets off effects in the running game and takes pictures a fraction of a second later, while they
 * are still to be seen. The steps share one game and run in a fixed order, from the money pad to
 * the boss. Show lines up people who each hold one effect; the other steps cause an effect by
 * playing, such as walking onto a pad or claiming a chest.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>Particles and glass show only in the running game, so effects get a tour in place of a sheet.</summary>
sealed class EffectsTour : Tour
{
    /// <summary>
    /// The distance between neighbours in the row.
    /// </summary>
    const float Apart = 2.9f;

    public override string Summary => "Every effect: on a row of people, round the player, on a chest and on a boss.";

    /// <summary>
    /// Slot 0 gets a creature and 500 in money, which Collecting then picks up.
    /// </summary>
    public override void Prepare(PreferenceStore save)
    {
        save[QZHouseProfile.KEY_SLOT_PREFIX + 0] = (int)QZQuibbletType.Cloverpup_Golden;
        save[QZHouseProfile.KEY_MONEY_PREFIX + 0] = 500;
    }

    public override void Run(Play play)
    {
        play.EnterGame();
        Collecting(play);
        OnPeople(play);
        RoundThePlayer(play);
        OnAChest(play);
        OnABoss(play);
    }

    /// <summary>
    /// The player is put 3 short of the pad and walks onto it, until the slot's money is down to 0.
    /// The picture and the check follow at once, as the coins are in the air only briefly.
    /// </summary>
    static void Collecting(Play play)
    {
        var slot = The.House.slots[0];
        var pad = slot.SceneObject.RequireInChildren<QzBtnGetMoney>();
        Play.Walker.Position = pad.Transform.Position - Vector3.Forward * 3;
        play.Wait(1);
        play.WalkTo(pad, until: () => slot.currentMoney == 0);
        play.ShotAfter(0.35f, "collecting");
        play.Check(pad.SceneObject.RequireInChildren<ParticleEmitter>().IsAlive, "coins are in the air");
    }

    static void OnPeople(Play play)
    {
        // Only canvases that are running now are listed, so the same ones come back at the end,
        // and those that were off stay off.
        var screens = Scenes.FindAll<Canvas>().FindAll(canvas => canvas.IsRunning);
        screens.ForEach(canvas => canvas.Enabled = false);
        The.Player.SceneObject.On(MapPlan.Gate.Offset(0, 4));
        play.Wait(0.5f);
        Show(play, "states", [Effects.Stun(), Effects.Shield(), Effects.Sleep(), Effects.Alert(), Effects.Ready()], 2);

        // Each holder starts inactive and holds both hit effects, of which ShowOnly picks by
        // weapon. Nothing plays until Show switches the holders on.
        var victims = Weapons.All.Select(weapon =>
        {
            var holder = new SceneObject("Hit").Inactive();
            var (first, second) = Effects.Hits(holder);
            HitEffects.ShowOnly((int)weapon, first, second);
            return holder;
        });
        // Two pictures of the same bursts: one after 0.12 seconds, and one 0.9 seconds after that.
        Show(play, "hits", [.. victims], 0.12f, 0.9f);
        screens.ForEach(canvas => canvas.Enabled = true);
    }

    static void RoundThePlayer(Play play)
    {
        // The freeze is not awaited, so the picture is taken while it runs.
        The.Player.SetFreezeBooster().Forget();
        play.ShotAfter(0.35f, "freeze");
        play.Wait(2);
        // The change of outfit is what raises the smoke.
        The.Hub.EquipSkin(CharacterType.Default);
        play.ShotAfter(0.2f, "smoke");
    }

    /// <summary>
    /// The chest gets its row of data before it is switched on. A free row is taken, and First
    /// throws if the table has none. The walk ends within 2.4 of the chest, and the claim sends the
    /// coins flying.
    /// </summary>
    static void OnAChest(Play play)
    {
        var chest = The.Hub._miniEventManager.treasureChests[0];
        chest.chest = GameTables.Treasures.First(row => row.UnlockType == UnlockType.Free);
        chest.SetActive(true);
        chest.SceneObject.On(MapPlan.Gate.Offset(3, 4));
        play.Wait(1);
        play.WalkTo(chest, until: () => Play.Walker.Position.DistanceTo(chest.Transform.Position) < 2.4f);
        play.ShotAfter(0.3f, "chest");
        play.Wait(1);
        play.Click(The.UI.treasureChestPanel.claimX1);
        play.ShotAfter(0.7f, "coins-flying");
    }

    static void OnABoss(Play play)
    {
        var boss = play.Find<BossController>();
        // The boss must be seen asleep first, then awake. The long limits leave room for its own
        // rhythm, which the tour does not hurry.
        play.WaitUntil(() => boss.currentState is SleepState, seconds: 250);
        Play.Walker.Position = boss.Transform.Position + boss.Transform.Forward * 7;
        play.Wait(2);
        play.ShotOf(boss, "boss-asleep");

        play.WaitUntil(() => boss.currentState is not SleepState, seconds: 61);

        // A throw that comes before the wait for it carries the player out of the boss's reach: then it is met again.
        for (var tries = 0; boss.currentState is not AttackState; tries++)
        {
            // Allows three tries: the check holds for 0, 1 and 2 and fails when a fourth would
            // begin.
            play.Check(tries < 3, "the boss winds up");
            Play.Walker.Position = boss.Transform.Position + boss.Transform.Forward * 7;
            play.LookTowards(boss.Transform.Position);
            // Ends on the wind-up or on a hit, whichever is first. After a hit, the next wait lets
            // the player recover before the boss is looked at again.
            play.WaitUntil(() => boss.currentState is AttackState || The.PlayerAction._IsHit, seconds: 30);
            play.WaitUntil(() => !The.PlayerAction._IsHit, seconds: 5);
        }
        play.ShotAfter(0.55f, "boss-winding-up");
        play.ShotAfter(0.32f, "boss-striking");
    }

    /// <summary>The row leaves a gap in its middle, where the player stands.</summary>
    static void Show(Play play, string name, SceneObject[] effects, params float[] pauses)
    {
        // With 2.9 between neighbours, places 0 to 4 lie at -8.12, -5.22, -2.32, 2.32 and 5.22,
        // which leaves 4.64 free in the middle.
        var people = effects.Select(
            (effect, i) =>
                Outfits
                    .Standing(CharacterType.Adventurer)
                    .With(new BlobShadow(0.7f))
                    .Holding(effect)
                    .On(MapPlan.Gate.Offset(Apart * (i < 3 ? i - 2.8f : i - 2.2f), 5, 180))
        );
        var row = Scenes.Add(new SceneObject("Row").Holding(people));
        // Effects are switched on only when the whole row is in the scene, so that they start
        // together and the pauses count from the same moment.
        Array.ForEach(effects, effect => effect.SetActive(true));
        Array.ForEach(pauses, pause => play.ShotAfter(pause, name));
        row.Destroy();
    }
}
