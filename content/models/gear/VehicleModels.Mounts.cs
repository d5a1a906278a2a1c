/*
 * Builds the three ridden animals, each as a model with a head, tail and limbs hung on "body", an
 * idle clip, a moving clip and a wake. The clips find parts by name, so a part's name has to match
 * in the model and in its motions. "body" is not declared with Part: it is the shape given to the
 * Model constructor. Shapes are drawn in the model's space, and the vector given with a part is
 * the pivot it turns about in that same space. Saddle, Astride, Resting and Flapping hold what the
 * mounts share, and DragonHead serves both dragons.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

// The vehicles that are ridden astride. Their heads are carried low, so that the rider sees over them.
static partial class VehicleModels
{
    /// <summary>
    /// Worked out on each read. BlackDragon runs inside the initialiser of All, and C# sets no
    /// order between static fields in separate declarations of a partial class, so a field here
    /// might still be unset at that time.
    /// </summary>
    static Color Soot => Color.Lerp(Charcoal, Slate, 0.55f);

    /// <summary>
    /// The cloth lies on a ball 2% larger than the back, so that it covers the trim instead of
    /// sharing its surface. Its patch is smaller by 7 and 5 degrees, and that difference is the
    /// border that shows. The capsule is the raised rear edge, set at 66 degrees up on the back
    /// side.
    /// </summary>
    static Shape Saddle(Ball back, Color cloth, Color trim) =>
        back.Patch(trim, 0, 90, 74, 30)
        + (back with { Radii = back.Radii * 1.02f }).Patch(cloth, 0, 90, 67, 25)
        + Capsule(0.11f, 0.66f).Turned(roll: 90).At(back.Point(180, 66)).At(0, 0.04f, 0).Paint(trim);

    /// <summary>
    /// The seat socket takes the rider's origin, not the hips, so it is placed SeatHeight below the
    /// top of the back. On the tiger the top is at 0.98 + 0.5 = 1.48.
    /// </summary>
    static Vector3 Astride(Ball back) => back.Point(0, 90) - Vector3.Up * People.SeatHeight;

    /// <summary>
    /// Needs parts called "head" and "tail" besides the body. The head nods twice for each swing
    /// from side to side, so its path is a curve and not a straight line.
    /// </summary>
    static Motion[] Resting() =>
        [
            Breathe("body", 0.015f),
            Sway("head", yaw: 10),
            Sway("head", pitch: 3, times: 2),
            Sway("tail", yaw: 18, lag: 0.2f),
        ];

    /// <summary>
    /// The wings are mirror images, so they need opposite roll to rise together. The names are
    /// those that Pair makes from "wing". The count is beats per clip: 2 in a clip of 3 seconds is
    /// a beat every 1.5 seconds.
    /// </summary>
    static Motion[] Flapping(float degrees, int times = 1) =>
        [Sway("wingR", roll: degrees, times: times), Sway("wingL", roll: -degrees, times: times)];

    static VehicleModel Tiger()
    {
        // The coat patches, saddle and seat are all placed by angles on this ball, so they follow
        // when it is resized. The legs and the pivots are plain coordinates and have to be moved
        // by hand.
        var back = new Ball(Orange, 0.54f, 0.5f, 1.1f).At(0, 0.98f, -0.1f);
        var head = new Ball(Orange, 0.62f, 0.52f, 0.52f).At(0, 1.36f, 1.2f);
        var muzzle = new Ball(White, new Vector3(0.29f, 0.19f, 0.2f), head.Point(0, -24));
        // The two stripes over the rump sit at 52 and 35 degrees up, and the lower one is
        // narrower, 34 against 40.
        var stripes =
            back.Patch(Cocoa, 124, 12, 5, 30).Mirrored()
            + back.Patch(Cocoa, 50, 12, 5, 30).Mirrored()
            + Repeat(2, i => back.Patch(Cocoa, 180, 52 - 17 * i, 40 - 6 * i, 5));
        var face =
            head.Skin
            + muzzle.Skin
            + muzzle.Nose(0.085f, 26, Coral)
            + muzzle.Lip(40, 2)
            + head.Eyes(0.135f, Mood.Bright, 29, 9, Green)
            + Repeat(3, i => head.Patch(Cocoa, 0, 40 + 20 * i, 14 + 5 * i, 4))
            + Repeat(2, i => head.Patch(Cocoa, 72, 12 - 17 * i, 17, 4)).Mirrored()
            + Fan(2, 20, Leaf(0.15f, 0.36f)).Turned(roll: -110).At(0.46f, 1.18f, 1.26f).Mirrored().Paint(White)
            + Ear(Petal, 0.19f, 0.38f, Cocoa, Cream)
                .Scaled(1, 1, 1.8f)
                .Turned(roll: -28)
                .At(0.34f, 1.68f, 1.14f)
                .Mirrored();
        var leg =
            Leg(0.19f, 0.85f, Orange, White)
            + Repeat(2, i => Torus(0.165f + 0.015f * i, 0.03f).At(0, 0.32f + 0.18f * i, 0)).Paint(Cocoa).NotFar();
        // The dark tip starts at the point where the first tube ends, and is slightly thicker
        // there, 0.115 against 0.1, so that it encloses the end.
        var tail =
            Tube((0, 1.1f, -1.1f, 0.1f), (0, 1.15f, -1.55f, 0.1f), (0, 1.6f, -1.8f, 0.1f)).Paint(Orange)
            + Tube((0, 1.6f, -1.8f, 0.115f), (0, 1.85f, -1.76f, 0.125f)).Paint(Cocoa);
        // Each pair of legs is one mirrored part, so its left and right leg move together, which
        // suits a gallop. The leg pivots are at 0.85, the length of the leg, so they swing from
        // the top.
        var model = new Model(back.Skin + back.Patch(White, 0, -25, 42, 40) + stripes + Saddle(back, Blue, Gold))
            .Part("head", face, new(0, 1.2f, 0.8f), "body")
            .Part("tail", tail, new(0, 1.1f, -1.1f), "body")
            .Part("fore", leg.At(0.3f, 0, 0.5f).Mirrored(), new(0, 0.85f, 0.5f), "body")
            .Part("hind", leg.At(0.3f, 0, -0.68f).Mirrored(), new(0, 0.85f, -0.68f), "body")
            .Socket(Seat, Astride(back), "body");
        // The fore and hind legs swing in opposite directions, with slightly different lags, while
        // the body hops once per loop. Hold gives the tail a steady raise to one side, and the
        // sway plays on top of it.
        return new(
            model,
            new(3, Resting()),
            new(
                0.46f,
                Hop("body", 0.22f),
                Sway("body", pitch: -5),
                Sway("fore", pitch: -48, lag: 0.15f),
                Sway("hind", pitch: 48, lag: 0.05f),
                Sway("head", pitch: 6),
                Hold("tail", roll: 32),
                Sway("tail", pitch: 14, lag: 0.3f)
            ),
            Wake(EffectArt.Smoke, Cream, White)
        );
    }

    /// <summary>A two-legged sprinter with lightning for horns and tail.</summary>
    static VehicleModel ThunderDragon()
    {
        var back = new Ball(Blue, 0.54f, 0.52f, 0.92f).At(0, 1.08f, -0.05f);
        var head = new Ball(Blue, 0.5f, 0.43f, 0.48f).At(0, 1.62f, 1.25f);
        // The outline starts at y = 0 and has its tip at y = 1, so the bolt can be scaled and
        // turned about its root and then moved to where it grows. It is used for the tail and, at
        // 0.7 of the size, for the horns.
        var bolt = Slab(
                0.17f,
                (-0.08f, 0),
                (0.1f, 0),
                (0.2f, 0.42f),
                (0.04f, 0.38f),
                (0.14f, 1),
                (-0.24f, 0.22f),
                (-0.04f, 0.26f)
            )
            .Glow(Yellow, 0.7f);
        // Drawn on the right side only, at x = 0.44, for Pair to mirror. The toes stand at 0.34,
        // 0.44 and 0.54, centred under the leg.
        var leg =
            Ellipsoid(0.22f, 0.38f, 0.34f).At(0.44f, 0.8f, -0.25f).Paint(Blue)
            + Leg(0.16f, 0.6f, Blue, Navy).At(0.44f, 0, -0.25f)
            + Repeat(3, i => Cone(0.05f, 0.16f).Lying().At(0.34f + 0.1f * i, 0.05f, -0.04f)).Paint(Yellow).NotFar();
        var tail =
            Tube((0, 1.1f, -0.7f, 0.32f), (0, 1, -1.35f, 0.18f), (0, 1.25f, -1.8f, 0.08f)).Paint(Blue)
            + bolt.Scaled(1.5f, 1, 1).Turned(yaw: 55).Turned(pitch: -25).At(0, 1.2f, -1.78f)
            + Repeat(2, i => Cone(0.1f, 0.26f).At(0, 1.32f - 0.17f * i, -0.98f - 0.33f * i)).Paint(Yellow);
        // Pair makes "legR" and "legL" as separate parts, unlike the tiger's joined legs, so that
        // the moving clip can swing them against each other.
        var model = new Model(
            back.Skin
                + back.Patch(Butter, 0, -25, 44, 44)
                + Saddle(back, Navy, Yellow)
                + Tube((0.36f, 1.05f, 0.55f, 0.11f), (0.42f, 0.85f, 0.85f, 0.1f)).Mirrored().Paint(Blue)
        )
            .Part(
                "head",
                DragonHead(head, Butter, Amber, Mood.Bright)
                    + bolt.Scaled(0.7f)
                        .Turned(yaw: 35)
                        .Turned(pitch: -10, roll: -32)
                        .At(0.24f, 1.92f, 1.15f)
                        .Mirrored(),
                new(0, 1.2f, 0.6f),
                "body"
            )
            .Part("tail", tail, new(0, 1.1f, -0.7f), "body")
            .Pair("leg", leg, new(0.44f, 0.95f, -0.25f), "body")
            .Pair(
                "wing",
                DragonWing(0.95f, Navy, Yellow).Turned(pitch: 25, yaw: 25).At(0.4f, 1.3f, -0.5f),
                new(0.4f, 1.3f, -0.5f),
                "body"
            )
            .Socket(Seat, Astride(back), "body");
        // The body hops twice per loop while each leg swings once, which gives one hop for each
        // step.
        return new(
            model,
            new(3, [.. Resting(), .. Flapping(8, 2)]),
            new(
                0.42f,
                [
                    Hop("body", 0.12f, 2),
                    Sway("body", roll: 3),
                    Sway("legR", pitch: 50),
                    Sway("legL", pitch: -50),
                    Hold("head", pitch: 12),
                    Sway("head", pitch: 4, times: 2),
                    Sway("tail", yaw: 14, lag: 0.2f),
                    .. Flapping(16),
                ]
            ),
            Wake(EffectSprites.Sparkle, Yellow, Cyan)
        );
    }

    /// <summary>It never lands.</summary>
    static VehicleModel BlackDragon()
    {
        var back = new Ball(Soot, 0.56f, 0.5f, 1.1f).At(0, 1.2f, -0.05f);
        var head = new Ball(Soot, 0.52f, 0.43f, 0.5f).At(0, 1.66f, 1.5f);
        var horn = Tube((0.26f, 1.95f, 1.42f, 0.12f), (0.46f, 2.2f, 1.25f, 0.09f), (0.46f, 2.42f, 0.98f, 0.025f));
        // Drawn about its own origin, then tilted and set at four places in the body's shape. The
        // feet are not parts, so no clip can move them; they hang about 0.5 above the model's
        // origin.
        var claw = Ellipsoid(0.17f, 0.28f, 0.2f).Paint(Soot) + Paw(0.15f, 0.22f).At(0, -0.36f, 0.04f).Paint(Plum);
        // The i * (i - 1) term bends the row of spikes to follow the tail, which drops and then
        // rises. The heights are 1.4, 1.26 and 1.2, so the second step down is 0.06 where the
        // first is 0.14.
        var tail =
            Tube((0, 1.2f, -0.9f, 0.3f), (0, 1, -1.6f, 0.18f), (0, 1.2f, -2.25f, 0.08f)).Paint(Soot)
            + Flame(0.24f, 0.75f, Magenta, Lilac).Turned(pitch: -55).At(0, 1.18f, -2.2f)
            + Repeat(3, i => Cone(0.1f, 0.28f).At(0, 1.4f - 0.14f * i + 0.04f * i * (i - 1), -1.1f - 0.36f * i))
                .Glow(Magenta, 0.6f);
        // Both the place of the wing's root and its pivot. If the two differed, the wing would
        // swing loose from the body.
        var shoulder = new Vector3(0.42f, 1.4f, -0.3f);
        var model = new Model(
            back.Skin
                + back.Patch(Purple, 0, -28, 44, 44)
                + Saddle(back, Crimson, Gold)
                + FourOf(claw.Turned(pitch: 30).At(0, 0.82f, 0), 0.38f, 0.55f, -0.6f)
        )
            .Part(
                "head",
                DragonHead(head, Purple, Lime, Mood.Fierce)
                    + horn.Mirrored().Paint(Gold).Glossy()
                    + Repeat(3, i => head.Sprout(Cone(0.09f, 0.28f), 180, 110 - 35 * i)).Glow(Magenta, 0.6f),
                new(0, 1.3f, 0.8f),
                "body"
            )
            .Part("tail", tail, new(0, 1.2f, -0.9f), "body")
            .Pair("wing", DragonWing(2.1f, Charcoal, Purple).Turned(pitch: 58, roll: 12).At(shoulder), shoulder, "body")
            .Socket(Seat, Astride(back), "body");
        // Bob and Flapping have the same count in each clip, two when idle and one when moving, so
        // the body rises and falls in time with the wings. Changing one count alone breaks that.
        return new(
            model,
            new(2.4f, [.. Resting(), Bob("body", 0.08f, 2, 0.4f), .. Flapping(18, 2)]),
            new(
                0.6f,
                [
                    Bob("body", 0.12f, lag: 0.4f),
                    Hold("head", pitch: 10),
                    Sway("head", pitch: 4),
                    Sway("tail", pitch: 10, lag: 0.2f),
                    .. Flapping(30),
                ]
            ),
            Wake(EffectSprites.Sparkle, Magenta, Purple, Lilac)
        );
    }

    /// <summary>
    /// Neck, snout, jaw and eyes are placed from the head ball, which must be centred on x = 0,
    /// because only its height and depth are read for the neck and frills. The neck starts 0.5
    /// below and 0.75 behind the centre, close to the pivot that the callers pass, so moving the
    /// head means moving that pivot as well.
    /// </summary>
    static Shape DragonHead(Ball head, Color jaw, Color iris, Mood mood)
    {
        var snout = new Ball(head.Coat, new Vector3(0.34f, 0.21f, 0.36f), head.Point(0, -20));
        var (y, z) = (head.Center.Y, head.Center.Z);
        return Tube((0, y - 0.5f, z - 0.75f, 0.34f), (0, y - 0.1f, z - 0.15f, 0.27f)).Paint(head.Coat)
            + head.Skin
            + snout.Skin
            + Ellipsoid(0.31f, 0.16f, 0.4f).At(snout.Center + new Vector3(0, -0.12f, -0.07f)).Paint(jaw)
            + snout.On(Faces.Lens(0.04f, 0.02f), 22, 28).Mirrored().Paint(Ink)
            + Cone(0.045f, 0.13f).Turned(pitch: 180).At(snout.Point(42, -14)).Mirrored().Paint(White).NotFar()
            + head.Eyes(0.14f, mood, 36, 20, iris)
            + Fan(3, 26, Leaf(0.09f, 0.4f))
                .Turned(roll: -85, yaw: 25)
                .At(0.4f, y, z - 0.15f)
                .Mirrored()
                .Paint(jaw)
                .NotFar();
    }
}
