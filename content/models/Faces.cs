using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

public enum Mood
{
    /// <summary>Wide open, with a white, an iris and a pupil.</summary>
    Bright,

    /// <summary>A dark, shining button, for pale faces.</summary>
    Bead,
    Sleepy,
    Fierce,

    /// <summary>Shut and smiling.</summary>
    Happy,
    Asleep,
}

/// <summary>Eyes, cheeks and mouths. Sizes are radii, and places are degrees on a <see cref="Ball"/>.</summary>
public static class Faces
{
    /// <summary>On skin whose red, green and blue add up to less, a shut eye is drawn pale.</summary>
    const float DarkSkin = 1.05f;

    const float Sunk = 0.14f;

    /// <summary>The share of a cheek's pink that a finish leaves.</summary>
    const float Blush = 0.6f;

    /// <summary>A right eye that faces forward, with its back on the origin.</summary>
    public static Shape Eye(float size, Mood mood = Mood.Bright, Color? iris = null, Color? lid = null)
    {
        var lashes = lid is { } skin && skin.R + skin.G + skin.B < DarkSkin ? Palette.Silver : Palette.Ink;
        var (smiling, drooping) = (ShutEye(0.5f, lashes), ShutEye(-0.4f, lashes));
        var eye = mood switch
        {
            Mood.Bead => BeadEye(iris ?? Palette.Plum).Blinking(smiling),
            Mood.Sleepy => (OpenEye(iris) + Lid(lid, from: 22, slant: -3)).Blinking(drooping),
            Mood.Fierce => (OpenEye(iris) + Lid(lid, from: 27, slant: 20)).Blinking(drooping.Turned(roll: 10)),
            Mood.Happy => smiling,
            Mood.Asleep => drooping,
            _ => OpenEye(iris).Blinking(smiling),
        };
        return eye.Scaled(size, size * 1.15f, size * 0.8f).NotFar();
    }

    /// <summary>A shallow round bump that faces forward.</summary>
    public static Shape Lens(float radius, float depth) => Marking(1, 90, 90).Scaled(radius, radius, depth);

    /// <summary>A flat circle that faces forward.</summary>
    public static Shape Dot(float radius) => Disc(radius).Lying();

    extension(Ball head)
    {
        public Shape Eyes(float size, Mood mood = Mood.Bright, float apart = 28, float up = 6, Color? iris = null) =>
            head.On(Eye(size, mood, iris, head.Coat), apart, up).Mirrored();

        /// <summary>A blush that still shows through a finish, as a warmer patch of gold, ice or colour.</summary>
        public Shape Cheeks(float size, float apart = 46, float up = -16, Color? color = null) =>
            head.On(Lens(size, size * 0.25f).Scaled(1, 0.7f, 1), apart, up)
                .Mirrored()
                .Paint(color ?? Palette.Pink)
                .Plain(Blush)
                .NearOnly();

        public Shape Nose(float size, float up = -8, Color? color = null) =>
            head.On(Ellipsoid(size, size * 0.7f, size * 0.7f), 0, up).Paint(color ?? Palette.Ink).Glossy().Plain();

        public Shape Smile(float wide = 12, float up = -16, float sag = 7, Color? color = null) =>
            head.Line(
                    color ?? Palette.Ink,
                    head.Pen,
                    (-wide, up),
                    (-wide * 0.55f, up - sag * 0.75f),
                    (0, up - sag),
                    (wide * 0.55f, up - sag * 0.75f),
                    (wide, up)
                )
                .Plain();

        /// <summary>The two curls of a cat's or a rabbit's lip.</summary>
        public Shape Lip(float wide = 14, float up = -14) =>
            head.Line(Palette.Ink, head.Pen, (0, up), (wide * 0.45f, up - wide * 0.5f), (wide, up - wide * 0.2f))
                .Mirrored()
                .Plain();

        /// <summary>An open, laughing mouth with a tongue.</summary>
        public Shape Grin(float size, float up = -20) =>
            head.On(
                (
                    SoftSlab(0.3f, (-1, 0.3f), (0, 0.25f), (1, 0.3f), (0.7f, -0.5f), (0, -0.85f), (-0.7f, -0.5f))
                        .Paint(Palette.Ink) + Dot(0.52f).Scaled(1, 0.62f, 1).At(0, -0.44f, 0.18f).Paint(Palette.Coral)
                )
                    .Scaled(size)
                    .Fine()
                    .Plain()
                    .NotFar(),
                0,
                up
            );

        float Pen => 0.011f + head.Radii.X * 0.018f;
    }

    /// <summary>Its rim is sunk, and it reaches round behind that, so that no gap shows where the head curves away.</summary>
    static Shape Eyeball(float depth) => Marking(1, 135, 135).Scaled(1, 1, depth + Sunk).At(0, 0, -Sunk);

    static Shape OpenEye(Color? iris) =>
        (
            Eyeball(0.4f).Paint(Palette.White).Glow(0.5f)
            + Lens(0.76f, 0.2f).At(-0.1f, -0.02f, 0.27f).Paint(iris ?? Palette.Bark).Glow(0.3f).NearOnly()
            + Lens(0.6f, 0.12f).At(-0.12f, 0.04f, 0.39f).Paint(Palette.Ink).Glossy(0.2f)
            + Glints(0.54f).At(-0.1f, 0, 0)
        ).Plain();

    static Shape BeadEye(Color iris) =>
        (
            Eyeball(0.48f).Paint(Palette.Ink).Glossy(0.2f)
            + Lens(0.55f, 0.1f).Scaled(1, 0.55f, 1).Turned(pitch: 16).At(0, -0.52f, 0.42f).Paint(iris).NearOnly()
            + Glints(0.52f).Scaled(1.3f, 1.3f, 1)
        ).Plain();

    static Shape Glints(float depth) =>
        (Dot(0.24f).At(0.2f, 0.28f, depth) + Dot(0.11f).At(-0.26f, -0.24f, depth))
            .Glow(Palette.White)
            .Fine()
            .NearOnly();

    static Shape ShutEye(float arch, Color color) =>
        Tube(
                (-0.85f, -arch / 2, 0.15f, 0.14f),
                (-0.4f, arch / 2, 0.2f, 0.18f),
                (0.4f, arch / 2, 0.2f, 0.18f),
                (0.85f, -arch / 2, 0.15f, 0.14f)
            )
            .Paint(color)
            .Fine()
            .Plain();

    static Shape Lid(Color? color, float from, float slant) =>
        (
            Shell(1.1f, from, 90, 200).Paint((color ?? Palette.Slate).Darker(0.08f))
            + Torus(1.1f * Maths.Cos(from), 0.09f, 200).At(0, 1.1f * Maths.Sin(from), 0).Paint(Palette.Ink).Plain()
        )
            .Turned(roll: slant)
            .Scaled(1, 1, 0.68f)
            .NearOnly();
}
