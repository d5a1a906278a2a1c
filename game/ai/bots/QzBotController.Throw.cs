/*
 * Carries out a boss's throw, from the KnockBack call to the bot standing up again.
 * KnockBackRoutine ends the current state, takes the body from the agent, lets Fly move it along
 * an arc and then gives it back. The flag isHit stays set throughout, so ChangeState refuses any
 * new state until just before the closing Idle.
 */
namespace Pilferox;

public sealed partial class QzBotController
{
    const float ThrowForceFactor = 1.5f;
    const float ThrowHeightFactor = 0.2f;
    const float LandingSeconds = 0.5f;
    const float GettingUpSeconds = 1;

    /// <summary>What a boss throws the bot towards: the spawn point of its home.</summary>
    public Transform? FlyPoint;

    /// <summary>Multiplier on the horizontal distance of a boss's throw.</summary>
    public float lucbayxa = 1;

    /// <summary>
    /// A boss's 20, 15 and 2 become up to 30 units across, 3 up and 2 seconds, with lucbayxa at 1.
    /// </summary>
    public void KnockBack(float horizontalForce, float upwardForce, float duration) =>
        KnockBackRoutine(horizontalForce * ThrowForceFactor, upwardForce, duration).Forget();

    public async Task KnockBackRoutine(float horizontalForce, float upwardForce, float duration)
    {
        if (qzBotAction.isHit)
            return;

        qzBotAction.isHit = true;
        The.Audio.PlaySound(SoundType.getHit);
        effStun.SetActive(true);
        if (currentState is BotCatchState)
            OnDropQuibblet();
        StopAllRoutines();
        LeaveState();

        // After the state's exit, because that of an attack lets the agent go and ends the hit pose.
        StopDead();
        SetHitAnim(true);
        // Otherwise the agent and Fly would both set the position.
        agent.DrivesTransform = false;
        var homeward = ((FlyPoint ?? Transform).Position - Transform.Position).Normalized.Flat;
        await Fly(homeward * horizontalForce * lucbayxa, upwardForce * ThrowHeightFactor, duration);
        await Wait.Seconds(LandingSeconds);

        agent.DrivesTransform = true;
        // The agent has to take over the landing place before it may walk again.
        agent.Warp(Transform.Position);
        agent.IsStopped = false;
        await Wait.Seconds(GettingUpSeconds);

        ShowRecovered();
        qzBotAction.isHit = false;
        Idle();
    }

    public void ShowRecovered()
    {
        SetMoveAnim(true);
        SetHitAnim(false);
        effStun.SetActive(false);
    }

    async Task Fly(Vector3 offset, float height, float seconds)
    {
        var start = Transform.Position;
        for (var elapsed = 0f; elapsed < seconds; )
        {
            var share = elapsed / seconds;
            // The sine takes degrees: at half time 180 × 0.5 = 90 gives the full height, over the
            // middle of the way.
            Transform.Position = start + offset * share + Vector3.Up * (Maths.Sin(180 * share) * height);
            elapsed += Time.Delta;
            await Wait.Frame;
        }
    }
}
