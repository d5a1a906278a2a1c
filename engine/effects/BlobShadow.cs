namespace Pilferox.Engine;

/// <summary>A soft round shadow on the <see cref="Sky.GroundHeight"/>, which shrinks and pales as its object rises.</summary>
public sealed class BlobShadow(float radius) : Drawn<BlobShadow>
{
    /// <summary>It follows the object's scale.</summary>
    public float Radius { get; set; } = radius;
}
