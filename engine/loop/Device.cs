namespace Pilferox.Engine;

/// <summary>What the game knows of the machine it runs on, and what it asks of it.</summary>
public static class Device
{
    static readonly PerRun<Vector2> screenSize = new(() => MainLoop.Options.ScreenSize);

    /// <summary>The size of the picture in pixels. Screen positions start at its bottom left.</summary>
    public static Vector2 ScreenSize
    {
        get => screenSize.Value;
        set => screenSize.Value = value;
    }

    public static float Dpi { get; set; } = 96;
    public static int TargetFrameRate { get; set; } = 60;
    public static bool VerticalSync { get; set; }
    public static bool IsOnline => MainLoop.Options.IsOnline();
    public static IHaptics Haptics => MainLoop.Options.Haptics;
}
