namespace Pilferox.Playtest;

/// <summary>Steps that every scenario on the game's own scenes takes.</summary>
public static class GameSteps
{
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
    }
}
