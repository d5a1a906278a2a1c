/*
 * Tests what scenes rely on: the pool of effects and creatures, the sound, music and vibration
 * switches, the portal between servers and the reskinning of the map. Several tests read their
 * outcome through a local function, so the same values are compared after each step. Two of these
 * functions also act: State() earns gold and Travel() walks through the portal, so their results
 * depend on how often they have been called.
 */
using Pilferox.Content;
using Pilferox.Engine.Modelling;

namespace Pilferox.Tests;

public sealed class SceneServicesTests
{
    /// <summary>
    /// An effect that ends at once lives for waitToDestroyTime, 1 s; otherwise waitToStopTime is
    /// added, 1 + 0.5 = 1.5 s. The test looks 0.1 s before and 0.1 s after that moment.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 1.5f)]
    public void An_effect_goes_back_to_the_pool_by_itself_and_comes_out_at_its_own_size(bool endsAtOnce, float life)
    {
        using var game = TestGame.Start();
        var smoke = Puff();
        var size = smoke.Transform.LocalScale;
        (smoke.clearParticle, smoke.waitToDestroyTime, smoke.waitToStopTime) = (endsAtOnce, 1, 0.5f);
        smoke.DestroyEffect();

        // Getting the very same effect shows that it went back to the pool and was reused.
        Assert.Same(smoke, Puff());
        // The size is changed while the effect is out, and must be back at its own once the effect
        // returns.
        smoke.Transform.LocalScale = new Vector3(5);
        game.RunSeconds(life - 0.1f);
        Assert.True(smoke.IsRunning);
        game.RunSeconds(0.2f);

        Assert.False(smoke.IsRunning);
        Assert.Equal(size, smoke.Transform.LocalScale);

        static Effect Puff() => The.Pool.InstantiateEffect(EffectType.vfx_Smoke, Vector3.Zero);
    }

    [Fact]
    public void The_pool_has_every_creature_under_its_own_kind_and_takes_a_bot_back()
    {
        using var game = TestGame.Start(rivals: true);

        Assert.All(
            Enum.GetValues<QZQuibbletType>(),
            kind =>
            {
                Assert.Equal(kind, The.Pool.InstantiateQuibbletChar(kind, Vector3.Zero).data.QZQuibbletType);
                Assert.Equal(kind, The.Pool.InstantiateQzModelQuibblet(kind, Vector3.Zero)!.type);
            }
        );
        // 176 is no known kind, and the pool answers with null rather than throwing.
        Assert.Null(The.Pool.InstantiateQzModelQuibblet((QZQuibbletType)176, Vector3.Zero));

        // Taking the first bot needs at least one on the map, which is why the game starts with
        // rivals.
        var bot = The.Map.spawnBotManager.ListBot[0];
        The.Pool.DestroyQzBot(bot);
        Assert.False(bot.IsRunning);
    }

    [Fact]
    public void Each_switch_of_the_settings_silences_only_its_own()
    {
        var haptics = new CountedHaptics();
        using var loop = new MainLoop(GameSetup.Options with { Haptics = haptics });
        var settings = The.Game.settingData;
        // Music is switched off before the game scene exists, so the choice must hold through
        // loading.
        settings.ChangeMusic();
        loop.RunUntil(() => GameController.Exists);
        Assert.Equal((0, -80, 1), State());

        settings.ChangeSound();
        settings.ChangeMusic();
        Assert.Equal((-80, 0, 2), State());

        settings.OnChangeVibra();
        // Vibration is now off: State() earns gold a third time, but the count stays at 2.
        Assert.Equal((-80, 0, 2), State());

        (float, float, int) State()
        {
            // A gain of gold sets off a haptic when vibration is on, so each call raises Played by
            // one until the switch is turned.
            The.Profile.ChangeGold(1);
            return (AudioMixer.GetVolume("sound"), AudioMixer.GetVolume("music"), haptics.Played);
        }
    }

    [Fact]
    public void The_portal_leads_to_the_two_servers_in_turn_and_only_the_private_one_clears_traps()
    {
        using var game = TestGame.Start();
        var traps = The.Hub._trapManager;
        // This one trap survives the first journey, to NoAI, and is gone after the second, to
        // Normal.
        traps.Place(WeaponType.BearTrap, MapPlan.PetGarden.Position, houseId: 9);

        Assert.Equal((ServerType.NoAI, true), Travel());
        Assert.Equal((ServerType.Normal, false), Travel());

        (ServerType, bool) Travel()
        {
            game.StandAt(MapPlan.Portal.Offset(0, 1).Position);
            Assert.True(The.UI.animatorIn.IsActive);
            // The player leaves the portal at once so as not to stand in it on arrival, and the
            // result is read only when both screen animations are over.
            game.StandAtGate();
            game.RunUntil(() => !The.UI.animatorIn.IsActive && !The.UI.animatorOut.IsActive);
            return (The.Profile.ServerType, traps.BearTraps.Any());
        }
    }

    [Fact]
    public void The_map_is_reskinned_and_restored_through_its_switchers()
    {
        using var game = TestGame.Start();
        var (own, other) = (new TextSprite("own", Vector2.One), new TextSprite("other", Vector2.One));
        var material = new Material { BaseMap = own, BaseColor = Palette.Green };
        var mesh = Kit.Sphere(1).ToMesh();
        var switcher = new MapTextureSwitcherRemote { configTexture = other };
        // The watched material sits on an inactive child, so hidden objects must be reskinned too.
        // The second child has no texture and must be left out, which Assert.Single confirms
        // below.
        new SceneObject("Lawn")
            .With(switcher)
            .Holding(
                new SceneObject("Hidden").With(new MeshRenderer(mesh) { Material = material }).Inactive(),
                new SceneObject("Untextured").With(new MeshRenderer(mesh) { Material = new() })
            );
        (The.Map.mapTextureSwitchers, The.Map.RedCarpet) = ([switcher], Scenes.Add(new SceneObject("Carpet")));
        // The originals have to be cached first, as the list of changes is copied from them. The
        // copied entry is then given a gold colour to tell the two looks apart.
        switcher.CacheOriginalMaterials();
        switcher.CopyOriginalToChangeMaterials();
        switcher.changeMaterialsList[0] = Assert.Single(switcher.changeMaterialsList) with
        {
            data = new(own, Palette.Gold),
        };

        // The default look keeps to the original colour, although the list of changes now says
        // gold.
        switcher.ChangeTextureDefault();
        Assert.Equal((own, Palette.Green, true), Look());

        switcher.configMaterial = new Material();
        The.Map.ChangeAllTexturesToConfig();
        // The texture comes from configTexture and the colour from the changed entry, and the red
        // carpet is hidden.
        Assert.Equal((other, Palette.Gold, false), Look());

        The.Map.RestoreAllTextures();
        Assert.Equal((own, Palette.Green, true), Look());

        (Sprite?, Color, bool) Look() => (material.BaseMap, material.BaseColor, The.Map.RedCarpet!.IsActive);
    }

    sealed class CountedHaptics : NoHaptics
    {
        public int Played { get; private set; }

        public override void PlayContinuous(float intensity, float sharpness, float seconds, HapticPattern fallback) =>
            Played++;
    }
}
