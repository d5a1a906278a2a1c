/*
 * Builds each weapon once by adding simple shapes together, and looks the finished models up by
 * weapon type. The four slapping weapons share Glove for the hand and OnBothSides for their
 * emblems, and both of these work from the one Palm. Calls bind before the plus sign, so paint,
 * glow and gloss reach only the shape or bracket they are chained to.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The attack weapons. Each stands upright, is gripped at the origin and strikes with its front.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Serves as the visible palm and as the surface that emblems are laid on, so a change of size
    /// or place carries both along. It has to stay above All, whose initializer already builds
    /// gloves from it.
    /// </summary>
    static readonly Ball Palm = new Ball(White, 0.4f, 0.4f, 0.17f).At(0, 0.55f, 0);

    public static readonly IReadOnlyDictionary<WeaponType, Model> All = new Dictionary<WeaponType, Model>
    {
        [WeaponType.Sword] = new(Sword()),
        [WeaponType.BaseballBat] = new(Bat()),
        [WeaponType.IceSlap] = new(IceGlove()),
        [WeaponType.VineSlap] = new(VineGlove()),
        [WeaponType.InfinitySlap] = new(InfinityGlove()),
        [WeaponType.CosmicSlap] = new(CosmicGlove()),
    };

    /// <summary>
    /// A lathe of four sides, flattened to 0.35 of its depth, gives the blade its sharp edges.
    /// </summary>
    static Shape Sword() =>
        Lathe((0.14f, 0.2f), (0.2f, 1.1f), (0, 1.45f))
            .Sides(4)
            .Faceted()
            .Scaled(1, 1, 0.35f)
            .Paint(Palette.Sky, White)
            .Glow(0.45f)
            .Glossy()
        + (Capsule(0.075f, 0.62f).Turned(roll: 90).At(0, 0.2f, 0) + Sphere(0.09f).At(0, -0.22f, 0)).Paint(Gold).Glossy()
        + Cylinder(0.058f, 0.4f).Paint(Navy)
        + Ellipsoid(0.08f, 0.08f, 0.11f).At(0, 0.2f, 0).Paint(Red).Glossy().NearOnly();

    /// <summary>
    /// The red bands, at heights 1.02 and 1.15, have a radius of 0.19 so that they stand proud of
    /// the wood, which reaches 0.175 at most.
    /// </summary>
    static Shape Bat() =>
        Blob((0.05f, 0.2f), (0.085f, 0.5f), (0.165f, 0.95f), (0.175f, 1.25f), (0.13f, 1.38f), (0, 1.42f))
            .Paint(Wood, Sand)
            .Glossy(0.5f)
        + Cylinder(0.07f, 0.46f).At(0, 0.02f, 0).Paint(Charcoal)
        + Ellipsoid(0.11f, 0.06f, 0.11f).At(0, -0.22f, 0).Paint(Red)
        + Repeat(2, i => Cylinder(0.19f, 0.07f).At(0, 1.02f + 0.13f * i, 0)).Paint(Red).NotFar();

    /// <summary>
    /// Three bars turned by 0, 60 and 120 degrees cross in the middle and make a snowflake of six
    /// arms.
    /// </summary>
    static Shape IceGlove() =>
        Glove(Cyan, Ice, cuff: White).Glossy()
        + OnBothSides(Repeat(3, i => Box(0.05f, 0.46f, 0.08f).Turned(roll: 60 * i)).Glow(White))
        + Features.Fan(2, 62, Features.Crystal(0.09f, 0.52f)).At(0, 0.02f, 0).Glow(Palette.Sky, 0.4f);

    static Shape VineGlove() =>
        Glove(Green, Lime, cuff: Bark)
        + Tube([.. Enumerable.Range(0, 9).Select(VineTurn)]).Paint(Pine).NotFar()
        + OnBothSides(Features.Flower(0.17f, Pink, Yellow).At(0, 0.08f, 0.04f))
        + Features.Fan(2, 75, Features.Leaf(0.13f, 0.55f)).At(0, 0.08f, 0).Paint(Pine, Grass);

    /// <summary>
    /// The ring is shifted by about its own scaled radius, 0.115 * 1.15 = 0.13, so that it and its
    /// mirror image meet in the middle as a figure of eight.
    /// </summary>
    static Shape InfinityGlove() =>
        Glove(Crimson, Coral, cuff: Snow).Glossy(0.5f)
        + OnBothSides(Torus(0.115f, 0.038f).Lying().Scaled(1.15f, 0.9f, 1).At(0.135f, 0, 0).Mirrored().Glow(Butter));

    /// <summary>
    /// The small sphere rides on the tilted ring: 0.62 out at a roll of -16 degrees comes to about
    /// 0.6 across and 0.17 down from 0.5. Move one and the other has to follow.
    /// </summary>
    static Shape CosmicGlove() =>
        Glove(Navy, Purple, cuff: Magenta).Glow(0.3f).Glossy()
        + OnBothSides(Features.Star(0.2f).Glow(Yellow))
        + Torus(0.62f, 0.03f).Turned(pitch: 18, roll: -16).At(0, 0.5f, 0).Glow(Cyan)
        + Sphere(0.1f).At(0.6f, 0.33f, 0).Glow(Pink, 0.6f);

    /// <summary>A huge open hand.</summary>
    static Shape Glove(Color wrist, Color fingertips, Color cuff) =>
        (
            Palm.Bare
            + Repeat(
                4,
                i => Finger(i is 1 or 2 ? 0.86f : 0.78f).Turned(roll: 15 * (i - 1.5f)).At(-0.09f * (i - 1.5f), 0.5f, 0)
            )
            + Finger(0.66f).Turned(roll: 62).At(0, 0.36f, 0)
        ).Paint(wrist, fingertips) + Cylinder(0.21f, 0.36f, 0.06f).At(0, 0.06f, 0).Paint(cuff);

    /// <summary>
    /// Raised by half its length so that its base is on the origin and a turn pivots there.
    /// </summary>
    static Shape Finger(float length) => Capsule(0.112f, length).At(0, length / 2, 0);

    /// <summary>
    /// Lays the emblem on the front, then repeats it half a turn on for the back.
    /// </summary>
    static Shape OnBothSides(Shape emblem) => Palm.On(emblem, 0, 0).Ring(2).NotFar();

    /// <summary>
    /// Gives one point of the vine, as x, y, z and thickness, for steps 0 to 8.
    /// </summary>
    static (float, float, float, float) VineTurn(int step)
    {
        var reach = 0.24f + 0.022f * step;
        // Each step climbs 0.06 and turns 70 degrees, about one and a half turns in all. Only the
        // sideways reach widens, from 0.24 to 0.416, because the hand broadens upwards but stays
        // flat.
        return (reach * Maths.Sin(70 * step), 0.1f + 0.06f * step, 0.21f * Maths.Cos(70 * step), 0.04f);
    }
}
