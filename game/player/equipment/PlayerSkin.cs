namespace Pilferox;

/// <summary>One of the player's two bodies, with the objects of its outfits and its weapons.</summary>
public class PlayerSkin : Behaviour
{
    public required MeshGroup bodySkinMesh;
    public MeshGroup? headSkinMesh;

    /// <summary>Stands in for the head in the outfits that bring a head of their own.</summary>
    public SceneObject? headFace;

    /// <summary>By the weapon's number; the first is the empty hand.</summary>
    public required List<SceneObject> weaponList;

    /// <summary>The hats, wings and props of each outfit.</summary>
    public required Dictionary<CharacterType, List<SceneObject>> CharacterTypeSkinDict;

    public Animator animator = null!;
    public PlayerAnimation playerAnimation = null!;
    public CharacterType characterType;

    /// <summary>A weapon for a designer to try out with <see cref="TestChangeWeapon"/>.</summary>
    public WeaponType weaponType;

    protected static MaterialCollection Materials => The.Game.materialCollection;

    /// <summary>Shows the body that the outfit is cut for, which may not be this one.</summary>
    public void SetCharacterType(CharacterType type) =>
        The.Player.SetInfo(The.Config.girlCharacters.Contains(type) ? SexType.Woman : SexType.Man);

    public void SetType(CharacterType type) => characterType = type;

    /// <summary>Shows the hats, wings and props of the outfit, and hides all others.</summary>
    public void SetActiveObject()
    {
        foreach (var (outfit, objects) in CharacterTypeSkinDict)
            objects.ForEach(each => each.SetActive(outfit == characterType));
    }

    public async Task SetCharacterMaterial(CharacterType type)
    {
        await Wait.Frame;
        if (Materials.charBodyMaterialDict.ContainsKey(characterType))
            ChangeSpecificMaterial(type);
        else
            Log.Warning($"Material for {type} not found in collection.");
    }

    public virtual void ChangeSpecificMaterial(CharacterType type)
    {
        characterType = type;
        bodySkinMesh.Materials = [Materials.charBodyMaterialDict[type]];
        headSkinMesh?.Materials = [Materials.charFaceMaterialDict[type]];

        var hasOwnHead = type is CharacterType.KeyboardHero or CharacterType.RGBMusic or CharacterType.ThunderPumkin;
        headFace?.SetActive(hasOwnHead);
        headSkinMesh?.Enabled = !hasOwnHead;
    }

    public void SetActiveWeapon(WeaponType type)
    {
        var weapon = weaponList[(int)type];

        // The weapon button asks for its weapon at every press, also in the middle of a swing.
        if (!weapon.IsActive)
            DisiableAllWeapon();
        weapon.SetActive(true);
        playerAnimation.playerTakeDamage = weapon.GetInChildren<PlayerTakeDamage>() ?? playerAnimation.playerTakeDamage;
    }

    public void DisiableAllWeapon() => weaponList.ForEach(weapon => weapon.SetActive(false));

    public void SetPlayerSwordInfo() => Hold(WeaponType.Sword);

    public void ResetPlayerStatus() => Hold(WeaponType.None);

    public void TestChangeWeapon() => SetActiveWeapon(weaponType);

    protected override void OnValidate()
    {
        animator = SceneObject.RequireInChildren<Animator>();
        playerAnimation = SceneObject.RequireInChildren<PlayerAnimation>();
        DisiableAllWeapon();
    }

    void Hold(WeaponType type)
    {
        SetActiveWeapon(type);
        The.PlayerAction.SetPlayerAnimationType(PlayerAnimType.Normal);
    }
}
