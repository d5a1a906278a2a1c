/*
 * Checks how the profile is read from a PreferenceStore, put in order, changed in play and written
 * back. Load() runs the loading scene alone, enough for tests that compare the store before and
 * after; tests that need play use TestGame. The profile is written on loop.Quit(), so those tests
 * look at the store only after it. RichSave gives a filled store together with the values expected
 * back, and a test that alters one key expects the others untouched.
 */
using System.Globalization;
using Pilferox.Content;
using Pilferox.Playtest;

namespace Pilferox.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void Every_key_is_read_into_its_field_and_written_back_as_it_was_even_with_a_decimal_comma()
    {
        var outer = CultureInfo.CurrentCulture;
        // Under this culture 0.5 would be written as "0,5", and the comma already separates the
        // items of stored lists. The finally block restores the old culture so that it does not
        // leak into other tests.
        CultureInfo.CurrentCulture = new ComeBack().Culture;
        try
        {
            var save = RichSave.Store();
            using var loop = Load(save);
            AssertIsRich(The.Profile);
            loop.RunUntil(() => GameController.Exists);

            // With the store emptied after loading, a value found after Quit() must have been
            // written from the profile and cannot be a leftover. IsRate5Star is not required to
            // come back.
            Preferences.DeleteAll();
            loop.Quit();

            Assert.All(RichSave.Values.Remove("IsRate5Star"), entry => Assert.Equal(entry.Value, save[entry.Key]));
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }

    [Fact]
    public void A_newcomer_starts_with_the_defaults()
    {
        var save = new PreferenceStore();
        using var loop = Load(save);

        loop.Quit();

        var expected = new Dictionary<string, object>
        {
            ["Gold"] = 50f,
            ["Rank"] = 1000,
            ["Level"] = 1,
            ["player_house_level"] = 1,
            ["w_i"] = "0,1,0,0,0,0,0,0,1,0",
            ["vehicle_unlocked"] = "5,6",
            ["skin_unlocked"] = "0,8",
            ["pet_info_reward"] = NoVideos(Enumerable.Range(1, 15)),
            ["vehicle_info_reward"] = NoVideos(Enumerable.Range(1, 6)),
            ["skin_info_reward"] = NoVideos(Enumerable.Range(1, 15).Except([8])),
        };
        Assert.All(expected, entry => Assert.Equal(entry.Value, save[entry.Key]));
        // A key that is not listed above must hold zero or an empty string, so a new key with
        // another default has to be added to the list. The patterns are strict about type: 0
        // matches only an int and 0f only a float.
        Assert.All(save.Saved.RemoveRange(expected.Keys), entry => Assert.True(entry.Value is 0 or 0f or ""));

        // Gives pairs of kind and count, such as "1,0;2,0;3,0".
        static string NoVideos(IEnumerable<int> kinds) => string.Join(';', kinds.Select(kind => $"{kind},0"));
    }

    /// <summary>
    /// In lists, unreadable, unknown and repeated items drop out and the rest keep their order:
    /// pet_use "0,200,7,7,1,2,3" loses 0, 200 and the second 7, then stops at three pets, "7,1,2".
    /// Pairs let the last one win, so "3,2;x,1;3,5;4" keeps 3,5 and adds the missing kinds with 0.
    /// Short rows are filled from the defaults, which is where the 1 near the end of w_i comes
    /// from. Gold depends on the stored type: -5 as an int becomes 3e9, but a float of -3e38 falls
    /// back to 50, and 2e15 is capped at 1e15.
    /// </summary>
    [Theory]
    // Whole-number gold is from old saves, where less than 0 meant that it had overflowed.
    [InlineData("Gold", 1234, 1234f)]
    [InlineData("Gold", 0, 0f)]
    [InlineData("Gold", -5, 3e9f)]
    [InlineData("Gold", 0f, 0f)]
    [InlineData("Gold", 50f, 50f)]
    [InlineData("Gold", float.NaN, 50f)]
    [InlineData("Gold", -3e38f, 50f)]
    [InlineData("Gold", "plenty", 50f)]
    [InlineData("Gold", 1e308, 1e15f)]
    [InlineData("Gold", 2e15, 1e15f)]
    [InlineData("b_i_h", "4,x,,9", "4,9")]
    [InlineData("pet_unlocked", "3,x,256,7", "3,7")]
    [InlineData("pet_use", "0,200,7,7,1,2,3", "7,1,2")]
    [InlineData("skin_unlocked", "Kitty", "14,0,8")]
    [InlineData("bear_trap_used", "1,2,3;4,5;NaN,1,1;6,7,8,9", "1,2,3")]
    [InlineData("vehicle_info_reward", "3,2;x,1;3,5;4", "3,5;1,0;2,0;4,0;5,0;6,0")]
    [InlineData("w_i", "0,0,2", "0,0,2,0,0,0,0,0,1,0")]
    [InlineData("QZ_QUIBBLET_UNLOCK", "5,5,5,999,-3,176,175", "5,175")]
    [InlineData("b_u", "4,4,250", "4")]
    [InlineData("pet_unlocked", "7,7,200", "7")]
    [InlineData("w_i", "-1,3", "0,3,0,0,0,0,0,0,1,0")]
    [InlineData("vehicle_info_reward", "3,-2", "3,0;1,0;2,0;4,0;5,0;6,0")]
    [InlineData("Gem", -4, 0)]
    [InlineData("Rank", -1, 1)]
    [InlineData("Rank", 5000, 1000)]
    [InlineData("Level", int.MinValue, 1)]
    [InlineData("first_collected", -1, 0)]
    [InlineData("STRENGTH", -1, 0)]
    [InlineData("vehicle_equip", 7, 0)]
    [InlineData("skin_equip", 270, 0)]
    [InlineData("fist_o_ios", 2, 0)]
    [InlineData("shield", -3, 0)]
    public void An_old_or_odd_value_is_made_sense_of_and_costs_no_other(string key, object stored, object understood)
    {
        var save = RichSave.Store();
        save[key] = stored;
        using var loop = Load(save);

        loop.Quit();

        // The whole store is compared, so an odd value that also upset another key fails here.
        Assert.Equal(RichSave.Values.SetItem(key, understood).ToDictionary(), save.Saved.ToDictionary());
    }

    [Fact]
    public void The_game_is_played_on_from_values_beyond_its_tables()
    {
        var save = RichSave.Store();
        (save["STRENGTH"], save["slot_quibblet_1"], save["slot_unlock_2"], save["w_i"]) = (999, 176, "yes", "0");

        using var game = TestGame.Start(save);

        // A creature is picked up before the check, so play must get through with the strength of
        // 999 that was stored.
        game.PickUp();
        Assert.Equal(GameTables.Strength.Count - 1, The.Profile.strength);
        // Slot 1 no longer counts because 176 is not a known creature, while slot 2 stays unlocked
        // although its flag was stored as "yes".
        Assert.Equal([true, false, true], The.House.slots.Take(3).Select(slot => slot.IsOccupied && slot.unlock));
    }

    [Fact]
    public void Only_a_gain_of_gold_is_celebrated_and_every_change_is_announced()
    {
        using var game = TestGame.Start();
        // All four events go into one list, so their order is checked along with their values.
        List<object> heard = [];
        The.Events.AddListener<GoldEvent>(e => heard.Add(e.Gold));
        The.Events.AddListener<CupChangeEvent>(e => heard.Add(e.Cup));
        The.Events.AddListener<AddCupEvent>(_ => heard.Add("cups"));
        The.Events.AddListener<ShieldEvent>(e => heard.Add(e.Shield));

        foreach (var change in (int[])[25, 0, -5])
            The.Profile.ChangeGold(change);
        The.Profile.SetCup(3);
        The.Profile.SetCup(4);
        The.Profile.boosterProfile.ChangeShield(2);
        The.Profile.boosterProfile.ChangeShield(-5);

        // Gold goes from 50 to 75, stays there on a change of 0 and drops to 70. SetCup adds to
        // the total, so 3 and then 4 are heard as 3 and 7, each followed by "cups". Taking 5
        // shields from 2 stops at 0.
        Assert.Equal([75.0, 75.0, 70.0, 3, "cups", 7, "cups", 2, 0], heard);
        Assert.Equal(1, AudioMixer.TimesPlayed(Sounds.MoneyCollect));
    }

    [Fact]
    public void Gold_keeps_every_tenth_up_to_a_million_millions_and_is_saved_so()
    {
        using var game = TestGame.Start();
        // The first two lie at 2^24, beyond which a float can no longer hold every whole number;
        // the last reach a million millions.
        double[] starts = [16_777_216, 16_777_217, 999_999_999.9, 1e9, 3e9, 999_999_999_999.9, 1e12];
        foreach (
            var (start, collection) in starts.SelectMany(start =>
                ((double[])[0.1, 1, 64, 100]).Select(collection => (start, collection))
            )
        )
        {
            The.Profile.Gold = start;
            for (var i = 0; i < 100; i++)
                The.Profile.ChangeGold(collection);
            The.Profile.Save();

            // Decimal keeps tenths exactly: 16,777,216 plus a hundred times 0.1 is 16,777,226.
            // Adding 0.1 to a double that often drifts, and there is no tolerance here to hide it.
            var expected = (double)((decimal)start + 100 * (decimal)collection);
            // The start and the collection stand on both sides only so that a failure shows which
            // case it was.
            Assert.Equal(
                (start, collection, expected, expected),
                (start, collection, The.Profile.Gold, Preferences.GetDouble("Gold"))
            );
        }
    }

    /// <summary>
    /// The bracket is the last row whose Luck is not above the player's. Luck 15 uses the row for
    /// 10, and 50 percent more turns 10 into 15. Luck of exactly 10 already counts, and 25 percent
    /// more gives 12.5, cut to 12. Secret has no rate in any row and stays at 10.
    /// </summary>
    [Theory]
    [InlineData(15, RarityType.Rare, 15)]
    [InlineData(10, RarityType.Epic, 12)]
    [InlineData(25, RarityType.Rare, 20)]
    [InlineData(15, RarityType.Secret, 10)]
    public void Luck_raises_a_spawn_weight_by_its_bracket(float luck, RarityType rarity, int weight)
    {
        using var loop = Load(new PreferenceStore { ["luck"] = luck });
        The.Game.rawQuibbletRateByLuckData = new([
            new() { Luck = 0 },
            new()
            {
                Luck = 10,
                RareRate = 50,
                EpicRate = 25,
            },
            new() { Luck = 20, RareRate = 100 },
        ]);

        var raised = The.Profile.upgradeBaseLevelProfiles.CaculateRateByLuck(new() { RarityType = rarity, Rate = 10 });

        Assert.Equal(weight, raised);
    }

    /// <summary>The loading scene alone, which is where the profile is read.</summary>
    static MainLoop Load(PreferenceStore save) => new(GameSetup.Options with { Store = save });

    // A round trip alone would not notice two keys that had changed places.
    static void AssertIsRich(PlayerProfiles profile)
    {
        var (boosters, items, house) = (
            profile.boosterProfile,
            profile.inventoryProfile,
            profile.upgradeBaseLevelProfiles
        );
        Assert.Equal(
            (123456.5f, 7, 4, 321, 842, 3, 9),
            (
                profile.Gold,
                profile.Gem,
                profile.strength,
                profile.Cup,
                profile.Rank,
                profile.Level,
                profile.latestQuibblet
            )
        );
        Assert.Equal([5, 5, 9], profile.quibbletInventory);
        Assert.True(profile.IsQzQuibbletUnlocked(QZQuibbletType.Everwyrm_Rainbow));
        Assert.Equal(
            (2, 6, 180f, 12.5f),
            (boosters.shield, boosters.magicKey, boosters.timeX2Gold, boosters.timeFreezeAI)
        );
        Assert.Equal((11, 12, 13), (items.bearTrap, items.spikeTrap, items.gunTurret));
        // Positions are stored with commas between the coordinates, so fractions such as 1.5 and
        // -28.25 show whether the decimal comma was kept out.
        Assert.Equal([new(1.5f, -11.9f, -28.25f), new(-2, -11.9f, -27)], items.posBearTrapUsed);
        Assert.Equal((3.25f, -4.5f), (items.posSpikeTrapUsed[0].X, items.posGunTurretUsed[0].X));
        Assert.Equal([PetType.Fox, PetType.UnicornPirazel, PetType.Bunny], items.petEquip);
        Assert.Equal(
            (VehicleType.CandyCar, CharacterType.Kitty),
            (items.vehicleEquip, profile.outfitProfile.skinEquip)
        );
        Assert.Equal(
            (5, 0.45f, 15f, 20.5f, 30f),
            (house.houseLevel, house.profit, house.bonusLockTime, house.luck, house.offlineEarn)
        );
    }
}
