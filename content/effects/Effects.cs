/*
 * Builds the visible signs of a character's state, and a few one-off bursts. The state effects mix
 * static models, billboards and particle styles, then go through Of, which groups the pieces under
 * one inactive object; switching that object on starts them. Coins and Thud instead return
 * emitters that wait to be played, and Smoke wraps Puff in a template. The models are shared
 * descriptions, so each call builds its own objects from them before adding anything.
 */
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
    /// <summary>
    /// The default height for signs over a head, measured from the feet, so a taller character
    /// needs its own value passed in.
    /// </summary>
    const float AboveHead = People.Height + 0.3f;
    const float StunRadius = 0.8f;
    const int StunStars = 4;

    /// <summary>
    /// Used for both the shield's bubble and the ice block, whose colours have an alpha below 1. A
    /// change here alters both.
    /// </summary>
    internal static readonly Material Glass = new() { IsTranslucent = true };

    /// <summary>
    /// Has no shape of its own, only a socket for the motions to turn. Stun looks the socket up by
    /// the name "body" and hangs the stars on it, so the name must match in both places.
    /// </summary>
    static readonly Model StunRing = new Model()
        .Socket("body", default)
        .Idle(1.1f, Spin("body", yaw: 360), Sway("body", pitch: 12));

    static readonly Model Bubble = new Model(
        Sphere(1.65f).Paint(Cyan.WithAlpha(0.26f), Cyan.WithAlpha(0.08f)).Glow().Glossy()
    ).Idle(2, Breathe("body", 0.025f));

    /// <summary>
    /// The ring at 1.66 and the badges at 1.7 lie just outside the bubble's 1.65, so that its
    /// surface does not cover them.
    /// </summary>
    static readonly Model Wards = new Model(
        Badge.Scaled(0.42f).At(0, 0, 1.7f).Ring(3) + Torus(1.66f, 0.03f).Glow(Ice)
    ).Idle(5, Spin("body", yaw: 360), Bob("body", 0.12f, 2));

    /// <summary>
    /// Another empty socket: Alert hangs its mark on it, and the hop carries the mark along.
    /// </summary>
    static readonly Model Hopping = new Model().Socket("body", default).Idle(0.45f, Hop("body", 0.22f));

    /// <summary>
    /// Hands over Puff as a method, not as a finished effect, and each read makes a new template.
    /// </summary>
    public static Template<Effect> Smoke => new("Smoke", Puff);

    /// <summary>A knight's shield, two tall and centred on the origin.</summary>
    internal static Shape Badge
    {
        // The points go round from the top, and the left half mirrors the right, so a change to
        // one side needs its twin with X negated.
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
            // The blue slab is smaller but thicker, 0.36 against 0.2, so it stands out from the
            // pale one and leaves that showing as a rim. The star is stretched in depth to stand
            // out in turn.
            return Slab(0.2f, outline).Glow(Snow, 0.4f)
                + Slab(0.36f, outline).Scaled(0.78f, 0.8f, 1).Paint(Blue, Cyan).Glow(0.3f).Glossy()
                + Features.Star(0.42f).Scaled(1, 1, 3.8f).At(0, 0.05f, 0).Glow(Yellow, 0.4f);
        }
    }

    /// <summary>Stars that circle over the head.</summary>
    public static SceneObject Stun(float height = AboveHead)
    {
        var ring = StunRing.Build().At(0, height, 0);
        // Four stars land at 0, 90, 180 and 270 degrees, with widths of 0.8 and 0.6 by turns. An
        // odd count would put two large ones next to each other.
        for (var i = 0; i < StunStars; i++)
            ring.RequireNamed("body")
                .Child(Billboard(EffectArt.DizzyStar, i % 2 == 0 ? 0.8f : 0.6f))
                .At((Vector3.Forward * StunRadius).Rotated(Quaternion.Euler(0, 360f * i / StunStars, 0)));
        return Of("Stun", ring);
    }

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
                Burst(EffectArt.Flake, White, Ice, Cyan) with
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
                Sprite = EffectArt.Snore,
                Speed = 1.1f,
                Spread = 25,
                Life = 2.4f,
                Size = 0.5f,
                Growth = 2.6f,
                Variety = 0.1f,
            }.Emitter(height)
        );

    /// <summary>A red exclamation mark.</summary>
    public static SceneObject Alert(float height = AboveHead)
    {
        var mark = Hopping.Build().At(0, height, 0);
        // Placed relative to the hopping body and not to the mark's root, so the 0.7 is added to
        // whatever height the hop has reached.
        mark.RequireNamed("body").Child(Billboard(EffectArt.Alert, 1.5f)).At(0, 0.7f, 0);
        return Of("Alert", mark);
    }

    /// <summary>Golden sparkles round something that is ready to be used.</summary>
    public static SceneObject Ready(float radius = 1) => Of("Ready", Sparkles(radius));

    /// <summary>A fountain of coins, each time that it is played.</summary>
    public static ParticleEmitter Coins() =>
        new ParticleStyle
        {
            Burst = 16,
            Sprite = Icons.Coin,
            Area = new Vector3(0.4f),
            Speed = 13,
            Spread = 34,
            Gravity = 24,
            Life = 1,
            Size = 0.7f,
            Spin = 260,
            Variety = 0.3f,
        }.OnCue(0.6f);

    /// <summary>Dust and stars from a heavy blow to the ground, each time that it is played.</summary>
    public static ParticleEmitter Thud()
    {
        // The with expression copies the Burst style and changes only what is listed, so drag,
        // life and growth still come from Burst.
        var dust = (
            Burst(EffectArt.Smoke, Cream, White) with
            {
                Speed = 9,
                Spread = 88,
                Gravity = 0,
                Size = 1.2f,
                Spin = 70,
            }
        ).OnCue(0.3f);
        // Only the dust emitter is returned, so the ripple and the stars hang beneath its object
        // to stay with it.
        dust.SceneObject.Holding(
            Wave(White, 7, 0.45f).OnCue().SceneObject,
            (Burst(EffectArt.DizzyStar, White) with { Burst = 6, Spread = 60 }).OnCue().SceneObject
        );
        return dust;
    }

    /// <summary>One puff, sized for the scale of five that the hub gives it.</summary>
    static Effect Puff()
    {
        var smoke = new SceneObject("Smoke");
        // At a scale of five, a speed of 2.6 becomes 13 and a size of 0.13 becomes 0.65, the same
        // as Burst's own values. Tune these with that factor in mind.
        var sparkles = Burst(EffectSprites.Sparkle, Yellow, White) with { Speed = 2.6f, Gravity = 0.4f, Size = 0.13f };
        // Negative gravity makes the smoke rise, and the strong drag stops it soon after it bursts
        // out.
        var puffs = new ParticleStyle
        {
            Burst = 24,
            Sprite = EffectArt.Smoke,
            Spin = 70,
            Area = new Vector3(0.12f, 0.2f, 0.12f),
            Speed = 1.8f,
            Drag = 5,
            Gravity = -0.4f,
            Life = 0.7f,
            Size = 0.42f,
            Growth = 0.2f,
        };
        // Add returns the Effect and not the object, which is what the template needs. The
        // sparkles are held under the puffs, so particleSystem refers to the puffs' emitter.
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

    static SceneObject Billboard(Sprite sprite, float width) =>
        new SceneObject(sprite.Name).Scaled(width).With(new SpriteRenderer(sprite) { FacesCamera = true });

    /// <summary>
    /// Leaves the group inactive, so that nothing plays or ages before the owner switches it on.
    /// The impacts and grips of the hit effects rely on this too.
    /// </summary>
    static SceneObject Of(string name, params SceneObject[] pieces) => new SceneObject(name).Holding(pieces).Inactive();
}
