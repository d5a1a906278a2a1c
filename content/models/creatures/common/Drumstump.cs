/*
 * Builds the stump as one body mesh of trunk, drum and face, then hangs the arms on it. The arm is
 * modelled once; Pair makes armR and armL from it, and the idle loop moves them by those names.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A tree stump that drums on its own head.</summary>
    static Model Drumstump()
    {
        // This ball's skin is not part of the model. It only guides the face onto the trunk, so
        // its 0.46 radius must stay close to the lathe's 0.46 to 0.45.
        var front = new Ball(Wood, 0.46f, 0.9f, 0.46f).At(0, 0.5f, 0);
        var trunk =
            Lathe((0.56f, 0), (0.46f, 0.2f), (0.45f, 0.9f)).Paint(Wood)
            + Tube((0, 0.2f, 0.36f, 0.15f), (0, 0.07f, 0.68f, 0.07f)).Turned(yaw: 45).Ring(4).Paint(Bark).NotFar();
        var drum =
            Cylinder(0.5f, 0.13f, 0.04f).At(0, 0.88f, 0).Paint(Red)
            + Cylinder(0.44f, 0.06f).At(0, 0.95f, 0).Paint(Cream)
            + Torus(0.26f, 0.015f).At(0, 0.98f, 0).Paint(Tan).NearOnly();
        // The first tube point is the shoulder and is repeated as the pivot in Pair; move both
        // together.
        var arm =
            Tube((0.42f, 0.55f, 0, 0.07f), (0.74f, 0.72f, 0, 0.06f), (0.74f, 1.04f, 0, 0.075f)).Paint(Bark)
            + Rod(new(0.82f, 1, 0), new(0.36f, 1.3f, 0), 0.028f).Paint(Sand).NotFar()
            + Sphere(0.11f).At(0.33f, 1.32f, 0).Paint(Red);
        return new Model(
            trunk
                + drum
                + front.Eyes(0.12f, apart: 24, up: 6, iris: Moss)
                + front.Grin(0.13f, -9)
                + front.Cheeks(0.07f, 44, -5, Coral)
        )
            .Pair("arm", arm, new(0.42f, 0.55f, 0), "body")
            .Idle(0.7f, Sway("armR", roll: 20), Sway("armL", roll: 20), Breathe("body", 0.03f, 2));
    }
}
