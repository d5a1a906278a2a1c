/*
 * Finds renderers on an object or in its whole subtree when OnValidate runs, then passes them to
 * RenderBudget.Cut, which notes on each renderer's own object what it goes without. Both classes
 * for skinned bodies go through OptimizeSkinMesh.Cut, which warns about a missing body and carries
 * on. Cut only adds flags to the record, so running it again adds nothing new.
 */
using Pilferox.Editor;

namespace Tidewick;

// Each of these makes renderers as cheap as they can be whenever its recipe has run. A skinned mesh is a MeshGroup.

public sealed class OptimizeMesh : Behaviour
{
    public MeshRenderer? meshRenderer;

    public void Optimize()
    {
        if (meshRenderer is null)
            Log.Warning("MeshRenderer is not assigned.");
        else
            RenderBudget.Cut(meshRenderer, RenderExtras.OfMeshes);
    }

    protected override void OnValidate()
    {
        meshRenderer = SceneObject.Get<MeshRenderer>();
        Optimize();
    }
}

public sealed class OptimizeMeshManager : Behaviour
{
    public List<MeshRenderer> meshRenderers = [];

    protected override void OnValidate()
    {
        meshRenderers = SceneObject.GetAllInChildren<MeshRenderer>();
        meshRenderers.ForEach(renderer => RenderBudget.Cut(renderer, RenderExtras.OfMeshes));
    }
}

public sealed class OptimizeSkinMesh : Behaviour
{
    public MeshGroup? skinnedMeshRenderer;

    public void Optimize() => Cut(skinnedMeshRenderer, RenderExtras.OfBodies);

    internal static void Cut(MeshGroup? body, RenderExtras extras)
    {
        // A kept reference can outlive its body, so a destroyed one counts as missing before its
        // SceneObject is read.
        if (body is null or { IsDestroyed: true })
            Log.Warning("SkinnedMeshRenderer is not assigned.");
        else
            RenderBudget.Cut(body, extras);
    }

    protected override void OnValidate()
    {
        skinnedMeshRenderer = SceneObject.Get<MeshGroup>();
        Optimize();
    }
}

public sealed class OptimizeSkinManager : Behaviour
{
    public List<MeshGroup> skinnedMeshRenderers = [];

    /// <summary>
    /// OfBodies does not include UpdateWhenOffscreen. With it, RenderBudget.Cut also marks an
    /// Animator found in the parents as decoration.
    /// </summary>
    public void Optimize() =>
        skinnedMeshRenderers.ForEach(body =>
            OptimizeSkinMesh.Cut(body, RenderExtras.OfBodies | RenderExtras.UpdateWhenOffscreen)
        );

    protected override void OnValidate()
    {
        skinnedMeshRenderers = SceneObject.GetAllInChildren<MeshGroup>();
        Optimize();
    }
}
