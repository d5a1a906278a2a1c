namespace Pilferox.Content;

/// <summary>A crescent that sweeps through a weapon's reach, from the moment that the weapon can hurt.</summary>
sealed class Swoosh(Collider hitBox, SpriteRenderer crescent) : Behaviour
{
    const float Seconds = 0.26f;
    const float Width = 5.6f;
    const float Height = 1.2f;
    const float FirstYaw = 70;
    const float LastYaw = -10;

    /// <summary>A level crescent would be a mere line to the camera behind it.</summary>
    static readonly Quaternion Tilt = Quaternion.Euler(-20, 0, 0);

    float age = Seconds;
    bool couldHurt;

    /// <summary>A draft for the feet of whoever swings.</summary>
    public static SceneObject Build(Collider hitBox, Color color)
    {
        var swoosh = new SceneObject("Swoosh").At(0, Height, 0.3f).Scaled(Width);
        var crescent = new SpriteRenderer(EffectArt.Swoosh) { Color = color, Enabled = false };
        return swoosh.With(crescent, new Swoosh(hitBox, crescent));
    }

    protected override void OnDisable() => (age, couldHurt, crescent.Enabled) = (Seconds, false, false);

    protected override void OnLateUpdate()
    {
        age = hitBox.Enabled && !couldHurt ? 0 : age + Time.Delta;
        couldHurt = hitBox.Enabled;
        crescent.Enabled = age < Seconds;
        if (!crescent.Enabled)
            return;

        var share = age / Seconds;
        var yaw = Maths.Lerp(FirstYaw, LastYaw, Ease.OutQuad.Evaluate(share));
        Transform.LocalRotation = Tilt * Quaternion.Euler(90, yaw, 0);
        crescent.Color = crescent.Color.WithAlpha(1 - share * share * share);
    }
}
