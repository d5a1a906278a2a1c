using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Content.Particles;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>
/// What shows the state of a character. Each is an inactive draft that fits a person when it is put at their feet, and
/// plays while it is active.
/// </summary>
public static partial class Effects
{
    const float AboveHead = People.Height + 0.3f;

    internal static readonly Material Glass = new() { IsTranslucent = true };

    static readonly Model StunStars = new Model(
        Torus(0.78f, 0.035f).Glow(White)
            + Repeat(
                4,
                i =>
                    (Features.Star(0.34f).Glow(Coral) + Features.Star(0.25f).Scaled(1, 1, 2.2f).Glow(Yellow))
                        .Turned(roll: 20 * i)
                        .At(0, 0, 0.78f)
                        .Turned(yaw: 90 * i)
            )
    ).Idle(1.1f, Spin("body", yaw: 360), Sway("body", pitch: 12));

    static readonly Model Bubble = new Model(
        Sphere(1.65f).Paint(Cyan.WithAlpha(0.3f), Cyan.WithAlpha(0.04f)).Glow(0.6f).Glossy()
    ).Idle(2, Breathe("body", 0.025f));

    static readonly Model Wards = new Model(
        Badge.Scaled(0.34f).At(0, 0, 1.7f).Ring(3) + Torus(1.66f, 0.03f).Glow(Ice)
    ).Idle(5, Spin("body", yaw: 360), Bob("body", 0.12f, 2));

    static readonly Model Exclamation = new Model(
        (Blob((0, 0.42f), (0.11f, 0.5f), (0.22f, 1.1f), (0, 1.3f)) + Sphere(0.16f).At(0, 0.16f, 0)).Glow(Red, 0.7f)
    ).Idle(0.45f, Hop("body", 0.22f), Breathe("body", 0.1f, lag: 0.25f));

    static readonly Sprite Flake = new VectorSprite(
        "flake",
        new Vector2(64),
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <path d="M32 4v56M8 18l48 28M8 46l48-28M24 8l8 9 8-9M24 56l8-9 8 9M7 27l12-2-4-12M57 37l-12 2 4 12M7 37l12 2-4 12M57 27l-12-2 4-12"
                fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>
        </svg>
        """
    );

    static readonly Sprite Snore = new VectorSprite(
        "snore",
        new Vector2(64),
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <g fill="none" stroke-linecap="round" stroke-linejoin="round">
            <path d="M16 15h32L16 49h32" stroke="#2a3f94" stroke-width="18"/>
            <path d="M16 15h32L16 49h32" stroke="#fff" stroke-width="10"/>
          </g>
        </svg>
        """
    );

    public static Template<Effect> Smoke => new("Smoke", Puff);

    /// <summary>A knight's shield, two tall and centred on the origin.</summary>
    internal static Shape Badge
    {
        get
        {
            (float, float)[] outline =
            [
                (0, 1),
                (0.4f, 0.82f),
                (0.84f, 0.76f),
                (0.82f, 0),
                (0.68f, -0.42f),
                (0.4f, -0.76f),
                (0, -1),
                (-0.4f, -0.76f),
                (-0.68f, -0.42f),
                (-0.82f, 0),
                (-0.84f, 0.76f),
                (-0.4f, 0.82f),
            ];
            return Slab(0.2f, outline).Glow(Snow, 0.4f)
                + Slab(0.36f, outline).Scaled(0.78f, 0.8f, 1).Paint(Blue, Cyan).Glow(0.3f).Glossy()
                + Features.Star(0.42f).Scaled(1, 1, 3.8f).At(0, 0.05f, 0).Glow(Yellow, 0.4f);
        }
    }

    /// <summary>Stars that circle over the head.</summary>
    public static SceneObject Stun(float height = AboveHead) => Of("Stun", StunStars.Build().At(0, height, 0));

    public static SceneObject Shield() =>
        Of("Shield", Bubble.Build(Glass).At(0, 1.25f, 0), Wards.Build().At(0, 1.1f, 0));

    /// <summary>Frost that races out over the ground, once.</summary>
    public static SceneObject FreezeNova() =>
        Of(
            "FreezeNova",
            Wave(White, 30, 0.7f).Emitter(0.3f),
            Wave(Cyan, 20, 1).Emitter(0.35f),
            Wave(Palette.Sky, 10, 1.2f).Emitter(0.4f),
            Flash(Cyan, 5).Emitter(1.2f),
            (
                Burst(Flake, White, Ice, Cyan) with
                {
                    Burst = 36,
                    Speed = 20,
                    Drag = 2.5f,
                    Spread = 88,
                    Life = 1.4f,
                    Size = 0.9f,
                }
            ).Emitter(1)
        );

    /// <summary>Zs that drift up from a sleeper's head.</summary>
    public static SceneObject Sleep(float height = AboveHead) =>
        Of(
            "Sleep",
            new ParticleStyle
            {
                Burst = 1,
                Rate = 1.3f,
                Sprite = Snore,
                Speed = 1.1f,
                Spread = 25,
                Life = 2.4f,
                Size = 0.5f,
                Growth = 2.6f,
                Variety = 0.1f,
            }.Emitter(height)
        );

    /// <summary>A red exclamation mark.</summary>
    public static SceneObject Alert(float height = AboveHead) => Of("Alert", Exclamation.Build().At(0, height, 0));

    /// <summary>Golden sparkles round something that is ready to be used.</summary>
    public static SceneObject Ready(float radius = 1) => Of("Ready", Sparkles(radius));

    /// <summary>One puff, sized for the scale of five that the hub gives it.</summary>
    static Effect Puff()
    {
        var smoke = new SceneObject("Smoke");
        var sparkles = Burst(EffectSprites.Sparkle, Yellow, White) with { Speed = 2.6f, Gravity = 0.4f, Size = 0.13f };
        var puffs = new ParticleStyle
        {
            Burst = 26,
            Colors = [White, Snow, Ice],
            Area = new Vector3(0.12f, 0.2f, 0.12f),
            Speed = 1.9f,
            Drag = 5,
            Gravity = -0.4f,
            Life = 0.7f,
            Size = 0.34f,
            Growth = 0.3f,
        };
        return smoke.Add(
            new Effect
            {
                particleSystem = smoke
                    .Child(puffs.Emitter(0.24f).Holding(sparkles.Emitter()))
                    .Require<ParticleEmitter>(),
                effectType = EffectType.vfx_Smoke,
                seftDestroy = true,
                waitToDestroyTime = 0.5f,
            }
        );
    }

    static SceneObject Of(string name, params SceneObject[] pieces) => new SceneObject(name).Holding(pieces).Inactive();
}
