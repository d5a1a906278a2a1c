/*
 * Builds small physics worlds for tests and answers simple questions about them. Place wraps a
 * behaviour in a new scene object and adds it to the static Scenes, and Ground, Block and Clutter
 * all go through it. IsSolid and AssertNear then check results against that world.
 */
namespace Pilferox.Tests;

/// <summary>Solids to build a small world from, on ground as low as the game's.</summary>
public static class Props
{
    public const float GroundLevel = -11.9f;

    public static Vector3 Spot(float x, float z, float height = 0) => new(x, GroundLevel + height, z);

    public static T Place<T>(T behaviour, Vector3 position, float yaw = 0)
        where T : Behaviour
    {
        Scenes.Add(new SceneObject(typeof(T).Name).At(position).Turned(yaw: yaw).With(behaviour));
        return behaviour;
    }

    /// <summary>
    /// The foot lies 1 below GroundLevel and the slab is 1 thick, so its top comes out exactly at
    /// GroundLevel, -11.9.
    /// </summary>
    public static BoxCollider Ground() => Block(Spot(0, 0, -1), new Vector3(400, 1, 400));

    /// <summary>A box that stands on a point.</summary>
    public static BoxCollider Block(Vector3 foot, Vector3 size, float yaw = 0) =>
        Place(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 }, foot, yaw);

    /// <summary>Thin walls, crates and posts, strewn over a square round the origin.</summary>
    public static void Clutter(Dice dice, int count, float reach)
    {
        for (var i = 0; i < count; i++)
        {
            var foot = dice.Spot(reach);
            if (i % 3 == 0)
                Place(new CapsuleCollider { Radius = dice.Range(0.2f, 1.5f), Height = 12 }, foot);
            else if (i % 3 == 1)
                Block(foot, new Vector3(dice.Range(2f, 14f), 5, 0.05f), dice.Range(0f, 360f));
            else
                Block(foot, new Vector3(dice.Range(1f, 4f), 5, dice.Range(1f, 4f)), dice.Range(0f, 360f));
        }
    }

    public static Vector3 Spot(this Dice dice, float reach) =>
        Spot(dice.Range(-reach, reach), dice.Range(-reach, reach));

    /// <summary>
    /// One buffer entry is enough, because only a count above 0 matters. Triggers and colliders on
    /// layers other than 0 do not count as solid here.
    /// </summary>
    public static bool IsSolid(Vector3 center, float radius) =>
        Physics.OverlapSphere(center, radius, new Collider?[1], LayerMask.Of(0), hitTriggers: false) > 0;

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, but found {actual}.");
}
