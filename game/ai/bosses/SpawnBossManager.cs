/*
 * Draws up to bossCount different entries of listBoss, clones each at a randomly picked spawn
 * point and puts the clone on the boss layer; without spawn points there are no bosses.
 */
namespace Pilferox;

/// <summary>Places a few of the bosses among the wild creatures, once, when the scene starts.</summary>
public sealed class SpawnBossManager : Behaviour
{
    static readonly float[] SpeedFactors = [1.5f, 2, 2.3f];

    public required List<Template<BossController>> listBoss;
    public int bossCount = 3;

    /// <summary>Holds one layer.</summary>
    public required LayerMask bossLayer;

    public void SpawnBoss()
    {
        var pointLists = The.Map.spawnQuibbletManager.listPointSpawns;
        if (pointLists.IsNullOrEmpty())
            return;

        // Turns the mask's single bit into its layer number: 512 is 2 to the 9th, which gives 9.
        var layer = (int)MathF.Round(MathF.Log2((uint)bossLayer.Bits));
        // The index counts the order of the draw, not the place in listBoss: the first drawn gets
        // its speed times 1.5, the third times 2.3, and a fourth keeps its template's speed.
        foreach (var (index, template) in listBoss.OrderBy(_ => Chance.Rules.Value()).Take(bossCount).Index())
        {
            var boss = template.Clone(Chance.Rules.Pick(pointLists).SetRandomStartPoint(), Quaternion.Identity);
            boss.Transform.SetParent(Transform);
            SetLayerRecursively(boss.SceneObject, layer);
            if (index < SpeedFactors.Length)
                boss.agent.Speed *= SpeedFactors[index];
        }
    }

    public static void SetLayerRecursively(SceneObject top, int layer)
    {
        foreach (var part in top.Subtree())
            part.Layer = layer;
    }

    protected override void OnStart() => SpawnBoss();
}
