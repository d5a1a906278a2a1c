/*
 * Dresses rivals and guards in their outfits and stops them in the first idle pose. A rival also
 * wears home colours, picked by its place in the list.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>Every rival, in the homes' colours by turns.</summary>
sealed class RivalsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Each(RivalOutfits.All.Index(), each => Dressed(each.Item.Outfit, each.Index), each => each.Item.Name);

    static SceneObject Dressed(Outfit outfit, int index)
    {
        // The colours go onto the finished body, and the pose is frozen last.
        var body = People.Build(outfit);
        new HomeColours(body).Wear(index);
        return Poses.Idle[0].Freeze(body);
    }
}

sealed class GuardsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Each(GuardOutfits.All, guard => Poses.Idle[0].Freeze(People.Build(guard)), guard => $"{guard.Sex}");

    public override float[] Yaws => [20, 165];
}
