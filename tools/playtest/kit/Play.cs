using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pilferox.Playtest;

/// <summary>A check that did not hold, or something that the player could not do.</summary>
public sealed class PlayFailure(string message) : Exception(message);

/// <summary>
/// The player's seat in a scenario. Each step runs the frames it needs, sixty to the second, and returns when it is
/// done or throws when it cannot be. Seconds are those of the player's watch, whatever the time scale.
/// </summary>
public sealed partial class Play : IDisposable
{
    public const float FrameTime = 1f / 60;

    readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;
    readonly FrameClock clock = new();
    readonly List<string> log = [];
    readonly Scenario scenario;
    readonly Viewer? viewer;
    readonly int seed;
    MainLoop? loop;
    int restarts;

    public Play(Scenario scenario, int seed = 1, Viewer? viewer = null)
    {
        Save = scenario.OpenSave();
        (this.scenario, this.seed, this.viewer) = (scenario, seed, viewer);
        CultureInfo.CurrentCulture = scenario.Culture;
        RunsFrame = viewer is null ? run => run.Step(FrameTime) : run => viewer.Step(run, FrameTime);
    }

    /// <summary>The save as it was last flushed.</summary>
    public PreferenceStore Save { get; }

    /// <summary>What the game has written to its log.</summary>
    public IReadOnlyList<string> Logged => log;

    /// <summary>What steps the game by one frame. The benchmark puts its meter here.</summary>
    public Action<MainLoop> RunsFrame { get; init; }

    public bool IsOnline { get; set; } = true;

    /// <summary>Frames since the scenario began, over all restarts.</summary>
    public int Frame { get; private set; }

    /// <summary>The step that is being taken, in words.</summary>
    public string Step { get; private set; } = "start the game";

    /// <summary>Raised after every frame: the place for what must hold all along.</summary>
    public event Action? FrameEnded;

    MainLoop Loop => loop ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Starts the game, plays the scenario and quits.</summary>
    public void Perform()
    {
        scenario.Prepare(Save);
        Launch(scenario.Options.ScreenSize);
        scenario.Run(this);
        Step = "quit";
        Loop.Quit();
    }

    public void Wait(float seconds)
    {
        Step = $"wait {seconds} s";
        RunFor(seconds);
    }

    public void WaitFrames(int count = 1)
    {
        Step = $"wait {count} frames";
        RunFor(count * FrameTime);
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Step = $"wait until {what.Replace("() => ", "")}";
        RunUntil(condition, seconds);
    }

    /// <summary>Waits until there is something to be found, and gives it.</summary>
    public T WaitFor<T>(Func<T?> find, float seconds = 10, [CallerArgumentExpression(nameof(find))] string what = "")
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = find()) is not null, seconds, $"there is {what}");
        return found!;
    }

    /// <summary>The first of its kind that is active in the scene, waiting for it if need be.</summary>
    public T Find<T>(float seconds = 10)
        where T : class => WaitFor(() => Scenes.Find<T>(), seconds, $"a {typeof(T).Name}");

    /// <summary>The same, on an object of that name.</summary>
    public T Find<T>(string name, float seconds = 10)
        where T : Behaviour =>
        WaitFor(
            () => Scenes.FindAll<T>().Find(each => each.SceneObject.Name == name),
            seconds,
            $"a {typeof(T).Name} named \"{name}\""
        );

    public void Check(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw FailedCheck(what, "It does not hold.");
    }

    public void CheckEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "")
    {
        if (!EqualityComparer<T>.Default.Equals(expected, actual))
            throw FailedCheck(what, $"It is {actual}, not {expected}.");
    }

    public void CheckBetween(
        double least,
        double most,
        double actual,
        [CallerArgumentExpression(nameof(actual))] string what = ""
    )
    {
        if (!(actual >= least && actual <= most))
            throw FailedCheck(what, $"It is {actual:0.###}, not between {least:0.###} and {most:0.###}.");
    }

    /// <summary>A named moment, saved as a picture if pictures were asked for. It takes one frame either way.</summary>
    public void Shot(string name)
    {
        Step = $"shot {name}";
        viewer?.SaveNextFrame(name);
        RunFrame();
    }

    public void ShotAfter(float seconds, string name)
    {
        Wait(seconds);
        Shot(name);
    }

    /// <summary>Puts the application aside for a while and takes it up again.</summary>
    public void Pause(TimeSpan away = default)
    {
        Step = "pause";
        Loop.Input.ReleaseAll();
        held.Clear();
        Loop.SetPaused(true);
        clock.Start += away;
        Loop.SetPaused(false);
        RunFrame();
    }

    /// <summary>Quits, and after a while starts again from the save. Find everything anew afterwards.</summary>
    public void Restart(TimeSpan away = default)
    {
        Step = "restart";
        Loop.Quit();
        Relaunch(away);
    }

    /// <summary>Starts again without the game having had a chance to save.</summary>
    public void CrashAndRestart(TimeSpan away = default)
    {
        Step = "crash and restart";
        Relaunch(away);
    }

    /// <summary>Is killed while it is put aside, and started again.</summary>
    public void PauseAndCrash(TimeSpan away = default)
    {
        Loop.SetPaused(true);
        CrashAndRestart(away);
    }

    public void Resize(int width, int height)
    {
        Step = $"resize to {width} x {height}";
        SetScreenSize(new Vector2(width, height));
        RunFrame();
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = outerCulture;
        loop?.Dispose();
    }

    // A check that holds is no step: one that is made in every frame would hide the step that is under way.
    PlayFailure FailedCheck(string what, string finding)
    {
        Step = $"check {what}";
        return new PlayFailure(finding);
    }

    void Relaunch(TimeSpan away)
    {
        var screenSize = Device.ScreenSize;
        clock.Start = clock.GetUtcNow() + away;
        Loop.Dispose();
        loop = null;
        held.Clear();
        restarts++;
        Launch(screenSize);
    }

    void Launch(Vector2 screenSize)
    {
        loop = new MainLoop(
            scenario.Options with
            {
                Seed = seed + restarts,
                Clock = clock,
                Store = Save,
                ScreenSize = screenSize,
                IsOnline = () => IsOnline,
                OnLog = (level, message) => log.Add($"{level}: {message}"),
            }
        );
        SetScreenSize(screenSize);
        RunFrame();
    }

    void SetScreenSize(Vector2 size)
    {
        Device.ScreenSize = size;
        viewer?.Resize(size);
    }

    void RunFor(float seconds)
    {
        for (var left = FramesIn(seconds); left > 0; left--)
            RunFrame();
    }

    void RunUntil(Func<bool> condition, float seconds, Action? eachFrame = null, Func<string>? state = null)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0)
                throw new PlayFailure($"Not within {seconds} s. {state?.Invoke()}".TrimEnd());
            eachFrame?.Invoke();
            RunFrame();
        }
    }

    void RunFrame()
    {
        Frame++;
        RunsFrame(Loop);
        FrameEnded?.Invoke();
    }

    static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime);
}
