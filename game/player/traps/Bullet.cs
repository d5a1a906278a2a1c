namespace Pilferox;

/// <summary>A turret's bullet. It homes in on its target, hits at most once, and is gone a moment later.</summary>
public sealed class Bullet : TickableBehaviour
{
    const float FlightSeconds = 0.1f;
    const float LingerSeconds = 0.1f;

    public required ParticleEmitter bulletEffect;
    public required Collider bulletCollider;
    public Vector3 offsetTarget = new(0, 1.6f, 0);

    int houseId;
    SceneObject? target;
    Transform gun = null!;
    Vector3 muzzle;
    float age;

    public void Launch(Transform from, SceneObject at, int house)
    {
        (gun, muzzle, target, houseId, age) = (from, from.Position, at, house, 0);
        Transform.Position = muzzle;
        Transform.Forward = from.Forward;
        SetActive(true);
    }

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        bulletCollider.Enabled = true;
    }

    public override void OnTickableUpdated(float dt)
    {
        // Checked before moving, so that even after one long frame the bullet gets its chance to touch.
        if (age >= FlightSeconds + LingerSeconds)
            SetActive(false);
        else
            BulletMove(MathF.Min(dt, FlightSeconds));
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!other.IsEnemyOf(houseId))
            return;

        bulletCollider.Enabled = false;
        bulletEffect.Play();

        // The throw is away from the gun: the bullet may be right on its victim by now, which gives no direction.
        if (other.AsTreeBot() is { } bot)
            bot.TakeDamage2(gun);
        else
            The.Hub.TakeDamageFromEnemy(muzzle);
    }

    void BulletMove(float seconds)
    {
        if (target is null)
            return;

        age += seconds;
        Transform.Position = Vector3.Lerp(
            muzzle,
            target.Transform.Position + offsetTarget,
            Maths.Clamp01(age / FlightSeconds)
        );
    }
}
