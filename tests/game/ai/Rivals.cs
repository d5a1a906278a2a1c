using Pilferox.Content;

namespace Pilferox.Tests;

/// <summary>
/// Brings single bots and bosses back into a game without rivals, where they do only as they are told.
/// </summary>
static class Rivals
{
    public const float Ages = 10_000;

    public static List<QzBotHome> Homes => The.Map.houseManager.listHomeBot;

    public static PreferenceStore SaveWithOneCreature() =>
        new() { [QZHouseProfile.KEY_SLOT_PREFIX + 0] = (int)QZQuibbletType.Snailamp };

    extension(TestGame game)
    {
        /// <summary>An idle bot a few steps from the gate, whose home is locked and has room.</summary>
        public QzBotController CallBot(int index = 0)
        {
            var bot = The.Map.spawnBotManager.ListBot[index];
            bot.idleDurationMin = bot.idleDurationMax = Ages;
            bot.myBotHome!.LockDoor(Ages);
            var slot = bot.myBotHome.slotBots[0];
            if (slot.curQuibbletChar is { } creature)
                The.Pool.DestroyQuibbletChar(creature.type, creature.SceneObject);
            slot.ResetSlot();

            bot.SetActive(true);
            game.RunFrames(2);
            bot.agent.Warp(MapPlan.Gate.Offset(6 + 2 * index, 2).Position);
            bot.Idle();
            return bot;
        }

        public QzBotHome OpenHome(int index)
        {
            Homes[index].LockDoor(0);
            game.RunFrames(2);
            return Homes[index];
        }

        /// <summary>Runs until the bot has a creature of that house in its hands.</summary>
        public QuibbletChar LetRob(QzBotController bot, Behaviour house)
        {
            bot.SendToRob(house);
            game.RunUntil(() => bot.curQuibblet is not null, seconds: 40);
            return bot.curQuibblet!;
        }

        /// <summary>Runs until the bot has a wild creature in its hands.</summary>
        public QuibbletChar LetCatch(QzBotController bot)
        {
            bot.SendToCatch();
            game.RunUntil(() => bot.curQuibblet is not null);
            return bot.curQuibblet!;
        }

        public BossController CallBoss(Vector3 place, int index = 0)
        {
            var boss = Scenes.FindAll<BossController>(includeInactive: true)[index];
            boss.SetActive(true);
            game.RunFrames(2);
            boss.agent.Warp(place);
            boss.ChangeState(new PatrolState());
            return boss;
        }
    }

    extension(QzBotController bot)
    {
        public void SendToRob(Behaviour house)
        {
            bot.targetHouse = house;
            bot.ChangeState(new BotStealState());
        }

        /// <summary>Starts a catch a few steps from the creature that the bot has picked.</summary>
        public QuibbletChar SendToCatch()
        {
            var run = new BotCatchState();
            bot.ChangeState(run);
            var place = run.targetQuibblet!.Transform.Position;
            bot.agent.Warp(place + Vector3.Forward * 2);
            bot.WalkTo(place);
            return run.targetQuibblet;
        }

        public void HitWith(WeaponType weapon)
        {
            The.UI.inventoryPanel.weaponTypeChoose = weapon;
            bot.qzBotAction.TakeDamage(The.Player.Transform, isFromPlayer: true);
        }

        public void ThrowLikeABoss() => bot.KnockBack(20, 15, 2);
    }
}
