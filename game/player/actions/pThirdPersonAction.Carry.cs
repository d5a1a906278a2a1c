namespace Pilferox;

public sealed partial class pThirdPersonAction
{
    /// <summary>The anchor above the head that a carried creature stands on.</summary>
    public required Transform _quibbletPoint;

    /// <summary>The creature that is offered to the player, and then the one that is carried.</summary>
    public QuibbletChar? quibbletChar;

    /// <summary>The player carries a creature.</summary>
    public bool stealing;

    /// <summary>
    /// A creature has been captured and not brought home yet. No further capture earns cups until one is.
    /// </summary>
    public bool StealedNotDrop;

    /// <summary>The carried creature was taken from a bot's slot.</summary>
    public bool StealQuibbletBot;

    float originalSpeed;

    public QuibbletChar? Carried => stealing ? quibbletChar : null;

    public void SetBoolIsSteal(bool isStealing) => stealing = isStealing;

    public void SetPickQuibblet(QuibbletChar? creature)
    {
        if (creature is null)
            Log.Error("There is no creature to offer.");
        else if (!stealing)
            quibbletChar = creature;
    }

    public void ClearPickQuibblet()
    {
        if (!stealing)
            quibbletChar = null;
    }

    /// <summary>Picks the offered wild creature up, which makes a noise.</summary>
    public void OnStealQuibbletMonster()
    {
        if (quibbletChar is null)
            Log.Error("There is no creature to pick up.");
        if (stealing || quibbletChar is not { IsFree: true } creature)
            return;

        Lift(creature);
        creature.isBeingCarried = true;
        PlayerMoveSlow(creature);

        var ring = The.Pool.InstantiateStealDetect(Transform.Position);
        ring.SceneObject.Turned(pitch: 90);
        ring.radius *= creature.data.NoisyArea;
    }

    /// <summary>Takes the offered creature out of a bot's slot, quietly and at no cost in speed.</summary>
    public void OnStealQuibbletBot()
    {
        if (stealing || quibbletChar is not { originalSlotBot: { } slot } creature || !slot.CanBeStolen())
            return;

        slot.isBeingStolen = true;
        StealedNotDrop = StealQuibbletBot = true;
        Lift(creature);
    }

    /// <summary>Puts the carried creature on the ground, unless it is a bot's, which goes back to its slot.</summary>
    public void OnDropQuibblet()
    {
        if (Carried is not { } creature)
            return;

        if (StealQuibbletBot)
        {
            DropQuibbletStealBot();
            return;
        }
        LetGo();
        creature.PutDownAt(_quibbletPoint.Position);
    }

    public void DropQuibbletStealBot()
    {
        if (Carried is not { } creature)
        {
            Log.Error("There is no creature to put back.");
            return;
        }

        LetGo();
        StealedNotDrop = false;
        if (creature.originalSlotBot is { } slot)
        {
            slot.ResetToSlot(creature, slot.pointQuibblet);
        }
        else
        {
            Log.Warning("The creature has no slot to go back to.");
            creature.PutDownAt(Transform.Position);
        }
    }

    /// <summary>The carried creature is being cleared with its batch, and shrinks away where it is.</summary>
    public void HideQuibbletWhenStealing() => LetGo();

    /// <summary>Ends the carrying. Where the creature goes is up to the caller.</summary>
    public void LetGo()
    {
        stealing = StealQuibbletBot = false;
        ClearPickQuibblet();
        SetPlayerAnimationType(PlayerAnimType.Normal);
        RestoreSpeed();
        The.Hud.ShowDropButton(false);
        The.Hud.dropQbToSlot.SetActive(false);
    }

    public void RestoreSpeed()
    {
        _pThirdPersonController._PlayerConfig.MoveSpeed = originalSpeed;
        The.Events.Raise(new VerhicleMoveNormal());
    }

    void Lift(QuibbletChar creature)
    {
        stealing = true;
        SetPlayerAnimationType(PlayerAnimType.QuibbletHold);
        creature.PlaceOn(_quibbletPoint);
    }

    /// <summary>Only in the meadow: outside it, where the slowness would end, it never begins.</summary>
    void PlayerMoveSlow(QuibbletChar creature)
    {
        if (The.Game.rawUpgradeStrengthData.rawUpgradeStrengths[The.Profile.strength].Strength >= creature.strength)
            return;
        if (!The.Map.zoneSteal.Holds(creature.Transform.Position))
            return;

        var reduceRate = CarrySlowDown.ReduceRate(creature.GetRarity());
        _pThirdPersonController._PlayerConfig.MoveSpeed = (1 - reduceRate) * originalSpeed;
        The.Events.Raise(new VerhicleMoveSlow(reduceRate));
    }

    /// <summary>A bot may have got to the offered creature first, or its batch may have ended.</summary>
    void WithdrawStaleOffer()
    {
        if (
            stealing
            || quibbletChar is not { } offered
            || offered.IsFree
            || offered.originalSlotBot?.CanBeStolen() == true
        )
            return;

        offered.outline.Enabled = false;
        ClearPickQuibblet();
        The.Hud.stealQuibbletBtn.SetActive(false);
        The.Hud.stealQbBot.SetActive(false);
    }
}
