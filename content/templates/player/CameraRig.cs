namespace Pilferox.Content;

public static class CameraRig
{
    /// <summary>The rig, at the gate and behind the player's back.</summary>
    public static CameraController Build()
    {
        var rig = new SceneObject("Camera rig")
            .At(MapPlan.Gate.Position + Vector3.Up * People.Height)
            .Turned(yaw: MapPlan.Gate.Yaw);
        var pivot = rig.Child("Pivot").Turned(pitch: 20);

        // So near a plane stays inside the gap that the camera keeps to a wall.
        var lens = pivot.Child("Main camera").At(0, 0, -10).Tagged(Camera.MainTag).With(new Camera { Near = 0.1f });
        rig.With(
            new FollowPlayer
            {
                po = pivot.Transform,
                smooth_speed = 0.45f,
                speedRotate = 16,
                minY = 0,
                maxY = 68,
            },
            new CameraCollider { _cam = lens.Transform },
            new ShakeCamera()
        );
        return rig.Add(new CameraController());
    }
}
