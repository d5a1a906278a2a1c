namespace Pilferox;

/// <summary>A creature's model on the collection book's stage.</summary>
public sealed class QzModelQuibblet : Behaviour
{
    public QZQuibbletType type;

    protected override void OnValidate() => type = KindNames.FromPreviewName(SceneObject.Name);
}
