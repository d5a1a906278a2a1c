using Pilferox.Desktop;

namespace Pilferox.Playtest;

sealed class GalleryVerb : Verb
{
    const int Levels = 4;

    static readonly float[] AllRound = [25, 90, 160];

    public override string Name => "gallery";
    public override string Usage =>
        "DIR [SHEET...] [--only TEXT,...] [--size PIXELS] [--angles] [--silhouettes] [--coarse | --level 0-3]";
    public override string Summary => "Draws contact sheets of models, and prints their sizes and triangle counts.";

    public override bool Run(Arguments arguments)
    {
        var only = arguments.Option("--only")?.Split(',') ?? [""];
        var size = arguments.Number("--size");
        var angles = arguments.Flag("--angles");
        var silhouettes = arguments.Flag("--silhouettes");
        var level = arguments.Flag("--coarse") ? Levels - 1 : arguments.Number("--level") ?? 0;
        if (arguments.Rest().ToArray() is not [var folder, .. var names])
            throw new UsageException("Name a folder for the pictures.");

        var sheets = Choose(names);
        using var window = GameWindow.OpenHidden();
        var pictures = new Renderer(window).ModelPictures;
        foreach (var sheet in sheets)
        {
            using var loop = new MainLoop();
            var yaws = angles ? AllRound : sheet.Yaws;
            using var pages = new ContactPages(
                Path.Combine(folder, sheet.Name),
                size ?? sheet.CellSize,
                yaws.Length,
                silhouettes || sheet.IsInBlack
            );
            foreach (var (caption, build) in sheet.Models)
            {
                if (!only.Any(text => caption.Contains(text, StringComparison.OrdinalIgnoreCase)))
                    continue;

                var model = build();
                var meshes = ModelPictures.ShownMeshes(model);
                var figures = Figures(meshes);
                Console.WriteLine($"{caption, -28} {figures}, {meshes.Count} meshes");
                meshes.ForEach(each => each.Mesh = AtLevel(each.Mesh, level));
                foreach (var yaw in yaws)
                    pages.Add(pictures.Take(model, new Framing(yaw, sheet.Pitch), pages.PictureSize), caption, figures);
            }
        }
        return true;
    }

    static List<Sheet> Choose(string[] names)
    {
        var all = Kinds.Of<Sheet>();
        return names.Length == 0 ? all : [.. names.Select(Named)];

        Sheet Named(string name) =>
            all.Find(sheet => sheet.Name == name)
            ?? throw new UsageException(
                $"There is no sheet \"{name}\". There are: {string.Join(", ", all.Select(sheet => sheet.Name))}."
            );
    }

    static string Figures(List<MeshRenderer> meshes)
    {
        var size = meshes.Aggregate(Bounds.Empty, (box, each) => box.Including(each.WorldBounds)).Size;
        var counts = Enumerable
            .Range(0, Levels)
            .Select(level => meshes.Sum(each => AtLevel(each.Mesh, level).TriangleCount));
        return $"{size.X:0.0} x {size.Y:0.0} x {size.Z:0.0}, {string.Join(" / ", counts)} triangles";
    }

    static Mesh AtLevel(Mesh mesh, int level) =>
        level > 0 && mesh.Coarser is { } coarser ? AtLevel(coarser, level - 1) : mesh;
}
