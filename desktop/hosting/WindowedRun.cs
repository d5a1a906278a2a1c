/*
 * Runs the game in a window until the window is closed or a quit signal comes, then tells the loop
 * to quit. Each turn waits for its frame, takes the window's events and passes on its size, then
 * steps the game or, while the loop is paused, rests. Drawing comes through the loop's Drawing
 * event, so Draw is subscribed before the first turn.
 */
using System.Diagnostics;
using Pilferox.Content;

namespace Pilferox.Desktop;

/// <summary>Steps a run in a window, in real time, for as long as the player wants it.</summary>
sealed class WindowedRun(GameWindow window, SoundOutput sound, MainLoop loop)
{
    const float PlainDpi = 96;
    const int IconPixels = 128;

    readonly Renderer renderer = new(window);
    readonly WindowEvents events = new(window, loop.Input);
    readonly FramePacer pacer = new();
    /// <summary>
    /// Null until the first step, which therefore sets the window's sync whatever the device asks
    /// for.
    /// </summary>
    bool? verticalSync;
    Scene? scene;

    public void RunUntilClosed(QuitSignals signals)
    {
        loop.Drawing += Draw;
        DisplayLoss.Watch(window, loop.Quit);
        Faults.Guard(Turn);

        // Only now, so that the first frame does not wait for it.
        Faults.Guard(ShowIcon);
        for (var turn = Turn; !events.IsClosed && !signals.WereReceived; )
            Faults.Guard(turn);
        loop.Quit();
    }

    void ShowIcon()
    {
        using var picture = renderer.Artist.Draw(Icons.Fox, IconPixels, IconPixels);
        window.SetIcon(picture);
    }

    void Turn()
    {
        var seconds = pacer.WaitForFrame();
        events.Poll();
        Device.ScreenSize = window.ScreenSize;
        Device.Dpi = PlainDpi * window.PixelDensity;
        loop.SetPaused(events.IsPutAside);
        if (loop.IsPaused)
            Rest();
        else
            Step(seconds);
    }

    void Step(float seconds)
    {
        if (verticalSync != Device.VerticalSync)
            window.SetVerticalSync(Device.VerticalSync);
        verticalSync = Device.VerticalSync;

        // The time takes in the swap, as the renderer expects, but not the pacer's sleep.
        var start = Stopwatch.GetTimestamp();
        loop.Step(seconds);
        Tidying.AfterStep(ref scene);
        sound.Pump();
        window.Present();
        renderer.Took(Stopwatch.GetElapsedTime(start));
    }

    void Rest()
    {
        sound.Pump();
        if (events.NeedsRepaint || renderer.WouldLetGo)
        {
            loop.Redraw();
            window.Present();
        }
        WindowEvents.WaitBriefly();
        // Without this, the first step after a rest would be given the time rested as part of its
        // frame.
        pacer.Restart();
    }

    void Draw() => Faults.Guard(renderer, static each => each.Draw());
}
