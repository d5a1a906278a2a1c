using System.Runtime.InteropServices;

namespace Pilferox.Engine;

/// <summary>A line of a <see cref="TextLayout"/>: a run of its letters, and their width in ems.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A rich text broken into lines. All lengths are in ems, so one layout serves for any type size.</summary>
/// <param name="advance">How far a character moves the pen.</param>
public sealed class TextLayout(Func<char, float> advance)
{
    public const float LineHeight = 1.16f;

    const int FittingSteps = 7;

    /// <summary>Layouts are used again and again, so each starts with room for nearly any text.</summary>
    const int UsualLength = 64;

    readonly List<Letter> letters = new(UsualLength);
    readonly List<float> advances = new(UsualLength);
    readonly List<TextLine> lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<float> Advances => CollectionsMarshal.AsSpan(advances);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>Of all the lines together, before <see cref="Shrinkage"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The share of its type size at which the text is to be shown.</summary>
    public float Shrinkage { get; private set; }

    public void Set(string text, Vector2 room = default, bool wraps = false, bool shrinks = false)
    {
        RichText.Parse(text, letters);
        advances.Clear();
        foreach (var letter in letters)
            advances.Add(letter.Character == '\n' ? 0 : advance(letter.Character));

        Shrinkage = 1;
        Break(wraps ? room.X : float.PositiveInfinity);
        if (!shrinks || ShareThatFits(room) >= 1)
            return;

        if (wraps)
            BreakForLargestType(room);
        Shrinkage = Maths.Clamp01(ShareThatFits(room));
    }

    float ShareThatFits(Vector2 room) => lines.Count == 0 ? 1 : MathF.Min(room.X / Size.X, room.Y / Size.Y);

    /// <summary>Smaller type takes more words to a line, so the best size has to be searched for.</summary>
    void BreakForLargestType(Vector2 room)
    {
        var (fits, overflows) = (0f, 1f);
        for (var step = 0; step < FittingSteps; step++)
        {
            var share = (fits + overflows) / 2;
            Break(room.X / share);
            (fits, overflows) = ShareThatFits(room) >= share ? (share, overflows) : (fits, share);
        }
        Break(room.X / fits);
    }

    void Break(float limit)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start < letters.Count; start = lines[^1].End + 1)
        {
            lines.Add(LineFrom(start, limit));
            widest = MathF.Max(widest, lines[^1].Width);
        }
        Size = new Vector2(widest, lines.Count * LineHeight);
    }

    /// <summary>As many whole words as fit, and at least one.</summary>
    TextLine LineFrom(int start, float limit)
    {
        TextLine? fitting = null;
        var width = 0f;
        for (var end = start; ; width += advances[end++])
        {
            var character = end < letters.Count ? letters[end].Character : '\n';
            if (character is not (' ' or '\n'))
                continue;
            if (width > limit && fitting is { } line)
                return line;

            fitting = new TextLine(start, end, width);
            if (character == '\n')
                return fitting.Value;
        }
    }
}
