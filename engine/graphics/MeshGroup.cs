namespace Pilferox.Engine;

/// <summary>The rigid parts of a body as one mesh: shown and hidden together, and dressed through material slots.</summary>
/// <param name="slots">For each material slot, the renderers that use it.</param>
public sealed class MeshGroup(params IReadOnlyList<MeshRenderer>[] slots) : Behaviour
{
    /// <summary>A copy of the slots' materials: change it and write it back.</summary>
    public Material?[] Materials
    {
        get => Array.ConvertAll(slots, slot => slot[0].Material);
        set
        {
            foreach (var (slot, material) in slots.Zip(value))
            foreach (var renderer in slot)
                renderer.Material = material;
        }
    }

    protected override void OnCreate() => Show(Enabled);

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    void Show(bool shown)
    {
        foreach (var renderer in slots.SelectMany(slot => slot))
            renderer.Enabled = shown;
    }
}
