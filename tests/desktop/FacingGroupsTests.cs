/*
 * Checks that FacingGroups leaves out triangles turned away from the eye without losing one that
 * can be seen. Sort reorders a mesh's triangles into groups, and Choose fills a TriangleRuns with
 * the stretches of that order to draw for a view. Each mesh is looked at from 48 views, and
 * FacesAndShows decides triangle by triangle what has to be among the chosen. A second test covers
 * how runs are joined.
 */
using Pilferox.Desktop;
using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Tests;

public sealed class FacingGroupsTests
{
    /// <summary>
    /// The uneven scale tilts normals differently from a plain rotation, the mirror reverses the
    /// winding, and the 64 boxes stand 5 apart in rows of eight within the 40 by 40 floor.
    /// </summary>
    static readonly Dictionary<string, (Mesh Mesh, Matrix4x4 Placement)> Placed = new()
    {
        ["faceted torus, squashed and turned"] = (
            Torus(2, 0.5f).Faceted().ToMesh(),
            Matrix4x4.CreateScale(1, 0.5f, 2)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(30, 40, 10))
                * Matrix4x4.CreateTranslation(3, 1, 2)
        ),
        ["smooth ball, mirrored"] = (
            Sphere(1.5f).ToMesh(),
            Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(-2, 0, 1)
        ),
        ["a square of boxes and a floor"] = (
            Group(
                    Tile(40, 40),
                    Repeat(
                        64,
                        i =>
                            Box(1, 1.5f + i % 3, 1)
                                .Faceted()
                                .Turned(yaw: 17 * i)
                                .At(i % 8 * 5 - 17.5f, 0, i / 8 * 5 - 17.5f)
                    )
                )
                .ToMesh(closeUp: false),
            Matrix4x4.Identity
        ),
    };

    public static TheoryData<string> Names => [.. Placed.Keys];

    [Theory, MemberData(nameof(Names))]
    public void What_faces_the_eye_in_the_picture_is_always_drawn_and_much_of_the_rest_is_not(string name)
    {
        var (mesh, placement) = Placed[name];
        using var groups = FacingGroups.Sort(mesh.Vertices, mesh.Indices, out var sorted);
        Assert.NotNull(groups);
        var order = sorted.ToArray();
        var runs = new TriangleRuns();
        var (drawn, shown) = (0, 0);

        foreach (var view in Views(placement.Translation))
        {
            Assert.True(groups.Choose(view, placement, runs));
            var chosen = new bool[mesh.TriangleCount];
            for (var run = 0; run < runs.Count; run++)
            {
                // A run counts places in the sorted order, and order turns each place into the
                // mesh's own triangle number.
                for (var at = runs.Firsts[run]; at < runs.Firsts[run] + runs.Counts[run]; at++)
                    chosen[order[at]] = true;
            }
            // A triangle in two runs would be marked once but counted twice, so this also shows
            // that runs do not overlap.
            Assert.Equal(runs.Triangles, chosen.Count(is_chosen => is_chosen));

            for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
            {
                if (FacesAndShows(mesh, placement, triangle, view))
                {
                    Assert.True(chosen[triangle], $"triangle {triangle} seen from {view.Eye}");
                    shown++;
                }
            }
            drawn += runs.Triangles;
        }

        // Drawing more than what is shown is allowed, but over all the views at least a tenth of
        // the triangles must be left out.
        Assert.InRange(drawn, shown, mesh.TriangleCount * Views(default).Count() * 0.9f);
    }

    [Fact]
    public void Runs_join_where_they_meet_or_nearly_do()
    {
        var runs = new TriangleRuns();
        // The second run touches the first, and 20 lies 5 past their end at 15, within the 6
        // allowed, so the three become 0 to 24. The gap up to 60 is too wide. The 5 bridged
        // triangles are drawn too, hence 27 and not the 22 added.
        foreach (var (first, count) in ((int, int)[])[(0, 10), (10, 5), (20, 4), (60, 1), (61, 2)])
            runs.Add(first, count, bridged: 6);

        Assert.Equal([0, 60], runs.Firsts.ToArray());
        Assert.Equal([24, 3], runs.Counts.ToArray());
        Assert.Equal(27, runs.Triangles);
    }

    /// <summary>From near and far all round, looking at the middle or past it.</summary>
    static IEnumerable<View> Views(Vector3 middle)
    {
        for (var i = 0; i < 48; i++)
        {
            // The remainders by 6, 4, 3 and 5 repeat together only after 60 steps, so no two of
            // the 48 views share the same mix of angle, distance and gaze.
            var around = Vector3.Forward.Rotated(Quaternion.Euler(-70 + i % 6 * 28, i * 47, 0));
            var eye = middle + around * (2 + i % 4 * 6);
            var looking = Quaternion.Looking(middle - eye) * Quaternion.Euler(i % 3 * 25 - 25, i % 5 * 20 - 40, 0);
            yield return new View(eye, looking, 60, 0.1f, 300, new Vector2(1280, 720));
        }
    }

    /// <summary>Worked out in the world, unlike the groups: the front is as the winding shows it after placing.</summary>
    static bool FacesAndShows(Mesh mesh, in Matrix4x4 placement, int triangle, in View view)
    {
        var corners = new Vector3[3];
        for (var corner = 0; corner < 3; corner++)
            corners[corner] = Vector3.Transform(mesh.Vertices[mesh.Indices[triangle * 3 + corner]].Position, placement);
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        // A mirroring placement has a negative determinant and turns the cross product inward; the
        // sign turns it out again.
        var face = Vector3.Cross(b - a, c - a) * MathF.Sign(placement.GetDeterminant());
        var middle = (a + b + c) / 3;
        // The sphere round the middle reaches the farthest corner, so a triangle partly in the
        // picture counts as well.
        var reach = MathF.Max(a.DistanceTo(middle), MathF.Max(b.DistanceTo(middle), c.DistanceTo(middle)));
        return Vector3.Dot(face, view.Eye - a) > 0 && view.Sees(middle, reach);
    }
}
