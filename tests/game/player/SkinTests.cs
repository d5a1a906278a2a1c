/*
 * Changes outfits, vehicles and loads on a running player and inspects the resulting figure:
 * materials, active parts and the pose of legs and hand. Each change is followed by some frames or
 * a fraction of a second, because the checks read the figure after it has settled. The outfit test
 * keeps one game for all outfits, so that leftovers of the one before can show.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class SkinTests
{
    [Fact]
    public void Every_outfit_shows_its_own_body_colours_head_and_things_and_nothing_of_the_one_before()
    {
        using var game = TestGame.Start();

        // Mixes the order so that an outfit does not simply follow its neighbour in the enum. For
        // the values 0 to 15 it begins 0, 7, 14, 5, since 7 * 7 % 16 is 1 and 14 * 7 % 16 is 2.
        foreach (var type in Enum.GetValues<CharacterType>().OrderBy(type => (int)type * 7 % 16))
        {
            The.Hub.EquipSkin(type);
            game.RunFrames(2);

            var (skin, outfit) = (The.Player._playerSkin, Outfits.Of(type));
            var head = skin.SceneObject.RequireNamed(Figure.Head).Require<MeshRenderer>();
            Assert.Equal(outfit.Sex == SexType.Woman, The.Player._girlSkin.IsRunning);
            Assert.Equal(outfit.Sex == SexType.Man, The.Player._boySkin.IsRunning);
            Assert.Same(
                outfit.BodyMaterial,
                skin.SceneObject.RequireNamed(Figure.LegL).Require<MeshRenderer>().Material
            );
            Assert.Same(outfit.FaceMaterial, head.Material);
            Assert.Equal(!outfit.HidesHead, head.IsRunning);
            Assert.Equal(outfit.HidesHead, skin.headFace?.IsActive == true);
            // Collects the active things of all outfits, not just this one, so a thing left on
            // from an earlier outfit makes the lists differ.
            Assert.Equal(
                skin.CharacterTypeSkinDict[type],
                skin.CharacterTypeSkinDict.Values.SelectMany(worn => worn).Where(each => each.IsActive)
            );
            Assert.Same(
                skin.weaponList[(int)WeaponType.Sword],
                Assert.Single(skin.weaponList, weapon => weapon.IsActive)
            );
        }
    }

    [Theory]
    [InlineData(VehicleType.Tiger)]
    [InlineData(VehicleType.CandyCar)]
    public void A_riders_legs_stay_put_while_a_creature_is_carried_and_afterwards(VehicleType vehicle)
    {
        using var game = TestGame.Start();
        var leg = The.Player._playerSkin.SceneObject.RequireNamed(Figure.LegR).Transform;
        // Lets 0.6 seconds pass before measuring, so every call also gives the last change time to
        // reach the leg.
        float AngleFrom(Quaternion pose)
        {
            game.RunSeconds(0.6f);
            return leg.LocalRotation.AngleTo(pose);
        }

        The.Hub.EquipVehicle(vehicle);
        // The riding pose must differ clearly from the unturned leg; otherwise the zero angles
        // below would prove nothing.
        Assert.True(AngleFrom(Quaternion.Identity) > 40);
        var riding = leg.LocalRotation;

        game.PickUp();
        Assert.Equal(0, AngleFrom(riding));
        The.Hud.OnDrop();
        Assert.Equal(0, AngleFrom(riding));
        The.Hub.ExitVehicle();
        Assert.True(AngleFrom(riding) > 30);
    }

    [Fact]
    public void A_carrier_who_mounts_keeps_holding_the_creature_up()
    {
        using var game = TestGame.Start();
        game.PickUp();

        The.Hub.EquipVehicle(VehicleType.Tiger);
        game.RunSeconds(0.6f);

        var hand = The.Player._playerSkin.SceneObject.RequireNamed(Figure.Hand).Transform;
        // The hand has to be level with the point where the creature is carried, even though the
        // mount has changed the pose.
        Assert.Equal(The.PlayerAction._quibbletPoint.Position.Y, hand.Position.Y, 0.4f);
    }
}
