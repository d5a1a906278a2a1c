namespace Pilferox;

/// <summary>What each outfit's body and face are made of.</summary>
public sealed class MaterialCollection
{
    public Dictionary<CharacterType, Material> charBodyMaterialDict = [];
    public Dictionary<CharacterType, Material> charFaceMaterialDict = [];
}
