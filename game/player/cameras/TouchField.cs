namespace Pilferox;

/// <summary>Lies behind the HUD, and follows one finger that comes down on the right half of the screen.</summary>
public sealed class TouchField : Behaviour, IPressHandler
{
    const int NoFinger = -1;
    const float FingerReach = 50;

    int fingerId = NoFinger;
    Vector2 PointerOld;

    public bool Pressed => fingerId != NoFinger;

    /// <summary>This frame's drag in pixels, downward being positive.</summary>
    public Vector2 TouchDist { get; private set; }

    public void OnPointerDown(PointerEvent eventData)
    {
        if (eventData.Position.X < (int)Device.ScreenSize.X / 2)
            return;

        foreach (var touch in Touches.All)
        {
            if (Vector2.Distance(touch.Position, eventData.Position) >= FingerReach)
                continue;
            (fingerId, PointerOld) = (touch.Id, touch.Position);
            return;
        }
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (Touches.Find(fingerId) is { IsOver: true })
            HandlePointerUp();
    }

    public void HandlePointerUp() => (fingerId, TouchDist) = (NoFinger, Vector2.Zero);

    // A hidden field no longer follows its finger, and its last drag would go on turning the camera.
    protected override void OnDisable() => HandlePointerUp();

    protected override void OnUpdate()
    {
        if (!Pressed || Touches.Find(fingerId) is not { } touch)
            return;

        TouchDist = (touch.Position - PointerOld) * new Vector2(1, -1);
        PointerOld = touch.Position;
    }
}
