namespace Pilferox.Content;

/// <summary>Keeps a label up with a number of the game's, and makes a new text only when the number has changed.</summary>
public sealed class Readout(Func<int> read, Func<int, string> write) : Behaviour
{
    Label label = null!;
    Canvas canvas = null!;
    int? shown;

    protected override void OnCreate() =>
        (label, canvas) = (SceneObject.Require<Label>(), SceneObject.RequireInParents<Canvas>());

    protected override void OnLateUpdate()
    {
        if (!canvas.Enabled || read() is var value && value == shown)
            return;

        (shown, label.Text) = (value, write(value));
    }
}
