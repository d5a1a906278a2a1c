namespace Pilferox.Engine;

/// <summary>An unlit ribbon through points of the world.</summary>
public sealed class LineRenderer : Drawn<LineRenderer>
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.3f;

    /// <summary>Its base map runs from left to right along the line.</summary>
    public Material Material { get; set; } = new();

    /// <summary>Faces upwards like a road marking, and not towards the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>How far above its points it is drawn, to keep a line between feet clear of the ground.</summary>
    public float Lift { get; init; }

    /// <summary>Makes it one straight stretch.</summary>
    public void SetEnds(Vector3 from, Vector3 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }
}
