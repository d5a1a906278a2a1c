using System.Collections.Immutable;

namespace Pilferox.Tests;

public sealed class SaveNoticeTests
{
    const string Full = "Your progress can't be saved: the disk is full.";

    [Fact]
    public void A_save_that_keeps_failing_is_told_for_as_long_as_it_fails_and_its_mending_once()
    {
        var disk = new FlakyDisk { IsFull = true };
        using var game = TestGame.Start(disk);
        var notice = The.UI.saveNoticePanel;

        game.RunUntil(notice.IsVisible);
        Assert.Equal(Full, notice.message.Text);
        game.RunSeconds(11);
        game.Loop.SetPaused(true);
        game.Loop.SetPaused(false);
        game.RunSeconds(30);
        Assert.Equal((true, Full), (notice.IsVisible(), notice.message.Text));

        disk.IsFull = false;
        game.Loop.SetPaused(true);
        game.Loop.SetPaused(false);
        game.RunSeconds(1);
        Assert.Equal((true, "Your progress is being saved again."), (notice.IsVisible(), notice.message.Text));
        Assert.True(disk.Saved.ContainsKey(SaveKeys.Gold));
        game.RunSeconds(11);
        Assert.False(notice.IsVisible());
    }

    [Fact]
    public void Each_file_of_the_save_set_aside_is_told_in_its_turn_for_as_long()
    {
        using var game = TestGame.Start(new DiskWithNews("Your save could not be read.", "Nor could its backup."));
        var notice = The.UI.saveNoticePanel;

        game.RunUntil(notice.IsVisible);
        Assert.Equal("Your save could not be read.", notice.message.Text);
        game.RunSeconds(9);
        Assert.Equal("Your save could not be read.", notice.message.Text);
        game.RunSeconds(2);
        Assert.Equal((true, "Nor could its backup."), (notice.IsVisible(), notice.message.Text));
        game.RunSeconds(11);
        Assert.False(notice.IsVisible());
    }

    [Fact]
    public void A_file_set_aside_at_a_first_run_is_told_once_the_outfit_is_chosen_not_over_the_choice()
    {
        using var game = TestGame.Start(
            new DiskWithNews("Your save could not be read.") { [SaveKeys.HasChosenOutfit] = 0 }
        );
        var notice = The.UI.saveNoticePanel;
        game.RunUntil(The.UI.selectSkinPanel.IsVisible);
        game.RunSeconds(2);
        Assert.False(notice.IsVisible());

        The.UI.selectSkinPanel.ClickSelectWomen();
        game.RunUntil(notice.IsVisible);

        Assert.Equal("Your save could not be read.", notice.message.Text);
    }

    sealed class DiskWithNews : PreferenceStore
    {
        public DiskWithNews(params string[] notices)
        {
            foreach (var notice in notices)
                Tell(notice);
        }
    }

    sealed class FlakyDisk : PreferenceStore
    {
        public bool IsFull { get; set; }

        public override void Write(ImmutableDictionary<string, object> values)
        {
            Trouble = IsFull ? Full : null;
            if (!IsFull)
                base.Write(values);
        }
    }
}
