using Pilferox.Engine.Modelling;

namespace Pilferox.Content;

/// <summary>Something that stands on the map.</summary>
/// <param name="Girth">The radius in which it is solid; 0 if it is walked through.</param>
/// <param name="Shade">The radius of its shadow, and of the room that it takes up.</param>
sealed record Prop(Shape Shape, float Girth = 0, float Height = 2, float Shade = 0)
{
    /// <summary>What the camera has to keep out of, if the prop is large enough to swallow it.</summary>
    public Bulk? Bulk { get; init; }
}

/// <summary>An upright capsule between two heights.</summary>
readonly record struct Bulk(float Radius, float Bottom, float Top)
{
    public Bulk Scaled(float factor) => new(Radius * factor, Bottom * factor, Top * factor);
}
