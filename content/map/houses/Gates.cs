using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>What shuts a doorway. It is seen from afar, and turns the lamps on the pillars red.</summary>
static class Gates
{
    const float Height = 3.6f;

    /// <summary>The top of the middle bar, the tallest.</summary>
    const float Tallest = Height + 0.7f;

    static readonly Mesh Bars = (
        Repeat(9, i => Bar(Height + 0.7f * Maths.Sin(22.5f * i)).At((i - 4) * 0.85f, 0, 0))
        + (Box(Court.Doorway, 0.25f, 0.2f).At(0, 0.7f, 0) + Box(Court.Doorway, 0.25f, 0.2f).At(0, 3, 0)).Paint(Crimson)
        + Padlock().At(0, 1.6f, 0)
        + Court.Lamps(Red, 0.45f)
    ).ToRoughMesh(0.03f);

    /// <summary>
    /// The bars, which keep the camera out as a wall does: from behind them, faded, they would stripe the whole picture.
    /// Feet are stopped, or let through, by the gate's own collider.
    /// </summary>
    public static SceneObject Shut()
    {
        var gate = new SceneObject("Gate").With(new MeshRenderer(Bars), new SeeThrough());
        gate.Child("Camera stop")
            .OnLayer(Layers.Cover)
            .With(
                new BoxCollider { Size = new Vector3(Court.Doorway, Tallest, 0.6f), Center = Vector3.Up * Tallest / 2 }
            );
        return gate;
    }

    /// <summary>Stops the player at the bars. The owner, who is steered by the navigation mesh, walks through.</summary>
    public static SceneObject Barring(this SceneObject gate) =>
        gate.OnLayer(Layers.Props)
            .With(new BoxCollider { Size = new Vector3(Court.Doorway, 2 * Height, 0.6f), IsObstacle = false });

    static Shape Bar(float height) =>
        Lathe((0.13f, 0), (0.13f, height - 0.5f), (0.24f, height - 0.45f), (0, height)).Sides(5).Glow(Red, 0.6f);

    static Shape Padlock() =>
        Box(1.7f, 1.4f, 0.7f, 0.2f).Glow(Gold, 0.4f)
        + Torus(0.52f, 0.19f, 200).Turned(pitch: -90).At(0, 0.8f, 0).Paint(Silver)
        + (Cylinder(0.2f, 0.76f).Sides(8).Lying().At(0, 0.15f, 0) + Box(0.16f, 0.5f, 0.74f).At(0, -0.15f, 0)).Paint(
            Ink
        );
}
