/*
 * Moves the view between the rig that follows the player and the player's shop camera. The way in
 * stops the following, stores the rig's pose and the pivot's pitch, glides the main camera to the
 * shop camera and only then swaps which of the two is enabled. The way back swaps first and then
 * glides to the stored pose, so it relies on the way in having run. The close view beside a panel
 * goes through the player's focus instead and uses none of this state.
 */
namespace Pilferox;

/// <summary>
/// The camera rig: it follows and turns, its pivot pitches, and the main camera hangs behind the pivot.
/// </summary>
public sealed class CameraController : Behaviour
{
    const float TransitionSeconds = 0.3f;
    const float ThirdPersonNearest = 0.5f;
    /// <summary>
    /// Used both as the end of the glide back and as the collider's dis_max, so the collider takes
    /// over at the distance where the glide stops.
    /// </summary>
    const float ThirdPersonDistance = 8;

    public Camera _MainCamera = null!;
    public FollowPlayer _FollowPlayer = null!;
    public CameraCollider _CameraCollider = null!;
    public ShakeCamera _ShakeCamera = null!;

    Camera? _ShopCamera;
    Vector3 _ThirdPersonPos;
    Quaternion _ThirdPersonRotation;

    /// <summary>The pitch to go back to after the first-person view.</summary>
    Quaternion _P0Rotation;

    /// <summary>Glides to the close view beside a panel.</summary>
    public void SwitchCameraShop() => The.Player._cameraFocus.SetFocus();

    /// <summary>Glides back from the close view.</summary>
    public void SwitchThirdPersionCamera() => The.Player._cameraFocus.SetOutFocus();

    public void SwitchFirstPersionCamera(Action? onComplete) => StartRoutine(SmoothTransitionToFirstPerson(onComplete));

    public void SwitchShopCameraCallback() => Log.Info("Switched to the shop camera.");

    public void SetFollowing(bool following) => _FollowPlayer.Enabled = _CameraCollider.Enabled = following;

    public IEnumerable<Wait> SmoothTransitionToFirstPerson(Action? onComplete)
    {
        _ShopCamera = The.Player._shopCamera;
        // The collider sets the lens position in its late update, so it has to be off before the
        // glide moves the same transform.
        SetFollowing(false);
        _CameraCollider.dis_min = _CameraCollider.dis_max = 0;
        (_ThirdPersonPos, _ThirdPersonRotation, _P0Rotation) = (
            Transform.Position,
            Transform.Rotation,
            _FollowPlayer.po.LocalRotation
        );

        yield return Wait.For(
            StartRoutine(Glide(_ShopCamera.Transform.Position, Quaternion.Euler(0, 180, 0), Quaternion.Identity, 0))
        );

        _ShopCamera.Enabled = true;
        _MainCamera.Enabled = false;
        The.UI.JoyStick(false);
        onComplete?.Invoke();
    }

    public IEnumerable<Wait> SmoothTransitionToThirdPerson()
    {
        _MainCamera.Enabled = true;
        _ShopCamera?.Enabled = false;
        (_CameraCollider.dis_min, _CameraCollider.dis_max) = (ThirdPersonNearest, ThirdPersonDistance);

        yield return Wait.For(
            StartRoutine(Glide(_ThirdPersonPos, _ThirdPersonRotation, _P0Rotation, ThirdPersonDistance))
        );

        SetFollowing(true);
        The.UI.JoyStick(true);
    }

    protected override void OnValidate()
    {
        _MainCamera = SceneObject.RequireInChildren<Camera>();
        _FollowPlayer = SceneObject.Require<FollowPlayer>();
        _CameraCollider = SceneObject.Require<CameraCollider>();
        _ShakeCamera = SceneObject.Require<ShakeCamera>();
    }

    IEnumerable<Wait> Glide(Vector3 position, Quaternion rotation, Quaternion pitch, float distance)
    {
        var (pivot, lens) = (_FollowPlayer.po, _MainCamera.Transform);
        var from = (Transform.Position, Transform.Rotation, Pitch: pivot.LocalRotation, Offset: lens.LocalPosition);
        // Each pass blends from the pose captured at the start, so the movement is even, and the
        // clamp makes the last pass land on the goal. With frames of 0.15 seconds, t goes to 0.5,
        // then 1.
        for (var t = 0f; t < 1; )
        {
            t = Maths.Clamp01(t + Time.Delta / TransitionSeconds);
            Transform.Position = Vector3.Lerp(from.Position, position, t);
            Transform.Rotation = Quaternion.Slerp(from.Rotation, rotation, t);
            pivot.LocalRotation = Quaternion.Slerp(from.Pitch, pitch, t);
            lens.LocalPosition = Vector3.Lerp(from.Offset, -Vector3.Forward * distance, t);
            yield return Wait.Frame;
        }
    }
}
