/*
 * Builds the boy's and girl's bodies that PlayerTemplate places under the player. Both start from
 * Bare, which builds the figure and wires its animator. The limbs are then looked up by name and
 * grouped into meshes, an object for each weapon type is attached, and the outfits of that sex are
 * put on, switched off. The two differ in their attack flag, in how the meshes are grouped, and in
 * the boy's separate lit face.
 */
using static Pilferox.Content.Figure;

namespace Pilferox.Content;

/// <summary>The player's two bodies, each with all its outfits and everything that it can hold.</summary>
static class PlayerBodies
{
    const float HeldTrapScale = 0.6f;

    public static PlayerSkin Boy()
    {
        var body = Bare(CharacterType.Default, AnimatorParameters.IS_ATTACK);
        return body.Add(
            new PlayerSkin
            {
                bodySkinMesh = body.Add(new MeshGroup(Parts(body, Torso, ArmR, ArmL, LegR, LegL))),
                headSkinMesh = body.Add(new MeshGroup(Parts(body, Head))),
                headFace = body.RequireNamed(Head)
                    .Child("Lit face")
                    .With(new MeshRenderer(BoyOutfits.LitFace.Value))
                    .Inactive(),
                weaponList = Arsenal(body),
                CharacterTypeSkinDict = Wardrobe(body, SexType.Man),
            }
        );
    }

    public static PlayerSkin Girl()
    {
        var body = Bare(CharacterType.GirlDefault, AnimatorParameters.IS_ATTACK_2);
        return body.Add(
            new GirlSkin
            {
                bodySkinMesh = body.Add(
                    new MeshGroup(Parts(body, Head), Parts(body, Torso, ArmR, ArmL), Parts(body, LegR, LegL))
                ),
                weaponList = Arsenal(body),
                CharacterTypeSkinDict = Wardrobe(body, SexType.Woman),
            }
        );
    }

    /// <summary>
    /// The swing flag is the animator parameter that plays this body's swing, so the boy and the
    /// girl each answer to their own.
    /// </summary>
    static SceneObject Bare(CharacterType colours, int swingFlag)
    {
        var body = Outfits.Of(colours).BuildBody().Named($"{Outfits.Of(colours).Sex} body");
        // Needed before the animator, whose clip events call it when a swing lands, when it ends
        // and when a hit ends.
        var events = body.Add(new PlayerAnimation());
        var animator = PlayerPoser
            .Animator(swingFlag)
            .On(Poses.SwingLands, events.TakeDamage)
            .On(Poses.SwingEnds, events.OnEndAttack)
            .On(Poses.HitEnds, events.OnEndHit);
        return body.With(animator, new PlayerPoser(animator));
    }

    static MeshRenderer[] Parts(SceneObject body, params string[] names) =>
        Array.ConvertAll(names, name => body.RequireNamed(name).Require<MeshRenderer>());

    /// <summary>
    /// The clothes are attached to the body here, not on demand, and each piece is switched off, so
    /// an outfit shows only once its list is switched on.
    /// </summary>
    static Dictionary<CharacterType, List<SceneObject>> Wardrobe(SceneObject body, SexType sex) =>
        Outfits
            .For(sex)
            .ToDictionary(type => type, type => Outfits.Of(type).PutOn(body).ConvertAll(worn => worn.Inactive()));

    /// <summary>
    /// Entries follow the ascending values of the enum. None gets an empty child instead of being
    /// skipped, which keeps the later weapons at their places in the list.
    /// </summary>
    static List<SceneObject> Arsenal(SceneObject body) =>
        [
            .. Enum.GetValues<WeaponType>()
                .Select(type =>
                    type == WeaponType.None ? body.Child("Empty hand")
                    : type.IsTrap ? body.RequireNamed(Hand).Child(HeldTrap(type))
                    : Weapons.Give(body, type).SceneObject
                ),
        ];

    static SceneObject HeldTrap(WeaponType type) =>
        Traps.Build(type).Named($"Held {type}").At(0, 0.05f, 0.35f).Scaled(HeldTrapScale);
}
