/*
 * Runs the fight as an async loop that Enter starts, which is why Update is empty. Each pass
 * measures the distance to the target and then gives up, swings or walks closer. The loop ends
 * itself once the bot has another state or is destroyed, and Exit clears the target and the
 * animation flags.
 */
namespace Pilferox;

/// <summary>A chase that ends in one swing. The clip's events switch the weapon's hit box on and off.</summary>
public sealed class BotAttackState(float attackRange = BotAttackState.Reach) : IBotState
{
    public const float Reach = 2.5f;
    const float SwingSeconds = 1.2f;

    Transform? target;

    public void Enter(QzBotController bot)
    {
        target = bot.attackTarget;
        bot.isAttacking = false;
        bot.SetMoveAnim(true);
        bot.agent.IsStopped = false;
        // Attack runs at once up to its first await, so currentState must already be this state
        // when Enter is called, or the loop ends before its first pass.
        Attack(bot).Forget();
    }

    public void Update(QzBotController bot) { }

    public void Exit(QzBotController bot) => Reset(bot);

    static void Reset(QzBotController bot)
    {
        bot.agent.IsStopped = false;
        bot.SetMoveAnim(false);
        bot.anim?.ResetTrigger(AnimatorParameters.IS_ATTACK);
        bot.SetHitAnim(false);
        (bot.attackTarget, bot.isAttacking) = (null, false);
    }

    async Task Attack(QzBotController bot)
    {
        while (IsCurrent(bot))
        {
            // A missing or destroyed target counts as infinitely far, so it lands in the
            // ChooseAgain branch and Chase gets no null. With the default reach, a target at 2.5
            // is swung at and one at 2.6 is chased.
            var distance = target is { SceneObject.IsDestroyed: false }
                ? bot.Transform.Position.DistanceTo(target.Position)
                : float.PositiveInfinity;
            if (distance > bot.detectRadius)
                bot.ChooseAgain();
            else if (distance <= attackRange)
                await Swing(bot);
            else
                Chase(bot, target!);
            await Wait.Frame;
        }
    }

    static void Chase(QzBotController bot, Transform victim)
    {
        bot.agent.SetDestination(victim.Position);
        bot.SetMoveAnim(true);
    }

    async Task Swing(QzBotController bot)
    {
        bot.isAttacking = true;
        bot.Halt();
        bot.anim?.SetTrigger(AnimatorParameters.IS_ATTACK);
        await Wait.Seconds(SwingSeconds);
        // Another state may have taken over during the swing, and Idle would cut it short.
        if (IsCurrent(bot))
            bot.Idle();
    }

    bool IsCurrent(QzBotController bot) => bot.currentState == this && !bot.IsDestroyed;
}
