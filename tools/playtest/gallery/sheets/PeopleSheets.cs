using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class OutfitsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Enum.GetValues<CharacterType>().Select(type => ($"{type}", (Func<SceneObject>)(() => Outfits.Standing(type))));

    public override float[] Yaws => [20, 165];
}

sealed class PosesSheet : Sheet
{
    static readonly (string Name, Clip Clip, float Phase)[] moments =
    [
        ("Idle", Poses.Idle[0], 0),
        ("Run", Poses.Run[0], 0.25f),
        ("Jump", Poses.Jump[0], 0.35f),
        ("Carry", Poses.Idle[1], 0),
        ("Carry, running", Poses.Run[1], 0.25f),
        ("Trap", Poses.Idle[2], 0),
        ("Car", Poses.Idle[3], 0),
        ("Mount", Poses.Idle[4], 0),
        ("Wind-up", Poses.Swing, 0.2f),
        ("Swing", Poses.Swing, 0.4f),
        ("Thrown", Poses.Thrown, 0.1f),
        ("Dizzy", Poses.Dizzy, 0.4f),
    ];

    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        moments.Select(
            (moment, i) => (moment.Name, (Func<SceneObject>)(() => moment.Clip.Freeze(Sitter(i), moment.Phase)))
        );

    public override float[] Yaws => [35, 160];

    static SceneObject Sitter(int index)
    {
        var body = People.Build(index % 2 == 0 ? CharacterType.Default : CharacterType.GirlDefault);
        Weapons.PutInHand(body, Weapons.All.ElementAt(index % 6));
        return body;
    }
}

sealed class WeaponsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Weapons.All.Select(type => ($"{type}", (Func<SceneObject>)((ModelSprite)Weapons.Icon(type)).BuildSubject));
}
