namespace Pilferox.Content;

/// <summary>The loading scene: the managers that last for the run, and the title over a row of creatures.</summary>
public static class StartScene
{
    public static Scene Of(OutsideServices services) => new("Scn_Loading", () => Build(services));

    static IEnumerable<SceneObject> Build(OutsideServices services) =>
        [
            .. ServiceObjects.Build(services, out var remoteConfig),
            new SceneObject("GameManager").With(GameData.Manager(services)),
            LoadingBackdrop.Build(),
            LoadingScreen.Build(remoteConfig).AtStart(() => PrepareTheGame().Forget()),
        ];

    /// <summary>
    /// Uses the loading routine's waits to make what the game scene would otherwise stall on. The loading screen is
    /// shown first, since the window stays black until then.
    /// </summary>
    static async Task PrepareTheGame()
    {
        await Wait.Frame;
        GameMap.Prepare();
        Task.Run(() => CreatureModels.All.Select(model => model.Bounds).ToList()).Forget();
        SpritePreparation.Request(GameSprites.ToPrepare);
    }
}
