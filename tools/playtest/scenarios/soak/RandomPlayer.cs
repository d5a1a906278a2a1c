using Pilferox.Content;

namespace Pilferox.Playtest;

/// <summary>
/// Plays with keys and pointer, with just enough purpose to get everywhere and with no sense at all: it sets out on an
/// errand, presses things on the way, and gives up when it gets bored.
/// </summary>
sealed class RandomPlayer(Play play, Dice dice, Tally tally)
{
    const float LongestErrand = 25;
    const float VideoSeconds = 5.5f;
    const int MostPressesInAPanel = 14;
    const int MostTriesToLeaveAPanel = 60;

    static readonly Key[] Headings = [Key.W, Key.A, Key.S, Key.D];
    static readonly Key[] Actions = [Key.E, Key.E, Key.F, Key.F, Key.Q, Key.Space, Key.Space];

    (float Weight, Action Do)[] Errands =>
        [
            (5, Catch),
            (4, Raid),
            (4, Fight),
            (7, Visit<RewardPad>),
            (3, TendHouse),
            (1, Visit<DoorLock>),
            (2, () => GoTo(PointIn(MapPlan.Yard))),
            (1, () => GoTo(PointIn(dice.Pick([MapPlan.Town, MapPlan.Meadow])))),
            (1.5f, Visit<PowerLassoWorld>),
            (0.7f, Visit<PortalPrivateServer>),
            (12, PressAnything),
            (6, Rummage),
            (3, Stagger),
            (1, LookRound),
            (0.6f, () => play.Pause(away: TimeSpan.FromMinutes(dice.Range(0, 90)))),
            (0.4f, Restart),
        ];

    public void DoSomething()
    {
        var errands = Errands;
        var draw = dice.Range(0, errands.Sum(errand => errand.Weight));
        errands.FirstOrDefault(errand => (draw -= errand.Weight) <= 0, errands[0]).Do();
        DealWithPanels();
    }

    bool Sometimes(float share) => dice.Value() < share;

    void Catch()
    {
        // Mostly those near the border, or it would seldom get one home.
        var wild = The.Map.spawnQuibbletManager.listQuibbletChars.OrderBy(each => each.Transform.Position.Z).ToList();
        if (wild.Count > 0)
            TakeHome(wild[dice.Range(0, Sometimes(0.7f) ? Math.Min(5, wild.Count) : wild.Count)].Transform);
    }

    void Raid()
    {
        var homes = The.Map.houseManager.listHomeBot;
        TakeHome(dice.Pick((homes.Find(home => home.isOpen) ?? dice.Pick(homes)).slotBots).btnSlot);
    }

    void TakeHome(Transform place)
    {
        GoTo(place.Position);
        play.Press(Key.E);
        if (The.PlayerAction.stealing && Sometimes(0.8f))
            TendHouse();
    }

    void TendHouse()
    {
        var slot = dice.Pick(The.House.slots);
        GoTo(
            (Sometimes(0.5f) ? slot.btnSlot : (Behaviour)slot.SceneObject.RequireInChildren<QzBtnGetMoney>())
                .Transform
                .Position
        );
        if (Sometimes(0.4f))
            play.Press(Key.E);
        play.Wait(dice.Range(0, 1.2f));
    }

    void Visit<T>()
        where T : Behaviour
    {
        if (Scenes.FindAll<T>() is not [_, ..] places)
            return;

        GoTo(dice.Pick(places).Transform.Position);
        play.Wait(dice.Range(0.5f, 2));
    }

    void Fight()
    {
        var bots = The.Map.spawnBotManager.ListBot;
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
        var bored = Bored();
        while (!bored() && (Play.Walker.Position - goal).XZ.Length() > 1)
        {
            var legOver = After(dice.Range(1, 6f));
            play.WalkTo(goal, until: () => legOver() || bored());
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
        var end = play.Frame + seconds / Play.FrameTime;
        return () => play.Frame >= end;
    }

    /// <summary>Holds once an errand has gone on too long, has got nowhere for two seconds, or a panel has opened.</summary>
    Func<bool> Bored()
    {
        var (tooLong, stalled, place) = (After(LongestErrand), After(2), The.Player.Transform.Position);
        return () =>
        {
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
        play.Press(Key.I);
        play.Wait(0.35f);
        PressOne(button =>
            button == inventory.btnWeapon || button == inventory.btnVehicle || button == inventory.btnPet
        );
        if (Sometimes(0.4f))
            play.Wheel(Play.Screen(0.5f, 0.4f), dice.Range(-6f, 3));
        for (var presses = dice.Range(1, 3); presses > 0; presses--)
            PressOne(button => button.SceneObject.GetInParents<ItemSlot>() is not null);
        LeavePanels();
        play.Press(Key.F);
    }

    void PressAnything() => PressOne(_ => true);

    void PressOne(Predicate<Button> among)
    {
        if (Button.AllReachable().FindAll(among) is [_, ..] buttons)
        {
            play.Click(dice.Pick(buttons).PressPoint!.Value);
            tally.Count("presses");
        }

        // Often quicker than a panel can open or close.
        play.Wait(Sometimes(0.4f) ? Play.FrameTime : dice.Range(0.1f, 0.7f));
    }

    void Restart()
    {
        tally.Count("restarts");
        play.Restart(away: TimeSpan.FromMinutes(dice.Range(0, 600)));
        play.EnterGame();
    }

    void DealWithPanels()
    {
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
