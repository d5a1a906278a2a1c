using System.Globalization;
using System.Text.RegularExpressions;

namespace Pilferox.Content;

/// <summary>
/// An embedded SVG file. It names its colours from the <see cref="Palette"/>: <c>var(--gold)</c> is the flat colour,
/// and <c>url(#gold)</c> the same lit from above.
/// </summary>
sealed partial record SvgFile(string Drawing, Vector2 Size)
{
    static readonly Dictionary<string, Color> palette = typeof(Palette)
        .GetFields()
        .Where(field => field.FieldType == typeof(Color))
        .ToDictionary(field => field.Name, field => (Color)field.GetValue(null)!, StringComparer.OrdinalIgnoreCase);

    public static SvgFile Read(string name)
    {
        using var reader = new StreamReader(
            typeof(SvgFile).Assembly.GetManifestResourceStream($"sprites/{name}.svg")
                ?? throw new FileNotFoundException($"There is no sprite file {name}.svg.")
        );
        var parts = Document().Match(reader.ReadToEnd()).Groups;
        return new SvgFile(parts["drawing"].Value, new Vector2(Number("width"), Number("height")));

        float Number(string part) => float.Parse(parts[part].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>A whole SVG document of a drawing, with its colour names resolved.</summary>
    /// <param name="face">What a drawing that comes in many colours calls "face", with a darker "lip" and a lighter "shine".</param>
    public static string Paint(string drawing, Vector2 corner, Vector2 size, Color face = default)
    {
        var gradients = Shaded()
            .Matches(drawing)
            .Select(match => match.Groups[1].Value)
            .Distinct()
            .Where(name => !drawing.Contains($"id=\"{name}\"", StringComparison.Ordinal))
            .Select(name => Gradient(name, Named(name)));
        var painted = Flat().Replace(drawing, match => Hex(Named(match.Groups[1].Value)));
        return FormattableString.Invariant(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" viewBox="{corner.X} {corner.Y} {size.X} {size.Y}">
            <defs>{string.Concat(gradients)}</defs>{painted}</svg>
            """
        );

        Color Named(string name) =>
            name switch
            {
                "face" => face,
                "lip" => Shadowed(face, 0.32f),
                "shine" => face.Lighter(0.55f),
                _ => palette[name],
            };
    }

    static string Gradient(string name, Color color) =>
        $"""
            <linearGradient id="{name}" x2="0" y2="1">
              <stop stop-color="{Hex(color.Lighter(0.22f))}"/>
              <stop offset="0.55" stop-color="{Hex(color)}"/>
              <stop offset="1" stop-color="{Hex(Shadowed(color, 0.1f))}"/>
            </linearGradient>
            """;

    /// <summary>Multiplying a colour by itself deepens it, where plain darkening would turn yellow to mud.</summary>
    static Color Shadowed(Color color, float share) =>
        Color.Lerp(color, color * color, share * 2.5f).Darker(share * 0.6f);

    static string Hex(Color color) =>
        $"#{color.Packed & 255:X2}{color.Packed >> 8 & 255:X2}{color.Packed >> 16 & 255:X2}";

    [GeneratedRegex("""viewBox="0 0 (?<width>\S+) (?<height>\S+)">(?<drawing>.*)</svg>""", RegexOptions.Singleline)]
    private static partial Regex Document();

    [GeneratedRegex(@"var\(--(\w+)\)")]
    private static partial Regex Flat();

    [GeneratedRegex(@"url\(#(\w+)\)")]
    private static partial Regex Shaded();
}
