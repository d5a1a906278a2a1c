/*
 * Drives the game with random input until the caller stops it. DoSomething draws one weighted
 * errand, carries it out and then closes whatever panels it left open. Most errands are built from
 * GoTo, which walks in legs, and PressOne, which clicks one reachable button. Nothing reports
 * failure: an errand may stop short of its goal, and the next key is pressed all the same.
 * Sittings ends a run by throwing from the frame event, so an exception can come out of any call
 * that lets frames pass and must not be swallowed here.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>
/// Plays with keys and pointer, with just enough purpose to get everywhere and with no sense at all: it sets out on an
/// errand, presses things on the way, and gives up when it gets bored.
/// </summary>
sealed class RandomPlayer(Play play, Dice dice, Tally tally)
{
    const float LongestErrand = 25;
    const float PadReach = 3;
    const float VideoSeconds = 5.5f;
    const int MostPressesInAPanel = 14;
    const int MostTriesToLeaveAPanel = 60;

    static readonly Key[] Headings = [Key.W, Key.A, Key.S, Key.D];
    /// <summary>
    /// Keys that stand twice are drawn twice as often: E, F and Space 2 times in 7, Q once.
    /// </summary>
    static readonly Key[] Actions = [Key.E, Key.E, Key.F, Key.F, Key.Q, Key.Space, Key.Space];

    (float Weight, Action Do)[] Errands =>
        [
            (5, Catch),
            (4, Raid),
            (4, Fight),
            (9, VisitAPad),
            (3, TendHouse),
            (1, Visit<DoorLock>),
            (1, () => GoTo(PointIn(MapPlan.Yard))),
            (The.PlayerAction.CheckHasShield() ? 0.5f : 8, StepInATrap),
            (2, AmbushASentry),
            (1, () => GoTo(PointIn(dice.Pick([MapPlan.Town, MapPlan.Meadow])))),
            (1.5f, Visit<PowerLassoWorld>),
            (0.7f, Visit<PortalPrivateServer>),
            (12, PressAnything),
            (6, Rummage),
            (1.5f, DressUp),
            (3, Stagger),
            (1, LookRound),
        ];

    public void DoSomething()
    {
        // Errands is read once, because the weight of StepInATrap depends on the shield and the
        // sum must fit the list that is walked.
        var (errands, start) = (Errands, Play.Walker.Position);
        var draw = dice.Range(0, errands.Sum(errand => errand.Weight));
        // Takes off weights until the draw is used up. A draw of 10 leaves 5 after Catch, 1 after
        // Raid and -3 after Fight, so it fights. The default covers a remainder left over by
        // rounding.
        errands.FirstOrDefault(errand => (draw -= errand.Weight) <= 0, errands[0]).Do();
        DealWithPanels();

        // As anybody would who is getting nowhere.
        if (Play.Walker.Position.DistanceTo(start) < 1)
            play.Hold(0.5f, Key.Space, dice.Pick(Headings));
    }

    bool Sometimes(float share) => dice.Value() < share;

    void Catch()
    {
        // Mostly those near the border, or it would seldom get one home.
        var wild = The.Map.spawnQuibbletManager.listQuibbletChars.OrderBy(each => each.Transform.Position.Z).ToList();
        // The upper end of Range is exclusive, so this is an index from 0 to 4, or less in a short
        // list. With 20 creatures, one of the first five is taken in 0.7 + 0.3 * 5 / 20 = 77.5% of
        // cases.
        if (wild.Count > 0)
            TakeHome(wild[dice.Range(0, Sometimes(0.7f) ? Math.Min(5, wild.Count) : wild.Count)].Transform);
    }

    void Raid()
    {
        var homes = The.Map.houseManager.listHomeBot;
        // The first open home goes before the others; with none open, any home will do.
        TakeHome(dice.Pick((homes.Find(home => home.isOpen) ?? dice.Pick(homes)).slotBots).btnSlot);
    }

    void TakeHome(Transform place)
    {
        GoTo(place.Position);
        play.Press(Key.E);
        // In the remaining fifth of cases the player goes on to the next errand with the creature
        // still in hand.
        if (The.PlayerAction.stealing && Sometimes(0.8f))
            TendHouse();
    }

    void TendHouse()
    {
        var slot = dice.Pick(The.House.slots);
        GoTo(
            dice.Pick<Behaviour>([
                slot,
                slot.btnSlot,
                slot.SceneObject.RequireInChildren<QzBtnGetMoney>(),
            ]).Transform.Position
        );
        if (Sometimes(0.4f))
            play.Press(Key.E);
        play.Wait(dice.Range(0, 1.2f));
    }

    void Visit<T>()
        where T : Behaviour
    {
        // The pattern also guards Pick against an empty list: with no such place in the scene, the
        // errand is over at once.
        if (Scenes.FindAll<T>() is [_, ..] places)
            StandOn(dice.Pick(places));
    }

    /// <summary>Draws the kind first, or the many pets would crowd out the one chest.</summary>
    void VisitAPad()
    {
        if (Scenes.FindAll<RewardPad>().GroupBy(pad => pad.GetType()).ToList() is not [_, ..] kinds)
            return;

        var pad = dice.Pick([.. dice.Pick(kinds)]);
        StandOn(pad);
        // GoTo presses things on the way and may give up early, so a video alone doesn't prove
        // that this pad started it. The player must also be near it.
        if (Foreground.IsVideoPlaying && pad.Transform.Position.DistanceTo(Play.Walker.Position) < PadReach)
            tally.Saw("pads", pad.GetType().Name);
    }

    void StepInATrap()
    {
        if (Scenes.FindAll<Trap>().FindAll(trap => trap.houseId != The.Config.playerHouseId) is [_, ..] traps)
            StandOn(dice.Pick(traps));
    }

    void StandOn(Behaviour place)
    {
        GoTo(place.Transform.Position);
        play.Wait(dice.Range(0.5f, 2));
    }

    void AmbushASentry()
    {
        GoTo(dice.Pick(Scenes.FindAll<BotController>()).Transform.Position);
        OpenInventory(The.UI.inventoryPanel.btnWeapon);
        // If no trap can be reached, nothing is clicked, and the F below uses whatever is in hand.
        PressOne(button => button.SceneObject.GetInParents<SlotWeapon>() is { rawWeapon.WeaponType.IsTrap: true });
        LeavePanels();
        play.Press(Key.F);
    }

    void Fight()
    {
        var bots = The.Map.spawnBotManager.ListBot;
        // Each bot with a creature is accepted with a chance of 0.6, in list order. With two of
        // them the first is chosen in 60% of cases, the second in 24%, and in 16% any bot is
        // picked.
        var victim = bots.Find(bot => bot.curQuibblet is not null && Sometimes(0.6f)) ?? dice.Pick(bots);
        play.WalkTo(victim, within: 2, until: Bored());
        for (var swings = dice.Range(1, 4); swings > 0; swings--)
        {
            play.Press(Key.F);
            play.Wait(dice.Range(0, 0.6f));
        }
    }

    Vector3 PointIn(Bounds area) =>
        new(dice.Range(area.Min.X, area.Max.X), MapPlan.Ground, dice.Range(area.Min.Z, area.Max.Z));

    /// <summary>In legs of a few seconds, with a distraction between them now and then.</summary>
    void GoTo(Vector3 goal)
    {
        // Made once for the whole walk, so that its time limit runs across the legs. A panel left
        // open by a distraction also ends the walk.
        var bored = Bored();
        while (!bored() && (Play.Walker.Position - goal).XZ.Length() > 1)
        {
            var legOver = After(dice.Range(1, 6f));
            play.WalkTo(goal, until: () => legOver() || bored());
            // Each chance applies only if those before it failed: 20% for a key, 6.4% for Rummage,
            // about 4.4% for PressAnything, and about 69% for nothing.
            if (Sometimes(0.2f))
                play.Press(dice.Pick(Actions));
            else if (Sometimes(0.08f))
                Rummage();
            else if (Sometimes(0.06f))
                PressAnything();
        }
    }

    Func<bool> After(float seconds)
    {
        // The deadline is counted in frames and fixed at this call, so After must be called when
        // the span begins.
        var end = play.Frame + seconds / Play.FrameTime;
        return () => play.Frame >= end;
    }

    /// <summary>Holds once an errand has gone on too long, has got nowhere for two seconds, or a panel has opened.</summary>
    Func<bool> Bored()
    {
        var (tooLong, stalled, place) = (After(LongestErrand), After(2), The.Player.Transform.Position);
        return () =>
        {
            // Each move of more than 1 from the last noted place starts the two seconds again,
            // while tooLong is never renewed. The check thus has an effect of its own, and each
            // walk needs a fresh one.
            if (The.Player.Transform.Position is var now && (now - place).XZ.Length() > 1)
                (stalled, place) = (After(2), now);
            return tooLong() || stalled() || Foreground.IsPanelOpen;
        };
    }

    void Stagger()
    {
        for (var steps = dice.Range(1, 5); steps > 0; steps--)
            play.Hold(dice.Range(0.1f, 1.2f), dice.Pick(Headings), dice.Pick(Headings), dice.Pick(Actions));
    }

    void LookRound() => play.Drag(AnyPixel(), AnyPixel(), button: dice.Pick([PointerButton.Left, PointerButton.Right]));

    Vector2 AnyPixel() => Play.Screen(dice.Value(), dice.Value());

    /// <summary>Changes weapon, trap, vehicle or pets, and tries the result out.</summary>
    void Rummage()
    {
        var inventory = The.UI.inventoryPanel;
        OpenInventory(dice.Pick([inventory.btnWeapon, inventory.btnVehicle, inventory.btnPet]));

        // Or the first three pets would keep all the others out.
        if (Sometimes(0.5f))
            PressOne(button => button.SceneObject.GetInParents<SlotPet>() is { IsInUse: true });
        // Returns only when no panel is open, so the F below comes after the inventory has closed.
        PickFrom(inventory);
        play.Press(Key.F);
    }

    void OpenInventory(Button tab)
    {
        play.Press(Key.I);
        play.Wait(0.35f);
        // Clicks only if the tab is reachable. Should the inventory not have opened, this merely
        // waits.
        PressOne(button => button == tab);
    }

    void DressUp()
    {
        play.Press(Key.O);
        play.Wait(0.35f);
        PickFrom(The.UI.outfitPanel);
    }

    void PickFrom(ShopPanel shop)
    {
        if (Sometimes(0.4f) && shop.SceneObject.GetInChildren<ScrollView>(includeInactive: false) is { } list)
        {
            play.Wheel(list.Rect.ScreenBounds.Center, dice.Range(-8f, 3));
            play.Wait(0.3f);
        }
        // One or two presses.
        for (var presses = dice.Range(1, 3); presses > 0; presses--)
            PressOne(button => button.SceneObject.GetInParents<ItemSlot>() is not null);
        LeavePanels();
    }

    void PressAnything() => PressOne(_ => true);

    void PressOne(Predicate<Button> among)
    {
        // With no match there is no click and no count, but the wait below still takes place, so a
        // loop around this always lets time pass.
        if (Button.AllReachable().FindAll(among) is [_, ..] buttons)
        {
            play.Click(dice.Pick(buttons).PressPoint!.Value);
            tally.Count("presses");
        }

        // Often quicker than a panel can open or close.
        play.Wait(Sometimes(0.4f) ? Play.FrameTime : dice.Range(0.1f, 0.7f));
    }

    void DealWithPanels()
    {
        // Up to 14 rounds of playing about, ending early once no panel is open. LeavePanels then
        // closes what is left.
        for (var presses = dice.Range(1, MostPressesInAPanel + 1); presses > 0 && Foreground.IsPanelOpen; presses--)
        {
            if (Foreground.IsVideoPlaying && Sometimes(0.85f))
                play.Wait(VideoSeconds);
            else if (Sometimes(0.2f))
                play.Wheel(AnyPixel(), dice.Range(-6f, 3));
            else
                PressAnything();
        }
        LeavePanels();
    }

    void LeavePanels()
    {
        // Not every panel closes on Esc.
        for (var tries = 0; Foreground.IsPanelOpen; tries++)
        {
            // Tries 0 to 59 pass. A panel still open after 60 of them fails the run, which is how
            // a dead end shows itself.
            play.Check(tries < MostTriesToLeaveAPanel, "there is a way out of every panel");
            if (Foreground.IsVideoPlaying && Sometimes(0.7f))
                play.Wait(VideoSeconds);
            else if (tries % 3 == 2)
                PressAnything();
            else
                play.Press(Key.Escape);
            play.Wait(0.3f);
        }
    }
}
