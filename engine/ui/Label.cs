/*
 * Passes its text and style to the draw list on each draw, so a change shows at the next.
 */
namespace Pilferox.Engine;

/// <summary>Rich text in a rectangle.</summary>
public sealed class Label(string text = "") : Graphic
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = new(24);

    protected internal override void Draw(DrawList list, Rect box, in Matrix3x2 toScreen, Color color) =>
        list.AddText(box, toScreen, color, Text, Style);
}
