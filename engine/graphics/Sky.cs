namespace Pilferox.Engine;

/// <summary>A scene's light, sky and haze. A scene without one gets a sunny day.</summary>
public sealed class Sky : Drawn<Sky>
{
    public static readonly Sky Sunny = new();

    public static Sky Current
    {
        get
        {
            var last = Sunny;
            foreach (var sky in Active<Sky>.All)
                last = sky;
            return last;
        }
    }

    public Vector3 ToSun { get; init; } = new(-0.42f, 0.8f, -0.42f);

    /// <summary>Multiplies paint that faces the sun. It may go above 1.</summary>
    public Color Sunlight { get; init; } = new(1.06f, 1.03f, 0.97f);

    /// <summary>Multiplies paint that only the sky lights.</summary>
    public Color Shade { get; init; } = new(0.7f, 0.71f, 0.85f);

    public Color Zenith { get; init; } = Color.Hex(0x2F9BF5);

    /// <summary>The sky at the horizon, into which far things fade.</summary>
    public Color Haze { get; init; } = Color.Hex(0xCDEFFF);

    public float HazeStart { get; init; } = 55;
    public float HazeEnd { get; init; } = 330;

    /// <summary>Where blob shadows fall.</summary>
    public float GroundHeight { get; init; }
}
