namespace Pilferox;

/// <summary>The close view of the player that is shown beside a panel, and the glide to it and back.</summary>
public sealed class FocusCamera : Behaviour
{
    const float GlideSeconds = 0.5f;

    /// <summary>Where the glide ends.</summary>
    public Transform? target;

    /// <summary>What the camera looks at from there.</summary>
    public Transform? lockAt;

    public Camera? main;
    public Camera focusCamera = null!;

    Tween? moving;
    Tween? turning;

    public void SetFocus()
    {
        main ??= Camera.Main;
        if (main is null || target is null || lockAt is null)
        {
            Log.Error("Main camera, target or lockAt is not set.");
            return;
        }

        if (!focusCamera.Enabled)
            (Transform.Position, Transform.Rotation) = (main.Transform.Position, main.Transform.Rotation);
        (main.Enabled, focusCamera.Enabled) = (false, true);
        GlideTo(target.Position, Quaternion.Looking(lockAt.Position - target.Position));
        The.UI.JoyStick(false);
    }

    public void SetOutFocus()
    {
        if ((main ??= Camera.Main) is not { } home)
            return;

        GlideTo(home.Transform.Position, home.Transform.Rotation)
            .OnComplete(() =>
            {
                (home.Enabled, focusCamera.Enabled) = (true, false);
                The.UI.JoyStick(true);
            });
    }

    protected override void OnValidate()
    {
        focusCamera = SceneObject.Require<Camera>();
        focusCamera.Enabled = false;
    }

    /// <summary>
    /// Takes over from a glide under way, whose end would otherwise switch the cameras under the next panel.
    /// </summary>
    Tween GlideTo(Vector3 position, Quaternion rotation)
    {
        moving?.Kill();
        turning?.Kill();
        moving = Transform.TweenPosition(position, GlideSeconds).InRealTime();
        return turning = Transform.TweenRotation(rotation, GlideSeconds).InRealTime();
    }
}
