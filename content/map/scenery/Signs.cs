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
        Rounded(width + 0.5f, height + 0.5f, Thickness - 0.12f).Glow(Cream, 0.7f)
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
        scenery.PutSeeThrough(
            "Signpost",
            Board(width, 2.4f, color).At(0, Middle, 0) + leg.Mirrored(),
            spot,
            () => Blank(new Vector2(width, 1.5f), White, 0, 180).Saying(title).At(0, Middle + 0.45f, 0),
            () => Blank(new Vector2(width, 1.05f), Butter, 0, 180).Saying(note).At(0, Middle - 0.65f, 0)
        );
        scenery.Block(spot, width, 3.9f, Thickness);
        scenery.Reserve(spot, width + 1, 2);
    }

    /// <summary>Words on both sides of the board that stands on a spot, so high over the ground.</summary>
    public static void Letter(
        this Scenery scenery,
        Spot spot,
        float y,
        Vector2 size,
        string text,
        Color? color = null
    ) => scenery.Add(() => Blank(size, color ?? White, 0, 180).Saying(text).Over(spot, y));

    /// <summary>Words painted on the ground, for somebody who comes from the spot's front.</summary>
    public static void Chalk(this Scenery scenery, Spot spot, Vector2 size, string text, Color color) =>
        scenery.Add(() =>
        {
            var face = new SpriteRenderer { Color = color };
            return new SceneObject("Chalk")
                .Over(spot, Level.Inlay)
                .Turned(pitch: 90, yaw: spot.Yaw + 180)
                .Scaled(new Vector3(size.X, size.X * ChalkStretch, 1))
                .With(face, new Lettering(Pixels(size with { Y = size.Y / ChalkStretch }), face) { Text = text });
        });

    /// <summary>Room for words on a board round the origin, on each side that is read when looking along a heading.</summary>
    public static Lettering Blank(Vector2 size, Color color, params float[] headings)
    {
        var board = new SceneObject("Lettering");
        return board.Add(new Lettering(Pixels(size), [.. headings.Select(Face)]));

        SpriteRenderer Face(float heading) =>
            board
                .Child("Face")
                .At(0, 0, -(Thickness / 2 + 0.04f) * Maths.Cos(heading))
                .Turned(yaw: heading)
                .Scaled(size.X)
                .Add(new SpriteRenderer { Color = color, IsOneSided = true });
    }

    /// <summary>Words on a board that stands at the origin, so high over it, read when looking along the headings.</summary>
    public static SceneObject Words(float y, Vector2 size, string text, params float[] headings) =>
        Blank(size, White, headings).Saying(text).At(0, y, 0);

    static SceneObject Saying(this Lettering lettering, string text)
    {
        lettering.Text = text;
        return lettering.SceneObject;
    }

    static Vector2 Pixels(Vector2 size) => new(MathF.Round(size.X / size.Y * PixelsHigh), PixelsHigh);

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
