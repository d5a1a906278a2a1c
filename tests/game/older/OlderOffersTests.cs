/*
 * Checks what the old quarter offers the player besides houses: the upgrade pickup, the creature
 * spawner's search, the collection book and the request for a rating. Each test starts its own
 * Quarter and drives one of these directly or by moving the player.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class OlderOffersTests
{
    [Fact]
    public void The_upgrade_pickup_counts_its_videos_and_hands_over_a_hidden_creature()
    {
        using var quarter = new Quarter();
        var pickup = The.Hub._spawnQuibbletForUpgrade!;
        quarter.Game.RunUntil(() => pickup._currentModel is not null);

        for (var video = 0; video < 2; video++)
        {
            // The count reads 0 in the first round and 1 in the second, whose video completes the
            // offer. Walking to the gate in between makes each round a fresh visit.
            Assert.Equal(video, pickup._currentModel!.currentReward);
            quarter.Game.StandAt(pickup);
            quarter.Game.RunSeconds(1);
            quarter.Game.StandAt(OldStreet.Gate.Position);
            quarter.Game.RunSeconds(1);
        }

        Assert.Null(pickup._currentModel);
        Assert.Equal("watch_ads_quibbletWobblehorn_Diamond", quarter.Game.Ads[AdsType.Rewarded].Placements[^1]);
        Assert.True(The.PlayerAction._buyQuibbletMonster is { isFree: true, IsRunning: false });
    }

    [Theory]
    [InlineData(49.9f, false)]
    [InlineData(50, true)]
    [InlineData(220, true)]
    [InlineData(220.1f, false)]
    public void The_spawner_finds_a_creature_only_within_its_band(float distance, bool found)
    {
        using var quarter = new Quarter();
        var spawner = Scenes.Find<QuibbletSpawnManager>()!;
        var creature = spawner.quibblets[^1];

        // Both ends of the band count: 50 and 220 are found, 49.9 and 220.1 are not. The result is
        // this creature or null only as long as no other stands within the band.
        creature.Transform.Position = spawner.spawnPoint.Position + Vector3.Right * distance;

        Assert.Equal(found ? creature : null, spawner.GetNearestQuibbletToSpawnPoint());
    }

    [Fact]
    public void The_book_shows_the_latest_creature_or_an_empty_stage()
    {
        using var quarter = new Quarter();
        var (book, stage) = (Scenes.Find<CollectionPanel>()!, The.Hub._renderModelManager!);
        book.Open();
        Assert.Equal(The.Profile.latestQuibblet, (int)stage._currentModel!.type);
        // The sequences are compared in order, so the pool's entries must also come in ascending
        // order of type.
        Assert.Equal(
            The.Profile.quibbletUnlock.Order(),
            The.Pool.slotCollectionPool.Where(entry => entry.Value.slotButton.Interactable).Select(entry => entry.Key)
        );
        book.Close();

        The.Profile.latestQuibblet = (int)QuibbletType.None;
        // Opening again has to clear the creature left on the stage by the first opening.
        book.Open();

        Assert.Null(stage._currentModel);
    }

    [Fact]
    public void Every_tenth_purchase_asks_for_a_rating()
    {
        using var quarter = new Quarter();
        var counter = new SpawnQuibbletRatting();
        for (var purchase = 1; purchase <= 10; purchase++)
        {
            counter.CheckBuyQuibbletRatting(quarter.FirstSlot._quibbletMonster!);
            // Checked after each call, so a request that came early, at purchase 9 say, would fail
            // too.
            Assert.Equal(purchase == 10, The.UI.rating.IsVisible());
        }
    }
}
