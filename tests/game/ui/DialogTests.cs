/*
 * Checks dialogs whose effect must come once or at a set time: the treasure chest, the sound
 * switch, the rating, the warning and the toast. The tests call the panels' methods directly and
 * then advance the game's clock, placing assertions shortly before and after the moment of change.
 * Calls are repeated on purpose, to show that a second claim or request adds nothing.
 */
namespace Pilferox.Tests;

public sealed class DialogTests
{
    /// <summary>
    /// The chest holds 250: without a video it pays 250, after a finished one 500, and after one
    /// closed early the plain claim still pays 250.
    /// </summary>
    [Theory]
    [InlineData(false, AdScript.Succeed, 250)]
    [InlineData(true, AdScript.Succeed, 500)]
    [InlineData(true, AdScript.CloseEarly, 250)]
    public void A_chest_pays_once_however_often_it_is_claimed(bool triesVideo, AdScript video, int paid)
    {
        using var game = TestGame.Start();
        var (panel, gold) = (The.UI.treasureChestPanel, The.Profile.Gold);
        game.Videos.Script = video;
        panel.chest = new RawTreasure { Gold = 250 };
        panel.Open();

        if (triesVideo)
            panel.ClickClaimX2();
        panel.ClickClaimX1();
        // The claims after the first that pays, of either sort, must add no gold.
        panel.ClickClaimX1();
        panel.ClickClaimX2();

        Assert.Equal(gold + paid, The.Profile.Gold);
        Assert.False(panel.IsVisible());
    }

    [Fact]
    public void A_switch_takes_effect_at_once_and_shows_it_when_its_handle_has_arrived()
    {
        using var game = TestGame.Start();
        var toggle = The.UI.settingPanel.btnSettingSound;
        // The resting place while on; off is its mirror image, so the handle must end at minus
        // this value.
        var end = toggle.rectHandle.AnchoredPosition.X;

        The.UI.settingPanel.ChangeSound();
        game.RunSeconds(0.1f);
        // At 0.1 seconds the sound is already silent and the music untouched, while the text still
        // says on, because the handle is on its way.
        Assert.Equal(
            (AudioMixer.Silence, 0),
            (AudioMixer.GetVolume(AudioMixer.Sound), AudioMixer.GetVolume(AudioMixer.Music))
        );
        Assert.True(toggle.textOn.IsActive);
        game.RunSeconds(0.15f);

        Assert.True(toggle.textOff.IsActive && !toggle.textOn.IsActive);
        Assert.Equal(-end, toggle.rectHandle.AnchoredPosition.X);
        Assert.Same(The.Sprites.buttons[ButtonSettingType.SettingOff], toggle.imageButton.Sprite);
    }

    [Fact]
    public void The_rating_is_asked_for_again_until_it_was_five_stars()
    {
        using var game = TestGame.Start();
        var rating = The.UI.rating;

        // Closing shows four stars and does not settle the matter, so the second SetInfo must show
        // the panel again. After five stars the third one must not.
        foreach (var (answer, stars) in new (Action, int)[] { (rating.Close, 4), (rating.FiveStar, 5) })
        {
            rating.SetInfo();
            answer();
            game.RunSeconds(0.4f);
            Assert.Equal((true, stars), (rating.IsVisible(), rating.star.Count(star => star.IsActive)));
            game.RunSeconds(0.2f);
            Assert.False(rating.IsVisible());
        }

        rating.SetInfo();
        Assert.False(rating.IsVisible());
    }

    [Fact]
    public void A_warning_blinks_five_times_a_newer_one_takes_its_place_and_a_toast_stays_two_seconds_whatever_comes()
    {
        using var game = TestGame.Start();
        var (warning, toast) = (The.UI.warningPanel, The.UI.noEmptySlotPanel);
        warning.ShowWarning("Older");
        game.RunSeconds(0.5f);
        var (blinks, wasDark) = (0, false);

        warning.ShowWarning("Newer");
        for (var frame = 0; frame < 115; frame++)
        {
            // Asked for in every frame, yet the toast must be gone soon after the loop, so a
            // repeated request may not prolong it.
            toast.SetInfo();
            game.RunFrames();
            // Counts the passages from light to dark, not the dark frames. The single & matters:
            // with && the assignment would be skipped once wasDark is true, and the count would
            // stop at 1.
            blinks += !wasDark & (wasDark = warning.canvasGroup.Alpha < 0.5f) ? 1 : 0;
        }
        Assert.True(warning.IsVisible() && toast.IsVisible());
        game.RunSeconds(0.3f);

        Assert.Equal((5, "Newer", 1), (blinks, warning.warningText.Text, warning.canvasGroup.Alpha));
        Assert.False(warning.IsVisible() || toast.IsVisible() || warning.isBlinking);
    }
}
