/*
 * Plays the chosen tours first, then draws the chosen sheets, saving the pictures below one
 * folder. Choose sorts the given names into tours and sheets, and takes all of both when there are
 * none. For a sheet, each model is built, measured, set to the wanted level of detail and pictured
 * from each yaw, and ContactPages lays the pictures out. If a tour fails, the verb returns false
 * before any sheet is drawn.
 */
using Pilferox.Desktop;

namespace Pilferox.Playtest;

sealed class GalleryVerb : Verb
{
    const int Levels = 4;

    static readonly float[] AllRound = [25, 90, 160];

    public override string Name => "gallery";
    public override string Usage =>
        "DIR [SHEET|TOUR...] [--only TEXT,...] [--size PIXELS] [--angles] [--silhouettes] [--coarse | --level 0-3]";
    public override string Summary =>
        "Draws contact sheets of models with their sizes and triangle counts, and tours of the running game.";

    public override bool Run(Arguments arguments)
    {
        var only = arguments.Option("--only")?.Split(',') ?? [""];
        var size = arguments.Number("--size");
        var angles = arguments.Flag("--angles");
        var silhouettes = arguments.Flag("--silhouettes");
        // The flag wins over the number: --coarse means level 3, the last of the four.
        var level = arguments.Flag("--coarse") ? Levels - 1 : arguments.Number("--level") ?? 0;
        if (arguments.Rest().ToArray() is not [var folder, .. var names])
            throw new UsageException("Name a folder for the pictures.");

        var (sheets, tours) = Choose(names);
        // Count goes through the whole list, where Any would stop at the first failure and leave
        // the later tours unplayed.
        if (tours.Count(tour => !TakePictures(tour, folder)) > 0)
            return false;

        using var window = GameWindow.OpenHidden();
        var pictures = new Renderer(window).ModelPictures;
        foreach (var sheet in sheets)
        {
            using var loop = new MainLoop();
            var yaws = angles ? AllRound : sheet.Yaws;
            // The number of yaws is the group size, which keeps the views of one model side by
            // side. Disposal at the end of each sheet's turn writes its last page.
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
                // This has to come before the meshes are swapped below, because Figures counts all
                // four levels starting from the mesh it finds.
                var figures = Figures(meshes);
                Console.WriteLine($"{caption, -28} {figures}, {meshes.Count} meshes");
                meshes.ForEach(each => each.Mesh = AtLevel(each.Mesh, level));
                foreach (var yaw in yaws)
                    pages.Add(pictures.Take(model, new Framing(yaw, sheet.Pitch), pages.PictureSize), caption, figures);
            }
        }
        return true;
    }

    static (List<Sheet> Sheets, List<Tour> Tours) Choose(string[] names)
    {
        var (sheets, tours) = (Kinds.Of<Sheet>(), Kinds.Of<Tour>());
        string[] known = [.. sheets.Select(sheet => sheet.Name), .. tours.Select(tour => tour.Name)];
        // One unknown name stops the run before anything is drawn, even if the other names are
        // good.
        if (names.Except(known).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no sheet \"{unknown}\". There are: {string.Join(", ", known)}.");

        var wanted = names.Length == 0 ? known : names;
        return (
            sheets.FindAll(sheet => wanted.Contains(sheet.Name)),
            tours.FindAll(tour => wanted.Contains(tour.Name))
        );
    }

    static bool TakePictures(Tour tour, string folder)
    {
        using var viewer = new Viewer(Path.Combine(folder, tour.Name), watch: false) { Costs = Console.Out };
        return Referee.Judge(tour, seed: 1, viewer, Console.Out);
    }

    static string Figures(List<MeshRenderer> meshes)
    {
        var size = meshes.Aggregate(Bounds.Empty, (box, each) => box.Including(each.WorldBounds)).Size;
        var counts = Enumerable
            .Range(0, Levels)
            .Select(level => meshes.Sum(each => AtLevel(each.Mesh, level).TriangleCount));
        return $"{size.X:0.0} x {size.Y:0.0} x {size.Z:0.0}, {string.Join(" / ", counts)} triangles";
    }

    /// <summary>
    /// Follows Coarser one step per level and stops early where there is none. A mesh with a single
    /// coarser form gives that form for levels 1, 2 and 3, so the printed counts may repeat.
    /// </summary>
    static Mesh AtLevel(Mesh mesh, int level) =>
        level > 0 && mesh.Coarser is { } coarser ? AtLevel(coarser, level - 1) : mesh;
}
