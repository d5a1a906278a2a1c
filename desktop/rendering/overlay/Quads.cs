using System.Runtime.InteropServices;

namespace Pilferox.Desktop;

/// <summary>A corner of a quad, laid out as it is uploaded.</summary>
/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Paint">A premultiplied colour.</param>
/// <param name="Edge">For letters: the factor and the offset that turn their distance field into coverage.</param>
public readonly record struct Corner(Vector2 Position, float Depth, Vector2 Uv, uint Paint, Vector2 Edge);

/// <summary>Where quads go: the transform to pixels, the pixels to stay within, and the depth from -1 to 1.</summary>
public readonly record struct Placement(Matrix3x2 ToScreen, Rect Clip, float Depth = 0)
{
    /// <summary>Pixels to a unit.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    public bool IsUpright => ToScreen is { M12: 0, M21: 0 };
}

/// <summary>A growing list of quads. They are cut to shape here, so that clips and fills cost neither draw calls nor pixels.</summary>
/// <param name="capacity">How many corners there is room for before the list grows.</param>
public sealed class Quads(int capacity = 0)
{
    /// <summary>Each cut can add a corner to a quad: four for the clip and two for a wedge.</summary>
    const int MostCorners = 10;

    readonly List<Corner> corners = new(capacity);

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    public static uint Paint(Color color) => (color * new Color(color.A, color.A, color.A)).Packed;

    public void Clear() => corners.Clear();

    /// <param name="uv">The texture coordinates at the box's two corners.</param>
    public void Add(Rect box, Rect uv, in Placement place, uint paint, Vector2 edge = default)
    {
        Span<Corner> quad = stackalloc Corner[4];
        Outline(quad, box, uv, place, paint, edge);
        var bounds = box.Transformed(place.ToScreen);
        if (bounds.Intersect(place.Clip) == bounds)
            corners.AddRange(quad);
        else
            AddCut(quad, place.Clip, []);
    }

    /// <summary>The part of a box between two bearings from its middle, clockwise from the top and at most 180 degrees apart.</summary>
    public void AddWedge(Rect box, Rect uv, in Placement place, uint paint, float from, float to)
    {
        if (to <= from)
            return;

        Span<Corner> quad = stackalloc Corner[4];
        Outline(quad, box, uv, place, paint, default);
        AddCut(quad, place.Clip, [ClockwiseOf(from, box, place), ClockwiseOf(to + 180, box, place)]);
    }

    static void Outline(Span<Corner> quad, Rect box, Rect uv, in Placement place, uint paint, Vector2 edge)
    {
        for (var i = 0; i < 4; i++)
        {
            var share = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            var position = Vector2.Transform(Vector2.Lerp(box.Min, box.Max, share), place.ToScreen);
            quad[i] = new Corner(position, place.Depth, uv.At(share), paint, edge);
        }
    }

    static HalfPlane ClockwiseOf(float bearing, Rect box, in Placement place)
    {
        var ray = Vector2.TransformNormal(new Vector2(Maths.Sin(bearing), Maths.Cos(bearing)), place.ToScreen);
        var mirror = MathF.CopySign(1, place.ToScreen.GetDeterminant());
        return new HalfPlane(Vector2.Transform(box.Center, place.ToScreen), new Vector2(ray.Y, -ray.X) * mirror);
    }

    void AddCut(ReadOnlySpan<Corner> quad, Rect clip, ReadOnlySpan<HalfPlane> wedge)
    {
        Span<Corner> shape = stackalloc Corner[MostCorners];
        quad.CopyTo(shape);
        var count = quad.Length;
        foreach (var side in wedge)
            count = side.Cut(shape, count);
        count = new HalfPlane(clip.Min, Vector2.UnitX).Cut(shape, count);
        count = new HalfPlane(clip.Min, Vector2.UnitY).Cut(shape, count);
        count = new HalfPlane(clip.Max, -Vector2.UnitX).Cut(shape, count);
        count = new HalfPlane(clip.Max, -Vector2.UnitY).Cut(shape, count);

        for (var i = 1; i < count - 1; i += 2)
        {
            corners.Add(shape[0]);
            corners.AddRange(shape.Slice(i, 2));
            corners.Add(shape[Math.Min(i + 2, count - 1)]);
        }
    }

    readonly record struct HalfPlane(Vector2 Point, Vector2 Inward)
    {
        /// <summary>Cuts a convex shape down to its part on the inner side, and gives its new number of corners.</summary>
        public int Cut(Span<Corner> shape, int count)
        {
            Span<Corner> whole = stackalloc Corner[MostCorners];
            shape.CopyTo(whole);
            var kept = 0;
            for (var i = 0; i < count && kept < MostCorners; i++)
            {
                var (corner, next) = (whole[i], whole[(i + 1) % count]);
                var (a, b) = (Vector2.Dot(corner.Position - Point, Inward), Vector2.Dot(next.Position - Point, Inward));
                if (a >= 0)
                    shape[kept++] = corner;
                if (a * b < 0 && kept < MostCorners)
                    shape[kept++] = corner with
                    {
                        Position = Vector2.Lerp(corner.Position, next.Position, a / (a - b)),
                        Uv = Vector2.Lerp(corner.Uv, next.Uv, a / (a - b)),
                    };
            }
            return kept;
        }
    }
}
