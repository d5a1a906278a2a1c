namespace Pilferox.Content;

/// <summary>The whole map: its scenery, and on that the houses, zones and spawners that the rules work with.</summary>
public static class GameMap
{
    const int CreaturesInBatch = 24;

    public static MapManager Build()
    {
        var homes = Court.Bots.Select(BotHomes.Build).ToList();
        var root = Terrain()
            .Holding(
                new SceneObject("Gate point").On(MapPlan.Gate),
                new SceneObject("Houses")
                    .With(new HouseManager())
                    .Holding([PlayerHouse.Build(), .. homes.Select(home => home.SceneObject)]),
                Stations.StrengthPad(),
                Stations.Portal(),
                Zone("Steal zone", StealZone).SceneObject.With(new ZoneSteal()),
                WildSpawner(),
                Sentries.Build(),
                new SceneObject("Bots").With(new SpawnBotManager { pointBotSpawns = homes, countBot = homes.Count }),
                new SceneObject("Bosses").With(
                    new SpawnBossManager { listBoss = [.. BossTemplates.All], bossLayer = LayerMask.Of(Layers.Bosses) }
                )
            );
        return root.Add(
            new MapManager
            {
                mapAreaCollider = Extent("Bots' ground", MapPlan.Square),
                ZoneBoss = Extent("Bosses' ground", BossGround),
            }
        );

        // Only its bounds are read, so it need touch nothing.
        Collider Extent(string name, Bounds bounds)
        {
            var box = Zone(name, bounds);
            box.Enabled = false;
            root.Child(box.SceneObject);
            return box;
        }
    }

    /// <summary>Makes the scenery's meshes now, and starts on the navigation mesh, so that the scene need not wait.</summary>
    public static void Prepare() => NavSurface.Prepare(Terrain()).Forget();

    /// <summary>It begins a body's width behind the border line, so that it is left just as the line is crossed.</summary>
    static Bounds StealZone => MapPlan.Meadow with { Min = MapPlan.Meadow.Min + Vector3.Forward * 0.5f };

    /// <summary>Bosses do not patrol the first band, which gives a newcomer a head start.</summary>
    static Bounds BossGround => MapPlan.Band(1).Including(MapPlan.Band(MapPlan.BandCount - 1)).Grown(-5);

    static SceneObject Terrain() =>
        new SceneObject("Map").Holding(
            MapScenery.Build(),
            new SceneObject("Navigation").With(
                new NavSurface
                {
                    Area = MapPlan.Whole,
                    Height = MapPlan.Ground,
                    ObstacleLayers = LayerMask.Of(Layers.Ground, Layers.Props),
                    SubAreas = { [MapPlan.YardArea] = MapPlan.Yard, [MapPlan.MeadowArea] = MapPlan.Meadow },
                }
            )
        );

    static BoxCollider Zone(string name, Bounds bounds) =>
        new SceneObject(name)
            .At(bounds.Center)
            .OnLayer(Layers.Zones)
            .Add(new BoxCollider { IsTrigger = true, Size = bounds.Size });

    static SceneObject WildSpawner()
    {
        var spawner = new SceneObject("Wild creatures");
        return spawner.With(
            new SpawnQuibbletManager
            {
                numberSpawn = CreaturesInBatch,
                listPointSpawns = [.. Enumerable.Range(0, MapPlan.BandCount).Select(PointList)],
                parentQuibblet = spawner.Child("Batch").Transform,
            }
        );

        ListPointSpawn PointList(int band) =>
            spawner
                .Child($"Band {band}")
                .Holding(Meadow.Points(band).Select(spot => new SceneObject("Point").On(spot)))
                .Add(new ListPointSpawn());
    }
}
