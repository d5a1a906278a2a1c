namespace Pilferox.Playtest;

sealed class Screens : Tour
{
    static readonly (int Width, int Height)[] Sizes = [(800, 600), (1920, 1080), (2560, 1080), (1280, 720)];

    public override string Summary => "The HUD and every panel at four sizes, with no button off the screen.";

    public override void Prepare(PreferenceStore save)
    {
        save[SaveKeys.BearTraps] = 2;
        save[SaveKeys.SpikeTraps] = 1;
        save[SaveKeys.GunTurrets] = 12;
    }

    public override void Run(Play play)
    {
        play.Find<SelectSkinPanel>(seconds: 30);
        Show(play, "first-choice");
        play.Press(Key.Q);

        // Rivals would walk into the pictures, and knock the player about.
        Scenes.FindAll<QzBotController>().ForEach(bot => bot.SetActive(false));
        play.Wait(1);
        Show(play, "hud");

        Furnish();
        play.Wait(0.5f);
        play.Shot("flying-rewards");
        play.Wait(1);
        foreach (var (width, height) in Sizes)
        {
            play.Resize(width, height);
            OpenEachPanel(play);
        }

        var ui = The.UI;
        ShowStaged(play, "strength", ui.upgradePowerPanel, ui.upgradePowerPanel.Open);
        ShowStaged(play, "rating", ui.rating, ui.rating.SetInfo);
        ui.treasureChestPanel.chest = The.Game.rawTreasureData.rawTreasures[0];
        ui.treasureChestPanel.SetupGold();
        ShowStaged(play, "chest", ui.treasureChestPanel, ui.treasureChestPanel.Open);
        ShowStaged(play, "no-network", ui.networkErrorPanel, ui.networkErrorPanel.SetShow);
        ShowStaged(play, "no-slot", ui.noEmptySlotPanel, ui.noEmptySlotPanel.SetInfo);
        ShowStaged(play, "no-money", ui.notEnoughMoneyPanel, ui.notEnoughMoneyPanel.SetInfo);
        ui.warningPanel.blinkDuration = ui.warningPanel.totalBlinkTime = 60;
        ShowStaged(
            play,
            "warning",
            ui.warningPanel,
            () => ui.warningPanel.ShowWarning("Someone is stealing your Snailamp")
        );

        CrowdHud(play);
        ui.LoadAIServer();
        Show(play, "portal");
        play.Wait(4);

        The.Config.interStartTime = 1;
        ui.adsBonusRewardPanel.SetUpBreaks();
        play.WaitUntil(() => ui.adsBonusRewardPanel.btnGetBonus.IsReachable, seconds: 30);
        Show(play, "ad-break");
        play.Click(ui.adsBonusRewardPanel.btnRemoveAds);
        Show(play, "ad-break-videos");
    }

    /// <summary>The close view is framed when a panel opens, so these are opened anew at each size.</summary>
    static void OpenEachPanel(Play play)
    {
        Visit(Key.I, "weapons");
        Visit(Key.I, "vehicles", () => play.Click("Vehicles"));
        Visit(Key.I, "pets", () => play.Click("Pets"));
        Visit(Key.O, "outfits");
        Visit(Key.C, "collection", () => play.Click(play.Find<IndexItem>().SceneObject.Require<Button>()));
        Visit(Key.L, "leaderboard", () => play.Wait(3));
        Visit(Key.U, "upgrade");
        Visit(Key.Escape, "settings");

        void Visit(Key key, string name, Action? browse = null)
        {
            play.Press(key);
            browse?.Invoke();
            play.Wait(0.7f);
            Picture(play, name);
            play.Press(Key.Escape);
            play.Wait(0.7f);
        }
    }

    /// <summary>Gives the panels something to show.</summary>
    static void Furnish()
    {
        The.Profile.ChangeGold(12_400);
        The.Profile.SetCup(260);
        foreach (var kind in Enum.GetValues<QZQuibbletType>().Take(24).Where(kind => (int)kind % 3 != 2))
            The.Profile.SetQzQuibbletUnlock(kind);
        The.Hud.UpdateTextIndex();
        The.Hub.UnlockPet(PetType.Fox);
        The.Hub.UnlockPet(PetType.Bunny);
        The.Hub.EquipPet(PetType.Fox);
        The.UI.inventoryPanel.RefreshPetSlots();
        The.Pool.slotWeaponPool[WeaponType.BearTrap].CheckDotRed(WeaponType.BearTrap);
        The.Hud.CheckDotRedInventory();
    }

    static void CrowdHud(Play play)
    {
        var hud = The.Hud;
        The.Profile.boosterProfile.ChangeShield(3);
        The.Profile.boosterProfile.ChangeMagicKey(1);
        foreach (var trap in Enum.GetValues<WeaponType>())
            The.Inventory.PlacedTraps(trap)?.Add(Vector3.Zero);
        hud.ShowPlacedTraps();
        hud.CheckStatusButtonFreezeAI(95);
        hud.CheckRedDotUpgrade(true);
        The.Pool.slotWeaponPool[WeaponType.GunTurret].ClickButtonSlot();
        The.Hub.EquipVehicle(VehicleType.Tiger);

        hud.SetupSellButton(128_500);
        hud.stealQuibbletBtn.SetActive(true);
        Show(play, "hud-take-and-sell");

        hud.sellQuibbletBtn.SetActive(false);
        hud.stealQuibbletBtn.SetActive(false);
        hud.stealQbBot.SetActive(true);
        hud.dropQbToSlot.SetActive(true);
        hud.ShowDropButton(true);
        Show(play, "hud-steal-and-place");
    }

    static void ShowStaged(Play play, string name, BaseUI panel, Action open)
    {
        open();
        Show(play, name);
        panel.Hide();
        play.Wait(0.5f);
    }

    static void Show(Play play, string name)
    {
        play.Wait(1);
        foreach (var (width, height) in Sizes)
        {
            play.Resize(width, height);
            Picture(play, name);
        }
    }

    static void Picture(Play play, string name)
    {
        var screen = new Rect(Vector2.Zero, Device.ScreenSize);
        play.Shot($"{name}-{screen.Width}x{screen.Height}");
        foreach (var button in Button.AllReachable().Where(each => each.SceneObject.GetInParents<ScrollView>() is null))
        {
            var bounds = button.Rect.ScreenBounds.Grown(-1);
            play.Check(screen.Intersect(bounds) == bounds, $"\"{button.SceneObject}\" is on the screen in {name}");
        }
    }
}
