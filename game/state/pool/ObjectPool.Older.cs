/*
 * Takes and returns copies of creatures, their models, bots and bot vehicles, and supplies the
 * book's list items. Creatures and models come through Take, and a kind with an empty place in its
 * list yields null, which callers must handle. Bots and vehicles throw instead when no pool can be
 * had. A copy goes back through the matching Destroy method with the kind it was taken by, because
 * the kind picks the pool.
 */
namespace Pilferox;

// The older family's creatures, bots and book.
public sealed partial class ObjectPool
{
    const int BotVehiclePreload = 1;

    /// <summary>
    /// The kind's number is the index, so a kind without a template must keep its place as null; a
    /// number past the end throws instead of giving null.
    /// </summary>
    public required List<Template<QuibbletMonster>?> _QuibbletMonsters;
    public required List<Template<QuibbletModel>?> _QuibbletModels;
    public required List<Template<BotController>?> _BotControllers;
    public required List<Template?> _BotVehicles;
    public required Template<SlotCollection> _SlotCollection;

    public readonly Dictionary<QuibbletType, SlotCollection> slotCollectionPool = [];

    /// <summary>Nothing for a kind without a template, which a table may still draw.</summary>
    public QuibbletMonster? InstantiateQuibbletMonster(QuibbletType type, Vector3 position) =>
        _QuibbletMonsters[(int)type] is { } template ? Take(template, position) : null;

    public void DestroyQuibbletMonster(QuibbletType type, SceneObject copy) =>
        GiveBack(_QuibbletMonsters[(int)type], copy);

    /// <summary>Nothing for <see cref="QuibbletType.None"/>.</summary>
    public QuibbletModel? InstantiateQuibbletModel(QuibbletType type, Vector3 position) =>
        _QuibbletModels[(int)type] is { } template ? Take(template, position) : null;

    public void DestroyQuibbletModel(QuibbletType type, SceneObject copy) => GiveBack(_QuibbletModels[(int)type], copy);

    public BotController InstantiateBotController(CharacterType type, Vector3 position) =>
        Take(_BotControllers[(int)type], position);

    public void DestroyBotController(CharacterType type, SceneObject copy) =>
        GiveBack(_BotControllers[(int)type], copy);

    /// <summary>
    /// These templates carry no Behaviour type, so the copy is taken as a plain SceneObject and not
    /// through Take.
    /// </summary>
    public SceneObject InstantiateBotVehicle(VehicleType type, Vector3 position) =>
        BotVehiclePool(type).PoolInstantiate(position, Quaternion.Identity, parent: null);

    public void DestroyBotVehicle(VehicleType type, SceneObject copy)
    {
        BotVehiclePool(type).PoolDestroy(copy);
        // A pooled copy keeps its parent, so without this the vehicle would come out again
        // attached to its last one.
        copy.Transform.SetParent(null, keepWorldPlacement: false);
    }

    public SlotCollection GetSlotCollection(QuibbletType type, Transform parent) =>
        Show(slotCollectionPool, type, _SlotCollection, parent);

    public bool IsSlotCollectionActive(QuibbletType type) => IsShown(slotCollectionPool.GetValueOrDefault(type));

    public void DeactivateSlotCollection(QuibbletType type) =>
        slotCollectionPool.GetValueOrDefault(type)?.SetActive(false);

    /// <summary>
    /// GetPool may make the pool on first use; a null result becomes an exception that names the
    /// kind, so neither caller has to check for it.
    /// </summary>
    ClonePool BotVehiclePool(VehicleType type) =>
        ClonePoolManager.GetPool(_BotVehicles[(int)type], BotVehiclePreload, createIfNotExists: true)
        ?? throw new InvalidOperationException($"No bot can ride {type}.");
}
