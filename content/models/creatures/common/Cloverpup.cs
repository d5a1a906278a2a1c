/*
 * Builds one creature model with a head and a tail that move on their own over a seated body.
 * Features are placed on three Balls, joined with + and handed to Model, whose constructor
 * geometry becomes the "body" that both parts hang from.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Features;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A sitting puppy with leaves for ears, wagging a four-leaved clover.</summary>
    static Model Cloverpup()
    {
        var body = new Ball(White, 0.3f, 0.38f, 0.34f).At(0, 0.38f, -0.1f);
        var head = new Ball(White, 0.42f, 0.36f, 0.36f).At(0, 0.98f, 0.08f);
        var muzzle = new Ball(Cream, 0.19f, 0.13f, 0.16f).At(0, 0.86f, 0.37f);
        // The tan patch is left unmirrored so that it rings one eye only. Nose and lip follow the
        // muzzle Ball, but the tongue has fixed coordinates and must be moved with it by hand.
        var face =
            head.Patch(Tan, 32, 12, 26, 32)
            + head.Eyes(0.09f, Mood.Bead, 30, 8, Bark)
            + muzzle.Skin.NotFar()
            + muzzle.Nose(0.065f, 28)
            + muzzle.Lip(38, -2)
            + Petal(0.06f, 0.17f).Turned(150).At(0, 0.81f, 0.45f).Paint(Coral).NearOnly();
        var ears = Petal(0.18f, 0.54f)
            .Turned(yaw: 35)
            .Turned(roll: -142)
            .At(0.27f, 1.31f, 0.06f)
            .Mirrored()
            .Paint(Green);
        // One front leg and one haunch; mirroring them later makes the four.
        var legs =
            Leg(0.09f, 0.45f, White, Tan).At(0.14f, 0, 0.18f)
            + Ellipsoid(0.15f, 0.18f, 0.24f).At(0.28f, 0.17f, -0.12f).Paint(Tan);
        // NotFar covers only the stem, as calls bind tighter than +. The stem starts at the tail's
        // pivot, so the wag swings from the rump, and it curves out past the body's 0.3 half-width
        // so that the clover shows from the front.
        var clover =
            Tube((0, 0.2f, -0.38f, 0.04f), (0.3f, 0.3f, -0.56f, 0.035f), (0.58f, 0.58f, -0.56f, 0.03f))
                .Paint(Pine)
                .NotFar() + Fan(4, 135, Petal(0.12f, 0.28f)).At(0.6f, 0.62f, -0.54f).Paint(Lime);
        return new Model(
            body.Skin
                + legs.Mirrored()
                + Torus(0.25f, 0.05f).At(0, 0.65f, -0.04f).Paint(Red).NotFar()
                + Sphere(0.06f).At(0, 0.58f, 0.27f).Paint(Gold)
        )
            .Part("head", head.Skin + face + ears, new(0, 0.7f, 0), "body")
            .Part("tail", clover, new(0, 0.2f, -0.38f), "body")
            .Idle(2, Sway("head", roll: 12), Sway("tail", roll: 18, times: 6), Breathe("body", 0.02f, 4));
    }
}
