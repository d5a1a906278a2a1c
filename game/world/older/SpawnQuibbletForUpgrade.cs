/*
 * Keeps a display creature at posSpawn and swaps it, on a timer, for a random kind from the
 * upgrade panel's list. SetInfo creates the wait and starts the cycle; each pass of DisplayCycle
 * waits, then lets PickKind replace the model. HandOver removes the model, restarts the cycle and
 * brings in a real creature. SetInfo has to come first, because it assigns the _wait that the
 * cycle yields.
 */
namespace Pilferox;

/// <summary>Offers, for videos, a creature that the next house upgrade still needs. A scene has to start it.</summary>
public sealed class SpawnQuibbletForUpgrade : Behaviour
{
    const int HandOverFrames = 3;

    public required Transform posSpawn;

    Wait _wait;
    Routine? _displayRoutine;

    public QuibbletModel? _currentModel { get; private set; }

    /// <summary>The kind that was shown last.</summary>
    public QuibbletType type { get; private set; }

    public void SetInfo()
    {
        _wait = Wait.Seconds(The.Config.timeSpawnQuibbletUpgrade);
        StartCycle();
    }

    public async Task SpawnNewQuibbletForLevelUpgrade()
    {
        if (_currentModel is null)
            return;

        // Stopped before the frame passes, so that the old cycle cannot pick a kind in between.
        _displayRoutine?.Stop();
        await Wait.Frame;
        PickKind();
        StartCycle();
    }

    /// <summary>The last video for the model has been watched.</summary>
    public void HandOver(QuibbletType kind)
    {
        RemoveModel();
        SpawnQuibblet(kind).Forget();
    }

    void StartCycle()
    {
        _displayRoutine?.Stop();
        _displayRoutine = StartRoutine(DisplayCycle());
    }

    async Task RestartDisplayCycle()
    {
        _displayRoutine?.Stop();
        await Wait.Frame;
        StartCycle();
    }

    IEnumerable<Wait> DisplayCycle()
    {
        while (true)
        {
            yield return _wait;
            PickKind();
        }
    }

    void PickKind()
    {
        var listQuibbletType = The.UI.upgradePanel.GetQuibbletNeedUpgrade();
        // An empty list falls back on the current type, which then counts as no change, so the
        // standing model stays.
        var drawn = listQuibbletType.Count > 0 ? Chance.Rules.Pick(listQuibbletType) : type;
        if (drawn == type)
            return;

        RemoveModel();
        InitModel(type = drawn);
    }

    void InitModel(QuibbletType kind)
    {
        _currentModel = The.Pool.InstantiateQuibbletModel(kind, posSpawn.Position);
        _currentModel?.rawQuibblet = The.Game.rawQuibbletData[kind];
        _currentModel?.Transform.SetParent(posSpawn);
        _currentModel?.SetInfo();
    }

    void RemoveModel()
    {
        if (_currentModel is not { } model)
            return;

        model.Transform.LocalScale = Vector3.One;
        The.Pool.DestroyQuibbletModel(model.type, model.SceneObject);
        _currentModel = null;
    }

    async Task SpawnQuibblet(QuibbletType kind)
    {
        // Restarted first, so the display goes on even if the pool yields no creature and the
        // method returns early.
        RestartDisplayCycle().Forget();
        if (The.Pool.InstantiateQuibbletMonster(kind, posSpawn.Position) is not { } creature)
            return;

        // Hidden until it stands at posSpawn, three frames later. SetBuyQuibbletMonster then has
        // to precede OnBuyQuibbletMonster, which takes no creature of its own.
        creature.SetActive(false);
        await Wait.Frames(HandOverFrames);
        (creature.Transform.Position, creature.Transform.Rotation) = (posSpawn.Position, posSpawn.Rotation);
        creature.MakeFree();
        The.PlayerAction.SetBuyQuibbletMonster(creature);
        The.PlayerAction.OnBuyQuibbletMonster();
    }
}
