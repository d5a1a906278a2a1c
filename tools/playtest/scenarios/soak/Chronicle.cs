/*
 * Turns the state of the running game into entries in a tally that outlives it. The constructor
 * announces which names are expected in each group, and Record, called at the end of each frame,
 * reports what holds at that moment. Bosses, sentries and panels are looked up once, at
 * construction, so a Chronicle must be made after the game is entered and made anew after a
 * restart. Conditions go to Watch, running numbers to Follow, and names to Saw.
 */
using Pilferox.Content;
using Quorvane.UI;

namespace Pilferox.Playtest;

/// <summary>Enters in the tally what is seen to happen in one run of the game, as opposed to what was tried.</summary>
sealed class Chronicle
{
    /// <summary>
    /// Traps are counted by how many stand placed, not by being swung, so they have their own list.
    /// </summary>
    static readonly WeaponType[] Traps = [.. Enum.GetValues<WeaponType>().Where(each => each.IsTrap)];

    /// <summary>
    /// Only announced here: RandomPlayer reports a pad, by the name of its type, when it has stood
    /// on one and a video plays.
    /// </summary>
    static readonly string[] Pads =
    [
        nameof(PetRewardOnMap),
        nameof(SkinOnMap),
        nameof(VehicleOnMap),
        nameof(TrapReward),
        nameof(BoosterReward),
        nameof(TreasureChestReward),
    ];

    readonly Tally tally;
    readonly List<BossController> bosses = Scenes.FindAll<BossController>();
    readonly List<BotController> sentries = Scenes.FindAll<BotController>();

    readonly BaseUI[] panels =
    [
        The.UI.inventoryPanel,
        The.UI.outfitPanel,
        The.UI.qzCollectionPanel,
        The.UI.upgradePanel,
        The.UI.upgradePowerPanel,
        The.UI.leaderBoardPanel,
        The.UI.treasureChestPanel,
        The.UI.settingPanel,
        The.UI.rating,
    ];

    public Chronicle(Tally tally)
    {
        this.tally = tally;
        // Record derives the name in the same way. The two must stay alike, or a panel that was
        // seen would still count as missing.
        tally.Expect("panels", panels.Select(panel => panel.GetType().Name));
        tally.Expect("pads", Pads);
        // Only attack weapons, since RecordEquipment reports a weapon during a swing.
        tally.Expect("weapons", Enum.GetValues<WeaponType>().Where(ButtonWeapon.IsAttackWeapon));
        tally.Expect("vehicles", Enum.GetValues<VehicleType>().Except([VehicleType.None]));
        tally.Expect("pets", Enum.GetValues<PetType>().Except([PetType.None]));
        tally.Expect("outfits", Enum.GetValues<CharacterType>());
    }

    public void Record()
    {
        RecordPlayer();
        RecordEquipment();
        RecordRivals();
        foreach (var panel in panels.Where(panel => panel.IsVisible()))
            tally.Saw("panels", panel.GetType().Name);
    }

    void RecordPlayer()
    {
        var player = The.PlayerAction;
        // Raids are left out, as they have their own line below; otherwise a theft from a bot's
        // slot would count as both.
        tally.Watch("catches", player is { stealing: true, StealQuibbletBot: false });
        tally.Watch("raids", player.StealQuibbletBot);
        tally.Watch("swings", player.IsSwinging);
        tally.Watch("was hit", player._IsHit);
        // Without a vehicle controller the pattern is simply false, so a player on foot is judged
        // by _IsStunned alone.
        tally.Watch("was trapped", player._IsStunned || The.Hub._vehicleController is { IsStunned: true });
        tally.Watch("locks", !The.House.isOpen);
        tally.Watch("videos", Foreground.IsVideoPlaying);
        tally.Watch("chests", The.UI.treasureChestPanel.IsVisible());
        tally.Watch("portal trips", The.UI.animatorIn.IsActive);
        tally.Watch("yard visits", MapPlan.Yard.Contains(player.Transform.Position));
        tally.Follow("strength upgrades", The.Profile.strength);
        tally.Follow("house upgrades", The.Profile.upgradeBaseLevelProfiles.houseLevel);
        tally.Follow("slots unlocked", The.House.slots.Count(slot => slot.unlock));
        tally.Follow("brought home", The.House.slots.Count(slot => slot.IsOccupied));
    }

    void RecordEquipment()
    {
        tally.Saw("outfits", The.Profile.outfitProfile.skinEquip);
        // A weapon counts once it is swung, not when it is merely chosen.
        if (The.PlayerAction.IsSwinging)
            tally.Saw("weapons", The.Hud.buttonWeapon.weaponType);
        if (The.Hub._vehicleController is { } vehicle)
            tally.Saw("vehicles", vehicle._vehicleType);
        foreach (var pet in The.Hub.petControllers)
            tally.Saw("pets", pet.petType);
        // Gives each kind of trap a line of its own, fed with the number standing now, which can
        // also fall.
        foreach (var trap in Traps)
            tally.Follow($"{trap}s placed", The.Inventory.PlacedTraps(trap)!.Count);
    }

    void RecordRivals()
    {
        var bots = The.Map.spawnBotManager.ListBot;
        // True while at least one slot is being robbed, so two thefts that overlap look like one.
        tally.Watch("was robbed", The.House.slots.Exists(slot => slot.isBeingStolen));
        tally.Watch("bots hit", bots.Exists(bot => bot.qzBotAction.isDisabled));
        tally.Watch("sentries stopped", sentries.Exists(sentry => sentry.IsHitAttack || sentry._isStunned));
        tally.Watch("boss swings", bosses.Exists(boss => boss.currentState is AttackState));
    }
}
