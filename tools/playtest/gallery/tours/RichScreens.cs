/*
 * Fills the save with extreme values, then opens the screens at three sizes to see whether
 * numbers, names and lists still fit. Prepare sets what the game loads; Run changes the rest in
 * the running game. Some steps depend on the one before, as the last upgrade must be pictured
 * before it is bought.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class RichScreens : ScreenTour
{
    const int Hoard = 999;

    public override string Summary => "The screens of a player who has it all: huge numbers, long names, top levels.";

    protected override (int Width, int Height)[] Sizes { get; } = [Smallest, (800, 600), (1280, 720)];

    public override void Prepare(PreferenceStore save)
    {
        // The prepared values go in first, so the lines below win where both set the same key.
        save.Write(RichSave.Values);
        save[SaveKeys.Gold] = 8.888e11f;
        (save[SaveKeys.Cup], save[SaveKeys.Rank]) = (2300, 2);
        (save[SaveKeys.HouseLevel], save[SaveKeys.Profit]) = (GameTables.HouseUpgrades.Max(row => row.BaseLevel), 2.9f);
        // The collection is saved as the numbers of all kinds, joined by commas.
        save[SaveKeys.Collection] = string.Join(',', Enum.GetValues<QZQuibbletType>().Select(kind => (int)kind));
        foreach (var stock in new[] { SaveKeys.Shield, SaveKeys.MagicKey, SaveKeys.BearTraps, SaveKeys.GunTurrets })
            save[stock] = Hoard;
    }

    public override void Run(Play play)
    {
        play.EnterGame();
        SendRivalsAway();
        var ui = The.UI;
        var longestNamed = Enum.GetValues<QZQuibbletType>().MaxBy(kind => The.Game.rawQZQuibbletData[kind].Name.Length);

        The.Profile.SetCup(120_000);
        Visit(play, Key.L, "first-place", () => play.Wait(3));
        Visit(play, Key.I, "weapons");
        // The scrolling is passed as an action because the panel is opened anew at each size, and
        // would otherwise be back at its top.
        Visit(play, Key.I, "last-pets", () => ScrollToEnd("Pets"));
        Visit(play, Key.O, "last-outfits", () => ScrollToEnd());
        Visit(play, Key.C, "last-of-the-book", PickTheGrandest);
        Visit(play, Key.U, "last-upgrade");
        // The save starts at the highest BaseLevel in the table, so a single upgrade is left. It
        // is pictured, bought here, and the panel is pictured again.
        ui.upgradePanel.ClickUpgrade();
        Visit(play, Key.U, "top-level");
        // Starts on the last place but one: in a table of 10 rows that is 8, which leaves 9 for
        // the upgrade below.
        The.Profile.strength = The.Game.rawUpgradeStrengthData.rawUpgradeStrengths.Count - 2;
        ShowStaged(play, "last-strength", ui.upgradePowerPanel, ui.upgradePowerPanel.Open);
        The.Profile.UpgradeStrength();
        ShowStaged(play, "strongest", ui.upgradePowerPanel, ui.upgradePowerPanel.Open);
        ShowChest(play, The.Game.rawTreasureData.rawTreasures[^1]);

        // These set the HUD to long values before the warning is shown with the longest name.
        The.Pool.slotWeaponPool[WeaponType.GunTurret].ClickButtonSlot();
        The.Hud.CheckStatusButtonFreezeAI(6000);
        The.Hud.SetupSellButton(int.MaxValue);
        ShowWarning(play, The.Game.rawQZQuibbletData[longestNamed].Name);

        void ScrollToEnd(string? tab = null)
        {
            if (tab is not null)
                play.Click(tab);
            play.Wait(0.5f);
            // The pointer is put over the right half of the screen, and 100 notches are enough to
            // reach the end of a long list.
            play.Wheel(Play.Screen(0.75f, 0.5f), notches: -100);
        }

        // The tab is given some frames to fill before the last item found is clicked.
        void PickTheGrandest()
        {
            play.Click("Rainbow");
            play.WaitFrames();
            play.Click(Scenes.FindAll<IndexItem>()[^1].SceneObject.Require<Button>());
        }
    }
}
