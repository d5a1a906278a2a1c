namespace Pilferox;

/// <summary>A plain camera that trails its target at a fixed offset and looks at it.</summary>
public sealed class CameraFollow : Behaviour
{
    public required Transform target;
    public Vector3 offset;
    public float followSpeed = 10;

    public void LookAtPlayer()
    {
        Transform.Position = Vector3.Lerp(
            Transform.Position,
            target.Position + offset,
            Maths.Clamp01(followSpeed * Time.Delta)
        );
        Transform.LookAt(target.Position);
    }

    protected override void OnLateUpdate() => LookAtPlayer();
}
