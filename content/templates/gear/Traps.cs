/*
 * Builds the placed traps, the turret with its bullet, and the pickups and icons that advertise
 * them. Bear and Spike share Snare, which puts a trigger box, a model and sparks around whichever
 * trap component its caller creates, and Snapping swaps the meshes when that trap springs.
 * BuildTurret and BuildBullet wire the shooting side, where the turret holds the Bullet template.
 * Build gives the bare model that icons, pickups and held traps start from.
 */
using static Pilferox.Content.Palette;

namespace Pilferox.Content;

public static class Traps
{
    const float Sunk = ButtonWeapon.TrapSink;

    /// <summary>High enough to catch a rider, and low enough to be jumped over.</summary>
    const float SnareHeight = 1.9f;

    /// <summary>
    /// Must stay above icons: static fields initialise in textual order, and icons reads this list
    /// at once, so it would find null if the two changed places.
    /// </summary>
    public static readonly IReadOnlyList<WeaponType> All =
    [
        WeaponType.BearTrap,
        WeaponType.SpikeTrap,
        WeaponType.GunTurret,
    ];

    static readonly Dictionary<WeaponType, Sprite> icons = All.ToDictionary(
        type => type,
        Sprite (type) =>
            new ModelSprite($"Trap {type}", () => Build(type))
            {
                Yaw = 35,
                Pitch = type == WeaponType.GunTurret ? 14 : 32,
            }
    );

    /// <summary>
    /// One template serves the turrets together, whereas Bear, Spike and Turret create a new one at
    /// each read.
    /// </summary>
    static readonly Template<Bullet> Bullet = new("Bullet", BuildBullet);

    public static Template<BearTrap> Bear =>
        new(
            "BearTrap",
            () => Snare(TrapModels.OpenJaws, TrapModels.ShutJaws, look => new BearTrap { trapRenderer = look })
        );

    public static Template<SpikeTrap> Spike =>
        new(
            "SpikeTrap",
            () => Snare(TrapModels.ShortSpikes, TrapModels.LongSpikes, look => new SpikeTrap { trapRenderer = look })
        );

    public static Template<GunTurret> Turret => new("GunTurret", BuildTurret);

    /// <summary>
    /// The list has a place for each WeaponType value, with null for those not in All, so a lookup
    /// must allow for null. The turret stays upright while the other traps tilt by 25 to show their
    /// tops.
    /// </summary>
    public static List<Template<TrapReward>?> Pickups =>
        Kinds.Templates(
            All,
            type =>
                Stands.Pickup(
                    Build(type).Scaled(0.95f).Turned(pitch: type == WeaponType.GunTurret ? 0 : 25),
                    type,
                    Orange,
                    ring => new TrapReward { progressReward = ring, weaponType = type }
                )
        );

    public static Sprite Icon(WeaponType type) => icons[type];

    /// <summary>A draft of the model alone, standing on the origin.</summary>
    public static SceneObject Build(WeaponType type) =>
        type == WeaponType.GunTurret
            ? TrapModels.Turret.Build()
            : new SceneObject("Model").With(
                new MeshRenderer(type == WeaponType.BearTrap ? TrapModels.OpenJaws : TrapModels.ShortSpikes)
            );

    /// <summary>A draft of the model, small enough to be held.</summary>
    public static SceneObject Held(WeaponType type) => Build(type).Scaled(0.5f);

    /// <summary>
    /// The box is centred at half its height, 0.95, so it reaches from the root's origin up to 1.9.
    /// Only the model and the sparks are moved by Sunk; the trigger stays where it is.
    /// </summary>
    static T Snare<T>(Mesh armed, Mesh sprung, Func<MeshRenderer, T> rule)
        where T : Trap
    {
        var snare = new SceneObject("Trap")
            .OnLayer(Layers.Zones)
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(1.1f, SnareHeight, 1.1f),
                    Center = new Vector3(0, SnareHeight / 2, 0),
                }
            );
        var look = snare.Child("Model").At(0, Sunk, 0).Add(new MeshRenderer(armed));
        var sparks = Spark(
            snare,
            new Vector3(0, Sunk + 0.4f, 0),
            Particles.Burst(EffectSprites.Sparkle, Yellow, White) with
            {
                Spread = 70,
            }
        );
        // The renderer has to exist before the rule runs, because the rule stores it in the trap,
        // and Snapping in turn needs the finished trap to listen to.
        var trap = snare.Add(rule(look));
        snare.Add(new Snapping(trap, armed, sprung, sparks));
        return trap;
    }

    /// <summary>
    /// The flash doubles as the fire point, so shots start where it shows, and its place adds Sunk
    /// because the model is shifted by the same amount. The initialiser's own Child and Add calls
    /// run before the GunTurret is attached, so its label and collider are already there.
    /// </summary>
    static GunTurret BuildTurret()
    {
        var turret = new SceneObject("Turret").OnLayer(Layers.Zones).With(new BlobShadow(0.9f));
        turret.Child(Build(WeaponType.GunTurret)).At(0, Sunk, 0);
        var flash = Spark(turret, TrapModels.Muzzle + Vector3.Up * Sunk, Particles.Flash(Orange, 1.5f));
        return turret.Add(
            new GunTurret
            {
                bullet = Bullet,
                firePoint = flash.Transform,
                fireEffect = flash,
                quantityBulletText = turret.Child("Shots").At(0, 2.6f, 0).Add(new WorldLabel { Size = 0.45f }),
                attackRangeCollider = turret.Add(new BoxCollider { IsTrigger = true }),
            }
        );
    }

    static Bullet BuildBullet()
    {
        var bullet = new SceneObject("Bullet")
            .OnLayer(Layers.Hits)
            .Holding(TrapModels.Bullet.Build())
            .With(
                new TrailRenderer
                {
                    Color = Red,
                    Seconds = 0.2f,
                    Width = 0.45f,
                }
            );
        return bullet.Add(
            new Bullet
            {
                bulletEffect = Spark(bullet, default, Particles.Flash(Red, 2.6f)),
                bulletCollider = bullet.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f }),
            }
        );
    }

    /// <summary>
    /// Returns the emitter rather than its object, so that callers can store it or play it on cue.
    /// </summary>
    static ParticleEmitter Spark(SceneObject parent, Vector3 place, ParticleStyle style) =>
        parent.Child(style.OnCue().SceneObject).At(place).Require<ParticleEmitter>();

    /// <summary>Shows a trap armed until it springs.</summary>
    sealed class Snapping(Trap trap, Mesh armed, Mesh sprung, ParticleEmitter sparks) : Behaviour
    {
        /// <summary>
        /// Subscribes on creation and not on enabling, since a trap that is enabled again would
        /// otherwise run Snap once more per spring.
        /// </summary>
        protected override void OnCreate() => trap.Sprung += Snap;

        /// <summary>
        /// Puts the armed mesh back whenever the trap is enabled, so one that has sprung can be
        /// used again.
        /// </summary>
        protected override void OnEnable() => trap.trapRenderer.Mesh = armed;

        /// <summary>
        /// The squash must be set before the tween starts, as the tween grows from the current
        /// scale back to 1, the model's resting size.
        /// </summary>
        void Snap()
        {
            var look = trap.trapRenderer;
            look.Mesh = sprung;
            look.Transform.LocalScale = new Vector3(1.2f, 0.3f, 1.2f);
            look.Transform.TweenScale(1, 0.35f, Ease.OutElastic);
            sparks.Play();
        }
    }
}
