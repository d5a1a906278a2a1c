/*
 * Draws the 3D world of a frame in two steps that share state. Gather stores the view, fills the
 * mesh pass until the detail governor accepts its triangle count, and refills four decal lists.
 * Draw then renders that stored view and those lists in a fixed order, so it relies on a Gather
 * before it.
 */
using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Draws what the live camera sees.</summary>
sealed class WorldPass
{
    readonly GL gl;
    readonly FrameUniforms frame;
    readonly MeshPass meshes;
    readonly DetailGovernor detail;
    readonly DecalPainter painter;
    readonly WorldSprites worldSprites = new();
    readonly Ribbons ribbons = new();
    readonly Decals dome;
    readonly Decals shadows;
    readonly Decals markings;
    readonly Decals effects;
    readonly Decals[] allDecals;
    View view;

    public WorldPass(GameWindow window, MeshStore store, SpriteTextures sprites)
    {
        gl = window.Gl;
        frame = new FrameUniforms(gl);
        meshes = new MeshPass(gl, store, sprites.Whole);
        detail = new DetailGovernor(window.IsSoftware);
        painter = new DecalPainter(gl);
        // The array holds the same four objects as the fields, so clearing and counting in Gather
        // reach each list that Draw paints.
        allDecals = [dome = new(sprites), shadows = new(sprites), markings = new(sprites), effects = new(sprites)];
    }

    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    public void StartAfresh() => detail.StartAfresh();

    /// <summary>Comes before the frame's target is bound, because a new sprite may need a picture taken.</summary>
    public void Gather(in View next)
    {
        view = next;
        // Each round begins the mesh pass anew with the allowance the governor now gives, and only
        // an accepted triangle count ends the loop.
        do
        {
            meshes.Begin(view, detail.Allowance);
            meshes.AddScene();
        } while (!detail.Accepts(meshes.Triangles));

        foreach (var decals in allDecals)
            decals.Clear();
        SkyDome.AddTo(dome, view, Sky.Current);
        BlobShadows.AddTo(shadows, view, Sky.Current);
        worldSprites.AddTo(markings, effects, view);
        ribbons.AddTo(effects, view);
        Particles.AddTo(effects, view);

        (Triangles, DrawCalls) = (meshes.Triangles, meshes.DrawCalls);
        foreach (var decals in allDecals)
            (Triangles, DrawCalls) = (Triangles + decals.Corners.Length / 3, DrawCalls + decals.Runs.Length);
    }

    /// <param name="scale">The target's size to the window's, where the world is drawn smaller.</param>
    public void Draw(float scale = 1)
    {
        var sky = Sky.Current;
        frame.Set(view, sky, sky.ToSun);
        gl.ClearTo(sky.Haze);
        meshes.DrawScenery();
        // Shadows blend over what is already in the target, so they come after the scenery and
        // before the figures.
        painter.Draw(shadows);
        meshes.DrawFigures();
        painter.Draw(dome, isSky: true);
        // At a scale of 0.8 one target pixel spans 1.25 window pixels.
        painter.Draw(markings, toWindow: 1 / scale);
        meshes.DrawOutlines();
        meshes.DrawTranslucents();
        painter.Draw(effects, toWindow: 1 / scale);
    }
}
