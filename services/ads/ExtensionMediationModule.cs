/*
 * Turns a named place for a medium rectangle into the point where its top left corner goes.
 */
namespace Ostrel.Ads;

public static class ExtensionMediationModule
{
    /// <summary>The top left corner of an ad, from the screen's top left. Size and result are in density units.</summary>
    public static Vector2 GetPositionBannerExtra(this IAdService service, MRECPos pos, Vector2 size)
    {
        var screen = Device.ScreenSize / service.ScreenDensity;
        // The room is how far the corner can move with the ad still on screen. A 1080 by 1920
        // screen at density 3 is 360 by 640 units; a 300 by 250 ad leaves 60 by 390, so Centered
        // gives (30, 195) and TopCenterCenter (30, 35).
        var room = screen - size;
        var (middle, quarter) = (room / 2, screen / 4);
        // TopLeft has no arm of its own and takes the default, zero.
        return pos switch
        {
            MRECPos.TopCenter => new(middle.X, 0),
            MRECPos.BottomCenter => new(middle.X, room.Y),
            MRECPos.CenterLeft => new(0, middle.Y),
            MRECPos.CenterRigh => new(room.X, middle.Y),
            MRECPos.Centered => middle,
            MRECPos.TopCenterCenter => new(middle.X, middle.Y - quarter.Y),
            MRECPos.BottomCenterCenter => new(middle.X, middle.Y + quarter.Y),
            MRECPos.CenterCenterLeft => new(middle.X - quarter.X, middle.Y),
            MRECPos.CenterCenterRigh => new(middle.X + quarter.X, middle.Y),
            MRECPos.TopRight => new(room.X, 0),
            MRECPos.BottomLeft => new(0, room.Y),
            MRECPos.BottomRight => room,
            _ => Vector2.Zero,
        };
    }
}
