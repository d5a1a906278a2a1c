using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The large things beyond the fence that the player finds the way by.</summary>
static class Landmarks
{
    static readonly Model Sails = new(
        (
            Box(0.3f, 0.3f, SailReach).At(0, 0, SailReach / 2).Paint(Wood)
            + Box(1.5f, 0.12f, 4.2f).At(0.85f, 0, 3.5f).Paint(White)
        )
            .Ring(4)
            .Lying() + Sphere(0.55f).Sides(8).Paint(Red)
    );

    /// <summary>How far the sails reach from their hub, and how high over the ground and how far in front of the mill it is.</summary>
    const float SailReach = 5.6f;

    static readonly Vector3 SailHub = new(0, 7, 3.6f);

    static readonly Model Star = new(StarShape());

    public static void Windmill(Scenery scenery, Spot spot)
    {
        scenery.Put(
            Cone(3.4f, 7.5f, 2.3f).Sides(8).Faceted().Paint(Cream)
                + Cone(3, 3, 0).Sides(8).Faceted().At(0, 7.5f, 0).Paint(Red)
                + Cylinder(0.3f, 2).Lying().At(0, 7, 2.6f).Paint(Wood)
                + Joinery.Door(Wood).Scaled(0.8f).Turned(pitch: -7).At(0, 0, 3.1f),
            spot
        );
        scenery.Reserve(spot, 12, 12);
        scenery.Add(() =>
            new SceneObject("Windmill")
                .On(spot)
                .Holding(Sails.Build().At(SailHub).With(TweenAnimation.Spin(Vector3.Forward, 12)))
        );

        // The camera keeps out of the sails' round: hung among them, a sail that swept past would fill the picture.
        var round = 2 * SailReach + 0.6f;
        scenery.Block(spot.Offset(0, SailHub.Z), round, SailHub.Y + SailReach + 0.3f, 1.2f, Layers.Cover);
    }

    public static void FallenStar(Scenery scenery, Spot spot)
    {
        scenery.Put(Lathe((8, 0), (6, 1.7f), (4.8f, 1.3f), (0, 1.3f)).Sides(9).Faceted().Paint(Plum, Lilac), spot);
        scenery.Reserve(spot, 16, 16);
        scenery.Add(() =>
            new SceneObject("Fallen star")
                .On(spot)
                .Holding(
                    Star.Build()
                        .At(0, 4.7f, 0)
                        .Turned(roll: 10)
                        .With(new TweenAnimation { Turn = new Vector3(0, 0, 6), Seconds = 3 })
                )
        );
    }

    static Shape StarShape() =>
        Cone(2.7f, 5.4f)
            .Sides(4)
            .Turned(yaw: 45)
            .Scaled(1, 1, 0.6f)
            .Lying()
            .Ring(5)
            .Turned(pitch: -90)
            .Faceted()
            .Paint(Amber, Yellow)
            .Glow(0.6f)
        + (
            Ellipsoid(0.24f, 0.42f, 0.2f).At(0.75f, 0.4f, 1.45f).Mirrored()
            + Torus(0.5f, 0.1f, 150).Turned(pitch: 90).At(0, -0.2f, 1.55f)
        ).Paint(Ink);
}
