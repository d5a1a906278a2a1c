/*
 * Checks the shield, doubled gold and the freeze of the AI through the profile's numbers and their
 * effect in the game. The timed boosters are started with Forget(), so they advance only while the
 * test runs the game.
 */
namespace Pilferox.Tests;

public sealed class BoosterTests
{
    static BoosterProfiles Boosters => The.Profile.boosterProfile;

    [Fact]
    public void The_bubble_shows_for_as_long_as_a_shield_is_held()
    {
        using var first = TestGame.Start();
        Assert.False(The.Player._shieldFx.IsActive);

        Boosters.ChangeShield(1);
        Assert.True(The.Player._shieldFx.IsActive);
        The.Hub.EquipSkin(CharacterType.GirlDefault);
        Assert.True(The.Player._shieldFx.IsActive);

        // No shield is given after the restart, so the bubble can come only from what the first
        // game kept.
        using var second = first.Restart();
        Assert.True(The.Player._shieldFx.IsActive);
        The.Hub._boosterManager.UseShield();
        Assert.False(The.Player._shieldFx.IsActive);
    }

    [Fact]
    public void Gold_is_doubled_from_the_start_and_the_video_adds_nothing()
    {
        using var game = TestGame.Start();
        var rate = The.Profile.GetRateGold();
        Assert.Equal(2, Boosters.goldRateBooster);

        The.Hub._boosterManager.SetX2Gold().Forget();
        game.RunSeconds(2);

        Assert.Equal((rate, 180), (The.Profile.GetRateGold(), Boosters.timeX2Gold));
    }

    [Fact]
    public void A_second_freeze_starts_the_count_anew_without_hurrying_it()
    {
        using var game = TestGame.Start(
            new PreferenceStore { [SaveKeys.FreezeTime] = 20f },
            arrange: () => The.Config.timeFreezeAI = 4
        );
        game.RunSeconds(1);
        Assert.Equal(0.5f, Boosters.speedRateAI);

        The.Hub._boosterManager.SetFreezeAI().Forget();
        // The new count starts at 4, so 3.5 s leave 1 and another second ends it. Had the old
        // count of 20 gone on beside it, both would take from the same number and it would run out
        // early.
        game.RunSeconds(3.5f);
        Assert.Equal((1, 0.5f), (Boosters.timeFreezeAI, Boosters.speedRateAI));

        game.RunSeconds(1);
        Assert.Equal((0, 1), (Boosters.timeFreezeAI, Boosters.speedRateAI));
    }
}
