namespace Pilferox.Engine;

/// <summary>The description of a picture. Whoever draws it makes the pixels, so a headless run pays nothing for it.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>Its natural size in interface units.</summary>
    public Vector2 Size => size;

    public override string ToString() => name;
}

/// <summary>A picture drawn from SVG text.</summary>
public sealed class VectorSprite(string name, Vector2 size, string svg) : Sprite(name, size)
{
    public string Svg => svg;

    /// <summary>The width of the rim that keeps its size when the picture is stretched in nine slices; 0 for none.</summary>
    public float Border { get; init; }
}

/// <summary>A line of outlined white letters, as large as fits: for signs whose words lie on them.</summary>
public sealed class TextSprite(string text, Vector2 size) : Sprite(text, size);

/// <summary>A picture of a model on a clear background, framed to fit.</summary>
public sealed class ModelSprite(string name, Func<SceneObject> subject) : Sprite(name, new Vector2(128))
{
    /// <summary>Where the camera stands: 0 is straight in front of the model's face.</summary>
    public float Yaw { get; init; } = 25;

    public float Pitch { get; init; } = 12;

    /// <summary>The share of the model's height that is shown, from the top down: less than 1 makes a portrait.</summary>
    public float TopShare { get; init; } = 1;

    /// <summary>The side of the picture that is taken.</summary>
    public int Pixels { get; init; } = 256;

    /// <summary>A draft of the model, in no scene.</summary>
    public SceneObject BuildSubject() => subject();
}

/// <summary>
/// The meshes that a camera sees on its layers, on a clear background, drawn afresh in every frame that shows them.
/// The camera is never the live one.
/// </summary>
public sealed class CameraSprite : Sprite
{
    public CameraSprite(string name, Vector2 size, Camera camera)
        : base(name, size)
    {
        Camera = camera;
        camera.Picture = this;
    }

    public Camera Camera { get; }
}
