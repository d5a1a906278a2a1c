using Pilferox.Content;

namespace Pilferox.Tests;

/// <summary>What a player stands on to use something on the square leaves that thing solid in the picture.</summary>
public sealed class StationViewTests
{
    /// <summary>How far off the player starts walking up, with the camera behind them.</summary>
    const float WalkUp = 10;

    /// <summary>How long the player stands where they stepped on, with the panel open or the ring filling.</summary>
    const float Standing = 1;

    static CameraController Rig => The.Hub._CameraController;

    public static TheoryData<string, string> Approaches =>
        new()
        {
            { "strength", "square" },
            { "strength", "gate" },
            { "strength", "left" },
            { "strength", "right" },
            { "outfits", "square" },
            { "outfits", "gate" },
        };

    [Theory]
    [MemberData(nameof(Approaches))]
    public void Walking_up_to_use_a_station_leaves_it_solid(string station, string from)
    {
        using var game = TestGame.Start();
        foreach (var (pad, used) in Stations(station))
        {
            var middle = pad.Transform.Position with { Y = MapPlan.Ground };
            var way = from switch
            {
                "square" => Vector3.Zero - middle,
                "gate" => MapPlan.Gate.Position - middle,
                "left" => -Vector3.Right.Rotated(pad.Transform.Rotation),
                _ => Vector3.Right.Rotated(pad.Transform.Rotation),
            };
            var lowest = LowestOnceSteppedOn(game, pad, middle, way.Flat.Normalized, used);
            Assert.True(lowest == 1, $"Stepping on {pad.Name} from the {from}, it fades to {lowest}.");
        }
    }

    /// <summary>
    /// Walks up to a pad with the camera behind, stands where the pad is first stepped on, and gives the lowest opacity
    /// that what is used there comes to meanwhile.
    /// </summary>
    static float LowestOnceSteppedOn(
        TestGame game,
        SceneObject pad,
        Vector3 middle,
        Vector3 way,
        Func<IEnumerable<SeeThrough>> used
    )
    {
        var footfalls = pad.Add(new PadFootingTests.Footfalls());
        game.StandAt(middle + way * WalkUp);
        var yaw = float.RadiansToDegrees(MathF.Atan2(-way.X, -way.Z));
        Rig._FollowPlayer.SceneObject.At(The.Player._lookAtPoint.Position).Turned(yaw: yaw);
        game.RunSeconds(0.5f);
        game.Loop.Input.KeyDown(Key.W);
        game.RunUntil(() => footfalls.HasBeenStoodOn, seconds: 4);
        game.Loop.Input.KeyUp(Key.W);

        var lowest = 1f;
        for (var frame = 0; frame < Standing * 60; frame++)
        {
            game.RunFrames(1);
            // What is drawn whole with the scenery round it has no fade of its own running.
            lowest = MathF.Min(lowest, used().Select(each => each.Opacity).DefaultIfEmpty(1).Min());
        }
        footfalls.Enabled = false;
        return lowest;
    }

    /// <summary>The pads on the square that the player steps on, each with what fades of the thing it is used for.</summary>
    static IEnumerable<(SceneObject Pad, Func<IEnumerable<SeeThrough>> Used)> Stations(string station)
    {
        if (station == "strength")
        {
            var rack = MapPlan.StrengthStation.Offset(0, -3).Position + Vector3.Up * 2;
            yield return (
                Scenes.FindAll<PowerLassoWorld>().Single().SceneObject,
                () =>
                    Scenes
                        .FindAll<SeeThrough>()
                        .Where(each => each.SceneObject.Get<MeshRenderer>()?.WorldBounds.Contains(rack) == true)
            );
            yield break;
        }

        List<CountedPickup> pads = station switch
        {
            "pets" => [.. Scenes.FindAll<PetRewardOnMap>()],
            "vehicles" => [.. Scenes.FindAll<VehicleOnMap>()],
            _ => [.. Scenes.FindAll<SkinOnMap>()],
        };
        foreach (var pad in pads.Where(each => MapPlan.Square.Contains(each.Transform.Position)))
            yield return (pad.SceneObject, () => pad.SceneObject.GetAllInChildren<SeeThrough>());
    }
}
