/*
 * Covers wild creatures: how batches come and go, what counts as a capture and what happens to a
 * carried creature when its batch ends. Tests take creatures from the live Batch or through
 * PickUp, move the player in and out by the gate, and use EndBatch to bring the end on early. The
 * outcome hangs on the state at that moment: a creature carried out and still held survives, while
 * one put down outside goes with its batch, even if it is picked up again.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class MeadowTests
{
    static SpawnQuibbletManager Spawner => The.Map.spawnQuibbletManager;
    /// <summary>
    /// This is the spawner's own list, which changes with the batches. Copy it with ToList to
    /// compare with it later.
    /// </summary>
    static List<QuibbletChar> Batch => Spawner.listQuibbletChars;
    static Vector3 Gate => The.Hub.gatePlayer.Position;

    [Fact]
    public void A_batch_stands_on_free_points_of_its_rarities_and_is_replaced_when_its_time_is_up()
    {
        using var game = TestGame.Start(arrange: () => The.Config.TimeDie = 3);
        var first = Batch.ToList();

        // More batches than a list has points for, were they never given back.
        for (var batch = 0; batch < 4; batch++)
        {
            // As many different positions as creatures means that no two share a point.
            Assert.Equal(Spawner.numberSpawn, Batch.Select(each => each.Transform.Position).Distinct().Count());
            // The array leads from rarity to point list: rarities 0 and 1 use list 0, 2 and 3 use
            // list 1, and 4, 5 and 6 use lists 2, 3 and 4.
            Assert.All(
                Batch,
                each =>
                    Assert.Contains(
                        Spawner.listPointSpawns[((int[])[0, 0, 1, 1, 2, 3, 4])[(int)each.GetRarity()]]._botPoints,
                        point => Vector3.Distance(point.Position, each.Transform.Position) < 0.01f
                    )
            );
            Assert.All(Batch, each => Assert.Equal((true, Vector3.One), (each.IsFree, each.Transform.LocalScale)));

            var old = Batch.ToList();
            game.RunUntil(() => !Batch.Intersect(old).Any(), seconds: 3);
            // Old creatures leave the list first and vanish later: they are still there after 0.3
            // seconds and gone after 0.6.
            game.RunSeconds(0.3f);
            Assert.All(old, each => Assert.True(each.IsRunning));
            game.RunSeconds(0.3f);
            Assert.All(old, each => Assert.False(each.IsRunning));
        }
        // Some of the first creatures must be back, which shows that they are reused and not made
        // anew for each batch.
        Assert.NotEmpty(Batch.Intersect(first));
    }

    [Fact]
    public void A_wild_label_counts_whole_seconds_down_and_then_goes_blank()
    {
        using var game = TestGame.Start(arrange: () => The.Config.TimeDie = 3);
        var creature = The.Pool.InstantiateQuibbletChar(QZQuibbletType.Mossbun_Golden, Vector3.Zero);
        creature.NameAfterKind();
        var lines =
            $"<color=#CFE7FF>Mossbun_Golden</color>\n<color=#FFFFFF>Common</color>\n<color=yellow>{creature.strength}</color>\n";

        // The time left is rounded up. Steps of 0.9 seconds leave 2.1, 1.2 and 0.3 of the three
        // seconds, shown as 3s, 2s and 1s, and the fourth step is past the end.
        foreach (var left in (string[])["3s", "2s", "1s", ""])
        {
            game.RunSeconds(0.9f);
            Assert.Equal($"{lines}<color=#EE82EE>{left}</color>\n", creature.infoTxt.Text + creature.infoTxt.Tail);
        }
    }

    [Fact]
    public void A_capture_is_recorded_pays_its_cups_once_and_outlasts_the_batch()
    {
        using var game = TestGame.Start();
        var creature = game.PickUp();
        var inside = The.Player.Transform.Position;

        // The player goes out, in and out again with the same creature, and its cups must be paid
        // for the first way out only.
        foreach (var place in (Vector3[])[Gate, inside, Gate])
        {
            game.StandAt(place);
            game.RunSeconds(0.4f);
        }
        EndBatch(game);

        Assert.Equal(creature.data.Cup, The.Profile.Cup);
        Assert.Equal($"{(int)creature.type}", game.Save[SaveKeys.Collection]);
        Assert.Equal(
            (creature, true, false),
            (The.PlayerAction.Carried, creature.IsRunning, creature.infoTxt.IsRunning)
        );

        // Bringing it home is what makes the next one count, of the same kind or not.
        The.Events.Raise(new QuibbletTohome());
        var next = game.PickUp();
        game.StandAtGate();
        Assert.Equal(creature.data.Cup + next.data.Cup, The.Profile.Cup);
    }

    [Fact]
    public void The_end_of_a_batch_leaves_the_player_a_creature_that_is_not_part_of_it()
    {
        using var game = TestGame.Start();
        var stray = Batch[0];
        // Taken off the list, the creature is no longer reached by the end of the batch, even
        // though the player never carried it out.
        Spawner.RemoveInList(stray);
        game.StandOver(stray);
        The.Hud.OnStealQuibblet();

        EndBatch(game);

        Assert.Equal((stray, true), (The.PlayerAction.Carried, The.Hud.dropQb.IsActive));
    }

    [Fact]
    public void A_creature_put_down_outside_the_meadow_is_anybodys_to_carry_at_full_speed_until_its_batch_ends()
    {
        using var game = TestGame.Start();
        var speed = The.Player._PlayerConfig.MoveSpeed;
        // A creature stronger than the first strength row is chosen, so that its load could show
        // in the speed. Without that, an equal speed would prove little.
        var creature = game.PickUp(each => each.strength > GameTables.Strength[0].Strength);
        game.StandAtGate();
        The.PlayerAction.OnDropQuibblet();
        game.StandAt(Gate + Vector3.Right * 5);

        Assert.True(creature.IsFree && Batch.Contains(creature));
        game.StandOver(creature);
        Assert.True(The.Hud.stealQuibbletBtn.IsActive);
        The.Hud.OnStealQuibblet();
        Assert.Equal((creature, speed), (The.PlayerAction.Carried, The.Player._PlayerConfig.MoveSpeed));

        // Dropping it made it part of the batch again, so being carried does not save it this
        // time.
        EndBatch(game);
        Assert.False(creature.IsRunning || The.PlayerAction.stealing);
    }

    [Fact]
    public void A_shrinking_creature_is_not_to_be_had()
    {
        using var game = TestGame.Start();
        var (offered, other) = (Batch[0], Batch[1]);
        game.StandOver(offered);
        Assert.True(The.Hud.stealQuibbletBtn.IsActive && offered.outline.Enabled);

        // No time passes before the next call, so the creature is still in sight but already on
        // its way out. The steal must fail, and its neighbour must not be offered either.
        Spawner.ClearQZQuibblet();
        The.Hud.OnStealQuibblet();
        game.StandAt(other);

        Assert.False(The.PlayerAction.stealing || The.Hud.stealQuibbletBtn.IsActive || other.outline.Enabled);
    }

    /// <summary>
    /// In the second case an earlier capture lies outside the gate. It must not make the creature
    /// now held inside the meadow count as captured.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_lets_go_of_a_creature_that_is_cleared(bool leftACaptureLying)
    {
        using var game = TestGame.Start();
        if (leftACaptureLying)
        {
            game.PickUp();
            game.StandAtGate();
            The.PlayerAction.OnDropQuibblet();
        }
        // Measured with empty hands, so the last check shows that the full speed is given back
        // along with the creature.
        var speed = The.Player._PlayerConfig.MoveSpeed;
        var creature = game.PickUp(each => each.strength > GameTables.Strength[0].Strength);

        EndBatch(game);

        Assert.False(The.PlayerAction.stealing || The.Hud.dropQb.IsActive || creature.IsRunning);
        Assert.Equal(speed, The.Player._PlayerConfig.MoveSpeed);
    }

    [Fact]
    public void A_creature_whose_way_out_went_unnoticed_is_safe_in_its_slot_all_the_same()
    {
        using var game = TestGame.Start();
        game.StandAt(Batch[0]);
        game.StandAtGate();
        var creature = game.PickUp();
        game.StandAtGate();
        // No cups means that the way out was not counted, which is the state this test needs
        // before the creature comes home.
        Assert.Equal(0, The.Profile.Cup);

        The.Events.Raise(new QuibbletTohome());
        EndBatch(game);

        Assert.Equal((creature, true), (The.House.slots[0].curQuibbletChar, creature.IsRunning));
        Assert.Equal(The.House.slots[0].qbPlace, creature.Transform.Parent);
    }

    /// <summary>
    /// Case, spaces and hyphens do not matter, and a shortened variant such as "Diam" is enough. An
    /// unknown variant falls back to the plain kind, and an unknown creature or a missing prefix to
    /// Mossbun.
    /// </summary>
    [Theory]
    [InlineData("Quibblet_pebblesnout_ Diam", QZQuibbletType.Pebblesnout_Diamond)]
    [InlineData("Quibblet_Pebble-snout_gold", QZQuibbletType.Pebblesnout_Golden)]
    [InlineData("Quibblet_Everwyrm_shiny", QZQuibbletType.Everwyrm)]
    [InlineData("Quibblet_Nobody", QZQuibbletType.Mossbun)]
    [InlineData("Everwyrm", QZQuibbletType.Mossbun)]
    public void A_templates_name_gives_its_kind(string name, QZQuibbletType kind)
    {
        using var loop = new MainLoop();
        Assert.Equal(kind, KindNames.FromObjectName<QZQuibbletType>(name));
    }

    static void EndBatch(TestGame game)
    {
        // With no time left the spawner ends the batch in the next frames. The 0.6 seconds also
        // cover the shrinking, so the creatures are gone on return.
        Spawner.timeSpawn = 0;
        game.RunSeconds(0.6f);
    }
}
