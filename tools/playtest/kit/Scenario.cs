using System.Globalization;
using System.Text.Json;
using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>
/// A short story of play: act, wait, check. It may read the game's state to steer, but it acts only through keys and
/// pointer. A new class of this kind is all that a new scenario takes; <c>FirstSteal</c> is played as first-steal.
/// </summary>
public abstract class Scenario
{
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name);

    /// <summary>What it shows, in a line.</summary>
    public abstract string Summary { get; }

    /// <summary>What is played, and at which screen size. The seed, the clock and the save are filled in.</summary>
    public virtual RunOptions Options => GameSetup.Options;

    public virtual CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>Whether play-all, and so every test run, plays it, or only a call by its name.</summary>
    public virtual bool IsPlayedByAll => true;

    /// <summary>Where the game saves: in memory only, unless the scenario is about the file.</summary>
    public virtual PreferenceStore OpenSave() => new();

    /// <summary>Fills in the save that the game starts from. Left empty, it is a newcomer's.</summary>
    public virtual void Prepare(PreferenceStore save) { }

    public abstract void Run(Play play);
}
