namespace Pilferox.Desktop;

/// <summary>
/// What a camera sees in a picture of a given size. Its projection is the one place where the engine's left-handed
/// space is mirrored into OpenGL's, which is why front faces wind clockwise.
/// </summary>
public readonly struct View
{
    readonly Vector2 slope;
    readonly Vector2 secant;

    public View(Camera camera, Vector2 size)
        : this(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.Near, camera.Far, size)
    {
        Layers = camera.Layers;
    }

    public View(Vector3 eye, Quaternion rotation, float fieldOfView, float near, float far, Vector2 size)
    {
        (Eye, Far, Size) = (eye, far, size);
        Right = Vector3.Right.Rotated(rotation);
        Up = Vector3.Up.Rotated(rotation);
        Forward = Vector3.Forward.Rotated(rotation);
        slope = MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * size / size.Y;
        secant = Vector2.SquareRoot(Vector2.One + slope * slope);

        var projection = new Matrix4x4
        {
            M11 = 1 / slope.X,
            M22 = 1 / slope.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        ToClip =
            Matrix4x4.CreateTranslation(-eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
            * projection;
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Far { get; }
    public LayerMask Layers { get; } = LayerMask.All;

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>From the world to OpenGL's clip space.</summary>
    public Matrix4x4 ToClip { get; }

    /// <summary>How far the picture's right and top edges lie from its middle, one unit in front of the eye.</summary>
    public Vector2 Slope => slope;

    /// <summary>How many pixels one unit of the world covers at a distance.</summary>
    public float PixelsPerUnit(float distance) => Size.Y / (2 * slope.Y * distance);

    /// <summary>Whether a behaviour that fits in a ball is on a layer that shows, in the picture and large enough to matter.</summary>
    public bool Shows(Behaviour subject, Vector3 center, float radius, float leastRadiusInPixels = 1.5f) =>
        Layers.Has(subject.SceneObject.Layer)
        && Sees(center, radius)
        && radius * PixelsPerUnit(center.DistanceTo(Eye)) >= leastRadiusInPixels;

    /// <summary>Whether any of a box may be between the picture's sides. For a wide, low box this is far stricter than its ball.</summary>
    public bool Sees(in Bounds box)
    {
        var (offset, half) = (box.Center - Eye, box.HalfSize);
        return Reaches(Forward)
            && Reaches(Forward * slope.X - Right)
            && Reaches(Forward * slope.X + Right)
            && Reaches(Forward * slope.Y + Up);

        bool Reaches(Vector3 inward) => Vector3.Dot(offset, inward) + Vector3.Dot(half, Vector3.Abs(inward)) > 0;
    }

    /// <summary>Whether any of a ball may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var offset = center - Eye;
        var depth = Vector3.Dot(offset, Forward);
        return depth > -radius
            && depth < Far + radius
            && MathF.Abs(Vector3.Dot(offset, Right)) < depth * slope.X + radius * secant.X
            && MathF.Abs(Vector3.Dot(offset, Up)) < depth * slope.Y + radius * secant.Y;
    }
}
