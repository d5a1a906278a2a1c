using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>
/// A head or a belly: an ellipsoid that knows where its skin is. Places on it are given in degrees to the right and up
/// from its front. One that is never drawn can stand in for the curve of a pot or a box.
/// </summary>
public readonly record struct Ball(Color Coat, Vector3 Radii, Vector3 Center = default)
{
    public Ball(Color coat, float x, float y, float z)
        : this(coat, new Vector3(x, y, z)) { }

    public Ball(Color coat, float radius)
        : this(coat, new Vector3(radius)) { }

    public Shape Skin => Bare.Paint(Coat);

    /// <summary>The skin, still to be painted.</summary>
    public Shape Bare => Fitted(Sphere(1));

    public Ball At(float x, float y, float z) => this with { Center = new Vector3(x, y, z) };

    public Vector3 Point(float right, float up) => Center + Radii * Direction(right, up);

    /// <summary>Lays a forward-facing shape flat on the skin.</summary>
    public Shape On(Shape shape, float right, float up)
    {
        var normal = Direction(right, up) / Radii;
        var rise = Maths.Atan2(normal.Y, new Vector2(normal.X, normal.Z).Length());
        return shape.Turned(pitch: -rise, yaw: Maths.Atan2(normal.X, normal.Z)).At(Point(right, up));
    }

    /// <summary>Stands an upright shape on the skin, its foot a little sunk: quills, horns and tufts.</summary>
    public Shape Sprout(Shape shape, float right, float up) => On(shape.At(0, -0.04f, 0).Lying(), right, up);

    /// <summary>An oval of another colour, reaching so many degrees each way: bibs, masks and spots.</summary>
    public Shape Patch(Color color, float right, float up, float wide, float high) =>
        Fitted(Marking(1, wide, high).Turned(pitch: -up, yaw: right)).Paint(color).Fine().NotFar();

    /// <summary>A line drawn over the skin: mouths, brows and seams.</summary>
    public Shape Line(Color color, float thickness, params (float Right, float Up)[] places)
    {
        var ball = this;
        var points = places.Select(place => ball.Point(place.Right, place.Up));
        return Tube([.. points.Select(point => (point.X, point.Y, point.Z, thickness))]).Paint(color).Fine().NearOnly();
    }

    static Vector3 Direction(float right, float up) => Vector3.Forward.Rotated(Quaternion.Euler(-up, right, 0));

    /// <summary>Stretches what was made for a sphere of radius 1 on the origin over this ball.</summary>
    public Shape Fitted(Shape unit) => unit.Scaled(Radii.X, Radii.Y, Radii.Z).At(Center);
}
