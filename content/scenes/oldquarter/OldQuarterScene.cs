/*
 * Swaps the second scene of the given run for one built here from the old quarter's plans. Build
 * first changes shared game data through Tune, then makes the houses, the market and two thieves,
 * and leaves the setup to AtStart callbacks such as MoveIn, Stock and OpenMarket, which work on
 * objects made earlier. MoveIn and Stock both end in Fill, which puts creatures into open slots.
 * The thieves get the same house and market instances that stand in the scene.
 */
using static Pilferox.QuibbletType;

namespace Pilferox.Content;

/// <summary>
/// A scene for the older family, which only the playtest tool and the tests load. No component sets that family up,
/// so the bindings here do.
/// </summary>
public static class OldQuarterScene
{
    /// <summary>What the first house upgrade asks for here. The game's own table asks for no creatures.</summary>
    public const QuibbletType Wanted = Wobblehorn_Diamond;

    const float UpgradeOfferSeconds = 5;

    static readonly QuibbletType[] FirstCreatures = [Mossbun, Puddlehop_Golden, Snailamp, Bubblefin, Prismhoof];

    /// <summary>The game, with the old quarter in place of its game scene.</summary>
    public static RunOptions InPlaceOfGame(RunOptions game) =>
        game with
        {
            Scenes = [game.Scenes[0], game.Scenes[1] with { Recipe = Build }],
        };

    /// <summary>
    /// Not an iterator: the whole scene is built during the call, so Tune has taken effect before
    /// the objects are made.
    /// </summary>
    static IEnumerable<SceneObject> Build()
    {
        Tune();
        var home = OldHouses.Build(OldStreet.Home);
        // ToList builds each rival once. Left lazy, a further pass would build new houses, and the
        // thieves would work for houses other than those in the scene.
        var rivals = OldStreet.Rivals.Select(OldHouses.Build).ToList();
        var market = Market();
        return
        [
            .. PlayScene.Around(Map(), [BareManagers()], OldStreet.Gate),
            home.SceneObject.AtStart(() => MoveIn(home)),
            .. rivals.Select(house => house.SceneObject.AtStart(() => Stock(house))),
            market.SceneObject.AtStart(() => OpenMarket(market).Forget()),
            Sentries.PatrolPoints(OldStreet.PatrolPoints),
            Thief(0, rivals[0], victim: home, market),
            Thief(1, rivals[1], victim: rivals[0], market),
            UpgradePickup(),
            Boosters.Templates[(int)BoosterType.MagicKey]!.Build().SceneObject.On(OldStreet.KeyPickup),
            new SceneObject("Stealing").AtStart(() => BindStealButton(home)),
            .. OlderBook.Build(),
        ];
    }

    /// <summary>
    /// Changes the shared config and upgrade table, and nothing here puts them back. The first
    /// upgrade is copied with another kind and a quantity of one, and the rest are kept, so running
    /// it again gives the same result.
    /// </summary>
    static void Tune()
    {
        The.Config.timeSpawnQuibbletUpgrade = UpgradeOfferSeconds;
        var upgrades = The.Game.rawUpgradeData.rawUpgrades;
        The.Game.rawUpgradeData = new([
            upgrades[0] with
            {
                QuibbletType = Wanted,
                RequireQuibbletQty = 1,
            },
            .. upgrades.Skip(1),
        ]);
    }

    static SceneObject Map()
    {
        var root = new SceneObject("Map").Holding(
            OldStreet.Build(),
            new SceneObject("Navigation").With(
                new NavSurface
                {
                    Area = MapPlan.Whole,
                    Height = MapPlan.Ground,
                    ObstacleLayers = LayerMask.Of(Layers.Ground, Layers.Props),
                }
            )
        );

        // The hub and the HUD expect the live family's managers, so they are here, empty and asleep.
        var asleep = root.Child("Live family").Inactive();
        asleep.Child("Interior").With(new BoxCollider(), new HouseTriggerPlayer(), new ZoneSteal());
        asleep.With(
            new HouseManager(),
            new QZHouseManager { pointOut = asleep.Transform },
            new SpawnBotManager { pointBotSpawns = [], countBot = 0 },
            new SpawnQuibbletManager
            {
                listPointSpawns = [],
                parentQuibblet = asleep.Transform,
                numberSpawn = 0,
            }
        );
        return root.With(new MapManager { freeQuibbletPoint = root.Child("Free creature").On(OldStreet.FreeCreature) });
    }

    static SceneObject BareManagers()
    {
        // Kept in a variable because the manager list and the shield binding need the same
        // instance.
        var boosters = new BoosterManager();
        return new SceneObject("Managers").With(
            new TrapManager(),
            boosters,
            new HubManagers.ShieldBinding(boosters),
            new PetManager(),
            new SkinManager(),
            new VehicleManager(),
            new PosSpawnManager(),
            new MiniEventManager { treasureChests = [], posTreasureChests = [] }
        );
    }

    static QuibbletSpawnManager Market()
    {
        var root = new SceneObject("Market");
        return root.Add(
            new QuibbletSpawnManager
            {
                spawnPoint = root.Child("Middle").On(OldStreet.Market).Transform,
                quibbletParent = root.Child("For sale").Transform,
                spawnedObjects = [.. OldStreet.Stalls.Select(spot => root.Child("Stall").On(spot))],
            }
        );
    }

    /// <summary>
    /// The index picks the plan and the outfit together, so home must be the house built from
    /// Rivals[index]. In Build, the first thief robs the player and the second robs the first.
    /// </summary>
    static SceneObject Thief(int index, House home, House victim, QuibbletSpawnManager market)
    {
        var plan = OldStreet.Rivals[index];
        var bot = TreeBots.Build(
            RivalOutfits.All[index].Outfit,
            WeaponType.BaseballBat,
            RivalOutfits.Colours(plan.Court.Color)
        );
        bot._nameTxt.Color = plan.Court.Color.Lighter(0.5f);
        return BotTrees
            .Thief(bot, home, victim, market)
            .SceneObject.Named($"Thief {plan.Name}")
            .On(plan.Court.Outside)
            .AtStart(() => bot.SetInfo(plan.HouseId, plan.Name));
    }

    static SceneObject UpgradePickup()
    {
        var root = new SceneObject("Upgrade pickup").On(OldStreet.UpgradePickup);
        return root.AtStart(root.Add(new SpawnQuibbletForUpgrade { posSpawn = root.Transform }).SetInfo);
    }

    static void MoveIn(House home)
    {
        home.SetInfo(home.SceneObject.Name, isPlayerHouse: true);
        // Looks at unlocked kinds, not owned ones: a profile that has unlocked creatures but lost
        // them gets no second gift. The inventory is read after this, so a new profile's five are
        // there for Fill.
        if (The.Profile.quibbletUnlock.Count == 0)
            Array.ForEach(FirstCreatures, The.Profile.AddQuibbletInventory);
        Fill(home, The.Profile.quibbletInventory.Select(kind => (QuibbletType)kind));
    }

    static void Stock(House house)
    {
        house.SetInfo(house.SceneObject.Name, isPlayerHouse: false);
        house.InitTrapInHouse();
        var kinds = The.Game.rawBotQuibbletData.rawBotQuibblets;
        Fill(house, Enumerable.Range(0, 3).Select(_ => Chance.Rules.Pick(kinds).QuibbletType));
    }

    /// <summary>
    /// Pairs open slots with kinds in order and stops at the shorter list: with five kinds and four
    /// open slots the fifth is left out, and with six slots the last stays untouched. Callers run
    /// the house's SetInfo first, since the unlocked floors are read here.
    /// </summary>
    static void Fill(House house, IEnumerable<QuibbletType> kinds)
    {
        var slots = house.floors.Where(floor => floor.isUnlocked).SelectMany(floor => floor.floorSlots);
        foreach (var (slot, kind) in slots.Zip(kinds))
        {
            // When the pool gives no creature, its slot is skipped and the kind is not tried in
            // the next one.
            if (The.Pool.InstantiateQuibbletMonster(kind, slot.Transform.Position) is not { } creature)
                continue;

            creature.SetInfo(The.Game.rawQuibbletData[kind]);
            slot.SetInfo(creature);
        }
    }

    static async Task OpenMarket(QuibbletSpawnManager market)
    {
        market.SetInfo();
        // The creatures are read after this wait, once they have been spawned. The nth is then
        // paired with the nth stall, so their order has to match.
        await market.SpawnQuibbletInit();
        foreach (var (creature, stall) in market.quibblets.Zip(OldStreet.Stalls))
        {
            creature.SetInfo(The.Game.rawQuibbletData[creature.quibbletType]);
            creature.Transform.Rotation = stall.Rotation;
        }
    }

    /// <summary>The rules let the player target an older creature and bring it home, but leave the lifting to the scene.</summary>
    static void BindStealButton(House home) =>
        The.Hud.stealQuibbletBtn.RequireInChildren<Button>().Clicked += () =>
        {
            // Read at the moment of the press. The pattern fails on no target, no slot or no
            // creature at home, and the press then does nothing.
            var player = The.PlayerAction;
            if (
                player.IsHelpless
                || player._stealQuibbletMonster is not { slot: { HasCreatureAtHome: true } slot } creature
            )
                return;

            slot.SetState(SlotState.Steal);
            creature.outline.Enabled = false;
            // Becoming a child of the hold point, with no offset or turn of its own, makes the
            // creature move with the player.
            player._quibbletPoint.SceneObject.Child(creature.SceneObject).At(Vector3.Zero).Turned();
            player.SetPlayerAnimationType(PlayerAnimType.QuibbletHold);
            The.Player._scrollingArrow.SetTarget(home.GetCollectionTransform);
            The.Player._scrollingArrow.SetActive(true);
        };
}
