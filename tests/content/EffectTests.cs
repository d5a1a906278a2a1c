/*
 * Shows a weapon's hit effect twice on a bare victim and checks, just before and just after the
 * stun's length, that it is still there and then gone.
 */
using Pilferox.Content;

namespace Pilferox.Tests;

public sealed class EffectTests
{
    [Theory]
    [InlineData(WeaponType.IceSlap, 3.5f)]
    [InlineData(WeaponType.VineSlap, 2.5f)]
    [InlineData(WeaponType.CosmicSlap, 2)]
    public void A_hit_effect_lasts_as_long_as_its_stun_each_time(WeaponType weapon, float seconds)
    {
        using var game = TestGame.Start();
        var victim = new SceneObject("Victim");
        var (first, second) = Effects.Hits(victim);
        Scenes.Add(victim);

        // The second round catches an effect that plays rightly once but does not start its time
        // afresh. For 3.5 s the checks fall at 3.4 and 3.6 s.
        for (var hit = 0; hit < 2; hit++)
        {
            HitEffects.ShowOnly((int)weapon, first, second);
            game.RunSeconds(seconds - 0.1f);
            Assert.True(second[(int)weapon]!.IsActive);
            game.RunSeconds(0.2f);
            Assert.DoesNotContain(victim.Transform.Children, effect => effect.SceneObject.IsActive);
        }
    }
}
