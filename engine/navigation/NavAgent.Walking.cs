namespace Pilferox.Engine;

public sealed partial class NavAgent
{
    /// <summary>A long frame is walked in pieces, so that a slow machine sees the same curves.</summary>
    const float LongestTick = 0.034f;

    /// <summary>Close to a point the agent turns this many times faster than it would need to circle it.</summary>
    const float HomingTurn = 3;

    const float BrakingFactor = 2;
    const float ClimbSpeed = 4;
    const float AtGoal = 0.01f;

    float heading;
    float pace;
    float floor;

    internal Vector2 Position => position;
    internal bool IsWalking => HasPath && !IsStopped;

    /// <summary>The velocity at which the neighbours ease this agent aside.</summary>
    internal Vector2 Nudge { get; set; }

    internal void Walk(NavSurface surface, float seconds)
    {
        if (!DrivesTransform || seconds <= 0)
            return;

        var ticks = (int)MathF.Ceiling(seconds / LongestTick);
        for (var i = 0; i < ticks; i++)
            Tick(seconds / ticks);

        var shown = Transform.Position;
        if (shown.XZ != position)
            floor = surface.OnFloor(position).Y;
        Transform.Position = new Vector3(
            position.X,
            Maths.MoveTowards(shown.Y, floor, ClimbSpeed * seconds),
            position.Y
        );
        if (pace > 0)
            Transform.Rotation = Transform.Rotation.TurnedTowards(Quaternion.Euler(0, heading, 0), TurnSpeed * seconds);
    }

    void Tick(float seconds)
    {
        if (IsWalking && !route.Follow(mesh!, position))
            Recover();
        if (HasPath && route.LengthFrom(position) <= MathF.Max(StoppingDistance, AtGoal))
        {
            route.Clear();
            pace = 0;
        }

        if (IsWalking)
        {
            Steer(seconds);
            Advance(seconds);
        }
        else
        {
            pace = Maths.MoveTowards(pace, 0, BrakingFactor * Acceleration * seconds);
            Drift((Velocity.XZ + Nudge) * seconds);
        }
    }

    /// <summary>Turns to the next point, and slows for a sharp turn and for the goal.</summary>
    void Steer(float seconds)
    {
        var way = route.Next - position;
        var bearing = Maths.Atan2(way.X, way.Y);
        var homing = float.RadiansToDegrees(HomingTurn * pace / MathF.Max(way.Length(), AtGoal));
        var turn = Maths.AngleDelta(heading, bearing);
        heading = bearing - (pace == 0 ? 0 : Maths.MoveTowards(turn, 0, (TurnSpeed + homing) * seconds));

        var toStop = MathF.Max(route.LengthFrom(position) - StoppingDistance, AtGoal);
        var wanted = MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * toStop)) * Maths.Cos(bearing - heading);
        var rate = wanted < pace ? BrakingFactor * Acceleration : Acceleration;
        pace = Maths.MoveTowards(pace, MathF.Max(wanted, 0), rate * seconds);
    }

    void Advance(float seconds)
    {
        var stride = pace * seconds;
        while (Vector2.Distance(position, route.Next) is var distance && distance <= stride)
        {
            (position, stride) = (route.Next, stride - distance);
            route.PassNext();
            if (route.IsEmpty)
            {
                pace = 0;
                return;
            }
            heading = Maths.Atan2(route.Next.X - position.X, route.Next.Y - position.Y);
        }

        // Neighbours push only sideways, and less than the agent steers, so they can never hold it up.
        var ahead = new Vector2(Maths.Sin(heading), Maths.Cos(heading));
        var right = new Vector2(ahead.Y, -ahead.X);
        var aside = Math.Clamp(Vector2.Dot(Nudge, right) * seconds, -stride / 2, stride / 2);
        var next = position + ahead * stride + right * aside;
        if (mesh!.IsClear(position, next) && mesh.IsClear(next, route.Next))
        {
            position = next;
            return;
        }

        // Where there is no room to swing out, keep to the straight line, which is known to be free.
        var onward = Vector2.Normalize(route.Next - position);
        position += onward * stride * MathF.Max(Vector2.Dot(ahead, onward), 0);
    }

    /// <summary>Runs out, or gives way to neighbours, sliding along the rim where that is in the way.</summary>
    void Drift(Vector2 offset)
    {
        if (offset == Vector2.Zero)
            return;

        var next = mesh!.Nearest(position + offset, island).Position;
        if (mesh.IsClear(position, next))
            position = next;
    }
}
