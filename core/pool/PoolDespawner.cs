namespace Quorvane.Core.Runtime.Pool;

/// <summary>
/// Returns its object to a pool after a delay, or once its sound or its particles are over. To do so on every reuse,
/// it needs a pool that tells its objects.
/// </summary>
public sealed class PoolDespawner : Behaviour, IClonePoolItem
{
    const float CheckInterval = 1;

    AudioSource? aSource;
    ParticleEmitter? pSystem;

    public int TargetPoolID { get; set; }
    public bool DespawnDelayed { get; init; }

    /// <summary>In seconds of game time.</summary>
    public float Delay { get; init; }
    public bool DespawnOnParticlesDead { get; init; }

    /// <summary>Clears the particles on the way into the pool and plays them again on the way out.</summary>
    public bool ResetParticleSystem { get; init; }
    public bool DespawnOnAudioSourceStop { get; init; }

    public void OnPoolInstantiate()
    {
        StartWatching();
        if (ResetParticleSystem)
            pSystem?.Play();
    }

    public void OnPoolDestroy()
    {
        StopAllRoutines();
        if (ResetParticleSystem)
            pSystem?.Clear();
    }

    protected override void OnStart()
    {
        if (DespawnOnAudioSourceStop)
            aSource = SceneObject.GetInChildren<AudioSource>();
        if (DespawnOnParticlesDead)
            pSystem = SceneObject.GetInChildren<ParticleEmitter>();
        StartWatching();
    }

    void StartWatching()
    {
        if (DespawnDelayed)
            StartRoutine(Despawn(Delay));
        if (aSource is not null || pSystem is not null)
            StartRoutine(CheckAlive());
    }

    IEnumerable<Wait> CheckAlive()
    {
        do yield return Wait.Seconds(CheckInterval);
        while (aSource is not { IsPlaying: false } && pSystem is not { IsAlive: false });
        StartRoutine(Despawn(0));
    }

    IEnumerable<Wait> Despawn(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StopAllRoutines();
        if (!ClonePoolManager.Exists)
        {
            Log.Error($"The pool manager is missing or disabled, so \"{SceneObject}\" cannot return by itself.");
            yield break;
        }

        var pool =
            ClonePoolManager.Instance.Pools.GetValueOrDefault(TargetPoolID)
            ?? ClonePoolManager.GetPool(TargetPoolID, Template.Like(SceneObject), false);
        pool.PoolDestroy(SceneObject);
    }
}
