/*
 * Plays the game through TestGame and checks the pads and map pickups that hand out an item for a
 * watched video. A test puts the player on a pad with StandAt, lets game seconds run so that the
 * ring empties, and then compares the video placements, the pad's counter and the inventory. State
 * is read through The and through scene searches, so a pad has to be looked up again after
 * Restart. The later tests turn to the spawners, comparing running pickups with the pools and with
 * the spawn points in use.
 */
using Quorvane.Core.Runtime.Pool;

namespace Pilferox.Tests;

public sealed class PadTests
{
    [Fact]
    public void A_ring_starts_over_when_it_is_left_and_asks_once_when_it_is_empty()
    {
        using var game = TestGame.Start();
        var videos = game.Videos;
        videos.Script = AdScript.CloseEarly;
        var pad = PetPad(PetType.PoliceDog);

        game.StandAt(pad);
        game.RunSeconds(0.5f);
        // The arc goes from 360 down to 0. With 90 to 135 left after half a second, an even rate
        // puts the whole hold between about 0.67 and 0.8 seconds.
        Assert.InRange(ArcOf(pad), 90, 135);
        game.StandAtGate();
        Assert.Equal(360, ArcOf(pad));

        game.StandAt(pad);
        // Had the first half second still counted, 0.5 + 0.7 = 1.2 seconds would have emptied the
        // ring and asked for a video. The empty list shows that stepping off threw that time away.
        game.RunSeconds(0.7f);
        Assert.Empty(videos.Placements);
        game.RunSeconds(3);

        // The player stays for three more seconds, yet one request is recorded, so an empty ring
        // does not ask again. The counter stays at 0 because CloseEarly hides the video without a
        // reward.
        Assert.Equal(["watch_ads_pet_PoliceDog"], videos.Placements);
        Assert.Equal((0, "0/2"), (ArcOf(pad), pad.progressReward.txtInfoReward!.Text));
    }

    [Fact]
    public void A_stunned_player_has_to_step_on_a_pad_again()
    {
        using var game = TestGame.Start();
        var pad = PetPad(PetType.Fox);

        The.Hub.PlayerTriggerBearTrap();
        game.StandAt(pad);
        game.RunSeconds(5);
        Assert.Empty(The.Inventory.petUnlocked);

        // WatchVideoOn goes to the gate first, which gives the fresh step onto the pad that the
        // five seconds of standing lacked.
        WatchVideoOn(game, pad);
        Assert.Equal([PetType.Fox], The.Inventory.petEquip);
    }

    [Theory]
    [InlineData("FlamingCorgy", "watch_ads_pet_FlamingCorgy", 2)]
    [InlineData("CandyCar", "watch_ads_vehicle_CandyCar", 2)]
    [InlineData("ThunderPumkin", "watch_ads_skin_ThunderPumkin", 3)]
    public void A_pad_keeps_its_count_over_a_restart_and_is_gone_for_good_at_the_price(
        string item,
        string placement,
        int price
    )
    {
        using var first = TestGame.Start();
        // Stops one video short of the price: at a price of 3 it watches two, and the item must
        // not be in use yet.
        for (var i = 1; i < price; i++)
            WatchVideoOn(first, Pad());
        Assert.False(IsInUse());

        using var second = first.Restart();
        var pad = Pad();
        Assert.Equal($"{price - 1}/{price}", pad.progressReward.txtInfoReward!.Text);
        WatchVideoOn(second, pad);
        // The restarted game records its videos afresh, so the single placement is the last
        // payment. The earlier ones survive only in the pad's counter, for example "2/3".
        Assert.Equal([placement], second.Videos.Placements);
        Assert.True(IsInUse());
        Assert.False(pad.IsRunning);

        using var third = second.Restart();
        Assert.True(IsInUse());
        Assert.False(Pad().IsRunning);

        // Inactive objects are searched too, because a pad that has been paid off must still be
        // found to show that it no longer runs.
        CountedPickup Pad() =>
            The
                .Hub.SceneObject.GetAllInChildren<CountedPickup>(includeInactive: true)
                .Single(each => each.SceneObject.Name == $"Pad {item}");

        // Pets, vehicles and skins are of different enum types, so they are compared by their
        // text, which lets one theory cover all three.
        bool IsInUse() =>
            The
                .Inventory.petEquip.Cast<Enum>()
                .Append(The.Inventory.vehicleEquip)
                .Append(The.Profile.outfitProfile.skinEquip)
                .Any(kind => $"{kind}" == item);
    }

    [Fact]
    public void An_item_earned_in_the_inventory_leaves_its_pad()
    {
        using var game = TestGame.Start();

        The.Pool.slotPetPool[PetType.Fox].ClickButtonSlot();

        Assert.False(PetPad(PetType.Fox).IsRunning);
    }

    [Fact]
    public void Pickups_come_to_distinct_points_up_to_their_limits_and_only_traps_are_replaced()
    {
        // Both spawn times are cut to 1, so that eight seconds are enough to reach the limit of
        // five traps and five shields.
        using var game = TestGame.Start(arrange: () =>
            (The.Config.timeSpawnTrap, The.Config.timeSpawnBooster) = (1, 1)
        );
        game.RunSeconds(8);
        var (traps, shields) = (Running<TrapReward>(), Running<BoosterReward>());
        Assert.Equal((5, 5), (traps.Count, shields.Count));
        Assert.Equal(10, Running<SpawnedPickup>().DistinctBy(pickup => pickup.Transform.Position).Count());

        The.Hub._trapManager.ClearTraps();
        WatchVideoOn(game, traps[0]);
        WatchVideoOn(game, shields[0]);
        game.RunSeconds(2);

        Assert.Equal((1, 1), (The.Inventory.TrapStock(traps[0].weaponType), The.Profile.boosterProfile.shield));
        Assert.Equal([$"watch_ads_trap_{traps[0].weaponType}", "watch_ads_booster_Shield"], game.Videos.Placements);
        // Two seconds are time enough for a new trap at a spawn time of 1, while the shield that
        // was taken stays missing. That leaves 5 + 4 = 9 pickups, the same number as the spawn
        // points in use below.
        Assert.Equal((5, 4), (Running<TrapReward>().Count, Running<BoosterReward>().Count));
        var trapPool = PoolOf(The.Pool._TrapReward[(int)traps[0].weaponType]);
        // The pool may already have handed the taken trap out again as the replacement, so it is
        // either running or cached. The shield is not replaced and must be in its pool.
        Assert.True(traps[0].IsRunning || trapPool.CachedObjects.Contains(traps[0].SceneObject));
        Assert.Contains(shields[0].SceneObject, PoolOf(The.Pool._Booster[(int)BoosterType.Shield]).CachedObjects);
        Assert.Equal(9, The.Hub._posSpawnManager.spawnPointsUsed.Count);
    }

    [Fact]
    public void Nothing_is_placed_while_every_point_is_taken()
    {
        using var game = TestGame.Start();
        var points = The.Hub._posSpawnManager;
        // Takes one point for each entry in the list, which uses them all up before the managers
        // try to spawn.
        Assert.All(points.spawnPoints, _ => Assert.NotNull(points.GetSpawnPoint()));

        The.Hub._trapManager.Spawn(WeaponType.BearTrap);
        The.Hub._boosterManager.Spawn(BoosterType.Shield);

        Assert.Empty(Running<SpawnedPickup>());
        // A spawn that found no point must not count, or it would use up part of the trap limit.
        Assert.Equal(0, The.Hub._trapManager.trapCount);
    }

    static ClonePool PoolOf<T>(Template<T>? template)
        where T : Behaviour => ClonePoolManager.GetPool(template, createIfNotExists: false)!;

    static PetRewardOnMap PetPad(PetType type) => The.Hub._petManager.petOnMaps.Single(pad => pad.petType == type);

    static float ArcOf(RewardPad pad) => pad.progressReward.sprite.Material.GetNumber(Material.Arc);

    static List<T> Running<T>()
        where T : Behaviour => Scenes.FindAll<T>().FindAll(each => each.IsRunning);

    /// <summary>
    /// Leaves for the gate first, so that the ring starts anew even if the player already stood on
    /// this pad. One second outlasts the hold.
    /// </summary>
    static void WatchVideoOn(TestGame game, RewardPad pad)
    {
        game.StandAtGate();
        game.StandAt(pad);
        game.RunSeconds(1);
    }
}
