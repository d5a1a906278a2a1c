/*
 * Keeps one GPU copy per mesh and one program per shading and mapping, made on first request.
 * Uploaded stamps a copy with the counter that EndFrame advances, and a periodic sweep disposes
 * copies with old stamps. Programs stay.
 */
using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Uploads meshes and compiles their shaders when first needed, and lets go of meshes that fell out of use.</summary>
sealed class MeshStore(GL gl)
{
    const int IdleFrames = 3600;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly Dictionary<int, MeshProgram> programs = [];
    int frame;

    public GpuMesh Uploaded(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var uploaded))
            meshes[mesh] = uploaded = new GpuMesh(gl, mesh);
        // Only this renews the stamp, so callers ask again each frame instead of holding on to the
        // result.
        uploaded.LastUse = frame;
        return uploaded;
    }

    public MeshProgram Program(MeshShading shading, bool mapped = false)
    {
        // Two keys per shading: Diamond (1) gives 2 plain and 3 mapped.
        var order = (int)shading * 2 + (mapped ? 1 : 0);
        if (!programs.TryGetValue(order, out var program))
            programs[order] = program = new MeshProgram(gl, shading, mapped);
        return program;
    }

    /// <summary>Draws nothing with a shader, in each way that it is used.</summary>
    public void Rehearse(MeshShading shading)
    {
        // One corner used three times has no area, so the draw colours no pixel.
        using var nothing = new GpuMesh(gl, new Mesh(new Vertex[1], [0, 0, 0]));
        Program(shading).Use();
        if (shading != MeshShading.Hull)
            DrawNothing(solid: true);
        if (shading is MeshShading.Glossy or MeshShading.Matte or MeshShading.Hull)
            DrawNothing(solid: false);

        void DrawNothing(bool solid)
        {
            gl.BeginPass(solid, culls: true);
            nothing.Draw();
        }
    }

    public void EndFrame()
    {
        if (++frame % IdleFrames != 0)
            return;

        foreach (var (mesh, uploaded) in meshes)
        {
            // Sweeps come every 3600 frames, so a mesh last used at frame 1 survives the first
            // (3599 idle) and goes at 7200. Removing entries during the loop does not invalidate a
            // Dictionary's enumerator.
            if (frame - uploaded.LastUse > IdleFrames && meshes.Remove(mesh))
                uploaded.Dispose();
        }
    }
}
