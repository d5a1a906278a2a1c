using System.Runtime.CompilerServices;
using Pilferox.Content;

namespace Pilferox.Tests;

/// <summary>The whole game, headless and past its loading screen. Reach into it through <see cref="The"/>.</summary>
public sealed class TestGame : IDisposable
{
    /// <summary>Nothing in the loading scene minds long frames.</summary>
    const float LoadingFrameTime = 0.25f;

    TestGame(PreferenceStore save, int seed, Func<RunOptions, RunOptions>? scenes)
    {
        Save = save;
        var options = GameSetup.With(new OutsideServices { Ads = Ads }) with { Store = save, Seed = seed };
        Loop = new MainLoop(scenes?.Invoke(options) ?? options);
    }

    public MainLoop Loop { get; }

    /// <summary>What was last flushed. Starting another game from it is a restart.</summary>
    public PreferenceStore Save { get; }

    /// <summary>By default a video pays at once, inside the request.</summary>
    public ScriptedAds Ads { get; } = new();

    public ScriptedAds.Unit Videos => Ads[AdsType.Rewarded];

    /// <param name="save">The first run's choice counts as made unless the save says otherwise.</param>
    /// <param name="rivals">Whether bots, bosses and sentries are at large.</param>
    /// <param name="arrange">Runs in the loading scene: the place to swap a table or change the configuration.</param>
    /// <param name="scenes">Swaps the game's scenes for others.</param>
    public static TestGame Start(
        PreferenceStore? save = null,
        bool rivals = false,
        int seed = 1,
        Action? arrange = null,
        Func<RunOptions, RunOptions>? scenes = null
    )
    {
        save ??= new PreferenceStore();
        save[SaveKeys.HasChosenOutfit] ??= 1;
        var game = new TestGame(save, seed, scenes);
        try
        {
            arrange?.Invoke();
            game.Load();
            if (!rivals)
                SendRivalsAway();
            game.RunSeconds(0.6f);
            return game;
        }
        catch
        {
            // A loop left running keeps the thread's context, and the test runner would wait on it for ever.
            game.Dispose();
            throw;
        }
    }

    public void RunFrames(int count = 1) => Loop.RunFrames(count);

    public void RunSeconds(float seconds) => Loop.RunSeconds(seconds);

    public void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string text = ""
    ) => Loop.RunUntil(condition, seconds, text);

    /// <summary>
    /// Puts the player, or the vehicle under them, on the ground at a point, and lets the contacts happen.
    /// </summary>
    public void StandAt(Vector3 point)
    {
        The.Hub.Mover.Transform.Position = point with { Y = QuibbletChar.GroundHeight };
        RunFrames(3);
    }

    public void StandAt(Behaviour place) => StandAt(place.Transform.Position);

    public void StandAtGate() => StandAt(The.Hub.gatePlayer.Position);

    /// <summary>
    /// A creature is only offered to somebody who is already in the zone, so this comes at it from beside.
    /// </summary>
    public void StandOver(QuibbletChar creature)
    {
        StandAt(creature.Transform.Position + Vector3.Forward * 3);
        StandAt(creature);
    }

    /// <summary>Goes to a wild creature and picks it up.</summary>
    public QuibbletChar PickUp(Predicate<QuibbletChar>? which = null)
    {
        var creature = The.Map.spawnQuibbletManager.listQuibbletChars.First(each =>
            each.IsFree && which?.Invoke(each) != false
        );

        StandOver(creature);
        The.Hud.OnStealQuibblet();
        Assert.Same(creature, The.PlayerAction.Carried);
        return creature;
    }

    /// <summary>Quits, which saves, and starts again from that save.</summary>
    public TestGame Restart()
    {
        Loop.Quit();
        Loop.Dispose();
        return Start(Save);
    }

    public void Dispose() => Loop.Dispose();

    void Load()
    {
        while (!GameController.Exists)
            Loop.Step(Time.Frame < 100 ? LoadingFrameTime : throw new TimeoutException("The game does not load."));
    }

    static void SendRivalsAway()
    {
        foreach (var agent in Scenes.FindAll<NavAgent>().Where(agent => agent.SceneObject.Get<PetController>() is null))
            agent.SetActive(false);
    }
}
