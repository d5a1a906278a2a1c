/*
 * Builds a long serpent whose neck, coils and tail are one tube in the "body" part, with a head
 * and a pair of wings hung from it. The face pieces are gathered into one shape so that they turn
 * with the head, while the arms and the orb between them stay with the body. The idle clip moves
 * the parts by name, and the pair called "wing" is addressed there as "wingR" and "wingL".
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A jade dragon whose coils make the sign for eternity.</summary>
    static Model Everwyrm()
    {
        var head = new Ball(Teal, 0.54f, 0.46f, 0.5f).At(0, 2.35f, 0.35f);
        var muzzle = new Ball(Mint, 0.38f, 0.25f, 0.34f).At(0, 2.15f, 0.74f);
        // The points run from the neck down the front, round the right loop, back behind and up
        // into the left loop, with the radius thinning to 0.08 at the tail. Where the strands
        // cross near x = 0, the front one lies at z 0.3 and the rear one near -0.28. With radii of
        // 0.3 and about 0.21 they just miss each other, so the depths matter as much as the
        // outline.
        var coils = Tube(
                (0, 2.2f, 0.2f, 0.26f),
                (0, 1.6f, 0.25f, 0.3f),
                (0.05f, 0.95f, 0.3f, 0.3f),
                (0.55f, 0.35f, 0.3f, 0.28f),
                (1.15f, 0.5f, 0.1f, 0.25f),
                (1.05f, 1.1f, -0.15f, 0.23f),
                (0.4f, 1, -0.3f, 0.22f),
                (-0.45f, 0.35f, -0.25f, 0.2f),
                (-1.1f, 0.4f, 0, 0.17f),
                (-1.15f, 0.95f, 0.15f, 0.13f),
                (-0.75f, 1.1f, 0.25f, 0.08f)
            )
            .Paint(Pine, Teal)
            .Glossy(0.5f);
        // The plates follow the front of the neck. The second sits at y 1.59 and reaches z 0.58,
        // where the tube's surface is near 0.55.
        var plates = Repeat(4, i => Ellipsoid(0.22f, 0.13f, 0.12f).At(0, 1.8f - 0.21f * i, 0.44f + 0.02f * i))
            .Paint(Butter)
            .NotFar();
        // Cones raised by 0.62 and then rolled by -5, -43, -81 and -119 stand around the outside
        // of the right loop, whose middle is near (0.8, 0.72). The growing z follows the coil as
        // it comes forward.
        var spines =
            Repeat(
                    4,
                    i => Cone(0.11f, 0.28f).At(0, 0.62f, 0).Turned(roll: -5 - 38 * i).At(0.8f, 0.72f, 0.07f * i - 0.18f)
                )
                .Paint(Gold)
                .NotFar()
            + Fan(3, 32, Flame(0.11f, 0.45f, Magenta, Pink)).Turned(roll: -50).At(-0.8f, 1.08f, 0.25f).NotFar();
        // Horns and whiskers are drawn for the right side without colour. They are mirrored and
        // painted together when the face is put together.
        var horns =
            Tube((0.24f, 2.68f, 0.25f, 0.1f), (0.44f, 2.98f, 0.1f, 0.08f), (0.38f, 3.3f, 0, 0.02f))
            + Tube((0.42f, 2.92f, 0.12f, 0.06f), (0.7f, 3.08f, 0.1f, 0.02f)).NearOnly();
        var whiskers = Tube(
                (0.3f, 2.18f, 0.9f, 0.03f),
                (0.62f, 2.2f, 0.95f, 0.028f),
                (0.74f, 1.95f, 0.95f, 0.025f),
                (0.94f, 1.9f, 0.95f, 0.02f)
            )
            .NearOnly();
        var face =
            head.Eyes(0.15f, apart: 31, up: 18, iris: Amber)
            + muzzle.Skin
            + muzzle.Grin(0.13f, -14)
            + muzzle.On(Lens(0.035f, 0.02f), 20, 30).Mirrored().Paint(Pine)
            + (horns + whiskers).Mirrored().Paint(Gold).Glossy().NotFar()
            + Fan(3, 30, Leaf(0.13f, 0.45f)).Turned(roll: -85).At(0.42f, 2.35f, 0.2f).Mirrored().Paint(Pink).NotFar()
            + head.On(Rock(0.08f, 0.11f, 0.06f), 0, 46).Glow(Magenta).NearOnly();
        // The wing is drawn from its shoulder at the origin, and the gold tube runs along the
        // slab's first three points, so a change to that edge needs the same change in the tube.
        var wing =
            Slab(
                    0.05f,
                    (0, 0),
                    (0.55f, 0.75f),
                    (1.25f, 0.95f),
                    (1.02f, 0.52f),
                    (1.15f, 0.15f),
                    (0.75f, 0.14f),
                    (0.62f, -0.18f),
                    (0.35f, -0.04f)
                )
                .Paint(Purple, Pink)
            + Tube((0, 0, 0, 0.07f), (0.55f, 0.74f, 0, 0.06f), (1.26f, 0.96f, 0, 0.03f)).Paint(Gold).NotFar();
        // The wings sway by opposite angles so that they beat as mirror images. The head turns -12
        // against the body's 6, which it inherits as a child, so it looks back against the coils.
        return new Model(
            coils
                + plates
                + spines
                + Tube((0.24f, 1.55f, 0.35f, 0.1f), (0.42f, 1.38f, 0.6f, 0.085f), (0.2f, 1.36f, 0.8f, 0.09f))
                    .Mirrored()
                    .Paint(Teal)
                    .NotFar()
                + Sphere(0.19f).At(0, 1.44f, 0.82f).Paint(Magenta, White).Glow(0.7f).Glossy()
        )
            .Part("head", head.Skin + face, new(0, 2, 0.22f), "body")
            .Pair("wing", wing.At(0.2f, 1.6f, -0.05f), new(0.2f, 1.6f, -0.05f), "body")
            .Idle(
                4,
                Bob("body", 0.06f),
                Sway("body", yaw: 6),
                Sway("head", yaw: -12, roll: 5, lag: 0.1f),
                Sway("wingR", yaw: 20, times: 2),
                Sway("wingL", yaw: -20, times: 2)
            );
    }
}
