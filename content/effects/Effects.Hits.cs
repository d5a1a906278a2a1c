/*
 * Builds what a victim shows when a weapon strikes: a short impact, and a grip that lasts as long
 * as the stun. Hits asks Impact and Grip for a draft per weapon and hangs the results on the
 * person, with null where a weapon has none. The models are static and described once, and Build
 * makes a new object from them for each grip. Passing ends both kinds by switching the object off,
 * so it can be switched on again for the next hit.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Content.Particles;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

// The rules leave a hit effect switched on until the next hit, so each switches itself off.
public static partial class Effects
{
    const float Chest = 1.4f;
    /// <summary>
    /// Longer than the 0.7 that Burst sets as a life and the 0.22 of Flash, so Passing does not cut
    /// them short.
    /// </summary>
    const float ImpactSeconds = 0.8f;

    /// <summary>
    /// The crystals are tilted, moved out and only then turned about the middle, which spreads them
    /// round the block. Seven steps of 51 degrees come to 357, nearly a full circle, and i % 3
    /// gives heights of 0.7, 0.95 and 1.2 in turn.
    /// </summary>
    static readonly Model IceBlock = new(
        Box(1.8f, 2.75f, 1.6f, 0.22f)
            .At(0, 1.35f, 0)
            .Paint(Palette.Sky.WithAlpha(0.65f), Cyan.WithAlpha(0.42f))
            .Glow(0.55f)
            .Glossy()
            + Repeat(
                    7,
                    i => Crystal(0.24f, 0.7f + 0.25f * (i % 3)).Turned(pitch: 24).At(0, 0, 0.92f).Turned(yaw: 51 * i)
                )
                .Paint(Palette.Sky, White)
                .Glow(0.3f)
    );

    static readonly Model Vines = new Model(
        Repeat(3, i => Vine(i == 1 ? Green : Pine).Turned(yaw: 120 * i))
            + Leaf(0.24f, 0.8f).Turned(pitch: 65).At(0, 0, 0.6f).Ring(7).Paint(Pine, Grass)
    ).Idle(0.9f, Breathe("body"), Sway("body", yaw: 5));

    static readonly Model Loops = new Model(Loop(Magenta, Orange, 32) + Loop(Cyan, Lime, -32)).Idle(
        0.9f,
        Spin("body", yaw: 360)
    );

    /// <summary>
    /// The three bodies sit on the ring at 0, 120 and 240 degrees. The roll comes last so that it
    /// tilts ring and bodies together.
    /// </summary>
    static readonly Model Orbit = new Model(
        (
            Torus(1.25f, 0.08f).Glow(Purple)
            + (Sphere(0.25f).Glow(Orange, 0.5f) + Torus(0.38f, 0.04f).Turned(roll: 25).Glow(Butter)).At(1.25f, 0, 0)
            + Sphere(0.24f).At(1.25f, 0, 0).Turned(yaw: 120).Glow(Cyan, 0.5f)
            + Sphere(0.2f).At(1.25f, 0, 0).Turned(yaw: 240).Glow(Pink, 0.5f)
        ).Turned(roll: 14)
    ).Idle(1.2f, Spin("body", yaw: 360));

    /// <summary>
    /// Puts both layers of hit effects on a draft person and gives them, indexed by weapon: the impact, and what holds
    /// the victim for as long as the weapon stuns.
    /// </summary>
    public static (List<SceneObject?> First, List<SceneObject?> Second) Hits(SceneObject person)
    {
        return (Layer(Impact), Layer(Grip));

        // Nulls are kept so that positions line up with GetValues. Indexing by weapon works only
        // while WeaponType counts up from 0 without gaps.
        List<SceneObject?> Layer(Func<WeaponType, SceneObject?> effect) =>
            [
                .. Enum.GetValues<WeaponType>()
                    .Select(weapon => effect(weapon) is { } draft ? person.Child(draft) : null),
            ];
    }

    static SceneObject? Impact(WeaponType weapon) =>
        weapon switch
        {
            WeaponType.Sword => Impact(EffectSprites.Sparkle, Blue, White, Cyan),
            WeaponType.BaseballBat => Impact(EffectSprites.Star, Orange, Red, Yellow),
            WeaponType.IceSlap => Impact(EffectArt.Flake, Cyan, White),
            WeaponType.VineSlap => Impact(EffectSprites.Confetti, Lime, Green, Pink),
            WeaponType.InfinitySlap => Impact(EffectSprites.Sparkle, Magenta, Cyan, Lime, Orange),
            WeaponType.CosmicSlap => Impact(EffectSprites.Star, Purple, Lilac, Butter),
            _ => null,
        };

    /// <summary>
    /// The first colour also tints the flash, so at least one must be given; an empty list would
    /// throw here.
    /// </summary>
    static SceneObject Impact(Sprite shards, params Color[] colors) =>
        Of("Impact", Flash(colors[0], 3).Emitter(Chest), Burst(shards, colors).Emitter(Chest))
            .With(new Passing(ImpactSeconds));

    /// <summary>
    /// Sword and BaseballBat have an impact but no grip. Loops and Orbit are modelled round their
    /// own centre and so are lifted to the body, while the ice and the vines start at the feet.
    /// </summary>
    static SceneObject? Grip(WeaponType weapon) =>
        weapon switch
        {
            WeaponType.IceSlap => Grip(weapon, IceBlock.Build(Glass), White),
            WeaponType.VineSlap => Grip(weapon, Vines.Build(), Lime),
            WeaponType.InfinitySlap => Grip(weapon, Loops.Build().At(0, 1.2f, 0), Magenta),
            WeaponType.CosmicSlap => Grip(weapon, Orbit.Build().At(0, 1.3f, 0), Lilac),
            _ => null,
        };

    /// <summary>
    /// Single throws unless exactly one row of the table has this weapon, so a missing or doubled
    /// row stops the build. Only the model is given as Solid, which keeps the sparkles out of the
    /// scaling.
    /// </summary>
    static SceneObject Grip(WeaponType weapon, SceneObject solid, Color sparkles) =>
        Of("Grip", solid, Twinkle(1.3f, sparkles).Emitter(Chest))
            .With(
                new Passing(GameTables.Weapons.Single(row => row.WeaponType == weapon).Stun) { Solid = solid.Transform }
            );

    static Shape Vine(Color color)
    {
        // Seven points wind upwards from 0 to 1.44 while the radius narrows from 0.78 to 0.57. The
        // last is turned by 372 degrees, just over one full turn.
        var path = Enumerable
            .Range(0, 7)
            .Select(i => new Vector3(0, 0.24f * i, 0.78f - 0.035f * i).Rotated(Quaternion.Euler(0, 62 * i, 0)))
            .ToList();
        // The leaves sit on points 1, 3 and 5, so the path needs at least six points. The tube
        // thins from 0.13 to 0.058 at the tip, where the flower goes.
        return Tube([.. path.Select((point, i) => (point.X, point.Y, point.Z, 0.13f - 0.012f * i))]).Paint(color)
            + Repeat(3, i => Leaf(0.15f, 0.46f).Pointing(path[2 * i + 1] with { Y = 0.5f }).At(path[2 * i + 1]))
                .Paint(Lime)
            + Flower(0.22f, Pink, Yellow).At(path[^1] + new Vector3(0, 0, 0.08f));
    }

    static Shape Loop(Color bottom, Color top, float tilt) =>
        Torus(1.05f, 0.1f).Turned(roll: tilt).Paint(bottom, top).Glow();
}
