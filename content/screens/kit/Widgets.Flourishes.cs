namespace Pilferox.Content;

public static partial class Widgets
{
    extension(Behaviour parent)
    {
        /// <summary>Slowly turning rays, to stand behind a prize.</summary>
        public Image Sunburst(Color color, float size) =>
            parent
                .Icon(Plates.Rays, size)
                .Tinted(color)
                .Animated(TweenAnimation.Spin(Vector3.Forward, 24, inRealTime: true));

        /// <summary>A bobbing icon in a sunburst, in the middle of its parent.</summary>
        public UiRect Showpiece(Sprite icon, float size)
        {
            var piece = parent.Group("Showpiece").Pin(Anchor.Center).Sized(size, size);
            piece.Sunburst(Palette.Gold, size * 1.9f);
            piece.Icon(icon, size).Bobbing(5, seconds: 0.9f);
            return piece;
        }
    }

    extension<T>(T widget)
        where T : Behaviour
    {
        public T Animated(TweenAnimation animation)
        {
            widget.SceneObject.Add(animation);
            return widget;
        }

        /// <summary>Lets the widget rise and sink, also while the world stands still.</summary>
        public T Bobbing(float height, float seconds) =>
            widget.Animated(
                new TweenAnimation
                {
                    Move = Vector3.Up * height,
                    Seconds = seconds,
                    InRealTime = true,
                }
            );
    }

    extension(Label label)
    {
        /// <summary>Lets the text follow a number while its panel shows.</summary>
        public Label Reading(Func<int> read, Func<int, string> write)
        {
            label.SceneObject.Add(new Readout(read, write));
            return label;
        }

        /// <summary>Lets the text swell for a moment whenever it changes before the player's eyes.</summary>
        public Label Jumpy()
        {
            label.SceneObject.Add(new Jumping(label));
            return label;
        }
    }

    sealed class Jumping(Label label) : Behaviour
    {
        string? seen;

        protected override void OnLateUpdate()
        {
            if (seen is not null && seen != label.Text)
            {
                Transform.LocalScale = new Vector3(1.5f);
                Transform.TweenScale(1, 0.3f, Ease.OutBack).InRealTime();
            }
            seen = label.IsShown ? label.Text : null;
        }
    }
}
