namespace Pilferox;

/// <summary>Turns the collection book's model with a finger that is dragged over the stage.</summary>
public sealed class InputController : Behaviour
{
    const float PixelsPerDegree = 1.5f;

    protected override void OnEnable() => Touches.FingerUpdated += OnFingerUpdated;

    protected override void OnDisable() => Touches.FingerUpdated -= OnFingerUpdated;

    void OnFingerUpdated(Touch finger)
    {
        if (The.UI.qzCollectionPanel.mouseOverPlayer.IsOver)
            The.Hub.modelQuibbletPreview.Rotate(finger.Delta.X / PixelsPerDegree);
    }
}
