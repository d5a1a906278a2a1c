namespace Pilferox.Engine;

/// <summary>Directions in the engine's space: Y is up, +Z forward, +X right.</summary>
public static class Vectors
{
    const float ShortestDirection = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
    }

    extension(Vector3 vector)
    {
        /// <summary>The vector at length one, or zero when it is too short to have a direction.</summary>
        public Vector3 Normalized =>
            vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The vector seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading of the vector: 0 is forward, 90 is right.</summary>
        public float Yaw => Maths.Atan2(vector.X, vector.Z);

        public bool IsAllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public float AngleTo(Vector3 other) =>
            Maths.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other));

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(vector, rotation);
    }
}
