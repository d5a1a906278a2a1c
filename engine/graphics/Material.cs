namespace Pilferox.Engine;

/// <summary>What a surface is made of. All but paint take only light and dark from the mesh's own colours.</summary>
public enum Finish
{
    Paint,
    Gold,
    Diamond,
    Rainbow,
}

/// <summary>How a surface is drawn. A change reaches every renderer that shares the material.</summary>
public sealed class Material
{
    public const int MaxSwatches = 8;

    /// <summary>The name of the number that cuts a sprite to a clockwise arc of so many degrees.</summary>
    public const string Arc = "_Arc2";

    Dictionary<string, float>? numbers;

    /// <summary>Multiplies the paint.</summary>
    public Color BaseColor { get; set; } = Color.White;

    /// <summary>A picture that multiplies the paint: laid from above over a mesh, and lengthwise along a line.</summary>
    public Sprite? BaseMap { get; set; }

    /// <summary>Repeats of the base map: per unit of ground on a mesh, over the whole length of a line.</summary>
    public Vector2 MapScale { get; set; } = Vector2.One;

    /// <summary>Repeats per second by which the base map drifts.</summary>
    public Vector2 MapDrift { get; set; }

    /// <summary>What the drift adds to places on the base map by now. A positive drift moves the picture forwards.</summary>
    public Vector2 MapOffset => -new Vector2((float)(MapDrift.X * Time.Now % 1), (float)(MapDrift.Y * Time.Now % 1));

    public Finish Finish { get; init; }

    /// <summary>Blended with what is behind it, by the alpha of paint and base colour.</summary>
    public bool IsTranslucent { get; init; }

    /// <summary>The colours of the surfaces that a mesh leaves to its material, so one body can wear many outfits.</summary>
    public IReadOnlyList<Color> Swatches { get; init; } = [];

    public float GetNumber(string name, float fallback = 0) => numbers?.GetValueOrDefault(name, fallback) ?? fallback;

    public void SetNumber(string name, float value) => (numbers ??= [])[name] = value;
}
