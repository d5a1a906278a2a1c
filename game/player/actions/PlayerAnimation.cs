namespace Pilferox;

/// <summary>Receives the animation events of one of the player's bodies.</summary>
public sealed class PlayerAnimation : Behaviour
{
    /// <summary>The hit box of the weapon that was shown last.</summary>
    public PlayerTakeDamage? playerTakeDamage;

    public void TakeDamage() => playerTakeDamage?.TakeDamage();

    public void OnEndAttack()
    {
        playerTakeDamage?.OnEndAttack();
        The.PlayerAction.SetAttack(false);
    }

    public void OnEndHit() => The.PlayerAction.ReseHit().Forget();
}
