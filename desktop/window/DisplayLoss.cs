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

    /// <summary>The game saved, but it did not end as its player asked.</summary>
    const int Ended = 1;

    static Action? saveNow;
    static nuint ownWindow;
    static int isLost;

    /// <summary>Where the window is on X11, takes over from the X library. The save must not need the display.</summary>
    public static void Watch(GameWindow window, Action save)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        saveNow = save;
        ownWindow = (nuint)SDL_GetNumberProperty(
            SDL_GetWindowProperties(window.Handle),
            SDL_PROP_WINDOW_X11_WINDOW_NUMBER,
            0
        );
        _ = XSetErrorHandler(&OnFailedRequest);
        _ = XSetIOErrorHandler(&OnServerGone);
    }

    /// <summary>
    /// Once the window is destroyed, every request about it fails. Going on drawing into it would bring the drivers
    /// down, so the game ends here, as it did before it had an answer of its own, but saved. A request about anything
    /// else, such as another program's window that went away first, was of no use to the game anyway.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnFailedRequest(nint display, FailedRequest* failure) =>
        failure->Resource == ownWindow ? SaveAndEnd("The window was destroyed") : 0;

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
        EndAtOnce();
        return 0;
    }

    static void EndAtOnce()
    {
        try
        {
            _exit(Ended);
        }
        catch (Exception missing) when (missing.IsMissingCall)
        {
            Environment.Exit(Ended);
        }
    }

    /// <summary>The X library's account of a request that failed, as far as the game reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct FailedRequest
    {
        readonly int type;
        readonly nint display;

        /// <summary>The window, picture or other thing on the server that the request was about.</summary>
        public readonly nuint Resource;
    }

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, FailedRequest*, int> handler);

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(CLibrary.Name)]
    private static partial void _exit(int status);
}
