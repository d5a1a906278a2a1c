/*
 * Tests the reach of the player's swing and what happens when outfit or weapon changes halfway
 * through it. The first test counts hits on a Dummy, a target that does nothing but count. The
 * second watches the attack colliders of the hit boxes: it waits for one to switch on, makes the
 * change, and then checks that the swing ends, that no collider stays on and that a new swing
 * works.
 */
namespace Pilferox.Tests;

public sealed class SwingTests
{
    [Theory]
    [InlineData(CharacterType.Default, VehicleType.None, 0, 3, 1)]
    [InlineData(CharacterType.GirlDefault, VehicleType.None, 1.5f, 1, 1)]
    [InlineData(CharacterType.Default, VehicleType.BlackDragon, 0, 3, 1)]
    [InlineData(CharacterType.Default, VehicleType.None, 0, 4.5f, 0)]
    [InlineData(CharacterType.Default, VehicleType.None, 0, -1.5f, 0)]
    public void A_swing_hits_whoever_stands_close_in_front_once(
        CharacterType outfit,
        VehicleType vehicle,
        float right,
        float ahead,
        int hits
    )
    {
        using var game = TestGame.Start();
        // Placed relative to the player: 3 ahead is within reach, on foot and on the dragon, while
        // 4.5 ahead and 1.5 behind are not.
        var dummy = Dummy.At(The.Player.Transform.Position + new Vector3(right, 0, ahead));
        The.Hub.EquipSkin(outfit);
        The.Hub.EquipVehicle(vehicle);
        game.RunSeconds(0.3f);

        The.Hud.OnAttack();
        // Runs well past the moment of impact, so that a second hit from the same swing would be
        // counted too.
        game.RunSeconds(1.5f);

        Assert.Equal(hits, dummy.Hits);
        Assert.False(The.PlayerAction._IsHit);
    }

    [Theory]
    [InlineData(CharacterType.Kitty, null)]
    [InlineData(CharacterType.Adventurer, null)]
    [InlineData(null, WeaponType.IceSlap)]
    [InlineData(null, WeaponType.BearTrap)]
    public void A_swing_ends_whatever_is_changed_in_the_middle_of_it(CharacterType? outfit, WeaponType? weapon)
    {
        using var game = TestGame.Start();
        var hitBoxes = The.Player.SceneObject.GetAllInChildren<PlayerTakeDamage>();
        // True while any attack collider is on, which is the part of a swing that can hurt.
        bool IsDangerous() => hitBoxes.Exists(box => box.attackCollider.IsRunning);
        The.Hud.OnAttack();
        // The change has to come while a collider is on, since that is when it could be left on.
        game.RunUntil(IsDangerous);

        if (outfit is not null)
            The.Hub.EquipSkin(outfit.Value);
        else
            The.Player._playerSkin.SetActiveWeapon(weapon!.Value);
        game.RunSeconds(0.6f);
        Assert.False(The.PlayerAction.IsSwinging);

        The.Hub.EquipSkin(CharacterType.Default);
        game.RunFrames(3);
        Assert.False(IsDangerous());
        The.Hud.OnAttack();
        // The new swing must become dangerous within a second, which shows that the interrupted
        // one has not blocked the next.
        game.RunUntil(IsDangerous, seconds: 1);
    }

    /// <summary>
    /// Carries the bot tag and layer and a trigger body, so a swing finds it as it would a bot.
    /// </summary>
    sealed class Dummy : Behaviour, ITarget
    {
        public int Hits { get; private set; }
        public SceneObject TargetGameObject => SceneObject;
        public bool IsHitAttack { get; set; }

        public static Dummy At(Vector3 place)
        {
            var body = new CapsuleCollider
            {
                Radius = 0.5f,
                Height = 2.4f,
                Center = Vector3.Up * 1.2f,
                IsTrigger = true,
            };
            var draft = new SceneObject("Dummy")
                .At(place)
                .Tagged(Tags.Bot)
                .OnLayer(Layers.Bots)
                .With(body, new Dummy());
            return Scenes.Add(draft).Require<Dummy>();
        }

        public void TakeDamage(Transform? attacker, bool isFromPlayer) => Hits++;
    }
}
