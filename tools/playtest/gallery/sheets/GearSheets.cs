/*
 * Lays out pets, vehicles, traps with boosters, and chests, one sheet each, from the game's own
 * lists, so that an item added to a list turns up in its sheet.
 */
using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class PetsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models => Each(Pets.All, Pets.Build);

    public override float[] Yaws => [30, 140];
}

sealed class VehiclesSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models => Each(Vehicles.All, WithRider);

    public override float[] Yaws => [35, 90, 165];
    public override float Pitch => 18;
    public override int CellSize => 320;

    /// <summary>
    /// A vehicle without a riding pose of its own reports Normal, and its rider gets the surfing
    /// pose. For others the number of the pose is the index into Poses.Idle. The rider is frozen
    /// first and then placed on the seat.
    /// </summary>
    static SceneObject WithRider(VehicleType type)
    {
        var seat = GameController.RidingPose(type);
        var pose = seat == PlayerAnimType.Normal ? Poses.Surfing : Poses.Idle[(int)seat];
        return Vehicles.Build(type).Holding(pose.Freeze(People.Build(CharacterType.Default)).At(Vehicles.SeatOf(type)));
    }
}

sealed class TrapsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        [.. Each(Traps.All, Traps.Build), .. Each(Boosters.All, Boosters.Build)];

    public override float Pitch => 25;
}

sealed class ChestsSheet : Sheet
{
    /// <summary>
    /// All closed chests come first, then all open ones in the same order.
    /// </summary>
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        [
            .. Each(Chests.All, type => Chests.Build(type)),
            .. Each(Chests.All, type => Chests.Build(type, open: true), type => $"{type}, open"),
        ];

    public override float Pitch => 22;
}
