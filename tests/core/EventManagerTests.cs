/*
 * Checks that EventManager matches listeners by exact event class, ignores a double registration
 * and copes with removal during a raise.
 */
namespace Pilferox.Tests.Core;

public class EventManagerTests
{
    [Fact]
    public void A_raise_calls_those_who_listened_to_the_exact_class_when_it_began_once_each()
    {
        using var loop = new MainLoop();
        var (bus, calls) = (EventManager.Instance, "");
        bus.AddListener<Ping>(First);
        bus.AddListener<Ping>(Second);
        bus.AddListener<Ping>(Second);

        bus.Raise(new LoudPing());
        bus.Raise(new Ping());
        bus.Raise(new Ping());
        bus.RemoveListener<Ping>(First);
        bus.Raise(new Ping());

        // LoudPing reaches nobody; the first Ping gives "12" although First removes Second
        // meanwhile, the second gives "1".
        Assert.Equal("121", calls);
        Assert.Equal(0, bus.DelegateLookupCount);

        void First(Ping _)
        {
            calls += "1";
            bus.RemoveListener<Ping>(Second);
        }

        void Second(Ping _) => calls += "2";
    }

    class Ping : GameEvent;

    sealed class LoudPing : Ping;
}
