/*
 * Plays hits, throws and traps through a running game and checks how long the player stays
 * helpless, where they land and what becomes of a creature in their hands. Each test starts its
 * own game, puts the player in place and then causes the hit, through The.Hub, a boss or
 * Action.KnockBack. Time is measured with SecondsUntil on Action._IsHit and distance from a
 * position noted before the hit, so that position must be read after the player has been placed.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class HitTests
{
    /// <summary>
    /// Looked up at each use instead of stored, since every test starts a game of its own.
    /// </summary>
    static pThirdPersonAction Action => The.PlayerAction;

    [Fact]
    public void A_weapon_throws_the_player_away_from_it_once_and_costs_the_creature()
    {
        using var game = TestGame.Start();
        var creature = game.PickUp();
        game.StandAtGate();
        var from = The.Player.Transform.Position;

        // The hit comes from the left, so the throw goes towards positive X.
        The.Hub.TakeDamageFromEnemy(from - Vector3.Right);
        game.RunSeconds(0.5f);
        // This one comes from the right, half a second into the throw, and must neither turn nor
        // prolong it. Another 0.5 seconds remain and the player still ends 10 to the right, so the
        // whole throw takes about one second.
        The.Hub.TakeDamageFromEnemy(from + Vector3.Right * 20);

        Assert.Equal(0.5f, game.SecondsUntil(() => !Action._IsHit), 0.06f);
        Assert.Equal(10, The.Player.Transform.Position.X - from.X, 0.4f);
        Assert.Null(Action.Carried);
        Assert.True(creature.IsFree);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boss_throws_the_player_homewards_for_two_whole_seconds_and_spares_a_captured_creature(bool isCaptured)
    {
        using var game = TestGame.Start();
        game.PickUp();
        // Carrying the creature to 4 short of the border makes it captured; 10 beyond the border
        // it is still wild.
        game.StandAt(new Vector3(0, 0, MapPlan.Border + (isCaptured ? -4 : 10)));
        var from = The.Player.Transform.Position;

        // The recovery from a hit just before must not cut the throw short.
        Action.SetHit(true);
        game.RunSeconds(0.2f);
        Action.SetHit(false);
        game.RunFrames(3);
        Action.KnockBack(horizontalForce: 5, upwardForce: 15, duration: 2);

        Assert.Equal(2, game.SecondsUntil(() => !Action._IsHit), 0.06f);
        // Homewards is towards lower Z: a force of 5 for 2 seconds gives 5 * 2 = 10.
        Assert.Equal(-10, The.Player.Transform.Position.Z - from.Z, 0.4f);
        Assert.Equal(isCaptured, Action.stealing);
    }

    /// <summary>
    /// What the player holds when the throw comes, which decides both the wording of the warning
    /// and whether anything is lost.
    /// </summary>
    public enum Hands
    {
        Empty,
        Wild,
        Captured,
    }

    /// <summary>A player who looked away for a moment must not come back to find themselves elsewhere and not know why.</summary>
    [Theory]
    [InlineData(true, Hands.Empty, "A giant threw you!")]
    [InlineData(true, Hands.Wild, "A giant threw you, and you dropped the {0}!")]
    [InlineData(true, Hands.Captured, "A giant threw you!")]
    [InlineData(false, Hands.Wild, "You were hit and dropped the {0}!")]
    [InlineData(false, Hands.Empty, null)]
    public void A_throw_is_seen_in_flight_and_said_in_words_until_the_player_is_down_again(
        bool byAGiant,
        Hands hands,
        string? word
    )
    {
        using var game = TestGame.Start();
        var creature = game.PickUp(each => each.Transform.Position.Z < MapPlan.Border + 20);
        var spot = creature.Transform.Position;
        if (hands == Hands.Empty)
            The.Hud.OnDrop();
        // A step to the home side of the border turns the carried creature captured, and it stays
        // so when the player goes back to the spot where it was found.
        if (hands == Hands.Captured)
            game.StandAt(spot with { Z = MapPlan.Border - 4 });
        game.StandAt(spot);

        if (byAGiant)
            game.CallBoss(spot + Vector3.Right * 3);
        else
            The.Hub.TakeDamageFromEnemy(spot - Vector3.Right);
        game.RunUntil(() => Action._IsHit);
        var (last, longestStep) = (The.Player.Transform.Position, 0f);
        while (Action._IsHit)
        {
            game.RunFrames();
            longestStep = MathF.Max(longestStep, last.DistanceTo(last = The.Player.Transform.Position));
        }
        // The words must still be there 1.5 seconds after landing and be gone a second later, so
        // both moments are checked.
        game.RunSeconds(1.5f);

        // The lower bound shows that the player really moved during the hit, the upper one that no
        // single frame carried them far enough to look like a jump to another place.
        Assert.InRange(longestStep, 0.1f, 0.5f);
        var warning = The.UI.warningPanel;
        // A row without words expects a hidden panel, which is compared as null. In the others {0}
        // becomes the name of the creature, and a text without {0} passes through Format
        // unchanged.
        Assert.Equal(
            word is null ? null : string.Format(word, creature.data.Name),
            warning.IsVisible() ? warning.warningText.Text : null
        );
        Assert.Equal(hands == Hands.Captured, Action.stealing);
        game.RunSeconds(1);
        Assert.False(warning.IsVisible());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Being_set_down_elsewhere_in_the_middle_of_a_throw_ends_it_there(bool byADoor)
    {
        using var game = TestGame.Start();
        game.StandAt(new Vector3(0, 0, MapPlan.Border + 10));
        Action.KnockBack(horizontalForce: 20, upwardForce: 15, duration: 2);
        game.RunSeconds(0.5f);
        var elsewhere = byADoor ? MapPlan.BotHomes[0].Offset(0, 3).Position : The.Hub.gatePlayer.Position;

        if (byADoor)
            Action.ForceExitHouse(elsewhere);
        else
            game.Press(Key.H);
        // The throw had 1.5 seconds left, so two seconds are enough for any remainder of it to
        // push the player off the new spot by more than the 0.05 allowed.
        game.RunSeconds(2);

        Assert.InRange(The.Player.Transform.Position.DistanceTo(elsewhere), 0, 0.05f);
        Assert.True(Action.CanInteract());
    }

    [Fact]
    public void A_nudge_in_the_middle_of_a_throw_does_not_end_it()
    {
        using var game = TestGame.Start();
        game.StandAt(new Vector3(0, 0, MapPlan.Border + 10));
        var from = The.Player.Transform.Position;
        Action.KnockBack(horizontalForce: 5, upwardForce: 15, duration: 2);
        game.RunSeconds(0.5f);

        // A shift of 0.3 must be added to the flight and not be taken for being set down
        // elsewhere. The remaining 1.5 seconds still run, and the player lands 0.3 to the side and
        // the full 10 homewards.
        The.Player.Transform.Position += Vector3.Right * 0.3f;

        Assert.Equal(1.5f, game.SecondsUntil(() => !Action._IsHit), 0.06f);
        var flown = The.Player.Transform.Position - from;
        Assert.Equal(0.3f, flown.X, 0.05f);
        Assert.Equal(-10, flown.Z, 0.4f);
    }

    [Fact]
    public void A_knock_back_leaves_a_creature_that_was_only_offered_alone()
    {
        using var game = TestGame.Start();
        var creature = game.PickUp();
        The.Hud.OnDrop();
        game.RunFrames(3);
        // Moves the creature off the place where it was put down, so that a knock back which drops
        // it again would show as a changed position.
        creature.Transform.Position += Vector3.Right * 0.4f;
        var place = creature.Transform.Position;
        // Makes sure of the starting point: the creature is on offer to the player although it is
        // no longer carried.
        Assert.Same(creature, Action.quibbletChar);

        The.Hub.TakeDamageFromEnemy(place);

        Assert.Equal(place, creature.Transform.Position);
    }

    [Theory]
    [InlineData(VehicleType.Tiger)]
    [InlineData(VehicleType.FlyingCarpet)]
    public void A_rider_is_free_again_a_second_after_each_hit(VehicleType vehicle)
    {
        using var game = TestGame.Start();
        The.Hub.EquipVehicle(vehicle);
        game.RunSeconds(0.5f);

        // The second hit comes before the body has heard that the first is over.
        for (var hit = 0; hit < 2; hit++)
        {
            The.Hub.TakeDamageFromEnemy(Vector3.Zero);
            // Each wait starts at its own hit. A leftover from the first hit that freed the rider
            // early would bring the second wait below one second.
            Assert.InRange(game.SecondsUntil(() => !Action._IsHit), 1, 1.3f);
        }
    }

    [Fact]
    public void A_trap_holds_the_player_for_three_seconds_unless_they_have_a_shield()
    {
        using var game = TestGame.Start();

        The.Hub.PlayerTriggerBearTrap();
        // The key is held for two of the three seconds without moving the player at all, which
        // leaves the one second measured below.
        Assert.Equal(Vector3.Zero, game.Walk(Key.W, seconds: 2));
        Assert.True(Action._stunFx.IsActive);
        Assert.Equal(1, game.SecondsUntil(Action.CanInteract), 0.05f);
        Assert.False(Action._stunFx.IsActive);

        The.Profile.boosterProfile.ChangeShield(1);
        The.Hub.PlayerTriggerSpikeTrap();
        Assert.True(Action.CanInteract());
        // The shield keeps the trap from holding the player and is not used up by it.
        Assert.Equal(1, The.Profile.boosterProfile.shield);
    }
}
