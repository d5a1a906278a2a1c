namespace Pilferox;

/// <summary>
/// Draws its object's meshes see-through while any of them stands between the camera and the player, or crowds the
/// lens, so that nothing hides the player. Each mesh wears a translucent twin of its own material meanwhile, and the
/// words and pictures on it fade with it.
/// </summary>
public sealed class SeeThrough : Behaviour
{
    public const float Faded = 0.3f;
    const float FadeSeconds = 0.2f;

    /// <summary>
    /// Where the picture is looked along for what crowds it in front of the player, as shares of its half width and
    /// half height. They stand close enough that a post beside the player, which no sight line to them meets, is met
    /// by a few; a mesh that three of them meet covers a good part of the picture.
    /// </summary>
    static readonly Vector2[] Probes =
    [
        .. from x in (float[])[-0.8f, -0.6f, -0.4f, -0.2f, 0, 0.2f, 0.4f, 0.6f, 0.8f]
        from y in (float[])[-0.6f, -0.3f, 0, 0.3f, 0.6f]
        select new Vector2(x, y),
    ];

    const int Crowded = 3;

    /// <summary>The heights on the player that the camera has to see: knees, middle and head.</summary>
    static readonly float[] Sights = [0.5f, 1.3f, 2.1f];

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
        var wanted = IsInTheWay() ? Faded : 1;
        var next = Maths.MoveTowards(opacity, wanted, Time.RealDelta / FadeSeconds * (1 - Faded));
        if (next == 1 && opacity == 1)
            return;

        opacity = next;
        for (var i = 0; i < meshes.Length; i++)
            Wear(i);
        for (var i = 0; i < sprites.Length; i++)
            sprites[i].Color = spriteColors[i] with { A = spriteColors[i].A * opacity };
    }

    bool IsInTheWay()
    {
        foreach (var mesh in meshes)
        {
            if (mesh.IsRunning && StandsInTheWay(mesh))
                return true;
        }
        return false;
    }

    /// <summary>Whether a mesh, drawn or not, stands between the camera and the player or crowds the lens.</summary>
    public static bool StandsInTheWay(MeshRenderer mesh)
    {
        if (!IsWithinReach(mesh.WorldBounds) || Camera.Live is not { } camera)
            return false;

        var (eye, feet) = (camera.Transform.Position, The.Player.Transform.Position);
        var reach = eye.DistanceTo(feet + Vector3.Up * Sights[1]);
        if (Crowds(camera, mesh, reach))
            return true;
        foreach (var height in Sights)
        {
            if (mesh.Blocks(eye, feet + Vector3.Up * height))
                return true;
        }
        return false;
    }

    /// <summary>Whether something within a box could stand in the way: no farther from the lens than the player is.</summary>
    public static bool IsWithinReach(Bounds box)
    {
        if (!GameController.Exists || Camera.Live is not { } camera)
            return false;

        var eye = camera.Transform.Position;
        return box.Nearest(eye).DistanceTo(eye)
            <= eye.DistanceTo(The.Player.Transform.Position + Vector3.Up * Sights[1]);
    }

    static bool Crowds(Camera camera, MeshRenderer mesh, float reach)
    {
        var (eye, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        var slope =
            MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2))
            * new Vector2(Device.ScreenSize.X / Device.ScreenSize.Y, 1);
        var met = 0;
        foreach (var probe in Probes)
        {
            var way = new Vector3(probe * slope, 1).Normalized.Rotated(rotation);
            if (mesh.Blocks(eye, eye + way * reach) && ++met >= Crowded)
                return true;
        }
        return false;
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
