/*
 * Builds a small scene: a camera, a grass tile with trees set in a ring, and a screen holding the
 * title and one button. Pressing the button runs Greet, which raises a stored count and writes it
 * into the button's own caption.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The game's name over a meadow, and a button that counts how often it was pressed.</summary>
public static class TitleScene
{
    public const string GreetingsKey = "TitleGreetings";

    static readonly Shape Tree =
        Cylinder(0.3f, 2).At(0, 1, 0).Paint(Palette.Bark) + Sphere(1.4f).At(0, 3, 0).Paint(Palette.Pine, Palette.Lime);

    public static Scene Scene { get; } = new("Title", Build);

    static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Camera").Tagged(Camera.MainTag).At(0, 3, -10).With(new Camera());
        yield return (Tile(900, 900).Paint(Palette.Grass) + Tree.At(0, 0, 22).Ring(24)).Build("Meadow");

        var screen = Widgets.Screen("Screen");
        screen.Text(GameSetup.Title, size: 150).Sized(900, 200).Pin(Anchor.Top, y: -70).Tinted(Palette.Gold);
        var hello = screen.TextButton("Say hello", Theme.Blue, width: 320, height: 84).Pin(Anchor.Bottom, y: 58);
        hello.OnClick(() => Greet(hello.Caption));
        yield return screen.SceneObject;
    }

    static void Greet(Label answer)
    {
        // The new count is stored and flushed before the caption changes, so the number shown has
        // already been saved: a stored 4 gives "Hello no. 5".
        var greetings = Preferences.GetInt(GreetingsKey) + 1;
        Preferences.SetInt(GreetingsKey, greetings);
        Preferences.Flush();
        answer.Text = $"Hello no. {greetings}";
    }
}
