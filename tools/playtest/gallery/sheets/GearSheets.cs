using Pilferox.Content;

namespace Pilferox.Playtest;

sealed class PetsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Pets.All.Select(type => (type.ToString(), (Func<SceneObject>)(() => Pets.Build(type))));

    public override float[] Yaws => [30, 140];
}

sealed class VehiclesSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Vehicles.All.Select(type => (type.ToString(), (Func<SceneObject>)(() => WithRider(type))));

    public override float[] Yaws => [35, 90, 165];
    public override float Pitch => 18;
    public override int CellSize => 320;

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
        [
            .. Traps.All.Select(type => (type.ToString(), (Func<SceneObject>)(() => Traps.Build(type)))),
            .. Boosters.All.Select(type => (type.ToString(), (Func<SceneObject>)(() => Boosters.Build(type)))),
        ];

    public override float Pitch => 25;
}

sealed class ChestsSheet : Sheet
{
    public override IEnumerable<(string, Func<SceneObject>)> Models =>
        Chests.All.SelectMany(type =>
            new (string, Func<SceneObject>)[]
            {
                ($"{type}", () => Chests.Build(type)),
                ($"{type}, open", () => Chests.Build(type, open: true)),
            }
        );

    public override float Pitch => 22;
}
