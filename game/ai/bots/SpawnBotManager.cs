/*
 * Draws a pooled bot for each of the first countBot homes when the scene starts, links the two,
 * and keeps the bots in ListBot.
 */
namespace Pilferox;

/// <summary>Gives each home its bot, once, when the scene starts.</summary>
public sealed class SpawnBotManager : Behaviour
{
    public required List<QzBotHome> pointBotSpawns;
    public required int countBot;
    public readonly List<QzBotController> ListBot = [];

    public void SpawnBotAi()
    {
        foreach (var home in pointBotSpawns.Take(countBot))
        {
            // A home without a spawn point still uses up one of the countBot places, so fewer bots
            // may appear.
            if (home.pointBotSpawns is not { } start)
                continue;

            var bot = The.Pool.InstantiateQzBot(start.Position);
            (bot.FlyPoint, bot.myBotHome) = (start, home);
            ListBot.Add(bot);
        }
    }

    protected override void OnStart() => SpawnBotAi();
}
