using System.Collections.Immutable;

namespace Pilferox.Tests;

public sealed class SaveNoticeTests
{
    const string Full = "Your progress can't be saved: the disk is full.",
        ReadOnly = "Your progress can't be saved: the disk is read-only.";

    [Fact]
    public void A_save_that_keeps_failing_is_told_for_as_long_as_it_fails_and_so_is_each_new_cause_and_its_mending()
    {
        var disk = new FlakyDisk { Failing = Full };
        using var game = TestGame.Start(disk);
        var notice = The.UI.saveNoticePanel;

        game.RunUntil(notice.IsVisible);
        Assert.Equal(Full, notice.message.Text);
        // Far longer than a passing message stays, so the notice must be held up by the failure
        // itself.
        game.RunSeconds(30);
        Assert.Equal((true, Full), (notice.IsVisible(), notice.message.Text));

        disk.Failing = ReadOnly;
        // A new value of Failing is noticed only at the next write, so a save has to be provoked
        // after each change.
        SaveNow(game);
        game.RunSeconds(1);
        Assert.Equal((true, ReadOnly), (notice.IsVisible(), notice.message.Text));
        Assert.Same(notice.warning, notice.icon.Sprite);

        disk.Failing = null;
        SaveNow(game);
        game.RunSeconds(1);
        Assert.Equal((true, "Your progress is being saved again."), (notice.IsVisible(), notice.message.Text));
        Assert.Same(notice.mended, notice.icon.Sprite);
        // The words alone would not prove it: the values must have reached the disk.
        Assert.True(disk.Saved.ContainsKey(SaveKeys.Gold));
        game.RunSeconds(10);
        Assert.False(notice.IsVisible());
    }

    [Fact]
    public void Each_file_of_the_save_set_aside_is_told_in_its_turn_for_as_long()
    {
        using var game = TestGame.Start(new DiskWithNews("Your save could not be read.", "Nor could its backup."));
        var notice = The.UI.saveNoticePanel;

        game.RunUntil(notice.IsVisible);
        Assert.Equal("Your save could not be read.", notice.message.Text);
        // After 9 seconds the first message still stands, after 11 the second has replaced it, and
        // after 22 both are gone, so each has about ten seconds.
        game.RunSeconds(9);
        Assert.Equal("Your save could not be read.", notice.message.Text);
        game.RunSeconds(2);
        Assert.Equal((true, "Nor could its backup."), (notice.IsVisible(), notice.message.Text));
        game.RunSeconds(11);
        Assert.False(notice.IsVisible());
    }

    [Theory]
    [InlineData("a file set aside", "Your save could not be read.")]
    [InlineData("a failing save", Full)]
    public void At_a_first_run_what_is_told_of_the_save_waits_until_the_outfit_is_chosen_not_over_the_choice(
        string news,
        string told
    )
    {
        PreferenceStore disk = news is "a failing save" ? new FlakyDisk { Failing = Full } : new DiskWithNews(told);
        // Marks the outfit as not yet chosen, which brings up the choice at the start.
        disk[SaveKeys.HasChosenOutfit] = 0;
        using var game = TestGame.Start(disk);
        var notice = The.UI.saveNoticePanel;
        game.RunUntil(The.UI.selectSkinPanel.IsVisible);
        // Makes the failing disk fail during the choice, so the notice has a reason to appear and
        // must still wait.
        SaveNow(game);
        game.RunSeconds(2);
        Assert.False(notice.IsVisible());

        The.UI.selectSkinPanel.ClickSelectWomen();
        game.RunUntil(notice.IsVisible);

        Assert.Equal(told, notice.message.Text);
    }

    /// <summary>A pause is the moment the game saves.</summary>
    static void SaveNow(TestGame game)
    {
        game.Loop.SetPaused(true);
        game.Loop.SetPaused(false);
    }

    sealed class DiskWithNews : PreferenceStore
    {
        public DiskWithNews(params string[] notices)
        {
            // Told during construction, so the messages are waiting in this order when the game
            // starts.
            foreach (var notice in notices)
                Tell(notice);
        }
    }

    sealed class FlakyDisk : PreferenceStore
    {
        /// <summary>Why each save fails, in the words for the player; null while saves succeed.</summary>
        public string? Failing { get; set; }

        public override void Write(ImmutableDictionary<string, object> values)
        {
            // Set on every write, so a success clears the trouble with null. A failed write skips
            // the base and stores nothing.
            Trouble = Failing;
            if (Failing is null)
                base.Write(values);
        }
    }
}
