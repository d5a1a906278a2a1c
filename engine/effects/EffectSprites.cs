/*
 * Writes each picture once as SVG text on a canvas of 64 by 64. Disc turns its rings into the
 * stops of a radial gradient, Shape fills one path, and both pass their content to Drawing for the
 * surrounding document.
 */
namespace Pilferox.Engine;

/// <summary>White shapes for particles and world sprites to tint.</summary>
public static class EffectSprites
{
    public static readonly Sprite Puff = Disc("puff", (0.8f, 1), (1, 0));
    /// <summary>
    /// Opacity runs straight between rings: at radius 0.4, halfway from 0.25 to 0.55, it is 0.46.
    /// </summary>
    public static readonly Sprite Glow = Disc("glow", (0, 1), (0.25f, 0.7f), (0.55f, 0.22f), (1, 0));
    /// <summary>
    /// Inside the first ring its opacity holds, so the middle stays clear.
    /// </summary>
    public static readonly Sprite Ripple = Disc("ripple", (0.6f, 0), (0.9f, 1), (1, 0));
    public static readonly Sprite Shadow = Disc("shadow", (0, 1), (0.5f, 0.9f), (0.72f, 0.5f), (0.88f, 0.13f), (1, 0));
    public static readonly Sprite Sparkle = Shape("sparkle", "M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z");
    public static readonly Sprite Star = Shape("star", "M32 3l9 17 19 4-13 14 2 20-17-9-17 9 2-20-13-14 19-4Z");
    public static readonly Sprite Confetti = Shape("confetti", "M8 20h48v24H8Z");

    public static IReadOnlyList<Sprite> All => [Puff, Glow, Ripple, Shadow, Sparkle, Star, Confetti];

    static VectorSprite Shape(string name, string path) => Drawing(name, $"""<path d="{path}" fill="#fff"/>""");

    static VectorSprite Disc(string name, params (float Radius, float Opacity)[] rings)
    {
        // Invariant, as a decimal comma would spoil the offsets.
        var stops = rings.Select(ring =>
            FormattableString.Invariant(
                $"""<stop offset="{ring.Radius}" stop-color="#fff" stop-opacity="{ring.Opacity}"/>"""
            )
        );
        // Ring radius 1 is the circle's rim, 31 units out.
        return Drawing(
            name,
            $"""<radialGradient id="fade">{string.Concat(stops)}</radialGradient><circle cx="32" cy="32" r="31" fill="url(#fade)"/>"""
        );
    }

    static VectorSprite Drawing(string name, string content) =>
        new(
            name,
            new Vector2(64),
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">{content}</svg>"""
        );
}
