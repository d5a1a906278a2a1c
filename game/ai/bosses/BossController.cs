/*
 * Holds what a boss's states share, such as its agent, animator, timers, target and effects, and
 * hands each frame to the one current state. OnStart fetches the map's zones and enters
 * SpawnState, which passes on to patrolling. The states call back into the setters, UpdateTarget
 * and ChangeState, while Attack comes from the swing's event through AnimEvent. The awake time in
 * patrolTimerRemaining outlives single states, and a noise cuts sleep short through OnNoiseHeard.
 */
namespace Pilferox;

/// <summary>
/// A guard of the meadow: it throws out whoever it catches in the steal zone, until it tires and sleeps.
/// </summary>
public sealed class BossController : Behaviour
{
    const float PatrolSnapRadius = 5;
    const float ThrowForce = 20;
    const float ThrowHeight = 15;
    const float ThrowSeconds = 2;

    public IState? currentState;

    /// <summary>How long it stays awake, chases included.</summary>
    public float patrolTime = 180;
    public float sleepTime = 60;
    public float patrolTimerRemaining;
    /// <summary>
    /// Refreshed by UpdateTarget while patrolling and chasing; AttackState leaves it as it is, and
    /// Attack throws whoever it holds.
    /// </summary>
    public Transform? target;
    public required float attackRange;
    public required float attackCooldown;
    public NavAgent agent = null!;
    public ZoneSteal? patrolZone;
    public Collider? ZoneBoss;
    public Wait waitSleep;
    public Wait waitPatrol;
    public Animator anim = null!;
    public required SceneObject effSleep;
    public required SceneObject warning;

    Routine? stateTimer;

    public bool IsTargetInRange => target is not null && DistanceTo(target) <= attackRange;

    /// <summary>A change that is asked for from inside a state's entry or exit happens at once.</summary>
    public void ChangeState(IState? newState)
    {
        // The old state's Exit comes before the new one's Enter, so the new state has the last
        // word: AttackState.Exit lets the agent go, and SleepState.Enter then stops it again.
        currentState?.Exit(this);
        currentState = newState;
        newState?.Enter(this);
    }

    public void SetMove(bool moving) => anim.SetBool(AnimatorParameters.MOVE, moving);

    public void SetSleep(bool sleeping) => anim.SetBool(AnimatorParameters.SLEEP, sleeping);

    public void SetAttack(bool attacking) => anim.SetBool(AnimatorParameters.ATTACK, attacking);

    public void ShowEffSleep() => effSleep.SetActive(true);

    public void HideSleep() => effSleep.SetActive(false);

    public void ShowEffWarn() => warning.SetActive(true);

    public void HideWarn() => warning.SetActive(false);

    /// <summary>Goes on with the awake time that is left, or starts a whole new one.</summary>
    public void SetPatrolTimer(Action callback)
    {
        // Coming back from a chase after 70 of 180 seconds, the count goes on from 110; only at
        // zero or below does it start again from patrolTime.
        if (patrolTimerRemaining <= 0)
            patrolTimerRemaining = patrolTime;
        ReplaceTimer(PatrolTimer(callback));
    }

    public void ResetPatrolTimer() => patrolTimerRemaining = 0;

    public void SetTimer(float time, Action callback) => ReplaceTimer(StateTimer(time, callback));

    /// <summary>Only those inside the steal zone are noticed, and the player before any bot.</summary>
    public void UpdateTarget() => target = NearestInZone(Tags.Player) ?? NearestInZone(Tags.Bot);

    /// <summary>
    /// Without an area or a walkable point nearby it is the boss's own position, so the boss stays
    /// put.
    /// </summary>
    public Vector3 GetRandomPatrolPoint() => Roaming.PointIn(ZoneBoss, PatrolSnapRadius) ?? Transform.Position;

    /// <summary>The moment at which a swing lands.</summary>
    public void Attack() => target?.SceneObject.Get<IKnockbackable>()?.KnockBack(ThrowForce, ThrowHeight, ThrowSeconds);

    public void OnNoiseHeard(Vector3 position)
    {
        if (currentState is not SleepState)
            return;

        Log.Info($"{SceneObject} was woken by a noise at {position}.");
        // Sleep began by setting the awake time to zero, so the patrol entered here gets a whole
        // new patrolTime.
        StopAllRoutines();
        ChangeState(new PatrolState());
    }

    protected override void OnValidate()
    {
        agent = SceneObject.Require<NavAgent>();
        anim = SceneObject.RequireInChildren<Animator>();
    }

    protected override void OnStart()
    {
        (patrolZone, ZoneBoss) = (The.Map.zoneSteal, The.Map.ZoneBoss);
        // The zones must be set by now: SpawnState goes straight on to PatrolState, whose Enter
        // asks for a point in ZoneBoss.
        ChangeState(new SpawnState());
        (waitSleep, waitPatrol) = (Wait.Seconds(sleepTime), Wait.Seconds(patrolTime));
        HideSleep();
        HideWarn();
    }

    protected override void OnUpdate() => currentState?.Update(this);

    void ReplaceTimer(IEnumerable<Wait> timer)
    {
        // Two countdowns at once would both subtract from patrolTimerRemaining and tire the boss
        // too early.
        stateTimer?.Stop();
        stateTimer = StartRoutine(timer);
    }

    IEnumerable<Wait> PatrolTimer(Action callback)
    {
        while (patrolTimerRemaining > 0)
        {
            yield return Wait.Frame;
            patrolTimerRemaining -= Time.Delta;
        }
        ResetPatrolTimer();
        callback();
    }

    IEnumerable<Wait> StateTimer(float time, Action callback)
    {
        yield return Maths.Approximately(time, patrolTime) ? waitPatrol
        : Maths.Approximately(time, sleepTime) ? waitSleep
        : Wait.Seconds(time);
        callback();
    }

    Transform? NearestInZone(string tag)
    {
        if (patrolZone is null)
            return null;

        Transform? nearest = null;
        foreach (var visitor in patrolZone.playersInZone)
        {
            // The strict comparison leaves the earlier visitor in place on a tie.
            if (visitor.SceneObject.HasTag(tag) && (nearest is null || DistanceTo(visitor) < DistanceTo(nearest)))
                nearest = visitor;
        }
        return nearest;
    }

    float DistanceTo(Transform other) => Transform.Position.DistanceTo(other.Position);
}
