namespace Pilferox.Content;

static class TitleScene
{
    public static Scene Scene { get; } = new("Title", Build);

    static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("Camera").Tagged(Camera.MainTag).At(0, 3, -10).With(new Camera());
    }
}
