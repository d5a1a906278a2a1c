namespace Pilferox;

/// <summary>Receives the two events of the overlay that fades back from black.</summary>
public sealed class FadeOUT : Behaviour
{
    /// <summary>The animation's first event, not the behaviour's start: the black overlay can go.</summary>
    public new void OnStart() => The.UI.animatorIn.SetActive(false);

    public void OnComplete() => SetActive(false);
}
