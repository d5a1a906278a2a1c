/*
 * Places a camera so that the upper part of a model fills a square picture. Fit gathers the
 * vertices in world space, drops those below the cut, sets the eye back from the rest, then
 * centres and sizes the view by how they project.
 */
namespace Pilferox.Desktop;

/// <summary>From where a model is pictured, as for a <see cref="ModelSprite"/>.</summary>
public readonly record struct Framing(float Yaw, float Pitch, float TopShare = 1)
{
    const float Margin = 1.08f;

    // In radii of the model: far enough for little distortion, near enough for some depth.
    const float Distance = 5;

    /// <summary>The square view that the meshes just fill.</summary>
    internal View Fit(List<MeshRenderer> renderers, int pixels)
    {
        var points = Corners(renderers);
        var whole = Around(points);
        // For heights from 0 to 2, a TopShare of 0.5 cuts at 1. The small slack keeps vertices
        // that lie on the cut despite rounding.
        var lowest = whole.Max.Y - whole.Size.Y * TopShare - 1e-4f;
        points.RemoveAll(point => point.Y < lowest);

        var shown = Around(points);
        var radius = MathF.Max(whole.HalfSize.Length(), 0.01f);
        var rotation = Quaternion.Euler(Pitch, 180 + Yaw, 0);
        var eye = shown.Center - Vector3.Forward.Rotated(rotation) * radius * Distance;

        var toView = Quaternion.Inverse(rotation);
        var slopes = Around(points.Select(point => (point - eye).Rotated(toView)).Select(seen => seen / seen.Z));
        // Perspective can push the outline off centre. At radius 1, a middle slope of 0.1 moves
        // the eye 0.5 sideways.
        eye += (slopes.Center with { Z = 0 } * radius * Distance).Rotated(rotation);
        var fieldOfView = 2 * Maths.Atan2(MathF.Max(slopes.HalfSize.X, slopes.HalfSize.Y) * Margin, 1);
        // No vertex is more than two radii from the point aimed at, and the sideways move keeps
        // depths, so 3 to 7 radii encloses the model.
        return new View(
            eye,
            rotation,
            fieldOfView,
            radius * (Distance - 2),
            radius * (Distance + 2),
            new Vector2(pixels)
        );
    }

    static Bounds Around(IEnumerable<Vector3> points) =>
        points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    static List<Vector3> Corners(List<MeshRenderer> renderers)
    {
        List<Vector3> points = [];
        foreach (var renderer in renderers)
        {
            foreach (ref readonly var vertex in renderer.Mesh.Vertices)
                points.Add(renderer.Transform.ToWorld(vertex.Position));
        }
        return points;
    }
}
