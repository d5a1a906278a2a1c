namespace Quorvane.Core.Runtime.Pool;

/// <summary>
/// Returns its object to a pool after a delay, or once its sound or its particles are over. To do so on every reuse,
/// it needs a pool that tells its objects.
/// </summary>
public sealed class PoolDespawner : Behaviour, IClonePoolItem
{
    const float CheckInterval = 1;

    public int targetPoolID;
    public bool despawnDelayed;

    /// <summary>In seconds of game time.</summary>
    public float delay;
    public bool despawnOnParticlesDead;

    /// <summary>Clears the particles on the way into the pool and plays them again on the way out.</summary>
    public bool resetParticleSystem;
    public bool despawnOnAudioSourceStop;

    AudioSource? aSource;
    ParticleEmitter? pSystem;

    public int TargetPoolID
    {
        get => targetPoolID;
        set => targetPoolID = value;
    }

    public bool DespawnDelayed => despawnDelayed;
    public float Delay => delay;
    public bool DespawnOnParticlesDead => despawnOnParticlesDead;
    public bool ResetParticleSystem => resetParticleSystem;
    public bool DespawnOnAudioSourceStop => despawnOnAudioSourceStop;

    /// <summary>There is a sound or a particle effect whose end has to be watched for.</summary>
    bool needCheck => aSource is not null || pSystem is not null;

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
        if (needCheck)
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
