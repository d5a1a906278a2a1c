using System.Collections.Concurrent;

namespace Pilferox.Engine;

/// <summary>Words that lie on a board, where a <see cref="WorldLabel"/> would turn to the camera and cut into it.</summary>
/// <param name="pixels">The size of the picture that the words are fitted into.</param>
public sealed class Lettering(Vector2 pixels, params SpriteRenderer[] faces) : Behaviour
{
    /// <summary>The renderer keeps a texture for every sprite that it meets, so the same words are the same sprite.</summary>
    static readonly ConcurrentDictionary<(string Text, Vector2 Pixels), TextSprite> Sprites = [];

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

    /// <summary>Letters that would show between the interface's parts or stick out from under it fade away; the board stays.</summary>
    protected override void OnCreate()
    {
        foreach (var face in faces)
            face.GivesWayToInterface = true;
    }
}
