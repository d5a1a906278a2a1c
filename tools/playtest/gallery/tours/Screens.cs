/*
 * Follows a new player from the loading screen to the HUD, then fills the account and shows
 * panels, dialogs, a crowded HUD and the ad break. The state only builds up: the empty screens
 * must come before Furnish, and CrowdHud adds to what Furnish gave. Most pictures go through the
 * base class, which repeats them at each size and checks the buttons.
 */
namespace Pilferox.Playtest;

sealed class Screens : ScreenTour
{
    public override string Summary => "The loading screen, the HUD and every panel at five sizes.";

    /// <summary>
    /// The window keeps the last size after each round, so whatever happens between rounds happens
    /// at 1280 by 720.
    /// </summary>
    protected override (int Width, int Height)[] Sizes { get; } =
    [Smallest, (800, 600), (1920, 1080), (2560, 1080), (1280, 720)];

    public override void Run(Play play)
    {
        ShowNewcomer(play);
        Furnish();
        play.Wait(0.5f);
        // Taken once and at one size, half a second after Furnish, while the rewards are still
        // flying. The wait below lets them land before the panels open.
        play.Shot("flying-rewards");
        play.Wait(1);
        ShowPanels(play);
        ShowDialogs(play);
        CrowdHud(play);
        The.UI.LoadAIServer();
        Show(play, "portal");
        play.Wait(4);
        ShowAds(play);
    }

    void ShowNewcomer(Play play)
    {
        // Being offline holds the game on the loading screen for the first pictures. Going online
        // lets it load, and the first choice then has up to 30 seconds to appear.
        play.IsOnline = false;
        Show(play, "loading-offline");
        play.IsOnline = true;
        Show(play, "loading");
        play.Find<SelectSkinPanel>(seconds: 30);
        Show(play, "first-choice");
        play.Press(Key.Q);
        // Rivals are sent away only now, when the game is past the first choice and before the HUD
        // is pictured.
        SendRivalsAway();
        play.Wait(1);
        Show(play, "hud");
        // These four need a player who owns nothing yet.
        Visit(play, Key.I, "no-traps");
        Visit(play, Key.C, "empty-collection");
        Visit(play, Key.L, "last-place");
        Visit(play, Key.U, "upgrade-too-dear");
    }

    void ShowPanels(Play play)
    {
        Visit(play, Key.I, "weapons");
        Visit(play, Key.I, "vehicles", () => play.Click("Vehicles"));
        Visit(play, Key.I, "pets", () => play.Click("Pets"));
        Visit(play, Key.O, "outfits");
        // The item is looked up inside the action, so each size clicks one from the panel just
        // opened.
        Visit(play, Key.C, "collection", () => play.Click(play.Find<IndexItem>().SceneObject.Require<Button>()));
        // The extra three seconds give the leaderboard time to settle.
        Visit(play, Key.L, "leaderboard", () => play.Wait(3));
        Visit(play, Key.U, "upgrade");
        Visit(play, Key.Escape, "settings");
    }

    void ShowDialogs(Play play)
    {
        var ui = The.UI;
        ShowStaged(play, "strength", ui.upgradePowerPanel, ui.upgradePowerPanel.Open);
        ShowStaged(play, "rating", ui.rating, ui.rating.SetInfo);
        ShowChest(play, The.Game.rawTreasureData.rawTreasures[0]);
        ShowStaged(play, "no-network", ui.networkErrorPanel, ui.networkErrorPanel.SetShow);
        ShowStaged(play, "no-slot", ui.noEmptySlotPanel, ui.noEmptySlotPanel.SetInfo);
        ShowStaged(play, "no-money", ui.notEnoughMoneyPanel, ui.notEnoughMoneyPanel.SetInfo);
        ShowWarning(play, "Snailamp");
    }

    /// <summary>
    /// Each stage opens the next, so the order is fixed: the countdown, the bonus once its button
    /// can be reached, the videos, then the video itself.
    /// </summary>
    void ShowAds(Play play)
    {
        var panel = The.UI.adsBonusRewardPanel;
        // The start time is cut to 1 before the breaks are set up, so that the first one comes
        // within the wait below.
        The.Config.interStartTime = 1;
        panel.SetUpBreaks();
        play.WaitUntil(panel.IsVisible, seconds: 30);
        Show(play, "ad-break-countdown");
        play.WaitUntil(() => panel.btnGetBonus.IsReachable, seconds: 30);
        Show(play, "ad-break-bonus");
        play.Click(panel.btnRemoveAds);
        Show(play, "ad-break-videos");
        play.Click(panel.btnWatchVideo);
        Show(play, "placeholder-video");
    }

    /// <summary>Gives the panels something to show.</summary>
    static void Furnish()
    {
        The.Profile.ChangeGold(12_400);
        The.Profile.SetCup(260);
        The.Inventory.ChangeBearTrap(2);
        The.Inventory.ChangeSpikeTrap(1);
        The.Inventory.ChangeGunTurret(12);
        // Of the first 24 kinds, those whose number leaves 2 when divided by 3 are skipped: 2, 5
        // and 8 stay locked, while 3, 4 and 6 are found. The book thus shows both states.
        foreach (var kind in Enum.GetValues<QZQuibbletType>().Take(24).Where(kind => (int)kind % 3 != 2))
            The.Profile.SetQzQuibbletUnlock(kind);
        // The changes above are made in the data, so the HUD, the pet slots and the red dots are
        // told to refresh.
        The.Hud.UpdateTextIndex();
        The.Hub.UnlockPet(PetType.Fox);
        // Two pets are unlocked and one is equipped, so that the panel shows both states.
        The.Hub.UnlockPet(PetType.Bunny);
        The.Hub.EquipPet(PetType.Fox);
        The.UI.inventoryPanel.RefreshPetSlots();
        The.Pool.slotWeaponPool[WeaponType.BearTrap].CheckDotRed(WeaponType.BearTrap);
        The.Hud.CheckDotRedInventory();
    }

    /// <summary>
    /// Turns on as much of the HUD as it can hold, in two rounds, as the buttons for taking and
    /// selling give way to those for stealing and placing.
    /// </summary>
    void CrowdHud(Play play)
    {
        var hud = The.Hud;
        The.Profile.boosterProfile.ChangeShield(3);
        The.Profile.boosterProfile.ChangeMagicKey(1);
        // Only the lists of placed traps grow, by one position each; no trap is set in the world.
        // Types without such a list give null and are passed over.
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

        // The first pair of buttons is hidden before the second is shown, so that each picture has
        // its own set.
        hud.sellQuibbletBtn.SetActive(false);
        hud.stealQuibbletBtn.SetActive(false);
        hud.stealQbBot.SetActive(true);
        hud.dropQbToSlot.SetActive(true);
        hud.ShowDropButton(true);
        Show(play, "hud-steal-and-place");
    }
}
