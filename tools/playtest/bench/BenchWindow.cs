using System.Diagnostics;
using Pilferox.Desktop;
using Silk.NET.OpenGL;

namespace Pilferox.Playtest;

/// <summary>A window on the display, which shows each frame as the game's does, but as soon as it is drawn.</summary>
sealed class BenchWindow : IDisposable
{
    readonly GameWindow window = GameWindow.Open("Benchmark");
    readonly WindowEvents events;

    public BenchWindow()
    {
        events = new WindowEvents(window, input: null);
        Renderer = new Renderer(window);
        window.SetVerticalSync(false);
    }

    public Renderer Renderer { get; }

    public void Poll() => events.Poll();

    public void Draw() => Renderer.Draw();

    public void Show() => window.Present();

    public void Resize(int width, int height) => window.Resize(width, height);

    /// <summary>Frames that only clear the window and show it: the least that a frame can cost in it.</summary>
    public FrameCosts BareFrames(int count)
    {
        var frames = new FrameCosts { Capacity = count };
        var (width, height) = window.PixelSize;
        var gl = window.Gl;
        for (var frame = 0; frame < count; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Poll();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)width, (uint)height);
            gl.ClearTo(Sky.Current.Haze);
            Show();
            frames.Add(new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 0, 0, 0));
        }
        return frames;
    }

    public void Dispose() => window.Dispose();
}
