namespace Pilferox.Engine.Modelling;

/// <summary>
/// Shapes cut into one mesh at the rough levels, which then gives a mesh of any few of them: it shares the whole's
/// corners, level by level, and holds only the numbers of its own triangles, which are those in the whole.
/// </summary>
public sealed class RoughGroup
{
    readonly Cutting[] levels;
    readonly int[] firstPieces;

    public RoughGroup(IReadOnlyList<Shape> shapes, float stray)
    {
        firstPieces = new int[shapes.Count + 1];
        for (var i = 0; i < shapes.Count; i++)
            firstPieces[i + 1] = firstPieces[i] + shapes[i].Pieces.Length;
        levels = Meshing.RoughCuttings(Kit.Group(shapes), stray);
    }

    /// <summary>All the shapes, in the order given.</summary>
    public Mesh Whole => levels[0].Mesh;

    /// <summary>Of the triangles of one shape at the finest level.</summary>
    public Bounds BoundsOf(int shape) =>
        CornersOf(shape, levels[0])
            .Aggregate(Bounds.Empty, (box, corner) => box.Including(levels[0].Corners[corner].Position));

    /// <summary>The shapes with these numbers on their own, at every level, without a blink.</summary>
    public Mesh Of(params IEnumerable<int> shapes)
    {
        int[] chosen = [.. shapes];
        Mesh? mesh = null;
        for (var level = levels.Length - 1; level >= 0; level--)
        {
            var cutting = levels[level];
            mesh = new Mesh(cutting.Corners, [.. chosen.SelectMany(shape => CornersOf(shape, cutting))])
            {
                Tolerance = cutting.Mesh.Tolerance,
                Coarser = mesh,
            };
        }
        return mesh!;
    }

    /// <summary>The corner numbers of a shape's triangles, three to a triangle.</summary>
    IEnumerable<int> CornersOf(int shape, Cutting level)
    {
        var count = level.Mesh.Indices.Length;
        for (var piece = firstPieces[shape]; piece < firstPieces[shape + 1]; piece++)
        {
            var (offset, length) = level.Spans[piece].GetOffsetAndLength(count);
            for (var i = offset; i < offset + length; i++)
                yield return level.Mesh.Indices[i];
        }
    }
}
