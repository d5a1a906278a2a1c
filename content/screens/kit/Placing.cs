namespace Pilferox.Content;

/// <summary>Where a widget goes in its parent. Each word gives the widget back, so that they chain.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Behaviour
    {
        /// <summary>Puts the widget inside its parent at one of <see cref="Anchor"/>, moved right by x and up by y.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => widget.Tie(anchor, anchor, anchor, new Vector2(x, y));

        /// <summary>Puts the middle of the widget on a place of its parent, as a badge sits on a corner.</summary>
        public T Astride(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Tie(anchor, anchor, Anchor.Center, new Vector2(x, y));

        public T Sized(float width, float height)
        {
            widget.Area.ExtraSize = new Vector2(width, height);
            return widget;
        }

        /// <summary>Fills the parent but for an even margin.</summary>
        public T Stretch(float margin = 0) => widget.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom) =>
            widget
                .Tie(Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(left - right, bottom - top) / 2)
                .Sized(-left - right, -top - bottom);

        /// <summary>A band across the parent at its top, middle or bottom, moved up by y.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0) =>
            widget
                .Tie(anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = 0.5f }, new Vector2(0, y))
                .Sized(-2 * margin, height);

        /// <summary>A band down the parent at its left, middle or right, moved right by x.</summary>
        public T Down(Vector2 anchor, float width, float x = 0, float margin = 0) =>
            widget
                .Tie(anchor with { Y = 0 }, anchor with { Y = 1 }, anchor with { Y = 0.5f }, new Vector2(x, 0))
                .Sized(width, -2 * margin);

        public T Called(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        /// <summary>Keeps world text from behind all that the widget shows, and from the narrow room in between.</summary>
        public T CoveringLabels()
        {
            widget.SceneObject.Add(new LabelCover());
            return widget;
        }

        public T Hidden()
        {
            widget.SetActive(false);
            return widget;
        }

        T Tie(Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset)
        {
            var rect = widget.Area;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (min, max, pivot, offset);
            return widget;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Keeps fingers, and with them keys, from what lies behind it.</summary>
        public T Blocking()
        {
            graphic.BlocksPointer = true;
            return graphic;
        }
    }

    extension(Behaviour widget)
    {
        /// <summary>The rectangle of the widget's object.</summary>
        public UiRect Area => widget.SceneObject.GetOrAdd<UiRect>();
    }
}
