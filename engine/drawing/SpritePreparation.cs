namespace Pilferox.Engine;

/// <summary>
/// Sprites whose pixels should be made ahead of their first use, as behind a loading screen. A renderer works the
/// queue off a few each frame.
/// </summary>
public static class SpritePreparation
{
    static readonly PerRun<Queue<Sprite>> waiting = new(() => []);
    static readonly PerRun<Queue<Sprite>> urgent = new(() => []);
    static readonly PerRun<int> lastServedFrame = new(() => int.MinValue);

    /// <summary>How many are still to be made. None while nobody draws, so that a headless run never waits for them.</summary>
    public static int Remaining =>
        lastServedFrame.Value >= Time.Frame - 1 ? waiting.Value.Count + urgent.Value.Count : 0;

    public static void Request(params IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            waiting.Value.Enqueue(sprite);
    }

    /// <summary>
    /// For what a scene that is loading shows: the renderer makes them all before it next draws, while the screen still
    /// shows what came before. What a camera sees is drawn afresh in each frame, and needs nothing.
    /// </summary>
    public static void RequestBeforeNextDraw(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (sprite is not CameraSprite)
                urgent.Value.Enqueue(sprite);
        }
    }

    /// <summary>For the renderer, which asks at least once in each frame that it draws.</summary>
    public static Sprite? TakeNext()
    {
        lastServedFrame.Value = Time.Frame;
        return waiting.Value.TryDequeue(out var sprite) ? sprite : null;
    }

    /// <summary>For the renderer, which makes every one of these before it draws.</summary>
    public static Sprite? TakeUrgent() => urgent.Value.TryDequeue(out var sprite) ? sprite : null;
}
