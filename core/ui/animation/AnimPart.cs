namespace Quorvane.UI;

/// <summary>The timing of one part of an <see cref="Anim"/>, which decides whether it plays inwards or outwards.</summary>
public abstract record AnimPart
{
    public bool enabled;
    public UIAnimator.EaseType easeType;
    public Ease ease = UIAnimator.DEFAULT_EASE;
    public Curve? animationCurve;
    public float startDelay = UIAnimator.DEFAULT_START_DELAY;
    public float duration = UIAnimator.DEFAULT_DURATION;
}

public sealed record Move : AnimPart
{
    /// <summary>Where the element is while hidden. The first four keep its resting place on the other axis.</summary>
    public enum MoveDirection
    {
        Left,
        Right,
        Top,
        Bottom,
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
        CustomPosition,
    }

    public MoveDirection moveDirection;
    public Vector3 customPosition;

    internal Vector3 HiddenPosition(UiRect target, Vector3 rest)
    {
        var screen = target.SceneObject.GetInParents<Canvas>()?.Root.Rect.Size ?? Canvas.Area.Size;
        var far = screen / 2 + target.Size * target.Pivot;
        return moveDirection switch
        {
            MoveDirection.Left => rest with { X = -far.X },
            MoveDirection.Right => rest with { X = far.X },
            MoveDirection.Top => rest with { Y = far.Y },
            MoveDirection.Bottom => rest with { Y = -far.Y },
            MoveDirection.CustomPosition => customPosition,
            _ => new Vector3(far * GridCell, rest.Z),
        };
    }

    /// <summary>The nine directions from top left to bottom right, as -1, 0 or 1 on each axis.</summary>
    Vector2 GridCell
    {
        get
        {
            var (row, column) = Math.DivRem(moveDirection - MoveDirection.TopLeft, 3);
            return new Vector2(column - 1, 1 - row);
        }
    }
}

public enum RotateMode
{
    ShortestWay,
    Beyond360,
}

public sealed record Rotate : AnimPart
{
    public Vector3 rotation;
    public RotateMode rotateMode = RotateMode.Beyond360;
}

public sealed record Scale : AnimPart
{
    public Vector3 scale = new(0.4f);
}

public sealed record Fade : AnimPart
{
    /// <summary>For a change of state only: coming and going fade between nothing and the resting alpha.</summary>
    public float alpha = 1;
}
