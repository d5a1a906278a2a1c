using Pilferox.Desktop;

namespace Pilferox.Tests;

public sealed class SettledShrinkTests
{
    const ulong Millisecond = 1_000_000;

    /// <summary>A window made large, then dragged smaller in forty steps 20 ms apart, as a pointer drags its corner.</summary>
    static readonly (int Width, int Height, int Milliseconds)[] Drag =
    [
        (1280, 720, 500),
        (8000, 8000, 500),
        .. Enumerable.Range(1, 40).Select(step => (8000 - step * 160, 8000 - step * 180, 20)),
    ];

    /// <summary>
    /// Each row holds sizes for so many milliseconds, with frames so far apart, and the sizes at which the driver is
    /// handed the work that makes it let go of the larger pictures.
    /// </summary>
    public static TheoryData<string, int, (int Width, int Height, int Milliseconds)[], (int, int)[]> Windows =>
        new()
        {
            { "a drag smaller, then still", 16, [.. Drag, (1600, 800, 1000)], [(1600, 800)] },
            { "the same drag, frames unbounded", 2, [.. Drag, (1600, 800, 1000)], [(1600, 800)] },
            { "the same drag, frames longer than the wait", 300, [.. Drag, (1600, 800, 1000)], [(1600, 800)] },
            {
                "a drag that stops a while half way",
                16,
                [.. Drag[..20], (5000, 5000, 1000), .. Drag[20..], (1600, 800, 1000)],
                [(5000, 5000), (1600, 800)]
            },
            { "growing only", 16, [(1280, 720, 500), (1920, 1080, 20), (2560, 1440, 20), (8000, 8000, 1000)], [] },
            {
                "smaller and back to the largest before it settles",
                16,
                [(1920, 1080, 500), (1280, 720, 100), (1920, 1080, 1000)],
                []
            },
            {
                "smaller, then a little larger but not as large as before",
                16,
                [(8000, 8000, 500), (1280, 720, 100), (1920, 1080, 1000)],
                [(1920, 1080)]
            },
            {
                "large and small twice",
                16,
                [(1280, 720, 500), (8000, 8000, 1000), (1280, 720, 1000), (8000, 8000, 1000), (1280, 720, 1000)],
                [(1280, 720), (1280, 720)]
            },
            { "as wide but lower", 16, [(1280, 1440, 500), (1280, 720, 1000)], [(1280, 720)] },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_driver_lets_go_once_a_smaller_size_has_settled(
        string window,
        int frameMilliseconds,
        (int Width, int Height, int Milliseconds)[] sizes,
        (int, int)[] lettingGo
    )
    {
        ulong clock = 0;
        var shrink = new SettledShrink(() => clock);
        var handedBack = new List<(int, int)>();
        var toldWrongly = 0;
        var end = 0ul;
        foreach (var (width, height, milliseconds) in sizes)
        {
            // Frames come at their own pace, and each draws at the size that the window has when it starts.
            for (end += (ulong)milliseconds * Millisecond; clock < end; clock += (ulong)frameMilliseconds * Millisecond)
            {
                // A paused game draws only when asked: it asks for the frame that lets go, and then no more.
                var due = shrink.IsDue;
                var letsGo = shrink.LetGoBefore((width, height));
                toldWrongly += letsGo && (!due || shrink.IsDue) ? 1 : 0;
                if (letsGo)
                    handedBack.Add((width, height));
            }
        }

        Assert.True(
            lettingGo.SequenceEqual(handedBack),
            $"{window}: {handedBack.Count} times, {string.Join(", ", handedBack)}"
        );
        Assert.Equal(0, toldWrongly);
    }
}
