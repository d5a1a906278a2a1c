using System.Globalization;

namespace Pilferox.Engine;

/// <summary>One character of a rich text, with the colour that a tag gives it, if one does.</summary>
public readonly record struct Letter(char Character, Color? Color);

/// <summary>
/// Text with colour tags, which nest: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c> or
/// <c>&lt;color=yellow&gt;</c>, up to <c>&lt;/color&gt;</c>. Whatever is not such a tag shows as it is written.
/// </summary>
public static class RichText
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <summary>Replaces <paramref name="letters"/> with what the text shows. Empty lines at its end are left out.</summary>
    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        while (!text.IsEmpty)
            ReadUpToClosing(ref text, null, letters);
        while (letters is [.., { Character: '\n' or ' ' }])
            letters.RemoveAt(letters.Count - 1);
    }

    static void ReadUpToClosing(ref ReadOnlySpan<char> text, Color? color, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            if (color is not null && text.StartsWith(Closing))
            {
                text = text[Closing.Length..];
                return;
            }

            if (
                text.StartsWith(Opening)
                && text.IndexOf('>') is > 0 and var end
                && ColorOf(text[Opening.Length..end]) is { } inner
            )
            {
                text = text[(end + 1)..];
                ReadUpToClosing(ref text, inner, letters);
                continue;
            }

            if (text[0] != '\r')
                letters.Add(new Letter(text[0], color));
            text = text[1..];
        }
    }

    static Color? ColorOf(ReadOnlySpan<char> value) =>
        value switch
        {
            "green" => Color.Hex(0x6BF05A),
            "orange" => Color.Hex(0xFFA336),
            "red" => Color.Hex(0xFF5A55),
            "yellow" => Color.Hex(0xFFE347),
            "white" => Color.White,
            ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var number) =>
                digits.Length switch
                {
                    6 => Color.Hex(number),
                    8 => Color.Hex(number >> 8).WithAlpha((number & 255) / 255f),
                    _ => null,
                },
            _ => null,
        };
}
