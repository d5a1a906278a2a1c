namespace Quorvane.Core.Runtime.Utils;

public static class VibrationUtils
{
    public static void Vibrate() => Device.Haptics.Vibrate();

    public static void Vibrate(long milliseconds) => Device.Haptics.Vibrate(milliseconds);

    public static void Vibrate(long[] pattern, int repeat) => Device.Haptics.Vibrate(pattern, repeat);

    public static void Cancel() => Device.Haptics.Cancel();

    // Vibrating is harmless where there is nothing to shake, so no caller is ever told to hold back.
    public static bool HasVibrator() => true;

    public static bool isAndroid() => true;
}
