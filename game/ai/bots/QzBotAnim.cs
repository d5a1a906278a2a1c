namespace Pilferox;

/// <summary>Receives the events of a bot's attack clip.</summary>
public sealed class QzBotAnim : Behaviour
{
    /// <summary>The hit box of the weapon in its hand, if it has one.</summary>
    public PlayerTakeDamage? playerTakeDamage;

    public void TakeDamage() => playerTakeDamage?.TakeDamage();

    public void OnEndAttack() => playerTakeDamage?.OnEndAttack();
}
