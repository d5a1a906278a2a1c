/*
 * Swaps the texture and colour of many meshes and puts the recorded looks back.
 * CacheOriginalMaterials records the present looks, CopyOriginalToChangeMaterials then derives the
 * list of replacement colours, and ChangeTextureDefault and RestoreOriginal write to the materials
 * from those lists. The dictionaries are a second form of the same records, which the swap and the
 * restore do not read.
 */
namespace Pilferox;

/// <summary>A material's base map and base colour.</summary>
public sealed record MaterialData(Sprite texture, Color color)
{
    /// <summary>What each textured mesh below an object looks like now.</summary>
    public static Dictionary<MeshRenderer, MaterialData> OfAllBelow(SceneObject root) =>
        root.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Material?.BaseMap is not null)
            .ToDictionary(
                renderer => renderer,
                renderer => new MaterialData(renderer.Material!.BaseMap!, renderer.Material.BaseColor)
            );

    /// <summary>This reaches every mesh that shares the renderer's material.</summary>
    public void ApplyTo(MeshRenderer renderer)
    {
        // A renderer without a material is passed over.
        renderer.Material?.BaseMap = texture;
        renderer.Material?.BaseColor = color;
    }
}

public sealed record RendererMaterialPair(MeshRenderer renderer, MaterialData data);

/// <summary>Re-skins the textured meshes below it with one texture, and gives them their own back.</summary>
public sealed class MapTextureSwitcherRemote : Behaviour
{
    public Material? configMaterial;
    public Sprite? configTexture;
    public List<RendererMaterialPair> originalMaterialsList = [];

    /// <summary>In step with the originals: the colour that each takes with the new texture.</summary>
    public List<RendererMaterialPair> changeMaterialsList = [];

    public Dictionary<MeshRenderer, MaterialData> originalMaterials = [];
    public Dictionary<MeshRenderer, MaterialData> changeMaterials = [];

    public void ChangeTextureDefault()
    {
        if (configTexture is null || configMaterial is null)
        {
            Log.Warning("Please assign Config Texture and Config Material!");
            return;
        }

        // Pairs go by position and stop at the shorter list, so with 3 originals and 2 changes the
        // third pair is not applied. Reordering one list alone would give meshes each other's
        // colours.
        foreach (var (original, change) in originalMaterialsList.Zip(changeMaterialsList))
            new MaterialData(configTexture, change.data.color).ApplyTo(original.renderer);
        Log.Info("Applied config texture and color to all materials in changeMaterials.");
    }

    public void RestoreOriginal()
    {
        originalMaterialsList.ForEach(original => original.data.ApplyTo(original.renderer));
        Log.Info("Restored original textures and colors.");
    }

    public void CacheOriginalMaterials()
    {
        // This reads the materials as they are now, so it must run before a swap; afterwards it
        // would record the replacement texture as the original.
        originalMaterials = MaterialData.OfAllBelow(SceneObject);
        SyncDictionaryToList();
    }

    public void SyncDictionaryToList() =>
        originalMaterialsList = [
            .. originalMaterials.Select(entry => new RendererMaterialPair(entry.Key, entry.Value)),
        ];

    /// <summary>
    /// The new list shares its read-only pairs with the originals: a different colour takes a new
    /// pair in changeMaterialsList, and the originals stay as they were.
    /// </summary>
    public void CopyOriginalToChangeMaterials() => changeMaterialsList = originalMaterialsList.FindAll(StillExists);

    public void SyncListToDictionary()
    {
        // The lists win here: both dictionaries are replaced, and entries found only in them are
        // lost.
        originalMaterials = ByRenderer(originalMaterialsList);
        changeMaterials = ByRenderer(changeMaterialsList);
    }

    static bool StillExists(RendererMaterialPair pair) => !pair.renderer.IsDestroyed;

    /// <summary>
    /// ToDictionary throws on a repeated key, so of several pairs for one renderer only the first
    /// is kept.
    /// </summary>
    static Dictionary<MeshRenderer, MaterialData> ByRenderer(List<RendererMaterialPair> pairs) =>
        pairs
            .FindAll(StillExists)
            .DistinctBy(pair => pair.renderer)
            .ToDictionary(pair => pair.renderer, pair => pair.data);
}
