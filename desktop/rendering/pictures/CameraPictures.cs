namespace Pilferox.Desktop;

/// <summary>Keeps the textures that <see cref="CameraSprite"/>s are drawn into.</summary>
sealed class CameraPictures(GameWindow window, ModelPictures studio)
{
    const int LongestSide = 4096;

    readonly Dictionary<CameraSprite, RenderTarget> targets = [];

    // Shrinking the picture on the screen is what smooths its edges.
    readonly float enlargement = window.IsSoftware ? 1.5f : 2;

    /// <summary>What the camera sees now, premultiplied and bottom row first.</summary>
    public uint Film(CameraSprite sprite, Vector2 pixels)
    {
        using var detour = new Detour(window.Gl);
        var size = Vector2.Clamp(Vector2.Round(pixels * enlargement), Vector2.One, new Vector2(LongestSide));
        var target = TargetOf(sprite, (int)size.X, (int)size.Y);
        studio.Film(sprite.Camera, target);
        return target.Texture;
    }

    RenderTarget TargetOf(CameraSprite sprite, int width, int height)
    {
        if (targets.TryGetValue(sprite, out var kept) && (kept.Width, kept.Height) == (width, height))
            return kept;

        foreach (var (owner, target) in targets)
        {
            if ((owner == sprite || owner.Camera.IsDestroyed) && targets.Remove(owner))
                target.Dispose();
        }
        return targets[sprite] = new RenderTarget(window.Gl, width, height);
    }
}
