/*
 * Stretches the line anew each frame between points 2 units above player and target, then sets the
 * head on it. Without a prefab only the line is drawn.
 */
namespace Pilferox;

/// <summary>A line from over the player to over a target, with an arrow head near its end.</summary>
public sealed class ArrowToTarget : Behaviour
{
    const float HeadShare = 0.9f;
    static readonly Vector3 Lift = Vector3.Up * 2;

    public Transform? player;
    public Transform? target;
    public Template? arrowHeadPrefab;

    LineRenderer line = null!;

    public SceneObject? arrowHead { get; private set; }

    protected override void OnStart()
    {
        line = SceneObject.Require<LineRenderer>();
        arrowHead = arrowHeadPrefab?.Clone();
    }

    protected override void OnUpdate()
    {
        // While either end is missing, line and head stay where they last were.
        if (player is null || target is null)
            return;

        var (from, to) = (player.Position + Lift, target.Position + Lift);
        line.SetEnds(from, to);
        arrowHead?.Transform.Position = Vector3.Lerp(from, to, HeadShare);
        arrowHead?.Transform.Forward = to - from;
    }
}
