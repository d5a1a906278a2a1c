/*
 * Puts the player on each spot in turn, turns the camera to the spot's own direction and takes one
 * picture under the view's name. The house is filled beforehand through the save, and the bosses
 * are moved away before the first picture.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class MapViews : Tour
{
    static readonly (string Name, Spot Spot)[] Views =
    [
        ("gate", MapPlan.Gate),
        ("square", new Spot(-3, -9, 205)),
        ("house", MapPlan.PlayerHouse.Offset(0, -7, 180)),
        ("bot-home", MapPlan.BotHomes[0].Offset(1, 3, 172)),
        ("far-bands", new Spot(-4, MapPlan.Band(2).Center.Z, 10)),
        ("meadow", new Spot(2, MapPlan.Border + 1)),
        ("yard", MapPlan.YardGate.Offset(0, -7, 192)),
        ("pet-garden", MapPlan.PetGarden.Offset(0, 5, 180)),
    ];

    public override string Summary => "Eight views of the map from the player's camera.";

    /// <summary>
    /// Fills slots 0 to 6 with numbers 21 apart, from 0 up to 126, for a varied lot of creatures.
    /// </summary>
    public override void Prepare(PreferenceStore save)
    {
        for (var slot = 0; slot < 7; slot++)
            save[QZHouseProfile.KEY_SLOT_PREFIX + slot] = 21 * slot;
    }

    /// <summary>
    /// Bosses are spread 14 apart, each 4 deeper than the last: the first three stand at -14, 0 and
    /// 14. They are moved through their NavAgent.
    /// </summary>
    public override void Run(Play play)
    {
        play.EnterGame();

        // Bosses make for the player, and would stand in front of the lens.
        foreach (var (i, boss) in Scenes.FindAll<BossController>().Index())
            boss.SceneObject.Require<NavAgent>()
                .Warp(new Spot(14 * (i - 1), MapPlan.Band(3).Center.Z + 4 * i).Position);

        foreach (var (name, spot) in Views)
        {
            The.Player.SceneObject.On(spot);
            The.Hub._CameraController.SceneObject.Turned(yaw: spot.Yaw);
            play.Wait(0.6f);
            play.Shot(name);
        }
    }
}
