/*
 * Builds the two guards once and shares them as a read-only list. Guard gives both the same
 * clothes, helmet, armour and cloak, so only the sex, the face colours and the whiskers tell them
 * apart.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Figure;
using static Pilferox.Content.Garments;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The yard's sentries, in steel and in the crimson of its tents and towers.</summary>
public static class GuardOutfits
{
    /// <summary>
    /// The moustache repeats the hair colour of its complexion, so change the two together. An
    /// empty Group stands for no whiskers, which lets Guard add the shape without a test.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> All =
    [
        Guard(SexType.Man, new(Peach, Cocoa, Blue), RivalOutfits.Moustache(Cocoa)),
        Guard(SexType.Woman, new(Tan, Ink, Green), Group()),
    ];

    static Outfit Guard(SexType sex, Complexion face, Shape whiskers) =>
        new Outfit(sex, face, new(Crimson, Gold, Charcoal, Cocoa, Sleeves: Stone, Legs: Stone, Mitts: Cocoa))
            .Wearing(Head, Helmet() + Frown(face.Hair) + whiskers)
            .Wearing(Torso, Armour())
            .Wearing(Cape, Cloak(Crimson, Crimson.Darker(0.3f)));

    /// <summary>
    /// Bowl, brim, gold ring and crest are modelled round the helmet's own origin, then tilted and
    /// lifted as one. A new part belongs inside the outer brackets, or it will stay behind at the
    /// feet.
    /// </summary>
    static Shape Helmet() =>
        (
            (
                Blob((0.62f, 0), (0.58f, 0.26f), (0.36f, 0.5f), (0, 0.6f))
                + Lathe((0, -0.04f), (0.8f, -0.08f), (0.8f, -0.03f), (0.6f, 0.06f))
            )
                .Paint(Stone, Snow)
                .Glossy()
            + Torus(0.615f, 0.05f).At(0, 0.1f, 0).Paint(Gold).NotFar()
            + SoftSlab(0.16f, (0.3f, 0.45f), (0.3f, 0.85f), (-0.15f, 1), (-0.65f, 0.75f), (-0.75f, 0.3f), (-0.3f, 0.4f))
                .Turned(yaw: -90)
                .Paint(Crimson, Red)
        )
            .Turned(pitch: -12)
            .At(0, 2.08f, -0.04f);

    static Shape Frown(Color hair) =>
        Capsule(0.035f, 0.26f).Turned(roll: -68).OnBall(0.54f, 23, 15).At(Skull.Center).Mirrored().Paint(hair).NotFar();

    static Shape Armour() =>
        Dome(0.21f).Turned(roll: -28).At(0.36f, 1.2f, 0).Mirrored().Paint(Silver).Glossy()
        + Slab(0.06f, (0, -0.17f), (0.14f, -0.03f), (0.14f, 0.13f), (-0.14f, 0.13f), (-0.14f, -0.03f))
            .At(0, 1.06f, 0.29f)
            .Paint(Gold)
            .NotFar();
}
