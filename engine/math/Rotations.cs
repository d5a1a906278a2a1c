namespace Pilferox.Engine;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll), applied roll first and yaw last; positive yaw turns
/// right seen from above and positive pitch looks down. In a product <c>a * b</c>, <c>b</c> is applied first.
/// </summary>
public static class Rotations
{
    const float SameRotationDot = 0.999999f;

    extension(Quaternion)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(yaw),
                float.DegreesToRadians(pitch),
                float.DegreesToRadians(roll)
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation that points forward along a direction, without roll.</summary>
        public static Quaternion Looking(Vector3 direction) =>
            Quaternion.Euler(Maths.Atan2(-direction.Y, direction.XZ.Length()), direction.Yaw, 0);

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.Around(axis, from.AngleTo(to));
        }
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = Vector3.Forward.Rotated(rotation);
                var right = Vector3.Right.Rotated(rotation);
                var level = forward.XZ.Length();
                var pitch = Maths.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
                var (yaw, roll) =
                    level < 1e-4f
                        ? (Maths.Atan2(-right.Z, right.X), 0)
                        : (forward.Yaw, Maths.Atan2(right.Y, Vector3.Up.Rotated(rotation).Y));
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        public float AngleTo(Quaternion other) =>
            MathF.Abs(Quaternion.Dot(rotation, other)) is var dot and < SameRotationDot
                ? float.RadiansToDegrees(2 * MathF.Acos(dot))
                : 0;

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees
                ? Quaternion.Slerp(rotation, target, maxDegrees / angle)
                : target;
    }

    static float Wrap(float degrees) => degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
}
