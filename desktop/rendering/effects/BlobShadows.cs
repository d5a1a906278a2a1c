namespace Pilferox.Desktop;

static class BlobShadows
{
    /// <summary>A shadow shows on floors up to this far above the ground.</summary>
    const float HighestFloor = 0.3f;

    /// <summary>How high an object rises before its shadow is down to half its size.</summary>
    const float HalvingHeight = 6;

    /// <summary>The picture reaches further than the radius, because its rim is soft.</summary>
    const float Softness = 1.35f;

    const float SmallestRadiusInPixels = 2;

    static readonly Color Tint = new(0.07f, 0.1f, 0.27f, 0.34f);

    public static void AddTo(Decals decals, in View view, Sky sky)
    {
        var eyeHeight = view.Eye.Y - sky.GroundHeight;
        if (eyeHeight <= HighestFloor)
            return;

        // Shrinking the picture towards the eye lifts it without moving it on the screen.
        var pull = 1 - HighestFloor / eyeHeight;
        decals.Use(EffectSprites.Shadow);
        foreach (var shadow in Active<BlobShadow>.All)
        {
            var position = shadow.Transform.Position;
            var share = HalvingHeight / (HalvingHeight + MathF.Max(position.Y - sky.GroundHeight, 0));
            var radius = shadow.Radius * shadow.Transform.Scale.X * Softness * share;
            var center = position with { Y = sky.GroundHeight };
            if (!view.Shows(shadow, center, radius, SmallestRadiusInPixels))
                continue;

            decals.AddPicture(
                Vector3.Lerp(view.Eye, center, pull),
                Vector3.Right * radius * pull,
                Vector3.Forward * radius * pull,
                Decals.Paint(Tint.WithAlpha(Tint.A * share))
            );
        }
    }
}
