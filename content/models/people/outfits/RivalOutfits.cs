/*
 * Builds the burglars once, as named outfits in a shared list. Burglar gives them the common kit,
 * mask and stripes, and the list adds a hat or ears and something for the back or tail. Parts in
 * the home's colour are marked with the Jersey swatch instead of a fixed paint, so they follow the
 * body material, and Colours makes that material for a given home. Hats are modelled round their
 * own origin and set on the head by OnTop.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Figure;
using static Pilferox.Content.Garments;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>Burglars, all masked and striped. Their jerseys and hats take the colour of whichever home they live in.</summary>
public static class RivalOutfits
{
    /// <summary>
    /// Counted from zero, this is the sleeves entry in the swatches of Outfit.BodyMaterial. Kit
    /// gives sleeves and top the same home colour, so hats match the jersey.
    /// </summary>
    const int Jersey = 1;

    public static readonly IReadOnlyList<(string Name, Outfit Outfit)> All =
    [
        ("Beanie", Burglar(SexType.Man, new(Peach, Cocoa, Amber), Beanie()).Wearing(Torso, Sack())),
        ("Raccoon", Burglar(SexType.Woman, new(Fair, Slate, Green), RaccoonEars()).Wearing(Tail, RingedTail())),
        (
            "TopHat",
            Burglar(SexType.Man, new(Peach, Bark, Teal), TopHat() + Moustache(Bark)).Wearing(Cape, Cloak(Charcoal, Ink))
        ),
        ("Beret", Burglar(SexType.Woman, new(Tan, Ink, Amber), Beret()).Wearing(Torso, Sack())),
        ("Bandana", Burglar(SexType.Man, new(Tan, Orange, Green), Bandana()).Wearing(Torso, Sack())),
        ("Outlaw", Burglar(SexType.Woman, new(Peach, Gold, Blue), WideHat()).Wearing(Cape, Cloak(Bark, Cocoa))),
        (
            "FlatCap",
            Burglar(SexType.Man, new(Fair, Silver, Blue), FlatCap() + Moustache(Silver)).Wearing(Torso, Sack())
        ),
        ("Bobble", Burglar(SexType.Woman, new(Wood, Crimson, Teal), Beanie()).Wearing(Tail, RingedTail())),
    ];

    /// <summary>For everything on a rival but the face.</summary>
    public static Material Colours(Color home) => new Outfit(SexType.Man, default, Kit(home)).BodyMaterial;

    /// <summary>
    /// Fills the three optional colours too, so BodyMaterial never falls back to the skin. Colours
    /// relies on this when it passes a default Complexion.
    /// </summary>
    static Clothes Kit(Color home) => new(home, White, Charcoal, Ink, Sleeves: home, Legs: Charcoal, Mitts: Ink);

    /// <summary>
    /// Wearing appends and does not replace, so a sack added to the Torso later hangs there along
    /// with these stripes.
    /// </summary>
    static Outfit Burglar(SexType sex, Complexion face, Shape hat) =>
        new Outfit(sex, face, Kit(Red)).Wearing(Head, Mask() + hat).Wearing(Torso, Stripes());

    /// <summary>It lies under the eyes, and narrows them.</summary>
    static Shape Mask()
    {
        // Flattened before it is rolled, so the lens narrows along its own height and then slants;
        // the other order would skew it.
        var lid = Faces.Lens(0.16f, 0.085f).Scaled(1, 0.42f, 1).Turned(roll: 17).Paint(Ink).NearOnly();
        // Its lid is Ink like the mask, so a closed eye blends in, and it is moved 0.012 outwards
        // to clear the surface beneath.
        var wink = Faces.Eye(0.125f, Mood.Asleep, lid: Ink).At(0, 0, 0.012f);
        // The patch and lid are made for one eye and mirrored. The band round the back and the two
        // loose ends of the knot lie on the middle line and are added once.
        return Skull.Fitted(Marking(1.015f, 31, 22).Turned(pitch: 1, yaw: 28)).Mirrored().Paint(Ink).NotFar()
            + Skull.On(lid, 22, 11).Blinking(Skull.On(wink, 24, -3)).Mirrored()
            + Scalp.Fitted(Shell(1.04f, -6, 10, 200).Turned(yaw: 180)).Paint(Ink).NearOnly()
            + Features
                .Fan(2, 24, Features.Leaf(0.09f, 0.4f))
                .Turned(pitch: -150)
                .At(0, 1.86f, -0.62f)
                .Paint(Ink)
                .NotFar();
    }

    /// <summary>
    /// Two bands, from 0.91 to 1 and from 1.09 to 1.18: both are 0.09 high, with 0.09 of jersey
    /// showing between them.
    /// </summary>
    static Shape Stripes() =>
        (Lathe((0.36f, 0.91f), (0.36f, 1)) + Lathe((0.35f, 1.09f), (0.33f, 1.18f))).Scaled(1, 1, 0.85f).Paint(White);

    /// <summary>
    /// Tilts the hat about its own origin first and lifts it to the head afterwards, so the tilt
    /// does not shift where it sits.
    /// </summary>
    static Shape OnTop(Shape hat, float roll = 0) => hat.Turned(pitch: -16, roll: roll).At(0, 2.1f, -0.06f);

    /// <summary>
    /// The bobble reaches down to 0.52 - 0.15 = 0.37, below the dome's top at 0.46, so it sits sunk
    /// in the wool.
    /// </summary>
    static Shape Beanie() =>
        OnTop(
            Dome(1).Scaled(0.57f, 0.46f, 0.56f).Swatch(Jersey)
                + (Torus(0.55f, 0.085f) + Sphere(0.15f).At(0, 0.52f, 0)).Paint(White)
        );

    /// <summary>
    /// The ink band starts a little wider than the crown, 0.42 against 0.4, and widens with it, so
    /// it lies on the outside.
    /// </summary>
    static Shape TopHat() =>
        OnTop(
            (Cylinder(0.66f, 0.05f) + Cone(0.4f, 0.6f, 0.46f)).Swatch(Jersey).At(0, 0.14f, 0)
                + Cone(0.42f, 0.16f, 0.435f).At(0, 0.16f, 0).Paint(Ink),
            roll: 7
        );

    static Shape Beret() =>
        OnTop(
            (Ellipsoid(0.66f, 0.2f, 0.62f) + Capsule(0.04f, 0.22f).At(0, 0.23f, 0)).At(0, 0.2f, 0).Swatch(Jersey),
            roll: -14
        );

    /// <summary>
    /// The Ball that carries the dots repeats the dome's 0.6, 0.38 and 0.59; change both or the
    /// dots will float or sink. Seven dots at steps of 51 end at 306, leaving a last gap of 54, and
    /// their heights alternate between 22 and 46.
    /// </summary>
    static Shape Bandana() =>
        OnTop(
            (
                Dome(1).Scaled(0.6f, 0.38f, 0.59f)
                + Features.Fan(2, 32, Features.Leaf(0.13f, 0.5f)).Turned(roll: -125).At(0.55f, 0.08f, -0.2f)
            ).Swatch(Jersey)
                + Repeat(
                        7,
                        i => new Ball(White, 0.6f, 0.38f, 0.59f).On(Faces.Lens(0.06f, 0.02f), 51 * i, 22 + 24 * (i % 2))
                    )
                    .Paint(White)
                    .NearOnly()
        );

    /// <summary>
    /// The brim's profile runs out from the axis to 0.9 and back to the axis, which closes it above
    /// and below.
    /// </summary>
    static Shape WideHat() =>
        OnTop(
            (Lathe((0, 0), (0.7f, -0.02f), (0.9f, 0.1f), (0.7f, 0.03f), (0, 0.05f)) + Dome(0.5f))
                .At(0, 0.06f, 0)
                .Swatch(Jersey) + Cone(0.515f, 0.12f, 0.49f).At(0, 0.1f, 0).Paint(White)
        );

    static Shape FlatCap() =>
        OnTop(
            Ellipsoid(0.62f, 0.24f, 0.64f).At(0, 0.16f, 0.03f).Swatch(Jersey)
                + Ellipsoid(0.42f, 0.04f, 0.36f).Turned(pitch: 14).At(0, 0.02f, 0.52f).Paint(Charcoal)
                + Sphere(0.06f).At(0, 0.4f, 0).Paint(White)
        );

    /// <summary>
    /// The white lining is moved 0.05 forward so that it shows in front of the ear. The band over
    /// the head is added after Mirrored, being whole already.
    /// </summary>
    static Shape RaccoonEars() =>
        (Features.Leaf(0.24f, 0.5f).Swatch(Jersey) + Features.Leaf(0.14f, 0.32f).At(0, 0.07f, 0.05f).Paint(White))
            .OnHair(36)
            .Mirrored() + Torus(0.6f, 0.05f, 170).Turned(pitch: -90).At(Skull.Center).Swatch(Jersey);

    /// <summary>
    /// Internal because GuardOutfits uses it as well.
    /// </summary>
    internal static Shape Moustache(Color color) =>
        Features.Drop(0.055f, 0.24f).Turned(roll: -98).At(0, 1.65f, 0.5f).Mirrored().Paint(color).NotFar();

    /// <summary>
    /// The cord's ring, 0.11 wide at height 0.62, sits where the sack narrows to 0.1. Sack, cord
    /// and star are then tilted and hung behind the back together.
    /// </summary>
    static Shape Sack() =>
        (
            Blob((0, 0), (0.3f, 0.08f), (0.34f, 0.34f), (0.1f, 0.62f), (0.16f, 0.76f), (0, 0.74f)).Paint(Tan, Sand)
            + Torus(0.11f, 0.035f).At(0, 0.62f, 0).Paint(Bark).NotFar()
            + Features.Star(0.15f).OnBack(0.28f, 0.34f).Swatch(Jersey).NotFar()
        )
            .Turned(roll: -18)
            .At(-0.08f, 0.62f, -0.55f);

    /// <summary>
    /// For i = 0 to 3 the radii are 0.15, 0.175, 0.2 and 0.175, and the heights 0.7, 0.745, 0.88
    /// and 1.105, so the tail curves upwards ever more steeply. The colours alternate and end on
    /// Ink.
    /// </summary>
    static Shape RingedTail() =>
        Repeat(
            4,
            i =>
                Sphere(0.2f - 0.025f * MathF.Abs(i - 2))
                    .At(0, 0.7f + 0.045f * i * i, -0.42f - 0.16f * i)
                    .Paint(i % 2 == 0 ? Silver : Ink)
        );
}
