using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pilferox.Desktop;

/// <summary>Hands a window's keys and mouse to a run, and keeps track of what the player did with the window.</summary>
public sealed unsafe class WindowEvents
{
    /// <summary>Short enough that a signal, which is no window event, is answered at once to the eye.</summary>
    const int BriefWaitMilliseconds = 100;

    readonly GameWindow window;
    readonly Input? input;

    public WindowEvents(GameWindow window, Input? input)
    {
        this.window = window;
        this.input = input;
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public bool IsClosed { get; private set; }

    /// <summary>The window lost the focus or was minimised. One that never had the focus plays on.</summary>
    public bool IsPutAside { get; private set; }

    /// <summary>The last poll found that the window's picture was lost.</summary>
    public bool NeedsRepaint { get; private set; }

    public static void WaitBriefly() => SDL_WaitEventTimeout(null, BriefWaitMilliseconds);

    public void Poll()
    {
        NeedsRepaint = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
    }

    /// <summary>Takes one event, as a poll does each.</summary>
    public void Take(in SDL_Event next)
    {
        TakeWindowEvent(next.Type);
        TakeInput(next);
    }

    void TakeWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                IsPutAside = true;
                input?.ReleaseAll();
                break;
            // Without a window manager nobody gives the focus back, so a press counts as coming back too.
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_KEY_DOWN or SDL_EVENT_MOUSE_BUTTON_DOWN:
                IsPutAside = false;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsPutAside &= SDL_GetKeyboardFocus() != window.Handle;
                break;
            case SDL_EVENT_WINDOW_RESIZED when window.IsVisible:
                window.HoldSize();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                NeedsRepaint = true;
                break;
        }
    }

    void TakeInput(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_KEY_DOWN when !next.key.repeat && ToKey(next.key.key) is { } key:
                input?.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when ToKey(next.key.key) is { } key:
                input?.KeyUp(key);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ToButton(next.button.Button) is { } button:
                MovePointer(next.button.x, next.button.y);
                input?.PointerDown(button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ToButton(next.button.Button) is { } button:
                input?.PointerUp(button);
                break;
            case SDL_EVENT_MOUSE_WHEEL when !IsPutAside:
                input?.Wheel(next.wheel.y);
                break;
        }
    }

    void MovePointer(float x, float y)
    {
        if (IsPutAside)
            return;

        var fromTopLeft = new Vector2(x, y) * window.PixelDensity;
        input?.PointerMoved(fromTopLeft with { Y = window.ScreenSize.Y - fromTopLeft.Y });
    }

    static PointerButton? ToButton(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            _ => null,
        };

    // Letters go by what is printed on the key, since that is what the buttons on the screen show.
    static Key? ToKey(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            >= SDL_Keycode.SDLK_A
            and <= SDL_Keycode.SDLK_Z when Enum.TryParse([(char)code], ignoreCase: true, out Key letter) => letter,
            _ => null,
        };
}
