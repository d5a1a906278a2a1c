/*
 * Halts the bot for a random time between its two idle limits and then has it choose again.
 */
namespace Pilferox;

public sealed class BotIdleState : IBotState
{
    /// <summary>
    /// Enter does not reset this. It starts at zero because each visit gets a fresh state.
    /// </summary>
    float idleTimer;
    float idleDuration;

    public void Enter(QzBotController bot)
    {
        bot.Halt();
        bot.SetHitAnim(false);
        idleDuration = Chance.Rules.Range(bot.idleDurationMin, bot.idleDurationMax);
    }

    public void Update(QzBotController bot)
    {
        idleTimer += Time.Delta;
        if (idleTimer >= idleDuration)
            bot.ChooseAgain();
    }

    public void Exit(QzBotController bot) { }
}
