/*
 * Runs small scenes through a MainLoop to pin down which singleton survives a scene load, and how
 * the tick walk copes with tickables switched on and off under it. On wraps a behaviour in a scene
 * object; Local counts its Init calls and Ticker hands each tick to a delegate. A load is followed
 * by RunFrames before its outcome is checked.
 */
namespace Pilferox.Tests.Core;

public class SingletonAndTickTests
{
    [Fact]
    public void A_persistent_manager_outlives_its_scene_and_its_copies_while_a_local_one_is_replaced()
    {
        // Two Local copies are made at each load, so a single survivor with one Init shows that
        // the spare neither stays nor initialises the other again.
        var scene = new Scene("Twice", () => [On(new TickManager()), On(new Local()), On(new Local())]);
        using var loop = new MainLoop(new() { Scenes = [scene, new Scene("Empty", () => [])] });
        var (persistent, local) = (TickManager.Instance, Local.Instance);

        Scenes.Load(0);
        loop.RunFrames();
        Assert.Same(persistent, Assert.Single(Scenes.FindAll<TickManager>()));
        Assert.NotSame(local, Local.Instance);
        Assert.Equal(1, Assert.Single(Scenes.FindAll<Local>()).Inits);

        Scenes.Load(1);
        loop.RunFrames();
        Assert.True(TickManager.Exists);
        Assert.False(Local.Exists);
    }

    [Fact]
    public void A_tickable_enabled_during_the_walk_joins_it_and_a_removal_skips_the_next()
    {
        using var loop = new MainLoop();
        Scenes.Add(On(new TickManager()));
        var calls = "";
        var d = new Ticker(_ => calls += "D") { Enabled = false };
        Ticker[] tickers =
        [
            new(_ => (calls, d.Enabled) = (calls + "A", true)),
            new(self => (calls, self.Enabled) = (calls + "B", false)),
            new(_ => calls += "C"),
            d,
        ];
        Scenes.Add(new SceneObject("tickers").With(tickers));

        // In the first frame A enables d, B disables itself and the walk passes over C, then
        // reaches d: ABD. In the second B is out, which leaves ACD.
        loop.RunFrames(2);

        Assert.Equal("ABD" + "ACD", calls);
    }

    static SceneObject On(Behaviour behaviour) => new SceneObject("manager").With(behaviour);

    sealed class Local : Singleton<Local>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    sealed class Ticker(Action<Ticker> tick) : TickableBehaviour
    {
        public override void OnTickableUpdated(float dt) => tick(this);
    }
}
