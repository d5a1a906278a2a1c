namespace Pilferox.Content;

public static partial class Widgets
{
    /// <summary>The height of a button's lip and shadow, above which its content is centred.</summary>
    const float Lip = 9;

    extension(Behaviour parent)
    {
        /// <summary>A coloured button with a text, and perhaps an icon at its left.</summary>
        public Button TextButton(string text, Color color, Sprite? icon = null, float width = 210, float height = 66)
        {
            var button = parent.Pressable(text, Plates.Button(color), width, height, Plates.Button(Theme.Disarmed));
            var iconSize = height * 0.68f;
            if (icon is not null)
                button.Icon(icon, iconSize).Called(GlyphName).Pin(Anchor.Left, 12, Lip / 2 - 1);
            button
                .Text(text, height * 0.38f)
                .Called(CaptionName)
                .Stretch(icon is null ? 12 : iconSize + 14, 3, 14, Lip + 2);
            return button;
        }

        /// <summary>A square button with a big icon, a caption over its lower edge and its key on a corner.</summary>
        public Button IconButton(Sprite? icon, string caption, Color color, Key key = Key.None, float size = 80) =>
            parent
                .Pressable(caption, Plates.Button(color), size, size, Plates.Button(Theme.Disarmed))
                .Showing(icon, caption, size * 0.8f)
                .Keyed(key);

        /// <summary>The round kind of icon button, for what the player does in the world.</summary>
        public Button ActionButton(Sprite? icon, string caption, Color color, Key key = Key.None, float size = 112) =>
            parent
                .Pressable(caption, Plates.Disc(color), size, size, Plates.Disc(Theme.Disarmed))
                .Showing(icon, caption, size * 0.62f)
                .Keyed(key, inset: size * 0.16f);

        /// <summary>The red cross on the top right corner of a card, which Esc presses too.</summary>
        public Button CloseButton()
        {
            var button = parent
                .Pressable("Close", Plates.Button(Theme.Red), 58, 60, Plates.Button(Theme.Disarmed))
                .Astride(Anchor.TopRight, -16, -12);
            button.Icon(Icons.Close, 34).Called(GlyphName).Pin(Anchor.Center, 0, Lip / 2);
            button.Key = Key.Escape;
            button.KeyCap(Key.Escape).Astride(Anchor.Bottom, 0, 1).SceneObject.Scaled(0.8f);
            return button;
        }

        /// <summary>A tab, whose face is tinted <see cref="Theme.TabOn"/> or <see cref="Theme.TabOff"/>.</summary>
        public Button Tab(string text, Sprite? icon = null, float width = 170, bool isOn = false)
        {
            var tab = parent.TextButton(text, Palette.White, icon, width, height: 56);
            tab.Face.Color = isOn ? Theme.TabOn : Theme.TabOff;
            return tab;
        }

        /// <summary>An item on a frame, with a caption along the bottom. A grid sizes it, and its icon follows.</summary>
        public Button Slot(Sprite frame, Sprite? icon = null, string caption = "")
        {
            var slot = parent.Pressable("Slot", frame, 128, 140);
            slot.Icon(icon, 0).Called(GlyphName).Stretch(12, 10, 12, 32);
            slot.Text(caption, Theme.SmallSize).Called(CaptionName).Across(Anchor.Bottom, 24, y: 10, margin: 8);
            return slot;
        }

        /// <summary>A switch in the state given. The rules slide its handle and swap its face and captions.</summary>
        public ToggleParts Toggle(bool isOn = true)
        {
            const float Width = 112;
            const float Handle = 52;
            var button = parent.Pressable("Toggle", isOn ? Plates.ToggleOn : Plates.ToggleOff, Width, 42);
            var on = button.Text("ON", 19).Stretch(6, 0, Handle, 2);
            var off = button.Text("OFF", 19).Stretch(Handle, 0, 6, 2);
            (isOn ? off : on).Hidden();
            var handle = button.Picture(Plates.Button(Palette.Snow)).Sized(Handle, 54);
            handle.Pin(Anchor.Center, (Width - Handle) / (isOn ? 2 : -2));
            return new ToggleParts(button, handle.Rect, on, off);
        }

        /// <summary>The on-screen stick, with the keys that also move it.</summary>
        public Joystick Stick(string name)
        {
            var pad = parent.Picture(Plates.StickBase).Called(name).Pin(Anchor.BottomLeft).Sized(170, 170);
            (Key Key, Vector2 Side)[] keys =
            [
                (Key.W, Anchor.Top),
                (Key.A, Anchor.Left),
                (Key.S, Anchor.Bottom),
                (Key.D, Anchor.Right),
            ];
            foreach (var (key, side) in keys)
                pad.KeyCap(key).Astride(Vector2.Lerp(Anchor.Center, side, 0.7f));
            var knob = pad.Icon(Plates.Disc(Palette.Snow), 80);
            return pad.SceneObject.Add(new Joystick(name) { Knob = knob.Rect });
        }

        public Image KeyCap(Key key)
        {
            var cap = parent.Picture(Plates.KeyCap).Called(KeyCapName).Pin(Anchor.Center);
            var style = new TextStyle(15) { Outline = Color.Clear };
            cap.Widget("Key", new Label() { Style = style, Color = Palette.Ink }).Stretch(0, 0, 0, 3);
            return cap.Naming(key);
        }

        /// <param name="disarmed">The theme's face for it while it cannot be pressed, the same for every button.</param>
        Button Pressable(string name, Sprite face, float width, float height, Sprite? disarmed = null) =>
            parent
                .Picture(face)
                .Called(name)
                .Pin(Anchor.Center)
                .Sized(width, height)
                .SceneObject.Add(new Button { DisarmedFace = disarmed });
    }

    extension(Image cap)
    {
        /// <summary>Writes the key's name on the cap, which is as wide as the name.</summary>
        Image Naming(Key key)
        {
            var name = key == Key.Escape ? "Esc" : key.ToString();
            cap.SceneObject.RequireInChildren<Label>().Text = name;
            return cap.Sized(17 + 9 * name.Length, 26);
        }
    }

    extension(Button button)
    {
        /// <summary>Gives the button a key, and shows it on the top left corner.</summary>
        public Button Keyed(Key key, float inset = 6)
        {
            button.Key = key;
            if (key != Key.None)
                button.KeyCap(key).Astride(Anchor.TopLeft, inset, -inset);
            return button;
        }

        /// <summary>What its key cap says, if it has one.</summary>
        public string? KeyShown => button.SceneObject.GetNamed(KeyCapName)?.RequireInChildren<Label>().Text;

        /// <summary>Moves the button to another key, which its key cap then shows.</summary>
        public Button Rekeyed(Key key)
        {
            if (button.Key == key)
                return button;

            button.Key = key;
            button.SceneObject.RequireNamed(KeyCapName).Require<Image>().Naming(key);
            return button;
        }

        /// <summary>A scene binding: calls an operation on each click.</summary>
        public Button OnClick(Action operation)
        {
            button.Clicked += operation;
            return button;
        }

        Button Showing(Sprite? icon, string caption, float iconSize)
        {
            button.Icon(icon, iconSize).Called(GlyphName).Pin(Anchor.Center, 0, caption == "" ? Lip / 2 : Lip - 1);
            var textSize = MathF.Max(16, button.Rect.Width * 0.19f);
            button.Text(caption, textSize).Called(CaptionName).Across(Anchor.Bottom, textSize * 1.5f, margin: -8);
            return button;
        }
    }
}

public sealed record ToggleParts(Button Button, UiRect Handle, Label On, Label Off);
