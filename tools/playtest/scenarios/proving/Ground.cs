/*
 * Assembles the proving ground's scene in code, from ground and obstacles to actors and controls.
 * Build is an iterator that hands over one root object at a time. The figure is made before the
 * camera that follows it and the controls that make it jump, and the rover before the button that
 * sends it. Scenarios use the two public points as walking targets and to judge where the rover
 * ends.
 */
using Pilferox.Content;
using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Playtest.Proving;

/// <summary>A small world with one of everything that the engine offers, and nothing of the game.</summary>
static class Ground
{
    public static readonly Vector3 Viewpoint = new(-1, 0, -11);
    public static readonly Vector3 Flag = new(6, 0, -5);

    public static Scene Scene { get; } = new("Proving ground", Build);

    static IEnumerable<SceneObject> Build()
    {
        // The collider is 1 thick with its bottom at -1, so its centre is at -0.5 and its top at
        // height 0, level with the NavSurface.
        yield return Tile(900, 900).Paint(Palette.Grass).Build("Grass").With(Solid(new(60, 1, 60), bottom: -1));
        yield return Block("Wall", new(12, 1.8f, 1), Palette.Coral).At(1, 0, 7);
        // It covers x from -0.5 to 2.5 and z from -6.5 to -3.5, which puts it across the straight
        // way from the rover's start at x -4 to the flag. Moving either one may leave the rover
        // nothing to go round.
        yield return Block("Crate", new(3, 1.5f, 3), Palette.Wood).At(1, 0, -5);
        yield return (Cylinder(0.06f, 2.4f).At(0, 1.2f, 0) + Box(0.9f, 0.6f, 0.06f).At(0.45f, 2.1f, 0))
            .Paint(Palette.Yellow)
            .Build("Flag")
            .At(Flag + Vector3.Forward);
        yield return GemPad().At(2, 0, 13);
        yield return new SceneObject("Walkable").With(
            new NavSurface { Area = Bounds.Around(default, new(60)), Height = 0 }
        );

        var figure = Doll("Figure", Palette.Blue).Tagged("Player").With(new CharacterController()).Add(new Figure());
        yield return figure.SceneObject;
        yield return new SceneObject("Camera").Turned(pitch: 24, yaw: 25).With(new Camera(), new Follow(figure));

        // Where it starts is left to chance, so that the seed shows in the outcome.
        var rover = Doll("Rover", Palette.Purple).At(-4, 0, Chance.Rules.Range(-6f, -5.3f)).Add(new NavAgent());
        yield return rover.SceneObject;
        yield return Controls.Build(figure.Jump, () => rover.SetDestination(Flag));
    }

    static BoxCollider Solid(Vector3 size, float bottom = 0) =>
        new() { Size = size, Center = Vector3.Up * (bottom + size.Y / 2) };

    static SceneObject Block(string name, Vector3 size, Color color) =>
        Box(size.X, size.Y, size.Z, round: 0.15f).At(0, size.Y / 2, 0).Paint(color).Build(name).With(Solid(size));

    static SceneObject Doll(string name, Color color)
    {
        var eyes = Sphere(0.07f).OnBall(0.43f, right: 22, up: 8).Mirrored().Paint(Palette.Ink);
        var head = (Sphere(0.45f).Paint(Palette.Peach) + eyes).At(0, 1.5f, 0);
        // The capsule is raised by half its height, 0.6, so that the doll's origin is at its feet
        // and a Position.Y of 0 means standing on the ground.
        var doll = (Capsule(0.42f, 1.2f).At(0, 0.6f, 0).Paint(color) + head).Build(name).With(new BlobShadow(0.7f));
        doll.Child("Name").At(0, 2.15f, 0).With(new WorldLabel { Text = name });
        return doll;
    }

    static SceneObject GemPad()
    {
        var pad = Cylinder(1.5f, 0.12f, round: 0.05f).At(0, 0.06f, 0).Paint(Palette.Gold).Build("Pad");
        var gem = pad.Child(
            Lathe((0, 0), (0.8f, 1), (0.5f, 1.4f), (0, 1.4f)).Sides(6).Faceted().Paint(Palette.Magenta).Build("Gem")
        );
        gem.At(2.6f, 0.5f, 0).With(new BlobShadow(0.8f), TweenAnimation.Spin(Vector3.Up, secondsPerTurn: 4));
        // The trigger sits on the pad, but the outline and sign belong to the gem beside it.
        // Contact with the pad therefore lights up the gem.
        return pad.With(
            new SphereCollider { Radius = 1.5f, IsTrigger = true },
            new Pad
            {
                Outline = gem.Add(new Outline { Enabled = false }),
                Sign = gem.Child("Sign").At(0, 1.7f, 0).Add(new WorldLabel { Text = "Step on the pad" }),
            }
        );
    }
}
