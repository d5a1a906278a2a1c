/*
 * Builds a floating jellyfish from a bell and a set of trailing arms. The arms are a child of the
 * bell and share its centre as pivot, so they ride its bobbing and add their own sway. The bell's
 * breathing lags by 0.8 while the arms' does not, so the two swell at different moments.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A jellyfish that pulses along above the ground.</summary>
    static Model Driftjelly()
    {
        // This ball is not drawn: it supplies the centre and the surface for spots and face. The
        // dome repeats its radii, so change both together or the features will float or sink.
        var bell = new Ball(Pink, 0.72f, 0.72f, 0.68f).At(0, 1.3f, 0);
        var dome = Dome(1).Scaled(0.72f, 0.72f, 0.68f).At(bell.Center).Paint(Pink, Lilac).Glow(0.25f).Glossy();
        var frill = Ellipsoid(0.24f, 0.13f, 0.18f).At(0, 1.27f, 0.6f).Ring(9).Paint(Blush).NotFar();
        var spots = (
            bell.Patch(White, 40, 58, 9, 9) + bell.Patch(White, 62, 44, 6, 6) + bell.Patch(White, -130, 45, 10, 10)
        ).NearOnly();
        var arm = Tube(
            (0, 1.3f, 0.4f, 0.1f),
            (0.08f, 0.95f, 0.5f, 0.09f),
            (-0.05f, 0.62f, 0.42f, 0.075f),
            (0.04f, 0.32f, 0.62f, 0.06f),
            (0, 0.4f, 0.84f, 0.04f)
        );
        var streamer = Tube(
                (0, 1.3f, 0, 0.16f),
                (0.1f, 0.85f, 0, 0.13f),
                (-0.08f, 0.5f, 0, 0.1f),
                (0.04f, 0.14f, 0, 0.04f)
            )
            .Glow(Cyan, 0.6f);
        // Five arms stand 72 degrees apart, and the extra 36 is half a step, which leaves a gap
        // straight ahead below the face. The streamer is added after Ring and hangs singly in the
        // middle.
        return new Model()
            .Part(
                "bell",
                dome
                    + frill
                    + spots
                    + bell.Eyes(0.13f, Mood.Bead, 26, 24, Purple)
                    + bell.Grin(0.09f, 15)
                    + bell.Cheeks(0.08f, 42, 14, Magenta),
                bell.Center
            )
            .Part("arms", arm.Ring(5).Turned(yaw: 36).Paint(Cyan, Purple).NotFar() + streamer, bell.Center, "bell")
            .Idle(
                2.4f,
                Bob("bell", 0.12f),
                Breathe("bell", 0.09f, lag: 0.8f),
                Sway("arms", yaw: 20, roll: 4, lag: 0.2f),
                Breathe("arms", 0.1f)
            );
    }
}
