/*
 * Drives a boss through its round: grow once, patrol, chase, swing, sleep, patrol again.
 * PatrolState gives way to DetectState as soon as there is a target, and DetectState to
 * AttackState once that is in range; losing the range or the target leads back. The countdown that
 * PatrolState starts runs on through chase and attack, and its callback puts the boss to sleep
 * from whichever of them is current. Each change made here builds a new state object, so private
 * fields start afresh.
 */
namespace Pilferox;

/// <summary>A state of a boss.</summary>
public interface IState
{
    void Enter(BossController boss);

    void Update(BossController boss);

    void Exit(BossController boss);
}

public sealed class SpawnState : IState
{
    public const float Growth = 3.5f;

    public void Enter(BossController boss)
    {
        // Multiplies the scale it finds, so a boss may enter this state only once: a second entry
        // would make it 12.25 times as large.
        boss.Transform.LocalScale *= Growth;
        boss.ChangeState(new PatrolState());
    }

    public void Update(BossController boss) { }

    public void Exit(BossController boss) { }
}

public sealed class PatrolState : IState
{
    const float CloseEnough = 1;

    Vector3 patrolTarget;

    public void Enter(BossController boss)
    {
        boss.SetMove(true);
        boss.SetSleep(false);
        boss.SetPatrolTimer(() => boss.ChangeState(new SleepState()));
        HeadForNewPoint(boss);
    }

    public void Update(BossController boss)
    {
        boss.UpdateTarget();
        if (boss.target is not null)
            boss.ChangeState(new DetectState());
        else if (!boss.agent.IsPathPending && boss.agent.RemainingDistance < CloseEnough)
            HeadForNewPoint(boss);
    }

    public void Exit(BossController boss) => boss.SetMove(false);

    void HeadForNewPoint(BossController boss)
    {
        patrolTarget = boss.GetRandomPatrolPoint();
        boss.agent.SetDestination(patrolTarget);
    }
}

/// <summary>The chase.</summary>
public sealed class DetectState : IState
{
    public void Enter(BossController boss)
    {
        // PatrolState.Exit has just turned the walk off.
        boss.SetMove(true);
        boss.ShowEffWarn();
    }

    public void Update(BossController boss)
    {
        boss.UpdateTarget();
        if (boss.target is null)
            boss.ChangeState(new PatrolState());
        else if (boss.IsTargetInRange)
            boss.ChangeState(new AttackState());
        else
            boss.agent.SetDestination(boss.target.Position);
    }

    public void Exit(BossController boss) => boss.HideWarn();
}

/// <summary>Stands and swings for as long as the target stays in range, whoever else comes nearer.</summary>
public sealed class AttackState : IState
{
    bool isAttacking;
    Routine? attackRoutine;

    public void Enter(BossController boss) => boss.agent.IsStopped = true;

    public void Update(BossController boss)
    {
        // UpdateTarget is not called here, so a target that leaves the steal zone but stays within
        // attackRange is still swung at.
        if (boss.target is null)
            boss.ChangeState(new PatrolState());
        else if (!boss.IsTargetInRange)
            boss.ChangeState(new DetectState());
        else if (!isAttacking)
            attackRoutine = boss.StartRoutine(Swing(boss));
    }

    public void Exit(BossController boss)
    {
        attackRoutine?.Stop();
        boss.agent.IsStopped = false;
        boss.SetAttack(false);
        boss.SetMove(true);
    }

    IEnumerable<Wait> Swing(BossController boss)
    {
        isAttacking = true;
        boss.SetAttack(true);
        boss.SetMove(false);
        // Keeps isAttacking set for the cooldown, so Update starts the next swing only afterwards.
        yield return Wait.Seconds(boss.attackCooldown);
        (attackRoutine, isAttacking) = (null, false);
    }
}

public sealed class SleepState : IState
{
    Routine? sleepRoutine;

    public void Enter(BossController boss)
    {
        boss.SetSleep(true);
        boss.SetMove(false);
        boss.SetAttack(false);
        boss.agent.IsStopped = true;
        boss.ResetPatrolTimer();
        boss.ShowEffSleep();
        sleepRoutine = boss.StartRoutine(Sleep(boss));
    }

    public void Update(BossController boss) { }

    public void Exit(BossController boss)
    {
        // A nap left running after an early exit would later force a PatrolState on a boss that is
        // already chasing.
        sleepRoutine?.Stop();
        boss.SetSleep(false);
        boss.agent.IsStopped = false;
        boss.HideSleep();
    }

    static IEnumerable<Wait> Sleep(BossController boss)
    {
        yield return boss.waitSleep;
        boss.ChangeState(new PatrolState());
    }
}
