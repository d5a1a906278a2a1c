namespace Pilferox;

/// <summary>Puts models on the collection book's stage, and turns them.</summary>
public sealed class ModelQuibbletPreview : Behaviour
{
    const float FacingTheCamera = 180;

    public Vector3 vtRotate;
    public SceneObject? modelRotate;

    public void Rotate(float value)
    {
        vtRotate.Y -= value;
        modelRotate?.Transform.LocalEulerAngles = vtRotate;
    }

    /// <summary>Stands a kind's model on the stage, in place of the one that was there.</summary>
    public void Present(QZQuibbletType kind)
    {
        Clear();
        var point = The.Hub.pointModel;
        if (The.Pool.InstantiateQzModelQuibblet(kind, point.Position) is not { } model)
            return;

        The.Hub.currentQzModelQuibblet = model;
        modelRotate = point.SceneObject.Child(model.SceneObject).At(Vector3.Zero).Scaled(1);

        // A drag goes on from these angles, so the model does not jump when it is first touched.
        vtRotate = new Vector3(0, FacingTheCamera, 0);
        Rotate(0);
    }

    /// <summary>Gives the model on the stage, if any, back to the pool.</summary>
    public void Clear()
    {
        if (The.Hub.currentQzModelQuibblet is { } model)
            The.Pool.DestroyQzModelQuibblet(model.type, model.SceneObject);
        (The.Hub.currentQzModelQuibblet, modelRotate) = (null, null);
    }
}
