namespace Quorvane.Core.Runtime.Utils;

public enum DeviceType
{
    Phone,
    Tablet,
}

public static class DeviceUtils
{
    const float NarrowestPhoneAspect = 1.6f;
    const float LargestPhoneInches = 6.5f;

    public static float DeviceDiagonalSizeInInches() => Device.ScreenSize.Length() / Device.Dpi;

    public static DeviceType GetDeviceType()
    {
        var size = Device.ScreenSize;
        var aspect = MathF.Max(size.X, size.Y) / MathF.Min(size.X, size.Y);
        return aspect < NarrowestPhoneAspect && DeviceDiagonalSizeInInches() > LargestPhoneInches
            ? DeviceType.Tablet
            : DeviceType.Phone;
    }
}
