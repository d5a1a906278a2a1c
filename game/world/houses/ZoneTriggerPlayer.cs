namespace Pilferox;

/// <summary>The home zone: announces that the player has come home with a creature.</summary>
public sealed class ZoneTriggerPlayer : Behaviour
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.HasTag(Tags.Player) && The.PlayerAction.stealing)
            The.Events.Raise(new QuibbletTohome());
    }
}
