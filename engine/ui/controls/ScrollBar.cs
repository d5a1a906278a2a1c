namespace Pilferox.Engine;

/// <summary>A track whose thumb shows where a scroll view stands and drags it. Its children hide while all fits.</summary>
public sealed class ScrollBar : Control
{
    const float ShortestThumb = 44;

    float grip;

    public required ScrollView View { get; init; }

    /// <summary>A child that hangs from the top edge, by its own top edge.</summary>
    public required UiRect Thumb { get; init; }

    float Travel => Rect.Height - Thumb.Height;

    internal override void Press(Vector2 pixel)
    {
        grip = Depth(pixel) + Thumb.AnchoredPosition.Y;
        if (grip < 0 || grip > Thumb.Height)
            grip = Thumb.Height / 2;
        Drag(pixel);
    }

    internal override void Drag(Vector2 pixel)
    {
        if (View.IsRunning)
            View.VerticalPosition = 1 - Maths.Share(0, Travel, Depth(pixel) - grip);
    }

    internal override void Advance()
    {
        var range = View.Range;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SetActive(range > 0);
        if (range <= 0)
            return;

        Thumb.Height = MathF.Max(ShortestThumb, Rect.Height * View.Rect.Height / View.Content.Height);
        Thumb.AnchoredPosition = Thumb.AnchoredPosition with { Y = -Travel * Maths.Clamp01(1 - View.VerticalPosition) };
    }

    float Depth(Vector2 pixel) => Rect.Box.Max.Y - Rect.FromScreen(pixel).Y;
}
