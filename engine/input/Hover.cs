/*
 * Compares what lies under the pointer with the handler found last time, and tells handlers only
 * when that changes.
 */
namespace Pilferox.Engine;

/// <summary>What the mouse rests on.</summary>
static class Hover
{
    static readonly PerRun<Control?> control = new(() => null);
    static readonly PerRun<IHoverHandler?> handler = new(() => null);

    public static Control? Control => control.Value;

    public static void Follow(Vector2 pixel)
    {
        control.Value = UiScreen.Last.ControlAt(pixel);

        // Moving between two children of one handler finds the same ancestor twice, so it gets
        // neither an exit nor an enter.
        var (left, entered) = (handler.Value, UiScreen.Last.HitAt(pixel)?.Owner.GetInParents<IHoverHandler>());
        if (left == entered)
            return;

        handler.Value = entered;
        Faults.Guard((left, pixel), static it => it.left?.OnPointerExit(new PointerEvent(it.pixel)));
        Faults.Guard((entered, pixel), static it => it.entered?.OnPointerEnter(new PointerEvent(it.pixel)));
    }
}
