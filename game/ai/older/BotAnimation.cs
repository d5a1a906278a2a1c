namespace Pilferox;

/// <summary>Receives the events of a behaviour-tree bot's clips.</summary>
public sealed class BotAnimation : Behaviour
{
    public BotController _botController = null!;

    /// <summary>The hit box of the weapon in its hand, if it has one.</summary>
    public PlayerTakeDamage? _playerTakeDamage;

    public void TakeDamage() => _playerTakeDamage?.TakeDamage();

    public void OnEndAttack()
    {
        _playerTakeDamage?.OnEndAttack();
        _botController._botAction.SetAttack(false);
    }

    public void OnEndHit() => Log.Info("A bot's hit clip has ended.");

    protected override void OnValidate() => _botController = SceneObject.RequireInParents<BotController>();
}
