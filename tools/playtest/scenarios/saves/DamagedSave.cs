/*
 * Runs the game on a save file spoilt in a way that its number decides, so a failure can be
 * repeated from the number. The constructor writes a good file to its own temporary folder, copies
 * it for some numbers, and then damages it. Run checks that unharmed keys kept their values, plays
 * for a while under a Watchdog, and reopens the file that the game wrote. Dispose deletes the
 * folder, so it must come after the run.
 */
using System.Buffers;
using System.Collections.Immutable;
using Pilferox.Desktop;

namespace Pilferox.Playtest;

/// <summary>The game on one damaged save file. Its number decides the damage.</summary>
sealed class DamagedSave : Scenario, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pilferox-");
    readonly ImmutableDictionary<string, object> good;
    readonly List<string> reports = [];

    /// <summary>The keys that cannot be expected to have kept their values.</summary>
    readonly List<string> harmed;

    public DamagedSave(ImmutableDictionary<string, object> good, int number)
    {
        this.good = good;
        var path = Path.Combine(folder.FullName, SaveFile.Name);
        var hasBackup = number % 3 == 0;
        Write(path, good);
        // The copy has to be made before the damage, or the backup would be spoilt too.
        if (hasBackup)
            File.Copy(path, Path.Combine(folder.FullName, SaveFile.BackupName));

        var damage = new Damage(path, new Dice(number));
        // The remainder picks the kind of damage and the quotient counts earlier saves of that
        // kind. Number 13 gives turn 2 and way 3, wrong types, without a backup as 13 % 3 is 1.
        var (turn, way) = Math.DivRem(number, 5);
        (var how, harmed) = way switch
        {
            0 => ("cut", damage.Cut() is var lost && !hasBackup ? lost : []),
            1 => ("bit-flipped", damage.FlipBits()),
            2 => ("scribbled on", damage.Scribble()),
            3 => ("with wrong types", damage.SwapValues(good, keepTypes: false, turn)),
            _ => ("with extreme values", damage.SwapValues(good, keepTypes: true, turn)),
        };
        Summary =
            $"Save {number}, {how}, {(hasBackup ? "with" : "without")} a backup. Harmed: {string.Join(' ', harmed)}";
    }

    public override string Summary { get; }

    public static void Write(string path, ImmutableDictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        SaveFormat.Write(bytes, values);
        File.WriteAllBytes(path, bytes.WrittenSpan);
    }

    public override PreferenceStore OpenSave() => new SaveFile(folder.FullName, reports.Add);

    public override void Run(Play play)
    {
        play.WaitUntil(() => GameController.Exists, seconds: 20);
        // Paused so that the loaded values are compared before play changes them.
        play.Pause();
        foreach (var key in RichSave.Values.Keys.Where(IsUnharmed))
            play.CheckEqual(good[key], play.Save[key], key);

        play.FrameEnded += new Watchdog(play).Inspect;
        play.EnterGame();
        play.LookThroughPanels();
        play.Press(Key.F);
        Stroll(play, Scenes.Find<PowerLassoWorld>()!);
        play.Check(Play.Walker.Position.DistanceTo(The.Hub.gatePlayer.Position) > 1, "the player can walk");
        play.Press(Key.E);
        Stroll(play, The.House.slots[0].SceneObject.RequireInChildren<QzBtnGetMoney>());
        play.Pause();

        // Complaints about the damaged file are expected. They are dropped here, so that whatever
        // is reported next concerns the file as the game left it.
        reports.Clear();
        var reopened = OpenSave();
        reopened.WaitUntilWritten();
        play.CheckEqual("", string.Concat(reports), "what is wrong with the file that the game wrote");
        play.CheckEqual(SavedNumber.Held(The.Profile.Gold), reopened[SaveKeys.Gold]);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>It need not get there: a rival may be in the way.</summary>
    static void Stroll(Play play, Behaviour place)
    {
        // Six seconds counted in frames: with a FrameTime of 0.02 that is 300 frames.
        var lastFrame = play.Frame + 6 / Play.FrameTime;
        play.WalkTo(place, until: () => play.Frame > lastFrame);
        play.Wait(0.5f);
    }

    /// <summary>A slot's money goes with its creature.</summary>
    bool IsUnharmed(string key) =>
        !harmed.Contains(key)
        && !harmed.Contains(key.Replace(QZHouseProfile.KEY_MONEY_PREFIX, QZHouseProfile.KEY_SLOT_PREFIX));
}
