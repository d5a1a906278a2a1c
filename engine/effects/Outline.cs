namespace Pilferox.Engine;

/// <summary>Draws a line round the meshes of its object and all that it holds, while it is enabled.</summary>
public sealed class Outline : Drawn<Outline>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>As a share of the picture's height, so that it is as plain from afar as from near.</summary>
    public float Width { get; set; } = 0.006f;
}
