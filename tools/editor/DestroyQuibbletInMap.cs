namespace Pilferox.Editor;

/// <summary>Clears a scene of the older family's creatures, hidden ones too.</summary>
public sealed class DestroyQuibbletInMap : Behaviour
{
    public List<QuibbletMonster> quibbletMonsters = [];

    public void DestroyAll()
    {
        quibbletMonsters.ForEach(creature => creature.SceneObject.DestroyNow());
        quibbletMonsters.Clear();
    }

    protected override void OnValidate() => quibbletMonsters = Scenes.FindAll<QuibbletMonster>(includeInactive: true);
}
