/*
 * Pairs each boss with the four moments in the table, so that its four pictures come together
 * before the next boss starts. Each build makes a new model and stops the moment's clip at the
 * given phase.
 */
using Pilferox.Content;
using Pilferox.Engine.Modelling;

namespace Pilferox.Playtest;

/// <summary>Every boss walking, winding up, striking and asleep.</summary>
sealed class BossesSheet : Sheet
{
    static readonly (string Doing, Clip Clip, float Phase)[] Poses =
    [
        ("walks", BossClips.Stomp, 0.1f),
        ("winds up", BossClips.Swing, 0.4f),
        ("strikes", BossClips.Swing, 0.55f),
        ("sleeps", BossClips.Snore, 0.7f),
    ];

    public override int CellSize => 380;

    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        BossModels.All.SelectMany(boss =>
            Each(Poses, pose => Posed(boss.Model, pose.Clip, pose.Phase), pose => $"{boss.Name} {pose.Doing}")
        );

    /// <summary>
    /// Only the sleeper goes through Blinking.Freeze, and that comes before its clip is frozen.
    /// </summary>
    static SceneObject Posed(Model model, Clip clip, float phase) =>
        clip.Freeze(clip == BossClips.Snore ? Blinking.Freeze(model.Build()) : model.Build(), phase);
}
