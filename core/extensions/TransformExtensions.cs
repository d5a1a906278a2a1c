namespace Pilferox;

/// <summary>Turning on the spot, without tilting. A target straight above or below leaves the rotation alone.</summary>
public static class TransformExtensions
{
    const float NearestSquared = 0.001f;
    const float NearestSmoothSquared = 0.01f;

    public static void LookAtFlat(this Transform self, Transform? target)
    {
        if (target is not null)
            self.FaceFlat(target.Position - self.Position);
    }

    /// <summary>Turns its back on the target.</summary>
    public static void LookAtFlat2(this Transform self, Transform? target)
    {
        if (target is not null)
            self.FaceFlat(self.Position - target.Position);
    }

    /// <summary>One frame's turn towards a target, at so many degrees a second.</summary>
    public static void LookAtSmoothFlat(this Transform from, Transform to, float rotateSpeed)
    {
        var offset = (to.Position - from.Position).Flat;
        if (offset.LengthSquared() >= NearestSmoothSquared)
            from.Rotation = from.Rotation.TurnedTowards(Quaternion.Looking(offset), rotateSpeed * Time.Delta);
    }

    static void FaceFlat(this Transform self, Vector3 offset)
    {
        if (offset.Flat.LengthSquared() > NearestSquared)
            self.Forward = offset.Flat;
    }
}
