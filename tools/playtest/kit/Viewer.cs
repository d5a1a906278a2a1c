using System.Diagnostics;
using Pilferox.Desktop;

namespace Pilferox.Playtest;

/// <summary>
/// Draws a scenario with the real renderer: the named moments into a folder, and, when it is watched, every frame in
/// a window at the speed of play.
/// </summary>
public sealed class Viewer : IDisposable
{
    const int MostTriangles = 60_000;
    const int MostDrawCalls = 400;

    readonly GameWindow window;
    readonly Renderer renderer;
    readonly string? folder;
    readonly Audience? audience;
    string? nextPicture;
    int pictures;

    /// <exception cref="NoGraphicsException"/>
    public Viewer(string? folder, bool watch)
    {
        this.folder = folder is null ? null : Directory.CreateDirectory(folder).FullName;
        window = watch ? GameWindow.Open("Playtest") : GameWindow.OpenHidden();
        renderer = new Renderer(window);
        audience = watch ? new Audience(window) : null;
    }

    /// <summary>Is told what each picture took to draw. A picture that is over a frame's budget then fails.</summary>
    public TextWriter? Costs { get; init; }

    public void Dispose()
    {
        audience?.Sound.Dispose();
        window.Dispose();
    }

    internal void Resize(Vector2 size) => window.Resize((int)size.X, (int)size.Y);

    /// <summary>Pictures are numbered, so that a folder reads in the order of the story.</summary>
    internal void SaveNextFrame(string name) =>
        nextPicture = folder is null ? null : Path.Combine(folder, $"{++pictures:00}-{name}.png");

    internal void Step(MainLoop loop, float seconds)
    {
        if (audience is null && nextPicture is null)
        {
            loop.Step(seconds);
            return;
        }

        audience?.WaitForFrame();
        var start = Stopwatch.GetTimestamp();
        loop.Drawing += Draw;
        try
        {
            loop.Step(seconds);
        }
        finally
        {
            loop.Drawing -= Draw;
        }
        if (audience is null)
            return;

        audience.Present();
        renderer.Took(Stopwatch.GetElapsedTime(start));
    }

    void Draw()
    {
        if (audience is null)
            renderer.Cut();
        renderer.Draw();
        if (nextPicture is null)
            return;

        renderer.SavePng(nextPicture);
        var name = Path.GetFileName(nextPicture);
        nextPicture = null;
        if (Costs is null)
            return;

        Costs.WriteLine($"{name, -28} {renderer.Triangles} triangles, {renderer.DrawCalls} draw calls");
        if (renderer.Triangles > MostTriangles || renderer.DrawCalls > MostDrawCalls)
            throw new PlayFailure($"A frame has time for {MostTriangles} triangles and {MostDrawCalls} draw calls.");
    }

    sealed class Audience(GameWindow window)
    {
        // No input is passed on: a stray move of the mouse would change the story.
        readonly WindowEvents events = new(window, input: null);
        readonly FramePacer pacer = new();

        public SoundOutput Sound { get; } = new();

        public void WaitForFrame()
        {
            pacer.WaitForFrame();
            events.Poll();
            if (events.IsClosed)
                throw new PlayFailure("The window was closed.");
            Device.ScreenSize = window.ScreenSize;
        }

        public void Present()
        {
            Sound.Pump();
            window.Present();
        }
    }
}
