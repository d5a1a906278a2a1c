/*
 * Keeps at most one pooled model under modelParent, and turns that parent rather than the model.
 * InitModel swaps the model and resets the yaw, while the tick handler follows the first touch.
 */
namespace Pilferox;

/// <summary>The older book's stage. A swipe that starts on the left half of the screen turns it.</summary>
public sealed class RenderModelManager : TickableBehaviour
{
    const float DegreesPerPixel = -0.3f;
    const float FacingYaw = 180;

    public required Transform modelParent;

    Vector2 swipeStartPos;
    bool isSwiping;

    public QuibbletModel? _currentModel { get; private set; }

    public void InitModel(QuibbletType type)
    {
        RemoveModel();
        // The old model has gone back to the pool by now, so a kind that yields no model leaves
        // the stage empty.
        if (The.Pool.InstantiateQuibbletModel(type, modelParent.Position) is not { } model)
            return;

        model.progressReward.SetActive(false);
        modelParent.SceneObject.Child(model.SceneObject).At(Vector3.Zero).Turned().SetActive(true);
        _currentModel = model;
        SetRotateModel();
    }

    public void RemoveModel()
    {
        if (_currentModel is { } model)
            The.Pool.DestroyQuibbletModel(model.type, model.SceneObject);
        _currentModel = null;
    }

    public void SetRotateModel() => modelParent.Rotation = Quaternion.Euler(0, FacingYaw, 0);

    public override void OnTickableUpdated(float dt)
    {
        if (Touches.All is not [var touch, ..])
            return;

        if (touch.IsOver)
            isSwiping = false;
        else if (touch.Phase == TouchPhase.Began)
            isSwiping = touch.Position.X < (int)Device.ScreenSize.X / 2;
        else if (isSwiping)
            modelParent.Turn(Vector3.Up, (touch.Position.X - swipeStartPos.X) * DegreesPerPixel);
        // Moved on at every tick, so a turn covers only the latest step: 10 pixels to the right
        // give -3 degrees.
        swipeStartPos = touch.Position;
    }
}
