using System.Runtime.InteropServices;

namespace Pilferox.Tests;

/// <summary>What a window manager or another program would do. The tests' display has no window manager, and xdotool can only destroy a window.</summary>
static class WindowManager
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;
    const int LongsInAnEvent = 24;

    /// <summary>The message that a click on the close button sends.</summary>
    public static void AskToClose(string displayName, string windowId) =>
        Send(displayName, windowId, "WM_PROTOCOLS", atom => [atom("WM_DELETE_WINDOW")]);

    /// <summary>
    /// What a program sends as it drags something over the window. Its list of kinds is to be read from its own window,
    /// which is gone.
    /// </summary>
    public static void OfferADropFromAWindowThatIsGone(string displayName, string windowId) =>
        Send(displayName, windowId, "XdndEnter", _ => [GoneWindow, DraggedKindsAreListed]);

    /// <summary>An id that no window on the display has.</summary>
    const nint GoneWindow = 12345;

    /// <summary>The fifth version of the exchange, with more kinds than the message can hold.</summary>
    const nint DraggedKindsAreListed = 5 << 24 | 1;

    static void Send(string displayName, string windowId, string type, Func<Func<string, nint>, nint[]> data)
    {
        var (display, window) = (XOpenDisplay(displayName), nint.Parse(windowId));
        Assert.NotEqual(0, display);

        // Each field takes a long: type, serial, sent, display, window, message type, bits of a datum, data.
        nint[] message = [ClientMessage, 0, 0, 0, window, Atom(type), 32, .. data(Atom)];
        Array.Resize(ref message, LongsInAnEvent);
        Assert.NotEqual(0, XSendEvent(display, window, propagate: false, mask: 0, message));
        _ = XCloseDisplay(display);

        nint Atom(string name) => XInternAtom(display, name, onlyIfExists: false);
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);
}
