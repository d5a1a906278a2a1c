/*
 * Builds one toy figure per pair of coat and finish, so that the finishes can be compared on the
 * same shape. The toy mixes rounded, pointed and flat parts with glossy and glowing ones.
 */
using Pilferox.Content;
using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Playtest;

/// <summary>Light and dark paint under every finish.</summary>
sealed class FinishesSheet : Sheet
{
    public override int CellSize => 380;

    /// <summary>
    /// The coat is the outer loop: yellow goes through every finish first, then red, then navy. The
    /// caption names the finish alone.
    /// </summary>
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        from coat in new[] { Palette.Yellow, Palette.Red, Palette.Navy }
        from finish in Enum.GetValues<Finish>()
        select ($"{finish}", (Func<SceneObject>)(() => Toy(coat).Build(new Material { Finish = finish })));

    public static Model Toy(Color coat)
    {
        // The pupil is moved 0.09 along z to stand out of the white, which would hide it if both
        // shared a centre.
        var eye = Sphere(0.17f).Paint(Palette.White) + Sphere(0.11f).At(0, 0, 0.09f).Paint(Palette.Ink);
        var head =
            Sphere(0.62f).Paint(coat).Glossy(0.5f)
            + eye.Glossy().Plain().OnBall(0.52f, 26, 10).Mirrored()
            + Ellipsoid(0.22f, 0.14f, 0.16f).OnBall(0.58f, 0, -16).Paint(Palette.Cream)
            + Cone(0.2f, 0.5f).Turned(roll: -25).At(0.28f, 0.45f, 0).Mirrored().Paint(Palette.Charcoal);
        // The feet are 0.26 high and centred at 0.13, so their soles rest at height 0.
        var body =
            Ellipsoid(0.65f, 0.6f, 0.7f).At(0, 0.72f, 0).Paint(coat)
            + Ellipsoid(0.45f, 0.42f, 0.3f).At(0, 0.68f, 0.47f).Paint(Palette.Cream)
            + Box(0.4f, 0.26f, 0.6f, 0.1f).At(0.36f, 0.13f, 0.2f).Mirrored().Paint(Palette.Orange)
            + Sphere(0.2f).At(0, 0.8f, -0.85f).Glow(Palette.Amber);
        return new Model(body).Part("head", head.At(0, 1.65f, 0.1f));
    }
}
