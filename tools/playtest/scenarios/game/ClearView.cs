using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>
/// Stands the player round every gate and along every wall and turns the camera all the way round: nothing may hide
/// the player, nor fill the picture in front of them, the camera is neither on top of the player nor looking through
/// what has faded, and the ground a few steps ahead is in the picture, with the camera no steeper than a player may
/// turn it. The player's own gate is looked at open and shut, and Home is pressed while it is shut. Then the same on
/// walks through the Yard's gate, along the red carpet to the door of the player's house and back, and along the
/// fence round the map; for a walk backwards into the player's own gate, and for a rider whose pets crowd round while
/// a panel is open. With the player's back to walls, boards, the own door, the fence, a tree and a lamp post, pacing there, the camera
/// may cut past what is behind once on the way in and once on the way out, and never back and forth.
/// </summary>
public sealed class ClearView : Scenario
{
    /// <summary>Of the player's parts, the share that has to be seen: the feet may be out of the picture up close.</summary>
    const float LeastShown = 0.6f;

    /// <summary>A low wall beside the player takes up a corner of the picture; a post up against the lens takes a third.</summary>
    const float MostCovered = 0.2f;

    /// <summary>The share of the picture that the player's own figure may fill: more, and the camera is on top of them.</summary>
    const float MostFilled = 1 / 6f;

    /// <summary>The share of the picture that may be seen through what has faded: more, and the view is a tinted blur.</summary>
    const float MostFaded = 1 / 3f;

    /// <summary>Every row of the ground a few steps ahead has to be seen somewhere across it.</summary>
    const float LeastAhead = 1;

    /// <summary>Degrees of pitch past the steepest that a player may turn the camera to, for its easing.</summary>
    const float Leeway = 1;

    const int Turns = 8;
    const int FramesToSettle = 12;

    /// <summary>Longer than the sweep round a gate takes: the lock would run out in the middle of it.</summary>
    const int ShutForLong = 3600;

    /// <summary>The longest that a view waits for what was in the way to fade, or for what no longer is to come back.</summary>
    const int FramesToFade = 20;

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

    /// <summary>
    /// Across the Yard's gateway, from its middle: where a player who walks through close by a post goes, between the
    /// post and the brazier beside it, and where the post stops them.
    /// </summary>
    static readonly float[] ByThePosts = [-3.8f, -3.2f, 3.2f, 3.8f];

    /// <summary>The camera's yaw from the way walked: behind, then further round either side, as far as ahead.</summary>
    static readonly float[] WalkingTurns = [0, 45, -45, 90, -90, 135, -135];

    /// <summary>How far either side of the gate a walk through it starts and ends.</summary>
    const float GateWalk = 6;

    /// <summary>Long enough to walk through, and to push against a post for a while.</summary>
    const int FramesThroughTheGate = 150;

    const int FramesBetweenLooks = 4;

    /// <summary>How far out of the player's own gate the walk along the carpet starts.</summary>
    const float CarpetOutside = 6;

    /// <summary>How far the door at the back of the court lies beyond the last row of slots.</summary>
    const float PastTheLastSlot = 2.5f;

    /// <summary>The player's speed on foot, and a little over, so that a walk does not end short of its goal.</summary>
    const float WalkingSpeed = 7;

    /// <summary>How far inside the fence round the map, and how far from its corners, the walk along it goes.</summary>
    const float FromFence = 1.3f;

    const float FromFenceCorner = 4;

    readonly List<(string Text, View View)> faults = [];
    readonly Dictionary<string, int> tally = [];
    readonly Worst shown = new(Lowest: true);
    readonly Worst covered = new();
    readonly Worst filled = new();
    readonly Worst faded = new();
    readonly Worst ahead = new(Lowest: true);
    readonly Worst steepestSeen = new();
    readonly Dictionary<string, int> pictured = [];
    int views;

    /// <summary>What a player can turn the camera to: level, the rig's own pitch, halfway up and the steepest.</summary>
    float[] pitches = [];

    float steepest;

    public override string Summary =>
        "Round every gate and along every wall, with the camera turned all the way round, the player is always seen.";

    public override void Run(Play play)
    {
        stagedAgain = 0;
        play.EnterGame();
        SendTheBossesAway();
        var rig = The.Hub._CameraController._FollowPlayer;
        var rest = FollowPlayer.ClampSigned(rig.po.LocalEulerAngles.X, rig.minY, rig.maxY);
        pitches = [MathF.Round(rest), rig.minY, MathF.Round((rest + rig.maxY) / 2), rig.maxY];
        steepest = rig.maxY;

        // Pads and chests that the player is put on would start videos, which hold the world still under their card,
        // and the shields and traps that turn up later would be taken: a shield's wards ring the figure.
        foreach (var zone in Scenes.FindAll<Collider>().Where(each => each.IsTrigger))
            zone.Enabled = false;
        Scenes.Find<MiniEventManager>()!.posTreasureChests = [];
        The.Hub._posSpawnManager.spawnPoints = [];

        foreach (var (name, gate) in Gates)
            RoundTheGate(play, name, gate);
        AtTheShutOwnGate(play);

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
            Console.WriteLine($"fault-{i}: {fault.Text}");
            StandAgain(play, fault.View, $"fault-{i}");
        }

        WalkThroughTheYardGate(play);
        WalkTheCarpet(play);
        WalkAlongTheFences(play);
        PictureTheWorst(play);
        foreach (var (name, spot) in PacingPlaces())
            PaceAt(play, name, spot);
        WalkBackwardsThroughTheGate(play);
        RideWithAPanelOpen(play);

        Console.WriteLine(
            $"{views} views: at least {shown.Value:P0} of the player shown, at most {covered.Value:P0} of the picture"
                + $" covered, {filled.Value:P0} filled by the player, {faded.Value:P0} seen through what has faded,"
                + $" at least {ahead.Value:P0} of the ground ahead seen, pitched at most {steepestSeen.Value:0} degrees;"
                + $" {stagedAgain} stagings tried again"
        );
        foreach (var (name, count) in cuts)
            Console.WriteLine(
                $"pacing with the back to {name}: {count.In} cuts walking in, {count.Pacing} pacing, {count.Out} walking out"
            );
        // Backing up to a lamp post, the camera comes in front of its lantern before it cuts past it: that is judged
        // for pacing alone, and its cuts on the way in are printed.
        var paced = cuts.Where(each =>
                each.Count.Pacing > 0 || (each.Name != LampPost && each.Count.In > 1) || each.Count.Out > 1
            )
            .ToList();
        play.Check(
            paced.Count == 0,
            $"The camera cuts back and forth at {string.Join(", ", paced.Select(each => each.Name))}."
        );
        foreach (var (kind, count) in tally.OrderBy(each => each.Key))
            Console.WriteLine($"{count, 6} {kind}");
        play.Check(
            faults.Count == 0,
            string.Join(
                "\n    ",
                faults.Take(FaultsShown).Select(fault => fault.Text).Prepend($"{faults.Count} faults:")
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

    void RoundTheGate(Play play, string name, Spot gate)
    {
        foreach (var offset in RoundAGate)
            LookAllRound(play, gate.Offset(offset.X, offset.Y), name);
        Stand(play, gate.Offset(0, -2.5f, 180), pitch: 20);
        play.Shot($"{name}-from-outside");
        Stand(play, gate.Offset(3, 3.5f), pitch: 50);
        play.Shot($"{name}-from-inside");
    }

    /// <summary>
    /// The lock pad shuts the door, Home stands the player a step out of it with the camera behind them, in the house,
    /// and the gate is looked round as the open ones are.
    /// </summary>
    void AtTheShutOwnGate(Play play)
    {
        ShutTheOwnGate(play, shut: true);
        Stand(play, MapPlan.Gate.Offset(4, 12), pitch: pitches[0]);
        play.Press(Key.H);
        play.WaitUntil(() => The.Player.Transform.Position.DistanceTo(The.Hub.gatePlayer.Position) < StrayedOff);
        Settle(play);
        Judge("home with the gate shut", MapPlan.Gate, pitches[0]);
        play.Shot("home-with-the-gate-shut");

        RoundTheGate(play, "own-gate-shut", MapPlan.PlayerHouse);
        ShutTheOwnGate(play, shut: false);
    }

    static void ShutTheOwnGate(Play play, bool shut)
    {
        // A lock of no length runs out on the next frame.
        Scenes.FindAll<DoorLock>().Single(each => !each.isAds).ActivateDoorLock(shut ? ShutForLong : 0);
        play.WaitUntil(() => The.House.isOpen != shut);
    }

    /// <summary>The view round the gates and along the walls where each measure came out worst, as a picture.</summary>
    void PictureTheWorst(Play play)
    {
        (string Name, Worst Worst, string Format)[] measures =
        [
            ("least-shown", shown, "P0"),
            ("most-covered", covered, "P0"),
            ("most-filled", filled, "P0"),
            ("most-faded", faded, "P0"),
            ("least-ahead", ahead, "P0"),
            ("steepest", steepestSeen, "0 degrees"),
        ];
        foreach (var (name, worst, format) in measures)
        {
            if (worst.At is not { } view)
                continue;
            Console.WriteLine($"{name}: {worst.Value.ToString(format)} {view.Name}");
            StandAgain(play, view, name);
        }
    }

    /// <summary>Stages a view that was judged once more, with the own gate as it was, and pictures it.</summary>
    void StandAgain(Play play, View view, string shot)
    {
        if (float.IsNaN(view.Pitch))
            return;

        if (view.Shut)
            ShutTheOwnGate(play, shut: true);
        Stand(play, view.Spot, view.Pitch);
        play.Shot(shot);
        if (view.Shut)
            ShutTheOwnGate(play, shut: false);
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

    /// <summary>How many times a view was staged again, the player having been moved off the spot.</summary>
    static int stagedAgain;

    /// <summary>
    /// Puts the player there, with the camera behind them, and lets the camera find its place. A weapon that knocks
    /// the player away, or a rival's home that locks and puts them out, moves them off the spot: then the view is
    /// staged again, a few times at most, as what is judged is the camera behind a player who stands there. Inside a
    /// home that stays locked, it is judged where the home has put the player.
    /// </summary>
    static void Stand(Play play, Spot spot, float pitch)
    {
        var rig = The.Hub._CameraController._FollowPlayer;
        for (var tries = 1; ; tries++)
        {
            play.WaitUntil(() => !The.PlayerAction.IsHelpless);
            The.Player.SceneObject.On(spot);
            rig.SceneObject.At(The.Player._lookAtPoint.Position).Turned(yaw: spot.Yaw);
            rig.po.SceneObject.Turned(pitch: pitch);

            // Whatever pushes the player aside does so while the camera settles.
            Settle(play);
            var isThere =
                !The.PlayerAction.IsHelpless && The.Player.Transform.Position.DistanceTo(spot.Position) < StrayedOff;
            if (isThere || tries == StagingTries)
                return;
            stagedAgain++;
        }
    }

    static void Settle(Play play)
    {
        play.WaitFrames(FramesToSettle);

        // What a player sees once the props that the camera moved past have finished fading, one way or the other.
        for (var frame = 0; frame < FramesToFade && IsAnyFading(); frame++)
            play.WaitFrames();
    }

    /// <summary>
    /// Whether something see-through is on its way between solid, faded and gone, or a square of scenery is about to
    /// draw its props apart, to fade one of them.
    /// </summary>
    static bool IsAnyFading() =>
        Scenes.FindAll<SeeThrough>().Exists(each => !each.IsSettled)
        || Scenes.FindAll<FadingProps>().Exists(each => !each.IsDrawnAsItShould);

    /// <summary>Takes the view into the measures, and tells whether it is a good one.</summary>
    bool Judge(string name, Spot spot = default, float pitch = float.NaN)
    {
        var camera = Camera.Live!;
        var view = new View(name, spot, pitch, Shut: !The.House.isOpen);
        var (seen, crowd, fill, fade) = (
            Sightlines.FigureShown(camera),
            Sightlines.ScreenCovered(camera),
            Sightlines.FigureFills(camera),
            Sightlines.FadedCover(camera)
        );

        // Behind a panel the close view looks at the player from the front, and nobody walks.
        var isMain = camera == The.Hub._CameraController._MainCamera;
        var (before, down) = isMain
            ? (Sightlines.GroundAheadSeen(camera), FollowPlayer.ClampSigned(camera.Transform.EulerAngles.X, -90, 90))
            : (1, 0);
        views++;
        shown.Take(seen, view);
        covered.Take(crowd, view);
        filled.Take(fill, view);
        faded.Take(fade, view);
        ahead.Take(before, view);
        steepestSeen.Take(down, view);

        List<(string Kind, string Why)> wrong = [];
        if (seen < LeastShown)
            wrong.Add(("hidden", $"behind {Sightlines.Hiding(camera)}"));
        if (crowd > MostCovered)
            wrong.Add(("crowded", $"most by {Sightlines.Crowding(camera)}"));
        if (fill > MostFilled)
            wrong.Add(("too near", "the camera is on top of the player"));
        if (fade > MostFaded)
            wrong.Add(("seen through", $"most through {Sightlines.Fading(camera)}"));
        if (down > steepest + Leeway)
            wrong.Add(("straight down", $"the camera is pitched {down:0}, steeper than a player may turn it"));
        if (before < LeastAhead)
            wrong.Add(("blind ahead", $"the camera pitched {camera.Transform.EulerAngles.X:0} shows too little ahead"));
        if (wrong.Count == 0)
            return true;

        faults.Add(
            (
                $"{name}: {seen:P0} of the player shown, {crowd:P0} of the picture covered, {fill:P0} filled by the"
                    + $" player, {fade:P0} seen through what has faded, {before:P0} of the ground ahead seen;"
                    + $" {string.Join("; ", wrong.Select(each => each.Why))}",
                view
            )
        );
        var kind = $"{wrong[0].Kind} at pitch {pitch}";
        tally[kind] = tally.GetValueOrDefault(kind) + 1;
        return false;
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

    /// <summary>
    /// Walks through the Yard's gate both ways, close by its posts and the braziers beside them, with the camera
    /// trailing behind and turned as a player turns it.
    /// </summary>
    void WalkThroughTheYardGate(Play play)
    {
        foreach (var across in ByThePosts)
        foreach (var way in (int[])[1, -1])
        {
            var start = MapPlan.YardGate.Offset(across, -way * GateWalk, way > 0 ? 0 : 180);
            var end = MapPlan.YardGate.Offset(across, way * GateWalk).Position;
            var where = $"walking through the yard gate, {across} across, {(way > 0 ? "out" : "in")}";
            WalkTurnedEveryWay(play, "yard-walk", where, start, end, FramesThroughTheGate);
        }
        var byAPost = MapPlan.YardGate.Offset(3.5f, 1.5f, 180 + 90);
        Stand(play, byAPost, pitch: pitches[0]);
        Judge("by a post of the yard gate", byAPost, pitches[0]);
        play.Shot("yard-gate-by-a-post");
    }

    /// <summary>
    /// Walks the red carpet from outside the player's own gate up to the door of the house at the back of the court,
    /// and back out, with the low walls and the pedestals either side.
    /// </summary>
    void WalkTheCarpet(Play play)
    {
        var outside = MapPlan.PlayerHouse.Offset(0, CarpetOutside, 180);
        var last = The.House.slots[^1].Transform.Position;
        var deep = Vector3.Dot(
            MapPlan.PlayerHouse.Position - last,
            Vector3.Forward.Rotated(MapPlan.PlayerHouse.Rotation)
        );
        var door = MapPlan.PlayerHouse.Offset(0, -deep - PastTheLastSlot);
        var toTheDoor = (int)((CarpetOutside + deep + PastTheLastSlot) / WalkingSpeed / Play.FrameTime);
        var (carpetIn, carpetOut) = (outside, door with { Yaw = 0 });
        WalkTurnedEveryWay(
            play,
            "carpet-in",
            "walking the carpet in",
            carpetIn,
            door.Position,
            toTheDoor,
            pictures: true
        );
        WalkTurnedEveryWay(
            play,
            "carpet-out",
            "walking the carpet out",
            carpetOut,
            outside.Position,
            toTheDoor,
            pictures: true
        );
    }

    /// <summary>Walks along the fence round the map, a step inside it, with the camera behind and turned either side.</summary>
    void WalkAlongTheFences(Play play)
    {
        foreach (var ((from, to), i) in Fences().Select((fence, i) => (fence, i)))
        {
            var yaw = (to - from).Yaw;
            var frames = (int)(from.DistanceTo(to) / WalkingSpeed / Play.FrameTime);
            foreach (var turn in (float[])[0, 90, -90])
            foreach (var pitch in pitches)
            {
                var start = new Spot(from.X, from.Z, yaw + turn);
                var where = $"walking along the fence from {from.X:0} {from.Z:0}, turned {turn}, pitched {pitch}";
                var picture = pitch == pitches[0] && turn != -90 ? $"fence-walk-{i}-turned-{turn}" : null;
                WalkJudging(play, "fence-walk", where, start, pitch, to, frames, roundObstacles: true, picture);
            }
        }
    }

    /// <summary>
    /// Each stretch of the fence round the map, a step inside it, from a little after its first corner to a little
    /// before the next.
    /// </summary>
    static IEnumerable<(Vector3 From, Vector3 To)> Fences()
    {
        var (town, meadow) = (MapPlan.Town, MapPlan.Meadow);
        Vector3[] corners =
        [
            new(town.Min.X, MapPlan.Ground, town.Min.Z),
            new(town.Max.X, MapPlan.Ground, town.Min.Z),
            new(town.Max.X, MapPlan.Ground, town.Max.Z),
            new(meadow.Max.X, MapPlan.Ground, meadow.Min.Z),
            new(meadow.Max.X, MapPlan.Ground, meadow.Max.Z),
            new(meadow.Min.X, MapPlan.Ground, meadow.Max.Z),
            new(meadow.Min.X, MapPlan.Ground, meadow.Min.Z),
            new(town.Min.X, MapPlan.Ground, town.Max.Z),
        ];
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
        {
            var along = (to - from).Normalized;
            var inward = new Vector3(-along.Z, 0, along.X);
            if (!MapPlan.Holds((from + to) / 2 + inward * 3))
                inward = -inward;
            yield return (
                from + along * FromFenceCorner + inward * FromFence,
                to - along * FromFenceCorner + inward * FromFence
            );
        }
    }

    /// <summary>A walk with the camera behind, then further round either side as far as ahead, at every pitch.</summary>
    void WalkTurnedEveryWay(
        Play play,
        string shots,
        string where,
        Spot start,
        Vector3 end,
        int frames,
        bool pictures = false
    )
    {
        foreach (var turn in WalkingTurns)
        foreach (var pitch in pitches)
        {
            var turned = start with { Yaw = start.Yaw + turn };
            var picture = pictures && turn == 0 ? $"{shots}-pitched-{pitch}" : null;
            WalkJudging(
                play,
                shots,
                $"{where}, turned {turn}, pitched {pitch}",
                turned,
                pitch,
                end,
                frames,
                picture: picture
            );
        }
    }

    /// <summary>
    /// Stands the player on a spot and walks toward a place, judging the view every few frames on the way, once what
    /// the camera moved past has finished fading, as the sweep's other views are. A view that fails is pictured as it
    /// is seen, on the move.
    /// </summary>
    void WalkJudging(
        Play play,
        string shots,
        string where,
        Spot start,
        float pitch,
        Vector3 end,
        int frames,
        bool roundObstacles = false,
        string? picture = null
    )
    {
        var rig = The.Hub._CameraController._FollowPlayer;
        Stand(play, start, pitch);
        var frame = 0;
        void JudgeOnTheWay()
        {
            // A picture ends a frame of its own, which comes back here: the count moves on first.
            var now = frame++;
            if (picture is not null && now == frames / 2)
                play.Shot($"{picture}-on-the-way");
            // A rival's blow throws the player about, past what any camera could keep in view.
            if (now % FramesBetweenLooks != 0 || IsAnyFading() || The.PlayerAction.IsHelpless)
                return;
            var (at, yaw) = (Play.Walker.Position, rig.Transform.EulerAngles.Y);
            var count = pictured.GetValueOrDefault(shots);
            if (
                !Judge($"{where}, at {at.X:0.0} {at.Z:0.0}", new Spot(at.X, at.Z, yaw), pitch)
                && count < FaultsPictured
            )
            {
                play.Shot($"{shots}-fault-{count}");
                pictured[shots] = count + 1;
            }
        }
        play.FrameEnded += JudgeOnTheWay;
        if (roundObstacles)
            play.WalkTo(end, until: () => frame > frames);
        else
            play.WalkToward(end, until: () => frame > frames);
        play.FrameEnded -= JudgeOnTheWay;
        if (picture is not null)
            play.Shot($"{picture}-at-the-end");
    }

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

    /// <summary>
    /// Where the player paces with their back to something that leaves the camera no room in front of it up close, or
    /// that it looks over or past by turns: the spot is on it, facing away. A wall of the player's house, the strength
    /// station, the Honey Fields board and the Pet Garden's, the own house's door, the fence, a tree and a lamp post.
    /// </summary>
    IEnumerable<(string Name, Spot Spot)> PacingPlaces()
    {
        yield return ("a house's wall", WallNear(MapPlan.PlayerHouse.Position));
        yield return ("the strength station", WallNear(MapPlan.StrengthStation.Position));
        yield return ("the Honey Fields board", BoardNear(new Vector3(-7.5f, MapPlan.Ground, MapPlan.Band(1).Min.Z)));
        yield return ("the Pet Garden board", BoardNear(MapPlan.PetGarden.Position));

        var last = The.House.slots[^1].Transform.Position;
        var deep = Vector3.Dot(
            MapPlan.PlayerHouse.Position - last,
            Vector3.Forward.Rotated(MapPlan.PlayerHouse.Rotation)
        );
        yield return ("the own door", MapPlan.PlayerHouse.Offset(0, -deep - PastTheLastSlot));

        var (from, to) = Fences().First();
        var (middle, along) = ((from + to) / 2, (to - from).Normalized);
        var inward = new Vector3(-along.Z, 0, along.X);
        if (!MapPlan.Holds(middle + inward * 3))
            inward = -inward;
        var fence = middle - inward * FromFence;
        yield return ("the fence", new Spot(fence.X, fence.Z, inward.Yaw));

        // The blossom tree and the lamp post on the square's west side, backed into from the square.
        yield return ("a tree", new Spot(-26.5f, 0, 90));
        yield return (LampPost, new Spot(-13.6f, -8.6f, 90));
    }

    const string LampPost = "a lamp post";

    /// <summary>The face of the tall wall nearest a place that the player can walk up to, backwards.</summary>
    static Spot WallNear(Vector3 place) =>
        Scenes
            .FindAll<BoxCollider>()
            .Where(each => each.SceneObject.Name == "Solid" && each.SceneObject.Layer == Layers.Ground)
            .Where(each => each.Size.Y > PaceFrom && each.Size.X >= each.Size.Z)
            .OrderBy(each => each.Transform.Position.DistanceTo(place))
            .Select(each =>
                new Spot(each.Transform.Position.X, each.Transform.Position.Z, each.Transform.EulerAngles.Y).Offset(
                    0,
                    each.Size.Z / 2
                )
            )
            .First(each => NavMesh.Sample(each.Offset(0, PaceFrom).Position, 0.3f, out _));

    /// <summary>The board on legs nearest a place, facing the way it faces.</summary>
    static Spot BoardNear(Vector3 place)
    {
        var board = Scenes
            .FindAll<SeeThrough>()
            .Where(each => each.SceneObject.Name == "Signpost")
            .MinBy(each => each.Transform.Position.DistanceTo(place))!
            .Transform;
        return new Spot(board.Position.X, board.Position.Z, board.EulerAngles.Y);
    }

    /// <summary>How far from what is behind them the player starts to walk back to it.</summary>
    const float PaceFrom = 4;

    const int FramesPacing = 5;
    const int Paces = 3;

    /// <summary>A lens that moves so far in a frame, beside the player, or through a solid, has cut.</summary>
    const float CutLength = 4;

    static readonly LayerMask Solids = LayerMask.Of(Layers.Ground, Layers.Cover);

    readonly List<(string Name, (int In, int Pacing, int Out) Count)> cuts = [];

    /// <summary>
    /// Walks back until what is behind stops the player, paces there a few steps to and fro, and walks away, counting
    /// the frames in which the camera cuts; each frame is pictured, for strips of them.
    /// </summary>
    void PaceAt(Play play, string name, Spot spot)
    {
        var rig = The.Hub._CameraController._FollowPlayer;
        Stand(play, spot.Offset(0, PaceFrom), pitches[0]);
        var (lens, counts, phase, frame) = (Camera.Live!.Transform, new int[3], 0, 0);
        var before = (Offset: lens.Position - rig.po.Position, At: lens.Position);
        var shot = $"pace-{name.Replace(' ', '-').Replace("'", "")}";
        void Count()
        {
            var offset = lens.Position - rig.po.Position;
            var way = lens.Position - before.At;
            var isCut =
                offset.DistanceTo(before.Offset) > CutLength
                || (
                    way.Length() > 0.01f
                    && Physics.Raycast(before.At, way.Normalized, way.Length(), Solids, out _)
                    && offset.DistanceTo(before.Offset) > 0.5f
                );
            counts[phase] += isCut ? 1 : 0;
            before = (offset, lens.Position);
        }
        void Step(Key key, int frames)
        {
            play.KeysDown(key);
            for (var i = 0; i < frames; i++)
                play.Shot($"{shot}-{frame++:000}");
            play.KeysUp(key);
        }
        play.FrameEnded += Count;
        var last = Play.Walker.Position;
        for (var tries = 0; tries < 20; tries++)
        {
            Step(Key.S, FramesPacing);
            if (Play.Walker.Position.DistanceTo(last) < 0.05f)
                break;
            last = Play.Walker.Position;
        }
        phase = 1;
        for (var pace = 0; pace < Paces; pace++)
        {
            Step(Key.W, FramesPacing);
            Step(Key.S, FramesPacing);
        }
        phase = 2;
        Step(Key.W, (int)(PaceFrom / WalkingSpeed / Play.FrameTime) + FramesToSettle);
        play.FrameEnded -= Count;
        cuts.Add((name, (counts[0], counts[1], counts[2])));
    }

    /// <summary>A view as it was staged: where the player stood, the camera's pitch, and whether the own gate was shut.</summary>
    readonly record struct View(string Name, Spot Spot, float Pitch, bool Shut);

    /// <summary>The worst that a measure came to, and the view in which it did.</summary>
    sealed class Worst(bool Lowest = false)
    {
        public float Value { get; private set; } = Lowest ? 1 : 0;
        public View? At { get; private set; }

        public void Take(float value, View view)
        {
            if (At is null || (Lowest ? value < Value : value > Value))
                (Value, At) = (value, view);
        }
    }
}
