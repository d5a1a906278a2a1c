/*
 * Turns the score into sound by walking the sections in order, laying each section's two melodic
 * lines over its whole length, then adding chords, bass and percussion bar by bar. Pitched notes
 * go through Play, which keeps one wave per instrument and note, and everything ends in Hit, which
 * turns steps into seconds and mixes into the track. The running start step is what keeps the
 * parts aligned.
 */
using static Pilferox.Content.Instruments;

namespace Pilferox.Content;

/// <summary>Plays the <see cref="Score"/> onto a track. Time is counted in steps of half a beat.</summary>
sealed class Band(Track track)
{
    const int StepsPerBar = 8;
    /// <summary>
    /// A beat lasts 60 / 112 seconds, so half of one is 30 / 112, about 0.268.
    /// </summary>
    const double StepSeconds = 30 / Score.BeatsPerMinute;

    /// <summary>The share of a step by which off-beats come late.</summary>
    const double Swing = 0.16;

    readonly Dictionary<(Instrument, string), float[]> notes = [];
    readonly float[] kick = Synth.Slide(140, 50, 0.16f);
    readonly float[] block = Wood(880);
    readonly float[] shaker = Synth.Hiss(4200, 5000, 0.09f, swell: 0.012f);
    readonly Dice touch = new(1);

    /// <summary>
    /// Counts bars by the same split on "|" that Perform steps through, so length and music agree:
    /// 32 bars of 8 steps come to about 68.6 seconds.
    /// </summary>
    public static float Seconds => (float)(Score.Sections.Sum(section => section.Bars) * StepsPerBar * StepSeconds);

    public Track Perform()
    {
        var start = 0;
        foreach (var section in Score.Sections)
        {
            PlayLine(start, section.Melody, section.Lead, level: 0.85f, pan: 0.1f);
            PlayLine(start, section.Answer, Bell, level: 0.22f, pan: -0.5f);
            foreach (var bar in section.Chords.Split('|'))
            {
                Accompany(start, section, Words(bar));
                PlayPercussion(start, section);
                start += StepsPerBar;
            }
        }
        return track;
    }

    void PlayLine(int start, string line, Instrument instrument, float level, float pan)
    {
        // Bar marks are dropped before counting, so a bar without exactly eight words would shift
        // all that follows it in the line.
        foreach (var (step, note) in Words(line).Index())
        {
            if (note != ".")
                Play(start + step, instrument, note, step % 2 == 0 ? level : level * 0.8f, pan);
        }
    }

    void Accompany(int start, Section section, string[] chordNames)
    {
        var first = Score.Chords[chordNames[0]];
        var second = Score.Chords[chordNames[^1]];
        Play(start, Bass, first.Root, 0.6f);
        if (section.HasDrums)
            Play(start + 3, Bass, first.Root, 0.3f);
        // "Dm G" moves the bass to G2, but "G G7" shares a root and so goes to the fifth, D3, as a
        // bar of one chord does.
        Play(start + 4, Bass, first.Root == second.Root ? first.Fifth : second.Root, 0.5f);

        for (var step = 0; step < StepsPerBar; step++)
        {
            var voicing = (step < StepsPerBar / 2 ? first : second).Voicing;
            if (section.Ripples)
                Play(start + step, Marimba, voicing[2 - Math.Abs(step % 4 - 2)], 0.3f, pan: -0.4f);
            else if (step is 2 or 5 or 6)
                StrumChord(start + step, voicing, step == 5 ? 0.12f : 0.2f);
        }
    }

    void StrumChord(int step, string[] voicing, float level)
    {
        foreach (var (index, note) in voicing.Index())
            Play(step, Strum, note, level, pan: -0.4f, late: index * 0.011);
    }

    void PlayPercussion(int start, Section section)
    {
        for (var step = 0; step < StepsPerBar; step++)
        {
            Hit(start + step, shaker, step % 2 == 0 ? 0.03f : 0.055f, pan: 0.5f);
            if (section.HasDrums && step % 4 == 0)
                Hit(start + step, kick, 0.35f);
            if (section.HasDrums && step % 4 == 2)
                Hit(start + step, block, 0.14f, pan: 0.35f);
        }
    }

    void Play(int step, Instrument instrument, string note, float level, float pan = 0, double late = 0)
    {
        if (!notes.TryGetValue((instrument, note), out var wave))
            notes[(instrument, note)] = wave = instrument(Note(note));
        Hit(step, wave, level, pan, late);
    }

    void Hit(int step, float[] wave, float level, float pan = 0, double late = 0) =>
        track.Add((step + step % 2 * Swing) * StepSeconds + late, wave, level * touch.Range(0.9f, 1.05f), pan);

    static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
