/*
 * Builds the boy and the girl once, on a shared skeleton of named joints, and supplies the places
 * that outfits fasten to. Assemble hangs the shapes on the joints; only hair, waist and thighs
 * differ between the two. Most surfaces carry a swatch number instead of a colour, which is how
 * one body can be dressed in many ways. Static fields are set from top to bottom, so the balls
 * must stay above Boy and Girl, whose faces and hair are laid on them.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The two bodies that every person is made from. Their colours are left to an <see cref="Outfit"/>.</summary>
public static class Figure
{
    public const string Hips = "hips";
    public const string Torso = "torso";
    public const string Head = "head";
    /// <summary>
    /// The arm, leg and wing names end in R or L. For arms and legs Pair adds that letter to "arm"
    /// or "leg", so a name changed here has to be changed in Assemble too.
    /// </summary>
    public const string ArmR = "armR";
    public const string ArmL = "armL";
    public const string LegR = "legR";
    public const string LegL = "legL";

    /// <summary>The right fist. What it holds points forward.</summary>
    public const string Hand = "hand";

    // Joints for the loose parts of outfits
    public const string Locks = "locks";
    public const string Cape = "cape";
    public const string Tail = "tail";
    public const string WingR = "wingR";
    public const string WingL = "wingL";

    internal static readonly Ball Skull = new Ball(Palette.White, 0.56f, 0.5f, 0.52f).At(0, 1.82f, 0);
    /// <summary>
    /// Has the skull's centre but is 0.05 to 0.07 larger, so hair laid on it clears the skin.
    /// </summary>
    internal static readonly Ball Scalp = new Ball(Palette.White, 0.61f, 0.57f, 0.58f).At(0, 1.82f, 0);
    /// <summary>
    /// Matches the shirt: radius 0.35 at a height of 0.95, and a depth of 0.295, close to 0.35 *
    /// 0.84. Change the two together.
    /// </summary>
    internal static readonly Ball Chest = new Ball(Palette.White, 0.35f, 0.5f, 0.295f).At(0, 0.95f, 0);

    static readonly Model Boy = Assemble(BoyHair(), Shorts(), ShortsLeg());
    /// <summary>
    /// The skirt takes the place of trouser legs, so the thigh is an empty group.
    /// </summary>
    static readonly Model Girl = Assemble(GirlHair() + Lashes(), Skirt(), Group());

    // The swatches of a body's material
    const int Top = 1;
    const int Sleeves = 2;
    const int Trim = 3;
    const int Bottom = 4;
    const int Legs = 5;
    const int Boots = 6;
    const int Mitts = 7;

    // The swatches of a face's material
    const int Skin = 1;
    /// <summary>
    /// The numbers overlap those of the body, where 2 is Sleeves. Face swatches therefore belong
    /// only on shapes of the head part, and body swatches only on the others.
    /// </summary>
    const int Hair = 2;
    const int Iris = 3;

    /// <summary>
    /// Any value other than Man gets the girl.
    /// </summary>
    public static Model Of(SexType sex) => sex == SexType.Man ? Boy : Girl;

    /// <summary>The mesh, made on first use, of a shape that is given in the figure's space and hangs on a joint.</summary>
    internal static Lazy<Mesh> MeshOn(string joint, Shape shape) => new(() => shape.At(-Boy.PivotOf(joint)).ToMesh());

    /// <summary>
    /// The joints are the same whatever shapes are passed in. MeshOn relies on this: it reads
    /// pivots from Boy alone, and its meshes still fit the girl. The chain is hips, torso, then
    /// arms and head, so a turn of the torso carries everything above it.
    /// </summary>
    static Model Assemble(Shape hair, Shape waist, Shape thigh) =>
        new Model()
            .Socket(Hips, new(0, 0.68f, 0))
            .Pair("leg", (Leg() + thigh).At(0.165f, 0, 0), new(0.165f, 0.68f, 0), on: Hips)
            .Part(Torso, Shirt() + waist, new(0, 0.72f, 0), on: Hips)
            .Pair("arm", Arm().At(0.35f, 0, 0), new(0.35f, 1.22f, 0), on: Torso)
            .Part(Head, Face() + hair, new(0, 1.36f, 0), on: Torso)
            .Socket(Hand, new(0.35f, 0.7f, 0.02f), on: ArmR)
            .Socket(Locks, new(0, 2.15f, -0.3f), on: Head)
            .Socket(Cape, new(0, 1.32f, -0.2f), on: Torso)
            .Socket(Tail, new(0, 0.75f, -0.25f), on: Torso)
            .Socket(WingR, new(0.08f, 1.1f, -0.3f), on: Torso)
            .Socket(WingL, new(-0.08f, 1.1f, -0.3f), on: Torso);

    // Boots and shorts are just long enough not to drop out of the farthest level of detail.
    static Shape Leg() =>
        Lathe((0.1f, 0.2f), (0.125f, 0.72f)).Swatch(Legs)
        + (
            Dome(1).Scaled(0.155f, 0.22f, 0.24f).At(0, 0.04f, 0.06f) + Cone(0.115f, 0.38f, 0.145f).At(0, -0.02f, 0)
        ).Swatch(Boots)
        + Cylinder(1, 0.06f).Scaled(0.165f, 1, 0.25f).At(0, 0.03f, 0.06f).Swatch(Trim).NotFar();

    /// <summary>
    /// Drawn at x = 0 but already at shoulder height; Assemble moves it sideways. The thumb is at
    /// negative x, which is the inner side of the right arm, and mirroring makes it right for the
    /// left.
    /// </summary>
    static Shape Arm() =>
        (Dome(0.125f).At(0, 1.2f, 0) + Lathe((0.1f, 0.82f), (0.125f, 1.2f))).Swatch(Sleeves)
        + Cylinder(0.122f, 0.07f).At(0, 0.84f, 0).Swatch(Trim).NearOnly()
        + (Ellipsoid(0.125f, 0.145f, 0.14f).At(0, 0.7f, 0) + Sphere(0.06f).At(-0.05f, 0.75f, 0.12f).NearOnly()).Swatch(
            Mitts
        );

    /// <summary>
    /// Turned as a round body and then flattened to 0.84 of its depth, with the trims inside the
    /// same group so that they stay fitted to it.
    /// </summary>
    static Shape Shirt() =>
        (
            Blob((0.33f, 0.76f), (0.35f, 0.95f), (0.31f, 1.2f), (0.15f, 1.38f)).Swatch(Top)
            + Cylinder(0.355f, 0.09f).At(0, 0.79f, 0).Swatch(Trim).NotFar()
            + Cone(0.27f, 0.1f, 0.19f).At(0, 1.28f, 0).Swatch(Trim).NotFar()
        ).Scaled(1, 1, 0.84f);

    /// <summary>
    /// The negative height turns the dome upside down, closing the body from 0.76 down to 0.54.
    /// </summary>
    static Shape Shorts() => Dome(1).Scaled(0.34f, -0.22f, 0.285f).At(0, 0.76f, 0).Swatch(Bottom);

    /// <summary>
    /// Goes on the leg joint, so it swings with the leg while the seat of the shorts stays with the
    /// torso. Its top runs up inside that seat, which hides the joint.
    /// </summary>
    static Shape ShortsLeg() => Cone(0.17f, 0.38f, 0.125f).At(0, 0.46f, 0).Swatch(Bottom);

    /// <summary>
    /// The second lathe starts at radius 0, so it closes the underside as well as making the hem.
    /// All of it hangs on the torso and does not follow the legs.
    /// </summary>
    static Shape Skirt() =>
        (
            Lathe((0.475f, 0.57f), (0.42f, 0.67f), (0.32f, 0.79f)).Swatch(Bottom)
            + Lathe((0, 0.56f), (0.5f, 0.51f), (0.475f, 0.57f)).Swatch(Trim)
        ).Scaled(1, 1, 0.9f);

    /// <summary>
    /// Features are placed by degrees across and up on the skull, so they keep to its surface if it
    /// is resized.
    /// </summary>
    static Shape Face() =>
        (Skull.Bare + Skull.On(Ellipsoid(0.05f, 0.035f, 0.04f), 0, -14).Paint(Color.Hex(0xFFE0D8)).NearOnly())
            .Swatch(Skin)
            .Glow(0.3f)
        + Skull.On(Eye(), 24, -3).Mirrored()
        + Skull
            .On(Faces.Lens(0.085f, 0.015f).Scaled(1, 0.65f, 1), 41, -20)
            .Mirrored()
            .Glow(Color.Hex(0xFFBCC4), 0.3f)
            .Swatch(Skin)
            .NearOnly()
        + Skull.Grin(0.095f, up: -28);

    /// <summary>
    /// Modelled at about unit size, with the layers stepping forward from 0 to 0.45 so that the
    /// smaller ones show in front. Scaling comes after Blinking, so that the closed eye shrinks
    /// along with the open one.
    /// </summary>
    static Shape Eye() =>
        (
            Faces.Lens(1, 0.25f).Glow(Palette.White, 0.5f)
            + Faces.Lens(0.8f, 0.18f).At(-0.13f, 0, 0.17f).Swatch(Iris).Glow(0.3f)
            + Faces.Lens(0.55f, 0.1f).At(-0.14f, 0.08f, 0.32f).Paint(Palette.Ink)
            + Faces.Dot(0.24f).At(0.1f, 0.36f, 0.45f).Glow(Palette.White).NearOnly()
        )
            .Blinking(Faces.Eye(0.9f, Mood.Asleep))
            .Scaled(0.118f, 0.148f, 0.118f)
            .NotFar();

    /// <summary>
    /// Blinking swaps them for an empty group, so they vanish while the eyes are shut.
    /// </summary>
    static Shape Lashes() =>
        Skull.Line(Palette.Ink, 0.014f, (13, 4), (18, 12), (26, 13.5f), (34, 7), (40, 7)).Blinking(Group()).Mirrored();

    /// <summary>
    /// Half a dome leaning back by 40 degrees, which covers the crown and the back of the head and
    /// leaves the face free.
    /// </summary>
    static Shape HairCap() => Scalp.Fitted(Dome(1).Turned(pitch: -40));

    /// <summary>A lock of hair that lies on the head, its tip pointing down and so many degrees aside.</summary>
    static Shape Lock(float width, float length, float right, float up, float slant) =>
        Scalp.On(
            Features
                .Drop(width, length)
                .Scaled(1, 1, 0.55f)
                .At(0, -length * 0.4f, -0.03f)
                .Turned(pitch: 14)
                .Turned(roll: 180 + slant),
            right,
            up
        );

    /// <summary>
    /// The ears are here and not in Face, since the girl's hair covers that place. They have fixed
    /// coordinates, just outside the skull's half width of 0.56, and will not follow a change to
    /// it. The brows take the hair's swatch.
    /// </summary>
    static Shape BoyHair() =>
        (
            HairCap()
            + Lock(0.17f, 0.4f, -24, 38, -38)
            + Lock(0.18f, 0.42f, 4, 41, -32)
            + Lock(0.15f, 0.36f, 33, 36, 24)
            + (Lock(0.12f, 0.32f, 66, 18, 0) + Lock(0.17f, 0.3f, 142, -20, -12)).Mirrored().NotFar()
            + Lock(0.18f, 0.3f, 180, -27, 0).NotFar()
        ).Swatch(Hair)
        + Ellipsoid(0.07f, 0.11f, 0.08f).At(0.57f, 1.72f, 0.03f).Mirrored().Swatch(Skin).NotFar()
        + Skull.Line(Palette.White, 0.018f, (15, 19), (25, 21), (33, 18)).Mirrored().Swatch(Hair);

    /// <summary>
    /// The large ellipsoid is 0.64 wide to each side, enough to enclose the skull, but reaches
    /// forward only to z = 0.35, behind the face at 0.52.
    /// </summary>
    static Shape GirlHair() =>
        (
            HairCap()
            + Ellipsoid(0.64f, 0.42f, 0.48f).At(0, 1.74f, -0.13f)
            + (
                Lock(0.2f, 0.46f, 22, 40, 48)
                + Ellipsoid(0.12f, 0.36f, 0.2f).Turned(roll: 4).At(0.51f, 1.77f, 0.16f).NotFar()
            ).Mirrored()
        ).Swatch(Hair);
}
