namespace Pilferox.Engine;

/// <summary>A picture, in nine slices if its sprite has a border, or without a sprite a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Fits the picture into the rectangle in its own proportions, and shows nothing while there is none.</summary>
    public bool KeepsAspect { get; set; }

    protected internal override void Draw(DrawList list, Rect box, in Matrix3x2 toScreen, Color color)
    {
        var sprite = SceneObject.Get<Button>() is { Interactable: false, DisarmedFace: { } disarmed }
            ? disarmed
            : Sprite;
        if (KeepsAspect)
        {
            if (sprite is null)
                return;
            var room = box.Size / sprite.Size;
            box = Engine.Rect.Around(box.Center, sprite.Size * MathF.Min(room.X, room.Y));
        }
        list.AddImage(box, toScreen, color, sprite, Fill, FillDirection);
    }
}
