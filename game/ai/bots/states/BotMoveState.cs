/*
 * Sends the bot to a random point, clears its hit marks, and has it choose again on arrival.
 */
namespace Pilferox;

/// <summary>A stroll to a random point of the map.</summary>
public sealed class BotMoveState : IBotState
{
    public void Enter(QzBotController bot)
    {
        bot.randomDestination = bot.GetRandomPointInCollider();
        bot.WalkTo(bot.randomDestination);
        bot.SetHitAnim(false);
        bot.qzBotAction.isHit = false;
    }

    public void Update(QzBotController bot)
    {
        if (bot.HasReachedDestination())
            bot.ChooseAgain();
    }

    /// <summary>
    /// Stops a walk that was cut short from running on into the next state.
    /// </summary>
    public void Exit(QzBotController bot) => bot.Halt();
}
