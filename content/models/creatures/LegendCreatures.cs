/*
 * Builds the models and idle motions of six creatures out of simple solids, and All hands each one
 * out with its QuibbletType. A builder sets up Balls for the head or body before the face, because
 * eyes, patches and mouths are placed on a ball by angle, then joins shapes with + and gives them
 * to a Model as its root shape or as named parts. Shapes and pivots share one space per model,
 * with y up from the ground and z towards the face. Idle and the parent arguments find parts by
 * text name, the root shape being "body", so a renamed part must be renamed there too.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

/// <summary>Beasts of stone, fire and sky, about 2.3 tall.</summary>
static class LegendCreatures
{
    /// <summary>
    /// The arrow makes this a computed property: every read runs all six builders again and fills a
    /// new array, so a caller that needs the models more than once should keep the result. The
    /// builders are private, so a new creature is reachable only once it has a line here.
    /// </summary>
    public static (QuibbletType, Model)[] All =>
        [
            (QuibbletType.Inkpuff, Inkpuff()),
            (QuibbletType.Cometoad, Cometoad()),
            (QuibbletType.Boulderpaw, Boulderpaw()),
            (QuibbletType.Cindernewt, Cindernewt()),
            (QuibbletType.Prismhoof, Prismhoof()),
            (QuibbletType.Thunderyak, Thunderyak()),
        ];

    /// <summary>A scholarly octopus, flourishing a quill over its blot of ink.</summary>
    static Model Inkpuff()
    {
        // Eyes, cheeks, mouth and spots take their places from this ball, so moving or resizing it
        // carries them along. The beret, quill and pivots have fixed positions and must be moved
        // by hand.
        var head = new Ball(Purple, 0.74f, 0.72f, 0.7f).At(0, 1.25f, -0.05f);
        // Each point is x, y, z and radius: the arm thins from 0.22 at the body to 0.06 at a tip
        // that lifts off the ground.
        var arm = Tube(
            (0, 0.7f, 0.25f, 0.22f),
            (0, 0.25f, 0.62f, 0.18f),
            (0, 0.18f, 1.08f, 0.13f),
            (0, 0.55f, 1.3f, 0.06f)
        );
        // Six arms stand 60 degrees apart, and the yaw of 30 shifts them half a step so that none
        // points straight ahead below the face. Calls bind tighter than +, so the blot of ink is
        // neither ringed nor turned.
        var arms =
            arm.Ring(6).Turned(yaw: 30).Paint(Lilac, Purple).NotFar()
            + Cylinder(0.72f, 0.04f).At(0, 0.02f, 0).Paint(Navy).Glossy();
        // The roll comes before the move, so the beret tilts about its own middle; the other way
        // round it would swing away from the head.
        var beret = (Ellipsoid(0.52f, 0.17f, 0.5f) + Cone(0.05f, 0.16f, 0.04f).At(0, 0.14f, 0).NearOnly())
            .Turned(roll: 18)
            .At(-0.22f, 1.94f, -0.05f)
            .Paint(Navy);
        // Only the last Lilac patch, 120 degrees round, is mirrored; those at 30 and 52 stay on
        // one side.
        var face =
            head.Eyes(0.19f, apart: 26, up: -8, iris: Cyan)
            + head.Cheeks(0.1f, 46, -26)
            + head.Sprout(
                    Torus(0.07f, 0.05f).At(0, 0.07f, 0).Paint(Pink) + Disc(0.07f).At(0, 0.08f, 0).Paint(Ink),
                    0,
                    -30
                )
                .NotFar()
            + (
                head.Patch(Lilac, 30, 32, 8, 8)
                + head.Patch(Lilac, 52, 22, 6, 6)
                + head.Patch(Lilac, 120, 20, 14, 14).Mirrored()
            ).NearOnly();
        // The writing arm is a seventh one that belongs to this part. It starts at 0.45, 0.7, 0.1,
        // which is also the part's pivot, so arm and feather swing together from the shoulder. The
        // feather and its downturned nib are built upright at the origin, then tilted and moved to
        // the arm's tip as one piece.
        var quill =
            Tube((0.45f, 0.7f, 0.1f, 0.17f), (0.95f, 0.85f, 0.2f, 0.13f), (1.15f, 1.25f, 0.25f, 0.09f)).Paint(Purple)
            + (
                Leaf(0.2f, 1).At(0, 0.1f, 0).Paint(Cyan, White)
                + Cone(0.05f, 0.45f).Turned(180).At(0, 0.2f, 0).Paint(Gold).NotFar()
            )
                .Turned(roll: -14)
                .At(1.16f, 1.28f, 0.33f);
        // The Model starts without a root shape, so no part here names a parent. The head's pivot
        // at 0.6 is close to the bottom of its ball, 1.25 - 0.72 = 0.53, which keeps it seated on
        // the arms as it pulses. The two sways of the quill are separate because they run at
        // different rates.
        return new Model()
            .Part("arms", arms)
            .Part("head", head.Skin.Glossy(0.5f) + beret + face, new(0, 0.6f, 0))
            .Part("quill", quill, new(0.45f, 0.7f, 0.1f))
            .Idle(
                2.4f,
                Pulse("head", 0.05f),
                Sway("arms", yaw: 7),
                Sway("quill", pitch: 10),
                Sway("quill", roll: 5, times: 6)
            );
    }

    /// <summary>A midnight toad with stars on its hide and a comet's tail.</summary>
    static Model Cometoad()
    {
        var body = new Ball(Navy, 0.88f, 0.62f, 0.76f).At(0, 0.72f, 0.15f);
        var brow = new Ball(Navy, 0.3f).At(0.44f, 1.28f, 0.42f);
        var eyes = (brow.Skin + brow.On(Eye(0.21f, iris: Amber), 8, 4)).Mirrored();
        // Only the side with positive x is built, and the Model call mirrors it. Petals are made
        // upright, so the pitch near 90 lays them flat as toes just above the ground.
        var legs =
            Ellipsoid(0.28f, 0.38f, 0.46f).Turned(roll: -22).At(0.88f, 0.42f, -0.1f).Paint(Blue)
            + Tube((0.56f, 0.55f, 0.55f, 0.14f), (0.6f, 0.12f, 0.72f, 0.1f)).Paint(Blue).NotFar()
            + (
                Fan(3, 36, Petal(0.09f, 0.34f)).Turned(90, 10).At(0.6f, 0.05f, 0.68f).NearOnly()
                + Petal(0.2f, 0.6f).Turned(90, 35).At(0.88f, 0.07f, 0).NotFar()
            ).Paint(Cyan);
        // The brackets limit NearOnly to the six small stars on the hide; the large one above the
        // eyes is added after it. None has a colour yet, as Glow in the Model call lights them all
        // at once.
        var stars =
            (body.On(Star(0.13f), 55, 8) + body.On(Star(0.1f), 85, 40) + body.On(Star(0.14f), 140, 25))
                .Mirrored()
                .NearOnly() + Star(0.26f).Turned(-10).At(0, 1.56f, 0.42f);
        // The flames rise from the origin, so the Part call can lean them back as one and set
        // their root exactly on the pivot.
        var tail =
            Flame(0.52f, 2, Cyan, White)
            + Flame(0.3f, 1.45f, Blue, Cyan).Turned(roll: 17).At(-0.22f, 0, 0.1f).Mirrored()
            + Flame(0.28f, 1.3f, Purple, Pink).Turned(-20).At(0, 0, -0.2f).NotFar();
        // Grow's values are added to the resting size, zero meaning no change. The throat swells
        // at 0.45 and 0.7 with a dip to 0.05 between, a double croak, and is back at zero by 0.9
        // so the loop joins up.
        return new Model(
            body.Skin
                + eyes
                + legs.Mirrored()
                + stars.Glow(Yellow)
                + body.Smile(36, 14, 11, Cyan)
                + body.Cheeks(0.1f, 44, 22)
        )
            .Part(
                "throat",
                Ellipsoid(0.52f, 0.3f, 0.32f).At(0, 0.46f, 0.62f).Glow(Butter, 0.4f),
                new(0, 0.55f, 0.45f),
                "body"
            )
            .Part("tail", tail.Turned(-38, -20).At(0, 0.85f, -0.05f), new(0, 0.85f, -0.05f), "body")
            .Idle(
                2,
                Grow(
                    "throat",
                    (0.3f, 0, 0, 0),
                    (0.45f, 0.2f, 0.12f, 0.3f),
                    (0.55f, 0.05f, 0.05f, 0.05f),
                    (0.7f, 0.2f, 0.12f, 0.3f),
                    (0.9f, 0, 0, 0)
                ),
                Breathe("tail", 0.06f, 5),
                Sway("tail", roll: 5, times: 2)
            );
    }

    /// <summary>A red panda that boxes with boulders for gloves.</summary>
    static Model Boulderpaw()
    {
        var body = new Ball(Orange, 0.5f, 0.6f, 0.45f).At(0, 0.85f, 0);
        var head = new Ball(Orange, 0.58f, 0.46f, 0.47f).At(0, 1.68f, 0.05f);
        var muzzle = new Ball(White, 0.22f, 0.16f, 0.15f).At(0, 1.54f, 0.46f);
        // Patches and eyes sit on the head ball, nose and lip on the muzzle ball. The muzzle's
        // Skin is added here because the Model call adds only those of body and head.
        var face =
            head.Patch(White, 54, -20, 24, 24).Mirrored()
            + head.Eyes(0.13f, Mood.Fierce, 26, 8)
            + muzzle.Skin.NotFar()
            + muzzle.Nose(0.07f, 28)
            + muzzle.Lip(34, 0)
            + Ear(Leaf, 0.23f, 0.5f, White, Cocoa).Turned(roll: -34).At(0.32f, 1.9f, 0).Mirrored();
        var stone = Ellipsoid(0.46f, 0.44f, 0.44f).Sides(8).Faceted().Turned(20, 10, 15).Paint(Slate, Silver);
        // The pads lie at z 0.37 to 0.4 while the stone is 0.44 deep, so they are partly sunk into
        // it. The small pad is moved off centre before Fan, which therefore spreads copies in an
        // arc instead of piling them up.
        var pads =
            Lens(0.17f, 0.08f).Scaled(1.15f, 1, 1).At(0, -0.08f, 0.4f)
            + Fan(3, 40, Lens(0.075f, 0.07f).At(0, 0.2f, 0.37f));
        var paw =
            Tube((0.38f, 1.15f, 0, 0.16f), (0.85f, 0.95f, 0.2f, 0.15f)).Paint(Cocoa).NotFar()
            + (stone + pads.Paint(Pink).NotFar()).At(0.98f, 1.02f, 0.42f);
        // With i from 0 to 3 the radius falls from 0.25 to 0.19, and the i * i term curls the tail
        // up through heights 0.4, 0.43, 0.52 and 0.67. Steps are shorter than two radii, so the
        // balls overlap. Odd ones are Cream, which makes the tip Cream.
        var tail = Repeat(
                4,
                i =>
                    Sphere(0.25f - 0.02f * i)
                        .At(-0.18f * i, 0.4f + 0.03f * i * i, -0.5f - 0.18f * i)
                        .Paint(i % 2 == 0 ? Orange : Cream)
            )
            .NotFar();
        // Pair makes two parts from one paw, reached as pawR and pawL. Both jabs have the same
        // shape, a quarter of the loop apart, and the sign of the second angle is reversed so that
        // they mirror each other.
        return new Model(
            body.Skin
                + body.Patch(Cocoa, 0, -4, 42, 48)
                + head.Skin
                + face
                + tail
                + Leg(0.18f, 0.5f, Cocoa, Cocoa).At(0.3f, 0, 0.03f).Mirrored()
        )
            .Pair("paw", paw, new(0.38f, 1.15f, 0), "body")
            .Idle(
                1.6f,
                Hop("body", 0.08f, 4),
                Turn("pawR", (0.1f, 0, 0, 0), (0.2f, -14, -34, 0), (0.4f, 0, 0, 0)),
                Turn("pawL", (0.35f, 0, 0, 0), (0.45f, -14, 34, 0), (0.65f, 0, 0, 0))
            );
    }

    /// <summary>A coal-dark newt with gills of fire and a torch for a tail.</summary>
    static Model Cindernewt()
    {
        var head = new Ball(Charcoal, 0.62f, 0.43f, 0.48f).At(0, 1.2f, 0.62f);
        var chest = new Ball(Charcoal, 0.38f, 0.46f, 0.38f).At(0, 0.64f, 0.42f);
        var body =
            Tube((0, 0.52f, 0.25f, 0.33f), (0, 0.42f, -0.3f, 0.32f), (0, 0.45f, -0.7f, 0.22f)).Paint(Charcoal)
            + chest.Skin
            + chest.Patch(Amber, 0, -8, 36, 44).Glow(0.6f);
        // The hip is at x 0, so the 0.24 passed to FourOf is the hip's distance from the middle,
        // and the foot lands at 0.24 + 0.4 = 0.64.
        var leg =
            Tube((0, 0.48f, 0, 0.13f), (0.32f, 0.38f, 0.05f, 0.11f), (0.4f, 0.1f, 0.12f, 0.09f))
                .Paint(Charcoal)
                .NotFar()
            + Fan(3, 40, Petal(0.075f, 0.28f)).Turned(90, 25).At(0.4f, 0.05f, 0.1f).Paint(Orange).NearOnly();
        var gills = Fan(3, 34, Flame(0.14f, 0.7f, Red, Yellow)).Turned(roll: -58).At(0.42f, 1.28f, 0.5f).Mirrored();
        var face =
            head.Eyes(0.15f, apart: 32, up: 12, iris: Orange)
            + head.Smile(20, -14, 10, Amber).Glow()
            + head.Cheeks(0.08f, 48, -16, Red)
            + head.Patch(Orange, 0, 52, 8, 12).Glow();
        var tail = Tube(
                (0, 0.45f, -0.6f, 0.24f),
                (0.25f, 0.6f, -1.05f, 0.19f),
                (0.55f, 1.1f, -1.1f, 0.14f),
                (0.55f, 1.55f, -0.9f, 0.1f)
            )
            .Paint(Charcoal, Red);
        // The Model call sets this flame at y 1.48, slightly below the tail's last point at 1.55,
        // so no gap shows. If the tail's end moves, the flame's position and pivot must follow.
        var fire =
            Flame(0.3f, 0.95f, Yellow, Red)
            + Flame(0.15f, 0.55f, Amber, Red).Turned(roll: 30).At(-0.1f, 0.08f, 0).Mirrored().NotFar();
        // The fire has the tail as its parent and so rides on its sway, yet its pivot is still
        // given in the model's space, not relative to the tail.
        return new Model(
            body
                + FourOf(leg, 0.24f, 0.35f, -0.45f)
                + Repeat(3, i => Flame(0.1f, 0.35f, Red, Amber).At(0, 0.76f - 0.06f * i, -0.08f - 0.22f * i)).NotFar()
        )
            .Part("head", head.Skin + gills + face, new(0, 0.95f, 0.5f), "body")
            .Part("tail", tail, new(0, 0.45f, -0.6f), "body")
            .Part("fire", fire.At(0.55f, 1.48f, -0.9f), new(0.55f, 1.48f, -0.9f), "tail")
            .Idle(
                2.4f,
                Sway("head", yaw: 14, roll: 4),
                Sway("tail", roll: 12, lag: 0.3f),
                Breathe("fire", 0.16f, 7),
                Sway("fire", roll: 7, times: 5)
            );
    }

    /// <summary>A prancing foal with crystal hooves and a rainbow in its mane.</summary>
    static Model Prismhoof()
    {
        // The mane reads all five colours and the tail reads indexes 0, 2 and 4, so a shorter
        // array would throw while the model is built.
        Color[] rainbow = [Pink, Amber, Yellow, Mint, Cyan];
        var head = new Ball(Snow, 0.4f, 0.38f, 0.4f).At(0, 1.75f, 0.48f);
        var muzzle = new Ball(Blush, 0.26f, 0.21f, 0.26f).At(0, 1.58f, 0.8f);
        var hoof = Cone(0.17f, 0.24f, 0.11f).Sides(5).Faceted().Glow(Cyan, 0.4f).Glossy().NotFar();
        // Lathe takes radius and height. It starts at 0.2 while the hoof reaches 0.24, an overlap
        // that hides the joint.
        var leg = Lathe((0.085f, 0.2f), (0.14f, 0.85f), (0.05f, 1.05f)).Paint(Snow) + hoof;
        var raised =
            Tube((0.2f, 0.88f, 0.25f, 0.13f), (0.22f, 0.8f, 0.68f, 0.1f), (0.22f, 0.55f, 0.72f, 0.085f)).Paint(Snow)
            + hoof.At(0.22f, 0.32f, 0.72f);
        // Each drop is lower, further back and tipped 10 degrees more than the one before; the
        // last, at i = 4, sits at y 1.4 and z 0.1 with a pitch of -80.
        var mane = Repeat(
                5,
                i =>
                    Drop(0.19f, 0.6f)
                        .Turned(-40 - 10 * i, -20)
                        .At(0, 2.04f - 0.16f * i, 0.36f - 0.065f * i)
                        .Paint(rainbow[i])
            )
            .NotFar();
        var face =
            head.Eyes(0.125f, Mood.Bead, 40, 8, Purple)
            + muzzle.Skin
            + muzzle.Smile(26, -14, 12)
            + muzzle.On(Dot(0.025f).At(0, 0, 0.01f), 22, 20).Mirrored().Paint(Plum)
            + Ear(Leaf, 0.11f, 0.36f, Snow, Pink).Turned(roll: -28).At(0.22f, 2, 0.4f).Mirrored().NotFar()
            + head.Sprout(Crystal(0.12f, 0.72f).Paint(Cyan, Pink).Glow(0.5f).Glossy(), 0, 56);
        // The factor i - 1 is -1, 0 and 1, so the strands share their root at the pivot and fan
        // out to x -0.3, 0 and 0.3.
        var tail = Repeat(
            3,
            i =>
                Tube(
                        (0, 1.1f, -0.68f, 0.07f),
                        (0.16f * (i - 1), 1.32f, -1, 0.14f),
                        (0.24f * (i - 1), 0.95f, -1.25f, 0.15f),
                        (0.3f * (i - 1), 0.5f, -1.3f, 0.03f)
                    )
                    .Paint(rainbow[2 * i])
        );
        var body = new Ball(Snow, 0.38f, 0.36f, 0.64f).At(0, 1, -0.14f);
        // Three legs stand, a hind pair and one foreleg at x -0.2; the raised one takes the fourth
        // place as its own part so that it can paw.
        return new Model(
            body.Skin
                + body.On(Star(0.15f, 4), 115, 10).Mirrored().Paint(Purple).NearOnly()
                + leg.At(0.2f, 0, -0.5f).Mirrored()
                + leg.At(-0.2f, 0, 0.22f)
        )
            .Part(
                "head",
                head.Skin + Tube((0, 1.1f, 0.22f, 0.25f), (0, 1.6f, 0.4f, 0.19f)).Paint(Snow).NotFar() + mane + face,
                new(0, 1.1f, 0.22f),
                "body"
            )
            .Part("leg", raised, new(0.2f, 0.88f, 0.25f), "body")
            .Part("tail", tail, new(0, 1.1f, -0.68f), "body")
            .Idle(
                2,
                Sway("leg", pitch: 22, times: 2),
                Sway("head", pitch: 6, times: 2, lag: 0.3f),
                Sway("tail", yaw: 20),
                Hop("body", 0.04f, 2)
            );
    }

    /// <summary>A shaggy yak with lightning for horns and a storm of its own overhead.</summary>
    static Model Thunderyak()
    {
        var head = new Ball(Slate, 0.5f, 0.46f, 0.42f).At(0, 1.02f, 0.72f);
        var muzzle = new Ball(Peach, 0.36f, 0.23f, 0.24f).At(0, 0.78f, 1);
        // Ring turns about the origin, so the tuft is moved out to 0.6 before it is copied. Coat
        // and tufts get the same 1.25 stretch in z and thus keep the same oval, and both are
        // shifted back together in the Model call.
        var coat =
            Blob((0.68f, 0.36f), (0.76f, 0.75f), (0.6f, 1.3f), (0, 1.62f)).Scaled(1, 1, 1.25f).Paint(Navy, Blue)
            + Drop(0.24f, 0.62f).Turned(172).At(0, 0.82f, 0.6f).Ring(8).Scaled(1, 1, 1.25f).Paint(Navy).NotFar();
        // The points go round the outline in order, and swapping two would cross its edges. The
        // edge at x 0 is the root, which the Model call sinks into the head at 0.38.
        var bolt = Slab(
                0.15f,
                (0, -0.12f),
                (0.55f, 0.02f),
                (0.45f, 0.26f),
                (0.78f, 0.34f),
                (0.78f, 0.95f),
                (0.56f, 0.52f),
                (0.18f, 0.44f),
                (0.27f, 0.2f),
                (0, 0.14f)
            )
            .Glow(Yellow, 0.6f);
        var fringe = Fan(5, 58, Drop(0.14f, 0.42f)).Turned(138).At(0, 1.58f, 0.78f).Paint(Snow).NotFar();
        var face =
            head.Eyes(0.13f, apart: 32, up: 8, iris: Blue)
            + muzzle.Skin
            + muzzle.On(Lens(0.045f, 0.02f), 24, 18).Mirrored().Paint(Cocoa)
            + muzzle.Smile(24, -14, 12)
            + Leaf(0.12f, 0.36f).Turned(roll: -112).At(0.42f, 1.06f, 0.66f).Mirrored().Paint(Slate).NotFar();
        var cloud = (Sphere(0.28f) + Sphere(0.2f).At(0.3f, -0.06f, 0).Mirrored()).Paint(Stone, Snow);
        // The term i * (i + 1) gives drops of 0, 0.1 and 0.3, so the strip falls ever faster along
        // the back: 1.58, 1.48, 1.28. The Yellow drop behind is the tail, outside the Snow paint.
        var blaze =
            Repeat(
                    3,
                    i => Drop(0.2f, 0.55f).Turned(-70 - 22 * i).At(0, 1.58f - 0.05f * i * (i + 1), -0.05f - 0.33f * i)
                )
                .Paint(Snow) + Drop(0.13f, 0.55f).Turned(-150).At(0, 0.95f, -1.05f).Paint(Yellow);
        // The cloud names no parent, so it does not follow the body or head. Its two swellings,
        // 0.35 and then 0.2, each peak within 0.04 of the loop, which reads as a clap and its
        // echo.
        return new Model(
            coat.At(0, 0, -0.2f) + blaze.NotFar() + FourOf(Leg(0.18f, 0.45f, Charcoal, Gold), 0.38f, 0.25f, -0.65f)
        )
            .Part("head", head.Skin + bolt.At(0.38f, 1.28f, 0.66f).Mirrored() + fringe + face, new(0, 1, 0.4f), "body")
            .Part("cloud", cloud.At(0, 2.15f, 0), new(0, 2.15f, 0))
            .Idle(
                3,
                Breathe("body", 0.025f),
                Sway("head", pitch: 4, roll: 7),
                Bob("cloud", 0.07f),
                Grow(
                    "cloud",
                    (0.6f, 0, 0, 0),
                    (0.64f, 0.35f, 0.35f, 0.35f),
                    (0.7f, 0, 0, 0),
                    (0.74f, 0.2f, 0.2f, 0.2f),
                    (0.85f, 0, 0, 0)
                )
            );
    }
}
