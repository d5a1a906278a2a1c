namespace Pilferox.Engine;

/// <summary>What a device plays when it cannot shape a haptic freely.</summary>
public enum HapticPattern
{
    None,
    Light,
    Medium,
    Heavy,
}

/// <summary>The device's vibrator, and the rumble of its game controllers.</summary>
public interface IHaptics
{
    void PlayContinuous(float intensity, float sharpness, float seconds, HapticPattern fallback);

    /// <summary>Vibrates for so long, or for the device's usual time.</summary>
    void Vibrate(long? milliseconds = null);

    /// <summary>Rests and vibrates by turns for the pattern's milliseconds, repeating from an index unless it is -1.</summary>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}

/// <summary>A desktop has nothing to shake.</summary>
public class NoHaptics : IHaptics
{
    public virtual void PlayContinuous(float intensity, float sharpness, float seconds, HapticPattern fallback) { }

    public void Vibrate(long? milliseconds = null) { }

    public void Vibrate(long[] pattern, int repeat) { }

    public void Cancel() { }
}
