using Pilferox.Engine.Modelling;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>The loading scene: the managers that last for the run, and the title over a row of creatures.</summary>
public static class StartScene
{
    static readonly QZQuibbletType[] Welcomers =
    [
        QZQuibbletType.Bramblecub,
        QZQuibbletType.Snailamp,
        QZQuibbletType.Puddlehop,
        QZQuibbletType.Mossbun,
        QZQuibbletType.Cloverpup_Golden,
        QZQuibbletType.Frostwaddle,
        QZQuibbletType.Marshglow,
    ];

    static readonly Model Meadow = new(
        Tile(900, 900).Paint(Palette.Grass)
            + Repeat(5, i => Dome(30).Scaled(1.4f, 0.25f + i % 2 * 0.12f, 1).At(i * 48 - 96, 0, 110 + i % 2 * 20))
                .Paint(Palette.Green)
            + Repeat(12, i => Tree().Scaled(0.8f + i % 3 * 0.2f).At(i * 7 - 38.5f, 0, 26 + i * 5 % 4 * 5))
    );

    public static Scene Of(OutsideServices services) => new("Scn_Loading", () => Build(services));

    static IEnumerable<SceneObject> Build(OutsideServices services) =>
        [
            .. ServiceObjects.Build(services, out var remoteConfig),
            new SceneObject("GameManager").With(GameData.Manager(services)),
            Backdrop(),
            LoadingScreen.Build(remoteConfig).AtStart(PrepareTheGame),
        ];

    /// <summary>Uses the loading routine's waits to make what the game scene would otherwise stall on.</summary>
    static void PrepareTheGame()
    {
        GameMap.Prepare();
        Task.Run(() => CreatureModels.All.Select(model => model.Bounds).ToList()).Forget();
        SpritePreparation.Request(GameSprites.ToPrepare);
    }

    static SceneObject Backdrop() =>
        new SceneObject("Backdrop")
            .With(new Sky { GroundHeight = 0 })
            .Holding(
                new SceneObject("Camera").Tagged(Camera.MainTag).At(0, 3.2f, -13).With(new Camera { FieldOfView = 45 }),
                Meadow.Build()
            )
            .Holding(Welcomers.Select(Welcomer));

    static SceneObject Welcomer(QZQuibbletType kind, int place)
    {
        var fromMiddle = place - Welcomers.Length / 2;
        return CreatureModels
            .Build(kind)
            .At(fromMiddle * 2.4f, 0, MathF.Abs(fromMiddle) * 0.9f - 1)
            .Turned(yaw: 180 + fromMiddle * 14)
            .Scaled(1.25f)
            .With(new BlobShadow(0.9f));
    }

    static Shape Tree() =>
        Cylinder(0.3f, 2).At(0, 1, 0).Paint(Palette.Bark) + Sphere(1.4f).At(0, 3, 0).Paint(Palette.Pine, Palette.Lime);
}
