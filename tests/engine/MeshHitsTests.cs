using Pilferox.Engine.Modelling;

namespace Pilferox.Tests.Engine;

public class MeshHitsTests
{
    /// <summary>A box two wide about the origin, looked along from z = -4 or from its middle, placed plain or mirrored.</summary>
    [Theory]
    [InlineData(-4, 1, 0.75f)]
    [InlineData(-4, -1, 0.75f)]
    [InlineData(0, 1, float.PositiveInfinity)]
    [InlineData(0, -1, float.PositiveInfinity)]
    public void A_line_meets_only_the_faces_that_are_drawn_towards_it(float from, float mirror, float share)
    {
        var box = new SceneObject("Box").With(new MeshRenderer(Kit.Box(2, 2, 2).ToMesh())).Require<MeshRenderer>();
        box.Transform.LocalScale = new Vector3(mirror, 1, 1);

        var (start, end) = (new Vector3(0, 0, from), new Vector3(0, 0, from + 4));

        Assert.Equal(share, box.FirstDrawnHit(start, end), 0.001f);
        Assert.True(box.FirstHit(start, end) <= 1);
    }
}
