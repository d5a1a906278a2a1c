namespace Pilferox.Engine;

/// <summary>
/// A window on a taller child, moved by dragging and by the wheel. Switched off it takes no input and lets its content
/// be moved freely, but still clips it.
/// </summary>
public sealed class ScrollView : UiBehaviour
{
    const float WheelStep = 110;
    const float WheelBriskness = 22;
    const float FlingFriction = 5;

    /// <summary>The distance still to be covered after a turn of the wheel or a fling.</summary>
    float glide;
    float glideRate;
    float speed;
    float draggedThisFrame;
    bool isHeld;

    /// <summary>A child that hangs from the top edge, by its own top edge.</summary>
    public required UiRect Content { get; init; }

    /// <summary>1 shows the top of the content and 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Range is var range and > 0 ? 1 - Offset / range : 1;
        set
        {
            Content.SceneObject.Get<LayoutGroup>()?.ArrangeIfEnabled();
            (Offset, glide) = ((1 - value) * Range, 0);
        }
    }

    /// <summary>How much taller the content is than the window.</summary>
    public float Range => MathF.Max(0, Content.Height - Rect.Height);

    float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    internal void Grab() => (isHeld, glide, speed) = (true, 0, 0);

    internal void DragBy(float pixels)
    {
        if (!IsRunning)
            return;
        draggedThisFrame += pixels / Canvas.Scale;
        MoveBy(pixels / Canvas.Scale);
    }

    internal void LetGo() => (isHeld, glide, glideRate) = (false, speed / FlingFriction, FlingFriction);

    internal void Roll(float notches) => (glide, glideRate) = (glide - notches * WheelStep, WheelBriskness);

    internal override void Advance()
    {
        if (isHeld && Time.RealDelta > 0)
            speed = Maths.Lerp(speed, draggedThisFrame / Time.RealDelta, 0.5f);
        draggedThisFrame = 0;

        var step = MathF.Abs(glide) < 0.5f ? glide : glide * (1 - MathF.Exp(-glideRate * Time.RealDelta));
        glide -= step;
        MoveBy(step);
    }

    protected override void OnDisable() => (isHeld, glide, speed) = (false, 0, 0);

    void MoveBy(float distance)
    {
        var wanted = Offset + distance;
        Offset = Math.Clamp(wanted, 0, Range);
        if (Offset != wanted)
            glide = 0;
    }
}
