namespace Pilferox.Content;

/// <summary>The game as the engine takes it. The window, the playtest tool and the tests all start from here.</summary>
public static class GameSetup
{
    public const string Title = "Pilferox";

    /// <summary>Characters walk through one another, so that nobody can be boxed in.</summary>
    static readonly LayerTable LayerRules = LayerTable
        .Nothing.Touching(Layers.Zones, Layers.Player, Layers.Bots, Layers.Bosses)
        .Touching(Layers.Hits, Layers.Player, Layers.Bots)
        .Blocking(Layers.Player, Layers.Ground, Layers.Props)
        .Blocking(Layers.Vehicles, Layers.Ground, Layers.Props);

    /// <summary>A fresh set each time, with an empty save of its own.</summary>
    public static RunOptions Options => With(new OutsideServices());

    public static RunOptions With(OutsideServices services) =>
        new() { Scenes = [StartScene.Of(services), PlayScene.Of()], Layers = LayerRules };
}
