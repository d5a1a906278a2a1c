/*
 * Shows people and what they hold: the outfits, two bodies in each pose, and the weapons alone.
 * The pose sheet also hands out weapons, so that grips are seen along with the poses.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class OutfitsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Each(Enum.GetValues<CharacterType>(), Outfits.Standing);

    public override float[] Yaws => [20, 165];
}

sealed class PosesSheet : Sheet
{
    static readonly CharacterType[] bodies = [CharacterType.Default, CharacterType.GirlDefault];

    /// <summary>
    /// The phase picks the moment at which a clip is stopped. Swing is here twice, at 0.2 for the
    /// wind-up and at 0.4 for the blow.
    /// </summary>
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
        ("Surfing", Poses.Surfing, 0),
        ("Wind-up", Poses.Swing, 0.2f),
        ("Swing", Poses.Swing, 0.4f),
        ("Thrown", Poses.Thrown, 0.1f),
        ("Dizzy", Poses.Dizzy, 0.4f),
    ];

    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        bodies.SelectMany(body =>
            Each(
                moments.Index(),
                each => each.Item.Clip.Freeze(Armed(body, each.Index), each.Item.Phase),
                each => each.Item.Name
            )
        );

    public override float[] Yaws => [35, 160];

    /// <summary>
    /// The index starts again for each body, so both hold the same weapon in the same pose. The
    /// remainder wraps round the list: with 5 weapons, pose 7 would get number 2.
    /// </summary>
    static SceneObject Armed(CharacterType type, int index)
    {
        var body = People.Build(type);
        Weapons.PutInHand(body, Weapons.All.ElementAt(index % Weapons.All.Count()));
        return body;
    }
}

sealed class WeaponsSheet : Sheet
{
    /// <summary>
    /// The cast needs each icon to be a ModelSprite, and it runs only when the model is built, not
    /// when the sheet is listed.
    /// </summary>
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Each(Weapons.All, type => ((ModelSprite)Weapons.Icon(type)).BuildSubject());
}
