/*
 * Defines the tune and the effects as clips, each with a name, a length in seconds and a callback
 * that mixes into the samples it is handed. An effect's callback layers synthesized waves on a
 * Track at chosen times, and the tune's has a Band perform the score. Both finish with PeakAt, so
 * the levels inside a mix set only the balance between its layers, while the peak in decibels sets
 * how loud the clip is. Effects gathers the effects by the type the game asks for.
 */
using static Pilferox.Content.Instruments;
using static Pilferox.Content.Synth;

namespace Pilferox.Content;

/// <summary>Everything the game plays. Effects with a pitch keep to the key of the tune.</summary>
public static class Sounds
{
    /// <summary>
    /// The length is that of the whole score, so notes still ringing at the end wrap round to the
    /// beginning and the loop has no gap. The order of the chain matters: the echoes are made from
    /// the finished mix, and the scaling comes last because the echoes change which sample is
    /// loudest. At -12 decibels that sample ends up at about a quarter of full scale.
    /// </summary>
    public static readonly AudioClip Tune = new(
        nameof(Tune),
        Band.Seconds,
        samples => new Band(new Track(samples)).Perform().Reverberate(0.25f).PeakAt(-12)
    );

    /// <summary>A bubble's pop on a wooden tick.</summary>
    public static readonly AudioClip ButtonClick = Effect(
        nameof(ButtonClick),
        seconds: 0.09f,
        peak: -12,
        track => track.Add(0, Slide(520, 1050, 0.09f)).Add(0, Wood(1568), 0.3f)
    );

    /// <summary>A swing through the air.</summary>
    public static readonly AudioClip Attack = Effect(
        nameof(Attack),
        seconds: 0.3f,
        peak: -9,
        track => track.Add(0, Hiss(450, 2200, 0.2f, swell: 0.1f)).Add(0.06, Hiss(1900, 400, 0.24f, swell: 0.06f), 0.8f)
    );

    /// <summary>A footfall on grass.</summary>
    public static readonly AudioClip Move = Effect(
        nameof(Move),
        seconds: 0.11f,
        peak: -18,
        track => track.Add(0, Slide(190, 110, 0.08f)).Add(0.01, Hiss(1300, 700, 0.1f, swell: 0.015f), 0.5f)
    );

    /// <summary>A spring let go.</summary>
    public static readonly AudioClip Jump = Effect(
        nameof(Jump),
        seconds: 0.32f,
        peak: -11,
        track => track.Add(0, Slide(240, 880, 0.32f, buzz: 0.4f, wobble: 0.03f))
    );

    /// <summary>A bonk, and a dizzy droop after it.</summary>
    public static readonly AudioClip GetHit = Effect(
        nameof(GetHit),
        seconds: 0.38f,
        peak: -7,
        track =>
            track
                .Add(0, Slide(260, 70, 0.2f, buzz: 0.5f))
                .Add(0, Hiss(1400, 500, 0.07f), 0.6f)
                .Add(0.04, Slide(620, 230, 0.34f, buzz: 0.5f, wobble: 0.06f), 0.45f)
    );

    /// <summary>Coins dropping into a purse.</summary>
    public static readonly AudioClip MoneyCollect = Effect(
        nameof(MoneyCollect),
        seconds: 0.42f,
        peak: -12,
        track => track.Add(0, Metal(2350, 0.05f), 0.15f).Run(0, 0.055, Coin, "G5 E6 G6")
    );

    /// <summary>A latch, jaws that clang shut, and the rattle of a chain.</summary>
    public static readonly AudioClip BearTrap = Effect(
        nameof(BearTrap),
        seconds: 0.45f,
        peak: -7,
        track =>
            track
                .Add(0, Wood(1300), 0.6f)
                .Add(0.05, Hiss(2600, 1200, 0.06f), 1.4f)
                .Add(0.05, Slide(200, 90, 0.13f))
                .Add(0.05, Metal(430, 0.4f), 0.7f)
                .Add(0.19, Metal(1150, 0.07f), 0.2f)
                .Add(0.26, Metal(1020, 0.07f), 0.12f)
    );

    /// <summary>Three blades that slide out, one after another.</summary>
    public static readonly AudioClip SpikeTrap = Effect(
        nameof(SpikeTrap),
        seconds: 0.45f,
        peak: -9,
        track =>
            track
                .Add(0, Slide(150, 260, 0.08f), 0.7f)
                .Add(0, Hiss(1200, 3800, 0.2f, swell: 0.04f), 0.6f)
                .Add(0.04, Metal(1175, 0.12f), 0.25f)
                .Add(0.085, Metal(1397, 0.14f), 0.28f)
                .Add(0.13, Metal(1760, 0.32f), 0.32f)
    );

    /// <summary>A toy cannon's shot.</summary>
    public static readonly AudioClip GunTurret = Effect(
        nameof(GunTurret),
        seconds: 0.18f,
        peak: -11,
        track => track.Add(0, Slide(1400, 190, 0.18f, buzz: 0.6f)).Add(0, Hiss(1800, 600, 0.05f), 0.7f)
    );

    /// <summary>Icicles falling in a cold wind.</summary>
    public static readonly AudioClip BoosterFreeze = Effect(
        nameof(BoosterFreeze),
        seconds: 1,
        peak: -10,
        track => track.Add(0, Hiss(3600, 1100, 1, swell: 0.25f), 0.45f).Run(0, 0.08, Ice, "E7 B6 A6 E6 D6 B5 A5", 0.6f)
    );

    /// <summary>A small fanfare, and a shower of coins.</summary>
    public static readonly AudioClip BoosterX2Gold = Effect(
        nameof(BoosterX2Gold),
        seconds: 1.6f,
        peak: -8,
        track =>
            track
                .Run(0, 0.075, Marimba, "G4 C5 E5 G5")
                .Run(0.3, 0, Bell, "E5 G5 C6", 0.55f)
                .Run(0.42, 0.07, Coin, "E6 G6 C7 G6 C7", 0.3f)
    );

    /// <summary>
    /// Builds a new dictionary on each call, filled from the static fields. A new effect needs an
    /// entry here as well as its field. A key written twice would not throw, since the later entry
    /// replaces the earlier one.
    /// </summary>
    public static Dictionary<SoundType, AudioClip> Effects() =>
        new()
        {
            [SoundType.buttonClick] = ButtonClick,
            [SoundType.attack] = Attack,
            [SoundType.move] = Move,
            [SoundType.jump] = Jump,
            [SoundType.getHit] = GetHit,
            [SoundType.moneyCollect] = MoneyCollect,
            [SoundType.bearTrap] = BearTrap,
            [SoundType.spikeTrap] = SpikeTrap,
            [SoundType.gunTurret] = GunTurret,
            [SoundType.boosterFreeze] = BoosterFreeze,
            [SoundType.boosterX2Gold] = BoosterX2Gold,
        };

    /// <summary>
    /// The length has to reach the end of the last layer, because Track wraps what runs over onto
    /// the start. GetHit shows the sum: its droop begins at 0.04 and lasts 0.34, which gives 0.38
    /// seconds. The mix must also add some sound, as PeakAt divides by the loudest sample. Nothing
    /// is synthesized here; that waits until the callback runs.
    /// </summary>
    static AudioClip Effect(string name, float seconds, float peak, Func<Track, Track> mix) =>
        new(name, seconds, samples => mix(new Track(samples)).PeakAt(peak));
}
