/*
 * Fills every field by calling Load, which reads a bare SVG drawing, wraps it in the shared
 * outline and shadow, has SvgFile.Paint resolve the colour names, and adds the finished sprite to
 * one list. All of this happens when the class is initialized, so later reads cost nothing. A
 * single missing file throws at that point and makes every icon unusable, not just its own.
 */
namespace Pilferox.Content;

/// <summary>The game's small pictures. The files hold bare drawings; the outline and shadow that they share are added here.</summary>
public static class Icons
{
    const float Size = 96;

    /// <summary>
    /// Must stay above the sprites. Static initializers run from top to bottom and each Load adds
    /// to this list, so further down it would still be null when the first icon loads.
    /// </summary>
    static readonly List<Sprite> all = [];

    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite CoinPile = Load("coin-pile");
    public static readonly Sprite Gem = Load("gem");
    public static readonly Sprite Cup = Load("cup");
    public static readonly Sprite Video = Load("video");
    public static readonly Sprite Sell = Load("sell");
    public static readonly Sprite Double = Load("double");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite StarUnlit = Load("star-unlit");
    public static readonly Sprite Medal1 = Load("medal-1");
    public static readonly Sprite Medal2 = Load("medal-2");
    public static readonly Sprite Medal3 = Load("medal-3");
    public static readonly Sprite Chest = Load("chest");
    public static readonly Sprite OpenChest = Load("open-chest");

    public static readonly Sprite Fox = Load("fox");
    public static readonly Sprite Backpack = Load("backpack");
    public static readonly Sprite Book = Load("book");
    public static readonly Sprite Podium = Load("podium");
    public static readonly Sprite Upgrade = Load("upgrade");
    public static readonly Sprite Shirt = Load("shirt");
    public static readonly Sprite Home = Load("home");
    public static readonly Sprite Manor = Load("manor");
    public static readonly Sprite Gear = Load("gear");
    public static readonly Sprite Sword = Load("sword");
    public static readonly Sprite Vehicle = Load("vehicle");
    public static readonly Sprite Paw = Load("paw");
    public static readonly Sprite Sound = Load("sound");
    public static readonly Sprite Music = Load("music");
    public static readonly Sprite Vibration = Load("vibration");

    public static readonly Sprite Jump = Load("jump");
    public static readonly Sprite Take = Load("take");
    public static readonly Sprite PutDown = Load("put-down");
    public static readonly Sprite Place = Load("place");
    public static readonly Sprite Mask = Load("mask");
    public static readonly Sprite Exit = Load("exit");
    public static readonly Sprite Arrow = Load("arrow");
    public static readonly Sprite Check = Load("check");
    public static readonly Sprite Close = Load("close");
    public static readonly Sprite Lock = Load("lock");

    public static readonly Sprite Shield = Load("shield");
    public static readonly Sprite Key = Load("key");
    public static readonly Sprite Snowflake = Load("snowflake");
    public static readonly Sprite Strength = Load("strength");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Clover = Load("clover");
    public static readonly Sprite Speed = Load("speed");
    public static readonly Sprite Warning = Load("warning");
    public static readonly Sprite NoNetwork = Load("no-network");

    public static IReadOnlyList<Sprite> All => all;

    static VectorSprite Load(string name)
    {
        var drawing = SvgFile.Read(name).Drawing;
        // Three copies from back to front: a wide-stroked one moved down 2 units as the shadow, a
        // wide-stroked one as the outline, and a thin-stroked one on top. Half of a stroke lies
        // outside its path, so the ink reaches 3.5 units beyond the shape, and 5.5 below it.
        var sticker = $"""
            <g stroke="var(--ink)" stroke-linejoin="round" stroke-linecap="round">
              <g stroke-width="7" transform="translate(0 2)">{drawing}</g>
              <g stroke-width="7">{drawing}</g>
              <g stroke-width="2.4">{drawing}</g>
            </g>
            """;
        // The window spans -5 to 69 across and -4 to 70 down. Round a 64-unit drawing that leaves
        // 4 units above and 6 below, just enough for the ink. The size stated in the file is not
        // used.
        var icon = new VectorSprite(
            name,
            new Vector2(Size),
            SvgFile.Paint(sticker, new Vector2(-5, -4), new Vector2(74))
        );
        all.Add(icon);
        return icon;
    }
}
