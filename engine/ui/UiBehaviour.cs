namespace Pilferox.Engine;

/// <summary>A behaviour that lives on a rectangle of the interface.</summary>
public abstract class UiBehaviour : Behaviour
{
    int shownFrame = int.MinValue;

    public UiRect Rect => field ??= SceneObject.GetOrAdd<UiRect>();

    /// <summary>It was part of the latest picture: active, in canvases that are on, and not faded or scrolled away.</summary>
    public bool IsShown => shownFrame >= Time.Frame - 1;

    internal void ShowThisFrame()
    {
        Advance();
        shownFrame = Time.Frame;
    }

    /// <summary>Once a frame before drawing, and only while it is shown: what is hidden costs nothing.</summary>
    internal virtual void Advance() { }
}

/// <summary>Something drawn in a rectangle, over its parent and its earlier siblings.</summary>
public abstract class Graphic : UiBehaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps fingers from reaching what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Adds the graphic to the frame, in a colour that already holds its groups' fading.</summary>
    protected internal abstract void Draw(DrawList list, Rect box, in Matrix3x2 toScreen, Color color);
}
