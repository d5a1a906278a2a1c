using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Gathers the meshes that one view shows, each in as few triangles as look right, and draws them.</summary>
/// <param name="tileOf">Gives the repeating texture of a base map.</param>
sealed class MeshPass(GL gl, MeshStore store, Func<Sprite, uint> tileOf)
{
    const float SmallestRadiusInPixels = 1.5f;

    // Anything larger is scenery, which covers too many pixels to light each one.
    const float LargestGlossyRadius = 5;

    static readonly Material BarePaint = new();

    readonly List<Item> solids = [];
    readonly List<Item> translucents = [];
    readonly List<Item> hulls = [];
    View view;

    /// <summary>By how many pixels a coarser mesh may stray from the true shape.</summary>
    public float Allowance { get; set; } = 0.6f;

    public int Triangles { get; private set; }
    public int DrawCalls => solids.Count + translucents.Count + hulls.Count;

    public void Begin(in View next)
    {
        view = next;
        solids.Clear();
        translucents.Clear();
        hulls.Clear();
        Triangles = 0;
    }

    /// <summary>Takes the meshes and outlines of the running scene.</summary>
    public void AddScene()
    {
        foreach (var renderer in Active<MeshRenderer>.All)
            Add(renderer);
        foreach (var outline in Active<Outline>.All)
            AddOutlined(outline.SceneObject, outline);
    }

    public void Add(MeshRenderer renderer)
    {
        if (!Choose(renderer, out var mesh, out var distance, out var radius))
            return;

        var material = renderer.Material ?? BarePaint;
        var shading = material.Finish switch
        {
            Finish.Gold => MeshShading.Gold,
            Finish.Diamond => MeshShading.Diamond,
            Finish.Rainbow => MeshShading.Rainbow,
            _ => mesh.IsGlossy && radius < LargestGlossyRadius ? MeshShading.Glossy : MeshShading.Matte,
        };
        var map = material.BaseMap is { } sprite ? tileOf(sprite) : 0;
        var program = store.Program(shading, mapped: map != 0);

        // Solids go from near to far with the ground last, so that hidden pixels are never coloured.
        if (material.IsTranslucent)
            translucents.Add(new Item(-distance, renderer, mesh, program, map));
        else
            solids.Add(new Item((int)shading * view.Far + distance + radius, renderer, mesh, program, map));
        Triangles += mesh.TriangleCount;
    }

    public void DrawSolids()
    {
        gl.BeginPass(solid: true, culls: true);
        Draw(solids);

        gl.CullFace(TriangleFace.Front);
        Draw(hulls);
        gl.CullFace(TriangleFace.Back);
    }

    public void DrawTranslucents()
    {
        gl.BeginPass(solid: false, culls: true);
        Draw(translucents);
    }

    void AddOutlined(SceneObject holder, Outline outline)
    {
        for (var i = 0; i < holder.Behaviours.Count; i++)
        {
            if (
                holder.Behaviours[i]
                    is MeshRenderer { IsRunning: true, Material: null or { IsTranslucent: false } } renderer
                && Choose(renderer, out var mesh, out var distance, out _)
            )
            {
                hulls.Add(new Item(distance, renderer, mesh.Hull, store.Program(MeshShading.Hull), Outline: outline));
                Triangles += mesh.TriangleCount;
            }
        }
        for (var i = 0; i < holder.Transform.Children.Count; i++)
            AddOutlined(holder.Transform.Children[i].SceneObject, outline);
    }

    /// <summary>Picks the level of detail, unless nothing of the mesh would show.</summary>
    bool Choose(MeshRenderer renderer, out GpuMesh chosen, out float distance, out float radius)
    {
        (chosen, distance, radius) = (null!, 0, 0);
        var mesh = renderer.Mesh;
        if (mesh.TriangleCount == 0 || !view.Layers.Has(renderer.SceneObject.Layer))
            return false;

        ref readonly var toWorld = ref renderer.Transform.Matrix;
        var bounds = mesh.Bounds.Transformed(toWorld);
        radius = bounds.HalfSize.Length();
        if (!view.Sees(bounds.Center, radius))
            return false;

        var nearest = bounds.Nearest(view.Eye).DistanceTo(view.Eye);
        var pixelsPerUnit = view.PixelsPerUnit(MathF.Max(nearest, 0.01f));
        if (nearest > renderer.DrawDistance || radius * pixelsPerUnit < SmallestRadiusInPixels)
            return false;

        var scale = MathF.Sqrt(
            MathF.Max(toWorld.X.LengthSquared(), MathF.Max(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared()))
        );
        while (mesh.Coarser is { } coarser && coarser.Tolerance * scale * pixelsPerUnit <= Allowance)
            mesh = coarser;

        distance = bounds.Center.DistanceTo(view.Eye);
        chosen = store.Uploaded(mesh);
        return mesh.TriangleCount > 0;
    }

    void Draw(List<Item> list)
    {
        var items = CollectionsMarshal.AsSpan(list);
        items.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        MeshProgram? program = null;
        Material? worn = null;
        foreach (ref readonly var item in items)
        {
            if (item.Program != program)
            {
                (program, worn) = (item.Program, null);
                program.Use();
            }

            if (item.Outline is { } outline)
            {
                program.Tints.Set(outline.Color);
                program.Swell.Set(outline.Width * view.Size.Y);
            }
            else if ((item.Renderer.Material ?? BarePaint) is var material && material != worn)
            {
                Wear(program, worn = material, item.Map);
            }

            ref readonly var toWorld = ref item.Renderer.Transform.Matrix;
            gl.FrontFace(toWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            program.ToWorld.Set(toWorld);
            item.Mesh.Draw();
        }
    }

    void Wear(MeshProgram program, Material material, uint map)
    {
        Span<Color> tints = stackalloc Color[Material.MaxSwatches + 1];
        tints.Fill(material.BaseColor);
        for (var i = 0; i < Math.Min(material.Swatches.Count, Material.MaxSwatches); i++)
            tints[i + 1] *= material.Swatches[i];
        program.Tints.Set(tints);
        if (map == 0)
            return;

        gl.BindTexture(TextureTarget.Texture2D, map);
        var offset = material.MapOffset;
        program.MapPlacement.Set(new Vector4(material.MapScale, offset.X, offset.Y));
    }

    readonly record struct Item(
        float Order,
        MeshRenderer Renderer,
        GpuMesh Mesh,
        MeshProgram Program,
        uint Map = 0,
        Outline? Outline = null
    );
}
