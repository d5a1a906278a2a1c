namespace Pilferox.Engine;

/// <summary>A small picture left of one line of the <see cref="WorldLabel"/> above it in the tree, while it is switched on.</summary>
/// <param name="line">Counted from the top, from 0.</param>
public sealed class LabelIcon(Sprite sprite, int line) : Behaviour
{
    WorldLabel? label;

    public Sprite Sprite { get; set; } = sprite;
    public int Line { get; set; } = line;

    protected override void OnEnable()
    {
        label = SceneObject.GetInParents<WorldLabel>();
        label?.Show(this);
    }

    protected override void OnDisable() => label?.Hide(this);
}
