using System.Collections.Concurrent;

namespace Pilferox.Engine;

/// <summary>Words that lie on a board, where a <see cref="WorldLabel"/> would turn to the camera and cut into it.</summary>
/// <param name="pixels">The size of the picture that the words are fitted into.</param>
public sealed class Lettering(Vector2 pixels, params SpriteRenderer[] faces) : Behaviour
{
    /// <summary>The renderer keeps a texture for every sprite that it meets, so the same words are the same sprite.</summary>
    static readonly ConcurrentDictionary<(string Text, Vector2 Pixels), TextSprite> Sprites = [];

    Color[] colors = [];

    public string Text
    {
        get;
        set
        {
            field = value;
            foreach (var face in faces)
                face.Sprite = value == "" ? null : Sprites.GetOrAdd((value, pixels), key => new(key.Text, key.Pixels));
        }
    } = "";

    protected override void OnCreate() => colors = Array.ConvertAll(faces, face => face.Color);

    /// <summary>The words fade out as they slide behind the interface, as world labels do; the board stays.</summary>
    protected override void OnLateUpdate()
    {
        if (Camera.Live is not { } camera)
            return;

        for (var i = 0; i < faces.Length; i++)
            faces[i].Color = colors[i].WithAlpha(colors[i].A * ShareClear(faces[i], camera));
    }

    static float ShareClear(SpriteRenderer face, Camera camera)
    {
        if (face.Sprite is not { } sprite || LabelCover.Areas.IsEmpty)
            return 1;

        var transform = face.Transform;
        var half = transform.Scale.AsVector4().AsVector2() * sprite.Size / sprite.Size.X / 2;
        var (right, up) = (transform.Right * half.X, transform.Up * half.Y);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var point = transform.Position + (corner % 2 == 0 ? right : -right) + (corner < 2 ? up : -up);
            var pixel = camera.ToScreen(point);
            if (pixel.Z < camera.Near)
                return 1;
            (min, max) = (Vector2.Min(min, pixel.AsVector2()), Vector2.Max(max, pixel.AsVector2()));
        }
        return LabelCover.ShareClear(new Rect(min, max));
    }
}
