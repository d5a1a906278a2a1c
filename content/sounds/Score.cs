using static Pilferox.Content.Instruments;

namespace Pilferox.Content;

/// <summary>
/// A stretch of the tune. Bars are parted by "|". A bar of melody has eight steps, each a note or "." for none, and
/// a bar of chords has one chord, or one for each half.
/// </summary>
sealed record Section(Instrument Lead, string Melody, string Chords)
{
    /// <summary>A second, quieter line, written like the melody and played on bells.</summary>
    public string Answer { get; init; } = "";

    /// <summary>Broken chords in place of strummed ones.</summary>
    public bool Ripples { get; init; }

    public bool HasDrums { get; init; } = true;

    public int Bars => Chords.Split('|').Length;
}

sealed record Chord(string Root, string Fifth, params string[] Voicing);

/// <summary>The game's tune, in C major.</summary>
static class Score
{
    public const double BeatsPerMinute = 112;

    static readonly Section Stroll = new(
        Marimba,
        """
        E5 .  G5 .  E5 D5 C5 .  | .  A4 C5 E5 .  D5 C5 .  | A4 .  C5 .  F5 E5 D5 C5 | D5 .  .  G4 .  A4 B4 D5 |
        E5 .  G5 .  E5 D5 C5 .  | .  A4 C5 E5 .  G5 A5 .  | F5 .  D5 A4 B4 .  D5 .  | C5 .  .  .  .  .  .  .
        """,
        "C | Am | F | G | C | Am | Dm G | C"
    );

    static readonly Section Meadow = new(
        Pluck,
        """
        A5 .  .  G5 F5 .  C5 .  | D5 .  G5 .  .  .  .  F5 | G5 .  .  E5 B4 .  D5 .  | C5 .  E5 .  .  .  .  .  |
        A5 .  .  G5 F5 .  A5 .  | G5 .  E5 .  C5 .  D5 E5 | F#5 . D5 .  A4 .  C5 .  | B4 .  D5 .  G5 .  F5 D5
        """,
        "F | G | Em | Am | F | C | D7 | G G7"
    )
    {
        Ripples = true,
    };

    static readonly Section StrollWithBells = Stroll with
    {
        Answer = """
            C6 .  .  .  G5 .  .  .  | A5 .  .  .  .  .  E5 .  | F5 .  .  .  A5 .  .  .  | B5 .  G5 .  D6 .  .  .  |
            C6 .  .  .  G5 .  .  .  | A5 .  .  .  C6 .  .  .  | A5 .  .  .  G5 .  .  .  | E5 .  G5 C6 E6 .  C6 .
            """,
    };

    static readonly Section Tiptoe = new(
        Bell,
        """
        E5 .  .  .  C5 .  E5 .  | G5 .  .  .  B4 .  .  .  | A4 .  C5 .  F5 .  .  .  | E5 .  .  D5 C5 .  .  .  |
        D5 .  .  .  F5 .  A5 .  | E5 .  .  .  C5 .  .  .  | A4 .  C5 .  F5 .  A5 .  | G5 .  .  .  .  B4 C5 D5
        """,
        "Am | Em | F | C | Dm | Am | F | G"
    )
    {
        Ripples = true,
        HasDrums = false,
    };

    public static readonly Section[] Sections = [Stroll, Meadow, StrollWithBells, Tiptoe];

    public static readonly IReadOnlyDictionary<string, Chord> Chords = new Dictionary<string, Chord>
    {
        ["C"] = new("C3", "G2", "C4", "E4", "G4"),
        ["Dm"] = new("D3", "A2", "A3", "D4", "F4"),
        ["D7"] = new("D3", "A2", "A3", "C4", "F#4"),
        ["Em"] = new("E2", "B2", "B3", "E4", "G4"),
        ["F"] = new("F2", "C3", "A3", "C4", "F4"),
        ["G"] = new("G2", "D3", "B3", "D4", "G4"),
        ["G7"] = new("G2", "D3", "B3", "D4", "F4"),
        ["Am"] = new("A2", "E2", "A3", "C4", "E4"),
    };
}
