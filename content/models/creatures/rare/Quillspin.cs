/*
 * Builds a creature from two parts without a common parent, so the spinning top below can whirl
 * while the animal on it stands still and then turns by itself. The shapes are laid out first in
 * the model's own coordinates, and the idle clip then finds the parts by the names "top" and
 * "body".
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;
using static Pilferox.Engine.Motion;

namespace Pilferox.Content;

static partial class Bestiary
{
    /// <summary>A hedgehog that pirouettes on the point of a spinning top.</summary>
    static Model Quillspin()
    {
        var head = new Ball(Cream, 0.42f, 0.4f, 0.4f).At(0, 1.08f, 0.1f);
        var hood = new Ball(Cocoa, 0.48f, 0.46f, 0.42f).At(0, 1.12f, -0.06f);
        var quill = Cone(0.15f, 0.48f).Paint(Cocoa, Sand);
        // The offset comes before the turn, so the quills swing about the hood's centre and not
        // about their own roots. With i from 0 to 6 the first row rolls from -96 to 96 in steps of
        // 32.
        var quills =
            Repeat(7, i => quill.At(0, 0.38f, 0).Turned(-8, 0, 32 * (i - 3))).At(hood.Center)
            + Repeat(6, i => quill.At(0, 0.34f, 0).Turned(-45).Turned(roll: 42 * (i - 2.5f))).At(hood.Center).NotFar()
            + hood.Sprout(quill, 180, 0);
        var top =
            Lathe((0, 0), (0.08f, 0.16f), (0.4f, 0.4f)).Paint(Gold)
            + Lathe((0.4f, 0.4f), (0.68f, 0.56f), (0.68f, 0.66f), (0, 0.78f)).Paint(Teal)
            + Dot(0.05f).At(0, 0.61f, 0.69f).Ring(10).Paint(White).NearOnly();
        var face =
            head.Eyes(0.1f, Mood.Bead, 30, 10, Wood)
            + head.Sprout(
                Cone(0.13f, 0.2f, 0.05f).Paint(Cream) + Sphere(0.065f).At(0, 0.22f, 0).Paint(Ink).Glossy().Plain(),
                0,
                -8
            )
            + head.Smile(14, -30)
            + head.Cheeks(0.07f, 46, -14);
        var arms = Tube((0.3f, 0.85f, 0.2f, 0.07f), (0.62f, 1.02f, 0.32f, 0.08f)).Mirrored().Paint(Tan).NotFar();
        // The top makes four whole turns, and the body rests until 0.65 of the clip and then makes
        // two. Whole turns end where they began, so the loop shows no jump.
        return new Model()
            .Part("top", top.Glossy(0.6f))
            .Part("body", head.Skin + hood.Skin + quills + face + arms)
            .Idle(
                3,
                Spin("top", yaw: 1440),
                Turn("body", (0.65f, 0, 0, 0), (1, 0, 720, 0)),
                Sway("body", roll: 3, times: 3)
            );
    }
}
