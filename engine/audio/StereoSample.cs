namespace Pilferox.Engine;

/// <summary>
/// A sample kept as the sound card takes it, each channel in 16 bits: half the room of two floats, which for a minute
/// of music is 12 MB. Halves, quarters and the like are kept exactly.
/// </summary>
public readonly struct StereoSample
{
    const float Steps = 1 << 15;

    readonly short left;
    readonly short right;

    /// <param name="value">X is the left channel and Y the right, each from -1 to just under 1; louder is clipped.</param>
    public StereoSample(Vector2 value)
    {
        var steps = Vector2.Clamp(
            Vector2.Round(value * Steps),
            new Vector2(short.MinValue),
            new Vector2(short.MaxValue)
        );
        (left, right) = ((short)steps.X, (short)steps.Y);
    }

    /// <summary>X is the left channel and Y the right.</summary>
    public Vector2 Value => new Vector2(left, right) / Steps;
}
