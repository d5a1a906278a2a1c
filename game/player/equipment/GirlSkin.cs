namespace Pilferox;

/// <summary>The woman body, whose head is the first of its mesh's three material slots.</summary>
public sealed class GirlSkin : PlayerSkin
{
    public override void ChangeSpecificMaterial(CharacterType type)
    {
        var body = Materials.charBodyMaterialDict[characterType];
        bodySkinMesh.Materials = [Materials.charFaceMaterialDict[characterType], body, body];
    }
}
