/*
 * Checks the geometry and the batching behind drawn pictures, without a window. One test clips
 * wedges and compares their corners with the picture's coordinates; the other counts the batches
 * that a row of cards needs.
 */
using Pilferox.Desktop;

namespace Pilferox.Tests;

public class QuadTests
{
    static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    [Theory]
    [InlineData(0, 90, 5, 5, 10, 8)]
    [InlineData(180, 360, 0, 0, 5, 8)]
    public void A_clipped_wedge_keeps_its_picture_in_place(
        float from,
        float to,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        var quads = new Quads();
        // The unit square grows to 10 by 10 and is cut at height 8. Angles run clockwise from the
        // top, so 0 to 90 is the upper right quarter.
        var place = new Placement(Matrix3x2.CreateScale(10), new Rect(Vector2.Zero, new Vector2(99, 8)));

        quads.AddWedge(Unit, Unit, place, 0, from, to);

        var corners = quads.Corners.ToArray();
        var points = corners.Select(corner => Vector2.Round(corner.Position)).ToList();
        Assert.Equal(new Vector2(left, bottom), points.Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(right, top), points.Aggregate(Vector2.Max));
        // A corner cut at height 8 must take its picture from 0.8, or the picture would be
        // squeezed.
        Assert.All(corners, corner => Assert.Equal(0, Vector2.Distance(corner.Position, corner.Uv * 10), 0.001f));
    }

    [Fact]
    public void Cards_side_by_side_share_draw_calls_but_one_on_top_of_a_text_does_not()
    {
        var batches = new Batches();
        var (picture, letters) = (new Brush(Shading.Picture, 1), new Brush(Shading.Letters, 2));
        for (var i = 0; i < 50; i++)
        {
            batches.For(picture, Rect.Around(new Vector2(i * 10, 0), new Vector2(9)));
            batches.For(letters, Rect.Around(new Vector2(i * 10, 0), new Vector2(5)));
        }
        Assert.Equal(2, batches.Count);

        // This lies over the first card's letters, so joining the earlier picture batch would draw
        // it beneath them.
        batches.For(picture, Unit);

        Assert.Equal(3, batches.Count);
    }
}
