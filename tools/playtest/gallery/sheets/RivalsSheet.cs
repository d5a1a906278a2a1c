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
