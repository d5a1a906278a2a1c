/*
 * Builds the scene behind the title. The scenery is laid once and kept, while Build makes a fresh
 * object from it each time and adds the sky, the camera and the row of creatures. Lay works from
 * the ground up: lawn, stage, town and hills, with the small plants last. The camera stands at z =
 * -15, so a larger z is farther away.
 */
using Pilferox.Engine.Modelling;
using static Pilferox.Content.Palette;
using static Pilferox.Engine.Modelling.Kit;

namespace Pilferox.Content;

/// <summary>What stands behind the title: a row of creatures on the plaza, and the town's cottages under the hills.</summary>
static class LoadingBackdrop
{
    static readonly QZQuibbletType[] Welcomers =
    [
        QZQuibbletType.Bramblecub,
        QZQuibbletType.Tuftwing,
        QZQuibbletType.Puddlehop,
        QZQuibbletType.Mossbun,
        QZQuibbletType.Cloverpup_Golden,
        QZQuibbletType.Frostwaddle,
        QZQuibbletType.Marshglow,
    ];

    /// <summary>Narrow enough that the ends of the row still show in a square window.</summary>
    const float Spacing = 2.15f;

    /// <summary>
    /// Lay rolls dice for the hills, so keeping its result also gives repeated builds the same
    /// landscape.
    /// </summary>
    static readonly Lazy<Scenery> Laid = new(Lay);

    public static SceneObject Build() =>
        Laid
            .Value.Build()
            .With(new Sky { GroundHeight = MapPlan.Ground })
            .Holding(
                new SceneObject("Camera")
                    .Tagged(Camera.MainTag)
                    .Over(new Spot(0, -15), 2.6f)
                    .Turned(pitch: -2.8f)
                    .With(new Camera { FieldOfView = 45 })
            )
            .Holding(Welcomers.Select(Welcomer));

    static SceneObject Welcomer(QZQuibbletType kind, int place)
    {
        // Whole-number division: seven creatures give -3 to 3, with the fourth in the middle. An
        // even number would leave the row off centre.
        var fromMiddle = place - Welcomers.Length / 2;
        // The ends stand at x = -6.45 and 6.45, set back by 1.5, and are turned 36 degrees either
        // way from the middle one's 180.
        return CreatureModels
            .Build(kind)
            .Over(new Spot(fromMiddle * Spacing, MathF.Abs(fromMiddle) * 0.5f, 180 + fromMiddle * 12), Level.Rug)
            .Scaled(1.25f)
            .With(new BlobShadow(0.9f));
    }

    static Scenery Lay()
    {
        var scenery = new Scenery();
        var middle = new Spot(0, 0);
        scenery.Lay(Flats.Checks(16, 10, 320, 200, Land.Lawn, Land.Lawn).At(0, 0, 80).Dappled(middle), middle, 0);
        LayStage(scenery, new Spot(0, 1.2f));
        RaiseTown(scenery);
        // Eight hills, from -140 to 140 in steps of 40; the middle two stand at -20 and 20.
        for (var x = -140; x <= 140; x += 40)
            Hills.Wooded(scenery, new Spot(x, 150, 180), 36, scenery.Dice.Range(8f, 14), Land.Lawn);

        Prop[] undergrowth = [Plants.Tuft(Green), Plants.Flowers(White), Plants.Flowers(Yellow), Plants.Flowers(Pink)];
        // Comes last, because the stage must have reserved its ground before plants are scattered.
        scenery.Scatter(70, Land.Region(-18, -7, 18, 14), undergrowth);
        return scenery;
    }

    static void LayStage(Scenery scenery, Spot spot)
    {
        var rounds = Streets.Rounds(32, (6, Sand, Cream), (9.2f, Cream, Peach), (10, Coral, White));
        // Squashing the depth to 0.45 turns the rings into ovals, the outer one 10 by 4.5.
        scenery.Lay(rounds.Scaled(1, 1, 0.45f), spot, Level.Floor);

        // Nothing grows in front of it either, where the loading bar is.
        scenery.Reserve(spot, 18, 7.5f);
        // Narrower but deeper than the first reserve, so that it covers the ground towards the
        // camera.
        scenery.Reserve(spot, 8, 20);
    }

    static void RaiseTown(Scenery scenery)
    {
        (Cottage Cottage, float X)[] street =
        [
            (Cottages.Teapot, -47),
            (Cottages.Toadstool, -26),
            (Cottages.Manor, 0),
            (Cottages.Lighthouse, 25),
            (Cottages.Beehive, 43),
        ];
        // The street bends towards the camera at its ends: the Manor at x = 0 stands at z = 88 and
        // faces 180, the Teapot at -47 stands at 64.5 and faces 156.5.
        foreach (var (cottage, x) in street)
            scenery.Put(cottage.Shape, new Spot(x, 88 - MathF.Abs(x) / 2, 180 + x / 2));

        // The step equals the length of a section, 20, so the four sections join into one fence.
        for (var x = -30; x <= 30; x += 20)
            Land.Fence(scenery, new Spot(x, 30), 20);
        (Prop Tree, float X, float Z)[] trees =
        [
            (Plants.BlossomTree, -18, 12),
            (Plants.AppleTree, 18.5f, 13),
            (Plants.Oak, -27, 20),
            (Plants.Maple, 28, 21),
            (Plants.Fir, -16.5f, 84),
            (Plants.BlossomTree, 16.5f, 84),
            (Plants.Oak, -39, 76),
            (Plants.Fir, 35, 76),
            (Plants.RoseBush, -14, 8),
            (Plants.Bush, 14.5f, 9),
        ];
        // The nearer plants keep at least 14 from the middle, clear of the creatures, whose row
        // ends at 6.45.
        foreach (var (tree, x, z) in trees)
            scenery.Put(tree, new Spot(x, z, 180));
    }
}
