namespace Pilferox.Engine;

/// <summary>How far a part is from its place of rest: moved, turned (pitch, yaw, roll) and grown (0.1 is a tenth larger).</summary>
public readonly record struct Pose(Vector3 Offset = default, Vector3 Angles = default, Vector3 Growth = default)
{
    public static Pose operator +(Pose a, Pose b) => new(a.Offset + b.Offset, a.Angles + b.Angles, a.Growth + b.Growth);

    public static Pose operator *(Pose pose, float weight) =>
        new(pose.Offset * weight, pose.Angles * weight, pose.Growth * weight);
}

/// <summary>
/// What one named part does over a clip, whose phase runs from 0 to 1. Motions of the same part add up. Use the
/// makers with <c>using static</c>; <c>times</c> is per clip, and <c>lag</c> is a share of one of those times.
/// </summary>
public sealed record Motion(string Part, Func<float, Pose> At)
{
    /// <summary>Keeps the part turned.</summary>
    public static Motion Hold(string part, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(part, _ => new Pose(Angles: new Vector3(pitch, yaw, roll)));

    /// <summary>Keeps the part moved.</summary>
    public static Motion Place(string part, float x = 0, float y = 0, float z = 0) =>
        new(part, _ => new Pose(Offset: new Vector3(x, y, z)));

    /// <summary>Turns to and fro by so many degrees each way.</summary>
    public static Motion Sway(
        string part,
        float pitch = 0,
        float yaw = 0,
        float roll = 0,
        int times = 1,
        float lag = 0
    ) => Wave(part, new Pose(Angles: new Vector3(pitch, yaw, roll)), times, lag);

    /// <summary>Floats up and down about its place.</summary>
    public static Motion Bob(string part, float height, int times = 1, float lag = 0) =>
        Wave(part, new Pose(Offset: Vector3.Up * height), times, lag);

    /// <summary>Bounces up from its place.</summary>
    public static Motion Hop(string part, float height, int times = 1, float lag = 0) =>
        new(part, phase => new Pose(Offset: Vector3.Up * height * MathF.Abs(Maths.Sin(180 * (phase * times - lag)))));

    /// <summary>Squashes and stretches.</summary>
    public static Motion Breathe(string part, float amount = 0.04f, int times = 1, float lag = 0) =>
        Wave(part, new Pose(Growth: new Vector3(-0.5f, 1, -0.5f) * amount), times, lag);

    /// <summary>Swells and shrinks.</summary>
    public static Motion Pulse(string part, float amount, int times = 1, float lag = 0) =>
        Wave(part, new Pose(Growth: new Vector3(amount)), times, lag);

    /// <summary>Turns steadily, by so many degrees over the clip.</summary>
    public static Motion Spin(string part, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(part, phase => new Pose(Angles: new Vector3(pitch, yaw, roll) * phase));

    /// <summary>Eases from one set of angles to the next.</summary>
    public static Motion Turn(string part, params (float Phase, float Pitch, float Yaw, float Roll)[] keys) =>
        new(part, phase => new Pose(Angles: Between(keys, phase)));

    /// <summary>Eases from one offset to the next.</summary>
    public static Motion Shift(string part, params (float Phase, float X, float Y, float Z)[] keys) =>
        new(part, phase => new Pose(Offset: Between(keys, phase)));

    /// <summary>Eases from one growth to the next.</summary>
    public static Motion Grow(string part, params (float Phase, float X, float Y, float Z)[] keys) =>
        new(part, phase => new Pose(Growth: Between(keys, phase)));

    /// <summary>The same motion seen in a mirror, for the other one of a pair of parts.</summary>
    public Motion MirroredOn(string part) =>
        new(
            part,
            phase =>
            {
                var pose = At(phase);
                return new Pose(pose.Offset * new Vector3(-1, 1, 1), pose.Angles * new Vector3(1, -1, -1), pose.Growth);
            }
        );

    static Motion Wave(string part, Pose peak, int times, float lag) =>
        new(part, phase => peak * Maths.Sin(360 * (phase * times - lag)));

    static Vector3 Between((float Phase, float X, float Y, float Z)[] keys, float phase)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Phase < phase)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var share = Maths.SmoothStep(Maths.Share(from.Phase, to.Phase, phase));
        return Vector3.Lerp(new Vector3(from.X, from.Y, from.Z), new Vector3(to.X, to.Y, to.Z), share);
    }
}
