using System.Collections.Immutable;

namespace Pilferox.Tests;

public sealed class SaveNoticeTests
{
    const string Full = "Your progress can't be saved: the disk is full.";

    [Fact]
    public void A_save_that_keeps_failing_is_told_once_and_so_is_its_mending()
    {
        var disk = new FlakyDisk { IsFull = true };
        using var game = TestGame.Start(disk);
        var notice = The.UI.saveNoticePanel;

        game.RunUntil(notice.IsVisible);
        Assert.Equal(Full, notice.message.Text);
        game.RunSeconds(11);
        Assert.False(notice.IsVisible());

        game.Loop.SetPaused(true);
        game.Loop.SetPaused(false);
        game.RunSeconds(1);
        Assert.False(notice.IsVisible());

        disk.IsFull = false;
        game.Loop.SetPaused(true);
        game.Loop.SetPaused(false);
        game.RunUntil(notice.IsVisible);
        Assert.Equal("Your progress is being saved again.", notice.message.Text);
        Assert.True(disk.Saved.ContainsKey(SaveKeys.Gold));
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
