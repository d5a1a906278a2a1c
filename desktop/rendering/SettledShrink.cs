using static SDL.SDL3;

namespace Pilferox.Desktop;

/// <summary>
/// Tells when the driver is to be handed the work that makes it let go of a larger window's pictures: once the window
/// has kept a size smaller than the largest since it last let go for a moment, not at every step of a drag, each of
/// which would cost a frame a few milliseconds more.
/// </summary>
/// <param name="now">Nanoseconds from any fixed start.</param>
public sealed class SettledShrink(Func<ulong> now)
{
    /// <summary>Longer than the steps of a drag by hand, and short beside the time that a player spends at a size.</summary>
    const ulong Settling = 250_000_000;

    (int Width, int Height) size;
    long largest;
    ulong since;

    public SettledShrink()
        : this(SDL_GetTicksNS) { }

    /// <summary>The next frame would let go: a game that draws only when asked should ask for it.</summary>
    public bool IsDue => Area(size) < largest && now() - since >= Settling;

    /// <summary>Hears the size at which a frame is about to be drawn, and tells whether the driver is to let go first.</summary>
    public bool LetGoBefore((int Width, int Height) frame)
    {
        if (frame != size)
        {
            (size, since) = (frame, now());
            largest = Math.Max(largest, Area(frame));
            return false;
        }
        if (!IsDue)
            return false;

        largest = Area(size);
        return true;
    }

    static long Area((int Width, int Height) size) => (long)size.Width * size.Height;
}
