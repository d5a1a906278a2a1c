namespace Pilferox.Content;

/// <summary>The game as the engine takes it. The window, the playtest tool and the tests all start from here.</summary>
public static class GameSetup
{
    public const string Title = "Pilferox";

    /// <summary>A fresh set each time, with an empty save of its own.</summary>
    public static RunOptions Options => new() { Scenes = [TitleScene.Scene] };
}
