/*
 * These tests check meshes through numbers that can be worked out by hand: enclosed volume, index
 * and vertex byte sizes, and triangles compared corner by corner. Shapes are turned into meshes,
 * and the chain of ever coarser versions is followed through Coarser. The table of solids feeds a
 * theory by name, while the other tests build their own data.
 */
using System.Runtime.InteropServices;
using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Tests.Engine;

public class ModellingTests
{
    /// <summary>
    /// Expected volumes follow from geometry. Mirrored keeps the shape beside its reflection, so
    /// the ellipsoid counts twice: 2 × 4π/3 × 1 × 2 × 0.5 = 8π/3. The tube has round ends, which
    /// add a sphere of 0.524 to a cylinder of 2.221.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["mirrored ellipsoid"] = (Ellipsoid(1, 2, 0.5f).At(3, 0, 0).Mirrored(), 8 * MathF.PI / 3),
        ["dome"] = (Dome(1), 2 * MathF.PI / 3),
        ["capsule"] = (Capsule(1, 4).Lying(), 10 * MathF.PI / 3),
        ["cone"] = (Cone(1, 3).Faceted(), MathF.PI),
        ["round box"] = (Box(2, 3, 4, round: 0.3f), 23.35f),
        ["torus"] = (Torus(2, 0.5f), MathF.PI * MathF.PI),
        ["clockwise concave slab"] = (Slab(1, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["tube"] = (Tube((0, 0, 0, 0.5f), (1, 0, 1, 0.5f), (2, 0, 2, 0.5f)), 2.745f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_faces_outward_and_gets_cheaper_with_distance(string name)
    {
        // Moving the solid off the origin makes a hole or a flipped face show in the sum, which
        // would otherwise depend on where the origin lies.
        var mesh = Solids[name].Shape.At(5, 6, 7).ToMesh();

        // Each triangle spans a signed tetrahedron with the origin. In a closed mesh the parts
        // outside cancel and the solid's volume is left, positive if the faces wind outward.
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            volume += Vector3.Dot(Corner(i), Vector3.Cross(Corner(i + 1), Corner(i + 2))) / 6;

        // Flat triangles cut a little off round forms, hence more room below 1 than above.
        Assert.InRange(volume / Solids[name].Volume, 0.96f, 1.01f);
        Assert.InRange(mesh.Coarser!.Coarser!.TriangleCount, 1, mesh.TriangleCount);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    [Fact]
    public void A_mesh_numbers_its_corners_in_two_bytes_only_while_they_fit()
    {
        var corners = new Vertex[70_000];
        // 65,536 corners have 65,535 as their highest index, the largest that two bytes hold.
        var small = new Mesh(corners[..65_536], [0, 65_535, 1]);
        var large = new Mesh(corners, [0, 65_536, 69_999]);

        Assert.Equal(6, small.Indices.Bytes.Length);
        Assert.Equal(65_535, small.Indices[1]);
        Assert.Equal(12, large.Indices.Bytes.Length);
        Assert.Equal([0, 65_536, 69_999], [large.Indices[0], large.Indices[1], large.Indices[2]]);
    }

    [Fact]
    public void A_corner_keeps_its_normal_in_four_bytes_between_its_position_and_its_paint()
    {
        Vector3[] normals = [Vector3.Up, -Vector3.One.Normalized, new(0.6f, -0.8f, 0), default];
        foreach (var normal in normals)
        {
            // Starting from the opposite normal proves that the with expression replaces the
            // packed value and leaves its neighbours alone.
            var corner = new Vertex(new(1, 2, 3), -normal, 0xAABBCCDD, Gloss: 9) with { Normal = normal };
            Assert.InRange((corner.Normal - normal).Length(), 0, 0.002f);
            Assert.Equal((new Vector3(1, 2, 3), 0xAABBCCDDu, (byte)9), (corner.Position, corner.Color, corner.Gloss));
        }

        ReadOnlySpan<Vertex> laidOut = [new Vertex(default, Vector3.Up, 0x04030201, 5, 6, 7, 8)];
        var bytes = MemoryMarshal.AsBytes(laidOut);
        Assert.Equal(24, bytes.Length);
        // Straight up is 511, the largest signed ten-bit value, in the second group of ten bits.
        Assert.Equal(511u << 10, BitConverter.ToUInt32(bytes[12..]));
        Assert.Equal((byte[])[1, 2, 3, 4, 5, 6, 7, 8], bytes[16..].ToArray());
    }

    [Fact]
    public void A_shape_taken_from_a_rough_group_has_its_own_triangles_and_bounds_on_the_groups_corners()
    {
        Shape[] shapes = [Box(8, 0.1f, 8), Cone(1, 4).At(2, 0, 1), Sphere(1).At(-2, 1, -2).Blinking(Dome(1))];
        var group = new RoughGroup(shapes, 0.08f);

        Mesh? whole = group.Whole,
            cone = group.Of(1),
            rest = group.Of(0, 2),
            alone = shapes[1].ToRoughMesh(0.08f);
        Assert.Equal(alone.Bounds, group.BoundsOf(1));

        for (
            ;
            whole is not null;
            (whole, cone, rest, alone) = (whole.Coarser, cone.Coarser, rest.Coarser, alone.Coarser)
        )
        {
            Assert.True(whole.Vertices == cone!.Vertices && whole.Vertices == rest!.Vertices);
            // Positions are compared instead of indices, because the shape built alone numbers its
            // own corners.
            Assert.Equal(Triangles(alone!), Triangles(cone));
            Assert.Equal(alone!.Bounds, cone.Bounds);
            Assert.Equal(whole.TriangleCount, cone.TriangleCount + rest.TriangleCount);
        }

        static Vector3[] Triangles(Mesh mesh) =>
            [.. Enumerable.Range(0, mesh.Indices.Length).Select(i => mesh.Vertices[mesh.Indices[i]].Position)];
    }
}
