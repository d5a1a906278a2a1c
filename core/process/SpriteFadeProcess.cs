/*
 * Blends a sprite's alpha from its value at the SetInfo call to a target, on the timing of
 * DelayedProcess.
 */
namespace Quorvane.Core.Runtime.Process;

/// <summary>Runs a sprite's alpha to a value. It leaves the sprite white, whatever its tint was.</summary>
public class SpriteFadeProcess : DelayedProcess
{
    SpriteRenderer? spriteRenderer;
    float fromAlpha;
    float toAlpha;

    Color curColor => Color.White.WithAlpha(Maths.Lerp(fromAlpha, toAlpha, TimePortion));

    public void SetInfo(
        SpriteRenderer renderer,
        float toAlpha,
        float duration,
        float delay = 0,
        Action? onCompletedAction = null
    )
    {
        (spriteRenderer, fromAlpha, this.toAlpha) = (renderer, renderer.Color.A, toAlpha);
        // This clears the attached follow-ups, so attach them after SetInfo.
        SetTiming(duration, delay, onCompletedAction);
    }

    protected override void TimeUpdated()
    {
        // Cancelling during an update makes the manager drop the process in that same pass.
        if (spriteRenderer is { IsDestroyed: false })
            spriteRenderer.Color = curColor;
        else
            Cancel();
    }
}
