namespace Pilferox.Engine;

/// <param name="Position">In pixels from the bottom left.</param>
public readonly record struct PointerEvent(Vector2 Position);

/// <summary>A behaviour that hears of the pointer in its rectangle, which stops fingers even where nothing is drawn.</summary>
public interface IPointerHandler;

/// <summary>Hears of fingers put down on it. Each is also told as lifted, whatever has become of the object since.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent eventData);

    void OnPointerUp(PointerEvent eventData);
}

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent eventData);

    void OnPointerExit(PointerEvent eventData);
}
