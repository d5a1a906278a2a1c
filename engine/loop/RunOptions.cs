namespace Pilferox.Engine;

/// <summary>Everything that a run takes from outside. The defaults make a headless run that repeats exactly.</summary>
public sealed record RunOptions
{
    /// <summary>The scenes by index. The run begins with the first, if there is one.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    /// <summary>Templates and data assets by path.</summary>
    public IReadOnlyDictionary<string, object> Resources { get; init; } = new Dictionary<string, object>();

    public PreferenceStore Store { get; init; } = new();

    /// <summary>The size of the picture when the run begins, in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public LayerTable Layers { get; init; } = LayerTable.Everything;

    public int Seed { get; init; } = 1;

    public TimeProvider Clock { get; init; } = new FrameClock();

    /// <summary>Takes each exception while the frame goes on. Without it, the frame ends by throwing the first.</summary>
    public Action<Exception>? OnFault { get; init; }

    public Action<LogLevel, string>? OnLog { get; init; }

    public IHaptics Haptics { get; init; } = new NoHaptics();

    public Func<bool> IsOnline { get; init; } = () => true;
}
