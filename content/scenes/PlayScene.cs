namespace Pilferox.Content;

/// <summary>The game scene: the map, the player and the interface, round the hub that ties them together.</summary>
public static class PlayScene
{
    /// <param name="additions">Further objects, which wake and start after the scene's own.</param>
    public static Scene Of(Func<IEnumerable<SceneObject>>? additions = null) =>
        new(
            "Scn_GamePlay",
            () =>
                [
                    .. Around(GameMap.Build().SceneObject, HubManagers.Build(), MapPlan.Gate),
                    .. additions?.Invoke() ?? [],
                ]
        );

    /// <summary>The player, the interface and the hub on a map, with the managers that go under the hub.</summary>
    public static IEnumerable<SceneObject> Around(SceneObject map, IEnumerable<SceneObject> managers, Spot start)
    {
        var (player, rig, stage) = (PlayerTemplate.Build(), CameraRig.Build(), BookStage.Build());
        var gate = new SceneObject("Gate").On(start);
        rig.SceneObject.At(gate.Transform.Position);
        var hub = new GameController
        {
            _CameraController = rig,
            _pThirdPersonController = player,
            gatePlayer = gate.Transform,
            modelQuibbletIndex = stage.Root,
            pointModel = stage.Point,
            modelQuibbletPreview = stage.Preview,
        };

        // The hub starts before the map, so that the gold rate is known when the house loads its slots.
        return
        [
            new SceneObject("Pools").With(new ClonePoolManager()),
            Audio(),
            GameUi.Build().SceneObject,
            new SceneObject("GameController").With(hub).Holding(managers),
            map,
            gate,
            rig.SceneObject,
            player.SceneObject,
            stage.Root,
        ];
    }

    static SceneObject Audio()
    {
        var effects = new AudioSource();
        var music = new AudioSource
        {
            Clip = Sounds.Tune,
            Loop = true,
            PlaysOnStart = true,
            Group = AudioMixer.Music,
        };
        var manager = new AudioManager { _audioSource = effects, _audioClips = Sounds.Effects() };
        return new SceneObject("AudioManager").With(manager, effects, music);
    }
}
