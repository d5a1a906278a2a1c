using Pilferox.Content;

namespace Pilferox.Tests.Services;

static class ServicesRun
{
    /// <summary>A run of nothing but the game's service objects, some frames in.</summary>
    public static MainLoop Start(
        OutsideServices services,
        Action<LogLevel, string>? onLog = null,
        FrameClock? clock = null
    )
    {
        var scene = new Scene("Services", () => ServiceObjects.Build(services, out _));
        var loop = new MainLoop(
            new()
            {
                Scenes = [scene],
                OnLog = onLog,
                Clock = clock ?? new FrameClock(),
            }
        );
        loop.RunFrames(3);
        return loop;
    }

    /// <summary>The event in one line: <c>name key=value key=value</c>.</summary>
    public static string Line(this AnalyticsEvent sent) =>
        string.Join(
            ' ',
            sent.Parameters.Select(each => FormattableString.Invariant($"{each.Name}={each.Value}")).Prepend(sent.Name)
        );
}
