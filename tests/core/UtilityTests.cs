/*
 * Checks the runtime helpers one by one, from weighted draws and the state machine to encryption
 * and type lookup. xUnit makes a new instance for each test, so each has a MainLoop of its own,
 * disposed afterwards. Only the test of looks steps that loop, because the smooth turn depends on
 * the frame's time.
 */
using Quorvane.Core.Runtime.Extensions;
using Quorvane.Core.Runtime.FSM;
using Quorvane.Core.Runtime.Utils;
using Quorvane.Core.Runtime.WeightedRandomization;

namespace Pilferox.Tests.Core;

public sealed class UtilityTests : IDisposable
{
    readonly MainLoop loop = new();

    public void Dispose() => loop.Dispose();

    [Fact]
    public void Values_are_drawn_by_their_latest_weights()
    {
        var randomizer = new WeightedRandomizer<char>(3);
        // The second 'a' replaces weight 9 with 1, which leaves 1 to 3 between a and c: about 1000
        // of 4000 draws give a, where the old weight would give 3000. The spread is about 27, so
        // the bounds rarely fail by chance.
        foreach (var (value, weight) in new[] { ('a', 9), ('b', 0), ('c', 3), ('a', 1) })
            randomizer.AddOrUpdateValue(value, weight);

        var draws = Enumerable.Range(0, 4000).CountBy(_ => randomizer.GetRandom()).ToDictionary();
        Assert.Equal("ac", string.Concat(draws.Keys.Order()));
        Assert.InRange(draws['a'], 900, 1100);

        randomizer.ClearElementList();
        Assert.Equal(default, randomizer.GetRandom());
    }

    [Fact]
    public void An_action_that_leaves_its_state_cuts_the_other_actions_short()
    {
        List<string> entered = [];
        var machine = new FSM("Door");
        var (opening, open) = (machine.AddState(1)!, machine.AddState(2)!);
        opening.AddTransition(7, open);
        // This action enters first and moves the machine on to open at once, so the action added
        // after it must not record "opening".
        _ = new Entering(opening, () => opening.SendEvent(7));
        _ = new Entering(opening, () => entered.Add("opening"));
        _ = new Entering(open, () => entered.Add("open"));

        machine.Start(1);
        // State 2 has no transition for event 7, so this second send must leave the machine where
        // it is.
        machine.SendEvent(7);

        Assert.Equal(["open"], entered);
        Assert.Equal((1, 2), (machine.GetPreviousState(), machine.GetCurrentState()));
    }

    [Fact]
    public void Flat_looks_ignore_height_and_the_smooth_one_keeps_to_its_speed()
    {
        var turret = new SceneObject("Turret").Turned(yaw: 45).Transform;
        var target = new SceneObject("Target").At(0, 5, 0);
        // The target is straight overhead, so with height ignored no direction is left and the
        // turret keeps its 45 degrees.
        turret.LookAtFlat(target.Transform);
        Assert.Equal(45, turret.Forward.Yaw, 0.01f);

        loop.Step(0.1f);
        // The target now lies at yaw 90. At 90 degrees a second, a step of 0.1 s turns 9 degrees:
        // 45 becomes 54.
        turret.LookAtSmoothFlat(target.At(3, 5, 0).Transform, 90);
        Assert.Equal(54, turret.Forward.Yaw, 0.01f);

        turret.LookAtFlat(target.Transform);
        Assert.Equal(0, turret.Forward.DistanceTo(Vector3.Right), 0.001f);
    }

    [Fact]
    public void Shuffling_an_array_moves_every_element()
    {
        int[] places = [.. Enumerable.Range(0, 50)];
        places.ShuffleArray();

        Assert.Equal(Enumerable.Range(0, 50), places.Order());
        // A uniform shuffle leaves one element in place on average, so this holds only for one
        // that lets none stay.
        Assert.All(places, (value, place) => Assert.NotEqual(place, value));
    }

    [Fact]
    public void Weekdays_are_found_from_a_sunday()
    {
        var sunday = new DateTime(2026, 6, 7, 15, 0, 0);

        // Asked for the day it already is, the next one is a week on. The time of day is kept
        // here, while StartOfWeek drops it.
        Assert.Equal(sunday.AddDays(7), TimeUtils.NextDayOfWeek(sunday, DayOfWeek.Sunday));
        Assert.Equal(sunday.AddDays(-5), TimeUtils.GetThisWeekDay(sunday, DayOfWeek.Tuesday));
        Assert.Equal(sunday.AddDays(-7), TimeUtils.GetThisWeekDay(sunday, DayOfWeek.Sunday));
        Assert.Equal(new DateTime(2026, 6, 1), TimeUtils.StartOfWeek(sunday, DayOfWeek.Monday));
        Assert.Equal(["Sunday", "Saturday", ""], [.. new[] { 0, 6, 7 }.Select(TimeUtils.GetDayOfWeekName)]);
    }

    [Fact]
    public void A_list_survives_json_and_encryption_but_a_short_key_is_refused()
    {
        EncryptionUtils.GenerateAesKeyAndIV(out var key, out var iv);
        var json = GameHelper.ToJson([1, 2]);
        var sealedUp = EncryptionUtils.EncryptString(json, key, iv);

        Assert.Equal("""{"Items":[1,2]}""", json);
        Assert.Equal([1, 2], GameHelper.FromJson<int>(EncryptionUtils.DecryptBytes(sealedUp, key, iv)));
        // AES itself takes 16-byte keys, so the refusal has to come from the helper's own check of
        // the length.
        Assert.Throws<ArgumentException>(() => EncryptionUtils.EncryptString(json, key[..16], iv));
    }

    [Theory]
    [InlineData("at 010.0.0.255:80", true)]
    [InlineData("1.2.3.256", false)]
    [InlineData("1.2.3", false)]
    public void An_address_is_found_anywhere_in_a_text(string text, bool isFound) =>
        Assert.Equal(isFound, IPValidator.IsValidIPAddress(text));

    [Fact]
    public void A_type_is_found_by_its_full_name_or_in_its_assemblys_namespace()
    {
        Assert.Equal(typeof(FSM), ReflectionUtils.GetTypeByQualifiedName(typeof(FSM).FullName!));
        Assert.Equal(typeof(Dice), ReflectionUtils.GetTypeByQualifiedName(nameof(Dice)));
        Assert.Null(ReflectionUtils.GetTypeByQualifiedName("Nowhere"));
    }

    /// <summary>
    /// Constructing one is enough to attach it to its state through the base class, so the tests
    /// discard the instances.
    /// </summary>
    sealed class Entering(FSMState state, Action act) : FSMAction(state)
    {
        public override void OnEnter() => act();
    }
}
