using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pilferox.Desktop;

/// <summary>
/// The game's own answer when its window is destroyed from outside or the X server goes away: it saves, and ends. The
/// X library's answer is to end the process on the spot, which loses all that was earned since the last save.
/// </summary>
static unsafe partial class DisplayLoss
{
    const string X11 = "libX11.so.6";
    const string Libc = "libc.so.6";

    static Action? saveNow;
    static int isLost;

    /// <summary>Where the window is on X11, takes over from the X library. The save must not need the display.</summary>
    public static void Watch(Action save)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        saveNow = save;
        _ = XSetErrorHandler(&OnFailedRequest);
        _ = XSetIOErrorHandler(&OnServerGone);
    }

    /// <summary>
    /// Once the window is destroyed, every request about it fails. Going on drawing into it would bring the drivers
    /// down, so the game ends here, as it did before it had an answer of its own, but saved.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnFailedRequest(nint display, nint failure) => SaveAndEnd("The window was destroyed");

    [UnmanagedCallersOnly]
    static int OnServerGone(nint display) => SaveAndEnd("The display went away");

    /// <summary>
    /// Does not return, for what called it cannot go on; nor does it run the drivers' clean-up, which needs the display.
    /// </summary>
    static int SaveAndEnd(string what)
    {
        if (Interlocked.Exchange(ref isLost, 1) != 0)
            return 0;

        try
        {
            Console.Error.WriteLine($"{what}, so the game saved and quit.");
            saveNow?.Invoke();
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
        }
        _exit(0);
        return 0;
    }

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(Libc)]
    private static partial void _exit(int status);
}
