/*
 * Checks the physics queries against worlds built with Props: sphere casts, raycasts and sphere
 * overlaps. Each test places its colliders, queries at once without running a frame, and compares
 * the answer with known geometry or with a second query through IsSolid. Colliders live in shared
 * static scenes, so the class holds a MainLoop that is disposed after the test; xUnit makes a new
 * instance for every case.
 */
using static Pilferox.Tests.Props;

namespace Pilferox.Tests;

public sealed class QueryTests : IDisposable
{
    readonly MainLoop loop = new();

    public void Dispose() => loop.Dispose();

    /// <summary>
    /// The expected distance is that of the near surface less the cast's radius. The box at 40 is 2
    /// deep, so its face is at 39 and a radius of 0.5 stops at 38.5; the flat mesh at 40 stops a
    /// radius of 1 at 39.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 39)]
    [InlineData("box", 0.5f, 38.5f)]
    [InlineData("sphere", 0, 38)]
    [InlineData("capsule", 0.25f, 39.25f)]
    [InlineData("mesh", 0, 40)]
    [InlineData("mesh", 1, 39)]
    public void A_cast_stops_at_the_first_solid_on_its_layers(string kind, float radius, float distance)
    {
        Vector3[] corners = [new(-3, -3, 0), new(0, 3, 0), new(3, -3, 0)];
        Collider target = kind switch
        {
            "box" => new BoxCollider { Size = new Vector3(2) },
            "sphere" => new SphereCollider { Radius = 2 },
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider(new Mesh([.. corners.Select(each => new Vertex(each, default, 0))], [0, 1, 2])),
        };
        Place(new BoxCollider(), new Vector3(0, 0, 45));
        Place(target, new Vector3(0, 0, 40));
        // The cast starts inside this sphere and must not report it. The trigger at 5 and the
        // layer 4 box at 9 are also in the way and must be passed over.
        Place(new SphereCollider(), Vector3.Zero);
        Place(new BoxCollider { IsTrigger = true }, new Vector3(0, 0, 5));
        Place(new BoxCollider(), new Vector3(0, 0, 9)).SceneObject.Layer = 4;
        var layers = LayerMask.Of(0);

        // The direction has length 3, yet the distance is expected in world units, so it must not
        // scale with the direction.
        Assert.True(Physics.SphereCast(Vector3.Zero, radius, Vector3.Forward * 3, 100, layers, out var hit));

        Assert.Same(target, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.001f);
        AssertNear(-Vector3.Forward, hit.Normal);
        Assert.True(IsSolid(hit.Point, 0.01f));
        Assert.False(IsSolid(hit.Point + hit.Normal * 0.1f, 0.05f));
        Assert.False(Physics.SphereCast(Vector3.Zero, radius, Vector3.Forward, distance - 0.1f, layers, out _));
    }

    [Fact]
    public void Rays_through_clutter_end_on_a_surface_and_pass_through_none()
    {
        var dice = new Dice(2);
        Ground();
        Clutter(dice, 100, 40);
        for (var i = 0; i < 300; i++)
        {
            var (origin, direction) = (dice.Spot(40) + Vector3.Up * 3, dice.InsideSphere().Normalized);
            if (IsSolid(origin, 0.01f))
                continue;

            var hits = Physics.Raycast(origin, direction, 30, LayerMask.All, out var hit);

            Assert.True(!hits || IsSolid(hit.Point, 0.002f));
            // Walls are 0.05 thick, so steps of 0.04 cannot jump over one that is crossed
            // squarely. The walk ends 0.04 short of the hit to stay clear of the surface itself.
            for (var along = 0f; along < (hits ? hit.Distance : 30) - 0.04f; along += 0.04f)
                Assert.False(IsSolid(origin + direction * along, 0.0002f));
        }
    }

    [Fact]
    public void An_overlap_sees_a_move_at_once_and_keeps_to_its_buffer()
    {
        var results = new Collider?[2];
        var solid = Place(new BoxCollider(), new Vector3(50, 0, 0));
        Place(new BoxCollider { IsTrigger = true }, Vector3.Zero);
        Place(new BoxCollider { IsTrigger = true }, Vector3.Zero);
        Assert.Equal(0, Physics.OverlapSphere(Vector3.Zero, 1, results, LayerMask.All, hitTriggers: false));

        solid.Transform.Position = Vector3.Right;

        Assert.Equal(1, Physics.OverlapSphere(Vector3.Zero, 1, results, LayerMask.All, hitTriggers: false));
        // Three colliders now touch the sphere, but the buffer holds two, so the count is 2.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 1, results, LayerMask.All, hitTriggers: true));
    }

    [Fact]
    public void An_overlap_over_several_layers_answers_in_the_order_the_colliders_came_there()
    {
        var (results, layers) = (new Collider?[4], LayerMask.Of(0, 4, 7, 9));
        // ToList makes the boxes once; a lazy sequence would place new ones at every enumeration.
        var boxes = ((int[])[0, 4, 0, 7]).Select(BoxOn).ToList();
        Assert.Equal(4, Physics.OverlapSphere(Vector3.Zero, 1, results, layers, hitTriggers: false));
        Assert.Equal(boxes, results);

        boxes[1].SceneObject.Layer = 9;
        Assert.Equal(4, Physics.OverlapSphere(Vector3.Zero, 1, results, layers, hitTriggers: false));
        Assert.Equal(boxes, results);
        Assert.Equal(0, Physics.OverlapSphere(Vector3.Zero, 1, results, LayerMask.Of(4), hitTriggers: false));

        // Leaving the sphere and coming back costs the box its place: it moves from first to last,
        // whereas the change of layer above kept the order.
        boxes[0].Transform.Position = new Vector3(50, 0, 0);
        Assert.Equal(3, Physics.OverlapSphere(Vector3.Zero, 1, results, layers, hitTriggers: false));
        boxes[0].Transform.Position = Vector3.Zero;
        Assert.Equal(4, Physics.OverlapSphere(Vector3.Zero, 1, results, layers, hitTriggers: false));
        Assert.Equal([boxes[1], boxes[2], boxes[3], boxes[0]], results);

        static Collider BoxOn(int layer)
        {
            var box = Place(new BoxCollider(), Vector3.Zero);
            box.SceneObject.Layer = layer;
            return box;
        }
    }
}
