/*
 * Moves the player with keys and HUD calls, lets game time pass and checks distance, height and
 * speed. Walk holds a key for a given time and returns the way covered over the ground, so height
 * has to be read from the player's position. The last test rewrites the strength data of the
 * running game before it picks a creature up, because the carrier's speed depends on both
 * strengths.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class MovementTests
{
    [Fact]
    public void The_player_runs_where_the_camera_looks_and_slides_to_a_stop()
    {
        using var game = TestGame.Start();
        // With the camera turned by 90 degrees, forward on the key means positive X, so the run
        // shows in X and Z stays near zero.
        The.Hub._CameraController.SceneObject.Turned(yaw: 90);

        var way = game.Walk(Key.W, seconds: 1);
        var released = The.Player.Transform.Position;
        game.RunSeconds(1);

        Assert.InRange(way.X, 6.8f, 7.6f);
        Assert.Equal(0, way.Z, 0.05f);
        Assert.Equal(90, The.Player.Transform.EulerAngles.Y, 1f);
        Assert.InRange(The.Player.Transform.Position.X - released.X, 0.4f, 1.2f);
        Assert.False(The.PlayerAction._IsMove);
    }

    [Fact]
    public void A_jump_is_three_high_and_one_asked_for_in_the_air_is_forgotten()
    {
        using var game = TestGame.Start();
        var ground = The.Player.Transform.Position.Y;

        The.Hud.OnJump();
        // Near the top of the jump, where the height is about 3.
        game.RunSeconds(0.63f);
        Assert.Equal(3, The.Player.Transform.Position.Y - ground, 0.15f);
        Assert.True(The.PlayerAction._IsJump);

        The.Hud.OnJump();
        // By now 1.63 seconds have passed since the first jump, enough to land. A remembered
        // second request would have the player in the air again.
        game.RunSeconds(1);
        Assert.Equal(ground, The.Player.Transform.Position.Y, 0.05f);
        Assert.False(The.PlayerAction._IsJump);
    }

    [Fact]
    public void A_player_who_has_fallen_between_barrels_can_jump_out()
    {
        using var game = TestGame.Start();
        var middle = The.Player.Transform.Position;
        // Three barrels, 120 degrees apart and 1.2 from the middle, have centres about 2.08 apart.
        // Less two radii of 0.8, that leaves gaps of about 0.48.
        foreach (var yaw in (float[])[0, 120, 240])
            Scenes.Add(
                new SceneObject("Barrel")
                    .At(middle + Vector3.Forward.Rotated(Quaternion.Euler(0, yaw, 0)) * 1.2f)
                    .OnLayer(Layers.Props)
                    .With(new CapsuleCollider { Radius = 0.8f, Height = 3.4f })
            );
        The.Player.Transform.Position += Vector3.Up * 3;
        game.RunSeconds(2);
        // Proves that the barrels do hold a walking player, without which the jump below would
        // show nothing.
        Assert.InRange(game.Walk(Key.W, seconds: 1).Length(), 0, 0.3f);

        The.Hud.OnJump();

        Assert.InRange(game.Walk(Key.W, seconds: 1).Z, 3, 8);
    }

    [Theory]
    [InlineData(RarityType.Common, 0, 8)]
    [InlineData(RarityType.Common, 1, 2.4f)]
    [InlineData(RarityType.Epic, 1, 0.8f)]
    public void Only_a_stronger_creature_slows_its_carrier_and_only_until_it_is_put_down(
        RarityType rarity,
        int shortBy,
        float speed
    )
    {
        using var game = TestGame.Start();
        var creature = The.Map.spawnQuibbletManager.listQuibbletChars.First(each => each.GetRarity() == rarity);
        var levels = The.Game.rawUpgradeStrengthData.rawUpgradeStrengths;
        // Sets the player's strength relative to the creature. Equal strength (shortBy 0) keeps
        // the full speed of 8; one point short cuts it to 2.4 with a common creature and to 0.8
        // with an epic one.
        levels[0] = levels[0] with { Strength = creature.strength - shortBy };

        game.PickUp(each => each == creature);
        Assert.Equal(speed, The.Player._PlayerConfig.MoveSpeed, 0.001f);

        The.Hud.OnDrop();
        Assert.Equal(8, The.Player._PlayerConfig.MoveSpeed);
        Assert.Equal(QuibbletChar.GroundHeight, creature.Transform.Position.Y, 0.001f);
        Assert.True(creature.IsFree);
    }
}
