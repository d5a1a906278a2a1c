namespace Pilferox;

/// <summary>
/// The hit box of a weapon, the player's or a bot's. Animation events switch it on for the length of a swing.
/// </summary>
public sealed class PlayerTakeDamage : Behaviour
{
    public Collider attackCollider = null!;

    /// <summary>Whoever holds the weapon.</summary>
    public Transform? rootTransform;

    public void SetInfo() => attackCollider.Enabled = false;

    public void TakeDamage() => attackCollider.Enabled = IsRunning;

    public void OnEndAttack() => attackCollider.Enabled = false;

    public void TakeDamageFromPlayer(Collider enemy)
    {
        if (enemy.SceneObject.Get<ITarget>() is { IsHitAttack: false } target)
            target.TakeDamage(rootTransform, isFromPlayer: true);
    }

    protected override void OnValidate()
    {
        attackCollider = SceneObject.Require<Collider>();
        rootTransform = (Transform.Parent?.SceneObject.GetInParents<ITarget>() as Behaviour)?.Transform;
    }

    // A weapon that is put away in the middle of a swing must not come out again still dangerous.
    protected override void OnEnable() => SetInfo();

    protected override void OnContactEnter(Collider other)
    {
        if (rootTransform is not null && other.Transform.IsInside(rootTransform))
            return;

        if (other.HasTag(Tags.Player))
            The.Hub.TakeDamageFromEnemy(Transform.Position);
        else if (other.HasTag(Tags.Bot))
            TakeDamageFromPlayer(other);
    }
}
