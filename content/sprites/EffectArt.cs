namespace Pilferox.Content;

/// <summary>The drawings that effects are made of. Most are white, so that each effect can tint them.</summary>
static class EffectArt
{
    public static readonly Sprite Alert = Load("alert");
    public static readonly Sprite Bang = Load("bang");
    public static readonly Sprite DizzyStar = Load("dizzy-star");
    public static readonly Sprite Flake = Load("flake");
    public static readonly Sprite Noise = Load("noise");
    public static readonly Sprite Smoke = Load("smoke");
    public static readonly Sprite Snore = Load("snore");
    public static readonly Sprite Swoosh = Load("swoosh");

    public static IReadOnlyList<Sprite> All => [Alert, Bang, DizzyStar, Flake, Noise, Smoke, Snore, Swoosh];

    static VectorSprite Load(string name)
    {
        var (drawing, size) = SvgFile.Read(name);
        return new VectorSprite(name, size, SvgFile.Paint(drawing, Vector2.Zero, size));
    }
}
