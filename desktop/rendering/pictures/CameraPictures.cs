using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Keeps the textures that <see cref="CameraSprite"/>s are drawn into.</summary>
sealed class CameraPictures(GL gl, ModelPictures studio)
{
    const int Samples = 4;
    const int LongestSide = 2048;

    readonly Dictionary<CameraSprite, (RenderTarget Sampled, RenderTarget Smooth)> targets = [];

    /// <summary>What the camera sees now, premultiplied and bottom row first.</summary>
    public uint Film(CameraSprite sprite, Vector2 pixels)
    {
        using var detour = new Detour(gl);
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));
        var (sampled, smooth) = TargetsOf(sprite, (int)size.X, (int)size.Y);
        studio.Film(sprite.Camera, sampled);
        sampled.CopyTo(smooth.Handle);
        return smooth.Texture;
    }

    (RenderTarget, RenderTarget) TargetsOf(CameraSprite sprite, int width, int height)
    {
        if (targets.TryGetValue(sprite, out var kept) && (kept.Smooth.Width, kept.Smooth.Height) == (width, height))
            return kept;

        foreach (var (owner, (sampled, smooth)) in targets)
        {
            if (owner != sprite && !owner.Camera.IsDestroyed)
                continue;
            sampled.Dispose();
            smooth.Dispose();
            targets.Remove(owner);
        }
        return targets[sprite] = (new RenderTarget(gl, width, height, Samples), new RenderTarget(gl, width, height));
    }
}
