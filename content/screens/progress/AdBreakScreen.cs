/*
 * Builds the ad break's window once and hands its pieces to an AdsBonusRewardPanel. Build puts two
 * boards in one window body: the bonus board, shown from the start, and the video board, hidden.
 * Step makes the tiles of both; Place gives the video tiles their spots and Line joins
 * neighbouring spots. No click handler is attached here and no countdown runs: the buttons, labels
 * and tile lists go into the panel's fields.
 */
using Quorvane.UI;

namespace Pilferox.Content;

/// <summary>The ad break: the bonus ladder under a countdown, and behind it the board of ten videos.</summary>
public static class AdBreakScreen
{
    /// <summary>
    /// The length of the bonus ladder and of one row of the video board. Both centre a row by
    /// subtracting 2, the middle index of five, so another count needs another offset.
    /// </summary>
    const int Columns = 5;
    const int Videos = 10;
    /// <summary>
    /// Tiles are 94 wide and 118 high, so the two pitches leave gaps of 20 across and 54 down.
    /// </summary>
    const float Pitch = 114;
    const float RowPitch = 172;

    public static AdsBonusRewardPanel Build(Behaviour root)
    {
        var screen = root.Group("Ad break");
        var window = screen.SideWindow("Ad Break", Icons.Clock, Palette.Magenta, 630);

        var bonus = window.Body.Group("Bonus");
        var ladderWell = bonus.Well().Across(Anchor.Top, 196, y: -236);
        // ToList builds the tiles now and once. A bare Select would build a fresh set whenever the
        // list was walked through.
        var ladder = Enumerable
            .Range(0, Columns)
            .Select(i => Step(ladderWell, new Vector2((i - 2) * Pitch, -14)))
            .ToList();
        var countdown = bonus.Group("Countdown").Across(Anchor.Top, 230);
        countdown.Sunburst(Palette.Pink, 270).Pin(Anchor.Center, 0, 20);
        var count = countdown
            .Icon(Plates.Disc(Palette.Magenta), 150)
            .Pin(Anchor.Center, 0, 20)
            .Text("3", 88)
            .Stretch(0, 0, 0, 14)
            .Jumpy();
        countdown.Prose("A short ad, and then a bonus for you", Theme.TextSize).Across(Anchor.Bottom, 40);
        // Shares the top band with the countdown, so it starts hidden to keep the two from
        // overlapping.
        var reward = bonus.Group("Reward").Across(Anchor.Top, 230).Hidden();
        reward.Showpiece(Icons.CoinPile, 140).Pin(Anchor.Center, 0, 20);
        reward.Prose("Thanks for waiting! Here is your bonus", Theme.TextSize).Across(Anchor.Bottom, 40);
        var take = bonus
            .TextButton("Get Bonus", Theme.Green, Icons.Coin, 264, 78)
            .Pin(Anchor.BottomRight, 0, 18)
            .Keyed(Key.Escape, inset: 4);
        var remove = bonus.TextButton("Remove Ads", Theme.Yellow, Icons.Video, 290, 78).Pin(Anchor.BottomLeft, 0, 18);

        var board = window.Body.Group("Video board").Hidden();
        board
            .Prose("Each video pays. Watch all ten, and there are no more breaks until you quit.")
            .Across(Anchor.Top, 64, margin: 30);
        var well = board.Well().Stretch(0, 72, 0, 104);
        // Nine lines join ten spots. They are made before the tiles, so that the tiles lie over
        // the line ends.
        var lines = Enumerable.Range(0, Videos - 1).Select(i => Line(well, Place(i), Place(i + 1))).ToList();
        var slots = Enumerable.Range(0, Videos).Select(i => Step(well, Place(i))).ToList();
        var watch = board
            .TextButton("Watch", Theme.Green, Icons.Video, 260, 78)
            .Pin(Anchor.BottomRight, 0, 8)
            .Keyed(Key.E);
        board.Prose("Videos left", Theme.TextSize, TextAlign.Left).Pin(Anchor.BottomLeft, 14, 28).Sized(150, 44);
        var left = board
            .Picture(Plates.Chip(Palette.Charcoal))
            .Pin(Anchor.BottomLeft, 168, 26)
            .Sized(74, 48)
            .Text($"{Videos}", 30)
            .Jumpy();

        var panel = screen.SceneObject.AddPanel(
            new AdsBonusRewardPanel
            {
                boardGetReward = bonus.SceneObject,
                txtCount = count,
                takeReward = reward.SceneObject,
                coolDown = countdown.SceneObject,
                btnGetBonus = take,
                btnRemoveAds = remove,
                listSlotBonus = ladder,
                boardRemoveAds = board.SceneObject,
                btnClose = window.Close.Hidden(),
                btnWatchVideo = watch,
                txtCountAds = left,
                listLines = lines,
                listSlotRemoveAds = slots,
            },
            PanelMotion.Slide(Move.MoveDirection.Right),
            ScreenOrder.AdBreak
        );

        // The background has to keep fingers from the paused game, but the player poses beside the window.
        (panel.UiElement.newColorBackground, panel.UiElement.backgroundColor) = (true, Theme.Dim.WithAlpha(0.15f));
        return panel;
    }

    /// <summary>The board's path runs along the upper row and back along the lower one.</summary>
    static Vector2 Place(int index) =>
        index < Columns
            ? new Vector2((index - 2) * Pitch, RowPitch / 2 - 14)
            : new Vector2((Videos - 3 - index) * Pitch, -RowPitch / 2 - 14);

    /// <summary>
    /// The bar covers the span between two tile centres, plus 12 at every side. Spots 0 and 1, at
    /// (-228, 72) and (-114, 72), give a bar of 138 by 24 at (-171, 72). Spots 4 and 5 share x =
    /// 228, so the turn of the path is an upright bar of 24 by 196. Abs is needed because the lower
    /// row runs leftwards, which would give negative widths.
    /// </summary>
    static Image Line(Behaviour well, Vector2 from, Vector2 to)
    {
        var (middle, size) = ((from + to) / 2, Vector2.Abs(to - from) + new Vector2(24));
        return well.Picture(Plates.Chip(Palette.White)).Pin(Anchor.Center, middle.X, middle.Y).Sized(size.X, size.Y);
    }

    static SlotBonusReward Step(Behaviour well, Vector2 place)
    {
        var tile = well.Picture(Plates.Frame(Palette.Sky)).Pin(Anchor.Center, place.X, place.Y).Sized(94, 118);
        var lit = tile.Picture(Plates.Frame(Palette.Gold)).Stretch(-4);
        lit.Icon(Icons.Arrow, 44).Astride(Anchor.Top, 0, 14).Bobbing(6, seconds: 0.4f).SceneObject.Turned(roll: -90);

        // The icon and the slot's iconAnim share this one object, so starting it through the slot
        // moves the icon. It stays idle until then, and runs in real time because the game is
        // paused behind the break.
        var pulse = new TweenAnimation
        {
            Scale = 1.12f,
            InRealTime = true,
            IsPlaying = false,
        };
        var icon = tile.Icon(null, 62).Pin(Anchor.Center, 0, 14).Animated(pulse);
        var award = tile.Text("", 22).Across(Anchor.Bottom, 30, y: 10, margin: 8);
        // Made last, so that the tick's plate covers the icon and the award once it is shown.
        var paid = tile.Picture(Plates.Frame(Palette.Mint));
        paid.Icon(Icons.Check, 64);
        return tile.SceneObject.Add(
            new SlotBonusReward
            {
                imgIcon = icon,
                txtAward = award,
                iconAnim = pulse,
                check = paid.Hidden().SceneObject,
                arrow = lit.Hidden().SceneObject,
            }
        );
    }
}
