using static Pilferox.Content.Palette;

namespace Pilferox.Content;

/// <summary>The styles that effects are mixed from.</summary>
public static class Particles
{
    /// <summary>An emitter on an object of its own.</summary>
    public static SceneObject Emitter(this ParticleStyle style, float y = 0) =>
        new SceneObject(style.Sprite.Name).At(0, y, 0).With(new ParticleEmitter(style));

    /// <summary>An emitter on an object of its own, which waits to be played.</summary>
    public static ParticleEmitter OnCue(this ParticleStyle style, float y = 0) =>
        new SceneObject(style.Sprite.Name).At(0, y, 0).Add(new ParticleEmitter(style) { PlaysOnEnable = false });

    /// <summary>A draft that glitters for as long as it is there.</summary>
    public static SceneObject Sparkles(float radius) =>
        (
            Twinkle(radius * 1.3f, Amber, White, White) with
            {
                Rate = 12,
                Size = 0.8f,
                Life = 1.4f,
                Speed = 1.4f,
            }
        ).Emitter(radius);

    /// <summary>Shapes that fly out every way and slow down.</summary>
    public static ParticleStyle Burst(Sprite sprite, params Color[] colors) =>
        new()
        {
            Burst = 14,
            Sprite = sprite,
            Colors = colors,
            Speed = 13,
            Drag = 5,
            Gravity = 3,
            Life = 0.7f,
            Size = 0.65f,
            Growth = 0.4f,
            Spin = 240,
        };

    /// <summary>Rays that fly apart in an instant, and leave clear what was struck.</summary>
    public static ParticleStyle Flash(Color color, float size) =>
        new()
        {
            Burst = 1,
            Sprite = EffectArt.Bang,
            Colors = [color],
            Speed = 0,
            Life = 0.22f,
            Size = size,
            Growth = 1.6f,
            Spin = 60,
            Variety = 0,
        };

    /// <summary>A ring that runs out over the ground to a width.</summary>
    public static ParticleStyle Wave(Color color, float width, float seconds) =>
        new()
        {
            Burst = 1,
            Sprite = EffectSprites.Ripple,
            Colors = [color],
            LiesFlat = true,
            Speed = 0,
            Life = seconds,
            Size = 1,
            Growth = width,
            Variety = 0,
        };

    /// <summary>Sparkles that keep drifting up from a ball of a radius.</summary>
    public static ParticleStyle Twinkle(float radius, params Color[] colors) =>
        new()
        {
            Rate = 7,
            Sprite = EffectSprites.Sparkle,
            Colors = colors,
            Area = new Vector3(radius),
            Speed = 0.8f,
            Spread = 30,
            Life = 0.9f,
            Size = 0.5f,
            Growth = 0.4f,
        };
}
