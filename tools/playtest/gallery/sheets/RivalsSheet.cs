using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>Every rival, in the homes' colours by turns.</summary>
sealed class RivalsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        RivalOutfits.All.Select(
            (rival, index) => (rival.Name, (Func<SceneObject>)(() => Dressed(rival.Outfit, index)))
        );

    static SceneObject Dressed(Outfit outfit, int index)
    {
        var body = People.Build(outfit);
        new HomeColours(body).Wear(index);
        return Poses.Idle[0].Freeze(body);
    }
}

sealed class GuardsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        GuardOutfits.All.Select(guard =>
            ($"{guard.Sex}", (Func<SceneObject>)(() => Poses.Idle[0].Freeze(People.Build(guard))))
        );

    public override float[] Yaws => [20, 165];
}
