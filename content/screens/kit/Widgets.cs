namespace Pilferox.Content;

/// <summary>
/// The words that screens are written in. Each makes a child of the widget that it is called on and gives the child,
/// which <see cref="Placing"/> then puts in its place.
/// </summary>
public static partial class Widgets
{
    internal const string CaptionName = "Caption";
    internal const string GlyphName = "Glyph";
    internal const string KeyCapName = "Key cap";

    /// <summary>The top of a screen: a draft that fills whatever it is put in.</summary>
    public static Canvas Screen(string name, int sortingOrder = 0) =>
        new SceneObject(name).With(new UiRect(), new Raycaster()).Add(new Canvas { SortingOrder = sortingOrder });

    /// <summary>A widget that has no parent yet, for a template to build on.</summary>
    public static T Draft<T>(Func<UiRect, T> make)
        where T : Behaviour
    {
        var widget = make(new SceneObject("Draft").Add(new UiRect()));
        widget.Transform.SetParent(null, keepWorldPlacement: false);
        return widget;
    }

    extension(Behaviour widget)
    {
        /// <summary>The surface of a button or a slot.</summary>
        public Image Face => widget.SceneObject.Require<Image>();

        /// <summary>The icon of a button, a pill or a slot.</summary>
        public Image Glyph => widget.SceneObject.RequireNamed(GlyphName).Require<Image>();

        /// <summary>The text of a button, a pill, a badge or a slot.</summary>
        public Label Caption => widget.SceneObject.RequireNamed(CaptionName).Require<Label>();
    }

    extension(Behaviour parent)
    {
        /// <summary>An empty rectangle that fills its parent.</summary>
        public UiRect Group(string name) => parent.SceneObject.Child(name).Add(new UiRect());

        /// <summary>Any behaviour on a rectangle of its own that fills its parent.</summary>
        public T Widget<T>(string name, T behaviour)
            where T : Behaviour => parent.Group(name).SceneObject.Add(behaviour);

        /// <summary>A picture stretched over its parent; without a sprite, a plain rectangle.</summary>
        public Image Picture(Sprite? sprite = null) => parent.Widget(sprite?.Name ?? "Picture", new Image(sprite));

        /// <summary>A picture in its own proportions, in the middle of its parent.</summary>
        public Image Icon(Sprite? sprite, float size) =>
            parent
                .Widget(sprite?.Name ?? "Icon", new Image(sprite) { KeepsAspect = true })
                .Pin(Anchor.Center)
                .Sized(size, size);

        /// <summary>A line of white outlined text that fills its parent, and shrinks rather than run over.</summary>
        public Label Text(string text, float size = Theme.TextSize, TextAlign align = TextAlign.Center) =>
            parent.Widget(
                "Text",
                new Label(text)
                {
                    Style = new(size, align) { HasShadow = true, ShrinksToFit = true },
                }
            );

        /// <summary>Dark running text for a card, which wraps.</summary>
        public Label Prose(string text, float size = 21, TextAlign align = TextAlign.Center)
        {
            var style = new TextStyle(size, align)
            {
                Outline = Color.Clear,
                Wraps = true,
                ShrinksToFit = true,
            };
            return parent.Widget("Prose", new Label(text) { Style = style, Color = Palette.Cocoa });
        }

        /// <summary>Lines its children up from left to right, gathered in the middle unless told otherwise.</summary>
        public RowLayout Row(float spacing = Theme.Gap, Vector2? gather = null) =>
            parent.Widget("Row", new RowLayout { Spacing = spacing, Alignment = gather ?? Anchor.Center });

        /// <summary>Lines its children up downwards, gathered at the top unless told otherwise.</summary>
        public ColumnLayout Column(float spacing = Theme.Gap, Vector2? gather = null) =>
            parent.Widget("Column", new ColumnLayout { Spacing = spacing, Alignment = gather ?? Anchor.Top });
    }
}
