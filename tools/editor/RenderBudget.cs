namespace Pilferox.Editor;

/// <summary>The costly extras of drawing that an object may be told to go without.</summary>
[Flags]
public enum RenderExtras
{
    None = 0,
    Shadows = 1,
    LightProbes = 2,
    ReflectionProbes = 4,
    MotionVectors = 8,

    /// <summary>More than one bone to a vertex.</summary>
    BlendedBones = 16,
    DynamicOcclusion = 32,
    UpdateWhenOffscreen = 64,

    OfMeshes = Shadows | LightProbes | ReflectionProbes | MotionVectors,
    OfBodies = OfMeshes | BlendedBones | DynamicOcclusion,
}

/// <summary>
/// Records the extras that an object goes without. The engine has two of them, the blob shadow and moving out of
/// sight, and those are switched off; the others it never draws.
/// </summary>
public sealed class RenderBudget : Behaviour
{
    public RenderExtras Without { get; private set; }

    public static void Cut(Behaviour renderer, RenderExtras extras)
    {
        var owner = renderer.SceneObject;
        owner.GetOrAdd<RenderBudget>().Without |= extras;
        if (extras.HasFlag(RenderExtras.Shadows))
            owner.Get<BlobShadow>()?.Enabled = false;
        if (extras.HasFlag(RenderExtras.UpdateWhenOffscreen))
            owner.GetInParents<Animator>()?.IsDecoration = true;
    }
}
