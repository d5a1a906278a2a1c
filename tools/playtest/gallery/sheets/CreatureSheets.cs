using Pilferox.Content;
using Pilferox.Engine.Modelling;

namespace Pilferox.Playtest;

/// <summary>Every species as its icon shows it, commonest first.</summary>
sealed class CreaturesSheet : Sheet
{
    public override int CellSize => 380;
    public override float[] Yaws => [0];

    public override IEnumerable<(string, Func<SceneObject>)> Models => Each(CreatureModels.Species, AsIcon);

    public static SceneObject AsIcon(QuibbletType kind) =>
        CreatureModels.Build(kind).Turned(yaw: -CreatureModels.Icon(kind).Yaw);
}

/// <summary>Every species as the book shows one that is not found yet.</summary>
sealed class CreatureSilhouettesSheet : Sheet
{
    public override int CellSize => 190;
    public override float[] Yaws => [0];
    public override bool IsInBlack => true;

    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Each(CreatureModels.Species, CreaturesSheet.AsIcon);
}

/// <summary>Every species in the middle of a blink.</summary>
sealed class CreatureBlinksSheet : Sheet
{
    public override int CellSize => 190;

    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Each(CreatureModels.Species, kind => Blinking.Freeze(CreatureModels.Build(kind)));
}

/// <summary>Every species in all four variants.</summary>
sealed class CreatureVariantsSheet : Sheet
{
    public override int CellSize => 190;
    public override float[] Yaws => [0];

    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Each(Enum.GetValues<QuibbletType>().Where(kind => kind != QuibbletType.None), CreaturesSheet.AsIcon);
}
