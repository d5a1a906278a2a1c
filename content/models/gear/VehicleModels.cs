/*
 * Holds the table of vehicle looks and builds the car, the broom and the carpet. Initialising All
 * runs the builders once, and each returns a model with its two looping clips and its wake. Clips
 * reach parts by the names given in the model, with "body" standing for the shape passed to the
 * constructor. Parts hung on "body" follow its motion, and the seat socket hangs there too, so
 * that the rider moves with the vehicle.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>A vehicle's look. The model has a socket "seat" where the rider's origin belongs.</summary>
sealed record VehicleModel(Model Model, Clip Idle, Clip Moving, ParticleStyle Wake);

/// <summary>The vehicles that are made things. The rider sits in the car, and stands on the broom and the carpet.</summary>
static partial class VehicleModels
{
    /// <summary>
    /// The socket's name. Each builder has to add it, since it is how the rider's place is found.
    /// </summary>
    public const string Seat = "seat";

    /// <summary>
    /// The looks are shared, not made per vehicle in play. A new VehicleType needs an entry here,
    /// or looking it up with the indexer throws.
    /// </summary>
    public static readonly Dictionary<VehicleType, VehicleModel> All = new()
    {
        [VehicleType.Tiger] = Tiger(),
        [VehicleType.ThunderDragon] = ThunderDragon(),
        [VehicleType.CandyCar] = CandyCar(),
        [VehicleType.MagicBroom] = MagicBroom(),
        [VehicleType.FlyingCarpet] = FlyingCarpet(),
        [VehicleType.BlackDragon] = BlackDragon(),
    };

    /// <summary>
    /// Starts from the Twinkle style in the given colours and replaces the values listed, so
    /// anything else about the particles is still decided by Twinkle.
    /// </summary>
    static ParticleStyle Wake(Sprite sprite, params Color[] colors) =>
        Particles.Twinkle(0.9f, colors) with
        {
            Sprite = sprite,
            Rate = 30,
            Speed = 2.5f,
            Spread = 75,
            Size = 0.55f,
            Life = 0.55f,
            Spin = 120,
        };

    /// <summary>An iced cake on peppermint wheels.</summary>
    static VehicleModel CandyCar()
    {
        // Also the colours of the wake. The bonnet picks from it with i % 5, so fewer than five
        // colours would throw and a sixth would not appear on the icing.
        Color[] sprinkles = [Red, Cyan, Yellow, Purple, Green];
        // Built lying flat. The five red wedges are 0.32 thick against 0.3 for the white disc, so
        // they stand 0.01 proud on both faces and are not lost in it.
        var mint = (
            Cylinder(0.42f, 0.3f, 0.06f).Paint(White)
            + Slab(0.32f, (0, 0), (0.13f, 0.415f), (0, 0.435f), (-0.13f, 0.415f)).Lying().Ring(5).Paint(Red)
            + Ellipsoid(0.11f, 0.2f, 0.11f).Paint(Yellow)
        ).Glossy();
        // The wheel is stood upright at a height of 0.42, its own radius, so that it rests on y =
        // 0.
        var axle = mint.Turned(roll: 90).At(0.86f, 0.42f, 0).Mirrored();
        var bonnet = new Ball(White, 0.72f, 0.3f, 0.56f).At(0, 0.95f, 0.92f);
        // Not drawn itself. It only gives a curved surface for the smile, reaching z = 1.52, just
        // in front of the box's face at 1.5.
        var nose = new Ball(Pink, 1.2f, 0.6f, 0.3f).At(0, 0.62f, 1.22f);
        // The origin is the centre of the sweet and the stick runs 1.1 down. Placed at a height of
        // 2, its foot comes to 0.9, which is the pivot, so it sways from where it is planted.
        var lollipop =
            Rod(new(0, -1.1f, 0), default, 0.035f).Paint(White)
            + Cylinder(0.33f, 0.1f, 0.04f).Lying().Paint(Cyan)
            + Torus(0.21f, 0.06f).Lying().Paint(White)
            + Sphere(0.1f).Paint(Magenta);
        // Sprinkle i = 4 lies at -13 degrees across and 22 + 18 * 1 = 40 up, turned by 260, in the
        // fifth colour. The floor disc is at 0.945, just over the box's top at 0.93, so that it
        // shows.
        var body =
            Box(1.6f, 0.62f, 3, 0.28f).At(0, 0.62f, 0).Paint(Pink).Glossy()
            + Box(1.66f, 0.14f, 3.06f, 0.07f).At(0, 0.48f, 0).Paint(Cream)
            + Torus(0.66f, 0.13f).Scaled(1, 1, 1.1f).At(0, 0.98f, -0.08f).Paint(White)
            + Disc(0.66f).At(0, 0.945f, -0.08f).Paint(Cocoa)
            + Box(1, 0.75f, 0.24f, 0.11f).Turned(pitch: -10).At(0, 1.2f, -0.56f).Paint(Bark)
            + bonnet.Skin
            + Repeat(
                    10,
                    i =>
                        bonnet
                            .On(Capsule(0.028f, 0.16f).Turned(roll: 65 * i), 23 * i - 105, 22 + 18 * (i % 3))
                            .Paint(sprinkles[i % 5])
                )
                .NotFar()
            + Sphere(0.16f).At(0, 1.34f, 1.05f).Paint(Red).Glossy()
            + Dome(0.17f).Lying().At(0.45f, 0.73f, 1.44f).Mirrored().Glow(Yellow, 0.7f)
            + nose.Line(Crimson, 0.025f, (-10, 14), (0, 4), (10, 14))
            + Dome(0.13f).Turned(pitch: -90).At(0.48f, 0.73f, -1.45f).Mirrored().Glow(Red, 0.6f)
            + Torus(0.22f, 0.05f).Turned(pitch: -60).At(0, 1.3f, 0.5f).Paint(Cocoa)
            + Repeat(3, i => Torus(0.3f - 0.1f * i, 0.13f).At(0, 1 + 0.16f * i, -1.08f)).Paint(Mint, White);
        // The wheels are not hung on "body", so they stay on the ground while it bobs and rolls.
        // The seat takes off SeatHeight because this rider sits.
        var model = new Model(body)
            .Part("front", axle.At(0, 0, 0.9f), new(0, 0.42f, 0.9f))
            .Part("back", axle.At(0, 0, -0.9f), new(0, 0.42f, -0.9f))
            .Part("lollipop", lollipop.At(-0.6f, 2, -1.2f), new(-0.6f, 0.9f, -1.2f), "body")
            .Socket(Seat, new(0, 0.88f - People.SeatHeight, -0.12f), "body");
        // The wheels make one whole turn per loop, so the end of the clip meets its start without
        // a jump.
        return new(
            model,
            new(1.6f, Bob("body", 0.012f, 8), Sway("lollipop", roll: 4)),
            new(
                0.4f,
                Bob("body", 0.03f, 2),
                Sway("body", roll: 1.2f),
                Spin("front", pitch: 360),
                Spin("back", pitch: 360),
                Hold("lollipop", pitch: -16),
                Sway("lollipop", pitch: 6)
            ),
            Wake(EffectSprites.Confetti, sprinkles)
        );
    }

    static VehicleModel MagicBroom()
    {
        const float Deck = 0.75f;
        // The straight part has its top at Deck - 0.01, just under the standing board. A radius
        // over 0.13 would come through it.
        var handle = Tube(
            (0, Deck - 0.13f, -0.9f, 0.12f),
            (0, Deck - 0.13f, 0.7f, 0.12f),
            (0, Deck + 0.05f, 1.45f, 0.1f),
            (0, Deck + 0.5f, 1.7f, 0.09f),
            (0, Deck + 0.62f, 2, 0.07f)
        );
        var straw = Blob((0, 0), (0.2f, 0.05f), (0.42f, 0.55f), (0.34f, 1), (0, 1.4f));
        // Built upright with the root at the origin, then tipped back by 86 degrees at the end of
        // the handle. The same point is the pivot.
        var bristles =
            straw.Paint(Amber, Yellow)
            + Drop(0.16f, 1.25f).Turned(pitch: 17).At(0, 0.1f, 0.08f).Ring(7).Paint(Orange, Butter)
            + Torus(0.24f, 0.07f).At(0, 0.14f, 0).Paint(Purple)
            + Torus(0.33f, 0.05f).At(0, 0.3f, 0).Paint(Purple);
        // The lamp is drawn hanging down from its own origin, which is put here, just inside the
        // handle's tip. As this is its pivot too, it swings like a pendulum.
        var lamp = new Vector3(0, Deck + 0.58f, 1.98f);
        // The board's top is exactly at Deck, where the socket puts the rider's feet.
        var model = new Model(
            handle.Paint(Wood)
                + Box(0.95f, 0.1f, 0.8f, 0.05f).At(0, Deck - 0.05f, 0).Paint(Plum)
                + Box(1.03f, 0.06f, 0.88f, 0.03f).At(0, Deck - 0.09f, 0).Paint(Gold).Glossy()
                + Wing(0.6f, Lilac, White).Turned(pitch: -60).At(0.08f, Deck - 0.08f, 1.1f).Mirrored()
        )
            .Part(
                "bristles",
                bristles.Turned(pitch: -86).At(0, Deck - 0.13f, -0.7f),
                new(0, Deck - 0.13f, -0.7f),
                "body"
            )
            .Part(
                "lamp",
                (
                    Rod(default, new(0, -0.25f, 0), 0.018f).Paint(Gold)
                    + Star(0.24f).Scaled(1, 1, 2).At(0, -0.42f, 0).Glow(Yellow)
                ).At(lamp),
                lamp,
                "body"
            )
            .Socket(Seat, new(0, Deck, 0), "body");
        return new(
            model,
            new(2.4f, Bob("body", 0.08f), Sway("lamp", roll: 14), Breathe("bristles")),
            new(
                1,
                Bob("body", 0.07f),
                Sway("body", roll: 4),
                Hold("lamp", pitch: 35),
                Sway("lamp", pitch: 12, times: 3),
                Sway("bristles", yaw: 7, times: 4),
                Pulse("bristles", 0.05f, 6)
            ),
            Wake(EffectSprites.Star, Yellow, Lilac, White)
        );
    }

    /// <summary>Three lengths of rug, so that a ripple can run through it.</summary>
    static VehicleModel FlyingCarpet()
    {
        // The height of the rug's upper surface, which is y = 0 in the pieces before they are
        // placed.
        const float Deck = 0.7f;
        // Half the distance between the two folds. The middle is 2 * 0.6 + 0.06 = 1.26 long, so it
        // reaches 0.03 past each fold and covers the joint when the ends tilt.
        const float Fold = 0.6f;
        var middle =
            Rug(2 * Fold + 0.06f, 0)
            + Inlay(Star(0.56f, 8, 0.68f), Gold, 0.012f)
            + Inlay(Star(0.36f, 8, 0.68f), Teal, 0.024f);
        var tassel = Sphere(0.07f) + Drop(0.09f, 0.3f).Lying().At(0, 0, 0.04f);
        // Drawn from the fold at z = 0 outwards, so that it turns about its inner edge. The back
        // end is the same shape turned round by 180 degrees.
        var end =
            Rug(0.85f, 0.14f).At(0, 0, 0.425f)
            + Repeat(3, i => Inlay(Star(0.17f, 4, 0.6f), i == 1 ? Teal : Cream, 0.012f).At(0.45f * (i - 1), 0, 0.34f))
            + Capsule(0.09f, 2.05f).Turned(roll: 90).At(0, -0.01f, 0.86f).Paint(Plum)
            + Repeat(5, i => tassel.At(0.47f * (i - 2), 0, 0.97f)).Paint(Gold);
        var model = new Model(middle.At(0, Deck, 0))
            .Part("front", end.Turned(pitch: -22).At(0, Deck, Fold), new(0, Deck, Fold), "body")
            .Part("back", end.Turned(pitch: -6, yaw: 180).At(0, Deck, -Fold), new(0, Deck, -Fold), "body")
            .Socket(Seat, new(0, Deck, 0), "body");
        return new(model, Ripple(2.4f, 9, 1), Ripple(1, 13, 2), Wake(EffectSprites.Sparkle, Gold, Pink, White));

        // The inner layers are thicker, with tops at -0.015, -0.0075 and 0, so each shows above
        // the one around it. The hem is taken off the +z end only: with length 0.85 and hem 0.14,
        // the gold runs from -0.425 to 0.285. The other end stays flush, so the pattern carries on
        // across the fold.
        static Shape Rug(float length, float hem) =>
            Box(2, 0.07f, length).At(0, -0.05f, 0).Paint(Plum)
            + Box(1.74f, 0.085f, length - hem).At(0, -0.05f, -hem / 2).Paint(Gold)
            + Box(1.56f, 0.1f, length - hem * 1.6f).At(0, -0.05f, -hem * 0.8f).Paint(Crimson);

        // The motif is flattened along its depth before it is laid down; afterwards that axis
        // would no longer be its thickness. Stacked motifs need different heights.
        static Shape Inlay(Shape motif, Color color, float height) =>
            motif.Scaled(1, 1, 0.05f).Lying().At(0, height, 0).Paint(color);

        // The back follows the front with a lag of 0.3 and 1.3 times the swing, 11.7 degrees for
        // 9, so that the wave seems to travel backwards and grow.
        static Clip Ripple(float seconds, float degrees, int times) =>
            new(
                seconds,
                Bob("body", 0.08f),
                Sway("front", pitch: degrees, times: times),
                Sway("back", pitch: degrees * 1.3f, times: times, lag: 0.3f)
            );
    }
}
