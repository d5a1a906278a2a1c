using System.Diagnostics.CodeAnalysis;

namespace Pilferox;

// What the player does to creatures of the older family.
public sealed partial class pThirdPersonAction
{
    /// <summary>The creature that the upgrade pickup has handed out.</summary>
    public QuibbletMonster? _buyQuibbletMonster;

    /// <summary>The pad in the player's older house that the player stands on.</summary>
    public SlotButton? _slotButton;

    QuibbletMonster? stealTarget;

    /// <summary>The creature of another house that the player is after. Sold or destroyed, it has no slot and is none.</summary>
    public QuibbletMonster? _stealQuibbletMonster => stealTarget is { slot: not null } ? stealTarget : null;

    public static bool IsMonsterValid([NotNullWhen(true)] QuibbletMonster? monster, string label)
    {
        if (monster is null)
            Log.Error($"{label} QuibbletMonster is null");
        return monster is not null;
    }

    public static void TrySetMonster(ref QuibbletMonster? target, QuibbletMonster? monster, string label)
    {
        if (IsMonsterValid(monster, label))
            target = monster;
    }

    public void SetStealQuibbletMonster(QuibbletMonster? monster) => TrySetMonster(ref stealTarget, monster, "Steal");

    public void ClearStealQuibbletMonster() => stealTarget = null;

    public void SetBuyQuibbletMonster(QuibbletMonster? monster) =>
        TrySetMonster(ref _buyQuibbletMonster, monster, "Buy");

    public void ClearBuyQuibbletMonster() => _buyQuibbletMonster = null;

    /// <summary>Nothing is for sale: the buy button and the upgrade pickup's hand-over both end here.</summary>
    public void OnBuyQuibbletMonster() { }

    public void SetSlotButton(SlotButton? button)
    {
        if (button is null)
            Log.Error("There is no pad to stand on.");
        else
            _slotButton = button;
    }

    public void ClearSlotButton() => _slotButton = null;

    /// <summary>Moves the targeted creature into a slot of the player's own.</summary>
    public void OnPlaceStealQuibblet(Slot slot)
    {
        if (_stealQuibbletMonster is not { } creature)
        {
            Log.Info("There is no stolen creature to place.");
            return;
        }

        slot.Seat(creature);
        creature.infoTxt.SetActive(true);
        if (!The.Profile.IsUnlockQuibblet(creature.quibbletType))
            The.Profile.SetCup(creature.rawQuibblet.Cup);
        The.Profile.AddQuibbletInventory(creature.quibbletType);
        slot.StartEarning();
        EndOlderTheft();
    }

    /// <summary>Puts the targeted creature back into its own slot.</summary>
    public void RestoreQuibbelotMonster()
    {
        if (_stealQuibbletMonster is not { slot: { } slot } creature)
            return;

        slot.Seat(creature);
        creature.Transform.LookAtFlat(slot._slotButton.Transform);
        EndOlderTheft();
    }

    /// <summary>A target that is gone must not leave the player's arms up, nor come back as somebody else's creature.</summary>
    void ForgetLostTarget()
    {
        if (stealTarget is { slot: null })
            EndOlderTheft();
    }

    void EndOlderTheft()
    {
        ClearStealQuibbletMonster();
        SetPlayerAnimationType(PlayerAnimType.Normal);
        _pThirdPersonController._scrollingArrow.SetActive(false);
    }
}
