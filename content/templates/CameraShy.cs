namespace Pilferox.Content;

/// <summary>
/// Shrinks a model as it nears the camera, so that a pet or a creature which strays between the lens and the player never
/// fills the view.
/// </summary>
sealed class CameraShy : Behaviour
{
    const float Gone = 2;
    const float FullSize = 5.5f;

    Vector3 fullScale;

    protected override void OnCreate() => fullScale = Transform.LocalScale;

    protected override void OnLateUpdate()
    {
        if (Camera.Live is { } camera)
            Transform.LocalScale =
                fullScale
                * MathF.Max(
                    0.01f,
                    Maths.Share(Gone, FullSize, camera.Transform.Position.DistanceTo(Transform.Position))
                );
    }
}
