namespace Quorvane.Core.Runtime.Utils;

/// <summary>Named colours for banners, leagues and texts.</summary>
public static class ColorUtils
{
    public static readonly Color Yellow = Color.Hex(0xFFD93B);
    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Red = Color.Hex(0xF0443C);
    public static readonly Color Faded = Color.White.WithAlpha(0);
    public static readonly Color Shown = Color.White;
    public static readonly Color Shown2 = Color.White.WithAlpha(0.8f);
    public static readonly Color UIBg = Color.Hex(0x22304A);
    public static readonly Color DisableButton = Color.Hex(0x9AA3B2);
    public static readonly Color ClickedButton = Color.Hex(0xC8CED9);
    public static readonly Color TextOrange = Color.Hex(0xFFAB40);
    public static readonly Color TextLightBlue = Color.Hex(0x8FDCFF);
    public static readonly Color TextGreen = Color.Hex(0x62D65A);
    public static readonly Color TextBlue = Color.Hex(0x3C8CF0);
    public static readonly Color TextUpgrade = Color.Hex(0xFFE27A);
    public static readonly Color TextReset = Color.Hex(0xFF7A6B);
    public static readonly Color ColorGreenLevelUp = Color.Hex(0x7BE04A);
    public static readonly Color ColorPurpleVip = Color.Hex(0xA659F0);
    public static readonly Color ColorOrange = Color.Hex(0xFF8A1F);
    public static readonly Color ColorRainStart = Color.Hex(0x9FC6E8);
    public static readonly Color ColorRainEnd = Color.Hex(0x5A7FA8);
    public static readonly Color TextPink = Color.Hex(0xFF7EC2);
    public static readonly Color NormalLeague = Color.Hex(0x8FB4D9);
    public static readonly Color BronzeLeague = Color.Hex(0xCD8746);
    public static readonly Color SilverLeague = Color.Hex(0xC9D3DE);
    public static readonly Color GoldLeague = Color.Hex(0xFFC933);
    public static readonly Color CloudLock = Color.Hex(0x7C8594);
    public static readonly Color CloudHalloween = Color.Hex(0x8A5BB8);
    public static readonly Color CloudMorning = Color.Hex(0xFFF1DC);
    public static readonly Color CloudNight = Color.Hex(0x46527F);
    public static readonly Color CloudButFloor = Color.Hex(0xDCEBF7);
    public static readonly Color BannerBottomWin = Color.Hex(0xE8901C);
    public static readonly Color BannerTopWin = Color.Hex(0xFFD447);
    public static readonly Color BarSpinWin = Color.Hex(0xFFB82E);
    public static readonly Color XGoldWin = Color.Hex(0xFFF3A8);
    public static readonly Color BannerBottomLose = Color.Hex(0x46536E);
    public static readonly Color BannerTopLose = Color.Hex(0x7886A3);
    public static readonly Color BarSpinLose = Color.Hex(0x5E6B87);
    public static readonly Color XGoldLose = Color.Hex(0xC3CBDB);
    public static readonly Color DailyClose = Color.Hex(0x8C93A3);
    public static readonly Color Daily = Color.Hex(0x58C4F5);
    public static readonly Color Slot = Color.Hex(0x34456B);
    public static readonly Color YellowLucky = Color.Hex(0xFFE14D);
    public static readonly Color OrangeLucky = Color.Hex(0xFF9F38);
    public static readonly Color RedLucky = Color.Hex(0xF5524A);
    public static readonly Color WinXGoldItem = Color.Hex(0xFFDB5C);
    public static readonly Color LoseXGoldItem = Color.Hex(0xAEB7C9);
    public static readonly Color BgLoseXGoldItem = Color.Hex(0x3B455C);
}
