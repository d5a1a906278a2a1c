namespace Quorvane.Core.Runtime.Process;

/// <summary>Runs a graphic's alpha from one value to another, and keeps its colour.</summary>
public abstract class GraphicFadeProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    protected override void TimeUpdated() => graphic.Color = graphic.Color.WithAlpha(CurrentValue);
}

/// <summary>Fades the scene in from behind a cover: the graphic goes from opaque to clear.</summary>
public class FadeInProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : GraphicFadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeInProcess(float duration, Graphic graphic, bool fromCurrentAlpha = false)
        : this(duration, graphic, endAlpha: 0, fromCurrentAlpha) { }

    public FadeInProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 1, endAlpha) { }
}

/// <summary>Fades the scene out behind a cover: the graphic goes from clear to opaque.</summary>
public class FadeOutProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : GraphicFadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeOutProcess(float duration, Graphic graphic, bool fromCurrentAlpha = false)
        : this(duration, graphic, endAlpha: 1, fromCurrentAlpha) { }

    public FadeOutProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 0, endAlpha) { }
}
