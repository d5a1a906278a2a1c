using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>Boards with words on them.</summary>
static class Signs
{
    const float Thickness = 0.4f;
    const float PixelsHigh = 96;

    /// <summary>Letters on the ground are drawn long, because they are seen at a slant.</summary>
    const float ChalkStretch = 1.5f;

    /// <summary>A framed board round the origin.</summary>
    public static Shape Board(float width, float height, Color color) =>
        Rounded(width + 0.5f, height + 0.5f, Thickness - 0.12f).Paint(Cream)
        + Rounded(width, height, Thickness).Paint(color).Glow(0.5f);

    /// <summary>A board on two legs, with a title and a smaller line under it.</summary>
    public static void Signpost(
        this Scenery scenery,
        Spot spot,
        Color color,
        string title,
        string note,
        float width = 8
    )
    {
        const float Middle = 2.5f;
        var leg = Box(0.35f, 1.2f, 0.24f).At(width / 2 - 1, 0.6f, 0).Paint(Wood);
        scenery.Put(Board(width, 2.4f, color).At(0, Middle, 0) + leg.Mirrored(), spot);
        scenery.Block(spot, width, 3.9f, Thickness, Layers.Props);
        scenery.Reserve(spot, width + 1, 2);
        scenery.LetterBothSides(spot, Middle + 0.45f, title, width, 1.5f, White);
        scenery.LetterBothSides(spot, Middle - 0.65f, note, width, 1.05f, Butter);
    }

    public static void LetterBothSides(
        this Scenery scenery,
        Spot spot,
        float y,
        string text,
        float width,
        float height,
        Color color
    )
    {
        scenery.Letter(spot, y, text, width, height, color);
        scenery.Letter(spot.Offset(0, 0, 180), y, text, width, height, color);
    }

    /// <summary>Words painted on the ground, for somebody who comes from the spot's front.</summary>
    public static void Chalk(this Scenery scenery, Spot spot, string text, float width, float depth, Color color)
    {
        var words = Words(text, width, depth / ChalkStretch);
        scenery.Add(() =>
            new SceneObject(text)
                .At(spot.Position + Vector3.Up * Level.Inlay)
                .Turned(pitch: 90, yaw: spot.Yaw + 180)
                .Scaled(new Vector3(width, width * ChalkStretch, 1))
                .With(new SpriteRenderer(words) { Color = color })
        );
    }

    /// <summary>Words on the front of the board that stands on a spot.</summary>
    public static void Letter(
        this Scenery scenery,
        Spot spot,
        float y,
        string text,
        float width,
        float height,
        Color color
    )
    {
        var (words, face) = (Words(text, width, height), spot.Offset(0, Thickness / 2 + 0.04f, 180));
        scenery.Add(() =>
            new SceneObject(text)
                .On(face)
                .At(face.Position + Vector3.Up * y)
                .Scaled(width)
                .With(new SpriteRenderer(words) { Color = color, IsOneSided = true })
        );
    }

    static TextSprite Words(string text, float width, float height) =>
        new(text, new Vector2(MathF.Round(width / height * PixelsHigh), PixelsHigh));

    static Shape Rounded(float width, float height, float thickness)
    {
        var (x, y, cut) = (width / 2, height / 2, 0.3f);
        return Slab(
            thickness,
            (x - cut, y),
            (x, y - cut),
            (x, cut - y),
            (x - cut, -y),
            (cut - x, -y),
            (-x, cut - y),
            (-x, y - cut),
            (cut - x, y)
        );
    }
}
