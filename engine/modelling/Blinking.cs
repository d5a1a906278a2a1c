namespace Pilferox.Engine.Modelling;

/// <summary>Now and then shuts, for a moment, all the eyes of a model.</summary>
public sealed class Blinking : Behaviour
{
    const float BlinkSeconds = 0.13f;
    const float ShortestGaze = 1.5f;
    const float LongestGaze = 5;

    (MeshRenderer Renderer, Mesh Open)[] faces = [];
    double nextBlink;
    bool isShut;

    /// <summary>Keeps the eyes shut for as long as it holds: in sleep, or in a daze.</summary>
    public Func<bool>? ShutWhile { get; set; }

    /// <summary>Shuts the eyes of a draft model for good, for a picture.</summary>
    public static SceneObject Freeze(SceneObject model)
    {
        model.GetAllInChildren<MeshRenderer>().ForEach(part => part.Mesh = part.Mesh.EyesShut ?? part.Mesh);
        return model;
    }

    protected override void OnCreate()
    {
        faces =
        [
            .. SceneObject
                .GetAllInChildren<MeshRenderer>()
                .Where(part => part.Mesh.EyesShut is not null)
                .Select(part => (part, part.Mesh)),
        ];
        nextBlink = Time.RealNow + Chance.Looks.Range(BlinkSeconds, LongestGaze);
    }

    protected override void OnLateUpdate()
    {
        if (Time.RealNow > nextBlink + BlinkSeconds)
            nextBlink = Time.RealNow + Chance.Looks.Range(ShortestGaze, LongestGaze);
        if (isShut == (Time.RealNow > nextBlink || ShutWhile?.Invoke() == true))
            return;

        isShut = !isShut;
        foreach (var (renderer, open) in faces)
            renderer.Mesh = isShut ? open.EyesShut! : open;
    }
}
