using static Pilferox.Content.Synth;

namespace Pilferox.Content;

/// <summary>Gives the sound of a note, counted in semitones with middle C at 60.</summary>
delegate float[] Instrument(int note);

static class Instruments
{
    public static float[] Marimba(int note) =>
        Ring(Hertz(note), 0.85f, new(1, 1, 1), new(2, 0.06f, 0.5f), new(4, 0.28f, 0.22f), new(9.2f, 0.07f, 0.06f));

    public static float[] Bell(int note) =>
        Ring(Hertz(note), 1.3f, new(1, 1, 1), new(2, 0.22f, 0.6f), new(3, 0.08f, 0.35f), new(5.4f, 0.06f, 0.1f));

    public static float[] Pluck(int note) => Plucked(note, 0.9f);

    /// <summary>A plucked string that the hand damps at once.</summary>
    public static float[] Strum(int note) => Plucked(note, 0.4f);

    /// <summary>Rich enough in overtones to be heard on small speakers.</summary>
    public static float[] Bass(int note) =>
        Ring(Hertz(note), 0.8f, new(1, 1, 1), new(2, 0.5f, 0.7f), new(3, 0.22f, 0.45f), new(4, 0.1f, 0.25f));

    public static float[] Coin(int note) =>
        Ring(Hertz(note), 0.3f, new(1, 1, 1), new(2, 0.25f, 0.6f), new(3, 0.12f, 0.4f));

    public static float[] Ice(int note) =>
        Ring(Hertz(note), 0.5f, new(1, 1, 1), new(1.007f, 0.5f, 1), new(2.32f, 0.2f, 0.4f));

    /// <summary>Overtones that fit no scale are what make a clang.</summary>
    public static float[] Metal(float hertz, float seconds) =>
        Ring(hertz, seconds, new(1, 1, 1), new(1.47f, 0.7f, 0.8f), new(2.09f, 0.5f, 0.6f), new(3.56f, 0.3f, 0.4f));

    public static float[] Wood(float hertz) => Ring(hertz, 0.07f, new(1, 1, 1), new(2.6f, 0.3f, 0.4f));

    /// <summary>Reads a name such as "C4" or "F#5".</summary>
    public static int Note(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '0' + 1);

    static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    static float[] Plucked(int note, float seconds) =>
        Ring(
            Hertz(note),
            seconds,
            new(1, 1, 1),
            new(2, 0.5f, 0.7f),
            new(3, 0.28f, 0.5f),
            new(4, 0.12f, 0.35f),
            new(5, 0.07f, 0.25f),
            new(6, 0.04f, 0.15f)
        );
}
