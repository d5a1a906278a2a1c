namespace Pilferox.Content;

public static partial class Widgets
{
    extension(Behaviour parent)
    {
        /// <summary>A counter: a dark bar with an icon over its left end.</summary>
        public Image Pill(Sprite? icon, string text, float width = 170, float height = 44)
        {
            var pill = parent
                .Picture(Plates.Chip(Palette.Charcoal))
                .Called("Pill")
                .Pin(Anchor.Center)
                .Sized(width, height);
            pill.Icon(icon, height * 1.35f).Called(GlyphName).Astride(Anchor.Left, height * 0.3f);
            pill.Text(text, height * 0.62f).Called(CaptionName).Stretch(height, 0, height * 0.25f, 1);
            return pill;
        }

        /// <summary>A text on a chip, both on one object, for the rules that switch a text on and off.</summary>
        public Label Tag(string text, Color color, float width, float height = 28) =>
            parent
                .Picture(Plates.Chip(color))
                .Called("Tag")
                .Pin(Anchor.Center)
                .Sized(width, height)
                .SceneObject.Add(new Label(text) { Style = new(height * 0.58f) { ShrinksToFit = true } });

        /// <summary>Says "something new" on the top right corner of its parent.</summary>
        public Image RedDot() => parent.Icon(Plates.Dot, 26).Astride(Anchor.TopRight, -5, -5);

        /// <summary>The bright rim and the tick of the chosen slot.</summary>
        public Image SelectionFrame(Vector2 tickCorner)
        {
            var rim = parent.Picture(Plates.Selection).Stretch(-3, -3, -3, 0);
            var inwards = (Anchor.Center - tickCorner) * 58;
            var disc = rim.Icon(Plates.Disc(Palette.White), 42).Astride(tickCorner, inwards.X, inwards.Y);
            disc.Icon(Icons.Check, 30).Pin(Anchor.Center, 0, 3);
            return rim;
        }

        /// <summary>Gives the bar's track, whose glyph is the part to fill.</summary>
        public Image ProgressBar(Color color, float width, float height = 32, string text = "")
        {
            var track = parent
                .Picture(Plates.Chip(Palette.Charcoal))
                .Called("Progress")
                .Pin(Anchor.Center)
                .Sized(width, height);
            track.Picture(Plates.Chip(color)).Called(GlyphName);
            track.Text(text, height * 0.56f).Called(CaptionName).Stretch(6, 0, 6, 1);
            return track;
        }

        /// <summary>A short message over the world, which fingers pass.</summary>
        public Image Toast(Sprite icon, string text, float width = 520)
        {
            var toast = parent
                .Picture(Plates.Chip(Palette.Charcoal))
                .Called("Toast")
                .Pin(Anchor.Top, 0, -110)
                .Sized(width, 62);
            toast.SceneObject.Add(new LabelCover());
            toast.Icon(icon, 72).Called(GlyphName).Astride(Anchor.Left, 30, 4);
            toast.Text(text).Called(CaptionName).Stretch(74, 4, 18, 5);
            return toast;
        }
    }
}
