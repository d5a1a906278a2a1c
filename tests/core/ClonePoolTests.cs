/*
 * Checks how pools cache, reuse, destroy and notify their clones. The constructor puts a
 * ClonePoolManager in the scene, which the static pool calls and the clearing routine work with.
 * Clones of the shared template write to one list, told, so the order of its entries shows who was
 * notified and when.
 */
using static Quorvane.Core.Runtime.Pool.ClonePool;

namespace Pilferox.Tests.Core;

public sealed class ClonePoolTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the loop exists before anything is
    /// added to Scenes.
    /// </summary>
    readonly MainLoop loop = new();
    readonly List<string> told = [];
    readonly Template<Item> template;

    public ClonePoolTests()
    {
        Scenes.Add(new SceneObject("pools").With(new ClonePoolManager()));
        // The own listener is added before the Item, which is why "own" precedes "out" in the
        // expected texts.
        template = new(
            "Thing",
            () =>
                new SceneObject("")
                    .Holding(new SceneObject("child").With(new Listener(told, "child")))
                    .With(new Listener(told, "own"))
                    .Add(new Item(told))
        );
    }

    public void Dispose() => loop.Dispose();

    [Fact]
    public void A_pool_is_made_once_and_reuses_the_last_living_object_under_its_old_parent()
    {
        // The cast picks the untyped overload, which must lead to the same pool as the typed one.
        var pool = ClonePoolManager.GetPool((Template)template, true);
        Assert.Same(pool, ClonePoolManager.GetPool(template, true));
        Assert.Equal(("Thing_SceneSource", 5), (pool.Name, pool.Cached));

        var carrier = Scenes.Add(new SceneObject("carrier").At(10, 0, 0));
        var (kept, lost) = (pool.PoolInstantiate(carrier.Transform), pool.PoolInstantiate(null));
        pool.PoolDestroy(kept);
        pool.PoolDestroy(lost);
        Assert.False(kept.IsActive);
        // Destroys the object returned last while it is still cached, so the next request has to
        // pass over it and find kept.
        lost.DestroyNow();

        // The null parent leaves kept under the carrier, so (0, 1, 0) becomes (10, 1, 0) in the
        // scene.
        Assert.Same(kept, pool.PoolInstantiate(Vector3.UnitY, Quaternion.Identity, null));
        Assert.True(kept.IsActiveInScene);
        Assert.Equal(new Vector3(10, 1, 0), kept.Transform.Position);
    }

    [Fact]
    public void A_full_cache_destroys_what_is_returned_and_a_slow_clearing_takes_a_frame_an_object()
    {
        var pool = ClonePoolManager.CreatePoolC(template, true, 0, capacity: 2);
        SceneObject[] taken = [pool.PoolInstantiate(null), pool.PoolInstantiate(null), pool.PoolInstantiate(null)];
        Assert.All(taken, each => Assert.True(each.IsActiveInScene));
        // Two objects fill the cache and the third is destroyed. Capacity does not limit how many
        // are out at once.
        Array.ForEach(taken, pool.PoolDestroy);

        ClonePoolManager.Instance.StartRoutine(ClonePoolManager.CoDestroyPoolSlowly());
        loop.RunFrames();
        // The third object fell to the full cache and the second to the first step of the
        // clearing, which leaves the first for the next frame.
        Assert.Equal([false, true, true], taken.Select(each => each.IsDestroyed));

        loop.RunFrames();
        Assert.Equal(0, pool.Cached);
    }

    [Theory]
    [InlineData(PoolItemNotificationType.None, "")]
    [InlineData(PoolItemNotificationType.Interface, "in out")]
    [InlineData(PoolItemNotificationType.SendMessage, "in own out")]
    [InlineData(PoolItemNotificationType.BroadcastMessage, "in own out child")]
    public void Only_an_object_that_passes_through_the_cache_is_told(PoolItemNotificationType type, string expected)
    {
        var pool = ClonePoolManager.GetPool(template, true);
        pool.NotificationType = type;

        // The first taking adds nothing to told; the return adds "in" and the second taking adds
        // "out".
        pool.PoolDestroy(pool.PoolInstantiate(null));
        pool.PoolInstantiate(null);

        Assert.Equal(expected, string.Join(' ', told));
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1)]
    public void A_despawner_returns_its_object_once_after_its_delay_or_its_sound_on_every_use(bool delayed, float life)
    {
        // The despawner finds its pool by this number, so both places must use the same one.
        const int PoolId = -7;
        var spark = new Template(
            "Spark",
            () =>
                new SceneObject("").With(
                    new AudioSource(),
                    new PoolDespawner
                    {
                        TargetPoolID = PoolId,
                        despawnDelayed = delayed,
                        delay = 0.5f,
                        despawnOnAudioSourceStop = true,
                    }
                )
        );
        var pool = ClonePoolManager.CreatePool(PoolId, spark, true, preloadCount: 1, 0);
        pool.NotificationType = PoolItemNotificationType.Interface;

        // The single preloaded object serves both uses, so its countdown has to start anew. With a
        // life of 0.5 it must still be out at 0.4 seconds and back by 0.6.
        for (var use = 0; use < 2; use++)
        {
            pool.PoolInstantiate(null);
            loop.RunSeconds(life - 0.1f);
            Assert.Equal(0, pool.Cached);
            loop.RunSeconds(0.2f);
            Assert.Equal(1, pool.Cached);
        }
    }

    sealed class Item(List<string> told) : Behaviour, IClonePoolItem
    {
        public void OnPoolInstantiate() => told.Add("out");

        public void OnPoolDestroy() => told.Add("in");
    }

    /// <summary>
    /// Does not implement IClonePoolItem, so only the two message types reach it.
    /// </summary>
    sealed class Listener(List<string> told, string name) : Behaviour
    {
        public void OnPoolInstantiate() => told.Add(name);
    }
}
