using Quorvane.UI;

namespace Pilferox.Playtest;

/// <summary>Steps that every scenario on the game's own scenes takes.</summary>
public static class GameSteps
{
    /// <summary>Each panel that a key opens, with the button that the key presses.</summary>
    public static (BaseUI Panel, Button Opener)[] Panels =>
        [
            (The.UI.inventoryPanel, The.Hud.btnInventory),
            (The.UI.qzCollectionPanel, The.Hud.btnCollection),
            (The.UI.leaderBoardPanel, The.Hud.btnLeaderBoard),
            (The.UI.upgradePanel, The.Hud.btnUpgrade),
            (The.UI.outfitPanel, The.UI.infoPanel.btnOutFit),
            (The.UI.settingPanel, The.UI.infoPanel.btnSetting),
        ];

    extension(Play play)
    {
        /// <summary>Sits through the loading screen, and takes the boy if the first run's choice comes up.</summary>
        public void EnterGame()
        {
            play.WaitUntil(() => GameController.Exists, seconds: 20);
            play.Wait(0.6f);
            if (!The.UI.selectSkinPanel.IsVisible())
                return;

            play.Click(The.UI.selectSkinPanel.btnSelectMen);
            play.Wait(0.4f);
        }

        /// <summary>Walks there, claiming any chest that is stumbled on, whose panel holds the world still.</summary>
        public void WalkClaimingChests(Vector3 place, float within = Play.NearEnough, Func<bool>? until = null)
        {
            var chest = The.UI.treasureChestPanel;
            while (true)
            {
                play.WalkTo(place, within, until: () => chest.IsVisible() || until?.Invoke() == true);
                if (!chest.IsVisible())
                    return;
                play.Click(chest.claimX1);
                play.Wait(0.5f);
            }
        }

        /// <summary>Opens each panel by its key, shows every tab of the book, presses E and closes the panel again.</summary>
        public void LookThroughPanels()
        {
            foreach (var (panel, opener) in Panels)
            {
                PressUntil(opener.Key, () => panel.IsVisible());
                ShowEveryTab(panel);
                play.Press(Key.E);
                PressUntil(Key.Escape, () => !panel.IsVisible());
            }

            // The tab that is shown lies under its lit copy, and needs no click.
            void ShowEveryTab(BaseUI panel)
            {
                foreach (var tab in panel.SceneObject.GetAllInChildren<TabSelect>())
                {
                    if (tab.type != The.UI.qzCollectionPanel.currentTab)
                        play.Click(tab.SceneObject.Require<Button>());
                }
            }

            // A key does nothing while its button is on the move or under a notice.
            void PressUntil(Key key, Func<bool> isDone)
            {
                for (var tries = 0; !isDone(); tries++)
                {
                    play.Check(tries < 10, $"{key} is answered");
                    play.Press(key);
                    play.Wait(0.4f);
                }
            }
        }
    }
}
