/*
 * Collects enemies of its house as they enter the range box, and fires at one picked by chance
 * each time the delay has run out, until the bullets are spent. SetInfo takes the range and delay
 * from the config and sizes the box, while enabling refills the bullets and empties the target
 * list. The contacts feed the list that the update reads, and the last shot schedules the return
 * to the pool.
 */
namespace Pilferox;

/// <summary>A trap that fires a few homing bullets at characters of other houses, and is then used up.</summary>
public sealed class GunTurret : TickableBehaviour, ITrap
{
    const float RangeBoxHeight = 7;
    const float PackUpSeconds = 0.5f;

    public required Template<Bullet> bullet;
    public required Transform firePoint;
    public required ParticleEmitter fireEffect;
    public required WorldLabel quantityBulletText;
    public required BoxCollider attackRangeCollider;
    public int houseId;

    readonly List<Bullet> bulletPools = [];
    readonly List<SceneObject> targets = [];
    float attackRange;
    float gunAtkSpeed;
    float delayFire;

    public int quantityBullet { get; private set; }

    public void SetInfo()
    {
        attackRange = The.Config.gunAttackRange;
        // The box reaches attackRange to each side, so its corners lie farther out: a range of 10
        // gives a width of 20 and corners about 14.1 away. Fire therefore measures the distance
        // again.
        attackRangeCollider.Size = new Vector3(2 * attackRange, RangeBoxHeight, 2 * attackRange);
        attackRangeCollider.Center = new Vector3(0, 3, 0);
        gunAtkSpeed = The.Config.gunAttackSpeed;
    }

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        quantityBullet = The.Config.quantityBullet;
        fireEffect.Stop(clear: true);
        ChangeTxtQuantityBullet();
        targets.Clear();
    }

    public override void OnTickableUpdated(float dt)
    {
        if (targets.Count == 0)
            return;

        // The delay grows only while the list holds someone, and what has built up is kept when
        // the list empties.
        delayFire += dt;
        if (delayFire >= gunAtkSpeed && quantityBullet > 0)
            Fire(GetTarget());
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.IsEnemyOf(houseId))
            targets.Add(other.SceneObject);
    }

    protected override void OnContactExit(Collider other) => targets.Remove(other.SceneObject);

    SceneObject GetTarget() => Chance.Rules.Pick(targets);

    Bullet GetBullet()
    {
        // The portal destroys every bullet, also those that wait here.
        bulletPools.RemoveAll(each => each.IsDestroyed);
        // A bullet switches itself off once its flight and linger are over, which marks it as free
        // for the next shot.
        if (bulletPools.Find(each => !each.SceneObject.IsActive) is { } spare)
            return spare;

        bulletPools.Add(bullet.Clone());
        return bulletPools[^1];
    }

    void Fire(SceneObject target)
    {
        // A target out of reach costs neither bullet nor delay, so the next update picks again.
        if (Transform.Position.DistanceTo(target.Transform.Position) > attackRange)
            return;

        delayFire = 0;
        Transform.LookAtFlat(target.Transform);
        fireEffect.Play();
        GetBullet().Launch(firePoint, target, houseId);

        quantityBullet--;
        ChangeTxtQuantityBullet();
        if (quantityBullet <= 0)
            Tween.After(PackUpSeconds, PackUp).BoundTo(SceneObject);
    }

    void PackUp()
    {
        // Forget finds the player's record by the turret's position, so it runs before the pool
        // takes the turret back.
        The.Hub._trapManager.Forget(this, WeaponType.GunTurret);
        The.Pool.DestroyGunTurret(SceneObject);
    }

    void ChangeTxtQuantityBullet() => quantityBulletText.Text = $"{quantityBullet}/{The.Config.quantityBullet}";
}
