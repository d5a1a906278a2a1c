/*
 * Makes the parts that the cottages are put together from, as shapes that callers move, turn and
 * mirror. Door and the gabled walls stand on the ground at their origin, while Window is centred
 * on its own middle, so callers must raise it.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The doors, windows and roofs that buildings are made of. Each faces +Z.</summary>
static class Joinery
{
    const int RoofCourses = 3;

    /// <summary>Stands on the origin, half sunk into the wall behind it.</summary>
    public static Shape Door(Color color) =>
        Arch(1.45f, 3.6f, 0.7f).Glow(White, 0.6f)
        + Arch(1.15f, 3.3f, 0.9f).Paint(color.Darker(0.12f), color.Lighter(0.1f))
        + (
            Flats.Round(10, _ => 0.42f).At(0, 0.47f, -2.35f).Glow(Butter)
            + Tile(0.07f, 1.7f).At(0.38f, 0.47f, -0.95f).Mirrored().Paint(color.Darker(0.3f))
            + Flats.Round(6, _ => 0.16f).At(0.78f, 0.47f, -1.4f).Glow(Gold, 0.5f)
        )
            .Lying()
            .NearOnly();

    /// <summary>
    /// Modelled face up, in layers 0.03 apart so that none hides another, and then tipped to face
    /// +Z.
    /// </summary>
    public static Shape Window() =>
        (
            Lathe((0.95f, -0.4f), (0.95f, 0.3f)).Sides(10).Paint(White).NearOnly()
            + Flats.Round(10, _ => 0.95f).At(0, 0.3f, 0).Glow(White, 0.6f).NotFar()
            + Flats.Round(10, _ => 0.72f).At(0, 0.33f, 0).Glow(Blue.Lighter(0.3f), 0.7f)
            + (Tile(1.5f, 0.14f) + Tile(0.14f, 1.5f)).At(0, 0.36f, 0).Glow(White, 0.6f).NotFar()
        ).Lying();

    /// <summary>Walls and a roof, with the gable at the front.</summary>
    public static Shape Gabled(float width, float height, float depth, Color roof)
    {
        // The ridge follows from the width: 9 wide and 6 high gives 6 + 3.24 = 9.24.
        var (x, ridge) = (width / 2, height + width * 0.36f);
        var (top, eave) = (new Vector2(0, ridge - 0.1f), new Vector2(x + 0.9f, height - 0.75f));
        return Slab(depth, (-x, 0), (x, 0), (x, height), (0, ridge), (-x, height))
                .Paint(Sand.Lighter(0.3f), Cream.Lighter(0.4f))
                .Glow(0.45f) + Repeat(RoofCourses, Course).Mirrored();

        // Thicker at its lower edge, so that each course laps over the next.
        Shape Course(int index)
        {
            // Each course starts where the one above ends: index 1 runs from a third to two thirds
            // of the way down. Without the cast the division would be of whole numbers and give 0.
            var from = Vector2.Lerp(top, eave, (float)index / RoofCourses);
            var to = Vector2.Lerp(top, eave, (index + 1f) / RoofCourses);
            return Slab(depth + 1.2f, (from.X, from.Y), (to.X, to.Y), (to.X, to.Y + 0.85f), (from.X, from.Y + 0.6f))
                .Paint(roof.Lighter(0.16f), roof.Darker(0.08f));
        }
    }

    /// <summary>
    /// The seven points go over the top in steps of 30 degrees, from the right side to the left,
    /// and so carry on the outline from the lower right corner. With half 1.45 and height 3.6 the
    /// round part is centred 2.15 up and peaks at 3.6. The height must not be less than half the
    /// width.
    /// </summary>
    static Shape Arch(float half, float height, float depth) =>
        Slab(
            depth,
            [
                (-half, 0),
                (half, 0),
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => (half * Maths.Cos(30 * i), height - half + half * Maths.Sin(30 * i))),
            ]
        );
}
