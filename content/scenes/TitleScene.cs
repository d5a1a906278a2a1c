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

        var screen = new SceneObject("Screen").With(new Canvas());
        var name = new Label(GameSetup.Title)
        {
            Style = new(150) { HasShadow = true },
            Color = Palette.Gold,
        };
        screen.Child("Name").At(0, 190, 0).With(name);
        screen.Child(HelloButton());
        yield return screen;
    }

    static SceneObject HelloButton()
    {
        var (button, label) = (new Button(), new Label("Say hello") { Style = new(36) });
        button.Clicked += () =>
        {
            Preferences.SetInt(GreetingsKey, Preferences.GetInt(GreetingsKey) + 1);
            Preferences.Flush();
            label.Text = $"Hello no. {Preferences.GetInt(GreetingsKey)}";
        };
        var place = new UiRect
        {
            AnchorMin = Anchor.Bottom,
            AnchorMax = Anchor.Bottom,
            ExtraSize = new(320, 84),
        };
        return new SceneObject("Hello").At(0, 100, 0).With(place, new Image { Color = Palette.Blue }, label, button);
    }
}
