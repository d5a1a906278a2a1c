/*
 * These tests run emitters in a main loop without drawing them, then ask CatchUp for the particles
 * that should exist by then. Rates and lifetimes are chosen so that counts and times of death can
 * be predicted.
 */
namespace Pilferox.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void An_effect_that_nobody_draws_lives_as_long_as_its_slowest_child()
    {
        using var loop = new MainLoop();
        var flash = new ParticleEmitter(new ParticleStyle { Burst = 5, Life = 0.2f });
        var smoke = new ParticleEmitter(
            new ParticleStyle
            {
                Rate = 10,
                Duration = 1,
                Life = 1,
            }
        );
        Scenes.Add(new SceneObject("Flash").With(flash).Holding(new SceneObject("Smoke").With(smoke)));

        // Smoke is emitted for one second and lives for another, so the parent stays alive until
        // about 2 s, although its own burst is gone after 0.2 s.
        loop.RunSeconds(1.9f);
        Assert.True(flash.IsAlive);
        loop.RunSeconds(0.2f);
        Assert.False(flash.IsAlive);

        flash.Play();
        Assert.True(smoke.IsAlive);
        flash.Stop(clear: true);
        Assert.False(flash.IsAlive);
        Assert.True(flash.CatchUp().IsEmpty);
    }

    [Fact]
    public void A_stream_is_in_full_flow_when_first_seen_and_runs_dry_once_stopped()
    {
        using var loop = new MainLoop();
        var fountain = new ParticleEmitter(
            new ParticleStyle
            {
                Rate = 20,
                Life = 1,
                Variety = 0,
            }
        );
        Scenes.Add(new SceneObject("Fountain").With(fountain));

        // 20 a second living 1 s make 20 at once, with one either way for the edges. Half a second
        // after the stop, the younger half remains.
        loop.RunSeconds(30);
        Assert.InRange(fountain.CatchUp().Length, 19, 21);

        fountain.Stop();
        loop.RunSeconds(0.5f);
        Assert.InRange(fountain.CatchUp().Length, 9, 11);
        loop.RunSeconds(0.6f);
        Assert.False(fountain.IsAlive);
    }
}
