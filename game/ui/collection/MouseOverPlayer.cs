namespace Pilferox;

/// <summary>Knows whether the pointer is over the collection book's stage.</summary>
public sealed class MouseOverPlayer : Behaviour, IHoverHandler
{
    public bool IsOver;

    public void OnPointerEnter(PointerEvent eventData) => IsOver = true;

    public void OnPointerExit(PointerEvent eventData) => IsOver = false;
}
