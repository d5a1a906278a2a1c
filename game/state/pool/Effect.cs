namespace Pilferox;

/// <summary>A pooled particle effect: it plays when it is taken, and goes back by itself.</summary>
public class Effect : Behaviour
{
    public required ParticleEmitter particleSystem;
    public required EffectType effectType;
    public TrailRenderer? trail;
    public bool isLoop;

    /// <summary>Goes back to the pool by itself.</summary>
    public bool seftDestroy;

    /// <summary>Ends at once instead of letting the particles fade.</summary>
    public bool clearParticle;

    public float waitToDestroyTime;

    /// <summary>How long the last particles are given to fade.</summary>
    public float waitToStopTime = 0.5f;

    Vector3 rootScale;

    public EffectType Type => effectType;

    public virtual void SetInfo(Vector3 upDir) => Transform.Up = upDir;

    public void WaitAndDestroyEffect() => StartRoutine(WaitToDestroy());

    public virtual void DestroyEffect()
    {
        Transform.SetParent(null);
        Transform.LocalScale = rootScale;
        The.Pool.DestroyEffect(effectType, SceneObject);
    }

    public void StopEmitting()
    {
        particleSystem.Stop(clearParticle);
        trail?.Clear();
    }

    protected override void OnValidate() => rootScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        if (isLoop || !seftDestroy)
            return;

        trail?.Clear();
        particleSystem.Play();
        WaitAndDestroyEffect();
    }

    protected override void OnDisable() => StopEmitting();

    protected virtual IEnumerable<Wait> WaitToDestroy()
    {
        yield return Wait.Seconds(waitToDestroyTime);
        if (!clearParticle)
        {
            StopEmitting();
            yield return Wait.Seconds(waitToStopTime);
        }
        DestroyEffect();
    }
}
