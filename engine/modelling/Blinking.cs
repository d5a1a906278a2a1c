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

    public bool IsHeldShut { get; set; }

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
        if (isShut == (IsHeldShut || Time.RealNow > nextBlink))
            return;

        isShut = !isShut;
        foreach (var (renderer, open) in faces)
            renderer.Mesh = isShut ? open.EyesShut! : open;
    }
}
