/*
 * Works out the timing of the whole from whichever parts are enabled at the moment of asking.
 */
namespace Quorvane.UI;

/// <summary>How an element comes or goes: up to four parts that play side by side.</summary>
public sealed class Anim(Anim.AnimationType animationType)
{
    public enum AnimationType
    {
        In,
        Out,
        State,
    }

    public readonly AnimationType animationType = animationType;
    public Move move = new();
    public Rotate rotate = new();
    public Scale scale = new();
    public Fade fade = new();

    public bool Enabled => EnabledParts.Any();
    /// <summary>
    /// The nullable cast makes Min give null, and so 0, when no part is enabled, where plain floats
    /// would throw.
    /// </summary>
    public float StartDelay => EnabledParts.Min(part => (float?)part.startDelay) ?? 0;
    /// <summary>
    /// The latest end, not a sum: parts of 0 + 0.5 and 0.3 + 0.4 give 0.7.
    /// </summary>
    public float TotalDuration => EnabledParts.Max(part => (float?)part.startDelay + part.duration) ?? 0;

    IEnumerable<AnimPart> EnabledParts => new AnimPart[] { move, rotate, scale, fade }.Where(part => part.enabled);

    public Anim Copy() =>
        new(animationType)
        {
            move = move with { },
            rotate = rotate with { },
            scale = scale with { },
            fade = fade with { },
        };
}
