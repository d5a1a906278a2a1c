namespace Pilferox;

/// <summary>One visit to one of a bot's behaviours. Every transition makes a fresh state.</summary>
public interface IBotState
{
    void Enter(QzBotController bot);

    void Update(QzBotController bot);

    void Exit(QzBotController bot);
}
