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
        var blade = PutInHand(body, type).RequireInChildren<MeshRenderer>();
        blade.Enabled = false;

        var hitBox = new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(3.8f, 6, 2.8f),
            Center = new Vector3(0, 0.5f, 1.7f),
        };
        return body.Child($"{type}")
            .OnLayer(Layers.Hits)
            .Inactive()
            .Holding(Swoosh.Build(hitBox, SwooshColor(type)))
            .With(hitBox, new MeshGroup([blade]))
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

    static Color SwooshColor(WeaponType type) =>
        type switch
        {
            WeaponType.BaseballBat => Palette.Yellow,
            WeaponType.IceSlap => Palette.Cyan,
            WeaponType.VineSlap => Palette.Lime,
            WeaponType.InfinitySlap => Palette.Magenta,
            WeaponType.CosmicSlap => Palette.Lilac,
            _ => Palette.White,
        };
}
