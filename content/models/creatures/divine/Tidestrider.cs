/*
 * Builds the seahorse as a body part above a separate wave. The wave has no parent, so it turns on
 * the ground through one full circle per cycle while the body rocks and bobs. The counts fit
 * together: three bobs and nine fin beats in each cycle, thus three beats to a bob, and whole
 * numbers keep the loop seamless.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A seahorse that rears from a whirl of spray.</summary>
    static Model Tidestrider()
    {
        var head = new Ball(Teal, 0.44f, 0.42f, 0.46f).At(0, 2.25f, 0.15f);
        var belly = new Ball(Teal, 0.42f, 0.55f, 0.44f).At(0, 1.4f, 0.15f);
        // The lower points curl forward to z = 0.6 and back to 0.42 while the radius falls to
        // 0.05, which forms the coiled tail.
        var spine = Tube(
                (0, 2.1f, 0, 0.26f),
                (0, 1.5f, 0.02f, 0.3f),
                (0, 0.95f, -0.02f, 0.27f),
                (0, 0.55f, 0.05f, 0.18f),
                (0, 0.36f, 0.38f, 0.13f),
                (0, 0.58f, 0.6f, 0.09f),
                (0, 0.7f, 0.42f, 0.05f)
            )
            .Paint(Teal);
        // Each rib sags by 4 degrees in the middle: for i = 0 it runs from -22 down to -26 and
        // back, and the next ones lie 22 degrees higher each time.
        var ribs =
            belly.Patch(Butter, 0, 0, 42, 55)
            + Repeat(3, i => belly.Line(Amber, 0.028f, (-34, 22 * i - 22), (0, 22 * i - 26), (34, 22 * i - 22)));
        var snout = head.Sprout(
            Lathe((0.2f, 0), (0.12f, 0.26f), (0.18f, 0.44f)).Paint(Teal)
                + Torus(0.14f, 0.05f).At(0, 0.44f, 0).Paint(Mint).NotFar()
                + Disc(0.15f).At(0, 0.44f, 0).Paint(Navy),
            0,
            -18
        );
        // The leaves are lifted by 0.2 before they are fanned, so they start away from the fan's
        // centre. The yaw of 90 then lines the fan up from front to back, and only after that does
        // the pitch lean it backwards.
        var crest =
            Fan(5, 62, Leaf(0.14f, 0.62f).At(0, 0.2f, 0).Paint(Magenta, Coral))
                .Turned(yaw: 90)
                .Turned(-45)
                .At(0, 2.25f, 0.05f)
                .NotFar()
            + Sphere(0.1f).At(0, 2.62f, 0.42f).Paint(White).Glossy()
            + Fan(3, 26, Leaf(0.09f, 0.42f))
                .Turned(roll: -65)
                .At(0.36f, 2.3f, -0.02f)
                .Mirrored()
                .Paint(Coral)
                .NearOnly();
        // The petal leans outward by 48 degrees, so its tip is near z = 1.04 and y = 0.52; the
        // droplet hangs just beyond it. Ring(8) repeats both around the wave.
        var spray =
            Petal(0.24f, 0.72f).Paint(Blue, Ice).Turned(48).At(0, 0.04f, 0.5f)
            + Sphere(0.07f).At(0, 0.7f, 1.14f).Paint(Ice).NearOnly();
        var wave = Cone(0.85f, 0.2f, 0.6f).Paint(Blue, Cyan) + spray.Ring(8).NotFar();
        // The body's pivot is low, at y = 0.5 near the tail, so the sway rocks the whole animal
        // from its base.
        return new Model()
            .Part("wave", wave.Glossy())
            .Part(
                "body",
                head.Skin
                    + belly.Skin
                    + spine
                    + ribs
                    + snout
                    + crest
                    + head.Eyes(0.135f, apart: 40, up: 14, iris: Navy)
                    + head.Cheeks(0.07f, 56, -16),
                new(0, 0.5f, 0)
            )
            .Pair("fin", Wing(1, Magenta, Peach).At(0.25f, 1.55f, -0.1f), new(0.25f, 1.55f, -0.1f), "body")
            .Idle(
                6,
                Spin("wave", yaw: 360),
                Sway("body", pitch: 6, times: 3),
                Bob("body", 0.08f, 3, 0.25f),
                Sway("finR", yaw: 22, times: 9),
                Sway("finL", yaw: -22, times: 9)
            );
    }
}
