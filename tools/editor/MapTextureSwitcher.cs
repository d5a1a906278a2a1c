namespace Pilferox.Editor;

/// <summary>Tries one texture on all the meshes below it. Materials are shared, so the change reaches all their users.</summary>
public sealed class MapTextureSwitcher : Behaviour
{
    public Material? configMaterial;
    public Sprite? configTexture;
    public Dictionary<MeshRenderer, MaterialData> originalMaterials = [];

    /// <summary>The renderers that take a colour of their own, and not that of the configured material.</summary>
    public Dictionary<MeshRenderer, MaterialData> changeMaterials = [];

    public bool isSwitched { get; private set; }

    public void CacheOriginalMaterials()
    {
        // While switched, what is there to read is the trial, and recording it would lose the originals.
        if (isSwitched)
            return;

        originalMaterials = MaterialData.OfAllBelow(SceneObject);
        Log.Info("Original textures and colors cached automatically on Validate.");
    }

    public void ChangeTextureDefault()
    {
        if (configTexture is null || configMaterial is null)
        {
            Log.Warning("Please assign Config Texture and Config Material!");
            return;
        }

        foreach (var renderer in originalMaterials.Keys)
        {
            var color = changeMaterials.GetValueOrDefault(renderer)?.color ?? configMaterial.BaseColor;
            new MaterialData(configTexture, color).ApplyTo(renderer);
        }
        isSwitched = true;
        Log.Info("Applied config texture and color to all materials in changeMaterials.");
    }

    public void RestoreOriginal()
    {
        if (!isSwitched)
        {
            Log.Warning("Materials have not been switched yet.");
            return;
        }

        foreach (var (renderer, original) in originalMaterials.Where(entry => !entry.Key.IsDestroyed))
            original.ApplyTo(renderer);
        isSwitched = false;
        Log.Info("Restored original textures and colors.");
    }

    protected override void OnValidate() => CacheOriginalMaterials();
}
