namespace Pilferox;

/// <summary>The strength station: its panel is open while the player stands on it.</summary>
public sealed class PowerLassoWorld : Behaviour
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            The.UI.upgradePowerPanel.Open();
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            The.UI.upgradePowerPanel.Hide();
    }
}
