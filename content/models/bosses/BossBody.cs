using Pilferox.Engine.Modelling;
using static Pilferox.Content.Faces;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>
/// The build that all bosses share, so that one set of clips moves them: a barrel on stumpy legs, with a tool in its
/// right fist. It is modelled small, because a boss grows when it is placed.
/// </summary>
/// <param name="Hide">The colour of bare hands and feet.</param>
sealed record BossBody(Color Coat, Color Hide)
{
    public const float Height = 1.45f;

    static readonly Vector3 Hips = new(0, 0.26f, 0);
    static readonly Vector3 Neck = new(0, 0.9f, 0.04f);
    static readonly Vector3 Shoulder = new(0.36f, 0.8f, 0);
    static readonly Vector3 Fist = new(0.55f, 0.44f, 0.1f);

    public Ball Belly { get; } = new Ball(Coat, 0.43f, 0.4f, 0.38f).At(0, 0.57f, 0);
    public Ball Head { get; } = new Ball(Coat, 0.31f, 0.265f, 0.28f).At(0, 1.09f, 0.07f);

    /// <param name="tool">Upright, with its grip on the origin.</param>
    /// <param name="lids">The colour of the skin round the eyes.</param>
    public Model Dressed(Shape torso, Shape face, Shape tool, Color lids, Color brows, Color iris)
    {
        var eyes = Head with { Coat = lids, Radii = Head.Radii * 1.02f };
        var nostril = Head.Point(24, -20) + Vector3.Forward * 0.11f;
        var glare =
            eyes.Eyes(0.07f, Mood.Fierce, 27, 16, iris)
            + Brows(eyes, brows, 31, 42).Blinking(Brows(eyes, brows, 35, 36));
        var bubble = Sphere(0.065f).At(nostril + new Vector3(0.06f, -0.02f, 0.02f)).Glow(Ice, 0.4f).Glossy();
        return new Model()
            .Part("body", torso, Hips)
            .Part("head", face + glare, Neck, "body")
            .Part("bubble", bubble, nostril, "head")
            .Part("armR", Arm, Shoulder, "body")
            .Part("tool", tool.Turned(pitch: 32, roll: -14).At(Fist), Fist, "armR")
            .Part("armL", Arm.Flipped(), Shoulder with { X = -Shoulder.X }, "body")
            .Pair("leg", Features.Leg(0.135f, 0.32f, Coat, Hide).At(0.2f, 0, 0), Hips with { X = 0.2f });
    }

    Shape Arm =>
        Tube((0.35f, 0.79f, 0, 0.12f), (0.5f, 0.66f, 0.01f, 0.11f), (0.55f, 0.5f, 0.07f, 0.1f)).Paint(Coat)
        + (Sphere(0.125f) + Sphere(0.055f).At(-0.09f, 0.04f, 0.08f).NotFar()).At(Fist).Paint(Hide);

    static Shape Brows(Ball head, Color color, float inner, float outer)
    {
        var (from, to) = (head.Point(10, inner), head.Point(44, outer));
        return Tube((from.X, from.Y, from.Z + 0.01f, 0.03f), (to.X, to.Y, to.Z + 0.02f, 0.022f))
            .Mirrored()
            .Paint(color);
    }
}
