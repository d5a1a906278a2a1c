namespace Pilferox.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. Both in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    public static float Scale { get; set; } = 1;

    /// <summary>Stops game time while something covers the world, and leaves the scale to its owner.</summary>
    public static bool IsHeld { get; set; }

    public static int Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = IsHeld ? 0 : seconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    internal static void Reset()
    {
        (Scale, IsHeld, Frame) = (1, false, 0);
        (Delta, RealDelta, Now, RealNow) = (0, 0, 0, 0);
    }
}
