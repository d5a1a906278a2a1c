using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pilferox.Desktop;

/// <summary>Gathers the meshes that one view shows, each in as few triangles as look right, and draws them.</summary>
/// <param name="tileOf">Gives the repeating texture of a base map.</param>
sealed class MeshPass(GL gl, MeshStore store, Func<Sprite, uint> tileOf)
{
    const float SmallestGlossyRadiusInPixels = 30;
    const int TrianglesPerFlush = 12_000;

    // Scenery is whatever is large or a floor. It takes shadows, and covers too many pixels to light each one.
    const float LargestFigureRadius = 5;
    const float SmallestFloorRadius = 1;
    const float ThickestFloor = 0.5f;

    static readonly Material BarePaint = new();

    readonly List<Item> scenery = [];
    readonly List<Item> figures = [];
    readonly List<Item> translucents = [];
    readonly List<Item> hulls = [];
    readonly List<Item> outlined = [];
    View view;
    float allowance;
    int trianglesHeld;

    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    public void Begin(in View next, float pixelAllowance = DetailGovernor.Finest)
    {
        (view, allowance) = (next, pixelAllowance);
        scenery.Clear();
        figures.Clear();
        translucents.Clear();
        hulls.Clear();
        outlined.Clear();
        (Triangles, DrawCalls, trianglesHeld) = (0, 0, 0);
    }

    /// <summary>Takes the meshes and outlines of the running scene.</summary>
    public void AddScene()
    {
        foreach (var renderer in Active<MeshRenderer>.All)
            Add(renderer);
        foreach (var outline in Active<Outline>.All)
            AddOutlined(outline.SceneObject, outline);
    }

    public void Add(MeshRenderer renderer) => Add(renderer, outline: null);

    public void DrawScenery()
    {
        gl.BeginPass(solid: true, culls: true);
        Draw(scenery);
    }

    /// <summary>The solid meshes that are not scenery.</summary>
    public void DrawFigures()
    {
        gl.BeginPass(solid: true, culls: true);
        Draw(figures);
    }

    /// <summary>Each model is drawn again over its swollen hull, which leaves a line round the outside only.</summary>
    public void DrawOutlines()
    {
        gl.BeginPass(solid: false, culls: true);
        Draw(hulls);
        gl.BeginPass(solid: true, culls: true);
        Draw(outlined);
    }

    public void DrawTranslucents()
    {
        gl.BeginPass(solid: false, culls: true);
        Draw(translucents, inOrder: true);
    }

    void AddOutlined(SceneObject holder, Outline outline)
    {
        for (var i = 0; i < holder.Behaviours.Count; i++)
        {
            if (
                holder.Behaviours[i] is MeshRenderer
                {
                    IsRunning: true,
                    Material: null or { IsTranslucent: false }
                } renderer
            )
                Add(renderer, outline);
        }
        for (var i = 0; i < holder.Transform.Children.Count; i++)
            AddOutlined(holder.Transform.Children[i].SceneObject, outline);
    }

    void Add(MeshRenderer renderer, Outline? outline)
    {
        // A see-through thing that has faded out all the way would colour no pixel.
        if (renderer.Material is { IsTranslucent: true, BaseColor.A: <= 0 })
            return;
        if (!Choose(renderer, out var mesh, out var bounds))
            return;

        var (distance, radius) = (bounds.Center.DistanceTo(view.Eye), bounds.HalfSize.Length());
        var isScenery = radius > LargestFigureRadius || radius > SmallestFloorRadius && bounds.Size.Y < ThickestFloor;
        var gleams =
            mesh.IsGlossy && !isScenery && radius * view.PixelsPerUnit(distance) > SmallestGlossyRadiusInPixels;
        var material = renderer.Material ?? BarePaint;
        var shading = material.Finish switch
        {
            Finish.Gold => MeshShading.Gold,
            Finish.Diamond => MeshShading.Diamond,
            Finish.Rainbow => MeshShading.Rainbow,
            _ => gleams ? MeshShading.Glossy : MeshShading.Matte,
        };
        var map = material.BaseMap is { } sprite ? tileOf(sprite) : 0;

        // Solids go by shader, then from near to far with the ground last, so that few hidden pixels are coloured.
        var order = material.IsTranslucent ? -distance : (int)shading * view.Far + distance + radius;
        var list =
            outline is not null ? outlined
            : material.IsTranslucent ? translucents
            : isScenery ? scenery
            : figures;
        Enlist(list, new Item(order, renderer, mesh, store.Program(shading, mapped: map != 0), map));
        if (outline is not null)
            Enlist(hulls, new Item(order, renderer, mesh.Hull, store.Program(MeshShading.Hull), Outline: outline));
    }

    void Enlist(List<Item> list, in Item item)
    {
        list.Add(item);
        Triangles += item.Mesh.TriangleCount;
        DrawCalls++;
    }

    /// <summary>Picks the level of detail, unless nothing of the mesh would show.</summary>
    bool Choose(MeshRenderer renderer, out GpuMesh chosen, out Bounds bounds)
    {
        var mesh = renderer.Mesh;
        ref readonly var toWorld = ref renderer.Transform.Matrix;
        (chosen, bounds) = (null!, mesh.Bounds.Transformed(toWorld));
        if (
            mesh.TriangleCount == 0
            || !view.Shows(renderer, bounds.Center, bounds.HalfSize.Length())
            || !view.Sees(bounds)
        )
            return false;

        var nearest = bounds.Nearest(view.Eye).DistanceTo(view.Eye);
        var pixelsPerUnit = view.PixelsPerUnit(MathF.Max(nearest, 0.01f));
        if (nearest > renderer.DrawDistance)
            return false;

        var scale = MathF.Sqrt(
            MathF.Max(toWorld.X.LengthSquared(), MathF.Max(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared()))
        );
        while (mesh.Coarser is { } coarser && coarser.Tolerance * scale * pixelsPerUnit <= allowance)
            mesh = coarser;

        chosen = store.Uploaded(mesh);
        return mesh.TriangleCount > 0;
    }

    /// <param name="inOrder">Whether each mesh's triangles are blended in the order they were built.</param>
    void Draw(List<Item> list, bool inOrder = false)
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
            if (inOrder)
            {
                item.Mesh.DrawInOrder();
                HandOver(item.Mesh.TriangleCount);
            }
            else
                HandOver(item.Mesh.Draw(view, toWorld));
        }
    }

    /// <summary>A software driver places triangles on this thread, and its others fill in only what was flushed.</summary>
    void HandOver(int triangles)
    {
        trianglesHeld += triangles;
        if (trianglesHeld < TrianglesPerFlush)
            return;

        gl.Flush();
        trianglesHeld = 0;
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
