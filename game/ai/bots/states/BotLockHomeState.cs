/*
 * Walks the bot to its home's lock point, locks the door on arrival, and has it choose again.
 */
namespace Pilferox;

public sealed class BotLockHomeState : IBotState
{
    const float LockSeconds = 60;

    public void Enter(QzBotController bot)
    {
        if (bot.myBotHome is { } home)
            bot.WalkTo(home.lockPoint.Position);
    }

    public void Update(QzBotController bot)
    {
        if (!bot.HasReachedDestination())
            return;

        // A homeless bot got no walk from Enter and locks nothing here, but still moves on.
        bot.myBotHome?.LockDoor(LockSeconds);
        bot.ChooseAgain();
    }

    public void Exit(QzBotController bot) => bot.SetMoveAnim(false);
}
