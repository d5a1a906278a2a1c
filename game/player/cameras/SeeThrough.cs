namespace Pilferox;

/// <summary>
/// Draws its object's meshes see-through while any of them stands between the camera and the player, or crowds the
/// lens, so that nothing hides the player. Each mesh wears a translucent twin of its own material meanwhile, and the
/// words and pictures on it fade with it. What would fill a good part of the picture fades out all the way: the whole
/// view seen through it would be a tinted blur.
/// </summary>
public sealed class SeeThrough : Behaviour
{
    public const float Faded = 0.3f;
    const float FadeSeconds = 0.2f;

    /// <summary>
    /// Where the picture is looked along for what crowds it in front of the player, as shares of its half width and
    /// half height. They stand close enough that a post beside the player, which no sight line to them meets, is met
    /// by a few; a mesh that two of them meet, a tenth of the picture apart, covers a good part of it.
    /// </summary>
    static readonly Vector2[] Probes =
    [
        .. from x in (float[])[-0.8f, -0.6f, -0.4f, -0.2f, 0, 0.2f, 0.4f, 0.6f, 0.8f]
        from y in (float[])[-0.6f, -0.3f, 0, 0.3f, 0.6f]
        select new Vector2(x, y),
    ];

    const int Crowded = 2;

    /// <summary>
    /// Where the picture is looked along for how much of it an object in the way fills: the middles of the cells of a
    /// grid over all of it, edges included, where a thing up against the lens stands as often as in the middle.
    /// </summary>
    static readonly Vector2[] Cells =
    [
        .. from x in Enumerable.Range(0, 9)
        from y in Enumerable.Range(0, 6)
        select new Vector2((2 * x + 1) / 9f - 1, (2 * y + 1) / 6f - 1),
    ];

    /// <summary>
    /// So many of the cells seen through the object, and it fills about a quarter of the picture: somewhat less than
    /// the third beyond which a view seen through it is a tinted blur, since a grid this coarse may miss its edges.
    /// </summary>
    static readonly int FillsTheLens = Cells.Length / 4;

    const float Middle = 1.3f;

    /// <summary>
    /// The points on the player that the camera has to see: feet, knees, middle and head, each also as far out to the
    /// side as the arms, so that a small thing near the lens which hides a hand or a boot fades too.
    /// </summary>
    static readonly Vector2[] Sights =
    [
        .. from height in (float[])[0.2f, 0.6f, Middle, 2.1f]
        from across in (float[])[-0.5f, 0, 0.5f]
        select new Vector2(across, height),
    ];

    static readonly PerRun<Sightlines> Lines = new(() => new());

    MeshRenderer[] meshes = [];
    SpriteRenderer[] sprites = [];
    Color[] spriteColors = [];
    Material?[] own = [];
    Material?[] twins = [];
    float opacity = 1;

    public float Opacity => opacity;

    protected override void OnStart()
    {
        meshes = [.. SceneObject.GetAllInChildren<MeshRenderer>()];
        own = [.. meshes.Select(mesh => mesh.Material)];
        twins = new Material?[meshes.Length];
        sprites = [.. SceneObject.GetAllInChildren<SpriteRenderer>()];
        spriteColors = [.. sprites.Select(sprite => sprite.Color)];
    }

    protected override void OnLateUpdate()
    {
        var wanted = Wanted();
        var next = Maths.MoveTowards(opacity, wanted, Time.RealDelta / FadeSeconds * (1 - Faded));
        if (next == 1 && opacity == 1)
            return;

        opacity = next;
        for (var i = 0; i < meshes.Length; i++)
            Wear(i);
        for (var i = 0; i < sprites.Length; i++)
            sprites[i].Color = spriteColors[i] with { A = spriteColors[i].A * opacity };
    }

    /// <summary>
    /// The opacity to fade to: none if the object is in the way and fills the lens, alone or with all else that was in
    /// the way in the frame before, and faded if it is only in the way. The cells are looked through for the meshes
    /// found in the way alone, which are few.
    /// </summary>
    float Wanted() => Wanted(gathers: true);

    float Wanted(bool gathers)
    {
        if (LinesNow() is not { } lines)
            return 1;

        var (isInTheWay, met) = (false, 0UL);
        foreach (var mesh in meshes)
        {
            if (!mesh.IsRunning || !lines.AreMetBy(mesh))
                continue;
            isInTheWay = true;
            met |= lines.CellsMetBy(mesh);
        }
        if (!isInTheWay)
            return 1;

        if (gathers)
            lines.Gather(met);
        return BitOperations.PopCount(met | lines.GatheredBefore) >= FillsTheLens ? 0 : Faded;
    }

    /// <summary>
    /// Whether the object is drawn as it should be from where the camera stands now. The camera may have moved since
    /// the object last looked, in the same frame, and then it fades from the next.
    /// </summary>
    public bool IsSettled => opacity == Wanted(gathers: false);

    /// <summary>Whether a mesh, drawn or not, stands between the camera and the player or crowds the lens.</summary>
    public static bool StandsInTheWay(MeshRenderer mesh) => LinesNow() is { } lines && lines.AreMetBy(mesh);

    /// <summary>
    /// Whether something within a box could stand in the way: no farther from the lens than the player is, and not
    /// wholly behind it.
    /// </summary>
    public static bool IsWithinReach(Bounds box) => LinesNow() is { } lines && lines.Reach(box);

    /// <summary>The lines as the camera and the player stand now, if there is a game and a camera.</summary>
    static Sightlines? LinesNow() =>
        GameController.Exists && Camera.Live is { } camera
            ? Lines.Value.From(camera, The.Player.Transform.Position)
            : null;

    /// <summary>
    /// The lines from the lens: through the probes as far as the player, and to the player's sights. Every mesh that
    /// is looked at while the camera and the player stand where they stood is looked at along the same lines.
    /// </summary>
    sealed class Sightlines
    {
        readonly Vector3[] probes = new Vector3[Probes.Length];
        readonly Vector3[] cells = new Vector3[Cells.Length];
        readonly Vector3[] sights = new Vector3[Sights.Length];

        (Vector3 Eye, Quaternion Rotation, float FieldOfView, Vector2 Screen, Vector3 Feet)? madeFor;
        (int Frame, ulong Cells) gathering;
        Vector3 eye;
        Vector3 ahead;
        float reach;
        float sightReach;

        public Sightlines From(Camera camera, Vector3 feet)
        {
            var rotation = camera.Transform.Rotation;
            var at = (camera.Transform.Position, rotation, camera.FieldOfView, Device.ScreenSize, feet);
            if (madeFor == at)
                return this;

            (madeFor, eye) = (at, at.Position);
            ahead = Vector3.Forward.Rotated(rotation);
            reach = eye.DistanceTo(feet + Vector3.Up * Middle);

            // Looking down steeply, the feet are further off than the middle, and what hides them may be too.
            sightReach = MathF.Max(reach, eye.DistanceTo(feet));
            var slope =
                MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2))
                * new Vector2(Device.ScreenSize.X / Device.ScreenSize.Y, 1);
            for (var i = 0; i < probes.Length; i++)
                probes[i] = eye + new Vector3(Probes[i] * slope, 1).Normalized.Rotated(rotation) * reach;
            for (var i = 0; i < cells.Length; i++)
                cells[i] = eye + new Vector3(Cells[i] * slope, 1).Normalized.Rotated(rotation) * reach;

            var right = Vector3.Right.Rotated(rotation);
            for (var i = 0; i < sights.Length; i++)
                sights[i] = feet + right * Sights[i].X + Vector3.Up * Sights[i].Y;
            return this;
        }

        public bool Reach(Bounds box) =>
            box.Nearest(eye).DistanceTo(eye) <= sightReach
            && Vector3.Dot(box.Center - eye, ahead) + Vector3.Dot(box.Size / 2, Vector3.Abs(ahead)) >= 0;

        public bool AreMetBy(MeshRenderer mesh)
        {
            var box = mesh.WorldBounds;
            if (!Reach(box))
                return false;

            var met = 0;
            foreach (var end in probes)
            {
                if (Meets(mesh, box, end) && ++met >= Crowded)
                    return true;
            }
            foreach (var end in sights)
            {
                if (Meets(mesh, box, end))
                    return true;
            }
            return false;
        }

        /// <summary>
        /// The cells seen through all that was in the way in the last frame: several things beside each other, each
        /// of which fills little of the picture, may between them fill much of it.
        /// </summary>
        public ulong GatheredBefore { get; private set; }

        /// <summary>Adds the cells seen through one thing in the way to those of the frame.</summary>
        public void Gather(ulong cells)
        {
            if (gathering.Frame != Time.Frame)
                (GatheredBefore, gathering) = (
                    gathering.Frame == Time.Frame - 1 ? gathering.Cells : 0,
                    (Time.Frame, 0)
                );
            gathering.Cells |= cells;
        }

        /// <summary>The cells of the picture that are seen through the mesh, one bit each.</summary>
        public ulong CellsMetBy(MeshRenderer mesh)
        {
            var (box, met) = (mesh.WorldBounds, 0UL);
            for (var i = 0; i < cells.Length; i++)
            {
                if (Meets(mesh, box, cells[i]))
                    met |= 1UL << i;
            }
            return met;
        }

        /// <summary>The mesh's box turns away most lines before its triangles are looked at.</summary>
        bool Meets(MeshRenderer mesh, Bounds box, Vector3 end) =>
            MeshHits.Crosses(box, eye, end - eye) && mesh.Blocks(eye, end);
    }

    /// <summary>Whatever the mesh was given meanwhile becomes its own material, which the twin then copies.</summary>
    void Wear(int i)
    {
        var mesh = meshes[i];
        if (mesh.Material != twins[i])
        {
            if (mesh.Material != own[i])
                twins[i] = null;
            own[i] = mesh.Material;
        }
        if (opacity >= 1)
        {
            mesh.Material = own[i];
            return;
        }

        var twin = twins[i] ??= Twin(own[i]);
        var color = own[i]?.BaseColor ?? Color.White;
        twin.BaseColor = color with { A = color.A * opacity };
        mesh.Material = twin;
    }

    static Material Twin(Material? material) =>
        new()
        {
            IsTranslucent = true,
            Finish = material?.Finish ?? Finish.Paint,
            Swatches = material?.Swatches ?? [],
            BaseMap = material?.BaseMap,
            MapScale = material?.MapScale ?? Vector2.One,
            MapDrift = material?.MapDrift ?? Vector2.Zero,
        };
}
