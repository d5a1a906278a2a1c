/*
 * Builds the ranking window, the LeaderBoardManager that serves as its model, and the
 * LeaderBoardPanel that shows it. Row makes both the template for list rows and, through
 * FloatingRow, a single extra row that hovers over the list. Panel and manager refer to each
 * other, so Build links them in two steps. While the floating row is enabled, its Landing
 * behaviour waits out the panel's rank-up time and then glides the row onto the player's row in
 * the list.
 */
using Pilferox.LeaderBoard;
using Quorvane.UI;

namespace Pilferox.Content;

/// <summary>The leaderboard's screen, with the model that feeds it.</summary>
public static class LeaderboardScreen
{
    const float Width = 520;
    const float RowWidth = Width - 82;
    const float RowHeight = 60;

    public static LeaderBoardPanel Build(Behaviour root)
    {
        var screen = root.Group("Leaderboard");
        // Hidden apart from the screen itself. The model hangs on the screen and not in here, so
        // hiding the content does not switch the model off.
        var content = screen.Group("Content").Hidden();
        var window = content.SideWindow("Ranking", Icons.Podium, Palette.Purple, Width);

        // Away from the edge, for the floating row grows by half.
        window.Card.Pin(Anchor.Right, -92, -14);
        window
            .Body.Prose("Carry Quibblets off the meadow to win cups", Theme.SmallSize)
            .Across(Anchor.Bottom, 26, y: -4);
        var list = window.Body.Group("List").Stretch(0, 0, 0, 28).ScrollList();
        var model = screen.Widget("Model", new LeaderBoardManager { leaderboardPanel1 = content.SceneObject });

        var panel = screen.SceneObject.AddPanel(
            new LeaderBoardPanel
            {
                leaderboardPanel1 = content.SceneObject,
                itemsContainer = list.Content.Transform,
                scrollRect = list,
                grid = list.Content.SceneObject.Require<ColumnLayout>(),
                itemPrefab = new Template<LeaderBoardItem>("Row", () => Row(new SceneObject("Row").Add(new UiRect()))),
                leaderboardManager = model,
                externalPlayerItem = FloatingRow(window.Body),
            },
            PanelMotion.Slide(Move.MoveDirection.Bottom),
            ScreenOrder.Leaderboard,
            useBackground: false
        );
        // The panel took the model in its initialiser, so the way back can be set only now that
        // the panel exists.
        model.leaderboardPanel = panel;
        window.Close.OnClick(panel.Close);
        return panel;
    }

    /// <summary>It lies outside the list, which would clip it, but just over the list's middle row.</summary>
    static LeaderBoardItem FloatingRow(UiRect body)
    {
        var row = Row(body.Group("Floating row")).Pin(Anchor.Center, 0, 13).Hidden();
        row.SceneObject.Add(new Landing());
        // The climbing row shows an arrow where the player's row has the fox. The fox is found by
        // its sprite's name, so the icon's object must go on bearing that name.
        row.playerIndicator!.SceneObject.RequireNamed(Icons.Fox.Name).SetActive(false);
        row.Icon(Icons.Upgrade, 50).Pin(Anchor.Left, 80, -2).Bobbing(8, seconds: 0.25f);
        return row;
    }

    /// <summary>
    /// Pictures made later lie over earlier ones: the white chip, then the gold highlight, then the
    /// contents. The rank text and the three medals share one place, and the flag shares another
    /// with the fox, so whoever fills the row must choose between them.
    /// </summary>
    static LeaderBoardItem Row(UiRect row)
    {
        row.Pin(Anchor.Center).Sized(RowWidth, RowHeight).Picture(Plates.Chip(Palette.White));
        var highlight = row.Picture(Plates.Chip(Palette.Gold));

        // The player has the fox where the others have a flag.
        highlight.Icon(Icons.Fox, 50).Pin(Anchor.Left, 79);
        var place = row.Group("Place").Down(Anchor.Left, 68, x: 6);
        return row.SceneObject.Add(
            new LeaderBoardItem
            {
                rect = row,
                playerIndicator = highlight,
                rankText = place.Prose("", Theme.TextSize),
                Rank1Image = place.Icon(Icons.Medal1, 56),
                Rank2Image = place.Icon(Icons.Medal2, 56),
                Rank3Image = place.Icon(Icons.Medal3, 56),
                nationImage = row.Icon(null, 48).Pin(Anchor.Left, 80),
                nameText = row.Prose("", 22, TextAlign.Left).Stretch(140, 12, 122, 12),
                cupPointText = row.Pill(Icons.Cup, "", 102, 34).Pin(Anchor.Right, -12).Caption,
            }
        );
    }

    /// <summary>Steers the floating row into the player's own as it settles, for near its ends the list cannot bring that to the middle.</summary>
    sealed class Landing : UiBehaviour
    {
        const float GlideSeconds = 0.5f;

        /// <summary>
        /// The resting place, taken at the first enabling and kept. Later the row may be enabled
        /// where its last glide left it, which would be the wrong start.
        /// </summary>
        Vector2? hoverPlace;
        float elapsed;

        protected override void OnEnable() =>
            (Rect.AnchoredPosition, elapsed) = (hoverPlace ??= Rect.AnchoredPosition, 0);

        protected override void OnLateUpdate()
        {
            var board = The.UI.leaderBoardPanel;
            elapsed += Time.RealDelta;
            // Zero until the rank-up time is over, then eased to 1 within half a second. A quarter
            // of a second after the rank-up it is 0.5.
            var share = Maths.SmoothStep(Maths.Clamp01((elapsed - board.rankUpAnimationDuration) / GlideSeconds));
            // Leaves the row hovering while the climb lasts, or if no row in the list belongs to
            // the player. Rows without an entry are passed over.
            if (share == 0 || board.items.Find(static row => row.entry is { isPlayer: true }) is not { } home)
                return;

            // The player may have scrolled the row out of sight meanwhile.
            var window = board.scrollRect.Rect.ScreenBounds;
            var goal = Vector2.Clamp(home.rect.ScreenPosition, window.Min, window.Max);
            // Back to the start in every frame, so that the share is measured along the whole way.
            // Without this each frame would add its share to the last one's, and the row would
            // arrive too soon.
            Rect.AnchoredPosition = hoverPlace!.Value;
            Rect.ScreenPosition = Vector2.Lerp(Rect.ScreenPosition, goal, share);
        }
    }
}
