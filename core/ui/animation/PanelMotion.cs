using static Quorvane.UI.Anim;

namespace Quorvane.UI;

/// <summary>A matching pair of ways in and out. Each also fades, so that a closing panel takes no second click.</summary>
public sealed record PanelMotion(Anim In, Anim Out)
{
    const float InSeconds = 0.3f;
    const float OutSeconds = 0.18f;

    public static PanelMotion Fade => new(Fading(AnimationType.In), Fading(AnimationType.Out));

    /// <summary>Grows from its pivot with a little bounce.</summary>
    public static PanelMotion Pop
    {
        get
        {
            var motion = Fade;
            motion.In.scale = Timed(new Scale { scale = new Vector3(0.7f) }, InSeconds, Ease.OutBack);
            motion.Out.scale = Timed(new Scale { scale = new Vector3(0.8f) }, OutSeconds, Ease.InQuad);
            return motion;
        }
    }

    public static PanelMotion Slide(Move.MoveDirection from)
    {
        var motion = Fade;
        motion.In.move = Timed(new Move { moveDirection = from }, InSeconds, Ease.OutCubic);
        motion.Out.move = Timed(new Move { moveDirection = from }, OutSeconds, Ease.InQuad);
        return motion;
    }

    static Anim Fading(AnimationType type) => new(type) { fade = Timed(new Fade(), OutSeconds, Ease.OutQuad) };

    static T Timed<T>(T part, float seconds, Ease ease)
        where T : AnimPart
    {
        (part.enabled, part.duration, part.ease) = (true, seconds, ease);
        return part;
    }
}
