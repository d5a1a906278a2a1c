namespace Pilferox.Engine;

/// <summary>Where a scene object is, and its place in the tree of objects.</summary>
public sealed class Transform
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion rotation;
    int version;
    bool stale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Raised on the first change since <see cref="Matrix"/> was last read, and on a change of layer.</summary>
    internal event Action? Changed;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world, leaving aside any shear from turned parents.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward
    {
        get => Vector3.Forward.Rotated(Rotation);
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Up
    {
        get => Vector3.Up.Rotated(Rotation);
        set => Rotation = Quaternion.Between(Vector3.Up, value);
    }

    public Vector3 Right => Vector3.Right.Rotated(Rotation);

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    /// <summary>Differs whenever <see cref="Matrix"/> may have changed, for those who keep results derived from it.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>A world point in the object's own space; its origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about an axis of the world.</summary>
    public void Turn(Vector3 axis, float degrees) => Rotation = Quaternion.Around(axis, degrees) * Rotation;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public bool IsInside(Transform ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Moves the object under another, or to the top of the scene, keeping its world or its local placement.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || SceneObject.IsDestroyed)
            return;
        if (parent?.IsInside(this) == true)
            throw new InvalidOperationException($"{SceneObject} cannot be put inside itself.");

        var (position, turn, scale) = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();

        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, turn);
            if (scale / (parent?.Scale ?? Vector3.One) is var keptScale && keptScale.IsAllFinite)
                LocalScale = keptScale;
        }
        SceneObject.OnParentChanged();
    }

    internal void RaiseChanged() => Changed?.Invoke();

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Change<T>(ref T member, T value)
        where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;
        member = value;
        MarkStale();
    }

    void MarkStale()
    {
        // A stale transform has only stale descendants: refreshing any of them refreshes its ancestors first.
        if (stale)
            return;
        stale = true;
        RaiseChanged();
        foreach (var child in children)
            child.MarkStale();
    }

    void Refresh()
    {
        if (!stale)
            return;

        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * localRotation;
        }
        version++;
        stale = false;
    }
}
