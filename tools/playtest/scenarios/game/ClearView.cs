using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>
/// Stands the player round every gate and along every wall and turns the camera all the way round: nothing may hide
/// the player, nor fill the picture in front of them. Then the same for a walk backwards into the player's own gate,
/// and for a rider whose pets crowd round while a panel is open.
/// </summary>
public sealed class ClearView : Scenario
{
    /// <summary>Of the player's parts, the share that has to be seen: the feet may be out of the picture up close.</summary>
    const float LeastShown = 0.6f;

    /// <summary>A low wall beside the player takes up a corner of the picture; a post up against the lens takes a third.</summary>
    const float MostCovered = 0.2f;

    const int Turns = 8;
    const int FramesToSettle = 12;

    /// <summary>The longest that a view waits for what was in the way to fade, or for what no longer is to come back.</summary>
    const int FramesToFade = 15;

    /// <summary>A post or a wall may shoulder the player this far aside from where they are put.</summary>
    const float StrayedOff = 1;

    const int StagingTries = 3;

    const float WallStep = 5;
    const float FromWall = 0.9f;
    const int FaultsShown = 12;

    static readonly (string Name, Spot Spot)[] Gates =
    [
        ("own-gate", MapPlan.PlayerHouse),
        .. MapPlan.BotHomes.Select((home, i) => ($"bot-gate-{i + 1}", home)),
        ("meadow-gate", new Spot(0, MapPlan.Border - 1.4f, 180)),
        ("yard-gate", MapPlan.YardGate),
    ];

    /// <summary>In a gate's own space, outward towards +Z: in the doorway, by the posts, and a few steps in and out.</summary>
    static readonly Vector2[] RoundAGate =
    [
        .. from x in (float[])[-6.5f, -3, 0, 3, 6.5f]
        from z in (float[])[-4, -1.5f, 1.5f, 4, 8]
        select new Vector2(x, z),
    ];

    const int FaultsPictured = 8;

    readonly List<(string View, Spot Spot, float Pitch)> faults = [];
    readonly Dictionary<string, int> tally = [];
    (float Shown, float Covered) worst = (1, 0);
    int views;

    /// <summary>What a player can turn the camera to: level, the rig's own pitch, halfway up and the steepest.</summary>
    float[] pitches = [];

    public override string Summary =>
        "Round every gate and along every wall, with the camera turned all the way round, the player is always seen.";

    public override void Run(Play play)
    {
        play.EnterGame();
        SendTheBossesAway();
        var rig = The.Hub._CameraController._FollowPlayer;
        var rest = FollowPlayer.ClampSigned(rig.po.LocalEulerAngles.X, rig.minY, rig.maxY);
        pitches = [MathF.Round(rest), rig.minY, MathF.Round((rest + rig.maxY) / 2), rig.maxY];

        // Pads and chests that the player is put on would start videos, which hold the world still under their card,
        // and the shields and traps that turn up later would be taken: a shield's wards ring the figure.
        foreach (var zone in Scenes.FindAll<Collider>().Where(each => each.IsTrigger))
            zone.Enabled = false;
        Scenes.Find<MiniEventManager>()!.posTreasureChests = [];
        The.Hub._posSpawnManager.spawnPoints = [];

        foreach (var (name, gate) in Gates)
        {
            foreach (var offset in RoundAGate)
                LookAllRound(play, gate.Offset(offset.X, offset.Y), name);
            Stand(play, gate.Offset(0, -2.5f, 180), pitch: 20);
            play.Shot($"{name}-from-outside");
            Stand(play, gate.Offset(3, 3.5f), pitch: 50);
            play.Shot($"{name}-from-inside");
        }

        foreach (var (spot, i) in AlongTheWalls().Select((spot, i) => (spot, i)))
        {
            LookAllRound(play, spot, $"wall {i}", turns: 4);
            if (i % 40 == 0)
                play.Shot($"wall-{i}");
        }

        foreach (
            var (fault, i) in faults
                .Where((_, i) => i % Math.Max(1, faults.Count / FaultsPictured) == 0)
                .Select((f, i) => (f, i))
        )
        {
            Stand(play, fault.Spot, fault.Pitch);
            Console.WriteLine($"fault-{i}: {fault.View}");
            play.Shot($"fault-{i}");
        }

        WalkBackwardsThroughTheGate(play);
        RideWithAPanelOpen(play);

        Console.WriteLine(
            $"{views} views: at least {worst.Shown:P0} of the player shown, at most {worst.Covered:P0} of the picture covered"
        );
        foreach (var (kind, count) in tally.OrderBy(each => each.Key))
            Console.WriteLine($"{count, 6} {kind}");
        play.Check(
            faults.Count == 0,
            string.Join(
                "\n    ",
                faults.Take(FaultsShown).Select(fault => fault.View).Prepend($"{faults.Count} faults:")
            )
        );
    }

    /// <summary>
    /// They make for the player, and would stand in front of the lens. The yard's sentries would throw the player out
    /// of the yard while the camera is judged, so they are taken off the map.
    /// </summary>
    static void SendTheBossesAway()
    {
        foreach (var (i, boss) in Scenes.FindAll<BossController>().Index())
            boss.SceneObject.Require<NavAgent>()
                .Warp(new Spot(14 * (i - 1), MapPlan.Band(3).Center.Z + 4 * i).Position);
        foreach (var sentry in Scenes.FindAll<BotController>())
            sentry.SceneObject.SetActive(false);
    }

    void LookAllRound(Play play, Spot spot, string where, int turns = Turns)
    {
        if (!NavMesh.Sample(spot.Position, 0.3f, out _))
            return;

        foreach (var pitch in pitches)
        {
            for (var turn = 0; turn < turns; turn++)
            {
                var turned = spot with { Yaw = spot.Yaw + turn * 360f / turns };
                Stand(play, turned, pitch);
                Judge(
                    $"at {where}, {spot.X:0.0} {spot.Z:0.0}, turned {turn * 360 / turns}, pitched {pitch}",
                    turned,
                    pitch
                );
            }
        }
    }

    /// <summary>
    /// Puts the player there, with the camera behind them, and lets the camera find its place. A weapon that knocks
    /// the player away, or a rival's home that locks and puts them out, moves them off the spot: then the view is
    /// staged again, a few times at most, as what is judged is the camera behind a player who stands there. Inside a
    /// home that stays locked, it is judged where the home has put the player.
    /// </summary>
    static void Stand(Play play, Spot spot, float pitch)
    {
        var rig = The.Hub._CameraController._FollowPlayer;
        for (var tries = 0; tries < StagingTries; tries++)
        {
            play.WaitUntil(() => !The.PlayerAction.IsHelpless);
            The.Player.SceneObject.On(spot);
            rig.SceneObject.At(The.Player._lookAtPoint.Position).Turned(yaw: spot.Yaw);
            rig.po.SceneObject.Turned(pitch: pitch);
            play.WaitFrames(FramesToSettle);
            if (!The.PlayerAction.IsHelpless && The.Player.Transform.Position.DistanceTo(spot.Position) < StrayedOff)
                break;
        }

        // What a player sees once the props that the camera moved past have finished fading, one way or the other.
        var fading = Scenes.FindAll<SeeThrough>();
        for (
            var frame = 0;
            frame < FramesToFade && fading.Exists(each => each.Opacity is > SeeThrough.Faded and < 1);
            frame++
        )
            play.WaitFrames();
    }

    void Judge(string view, Spot spot = default, float pitch = float.NaN)
    {
        var camera = Camera.Live!;
        var (shown, covered) = (Sightlines.FigureShown(camera), Sightlines.ScreenCovered(camera));
        views++;
        worst = (MathF.Min(worst.Shown, shown), MathF.Max(worst.Covered, covered));
        if (shown < LeastShown || covered > MostCovered)
        {
            var hiding = shown < LeastShown ? $", behind {Sightlines.Hiding(camera)}" : "";
            var crowding = covered > MostCovered ? $", most by {Sightlines.Crowding(camera)}" : "";
            faults.Add(
                (
                    $"{view}: {shown:P0} of the player shown, {covered:P0} of the picture covered{hiding}{crowding}",
                    spot,
                    pitch
                )
            );
            var kind = $"{(shown < LeastShown ? "hidden" : "crowded")} at pitch {pitch}";
            tally[kind] = tally.GetValueOrDefault(kind) + 1;
        }
    }

    /// <summary>Both sides of every wall that blocks the view, a step away from it and facing along it.</summary>
    static IEnumerable<Spot> AlongTheWalls() =>
        from wall in Scenes.FindAll<BoxCollider>()
        where wall.SceneObject.Name == "Solid" && wall.SceneObject.Layer == Layers.Ground
        let size = wall.Size
        let along = size.X >= size.Z
        let length = along ? size.X : size.Z
        let half = (along ? size.Z : size.X) / 2 + FromWall
        let yaw = wall.Transform.EulerAngles.Y + (along ? 90 : 0)
        let middle = new Spot(wall.Transform.Position.X, wall.Transform.Position.Z, yaw)
        from step in Enumerable.Range(0, (int)(length / WallStep) + 1)
        from side in (int[])[-1, 1]
        let spot = middle.Offset(side * half, (step + 0.5f) * WallStep - length / 2)
        where MapPlan.Holds(spot.Position, margin: -1)
        select spot;

    /// <summary>Held S walks towards the camera, which backs through the player's own gate ahead of them.</summary>
    void WalkBackwardsThroughTheGate(Play play)
    {
        Stand(play, MapPlan.Gate.Offset(2, 14), pitch: 20);
        for (var frame = 0; frame < 150; frame += 5)
        {
            play.Hold(5 * Play.FrameTime, Key.S);
            Judge($"walking backwards, at {Play.Walker.Position:0.0}");
            if (frame % 50 == 25)
                play.Shot("walking-backwards");
        }
    }

    void RideWithAPanelOpen(Play play)
    {
        Stand(play, MapPlan.Gate.Offset(0, 8), pitch: 20);
        PetType[] pets = [PetType.Fox, PetType.Bunny, PetType.Ragdoll];
        foreach (var pet in pets)
        {
            The.Hub.UnlockPet(pet);
            The.Hub.EquipPet(pet);
        }
        The.Hub.EquipVehicle(VehicleType.Tiger);
        play.Wait(1);

        play.Press(Key.I);
        play.WaitUntil(() => The.UI.inventoryPanel.IsVisible());
        for (var second = 0; second < 8; second++)
        {
            play.Wait(1);
            Judge($"riding with the inventory open, {second} s");
            if (second % 4 == 1)
                play.Shot("riding-with-a-panel");
        }
        play.Press(Key.Escape);
    }
}
