namespace Quorvane.Core.Runtime.Process;

/// <summary>Moves a value at a signed speed until it is within epsilon of its end. A longer step can miss that.</summary>
public class LinearInterpolateProcess(float start, float end, float speed, float epsilon) : Process
{
    protected float start = start;
    protected float end = end;
    protected float speed = speed;

    public event Action<float>? TimeUpdateCallback;

    public float Current { get; protected set; } = start;

    public override void Update(float dt)
    {
        if (MathF.Abs(Current - end) <= epsilon)
        {
            Terminate();
            return;
        }

        Current += speed * dt;
        TimedUpdate();
    }

    public override void OnTerminate()
    {
        Current = end;
        TimedUpdate();
    }

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}

/// <summary>Slides a transform along the world's X axis.</summary>
public class TransformMoveXProcess(Transform transform, float start, float end, float speed)
    : LinearInterpolateProcess(start, end, speed, epsilon: 0.2f)
{
    Vector3 curPos = transform.Position;

    public void SetInfo(float newStart, float newEnd)
    {
        (start, end, Current) = (newStart, newEnd, newStart);
        speed = start > end ? -MathF.Abs(speed) : MathF.Abs(speed);
    }

    public void Reset() => start = Current = transform.Position.X;

    protected override void TimedUpdate()
    {
        curPos.X = Current;
        transform.Position = curPos;
    }
}
