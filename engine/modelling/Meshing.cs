namespace Pilferox.Engine.Modelling;

/// <summary>Cuts shapes into triangles, once for each distance that they are seen from.</summary>
static class Meshing
{
    // Each tolerance is about a pixel: in a portrait, beside the player, across the square and across the map.
    public const float CloseUp = 0.005f;
    public const float Near = 0.016f;
    public const float Rough = 0.05f;
    public const float Far = 0.15f;

    /// <summary>Scenery that may stray further than this gives up the side counts that were asked for.</summary>
    const float KeepsSidesWithin = 0.2f;

    /// <summary>A piece that spans fewer tolerances than this is too small to see.</summary>
    const float SmallestPiece = 2.5f;

    const float FineSlack = 0.33f;

    public static Mesh Levels(Shape shape, bool closeUp)
    {
        var near = Cut(shape, Near, Cut(shape, Rough, Cut(shape, Far)));
        return closeUp ? Cut(shape, CloseUp, near) : near;
    }

    public static Mesh RoughLevels(Shape shape, float stray) => RoughCuttings(shape, stray)[0].Mesh;

    /// <summary>The rough levels, each remembering where the triangles of every piece lie in it. The finest comes first.</summary>
    public static Cutting[] RoughCuttings(Shape shape, float stray)
    {
        List<Cutting> levels = [];
        foreach (var (tolerance, share) in ((float, float)[])[(0.07f, 5), (0.034f, 3.6f), (Near, 2.2f), (0.008f, 1)])
            levels.Insert(0, Cutting(shape, tolerance, levels.FirstOrDefault()?.Mesh, stray * share));
        return [.. levels];
    }

    /// <param name="stray">How far the mesh really strays, if that is more than the tolerance that it is chosen by.</param>
    public static Mesh Cut(Shape shape, float tolerance, Mesh? coarser = null, float? stray = null) =>
        Cutting(shape, tolerance, coarser, stray).Mesh;

    static Cutting Cutting(Shape shape, float tolerance, Mesh? coarser, float? stray)
    {
        List<Vertex> vertices = [];
        var indices = Enum.GetValues<Showing>().ToDictionary(showing => showing, _ => new List<int>());
        var placed = new (Showing Showing, int Start, int End)[shape.Pieces.Length];
        var blinks = false;
        for (var i = 0; i < shape.Pieces.Length; i++)
        {
            var piece = shape.Pieces[i];
            if (tolerance > piece.LastTolerance)
                continue;

            var into = indices[piece.Showing];
            var start = into.Count;
            Add(stray > KeepsSidesWithin ? WithFewerSides(piece) : piece, stray ?? tolerance, vertices, into);
            placed[i] = (piece.Showing, start, into.Count);
            blinks |= piece.Showing != Showing.Always;
        }

        // In the mesh, the open eyes follow what always shows; the shut ones are in its blink only.
        var always = indices[Showing.Always].Count;
        var spans = Array.ConvertAll(
            placed,
            each =>
                each.Showing switch
                {
                    Showing.Always => new Range(each.Start, each.End),
                    Showing.EyesOpen => new Range(always + each.Start, always + each.End),
                    _ => default,
                }
        );

        Vertex[] corners = [.. vertices];
        var mesh = With(
            Showing.EyesOpen,
            coarser,
            blinks ? With(Showing.EyesShut, coarser?.EyesShut ?? coarser) : null
        );
        return new Cutting(mesh, corners, spans);

        Mesh With(Showing eyes, Mesh? next, Mesh? eyesShut = null) =>
            new(corners, [.. indices[Showing.Always], .. indices[eyes]])
            {
                Tolerance = tolerance,
                Coarser = next,
                EyesShut = eyesShut,
            };
    }

    static Piece WithFewerSides(Piece piece) =>
        piece with
        {
            Form = detail => piece.Form(detail with { SidesAreMost = true }),
        };

    static void Add(Piece piece, float tolerance, List<Vertex> vertices, List<int> indices)
    {
        var slack =
            tolerance >= Near ? piece.Slack
            : piece.IsFine ? FineSlack
            : 1;
        var surface = piece.Form(new Detail(tolerance * slack / MeanScale(piece.Placement), piece.Sides));
        var corners = Place(piece, surface);
        var size = corners.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner.Position)).Size;
        if (tolerance > Near && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < tolerance * SmallestPiece)
            return;

        var placed = new int?[corners.Length];
        foreach (var (a, b, c) in surface.Triangles)
        {
            var (ab, ac) = (corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
            var face = Vector3.Cross(ab, ac);
            if (face.Length() <= 1e-4f * MathF.Max(ab.LengthSquared(), ac.LengthSquared()) + 1e-9f)
                continue;

            var outward = Vector3.Dot(face, corners[a].Normal + corners[b].Normal + corners[c].Normal) >= 0;
            var normal = Vector3.Normalize(outward ? face : -face);
            foreach (var corner in (ReadOnlySpan<int>)(outward ? [a, b, c] : [a, c, b]))
            {
                if (piece.IsFaceted || placed[corner] is null)
                {
                    placed[corner] = vertices.Count;
                    vertices.Add(piece.IsFaceted ? corners[corner] with { Normal = normal } : corners[corner]);
                }
                indices.Add(placed[corner]!.Value);
            }
        }
    }

    static Vertex[] Place(Piece piece, Surface surface)
    {
        Matrix4x4.Invert(piece.Placement, out var inverse);
        var turnNormal = Matrix4x4.Transpose(inverse);
        return
        [
            .. surface.Corners.Select(corner => new Vertex(
                Vector3.Transform(corner.Position, piece.Placement),
                Vector3.TransformNormal(corner.Normal, turnNormal).Normalized,
                (piece.Paint?.Invoke(corner.Position) ?? Color.White).Packed,
                piece.Swatch,
                piece.Glow,
                piece.Gloss,
                piece.Plainness
            )),
        ];
    }

    /// <summary>The mean of the two larger scales: a flattened ball still needs a round outline.</summary>
    static float MeanScale(in Matrix4x4 placement)
    {
        var (x, y, z) = (placement.X.Length(), placement.Y.Length(), placement.Z.Length());
        return (x + y + z - MathF.Min(x, MathF.Min(y, z))) / 2;
    }
}

/// <summary>
/// One level of a mesh as it was cut: its corners, and for each piece of the shape the range of the mesh's corner
/// numbers that make its triangles.
/// </summary>
sealed record Cutting(Mesh Mesh, Vertex[] Corners, Range[] Spans);
