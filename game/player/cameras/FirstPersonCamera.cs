/*
 * Adds the finger's movement since the last frame to a stored pitch and yaw, then writes both to
 * the transform; SetRotate reloads them after something else has turned it.
 */
namespace Pilferox;

/// <summary>Looks about within limits, by a single finger on the right half of the screen.</summary>
public sealed class FirstPersonCamera : Behaviour
{
    public float sensitivity = 0.1f;

    /// <summary>Which of the two ranges of yaw applies.</summary>
    public bool isRight;

    float xRotation;
    float yRotation;
    bool isDragging;
    Vector2 lastTouchPos;

    /// <summary>
    /// Pitch is read as a signed angle, so 350 becomes -10 and fits the limits of -40 to 20 instead
    /// of being clamped to 20.
    /// </summary>
    public void SetRotate() =>
        (xRotation, yRotation) = (Maths.AngleDelta(0, Transform.LocalEulerAngles.X), Transform.LocalEulerAngles.Y);

    protected override void OnStart() => SetRotate();

    protected override void OnUpdate()
    {
        // A second finger ends the drag too, and only a new touch starts another.
        if (Touches.All is not [{ IsOver: false } touch])
        {
            isDragging = false;
            return;
        }

        if (touch.Phase == TouchPhase.Began)
            isDragging = touch.Position.X > (int)Device.ScreenSize.X / 2 && !Raycaster.IsOverInterface(touch.Position);
        else if (isDragging)
            Look(touch.Position - lastTouchPos);
        lastTouchPos = touch.Position;
    }

    void Look(Vector2 drag)
    {
        xRotation = Math.Clamp(xRotation + drag.Y * sensitivity, -40, 20);
        yRotation = Math.Clamp(yRotation + drag.X * sensitivity, isRight ? 210 : 20, isRight ? 330 : 150);
        Transform.LocalEulerAngles = new Vector3(xRotation, yRotation, 0);
    }
}
