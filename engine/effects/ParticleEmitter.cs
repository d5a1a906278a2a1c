using System.Runtime.InteropServices;

namespace Pilferox.Engine;

/// <summary>
/// Throws out particles in game time. They are only made when a renderer asks for them, so an emitter that nobody
/// sees costs nothing. Playing, stopping and clearing reach the emitters of its children too.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawn<ParticleEmitter>
{
    const double Never = double.NegativeInfinity;

    readonly List<Particle> particles = [];
    double burstAt = Never;
    double streamedUntil;
    double streamEnd = Never;
    double lastDeath = Never;

    public ParticleStyle Style => style;
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>It or one of its children is emitting, or may still have particles in the air.</summary>
    public bool IsAlive => Any(SceneObject, static each => Time.Now < each.lastDeath);

    /// <summary>No particle gets further than this from where the emitter was.</summary>
    public float Reach =>
        Transform.Scale.X
        * (
            style.Area.Length()
            + style.Size * MathF.Max(style.Growth, 1)
            + (MathF.Abs(style.Speed) + MathF.Abs(style.Gravity) * style.Life / 2) * style.Life
        );

    public void Play() => ForAll(static each => each.Begin());

    /// <summary>Emits no more. The particles in the air live on, unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        ForAll(static each => each.End());
        if (clear)
            Clear();
    }

    public void Clear() => ForAll(static each => each.Empty());

    /// <summary>The living particles, with those that were due since the last call.</summary>
    public ReadOnlySpan<Particle> CatchUp()
    {
        var oldest = Time.Now - style.Life;
        for (var i = 0; burstAt > oldest && i < style.Burst; i++)
            particles.Add(Emit(burstAt));
        burstAt = Never;

        var gap = 1.0 / style.Rate;
        streamedUntil = Math.Max(streamedUntil, oldest - gap);
        while (streamedUntil + gap <= Math.Min(Time.Now, streamEnd))
            particles.Add(Emit(streamedUntil += gap));

        particles.RemoveAll(static each => each.Age >= each.Life);
        return CollectionsMarshal.AsSpan(particles);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        End();
        Empty();
    }

    static bool Any(SceneObject top, Func<ParticleEmitter, bool> test) =>
        Any(top, test, static (each, test) => test(each));

    static bool Any<T>(SceneObject top, T state, Func<ParticleEmitter, T, bool> test)
    {
        for (var i = 0; i < top.Behaviours.Count; i++)
        {
            if (top.Behaviours[i] is ParticleEmitter { IsRunning: true } emitter && test(emitter, state))
                return true;
        }
        for (var i = 0; i < top.Transform.Children.Count; i++)
        {
            if (Any(top.Transform.Children[i].SceneObject, state, test))
                return true;
        }
        return false;
    }

    void ForAll(Action<ParticleEmitter> action) =>
        Any(
            SceneObject,
            action,
            static (each, action) =>
            {
                action(each);
                return false;
            }
        );

    void Begin()
    {
        burstAt = streamedUntil = Time.Now;
        streamEnd = Time.Now + (style.Rate > 0 ? style.Duration : 0);
        lastDeath = streamEnd + style.Life;
    }

    void End()
    {
        streamEnd = Math.Min(streamEnd, Time.Now);
        lastDeath = Math.Min(lastDeath, streamEnd + style.Life);
    }

    void Empty()
    {
        particles.Clear();
        (burstAt, streamedUntil) = (Never, Time.Now);
        if (streamEnd <= Time.Now)
            lastDeath = Never;
    }

    Particle Emit(double birth)
    {
        var dice = Chance.Looks;
        var scale = Transform.Scale.X;
        var rise = dice.Range(Maths.Cos(style.Spread), 1);
        var heading = dice.Range(0f, 360);
        var level = MathF.Sqrt(1 - rise * rise);
        var direction = new Vector3(Maths.Sin(heading) * level, rise, Maths.Cos(heading) * level);
        var offset = (dice.InsideSphere() * style.Area * scale).Rotated(Transform.Rotation);
        return new Particle(
            birth,
            Varied(style.Life),
            style.FollowsEmitter ? offset : Transform.Position + offset,
            direction.Rotated(Transform.Rotation) * Varied(style.Speed * scale),
            Varied(style.Size * scale),
            dice.Range(-style.Spin, style.Spin),
            dice.Pick(style.Colors)
        );
    }

    float Varied(float most) => most * (1 - style.Variety * Chance.Looks.Value());
}
