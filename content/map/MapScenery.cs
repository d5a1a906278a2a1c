namespace Pilferox.Content;

/// <summary>All of the map that the rules know nothing of: sky, ground, buildings, plants, and their solids.</summary>
public static class MapScenery
{
    static readonly Lazy<Scenery> Laid = new(Lay);

    public static SceneObject Build() => Laid.Value.Build().With(new Sky { GroundHeight = MapPlan.Ground });

    /// <summary>What is built comes before what is strewn over the ground that is left.</summary>
    static Scenery Lay()
    {
        var scenery = new Scenery();
        Land.Lay(scenery);
        Streets.Lay(scenery);
        foreach (var court in Court.Bots.Prepend(Court.Player))
            court.Raise(scenery);
        Stations.Lay(scenery);
        Yard.Lay(scenery);
        Meadow.Lay(scenery);
        Town.Lay(scenery);
        return scenery;
    }
}
