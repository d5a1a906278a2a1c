/*
 * Models the ornaments that BuildGateway shrinks to 0.8, sets on top of each pillar and mirrors
 * with it, so each is built round the pillar's axis with its foot near zero height.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The ornaments on the pillars of a gate, which match the cottage behind it.</summary>
static class GateCaps
{
    public static readonly Shape Fox = (
        Ellipsoid(1.35f, 1.1f, 1.15f).Paint(Orange)
        + Cottages.Ear().Scaled(0.55f).At(0.65f, 0.65f, 0).Mirrored()
        + Cone(0.62f, 0.95f, 0.16f).Lying().At(0, -0.3f, 0.75f).Paint(White)
        + Sphere(0.22f).At(0, -0.27f, 1.7f).Paint(Ink)
        + Ellipsoid(0.16f, 0.23f, 0.12f).OnBall(1.14f, 28, 14).Mirrored().Paint(Ink)
    )
        .Sides(10)
        .At(0, 0.9f, 0);

    /// <summary>
    /// Lowered by 1.6, so that its lower part is sunk in the pillar.
    /// </summary>
    public static readonly Shape Toadstool = Plants.Toadstool(Magenta, 1.9f).Shape.At(0, -1.6f, 0);
    public static readonly Shape Lighthouse =
        Cylinder(0.7f, 0.9f).At(0, 0.45f, 0).Glow(Yellow) + Cone(1.25f, 1.2f).At(0, 0.9f, 0).Paint(Blue);
    public static readonly Shape Castle = Cone(1.4f, 2.2f).Paint(Purple) + Things.Flag(Gold).Scaled(0.7f).At(0, 2, 0);

    /// <summary>
    /// One outline draws saucer and cup: out to 1.35, back in to 0.6, then up to the rim at 1.5.
    /// The drink lies 0.05 below that rim.
    /// </summary>
    public static readonly Shape Teacup =
        Lathe((0, 0), (1.35f, 0.15f), (0.6f, 0.15f), (1.1f, 0.7f), (1.2f, 1.5f), (1, 1.5f)).Sides(10).Glow(White, 0.4f)
        + Disc(1.05f).At(0, 1.45f, 0).Paint(Wood)
        + Torus(0.42f, 0.14f).Lying().At(1.3f, 0.9f, 0).Paint(Teal);

    public static readonly Shape Bee = Cottages.Bee().At(0, 0.75f, 0);
}
