namespace Pilferox;

public sealed partial class QzBotController
{
    const float ReplanDelay = 0.1f;
    const float HomeReach = 1;

    /// <summary>The carry anchor.</summary>
    public required Transform pointQuibblet;

    /// <summary>Where a steal run is heading.</summary>
    public Transform? targetPoint;
    public QuibbletChar? curQuibblet;

    /// <summary>On a steal run, or carrying a catch.</summary>
    public bool stealing;

    /// <summary>The carried creature is out of the steal zone: a weapon no longer makes the bot let go of it.</summary>
    public bool stealedNotDrop;

    /// <summary>The player's <see cref="QZHouseManager"/> or a <see cref="QzBotHome"/>.</summary>
    public Behaviour? targetHouse;
    public QZSlot? targetSlotPlayer;
    public QzSlotBot? targetSlotBot;

    public void SetQuibblet(QuibbletChar creature) => curQuibblet = creature;

    public void CleaQuibblet() => curQuibblet = null;

    public void SetCarryAnim(bool carrying) =>
        anim?.SetFloat(
            AnimatorParameters.BLEND___MOVE__ID,
            (float)(carrying ? PlayerAnimType.QuibbletHold : PlayerAnimType.Normal)
        );

    public void ResetStealState()
    {
        stealing = false;
        (targetHouse, targetSlotPlayer, targetSlotBot, curQuibblet) = (null, null, null, null);
    }

    public bool IsBackHome() => !agent.IsPathPending && agent.RemainingDistance <= HomeReach;

    public bool IsHeadingFor(Transform point) =>
        agent.IsPathPending || (agent.HasPath && agent.Destination.DistanceTo(point.Position) <= HomeReach);

    /// <summary>A creature that has no slot to go to is put down at the bot's feet, for anybody to take.</summary>
    public void LeaveWithoutSlot(QuibbletChar creature) => creature.PutDownAt(Transform.Position);

    /// <summary>Empties the slot that the creature was taken from, unless that holds another one by now.</summary>
    public void ReleaseRobbedSlot(QuibbletChar creature)
    {
        if (targetSlotPlayer is { } playerSlot && playerSlot.curQuibbletChar == creature)
            playerSlot.ResetSlot();
        if (targetSlotBot is { } botSlot && botSlot.curQuibbletChar == creature)
            botSlot.ResetSlot();
    }

    /// <summary>Undoes a theft. Tells whether the creature had a slot to go back to.</summary>
    public static bool ReturnToOrigin(QuibbletChar creature)
    {
        if (creature.originalSlot is { } playerSlot)
            playerSlot.ResetToSlot(creature, playerSlot.qbPlace);
        else if (creature.originalSlotBot is { } botSlot)
            botSlot.Seat(creature);
        else
            return false;

        Log.Info($"{creature.SceneObject} is back in its slot.");
        return true;
    }

    /// <summary>Lets a caught creature fall, unless it is already out of the steal zone.</summary>
    public void OnDropQuibblet()
    {
        if (curQuibblet is null || stealedNotDrop)
            return;

        EndRun();
        curQuibblet.PutDownAt(pointQuibblet.Position);
        curQuibblet = null;
    }

    public void EndRun() => (stealing, stealedNotDrop, agent.Speed) = (false, false, orginalSpeed);

    /// <summary>
    /// Out of the steal zone a catch is the bot's for good: it leaves the batch and weighs nothing any more.
    /// </summary>
    public void OnCarriedOutOfZone()
    {
        if (!stealing || curQuibblet is null)
            return;

        stealedNotDrop = true;
        agent.Speed = orginalSpeed;
        curQuibblet.OffOutlineText();
        The.Map.spawnQuibbletManager.RemoveInList(curQuibblet);
    }

    /// <summary>Lets go of a creature whose batch is being cleared.</summary>
    public void ReleaseIfCarrying(List<QuibbletChar> batch)
    {
        if (!stealing || curQuibblet is null || !batch.Contains(curQuibblet))
            return;

        StopAllRoutines();
        EndRun();
        curQuibblet.Transform.SetParent(null);
        curQuibblet = null;
        Tween.After(ReplanDelay, ChooseAgain);
    }

    /// <summary>Throws the bot out of a locked house, empty-handed.</summary>
    public void ForceExitHouse(Vector3 exitPos)
    {
        StopAllRoutines();
        StopDead();
        agent.Warp(exitPos);
        (stealedNotDrop, isAttacking, targetPoint, attackTarget) = (false, false, null, null);

        if (curQuibblet is { } creature && !ReturnToOrigin(creature))
        {
            ReleaseRobbedSlot(creature);
            OnDropQuibblet();
        }
        ResetStealState();

        Tween.After(ReplanDelay, Idle);
        Log.Info($"{txtName.Text} was thrown out of a locked house.");
    }
}
