using Pilferox.Engine.Trees;
using static Pilferox.Engine.Trees.Branches;

namespace Pilferox.Content;

/// <summary>The behaviour trees. Each word gives a draft bot its tree, and hands the bot back.</summary>
public sealed class BotTrees
{
    /// <summary>The tree variable that is set while the bot is after the player.</summary>
    public const string Detected = "IsDetectedPlayer";

    /// <summary>How far ahead the player must get to shake a sentry off.</summary>
    const float GiveUpDistance = 18;

    /// <summary>So near that a sentry notices the player behind its back.</summary>
    const float Earshot = 3.5f;

    readonly BotController bot;
    readonly BehaviourTree tree;
    readonly TreeVariable<bool> isDetected;
    readonly TreeVariable<bool> canAttack;

    BotTrees(BotController bot)
    {
        (this.bot, tree) = (bot, bot.SceneObject.Require<BehaviourTree>());
        (isDetected, canAttack) = (tree.Variable<bool>(Detected), tree.Variable<bool>("CanAttack"));
    }

    public static BotController Stroller(BotController bot) => new BotTrees(bot).Grow(_ => Patrol(1, 5));

    /// <summary>Patrols, and goes for a player whom it notices within its ground.</summary>
    public static BotController Sentry(BotController bot, Bounds ground) =>
        new BotTrees(bot).Grow(self =>
        {
            bool Trespasses() => ground.Contains(The.Player.Transform.Position);

            return Together(
                Repeat(While(If(Trespasses), self.Watch())),
                Repeat(
                    FirstOf(
                        While(Not(new IsPlayerVisible { isDetectedPlayer = self.isDetected }), self.Fight(Trespasses)),
                        Patrol(1, 3)
                    )
                )
            );
        });

    /// <summary>Strolls, looks at what is for sale, robs another house, and mostly locks its own afterwards.</summary>
    public static BotController Thief(BotController bot, House home, House victim, QuibbletSpawnManager market) =>
        new BotTrees(bot).Grow(self =>
            FirstOf(
                While(Not(new CheckStealQuibblet()), self.Rob(home, victim)),
                While(Not(new CheckBuyQuibblet()), self.Browse(home, market)),
                self.LockUp(home),
                Patrol(4, 8)
            )
        );

    static TreeNode Patrol(float shortestRest, float longestRest) =>
        InOrder(Try(new BotPatrol()), new BotWait { minWaitTime = shortestRest, maxWaitTime = longestRest });

    /// <summary>Whatever a bot is about, a hit comes first and then a trap.</summary>
    BotController Grow(Func<BotTrees, TreeNode> business)
    {
        var isHit = tree.Variable<bool>(BotController.HitVariable);
        tree.Root = FirstOf(
            While(
                Not(new IsHit { isHit = isHit }),
                InOrder(Try(new BotStandUp { isHit = isHit }), Do(() => bot._botAction._Agent.IsStopped = false))
            ),
            While(Not(new IsStun()), Try(new BotStun())),
            business(this)
        );
        return bot;
    }

    TreeNode Watch() =>
        Together(
            new LookAround
            {
                eye = bot.Transform,
                playerLayer = LayerMask.Of(Layers.Player),
                isDetectedPlayer = isDetected,
            },
            Repeat(InOrder(new IsDetectPlayer { viewDistance = Earshot }, Do(NoticePlayer)))
        );

    TreeNode Fight(Func<bool> trespasses)
    {
        var target = tree.Variable<SceneObject>("Target");
        var strike = InOrder(
            new IsRangeAttack
            {
                target = target,
                canAttack = canAttack,
                isDetectedPlayer = isDetected,
            },
            Do(() => bot._botAction._IsMove = false),
            new BotAttack { target = target, canAttack = canAttack }
        );
        var chase = new BotChase
        {
            target = target,
            canAttack = canAttack,
            isDetectedPlayer = isDetected,
        };
        return FirstOf(
            While(
                InOrder(If(trespasses), new IsDetectPlayer { viewDistance = GiveUpDistance }),
                Repeat(FirstOf(strike, chase))
            ),
            Do(() => isDetected.Value = canAttack.Value = false)
        );
    }

    TreeNode Rob(House home, House victim) =>
        FirstOf(
            InOrder(
                new BotStealQuibblet { house = victim },
                Try(new BotStealQuibbletToHouse { house = home, isDetectedPlayer = isDetected }),
                new CheckReturnToLock()
            ),
            Do(() => bot._canStealQuibblet = false)
        );

    TreeNode Browse(House home, QuibbletSpawnManager market)
    {
        var buy = new BotBuyQuibblet { house = home, isDetectedPlayer = isDetected };
        return InOrder(
            Do(() => buy.quibbletMonster = market.quibblets.Count > 0 ? Chance.Rules.Pick(market.quibblets) : null),
            Try(Together(buy, new BotIdle(), Repeat(Do(StandWhenThere))))
        );
    }

    /// <summary>The pad only tells the bot that it has arrived, so the tree locks the door.</summary>
    TreeNode LockUp(House home)
    {
        var walk = new BotLockHouse
        {
            _lockTrans = home.SceneObject.RequireInChildren<LockBase>().Transform,
            canAttack = canAttack,
        };
        return InOrder(Returning(), Try(While(Returning(), walk)), Do(home.SetLockDoor));

        TreeNode Returning() => If(() => bot._isReturningToLock);
    }

    void NoticePlayer()
    {
        bot.SetAttackTarget(The.Player);
        isDetected.Value = true;
    }

    void StandWhenThere() => bot._botAction._IsMove = bot._botAction._Agent.Velocity != Vector3.Zero;
}
