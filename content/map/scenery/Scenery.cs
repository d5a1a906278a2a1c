using Pilferox.Engine.Modelling;

namespace Pilferox.Content;

/// <summary>The heights of the layers that lie on the ground: far enough apart not to flicker.</summary>
static class Level
{
    public const float Patch = 0.02f;
    public const float Bed = 0.04f;
    public const float Paving = 0.06f;
    public const float Floor = 0.08f;
    public const float Rug = 0.1f;
    public const float Inlay = 0.12f;
}

/// <summary>
/// Gathers all that never moves, and merges it into one mesh for each square of the map, so that what is out of view
/// is left out and what is far is coarse. Within the camera's reach, each prop that stands up from the ground is also
/// kept on its own, to turn see-through while it is in the way. It is filled once; every scene built from it shares
/// the meshes.
/// </summary>
sealed class Scenery
{
    const float ChunkSide = 22;
    const float Roughness = 0.08f;

    /// <summary>Bare ground and hills have no detail to lose, so they go in far larger squares, for fewer draw calls.</summary>
    const float CountryChunkSide = 5 * ChunkSide;

    /// <summary>How far beyond the fence a rider's camera can swing, and a large tree's width on top.</summary>
    const float CameraReach = 17;

    /// <summary>Tufts, flowers and pebbles stay below this: they are seen round the feet, too thin to hide anybody.</summary>
    const float Underfoot = 0.9f;

    readonly Dictionary<(float Side, int X, int Z), List<Placed>> chunks = [];
    readonly List<Func<SceneObject>> fixtures = [];
    readonly List<(Spot Spot, Vector2 Half)> taken = [];
    readonly Lazy<Merged[]> meshes;

    public Scenery() => meshes = new(MergeAll);

    /// <summary>The map has dice of its own, so it is the same in every game.</summary>
    public Dice Dice { get; } = new(7);

    /// <summary>Within the camera's reach, what stands up from the ground turns see-through while it is in the way.</summary>
    public void Put(Shape shape, Spot spot) =>
        Lay(shape, spot, level: 0, order: 1, ChunkSide, mayFade: MapPlan.Holds(spot.Position, CameraReach));

    /// <summary>Puts shapes that stand on spots of their own as one prop, which turns see-through as one.</summary>
    public void PutTogether(Spot anchor, IEnumerable<(Shape Shape, Spot Spot)> parts) =>
        Put(
            Kit.Group(
                parts.Select(part =>
                    part.Shape.Turned(yaw: part.Spot.Yaw)
                        .At(part.Spot.Position - anchor.Position)
                        .Turned(yaw: -anchor.Yaw)
                )
            ),
            anchor
        );

    /// <summary>Puts a piece of the open country beyond the fence.</summary>
    public void PutFarOut(Shape shape, Spot spot) => Lay(shape, spot, level: 0, order: 1, CountryChunkSide);

    /// <summary>Puts a flat shape on one of the ground's layers.</summary>
    public void Lay(Shape shape, Spot spot, float level) => Lay(shape, spot, level, order: level, ChunkSide);

    public void Put(Prop prop, Spot spot, float scale = 1)
    {
        Put(prop.Shape.Scaled(scale), spot);
        Reserve(spot, 2 * prop.Shade * scale, 2 * prop.Shade * scale);
        if (prop.Shade > 0 && MapPlan.Holds(spot.Position))
            Add(() => new SceneObject("Shadow").On(spot).With(new BlobShadow(prop.Shade * scale)));
        if (prop.Girth > 0 && MapPlan.Holds(spot.Position))
            Post(spot, prop.Girth * scale, prop.Height * scale);
        if (prop.Bulk is { } bulk && MapPlan.Holds(spot.Position, CameraReach))
            Cover(spot, bulk.Scaled(scale));
    }

    /// <summary>Puts up to so many props on free ground, each turned and sized by chance.</summary>
    public void Scatter(int count, Bounds area, params Prop[] props)
    {
        for (var tries = count * 8; count > 0 && tries > 0; tries--)
        {
            var (spot, prop, scale) = (Anywhere(area), Dice.Pick(props), Dice.Range(0.8f, 1.2f));
            if (!IsFree(spot, MathF.Max(prop.Shade * scale * 0.8f, 0.7f)))
                continue;
            Put(prop, spot, scale);
            count--;
        }
    }

    public Spot Anywhere(Bounds area) =>
        new(Dice.Range(area.Min.X, area.Max.X), Dice.Range(area.Min.Z, area.Max.Z), Dice.Range(0f, 360));

    /// <summary>Keeps scattered props off a rectangle round a spot.</summary>
    public void Reserve(Spot spot, float width, float depth) => taken.Add((spot, new Vector2(width, depth) / 2));

    public bool IsFree(Spot spot, float radius) =>
        !taken.Exists(each =>
        {
            var (x, z) = (spot.X - each.Spot.X, spot.Z - each.Spot.Z);
            if (MathF.Abs(x) + MathF.Abs(z) > 2 * (each.Half.X + each.Half.Y + radius))
                return false;
            var local = new Vector3(x, 0, z).Rotated(Quaternion.Inverse(each.Spot.Rotation)).XZ;
            return Vector2.Max(Vector2.Abs(local) - each.Half, Vector2.Zero).Length() < radius;
        });

    /// <summary>A solid box that stands on a spot.</summary>
    public void Block(Spot spot, float width, float height, float depth, int layer = Layers.Ground) =>
        Solid(
            spot,
            layer,
            () => new BoxCollider { Size = new(width, height, depth), Center = Vector3.Up * height / 2 }
        );

    /// <summary>A solid upright with a round top.</summary>
    public void Post(Spot spot, float radius, float height, int layer = Layers.Props) =>
        Solid(spot, layer, () => new CapsuleCollider { Radius = radius, Height = 2 * MathF.Max(height, radius) });

    /// <summary>Keeps the camera out of something that feet pass under.</summary>
    public void Cover(Spot spot, Bulk bulk) =>
        Solid(
            spot,
            Layers.Cover,
            () =>
                new CapsuleCollider
                {
                    Radius = bulk.Radius,
                    Height = bulk.Top - bulk.Bottom,
                    Center = Vector3.Up * (bulk.Bottom + bulk.Top) / 2,
                }
        );

    /// <summary>
    /// Puts a shape that the player walks through or under, such as a gateway, apart from the merged scenery, so that it
    /// turns see-through while it stands between the camera and the player. The words on it are children of it, made
    /// for each scene, and fade with it.
    /// </summary>
    public void PutSeeThrough(string name, Shape shape, Spot spot, params Func<SceneObject>[] words)
    {
        var mesh = new Lazy<Mesh>(() => shape.ToRoughMesh(Roughness));
        Add(() =>
            new SceneObject(name)
                .On(spot)
                .With(new MeshRenderer(mesh.Value), new SeeThrough())
                .Holding(words.Select(each => each()))
        );
    }

    /// <summary>Something that cannot be merged: it is made anew for each scene.</summary>
    public void Add(Func<SceneObject> fixture) => fixtures.Add(fixture);

    public SceneObject Build() =>
        new SceneObject("Scenery").Holding(meshes.Value.Select(Square)).Holding(fixtures.Select(fixture => fixture()));

    /// <summary>A square of the map, in one mesh, whose standing props fade one by one.</summary>
    static SceneObject Square(Merged merged)
    {
        var square = new SceneObject("Chunk").With(new MeshRenderer(merged.Whole));
        if (merged.Props.Length == 0)
            return square;

        SceneObject[] props =
        [
            .. merged.Props.Select(mesh =>
                new SceneObject("Prop").With(new MeshRenderer(mesh), new SeeThrough()).Inactive()
            ),
        ];
        return square.With(new FadingProps(merged.Bare, props)).Holding(props);
    }

    /// <summary>The shapes are let go once merged: every scene shares the meshes, and the shapes held megabytes.</summary>
    Merged[] MergeAll()
    {
        Merged[] merged = [.. chunks.Values.AsParallel().AsOrdered().Select(Merge)];
        chunks.Clear();
        return merged;
    }

    /// <summary>
    /// Each standing prop is also drawn on its own while it fades, and the square without them meanwhile: both are some of
    /// the square's triangles, on its corners.
    /// </summary>
    static Merged Merge(List<Placed> shapes)
    {
        // The highest layers come first, so that the pixels under them are never coloured.
        Placed[] layered = [.. shapes.OrderByDescending(each => each.Level)];
        var group = new RoughGroup([.. layered.Select(each => each.Shape)], Roughness);
        var stands = layered
            .Select((each, i) => each.MayFade && group.BoundsOf(i).Max.Y > MapPlan.Ground + Underfoot)
            .ToArray();
        var whole = group.Whole;
        if (!stands.Contains(true))
            return new(whole, whole, []);

        var all = Enumerable.Range(0, layered.Length);
        return new(
            whole,
            group.Of(all.Where(i => !stands[i])),
            [.. all.Where(i => stands[i]).Select(i => group.Of(i))]
        );
    }

    void Solid(Spot spot, int layer, Func<Collider> collider) =>
        Add(() => new SceneObject("Solid").On(spot).OnLayer(layer).With(collider()));

    void Lay(Shape shape, Spot spot, float level, float order, float side, bool mayFade = false)
    {
        var key = (side, (int)MathF.Floor(spot.X / side + 0.5f), (int)MathF.Floor(spot.Z / side));
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = [];
        chunk.Add(new(shape.Turned(yaw: spot.Yaw).At(spot.Position + Vector3.Up * level), order, mayFade));
    }

    sealed record Placed(Shape Shape, float Level, bool MayFade);

    /// <param name="Bare">The square without its standing props, while they are drawn apart.</param>
    sealed record Merged(Mesh Whole, Mesh Bare, Mesh[] Props);
}
