namespace Pilferox.Content;

public static partial class Widgets
{
    const float BarWidth = 11;

    extension(Behaviour parent)
    {
        /// <summary>A cream card in the middle of its parent, which fingers do not pass, nor world text peep round.</summary>
        public Image Card(float width, float height)
        {
            var card = parent.Picture(Plates.Card).Blocking().Pin(Anchor.Center).Sized(width, height);
            card.SceneObject.Add(new LabelCover());
            return card;
        }

        /// <summary>A card with a title ribbon, a close button and room for the rest.</summary>
        public WindowParts Window(string title, Sprite? icon, Color color, float width, float height)
        {
            var card = parent.Card(width, height).Called(title);
            var body = card.Group("Body").Stretch(22, 50, 22, 34);
            var ribbon = card.Ribbon(title, color, icon, MathF.Min(340, width - 170));
            return new WindowParts(card, ribbon.Caption, card.CloseButton(), body);
        }

        /// <summary>A window at the right edge, which leaves the left half of the screen to the player's figure.</summary>
        public WindowParts SideWindow(string title, Sprite? icon, Color color, float width = 610)
        {
            var window = parent.Window(title, icon, color, width, height: 640);
            window.Card.Pin(Anchor.Right, -Theme.Margin - 10, -14);
            window.Card.SceneObject.Add(new GivingWay.Cause { IsSideWindow = true });
            return window;
        }

        /// <summary>A group for a part of the HUD that leaves while a big window is up.</summary>
        public UiRect GivingWayGroup(string name, bool staysBesideSideWindows = false) =>
            parent.Widget(name, new GivingWay(staysBesideSideWindows)).Rect;

        /// <summary>A title over the top edge of its parent.</summary>
        public UiRect Ribbon(string title, Color color, Sprite? icon = null, float width = 340)
        {
            var ribbon = parent.Group("Ribbon").Astride(Anchor.Top, 0, -4).Sized(width, 68);
            ribbon.Picture(Plates.RibbonTail(color)).Astride(Anchor.Left, -8, -6).Sized(64, 52);
            ribbon
                .Picture(Plates.RibbonTail(color))
                .Astride(Anchor.Right, 8, -6)
                .Sized(64, 52)
                .SceneObject.Scaled(new Vector3(-1, 1, 1));
            ribbon.Picture(Plates.Button(color));
            if (icon is not null)
                ribbon.Icon(icon, 72).Called(GlyphName).Pin(Anchor.Left, 10, 10).SceneObject.Turned(roll: 8);
            ribbon.Text(title, Theme.TitleSize).Called(CaptionName).Stretch(icon is null ? 16 : 80, 3, 20, Lip + 2);
            return ribbon;
        }

        /// <summary>A sunken area that fills its parent.</summary>
        public Image Well() => parent.Picture(Plates.Well);

        /// <summary>A light bar to hold one line of a list or a form.</summary>
        public Image Strip(float width, float height = 60) =>
            parent.Picture(Plates.Chip(Palette.White)).Pin(Anchor.Center).Sized(width, height);

        /// <summary>A well of cells that scrolls. The entries go under its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollGrid(float cellWidth = 124, float cellHeight = 140) =>
            parent.Scrolling(new GridLayout(new Vector2(cellWidth, cellHeight)) { Spacing = 8 });

        /// <summary>A well of rows that scrolls. Each row keeps its height and is made as wide as the list.</summary>
        public ScrollView ScrollList() => parent.Scrolling(new ColumnLayout { Spacing = 6, StretchesChildren = true });

        /// <summary>The well is the view's parent: to place or switch the whole list, make it in a group.</summary>
        ScrollView Scrolling(LayoutGroup layout)
        {
            var well = parent.Well();
            var window = well.Group("View").Stretch(BarWidth + 4, 2, BarWidth + 4, 2);
            (layout.Padding, layout.FitsContent) = (new Padding(4, 8, 4, 8), true);
            var content = window.Widget("Content", layout).Across(Anchor.Top, 0);
            var view = window.SceneObject.Add(new ScrollView { Content = content.Rect });

            well.Picture(Plates.WellRim);

            var bar = well.Group("Scroll bar").Down(Anchor.Right, BarWidth, x: -5, margin: 12);
            bar.Picture(Plates.Capsule).Tinted(Palette.Tan.WithAlpha(0.55f));
            var thumb = bar.Picture(Plates.Capsule).Tinted(Palette.Wood).Across(Anchor.Top, 0);
            bar.SceneObject.Add(new ScrollBar { View = view, Thumb = thumb.Rect });
            return view;
        }
    }
}

public sealed record WindowParts(Image Card, Label Title, Button Close, UiRect Body);
