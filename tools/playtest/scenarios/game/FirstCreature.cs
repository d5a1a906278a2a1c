/*
 * Plays a newcomer's first minutes: fetch a creature within the time limit, go home from the
 * meadow, collect money, lock the door, unlock a slot and sell. Steps that rivals can spoil go
 * through Persist, which repeats an attempt until its goal is seen in the game's state. Collect
 * and Sell call Fetch inside their own attempts, so a creature lost on the way is replaced first.
 * From the moment the game is entered, WatchTheFigure also runs at frame ends and keeps its count
 * in hiddenLooks.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

public sealed class FirstCreature : Scenario
{
    /// <summary>The pace that a newcomer is promised, with bots and bosses at large.</summary>
    const float SecondsToEarn = 90;

    /// <summary>
    /// The number of attempts Persist allows before it fails the step.
    /// </summary>
    const int MostTries = 12;

    /// <summary>The middle of the board over the meadow's gate.</summary>
    const float MeadowSignHeight = 8.4f;

    /// <summary>
    /// At 60 frames a second this gives four looks a second.
    /// </summary>
    const int FramesBetweenLooks = 15;
    const float LeastShown = 0.6f;

    /// <summary>
    /// Counts looks in a row that showed too little, and one good look resets it. Shares of 0.5,
    /// 0.7, 0.4 and 0.3 give 1, 0, 1 and 2, and the 2 fails.
    /// </summary>
    int hiddenLooks;

    public override string Summary =>
        "A newcomer fetches a creature within 90 s, collects its money, locks the door, unlocks a slot and sells.";

    static pThirdPersonAction Player => The.PlayerAction;
    /// <summary>
    /// Searched afresh on each read and null when no slot qualifies, so callers that need one slot
    /// throughout keep it in a local.
    /// </summary>
    static QZSlot? Earner => The.House.slots.Find(slot => slot.CanBeStolen());
    /// <summary>
    /// The profile holds an index into the upgrade table, not the strength itself. Choose sorts by
    /// comparing with this value: for heavy, a creature of 5 against a player's 3 gives true !=
    /// true, which is false, and false sorts first.
    /// </summary>
    static float Strength => The.Game.rawUpgradeStrengthData.rawUpgradeStrengths[The.Profile.strength].Strength;

    public override void Run(Play play)
    {
        play.Wait(1);
        play.Shot("loading");
        play.EnterGame();
        // Started after EnterGame, so loading doesn't count towards the 90 seconds.
        var start = Time.Now;
        play.FrameEnded += () => WatchTheFigure(play);
        CheckAtTheGate(play, "the start");
        play.Shot("at-the-gate");

        Fetch(play, isFirst: true);
        // Getting the creature home is not enough: the clock below stops only once a slot holds
        // money.
        play.WaitUntil(() => The.House.slots.Exists(slot => slot.currentMoney > 0), seconds: 2);
        play.CheckBetween(0, SecondsToEarn, Time.Now - start);
        play.Check(
            The.Profile is { Cup: > 0, QzQuibbletUnlock.Count: > 0 },
            "the catch earns cups and a page in the book"
        );
        play.WalkTo(MapPlan.PlayerHouse.Offset(0, -8).Position);
        play.LookTowards(The.House.slots[0].Transform.Position);
        play.Shot("earning");

        // Relies on Fetch having ended with the creature at home, because the step checks that
        // nothing is carried.
        GoHomeFromTheMeadow(play);
        Collect(play);
        LockTheDoor(play);
        UnlockASlot(play);
        Sell(play);
    }

    /// <summary>Home takes a player who has walked into the meadow empty-handed back to their own gate.</summary>
    static void GoHomeFromTheMeadow(Play play)
    {
        play.WalkTo(new Vector3(6, MapPlan.Ground, MapPlan.Border + 8), within: 2);
        play.Check(!Player.stealing && IsInMeadow, "the player is in the meadow with nothing carried");
        play.Shot("in-the-meadow");
        play.Press(Key.H);
        // The wait is short, so Home has to put the player at the gate almost at once.
        play.Wait(0.3f);
        CheckAtTheGate(play, "home");
        play.Shot("home");
    }

    /// <summary>At the gate of their own house, facing out, with the meadow's gate and its sign in the picture.</summary>
    static void CheckAtTheGate(Play play, string when)
    {
        var (gate, camera) = (The.Hub.gatePlayer, Camera.Live!);
        play.CheckBetween(0, 0.5, Play.Walker.Position.DistanceTo(gate.Position), $"{when}: the way from the gate");
        play.CheckBetween(0, 12, Play.Walker.Rotation.AngleTo(gate.Rotation), $"{when}: the turn from the gate's");
        // Z must be positive as well, since a point behind the camera can still project to
        // coordinates within the screen.
        var sign = camera.ToScreen(new Vector3(0, MapPlan.Ground + MeadowSignHeight, MapPlan.Border - 1.4f));
        play.Check(
            sign is { Z: > 0, X: > 0, Y: > 0 } && sign.X < Device.ScreenSize.X && sign.Y < Device.ScreenSize.Y,
            $"{when}: the meadow's sign is in the picture"
        );
    }

    /// <summary>
    /// A few times a second, the player's figure is looked for in the picture. Passing behind a pole or a barbell hides
    /// it for a moment; two looks in a row without it fail.
    /// </summary>
    void WatchTheFigure(Play play)
    {
        // A skipped frame leaves hiddenLooks as it is, so two bad looks count as consecutive
        // despite the frames between them.
        if (play.Frame % FramesBetweenLooks != 0 || !GameController.Exists || Camera.Live is not { } camera)
            return;

        var shown = Sightlines.FigureShown(camera);
        hiddenLooks = shown < LeastShown ? hiddenLooks + 1 : 0;
        play.Check(
            hiddenLooks < 2,
            $"{shown:P0} of the player is shown, at {Play.Walker.Position:0.0}, behind {Sightlines.Hiding(camera)}"
        );
    }

    /// <summary>Rivals and bosses get in the way, so every step may have to be taken again.</summary>
    static void Persist(Play play, string aim, Func<bool> isDone, Action<int> attempt)
    {
        // The goal is tested first, so a step already done makes no attempt. Attempts 0 to 11 may
        // run; the check fails when tries reaches 12.
        for (var tries = 0; !isDone(); tries++)
        {
            play.Check(tries < MostTries, aim);
            play.WaitUntil(() => !Player.IsHelpless);
            attempt(tries);
        }
    }

    static void Fetch(Play play, bool isFirst = false) =>
        Persist(
            play,
            "a creature gets home",
            () => Earner is not null,
            tries =>
            {
                // Only the first attempt of the first fetch asks for a heavy creature and takes
                // pictures; a retry goes for a lighter one.
                var isShown = isFirst && tries == 0;
                // A player still carrying from the last attempt skips the pickup. A failed pickup
                // just returns, and Persist counts it as a try.
                if (!Player.stealing && !PickUp(play, Choose(heavy: isShown), isShown))
                    return;

                // Stops early if the creature is lost, or once the player is out of the meadow
                // with StealedNotDrop set; && binds tighter than || here.
                play.WalkTo(
                    MapPlan.Gate.Position,
                    until: () => !Player.stealing || Player.StealedNotDrop && !IsInMeadow
                );
                if (isShown)
                {
                    play.LookTowards(MapPlan.PlayerHouse.Position);
                    play.Shot("over-the-line");
                }
                play.BringHome();
            }
        );

    static bool IsInMeadow => The.Map.zoneSteal.IsPlayerInZone(Player.Transform);

    /// <summary>The nearest common creature, and if there is a choice, one that is too heavy or else one that is not.</summary>
    static QuibbletChar Choose(bool heavy) =>
        The
            .Map.spawnQuibbletManager.listQuibbletChars.Where(each => each.IsFree)
            .OrderBy(each => each.GetRarity())
            .ThenBy(each => each.strength > Strength != heavy)
            .ThenBy(each => each.Transform.Position.DistanceTo(MapPlan.Gate.Position))
            .First();

    static bool PickUp(Play play, QuibbletChar creature, bool isShown)
    {
        // Gives up the walk when someone else takes the creature. The key press below then leaves
        // nothing carried, and the method returns false.
        play.WalkTo(creature, until: () => Player.quibbletChar == creature || !creature.IsFree);
        if (isShown)
            play.Shot("offered");

        // Read before the pickup, as the speed to compare with while carrying.
        var speed = The.Player._PlayerConfig.MoveSpeed;
        play.Press(Key.E);
        if (Player.Carried is not { } carried)
            return false;

        // Tests both directions: a creature stronger than the player must slow them, and any other
        // must not.
        play.CheckEqual(carried.strength > Strength, The.Player._PlayerConfig.MoveSpeed < speed);
        if (isShown)
        {
            play.Hold(0.4f, Key.S);
            play.Shot("carrying");
        }
        return true;
    }

    static void Collect(Play play)
    {
        // Read once, outside the attempts, so a payment on any try ends the loop.
        var gold = The.Profile.Gold;
        Persist(
            play,
            "the collect pad pays",
            () => The.Profile.Gold > gold,
            _ =>
            {
                // Returns at once if a creature is already earning, and otherwise brings one home,
                // so Earner is not null on the next line.
                Fetch(play);
                var slot = Earner!;
                play.WalkTo(MapPlan.PlayerHouse.Offset(0, -4).Position);
                play.WalkTo(slot.SceneObject.RequireInChildren<QzBtnGetMoney>());
            }
        );
        play.Wait(0.3f);
        play.Shot("collected");
    }

    static void LockTheDoor(Play play)
    {
        // Single throws unless exactly one lock works without an advert.
        var pad = Scenes.FindAll<DoorLock>().Single(each => !each.isAds);
        Persist(play, "the lock pad shuts the door", () => !The.House.isOpen, _ => play.WalkTo(pad));
        play.WalkTo(MapPlan.PlayerHouse.Offset(2, 7).Position);
        play.LookTowards(MapPlan.PlayerHouse.Position);
        play.Shot("locked");
    }

    static void UnlockASlot(Play play)
    {
        // Picked once, so that retries and the goal concern the same slot.
        var slot = The.House.slots.First(each => !each.unlock);
        Persist(
            play,
            "a video unlocks a slot",
            () => slot.unlock,
            _ =>
            {
                play.WalkTo(slot.btnSlot);
                play.WalkTo(slot);
                play.Shot("unlocking");
                play.Wait(2);
                play.Shot("video");
                play.Wait(5);
            }
        );
        play.Shot("unlocked");
    }

    static void Sell(Play play)
    {
        Persist(
            play,
            "a creature is offered for sale",
            () => The.Hud.sellQuibbletBtn.IsActive,
            _ =>
            {
                Fetch(play);
                play.WalkTo(Earner!.btnSlot);
            }
        );
        play.Shot("for-sale");

        // The slot and the expected gold are taken before the sale, while the creature is still
        // there to read its price from. With 100 gold and a price of 40, the check expects exactly
        // 140 and an empty slot.
        var slot = The.House.curQzSlot!;
        var gold = The.Profile.Gold + slot.curQuibbletChar!.data.Sell;
        play.Press(Key.E);
        play.CheckEqual((gold, false), (The.Profile.Gold, slot.IsOccupied));
        play.Wait(0.3f);
        play.Shot("sold");
    }
}
