using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Draws what the live camera sees.</summary>
sealed class WorldPass(GL gl, MeshStore store, SpriteTextures sprites)
{
    const int TriangleBudget = 60_000;

    readonly FrameUniforms frame = new(gl);
    readonly MeshPass meshes = new(gl, store, sprites.Whole);
    View view;

    public int Triangles => meshes.Triangles;
    public int DrawCalls => meshes.DrawCalls;

    /// <summary>Comes before the frame's target is bound, because a new sprite may need a picture taken.</summary>
    public void Gather(in View next)
    {
        view = next;
        meshes.Begin(view);
        meshes.AddScene();
    }

    public void Draw()
    {
        var sky = Sky.Current;
        frame.Set(view, sky, sky.ToSun);
        gl.ClearTo(sky.Haze);
        meshes.DrawSolids();
        meshes.DrawTranslucents();
    }
}
