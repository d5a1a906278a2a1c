namespace Pilferox.Engine;

/// <summary>A point of view on the world, looking along its object's forward axis.</summary>
public sealed class Camera : Drawn<Camera>
{
    public const string MainTag = "MainCamera";

    static readonly PerRun<LiveCamera> live = new(() => new LiveCamera());

    /// <summary>The running camera that is tagged as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Active<Camera>.All)
            {
                if (camera.HasTag(MainTag))
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The camera that the screen shows: of the running ones without a picture, the last to be switched on.</summary>
    /// <remarks>Many ask for it in every frame, so it is found again only when a camera comes, goes or gets a picture.</remarks>
    public static Camera? Live
    {
        get
        {
            var seen = live.Value;
            if (!seen.IsKnown)
                (seen.Camera, seen.IsKnown) = (FindLive(), true);
            return seen.Camera;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 600;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public bool ShowsLabels { get; init; } = true;

    /// <summary>The sprite that shows this camera's view, if it is not meant for the screen.</summary>
    public CameraSprite? Picture
    {
        get;
        internal set
        {
            field = value;
            live.Value.IsKnown = false;
        }
    }

    /// <summary>Where a world point appears: in pixels from the bottom left, with its depth, negative if behind.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = (point - Transform.Position).Rotated(Quaternion.Inverse(Transform.Rotation));
        var pixelsPerUnit = Device.ScreenSize.Y / 2 / (MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * seen.Z);
        return new Vector3(Device.ScreenSize / 2 + new Vector2(seen.X, seen.Y) * pixelsPerUnit, seen.Z);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        live.Value.IsKnown = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        live.Value.IsKnown = false;
    }

    static Camera? FindLive()
    {
        Camera? last = null;
        foreach (var camera in Active<Camera>.All)
        {
            if (camera.Picture is null)
                last = camera;
        }
        return last;
    }

    sealed class LiveCamera
    {
        public Camera? Camera;
        public bool IsKnown;
    }
}
