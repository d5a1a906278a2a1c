namespace Pilferox.Content;

/// <summary>
/// Throws up coins when the player collects from a slot. It goes on the pad before the rule that empties the slot.
/// </summary>
sealed class Payout(ParticleEmitter coins) : Behaviour
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.HasTag(Tags.Player) && SceneObject.RequireInParents<QZSlot>().currentMoney > 0)
            coins.Play();
    }
}
