namespace Pilferox.Content;

public static partial class HudScreen
{
    const float MenuButtonSize = 82;
    const float MenuButtonWidth = 98;
    const float MenuTop = 104;
    const float MenuStep = 89;

    extension(Behaviour parent)
    {
        /// <summary>Its buttons are dead from the moment that a panel is asked for, so that panels never pile up.</summary>
        UiRect Buttons()
        {
            var group = parent.GivingWayGroup("Buttons").CoveringLabels();
            group.SceneObject.Add(new CanvasGroup { DisarmedWhile = () => The.UI.IsAnyPopupActive() });
            return group;
        }

        Button MenuButton(int row, Sprite icon, string caption, Color color, Key key) =>
            parent.Tile(icon, caption, color, key).Pin(Anchor.TopLeft, Theme.Margin, -MenuTop - row * MenuStep);

        Button Booster(int row, Sprite icon, string caption, Color color, Key key) =>
            parent.Tile(icon, caption, color, key).Pin(Anchor.TopRight, -Theme.Margin, -MenuTop - 14 - row * MenuStep);

        /// <summary>An icon button that is wide enough for the longest caption.</summary>
        Button Tile(Sprite icon, string caption, Color color, Key key)
        {
            var button = parent
                .IconButton(icon, caption, color, key, MenuButtonSize)
                .Sized(MenuButtonWidth, MenuButtonSize);
            button.Glyph.Sized(54, 54).Pin(Anchor.Top, 0, -1);
            button.Caption.Across(Anchor.Bottom, 24, y: 7, margin: 4);
            return button;
        }

        /// <summary>A figure beside a menu button, where it hides nothing of the icon.</summary>
        Label SideNote(float width) => parent.Tag("", Palette.Charcoal, width).Pin(Anchor.Right, width - 6, 8);

        /// <summary>A round button in the row that runs left from the jump button.</summary>
        Button Action(int column, Sprite? icon, string caption, Color color, Key key) =>
            parent.ActionButton(icon, caption, color, key, 104).Pin(Anchor.BottomRight, -176 - column * 118, 24);

        /// <summary>A big button for what can be done where the player stands.</summary>
        Button Offer(Sprite icon, string text, Color color)
        {
            var button = parent.TextButton(text, color, icon, width: 250, height: 92).Keyed(Key.E).Hidden();
            button.SceneObject.Add(new PoppingIn());
            return button;
        }

        Image Stock(Sprite icon)
        {
            var pill = parent.Pill(icon, "", 78, 34).Hidden();
            pill.Icon(Plates.Disc(Palette.Snow), 54).Astride(Anchor.Left, 2, -1).Transform.MoveToFirst();
            pill.Glyph.Sized(42, 42).Astride(Anchor.Left, 2, 2);
            pill.Caption.Stretch(29, 0, 6, 1);
            return pill;
        }

        /// <summary>Says that the button plays a video, on the corner that its key leaves free.</summary>
        Image VideoMark() => parent.Icon(Icons.Video, 36).Astride(Anchor.TopRight, -6, -8);
    }
}
