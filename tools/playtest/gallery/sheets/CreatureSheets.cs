using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>Every species, commonest first.</summary>
sealed class CreaturesSheet : Sheet
{
    public override int CellSize => 380;

    public override IEnumerable<(string, Func<SceneObject>)> Models => CreatureModels.Species.Select(Entry);

    public static (string, Func<SceneObject>) Entry(QuibbletType kind) => ($"{kind}", () => CreatureModels.Build(kind));
}

/// <summary>Every species in all four variants.</summary>
sealed class CreatureVariantsSheet : Sheet
{
    public override int CellSize => 190;

    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Enum.GetValues<QuibbletType>().Where(kind => kind != QuibbletType.None).Select(CreaturesSheet.Entry);
}
