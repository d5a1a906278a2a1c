using Pilferox.Content;
using Pilferox.Desktop;

namespace Pilferox.Playtest;

sealed class BusiestPlay(Meter meter) : Trial(meter), IDisposable
{
    const int HouseSlots = 16;

    /// <summary>The camera's bearings: over the square to the meadow, and over the square to the houses.</summary>
    const float North = 0,
        South = 180;

    static readonly QZQuibbletType[] Kinds = Enum.GetValues<QZQuibbletType>();

    readonly DirectoryInfo saveFolder = Directory.CreateTempSubdirectory("pilferox-bench");

    public override string Summary =>
        "With every house full, a rider with three pets goes to and fro between the house and the meadow.";

    /// <summary>How many times as many creatures, bots and bosses there are as in the game.</summary>
    public int Crowding { get; init; } = 1;

    /// <summary>Whether all that might make a frame stutter happens too.</summary>
    public bool MeetsEvents { get; init; }

    /// <summary>Where the same rides are taken once more, after the rest, on a screen of another size.</summary>
    public (int Width, int Height)? SecondSize { get; init; }

    static SpawnQuibbletManager Wild => The.Map.spawnQuibbletManager;

    public override PreferenceStore OpenSave() => new SaveFile(saveFolder.FullName, Console.Error.WriteLine);

    public override void Prepare(PreferenceStore save) => FillHouse(save);

    /// <summary>A rich player's save, with a creature in every slot of the house.</summary>
    public static void FillHouse(PreferenceStore save)
    {
        foreach (var (key, value) in RichSave.Values)
            save[key] = value;
        for (var slot = 0; slot < HouseSlots; slot++)
            (save[$"slot_quibblet_{slot}"], save[$"slot_unlock_{slot}"]) = (11 * slot + 3, 1);
    }

    public override void Run(Play play)
    {
        play.WaitUntil(() => GameController.Exists, seconds: 20);
        Meter.PlayBegins();
        play.EnterGame();
        FillTheRivalsHomes();
        Multiply();
        play.Check(The.Hub._vehicleController is not null, "the player rides");
        play.CheckEqual(3, Scenes.FindAll<PetController>().Count);

        // The first lap fills the caches.
        Ride(play, lookingAt: North);
        Meter.Record(Meter.Steady, () => RideThereAndBack(play));
        if (MeetsEvents)
            MeetEvents(play);
        if (SecondSize is not var (width, height))
            return;

        Meter.Resize(play, width, height);
        Meter.Record(Meter.SteadyAtSecondSize, () => RideThereAndBack(play));
    }

    public void Dispose() => saveFolder.Delete(recursive: true);

    static void FillTheRivalsHomes()
    {
        foreach (var (i, slot) in Scenes.FindAll<QzSlotBot>().Where(slot => slot.IsFree).Index())
            QzBotHome.Fill(slot, Kinds[37 * i % Kinds.Length]);
    }

    /// <summary>The houses hold no more, so the further creatures are wild ones, strewn over the meadow.</summary>
    void Multiply()
    {
        var wanted = Crowding * Scenes.FindAll<QuibbletChar>().Count;
        while (Scenes.FindAll<QuibbletChar>().Count < wanted)
        {
            Wild.listPointSpawns.ForEach(points => points.ResetUsedPoints());
            Wild.SpawnQZQuibblet();
        }
        var bosses = Scenes.Find<SpawnBossManager>()!;
        for (var i = 1; i < Crowding; i++)
        {
            The.Map.spawnBotManager.SpawnBotAi();
            bosses.SpawnBoss();
        }

        // A change of batch is an event of its own.
        Wild.timeSpawn = float.PositiveInfinity;
    }

    static void RideThereAndBack(Play play)
    {
        Ride(play, lookingAt: South);
        Ride(play, lookingAt: North);
    }

    static void Ride(Play play, float lookingAt)
    {
        The.Hub._CameraController.SceneObject.Turned(yaw: lookingAt);
        play.WalkTo(MapPlan.PlayerHouse.Offset(0, -12).Position, within: 2);
        play.WalkTo(new Spot(0, MapPlan.Border + 8).Position, within: 2);
        play.WalkTo(MapPlan.Gate.Position, within: 2);
    }

    void MeetEvents(Play play)
    {
        Meet("batch_change", () => Wild.timeSpawn = 0);
        Meet("save", The.Profile.Save);
        foreach (var opener in (Key[])[Key.I, Key.C, Key.L, Key.U, Key.O, Key.Escape])
            Meter.RecordEvent($"panel_{opener}".ToLowerInvariant(), () => OpenAndClose(play, opener));
        Capture(play);

        void Meet(string name, Action deed)
        {
            Meter.InNextFrame(deed);
            Meter.RecordEvent(name, () => play.Wait(0.6f));
        }
    }

    static void OpenAndClose(Play play, Key opener)
    {
        play.Press(opener);
        play.Wait(0.6f);
        play.Check(The.UI.IsAnyPopupActive(), $"{opener} opens a panel");
        play.Press(Key.Escape);
        play.Wait(0.6f);
    }

    /// <summary>From the pick-up to the border, where the creature is won and the cups fly.</summary>
    void Capture(Play play)
    {
        var creature = Wild.listQuibbletChars.Where(each => each.IsFree).MinBy(each => each.Transform.Position.Z)!;
        play.WalkTo(creature, within: 1);
        Meter.RecordEvent(
            "capture",
            () =>
            {
                play.Press(Key.E);
                play.Check(The.PlayerAction.Carried is not null, "the player holds a creature");
                play.WalkTo(new Spot(0, MapPlan.Border - 4).Position, within: 2);
                play.Wait(1);
            }
        );
    }
}
