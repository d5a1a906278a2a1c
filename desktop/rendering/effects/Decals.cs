using System.Runtime.InteropServices;

namespace Pilferox.Desktop;

/// <param name="Uv">From the picture's top left.</param>
/// <param name="Paint">A premultiplied colour.</param>
readonly record struct DecalCorner(Vector3 Position, Vector2 Uv, uint Paint);

/// <summary>Unlit, blended triangles in the world. Neighbours in the list that share a picture share a draw call.</summary>
sealed class Decals(SpriteTextures sprites)
{
    readonly List<DecalCorner> corners = [];
    readonly List<(uint Texture, bool GivesWay, int End)> runs = [];
    Sprite? picture;
    uint texture;
    bool givesWay;

    public ReadOnlySpan<DecalCorner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Each run gives way to the interface or not: see <see cref="SpriteRenderer.GivesWayToInterface"/>.</summary>
    public ReadOnlySpan<(uint Texture, bool GivesWay, int End)> Runs => CollectionsMarshal.AsSpan(runs);

    /// <param name="glow">How far it adds light in place of covering what is behind.</param>
    public static uint Paint(Color color, float glow = 0) =>
        (color * new Color(color.A, color.A, color.A, 1 - glow)).Packed;

    public void Clear()
    {
        corners.Clear();
        runs.Clear();
    }

    /// <summary>Sets the picture of what is added next. Without one it is plain.</summary>
    public void Use(Sprite? sprite, bool givesWayToInterface = false)
    {
        if (sprite != picture)
            (picture, texture) = (sprite, sprite is null ? 0 : sprites.Whole(sprite));
        givesWay = givesWayToInterface && sprite is not null;
    }

    public void Add(in DecalCorner a, in DecalCorner b, in DecalCorner c)
    {
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
        if (runs.Count > 0 && runs[^1].Texture == texture && runs[^1].GivesWay == givesWay)
            runs[^1] = (texture, givesWay, corners.Count);
        else
            runs.Add((texture, givesWay, corners.Count));
    }

    /// <summary>Four corners in order round the edge.</summary>
    public void Add(in DecalCorner a, in DecalCorner b, in DecalCorner c, in DecalCorner d)
    {
        Add(a, b, c);
        Add(a, c, d);
    }

    /// <summary>The picture, or a clockwise arc of it from the top, with half its width and half its height as vectors.</summary>
    public void AddPicture(Vector3 center, Vector3 right, Vector3 up, uint paint, float arc = 360)
    {
        if (arc >= 360)
        {
            Add(At(-1, 1), At(1, 1), At(1, -1), At(-1, -1));
            return;
        }

        for (var from = 0f; from < arc; from += 45)
            Add(At(0, 0), OnEdge(from), OnEdge(MathF.Min(from + 45, arc)));

        DecalCorner At(float x, float y) => new(center + right * x + up * y, new Vector2(1 + x, 1 - y) / 2, paint);

        DecalCorner OnEdge(float bearing)
        {
            var (x, y) = (Maths.Sin(bearing), Maths.Cos(bearing));
            var reach = MathF.Max(MathF.Abs(x), MathF.Abs(y));
            return At(x / reach, y / reach);
        }
    }
}
