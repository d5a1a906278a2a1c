namespace Pilferox.Content;

/// <summary>The six attack weapons, for the player and for bots.</summary>
public static class Weapons
{
    static readonly Dictionary<WeaponType, Sprite> icons = WeaponModels.All.Keys.ToDictionary(
        type => type,
        Sprite (type) =>
            new ModelSprite(
                $"Weapon {type}",
                () => new SceneObject("Tilted").Holding(Model(type).Turned(roll: IconTilt(type)))
            )
            {
                Yaw = 12,
                Pitch = 6,
            }
    );

    public static IEnumerable<WeaponType> All => WeaponModels.All.Keys;

    public static Sprite Icon(WeaponType type) => icons[type];

    /// <summary>
    /// Arms a draft person, and gives the weapon, switched off. Its hit box stays in front of the body, so that a swing
    /// connects at any frame rate, and is tall enough for riders. The model in the hand shows while the weapon is on.
    /// </summary>
    public static PlayerTakeDamage Give(SceneObject body, WeaponType type)
    {
        var model = PutInHand(body, type);
        var blade = model.RequireInChildren<MeshRenderer>();
        blade.Enabled = false;

        var hitBox = new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(3.8f, 6, 2.8f),
            Center = new Vector3(0, 0.5f, 1.7f),
        };
        var trail = new TrailRenderer
        {
            Seconds = 0.22f,
            Width = 0.8f,
            Color = Palette.White.WithAlpha(0.9f),
            Enabled = false,
        };
        model.Child("Tip").At(0, 1.1f, 0).Add(trail);
        return body.Child($"{type}")
            .OnLayer(Layers.Hits)
            .Inactive()
            .With(hitBox, new MeshGroup([blade]), new Swoosh(hitBox, trail))
            .Add(new PlayerTakeDamage());
    }

    /// <summary>Puts a weapon's model, which hurts nobody, into the hand of a draft person, and gives the model.</summary>
    public static SceneObject PutInHand(SceneObject body, WeaponType type)
    {
        var model = body.RequireNamed(Figure.Hand).Child(Model(type));

        // It points forward, with its front to the left, where the swing goes.
        model.Transform.LocalRotation = Quaternion.Euler(90, 0, 0) * Quaternion.Euler(0, -90, 0);
        return model;
    }

    static SceneObject Model(WeaponType type) => WeaponModels.All[type].Build();

    static float IconTilt(WeaponType type) => type is WeaponType.Sword or WeaponType.BaseballBat ? 42 : 14;

    /// <summary>Shows a weapon's trail for as long as it can hurt.</summary>
    sealed class Swoosh(Collider hitBox, TrailRenderer trail) : Behaviour
    {
        protected override void OnUpdate() => trail.Enabled = hitBox.Enabled;

        protected override void OnDisable() => trail.Enabled = false;
    }
}
