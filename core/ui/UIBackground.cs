using Quorvane.Core.Runtime.EventManager;

namespace Quorvane.UI;

/// <summary>The sheet that dims, and keeps fingers from, all that is behind a panel.</summary>
public sealed class UIBackground : Behaviour
{
    public required UIElement uiElement;
    public required Canvas canvas;
    public required Image bgImg;

    Color? defaultColor;

    /// <summary>Puts the sheet at a sorting order, in the given colour or else its own.</summary>
    public void SetInfo(int canvasSortingOrder, Color? backgroundColor = null)
    {
        defaultColor ??= bgImg.Color;
        canvas.SortingOrder = canvasSortingOrder;
        bgImg.Color = backgroundColor ?? defaultColor.Value;
    }
}

public abstract class UIBackgroundEvent : GameEvent
{
    public UIElement? uiElement;
    public bool instantAction;
}

public sealed class UIBackgroundShowEvent : UIBackgroundEvent;

public sealed class UIBackgroundHideEvent : UIBackgroundEvent;
